using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Reads the JSON data tables that the managers' loaders build their catalogues from.</summary>
public static class CatalogueTable
{
    /// <summary>Table rows are plain records with public fields, as the tables name them.</summary>
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>
    /// The table at <paramref name="path"/> parsed as <typeparamref name="T"/>; null, with <paramref name="missingLine"/>
    /// written to the error log, when the resource does not exist. A table that does not parse throws: data errors are loud.
    /// </summary>
    public static T? Load<T>(string path, string missingLine) where T : class
    {
        var text = Runtime.Current.Resources.LoadText(path);
        if (text == null)
        {
            Debug.LogError(missingLine);
            return null;
        }
        return JsonSerializer.Deserialize<T>(text, Options)
            ?? throw new InvalidDataException($"{path} holds no table.");
    }

    /// <summary>The member of <typeparamref name="TEnum"/> named exactly <paramref name="name"/> (case-sensitive).</summary>
    public static TEnum ParseName<TEnum>(string? name) where TEnum : struct, Enum
    {
        if (name != null && Enum.TryParse<TEnum>(name, ignoreCase: false, out var value) && Enum.IsDefined(value)
            && !char.IsDigit(name[0]) && name[0] != '-')
            return value;
        throw new InvalidDataException($"\"{name}\" is not a {typeof(TEnum).Name}.");
    }

    /// <summary>A big integer written as decimal text; empty text reads as 0.</summary>
    public static System.Numerics.BigInteger ParseAmount(string? text) =>
        string.IsNullOrEmpty(text) ? System.Numerics.BigInteger.Zero
            : System.Numerics.BigInteger.Parse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture);
}
