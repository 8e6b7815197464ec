/*
 * Runs the program's own Main headless on a temp save folder, edits the save it wrote, runs it
 * again and checks the JSON summary of the second run. Run captures the console output and returns
 * the parsed summary; EditSave rewrites SaveFile.json in between. The first Run has to come before
 * EditSave, because it creates the file to edit. Row and Hero pick single values out of the
 * summary.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

/// <summary>
/// Headless runs on a save edited between them: the summary's skins and hero blocks show the skin that was put in
/// the save levelling, its slates and grade counting, its skill firing with one effect each, and a bad worn id.
/// </summary>
public class SkinSummaryTests : IDisposable
{
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-skins-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    // Seconds of the main scene; the run passes the loading gate first.
    private JsonElement Run(double seconds)
    {
        seconds += GateTime.Seconds;
        var output = new StringWriter();
        var console = Console.Out;
        // Console.Out belongs to the whole process, so the finally below puts it back even when
        // Main throws.
        Console.SetOut(output);
        int code;
        // The invariant culture keeps the decimal point a point; some cultures would write 1.5 as
        // "1,5".
        try { code = Program.Main(new[] { "--headless", "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "--save-dir", saveDir, "--seed", "1" }); }
        finally { Console.SetOut(console); }
        Assert.Equal(Program.ExitOk, code);
        var summary = output.ToString().Split('\n').Single(l => l.StartsWith("summary: ", StringComparison.Ordinal));
        // Clone copies the element out of its JsonDocument, so the result does not depend on the
        // document, which is not kept.
        return JsonDocument.Parse(summary["summary: ".Length..]).RootElement.Clone();
    }

    // Puts skin `worn` on at `level` with `exp`, switches the given "slate-node" entries on and ends the tutorial.
    private void EditSave(int worn, int level, int exp, params string[] nodes)
    {
        var path = Path.Combine(saveDir, "SaveFile.json");
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        var data = root["playerData"]!;
        // Written whether or not a skin row has this id, which is how a test can save an unknown
        // skin.
        data["currentSkin"] = worn;
        // Past the tutorial, whose running stages hold the fight.
        data["currentStageIndex"] = 8;
        data["stageInProgress"] = false;
        data["stageCompleted"] = true;
        foreach (var row in data["playerSkin"]!.AsArray())
        {
            if ((int)row!["id"]! != worn) continue;
            row["owned"] = true;
            row["level"] = level;
            row["exp"] = exp;
        }
        // An entry such as "2-8" means NodeId 2 and NodeNum 8 of the worn skin. Nodes that are not
        // listed keep the state they had.
        foreach (var node in data["UserNodes"]!.AsArray())
            if ((int)node!["SkinId"]! == worn && nodes.Contains($"{node["NodeId"]}-{node["NodeNum"]}")) node["Sts"] = 1;
        File.WriteAllText(path, root.ToJsonString());
        // A backup would still hold the save from before the edit, so it goes and only the edited
        // file is left to load. File.Delete does nothing when the file is missing.
        File.Delete(path + ".bak");
    }

    /// <summary>
    /// Indexes by position, so it relies on the rows being listed in id order from 0.
    /// </summary>
    private static JsonElement Row(JsonElement summary, int id) => summary.GetProperty("skins").GetProperty("rows")[id];

    /// <summary>
    /// ToString gives numbers and strings alike as text, which is why the tests compare these
    /// fields with strings.
    /// </summary>
    private static string Hero(JsonElement summary, string field) => summary.GetProperty("hero").GetProperty(field).ToString();

    [Fact]
    public void Orange_at_9_with_895_experience_reaches_10_and_its_health_rises_that_run()
    {
        Run(1);
        EditSave(0, 9, 895);
        // The save holds level 9, so level 10 can only come from experience gained during these 30
        // seconds.
        var summary = Run(30);

        Assert.Equal(10, Row(summary, 0).GetProperty("level").GetInt32());
        Assert.Equal("125", Hero(summary, "finalHealth"));
        Assert.Equal(2, Row(summary, 0).GetProperty("points").GetInt32());
    }

    [Fact]
    public void A_worn_tiger_counts_its_grade_slates_and_effects_and_every_strike_shows_one_claw()
    {
        Run(1);
        // Eight nodes are switched on, which the active count below must match.
        EditSave(1, 40, 0, "1-1", "1-2", "1-3", "2-1", "2-2", "2-3", "2-4", "2-8");
        var summary = Run(40);

        var skins = summary.GetProperty("skins");
        Assert.Equal(1, skins.GetProperty("worn").GetInt32());
        // The expected path is 18 characters long, so only that prefix is compared and whatever
        // follows it is ignored.
        Assert.Equal("Images/Hero/Skin_1", skins.GetProperty("heroLook").GetString()![..18]);
        Assert.Equal(8, Row(summary, 1).GetProperty("active").GetInt32());
        Assert.Equal(0, Row(summary, 1).GetProperty("points").GetInt32());
        // Attack 10: grade A +10, level 40's 75 % +7, node 1's 50 % +5; health 100 + 50 + 50 (nodes 2 and 2-1);
        // critical 120: effects 75 % +90, nodes 3 and 2-2 +60 each; gold +50 (node 2-3).
        Assert.Equal("32", Hero(summary, "finalAttackPower"));
        Assert.Equal("200", Hero(summary, "finalHealth"));
        // 120 + 90 + 60 + 60 = 330.
        Assert.Equal("330", Hero(summary, "finalCriticalDamage"));
        Assert.Equal(50, summary.GetProperty("hero").GetProperty("finalGetGoldIncrease").GetInt32());
        var skill = skins.GetProperty("skill");
        var shown = skins.GetProperty("effectsShown").EnumerateArray().Select(e => e.GetInt32()).ToArray();
        Assert.True(skill.GetProperty("strikes").GetInt32() > 0);
        // A strike may show either of two effects, so their sum has to equal the strikes: one
        // effect each.
        Assert.Equal(skill.GetProperty("strikes").GetInt32(), shown[0] + shown[1]);
        Assert.Equal(0, skill.GetProperty("uses").GetInt32());
    }

    [Fact]
    public void A_worn_pirate_king_sails_once_per_use_and_bombards_five_times()
    {
        Run(1);
        EditSave(2, 20, 0);
        var summary = Run(20);

        var skins = summary.GetProperty("skins");
        var uses = skins.GetProperty("skill").GetProperty("uses").GetInt32();
        Assert.True(uses >= 1);
        Assert.Equal(uses, skins.GetProperty("effectsShown")[2].GetInt32());
        // The last use may be cut short by the end of the run, so it must show only one blow,
        // while each earlier one must show five. With 3 uses that asks for at least 5 * 2 + 1 = 11
        // blows.
        Assert.True(skins.GetProperty("skill").GetProperty("blows").GetInt32() >= 5 * (uses - 1) + 1);
        Assert.Equal(75, summary.GetProperty("hero").GetProperty("finalSkillDamageIncrease").GetInt32());
    }

    [Fact]
    public void A_saved_worn_skin_of_9_wears_skin_0_and_says_so()
    {
        Run(1);
        // No skin row has id 9, so this changes the worn id and the stage fields but sets no level
        // or experience.
        EditSave(9, 1, 0);
        var summary = Run(1);

        Assert.Equal(0, summary.GetProperty("skins").GetProperty("worn").GetInt32());
        // The fallback must also be written to the log in the save folder, not just happen
        // silently.
        Assert.Contains("Unknown worn skin 9; wearing skin 0", File.ReadAllText(Path.Combine(saveDir, "log.txt")));
        Assert.Equal(7, summary.GetProperty("skins").GetProperty("rows").GetArrayLength());
    }
}
