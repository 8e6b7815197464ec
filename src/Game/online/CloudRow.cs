using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Writes the save record as the cloud row's column sets and reads a row back into a save record of its own. Numbers
/// and dates use one invariant round-trip form. The reader is strict: a missing required column or record key, or a
/// value that does not parse by its kind, throws <see cref="InvalidDataException"/> before anything is changed.
/// </summary>
public static class CloudRow
{
    /// <summary>The columns of one set (0 or 1) from the record; any other set is empty.</summary>
    public static JsonObject Build(PlayerData d, int set)
    {
        var columns = new JsonObject();
        foreach (var column in CloudColumns.All)
            if (column.Set == set) columns[column.Name] = Write(column, d);
        return columns;
    }

    private static JsonNode? Write(CloudColumn column, PlayerData d)
    {
        var value = column.Field.GetValue(d);
        switch (column.Kind)
        {
            case CloudKind.Big: return ((BigInteger)value!).ToString(CultureInfo.InvariantCulture);
            case CloudKind.Tier: return (int)(DifficultyType)value!;
            case CloudKind.Date: return ((DateTime)value!).ToString("o", CultureInfo.InvariantCulture);
            case CloudKind.Skills: return Array(d.skills, s => ToRecord(s));
            case CloudKind.SkillSlots: return Array(d.equippedSkills, s => s == null || s.num == 0 ? null : ToRecord(s));
            case CloudKind.Companions: return Array(d.companionsData, c => ToRecord(c));
            case CloudKind.CompanionSlots:
                return Array(d.equippedCompanions, c => c == null || c.num == 0 ? null : Node(new CompanionData3 { num = c.num, companionGrade = c.companionGrade.ToString() }));
            case CloudKind.OwnedRunes: return Array(d.ownedRunes, r => ToRecord(r));
            case CloudKind.Equipments: return Array(d.equipments, e => ToRecord(e, d.equipmentsTemp));
            case CloudKind.WornItems:
                return Array(d.equippedItems, e => Node(new EquipmentData2 { equipmentType = e.equipmentType.ToString(), equipmentGrade = e.equipmentGrade.ToString(), num = e.num }));
            default: return JsonSerializer.SerializeToNode(value, column.Field.FieldType, EngineJson.Options);
        }
    }

    private static JsonArray Array<T>(IEnumerable<T?>? rows, Func<T, JsonNode?> record) where T : class
    {
        var array = new JsonArray();
        if (rows != null) foreach (var row in rows) array.Add(row == null ? null : record(row));
        return array;
    }

    private static JsonNode? Node<T>(T record) => JsonSerializer.SerializeToNode(record, EngineJson.Options);

    private static JsonNode? ToRecord(Skill s) => Node(new SkillData
    {
        skillGrade = s.skillGrade.ToString(), skillName = s.skillName, skillDescription = s.skillDescription, cooldown = s.cooldown,
        attackPercentage = Text(s.attackPercentage), attackPercentageIncrease = Text(s.attackPercentageIncrease),
        bonusAttackPower = Text(s.bonusAttackPower), bonusAttackPowerIncrease = Text(s.bonusAttackPowerIncrease),
        skillImagePath = s.skillImagePath, gradeImagePath = s.gradeImagePath, num = s.num, useDuration = s.useDuration,
        hitDamageTime = s.hitDamageTime, totalAttack = s.totalAttack, hitCount = s.hitCount, hitCool = s.hitCool,
        level = s.level, currentCount = s.currentCount,
    });

    private static JsonNode? ToRecord(CompanionData c) => Node(new CompanionData2
    {
        num = c.num, companionGrade = c.companionGrade.ToString(), attackPower = Text(c.attackPower),
        attackPowerIncrease = Text(c.attackPowerIncrease), bonusAttackPower = Text(c.bonusAttackPower),
        bonusAttackPowerIncrease = Text(c.bonusAttackPowerIncrease), attackSpeed = c.attackSpeed, isEquipped = c.isEquipped,
        level = c.level, currentCount = c.currentCount, equipNum = c.equipNum, first = c.first, soul1 = c.soul1, soul2 = c.soul2,
    });

    private static JsonNode? ToRecord(Rune r) => Node(new RuneData2
    {
        id = r.id, runeType = r.runeType.ToString(), runeGrade = r.runeGrade.ToString(), normalRuneType = r.normalRuneType.ToString(),
        supportRuneFeature = r.supportRuneFeature.ToString(), level = r.level, currentCount = r.currentCount,
    });

    private static JsonNode? ToRecord(Equipment e, List<Equipment>? temp)
    {
        var held = temp?.Find(t => t.SameKey(e));
        return Node(new EquipmentData3
        {
            equipmentType = e.equipmentType.ToString(), equipmentGrade = e.equipmentGrade.ToString(), num = e.num,
            currentCount = e.currentCount, level = e.level, isEquipped = e.isEquipped, tempCount = held?.currentCount ?? 0,
        });
    }

    private static string Text(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a whole row over <paramref name="current"/>, a snapshot of the state the load starts from: catalogue rows
    /// take the row's values by key, arrays and slot lists keep their lengths, and what the row leaves out keeps the
    /// snapshot's value. Throws <see cref="InvalidDataException"/> for a row that does not parse.
    /// </summary>
    public static PlayerData Read(JsonElement row, PlayerData current)
    {
        if (row.ValueKind != JsonValueKind.Object) throw new InvalidDataException("The cloud row is not an object.");
        foreach (var column in CloudColumns.All)
        {
            if (!row.TryGetProperty(column.Name, out var value))
            {
                switch (column.Absent)
                {
                    case CloudAbsent.Required: throw new InvalidDataException($"The cloud row lacks \"{column.Name}\".");
                    case CloudAbsent.FalseWhenAbsent: column.Field.SetValue(current, false); break;
                    case CloudAbsent.EightZeros: column.Field.SetValue(current, new int[8]); break;
                }
                continue;
            }
            try { CloudRowReader.Read(column, value, current); }
            catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or OverflowException or ArgumentException)
            {
                throw new InvalidDataException($"The cloud row's \"{column.Name}\" does not read: {e.Message}", e);
            }
        }
        return current;
    }
}
