using System.Globalization;

namespace IdleArcher.Desktop;

/// <summary>The command line of the executable, parsed.</summary>
public sealed record HostArguments
{
    public const string Usage =
        "usage: IdleArcher [--headless] [--seconds N] [--save-dir DIR] [--seed N] [--screenshot FILE]";

    public bool Headless { get; init; }
    /// <summary>Game seconds to run before a final save and exit; null runs until the game or the window closes.</summary>
    public double? Seconds { get; init; }
    public string? SaveDir { get; init; }
    public int? Seed { get; init; }
    public string? ScreenshotPath { get; init; }

    /// <summary>Parses the flags; returns null and sets <paramref name="error"/> when they are not usable.</summary>
    public static HostArguments? Parse(IReadOnlyList<string> args, out string? error)
    {
        var result = new HostArguments();
        error = null;
        for (var i = 0; i < args.Count && error == null; i++)
        {
            var flag = args[i];
            if (flag == "--headless") { result = result with { Headless = true }; continue; }
            if (flag is not ("--seconds" or "--save-dir" or "--seed" or "--screenshot"))
            {
                error = $"unknown argument '{flag}'";
                break;
            }
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"{flag} needs a value";
                break;
            }
            result = WithValue(result, flag, args[++i], out error);
        }
        if (error == null && result.Headless && result.ScreenshotPath != null)
            error = "--screenshot needs the window; it cannot be combined with --headless";
        return error == null ? result : null;
    }

    private static HostArguments WithValue(HostArguments result, string flag, string value, out string? error)
    {
        error = null;
        switch (flag)
        {
            case "--seconds":
                if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                    && double.IsFinite(seconds) && seconds > 0)
                    return result with { Seconds = seconds };
                error = $"--seconds needs a positive number, not '{value}'";
                return result;
            case "--seed":
                if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    return result with { Seed = seed };
                error = $"--seed needs a whole number, not '{value}'";
                return result;
            case "--save-dir":
                if (!string.IsNullOrWhiteSpace(value)) return result with { SaveDir = value };
                error = "--save-dir needs a folder";
                return result;
            default:
                if (!string.IsNullOrWhiteSpace(value)) return result with { ScreenshotPath = value };
                error = "--screenshot needs a file name";
                return result;
        }
    }
}
