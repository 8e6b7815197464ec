using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Keeps a label in the current language: it re-reads its words from <see cref="source"/> when it starts and
/// whenever the text service's language differs from the one it last showed, so a switch relabels every bound
/// label on screen at once, and a hidden one as soon as it shows.
/// </summary>
public sealed class LiveText : Behaviour
{
    public Func<string>? source;
    private Text? label;
    private string shownLanguage = "";

    /// <summary>Binds <paramref name="text"/> to <paramref name="words"/> and shows them now; returns the label.</summary>
    public static Text Bind(Text text, Func<string> words)
    {
        var live = text.gameObject.GetComponent<LiveText>() ?? text.gameObject.AddComponent<LiveText>();
        live.source = words;
        live.label = text;
        live.Refresh();
        return text;
    }

    /// <summary>Binds the "Label" child of a button made by <see cref="UiBuild.AddButton"/>; returns the button.</summary>
    public static Button BindLabel(Button button, Func<string> words)
    {
        var label = button.transform.Find("Label")?.GetComponent<Text>();
        if (label != null) Bind(label, words);
        return button;
    }

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate()
    {
        var language = LanguageManager.Instance?.currentLanguage ?? "";
        // A change of language stores another string, so comparing references finds it without comparing text.
        if (!ReferenceEquals(language, shownLanguage)) Refresh();
    }

    private void Refresh()
    {
        if (label == null || source == null) return;
        shownLanguage = LanguageManager.Instance?.currentLanguage ?? "";
        label.text = source();
    }
}
