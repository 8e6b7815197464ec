/*
 * Plays simulated days and checks which attendance rows are paid, what the popup shows and when a
 * save is made. Finished gives a game past the tutorial with no day counted yet; the first frames
 * after it count the day. PlayOn then moves the clock to noon of a chosen day, forwards or back,
 * and runs a frame so that the game notices. The stored date decides whether a day is new, and the
 * count of days decides which row is next.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.LiveOps;

/// <summary>Attendance on the fixture's simulated clock, from the first fixed step after the tutorial's end.</summary>
public class AttendanceTests
{
    /// <summary>
    /// The caller owns the fixture and has to dispose it.
    /// </summary>
    private static GameFixture Finished()
    {
        var game = new GameFixture();
        game.FinishTutorial();
        return game;
    }

    /// <summary>
    /// The offset counts from the fixture's start day, not from the current one, so PlayOn(game, 1)
    /// twice stays on the same day. A negative difference moves the clock back.
    /// </summary>
    private static void PlayOn(GameFixture game, double dayOffset)
    {
        var now = game.Clock.Now;
        var target = GameFixture.DefaultStart.Date.AddDays(dayOffset).AddHours(12);
        game.Clock.Advance(target - now);
        game.RunFrames(1);
    }

    /// <summary>
    /// Turns the claimed flags into row numbers starting at 1: true, true, false gives 1, 2.
    /// </summary>
    private static int[] Paid(GameManager gm) => gm.attendanceData.rewardsClaimed.Select((c, i) => c ? i + 1 : 0).Where(d => d > 0).ToArray();

    [Theory]
    // days of the month played (0 = the start day) => rows paid
    [InlineData(new[] { 0 }, new[] { 1 })]
    [InlineData(new[] { 0, 1 }, new[] { 1, 2 })]
    [InlineData(new[] { 0, 1, 4 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 9 }, new[] { 1, 2, 3, 4, 5 })]
    public void Each_day_played_pays_the_next_row_once(int[] days, int[] rows)
    {
        using var game = Finished();
        var gm = game.Game;
        // Read before any frame runs, so the first row's diamonds are part of the difference
        // checked at the end.
        var diamonds = gm.dia;
        foreach (var day in days)
        {
            PlayOn(game, day);
            // A second look on the same day counts nothing.
            game.Clock.Advance(TimeSpan.FromHours(3));
            game.RunFrames(2);
        }

        Assert.Equal(rows, Paid(gm));
        Assert.Equal(rows.Length, gm.attendanceData.consecutiveDays);
        // The sum comes from the reward table itself, so changed amounts do not break the test,
        // while a row paid twice or missed does.
        Assert.Equal(diamonds + rows.Sum(r => gm.attendanceRewards[r - 1].rewards.Where(x => x.rewardType == RewardType.Dia).Sum(x => x.amount)), gm.dia);
        // Despite its name, firstLoginDate holds the last day that was counted. With days 0, 1 and
        // 4 that is day 4, as a gap does not reset the count. With seven days played it stays at
        // day 4, the fifth one, because later days count nothing.
        var lastCounted = GameFixture.DefaultStart.Date.AddDays(days[rows.Length - 1]);
        Assert.Equal(AttendanceManager.FormatDate(lastCounted), gm.attendanceData.firstLoginDate);
    }

    /// <summary>
    /// Day 1 is stored first. Days 0 and -3 lie before it and day 1 equals it, so none of them
    /// pays; day 2 is the first later one and pays row 2.
    /// </summary>
    [Fact]
    public void A_clock_moved_back_pays_nothing_until_the_stored_day_has_passed()
    {
        using var game = Finished();
        var gm = game.Game;
        PlayOn(game, 1);
        PlayOn(game, 0);
        PlayOn(game, -3);
        Assert.Equal(new[] { 1 }, Paid(gm));
        PlayOn(game, 1);
        Assert.Equal(new[] { 1 }, Paid(gm));
        PlayOn(game, 2);
        Assert.Equal(new[] { 1, 2 }, Paid(gm));
    }

    [Fact]
    public void A_day_that_comes_while_the_popup_shows_is_still_paid_and_the_popup_moves_to_it()
    {
        using var game = Finished();
        var gm = game.Game;
        var popup = AttendanceManager.Instance!.attendanceUI!;
        PlayOn(game, 0);
        Assert.True(popup.gameObject.activeSelf);
        // In DayStates 1 marks the row paid for the day being shown, 2 a row paid earlier and 0 a
        // row not yet paid. When the next day comes, the first row turns from 1 to 2 and the
        // second becomes 1.
        Assert.Equal(new[] { 1, 0, 0, 0, 0 }, popup.DayStates);
        Assert.False(popup.CloseButton!.activeSelf);

        PlayOn(game, 1);

        Assert.Equal(new[] { 1, 2 }, Paid(gm));
        // currentDay counts from 0, so 1 means the second row.
        Assert.Equal(1, popup.currentDay);
        Assert.Equal(new[] { 2, 1, 0, 0, 0 }, popup.DayStates);
        // The close button appears only after its delay. The delay in seconds times 30 gives the
        // frames, and two more allow for rounding.
        game.RunFrames((int)(Attend5DayPopup.CloseButtonDelay * 30) + 2);
        Assert.True(popup.CloseButton.activeSelf);
        Taps.Tap(game, "Attend5DayPopup/CloseButton");
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void An_unreadable_date_is_set_to_today_counting_nothing_and_a_paid_row_never_pays_again()
    {
        using var game = Finished();
        var gm = game.Game;
        // Set before the first frame, which would otherwise count the day. Index 2 of the claimed
        // flags is row 3, the row due after two counted days.
        gm.attendanceData.consecutiveDays = 2;
        gm.attendanceData.firstLoginDate = "12/03/2025";
        gm.attendanceData.rewardsClaimed[2] = true;
        var diamonds = gm.dia;

        game.RunFrames(2);
        Assert.True(game.Logged("Attendance date \"12/03/2025\" does not parse; set to today, nothing counted."));
        Assert.Equal((2, AttendanceManager.FormatDate(game.Clock.Now)), (gm.attendanceData.consecutiveDays, gm.attendanceData.firstLoginDate));

        // The next day counts normally and reaches 3, but row 3 is already claimed, so the
        // diamonds stay as they were.
        PlayOn(game, 1);
        Assert.Equal(3, gm.attendanceData.consecutiveDays);
        Assert.Equal(diamonds, gm.dia);
    }

    [Fact]
    public void Before_the_tutorial_ends_no_day_counts_and_the_button_only_toasts()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        game.RunFrames(2);
        Assert.Equal(0, gm.attendanceData.consecutiveDays);
        Taps.Tap(game, "AttendButton");
        Assert.False(AttendanceManager.Instance!.attendanceUI!.gameObject.activeSelf);
        Assert.Equal(ToastMessages.GetMessage("CompleteTutorial"), ToastPopup.Instance!.toastText!.text);

        game.FinishTutorial();
        // This frame counts the day and opens the popup by itself; it has to be closed before the
        // button can be tried. Reopened on the same day, its first row shows as paid earlier.
        game.RunFrames(1);
        game.RunFrames((int)(Attend5DayPopup.CloseButtonDelay * 30) + 2);
        Taps.Tap(game, "Attend5DayPopup/CloseButton");
        Taps.Tap(game, "AttendButton");
        Assert.Equal(new[] { 2, 0, 0, 0, 0 }, AttendanceManager.Instance.attendanceUI.DayStates);
    }

    [Fact]
    public void A_logged_in_player_saves_to_the_cloud_when_a_day_counts()
    {
        using var game = Finished();
        var calls = new List<string>();
        StartupTrace.Listener = calls.Add;
        try
        {
            BackendManager.Instance!.loginSts = true;
            game.RunFrames(1);
        }
        finally
        {
            // The listener is static and would go on collecting calls from later tests if it were
            // left set, even after a failure here.
            StartupTrace.Listener = null;
        }
        Assert.Equal(1, calls.Count(c => c == nameof(BackendManager.ClickSave)));
    }

    [Fact]
    public void The_shipped_table_has_five_modest_rising_days_without_skins()
    {
        using var game = new GameFixture();
        var rows = game.Game.attendanceRewards;
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, rows.Select(r => r.day));
        Assert.All(rows, r => Assert.DoesNotContain(r.rewards, x => x.rewardType == RewardType.Skin));
        var diamonds = rows.Select(r => r.rewards.Where(x => x.rewardType == RewardType.Dia).Sum(x => x.amount)).ToArray();
        // Pairs each day with the next, so five days give four comparisons, and equal amounts fail
        // as well.
        Assert.True(diamonds.Zip(diamonds.Skip(1)).All(p => p.First < p.Second), "the diamonds rise day by day");
        Assert.True(diamonds[^1] <= 1000, "the last day stays modest");
    }
}
