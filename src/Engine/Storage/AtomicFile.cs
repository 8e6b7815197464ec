using System.Globalization;

namespace IdleArcher.Engine;

/// <summary>
/// File steps shared by the stores: a write that never leaves a half-written file in place, and setting an
/// unreadable file aside under a name no later write can take.
/// </summary>
internal static class AtomicFile
{
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>
    /// Writes "<paramref name="path"/>.tmp", flushes it to disk, copies the current file to
    /// <paramref name="backupPath"/> (when given and the file exists) and renames the temp file over the file.
    /// On any failure the file is as it was and the temp file is gone.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> data, string? backupPath)
    {
        var temp = TempPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(data);
                stream.Flush(flushToDisk: true);
            }
            if (backupPath != null && File.Exists(path)) CopyDurably(path, backupPath);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Moves the file to "<paramref name="path"/>.corrupt-yyyyMMdd-HHmmss", adding "-2", "-3"... if taken.</summary>
    public static string SetAside(string path, DateTime stamp)
    {
        var stem = path + ".corrupt-" + stamp.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
            target = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(path, target, overwrite: false);
        return target;
    }

    /// <summary>Removes a temp file left by a write that was cut short; the file it was meant to replace still stands.</summary>
    public static void RemoveStaleTemp(string path)
    {
        var temp = TempPath(path);
        if (!File.Exists(temp)) return;
        if (!TryDelete(temp)) Debug.LogWarning($"Stale temporary file {temp} could not be removed.");
    }

    private static void CopyDurably(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var target = new FileStream(to, FileMode.Create, FileAccess.Write, FileShare.None);
        source.CopyTo(target);
        target.Flush(flushToDisk: true);
    }

    private static bool TryDelete(string file)
    {
        try
        {
            if (File.Exists(file)) File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
