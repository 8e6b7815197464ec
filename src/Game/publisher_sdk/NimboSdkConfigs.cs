/*
 * Holds the SDK's settings and the loader that checks them. StartupAsync calls Load in its first
 * step and keeps the result in the statics, from where later steps and the consent page links read
 * it. Load turns a missing file, bad JSON and a failed check alike into an InvalidDataException.
 */
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The SDK's settings, read from data/NimboSdkConfigs.json at start-up and checked there.</summary>
public sealed class NimboSdkConfigs
{
    public const string ResourceName = "NimboSdkConfigs";

    /// <summary>
    /// The serializer matches these names to the JSON keys exactly, including case, so renaming a
    /// property makes its setting fall back to the default without an error.
    /// </summary>
    public bool showBannerAdsOnInitialized { get; set; }
    public float offlineCheckInterval { get; set; } = 30f;
    public AdUnitData adUnitData { get; set; } = new();
    public string appToken { get; set; } = "";
    public string attributionEnvironment { get; set; } = "sandbox";
    public string eventId_play_start { get; set; } = "";
    public string eventId_play_end { get; set; } = "";
    public string eventId_time_spent { get; set; } = "";
    public string eventId_tutorial { get; set; } = "";
    public string eventId_in_app_purchase { get; set; } = "";
    public string eventId_asset { get; set; } = "";
    public string eventId_item { get; set; } = "";
    public string eventId_mobile_purchase { get; set; } = "";
    public string eventId_in_app_ads { get; set; } = "";
    public List<string> echoServers { get; set; } = new();
    /// <summary>The installer's package name → the "store_type" it reports; shipped empty, as no desktop build has a store installer.</summary>
    public Dictionary<string, string> storeTypes { get; set; } = new();
    public string privacyPageKo { get; set; } = "";
    public string privacyPageEn { get; set; } = "";

    /// <summary>The settings asset; a missing or broken file throws, which stops start-up at its first step.</summary>
    public static NimboSdkConfigs Load(ResourceStore resources)
    {
        var text = resources.LoadText(ResourceName) ?? throw new InvalidDataException(ResourceName + " is missing");
        NimboSdkConfigs? configs;
        try { configs = JsonSerializer.Deserialize<NimboSdkConfigs>(text); }
        catch (JsonException e) { throw new InvalidDataException(ResourceName + " does not parse: " + e.Message, e); }
        // A JSON null overrides the property's initializer, so adUnitData can be null here despite
        // its default; a file holding just null gives null configs.
        if (configs == null || configs.adUnitData == null) throw new InvalidDataException(ResourceName + " holds no ad units");
        // The comparison is case-sensitive, so "Sandbox" is rejected.
        if (configs.attributionEnvironment is not ("sandbox" or "production"))
            throw new InvalidDataException(ResourceName + ": attributionEnvironment must be sandbox or production");
        // Written as a negated "above" so that NaN fails too, along with zero and negative values.
        if (!(configs.offlineCheckInterval > 0f)) throw new InvalidDataException(ResourceName + ": offlineCheckInterval must be above 0");
        // An explicit null in the file would replace the empty default; these two lines restore
        // it, so readers need no null check.
        configs.echoServers ??= new List<string>();
        configs.storeTypes ??= new Dictionary<string, string>();
        return configs;
    }
}
