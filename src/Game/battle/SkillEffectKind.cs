namespace IdleArcher.Game;

/// <summary>How a skill's effect plays: on the nearest enemy, across the enemy line, or around the hero.</summary>
public enum SkillEffectKind
{
    Strike = 0, Sweep = 1, Aura = 2,
}
