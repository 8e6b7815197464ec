/*
 * Runs the headless host against a backend file prepared to stop the loading gate, then reads the
 * interface audit from the summary line. Each case first writes the language preference and the
 * backend file into its own save folder, because the run picks both up from there. One flag
 * chooses between a stored version far ahead of the build and a file that is not a valid store.
 */
using System.Text.Json;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Desktop.Tests;

/// <summary>The gate's popups that only a broken or outdated backend shows, audited with the shipped font in both languages.</summary>
public class GateInterfaceTests : IDisposable
{
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-gate-ui-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ko", false)]
    [InlineData("en", true)]
    [InlineData("ko", true)]
    public void The_failed_check_and_update_popups_show_their_texts_whole_apart_and_found(string language, bool newerVersion)
    {
        Directory.CreateDirectory(saveDir);
        var prefs = new PreferenceStore(Path.Combine(saveDir, "prefs.json"));
        prefs.SetString("Language", language);
        prefs.Save();
        var backendFile = Path.Combine(saveDir, DocumentStore.FileName);
        if (newerVersion)
        {
            // The store must be disposed before the run opens the same file, so the using is
            // confined to this block.
            using var store = DocumentStore.Open(backendFile);
            store.Put(LocalBackend.VersionCollection, LocalBackend.LatestVersionId, "{\"version\":\"99.0\"}");
        }
        else File.WriteAllText(backendFile, "damaged");

        var args = HostArguments.Parse(new[] { "--headless", "--save-dir", saveDir, "--seed", "1" }, out _)!;
        var options = HostSetup.CreateOptions(args, Path.Combine(AppContext.BaseDirectory, "data"), DateTime.UtcNow);
        var output = new StringWriter();
        // This gives 4 + 1 = 5 seconds of game time with an empty tap list, so the popup has to
        // come up without any input.
        HeadlessHost.Run(options, GateTime.Seconds + 1, output, Array.Empty<ScheduledTap>());
        // Single throws unless exactly one summary line was printed.
        var line = output.ToString().Split('\n').Single(l => l.StartsWith("summary: ", StringComparison.Ordinal));
        using var json = JsonDocument.Parse(line["summary: ".Length..]);
        var ui = json.RootElement.GetProperty("ui");

        Assert.Contains(newerVersion ? "LoadingCanvas/UpdateInfoPopup" : "LoadingCanvas/VersionFailPopup", Strings(ui, "visited"));
        Assert.Empty(Strings(ui, "clipped"));
        Assert.Empty(Strings(ui, "overlapping"));
        Assert.Empty(Strings(ui, "missingTexts"));
        // The outdated build stays at the gate; the broken backend lets it in offline.
        Assert.Equal(newerVersion ? LoadingScene.Name : GameBoot.MainBattleSceneName, json.RootElement.GetProperty("scene").GetString());
    }

    /// <summary>
    /// GetProperty throws when the audit lacks the named list, so a renamed field fails the test
    /// instead of passing as empty.
    /// </summary>
    private static string[] Strings(JsonElement ui, string name) =>
        ui.GetProperty(name).EnumerateArray().Select(e => e.GetString()!).ToArray();
}
