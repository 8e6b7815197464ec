namespace IdleArcher.Game;

/// <summary>What the skin screen asks of the skins: feeding an item and buying the two skins sold for diamonds.</summary>
public partial class SkinManager
{
    public const int Calico = 4;
    public const int CalicoPrice = 50000, SodaPrice = 200000;

    /// <summary>The diamond price of skin <paramref name="id"/>; 0 for a skin that is not sold.</summary>
    public static int Price(int id) => id == Calico ? CalicoPrice : id == Soda ? SodaPrice : 0;

    /// <summary>
    /// Spends one item on skin <paramref name="id"/> and recomputes the final stats. An unowned skin, one at level 100
    /// or an empty stock is refused and keeps the item, whatever a button shows.
    /// </summary>
    public bool EnhanceSkin(int id)
    {
        var skin = Record(Store, id);
        if (skin == null || !skin.playerSkin.owned) return false;
        if (!SpendExpItem(id)) return false;
        Store.player?.CalculateFinalStats();
        return true;
    }

    /// <summary>
    /// Buys skin 4 or 5 for its price in diamonds; its owned effects count from now on. Refused for a skin not sold,
    /// one already owned (a second tap never pays twice) or too few diamonds.
    /// </summary>
    public bool BuySkin(int id)
    {
        var gm = Store;
        var price = Price(id);
        var skin = Record(gm, id);
        if (price == 0 || skin == null || skin.playerSkin.owned || gm.dia < price) return false;
        gm.dia -= price;
        skin.playerSkin.owned = true;
        gm.player?.CalculateFinalStats();
        return true;
    }

    /// <summary>The text key of skin <paramref name="id"/>'s name; empty for an unknown id.</summary>
    public static string Name(int id) => id >= 0 && id < Table.Length ? Table[id].name : "";

    /// <summary>The record of skin <paramref name="id"/>, or null.</summary>
    public static Skin? Record(GameManager gm, int id)
    {
        var skins = gm.skinData;
        for (var i = 0; i < skins.Count; i++)
            if (skins[i].playerSkin.id == id) return skins[i];
        return null;
    }
}
