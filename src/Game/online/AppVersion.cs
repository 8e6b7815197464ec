using System.Reflection;

namespace IdleArcher.Game;

/// <summary>Dotted version numbers: two to four whole numbers, compared from the left; a missing part is lower than any present one.</summary>
public static class AppVersion
{
    /// <summary>This build's version, the one set for the whole build.</summary>
    public static string Current { get; } = ReadBuildVersion();

    /// <summary>The parts of <paramref name="text"/>, or null when it is not two to four dotted whole numbers.</summary>
    public static int[]? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var pieces = text.Trim().Split('.');
        if (pieces.Length < 2 || pieces.Length > 4) return null;
        var parts = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            if (!int.TryParse(pieces[i], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out parts[i])) return null;
        return parts;
    }

    /// <summary>Negative when <paramref name="a"/> is older, 0 when equal, positive when newer (1.2 is older than 1.2.0).</summary>
    public static int Compare(int[] a, int[] b)
    {
        for (var i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            if (i >= a.Length) return -1;
            if (i >= b.Length) return 1;
            if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        }
        return 0;
    }

    private static string ReadBuildVersion()
    {
        var informational = typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The build may append "+<source id>"; the version is what comes before.
        var version = informational?.Split('+')[0];
        return Parse(version) != null ? version! : "1.0.0";
    }
}
