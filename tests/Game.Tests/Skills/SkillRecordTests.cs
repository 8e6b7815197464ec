/*
 * Checks the life of a skill record: gaining copies, levelling, taking a rune bonus, being copied
 * for a random cast and being looked up in the catalogue. Copies go in through the skill manager
 * and are turned into levels either there or by the record itself, after which the damage
 * percentage is worked out again with a matching rune. The last tests read the shipped JSON, so a
 * data edit can fail them without any code change.
 */
using System.Numerics;
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Skills;

public class SkillRecordTests
{
    /// <summary>
    /// The skill grade is cast to a rune grade by its number, so the two enums must keep the same
    /// numeric order. The id names the skill number the rune belongs to.
    /// </summary>
    private static Rune SkillRune(SkillGrade grade, int id, double value) =>
        new(id, "rune", RuneType.Skill, (RuneGrade)(int)grade, NormalRuneType.None, SupportRuneFeature.None, "", value, 0, "", "", 1, 0);

    [Fact]
    public void The_first_copy_makes_a_skill_owned_with_its_numbers_unchanged_and_its_reveal_due()
    {
        using var rig = new SkillRig();
        var skill = SkillRig.Make(percent: 300);
        // Level 0 means not owned yet. The single copy pays the cost of level 0, which is 1, so
        // the count returns to 0, and the increases are not applied to this first level.
        skill.level = 0;
        rig.Store.skills.Add(skill);

        rig.Skills.AddSkillCount(0, 1);

        Assert.Equal((1, 0, true), (skill.level, skill.currentCount, skill.first));
        Assert.Equal(new BigInteger(300), skill.attackPercentage);
        Assert.Equal(new BigInteger(5), skill.bonusAttackPower);
        Assert.Contains(rig.Log, l => l.Message == "Common 1 has leveled up to 1");
    }

    [Fact]
    public void Copies_wait_for_the_player_and_level_all_spends_them_into_one_line_per_risen_skill()
    {
        using var rig = new SkillRig();
        var owned = rig.Store.skills;
        owned.Add(SkillRig.Make(num: 1, percent: 300));
        owned.Add(SkillRig.Make(num: 2));
        // Five copies pay for exactly two levels: 2 at level 1 and 3 at level 2. Adding them
        // changes only the count, because an owned skill does not level by itself.
        rig.Skills.AddSkillCount(0, 5);
        Assert.Equal((1, 5), (owned[0].level, owned[0].currentCount));
        var popup = new GameObject("EnhanceResultPopup").AddComponent<EnhanceResultPopup>();
        // The popup starts hidden so that the later check proves the level-up opened it.
        popup.gameObject.SetActive(false);
        rig.Skills.enhanceResultPopup = popup;

        var lines = rig.Skills.LevelUpAllSkill();

        Assert.True(popup.gameObject.activeSelf);
        // The popup must list the same skill objects in the same order as the returned lines. The
        // second skill has no copies and so gets no line.
        Assert.Equal(lines.Select(l => (object)l.skill), popup.Entries.Select(e => e.Item));
        var line = Assert.Single(lines);
        Assert.Same(owned[0], line.skill);
        Assert.Equal((1, 3), (line.previousLevel, line.currentLevel));
        Assert.Equal(0, owned[0].currentCount);
        // Two levels gained past level 1, each adding its increase.
        Assert.Equal(new BigInteger(320), owned[0].attackPercentage);
        Assert.Equal(new BigInteger(7), owned[0].bonusAttackPower);
        popup.gameObject.SetActive(false);
        // With the copies spent nothing can rise, so the list is empty and the popup stays closed.
        Assert.Empty(rig.Skills.LevelUpAllSkill());
        Assert.False(popup.gameObject.activeSelf);
    }

    /// <summary>
    /// The cost stops growing at level 8: levels 8, 9 and 40 all ask for 15 copies. The manager and
    /// the record are both asked, so they cannot drift apart.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(8, 15)]
    [InlineData(9, 15)]
    [InlineData(40, 15)]
    public void Skills_runes_and_companions_share_one_copy_table(int level, int copies)
    {
        Assert.Equal(copies, SkillManager.RequiredCount(level));
        Assert.Equal(copies, new Skill { level = level }.GetRequiredCountForNextLevel());
    }

    [Fact]
    public void A_level_up_keeps_the_slotted_rune_bonus_on_the_new_percentage_and_raises_the_possession_bonus()
    {
        using var rig = new SkillRig();
        var skill = SkillRig.Make(SkillGrade.Rare, 2, percent: 323);
        // Two copies are the exact cost of leaving level 1.
        skill.currentCount = 2;
        skill.bonusAttackPower = skill.bonusAttackPowerIncrease = 100;
        rig.Store.skills.Add(skill);
        // The rune sits in slot 3 rather than 0, so the match has to come from grade and number,
        // not from position.
        rig.Store.equippedRunes[3] = SkillRune(SkillGrade.Rare, 2, 150.9);
        // The skill was added straight to the store, so this figure does not yet contain its
        // possession bonus. That is why the whole 200 % appears as the gain below, not just the
        // added 100 %.
        var before = rig.Actors.Player.finalAttackPower;

        skill.LevelUp();

        Assert.Equal(new BigInteger(333), skill.attackPercentage);
        // The rune scales the raised value, and its fraction is dropped first: 333 * 150 / 100 =
        // 499.5, cut to 499. Using 150.9 would give 502.
        Assert.Equal(new BigInteger(499), skill.finalAttackPercentage);
        // The hero's stats are recomputed with the doubled possession bonus: 200 % of the base attack of 10.
        Assert.Equal(before + 20, rig.Actors.Player.finalAttackPower);
    }

    [Fact]
    public void The_attack_speed_skill_rune_lengthens_the_cast_instead_of_raising_damage()
    {
        var skill = SkillRig.Make(SkillGrade.Uncommon, 1, useDuration: Skill.AttackSpeedDuration, percent: 50);
        var rune = SkillRune(SkillGrade.Uncommon, 1, 150.9);

        skill.EquipRune(rune);
        // The rune adds a tenth of its value in whole seconds: 5.5 + 15 = 20.5. Both numbers are
        // exact as floats, so they can be compared for equality.
        Assert.Equal((20.5f, new BigInteger(50)), (skill.useDuration, skill.finalAttackPercentage));
        skill.UnequipRune();
        // Removing the rune must bring back the base duration, or repeated swaps would keep
        // lengthening the cast.
        Assert.Equal((5.5f, new BigInteger(50)), (skill.useDuration, skill.finalAttackPercentage));
    }

    [Fact]
    public void The_frame_rune_check_and_the_load_apply_one_formula_to_the_named_skill_only()
    {
        using var rig = new SkillRig();
        var named = SkillRig.Make(SkillGrade.Epic, 3, percent: 333);
        var other = SkillRig.Make(SkillGrade.Epic, 2, percent: 333);
        rig.Store.skills.AddRange(new[] { other, named });
        rig.Store.equippedRunes[0] = SkillRune(SkillGrade.Epic, 3, 150.9);
        // This rune names a skill that is not in the list, so it must be passed over without
        // touching the others.
        rig.Store.equippedRunes[1] = SkillRune(SkillGrade.Exotic, 9, 400);

        // No equip method is called; one frame is enough for the manager to notice runes placed
        // directly in the store.
        rig.Frames(1);

        Assert.Equal(new BigInteger(499), named.finalAttackPercentage);
        Assert.Equal(new BigInteger(333), other.finalAttackPercentage);
    }

    [Fact]
    public void The_random_cast_copy_carries_level_and_numbers_but_no_description_reveal_or_rune_bonus()
    {
        var skill = SkillRig.Make(SkillGrade.Epic, 3, percent: 333);
        skill.skillDescription = "text";
        skill.first = true;
        skill.currentCount = 4;
        // A value above the base of 333 stands for a rune bonus, so the copy's 333 shows that it
        // starts again from the base percentage.
        skill.finalAttackPercentage = 499;
        skill.state = SkillState.OnCooldown;

        var copy = new Skill(skill);

        Assert.Equal((SkillGrade.Epic, 3, 1, 4), (copy.skillGrade, copy.num, copy.level, copy.currentCount));
        Assert.Equal((skill.useDuration, skill.hitDamageTime, skill.hitCount, skill.cooldown), (copy.useDuration, copy.hitDamageTime, copy.hitCount, copy.cooldown));
        Assert.Equal("", copy.skillDescription);
        Assert.False(copy.first);
        Assert.Equal(SkillState.Ready, copy.state);
        Assert.Equal(new BigInteger(333), copy.finalAttackPercentage);
    }

    [Fact]
    public void Lookups_by_index_and_grade_follow_the_catalogue()
    {
        using var rig = new SkillRig();
        rig.Store.skills.AddRange(new[] { SkillRig.Make(SkillGrade.Rare, 1), SkillRig.Make(SkillGrade.Epic, 1), SkillRig.Make(SkillGrade.Rare, 2) });

        Assert.Same(rig.Store.skills[1], rig.Skills.GetSkill(1));
        Assert.Null(rig.Skills.GetSkill(3));
        Assert.Null(rig.Skills.GetSkill(-1));
        Assert.Equal(new[] { 1, 2 }, rig.Skills.GetSkillsByGrade(SkillGrade.Rare).Select(s => s.num));
        // Index 7 is past the end of three skills; the call must neither throw nor add a copy to
        // another skill.
        rig.Skills.AddSkillCount(7, 1);
        Assert.All(rig.Store.skills, s => Assert.Equal(0, s.currentCount));
    }

    [Fact]
    public void Every_shipped_row_ends_its_hits_within_its_cast_and_the_attack_speed_skill_lasts_five_and_a_half_seconds()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "data", "JsonData", "skills.json");
        var rows = JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("skills").Deserialize<List<SkillData>>(CatalogueTable.Options)!;

        Assert.Equal(35, rows.Count);
        // The last hit lands at the first hit time plus one gap for each further hit: 0.3 s with
        // three hits 0.2 s apart ends at 0.7 s. It has to fall within the cast.
        Assert.All(rows, r => Assert.True(r.hitDamageTime + (r.hitCount - 1) * r.hitCool <= r.useDuration, $"{r.skillGrade} {r.num}"));
        // The duration constant in code and this row in the data must change together.
        var speed = Assert.Single(rows, r => r.skillGrade == "Uncommon" && r.num == 1);
        Assert.Equal(Skill.AttackSpeedDuration, speed.useDuration);
    }

    /// <summary>
    /// The placeholders are compared unfilled: {0} is the bonus and {1} the seconds. Korean puts
    /// {1} first, so the order of the arguments matters, not their place in the sentence.
    /// </summary>
    [Theory]
    [InlineData("en", "Raises attack speed by {0} for {1} seconds.")]
    [InlineData("ko", "{1}초 동안 공격 속도가 {0} 증가합니다.")]
    public void The_attack_speed_skill_describes_its_bonus_and_its_seconds(string language, string expected)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "data", "JsonData", "Texts", "SkillTexts.json");
        var texts = JsonDocument.Parse(File.ReadAllText(path)).RootElement;
        Assert.Equal(expected, texts.GetProperty("Uncommon").GetProperty("1").GetProperty("Description").GetProperty(language).GetString());
        Assert.DoesNotContain(" 1 times", File.ReadAllText(path));
    }
}
