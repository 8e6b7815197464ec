using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

public partial class LanguageManager
{
    private static readonly TextTable SaveNotices = BuiltInTexts.SaveNotices();

    /// <summary>The warning that saves keep failing, in the current language.</summary>
    public string GetSaveFailedText() => Find(SaveNotices, BuiltInTexts.SaveFailedKey, TableWarning);
}
