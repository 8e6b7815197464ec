using System.Text.Json;

namespace IdleArcher.Game;

/// <summary>
/// A parsed JSON text table: objects keyed by text down to leaves that are texts. Built once, read without
/// allocating, so screens may ask for their words every frame.
/// </summary>
public sealed class TextTree
{
    private static readonly Dictionary<string, TextTree> NoChildren = new();

    private readonly Dictionary<string, TextTree> children;

    private TextTree(Dictionary<string, TextTree> children, string? text)
    {
        this.children = children;
        Text = text;
    }

    /// <summary>A table with no rows (what a missing or unreadable resource leaves).</summary>
    public static TextTree Empty { get; } = new(NoChildren, null);

    /// <summary>The text of a leaf; null for an object.</summary>
    public string? Text { get; }

    public IReadOnlyDictionary<string, TextTree> Children => children;

    public TextTree? Child(string key) => children.TryGetValue(key, out var child) ? child : null;

    /// <summary>Parses a JSON object; anything but objects and text leaves is a fault of the data.</summary>
    public static TextTree Parse(string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("A text table must be a JSON object.");
        return FromElement(doc.RootElement, "");
    }

    private static TextTree FromElement(JsonElement element, string path)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                return new TextTree(NoChildren, element.GetString());
            case JsonValueKind.Object:
                var map = new Dictionary<string, TextTree>();
                foreach (var property in element.EnumerateObject())
                {
                    if (!map.TryAdd(property.Name, FromElement(property.Value, path + "/" + property.Name)))
                        throw new JsonException("Duplicate key at " + path + "/" + property.Name);
                }
                return new TextTree(map, null);
            default:
                throw new JsonException("Texts must be JSON strings; found " + element.ValueKind + " at " + path);
        }
    }
}
