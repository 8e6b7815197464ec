namespace IdleArcher.Game;

/// <summary>What one line of a pack adds.</summary>
public enum PackItemKind
{
    Dia, Gold, DungeonTickets, SkillTicket, CompanionTicket, RuneTicket, PremiumRuneTicket, TileTouch, TileBomb, TileRainbow,
    SkinWater, Skin, Equipment, Skill, SkillRune, AutoBuff,
}
