using System.Globalization;
using System.Reflection;

namespace IdleArcher.Engine;

/// <summary>What the application knows of itself and its device: system language and region, version text, installer.</summary>
public static class ApplicationInfo
{
    /// <summary>The device's language and region as the first start reads them; tests put their own here.</summary>
    public static DeviceLocale Device { get; set; } = DeviceLocale.FromSystem();

    /// <summary>The build's version text, the one set for the whole build.</summary>
    public static string Version { get; } = ReadVersion();

    /// <summary>Who installed the build; a desktop build has no store behind it.</summary>
    public static string InstallerName { get; set; } = "local";

    /// <summary>Set by the game: opens a web link in the device's browser, under its own checks.</summary>
    public static Action<string>? UrlOpener { get; set; }

    /// <summary>Opens a link through <see cref="UrlOpener"/>; without one it is only logged.</summary>
    public static void OpenUrl(string link)
    {
        if (UrlOpener != null) UrlOpener(link);
        else Debug.Log("link not opened (no opener): " + link);
    }

    private static string ReadVersion()
    {
        var informational = typeof(ApplicationInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The build may append "+<source id>"; the version is what comes before.
        return informational?.Split('+')[0] ?? "1.0.0";
    }
}

/// <summary>The device's system language (two-letter code) and region (two-letter code).</summary>
public readonly record struct DeviceLocale(string Language, string Region)
{
    private const string UnknownRegion = "ZZ";

    public static DeviceLocale FromSystem()
    {
        var language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        string region;
        try { region = RegionInfo.CurrentRegion.TwoLetterISORegionName; }
        catch (ArgumentException) { region = UnknownRegion; }
        return new DeviceLocale(language, region.Length == 2 ? region.ToUpperInvariant() : UnknownRegion);
    }
}
