/*
 * Pins how GameManager writes amounts and times as short text. Amounts drop three digits per unit,
 * from A to Z and then aa to zz; coin text is cut to one decimal while damage text is rounded to a
 * whole number. Groups builds powers of 1000 and UnitOf works out the expected unit without asking
 * the game, so the boundary tests can walk through the units.
 */
using System.Numerics;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Texts;

public class AmountTextTests
{
    /// <summary>
    /// Gives the smallest number with that many three-digit groups: 1 for one group, 1000 for two,
    /// 1000000 for three. A count of 0 would throw, as the exponent would be negative.
    /// </summary>
    private static BigInteger Groups(int count) => BigInteger.Pow(1000, count - 1);

    /// <summary>
    /// Halves tell the two texts apart: 2500 is 2.5A as coins but 3A as damage, so damage rounds
    /// halves up rather than to even. 999949 is 999.949A, which rounds to 1000A and so becomes 1B.
    /// </summary>
    public static TheoryData<string, string, string> Amounts => new()
    {
        // amount (decimal text), coin text, damage text
        { "0", "0", "0" },
        { "7", "7", "7" },
        { "999", "999", "999" },
        { "1000", "1.0A", "1A" },
        { "1499", "1.4A", "1A" },
        { "1500", "1.5A", "2A" },
        { "12345", "12.3A", "12A" },
        { "12500", "12.5A", "13A" },
        { "999949", "999.9A", "1B" },
        { "999950", "999.9A", "1B" },
        { "999999", "999.9A", "1B" },
        { "1000000", "1.0B", "1B" },
        { "1999999", "1.9B", "2B" },
        { "1234567890", "1.2C", "1C" },
        { "2500", "2.5A", "3A" },
        { "1300", "1.3A", "1A" },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void Amounts_are_shortened_with_their_unit(string amount, string coin, string damage)
    {
        var value = BigInteger.Parse(amount);
        Assert.Equal(coin, GameManager.GetCoinText(value));
        Assert.Equal(damage, GameManager.GetDamageText(value));
    }

    [Theory]
    [InlineData(2, "A")]
    [InlineData(27, "Z")]
    [InlineData(28, "aa")]
    [InlineData(29, "bb")]
    [InlineData(52, "yy")]
    [InlineData(53, "zz")]
    public void Group_counts_pick_their_unit(int groups, string unit)
    {
        Assert.Equal("1.0" + unit, GameManager.GetCoinText(Groups(groups)));
        // One less than the next unit, such as 999999 for A, has to stay 999.9A because coins are
        // cut, not rounded.
        Assert.Equal("999.9" + unit, GameManager.GetCoinText(Groups(groups + 1) - 1));
        Assert.Equal("1" + unit, GameManager.GetDamageText(Groups(groups)));
    }

    [Fact]
    public void Lower_groups_never_raise_the_decimal()
    {
        // 1.2999... B: the third group cannot carry into the shown decimal.
        var amount = BigInteger.Parse("1299999999");
        Assert.Equal("1.2C", GameManager.GetCoinText(amount));
        Assert.Equal("1.9B", GameManager.GetCoinText(1_999_999));
    }

    [Fact]
    public void Damage_that_rounds_to_a_thousand_carries_into_the_next_unit_at_every_size()
    {
        // With two groups the amount is 1000000 - 50 = 999950, which must read 1B. The loop ends
        // early enough that groups + 1 does not pass CoinUnitCount.
        for (var groups = 2; groups < GameManager.CoinUnitCount; groups++)
        {
            var justBelow = Groups(groups + 1) - Groups(groups) / 20; // 999.95 of this unit
            var text = GameManager.GetDamageText(justBelow);
            Assert.DoesNotContain(",", text);
            Assert.Equal("1" + UnitOf(groups + 1), text);
        }
    }

    [Fact]
    public void Amounts_past_the_last_unit_stay_in_the_last_unit_without_separators()
    {
        // In units of zz, which is 1000 to the power 52, this is 2 x 1000 + 345 = 2345.
        var beyond = Groups(54) * 2 + Groups(53) * 345;
        Assert.Equal("2345.0zz", GameManager.GetCoinText(beyond));
        Assert.Equal("2345zz", GameManager.GetDamageText(beyond));
        // 999.95 zz carries past the table: it stays in zz.
        Assert.Equal("1000zz", GameManager.GetDamageText(Groups(54) - Groups(53) / 20));
    }

    [Fact]
    public void The_text_ignores_the_machine_culture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so formatting bound to the culture would give 12,3A.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("12.3A", GameManager.GetCoinText(12_345));
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }

    /// <summary>
    /// Hours run on past 24, as 90000 s gives 25:00:00, and fractions are dropped, so 59.9 s stays
    /// at 59.
    /// </summary>
    [Theory]
    [InlineData(3725f, "01:02:05", "02:05", "01:02")]
    [InlineData(90000f, "25:00:00", "00:00", "25:00")]
    [InlineData(59.9f, "00:00:59", "00:59", "00:00")]
    [InlineData(0f, "00:00:00", "00:00", "00:00")]
    [InlineData(450000f, "125:00:00", "00:00", "125:00")]
    public void Seconds_are_written_as_clock_texts(float seconds, string full, string minutesSeconds, string hoursMinutes)
    {
        Assert.Equal(full, GameManager.FormatTime(seconds));
        Assert.Equal(minutesSeconds, GameManager.FormatTime2(seconds));
        Assert.Equal(hoursMinutes, GameManager.FormatTime3(seconds));
    }

    [Fact]
    public void Durations_and_play_time_are_written_by_their_components()
    {
        Assert.Equal("01:02:03:04", GameManager.FormatTimeSpan(new TimeSpan(1, 2, 3, 4)));
        Assert.Equal("01:02:05", GameManager.FormatPlayTime(3725.5f));
    }

    /// <summary>
    /// Two groups give A, 27 give Z, 28 give aa and 53 give zz; one group or fewer has no unit.
    /// </summary>
    private static string UnitOf(int groups) =>
        groups <= 1 ? "" : groups <= 27 ? ((char)('A' + groups - 2)).ToString() : new string((char)('a' + groups - 28), 2);
}
