/*
 * Shows one owned normal rune and levels it up. Build lays out the controls once and wires the two
 * buttons; the caller then sets rune and activates the object. Update polls through Refresh, which
 * sets the sprites and the enhance button each frame but rewrites the texts when the Shown
 * snapshot differs from the last one. Enhance therefore changes the rune and the hero's stats
 * without touching the texts: the next Refresh sees the new level.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>An owned normal rune: its level, copies, this and the next level's value, and the level-up.</summary>
public sealed class NormalRunePopup : Behaviour
{
    public const string PopupName = "NormalRunePopup";
    public static readonly Vector2 Size = new(900, 1000);

    public Rune? rune;
    public Image? RuneImage, BgImage;
    public Text? NameText, TypeText, LevelText, CntText, PrevLevelText, PrevValueText, NextLevelText, NextValueText, MaxValueText;
    public Slider? CntSlider;
    public GameObject? LevelObj, MaxObj;
    public Button? EnhanceButton;

    /// <summary>
    /// What the texts depend on. The language is part of it so that switching language redraws a
    /// popup whose rune has not changed.
    /// </summary>
    private readonly record struct Shown(Rune Rune, int Level, int Count, double Value, string Language);
    private Shown? shown;

    public static NormalRunePopup Build(RectTransform canvasRoot)
    {
        var rt = Popup(canvasRoot, PopupName, Size, out var close);
        var popup = rt.gameObject.AddComponent<NormalRunePopup>();
        close.onClick.AddListener(popup.ClosePopup);
        popup.BgImage = Picture(rt, "BgImage", 40, -40, 180, 180);
        popup.RuneImage = Picture(rt, "RuneImage", 60, -60, 140, 140);
        popup.NameText = Label(rt, "NameText", 250, -40, 610, 70, 46);
        popup.TypeText = Label(rt, "TypeText", 250, -116, 300, 56, 36);
        popup.LevelText = Label(rt, "LevelText", 560, -116, 300, 56, 36, TextAnchor.MiddleRight);
        popup.CntSlider = GachaPage.Bar(rt, "CntSlider", 250, -186, 300, out popup.CntText);
        // LevelObj and MaxObj share one rectangle, 820 by 360 at (40, -260), so Refresh has to
        // show one and hide the other.
        var levels = GachaPage.At("LevelObj", rt, 40, -260, 820, 360);
        popup.LevelObj = levels.gameObject;
        popup.PrevLevelText = Label(levels, "PrevLevelText", 0, 0, 820, 50, 36);
        popup.PrevValueText = Label(levels, "PrevValueText", 0, -56, 820, 110, 32, TextAnchor.UpperLeft, wrap: true);
        popup.NextLevelText = Label(levels, "NextLevelText", 0, -180, 820, 50, 36);
        popup.NextValueText = Label(levels, "NextValueText", 0, -236, 820, 110, 32, TextAnchor.UpperLeft, wrap: true);
        var max = GachaPage.At("MaxObj", rt, 40, -260, 820, 360);
        popup.MaxObj = max.gameObject;
        CollectionTexts.Bind(AddLabel(GachaPage.At("MaxCaption", max, 0, 0, 820, 50), "", 36, TextAnchor.MiddleLeft, wrap: false), "Max");
        popup.MaxValueText = Label(max, "MaxValueText", 0, -56, 820, 110, 32, TextAnchor.UpperLeft, wrap: true);
        max.gameObject.SetActive(false);
        // Centred: (900 - 360) / 2 puts the left edge at 270, and the top lies 750 below the
        // popup's top.
        popup.EnhanceButton = Button(rt, "EnhanceButton", (Size.X - 360) / 2, -(Size.Y - 250), 360, 110, ArtPaths.FrameButtonGreen, "Enhance");
        popup.EnhanceButton.onClick.AddListener(popup.Enhance);
        return popup;
    }

    protected override void Update() => Refresh();

    public void Refresh()
    {
        if (rune == null) return;
        SetSprite(BgImage, rune.gradeImagePath);
        SetSprite(RuneImage, rune.runeImagePath);
        var atMax = rune.level >= Rune.MaxLevel;
        // Runs before the early return below, so the button follows CanLevelUp each frame even
        // while the snapshot stays equal.
        SetInteractable(EnhanceButton, !atMax && rune.CanLevelUp());
        var now = new Shown(rune, rune.level, rune.currentCount, rune.value, LanguageManager.Instance?.GetCurrentLanguage() ?? "");
        // shown starts as null, which equals no snapshot, so the first call with a rune draws.
        if (shown == now) return;
        shown = now;
        var language = LanguageManager.Instance;
        if (NameText != null) NameText.text = language?.GetRuneNameText(rune.name) ?? rune.name;
        if (TypeText != null) TypeText.text = language?.GetGradeName(rune.runeType.ToString()) ?? rune.runeType.ToString();
        if (LevelText != null) LevelText.text = "LV " + rune.level;
        var format = language?.GetRuneDescriptText(rune.name) ?? rune.description;
        var description = RuneScreen.Describe(format, RuneScreen.Coloured("green", rune.value));
        Show(LevelObj, !atMax);
        Show(MaxObj, atMax);
        // At the top level the next requirement is not asked for; a fixed 0 of 1 goes in with the
        // max flag, and the state itself supplies the count text and the bar.
        var state = atMax ? CellState.OwnedAt(rune.level, 0, 1, false, false, false, max: true)
            : CellState.OwnedAt(rune.level, rune.currentCount, rune.GetRequiredCountForNextLevel(), false, false, false);
        if (CntText != null) CntText.text = state.CountText();
        SetBar(CntSlider, state.Bar());
        if (atMax)
        {
            if (MaxValueText != null) MaxValueText.text = description;
            return;
        }
        if (PrevLevelText != null) PrevLevelText.text = "LV " + rune.level;
        if (PrevValueText != null) PrevValueText.text = description;
        if (NextLevelText != null) NextLevelText.text = "LV " + (rune.level + 1);
        // The preview adds valueIncrease to the current value in the same description: value 10
        // with an increase of 2 shows 10 in green above and 12 in red here.
        if (NextValueText != null) NextValueText.text = RuneScreen.Describe(format, RuneScreen.Coloured("red", rune.value + rune.valueIncrease));
    }

    /// <summary>One level, then the hero's stats take the new value.</summary>
    public void Enhance()
    {
        // Checked again here, so a call that does not come through the button cannot level a rune
        // that is not ready.
        if (rune == null || !rune.CanLevelUp()) return;
        rune.LevelUp();
        GameManager.Instance?.player?.CalculateFinalStats();
    }

    /// <summary>
    /// Hides without clearing rune or shown, so reopening on an unchanged rune finds its texts
    /// still in place.
    /// </summary>
    public void ClosePopup() => gameObject.SetActive(false);
}
