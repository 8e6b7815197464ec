/*
 * Turns the command-line words into one immutable record, or into a single error message. Parse
 * walks the words left to right and hands each flag that takes a value to WithValue, which returns
 * an updated copy of the record. Rules that involve two flags are checked only after the walk, so
 * the order of flags on the line does not matter. The first error ends the walk and the caller
 * gets null instead of a half-filled record.
 */
using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Desktop;

/// <summary>The command line of the executable, parsed.</summary>
public sealed record HostArguments
{
    /// <summary>The flags every executable on this host takes.</summary>
    public const string Flags =
        "[--headless] [--seconds N] [--save-dir DIR] [--seed N] [--screenshot FILE] [--press SECONDS:PATH]... [--help]";
    public const string Usage = "usage: IdleArcher " + Flags;

    public bool Headless { get; init; }
    /// <summary>Game seconds to run before a final save and exit; null runs until the game or the window closes.</summary>
    public double? Seconds { get; init; }
    public string? SaveDir { get; init; }
    public int? Seed { get; init; }
    public string? ScreenshotPath { get; init; }
    /// <summary>Headless taps, in the order given: game seconds after the first frame, and the object path.</summary>
    public IReadOnlyList<ScheduledTap> Presses { get; init; } = Array.Empty<ScheduledTap>();
    /// <summary>Asked for the usage; nothing else is run.</summary>
    public bool Help { get; init; }

    /// <summary>Parses the flags; returns null and sets <paramref name="error"/> when they are not usable.</summary>
    public static HostArguments? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        // Asking for help is answered whatever else the line holds.
        if (args.Contains("--help")) return new HostArguments { Help = true };
        var result = new HostArguments();
        for (var i = 0; i < args.Count && error == null; i++)
        {
            var flag = args[i];
            if (flag == "--headless") { result = result with { Headless = true }; continue; }
            // A new flag that takes a value must be added both here and as a case in WithValue,
            // whose default branch treats whatever is left as --screenshot.
            if (flag is not ("--seconds" or "--save-dir" or "--seed" or "--screenshot" or "--press"))
            {
                error = $"unknown argument '{flag}'";
                break;
            }
            // Only a double dash marks a missing value, so "--seed -5" passes -5 on as the seed,
            // while "--seed --headless" is an error.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"{flag} needs a value";
                break;
            }
            // The increment consumes the value so the loop does not read it as a flag. A repeated
            // flag overwrites its earlier value, except --press, which appends.
            result = WithValue(result, flag, args[++i], out error);
        }
        if (error == null && result.Headless && result.ScreenshotPath != null)
            error = "--screenshot needs the window; it cannot be combined with --headless";
        if (error == null && !result.Headless && result.Presses.Count > 0)
            error = "--press drives a headless run; add --headless";
        return error == null ? result : null;
    }

    private static HostArguments WithValue(HostArguments result, string flag, string value, out string? error)
    {
        error = null;
        switch (flag)
        {
            case "--seconds":
                // The finite check is needed because "NaN" and "Infinity" parse as doubles. The
                // invariant culture keeps "0.5" meaning one half on every system locale.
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
            case "--press":
                if (TryParsePress(value, out var press)) return result with { Presses = [.. result.Presses, press] };
                error = $"--press needs SECONDS:PATH (seconds of game time, then an object path such as Menu/Button), not '{value}'";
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

    /// <summary>
    /// Splits at the first colon: "1.5:Menu/Button" gives 1.5 seconds and the path Menu/Button, and
    /// later colons stay in the path. Zero seconds is allowed here, unlike for --seconds.
    /// </summary>
    private static bool TryParsePress(string value, out ScheduledTap press)
    {
        press = default;
        var colon = value.IndexOf(':');
        // Covers both no colon (-1) and nothing before it (0).
        if (colon <= 0) return false;
        if (!double.TryParse(value.AsSpan(0, colon), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            || !double.IsFinite(seconds) || seconds < 0) return false;
        var path = value[(colon + 1)..];
        // An empty segment rejects the path, so "/Menu", "Menu/" and "Menu//Button" all fail.
        if (path.Length == 0 || Array.Exists(path.Split('/'), s => s.Length == 0)) return false;
        press = new ScheduledTap(seconds, path);
        return true;
    }
}
