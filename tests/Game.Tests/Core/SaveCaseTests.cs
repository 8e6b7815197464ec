using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

/// <summary>What a start makes of each state a save folder can be found in, and what the next saves leave there.</summary>
public sealed class SaveCaseTests : IDisposable
{
    private const string FileName = "SaveFile.json";
    private const string Marker = "inside.txt";
    // Linux's PATH_MAX less its closing zero.
    private const int LongestPath = 4095;
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-savecase-" + Guid.NewGuid().ToString("N"));

    public SaveCaseTests() => Directory.CreateDirectory(saveDir);

    public void Dispose()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    public enum Input { None, Good, NotJson, NotAnObject, Empty, NullRecord, Text, WrongField, Folder }

    [Theory]
    // file found, backup found -> gold loaded (0: a new game), files kept aside, the line that says what happened
    [InlineData(Input.None, Input.None, 0, "", "Save file not found.")]
    [InlineData(Input.Good, Input.Good, 500, "", "Data loaded asynchronously.")]
    [InlineData(Input.None, Input.Good, 300, "", "Save file restored from backup")]
    [InlineData(Input.NotJson, Input.Good, 300, "SaveFile.json.corrupt", "Save file restored from backup")]
    [InlineData(Input.NotAnObject, Input.Good, 300, "SaveFile.json.corrupt", "Save file restored from backup")]
    [InlineData(Input.Empty, Input.Good, 300, "SaveFile.json.unreadable", "Save file restored from backup")]
    [InlineData(Input.NullRecord, Input.Good, 300, "SaveFile.json.unreadable", "Save file restored from backup")]
    [InlineData(Input.Text, Input.Good, 300, "SaveFile.json.unreadable", "Save file restored from backup")]
    [InlineData(Input.WrongField, Input.Good, 300, "SaveFile.json.unreadable", "Save file restored from backup")]
    [InlineData(Input.Folder, Input.Good, 300, "SaveFile.json.corrupt", "Save file restored from backup")]
    [InlineData(Input.NotJson, Input.None, 0, "SaveFile.json.corrupt", "starting a new game")]
    [InlineData(Input.Text, Input.NotJson, 0, "SaveFile.json.unreadable SaveFile.json.bak.corrupt", "starting a new game")]
    [InlineData(Input.Empty, Input.NullRecord, 0, "SaveFile.json.unreadable SaveFile.json.bak.unreadable", "starting a new game")]
    [InlineData(Input.None, Input.WrongField, 0, "SaveFile.json.bak.unreadable", "starting a new game")]
    [InlineData(Input.Folder, Input.Folder, 0, "SaveFile.json.corrupt SaveFile.json.bak.corrupt", "starting a new game")]
    public async Task A_start_loads_the_first_usable_of_file_and_backup_and_no_later_save_replaces_what_it_kept_aside(
        Input file, Input backup, int gold, string keptAside, string line)
    {
        Place(FileName, file, 500);
        Place(FileName + ".bak", backup, 300);
        var inputs = Contents();

        using var fixture = new GameFixture(saveDir);
        var gm = fixture.Game;
        Assert.Equal(new BigInteger(gold), gm.gold);
        Assert.True(fixture.Logged(line), $"no line \"{line}\"");
        var aside = AsideFiles();
        Assert.Equal(keptAside.Split(' ', StringSplitOptions.RemoveEmptyEntries), aside.Select(KindOf));
        // Each kept file is the one found, byte for byte.
        foreach (var kept in aside) Assert.Equal(inputs[KindOf(kept).Contains(".bak") ? FileName + ".bak" : FileName], Content(kept));

        gm.gold = gold + 1;
        Assert.True(await gm.SaveDataAsync());
        Assert.Equal(new BigInteger(gold + 1), Gold(FileName));
        // The loaded record becomes the backup; a new game has none until its second save.
        if (gold > 0) Assert.Equal(new BigInteger(gold), Gold(FileName + ".bak"));
        else Assert.False(File.Exists(Path.Combine(saveDir, FileName + ".bak")));
        gm.gold = gold + 2;
        Assert.True(await gm.SaveDataAsync());
        Assert.Equal(new BigInteger(gold + 1), Gold(FileName + ".bak"));
        Assert.Equal(aside, AsideFiles());
        foreach (var kept in aside) Assert.Equal(inputs[KindOf(kept).Contains(".bak") ? FileName + ".bak" : FileName], Content(kept));
    }

    [Fact]
    public async Task A_save_that_can_be_neither_used_nor_kept_aside_turns_saving_off_rather_than_replacing_it()
    {
        // A folder so deep that the save file fits under the system's longest path but its set-aside name does not.
        var deep = saveDir;
        while (deep.Length < LongestPath - 40) deep = Path.Combine(deep, new string('d', Math.Min(200, LongestPath - 40 - deep.Length)));
        deep += new string('e', LongestPath - ("/" + FileName).Length - 10 - deep.Length);
        Directory.CreateDirectory(deep);
        var path = Path.Combine(deep, FileName);
        File.WriteAllText(path, "{ torn");

        using var fixture = new GameFixture(deep);
        Assert.True(fixture.Logged("saving is off for this run"));
        Assert.False(await fixture.Game.SaveDataAsync());
        Assert.False(fixture.Game.SaveNow());
        Assert.Equal("{ torn", File.ReadAllText(path));
    }

    private void Place(string name, Input input, int gold)
    {
        var path = Path.Combine(saveDir, name);
        if (input == Input.Folder)
        {
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, Marker), name);
            return;
        }
        var text = input switch
        {
            Input.None => null,
            Input.Good => $"{{\"playerData\": {{\"gold\": \"{gold}\", \"stage\": 2, \"chapter\": 3}}}}",
            Input.NotJson => "{\"playerData\": {\"gold\": \"5",
            Input.NotAnObject => "[1, 2]",
            Input.Empty => "{}",
            Input.NullRecord => """{"playerData": null}""",
            Input.Text => """{"playerData": "hello"}""",
            _ => $"{{\"playerData\": {{\"gold\": \"{gold}\", \"dia\": \"many\"}}}}",
        };
        if (text != null) File.WriteAllText(path, text);
    }

    private Dictionary<string, string> Contents() => new[] { FileName, FileName + ".bak" }
        .ToDictionary(n => n, n => Content(Path.Combine(saveDir, n)));

    /// <summary>A file's text, or for a folder the text of the one file placed in it.</summary>
    private static string Content(string path) =>
        Directory.Exists(path) ? "folder:" + File.ReadAllText(Path.Combine(path, Marker))
        : File.Exists(path) ? File.ReadAllText(path) : "";

    private List<string> AsideFiles() => Directory.GetFileSystemEntries(saveDir, FileName + "*")
        .Where(p => p.Contains(".corrupt-") || p.Contains(".unreadable-"))
        .OrderBy(p => KindOf(p).Contains(".bak")).ThenBy(p => p, StringComparer.Ordinal).ToList();

    /// <summary>"SaveFile.json.bak.corrupt" for "SaveFile.json.bak.corrupt-20250312-100000".</summary>
    private static string KindOf(string path)
    {
        var name = Path.GetFileName(path);
        return name[..name.LastIndexOf('-', name.LastIndexOf('-') - 1)];
    }

    private BigInteger Gold(string name) => new SaveFile(Path.Combine(saveDir, name)).Load<PlayerData>(GameManager.PlayerDataKey)!.gold;
}
