using System.Globalization;

namespace IdleArcher.Engine;

/// <summary>
/// File steps shared by the stores: a write that never leaves a half-written file in place, and setting an
/// unusable file aside under a name no later write can take. Each step can be reported to a listener, so tests can
/// look at the folder as a kill at that instant would leave it.
/// </summary>
internal static class AtomicFile
{
    public const string TempWritten = "temporary file written";
    public const string KeptAsBackup = "file renamed to its backup";
    public const string Replaced = "temporary file renamed over the file";
    public const string SetAsideStep = "file set aside";

    // Records go to the stream in few large pieces and many single bytes; a small buffer joins the single bytes.
    private const int WriteBufferSize = 4096;

    public static string TempPath(string path) => path + ".tmp";

    /// <summary>
    /// Writes "<paramref name="path"/>.tmp" through <paramref name="writeData"/> and flushes it to disk; then, when <paramref name="backupPath"/> is
    /// given and the file exists, renames the file to the backup; last, renames the temp file over the file.
    /// A kill at any instant leaves a whole file behind: before the first rename the old file and its backup stand;
    /// between the renames the backup is the old file (the save file falls back to it when the file is missing);
    /// after the second the new file stands with the old one as its backup. Renames are atomic, so neither name ever
    /// holds a part of a file. On a thrown failure the temp file is removed.
    /// </summary>
    public static void Write(string path, Action<Stream> writeData, string? backupPath, Action<string>? step = null)
    {
        var temp = TempPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, WriteBufferSize))
            {
                writeData(stream);
                stream.Flush(flushToDisk: true);
            }
            step?.Invoke(TempWritten);
            if (backupPath != null && File.Exists(path))
            {
                File.Move(path, backupPath, overwrite: true);
                step?.Invoke(KeptAsBackup);
            }
            File.Move(temp, path, overwrite: true);
            step?.Invoke(Replaced);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Writes <paramref name="data"/> as <see cref="Write(string, Action{Stream}, string?, Action{string}?)"/> does.</summary>
    public static void Write(string path, byte[] data, string? backupPath, Action<string>? step = null) =>
        Write(path, stream => stream.Write(data), backupPath, step);

    /// <summary>
    /// Moves the file (or a folder standing where the file should be) to
    /// "<paramref name="path"/>.<paramref name="kind"/>-yyyyMMdd-HHmmss", adding "-2", "-3"... if taken.
    /// </summary>
    public static string SetAside(string path, DateTime stamp, string kind = "corrupt", Action<string>? step = null)
    {
        var stem = path + "." + kind + "-" + stamp.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
            target = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        if (Directory.Exists(path)) Directory.Move(path, target);
        else File.Move(path, target, overwrite: false);
        step?.Invoke(SetAsideStep);
        return target;
    }

    /// <summary>Whether anything, a file or a folder, stands at <paramref name="path"/>.</summary>
    public static bool Occupied(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>Removes a temp file left by a write that was cut short; the file it was meant to replace still stands.</summary>
    public static void RemoveStaleTemp(string path)
    {
        var temp = TempPath(path);
        if (!File.Exists(temp)) return;
        if (!TryDelete(temp)) Debug.LogWarning($"Stale temporary file {temp} could not be removed.");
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
