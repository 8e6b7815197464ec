/*
 * Checks the text helpers behind the collection cells, skill popups and rune popups on records
 * built by hand, with no scene or screen rig. CellState turns ownership, copies and level into the
 * copy count and its bar, SkillScreen writes damage percents and descriptions, and RuneScreen
 * compares a skill before and after a rune and writes the stat strip. Most cases sit on a border:
 * the switch to short amounts, an unset final percent, or the one skill that shows a rate instead
 * of a percent.
 */
using System.Numerics;

namespace IdleArcher.Game.Tests.CollectionScreens;

/// <summary>The figures the cells and popups write, from record states alone.</summary>
public class CellTextTests
{
    /// <summary>
    /// An unowned record ignores the other figures and shows an empty bar. At the maximum level the
    /// copies no longer matter: 7 of 250 reads MAX over a full bar.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0, false, "0/1", 1f, 0f)]   // unowned: its first copy owns it
    [InlineData(true, 3, 4, 5, false, "4/5", 5f, 4f)]
    [InlineData(true, 3, 5, 5, false, "5/5", 5f, 5f)]
    [InlineData(true, 100, 7, 250, true, "MAX", 1f, 1f)]
    public void The_copy_text_and_bar_follow_the_record(bool owned, int level, int count, int required, bool max, string text, float barMax, float barValue)
    {
        var state = owned ? CellState.OwnedAt(level, count, required, count >= required, false, false, max) : CellState.Unowned(false);
        Assert.Equal(text, state.CountText());
        Assert.Equal((barMax, barValue), state.Bar());
    }

    [Theory]
    [InlineData(99999, "<color=red>99999</color>")]
    [InlineData(120000, "<color=red>120.0A</color>")]
    public void A_percent_is_plain_below_100000_and_short_from_there(int percent, string expected) =>
        Assert.Equal(expected, SkillScreen.PercentText(percent));

    /// <summary>
    /// A final percent of 0 means unset, so the base is used: 300 * 150 / 100 = 450. Once it is
    /// 900, the base of 300 drops out and 900 * 150 / 100 = 1350.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 0, 300)]
    [InlineData(300, 0, 50, 450)]     // the hero's +50 % skill damage
    [InlineData(300, 900, 50, 1350)]  // the final percent, once set, is the base of the raise
    public void The_damage_percent_is_the_final_one_raised_by_the_heros_skill_damage(int basePercent, int finalPercent, int increase, int shown)
    {
        var skill = new Skill { attackPercentage = basePercent, finalAttackPercentage = finalPercent };
        Assert.Equal(new BigInteger(shown), SkillScreen.DamagePercent(skill, increase));
    }

    [Fact]
    public void The_attack_speed_skill_writes_its_rate_and_seconds_and_another_skill_its_percent()
    {
        // Grade and number together pick out the attack speed skill. It writes 250 as the rate
        // 2.50 and ignores the percent text it is given.
        var speed = new Skill { skillGrade = SkillGrade.Uncommon, num = 1 };
        var other = new Skill { skillGrade = SkillGrade.Common, num = 1 };
        Assert.Equal("x <color=red>2.50</color> 5", SkillScreen.Description("x {0} {1}", speed, 250, "unused", "5"));
        Assert.Equal("x <color=red>250</color>", SkillScreen.Description("x {0}", other, 250, SkillScreen.PercentText(250), "5"));
        // A template asking for a value that is not supplied comes back unchanged instead of
        // throwing.
        Assert.Equal("broken {2}", SkillScreen.Description("broken {2}", other, 250, "p", "5"));
    }

    /// <summary>
    /// Before shows the final percent if set, else the base. After always starts from the base:
    /// 2000 * 300 / 100 = 6000, where starting from the slotted 6000 would give 18000. A value of
    /// 300.9 is cut to 300 first.
    /// </summary>
    [Theory]
    [InlineData(2000, 0, 300, 2000, 6000)]
    [InlineData(2000, 6000, 300, 6000, 6000)]      // the rune already slotted is not counted twice
    [InlineData(2000, 0, 300.9, 2000, 6000)]       // the rune's value counts whole
    public void The_skill_rune_popup_applies_the_rune_to_the_skills_own_percent(int basePercent, int finalPercent, double value, int before, int after)
    {
        var skill = new Skill { skillGrade = SkillGrade.Common, num = 2, attackPercentage = basePercent, finalAttackPercentage = finalPercent };
        Assert.Equal(new BigInteger(before), RuneScreen.Before(skill));
        Assert.Equal(new BigInteger(after), RuneScreen.After(skill, new Rune { value = value }));
    }

    [Fact]
    public void The_skill_rune_popup_writes_plain_digits_below_100000_and_the_amount_text_from_there()
    {
        var skill = new Skill { skillGrade = SkillGrade.Common, num = 2 };
        // The flag chooses which of the two percents is written, the first without the rune and
        // the second with it.
        Assert.Equal("<color=red>2000%</color>", RuneScreen.SkillLine("{0}", skill, 2000, 6000, withRune: false));
        Assert.Equal("<color=red>6000%</color>", RuneScreen.SkillLine("{0}", skill, 2000, 6000, withRune: true));
        Assert.Equal("<color=red>" + GameManager.GetCoinText(750000) + "%</color>", RuneScreen.SkillLine("{0}", skill, 250000, 750000, withRune: true));
    }

    /// <summary>
    /// The rune lengthens the skill from 5 to 20 seconds and leaves its rate at 175 / 100 = 1.75,
    /// so the second percent of 0 is not shown.
    /// </summary>
    [Fact]
    public void The_attack_speed_skills_rune_shows_its_rate_over_100_and_5_then_20_seconds()
    {
        var skill = new Skill { skillGrade = SkillGrade.Uncommon, num = 1, attackPercentage = 175 };
        Assert.Equal("<color=red>1.75</color>/<color=red>5</color>", RuneScreen.SkillLine("{0}/{1}", skill, 175, 0, withRune: false));
        Assert.Equal("<color=red>1.75</color>/<color=red>20</color>", RuneScreen.SkillLine("{0}/{1}", skill, 175, 0, withRune: true));
    }

    /// <summary>
    /// An unowned rune reads zero whatever its catalogue value. An owned one shows its value to two
    /// decimals, but stays grey at level 0 and turns white above it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, "<color=grey>+0%</color>")]
    [InlineData(true, 0, 5.5, "<color=grey>+5.50%</color>")]
    [InlineData(true, 2, 6.25, "<color=white>+6.25%</color>")]
    public void The_stat_strip_reads_the_owned_value(bool owned, int catalogueLevel, double value, string expected)
    {
        var catalogue = new Rune { level = catalogueLevel, value = value };
        Assert.Equal(expected, RuneScreen.StripText(catalogue, owned ? catalogue : null));
    }
}
