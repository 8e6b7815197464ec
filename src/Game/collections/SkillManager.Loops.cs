namespace IdleArcher.Game;

public partial class SkillManager
{
    private static readonly int[] CopiesForLevel = { 1, 2, 3, 5, 7, 9, 11, 13, 15 };
    private const int LateLevelCopies = 15;

    /// <summary>Copies a skill, rune or companion at <paramref name="level"/> needs to gain a level.</summary>
    public static int RequiredCount(int level) => level >= 0 && level < CopiesForLevel.Length ? CopiesForLevel[level] : LateLevelCopies;

    /// <summary>True when any skill of the catalogue holds the copies for its next level.</summary>
    public bool CanLevelUpAnySkill()
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        foreach (var skill in gm.skills)
            if (skill.currentCount >= RequiredCount(skill.level)) return true;
        return false;
    }

    /// <summary>True when an unlocked skill slot is empty (no skill, or one with number 0).</summary>
    public bool NoneSlotCheck()
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        var slots = gm.equippedSkills;
        for (var i = 0; i < slots.Count && i < gm.currentMaxSkills; i++)
            if (slots[i] == null || slots[i]!.num == 0) return true;
        return false;
    }
}
