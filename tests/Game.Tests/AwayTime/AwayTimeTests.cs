/*
 * Checks what a player gets for time spent away, after a restart or after a pause and resume.
 * BootAfter builds the common start: a prepared game, one frame, then a restart with the test
 * clock moved on. Tests then read the pending reward on GameManager, double it through ADSManager
 * or the popup's button, and claim it with GetOffReward. The amounts follow from whole minutes
 * away, so most expected numbers can be worked out from the hours passed in.
 */
using System.Numerics;
using System.Text.Json;
using IdleArcher.Engine;
using static IdleArcher.Game.Tests.Taps;

namespace IdleArcher.Game.Tests.AwayTime;

public class AwayTimeTests
{
    /// <summary>
    /// Large enough that 13 hours (46,800 s) still leave the timer above zero, so the whole loss
    /// can be read from it.
    /// </summary>
    private const float RestingWheel = 100000f;

    /// <summary>A game saved at <paramref name="tutorialStage"/> with the wheel resting, started again after <paramref name="away"/>.</summary>
    private static GameFixture BootAfter(TimeSpan away, int tutorialStage = 5, Action<GameManager>? setup = null, string? dataRoot = null)
    {
        var game = new GameFixture(dataRoot: dataRoot);
        var gm = game.Game;
        gm.currentStageIndex = tutorialStage;
        gm.spinOn = false;
        gm.spinCoolTime = RestingWheel;
        // Runs before the frame and the restart, so its changes belong to the game that is left
        // and must survive into the next run.
        setup?.Invoke(gm);
        game.RunFrames(1);
        // The clock moves inside the restart, so the time passes between the two runs and not
        // during play.
        game.Restart(_ => game.Clock.Advance(away));
        return game;
    }

    /// <summary>
    /// Gold for one enemy at the stage where the game stands, the unit in which offline gold is
    /// counted.
    /// </summary>
    private static BigInteger GoldReward(GameManager gm) => EnemyManager.Instance!.GetEnemyData(gm.difficulty, gm.stage, gm.chapter)!.goldReward;

    [Theory]
    [InlineData(299, 5, 299, null)]             // 4:59: the timers lose 299 s, no reward
    [InlineData(300, 5, 300, 5)]                // exactly 5 minutes pays 5 minutes
    [InlineData(13 * 3600, 5, 13 * 3600, 720)]  // 13 hours pay the 12-hour cap
    [InlineData(-3600, 5, -3599, null)]         // a clock set back lengthens the timers (seconds truncate toward 0 and the first frame's 1/30 s counts) and pays nothing
    [InlineData(10 * 3600, 4, 0, null)]         // before tutorial stage 5 time away does not count
    public void Time_away_between_two_runs_comes_off_the_timers_and_pays_from_five_minutes(int seconds, int tutorialStage, int timerLoss, int? minutes)
    {
        using var game = BootAfter(TimeSpan.FromSeconds(seconds), tutorialStage);
        var gm = game.Game;

        Assert.Equal(RestingWheel - timerLoss, gm.spinCoolTime);
        Assert.Equal(minutes != null, gm.offRewardPending);
        var popup = gm.offlineRewardPopup!;
        Assert.Equal(minutes != null, popup.gameObject.activeSelf);
        // Without a reward there are no amounts to check, only the timer and the hidden popup
        // above.
        if (minutes is not { } m) return;
        Assert.Equal(m, gm.totalMin);
        // Whole-number division drops the rest: 5 minutes give 0 items and 1 ball, 720 minutes
        // give 120 items and 144 balls.
        Assert.Equal(m / 6, gm.RewardEquipment);
        Assert.Equal(m / 5, gm.RewardBall);
        // Dividing first pays full hours only: 5 minutes give 0 diamonds, 720 give 120.
        Assert.Equal(m / 60 * 10, gm.RewardDia);
        // Six enemies' gold a minute, so 720 minutes pay for 4,320.
        Assert.Equal(GoldReward(gm) * 6 * m, gm.RewardGoldDef);
        Assert.Equal($"{m / 60:D2}:{m % 60:D2}", popup.TimeText!.text);
        // At 5 minutes there are no diamonds, so their part of the popup stays hidden.
        Assert.Equal(gm.RewardDia > 0, popup.DiaReward!.activeSelf);
    }

    [Fact]
    public void Without_an_enemy_row_for_the_stage_time_away_pays_everything_but_gold()
    {
        var folder = Path.Combine(Path.GetTempPath(), "idlearcher-noenemies-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The game is disposed when the try block ends, before the finally deletes the data
            // folder it was given.
            using var game = BootAfter(TimeSpan.FromHours(1), dataRoot: GameFixture.DataWithout(folder, "enemyData"));
            var gm = game.Game;
            Assert.True(gm.offRewardPending);
            Assert.Equal(BigInteger.Zero, gm.RewardGoldDef);
            // One hour gives 60 / 5 = 12 balls and 1 x 10 diamonds, so the missing row costs only
            // the gold.
            Assert.Equal((12, 10), (gm.RewardBall, gm.RewardDia));
            Assert.True(game.Logged("The offline reward pays no gold"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_resume_counts_the_time_since_the_pause_and_a_resume_without_a_pause_counts_nothing()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.currentStageIndex = 5;
        // No pause came before this resume, so there is no start to count from and no reward may
        // appear.
        game.Runtime.SendApplicationPause(false);
        Assert.False(gm.offRewardPending);

        game.Runtime.SendApplicationPause(true);
        // The pause time is also written to Prefs, as the text of its ToBinary number.
        Assert.Equal(gm.pauseTime.ToBinary().ToString(), Prefs.GetString(GameManager.PauseTimeKey));
        game.Clock.Advance(TimeSpan.FromMinutes(90));
        game.Runtime.SendApplicationPause(false);

        Assert.Equal(90, gm.totalMin);
        Assert.True(game.Logged("timeDifference : 01:30:00"));
    }

    [Fact]
    public void Three_draws_of_one_item_make_one_row_and_the_claim_makes_a_new_item_owned()
    {
        // Owning one Common weapon only, every offline item is a Common weapon: with one such row, one item of many copies.
        using var game = BootAfter(TimeSpan.FromHours(13), setup: gm =>
        {
            var weapon = gm.equipments.First(e => e.equipmentType == EquipmentType.Weapon && e.equipmentGrade == EquipmentGrade.Common);
            weapon.level = 1;
        });
        var store = game.Game;
        Assert.All(store.RewardEquipments, i => Assert.Equal((EquipmentType.Weapon, EquipmentGrade.Common), (i.equipmentType, i.equipmentGrade)));
        // 13 hours are capped at 720 minutes, and one draw per 6 minutes makes 120, however they
        // spread over the rows.
        Assert.Equal(120, store.RewardEquipments.Sum(i => i.currentCount));
        // The claim waits until every row is listed.
        var close = store.offlineRewardPopup!.CloseButton!;
        Assert.False(close.activeSelf);
        // Rows are listed over several frames, so the wait grows with their number.
        game.RunFrames(store.RewardEquipments.Count + 2);
        Assert.True(close.activeSelf);
        Assert.Equal(store.RewardEquipments.Count, store.offlineRewardPopup.rows.Count);
        // Counts are taken before the claim, which changes the store. ToDictionary throws on a
        // repeated key, so this also proves that an item has one row only.
        var drawn = store.RewardEquipments.ToDictionary(i => i.num, i => i.currentCount);
        var owned = store.equipments.Where(e => e.equipmentType == EquipmentType.Weapon && e.equipmentGrade == EquipmentGrade.Common)
            .ToDictionary(e => e.num, e => (e.level, e.currentCount));

        store.GetOffReward();

        foreach (var (num, count) in drawn)
        {
            var row = store.equipments.First(e => e.equipmentType == EquipmentType.Weapon && e.equipmentGrade == EquipmentGrade.Common && e.num == num);
            // For example, 40 copies drawn of an item at level 0 with none held end as level 1
            // with 39 copies; an owned item keeps its level and gains all 40.
            var (level, before) = owned[num];
            // A row at level 0 takes its first level from the copies (one copy spent).
            Assert.Equal(level == 0 ? (1, before + count - 1) : (level, before + count), (row.level, row.currentCount));
        }
    }

    [Fact]
    public void The_video_doubles_once_and_the_claim_pays_once()
    {
        using var game = BootAfter(TimeSpan.FromHours(2));
        var gm = game.Game;
        var popup = gm.offlineRewardPopup!;
        // Balances before the reward; two hours are worth 20 diamonds and 24 balls, doubled below
        // to 40 and 48.
        var (gold, dia, balls) = (gm.gold, gm.dia, gm.PinballCnt);
        var reward = gm.RewardGoldDef;

        Tap(game, OfflineRewardPopup.PopupName + "/AdsButton");
        // The grant does not come with the tap; the video needs some frames to finish.
        game.RunFrames(6);

        Assert.True(gm.offRewardDoubled);
        Assert.Equal(reward * 2, gm.RewardGoldDef);
        Assert.Equal(40, gm.RewardDia);
        Assert.True(popup.DoubleMark!.activeSelf);
        Assert.False(popup.AdsButton!.interactable);
        Assert.True(game.Logged("analytics: rv_finish"));
        // Quest ids count from 1 and the list from 0.
        Assert.Equal(1, gm.dailyQuests[GameManager.VideoDailyQuestId - 1].progress1);

        // Gives the popup time to list its rows, since the close button appears only after that.
        game.RunFrames(5);
        Tap(game, OfflineRewardPopup.PopupName + "/CloseButton");
        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal((gold + reward * 2, dia + 40, balls + 48), (gm.gold, gm.dia, gm.PinballCnt));

        // A late grant and a second claim find nothing pending.
        gm.ADSReward(OfflineRewardPopup.VideoKey);
        gm.GetOffReward();
        Assert.Equal((gold + reward * 2, dia + 40, balls + 48), (gm.gold, gm.dia, gm.PinballCnt));
        Assert.False(gm.offRewardPending);
    }

    [Theory]
    [InlineData(false, false)]   // no video loaded
    [InlineData(true, true)]     // the video closed early
    public void A_video_not_watched_to_the_end_doubles_nothing(bool loaded, bool closedEarly)
    {
        using var game = BootAfter(TimeSpan.FromHours(2));
        var ads = ADSManager.Instance!;
        ads.video.loaded = loaded;
        ads.video.closedEarly = closedEarly;
        ads.AdsReward(OfflineRewardPopup.VideoKey);
        // More frames than the watched video above needs, so a grant that was merely late would
        // show.
        game.RunFrames(10);
        Assert.False(game.Game.offRewardDoubled);
        Assert.False(game.Logged("analytics: rv_finish"));
    }

    [Fact]
    public void Owners_of_both_ad_free_packs_are_granted_at_once_without_the_attribution_event()
    {
        using var game = BootAfter(TimeSpan.FromHours(2));
        var gm = game.Game;
        // Both flags are set, as the grant without a video is for owners of the two packs
        // together.
        gm.inapp5001Pack = gm.inapp5010Pack = true;
        ADSManager.Instance!.AdsReward(OfflineRewardPopup.VideoKey);
        // No frame has run since the call, so the grant happened inside it.
        Assert.True(gm.offRewardDoubled);
        Assert.Equal(0, ADSManager.Instance.video.shown);
        Assert.False(game.Logged("analytics: rv_finish"));
    }

    [Fact]
    public void A_new_reward_while_one_is_pending_credits_the_pending_one_first()
    {
        using var game = BootAfter(TimeSpan.FromHours(2));
        var gm = game.Game;
        var (gold, dia) = (gm.gold, gm.dia);
        var first = gm.RewardGoldDef;

        // Called while the two-hour reward is still unclaimed; overwriting it would lose the
        // player's gold and 20 diamonds.
        gm.CalculateReward(TimeSpan.FromHours(1));

        Assert.Equal((gold + first, dia + 20), (gm.gold, gm.dia));
        // Only the new hour is pending now; the two rewards are not added into one.
        Assert.Equal(60, gm.totalMin);
        Assert.True(gm.offRewardPending);
    }

    [Fact]
    public void The_run_summary_reports_the_last_reward_and_whether_it_waits()
    {
        // Its own block disposes the fresh game before the next one starts.
        using (var fresh = new GameFixture())
        {
            using var none = JsonDocument.Parse(RunSummary.ToJson(fresh.Runtime, 0));
            Assert.Equal(JsonValueKind.Null, none.RootElement.GetProperty("offlineReward").ValueKind);
        }
        using var game = BootAfter(TimeSpan.FromHours(2));
        // Claimed first, so the summary must still report the amounts while pending reads false.
        game.Game.GetOffReward();
        using var doc = JsonDocument.Parse(RunSummary.ToJson(game.Runtime, 0));
        var block = doc.RootElement.GetProperty("offlineReward");
        Assert.Equal(120, block.GetProperty("minutes").GetInt32());
        Assert.Equal(20, block.GetProperty("itemDraws").GetInt32());
        // 120 minutes at six enemies each make 720.
        Assert.Equal((GoldReward(game.Game) * 720).ToString(), block.GetProperty("gold").GetString());
        Assert.Equal(24, block.GetProperty("balls").GetInt32());
        Assert.Equal(20, block.GetProperty("diamonds").GetInt32());
        Assert.False(block.GetProperty("doubled").GetBoolean());
        Assert.False(block.GetProperty("pending").GetBoolean());
    }
}
