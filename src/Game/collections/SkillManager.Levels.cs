using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class SkillManager
{
    public const int ButtonSound = 3;
    public const int LevelAllTutorialStage = 3, LevelAllTutorialStep = 10;

    /// <summary>Where the lines of the skill tab's level-all go (the popup the collections share); none while unset.</summary>
    public EnhanceResultPopup? enhanceResultPopup;

    /// <summary>
    /// Gives <paramref name="count"/> copies to the catalogue skill at <paramref name="skillIndex"/>; a skill not yet
    /// owned becomes level 1 with its first copy, any other keeps its copies for the player to spend.
    /// </summary>
    public void AddSkillCount(int skillIndex, int count)
    {
        var skill = GetSkill(skillIndex);
        if (skill == null) return;
        skill.currentCount += count;
        if (skill.level != 0 || !skill.CanLevelUp()) return;
        skill.LevelUp();
        Debug.Log($"{skill.skillName} has leveled up to {skill.level}");
    }

    /// <summary>The catalogue skill at <paramref name="skillIndex"/>, or none outside the catalogue.</summary>
    public Skill? GetSkill(int skillIndex)
    {
        var skills = GameManager.Instance?.skills;
        return skills != null && skillIndex >= 0 && skillIndex < skills.Count ? skills[skillIndex] : null;
    }

    /// <summary>The catalogue skills of <paramref name="grade"/>, in catalogue order.</summary>
    public List<Skill> GetSkillsByGrade(SkillGrade grade)
    {
        var found = new List<Skill>();
        var skills = GameManager.Instance?.skills;
        if (skills == null) return found;
        foreach (var skill in skills)
            if (skill.skillGrade == grade) found.Add(skill);
        return found;
    }

    /// <summary>
    /// Spends every skill's copies on as many levels as they pay for, hands the lines of what rose to
    /// <see cref="enhanceResultPopup"/> (shown only when something rose) and reports the tutorial step. Returns the lines.
    /// </summary>
    public List<SkillLevelUpInfo> LevelUpAllSkill()
    {
        BattleServices.PlaySound(ButtonSound);
        var lines = new List<SkillLevelUpInfo>();
        var skills = GameManager.Instance?.skills;
        if (skills != null)
            foreach (var skill in skills)
            {
                var before = skill.level;
                while (skill.CanLevelUp()) skill.LevelUp();
                if (skill.level > before) lines.Add(new SkillLevelUpInfo(skill, before, skill.level));
            }
        if (lines.Count > 0 && enhanceResultPopup != null)
        {
            enhanceResultPopup.gameObject.SetActive(true);
            enhanceResultPopup.ShowLevelUpPopup(lines);
        }
        BattleServices.ReportTutorialStep(LevelAllTutorialStage, LevelAllTutorialStep);
        return lines;
    }

    /// <summary>Keeps every slotted skill rune's effect on the catalogue skill it names; runs every frame.</summary>
    public void SkillRuneCheck()
    {
        var gm = store ?? GameManager.Instance;
        if (gm == null) return;
        foreach (var rune in gm.equippedRunes)
            if (rune != null && rune.runeType == RuneType.Skill) ApplySkillRune(gm.skills, rune);
    }

    /// <summary>Applies a skill rune to the skill of <paramref name="skills"/> it names, if any.</summary>
    public static void ApplySkillRune(List<Skill> skills, Rune rune)
    {
        foreach (var skill in skills)
            if (skill.RuneFits(rune)) skill.EquipRune(rune);
    }

    /// <summary>Ready for the next fight with its effect hidden; an attack-speed cast cut short gives its bonus back.</summary>
    public void ResetSkill(Skill skill)
    {
        if (Store == null) return;
        var cutShort = skill.IsAttackSpeedSkill && skill.HitsRunning;
        skill.SkillInit(store!);
        if (cutShort) AttackSpeedEnded();
    }

    /// <summary>The run summary's skill figures: owned skills, filled usable slots, casts started in this run.</summary>
    public static Dictionary<string, int> Summary(GameManager gm)
    {
        var owned = 0;
        foreach (var skill in gm.skills)
            if (skill.level >= 1) owned++;
        var equipped = 0;
        for (var i = 0; i < gm.currentMaxSkills && i < gm.equippedSkills.Count; i++)
            if (gm.equippedSkills[i] is { num: not 0 }) equipped++;
        var manager = Component.FindObjectOfType<SkillManager>();
        return new Dictionary<string, int>
        {
            ["owned"] = owned, ["equipped"] = equipped, ["casts"] = manager?.casts ?? 0, ["randomCasts"] = manager?.randomCasts ?? 0,
        };
    }
}
