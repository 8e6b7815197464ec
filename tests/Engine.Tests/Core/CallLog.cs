namespace IdleArcher.Engine.Tests;

/// <summary>The callbacks test behaviours saw, in order, as "name.Callback". Tests run one at a time, so one list serves.</summary>
public static class CallLog
{
    public static List<string> Lines { get; } = new();

    public static void Add(string line) => Lines.Add(line);
    public static void Clear() => Lines.Clear();

    /// <summary>The callbacks one object saw, without its name.</summary>
    public static List<string> Of(string name) =>
        Lines.Where(l => l.StartsWith(name + ".", StringComparison.Ordinal)).Select(l => l[(name.Length + 1)..]).ToList();
}
