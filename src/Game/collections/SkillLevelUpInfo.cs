namespace IdleArcher.Game;

/// <summary>One line of a level-all result: the skill and its level before and after.</summary>
public sealed class SkillLevelUpInfo
{
    public Skill skill;
    public int previousLevel;
    public int currentLevel;

    public SkillLevelUpInfo(Skill skill, int previousLevel, int currentLevel)
    {
        this.skill = skill;
        this.previousLevel = previousLevel;
        this.currentLevel = currentLevel;
    }
}
