/*
 * Checks the messages shown over the game: the keyed toast and its texts by language, the combat
 * power toast, and the tooltip. The toast tests call the popup or CheckCombatPower, run frames at
 * thirty to the second to let the display time pass, and compare texts and active flags. The
 * tooltip test sends pointer events through the input instead, because the order of opening and
 * closing within one press is what counts there.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Shell;

public class ToastTests
{
    [Fact]
    public void A_keyed_toast_shows_its_text_for_its_time_and_one_asked_for_meanwhile_is_dropped()
    {
        using var game = new GameFixture();
        var toast = ToastPopup.Instance!;
        toast.ShowToast("Error", "disk full", 2f);
        // Asked for while the first toast is still up, so it must neither replace the text nor
        // wait its turn.
        toast.ShowToast("Save", "", 2f);
        Assert.Equal("An error occurred. disk full", toast.toastText!.text);
        // Two seconds are 60 frames: the panel must still be up after 59 and be gone after 61.
        game.RunFrames(59);
        Assert.True(toast.toastPanel!.activeSelf);
        game.RunFrames(2);
        Assert.False(toast.toastPanel.activeSelf);
        // An unknown key still shows a toast, with the extra text put after the NotFound message.
        toast.ShowToast("nope", "!", 2f);
        Assert.Equal(ToastMessages.NotFound + "!", toast.toastText.text);
    }

    /// <summary>
    /// A language without texts gives the same answer as an unknown key; there is no falling back
    /// to English.
    /// </summary>
    [Theory]
    [InlineData("ko", "NotLogin", "로그인이 필요합니다.")]
    [InlineData("en", "NotLogin", "Login is required.")]
    [InlineData("fr", "NotLogin", ToastMessages.NotFound)]
    [InlineData("en", "NoSuchKey", ToastMessages.NotFound)]
    public void Messages_come_in_the_current_language_or_not_at_all(string language, string key, string expected)
    {
        using var game = new GameFixture();
        LanguageManager.Instance!.currentLanguage = language;
        Assert.Equal(expected, ToastMessages.GetMessage(key));
    }

    [Fact]
    public void A_fall_from_2500_to_1200_shows_red_with_the_down_mark_and_no_change_shows_nothing()
    {
        using var game = new GameFixture();
        var toasts = ToastManager.Instance!;
        // Three seconds pass first and the panel must then be hidden, so the unchanged power below
        // is tried from a hidden panel.
        game.RunFrames(90);
        Assert.False(toasts.toastCombatPanel!.activeSelf);
        game.Game.CheckCombatPower(1200, 1200);
        Assert.False(toasts.toastCombatPanel.activeSelf);

        game.Game.CheckCombatPower(2500, 1200);
        Assert.True(toasts.toastCombatPanel.activeSelf);
        // A stands for thousands: 1200 reads 1.2A, and 1200 - 2500 = -1300 reads -1.3A.
        Assert.Equal("1.2A", toasts.CombatText!.text);
        Assert.Equal("-1.3A", toasts.DifferenceText!.text);
        Assert.Equal(ToastManager.DownColour, toasts.DifferenceText.color);
        Assert.True(toasts.DownMark!.activeSelf);
        Assert.False(toasts.UpMark!.activeSelf);
    }

    [Fact]
    public void Two_changes_in_one_frame_show_only_the_later_for_a_full_duration()
    {
        using var game = new GameFixture();
        var toasts = ToastManager.Instance!;
        game.Game.CheckCombatPower(100, 90);
        game.Game.CheckCombatPower(90, 5000);
        // Shows the second call alone: the new power is 5000 and the difference 5000 - 90 = 4910,
        // with nothing carried over from the fall of 10 before it.
        Assert.Equal(GameManager.GetCoinText(5000), toasts.CombatText!.text);
        Assert.Equal(GameManager.GetCoinText(4910), toasts.DifferenceText!.text);
        Assert.Equal(ToastManager.UpColour, toasts.DifferenceText.color);
        // Turns the duration from seconds into frames and adds two for rounding. The queue must
        // then be empty, or the earlier change would show up late.
        game.RunFrames((int)(toasts.toastDuration * 30) + 2);
        Assert.False(toasts.toastCombatPanel!.activeSelf);
        Assert.Empty(toasts.messageQueue);
    }

    /// <summary>Opens the tooltip on the press itself, the way a product cell does.</summary>
    private sealed class OpensOnPress : Behaviour, IPointerDownHandler
    {
        public TooltipController? tooltip;
        public void OnPointerDown(PointerEventData eventData) =>
            tooltip!.ShowTooltip("Bow", "A fine bow.", null, new Vector2(540, 1200), new Vector2(540, 1180));
    }

    [Fact]
    public void The_press_that_opens_a_tooltip_does_not_close_it_and_the_next_one_does()
    {
        using var game = new GameFixture();
        var tooltip = game.Runtime.Scenes.FindObjectOfType<TooltipController>()!;
        Assert.False(tooltip.IsShown);
        var cell = GameObject.CreateUI("Cell", game.Game.MenuObj[0]!.transform).rectTransform;
        cell.sizeDelta = new Vector2(200, 200);
        cell.gameObject.AddComponent<Image>();
        cell.gameObject.AddComponent<OpensOnPress>().tooltip = tooltip;
        game.RunFrames(1);
        var at = cell.CanvasRect.center;

        // The tooltip opens and looks for a closing press in the same frame, so it has to tell its
        // own opening press from a later one. The release must not close it either; only the new
        // press elsewhere does.
        game.Runtime.Input.PointerDown(at);
        game.RunFrames(1);
        Assert.True(tooltip.IsShown);
        Assert.Equal(new Vector2(540, 1200), tooltip.tooltipBox!.anchoredPosition);
        game.Runtime.Input.PointerUp(at);
        game.RunFrames(1);
        Assert.True(tooltip.IsShown);
        game.Runtime.Input.PointerDown(new Vector2(100, 100));
        game.RunFrames(1);
        Assert.False(tooltip.IsShown);
    }
}
