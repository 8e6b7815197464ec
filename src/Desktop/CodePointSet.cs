using System.Text;
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Desktop;

/// <summary>
/// The characters the font atlas must hold: printable ASCII, '?', the Hangul compatibility jamo (an input method
/// can commit a lone jamo), every string in the data tables, and whatever the game draws later on.
/// </summary>
public sealed class CodePointSet
{
    public const int JamoFirst = 0x3131;
    public const int JamoLast = 0x318E;

    private readonly HashSet<int> codePoints = new();
    private readonly List<int> ordered = new();

    /// <summary>Code points in the order they were first added.</summary>
    public IReadOnlyList<int> All => ordered;
    public int Count => ordered.Count;

    /// <summary>Bumped whenever a code point is added, so fonts built from an older set know to rebuild.</summary>
    public int Version { get; private set; }

    public static CodePointSet CreateBase()
    {
        var set = CreatePrintableAscii();
        for (var c = JamoFirst; c <= JamoLast; c++) set.AddCodePoint(c);
        return set;
    }

    /// <summary>Printable ASCII, '?' among it.</summary>
    public static CodePointSet CreatePrintableAscii()
    {
        var set = new CodePointSet();
        for (var c = 0x20; c <= 0x7E; c++) set.AddCodePoint(c);
        return set;
    }

    /// <summary>The base set plus every string value in every table under <paramref name="jsonRoot"/>.</summary>
    public static CodePointSet CreateForData(string jsonRoot)
    {
        var set = CreateBase();
        if (!Directory.Exists(jsonRoot)) return set;
        var files = Directory.GetFiles(jsonRoot, "*.json", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files) set.AddJsonFile(file);
        return set;
    }

    public bool Contains(int codePoint) => codePoints.Contains(codePoint);

    /// <summary>Adds the characters of <paramref name="text"/>; true when one of them was new.</summary>
    public bool Add(string text)
    {
        var added = false;
        foreach (var rune in text.EnumerateRunes())
            added |= AddCodePoint(rune.Value);
        return added;
    }

    public bool AddCodePoint(int codePoint)
    {
        // Line breaks and other controls are layout, not glyphs.
        if (codePoint < 0x20 || !codePoints.Add(codePoint)) return false;
        ordered.Add(codePoint);
        Version++;
        return true;
    }

    private void AddJsonFile(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            AddStrings(doc.RootElement);
        }
        catch (Exception e) when (e is JsonException or IOException or DecoderFallbackException)
        {
            Debug.LogWarning($"Font glyphs: {path} could not be read ({e.Message}); its characters may draw as '?'.");
        }
    }

    private void AddStrings(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                Add(element.GetString() ?? "");
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray()) AddStrings(item);
                break;
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject()) AddStrings(property.Value);
                break;
        }
    }
}
