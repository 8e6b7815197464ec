using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>Keyed by the hero's final-stat field names, spellings included ("finalCompanionAttakIncrease").</summary>
    public static TextTable StatNames() => Rows(
        ("finalAttackPower", "Attack Power", "공격력"),
        ("finalHealth", "Health", "체력"),
        ("finalHealthRegen", "Health Regen", "체력 회복"),
        ("finalAttackSpeed", "Attack Speed", "공격 속도"),
        ("finalCriticalDamage", "Critical Damage", "치명타 피해"),
        ("finalCriticalChance", "Critical Chance", "치명타 확률"),
        ("finalMultiShotChance", "Multi Shot Chance", "멀티샷 확률"),
        ("finalTripleShotChance", "Triple Shot Chance", "트리플샷 확률"),
        ("finalNormalMonsterDamage", "Normal Monster Damage", "일반 몬스터 데미지"),
        ("finalBossMonsterDamage", "Boss Monster Damage", "보스 몬스터 데미지"),
        ("finalSkillDamage", "Skill Damage", "스킬 데미지"),
        ("finalGetGoldIncrease", "Gold Gain", "골드 획득량"),
        ("finalMovingSpeed", "Moving Speed", "이동 속도"),
        ("finalCompanionAttakIncrease", "Companion Attack", "동료 추가 공격력"),
        ("finalCompanionAttackSpeedIncrease", "Companion Attack Speed", "동료 공격 속도"),
        ("finalMasterPointIncrease", "Mastery Points", "마스터리 포인트"),
        ("finalEvasion", "Evasion", "회피"),
        ("finalLifesteal", "Lifesteal", "흡혈"),
        ("finalSkillCooldown", "Skill Cooldown", "스킬 쿨타임"),
        ("finalDamageReduction", "Damage Reduction", "피해 감소"),
        ("finalSkillDamageIncrease", "Skill Damage Increase", "스킬 데미지 증가"),
        ("finalSkillCritChance", "Skill Crit Chance", "스킬 치명타 확률"),
        ("finalSkillDoubleShotChance", "Skill Double Shot Chance", "스킬 더블샷 확률"),
        ("finalCompanionCritChance", "Companion Crit Chance", "동료 치명타 확률"));
}
