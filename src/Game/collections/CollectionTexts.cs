/*
 * Looks up interface captions by key and returns the English or Korean text. Words makes the
 * choice on every call and stores nothing. Bind and BindLabel therefore hand LiveText a function
 * instead of a finished string, which lets a label follow a later change of language. Both return
 * what LiveText returns, so callers can go on configuring the label or button in the same
 * expression.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The captions of the collections page and its skill, companion and rune screens, in English and Korean.</summary>
public static class CollectionTexts
{
    /// <summary>
    /// Keys are matched exactly, including case. The index form of the initialiser assigns instead
    /// of adding, so a repeated key keeps its last value and does not throw. Captions are returned
    /// untrimmed, line breaks included, so the trailing space in "LevelWord" is part of the text.
    /// "Equipped" is the full wording, while "EquippedMark" is the short one that fits the small
    /// mark on a grid cell.
    /// </summary>
    private static readonly Dictionary<string, (string en, string ko)> Captions = new()
    {
        ["WeaponTab"] = ("Equipment", "장비"),
        ["SkillTab"] = ("Skills", "스킬"),
        ["CompanionTab"] = ("Companions", "동료"),
        ["RuneTab"] = ("Runes", "룬"),
        ["LevelUpResult"] = ("Level Up Result", "레벨업 결과"),
        ["Close"] = ("Close", "닫기"),
        ["EquipmentOdds"] = ("Equipment Odds", "장비 확률"),
        ["SkillOdds"] = ("Skill Summon Odds", "스킬 소환 확률"),
        ["CompanionOdds"] = ("Companion Summon Odds", "동료 소환 확률"),
        ["RuneOdds"] = ("Rune Summon Odds", "룬 소환 확률"),
        ["NormalRune"] = ("Normal Rune", "일반 룬"),
        ["SpecialRune"] = ("Skill or Support Rune", "스킬 또는 보조 룬"),
        ["SpecialRuneNote"] = ("Grades of a skill or support rune (each kind half):", "스킬·보조 룬의 등급 (종류별 절반):"),
        ["Odds"] = ("Odds", "확률"),
        ["Skin"] = ("Skin", "스킨"),
        ["Potential"] = ("Potential", "잠재력"),
        ["PotenTitle"] = ("Equipment Potential", "장비 잠재력"),
        ["Enhance"] = ("Enhance", "강화"),
        ["Chance"] = ("Chance", "확률"),
        ["PotenMax"] = ("MAX", "최대"),
        ["NeedTotal"] = ("Total level needed", "필요 총 레벨"),
        ["Success"] = ("Success", "성공"),
        ["Fail"] = ("Fail", "실패"),
        ["Mastery"] = ("Mastery", "마스터리"),
        ["Research"] = ("Research", "연구"),
        ["FinishNow"] = ("Finish Now", "즉시 완료"),
        ["VideoTime"] = ("Video -30m", "영상 -30분"),
        ["Researching"] = ("Researching", "연구 중"),
        ["Locked"] = ("Locked", "잠김"),
        ["ResearchDone"] = ("Research Complete", "연구 완료"),
        ["LevelWord"] = ("Level ", "레벨 "),
        ["EquipBest"] = ("Equip Best", "최고 장비 장착"),
        ["LevelUpAll"] = ("Level Up All", "일괄 레벨업"),
        ["Equipped"] = ("Equipped", "장착 중"),
        ["OwnedAttack"] = ("Owned Attack Bonus", "보유 공격력 보너스"),
        ["OwnedHealth"] = ("Owned Health Bonus", "보유 체력 보너스"),
        ["WornAttack"] = ("Equipped Effects", "장착 효과"),
        ["WornHealth"] = ("Equipped Effects", "장착 효과"),
        ["AttackPower"] = ("Attack Power", "공격력"),
        ["CriticalPower"] = ("Critical Damage", "치명타 피해"),
        ["NormalMonster"] = ("Normal Monster Damage", "일반 몬스터 피해"),
        ["BossMonster"] = ("Boss Monster Damage", "보스 몬스터 피해"),
        ["SkillPower"] = ("Skill Damage", "스킬 피해"),
        ["LevelUp"] = ("Level Up", "레벨업"),
        ["Equip"] = ("Equip", "장착"),
        ["EquippedMark"] = ("E", "장착"),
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
        ["Easy3-10"] = ("Easy\n3-10\nClear", "쉬움\n3-10\n완료"),
        ["Normal3-10"] = ("Normal\n3-10\nClear", "보통\n3-10\n완료"),
        ["Hard3-10"] = ("Hard\n3-10\nClear", "어려움\n3-10\n완료"),
        ["Normal1-10"] = ("Normal\n1-10\nClear", "보통\n1-10\n완료"),
        ["Normal9-10"] = ("Normal\n9-10\nClear", "보통\n9-10\n완료"),
        ["Hard7-10"] = ("Hard\n7-10\nClear", "어려움\n7-10\n완료"),
    };

    /// <summary>The second pair's fixed labels: skill-rune entries 0 to 2, support-rune entries 0 to 3.</summary>
    public static readonly string[] SkillRuneLabels = { "Easy3-10", "Normal3-10", "Hard3-10" };
    /// <summary>
    /// Entries in both arrays are keys for Words, not display text, so each must match a caption
    /// exactly or the raw key appears on screen. For example, support entry 2 is "Normal9-10",
    /// which Words turns into three lines: Normal, 9-10, Clear. The position in the array is the
    /// rune entry's index, so reordering would put a label on the wrong entry.
    /// </summary>
    public static readonly string[] SupportRuneLabels = { "Easy3-10", "Normal1-10", "Normal9-10", "Hard7-10" };

    /// <summary>A caption in the current language (English when none is chosen); the key itself when unknown.</summary>
    public static string Words(string key)
    {
        // A mistyped key shows up as its own text on the label and raises no error. A null key
        // still throws, because the dictionary lookup rejects it.
        if (!Captions.TryGetValue(key, out var words)) return key;
        // Only the exact code "ko" selects Korean. Without a LanguageManager the comparison is
        // null against "ko", which is false, so labels built before one exists read in English;
        // any other language code also falls back to English.
        return LanguageManager.Instance?.GetCurrentLanguage() == "ko" ? words.ko : words.en;
    }

    /// <summary>Keeps <paramref name="text"/> showing the caption <paramref name="key"/> in the current language.</summary>
    public static Text Bind(Text text, string key) => LiveText.Bind(text, () => Words(key));

    /// <summary>Keeps a button's label showing the caption <paramref name="key"/> in the current language.</summary>
    public static Button BindLabel(Button button, string key) => LiveText.BindLabel(button, () => Words(key));
}
