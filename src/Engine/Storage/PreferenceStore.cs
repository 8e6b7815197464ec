using System.Text.Json;

namespace IdleArcher.Engine;

/// <summary>
/// String, int and float values by key, kept in one JSON file. A key holds one value of one type; reading it as
/// another type gives the default. Changes reach the disk at <see cref="Save"/>, written atomically. A file that
/// cannot be parsed is set aside, reported, and the store starts empty.
/// </summary>
public sealed class PreferenceStore
{
    private readonly object gate = new();
    private readonly Dictionary<string, string> strings = new();
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly HashSet<string> writtenThisRun = new();
    private bool dirty;

    /// <param name="path">The preference file.</param>
    /// <param name="clock">Stamps the name of a set-aside file; the machine clock when none is given.</param>
    public PreferenceStore(string path, IClock? clock = null)
    {
        FilePath = Path.GetFullPath(path);
        Read(clock ?? new SystemClock());
    }

    /// <summary>The preference file's full path.</summary>
    public string FilePath { get; }

    /// <summary>Where an unreadable preference file was moved at start, or null.</summary>
    public string? LastSetAsidePath { get; private set; }

    /// <summary>Keys set since this store was opened and not deleted since: what a wipe at start must keep.</summary>
    public IReadOnlyCollection<string> KeysWrittenThisRun
    {
        get { lock (gate) return writtenThisRun.ToArray(); }
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (gate) return strings.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate) return ints.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (gate) return floats.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (gate) { Remove(key); strings[key] = value; Written(key); }
    }

    public void SetInt(string key, int value)
    {
        lock (gate) { Remove(key); ints[key] = value; Written(key); }
    }

    public void SetFloat(string key, float value)
    {
        lock (gate) { Remove(key); floats[key] = value; Written(key); }
    }

    /// <summary>Whether the key holds a value of any type.</summary>
    public bool HasKey(string key)
    {
        lock (gate) return strings.ContainsKey(key) || ints.ContainsKey(key) || floats.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (Remove(key)) dirty = true;
            writtenThisRun.Remove(key);
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            strings.Clear();
            ints.Clear();
            floats.Clear();
            writtenThisRun.Clear();
            dirty = true;
        }
    }

    /// <summary>Deletes every key not in <paramref name="keep"/> (a first start clears the store but keeps what it already set).</summary>
    public void DeleteAllExcept(IEnumerable<string> keep)
    {
        var kept = new HashSet<string>(keep);
        lock (gate)
        {
            dirty |= RemoveOthers(strings, kept) | RemoveOthers(ints, kept) | RemoveOthers(floats, kept);
            writtenThisRun.IntersectWith(kept);
        }
    }

    /// <summary>Writes the store if anything changed since the last write. False, with the error logged, when writing failed.</summary>
    public bool Save()
    {
        lock (gate)
        {
            if (!dirty) return true;
            var document = new Document { strings = new(strings), ints = new(ints), floats = new(floats) };
            try { AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(document, EngineJson.Options), null); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Preferences could not be written to {FilePath}: {e.Message}");
                return false;
            }
            dirty = false;
            return true;
        }
    }

    private void Written(string key)
    {
        writtenThisRun.Add(key);
        dirty = true;
    }

    private bool Remove(string key) => strings.Remove(key) | ints.Remove(key) | floats.Remove(key);

    private static bool RemoveOthers<T>(Dictionary<string, T> values, HashSet<string> kept)
    {
        var removed = false;
        foreach (var key in values.Keys.ToArray())
            if (!kept.Contains(key)) removed |= values.Remove(key);
        return removed;
    }

    private void Read(IClock clock)
    {
        try
        {
            AtomicFile.RemoveStaleTemp(FilePath);
            if (!File.Exists(FilePath)) return;
            var document = Parse(File.ReadAllBytes(FilePath));
            if (document != null) { Fill(document); return; }
            LastSetAsidePath = AtomicFile.SetAside(FilePath, clock.Now);
            Debug.LogError($"Preference file could not be read; kept it as {LastSetAsidePath}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Preferences could not be read from {FilePath}: {e.Message}");
        }
    }

    private static Document? Parse(byte[] bytes)
    {
        try { return JsonSerializer.Deserialize<Document>(bytes, EngineJson.Options); }
        catch (JsonException) { return null; }
    }

    private void Fill(Document document)
    {
        // Filled in this order so a key found under two types (a hand edit) ends up with exactly one.
        foreach (var (k, v) in document.strings ?? new()) { Remove(k); strings[k] = v; }
        foreach (var (k, v) in document.ints ?? new()) { Remove(k); ints[k] = v; }
        foreach (var (k, v) in document.floats ?? new()) { Remove(k); floats[k] = v; }
    }

    /// <summary>The file's shape: one map per value type.</summary>
    private sealed class Document
    {
        public Dictionary<string, string>? strings;
        public Dictionary<string, int>? ints;
        public Dictionary<string, float>? floats;
    }
}
