using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

public partial class LanguageManager
{
    private static readonly TextTable AdTexts = BuiltInTexts.AdTexts();

    /// <summary>A word of the video, the ad buffs or the ad boxes, in the current language.</summary>
    public string GetAdText(string key) => Find(AdTexts, key, TableWarning);

    /// <summary><see cref="GetAdText"/> through the scene's text service; the key itself when there is none.</summary>
    public static string AdWord(string key) => Instance?.GetAdText(key) ?? key;
}
