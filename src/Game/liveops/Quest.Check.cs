/*
 * Decides when a quest is complete by comparing it with the player's state in GameManager. Kind
 * picks the rule from the quest's own fields, and QuestCheck applies it on each QuestManager
 * update until the quest is completed.
 */
namespace IdleArcher.Game;

public partial class Quest
{
    /// <summary>
    /// A nonzero goal is looked at first, so dungeonNum matters only when goal is 0: goal 0 with
    /// dungeonNum 2 gives Dungeon, with dungeonNum 0 Stage.
    /// </summary>
    public QuestGoalKind Kind => goal != 0
        ? training ? QuestGoalKind.Level : QuestGoalKind.Counted
        : dungeonNum is >= 1 and <= 4 ? QuestGoalKind.Dungeon : QuestGoalKind.Stage;

    /// <summary>Marks the quest completed once its goal is met; a completed or claimed quest is left alone.</summary>
    public void QuestCheck(GameManager gm)
    {
        if (isCompleted || isRewarded) return;
        switch (Kind)
        {
            case QuestGoalKind.Level:
                // For a level quest, stage holds the stat's index, and progress is replaced by
                // that stat's level rather than added to.
                progress = StatLevel(gm, stage);
                gm.currentQuestProgress = progress;
                isCompleted = progress >= goal;
                break;
            case QuestGoalKind.Counted:
                isCompleted = progress >= goal;
                break;
            case QuestGoalKind.Dungeon:
                isCompleted = stage < DungeonLimit(gm, dungeonNum);
                break;
            default:
                // Compares difficulty, then stage, then chapter, and the player must be past the
                // target: stage 3 chapter 5 is met at 3-6 or 4-1, not at 3-5.
                isCompleted = difficulty < gm.difficulty
                    || (difficulty == gm.difficulty && (stage < gm.stage || (stage == gm.stage && chapter < gm.chapter)));
                break;
        }
    }

    public static int StatLevel(GameManager gm, int stat) => stat switch
    {
        0 => gm.attackPowerLevel, 1 => gm.healthLevel, 2 => gm.healthRegenLevel, 3 => gm.attackSpeedLevel,
        4 => gm.criticalDamageLevel, 5 => gm.criticalChanceLevel, 6 => gm.multiShotChanceLevel, 7 => gm.tripleShotChanceLevel,
        _ => 0,
    };

    /// <summary>The highest level stat <paramref name="stat"/> can be bought to.</summary>
    public static int StatMaxLevel(int stat) => stat switch { 3 => 250, 5 => 1000, 6 or 7 => 1001, _ => 50000 };

    private static int DungeonLimit(GameManager gm, int dungeon) => dungeon switch
    {
        1 => gm.dungeonStageLimitPinball, 2 => gm.dungeonStageLimitGold, 3 => gm.dungeonStageLimitDia, _ => gm.dungeonStageLimitPinpoint,
    };
}
