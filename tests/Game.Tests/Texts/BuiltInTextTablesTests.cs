/*
 * Guards the text tables returned by BuiltInTexts, each a dictionary from a key to its words by
 * language. One test walks the Tables list and pins row counts and languages; the others check
 * that enum names have rows and that keys with unusual rules keep them. The tables are taken
 * straight from their methods, without a LanguageManager, so a failure here points at the data and
 * not at the lookup.
 */
using IdleArcher.Game;
using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game.Tests.Texts;

public class BuiltInTextTablesTests
{
    /// <summary>
    /// The name serves only in failure messages. The row count is exact, so adding or removing a
    /// row means changing it here and in the total checked below.
    /// </summary>
    private static readonly (string Name, Func<TextTable> Build, int Rows)[] Tables =
    {
        ("gradeNames", BuiltInTexts.GradeNames, 10),
        ("skinNames", BuiltInTexts.SkinNames, 7),
        ("skinSkillNames", BuiltInTexts.SkinSkillNames, 7),
        ("skinSkillScripts", BuiltInTexts.SkinSkillScripts, 7),
        ("skinOwnedEffectNames", BuiltInTexts.SkinOwnedEffectNames, 6),
        ("slateNames", BuiltInTexts.SlateNames, 15),
        ("masteryNames", BuiltInTexts.MasteryNames, 59),
        ("masteryScripts", BuiltInTexts.MasteryScripts, 59),
        ("pinballNames", BuiltInTexts.PinballNames, 8),
        ("dayilyquestScripts", BuiltInTexts.DailyQuestScripts, 12),
        ("difficultyNames", BuiltInTexts.DifficultyNames, 24),
        ("dungeonNames", BuiltInTexts.DungeonNames, 4),
        ("runelockNames", BuiltInTexts.RuneLockNames, 7),
        ("skilllockNames", BuiltInTexts.SkillLockNames, 6),
        ("companionlockNames", BuiltInTexts.CompanionLockNames, 6),
        ("couponScripts", BuiltInTexts.CouponScripts, 4),
        ("statNames", BuiltInTexts.StatNames, 24),
        ("newcontentNames", BuiltInTexts.NewContentNames, 30),
        ("potenNames", BuiltInTexts.PotenNames, 3),
        ("companionSoulScripts", BuiltInTexts.CompanionSoulScripts, 1),
        ("normalruneNames", BuiltInTexts.NormalRuneNames, 11),
        ("productNames", BuiltInTexts.ProductNames, 22),
        ("productScripts", BuiltInTexts.ProductScripts, 22),
    };

    [Fact]
    public void Every_table_has_its_rows_each_in_exactly_english_and_korean()
    {
        var total = 0;
        foreach (var (name, build, rows) in Tables)
        {
            var table = build();
            Assert.True(rows == table.Count, $"{name}: {table.Count} rows, expected {rows}");
            // Sorting first makes the comparison independent of the order in which a row lists its
            // languages; a missing or a third language fails.
            foreach (var (key, row) in table)
                Assert.True(row.Keys.OrderBy(k => k).SequenceEqual(new[] { "en", "ko" }), $"{name}/{key} languages");
            total += table.Count;
        }
        // 354 is the sum of the Rows column, so a table added to the list changes it too.
        Assert.Equal(354, total);
    }

    [Fact]
    public void Every_difficulty_tier_has_a_name()
    {
        var table = BuiltInTexts.DifficultyNames();
        foreach (var tier in Enum.GetNames<DifficultyType>()) Assert.True(table.ContainsKey(tier), tier);
    }

    [Fact]
    public void The_enum_keyed_tables_cover_their_enums()
    {
        var grades = BuiltInTexts.GradeNames();
        // Equipment grades and rune types share the GradeNames table, and for both the English
        // text must equal the enum name itself.
        foreach (var grade in Enum.GetNames<EquipmentGrade>()) Assert.Equal(grade, grades[grade]["en"]);
        foreach (var kind in Enum.GetNames<RuneType>()) Assert.Equal(kind, grades[kind]["en"]);
        var normalRunes = BuiltInTexts.NormalRuneNames();
        // None is the one member that may lack a row.
        foreach (var stat in Enum.GetNames<NormalRuneType>().Where(n => n != "None")) Assert.True(normalRunes.ContainsKey(stat), stat);
        var slates = BuiltInTexts.SlateNames();
        foreach (var node in Enum.GetNames<NodeType>()) Assert.True(slates.ContainsKey(node), node);
        var skinEffects = BuiltInTexts.SkinOwnedEffectNames();
        foreach (var effect in Enum.GetNames<SkinEffect>()) Assert.True(skinEffects.ContainsKey(effect), effect);
    }

    [Fact]
    public void Mastery_scripts_are_shared_by_every_level_of_a_base_and_levels_stop_where_the_base_does()
    {
        var scripts = BuiltInTexts.MasteryScripts();
        // The level is part of the key, so each level has its own row, but the rows of one base
        // repeat the same script.
        Assert.Equal(scripts["ATK Lv 1"]["ko"], scripts["ATK Lv 4"]["ko"]);
        // The spelling Nomal belongs to the key; a lookup spelt otherwise would not find this row.
        Assert.Equal("일반몬스터에게 추가 피해 +{0}%", scripts["Nomal Monster Damage Lv 5"]["ko"]);
        // This base ends at level 4, so level 5 must have no row.
        Assert.True(scripts.ContainsKey("Night Sky Drawing Increase Lv 4"));
        Assert.False(scripts.ContainsKey("Night Sky Drawing Increase Lv 5"));
        Assert.Equal("향상된 공격력", BuiltInTexts.MasteryNames()["Advance ATK"]["ko"]);
    }

    [Fact]
    public void The_pack_keeps_its_key_in_both_tables_while_its_english_name_says_what_it_grants()
    {
        var names = BuiltInTexts.ProductNames();
        // The key says 50 and the shown name 500, so code has to look the product up by its key
        // and not by its English name.
        Assert.Equal("500 billion gold", names["50 billion gold"]["en"]);
        Assert.Equal("5000억 골드", names["50 billion gold"]["ko"]);
        Assert.False(names.ContainsKey("500 billion gold"));
        Assert.Equal("Obtain 500C gold.", BuiltInTexts.ProductScripts()["50 billion gold"]["en"]);
        // Every other product is still named by its key.
        Assert.All(names.Where(n => n.Key != "50 billion gold"), n => Assert.Equal(n.Key, n.Value["en"]));
        // 500 billion is four groups of digits: its amount text uses the unit of the tooltip.
        Assert.Equal("500.0C", GameManager.GetCoinText(500_000_000_000));
    }
}
