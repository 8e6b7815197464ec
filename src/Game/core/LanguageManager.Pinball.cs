using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

public partial class LanguageManager
{
    private static readonly TextTable PinballTexts = BuiltInTexts.PinballTexts();

    /// <summary>A word of the pinball screens in the current language; the key itself when there is no text service.</summary>
    public static string PinballWord(string key) => Instance?.Find(PinballTexts, key, TableWarning) ?? key;
}
