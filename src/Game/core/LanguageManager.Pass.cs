using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

public partial class LanguageManager
{
    private static readonly TextTable PassTexts = BuiltInTexts.PassTexts();

    /// <summary>A word of the stage pass screens, in the current language.</summary>
    public string GetPassText(string key) => Find(PassTexts, key, TableWarning);

    /// <summary><see cref="GetPassText"/> through the scene's text service; the key itself when there is none.</summary>
    public static string PassWord(string key) => Instance?.GetPassText(key) ?? key;
}
