namespace IdleArcher.Game;

/// <summary>The collections page's captions in English and Korean.</summary>
public static class CollectionTexts
{
    private static readonly Dictionary<string, (string en, string ko)> Captions = new()
    {
        ["WeaponTab"] = ("Equipment", "장비"),
        ["SkillTab"] = ("Skills", "스킬"),
        ["CompanionTab"] = ("Companions", "동료"),
        ["RuneTab"] = ("Runes", "룬"),
    };

    /// <summary>A caption in the current language (English when none is chosen); the key itself when unknown.</summary>
    public static string Words(string key)
    {
        if (!Captions.TryGetValue(key, out var words)) return key;
        return LanguageManager.Instance?.GetCurrentLanguage() == "ko" ? words.ko : words.en;
    }
}
