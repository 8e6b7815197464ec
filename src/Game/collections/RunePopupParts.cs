using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The parts the skill-rune and support-rune popups share: the rune's frame, picture, name, grade, equip mark,
/// description and equip button, and the seven-cell slot chooser.
/// </summary>
public sealed class RunePopupParts
{
    public Image? BgImage, RuneImage;
    public Text? NameText, GradeText, DescriptText;
    public GameObject? EquipMark;
    public Button? EquipButton;
    public SelectRunePopup? selectRunePopup;

    public static RunePopupParts Build(RectTransform rt, Vector2 size, Behaviour owner)
    {
        var p = new RunePopupParts
        {
            BgImage = Picture(rt, "BgImage", 40, -40, 180, 180),
            RuneImage = Picture(rt, "RuneImage", 60, -60, 140, 140),
            NameText = Label(rt, "NameText", 250, -40, 610, 70, 46),
            GradeText = Label(rt, "GradeText", 250, -116, 400, 56, 36),
            DescriptText = Label(rt, "DescriptText", 40, -240, 820, 150, 34, TextAnchor.UpperLeft, wrap: true),
        };
        var equip = GachaPage.At("EquipMark", rt, 690, -116, 150, 56);
        AddImage(equip, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        CollectionTexts.Bind(AddLabel(Rect("Text", equip), "", 30, TextAnchor.MiddleCenter, wrap: false), "Equip");
        p.EquipMark = equip.gameObject;
        p.EquipButton = Button(rt, "EquipButton", (size.X - 360) / 2, -(size.Y - 250), 360, 110, ArtPaths.FrameButtonGreen, "Equip");
        p.selectRunePopup = SelectRunePopup.Build(rt, size, owner);
        return p;
    }

    /// <summary>Name, grade and description of the rune (texts only when the rune or the language changed).</summary>
    public void DrawTexts(Rune rune)
    {
        var language = LanguageManager.Instance;
        if (NameText != null) NameText.text = language?.GetRuneNameText(rune.name) ?? rune.name;
        if (GradeText != null) GradeText.text = language?.GetGradeName(rune.runeGrade.ToString()) ?? rune.runeGrade.ToString();
        if (DescriptText != null)
            DescriptText.text = RuneScreen.Describe(language?.GetRuneDescriptText(rune.name) ?? rune.description, RuneScreen.Coloured("green", rune.value));
    }

    /// <summary>Pictures, and the equip state: slotted shows the mark, only an owned rune not slotted can be equipped.</summary>
    public void DrawState(GameManager gm, Rune rune)
    {
        SetSprite(BgImage, rune.gradeImagePath);
        SetSprite(RuneImage, rune.runeImagePath);
        var owned = RuneScreen.Owned(gm, rune);
        var slotted = owned != null && RuneScreen.IsSlotted(owned);
        Show(EquipMark, slotted);
        SetInteractable(EquipButton, owned != null && !slotted);
    }
}
