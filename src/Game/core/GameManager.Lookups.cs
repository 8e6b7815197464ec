/*
 * Each item lookup scans a list held by the store from the start, with no index, so its cost grows
 * with the list and a changed list is seen on the next call. The rune lookups share one scan and
 * differ only in the list they pass.
 */
using System.Numerics;

namespace IdleArcher.Game;

/// <summary>Catalogue items by their keys (the first match in list order, or null) and the currency adds of enemy drops.</summary>
public partial class GameManager
{
    /// <summary>
    /// All three keys must match, so items may share a num while grade or type differs.
    /// </summary>
    public Equipment? GetEquipment(EquipmentGrade grade, EquipmentType type, int num)
    {
        foreach (var item in equipments)
            if (item.equipmentGrade == grade && item.equipmentType == type && item.num == num) return item;
        return null;
    }

    public Skill? GetSkill(SkillGrade grade, int num) => GetSkillByGradeAndNum(grade, num);

    public Skill? GetSkillByGradeAndNum(SkillGrade grade, int num)
    {
        foreach (var skill in skills)
            if (skill.skillGrade == grade && skill.num == num) return skill;
        return null;
    }

    public Companion? GetCompanionByGradeAndNum(CompanionGrade grade, int num)
    {
        foreach (var companion in companions)
            if (companion.data.companionGrade == grade && companion.data.num == num) return companion;
        return null;
    }

    /// <summary>
    /// Matches on the rune's id, not a num; the method chosen decides which list is searched.
    /// </summary>
    public Rune? GetRuneByGradeAndNumNormal(RuneGrade grade, RuneType type, int id) => FindRune(normalRunes, grade, type, id);
    public Rune? GetRuneByGradeAndNumSkill(RuneGrade grade, RuneType type, int id) => FindRune(skillRunes, grade, type, id);
    public Rune? GetRuneByGradeAndNumSupport(RuneGrade grade, RuneType type, int id) => FindRune(supportRunes, grade, type, id);

    /// <summary>
    /// BigInteger totals cannot overflow; a negative amount lowers them, as no sign is checked
    /// here.
    /// </summary>
    public void AddGold(BigInteger amount) => gold += amount;
    public void AddPinBall(BigInteger amount) => PinballCnt += amount;
    public void AddPinPoint(BigInteger amount) => pinballPoint += amount;

    private static Rune? FindRune(List<Rune> runes, RuneGrade grade, RuneType type, int id)
    {
        foreach (var rune in runes)
            if (rune.runeGrade == grade && rune.runeType == type && rune.id == id) return rune;
        return null;
    }
}
