/*
 * Checks how the player's state becomes a cloud row and returns from one. The first test compares
 * the CloudColumns table with the fields of GameManager and PlayerData by reflection, so a field
 * added to one side alone is noticed. The second sends a changed state from one CloudRig to
 * another and compares the results. The last takes a valid row, damages or trims it in one way per
 * case, and expects CloudRow.Read either to throw or to fill the gap from the snapshot it is given
 * or from a default.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json.Nodes;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Online;

/// <summary>The cloud row: its column table against the state store, a played state's round trip and the reader's edge cases.</summary>
public sealed class CloudRowTests
{
    /// <summary>
    /// Exactly the columns of set 1, compared by name and regardless of order; a column moved
    /// between sets must be moved here too.
    /// </summary>
    private static readonly string[] CollectionColumns =
        { "skills", "equippedSkills", "companionData", "equippedCompanions", "upgradeMaster", "masteries", "ownedRunes", "equippedRunes" };
    // The test store's receipts stay with this installation's purchases file: a cloud load keeps them, so no
    // purchase pays twice.
    private static readonly string[] SavedButNotColumns =
    {
        "equipmentsTemp", "allRunes", "normalRunes", "skillRunes", "supportRunes", "equippedSkillRunes", "equippedSupportRunes", "CurrentScore",
        "grantedReceipts", "spinPendingSector", "spinPendingAngle",
    };

    [Fact]
    public void The_column_table_names_every_saved_field_of_the_state_store_once_with_a_kind_that_fits_its_type()
    {
        var columns = CloudColumns.All;
        // A fixed count, so adding or removing a column makes this fail until the number is
        // changed on purpose.
        Assert.Equal(200, columns.Length);
        Assert.Equal(columns.Length, columns.Select(c => c.Name).Distinct().Count());
        Assert.Equal(CollectionColumns.OrderBy(n => n), columns.Where(c => c.Set == 1).Select(c => c.Name).OrderBy(n => n));
        foreach (var column in columns)
        {
            // Columns are matched to the state store by field name, and the types must then be
            // identical, not just convertible.
            var storeField = typeof(GameManager).GetField(column.Field.Name, BindingFlags.Public | BindingFlags.Instance);
            Assert.True(storeField != null, column.Name + " is no field of the state store");
            Assert.Equal(storeField!.FieldType, column.Field.FieldType);
            // Kinds outside this list give null and skip the type check below; their fields are
            // still compared with the state store's above.
            var expected = column.Kind switch
            {
                CloudKind.Int => typeof(int), CloudKind.Float => typeof(float), CloudKind.Bool => typeof(bool),
                CloudKind.Big => typeof(BigInteger), CloudKind.Tier => typeof(DifficultyType), CloudKind.Date => typeof(DateTime),
                CloudKind.Text => typeof(string), CloudKind.BoolList => typeof(bool[]), CloudKind.IntList => typeof(int[]),
                CloudKind.FloatList => typeof(float[]), _ => null,
            };
            if (expected != null) Assert.True(expected == column.Field.FieldType, $"{column.Name}: {column.Kind} on {column.Field.FieldType.Name}");
        }
        var carried = columns.Select(c => c.Field.Name).ToHashSet();
        var saved = typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name);
        // The match is exact both ways: a new PlayerData field must become a column or be listed
        // as an exception, and a listed name that gains a column must leave the list.
        Assert.Equal(SavedButNotColumns.OrderBy(n => n), saved.Where(n => !carried.Contains(n)).OrderBy(n => n));
    }

    [Fact]
    public void A_played_state_goes_up_and_comes_back_field_by_field()
    {
        using var source = new CloudRig();
        var a = source.State;
        // 43 digits, far beyond a long or the exact range of a double, so the value survives only
        // if the row carries it as text.
        a.gold = BigInteger.Parse("1234567890123456789012345678901234567890123");
        a.dia = 77;
        a.difficulty = DifficultyType.Normal;
        a.skills[0].level = 3;
        a.skills[0].currentCount = 4;
        a.equippedSkills[0] = a.skills[0];
        // Two forms of an empty slot: a null and a skill numbered 0. Both are written as null and
        // both come back as null.
        a.equippedSkills[1] = null;
        a.equippedSkills[2] = new Skill { num = 0 };
        a.companionsData[1].level = 2;
        a.companionsData[1].isEquipped = true;
        a.equippedCompanions[0] = a.companionsData[1];
        a.equipments[0].currentCount = 1;
        // The temporary count lives in a separate list whose entry is found by SameKey. The row
        // folds both into one record, so 1 and 3 must appear together as currentCount and
        // tempCount.
        a.equipmentsTemp.Find(t => t.SameKey(a.equipments[0]))!.currentCount = 3;
        a.buffTime[1] = 12.5f;
        a.lastResetTime = new DateTime(2025, 3, 12, 5, 0, 0, DateTimeKind.Local);
        var row = source.RowOfState();
        Assert.Equal(43, row["gold"]!.GetValue<string>().Length);
        Assert.Null(row["equippedSkills"]![1]);
        Assert.Null(row["equippedSkills"]![2]);
        // The record is found by number, type and grade together, so the check does not rely on
        // the number alone being unique or on the order of the list.
        var written = row["equipments"]!.AsArray().First(e => e!["num"]!.GetValue<int>() == a.equipments[0].num
            && e["equipmentType"]!.GetValue<string>() == a.equipments[0].equipmentType.ToString()
            && e["equipmentGrade"]!.GetValue<string>() == a.equipments[0].equipmentGrade.ToString())!;
        Assert.Equal((1, 3), (written["currentCount"]!.GetValue<int>(), written["tempCount"]!.GetValue<int>()));

        // A second game with its own state, so every value found there later came through the row
        // and not from shared objects.
        using var target = new CloudRig();
        var b = target.State;
        // The target's snapshot is the base that Read works on; the result changes the game only
        // once it is applied.
        b.ApplyCloudRecord(CloudRow.Read(CloudRig.Element(row), b.TakeSnapshot()));

        Assert.Equal(a.gold, b.gold);
        Assert.Equal(DifficultyType.Normal, b.difficulty);
        // Nothing above sets first on the source, yet it is expected to be true for a skill at
        // level 3; the level 0 case among the edges keeps the snapshot's value instead.
        Assert.Equal((3, 4, true), (b.skills[0].level, b.skills[0].currentCount, b.skills[0].first));
        // Identity matters, not just equal values: the slot must hold the very object in the
        // skills list, or a later level-up would change one and not the other.
        Assert.Same(b.skills[0], b.equippedSkills[0]);
        Assert.Null(b.equippedSkills[1]);
        Assert.Null(b.equippedSkills[2]);
        Assert.Same(b.companionsData[1], b.equippedCompanions[0]);
        Assert.Equal(3, b.equipmentsTemp.Find(t => t.SameKey(b.equipments[0]))!.currentCount);
        Assert.Equal(12.5f, b.buffTime[1]);
        Assert.Equal(a.lastResetTime, b.lastResetTime);
        // Writing the loaded state out again and comparing it key by key covers the columns that
        // have no assertion of their own, and names those that differ.
        var again = target.RowOfState();
        var differing = row.Where(p => !JsonNode.DeepEquals(p.Value, again[p.Key])).Select(p => p.Key);
        Assert.Empty(differing);
    }

    /// <summary>
    /// Each case gives a label, a change to a valid row, and either a text the error must contain
    /// or a check on the result, with the other null. Buff arrays show the filling rule: a buffTime
    /// of 4 and 5 keeps its third value from the earlier state, and a buffLevel of seven is cut to
    /// the usual length. Copied nodes are deep clones because a JsonNode can have only one parent,
    /// and names are listed before removal because the row cannot change while it is being
    /// enumerated.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string?, Action<PlayerData, PlayerData>?> Edges => new()
    {
        { "a row without skills", r => r.Remove("skills"), "\"skills\"", null },
        { "the leaderboard's empty row", r => { var keep = new[] { "HighScore", "extraData" }; foreach (var n in r.Select(p => p.Key).Where(n => !keep.Contains(n)).ToList()) r.Remove(n); }, "lacks", null },
        { "a tier naming no member", r => r["difficulty"] = 99, "difficulty", null },
        { "a grade name in another case", r => r["skills"]![0]!["skillGrade"] = r["skills"]![0]!["skillGrade"]!.GetValue<string>().ToLowerInvariant(), "skillGrade", null },
        { "a grade given as a number", r => r["skills"]![0]!["skillGrade"] = "1", "skillGrade", null },
        { "a big value that is no number", r => r["gold"] = "12x", "gold", null },
        { "a record key missing", r => r["masteries"]![0]!.AsObject().Remove("cost"), "cost", null },
        { "three research slots", r => r["upgradeSlots"]!.AsArray().Add(r["upgradeSlots"]![0]!.DeepClone()), "research slots", null },
        { "a slate node state naming no member", r => r["UserNodes"]![0]!["Sts"] = 7, "Sts", null },
        { "a slate node state by name", r => r["UserNodes"]![0]!["Sts"] = "Active", null, (before, d) => Assert.Equal(NodeStatus.Active, d.UserNodes![0].Sts) },
        { "no nickname change flag", r => r.Remove("FirstNicknameChange"), null, (before, d) => Assert.False(d.FirstNicknameChange) },
        { "no potential failures", r => r.Remove("EquipmentPotenFailCnt"), null, (before, d) => Assert.Equal(new int[8], d.EquipmentPotenFailCnt) },
        { "no pinball map", r => r.Remove("currentPinballMap"), null, (before, d) => Assert.Equal(before.currentPinballMap, d.currentPinballMap) },
        { "a short buff array", r => r["buffTime"] = new JsonArray(4f, 5f), null, (before, d) => Assert.Equal(new[] { 4f, 5f, before.buffTime![2] }, d.buffTime) },
        { "a long buff array", r => r["buffLevel"] = new JsonArray(1, 2, 3, 4, 5, 6, 7), null, (before, d) => Assert.Equal(before.buffLevel!.Length, d.buffLevel!.Length) },
        { "a slot marked true", r => r["equippedSkills"]![0] = true, null, (before, d) => Assert.Null(d.equippedSkills![0]) },
        { "a slot naming a skill the catalogue lacks", r => { r["equippedSkills"]![2] = r["skills"]![0]!.DeepClone(); r["equippedSkills"]![2]!["num"] = 999; }, null, (before, d) => { Assert.Equal(6, d.equippedSkills!.Count); Assert.Null(d.equippedSkills[2]); } },
        { "a skill the catalogue lacks", r => { var extra = r["skills"]![0]!.DeepClone(); extra["num"] = 999; r["skills"]!.AsArray().Add(extra); }, null, (before, d) => Assert.Equal(before.skills!.Count, d.skills!.Count) },
        { "an owned rune with id 0", r => r["ownedRunes"] = new JsonArray(new JsonObject { ["id"] = 0, ["runeType"] = "Normal", ["runeGrade"] = "Common", ["normalRuneType"] = "x", ["supportRuneFeature"] = "x", ["level"] = 4, ["currentCount"] = 1 }), null, (before, d) => Assert.Empty(d.ownedRunes!) },
        { "a skill at level 0", r => r["skills"]![0]!["level"] = 0, null, (before, d) => Assert.Equal(before.skills![0].first, d.skills![0].first) },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void The_reader_takes_a_row_whole_or_refuses_it_and_fills_what_is_optional(string edge, Action<JsonObject> change, string? failure, Action<PlayerData, PlayerData>? check)
    {
        using var rig = new CloudRig();
        var row = rig.RowOfState();
        change(row);
        // Taken in a separate call from the snapshot given to Read, as the reference for values
        // that a missing or short column should keep.
        var before = rig.State.TakeSnapshot();
        if (failure != null)
        {
            // Assert.Throws accepts this exact type only, so a parse or cast error escaping from
            // the reader fails the case, even though the row was refused.
            var e = Assert.Throws<InvalidDataException>(() => CloudRow.Read(CloudRig.Element(row), rig.State.TakeSnapshot()));
            Assert.True(e.Message.Contains(failure, StringComparison.Ordinal), edge + ": " + e.Message);
            return;
        }
        // Reached only when no failure is expected, and those cases all supply a check.
        check!(before, CloudRow.Read(CloudRig.Element(row), rig.State.TakeSnapshot()));
    }
}
