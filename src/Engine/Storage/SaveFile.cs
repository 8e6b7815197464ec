using System.Text.Json;

namespace IdleArcher.Engine;

/// <summary>
/// One JSON file of objects under keys, written atomically with a backup of the last good file. Safe to use from
/// several threads (the game saves from a worker). The file is read once, at the first call; a file that cannot be
/// parsed is set aside (never overwritten, never deleted), and the backup takes its place when it parses.
/// </summary>
public sealed class SaveFile
{
    private readonly object gate = new();
    private readonly IClock clock;
    private Dictionary<string, string>? entries;
    private bool present;

    /// <param name="path">The save file.</param>
    /// <param name="clock">Stamps the names of set-aside files; the machine clock when none is given.</param>
    public SaveFile(string path, IClock? clock = null)
    {
        FilePath = Path.GetFullPath(path);
        this.clock = clock ?? new SystemClock();
    }

    /// <summary>The save file's full path.</summary>
    public string FilePath { get; }

    /// <summary>The previous good file, kept at every write.</summary>
    public string BackupPath => FilePath + ".bak";

    /// <summary>Where the last unreadable save file was moved, or null when none was found during this run.</summary>
    public string? LastSetAsidePath { get; private set; }

    /// <summary>Serialises <paramref name="value"/> with <see cref="EngineJson.Options"/> and writes the file.</summary>
    /// <exception cref="SaveFileException">Serialising or writing failed; file and stored values are unchanged.</exception>
    public void Save<T>(string key, T value)
    {
        string json;
        try { json = JsonSerializer.Serialize(value, EngineJson.Options); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new SaveFileException($"Save of \"{key}\" failed: the value could not be serialised.", e);
        }
        Write(key, json);
    }

    /// <summary>Stores already serialised JSON under <paramref name="key"/> and writes the file.</summary>
    /// <exception cref="SaveFileException">The text is not valid JSON or writing failed; nothing changed.</exception>
    public void SaveRaw(string key, string json)
    {
        try { using var _ = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new SaveFileException($"Save of \"{key}\" failed: the text is not JSON.", e); }
        Write(key, json);
    }

    /// <summary>The value under <paramref name="key"/>, or default when the key (or the file) is absent.</summary>
    /// <exception cref="SaveFileException">The stored value does not fit <typeparamref name="T"/>.</exception>
    public T? Load<T>(string key)
    {
        string? json;
        lock (gate) EnsureLoaded().TryGetValue(key, out json);
        if (json == null) return default;
        try { return JsonSerializer.Deserialize<T>(json, EngineJson.Options); }
        catch (JsonException e)
        {
            // Thrown rather than treated as absent: a caller that took it for a new game would overwrite the save.
            throw new SaveFileException($"Stored \"{key}\" could not be read as {typeof(T).Name}.", e);
        }
    }

    /// <summary>Whether a value is stored under <paramref name="key"/>.</summary>
    public bool KeyExists(string key)
    {
        lock (gate) return EnsureLoaded().ContainsKey(key);
    }

    /// <summary>Whether a readable save exists (after any repair from the backup).</summary>
    public bool FileExists()
    {
        lock (gate)
        {
            EnsureLoaded();
            return present;
        }
    }

    /// <summary>Deletes the file and its backup (a deliberate wipe must not come back); set-aside files stay.</summary>
    public void DeleteFile()
    {
        lock (gate)
        {
            File.Delete(FilePath);
            File.Delete(BackupPath);
            File.Delete(AtomicFile.TempPath(FilePath));
            entries = new Dictionary<string, string>();
            present = false;
        }
    }

    private void Write(string key, string json)
    {
        lock (gate)
        {
            var current = EnsureLoaded();
            var next = new Dictionary<string, string>(current) { [key] = json };
            try { AtomicFile.Write(FilePath, Compose(next), BackupPath); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new SaveFileException($"Save of \"{key}\" failed: {FilePath} could not be written.", e);
            }
            entries = next;
            present = true;
        }
    }

    private Dictionary<string, string> EnsureLoaded()
    {
        if (entries != null) return entries;
        try
        {
            AtomicFile.RemoveStaleTemp(FilePath);
            entries = File.Exists(FilePath) ? ReadOrRecover() : null;
            present = entries != null;
            entries ??= new Dictionary<string, string>();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing is treated as absent here, or the next save would replace a file that may still hold the game.
            throw new SaveFileException($"{FilePath} could not be read or set aside.", e);
        }
        return entries;
    }

    /// <summary>The file's entries, else the backup's, else null (nothing readable).</summary>
    private Dictionary<string, string>? ReadOrRecover()
    {
        var read = TryParse(File.ReadAllBytes(FilePath));
        if (read != null) return read;
        LastSetAsidePath = AtomicFile.SetAside(FilePath, clock.Now);
        Debug.LogError($"Save file could not be read; kept it as {LastSetAsidePath}");
        if (!File.Exists(BackupPath)) return null;
        var backupBytes = File.ReadAllBytes(BackupPath);
        var backup = TryParse(backupBytes);
        if (backup == null)
        {
            var kept = AtomicFile.SetAside(BackupPath, clock.Now);
            Debug.LogError($"Save backup could not be read; kept it as {kept}");
            return null;
        }
        Debug.LogWarning("Save file restored from backup");
        // Put the backup back in place so the file, its backup and what is loaded agree again; if that fails the
        // next save writes the file anyway.
        try { AtomicFile.Write(FilePath, backupBytes, null); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.LogException(e); }
        return backup;
    }

    private static Dictionary<string, string>? TryParse(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            var result = new Dictionary<string, string>();
            foreach (var property in doc.RootElement.EnumerateObject()) result[property.Name] = property.Value.GetRawText();
            return result;
        }
        catch (JsonException) { return null; }
    }

    private static byte[] Compose(Dictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, json) in values)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(json, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
