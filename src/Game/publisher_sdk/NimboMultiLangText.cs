using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A label's text picked by the device's system language; the label keeps its own text when no pair matches.</summary>
public sealed class NimboMultiLangText : Behaviour
{
    public readonly record struct TextPair(string language, string text);

    public List<TextPair> texts = new();
    private Text? label;
    private int _index = -1;

    protected override void Start()
    {
        label = GetComponent<Text>();
        _index = texts.FindIndex(p => p.language == ApplicationInfo.Device.Language);
        if (_index >= 0 && label != null) label.text = texts[_index].text;
    }

    /// <summary>Shows the next pair's text; a list without pairs has nothing to show.</summary>
    public void NextText()
    {
        if (texts.Count == 0) return;
        _index = (_index + 1) % texts.Count;
        label ??= GetComponent<Text>();
        if (label != null) label.text = texts[_index].text;
    }
}
