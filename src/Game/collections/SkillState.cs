namespace IdleArcher.Game;

/// <summary>Cast state of a skill.</summary>
public enum SkillState
{
    Ready = 0, OnCooldown = 1, InUse = 2,
}
