using System.Globalization;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

/// <summary>The shop's day, week and month resets at start, keyed with their year.</summary>
public class PeriodResetTests
{
    public static TheoryData<string, DateTime, int, int, int, bool, bool, bool> Starts => new()
    {
        // case, now (local), saved day, week and month stamps, then whether the daily, weekly and monthly resets run
        { "same day", new(2025, 3, 12, 10, 0, 0), 2025071, 202511, 202503, false, false, false },
        { "next day, same week", new(2025, 3, 13, 0, 0, 1), 2025071, 202511, 202503, true, false, false },
        { "the same date a year later", new(2026, 3, 12, 10, 0, 0), 2025071, 202611, 202603, true, false, false },
        { "the same week number 52 weeks later", new(2026, 3, 11, 10, 0, 0), 2026070, 202511, 202603, false, true, false },
        { "new year inside one Monday week", new(2025, 1, 1, 9, 0, 0), 2024365, 202501, 202412, true, false, true },
        { "the 53rd week across the year's turn", new(2021, 1, 1, 9, 0, 0), 2020366, 202053, 202012, true, false, true },
        { "week 53 of another 53-week year", new(2026, 12, 31, 10, 0, 0), 2020366, 202053, 202012, true, true, true },
        { "a new game", new(2025, 3, 12, 10, 0, 0), 0, 0, 0, true, true, true },
        { "an older save: bare day and week that match", new(2025, 3, 12, 10, 0, 0), 71, 11, 202503, false, false, false },
        { "an older save: bare day and week that differ", new(2025, 3, 12, 10, 0, 0), 70, 10, 202503, true, true, false },
        { "a corrupt stamp", new(2025, 3, 12, 10, 0, 0), -71, 99999999, 202503, true, true, false },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void Each_period_resets_once_when_its_dated_stamp_differs(
        string name, DateTime now, int day, int week, int month, bool daily, bool weekly, bool monthly)
    {
        using var game = new GameFixture(startLocal: now);
        var gm = game.Game;
        gm.lastBonusDay = day;
        gm.lastBonusWeek = week;
        gm.lastBonusMonth = month;

        for (var start = 0; start < 2; start++)
        {
            Hold(gm);
            gm.WeekCheck();
            // The second start of the same day finds the stamps it wrote and resets nothing.
            var first = start == 0;
            Assert.True((first && daily) == !gm.inapp2001Pack, name + ": daily");
            Assert.True((first && daily) == (gm.SkillGachaAdsCnt == GameManager.GachaAdsPerDay), name + ": ad pulls");
            Assert.True((first && weekly) == !gm.inapp3001Pack, name + ": weekly");
            Assert.True((first && weekly) == !gm.inapp1003Bonus, name + ": first-purchase bonus");
            Assert.True((first && monthly) == !gm.inapp4001Pack, name + ": monthly");
        }
        Assert.Equal((GameManager.GetDayKey(now), GameManager.GetWeekKey(now), now.Year * 100 + now.Month),
            (gm.lastBonusDay, gm.lastBonusWeek, gm.lastBonusMonth));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void Week_numbers_at_a_years_turn_do_not_follow_the_machines_culture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            // date, week, week key: the week holding 1 January belongs to the year with four of its days.
            var rows = new (DateTime Date, int Week, int Key)[]
            {
                (new(2024, 12, 29), 52, 202452), (new(2024, 12, 30), 1, 202501), (new(2025, 1, 5), 1, 202501),
                (new(2026, 12, 31), 53, 202653), (new(2027, 1, 3), 53, 202653), (new(2027, 1, 4), 1, 202701),
                (new(2021, 1, 3), 53, 202053),
            };
            foreach (var (date, week, key) in rows)
                Assert.Equal((date, week, key), (date, GameManager.GetWeekOfYear(date), GameManager.GetWeekKey(date)));

            using var game = new GameFixture(startLocal: new DateTime(2027, 1, 1, 10, 0, 0));
            var gm = game.Game;
            gm.lastBonusWeek = 202653;
            Hold(gm);
            gm.WeekCheck();
            Assert.True(gm.inapp3001Pack, "1 January 2027 is still in the last week of 2026: no weekly reset");
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>Sets every flag a reset clears and spends the ad pulls, so each reset shows.</summary>
    private static void Hold(GameManager gm)
    {
        gm.inapp2001Pack = gm.inapp3001Pack = gm.inapp1003Bonus = gm.inapp4001Pack = true;
        gm.SkillGachaAdsCnt = 0;
    }
}
