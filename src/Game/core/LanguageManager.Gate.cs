using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

public partial class LanguageManager
{
    /// <summary>The loading scene's words, built in beside the other tables.</summary>
    public TextTable gateTexts = BuiltInTexts.GateTexts();

    /// <summary>A word of the loading scene by key ("Login", "Guest", "Enter", ...).</summary>
    public string GetGateText(string key) => Find(gateTexts, key, TableWarning);
}
