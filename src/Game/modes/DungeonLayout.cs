/*
 * Reads the dungeon board from three tables of one JSON file and holds it in read-only fields.
 * Load is the way in, since the constructor is private: it takes the map rows as they are, while
 * bars and pocket rows each pass through a Checked overload that returns the row unchanged or
 * throws InvalidDataException.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The dungeon board of "JsonData/pinballmaps": its walls and pins, its turning bars and one pocket row per dungeon
/// (types 0 to 3), in the normal board's units. A bad entry is logged and left out.
/// </summary>
public sealed class DungeonLayout
{
    public readonly PinballMapData? map;
    public readonly List<PinballBarData> bars;
    public readonly List<PinballRowData> rows;

    private DungeonLayout(PinballMapData? map, List<PinballBarData> bars, List<PinballRowData> rows)
    {
        this.map = map;
        this.bars = bars;
        this.rows = rows;
    }

    public static DungeonLayout Load()
    {
        const string missing = "Cannot find pinballmaps.json file.";
        var maps = CatalogueTable.LoadRows<PinballMapData, PinballMapData>(PinballLayouts.TablePath, "dungeonMaps", missing, m => m);
        var bars = CatalogueTable.LoadRows<PinballBarData, PinballBarData>(PinballLayouts.TablePath, "dungeonBars", missing, Checked)
            ?? new List<PinballBarData>();
        var rows = CatalogueTable.LoadRows<PinballRowData, PinballRowData>(PinballLayouts.TablePath, "dungeonRows", missing, Checked)
            ?? new List<PinballRowData>();
        // Only the first map row is used. A missing or empty map table gives a null map, which
        // callers must handle, whereas bars and rows fall back to empty lists.
        return new DungeonLayout(maps is { Count: > 0 } ? maps[0] : null, bars, rows);
    }

    private static PinballBarData Checked(PinballBarData bar)
    {
        if (bar.direction is not (1 or -1)) throw new InvalidDataException($"a bar at ({bar.x}, {bar.y}) turns by {bar.direction}, not 1 or -1");
        // The position test looks at the centre's x alone, so a bar centred exactly on HalfWidth
        // still passes.
        if (bar.width <= 0 || bar.height <= 0 || MathF.Abs(bar.x) > PinballLayouts.HalfWidth)
            throw new InvalidDataException($"a bar at ({bar.x}, {bar.y}) lies off the board");
        return bar;
    }

    private static PinballRowData Checked(PinballRowData row)
    {
        // Two passes: this one demands at least one pocket of each type up to BoxType, the next
        // rejects types outside that range. Repeated types are allowed.
        for (var type = 0; type <= DungeonBottom.BoxType; type++)
            if (Array.IndexOf(row.types, type) < 0) throw new InvalidDataException($"dungeon row {row.name} has no pocket of type {type}");
        foreach (var type in row.types)
            if (type is < 0 or > DungeonBottom.BoxType) throw new InvalidDataException($"dungeon row {row.name}: pocket type {type} is unknown");
        return row;
    }
}
