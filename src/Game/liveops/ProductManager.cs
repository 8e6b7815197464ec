using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The item tooltips of the shop's reward boxes (and of the stage-pass boxes): name, text and picture of each item.</summary>
public sealed class ProductManager : Singleton<ProductManager>
{
    public ProductInfo[] products =
    {
        new("Dia", "", ArtPaths.IconDiamond),
        new("Gold", "", ArtPaths.IconGold),
        new("Night Sky Drawing", "", ArtPaths.Tile(0)),
        new("Star Bomb", "", ArtPaths.TileBonus),
        new("Dungeon key set", "", ArtPaths.IconDungeonTicket),
        new("Experience Plumo", "", ArtPaths.SkinFx("Fizz")),
        new("Skill Ticket", "", ArtPaths.IconSkillTicket),
        new("Companion Ticket", "", ArtPaths.IconCompanionTicket),
        new("Rune Ticket", "", ArtPaths.IconRuneTicket),
        new("Auto Blessing", "", ArtPaths.IconTimer),
        new("Special Rune Ticket", "", ArtPaths.IconRuneTicket),
    };

    public TooltipController? tooltipController;

    protected override void Start() => tooltipController ??= FindObjectOfType<TooltipController>();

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
        return Array.FindIndex(products, p => p.productName == key);
    }

    /// <summary>The tooltip of item <paramref name="productIndex"/> with its box at <paramref name="position"/> and tail at <paramref name="positionT"/>; nothing outside the table.</summary>
    public void ShowProductTooltip(int productIndex, Vector2 position, Vector2 positionT)
    {
        if (productIndex < 0 || productIndex >= products.Length || tooltipController == null) return;
        var product = products[productIndex];
        var texts = LanguageManager.Instance;
        var name = texts?.GetProductNames(product.productName) ?? product.productName;
        var script = texts?.GetProductScripts(product.productName) ?? "";
        tooltipController.ShowTooltip(name, script, Resources.LoadSprite(product.productImage), position, positionT);
    }
}
