namespace IdleArcher.Game;

/// <summary>The single manager of skills: loads the skill catalogue.</summary>
public partial class SkillManager : Singleton<SkillManager>
{
    public const string TablePath = "JsonData/skills";

    /// <summary>
    /// Replaces <see cref="GameManager.skills"/> by the table's rows at level 0 with no copies (level 1 and 4 copies in
    /// the developer start); a missing table is logged and the catalogue kept.
    /// </summary>
    public void LoadSkillsFromJson()
    {
        StartupTrace.Note(nameof(LoadSkillsFromJson));
        var gm = GameManager.Instance!;
        var list = CatalogueTable.LoadRows<SkillData, Skill>(TablePath, "skills", "Skills JSON file not found!", row => FromRow(row, gm.MasterMode));
        if (list != null) gm.skills = list;
        SkillGacha.CheckTable(gm.skills);
    }

    private static Skill FromRow(SkillData row, bool masterMode) =>
        new(CatalogueTable.ParseName<SkillGrade>(row.skillGrade), row.skillName, row.skillDescription, row.cooldown,
            CatalogueTable.ParseAmount(row.attackPercentage), CatalogueTable.ParseAmount(row.attackPercentageIncrease),
            CatalogueTable.ParseAmount(row.bonusAttackPower), CatalogueTable.ParseAmount(row.bonusAttackPowerIncrease),
            row.num, row.useDuration, row.hitDamageTime, row.totalAttack, row.hitCount, row.hitCool,
            row.skillImagePath, row.gradeImagePath, masterMode ? 1 : 0, masterMode ? 4 : 0);
}
