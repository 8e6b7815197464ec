using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A reward box of a shop entry or a reward panel, holding one line of its pack; named by its kind of line. Tapped,
/// a currency shows its tooltip above the box, skills, equipment and skins their preview popups.
/// </summary>
public sealed class PackRewardBox : Behaviour
{
    /// <summary>Half the tooltip's width, so it stays on the canvas.</summary>
    private const float TooltipHalfWidth = 310f;

    public PackItem? item;

    public void Preview()
    {
        var gm = GameManager.Instance;
        if (item == null || gm == null) return;
        switch (item.kind)
        {
            case PackItemKind.Equipment: gm.OpenShopEquipmentPopup(item); break;
            case PackItemKind.Skin: gm.OpenSkinShopPopup(item.number); break;
            case PackItemKind.Skill: gm.OpenShopSkillPopup(item); break;
            default:
                var products = ProductManager.Instance;
                if (products == null) return;
                var rect = ((RectTransform)transform).CanvasRect;
                var top = new Vector2(rect.center.X, rect.yMax);
                var x = Math.Clamp(top.X, TooltipHalfWidth, Canvas.ReferenceWidth - TooltipHalfWidth);
                products.ShowProductTooltip(products.IndexOf(item.kind), new Vector2(x, top.Y + 30), top + new Vector2(0, 14));
                break;
        }
    }
}
