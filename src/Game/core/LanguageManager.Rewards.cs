using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

public partial class LanguageManager
{
    private static readonly TextTable RewardTexts = BuiltInTexts.RewardTexts();

    /// <summary>A word of the offline reward, the temporary store or the dungeon screens, in the current language.</summary>
    public string GetRewardText(string key) => Find(RewardTexts, key, TableWarning);

    /// <summary><see cref="GetRewardText"/> through the scene's text service; the key itself when there is none.</summary>
    public static string RewardWord(string key) => Instance?.GetRewardText(key) ?? key;
}
