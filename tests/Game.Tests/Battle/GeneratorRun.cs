/*
 * Runs the Python enemy-table generator as a child process and keeps its results for a test to
 * read. The constructor does all the work and returns only when the child has ended, so the exit
 * code and error text are final from then on. A failed run does not throw, so callers check
 * ExitCode before reading files. Those files exist until Dispose deletes the folder.
 */
using System.Diagnostics;
using System.Text.Json;

namespace IdleArcher.Game.Tests.Battle;

/// <summary>One run of the enemy-table generator into a folder of its own, fed the given prices.</summary>
internal sealed class GeneratorRun : IDisposable
{
    public const string Script = "tools/EnemyTableGenerator/generate.py";
    private readonly string root = Path.Combine(Path.GetTempPath(), "table-generator-" + Guid.NewGuid().ToString("N"));

    public readonly int ExitCode;
    public readonly string Error;

    public GeneratorRun(Dictionary<string, List<string>>? prices, params string[] extra)
    {
        Directory.CreateDirectory(root);
        var start = new ProcessStartInfo("python3") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(RepositoryRoot(), Script));
        start.ArgumentList.Add(root);
        if (prices != null)
        {
            var pricesFile = Path.Combine(root, "prices.json");
            File.WriteAllText(pricesFile, JsonSerializer.Serialize(prices));
            start.ArgumentList.Add("--game-prices");
            start.ArgumentList.Add(pricesFile);
        }
        // The folder's name is random, so callers write {root} where an argument needs it, as in
        // "{root}/models.json".
        foreach (var arg in extra) start.ArgumentList.Add(arg.Replace("{root}", root));
        using var process = Process.Start(start)!;
        // Both streams carry a line or two, so reading one after the other cannot stall the child.
        process.StandardOutput.ReadToEnd();
        Error = process.StandardError.ReadToEnd();
        // ExitCode can be read only once the process has ended.
        process.WaitForExit();
        ExitCode = process.ExitCode;
    }

    public string Output(string table) => Path.Combine(root, "data", "JsonData", table);

    /// <summary>A file of the run's own folder.</summary>
    public string FileIn(string name) => Path.Combine(root, name);

    public static string RepositoryRoot()
    {
        // Climbs from the test binaries to the nearest folder that holds the script; past the
        // drive's root dir is null and the method throws.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, Script))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("no repository above " + AppContext.BaseDirectory);
    }

    public void Dispose()
    {
        // A file still in use must not fail a test that has passed, so an IOException leaves the
        // folder behind.
        try { Directory.Delete(root, recursive: true); } catch (IOException) { }
    }
}
