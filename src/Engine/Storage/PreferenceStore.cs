namespace IdleArcher.Engine;

/// <summary>String, int and float values by key, kept in one JSON file.</summary>
public sealed class PreferenceStore
{
    public PreferenceStore(string path) { _ = path; }
}
