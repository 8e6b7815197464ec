namespace IdleArcher.Game;

/// <summary>
/// How the load lays a save record over the new game without trusting it blindly: lists and arrays an older save
/// lacks keep the new game's value, fixed arrays keep their length, and slots point at catalogue rows.
/// </summary>
public static class SaveMerge
{
    /// <summary>
    /// The saved rows (without null entries) followed by the catalogue rows whose key no saved row has, so an item
    /// added to a table after the save still appears; the catalogue itself when the save has no list.
    /// </summary>
    public static List<T> KeepSavedRows<T>(List<T>? saved, List<T> catalogue, Func<T, T, bool> sameKey) where T : class
    {
        if (saved == null) return catalogue;
        var merged = WithoutNulls(saved);
        foreach (var row in catalogue)
            if (!merged.Exists(s => sameKey(s, row))) merged.Add(row);
        return merged;
    }

    /// <summary>
    /// A slot list of exactly <paramref name="slotCount"/> entries: each saved entry replaced by what
    /// <paramref name="relink"/> gives for it (null empties the slot), missing slots empty, extra ones dropped.
    /// </summary>
    public static List<T?> RelinkSlots<T>(List<T?> saved, int slotCount, Func<T, T?> relink) where T : class
    {
        var slots = new List<T?>(slotCount);
        for (var i = 0; i < slotCount; i++)
        {
            var entry = i < saved.Count ? saved[i] : null;
            slots.Add(entry == null ? null : relink(entry));
        }
        return slots;
    }

    /// <summary>Copies the saved entries that the live array has room for; the rest keep their new-game values.</summary>
    public static void CopyInto<T>(T[] live, T[]? saved)
    {
        if (saved == null) return;
        Array.Copy(saved, live, Math.Min(saved.Length, live.Length));
    }

    /// <summary>The saved rows (not null) that no live row matches by <paramref name="sameKey"/>(saved, live).</summary>
    public static List<T> Unmatched<T>(List<T>? saved, List<T> live, Func<T, T, bool> sameKey) where T : class
    {
        var rows = new List<T>();
        if (saved == null) return rows;
        foreach (var row in saved)
            if (row != null && !live.Exists(l => sameKey(row, l))) rows.Add(row);
        return rows;
    }

    /// <summary>A new list of the entries that are not null.</summary>
    public static List<T> WithoutNulls<T>(List<T> list) where T : class
    {
        var result = new List<T>(list.Count);
        foreach (var item in list)
            if (item != null) result.Add(item);
        return result;
    }

    /// <summary>Each live claim row takes the flags of the saved row with its id; rows the save lacks stay unclaimed.</summary>
    public static void TakeClaims(List<StagePassUser> live, List<StagePassUser>? saved)
    {
        if (saved == null) return;
        foreach (var row in live)
        {
            var match = saved.Find(s => s != null && s.id == row.id);
            if (match == null) continue;
            row.rewardSts1 = match.rewardSts1;
            row.rewardSts2 = match.rewardSts2;
        }
    }
}
