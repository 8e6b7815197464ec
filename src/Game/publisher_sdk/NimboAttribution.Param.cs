namespace IdleArcher.Game;

public sealed partial class NimboAttribution
{
    /// <summary>One event parameter.</summary>
    public readonly record struct Param(string key, string value);
}
