namespace IdleArcher.Game;

/// <summary>
/// One pack: its id ("inapp2001"), how it is sold, the display price of the test store, its lines, and for diamond
/// packs the first-of-week amount (the lines then hold the later amount).
/// </summary>
public sealed record Pack(string id, PackKind kind, string price, PackItem[] items, long firstWeekDia = 0)
{
    public const string IdPrefix = "inapp";

    /// <summary>The number after the prefix (2001 for "inapp2001").</summary>
    public string Number => id[IdPrefix.Length..];
    /// <summary>The pack's panel in the reward popup and its name key.</summary>
    public string PanelName => "Inapp" + Number;
}
