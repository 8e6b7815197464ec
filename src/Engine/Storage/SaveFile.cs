using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace IdleArcher.Engine;

/// <summary>
/// One JSON file of objects under keys, written atomically with a backup of the last good file. Safe to use from
/// several threads (the game saves from a worker). The file is read once, at the first call. Only a missing file
/// and a missing backup mean "no save": a file that is unusable is set aside (never overwritten, never deleted) and
/// the backup, when usable, is copied in its place.
/// </summary>
public sealed class SaveFile
{
    /// <summary>Set-aside name part of a file that is not a JSON object (or not a file at all).</summary>
    public const string CorruptKind = "corrupt";
    /// <summary>Set-aside name part of a file that parses but whose record does not fit.</summary>
    public const string UnreadableKind = "unreadable";

    private readonly object gate = new();
    private readonly IClock clock;
    // Each record's UTF-8 JSON. A write serialises into the spare buffer and, once on disk, swaps it with the
    // record's old one, so a save of the same size allocates nothing large however often it runs.
    private Dictionary<string, ArrayBufferWriter<byte>>? entries;
    private ArrayBufferWriter<byte> spare = new();
    private Utf8JsonWriter? jsonWriter;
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

    /// <summary>Where the first unusable file found during this run was moved, or null when none was.</summary>
    public string? LastSetAsidePath { get; private set; }

    /// <summary>Told after each step of a write, restore or set-aside, with the step's name; tests look at the folder there.</summary>
    internal Action<string>? AfterFileStep { get; set; }

    /// <summary>
    /// Opens the save for the record under <paramref name="key"/>: the file when its record reads as
    /// <typeparamref name="T"/>, else the backup (copied over the file), else nothing. A file that is not JSON, not
    /// an object, lacks the record, holds null or a value that does not fit is set aside first ("corrupt" when it
    /// does not parse, "unreadable" when it parses) and logged. Later calls work on what was opened.
    /// </summary>
    /// <exception cref="SaveFileException">A file could not be read or set aside; nothing was treated as absent.</exception>
    public SaveLoad<T> LoadRecord<T>(string key) where T : class
    {
        lock (gate)
        {
            T? record = null;
            var (status, setAside) = Open(read => (record = Fit<T>(read, key)) != null);
            return new SaveLoad<T>(status, present ? record : null, setAside);
        }
    }

    /// <summary>
    /// The record opened could not be used after all (applying it failed): the file and its backup move aside under
    /// "unreadable" names, so the saves of the new game that follows replace neither. The store is empty afterwards.
    /// </summary>
    /// <returns>The set-aside paths.</returns>
    /// <exception cref="SaveFileException">A file could not be moved; whatever was not moved stays in place.</exception>
    public IReadOnlyList<string> SetAsideSaves()
    {
        lock (gate)
        {
            var kept = new List<string>();
            try
            {
                foreach (var path in new[] { FilePath, BackupPath })
                    if (AtomicFile.Occupied(path)) kept.Add(AtomicFile.SetAside(path, clock.Now, UnreadableKind, AfterFileStep));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new SaveFileException($"{FilePath} could not be set aside: {e.Message}", e);
            }
            entries = new Dictionary<string, ArrayBufferWriter<byte>>();
            present = false;
            return kept;
        }
    }

    /// <summary>Serialises <paramref name="value"/> with <see cref="EngineJson.Options"/> and writes the file.</summary>
    /// <exception cref="SaveFileException">Serialising or writing failed; file and stored values are unchanged.</exception>
    public void Save<T>(string key, T value)
    {
        lock (gate)
        {
            spare.ResetWrittenCount();
            try
            {
                var writer = JsonWriterOver(spare);
                JsonSerializer.Serialize(writer, value, EngineJson.Options);
                writer.Flush();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                throw new SaveFileException($"Save of \"{key}\" failed: the value could not be serialised.", e);
            }
            WriteSpare(key);
        }
    }

    /// <summary>Stores already serialised JSON under <paramref name="key"/> and writes the file.</summary>
    /// <exception cref="SaveFileException">The text is not valid JSON or writing failed; nothing changed.</exception>
    public void SaveRaw(string key, string json)
    {
        try { using var _ = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new SaveFileException($"Save of \"{key}\" failed: the text is not JSON.", e); }
        lock (gate)
        {
            spare.ResetWrittenCount();
            var bytes = spare.GetSpan(Encoding.UTF8.GetMaxByteCount(json.Length));
            spare.Advance(Encoding.UTF8.GetBytes(json, bytes));
            WriteSpare(key);
        }
    }

    /// <summary>The value under <paramref name="key"/>, or default when the key (or the file) is absent.</summary>
    /// <exception cref="SaveFileException">The stored value does not fit <typeparamref name="T"/>.</exception>
    public T? Load<T>(string key)
    {
        lock (gate)
        {
            if (!EnsureLoaded().TryGetValue(key, out var json)) return default;
            return Deserialize<T>(key, json.WrittenSpan);
        }
    }

    private static T? Deserialize<T>(string key, ReadOnlySpan<byte> json)
    {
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
            // The backup first: a file missing beside a backup is read as a write cut short, and the backup restored.
            File.Delete(BackupPath);
            File.Delete(FilePath);
            File.Delete(AtomicFile.TempPath(FilePath));
            entries = new Dictionary<string, ArrayBufferWriter<byte>>();
            present = false;
        }
    }

    private Utf8JsonWriter JsonWriterOver(ArrayBufferWriter<byte> buffer)
    {
        if (jsonWriter == null) jsonWriter = new Utf8JsonWriter(buffer);
        else jsonWriter.Reset(buffer);
        return jsonWriter;
    }

    /// <summary>Writes the file with the spare buffer as <paramref name="key"/>'s record; on success the spare becomes the record. Under the gate.</summary>
    private void WriteSpare(string key)
    {
        var current = EnsureLoaded();
        var next = spare;
        try { AtomicFile.Write(FilePath, stream => Compose(stream, current, key, next), BackupPath, AfterFileStep); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException($"Save of \"{key}\" failed: {FilePath} could not be written ({e.Message}).", e);
        }
        spare = current.TryGetValue(key, out var old) ? old : new ArrayBufferWriter<byte>();
        current[key] = next;
        present = true;
    }

    private Dictionary<string, ArrayBufferWriter<byte>> EnsureLoaded()
    {
        if (entries == null) Open(static _ => true);
        return entries!;
    }

    /// <summary>
    /// Reads the file, or else its backup, taking the first whose entries <paramref name="usable"/> accepts; every
    /// unusable one is set aside first. A missing file with a backup is the instant between the two renames of a
    /// write (or a restore cut short), so the backup is used rather than taken for a first start.
    /// </summary>
    private (SaveStatus Status, List<string> SetAside) Open(Func<Dictionary<string, ArrayBufferWriter<byte>>, bool> usable)
    {
        var setAside = new List<string>();
        try
        {
            AtomicFile.RemoveStaleTemp(FilePath);
            var main = Read(FilePath, usable, out var mainEntries);
            if (main == Found.Usable) return Accept(mainEntries, SaveStatus.Loaded, setAside);
            if (main != Found.Missing) setAside.Add(KeepAside(FilePath, main, "Save file could not be read; kept it as "));
            var backup = Read(BackupPath, usable, out var backupEntries);
            if (backup == Found.Usable)
            {
                Debug.LogWarning("Save file restored from backup");
                RestoreFromBackup();
                return Accept(backupEntries, SaveStatus.RestoredFromBackup, setAside);
            }
            if (backup != Found.Missing) setAside.Add(KeepAside(BackupPath, backup, "Save backup could not be read; kept it as "));
            var status = main == Found.Missing && backup == Found.Missing ? SaveStatus.NoSave : SaveStatus.Unusable;
            return Accept(null, status, setAside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing is treated as absent here, or the next save would replace a file that may still hold the game.
            throw new SaveFileException($"{FilePath} could not be read or set aside: {e.Message}", e);
        }
    }

    private (SaveStatus, List<string>) Accept(Dictionary<string, ArrayBufferWriter<byte>>? read, SaveStatus status, List<string> setAside)
    {
        entries = read ?? new Dictionary<string, ArrayBufferWriter<byte>>();
        present = read != null;
        return (status, setAside);
    }

    private string KeepAside(string path, Found found, string logPrefix)
    {
        var kept = AtomicFile.SetAside(path, clock.Now, found == Found.DoesNotFit ? UnreadableKind : CorruptKind, AfterFileStep);
        LastSetAsidePath ??= kept;
        Debug.LogError(logPrefix + kept);
        return kept;
    }

    /// <summary>
    /// Copies the backup over the file, through a temporary file and a rename, so the backup stays where it is: a
    /// kill at any instant of the restore leaves the backup to fall back to again. If the copy fails, the next save
    /// writes the file anyway.
    /// </summary>
    private void RestoreFromBackup()
    {
        try { AtomicFile.Write(FilePath, File.ReadAllBytes(BackupPath), null, AfterFileStep); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.LogException(e); }
    }

    private static Found Read(string path, Func<Dictionary<string, ArrayBufferWriter<byte>>, bool> usable,
        out Dictionary<string, ArrayBufferWriter<byte>>? read)
    {
        read = null;
        // A folder, or a file this user may not read, cannot be a save either; it is set aside like a torn file.
        if (Directory.Exists(path)) return Found.NotJson;
        if (!File.Exists(path)) return Found.Missing;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Found.NotJson; }
        read = TryParse(bytes);
        if (read == null) return Found.NotJson;
        return usable(read) ? Found.Usable : Found.DoesNotFit;
    }

    /// <summary>The value under <paramref name="key"/> read as <typeparamref name="T"/>; null when absent, null or not fitting.</summary>
    private static T? Fit<T>(Dictionary<string, ArrayBufferWriter<byte>> read, string key) where T : class
    {
        if (!read.TryGetValue(key, out var json)) return null;
        try { return JsonSerializer.Deserialize<T>(json.WrittenSpan, EngineJson.Options); }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException
                                       or FormatException or OverflowException or ArgumentException)
        {
            Debug.LogError($"Stored \"{key}\" could not be read as {typeof(T).Name}: {e.Message}");
            return null;
        }
    }

    private static Dictionary<string, ArrayBufferWriter<byte>>? TryParse(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            var result = new Dictionary<string, ArrayBufferWriter<byte>>();
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                var raw = JsonMarshal.GetRawUtf8Value(property.Value);
                var buffer = new ArrayBufferWriter<byte>(Math.Max(raw.Length, 1));
                buffer.Write(raw);
                result[property.Name] = buffer;
            }
            return result;
        }
        catch (JsonException) { return null; }
    }

    /// <summary>The file's text straight to the stream: the stored records, with <paramref name="key"/>'s replaced (or added) by <paramref name="value"/>.</summary>
    private static void Compose(Stream stream, Dictionary<string, ArrayBufferWriter<byte>> records, string key,
        ArrayBufferWriter<byte> value)
    {
        stream.WriteByte((byte)'{');
        var first = true;
        foreach (var (name, json) in records)
        {
            if (name == key) continue;
            WriteMember(stream, name, json.WrittenSpan, ref first);
        }
        WriteMember(stream, key, value.WrittenSpan, ref first);
        stream.WriteByte((byte)'}');
    }

    private static void WriteMember(Stream stream, string name, ReadOnlySpan<byte> json, ref bool first)
    {
        if (!first) stream.WriteByte((byte)',');
        first = false;
        stream.WriteByte((byte)'"');
        stream.Write(JsonEncodedText.Encode(name).EncodedUtf8Bytes);
        stream.WriteByte((byte)'"');
        stream.WriteByte((byte)':');
        stream.Write(json);
    }

    private enum Found { Missing, NotJson, DoesNotFit, Usable }
}
