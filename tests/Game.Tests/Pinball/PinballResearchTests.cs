/*
 * Checks the pinball research: its prices, its timers, the two upgrade slots, the claiming of
 * finished work and the ability table behind them. A research is started through
 * PinballManager.StartUpgrade, the fixture's clock is moved by hand, and the slot is then read
 * back from the GameManager. Finishing and claiming are separate steps: a finished slot is only
 * marked as completed, and the level rises once the upgrade popup claims it. The last class starts
 * a game on a damaged copy of the table and expects the board to stay idle.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public sealed class PinballResearchTests : IDisposable
{
    private readonly GameFixture game = new();
    private GameManager Gm => game.Game;
    private PinballManager Board => PinballManager.Instance!;

    public PinballResearchTests()
    {
        Gm.currentStageIndex = 3;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Minutes are rounded up before pricing: 61 s is two started minutes, so 100, while 0.5 s is
    /// one, so 50. Zero seconds has no started minute and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(61f, 100)]
    [InlineData(60f, 50)]
    [InlineData(0.5f, 50)]
    [InlineData(0f, 0)]
    public void AnInstantFinishCostsFiftyDiamondsPerStartedMinute(float remaining, int diamonds) =>
        Assert.Equal(diamonds, PinballManager.CalculateInstantCompleteCost(remaining));

    /// <summary>
    /// The video takes 1800 s off: 2000 - 200 - 1800 = 0 finishes the research, and one second less
    /// of waiting leaves 1. Without the video the same wait leaves 1800.
    /// </summary>
    [Theory]
    // research seconds, seconds waited, video watched, culture at the start, seconds left
    [InlineData(2000f, 200, true, "en-US", 0f)]
    [InlineData(2000f, 199, true, "en-US", 1f)]
    [InlineData(2000f, 200, false, "en-US", 1800f)]
    [InlineData(120f, 61, false, "ko-KR", 59f)]
    public void RemainingTimeRunsOnTheClock(float researchSeconds, int waited, bool video, string culture, float left)
    {
        var ability = Gm.pinballAbilities[0];
        ability.abilityBaseUpgradeTime = researchSeconds;
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Only the start runs under the row's culture and the reading runs under en-US, so a
            // start time written in a culture's own format would fail to read back in the ko-KR
            // row.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Assert.True(Board.StartUpgrade(ability));
        }
        finally { CultureInfo.CurrentCulture = new CultureInfo("en-US"); }
        game.Clock.Advance(TimeSpan.FromSeconds(waited));
        if (video) Gm.ADSReward("6-0");

        Assert.Equal(left, Board.GetRemainingUpgradeTime(0), 2);
        Board.CheckUpgradeCompletion();
        // Completion needs the time to be fully used up; the row with 1 s left must stay open.
        Assert.Equal(left == 0, Gm.upgradeSlots[0].completed);
        CultureInfo.CurrentCulture = before;
    }

    [Fact]
    public void AnUnreadableStartRestartsNowAndIsNeverFree()
    {
        Gm.pinballAbilities[0].abilityBaseUpgradeTime = 600;
        Assert.True(Board.StartUpgrade(Gm.pinballAbilities[0]));
        // This field holds the start of the research despite its name, as the log line expected
        // below says. The text has a Korean day marker that the reader does not accept.
        Gm.upgradeSlots[0].upgradeEndTime = "2025. 3. 12. 오전 10:00:00";
        // With no diamonds a finish can succeed only if it is free, so the refusal below shows
        // that the bad text did not count as time gone by.
        Gm.dia = 0;

        Assert.Equal(600f, Board.GetRemainingUpgradeTime(0), 1);
        Assert.True(game.Logged("Research start time could not be read: 2025. 3. 12. 오전 10:00:00; restarted"));
        Assert.False(Board.InstantCompleteUpgrade(0));
        // The restart gives back the full 600 s, which is 10 minutes at 50 diamonds.
        Assert.Equal(500, PinballManager.CalculateInstantCompleteCost(Board.GetRemainingUpgradeTime(0)));
    }

    [Fact]
    public void TheSecondSlotWaitsForItsAbilityAndOneResearchRunsInOneSlotOnly()
    {
        var a0 = Gm.pinballAbilities[0];
        Assert.True(Board.StartUpgrade(a0));
        Assert.False(Board.CheckSlot());
        // Slot 0 is taken and the second slot is still closed, so even a different ability is
        // refused.
        Assert.False(Board.StartUpgrade(Gm.pinballAbilities[1]));

        Gm.pinballAbilities[PinballManager.SlotAbility].abilityLevel = 1;
        Assert.True(Board.CheckSlot());
        // A slot is free now, so this refusal comes from the ability already being in research.
        Assert.False(Board.StartUpgrade(a0));
        Assert.True(Board.StartUpgrade(Gm.pinballAbilities[1]));
        Assert.Equal((0, 1), (Gm.upgradeSlots[0].ability!.num, Gm.upgradeSlots[1].ability!.num));
    }

    [Fact]
    public void TwoFinishedSlotsAreClaimedOnePerShowingOfTheCompletionPopup()
    {
        Gm.pinballAbilities[PinballManager.SlotAbility].abilityLevel = 1;
        Gm.pinballAbilities[0].abilityBaseUpgradeTime = 10;
        Gm.pinballAbilities[1].abilityBaseUpgradeTime = 10;
        Board.StartUpgrade(Gm.pinballAbilities[0]);
        Board.StartUpgrade(Gm.pinballAbilities[1]);
        game.Clock.Advance(TimeSpan.FromSeconds(11));
        // One frame lets the board notice that both 10 s timers have run out. It sets the flags
        // and the red mark but leaves the levels at 0.
        game.RunFrames(1);
        Assert.True(Gm.upgradeSlots[0].completed && Gm.upgradeSlots[1].completed);
        Assert.True(Board.upgradeRedMark);
        Assert.Equal(0, Gm.pinballAbilities[0].abilityLevel);

        Board.OpenPinballUpgradePopup();
        // The open popup claims slot 0 and shows the completion popup, which holds back slot 1
        // until it is closed.
        game.RunFrames(2);
        var popup = Board.PinballUpgradePopup!.GetComponent<PinballUpgradePopup>()!;
        Assert.Equal((1, 0), (Gm.pinballAbilities[0].abilityLevel, Gm.pinballAbilities[1].abilityLevel));
        Assert.True(popup.PinballCompletePopup!.activeSelf);

        // Closing the completion popup frees the next claim, made on the following frame; after it
        // both slots are empty and the red mark is gone.
        popup.CloseCompletePopup();
        game.RunFrames(1);
        Assert.Equal((1, 1), (Gm.pinballAbilities[0].abilityLevel, Gm.pinballAbilities[1].abilityLevel));
        Assert.False(Gm.upgradeSlots[0].isOccupied || Gm.upgradeSlots[1].isOccupied);
        Assert.False(Board.upgradeRedMark);
    }

    /// <summary>
    /// Two routes must agree: climbing with LevelUp one step at a time, and setting the level and
    /// calling SetData once. If they drifted apart, an ability rebuilt from its level would differ
    /// in cost, time or value from one that was played up to it.
    /// </summary>
    [Fact]
    public void RebuildingALevelGivesWhatThatManyLevelUpsGive()
    {
        foreach (var row in Gm.pinballAbilities)
            for (var level = 0; level <= 25; level++)
            {
                var climbed = Fresh(row.num);
                for (var i = 0; i < level; i++) climbed.LevelUp();
                var rebuilt = Fresh(row.num);
                rebuilt.abilityLevel = level;
                rebuilt.SetData();
                Assert.Equal((climbed.abilityBaseCost, climbed.abilityBaseUpgradeTime), (rebuilt.abilityBaseCost, rebuilt.abilityBaseUpgradeTime));
                // The value is compared to 9 decimals, since repeated steps and a single rebuild
                // may round differently; cost and time must match exactly.
                Assert.Equal(climbed.abilityBaseValue, rebuilt.abilityBaseValue, 9);
            }
        var late = Fresh(0);
        for (var i = 0; i < 16; i++) late.LevelUp();
        // Fixed figures for level 16, because the comparison above would still pass if both routes
        // were wrong in the same way. 14,400 s is four hours.
        Assert.Equal((50_000, 14_400f), (late.abilityBaseCost, late.abilityBaseUpgradeTime));
    }

    [Fact]
    public void TheShippedTableHoldsTheAbilitiesTheBoardReads()
    {
        var abilities = Gm.pinballAbilities;
        // The rows must come in the order 0 to 7, because these tests use an ability's number as
        // its index in the list.
        Assert.Equal(Enumerable.Range(0, 8), abilities.Select(a => a.num));
        foreach (var num in new[] { 0, 1 })
        {
            var a = Fresh(num);
            // Nineteen steps down the table must still leave a value above zero for abilities 0
            // and 1.
            for (var i = 0; i < 19; i++) a.LevelUp();
            Assert.True(a.abilityBaseValue > 0, $"ability {num} at level 19");
        }
        Assert.All(new[] { 2, 6 }, n => Assert.Equal(1, abilities[n].abilityMaxLevel));
        Assert.True(abilities[4].abilityMaxLevel >= 24);
        Assert.True(Board.init);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "Ball Generation Speed Lv5")]
    [InlineData(6, "Ball Drop Rate Lv15")]
    [InlineData(7, "Ball Drop Rate Lv24")]
    public void ALockedAbilityNamesWhatOpensIt(int num, string lockText)
    {
        Assert.Equal(lockText, Gm.pinballAbilities[num].CheckOpenState(Gm.pinballAbilities));
        // An empty lock text and an open ability must go together, so a locked one has to name its
        // condition.
        Assert.Equal(lockText == "", Gm.pinballAbilities[num].openSts);
    }

    /// <summary>
    /// Loads the table again, takes one untouched row from it and puts the game's own list back.
    /// The load writes to Gm.pinballAbilities, so without the restore the running game would be
    /// left with the new list.
    /// </summary>
    private PinballAbility Fresh(int num)
    {
        var saved = Gm.pinballAbilities;
        Board.LoadPinballAbilitiesFromJson();
        var fresh = Gm.pinballAbilities[num];
        Gm.pinballAbilities = saved;
        return fresh;
    }
}

public sealed class PinballTableTests
{
    [Fact]
    public void AnIncompleteResearchTableLeavesTheBoardIdleAndLogged()
    {
        // The GUID gives the test a folder of its own, so runs at the same time do not share or
        // delete each other's data.
        var folder = Path.Combine(Path.GetTempPath(), "idlearcher-pinball-" + Guid.NewGuid().ToString("N"));
        try
        {
            GameFixture.DataWithout(folder);
            var path = Path.Combine(folder, "JsonData", "pinballabilities.json");
            var table = JsonNode.Parse(File.ReadAllText(path))!;
            // Removes the last of the eight rows, leaving abilities 0 to 6 in a file that is still
            // valid JSON. The failure must therefore come from the check on the rows and not from
            // the parser.
            table["pinballAbilities"]!.AsArray().RemoveAt(7);
            File.WriteAllText(path, table.ToJsonString());
            using var game = new GameFixture(dataRoot: folder);
            // Two seconds of frames give the automatic drop a chance to run, so dropped staying at
            // 0 means something.
            game.RunFrames(60);

            Assert.False(PinballManager.Instance!.init);
            Assert.Equal(0, PinballManager.Instance.dropped);
            Assert.True(game.Logged("does not hold abilities 0 to 7 once each"));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
