/*
 * Turns each pack line into a framed box with an icon, an amount and a tap handler. Draw asks
 * BoxName, Icon and Amount for the parts that depend on the line's kind, then gives the box a
 * PackRewardBox holding the line, whose Preview answers the tap.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// Draws a pack's lines as a row of reward boxes (icon over amount), for the reward popup's panels and the shop's
/// entries: boxes named "ShopRewardBox" (currencies), "SkillRewardBox", "EquipmentRewardBox" and "SkinRewardBox".
/// </summary>
public static class PackContents
{
    /// <summary>The boxes of <paramref name="pack"/> left to right in <paramref name="row"/>, each <paramref name="size"/> square.</summary>
    public static void Draw(RectTransform row, Pack pack, float size)
    {
        var left = new Vector2(0, 0.5f);
        for (var i = 0; i < pack.items.Length; i++)
        {
            var item = pack.items[i];
            // Boxes advance by size plus a gap of 8, so a size of 120 puts them at 0, 128 and 256.
            // The row's width is not checked: seven such boxes take 888 units, which fits the
            // 900-unit row of OfferPopup.
            var box = Rect(BoxName(item.kind), row, left, left, left, new Vector2(i * (size + 8), 0), new Vector2(size, size + 40));
            AddImage(box, ArtPaths.FrameSlot, sliced: true);
            var top = new Vector2(0.5f, 1);
            // Icon and amount ignore raycasts so that a tap on them reaches the button on the box.
            AddImage(Rect("Icon", box, top, top, top, new Vector2(0, -6), new Vector2(size - 24, size - 24)), Icon(item)).raycastTarget = false;
            var bottom = new Vector2(0.5f, 0);
            AddLabel(Rect("Amount", box, bottom, bottom, bottom, new Vector2(0, 4), new Vector2(size - 8, 44)), Amount(item), 28, TextAnchor.MiddleCenter, wrap: false)
                .raycastTarget = false;
            var reward = box.gameObject.AddComponent<PackRewardBox>();
            reward.item = item;
            box.gameObject.AddComponent<Button>().onClick.AddListener(reward.Preview);
        }
    }

    /// <summary>
    /// The default also takes in SkillRune and AutoBuff, not just currencies.
    /// </summary>
    public static string BoxName(PackItemKind kind) => kind switch
    {
        PackItemKind.Skill => "SkillRewardBox",
        PackItemKind.Equipment => "EquipmentRewardBox",
        PackItemKind.Skin => "SkinRewardBox",
        _ => "ShopRewardBox",
    };

    /// <summary>
    /// AutoBuff is the one kind that reaches the default, and a newly added kind would silently get
    /// the same timer icon.
    /// </summary>
    public static string Icon(PackItem item) => item.kind switch
    {
        PackItemKind.Dia => ArtPaths.IconDiamond,
        PackItemKind.Gold => ArtPaths.IconGold,
        PackItemKind.DungeonTickets => ArtPaths.IconDungeonTicket,
        PackItemKind.SkillTicket => ArtPaths.IconSkillTicket,
        PackItemKind.CompanionTicket => ArtPaths.IconCompanionTicket,
        PackItemKind.RuneTicket or PackItemKind.PremiumRuneTicket or PackItemKind.SkillRune => ArtPaths.IconRuneTicket,
        PackItemKind.TileTouch => ArtPaths.Tile(0),
        PackItemKind.TileBomb => ArtPaths.TileBonus,
        PackItemKind.TileRainbow => ArtPaths.Tile(ArtPaths.TileFaceCount - 1),
        PackItemKind.SkinWater => ArtPaths.SkinFx("Fizz"),
        PackItemKind.Skin => ArtPaths.HeroSkin(item.number),
        PackItemKind.Equipment => ArtPaths.Equipment(item.type.ToString(), item.number),
        PackItemKind.Skill => ArtPaths.IconSkillTicket,
        _ => ArtPaths.IconTimer,
    };

    /// <summary>
    /// Gold is shortened by GetCoinText at any size, other counted kinds only from 100000 up: 50000
    /// diamonds read "x50000", while 100000 go through GetCoinText. Unlocks and single copies read
    /// "x1" whatever their amount holds.
    /// </summary>
    public static string Amount(PackItem item) => item.kind switch
    {
        PackItemKind.Gold => GameManager.GetCoinText(new BigInteger(item.amount)),
        PackItemKind.Skin or PackItemKind.AutoBuff or PackItemKind.SkillRune or PackItemKind.Skill => "x1",
        _ => item.amount >= 100000 ? GameManager.GetCoinText(new BigInteger(item.amount)) : "x" + item.amount.ToString(CultureInfo.InvariantCulture),
    };
}
