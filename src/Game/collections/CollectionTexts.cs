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
    };

    /// <summary>A caption in the current language (English when none is chosen); the key itself when unknown.</summary>
    public static string Words(string key)
    {
        if (!Captions.TryGetValue(key, out var words)) return key;
        return LanguageManager.Instance?.GetCurrentLanguage() == "ko" ? words.ko : words.en;
    }
}
