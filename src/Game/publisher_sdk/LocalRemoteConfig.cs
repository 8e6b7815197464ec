/*
 * Settings pass through three text maps: the defaults given by the caller, the values read by the
 * last fetch, and the active values. FetchAsync fills only the fetched map, and nothing it read
 * shows in GetValue until ActivateAsync copies it over. A lookup takes the active value first,
 * then the default, then empty text. The returned tasks are already finished, because all reading
 * happens inside the call.
 */
using System.Globalization;
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The remote configuration's stand-in: a fetch reads data/RemoteConfig.json and then the optional
/// remote-config.json of the save folder, whose keys win. Both are outside input: only strings, numbers and
/// booleans are taken, as text; anything else in a file fails the whole fetch and nothing is activated.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string ShippedFile = "RemoteConfig.json";
    public const string UserFile = "remote-config.json";

    private readonly string dataRoot, saveDir;
    private readonly Dictionary<string, string> defaults = new(), fetched = new(), active = new();
    private bool hasFetched;

    public LocalRemoteConfig(string dataRoot, string saveDir)
    {
        this.dataRoot = dataRoot;
        this.saveDir = saveDir;
    }

    public bool LastFetchSucceeded { get; private set; }
    public string LastFetchFailure { get; private set; } = "no fetch yet";

    public Task SetDefaultsAsync(IReadOnlyList<KeyValuePair<string, object>> values)
    {
        foreach (var (key, value) in values) defaults[key] = Text(value);
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan maxCacheAge)
    {
        fetched.Clear();
        LastFetchSucceeded = false;
        try
        {
            ReadInto(Path.Combine(dataRoot, ShippedFile), required: true);
            ReadInto(Path.Combine(saveDir, UserFile), required: false);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // The first file may have been read before the second failed, so its keys are dropped
            // too; a later ActivateAsync then copies nothing and the active values stay as they
            // were.
            fetched.Clear();
            LastFetchFailure = e.Message;
            return Task.FromException(e);
        }
        LastFetchSucceeded = true;
        hasFetched = true;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Merges rather than replaces: a key activated earlier and missing from the newest fetch keeps
    /// its old active value.
    /// </summary>
    public Task ActivateAsync()
    {
        if (hasFetched)
            foreach (var (key, value) in fetched) active[key] = value;
        return Task.CompletedTask;
    }

    public RemoteConfigValue GetValue(string key) =>
        new(active.TryGetValue(key, out var value) ? value : defaults.TryGetValue(key, out var given) ? given : "");

    /// <summary>
    /// A missing optional file adds nothing; a missing required one throws, which FetchAsync turns
    /// into a failed task.
    /// </summary>
    private void ReadInto(string path, bool required)
    {
        if (!File.Exists(path))
        {
            if (required) throw new InvalidDataException(path + " is missing");
            return;
        }
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException(path + " is not a JSON object");
        foreach (var property in document.RootElement.EnumerateObject())
            fetched[property.Name] = property.Value.ValueKind switch
            {
                JsonValueKind.String => property.Value.GetString()!,
                JsonValueKind.Number => property.Value.GetRawText(),
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => throw new InvalidDataException($"{path}: {property.Name} is not a string, number or boolean"),
            };
        Debug.Log("remote config: read " + Path.GetFileName(path));
    }

    /// <summary>
    /// Gives defaults the same spelling as fetched values: bool.ToString would give "True" where a
    /// file's true becomes "true", and the invariant culture keeps 1.5 from becoming "1,5" on some
    /// systems.
    /// </summary>
    private static string Text(object value) => value switch
    {
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
