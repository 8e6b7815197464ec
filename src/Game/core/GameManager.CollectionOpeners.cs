/*
 * Opens the detail popup of a collection item and looks catalogue rows up by their key. Each
 * opener shows its popup's game object and then hands it the item, and does nothing while the
 * popup field is still null. The lookups scan a live list from the front, return the list's own
 * row rather than a copy, and give null when nothing matches.
 */
namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The detail popups the collection cells open; set when the collections page is built.</summary>
    public SkillPopup? skillPopup;
    public CompanionPopup? companionPopup;
    public SkillRunePopup? skillRunePopup;
    public SupportRunePopup? supportRunePopup;

    public void OpenSkillPopup(Skill skill)
    {
        if (skillPopup == null) return;
        // The popup is activated before its skill is set, so anything that activation runs at once
        // still sees the previous skill.
        skillPopup.gameObject.SetActive(true);
        skillPopup.skill = skill;
    }

    public void OpenCompanionPopup(Companion companion)
    {
        if (companionPopup == null) return;
        companionPopup.gameObject.SetActive(true);
        companionPopup.companion = companion;
    }

    public void OpenSkillRunePopup(Rune rune, Skill? skill)
    {
        if (skillRunePopup == null) return;
        skillRunePopup.gameObject.SetActive(true);
        // The skill goes in before the rune, so it is already in place when the rune is assigned;
        // it may be null.
        skillRunePopup.skill = skill;
        skillRunePopup.rune = rune;
    }

    public void OpenSupportRunePopup(Rune rune)
    {
        if (supportRunePopup == null) return;
        supportRunePopup.gameObject.SetActive(true);
        supportRunePopup.rune = rune;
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
        foreach (var unit in companions)
            if (unit.data.companionGrade == grade && unit.data.num == num) return unit;
        return null;
    }

    public Rune? GetRuneByGradeAndNumNormal(RuneGrade grade, RuneType type, int id) => FindRune(normalRunes, grade, type, id);

    public Rune? GetRuneByGradeAndNumSkill(RuneGrade grade, RuneType type, int id) => FindRune(skillRunes, grade, type, id);

    public Rune? GetRuneByGradeAndNumSupport(RuneGrade grade, RuneType type, int id) => FindRune(supportRunes, grade, type, id);

    /// <summary>
    /// Grade, type and id must all match, and the first such row wins.
    /// </summary>
    private static Rune? FindRune(List<Rune> runes, RuneGrade grade, RuneType type, int id)
    {
        foreach (var rune in runes)
            if (rune.runeGrade == grade && rune.runeType == type && rune.id == id) return rune;
        return null;
    }
}
