/*
 * Holds the pack definitions as one static table and a dictionary built from it, so that a pack
 * can be looked up by its id. Callers either walk All or pass an id to Find, which gives null for
 * a null or unknown id. The Pack objects and their item arrays are shared by all readers, so they
 * must be treated as read-only: a changed element would show up wherever that pack is used.
 */
using static IdleArcher.Game.PackItem;
using static IdleArcher.Game.PackItemKind;

namespace IdleArcher.Game;

/// <summary>Every pack the game grants, in one table: the grant, the reward popup's panels and the shop's entries read it.</summary>
public static class PackCatalog
{
    /// <summary>
    /// Must stay above ById, because static fields are initialised in textual order and ById reads
    /// this array. Each id must be unique and start with the "inapp" prefix, since Pack.Number cuts
    /// that many characters off the front. The Diamonds rows give the first-of-week amount before
    /// the later one. A pack may have no lines at all, as three of the pass packs do; drawing such
    /// a pack simply yields no boxes.
    /// </summary>
    public static readonly Pack[] All =
    {
        Diamonds("1001", "$0.99", 12000, 6000),
        Diamonds("1002", "$2.99", 36000, 15000),
        Diamonds("1003", "$5.99", 89000, 35000),
        Diamonds("1004", "$12.99", 212000, 80000),
        Diamonds("1005", "$29.99", 590000, 200000),
        Diamonds("1006", "$59.99", 1400000, 500000),
        new("inapp2001", PackKind.Daily, "$0.99", new[] { Of(Dia, 100000), Of(DungeonTickets, 5) }),
        new("inapp2002", PackKind.Daily, "$0.99", new[] { Of(Dia, 100000), Of(SkillTicket, 210), Of(CompanionTicket, 210), Of(RuneTicket, 90) }),
        new("inapp2003", PackKind.Daily, "$0.99", new[] { Of(Dia, 100000), Of(TileTouch, 30), Of(TileBomb, 5), Of(TileRainbow, 5) }),
        new("inapp3001", PackKind.Weekly, "$4.99", new[] { Of(Dia, 500000), Of(DungeonTickets, 20) }),
        new("inapp3002", PackKind.Weekly, "$4.99", new[] { Of(Dia, 500000), Of(SkillTicket, 840), Of(CompanionTicket, 840), Of(RuneTicket, 480) }),
        new("inapp3003", PackKind.Weekly, "$4.99", new[] { Of(Dia, 500000), Of(TileTouch, 120), Of(TileBomb, 20), Of(TileRainbow, 20) }),
        new("inapp4001", PackKind.Monthly, "$19.99", new[]
        {
            Of(Dia, 1500000), Of(DungeonTickets, 50), Of(SkillTicket, 1680), Of(CompanionTicket, 1680), Of(RuneTicket, 840),
            Of(TileTouch, 180), Of(TileBomb, 50), Of(TileRainbow, 50),
        }),
        new("inapp5001", PackKind.Permanent, "$9.99", new[] { Of(Dia, 15000) }),
        new("inapp5002", PackKind.Permanent, "$9.99", new[] { Of(Dia, 15000), Of(AutoBuff, 1) }),
        new("inapp5004", PackKind.Permanent, "$14.99", new[] { Of(Dia, 100000), Of(SkinWater, 2000), SkinUnlock(2) }),
        new("inapp5006", PackKind.Permanent, "$19.99", new[]
        {
            Gear(EquipmentType.Weapon, EquipmentGrade.Legendary, 1, 100), Gear(EquipmentType.ChestArmor, EquipmentGrade.Legendary, 5, 100),
            Gear(EquipmentType.Boots, EquipmentGrade.Legendary, 5, 100), Gear(EquipmentType.LegArmor, EquipmentGrade.Legendary, 2, 100),
            Of(Dia, 100000),
        }),
        new("inapp5009", PackKind.Permanent, "$29.99", new[] { Of(Dia, 500000), Of(RuneTicket, 3000), Of(PremiumRuneTicket, 30) }),
        new("inapp6001", PackKind.Offer, "$4.99", new[] { Of(Dia, 50000), SkillCopy(SkillGrade.Legendary, 2) }),
        new("inapp6002", PackKind.Offer, "$9.99", new[] { Of(Dia, 100000), SkillCopy(SkillGrade.Mythic, 1) }),
        new("inapp6003", PackKind.Offer, "$9.99", new[]
        {
            Gear(EquipmentType.Weapon, EquipmentGrade.Legendary, 2, 1), Of(Gold, 500000000), Of(SkillTicket, 270), Of(CompanionTicket, 270), Of(RuneTicket, 270),
        }),
        new("inapp6004", PackKind.Offer, "$19.99", new[]
        {
            Gear(EquipmentType.Weapon, EquipmentGrade.Mythic, 3, 1), Of(Gold, 500000000000), Of(SkillTicket, 600), Of(CompanionTicket, 600), Of(RuneTicket, 600),
        }),
        new("inapp5007", PackKind.Offer, "$9.99", new[] { Rune(RuneGrade.Legendary, 2), Of(RuneTicket, 1050), Of(Dia, 200000) }),
        new("inapp5008", PackKind.Offer, "$29.99", new[] { Rune(RuneGrade.Mythic, 1), Of(RuneTicket, 2100), Of(Dia, 1000000) }),
        new("inapp7001", PackKind.Pass, "$9.99", Array.Empty<PackItem>()),
        new("inapp7002", PackKind.Pass, "$9.99", Array.Empty<PackItem>()),
        new("inapp7003", PackKind.Pass, "$9.99", Array.Empty<PackItem>()),
        new("inapp7004", PackKind.Pass, "$24.99", new[] { SkinUnlock(GameManager.PackSkinId) }),
        new("inapp5010", PackKind.Permanent, "$14.99", new[] { Of(Dia, 50000) }),
    };

    /// <summary>
    /// ToDictionary throws on a repeated id, which would make the whole class fail at its first
    /// use, so a duplicate row shows up at once instead of hiding another. Ordinal comparison makes
    /// the match exact and case-sensitive: "Inapp2001" does not find "inapp2001".
    /// </summary>
    private static readonly Dictionary<string, Pack> ById = All.ToDictionary(p => p.id, StringComparer.Ordinal);

    /// <summary>The pack of that id (whole-string match), or none.</summary>
    public static Pack? Find(string? id) => id != null && ById.TryGetValue(id, out var pack) ? pack : null;

    /// <summary>
    /// Only the later amount becomes a line; the first amount goes to firstWeekDia.
    /// Diamonds("1001", "$0.99", 12000, 6000) gives id "inapp1001" with one line of 6000 diamonds
    /// and a firstWeekDia of 12000, so code that reads only the items sees 6000.
    /// </summary>
    private static Pack Diamonds(string number, string price, long first, long later) =>
        new(Pack.IdPrefix + number, PackKind.Diamond, price, new[] { Of(Dia, later) }, first);
}
