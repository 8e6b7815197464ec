namespace IdleArcher.Game;

/// <summary>Grade of a skill; with the number it names the skill.</summary>
public enum SkillGrade
{
    Common = 0, Uncommon = 1, Rare = 2, Epic = 3, Legendary = 4, Mythic = 5, Exotic = 6,
}
