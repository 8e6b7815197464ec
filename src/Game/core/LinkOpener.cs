using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Opens web links for the game. Only http(s) addresses and the short pages shipped under data/ are opened, by the
/// host's <see cref="Handler"/>; without one (headless, CI) the link is only logged.
/// </summary>
public static class LinkOpener
{
    public const string LogPrefix = "웹 링크로 이동 : ";

    /// <summary>Set by a window host: opens a checked http(s) address or a full path to a shipped page.</summary>
    public static Action<string>? Handler;

    /// <summary>Logs the link and, when it is one the game may open, hands it to the host; false when refused.</summary>
    public static bool Open(string link)
    {
        Debug.Log(LogPrefix + link);
        var target = Resolve(link);
        if (target == null)
        {
            Debug.LogWarning("link refused: only http(s) addresses and the shipped pages open");
            return false;
        }
        Handler?.Invoke(target);
        return true;
    }

    /// <summary>What a link opens: the address itself for http(s), the full path of a shipped page, else null.</summary>
    public static string? Resolve(string link)
    {
        if (string.IsNullOrWhiteSpace(link)) return null;
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri))
            return uri.Scheme is "http" or "https" && !string.IsNullOrEmpty(uri.Host) ? uri.AbsoluteUri : null;
        if (!Runtime.HasCurrent) return null;
        var root = Path.GetFullPath(Runtime.Current.Options.DataRoot);
        var full = Path.GetFullPath(Path.Combine(root, link));
        // A shipped page lies inside the data folder; ".." or a rooted path cannot reach past it.
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
        return File.Exists(full) && full.EndsWith(".html", StringComparison.OrdinalIgnoreCase) ? full : null;
    }
}
