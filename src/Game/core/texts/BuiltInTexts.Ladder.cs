/*
 * Builds the names of the difficulty tiers, the lock labels of runes, skills and companions, and
 * the titles of newly opened content. Much of the text is generated: small helpers join a stem, a
 * number and a fixed ending in both languages, then hand the row to the shared Add. Numbers are
 * written with the invariant culture, so the keys do not vary with the device's locale. Add throws
 * on a repeated key, so stems and number ranges within one table must not overlap.
 */
using System.Globalization;
using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>Rows "Hell4" to "Hell8" belong to no tier; they answer callers that pass such a name as it stands.</summary>
    public static TextTable DifficultyNames()
    {
        // Four tiers without a number, then 8 + 3 + 3 + 3 + 3 numbered ones, give 24 rows.
        var table = EnglishIsKey(("Easy", "쉬움"), ("Normal", "보통"), ("Hard", "어려움"), ("Extreme", "극한"));
        AddNumbered(table, "Hell", "지옥", 8);
        AddNumbered(table, "Inferno", "불지옥", 3);
        AddNumbered(table, "Abyss", "심연", 3);
        AddNumbered(table, "Chaos", "혼돈", 3);
        AddNumbered(table, "Doom", "파멸", 3);
        return table;
    }

    public static TextTable RuneLockNames() => LockLabels(
        "Easy3-10", "Easy6-10", "Easy9-10", "Normal3-10", "Normal6-10", "Normal9-10", "Hard5-10");

    public static TextTable SkillLockNames() => LockLabels(
        "Easy1-3", "Easy2-3", "Easy5-3", "Easy8-3", "Normal2-3", "Normal7-3");

    public static TextTable CompanionLockNames() => LockLabels(
        "Easy2-6", "Easy4-6", "Easy7-6", "Normal1-6", "Normal6-6", "Hard2-6");

    /// <summary>Titles of the new-content window, in page order (page i is row i).</summary>
    public static TextTable NewContentNames()
    {
        // The order of these calls is the page order. Counting from 0, "[Skill]" is row 8, its
        // slots 2 to 6 take rows 9 to 13 and "[Companion]" is row 14, so a line inserted here
        // shifts the pages after it.
        var table = new TextTable();
        AddNewContent(table, "[Training]", "[훈련]");
        AddNewContent(table, "[Double Shot]", "[더블 샷]");
        AddNewContent(table, "[Triple Shot]", "[트리플 샷]");
        AddNewContent(table, "[Pinball Upgrade]", "[핀볼 업그레이드]");
        AddNewContent(table, "[Bomb Ball Raid]", "[폭탄공 레이드]");
        AddNewContent(table, "[Monster Wave]", "[몬스터 웨이브]");
        AddNewContent(table, "[Boss Wave]", "[보스 웨이브]");
        AddNewContent(table, "[Magic Stone Raid]", "[마석 레이드]");
        AddNewContent(table, "[Skill]", "[스킬]");
        AddSlots(table, "Skill", "스킬", 6);
        AddNewContent(table, "[Companion]", "[동료]");
        AddSlots(table, "Companion", "동료", 6);
        AddNewContent(table, "[Rune]", "[룬]");
        AddSlots(table, "Rune", "룬", 7);
        AddNewContent(table, "[Night Sky] [Mastery]", "[밤하늘] [마스터리]");
        AddNewContent(table, "[Gloves] [Helmet]", "[장갑] [헬멧]");
        AddNewContent(table, "[Necklace] [Shield]", "[목걸이] [방패]");
        return table;
    }

    /// <summary>
    /// Lock labels accept only these tiers; a key such as "Hell1-5" needs a row here first.
    /// </summary>
    private static readonly (string Tier, string Korean)[] LockTiers = { ("Easy", "쉬움"), ("Normal", "보통"), ("Hard", "어려움") };

    /// <summary>
    /// Numbers run from 1 to last inclusive, so stem "Abyss" with last 3 adds "Abyss1", "Abyss2"
    /// and "Abyss3".
    /// </summary>
    private static void AddNumbered(TextTable table, string stem, string koreanStem, int last)
    {
        for (var i = 1; i <= last; i++)
        {
            var digit = i.ToString(CultureInfo.InvariantCulture);
            Add(table, stem + digit, stem + digit, koreanStem + digit);
        }
    }

    /// <summary>Key "Easy3-10" gives "Easy\n3-10\nClear" and "쉬움\n3-10\n완료".</summary>
    private static TextTable LockLabels(params string[] keys)
    {
        var table = new TextTable(keys.Length);
        foreach (var key in keys)
        {
            // With no match, Array.Find returns the default tuple, whose Tier is null; the check
            // below relies on that.
            var (tier, korean) = Array.Find(LockTiers, t => key.StartsWith(t.Tier, StringComparison.Ordinal));
            if (tier == null) throw new ArgumentException("Lock label of an unknown tier: " + key);
            var point = key.Substring(tier.Length);
            Add(table, key, tier + "\n" + point + "\nClear", korean + "\n" + point + "\n완료");
        }
        return table;
    }

    private static void AddNewContent(TextTable table, string key, string koreanTitle) =>
        Add(table, key, key + "\nunlocked", koreanTitle + "\n잠금해제");

    private static void AddSlots(TextTable table, string family, string koreanFamily, int lastSlot)
    {
        // Slot 1 gets no row: a lastSlot of 6 adds five rows, "Skill [Slot2]" to "Skill [Slot6]",
        // and a lastSlot below 2 adds none.
        for (var slot = 2; slot <= lastSlot; slot++)
        {
            var n = slot.ToString(CultureInfo.InvariantCulture);
            AddNewContent(table, family + " [Slot" + n + "]", koreanFamily + " [슬롯" + n + "]");
        }
    }
}
