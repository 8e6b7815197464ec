/*
 * Pins the order of the start-up steps and what start-up does with missing tables and purchase
 * flags. The step names come from a static listener that is installed before a fixture is built
 * and removed once its start is over. The expected order is put together from three lists, because
 * a start with a save runs extra steps between the load and the final stats. Tests of such a start
 * first play and quit one game, then open a second on the same folder.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

public class StartupOrderTests
{
    /// <summary>
    /// The load closes this list, so saved values are applied to tables that are already filled.
    /// </summary>
    private static readonly string[] NewGameSteps =
    {
        "SetDefaultValues",
        "LoadEquipmentsFromJson", "LoadEquipmentsTempFromJson", "LoadDailyQuests", "LoadAttendanceData",
        "LoadQuestsFromJson", "LoadPinballAbilitiesFromJson", "LoadCompanionsFromJson", "LoadSkillsFromJson",
        "LoadRunesFromJson", "LoadMasteryAbilitiesFromJson", "LoadStagePass", "InitializeDefaultSkins", "StagePassCheck",
        "InitializeUserNodes",
        "LoadDataAsync",
    };

    /// <summary>
    /// Expected when a save was found. StagePassCheck and InitializeDefaultSkins are in the set-up
    /// list too, so a loaded start records them twice.
    /// </summary>
    private static readonly string[] ApplySteps =
    {
        "InitCompanionsFromSaveJson", "SetQuest", "SetDailyQuest", "StagePassCheck", "InitializeDefaultSkins", "SetPinballMapInit",
    };

    private static readonly string[] AfterLoadSteps = { "CalculateFinalStats", "WeekCheck" };

    [Fact]
    public void First_start_runs_set_up_then_load_then_stats_and_resets()
    {
        // With no folder passed in there is no earlier save, so the steps of applying one must be
        // absent.
        var steps = Record(out var fixture, saveDir: null);
        using (fixture)
            Assert.Equal(NewGameSteps.Concat(AfterLoadSteps), steps);
    }

    [Fact]
    public void A_loaded_start_reinitialises_the_managers_before_stats_and_talks_to_the_backend_when_logged_in()
    {
        // Stays undisposed until the end of the test, because the second start reads its save
        // folder.
        using var first = new GameFixture();
        first.Game.difficulty = DifficultyType.Normal;
        first.Game.stage = 1;
        first.Game.chapter = 1;
        first.Game.HighScore = 10101001;
        first.Quit();

        var steps = Record(out var second, first.SaveDir, logIn: true);
        using (second)
            Assert.Equal(NewGameSteps.Concat(ApplySteps).Concat(AfterLoadSteps)
                .Concat(new[] { "RankInsert", "GetMyRank", "CheckPost" }), steps);
    }

    [Fact]
    public void Below_normal_one_one_a_logged_in_start_only_polls_the_mailbox()
    {
        using var first = new GameFixture();
        // Difficulty keeps its new-game value. Even at stage 9, chapter 10 no rank is sent,
        // whereas the test above sends one at stage 1, chapter 1 on Normal.
        first.Game.stage = 9;
        first.Game.chapter = 10;
        first.Quit();

        var steps = Record(out var second, first.SaveDir, logIn: true);
        using (second)
        {
            Assert.DoesNotContain("RankInsert", steps);
            Assert.Equal("CheckPost", steps[^1]);
        }
    }

    [Fact]
    public void A_missing_table_is_reported_and_the_set_up_goes_on()
    {
        var data = GameFixture.DataWithout(Path.Combine(Path.GetTempPath(), "idlearcher-data-" + Guid.NewGuid().ToString("N")), "runes", "companions");
        try
        {
            using var fixture = new GameFixture(dataRoot: data);
            var gm = fixture.Game;

            Assert.True(fixture.Logged("Runes JSON file not found!"));
            Assert.True(fixture.Logged("Companions JSON file not found!"));
            Assert.Empty(gm.allRunes);
            Assert.Empty(gm.companionsData);
            // Masteries load after runes and user nodes later still, so their full counts show
            // that set-up went on past both missing tables.
            Assert.Equal(48, gm.masteries.Count);
            Assert.Equal(224, gm.UserNodes.Count);
            Assert.True(gm.startupDone);
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void Pack_flags_that_imply_one_another_are_mended_at_start_and_a_single_pass_does_not_become_the_bundle()
    {
        using var first = new GameFixture();
        first.Game.inapp7002Pack = true;
        first.Game.inapp5001Pack = true;
        first.Quit();

        using var second = new GameFixture(first.SaveDir);
        var gm = second.Game;
        // The first game set 7002 and 5001. Start-up adds 5010 but leaves 7004 off, and with it
        // the skin with id 6.
        Assert.False(gm.inapp7004Pack);
        Assert.True(gm.inapp7002Pack);
        Assert.True(gm.inapp5010Pack);
        Assert.False(gm.playerSkin.Single(s => s.id == 6).owned);

        gm.inapp7004Pack = true;
        // The skin is granted at the next start, which also needs the flag to have been saved.
        second.Restart();
        Assert.True(second.Game.playerSkin.Single(s => s.id == 6).owned);
    }

    private static List<string> Record(out GameFixture fixture, string? saveDir, bool logIn = false)
    {
        var steps = new List<string>();
        StartupTrace.Listener = steps.Add;
        try
        {
            fixture = new GameFixture(saveDir, beforeStart: _ =>
            {
                // Login has to be set before start-up runs, since the rank and mailbox calls are
                // among the recorded steps.
                if (logIn) Component.FindObjectOfType<BackendManager>()!.loginSts = true;
            });
        }
        finally { StartupTrace.Listener = null; }
        return steps;
    }
}
