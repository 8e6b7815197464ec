namespace IdleArcher.Game;

/// <summary>
/// Saved rows of the keyed catalogues that the catalogue has no row for this run (its table did not load, or a row
/// of it was bad or removed). They take no part in play and are written back unchanged by every save, so a broken
/// table costs nothing once it is mended, and a save never holds fewer rows of a collection than it loaded.
/// </summary>
public sealed class CarriedRows
{
    public List<PinballAbility> pinballAbilities = new();
    public List<Skill> skills = new();
    public List<Mastery> masteries = new();
    public List<Rune> allRunes = new();
    public List<Rune> normalRunes = new();
    public List<Rune> skillRunes = new();
    public List<Rune> supportRunes = new();
    public List<Rune> ownedRunes = new();
}
