/*
 * Tests the luck wheel from the angle table to the payout. A spin takes its count and draws its
 * sector and stop angle at the start, but pays later: when the wheel stops, when its window is
 * hidden, or at the next start if the game quit in between. The tests therefore note pendingSector
 * at the start or count the entries in prizes, which must hold exactly one per spin. After a
 * payout the wheel rests, with spinOn false, until its cool time ends or the 05:00 reset refills
 * it.
 */
using IdleArcher.Engine;
using Xunit;

namespace IdleArcher.Game.Tests.Modes;

public sealed class LuckWheelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no spins or prizes carry
    /// over from one to the next.
    /// </summary>
    private readonly GameFixture game = new();
    private GameManager Store => game.Game;
    private LuckSpinPopup Wheel => Store.luckSpinPopup!;

    public LuckWheelTests()
    {
        game.FinishTutorialToday();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A sector includes its lower edge: 22.9 is still in sector 1 and 23 is in sector 2. Sector 1
    /// runs through zero, from 338 up to 23, and angles outside one turn are wrapped first, so -22
    /// becomes 338 and 720 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(337.9f, 8)]
    [InlineData(338.0f, 1)]
    [InlineData(22.9f, 1)]
    [InlineData(23f, 2)]
    [InlineData(-22f, 1)]
    [InlineData(720f, 1)]
    [InlineData(112f, 4)]
    [InlineData(292.9f, 7)]
    public void AngleFallsInTheTablesSector(float angle, int sector) => Assert.Equal(sector, LuckSpinPopup.Sector(angle));

    [Theory]
    [InlineData(5, true, false)]
    [InlineData(3, false, true)]
    [InlineData(0, false, false)]
    public void ButtonsFollowTheSpinsLeft(int spins, bool free, bool ads)
    {
        Store.spinCnt = spins;
        Store.OpenSpinPopup();
        game.RunFrames(1);
        Assert.Equal(free, Wheel.FreeSpinButton!.gameObject.activeSelf);
        Assert.Equal(ads, Wheel.AdsSpinButton!.gameObject.activeSelf);
        Assert.Equal(spins == 0, Wheel.CoolBox!.activeSelf);
        // With no spins left the text shows the daily quests' remaining time in place of the
        // count.
        Assert.Equal(spins == 0 ? DailyQuestManager.Instance!.RestTime() : spins + "/5", Wheel.CntText!.text);
    }

    [Fact]
    public void FreeSpinPaysItsDrawnSectorOnceAndRestsTheWheel()
    {
        Store.OpenSpinPopup();
        game.RunFrames(2);
        Assert.True(Store.SpinRedMark!.activeSelf);
        var progress = VideoQuestProgress();
        Wheel.ClickFreeSpin();
        var sector = Wheel.pendingSector;
        Assert.Equal(sector, LuckSpinPopup.Sector(Wheel.stopAngle));
        Assert.Equal(4, Store.spinCnt);
        // Closing is refused while the wheel turns, so the window must still be open afterwards.
        Wheel.ClosePopup();
        Assert.True(Store.SpinPopup!.activeSelf);
        game.RunFrames(160);
        Assert.False(Wheel.isSpinning);
        Assert.Equal(Wheel.stopAngle, Wheel.Angle, 2);
        Assert.Single(Wheel.prizes);
        Assert.Equal(sector, Wheel.prizes[0]["sector"]);
        Assert.True(game.Logged("Reward: Reward " + sector + " "));
        // A free spin leaves the video quest alone, unlike one started by a video reward.
        Assert.Equal(progress, VideoQuestProgress());
        Assert.False(Store.spinOn);
        Assert.False(Store.SpinRedMark.activeSelf);
        Assert.True(Wheel.CoolBox!.activeSelf);

        // Resting: no spin starts, the free button or the video alike.
        Store.ADSReward(LuckSpinPopup.VideoKey);
        Assert.False(Wheel.isSpinning);
        Assert.Equal(4, Store.spinCnt);
        // Enough frames for the rest to run out, after which the wheel and its red mark come back.
        game.RunFrames(30 * 301);
        Assert.True(Store.spinOn);
        Assert.True(Store.SpinRedMark.activeSelf);
    }

    [Fact]
    public void VideoSpinCountsAsAVideo_AndHidingTheWindowMidSpinPaysAtOnce()
    {
        Store.spinCnt = 3;
        Store.OpenSpinPopup();
        game.RunFrames(1);
        var progress = VideoQuestProgress();
        Store.ADSReward(LuckSpinPopup.VideoKey);
        Assert.True(Wheel.isSpinning);
        Assert.Equal(progress + 1, VideoQuestProgress());
        // A second start during a spin is ignored, so the count drops from 3 to 2 and no further.
        Wheel.StartSpin();
        Assert.Equal(2, Store.spinCnt);
        game.RunFrames(5);
        var dia = Store.dia;
        // Hiding the window cuts the turn short, and the drawn prize is paid there and then.
        Store.SpinPopup!.SetActive(false);
        Assert.False(Wheel.isSpinning);
        Assert.Single(Wheel.prizes);
        // The sector is drawn by chance, so the diamonds are checked only when it came out as 1,
        // which pays 500.
        if ((int)Wheel.prizes[0]["sector"]! == 1) Assert.Equal(dia + 500, Store.dia);
        Store.OpenSpinPopup();
        // Long enough for a whole spin, to show that opening the window again does not pay the
        // same prize twice.
        game.RunFrames(200);
        Assert.Single(Wheel.prizes);
    }

    [Fact]
    public void ASpinCutByQuittingIsPaidOnceAtTheNextStart()
    {
        Store.OpenSpinPopup();
        game.RunFrames(1);
        Wheel.ClickFreeSpin();
        var sector = Wheel.pendingSector;
        var angle = Wheel.stopAngle;
        game.RunFrames(3);
        // The spin is only three frames old here, so its sector and angle have to come through the
        // restart for the prize to match.
        game.Restart();
        game.RunFrames(2);
        Assert.Equal(4, Store.spinCnt);
        Assert.True(Store.SpinPopup!.activeSelf);
        Assert.True(Wheel.RewardPopup!.activeSelf);
        var prize = Assert.Single(Wheel.prizes);
        Assert.Equal((sector, "restart"), ((int)prize["sector"]!, (string)prize["from"]!));
        Assert.Equal(angle, Wheel.Angle, 2);
        // Zero means that no prize is owed, so a further start has nothing to pay.
        Assert.Equal(0, Store.spinPendingSector);
        Assert.False(Store.spinOn);
        Assert.Equal(1, game.Lines.Count(l => l.Message.StartsWith("Reward: Reward ", StringComparison.Ordinal)));
    }

    [Fact]
    public void NoSpinWithoutSpinsLeft()
    {
        Store.spinCnt = 0;
        Store.OpenSpinPopup();
        Wheel.StartSpin();
        Assert.False(Wheel.isSpinning);
        Assert.Equal(0, Store.spinCnt);
    }

    // A wheel emptied and resting in the open window is full again at 05:00, its rest and buttons with it.
    [Fact]
    public void The0500ResetRefillsAnEmptiedRestingWheelInItsOpenWindow()
    {
        // One minute before the reset, so the 60 seconds added below land on 05:00.
        using var early = new GameFixture(startLocal: new DateTime(2025, 3, 12, 4, 59, 0));
        early.FinishTutorialToday();
        var store = early.Game;
        var wheel = store.luckSpinPopup!;
        store.spinCnt = 0;
        store.spinOn = false;
        // More rest than the minute that passes, so only the reset can have ended it.
        store.spinCoolTime = 200;
        store.OpenSpinPopup();
        early.RunFrames(1);
        Assert.True(wheel.CoolBox!.activeSelf);
        Assert.False(store.SpinRedMark!.activeSelf);
        Assert.Equal(DailyQuestManager.Instance!.RestTime(), wheel.CntText!.text);

        early.Clock.Advance(TimeSpan.FromSeconds(60));
        early.RunFrames(2);
        Assert.Equal((5, true), (store.spinCnt, store.spinOn));
        Assert.Equal("5/5", wheel.CntText.text);
        Assert.True(wheel.FreeSpinButton!.gameObject.activeSelf);
        Assert.False(wheel.AdsSpinButton!.gameObject.activeSelf);
        Assert.False(wheel.CoolBox.activeSelf);
        Assert.True(store.SpinRedMark.activeSelf);
        wheel.ClickFreeSpin();
        Assert.True(wheel.isSpinning);
        Assert.Equal(4, store.spinCnt);
    }

    /// <summary>
    /// Adds both progress fields of every daily quest with the video id. Callers compare the total
    /// before and after a spin, so it does not matter what progress the quests start with or which
    /// field moves.
    /// </summary>
    private int VideoQuestProgress()
    {
        var total = 0;
        foreach (var q in Store.dailyQuests)
            if (q.questId == GameManager.VideoDailyQuestId) total += q.progress1 + q.progress2;
        return total;
    }
}
