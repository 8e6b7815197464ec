/*
 * Opens the save mode cover with a faked device and checks its readings and the hold that closes
 * it. The device source is static, so both tests keep the old one and restore it in a finally
 * block. Time passes only through RunFrames at 30 frames a second, which makes hold lengths exact
 * to about a frame.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Settings;

public class SaveModePopupTests
{
    /// <summary>
    /// Stands in for the real battery and network, with values fixed when it is created.
    /// </summary>
    private sealed class FixedDevice : IDeviceStatus
    {
        public float BatteryLevel { get; init; }
        public NetworkReachability Reachability { get; init; }
    }

    private static SaveModePopup Open(GameFixture game, IDeviceStatus device)
    {
        // Replaced before the tap, so the cover reads the fake values as it opens.
        DeviceStatus.Source = device;
        Taps.Tap(game, "SaveModeButton");
        return SettingsRig.Popup<SaveModePopup>(game);
    }

    /// <summary>
    /// A negative battery level means no reading and shows dashes; otherwise the fraction is shown
    /// as a percentage, so 0.5 becomes 50%.
    /// </summary>
    [Theory]
    [InlineData(-1f, NetworkReachability.NotReachable, "--", "No Network")]
    [InlineData(0.5f, NetworkReachability.ReachableViaCarrierDataNetwork, "50%", "LTE/5G")]
    [InlineData(1f, NetworkReachability.ReachableViaLocalAreaNetwork, "100%", "Wi-Fi")]
    public void The_cover_shows_stage_clock_battery_and_network(float battery, NetworkReachability reachability, string batteryText, string networkText)
    {
        var before = DeviceStatus.Source;
        try
        {
            using var game = SettingsRig.Game();
            var popup = Open(game, new FixedDevice { BatteryLevel = battery, Reachability = reachability });
            Assert.True(popup.gameObject.activeSelf);
            Assert.Equal(batteryText, popup.BatteryText!.text);
            Assert.Equal(networkText, popup.internetStatusText!.text);
            // Text and icon must share the colour that belongs to the network state.
            var colour = SaveModePopup.NetworkLabel(reachability).Colour;
            Assert.Equal(colour, popup.internetStatusText.color);
            Assert.Equal(colour, popup.internetStatusImage!.color);
            var store = game.Game;
            var name = LanguageManager.Instance!.GetDifficultyName(store.difficulty.ToString());
            // The trailing space is part of the text the cover builds, so trimming it here would
            // fail the comparison.
            Assert.Equal(name + " " + store.stage + "-" + store.chapter + " ", popup.StageText!.text);
            // No frame runs between opening the cover and this reading, so the simulated clock
            // still shows the same minute.
            var now = game.Runtime.Clock.Now;
            Assert.Equal(now.Hour.ToString("D2"), popup.HourText!.text);
            Assert.Equal(now.Minute.ToString("D2"), popup.MinuteText!.text);
        }
        finally
        {
            DeviceStatus.Source = before;
        }
    }

    [Fact]
    public void A_hold_released_early_starts_again_from_zero_and_a_full_hold_closes_the_cover()
    {
        var before = DeviceStatus.Source;
        try
        {
            using var game = SettingsRig.Game();
            var popup = Open(game, new FixedDevice { BatteryLevel = -1f });
            Assert.False(popup.HoldSlider!.gameObject.activeSelf);
            var at = popup.gameObject.rectTransform.CanvasRect.center;
            var input = game.Runtime.Input;

            input.PointerDown(at);
            // 45 frames hold for 1.5 s, which shows the slider but is too short to close the
            // cover.
            game.RunFrames(45);
            Assert.True(popup.HoldSlider.gameObject.activeSelf);
            Assert.InRange(popup.holdTime, 1.4f, 1.6f);
            input.PointerUp(at);
            // The release takes effect in the next frame, which must clear both the time and the
            // slider.
            game.RunFrames(1);
            Assert.Equal(0f, popup.holdTime);
            Assert.Equal(0f, popup.HoldSlider.value);
            Assert.False(popup.HoldSlider.gameObject.activeSelf);
            Assert.True(popup.gameObject.activeSelf);

            input.PointerDown(at);
            // Had the first 1.5 s been carried over, the total would now be 3 s and the cover
            // already closed. The 20 frames below bring this hold alone to about 2.2 s, past the
            // required duration.
            game.RunFrames(45);
            Assert.True(popup.gameObject.activeSelf);
            game.RunFrames(20);
            Assert.False(popup.gameObject.activeSelf);
            Assert.True(popup.holdTime >= popup.holdDuration);
            var percent = float.Parse(popup.HolderText!.text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);
            // The hold ends on a whole frame, so the last percentage may run slightly over 100.
            Assert.InRange(percent, 100f, 103f);
            input.PointerUp(at);
        }
        finally
        {
            DeviceStatus.Source = before;
        }
    }
}
