namespace IdleArcher.Game;

/// <summary>The summon page's and result popup's captions in English and Korean.</summary>
public static class GachaTexts
{
    private static readonly Dictionary<string, (string en, string ko)> Captions = new()
    {
        ["SkillTitle"] = ("Skill Summon", "스킬 소환"),
        ["CompanionTitle"] = ("Companion Summon", "동료 소환"),
        ["RuneTitle"] = ("Rune Summon", "룬 소환"),
        ["MileageTitle"] = ("Rune Mileage", "룬 마일리지"),
        ["Summon10"] = ("Summon x10", "10회 소환"),
        ["Summon30"] = ("Summon x30", "30회 소환"),
        ["Video"] = ("Free Video", "무료 광고"),
        ["Tutorial"] = ("Free x30", "무료 30회"),
        ["Premium"] = ("Premium Summon", "프리미엄 소환"),
        ["Locked"] = ("Locked", "잠김"),
        ["ResultTitle"] = ("Summon Result", "소환 결과"),
        ["Close"] = ("Close", "닫기"),
        ["Auto"] = ("Auto x30", "자동 30회"),
        ["Stop"] = ("Stop", "정지"),
        ["Mileage"] = ("Mileage", "마일리지"),
    };

    /// <summary>A caption in the current language (English when none is chosen); the key itself when unknown.</summary>
    public static string Words(string key)
    {
        if (!Captions.TryGetValue(key, out var words)) return key;
        return LanguageManager.Instance?.GetCurrentLanguage() == "ko" ? words.ko : words.en;
    }
}
