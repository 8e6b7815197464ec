using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The drawn parts of one grid cell (grade frame, picture, level, lock, equip and red marks, copy bar) and how a
/// <see cref="CellState"/> lands on them; the cell kinds decide the state.
/// </summary>
public sealed class CollectionCell : Behaviour
{
    public Image? EnhanceBg, BgImage, ItemImage;
    public GameObject? LevelMark, LockMark, EquipMark, RedDotMark;
    public Text? LevelText, CntText;
    public Slider? CntSlider;
    public Button? button;
    /// <summary>False for cells that show no level or copies (skill and support runes).</summary>
    public bool countsShown = true;

    private CellState shown;
    private bool drawn;

    /// <summary>A cell named <paramref name="name"/> in a grid list.</summary>
    public static CollectionCell Build(RectTransform list, string name)
    {
        var rt = Rect(name, list);
        rt.sizeDelta = CellSize;
        var cell = rt.gameObject.AddComponent<CollectionCell>();
        var hit = AddImage(rt, ArtPaths.FrameSlot, sliced: true);
        hit.color = new Color(1, 1, 1, 0.01f);
        cell.button = rt.gameObject.AddComponent<Button>();
        cell.EnhanceBg = Picture(rt, "EnhanceBg", 0, 0, 180, 180, ArtPaths.FrameSlot);
        cell.EnhanceBg.type = ImageType.Sliced;
        cell.EnhanceBg.gameObject.SetActive(false);
        cell.BgImage = Picture(rt, "BgImage", 6, -6, 168, 168);
        cell.ItemImage = Picture(rt, "ItemImage", 24, -24, 132, 132);
        var level = GachaPage.At("LevelMark", rt, 8, -8, 100, 40);
        cell.LevelMark = level.gameObject;
        cell.LevelText = AddLabel(level, "", 28, TextAnchor.MiddleLeft, wrap: false);
        var lockMark = Picture(rt, "LockMark", 60, -60, 60, 60, ArtPaths.IconLock);
        cell.LockMark = lockMark.gameObject;
        var equip = GachaPage.At("EquipMark", rt, 104, -130, 70, 40);
        AddImage(equip, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        CollectionTexts.Bind(AddLabel(Rect("Text", equip), "", 24, TextAnchor.MiddleCenter, wrap: false), "EquippedMark");
        cell.EquipMark = equip.gameObject;
        cell.RedDotMark = Picture(rt, "RedDotMark", 146, -4, 30, 30, ArtPaths.IconRedDot).gameObject;
        cell.CntSlider = GachaPage.Bar(rt, "CntSlider", 4, -188, 172, out var count);
        cell.CntText = count;
        count.fontSize = 26;
        return cell;
    }

    /// <summary>Draws the pictures (cached sprites) and, when the state changed, the marks, texts and bar.</summary>
    public void Apply(in CellState state, string framePath, string picturePath, Color enhanceTint)
    {
        SetSprite(BgImage, framePath);
        SetSprite(ItemImage, picturePath);
        if (drawn && state == shown) return;
        drawn = true;
        shown = state;
        Show(EnhanceBg?.gameObject, state.Enhanced);
        if (EnhanceBg != null) EnhanceBg.color = enhanceTint;
        Show(LockMark, !state.Owned);
        Show(LevelMark, countsShown && state.Owned);
        Show(CntSlider?.gameObject, countsShown);
        Show(EquipMark, state.Owned && state.Equipped);
        Show(RedDotMark, state.Owned && state.CanLevelUp);
        if (LevelText != null) LevelText.text = state.Owned ? "LV " + state.Level : "";
        if (CntText != null) CntText.text = state.CountText();
        SetBar(CntSlider, state.Bar());
    }
}
