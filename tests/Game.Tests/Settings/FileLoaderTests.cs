/*
 * Checks that loading a shipped JSON file ends in exactly one callback, with the text on success
 * or null plus an error line on failure, and that DestroyOnStart removes its object within one
 * frame.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Settings;

public class FileLoaderTests
{
    [Theory]
    [InlineData("table.json", "{\"a\":1}")]
    [InlineData("nested/inner.json", "[1]")]
    [InlineData("missing.json", null)]
    [InlineData("../outside.json", null)]
    [InlineData("nested/../../outside.json", null)]
    [InlineData("/etc/hostname", null)]
    public void Each_name_ends_in_one_callback_with_the_text_or_null_and_the_error_line(string name, string? expected)
    {
        using var rig = new BareRuntime();
        var shipped = Path.Combine(rig.Folder, FileLoader.Folder);
        Directory.CreateDirectory(Path.Combine(shipped, "nested"));
        File.WriteAllText(Path.Combine(shipped, "table.json"), "{\"a\":1}");
        File.WriteAllText(Path.Combine(shipped, "nested", "inner.json"), "[1]");
        // This file really exists outside the shipped folder, so null for the names that climb out
        // shows a refusal and not just a missing file.
        File.WriteAllText(Path.Combine(rig.Folder, "outside.json"), "secret");
        var calls = new List<string?>();
        // The component serves only as a host for the coroutine.
        var host = new GameObject("Loader").AddComponent<ErrorPopup>();
        host.StartCoroutine(FileLoader.LoadJsonFromStreamingAssets(name, calls.Add));
        // The load may finish on real time rather than frame time, so each frame is paired with a
        // short sleep, up to 2000 rounds.
        for (var i = 0; i < 2000 && calls.Count == 0; i++)
        {
            rig.RunFrames(1);
            Thread.Sleep(1);
        }
        // Extra frames give a wrong second callback the chance to appear.
        rig.RunFrames(3);
        Assert.Equal(new[] { expected }, calls);
        var failures = rig.Lines.Where(l => l.Level == LogLevel.Error && l.Message.StartsWith(FileLoader.FailureLine, StringComparison.Ordinal)).ToList();
        Assert.Equal(expected == null ? 1 : 0, failures.Count);
    }

    [Fact]
    public void The_marker_removes_its_object_as_it_starts()
    {
        using var rig = new BareRuntime();
        var marked = new GameObject("Marked");
        marked.AddComponent<DestroyOnStart>();
        rig.RunFrames(1);
        Assert.True(marked.IsDestroyed);
    }
}
