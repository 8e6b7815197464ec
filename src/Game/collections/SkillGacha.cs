using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The skill pull (<see cref="GameManager.skillGacha"/>). Its callers (the summon page, the result popup's repeat
/// buttons, rewarded videos) pay for the pulls first; this only draws and grants.
/// </summary>
public sealed class SkillGacha : Behaviour
{
    public static readonly int[] MainQuestIds = { 13, 25, 43, 63, 88, 112 };
    public const int DailyQuestId = 1;

    /// <summary>The result popup; pulls work without it.</summary>
    public GachaResultPopup? gachaResultPopup;
    /// <summary>The catalogue skills drawn by the last call, in draw order, one entry per pull.</summary>
    public List<Skill> gachaResults = new();

    /// <summary>Logs each grade without a skill: its draws then take the nearest grade that has one.</summary>
    public static void CheckTable(List<Skill> skills)
    {
        for (var g = 0; g < GachaLevel.GradeCount; g++)
            if (!skills.Exists(s => (int)s.skillGrade == g)) Debug.LogWarning("Skill table: no skill of grade " + (SkillGrade)g);
    }

    /// <summary>A pull finds a skill unless the catalogue has none; refused pulls are not paid.</summary>
    public static bool CanPull(GameManager gm) => gm.skills.Count > 0;

    /// <summary>
    /// Performs <paramref name="gachaCount"/> pulls on the gacha level that held when the call began: each draws a
    /// grade, picks one of its skills uniformly (from the nearest grade, lower first, when the catalogue has none of
    /// it) and gives it one copy. Every pull earns one gacha experience and counts for the quests.
    /// </summary>
    public void PerformGacha(int gachaCount)
    {
        gachaResults = new List<Skill>(Math.Max(gachaCount, 0));
        var manager = SkillManager.Instance;
        var gm = GameManager.Instance;
        if (gachaCount <= 0 || manager == null || gm == null) return;
        var random = Runtime.Current.Random;
        for (var i = 0; i < gachaCount; i++)
        {
            var pool = PullPool(manager, manager.GetRandomSkillGrade());
            if (pool.Count == 0) continue;
            var skill = pool[random.Range(0, pool.Count)];
            gachaResults.Add(skill);
            manager.AddSkillCount(gm.skills.IndexOf(skill), 1);
        }
        manager.AddGachaExperience(gachaCount);
        if (gachaResultPopup != null)
        {
            gachaResultPopup.gameObject.SetActive(true);
            gachaResultPopup.ShowPopupSkill(gachaResults);
        }
        GachaQuests.Report(MainQuestIds, DailyQuestId, gachaCount);
    }

    private static List<Skill> PullPool(SkillManager manager, SkillGrade drawn)
    {
        var g = (int)drawn;
        for (var distance = 0; distance < GachaLevel.GradeCount; distance++)
        {
            if (g - distance >= 0 && manager.GetSkillsByGrade((SkillGrade)(g - distance)) is { Count: > 0 } lower) return lower;
            if (g + distance < GachaLevel.GradeCount && manager.GetSkillsByGrade((SkillGrade)(g + distance)) is { Count: > 0 } higher) return higher;
        }
        return new List<Skill>();
    }
}
