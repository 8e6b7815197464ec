using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Developer switches and the test account, read only by Debug builds from an optional "developer.json" in the user
/// data folder, so no account ever ships in the source or the build settings. Release builds always get the defaults.
/// </summary>
public sealed class DeveloperSettings
{
    public const string FileName = "developer.json";

    public bool TestMode { get; init; }
    public bool InitTest { get; init; }
    public string TestId { get; init; } = "";
    public string TestPassword { get; init; } = "";

    public static DeveloperSettings Read(string folder)
    {
#if DEBUG
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new DeveloperSettings();
        try
        {
            return JsonSerializer.Deserialize<DeveloperSettings>(File.ReadAllText(path), Options) ?? new DeveloperSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(FileName + " is unreadable; developer settings are off: " + e.GetType().Name);
            return new DeveloperSettings();
        }
#else
        return new DeveloperSettings();
#endif
    }

#if DEBUG
    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };
#endif
}
