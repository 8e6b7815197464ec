using System.Collections;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Reads text files shipped under data/StreamingAssets, across frames, into one callback each.</summary>
public static class FileLoader
{
    public const string Folder = "StreamingAssets";
    public const string FailureLine = "Failed to load file from StreamingAssets: ";

    /// <summary>
    /// A routine that reads <paramref name="fileName"/> from the shipped folder and calls <paramref name="callback"/>
    /// with its text, or logs the error and calls it with null; a name that leaves the folder is refused so.
    /// </summary>
    public static IEnumerator LoadJsonFromStreamingAssets(string fileName, Action<string?> callback)
    {
        var path = Resolve(fileName);
        if (path == null)
        {
            Fail("the name " + fileName + " leaves the folder", callback);
            yield break;
        }
        var read = File.ReadAllTextAsync(path);
        while (!read.IsCompleted) yield return null;
        if (read.IsCompletedSuccessfully)
        {
            callback(read.Result);
            yield break;
        }
        Fail(read.Exception?.InnerException?.Message ?? "the read was cancelled", callback);
    }

    private static string? Resolve(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || Path.IsPathRooted(fileName)) return null;
        var root = Path.GetFullPath(Path.Combine(Runtime.Current.Options.DataRoot, Folder));
        var full = Path.GetFullPath(Path.Combine(root, fileName));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private static void Fail(string error, Action<string?> callback)
    {
        Debug.LogError(FailureLine + error);
        callback(null);
    }
}
