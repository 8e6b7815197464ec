namespace IdleArcher.Game;

/// <summary>Captions of the skill, companion and rune screens in English and Korean.</summary>
public static class CollectionScreenTexts
{
    private static readonly Dictionary<string, (string en, string ko)> Captions = new()
    {
        ["Close"] = ("Close", "닫기"),
        ["LevelUp"] = ("Level Up", "레벨업"),
        ["Equip"] = ("Equip", "장착"),
        ["Equipped"] = ("E", "장착"),
        ["LevelUpAll"] = ("Level Up All", "일괄 레벨업"),
        ["Enhance"] = ("Enhance", "강화"),
        ["ChooseSlot"] = ("Choose a slot to replace", "교체할 슬롯을 고르세요"),
        ["Cooldown"] = ("Cooldown", "쿨타임"),
        ["Bonus"] = ("Owned bonus", "보유 효과"),
        ["Attack"] = ("Attack", "공격력"),
        ["NormalRunes"] = ("Normal", "일반"),
        ["SkillRunes"] = ("Skill", "스킬"),
        ["SupportRunes"] = ("Support", "서포트"),
        ["Before"] = ("Before", "적용 전"),
        ["After"] = ("After", "적용 후"),
        ["Max"] = ("MAX", "MAX"),
        ["SkillRuneSlots"] = ("Skill rune slots", "스킬 룬 슬롯"),
        ["SupportRuneSlots"] = ("Support rune slots", "서포트 룬 슬롯"),
        ["Easy3-10"] = ("Easy\n3-10\nClear", "쉬움\n3-10\n완료"),
        ["Normal3-10"] = ("Normal\n3-10\nClear", "보통\n3-10\n완료"),
        ["Hard3-10"] = ("Hard\n3-10\nClear", "어려움\n3-10\n완료"),
        ["Normal1-10"] = ("Normal\n1-10\nClear", "보통\n1-10\n완료"),
        ["Normal9-10"] = ("Normal\n9-10\nClear", "보통\n9-10\n완료"),
        ["Hard7-10"] = ("Hard\n7-10\nClear", "어려움\n7-10\n완료"),
    };

    /// <summary>The second pair's fixed labels: skill-rune entries 0 to 2, support-rune entries 0 to 3.</summary>
    public static readonly string[] SkillRuneLabels = { "Easy3-10", "Normal3-10", "Hard3-10" };
    public static readonly string[] SupportRuneLabels = { "Easy3-10", "Normal1-10", "Normal9-10", "Hard7-10" };

    /// <summary>A caption in the current language (English when none is chosen); the key itself when unknown.</summary>
    public static string Words(string key)
    {
        if (!Captions.TryGetValue(key, out var words)) return key;
        return LanguageManager.Instance?.GetCurrentLanguage() == "ko" ? words.ko : words.en;
    }
}
