namespace IdleArcher.Game;

/// <summary>The 19 difficulty tiers of the stage ladder, in the order the hero climbs them.</summary>
public enum DifficultyType
{
    Easy = 0, Normal = 1, Hard = 2, Extreme = 3,
    Hell1 = 4, Hell2 = 5, Hell3 = 6,
    Inferno1 = 7, Inferno2 = 8, Inferno3 = 9,
    Abyss1 = 10, Abyss2 = 11, Abyss3 = 12,
    Chaos1 = 13, Chaos2 = 14, Chaos3 = 15,
    Doom1 = 16, Doom2 = 17, Doom3 = 18,
}
