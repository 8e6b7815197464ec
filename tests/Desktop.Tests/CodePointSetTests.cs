/*
 * Checks which characters CodePointSet holds after it is built from a folder of JSON tables or
 * extended with Add. xUnit makes a new instance for each test, so the constructor and Dispose give
 * each one a temporary folder of its own, into which some tests write small tables. The last test
 * reads the data shipped beside the test binaries instead.
 */
using IdleArcher.Desktop;
using IdleArcher.Engine;

namespace IdleArcher.Desktop.Tests;

public class CodePointSetTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "idlearcher-glyphs-" + Guid.NewGuid().ToString("N"));

    public CodePointSetTests() => Directory.CreateDirectory(Path.Combine(root, "Texts"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Collects_every_string_value_of_every_table_in_nested_folders_but_not_keys()
    {
        File.WriteAllText(Path.Combine(root, "skills.json"), """{ "skills": [ { "name": "화살비", "level": 3 } ] }""");
        // The key starts with a full-width letter because a plain ASCII one would be in the set
        // anyway and prove nothing.
        File.WriteAllText(Path.Combine(root, "Texts", "ko.json"), """{ "Ｋey": ["강화 😀", { "deep": "é" }] }""");

        var set = CodePointSet.CreateForData(root);

        foreach (var expected in "화살비강화é") Assert.True(set.Contains(expected), $"missing '{expected}'");
        // In UTF-16 this character is the pair D83D DE00, so it is looked up by its whole code
        // point.
        Assert.True(set.Contains(0x1F600));       // a character outside the basic plane, not two halves
        Assert.False(set.Contains(0xD83D));
        Assert.False(set.Contains('Ｋ'));          // keys are never drawn
    }

    [Fact]
    public void Always_holds_ascii_the_question_mark_and_the_lone_jamo_an_input_method_can_commit()
    {
        // This folder is never created, so what the set holds here comes from its base alone.
        var set = CodePointSet.CreateForData(Path.Combine(root, "missing"));
        Assert.True(set.Contains('?'));
        Assert.True(set.Contains('~'));
        Assert.True(set.Contains(CodePointSet.JamoFirst));
        Assert.True(set.Contains(CodePointSet.JamoLast));
        Assert.True(set.Contains('ㅎ'));
        Assert.False(set.Contains('\n'));
    }

    [Fact]
    public void A_broken_table_is_reported_and_the_rest_still_counts()
    {
        // The JSON stops where a value should follow, so parsing it fails.
        File.WriteAllText(Path.Combine(root, "a_broken.json"), "{ \"x\": ");
        File.WriteAllText(Path.Combine(root, "b_good.json"), "[\"궁수\"]");
        var warnings = new List<string>();
        void Capture(LogLine line) { if (line.Level == LogLevel.Warning) warnings.Add(line.Message); }
        // The event is static and outlives the test, so the handler is taken off again even when
        // an assertion throws.
        Debug.LineLogged += Capture;
        try
        {
            var set = CodePointSet.CreateForData(root);
            Assert.True(set.Contains('궁'));
        }
        finally { Debug.LineLogged -= Capture; }
        Assert.Contains(warnings, w => w.Contains("a_broken.json"));
    }

    [Fact]
    public void Adding_reports_new_characters_once_and_bumps_the_version_only_then()
    {
        var set = CodePointSet.CreateBase();
        var version = set.Version;
        // Printable ASCII is in the base set already, so nothing is new and the version stays.
        Assert.False(set.Add("Hello ?"));
        Assert.Equal(version, set.Version);
        Assert.True(set.Add("Hi 궁수"));
        Assert.NotEqual(version, set.Version);
        var after = set.Version;
        // The same two syllables in the other order add nothing.
        Assert.False(set.Add("수궁"));
        Assert.Equal(after, set.Version);
    }

    [Fact]
    public void Every_shipped_table_string_is_in_the_set_built_from_the_shipped_data()
    {
        var jsonRoot = Path.Combine(AppContext.BaseDirectory, "data", "JsonData");
        var set = CodePointSet.CreateForData(jsonRoot);
        if (!Directory.Exists(jsonRoot)) return;
        // The raw text is scanned, keys included; characters up to 0x7E, the tilde, are skipped,
        // which leaves out line breaks and other control characters.
        foreach (var file in Directory.GetFiles(jsonRoot, "*.json", SearchOption.AllDirectories))
            foreach (var rune in File.ReadAllText(file).EnumerateRunes())
                if (rune.Value > 0x7E) Assert.True(set.Contains(rune.Value), $"U+{rune.Value:X4} of {file}");
    }
}
