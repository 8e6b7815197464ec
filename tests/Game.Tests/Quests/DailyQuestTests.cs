/*
 * Covers the daily quests: the 05:00 reset, the two-stage goals and their rewards, the repair of a
 * saved list, and the state and order of the cells. Tests that need a game write its fields
 * directly and then call DailyQuestManager or run a frame. The reset is checked during a frame, so
 * moving the clock has no effect until one runs. Quest ids count from one and the list from zero,
 * so dailyQuests[11] is quest twelve.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public class DailyQuestTests
{
    /// <summary>
    /// The next reset is the first 05:00 strictly after the last one: a reset at exactly 05:00:00
    /// is followed by the next day's, one at 04:59:59 by the same day's a second later.
    /// </summary>
    [Theory]
    [InlineData("2025-03-12T10:00:00", "2025-03-13T05:00:00")]
    [InlineData("2025-03-12T03:00:00", "2025-03-12T05:00:00")]
    [InlineData("2025-03-12T05:00:00", "2025-03-13T05:00:00")]
    [InlineData("2025-03-12T04:59:59", "2025-03-12T05:00:00")]
    public void NextResetMoment(string last, string next) =>
        Assert.Equal(DateTime.Parse(next), DailyQuestManager.NextResetMoment(DateTime.Parse(last)));

    [Fact]
    public void NewGameResetsOnItsFirstFrame()
    {
        // No frames are run here, so the first reset is already over when the constructor returns.
        using var game = new GameFixture();
        var gm = game.Game;
        Assert.InRange(gm.lastResetTime, GameFixture.DefaultStart, GameFixture.DefaultStart.AddSeconds(1));
        Assert.Equal((2, 2, 5, 0f), (gm.dungeonTicketPinball, gm.dungeonTicketPinballAds, gm.spinCnt, gm.spinCoolTime));
    }

    [Fact]
    public void ResetRunsOnTheFrameThat05Reaches()
    {
        using var game = new GameFixture(startLocal: new DateTime(2025, 3, 12, 4, 59, 0));
        var gm = game.Game;
        Assert.Equal(1, DailyQuestManager.Instance!.resetsThisRun);
        // The new game has just reset itself, so the time is put back to 04:58 to make 05:00 of
        // the same day the due moment.
        gm.lastResetTime = new DateTime(2025, 3, 12, 4, 58, 0);
        // One ticket count above the daily two and one below it: the reset leaves 5 alone and
        // raises 0 to 2, so it tops up and does not take away.
        gm.dungeonTicketGold = 5;
        gm.dungeonTicketDia = 0;
        gm.dailyQuests[0].progress1 = 4;
        // RestTime drops the seconds: less than a minute reads 00:00, and just after the reset
        // less than a full day reads 23:59.
        Assert.Equal("00:00", DailyQuestManager.Instance.RestTime());
        game.Clock.Advance(TimeSpan.FromSeconds(59));
        game.RunFrames(1);
        Assert.Equal(1, DailyQuestManager.Instance.resetsThisRun);
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        game.RunFrames(1);
        Assert.Equal(2, DailyQuestManager.Instance.resetsThisRun);
        Assert.Equal((5, 2, 0, 5), (gm.dungeonTicketGold, gm.dungeonTicketDia, gm.dailyQuests[0].progress1, gm.spinCnt));
        Assert.Equal("23:59", DailyQuestManager.Instance.RestTime());
    }

    [Fact]
    public void TwoStagesAndQuestTwelveCount()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = DailyQuestManager.Instance!;
        var skill = gm.dailyQuests[0];
        // Progress stops at the first goal, 10, and the surplus of 20 is dropped. The further 5
        // sent before the claim are lost too, so stage two starts from 0.
        manager.UpdateQuestProgress(1, 30);
        Assert.Equal((10, true), (skill.progress1, skill.isRewardAvailable));
        manager.UpdateQuestProgress(1, 5);
        var tickets = gm.skillGachaTicket;
        manager.ClaimReward(1);
        Assert.Equal(tickets + 5, gm.skillGachaTicket);
        Assert.Equal((0, false), (skill.progress2, skill.isRewardAvailable));
        manager.UpdateQuestProgress(1, 30);
        // The key "2-0" pays the second stage, 10 tickets on top of the first 5.
        game.Game.ADSReward("2-0");
        Assert.Equal(tickets + 15, gm.skillGachaTicket);
        Assert.Equal(2, gm.dailyQuests[11].progress1);
    }

    [Fact]
    public void QuestTwelveSecondRewardIsNotLost()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = DailyQuestManager.Instance!;
        // Unlike quest one, quest twelve counts on past an unclaimed first goal, so both stages
        // are complete before a claim. Each claim then pays one stage, together 1500 dia.
        for (var i = 0; i < 20; i++) manager.UpdateQuestProgressfor12(1);
        var twelve = gm.dailyQuests[11];
        Assert.True(twelve.isCompleted);
        var dia = gm.dia;
        manager.ClaimReward(12);
        Assert.True(twelve.isRewardAvailable);
        manager.ClaimReward(12);
        Assert.Equal(dia + 1500, gm.dia);
        Assert.False(twelve.isRewardAvailable);
    }

    [Fact]
    public void ASavedListOfElevenIsReplacedByTheFreshTwelve()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // The copies carry progress 3, so a saved quest that survived the replacement would fail
        // the zero check below.
        gm.dailyQuests = gm.dailyQuests.Take(11).Select(q => { var c = q.CloneRecord(); c.progress1 = 3; return c; }).ToList();
        DailyQuestManager.Instance!.SetDailyQuest();
        Assert.Equal(Enumerable.Range(1, 12), gm.dailyQuests.Select(q => q.questId));
        Assert.All(gm.dailyQuests, q => Assert.Equal(0, q.progress1));
    }

    /// <summary>
    /// A waiting reward is a plain claim until the first one is claimed, then an ad claim. Without
    /// one, a finished quest shows the check mark and an unfinished one Go, except quest 9, which
    /// has no button.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, false, false, DailyQuestBox.CellState.Go)]
    [InlineData(9, false, false, false, false, DailyQuestBox.CellState.None)]
    [InlineData(3, true, false, false, true, DailyQuestBox.CellState.Claim)]
    [InlineData(3, true, true, true, true, DailyQuestBox.CellState.AdsClaim)]
    [InlineData(3, true, true, true, false, DailyQuestBox.CellState.Check)]
    public void CellOffersOneButtonByState(int id, bool goal1, bool claimed, bool done, bool waiting, DailyQuestBox.CellState state)
    {
        var quest = new DailyQuest { questId = id, isGoal1Completed = goal1, isGoal1RewardClaimed = claimed, isCompleted = done, isRewardAvailable = waiting };
        Assert.Equal(state, DailyQuestBox.StateOf(quest));
    }

    [Fact]
    public void CellsSortWaitingFirstAndFinishedLast()
    {
        var quests = Enumerable.Range(1, 12).Select(id => new DailyQuest { questId = id }).ToList();
        quests[4].isRewardAvailable = true;
        quests[1].isCompleted = true;
        quests[7].isRewardAvailable = true;
        var order = new int[11];
        // Twelve quests go in and eleven come out, as quest twelve is left out of the order.
        // Within each group the ids stay ascending.
        Assert.Equal(11, DailyQuestPopup.SortedOrder(quests, order));
        Assert.Equal(new[] { 5, 8, 1, 3, 4, 6, 7, 9, 10, 11, 2 }, order);
    }
}
