/*
 * Builds two tables for the mastery nodes, one of names and one of effect texts, from a single
 * list of stat bases. Both methods walk the same bases and levels and form their keys through
 * MasteryKey, so a key found in one table is also in the other. The attack advance node has no
 * levels and is added by hand at the end of each.
 */
using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>
    /// Serves as key, English name and English effect text at once, so editing it changes the
    /// lookup key too.
    /// </summary>
    private const string AdvanceAttackKey = "Advance ATK";
    private const string AdvanceAttackKorean = "향상된 공격력";

    /// <summary>The twelve stat bases of the mastery nodes; the last two stop at level 4.</summary>
    private static readonly (string Base, string KoreanBase, string ScriptEn, string ScriptKo, int MaxLevel)[] MasteryBases =
    {
        ("ATK", "공격력", "ATK x{0}%", "공격력 x{0}%", 5),
        ("HP", "체력", "HP x{0}%", "체력 x{0}%", 5),
        ("HP Recovery", "체력회복", "HP Recovery x{0}%", "체력회복 x{0}%", 5),
        ("Critical Damage", "치명타 피해", "Critical Damage x{0}%", "치명타 피해 x{0}%", 5),
        ("Nomal Monster Damage", "일반 몬스터 추가 피해", "Additional damage to normal monsters +{0}%", "일반몬스터에게 추가 피해 +{0}%", 5),
        ("Boss Monster Damage", "보스 몬스터 추가 피해", "Additional damage to boss monsters +{0}%", "보스몬스터에게 추가 피해 +{0}%", 5),
        ("Increased Gold", "골드 획득량 증가", "Increased Gold +{0}%", "골드 획득량 +{0}%", 5),
        ("Move Speed", "이동속도", "Move Speed +{0}%", "이동속도 +{0}%", 5),
        ("Companion Damage", "동료 피해", "Companion Damage x{0}%", "동료 피해 x{0}%", 5),
        ("Companion ASPD", "동료 공격속도", "Companion ASPD +{0}%", "동료 공격속도 +{0}%", 5),
        ("Star's blessing Point Increase", "별의 축복 포인트", "Star's blessing Point Increase +{0}", "별의 축복 포인트 증가 +{0}", 4),
        ("Night Sky Drawing Increase", "밤하늘 그리기", "Night Sky Drawing Increase +{0}", "밤하늘 그리기 횟수 +{0}", 4),
    };

    /// <summary>
    /// Ten bases with 5 levels and two with 4 give 58 rows, and the advance node makes 59. The
    /// English name equals the key, as in "ATK Lv 1".
    /// </summary>
    public static TextTable MasteryNames()
    {
        var table = new TextTable();
        foreach (var b in MasteryBases)
            for (var level = 1; level <= b.MaxLevel; level++)
                Add(table, MasteryKey(b.Base, level), MasteryKey(b.Base, level), MasteryKey(b.KoreanBase, level));
        Add(table, AdvanceAttackKey, AdvanceAttackKey, AdvanceAttackKorean);
        return table;
    }

    /// <summary>
    /// The levels of one base share the same text; {0} is left in place for the level's value to be
    /// filled in later.
    /// </summary>
    public static TextTable MasteryScripts()
    {
        var table = new TextTable();
        foreach (var b in MasteryBases)
            for (var level = 1; level <= b.MaxLevel; level++)
                Add(table, MasteryKey(b.Base, level), b.ScriptEn, b.ScriptKo);
        Add(table, AdvanceAttackKey, AdvanceAttackKey, AdvanceAttackKorean);
        return table;
    }

    /// <summary>
    /// The spaces around "Lv" are part of the key: stem "HP" at level 3 gives "HP Lv 3".
    /// </summary>
    private static string MasteryKey(string stem, int level) => stem + " Lv " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
