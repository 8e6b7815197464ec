namespace IdleArcher.Game;

/// <summary>Root object of the skill table.</summary>
public partial class SkillDataArray
{
    public List<SkillData> skills = new();
}
