using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The skill effect objects of each grade; entry num − 1 belongs to that skill.</summary>
    public GameObject?[] CommonSkill = Array.Empty<GameObject?>(), UncommonSkill = Array.Empty<GameObject?>(),
        RareSkill = Array.Empty<GameObject?>(), EpicSkill = Array.Empty<GameObject?>(), LegendarySkill = Array.Empty<GameObject?>(),
        MythicSkill = Array.Empty<GameObject?>(), ExoticSkill = Array.Empty<GameObject?>();

    /// <summary>The effect array of <paramref name="grade"/>.</summary>
    public GameObject?[] SkillEffects(SkillGrade grade) => grade switch
    {
        SkillGrade.Common => CommonSkill,
        SkillGrade.Uncommon => UncommonSkill,
        SkillGrade.Rare => RareSkill,
        SkillGrade.Epic => EpicSkill,
        SkillGrade.Legendary => LegendarySkill,
        SkillGrade.Mythic => MythicSkill,
        _ => ExoticSkill,
    };

    /// <summary>Sets the effect array of <paramref name="grade"/>.</summary>
    public void SetSkillEffects(SkillGrade grade, GameObject?[] effects)
    {
        switch (grade)
        {
            case SkillGrade.Common: CommonSkill = effects; break;
            case SkillGrade.Uncommon: UncommonSkill = effects; break;
            case SkillGrade.Rare: RareSkill = effects; break;
            case SkillGrade.Epic: EpicSkill = effects; break;
            case SkillGrade.Legendary: LegendarySkill = effects; break;
            case SkillGrade.Mythic: MythicSkill = effects; break;
            default: ExoticSkill = effects; break;
        }
    }

    /// <summary>The effect object of the skill (<paramref name="grade"/>, <paramref name="num"/>), or none.</summary>
    public GameObject? SkillEffect(SkillGrade grade, int num)
    {
        var effects = SkillEffects(grade);
        return num >= 1 && num <= effects.Length ? effects[num - 1] : null;
    }
}
