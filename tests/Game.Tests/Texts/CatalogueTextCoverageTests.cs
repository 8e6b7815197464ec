/*
 * Reads the catalogue files under the data root and asks LanguageManager for the words of each
 * row. Lookups turns rows into pairs of a label and a call, Rows and Enum do the JSON reading, and
 * the theory runs the calls once per language, gathering the labels that fail so that one run
 * reports many gaps. A last test makes sure that switching the language really changes a name.
 */
using System.Text.Json;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Texts;

/// <summary>Every row of the shipped catalogues has its words in both languages, so a new row cannot ship nameless.</summary>
public class CatalogueTextCoverageTests
{
    /// <summary>
    /// The document is disposed on return, so each element is cloned and the list is filled at
    /// once; a lazy sequence would read a disposed document. A missing file or list throws and
    /// fails the test.
    /// </summary>
    private static IEnumerable<JsonElement> Rows(string dataRoot, string table, string list)
    {
        var json = File.ReadAllText(Path.Combine(dataRoot, "JsonData", table + ".json"));
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.GetProperty(list).EnumerateArray().Select(e => e.Clone()).ToList();
    }

    /// <summary>
    /// Throws when the text names no member of T, so a misspelt grade in a catalogue fails the
    /// test. System.Enum is written out because this method's name hides it.
    /// </summary>
    private static T Enum<T>(JsonElement row, string field) where T : struct, System.Enum => System.Enum.Parse<T>(row.GetProperty(field).GetString()!);

    /// <summary>
    /// Runs lazily, so the files are read while the theory loops. Each lambda captures variables
    /// declared inside the loop body and so keeps the values of its own row.
    /// </summary>
    private static IEnumerable<(string What, Func<LanguageManager, string> Lookup)> Lookups(string dataRoot)
    {
        foreach (var r in Rows(dataRoot, "equipments", "equipments"))
        {
            var (type, grade, num) = (Enum<EquipmentType>(r, "equipmentType"), Enum<EquipmentGrade>(r, "equipmentGrade"), r.GetProperty("num").GetInt32());
            yield return ($"equipment {type} {grade} {num}", s => s.GetEquipmentName(type, grade, num));
        }
        foreach (var r in Rows(dataRoot, "skills", "skills"))
        {
            var (grade, num) = (Enum<SkillGrade>(r, "skillGrade"), r.GetProperty("num").GetInt32());
            yield return ($"skill {grade} {num}", s => s.GetSkillName(grade, num));
            yield return ($"skill text {grade} {num}", s => s.GetSkillDescription(grade, num));
        }
        foreach (var r in Rows(dataRoot, "companions", "companions"))
        {
            var (grade, num) = (Enum<CompanionGrade>(r, "companionGrade"), r.GetProperty("num").GetInt32());
            yield return ($"companion {grade} {num}", s => s.GetCompanionName(grade, num));
        }
        foreach (var r in Rows(dataRoot, "runes", "runes"))
        {
            var name = r.GetProperty("name").GetString()!;
            yield return ($"rune {name}", s => s.GetRuneNameText(name));
            yield return ($"rune text {name}", s => s.GetRuneDescriptText(name));
        }
        foreach (var r in Rows(dataRoot, "mainquests", "mainquests"))
        {
            var name = r.GetProperty("questName").GetString()!;
            yield return ($"quest {name}", s => s.GetMainQuestText(name));
        }
        foreach (var stage in Rows(dataRoot, "tutorial_data", "stages"))
            foreach (var step in stage.GetProperty("steps").EnumerateArray())
            {
                var name = step.GetProperty("stepName").GetString()!;
                yield return ($"tutorial {name}", s => s.GetTutorialText(name));
            }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_catalogue_row_has_its_texts(string language)
    {
        using var rig = new TextServiceRig(shippedData: true, deviceLanguage: language);
        var service = rig.CreateService();
        var missing = new List<string>();
        foreach (var (what, lookup) in Lookups(rig.DataRoot))
        {
            // A missing text comes back as its path, not blank, so the error count before and
            // after the call is what reveals it. A repeated gap is logged once, but its first
            // lookup has already put it in the list.
            var errorsBefore = rig.Lines.Count(l => l.Level == LogLevel.Error);
            var text = lookup(service);
            if (string.IsNullOrWhiteSpace(text) || rig.Lines.Count(l => l.Level == LogLevel.Error) > errorsBefore) missing.Add(what);
        }
        Assert.True(missing.Count == 0, "No " + language + " text for: " + string.Join(", ", missing.Take(20)));
        // Also catches errors logged outside the loop, such as one raised while the service was
        // created.
        Assert.DoesNotContain(rig.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Korean_and_english_texts_differ_where_they_name_things()
    {
        using var rig = new TextServiceRig(shippedData: true);
        var service = rig.CreateService();
        var english = service.GetEquipmentName(EquipmentType.Weapon, EquipmentGrade.Common, 1);
        service.SwitchLanguage("ko");
        Assert.NotEqual(english, service.GetEquipmentName(EquipmentType.Weapon, EquipmentGrade.Common, 1));
    }
}
