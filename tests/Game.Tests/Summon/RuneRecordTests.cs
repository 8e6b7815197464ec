/*
 * Covers the rune record itself: the price and effect of a level-up, how the value is derived, and
 * what survives a save or comes in from JSON. Simple cases build a Rune directly, while the round
 * trips use a rig or fixture whose Restart replaces the running game with one loaded from the
 * save. A Normal rune's value is BasicValue plus level times valueIncrease, so playing up to a
 * level and loading at that level must agree.
 */
using System.Text.Json;

namespace IdleArcher.Game.Tests.Summon;

public class RuneRecordTests
{
    /// <summary>
    /// The price grows with the level until it stays at 15: levels 8, 9 and 99 cost the same. Level
    /// 0 needs one copy.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 5)]
    [InlineData(8, 15)]
    [InlineData(9, 15)]
    [InlineData(99, 15)]
    public void The_copies_for_the_next_level_follow_the_shared_table(int level, int copies)
    {
        var rune = new Rune { level = level, currentCount = copies };
        Assert.Equal(copies, rune.GetRequiredCountForNextLevel());
        Assert.True(rune.CanLevelUp());
        // One copy short must already refuse, which pins the comparison as "at least".
        rune.currentCount--;
        Assert.False(rune.CanLevelUp());
    }

    [Fact]
    public void A_level_up_spends_the_copies_and_the_value_follows_the_level_alone()
    {
        // The last two arguments are level 1 and two copies, exactly the price of level 2. The
        // value goes 10 + 1 * 0.5 = 10.5, then 10 + 2 * 0.5 = 11.
        var rune = new Rune(1, "n", RuneType.Normal, RuneGrade.Common, NormalRuneType.Health, SupportRuneFeature.None, "", 10, 0.5, "", "", 1, 2);
        rune.SetData();
        Assert.Equal(10.5, rune.value);

        rune.LevelUp();
        Assert.Equal((2, 0, 11.0), (rune.level, rune.currentCount, rune.value));
        // SetData derives the value afresh, so calling it again must not add a second increase.
        rune.SetData();
        Assert.Equal(11.0, rune.value);

        // At level 100 LevelUp changes nothing and spends nothing, even with 500 copies at hand.
        var top = new Rune { level = 100, currentCount = 500, value = 3 };
        top.LevelUp();
        Assert.Equal((100, 500, 3.0), (top.level, top.currentCount, top.value));
        // A Support rune keeps its basic 6 although valueIncrease is 0.5; the per-level increase
        // does not apply to it.
        var support = new Rune(1, "s", RuneType.Support, RuneGrade.Epic, NormalRuneType.None, SupportRuneFeature.Evasion, "", 6, 0.5, "", "", 1, 0);
        support.SetData();
        Assert.Equal(6.0, support.value);
    }

    [Fact]
    public void A_pull_and_three_level_ups_leave_the_value_a_load_at_level_four_gives()
    {
        using var rig = new SummonRig();
        var rune = rig.Game.normalRunes[0];
        rig.Dice.Floats.Enqueue(0f);
        rig.Dice.Ints.Enqueue(0);
        rig.Runes.GachaRune();
        // The prices of levels 2, 3 and 4 come on top of the pulled copy, so 11 - 10 leaves one.
        rune.currentCount += 2 + 3 + 5;
        for (var i = 0; i < 3; i++) rune.LevelUp();
        Assert.Equal((4, 1), (rune.level, rune.currentCount));
        var played = rune.value;
        Assert.Equal(rune.BasicValue + 4 * rune.valueIncrease, played, 9);

        rig.Fixture.Restart();

        // The rune is fetched again because Restart builds new records; the older variable would
        // only show the state before the load.
        var loaded = rig.Game.normalRunes[0];
        Assert.Equal((4, 1, played), (loaded.level, loaded.currentCount, loaded.value));
        Assert.Contains(loaded, rig.Game.ownedRunes);
    }

    [Fact]
    public void A_saved_negative_mileage_loads_as_none()
    {
        using var rig = new SummonRig();
        rig.Game.gachaMileage = -3;
        rig.Fixture.Restart();
        Assert.Equal(0, rig.Game.gachaMileage);
        Assert.True(rig.Fixture.Logged(nameof(GameManager.gachaMileage)));
    }

    [Fact]
    public void The_cloud_records_read_numbers_given_as_text_and_keep_the_kinds_by_name()
    {
        using var doc = JsonDocument.Parse("""
            {"id":"2","name":"Skill_Rare_2","runeType":"Skill","runeGrade":"Rare","normalRuneType":"None","supportRuneFeature":"None",
             "value":"200.5","valueIncrease":0,"description":"d","level":"3","currentCount":4,"runeImagePath":"Images/Runes/Skill_Rare_2",
             "gradeImagePath":"Images/EquipmentGradeImages/Rare"}
            """);
        // The record's "value" fills value only, so BasicValue stays 0. Quoted and plain numbers
        // are both accepted.
        var rune = new Rune(doc.RootElement);
        Assert.Equal((2, RuneType.Skill, RuneGrade.Rare, 200.5, 3, 4, 0.0), (rune.id, rune.runeType, rune.runeGrade, rune.value, rune.level,
            rune.currentCount, rune.BasicValue));
        Assert.Equal("Images/Runes/Skill_Rare_2", rune.runeImagePath);

        // RuneData2 holds the kinds as plain strings, where Rune parses them into enums.
        var owned = new RuneData2(doc.RootElement);
        Assert.Equal((2, 3, 4, "Skill", "Rare", "None"), (owned.id, owned.level, owned.currentCount, owned.runeType, owned.runeGrade, owned.supportRuneFeature));

        // A record with a lowercase kind and without the remaining fields is refused instead of
        // getting defaults.
        using var bad = JsonDocument.Parse("""{"id":1,"runeType":"skill"}""");
        Assert.Throws<InvalidDataException>(() => new Rune(bad.RootElement));
    }

    [Fact]
    public void A_picture_is_loaded_once_per_path_and_a_missing_one_logged_once()
    {
        using var game = new GameFixture();
        var rune = game.Game.allRunes[0];
        Assert.Same(rune.GetSprite(rune.runeImagePath), rune.GetSprite(rune.runeImagePath));
        Assert.NotNull(rune.GetSprite(rune.runeImagePath));
        // The random suffix gives a path that no earlier lookup can have tried, so the failure is
        // certain to be logged here.
        var missing = "Images/Nowhere/NoSuchPicture" + Guid.NewGuid().ToString("N");

        Assert.Null(rune.GetSprite(missing));
        // The second lookup goes through the static LoadImage and still adds no second log line.
        Assert.Null(Rune.LoadImage(missing));
        Assert.Single(game.Lines, l => l.Message == "Failed to load texture from Resources: " + missing);
    }
}
