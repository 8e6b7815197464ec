/*
 * Shows a support rune and equips it on a button press. Build creates the object and wires its
 * close and equip buttons. From then on Update reads the rune field on each pass, redrawing the
 * state every time and the texts only after a change of rune or language.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;

namespace IdleArcher.Game;

/// <summary>A support rune's effect and its equip, one rune of each feature in the slots.</summary>
public sealed class SupportRunePopup : Behaviour
{
    public const string PopupName = "SupportRunePopup";
    public static readonly Vector2 Size = new(900, 900);

    public Rune? rune;
    public RunePopupParts parts = new();
    private Rune? shownRune;
    private string shownLanguage = "";

    public static SupportRunePopup Build(RectTransform canvasRoot)
    {
        var rt = Popup(canvasRoot, PopupName, Size, out var close);
        var popup = rt.gameObject.AddComponent<SupportRunePopup>();
        close.onClick.AddListener(popup.ClosePopup);
        popup.parts = RunePopupParts.Build(rt, Size, popup);
        popup.parts.EquipButton!.onClick.AddListener(popup.EquipSupportRune);
        return popup;
    }

    protected override void Update()
    {
        var gm = GameManager.Instance;
        if (rune == null || gm == null) return;
        parts.DrawState(gm, rune);
        var language = LanguageManager.Instance?.GetCurrentLanguage() ?? "";
        // Both are compared by reference, so an equal language string in a new instance merely
        // costs one more redraw. Changes inside the same rune object reach the screen through
        // DrawState, not DrawTexts.
        if (ReferenceEquals(rune, shownRune) && ReferenceEquals(language, shownLanguage)) return;
        (shownRune, shownLanguage) = (rune, language);
        parts.DrawTexts(rune);
    }

    /// <summary>The support popup's equip rule; with every open slot taken the chooser opens.</summary>
    public void EquipSupportRune()
    {
        if (rune == null || RuneManager.Instance is not { } runes) return;
        // When a slot must be chosen the popup stays open behind the chooser; any other outcome
        // closes both.
        if (runes.EquipFromSupportPopup(rune) == RuneEquipOutcome.ChooseSlot) parts.selectRunePopup?.Open(rune);
        else ClosePopup();
    }

    public void ClosePopup()
    {
        parts.selectRunePopup?.Close();
        gameObject.SetActive(false);
    }
}
