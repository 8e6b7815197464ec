using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The drawn parts of one loadout slot (empty backdrop, the held item with frame, picture and level, the lock with
/// its label, the red and select marks) and how a <see cref="SlotState"/> lands on them.
/// </summary>
public sealed class SlotCell : Behaviour
{
    public GameObject? Bg, EquipObj, Lock, RedMark, SelectMark;
    public Image? EnhanceBg, BgImage, ItemImage;
    public Text? LevelText, LockText;
    public Button? button;

    private SlotState shown;
    private bool drawn;
    private string shownLock = "";

    /// <summary>A slot cell named <paramref name="name"/> at <paramref name="x"/> in a row, <paramref name="width"/> wide.</summary>
    public static SlotCell Build(RectTransform row, string name, float x, float y = 0, float width = 150)
    {
        var h = SlotSize.Y;
        var square = width - 20;
        var rt = GachaPage.At(name, row, x, y, width, h);
        var cell = rt.gameObject.AddComponent<SlotCell>();
        var hit = AddImage(rt, ArtPaths.FrameSlot, sliced: true);
        cell.Bg = Picture(rt, "Bg", 10, -10, square, square, ArtPaths.FrameButtonGrey).gameObject;
        cell.button = rt.gameObject.AddComponent<Button>();
        cell.button.targetGraphic = hit;
        cell.EnhanceBg = Picture(rt, "EnhanceBg", 2, -2, width - 4, width - 4, ArtPaths.FrameSlot);
        cell.EnhanceBg.gameObject.SetActive(false);
        var held = GachaPage.At("EquipObj", rt, 0, 0, width, h);
        cell.EquipObj = held.gameObject;
        cell.BgImage = Picture(held, "BgImage", 10, -10, square, square);
        cell.ItemImage = Picture(held, "ItemImage", 25, -25, square - 30, square - 30);
        cell.LevelText = Label(held, "LevelText", 8, -140, width - 16, 32, 26, TextAnchor.MiddleCenter);
        var cover = GachaPage.At("Lock", rt, 0, 0, width, h);
        AddImage(cover, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
        Picture(cover, "Icon", (width - 40) / 2, -8, 40, 40, ArtPaths.IconLock);
        cell.LockText = Label(cover, "LockText", 6, -50, width - 12, 120, 26, TextAnchor.MiddleCenter, wrap: true);
        cell.Lock = cover.gameObject;
        cell.RedMark = Picture(rt, "RedMark", width - 32, -2, 30, 30, ArtPaths.IconRedDot).gameObject;
        var select = GachaPage.At("SelectMark", rt, 0, 0, width, h);
        AddImage(select, ArtPaths.FrameButtonGreen, sliced: true).color = new Color(1, 1, 1, 0.35f);
        select.gameObject.GetComponent<Image>()!.raycastTarget = false;
        cell.SelectMark = select.gameObject;
        return cell;
    }

    /// <summary>Draws the held item's pictures when filled and, when the state changed, the rest.</summary>
    public void Apply(in SlotState state, string framePath, string picturePath, string lockLabel, Color enhanceTint)
    {
        if (state.Filled)
        {
            SetSprite(BgImage, framePath);
            SetSprite(ItemImage, picturePath);
        }
        // The lock's words change with the language while the state stays, so they count as a change of their own.
        if (drawn && state == shown && ReferenceEquals(lockLabel, shownLock)) return;
        drawn = true;
        shown = state;
        shownLock = lockLabel;
        Show(Lock, state.Locked);
        if (state.Locked && LockText != null) LockText.text = lockLabel;
        Show(EquipObj, state.Filled);
        Show(Bg, !state.Filled);
        Show(RedMark, state.RedMark);
        Show(SelectMark, state.SelectMark);
        Show(EnhanceBg?.gameObject, state.Filled && state.Enhanced);
        if (EnhanceBg != null) EnhanceBg.color = enhanceTint;
        if (LevelText != null) LevelText.text = state.Filled && state.Level > 0 ? "LV" + state.Level : "";
    }

    /// <summary>Moves the held picture up or down (support runes sit lower).</summary>
    public void SetPictureY(float y)
    {
        if (ItemImage == null) return;
        var at = ItemImage.rectTransform.anchoredPosition;
        if (at.Y != -25 + y) ItemImage.rectTransform.anchoredPosition = new Vector2(at.X, -25 + y);
    }
}
