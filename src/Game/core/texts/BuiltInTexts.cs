/*
 * Builds the general word tables and holds the helpers that the other tables rest on. A table
 * method passes its rows to Rows, or to EnglishIsKey when key and English text are the same, and
 * both store each row through Add. Tables that are generated in loops call Add directly. No table
 * is cached here: each call builds a new one, so a caller that looks words up often should keep
 * the result.
 */
using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

/// <summary>
/// The fixed two-language vocabulary built into the text service: one table per kind of word, each mapping a key to
/// its English ("en") and Korean ("ko") text. Keys are unique within a table; a duplicate fails the build of the table.
/// Some keys carry old spellings ("Nomal", "Zombi", "Attak"): callers pass them as written, so they stay.
/// </summary>
internal static partial class BuiltInTexts
{
    /// <summary>
    /// These codes are the inner keys of every row, so a lookup must use the same strings; another
    /// code finds no entry.
    /// </summary>
    public const string English = "en";
    public const string Korean = "ko";

    /// <summary>
    /// "Common" and "Normal" share the Korean text "일반", so a grade cannot be worked back from its
    /// Korean name.
    /// </summary>
    public static TextTable GradeNames() => EnglishIsKey(
        ("Common", "일반"),
        ("Uncommon", "고급"),
        ("Rare", "희귀"),
        ("Epic", "영웅"),
        ("Legendary", "전설"),
        ("Mythic", "신화"),
        ("Exotic", "고대"),
        ("Normal", "일반"),
        ("Skill", "스킬"),
        ("Support", "보조"));

    /// <summary>
    /// Keys double as the English names, so correcting a word here also changes the key that
    /// callers must pass.
    /// </summary>
    public static TextTable PinballNames() => EnglishIsKey(
        ("Ball Generation Speed", "공 생성속도"),
        ("Auto Ball Drop", "자동 공 드랍"),
        ("Research Slot", "연구 슬롯 추가"),
        ("Research Point Drop", "몬스터 연구포인트 보상 확률"),
        ("Ball Drop Rate", "몬스터 볼 보상 확률"),
        ("Equipment Storage Capacity", "장비 보관 개수 증가"),
        ("High-Rate Ball Appearance", "상위확률 공 등장"),
        ("Monster Ball Drop Quantity", "몬스터 공 보상 개수 증가"));

    /// <summary>
    /// Keys carry the quest number without padding, from 1 to 12: "Daily Quest 1", not "Daily Quest
    /// 01".
    /// </summary>
    public static TextTable DailyQuestScripts() => Rows(
        ("Daily Quest 1", "Summon a skill", "스킬 소환"),
        ("Daily Quest 2", "Summon a companion", "동료 소환"),
        ("Daily Quest 3", "Summon Runes", "룬 소환"),
        ("Daily Quest 4", "Bomb Ball Raid Clear", "붐볼레이드 클리어"),
        ("Daily Quest 5", "Monster Wave Clear", "몬스터웨이브 클리어"),
        ("Daily Quest 6", "Boss Wave Clear", "보스웨이브 클리어"),
        ("Daily Quest 7", "Magic Stone Raid Clear", "마석레이드 클리어"),
        ("Daily Quest 8", "Clear one stage", "스테이지클리어"),
        ("Daily Quest 9", "Defeat the enemy", "적 처치"),
        ("Daily Quest 10", "Get equipment", "장비획득"),
        ("Daily Quest 11", "View ad", "광고시청"),
        ("Daily Quest 12", "Daily quest completed", "일일퀘스트완료"));

    public static TextTable DungeonNames() => EnglishIsKey(
        ("Bomb Ball Raid", "폭탄 공 레이드"),
        ("Monster Wave", "몬스터 웨이브"),
        ("Boss Wave", "보스 웨이브"),
        ("Magic Stone Raid", "마석 레이드"));

    /// <summary>
    /// Keys name the outcome of a redeem attempt, in lower case with spaces; the dictionary
    /// compares case, so "Received" would not be found.
    /// </summary>
    public static TextTable CouponScripts() => Rows(
        ("already received", "You have already received your reward.", "이미 보상을 받았습니다."),
        ("incorrect code", "This is incorrect code. Please enter again.", "잘못된 코드입니다. 다시 입력해 주세요."),
        ("received", "You have received your reward!", "보상을 받았습니다!"),
        ("try again", "The reward could not be given now. Please try again.", "지금은 보상을 받을 수 없습니다. 다시 시도해 주세요."));

    /// <summary>
    /// Several keys here also occur in NormalRuneNames. That is no clash, as a key needs to be
    /// unique only inside its own table.
    /// </summary>
    public static TextTable PotenNames() => EnglishIsKey(
        ("AttackPower", "공격력"),
        ("Health", "체력"),
        ("CriticalHit", "치명타 피해"));

    /// <summary>
    /// {0} takes the chance and {1} the damage factor, in that order in both languages. Filled with
    /// 20 and 300, the first line reads "Chance : 20%" with the number in yellow. The color tags
    /// must stay paired around each slot.
    /// </summary>
    public static TextTable CompanionSoulScripts() => Rows(
        ("Str",
            "Chance : <color=yellow>{0}%</color>\nDamage : companion's damage <color=yellow>x{1}%</color>",
            "확률 : <color=yellow>{0}%</color>\n피해량 : 동료 공격력 <color=yellow>x{1}%</color>"));

    public static TextTable NormalRuneNames() => EnglishIsKey(
        ("AttackPower", "공격력"),
        ("Health", "체력"),
        ("HealthRegen", "체력회복"),
        ("CriticalDamage", "치명타 피해"),
        ("NormalMonsterDamage", "일반 몬스터 피해"),
        ("BossMonsterDamage", "보스 몬스터 피해"),
        ("GoldGain", "골드 획득량"),
        ("CompanionDamage", "동료 공격력"),
        ("Evasion", "회피"),
        ("Lifesteal", "흡혈"),
        ("SkillCooldown", "스킬쿨 감소"));

    /// <summary>A table whose English text of every row is its key.</summary>
    private static TextTable EnglishIsKey(params (string Key, string Ko)[] rows)
    {
        // The row count is only a starting capacity that spares regrowth; it does not limit the
        // table.
        var table = new TextTable(rows.Length);
        foreach (var (key, ko) in rows) Add(table, key, key, ko);
        return table;
    }

    /// <summary>
    /// For tables whose English differs from the key. The tuple order is key, English, Korean; all
    /// three are strings, so the compiler cannot catch two swapped texts.
    /// </summary>
    private static TextTable Rows(params (string Key, string En, string Ko)[] rows)
    {
        var table = new TextTable(rows.Length);
        foreach (var (key, en, ko) in rows) Add(table, key, en, ko);
        return table;
    }

    /// <summary>
    /// Uses Dictionary.Add rather than the indexer, so a repeated key throws ArgumentException
    /// instead of quietly replacing the earlier row; a null key throws as well. Each row gets its
    /// own inner dictionary with exactly two entries: "Rare" gives "en" to "Rare" and "ko" to "희귀".
    /// </summary>
    private static void Add(TextTable table, string key, string en, string ko) =>
        table.Add(key, new Dictionary<string, string>(2) { [English] = en, [Korean] = ko });
}
