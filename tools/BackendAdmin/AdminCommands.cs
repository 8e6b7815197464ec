/*
 * Runs one operator command against a store file and turns the outcome into a process exit code.
 * Run splits the arguments into named options and loose words, checks the store file, then hands
 * over to the handler for the first word. Each handler validates its own options, opens the store
 * for the length of the call and reports on the output writer. Refusals go through one helper,
 * which writes the reason and the usage text to the error writer.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using IdleArcher.Game;

namespace IdleArcher.BackendAdmin;

/// <summary>
/// The operator's commands on a stand-in store file. Every argument is checked before the store is opened for
/// writing, so a bad command (exit 2) changes nothing; a store file that does not exist is never created.
/// </summary>
public static class AdminCommands
{
    public const int Done = 0;
    public const int BadArguments = 2;
    public const string Usage =
        "usage: BackendAdmin mail --store FILE --to GAMERID|all --kind Admin|Rank --dia N --title TEXT [--days N]\n" +
        "       BackendAdmin players --store FILE --count N\n" +
        "       BackendAdmin version --store FILE VERSION";

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        if (args.Length == 0) return Refuse(error, "no command");
        if (!TryParse(args[1..], out var options, out var loose, out var why)) return Refuse(error, why);
        if (!options.TryGetValue("store", out var file) || !File.Exists(file)) return Refuse(error, "--store must name an existing store file");
        // The guards count loose words, so a stray word falls through to the refusal. The version
        // command takes no option besides --store, hence the count of 1.
        return args[0] switch
        {
            "mail" when loose.Count == 0 => Mail(file, options, output, error),
            "players" when loose.Count == 0 => Players(file, options, output, error),
            "version" when loose.Count == 1 && options.Count == 1 => Version(file, loose[0], output, error),
            _ => Refuse(error, "unknown command or stray arguments"),
        };
    }

    private static int Mail(string file, Dictionary<string, string> options, TextWriter output, TextWriter error)
    {
        if (!options.TryGetValue("to", out var to) || to.Length == 0) return Refuse(error, "--to is missing");
        if (!options.TryGetValue("kind", out var kind) || kind is not (PostKinds.Admin or PostKinds.Rank)) return Refuse(error, "--kind must be Admin or Rank");
        if (!Whole(options, "dia", null, out var dia) || dia < 0) return Refuse(error, "--dia must be a whole number of 0 or more");
        if (!options.TryGetValue("title", out var title) || title.Trim().Length == 0) return Refuse(error, "--title is missing");
        // Without --days the post gets LocalBackend.PostDays; a value that is given but malformed
        // is refused, not replaced by that default.
        if (!Whole(options, "days", LocalBackend.PostDays, out var days) || days < 1) return Refuse(error, "--days must be a whole number of 1 or more");
        if (options.Keys.Except(new[] { "store", "to", "kind", "dia", "title", "days" }).Any()) return Refuse(error, "unknown option");
        using var store = DocumentStore.Open(file);
        // The ids are copied into a list before any post is sent, so the sending loop does not
        // enumerate the store while writing to it.
        var users = store.List("users").Select(u => u.Id).ToList();
        // Null marks an unknown account, while "all" on a store without users gives an empty list
        // and a successful run reporting 0 posts.
        var targets = to == "all" ? users : users.Contains(to) ? new List<string> { to } : null;
        if (targets == null) return Refuse(error, "no account " + to);
        var now = DateTime.UtcNow;
        foreach (var gamerId in targets) LocalBackend.SendPost(store, gamerId, kind, dia, title, "", days, now);
        output.WriteLine($"sent {targets.Count} {kind} post(s) of {dia} diamonds");
        return Done;
    }

    private static int Players(string file, Dictionary<string, string> options, TextWriter output, TextWriter error)
    {
        if (!Whole(options, "count", null, out var count) || count < 1) return Refuse(error, "--count must be a whole number of 1 or more");
        // --store and --count are both known to be present here, so any other total means an extra
        // option.
        if (options.Count != 2) return Refuse(error, "unknown option");
        using var store = DocumentStore.Open(file);
        foreach (var (id, json) in store.List("users").Take(count))
            output.WriteLine(id + " " + (JsonNode.Parse(json)?["nickname"]?.ToString() ?? "-"));
        return Done;
    }

    private static int Version(string file, string version, TextWriter output, TextWriter error)
    {
        if (AppVersion.Parse(version) == null) return Refuse(error, "not a version number: " + version);
        using var store = DocumentStore.Open(file);
        store.Put(LocalBackend.VersionCollection, LocalBackend.LatestVersionId, new JsonObject { ["version"] = version }.ToJsonString());
        output.WriteLine("the server's version is now " + version);
        return Done;
    }

    /// <summary>
    /// Splits "--store s.db 1.2" into the option store = s.db and the loose word 1.2. Names are not
    /// checked here; that is left to the handlers.
    /// </summary>
    private static bool TryParse(string[] args, out Dictionary<string, string> options, out List<string> loose, out string why)
    {
        options = new Dictionary<string, string>();
        loose = new List<string>();
        why = "";
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
            {
                loose.Add(args[i]);
                continue;
            }
            // The next argument is taken as the value even if it starts with a dash, so "--dia -5"
            // parses here and is refused later by Whole. TryAdd fails on a repeated name.
            if (i + 1 >= args.Length || !options.TryAdd(args[i][2..], args[i + 1]))
            {
                why = args[i] + " needs one value, given once";
                return false;
            }
            i++;
        }
        return true;
    }

    /// <summary>
    /// A null fallback makes the option required. NumberStyles.None accepts digits only, so "-5",
    /// "+5", "1,000" and 2147483648, which overflows, all return false.
    /// </summary>
    private static bool Whole(Dictionary<string, string> options, string name, int? fallback, out int value)
    {
        value = fallback ?? 0;
        if (!options.TryGetValue(name, out var text)) return fallback != null;
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }

    private static int Refuse(TextWriter error, string why)
    {
        error.WriteLine("BackendAdmin: " + why);
        error.WriteLine(Usage);
        return BadArguments;
    }
}
