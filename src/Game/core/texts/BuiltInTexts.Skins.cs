/*
 * Holds the words for skins, their skills, the effects of owning them, and the slates. The name,
 * skill name and skill text tables are keyed by the same seven skin keys, so a new skin needs a
 * row in all three. Each method returns a newly built table and keeps no state.
 */
using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>
    /// The key is not the shown name: "Pirate King" reads "Pirate Plumo". Keys hold spaces and
    /// capitals that a lookup must match exactly.
    /// </summary>
    public static TextTable SkinNames() => Rows(
        ("Orange", "Orange Plumo", "오렌지 플루모"),
        ("Tiger", "Tiger Plumo", "호랑이 플루모"),
        ("Pirate King", "Pirate Plumo", "해적 플루모"),
        ("Gray", "Gray Plumo", "그레이 플루모"),
        ("Calico", "Calico Plumo", "삼색 플루모"),
        ("Soda", "Soda Plumo", "소다 플루모"),
        ("Zombi", "Zombi Plumo", "좀비 플루모"));

    // Skins without a skill of their own keep a row with empty texts, so asking for them is not a miss.
    public static TextTable SkinSkillNames() => Rows(
        ("Orange", "", ""),
        ("Tiger", "Tiger Claw", "호랑이 발톱"),
        ("Pirate King", "Departure", "출항"),
        ("Gray", "", ""),
        ("Calico", "", ""),
        ("Soda", "Sparkling", "탄산"),
        ("Zombi", "Z virus", "Z 바이러스"));

    /// <summary>
    /// Chances, damage and intervals are written out as plain digits, not as {0} slots. A change
    /// such as Tiger's 10% chance or 5000% damage must be made by hand in both languages here, or
    /// the text no longer agrees with the skill. The empty rows match those of SkinSkillNames.
    /// </summary>
    public static TextTable SkinSkillScripts() => Rows(
        ("Orange", "", ""),
        ("Tiger",
            "Basic attacks have a 10% chance to deal 5000% attack power as single-target damage.",
            "기본 공격 시 10% 확률로 공격력 5000%의 단일 대상 피해를 입힙니다."),
        ("Pirate King",
            "Every 10 seconds, launch a ship each dealing 10000% ATK as 5 bombardments.",
            "10초마다 공격력 10000%의 함선을 5번의 포격으로 발사합니다."),
        ("Gray", "", ""),
        ("Calico", "", ""),
        ("Soda",
            "Basic attacks have a 5% chance to deal 10000% ATK as single-target damage.",
            "기본 공격 시 5% 확률로 공격력 10000%의 단일 대상 피해를 입힙니다."),
        ("Zombi",
            "Every 10 seconds, spreads the zombie plumo virus each dealing 5000% ATK as 10 times.",
            "10초마다 좀비플루모바이러스가 퍼져 공격력 5000%의 데미지를 10번 가합니다."));

    /// <summary>
    /// The key itself is the English text, so this table reads "AttackPower" without a space, while
    /// SlateNames gives its English separately.
    /// </summary>
    public static TextTable SkinOwnedEffectNames() => EnglishIsKey(
        ("AttackPower", "공격력"),
        ("Health", "체력"),
        ("CriticalHit", "치명타 피해"),
        ("GoldIncrease", "골드 획득량"),
        ("CompanionAttackPower", "동료 공격력"),
        ("SkillPower", "스킬 데미지"));

    /// <summary>
    /// Skin skill and general skill rows differ by the "All" in the key: "SkillDamageIncrease" is
    /// for the skin's skill, "AllSkillDamage" for skills at large. Mixing them up would show the
    /// wrong effect.
    /// </summary>
    public static TextTable SlateNames() => Rows(
        ("AttackPowerIncrease", "Increased attack power", "공격력 증가"),
        ("HealthIncrease", "Increased Health", "체력 증가"),
        ("CritDamageIncrease", "Increased Critical hit damage", "치명타 피해 증가"),
        ("GoldAcquisitionIncrease", "Increased gold acquisition amount", "골드 획득량 증가"),
        ("GoldDropChanceOnKill", "Probability of obtaining gold upon kill", "적 처치시 골드 획득 확률 증가"),
        ("BallDropChanceOnKill", "Probability of obtaining balls upon kill", "적 처치시 공 획득 확률 증가"),
        ("HitCountIncrease", "Increased number of hits", "평타 추가 타겟"),
        ("AdditionalHitDamage", "Normal attack damage", "평타 공격 데미지"),
        ("SkillDamageIncrease", "Skin skill damage increase", "스킨스킬 데미지 증가"),
        ("SkillCastChanceIncrease", "Skin skill chance increase", "스킨스킬 확률 증가"),
        ("SkillCooldownReduction", "Skin skill cooldown reduction", "스킨스킬 쿨타임 감소"),
        ("AllSkillDamage", "Skill damage increase", "스킬 데미지 증가"),
        // The effect cuts every skill's cooldown, so the Korean says skill (스킬), not skin (스킨).
        ("AllSkillCooldown", "Skill cooldown reduction", "스킬 쿨타임 감소"),
        ("CompanionDamage", "Companion damage increase", "동료 데미지 증가"),
        ("CompanionASPD", "Companion ASPD increase", "동료 공격속도 증가"));
}
