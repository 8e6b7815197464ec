using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The board layouts and pocket rows of "JsonData/pinballmaps" (written by tools/PinballMapGenerator). Board units:
/// x from −<see cref="HalfWidth"/> to +<see cref="HalfWidth"/>, pocket mouths at <see cref="PocketLine"/>.
/// </summary>
public sealed class PinballLayouts
{
    public const string TablePath = "JsonData/pinballmaps";
    public const float HalfWidth = 3.25f, PocketLine = -8f, PocketDepth = 1.2f;
    private static readonly string[] Shapes = { "circle", "box", "triangle" };

    public readonly List<PinballMapData> maps;
    public readonly List<PinballRowData> rows;

    private PinballLayouts(List<PinballMapData> maps, List<PinballRowData> rows)
    {
        this.maps = maps;
        this.rows = rows;
    }

    /// <summary>The layout of map <paramref name="id"/>, or null.</summary>
    public PinballMapData? Map(int id)
    {
        foreach (var map in maps)
            if (map.id == id) return map;
        return null;
    }

    /// <summary>The table's layouts and rows; a bad map or row is logged and left out, a missing table gives none.</summary>
    public static PinballLayouts Load()
    {
        var maps = CatalogueTable.LoadRows<PinballMapData, PinballMapData>(TablePath, "maps", "Cannot find pinballmaps.json file.", Checked)
            ?? new List<PinballMapData>();
        var rows = CatalogueTable.LoadRows<PinballRowData, PinballRowData>(TablePath, "rows", "Cannot find pinballmaps.json file.", Checked)
            ?? new List<PinballRowData>();
        return new PinballLayouts(maps, rows);
    }

    private static PinballMapData Checked(PinballMapData map)
    {
        foreach (var pin in map.pins)
        {
            if (Array.IndexOf(Shapes, pin.shape) < 0) throw new InvalidDataException($"map {map.id}: pin shape \"{pin.shape}\" is unknown");
            if (pin.size <= 0 || MathF.Abs(pin.x) > HalfWidth) throw new InvalidDataException($"map {map.id}: a pin lies off the board");
        }
        return map;
    }

    private static PinballRowData Checked(PinballRowData row)
    {
        if (row.types.Length == 0) throw new InvalidDataException($"row {row.name} has no pockets");
        foreach (var type in row.types)
            if (!Enum.IsDefined(typeof(EquipmentType), type)) throw new InvalidDataException($"row {row.name}: pocket type {type} is no equipment type");
        return row;
    }
}
