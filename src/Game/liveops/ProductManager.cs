using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The items the shop sells and the pass pays, by index, and their tooltips.</summary>
public partial class ProductManager : Singleton<ProductManager>
{
    // In the shop's order; place 4 is unused, so the keys from place 5 on keep their indices.
    private static readonly (string Key, string Icon)[] Catalogue =
    {
        ("Dia", ArtPaths.IconDiamond), ("Gold", ArtPaths.IconGold), ("Night Sky Drawing", ArtPaths.TileBonus),
        ("Star Bomb", ArtPaths.Tile(3)), ("", ""), ("BombBallRaid key", ArtPaths.IconDungeonTicket),
        ("MonsterWave key", ArtPaths.IconDungeonTicket), ("BossWave key", ArtPaths.IconDungeonTicket),
        ("MagicStoneRaid key", ArtPaths.IconDungeonTicket), ("Dungeon key set", ArtPaths.IconKeySet),
        ("Experience Plumo", ArtPaths.IconExpWater), ("Skill Ticket", ArtPaths.IconSkillTicket),
        ("Companion Ticket", ArtPaths.IconCompanionTicket), ("Rune Ticket", ArtPaths.IconRuneTicket),
        ("500 million gold", ArtPaths.IconGold), ("50 billion gold", ArtPaths.IconGold), ("Ball", ArtPaths.IconBall),
        ("Remove All Ads", ArtPaths.IconClose), ("Ball Generation speed", ArtPaths.IconBall), ("Auto Drop speed", ArtPaths.PinballBall),
        ("Auto Blessing", ArtPaths.IconMasteryPoint), ("Pinball Point", ArtPaths.IconPinPoint), ("Special Rune Ticket", ArtPaths.IconRuneTicket),
    };

    public ProductInfo[] products = Array.Empty<ProductInfo>();
    public TooltipController? tooltipController;

    /// <summary>The picture path of the item at <paramref name="index"/>; empty outside the list or for the unused place.</summary>
    public static string IconPath(int index) => index >= 0 && index < Catalogue.Length ? Catalogue[index].Icon : "";

    protected override void Awake()
    {
        base.Awake();
        products = new ProductInfo[Catalogue.Length];
        for (var i = 0; i < Catalogue.Length; i++)
        {
            var (key, icon) = Catalogue[i];
            products[i] = new ProductInfo { productName = key, productImage = icon.Length > 0 ? Resources.LoadSprite(icon) : null };
        }
    }

    protected override void Start()
    {
        tooltipController ??= FindObjectOfType<TooltipController>();
    }

    /// <summary>The index in <see cref="products"/> of the item a pack line adds; -1 for lines without a tooltip.</summary>
    public int IndexOf(PackItemKind kind)
    {
        var key = kind switch
        {
            PackItemKind.Dia => "Dia",
            PackItemKind.Gold => "Gold",
            PackItemKind.TileTouch => "Night Sky Drawing",
            PackItemKind.TileBomb or PackItemKind.TileRainbow => "Star Bomb",
            PackItemKind.DungeonTickets => "Dungeon key set",
            PackItemKind.SkinWater => "Experience Plumo",
            PackItemKind.SkillTicket => "Skill Ticket",
            PackItemKind.CompanionTicket => "Companion Ticket",
            PackItemKind.RuneTicket => "Rune Ticket",
            PackItemKind.PremiumRuneTicket => "Special Rune Ticket",
            PackItemKind.AutoBuff => "Auto Blessing",
            _ => "",
        };
        if (key.Length == 0) return -1;
        for (var i = 0; i < Catalogue.Length; i++)
            if (Catalogue[i].Key == key) return i;
        return -1;
    }

    /// <summary>
    /// Shows the tooltip of item <paramref name="productIndex"/>, its box at <paramref name="position"/> and tail at
    /// <paramref name="positionT"/> (canvas units); an index outside the list or the unused place does nothing.
    /// Returns whether a tooltip was shown.
    /// </summary>
    public bool ShowProductTooltip(int productIndex, Vector2 position, Vector2 positionT)
    {
        if (productIndex < 0 || productIndex >= products.Length) return false;
        var product = products[productIndex];
        if (product.productName.Length == 0 || tooltipController == null) return false;
        var texts = LanguageManager.Instance;
        var name = texts?.GetProductNames(product.productName) ?? product.productName;
        var description = texts?.GetProductScripts(product.productName) ?? "";
        tooltipController.ShowTooltip(name, description, product.productImage, position, positionT);
        return true;
    }
}
