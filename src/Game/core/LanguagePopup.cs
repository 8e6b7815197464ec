/*
 * Lets the player pick the game's language from a popup built in code. A tap goes through
 * SelectLanguage, which switches the text service, tells the settings menu and then repaints the
 * buttons from the service's current language. The popup stores no choice of its own, so OnEnable
 * repaints as well and picks up a switch made while it was hidden.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The language popup: button 0 English, button 1 Korean; the chosen one takes colour 1 and its "SelectMark".</summary>
public sealed class LanguagePopup : Behaviour
{
    public const string PopupName = "LanguagePopup";
    public const string SelectMark = "SelectMark";
    /// <summary>
    /// The index ties this list to LanguageButton, to the keys in Build and to the 0 or 1 that
    /// SetUI picks; reorder one and the others must follow.
    /// </summary>
    private static readonly string[] Codes = { LanguageManager.English, LanguageManager.Korean };

    public SettingsManager? settingsManager;
    public Button?[] LanguageButton = new Button?[2];
    /// <summary>Index 0 for a button not chosen, 1 for the chosen one.</summary>
    public Color[] buttonColor = { new(0.6f, 0.6f, 0.65f, 1f), Color.white };

    protected override void Start()
    {
        for (var i = 0; i < LanguageButton.Length && i < Codes.Length; i++)
        {
            // The local copy gives each listener its own code; a lambda using Codes[i] would read
            // i after the loop, when it is 2 and past the end.
            var code = Codes[i];
            LanguageButton[i]?.onClick.AddListener(() => SelectLanguage(code));
        }
    }

    protected override void OnEnable() => SetUI();

    public void SelectLanguage(string language)
    {
        // The switch comes first, since SetUI reads the language back from the service.
        LanguageManager.Instance?.SwitchLanguage(language);
        settingsManager?.SetLanguage();
        SetUI();
    }

    /// <summary>
    /// Only English gives 0; another language, or no text service, marks button 1.
    /// </summary>
    public void SetUI() => UpdateLanguageUI(LanguageManager.Instance?.currentLanguage == LanguageManager.English ? 0 : 1);

    public void UpdateLanguageUI(int activeIndex)
    {
        for (var i = 0; i < LanguageButton.Length; i++)
        {
            var button = LanguageButton[i];
            if (button == null) continue;
            var image = button.GetComponent<Image>();
            if (image != null) image.color = buttonColor[i == activeIndex ? 1 : 0];
            button.transform.Find(SelectMark)?.gameObject.SetActive(i == activeIndex);
        }
    }

    public void ClosePopup() => gameObject.SetActive(false);

    /// <summary>Builds the popup, hidden, under <paramref name="root"/>; it lies over the settings menu.</summary>
    public static LanguagePopup Build(RectTransform root)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(PopupName, root, middle, middle, middle, new Vector2(0, 100), new Vector2(760, 560));
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        rt.gameObject.tag = GameManager.PopupTag;
        var popup = rt.gameObject.AddComponent<LanguagePopup>();
        SettingsManager.Words(SettingsManager.At("Title", rt, 0, -40, 500, 80), "Language", 52, TextAnchor.MiddleCenter);
        string[] keys = { "English", "Korean" };
        for (var i = 0; i < keys.Length; i++)
        {
            var button = SettingsManager.LabelledButton(rt, "LanguageButton" + i, keys[i], -160 - i * 150, ArtPaths.FrameButton);
            var right = new Vector2(1, 0.5f);
            // The mark has to be a direct child with this name, or the Find in UpdateLanguageUI
            // misses it.
            var mark = Rect(SelectMark, button.gameObject.rectTransform, right, right, right, new Vector2(-30, 0), new Vector2(64, 64));
            AddImage(mark, ArtPaths.IconCheck).raycastTarget = false;
            popup.LanguageButton[i] = button;
        }
        SettingsManager.CloseButton(rt).onClick.AddListener(popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }
}
