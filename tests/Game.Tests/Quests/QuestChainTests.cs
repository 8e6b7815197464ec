/*
 * Follows the main quest from the saved index to the quest shown, its progress, its claim and its
 * bar. QuestManager.SetQuest rebuilds the current quest from currentQuestIndex and
 * currentQuestProgress, so tests write those fields first and then call it. CompleteQuest pays the
 * reward, raises the index and puts the next quest in place. The goal scaling, reward and text
 * helpers are called directly with quests made by hand.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public class QuestChainTests
{
    /// <summary>
    /// The index keeps counting while quests 101 to 132 repeat, a loop of 32. Index 133 is
    /// therefore quest 101 in cycle 1, and 165, which is 32 further, is quest 101 in cycle 2.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(101, 0, 101)]
    [InlineData(132, 0, 132)]
    [InlineData(133, 1, 101)]
    [InlineData(165, 2, 101)]
    public void RestoredIndexPicksQuestAndCycle(int index, int cycle, int id)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.currentQuestIndex = index;
        // A wrong value on purpose: the cycle has to be worked out from the index, not kept from
        // the save.
        gm.repeatCicle = 99;
        QuestManager.Instance!.SetQuest();
        Assert.Equal(cycle, gm.repeatCicle);
        Assert.Equal(id, QuestManager.Instance.CurrentQuest!.questId);
    }

    [Fact]
    public void RestoreKeepsSavedProgress()
    {
        using var game = new GameFixture();
        game.Game.currentQuestIndex = 57;
        game.Game.currentQuestProgress = 4;
        QuestManager.Instance!.SetQuest();
        Assert.Equal(57, QuestManager.Instance.CurrentQuest!.questId);
        Assert.Equal(4, QuestManager.Instance.CurrentQuest.progress);
    }

    [Fact]
    public void CountedProgressIsNotClampedAndClaimMovesOn()
    {
        using var game = new GameFixture();
        var quests = QuestManager.Instance!;
        var quest = quests.CurrentQuest!;
        quest.goal = 10;
        quest.progress = 5;
        // The 30 is added to the 5 already there, and the 35 stands although the goal is 10.
        quests.UpdateQuestProgress(quest.questId, 30, true);
        Assert.Equal(35, quest.progress);
        Assert.True(quest.isCompleted);
        var before = game.Game.PinballCnt;
        quests.CompleteQuest();
        Assert.Equal(before + quest.rewardAmount, game.Game.PinballCnt);
        Assert.Equal(2, game.Game.currentQuestIndex);
        Assert.Equal(2, quests.CurrentQuest!.questId);
    }

    [Fact]
    public void ScalingCapsLevelGoalsAndMovesStageGoalsToNextDifficulty()
    {
        var level = new Quest(120, "q", 200, DifficultyType.Easy, 3, 0, RewardType.Dia, 1, 0, true, "trainnig");
        // The raised goal stops at 250 for this stat.
        QuestManager.CheckGoal(level, 1);
        Assert.Equal(250, level.goal);
        var stage = new Quest(110, "q", 0, DifficultyType.Normal, 8, 2, RewardType.Dia, 1, 0, false, "none");
        // Both calls get the same quest object. Cycle 2 takes it from Normal 8 to Normal 10; as
        // stages end at 10, cycle 3 takes it on to Hard 8.
        QuestManager.CheckGoal(stage, 2);
        Assert.Equal((DifficultyType.Normal, 10), (stage.difficulty, stage.stage));
        QuestManager.CheckGoal(stage, 3);
        Assert.Equal((DifficultyType.Hard, 8), (stage.difficulty, stage.stage));
        var dungeon = new Quest(111, "q", 0, DifficultyType.Easy, 4, 0, RewardType.Dia, 1, 2, false, "Dungeon");
        // A dungeon goal moves by its stage number, here from 4 to 6 in the first cycle.
        QuestManager.CheckGoal(dungeon, 1);
        Assert.Equal(6, dungeon.stage);
    }

    /// <summary>
    /// Standing on the goal stage, Easy 3-5, is not enough; the player has to be beyond it. A
    /// higher difficulty counts as beyond even at 1-1.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Easy, 3, 5, false)]
    [InlineData(DifficultyType.Easy, 3, 6, true)]
    [InlineData(DifficultyType.Normal, 1, 1, true)]
    public void StageGoalCompletesOncePassed(DifficultyType difficulty, int stage, int chapter, bool done)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        (gm.difficulty, gm.stage, gm.chapter) = (difficulty, stage, chapter);
        var quest = new Quest(5, "q", 0, DifficultyType.Easy, 3, 5, RewardType.Dia, 1, 0, false, "none");
        quest.QuestCheck(gm);
        Assert.Equal(done, quest.isCompleted);
    }

    /// <summary>
    /// The icon count depends on the kind and not on the amount, which is 1 throughout: ten for
    /// currencies and gacha tickets, one for a dungeon ticket, none for a bundle or a skin.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Dia, 10)]
    [InlineData(RewardType.RuneGachaTicket, 10)]
    [InlineData(RewardType.PinballPoint, 10)]
    [InlineData(RewardType.DungeonTicketDia, 1)]
    [InlineData(RewardType.TicketBundle, 0)]
    [InlineData(RewardType.Skin, 0)]
    public void ClaimPaysAtOnceAndFliesIconsByKind(RewardType kind, int icons)
    {
        using var game = new GameFixture();
        var quests = QuestManager.Instance!;
        var quest = quests.CurrentQuest!;
        (quest.rewardType, quest.rewardAmount, quest.isCompleted) = (kind, 1, true);
        var dia = game.Game.dia;
        quests.CompleteQuest();
        // Read before a frame runs, so the payment does not wait for the icons to land.
        Assert.Equal(dia + (kind == RewardType.Dia ? 1 : 0), game.Game.dia);
        Assert.Equal(icons, game.Runtime.Scenes.FindObjectsOfType<RewardItem>().Count());
        game.RunFrames(60);
        Assert.Empty(game.Runtime.Scenes.FindObjectsOfType<RewardItem>());
    }

    /// <summary>
    /// A ticket bundle also raises the gold dungeon tickets by its full amount, just as the gold
    /// ticket kind does.
    /// </summary>
    [Theory]
    [InlineData(RewardType.TicketBundle, 3)]
    [InlineData(RewardType.DungeonTicketGold, 3)]
    public void GrantPaysTheNamedKind(RewardType kind, int amount)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var before = gm.dungeonTicketGold;
        RewardGrant.Pay(gm, kind, amount);
        Assert.Equal(before + amount, gm.dungeonTicketGold);
    }

    [Fact]
    public void BarTextAndShortcut()
    {
        var quest = new Quest(2, "Main Quest 2", 10, DifficultyType.Easy, 0, 0, RewardType.PinballPoint, 1, 0, false, "Training");
        quest.progress = 3;
        using var game = new GameFixture();
        Assert.Contains("\n( 3/10 )", MainQuestBar.TaskText(quest));
        // The lookup knows the quest table's own spelling, "trainnig". The correctly spelled word
        // is not a key and gives null, so changing the spelling on one side would break the
        // shortcut.
        Assert.Null(MainQuestBar.Shortcut("Training"));
        Assert.Equal("Training", MainQuestBar.Shortcut("trainnig"));
        Assert.Equal(9, RewardIcons.Index(RewardType.PinballPoint));
        Assert.Equal(0, RewardIcons.Index(RewardType.Skin));
    }

    [Fact]
    public void TappingTheBarClaimsAPassedStageGoalAndShowsTheNext()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.currentQuestIndex = 5;
        QuestManager.Instance!.SetQuest();
        (gm.stage, gm.chapter) = (1, 6);
        var keys = gm.dungeonTicketPinball;
        // Read before the tap, because the claim replaces CurrentQuest with quest 6.
        var reward = QuestManager.Instance.CurrentQuest!.rewardAmount;
        // The stage was written straight into the game, so a frame has to run for the goal to be
        // noticed; until then the tap would have nothing to claim. The frame after the tap lets
        // the bar show the new quest.
        game.RunFrames(1);
        Assert.True(QuestManager.Instance.CurrentQuest!.isCompleted);
        Taps.Tap(game, "MainQuestBar");
        game.RunFrames(1);
        Assert.Equal(6, gm.currentQuestIndex);
        Assert.Equal("6", game.Runtime.Scenes.FindObjectOfType<MainQuestBar>()!.TitleText!.text);
        Assert.Equal(keys + reward, gm.dungeonTicketPinball);
    }

    [Fact]
    public void A_language_switch_rewrites_the_bar_and_the_daily_quest_titles_at_once()
    {
        using var game = new GameFixture();
        game.RunFrames(1);
        var bar = game.Runtime.Scenes.FindObjectOfType<MainQuestBar>()!;
        Taps.Tap(game, "DailyQuestButton");
        var box = game.Runtime.Scenes.FindObjectOfType<DailyQuestBox>()!;
        // The English texts are kept before the switch and compared with the same, still open
        // objects afterwards, so reopening the popup cannot account for the change.
        var (barEnglish, boxEnglish) = (bar.QuestText!.text, box.TitleText!.text);

        // The language popup is not open, so the search has to include inactive objects.
        game.Runtime.Scenes.FindObjectOfType<LanguagePopup>(includeInactive: true)!.SelectLanguage("ko");
        game.RunFrames(1);

        Assert.NotEqual(barEnglish, bar.QuestText.text);
        Assert.NotEqual(boxEnglish, box.TitleText.text);
        // The range AC00 to D7A3 holds the Hangul syllables, so one such character shows that the
        // text is Korean and not merely different.
        Assert.Contains(bar.QuestText.text, c => c >= 0xAC00 && c <= 0xD7A3);
        Assert.Contains(box.TitleText.text, c => c >= 0xAC00 && c <= 0xD7A3);
    }
}
