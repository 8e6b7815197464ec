namespace IdleArcher.Game;

/// <summary>
/// What a collection grid cell or detail popup shows of one record; compared frame to frame so labels are rebuilt
/// only when it changes.
/// </summary>
public readonly record struct CellState(bool Owned, int Level, int Count, int Required, bool CanLevelUp, bool Equipped, bool Enhanced, bool Max)
{
    /// <summary>An unowned record needs one copy: its first copy owns it.</summary>
    public const int CopiesToOwn = 1;

    public static CellState Unowned(bool enhanced) => new(false, 0, 0, CopiesToOwn, false, false, enhanced, false);

    public static CellState OwnedAt(int level, int count, int required, bool canLevelUp, bool equipped, bool enhanced, bool max = false) =>
        new(true, level, count, required, canLevelUp, equipped, enhanced, max);

    /// <summary>"MAX" at the top level, else copies over the copies the next level needs.</summary>
    public string CountText() => Max ? "MAX" : Count + "/" + Required;

    /// <summary>The copy bar's range and value.</summary>
    public (float Max, float Value) Bar() => Max ? (1, 1) : (Math.Max(Required, 1), Count);
}
