/*
 * Converts the JSON value of a single column into the type of its PlayerData field, once for each
 * column CloudRow.Read finds in the row. Plain values are parsed from text and stored through
 * reflection. Lists go through Elements first, then either into the existing array by CopyInto or
 * to CloudRowMerge, which calls Named and Big here for its own fields. Types stored in their own
 * shape go through Whole, which checks the JSON before deserializing it. Failures found here throw
 * InvalidDataException, and CloudRow.Read wraps JSON and format exceptions from the record
 * constructors and the serializer in the same type.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Reads one cloud column into the save record by its kind; every failure throws <see cref="InvalidDataException"/>.</summary>
internal static class CloudRowReader
{
    public static void Read(CloudColumn column, JsonElement value, PlayerData d)
    {
        var field = column.Field;
        switch (column.Kind)
        {
            case CloudKind.Int: field.SetValue(d, Int(value, column.Name)); break;
            case CloudKind.Float: field.SetValue(d, Float(value, column.Name)); break;
            case CloudKind.Bool: field.SetValue(d, Bool(value, column.Name)); break;
            case CloudKind.Big: field.SetValue(d, Big(Text(value), column.Name)); break;
            case CloudKind.Tier: field.SetValue(d, Member<DifficultyType>(Int(value, column.Name), column.Name)); break;
            case CloudKind.Date:
                // RoundtripKind keeps the UTC or local kind that the "o" format wrote; without it
                // a UTC time would come back converted to local time.
                field.SetValue(d, DateTime.TryParse(Text(value), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
                    ? date : throw Bad(column.Name, "a date"));
                break;
            case CloudKind.Text: field.SetValue(d, value.ValueKind == JsonValueKind.Null ? null : Text(value)); break;
            // The three array kinds read every element before copying, so one bad element leaves
            // the live array untouched.
            case CloudKind.BoolList: CopyInto((bool[]?)field.GetValue(d), Elements(value, column.Name, e => Bool(e, column.Name)), field, d); break;
            case CloudKind.IntList: CopyInto((int[]?)field.GetValue(d), Elements(value, column.Name, e => Int(e, column.Name)), field, d); break;
            case CloudKind.FloatList: CopyInto((float[]?)field.GetValue(d), Elements(value, column.Name, e => Float(e, column.Name)), field, d); break;
            case CloudKind.Whole: field.SetValue(d, Whole(value, field.FieldType, column.Name)); break;
            case CloudKind.Skills: CloudRowMerge.Skills(d, Elements(value, column.Name, e => new SkillData(e))); break;
            // Empty is tested first because an empty slot has no record to construct from; the
            // null keeps its place, so later entries still match their slots.
            case CloudKind.SkillSlots: CloudRowMerge.SkillSlots(d, Elements(value, column.Name, e => Empty(e) ? null : new SkillData(e))); break;
            case CloudKind.Companions: CloudRowMerge.Companions(d, Elements(value, column.Name, e => new CompanionData2(e))); break;
            case CloudKind.CompanionSlots: CloudRowMerge.CompanionSlots(d, Elements(value, column.Name, e => Empty(e) ? null : new CompanionData3(e))); break;
            case CloudKind.OwnedRunes: CloudRowMerge.OwnedRunes(d, Elements(value, column.Name, e => Empty(e) ? null : new RuneData2(e))); break;
            case CloudKind.RuneSlots: CloudRowMerge.RuneSlots(d, Elements(value, column.Name, e => Empty(e) ? null : (Rune?)Whole(e, typeof(Rune), column.Name))); break;
            case CloudKind.Equipments: CloudRowMerge.Equipments(d, Elements(value, column.Name, e => new EquipmentData3(e))); break;
            case CloudKind.WornItems: CloudRowMerge.WornItems(d, Elements(value, column.Name, e => new EquipmentData2(e))); break;
        }
        // Checked after the switch because the length is known only once the field is set: two
        // slots pass, three throw, and null passes.
        if (column.Name == "upgradeSlots" && d.upgradeSlots is { Length: > 2 }) throw new InvalidDataException("The cloud row holds more than two research slots.");
    }

    /// <summary>An empty slot is written as null; the boolean true is read as one too.</summary>
    private static bool Empty(JsonElement e) => e.ValueKind is JsonValueKind.Null or JsonValueKind.True;

    /// <summary>
    /// Runs read on every element in order and returns only when all succeed, so the caller never
    /// sees a partial list. An empty array gives an empty list.
    /// </summary>
    private static List<T> Elements<T>(JsonElement value, string name, Func<JsonElement, T> read)
    {
        if (value.ValueKind != JsonValueKind.Array) throw Bad(name, "a list");
        var list = new List<T>(value.GetArrayLength());
        foreach (var element in value.EnumerateArray()) list.Add(read(element));
        return list;
    }

    /// <summary>The game's arrays keep their length: what fits is copied, the rest keep their values.</summary>
    private static void CopyInto<T>(T[]? live, List<T> loaded, FieldInfo field, PlayerData d)
    {
        // With no array to preserve, the loaded values become the array at their own length.
        // Otherwise the copy is made in place: 3 live entries and 5 loaded ones take the first 3.
        if (live == null) { field.SetValue(d, loaded.ToArray()); return; }
        for (var i = 0; i < live.Length && i < loaded.Count; i++) live[i] = loaded[i];
    }

    /// <summary>A record or a list of records, with every field present and every enum naming a member.</summary>
    private static object? Whole(JsonElement value, Type type, string name)
    {
        if (value.ValueKind == JsonValueKind.Null) return null;
        var element = ElementType(type);
        if (element != null)
        {
            if (value.ValueKind != JsonValueKind.Array) throw Bad(name, "a list");
            // Checking comes before Deserialize because the serializer would leave a missing field
            // at its default without complaint, and its enum converter is laxer about letter case
            // and undefined numbers.
            foreach (var item in value.EnumerateArray()) CheckRecord(item, element, name);
        }
        else CheckRecord(value, type, name);
        return value.Deserialize(type, ReadOptions);
    }

    /// <summary>The engine's options, also reading an enum field written as its member name.</summary>
    private static readonly JsonSerializerOptions ReadOptions = new(EngineJson.Options) { Converters = { new JsonStringEnumConverter() } };

    /// <summary>A member's number, or its name with its letter case.</summary>
    private static bool IsMember(Type type, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
        {
            var text = value.GetString()!;
            // Enum.TryParse also accepts digits in a string, so the first character must be a
            // letter: "2" is refused. IsDefined then rejects a comma-joined combination that is no
            // member itself.
            return text.Length > 0 && char.IsLetter(text[0]) && Enum.TryParse(type, text, false, out var named) && Enum.IsDefined(type, named!);
        }
        // ToObject gives IsDefined a value of the enum's own type, whatever its underlying type. A
        // JSON null has the raw text "null", does not parse, and so is no member.
        return int.TryParse(Text(value), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined(type, Enum.ToObject(type, number));
    }

    /// <summary>
    /// Null means the type is neither an array nor a List, and Whole then treats the value as a
    /// single record.
    /// </summary>
    private static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    /// <summary>
    /// Only public instance fields are required, by exact name. A field that is present but null
    /// counts as present, unless it is an enum.
    /// </summary>
    private static void CheckRecord(JsonElement item, Type type, string name)
    {
        // A free research slot holds no ability.
        if (item.ValueKind == JsonValueKind.Null && type == typeof(PinballAbility)) return;
        if (item.ValueKind != JsonValueKind.Object) throw Bad(name, "a record");
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Not read back: a rune's base value is rebuilt from its table, a quest's reward comes from the catalogue.
            if ((type == typeof(Rune) && field.Name == nameof(Rune.BasicValue)) || (type == typeof(DailyQuest) && field.Name == nameof(DailyQuest.reward))) continue;
            if (!item.TryGetProperty(field.Name, out var value)) throw new InvalidDataException($"A record of \"{name}\" lacks \"{field.Name}\".");
            if (field.FieldType.IsEnum && !IsMember(field.FieldType, value)) throw Bad(field.Name, "a member of " + field.FieldType.Name);
            // An ability nested in a record gets the same field check. Null is let through here as
            // an empty place, and other kinds are left to the serializer.
            if (field.FieldType == typeof(PinballAbility) && value.ValueKind == JsonValueKind.Object) CheckRecord(value, typeof(PinballAbility), name);
        }
    }

    /// <summary>
    /// IsDefined is given an int, so T must have int as its underlying type; another one would make
    /// it throw ArgumentException.
    /// </summary>
    public static T Member<T>(int number, string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), number) ? (T)Enum.ToObject(typeof(T), number) : throw Bad(name, "a member of " + typeof(T).Name);

    /// <summary>A member name, letter case significant; a number is no name.</summary>
    public static T Named<T>(string text, string name) where T : struct, Enum =>
        text.Length > 0 && char.IsLetter(text[0]) && Enum.TryParse<T>(text, false, out var member) && Enum.IsDefined(member)
            ? member : throw Bad(name, "a member name of " + typeof(T).Name);

    /// <summary>
    /// Only digits with an optional leading sign parse: "-12" does, while "1e5", "1,000" and "5.0"
    /// throw.
    /// </summary>
    public static BigInteger Big(string text, string name) =>
        BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : throw Bad(name, "a whole number");

    /// <summary>
    /// Lets a column hold its value quoted or bare: "12" and 12 both give 12, and a bare true gives
    /// "true". A JSON null gives the word "null", which the number and boolean parsers then refuse.
    /// </summary>
    private static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    /// <summary>
    /// A number beyond the int range, such as 3000000000, fails to parse and throws instead of
    /// wrapping round.
    /// </summary>
    private static int Int(JsonElement value, string name) =>
        int.TryParse(Text(value), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : throw Bad(name, "a whole number");

    /// <summary>
    /// Exponents and a decimal point are accepted, so 1.5e3 reads as 1500; the invariant culture
    /// keeps the point from depending on the device's language.
    /// </summary>
    private static float Float(JsonElement value, string name) =>
        float.TryParse(Text(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw Bad(name, "a number");

    /// <summary>
    /// Letter case does not matter, but 0 and 1 are refused.
    /// </summary>
    private static bool Bool(JsonElement value, string name) =>
        bool.TryParse(Text(value), out var v) ? v : throw Bad(name, "true or false");

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw inside a
    /// conditional expression.
    /// </summary>
    private static InvalidDataException Bad(string name, string what) => new($"Cloud value \"{name}\" is not {what}.");
}
