using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The parts a skill or companion popup shares: frame and picture, name, grade, level, equip mark, copy bar,
/// description, two figure rows, the level-up and equip buttons and the six-box slot chooser.
/// </summary>
public sealed class DetailParts
{
    public Image? EnhanceBg, BgImage, ItemImage;
    public Text? NameText, GradeText, LevelText, CntText, DescriptText, FigureText1, FigureText2;
    public GameObject? EquipMark, SelectPopup;
    public Slider? CntSlider;
    public Button? LevelUpButton, EquipButton;
    public RectTransform? Chooser;

    /// <summary>Builds the parts on <paramref name="rt"/>; the figure rows carry <paramref name="caption1"/> and <paramref name="caption2"/>.</summary>
    public static DetailParts Build(RectTransform rt, string chooserName, string caption1, string caption2)
    {
        var p = new DetailParts
        {
            EnhanceBg = Picture(rt, "EnhanceBg", 34, -34, 212, 212),
            BgImage = Picture(rt, "BgImage", 40, -40, 200, 200),
            ItemImage = Picture(rt, "ItemImage", 60, -60, 160, 160),
            NameText = Label(rt, "NameText", 270, -40, 590, 70, 46),
            GradeText = Label(rt, "GradeText", 270, -116, 400, 56, 36),
            LevelText = Label(rt, "LevelText", 270, -180, 200, 56, 36),
        };
        var equip = GachaPage.At("EquipMark", rt, 690, -180, 150, 56);
        AddImage(equip, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        CollectionTexts.Bind(AddLabel(Rect("Text", equip), "", 30, TextAnchor.MiddleCenter, wrap: false), "Equip");
        p.EquipMark = equip.gameObject;
        p.CntSlider = GachaPage.Bar(rt, "CntSlider", 40, -262, 200, out p.CntText);
        p.DescriptText = Label(rt, "DescriptText", 40, -330, 820, 240, 34, TextAnchor.UpperLeft, wrap: true);
        CollectionTexts.Bind(AddLabel(GachaPage.At("Caption1", rt, 40, -600, 380, 56), "", 34, TextAnchor.MiddleLeft, wrap: false), caption1);
        p.FigureText1 = Label(rt, "FigureText1", 440, -600, 420, 56, 34, TextAnchor.MiddleRight);
        CollectionTexts.Bind(AddLabel(GachaPage.At("Caption2", rt, 40, -670, 380, 56), "", 34, TextAnchor.MiddleLeft, wrap: false), caption2);
        p.FigureText2 = Label(rt, "FigureText2", 440, -670, 420, 56, 34, TextAnchor.MiddleRight);
        p.LevelUpButton = Button(rt, "LevelUpButton", 60, -790, 360, 110, ArtPaths.FrameButtonGreen, "LevelUp");
        p.EquipButton = Button(rt, "EquipButton", 480, -790, 360, 110, ArtPaths.FrameButton, "Equip");
        p.Chooser = Cover(rt, chooserName);
        p.SelectPopup = p.Chooser.gameObject;
        return p;
    }

    /// <summary>Slot cell <paramref name="i"/> of the chooser, three to a row.</summary>
    public SlotCell ChooserCell(string name, int i) => SlotCell.Build(Chooser!, name + i, 135 + i % 3 * 240, -150 - i / 3 * 220);

    /// <summary>The chooser's own close button, over the popup's.</summary>
    public Button ChooserClose(float popupWidth, float popupHeight) =>
        Button(Chooser!, "CloseButton", (popupWidth - 300) / 2, -(popupHeight - 120), 300, 96, ArtPaths.FrameButton, "Close");

    /// <summary>The buttons: level-up while the record can level, equip while owned and not slotted.</summary>
    public void SetButtons(in CellState cell)
    {
        SetInteractable(LevelUpButton, cell.Owned && cell.CanLevelUp);
        SetInteractable(EquipButton, cell.Owned && !cell.Equipped);
    }

    /// <summary>The state's marks, level, copies and bar.</summary>
    public void DrawCounts(in CellState cell, int level, Color enhanceTint)
    {
        Show(EnhanceBg?.gameObject, cell.Enhanced);
        if (EnhanceBg != null) EnhanceBg.color = enhanceTint;
        Show(EquipMark, cell.Owned && cell.Equipped);
        if (LevelText != null) LevelText.text = "LV " + level;
        if (CntText != null) CntText.text = cell.CountText();
        SetBar(CntSlider, cell.Bar());
    }
}
