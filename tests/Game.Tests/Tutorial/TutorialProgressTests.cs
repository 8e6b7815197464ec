using System.Numerics;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Tutorial;

/// <summary>The gates that start waiting stages, and old saves left at stage 0 caught up at load.</summary>
public class TutorialProgressTests
{
    private static readonly int[] Balls = { 50, 50, 100, 100, 100, 100, 100, 100 };

    [Theory]
    // waiting stage, main quest index, repeat cycle => started at the next fixed step
    [InlineData(0, 1, 0, true)]
    [InlineData(1, 2, 0, false)]
    [InlineData(1, 3, 0, true)]
    [InlineData(1, 1, 1, true)]
    public void Stages_zero_and_one_start_by_the_quests_so_none_is_left_waiting(int stage, int quest, int cycle, bool started)
    {
        using var game = new GameFixture();
        game.FinishTutorial();
        var gm = game.Game;
        gm.currentStageIndex = stage;
        gm.currentQuestIndex = quest;
        gm.repeatCicle = cycle;

        game.RunFrames(1);

        Assert.Equal(started, gm.stageInProgress);
        Assert.Equal(!started, gm.stageCompleted);
    }

    [Theory]
    // main quest index, position => stage the tutorial stands at, stages counted done, that stage running after the
    // first fixed step (a stage left whose gate is already open starts at once)
    [InlineData(1, DifficultyType.Easy, 1, 1, 0, 0, true)]
    [InlineData(2, DifficultyType.Easy, 1, 1, 1, 1, false)]
    [InlineData(3, DifficultyType.Easy, 1, 1, 2, 2, false)]
    [InlineData(40, DifficultyType.Easy, 1, 1, 2, 2, false)]
    [InlineData(40, DifficultyType.Easy, 1, 2, 2, 2, false)]
    [InlineData(40, DifficultyType.Easy, 2, 3, 4, 4, true)]
    [InlineData(40, DifficultyType.Easy, 4, 5, 7, 7, true)]
    [InlineData(40, DifficultyType.Normal, 3, 5, 8, 8, false)]
    [InlineData(1, DifficultyType.Normal, 3, 5, 0, 0, true)]
    public void A_stage_zero_save_is_caught_up_to_where_its_player_is(int quest, DifficultyType tier, int stage, int chapter, int standsAt, int counted, bool running)
    {
        using var folder = new SaveFolder();
        SaveAtStageZero(folder.Path, quest, tier, stage, chapter);
        using var game = new GameFixture(folder.Path);
        var gm = game.Game;
        var manager = TutorialManager.Instance!;

        Assert.Equal(standsAt, gm.currentStageIndex);
        Assert.Equal(Enumerable.Range(0, counted), manager.caughtUpAtLoad);
        Assert.Equal(running, gm.stageInProgress);
        Assert.Equal(running, manager.uiObjectList.Any(p => p.activeSelf));
        for (var k = 0; k < counted; k++) Assert.True(game.Logged($"Tutorial stage {k} counted done"));
        // A tutorial counted done at load lets the first fixed step count the first day of attendance too.
        var attendanceBalls = gm.attendanceData.consecutiveDays > 0
            ? gm.attendanceRewards[0].rewards.Where(r => r.rewardType == RewardType.PinballCnt).Sum(r => r.amount) : 0;
        Assert.Equal(counted == 8, gm.attendanceData.consecutiveDays == 1);
        Assert.Equal(new BigInteger(Balls.Take(counted).Sum() + attendanceBalls), gm.PinballCnt - SavedBalls);
        Assert.DoesNotContain(game.Lines, l => l.Message.StartsWith("analytics: tutorial_complete", StringComparison.Ordinal));
    }

    [Fact]
    public void A_finished_tutorial_stays_finished_at_load()
    {
        using var folder = new SaveFolder();
        SaveAtStageZero(folder.Path, 40, DifficultyType.Normal, 3, 5, stageIndex: 8);
        using var game = new GameFixture(folder.Path);
        Assert.Equal(8, game.Game.currentStageIndex);
        Assert.Empty(TutorialManager.Instance!.caughtUpAtLoad);
        Assert.All(TutorialManager.Instance!.uiObjectList, p => Assert.False(p.activeSelf));
    }

    private static readonly BigInteger SavedBalls = 1000;

    private static void SaveAtStageZero(string saveDir, int quest, DifficultyType tier, int stage, int chapter, int stageIndex = 0)
    {
        using var first = new GameFixture(saveDir);
        var gm = first.Game;
        gm.currentQuestIndex = quest;
        gm.difficulty = tier;
        gm.stage = stage;
        gm.chapter = chapter;
        gm.PinballCnt = SavedBalls;
        gm.currentStageIndex = stageIndex;
        gm.stageInProgress = stageIndex == 0;
        gm.stageCompleted = stageIndex != 0;
        first.Quit();
    }

    /// <summary>A temporary save folder shared by two runs, deleted after both.</summary>
    private sealed class SaveFolder : IDisposable
    {
        public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "idlearcher-tutorial-" + Guid.NewGuid().ToString("N"));

        public void Dispose()
        {
            try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
        }
    }
}
