/*
 * Builds the skin screen's widgets in code and stores in SkinPopup's fields the ones that Fill,
 * Update and the tooltip methods work on later. Build lays out the cards, the detail area, the
 * effect cells and the buttons from top to bottom, then adds the tooltip. Fixed captions are bound
 * to a text key, while labels that depend on the selected skin start without content and get it
 * from the first Fill. Positions count from the top left of their parent, with y negative
 * downwards.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public sealed partial class SkinPopup
{
    /// <summary>
    /// ShowTooltip also clamps its box to this width, so a change here moves the tooltip's limits
    /// as well as the layout.
    /// </summary>
    public static readonly Vector2 PopupSize = new(1040, 1440);
    /// <summary>
    /// Five cells with gaps of 8 take 5 × 188 + 4 × 8 = 972, so a row runs from 30 to 1002 inside
    /// the 1040 wide popup.
    /// </summary>
    private static readonly Vector2 EffectSize = new(188, 150);
    /// <summary>
    /// Column clears the 330 wide figure that starts at Left and ends at 360. The second effect row
    /// ends at -1100, which leaves 20 above ButtonsTop.
    /// </summary>
    private const float Left = 30, Column = 380, ButtonsTop = -1120, ButtonHeight = 110;

    /// <summary>The hidden skin screen on <paramref name="canvas"/>.</summary>
    public static SkinPopup Build(RectTransform canvas)
    {
        var (rt, popup) = CollectionPopups.Shell<SkinPopup>(canvas, "SkinPopup", PopupSize);
        GrowthTexts.Bind(AddLabel(At("Title", rt, Left, -20, 500, 70), "", 44, TextAnchor.MiddleLeft, wrap: false), "Skins");
        popup.CountText = CollectionView.Label(rt, "CountText", 760, -20, 250, 70, 40, TextAnchor.MiddleRight);
        // The width left after two margins of 20 and all the cards is shared among the gaps
        // between them, so the last card ends at 1020 whatever the card width.
        var gap = (PopupSize.X - 2 * 20 - ArtPaths.SkinCount * SkinCard.Size.X) / (ArtPaths.SkinCount - 1);
        for (var id = 0; id < ArtPaths.SkinCount; id++) SkinCard.Build(rt, popup, id, 20 + id * (SkinCard.Size.X + gap), -100);

        for (var id = 0; id < ArtPaths.SkinCount; id++)
        {
            // The figures lie on top of each other, and DrawSkin shows the one whose index equals
            // selectId, so the array index must stay the skin id.
            popup.SelectSkinObj[id] = CollectionView.Picture(rt, "SelectSkinObj" + id, Left, -334, 330, 330, SkinManager.FigurePath(id)).gameObject;
            // A skin without a skill icon leaves its slot null, and DrawSkin passes that null on
            // to CollectionView.Show.
            if (ArtPaths.HasSkinSkill(id))
                popup.SkillIcon[id] = CollectionView.Picture(rt, "SkillIcon" + id, Column, -470, 120, 120, ArtPaths.SkinSkillIcon(id)).gameObject;
        }
        var bonus = At("GradeBonusMark", rt, Left, -674, 330, 50);
        AddImage(bonus, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        GrowthTexts.Bind(AddLabel(At("Caption", bonus, 10, -4, 200, 42), "", 26, TextAnchor.MiddleLeft, wrap: false), "WornBonus");
        popup.GradeBonusText = CollectionView.Label(bonus, "GradeBonusText", 210, -4, 110, 42, 28, TextAnchor.MiddleRight);
        popup.GradeBonusMark = bonus.gameObject;

        popup.NameText = CollectionView.Label(rt, "NameText", Column, -334, 480, 64, 44);
        popup.GradeText = CollectionView.Label(rt, "GradeText", 870, -334, 140, 64, 48, TextAnchor.MiddleRight);
        // The level label sits inside its own object so that Fill can hide it for a skin that is
        // not owned.
        var level = At("LevelMark", rt, Column, -406, 200, 50);
        popup.LevelMark = level.gameObject;
        popup.LevelText = CollectionView.Label(level, "LevelText", 0, 0, 200, 50, 34);
        var bar = At("ExpBar", rt, 590, -410, 420, 44);
        popup.ExpBar = AddBar(bar, 5);
        popup.ExpText = CollectionView.Label(bar, "ExpText", 10, -2, 400, 40, 26, TextAnchor.MiddleCenter);
        popup.SkillNameText = CollectionView.Label(rt, "SkillNameText", 516, -470, 494, 44, 32);
        popup.SkillText = CollectionView.Label(rt, "SkillText", 516, -518, 494, 150, 24, TextAnchor.UpperLeft, wrap: true);

        GrowthTexts.Bind(AddLabel(At("OwnedEffects", rt, Left, -740, 600, 44), "", 32, TextAnchor.MiddleLeft, wrap: false), "OwnedEffects");
        for (var i = 0; i < Skin.Effects; i++) BuildEffect(rt, popup, i);
        BuildButtons(rt, popup);
        CollectionPopups.Close(rt, popup.ClosePopup);
        BuildTooltip(rt, popup);
        return popup;
    }

    private static void BuildEffect(RectTransform rt, SkinPopup popup, int i)
    {
        // The remainder gives the column and the whole division the row: cell 7 is column 2 of row
        // 1, at x = 30 + 2 × 196 = 422 and y = -790 - 160 = -950.
        var cell = At("Effect" + i, rt, Left + i % 5 * (EffectSize.X + 8), -790 - i / 5 * (EffectSize.Y + 10), EffectSize.X, EffectSize.Y);
        AddImage(cell, ArtPaths.FrameSlot, sliced: true);
        // Each call has its own index, so the listener of cell 7 still asks for tooltip 7 after
        // the caller's loop has moved on.
        var index = i;
        cell.gameObject.AddComponent<Button>().onClick.AddListener(() => popup.ShowTooltip(index));
        popup.EffectCells[i] = cell;
        // The attack icon only fills the cell at first; DrawEffect swaps in the sprite of the
        // skin's own effect kind when the store has one.
        popup.EffectIcons[i] = CollectionView.Picture(cell, "Icon", 52, -6, 84, 84, ArtPaths.SkinEffectIcon(nameof(SkinEffect.AttackPower)));
        popup.EffectTexts[i] = CollectionView.Label(cell, "Text", 4, -94, EffectSize.X - 8, 48, 30, TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// Three layouts share one strip from 30 to 1010: equip, slate and enhance for an owned skin,
    /// the buy button for one with a price, the acquisition panel for the rest. They overlap, so
    /// Fill must go on showing just one of them at a time.
    /// </summary>
    private static void BuildButtons(RectTransform rt, SkinPopup popup)
    {
        var equip = At("EquipButton", rt, Left, ButtonsTop, 300, ButtonHeight);
        AddImage(equip, ArtPaths.FrameButtonGreen, sliced: true);
        popup.EquipButton = equip.gameObject.AddComponent<Button>();
        popup.EquipButton.onClick.AddListener(popup.Equip);
        // Both captions cover the same button, and Fill shows one or the other depending on
        // whether the skin is worn.
        popup.EquipMark = Caption(equip, "EquipMark", "Equip");
        popup.WornMark = Caption(equip, "WornMark", "Equipped");

        popup.SlateButton = GrowthTexts.BindLabel(AddButton(At("SlateButton", rt, 350, ButtonsTop, 300, ButtonHeight), ArtPaths.FrameButton, "", 40), "Slate");
        popup.SlateButton.onClick.AddListener(popup.OpenSlatePopup);
        popup.SlateRedMark = EquipWeaponBox.RedDot(popup.SlateButton.gameObject.rectTransform, 300);

        popup.EnhanceButton = GrowthTexts.BindLabel(AddButton(At("EnhanceButton", rt, 670, ButtonsTop, 340, ButtonHeight), ArtPaths.FrameButtonGreen, "", 40), "Enhance");
        // Press and release are wired instead of a click because holding repeats: ClickDown spends
        // the first item and starts the hold, Repeat continues it from Update, and ClickUp ends
        // it.
        popup.EnhanceButton.onPointerDown.AddListener(popup.ClickDown);
        popup.EnhanceButton.onPointerUp.AddListener(popup.ClickUp);
        popup.ItemText = CollectionView.Label(rt, "ItemText", 670, ButtonsTop - ButtonHeight - 6, 340, 44, 30, TextAnchor.MiddleCenter);

        var buy = At("BuyButton", rt, Left, ButtonsTop, 620, ButtonHeight);
        AddImage(buy, ArtPaths.FrameButtonGreen, sliced: true);
        popup.BuyButton = buy.gameObject.AddComponent<Button>();
        popup.BuyButton.onClick.AddListener(popup.BuySkin);
        GrowthTexts.Bind(AddLabel(At("Caption", buy, 20, -10, 240, 90), "", 40, TextAnchor.MiddleLeft, wrap: false), "Buy");
        CollectionView.Picture(buy, "Icon", 280, -25, 60, 60, ArtPaths.IconDiamond);
        popup.PriceText = CollectionView.Label(buy, "PriceText", 350, -10, 250, 90, 40, TextAnchor.MiddleLeft);

        var acquisition = At("AcquisitionPanel", rt, Left, ButtonsTop, PopupSize.X - 2 * Left, ButtonHeight);
        AddImage(acquisition, ArtPaths.FrameSlot, sliced: true).raycastTarget = false;
        popup.AcquisitionText = CollectionView.Label(acquisition, "AcquisitionText", 20, -6, PopupSize.X - 2 * Left - 40, ButtonHeight - 12, 32, TextAnchor.MiddleCenter, wrap: true);
        popup.AcquisitionPanel = acquisition.gameObject;
    }

    private static GameObject Caption(RectTransform button, string name, string key)
    {
        // The size comes from the button's sizeDelta, so the button must be sized first; a 300 ×
        // 110 button gives a 280 × 94 label. The returned object lets the caller show or hide the
        // caption alone.
        var label = GrowthTexts.Bind(AddLabel(At(name, button, 10, -8, button.sizeDelta.X - 20, button.sizeDelta.Y - 16), "", 40, TextAnchor.MiddleCenter, wrap: false), key);
        return label.gameObject;
    }

    // Over every other piece and taking no taps, so a press anywhere, the cells included, reaches what lies below;
    // an overlay, as the shared tooltip is, since it floats over the labels beside its cell.
    private static void BuildTooltip(RectTransform rt, SkinPopup popup)
    {
        var panel = Rect("Tooltip", rt);
        panel.gameObject.tag = GameManager.OverlayTag;
        // Filling the popup gives the panel the same coordinates as the effect cells, so
        // ShowTooltip can use a cell's anchoredPosition directly.
        panel.StretchToParent();
        // ShowTooltip reads this size to place the box. For cell 0 the centred x would be 124 -
        // 260 = -136, which is clamped to 10, while the tail stays under the cell's centre at x =
        // 109.
        var box = At("TooltipBox", panel, 0, 0, 520, 130);
        AddImage(box, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        popup.TooltipText = CollectionView.Label(box, "TooltipText", 20, -10, 480, 110, 30, TextAnchor.MiddleCenter, wrap: true);
        var tail = At("TooltipTail", panel, 0, 0, 30, 30);
        AddImage(tail, ArtPaths.FrameSlot, sliced: true).raycastTarget = false;
        popup.TooltipBox = box;
        popup.TooltipTail = tail;
        popup.TooltipPanel = panel.gameObject;
        panel.gameObject.SetActive(false);
    }
}
