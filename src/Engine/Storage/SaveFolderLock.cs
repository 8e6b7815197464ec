namespace IdleArcher.Engine;

/// <summary>
/// Holds a save folder for one running game, so a second instance on the same folder cannot interleave its saves
/// with ours: an exclusive lock on <see cref="FileName"/> in the folder, kept open until disposed and dropped by the
/// system when the process dies, however it dies. .NET takes it with flock on Unix, an advisory lock: it excludes
/// every process that asks for it (every instance of the game, in this process or another), not programs that never
/// ask. The file itself is left in place, since deleting it would let two instances lock two different files.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream? stream;

    private SaveFolderLock(FileStream? stream) => this.stream = stream;

    /// <summary>Whether the lock is held; false when the folder is read-only and no lock file could be made.</summary>
    public bool Held => stream != null;

    /// <summary>
    /// Takes the folder's lock; null when another instance holds it. A folder where no lock file can be opened for
    /// writing (read-only) gives an unheld lock: no instance can write there, so none can spoil another's saves.
    /// </summary>
    /// <exception cref="IOException">The lock file could not be opened for another reason.</exception>
    public static SaveFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try { return new SaveFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)); }
        catch (UnauthorizedAccessException) { return new SaveFolderLock(null); }
        catch (IOException e) when (HeldElsewhere(e)) { return null; }
    }

    public void Dispose() => stream?.Dispose();

    /// <summary>
    /// Windows reports a sharing or lock violation; Unix .NET reports flock's refusal with the raw errno as the
    /// result, EWOULDBLOCK (11 on Linux, 35 on macOS and the BSDs).
    /// </summary>
    private static bool HeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is 32 or 33
        : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
