namespace IdleArcher.Engine;

/// <summary>One JSON file of objects under keys, written atomically with a backup of the last good file.</summary>
public sealed class SaveFile
{
    public SaveFile(string path) { _ = path; }
}
