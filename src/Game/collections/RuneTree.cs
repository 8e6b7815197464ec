using System.Globalization;
using System.Text.Json;

namespace IdleArcher.Game;

/// <summary>Readers of the cloud's rune elements, whose numbers arrive as text or as numbers; an absent key reads empty.</summary>
public static class RuneTree
{
    public static string Word(JsonElement tree, string key)
    {
        if (!tree.TryGetProperty(key, out var element)) return "";
        return element.ValueKind == JsonValueKind.String ? element.GetString() ?? "" : element.GetRawText();
    }

    public static int Whole(JsonElement tree, string key)
    {
        var text = Word(tree, key);
        return text.Length == 0 ? 0 : int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    public static double Real(JsonElement tree, string key)
    {
        var text = Word(tree, key);
        return text.Length == 0 ? 0 : double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
    }
}
