/*
 * Pins the command line's grammar through HostArguments.Parse, which returns either the parsed
 * arguments with a null error or null with one error message. Two further tests go through
 * Program.Main to check the exit codes for help and for bad flags. Test lines are written as plain
 * strings and cut at spaces by Split, so no value in them can contain a space.
 */
using IdleArcher.Desktop;
using IdleArcher.Engine;

namespace IdleArcher.Desktop.Tests;

public class HostArgumentsTests
{
    /// <summary>
    /// Each row pairs a line with the full expected result, so a flag that changes an unrelated
    /// property also fails. A repeated flag takes its last value: "--seed 1 --seed 2" gives 2.
    /// </summary>
    public static TheoryData<string, HostArguments> Accepted => new()
    {
        { "", new HostArguments() },
        { "--headless", new HostArguments { Headless = true } },
        { "--headless --seconds 120 --save-dir /tmp/a --seed 1",
            new HostArguments { Headless = true, Seconds = 120, SaveDir = "/tmp/a", Seed = 1 } },
        { "--seed -7 --seconds 0.5", new HostArguments { Seed = -7, Seconds = 0.5 } },
        { "--seconds 4 --screenshot /tmp/x/shot.png", new HostArguments { Seconds = 4, ScreenshotPath = "/tmp/x/shot.png" } },
        { "--seed 1 --seed 2", new HostArguments { Seed = 2 } },
        { "--save-dir rel/dir --headless", new HostArguments { Headless = true, SaveDir = "rel/dir" } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Parses_usable_command_lines(string line, HostArguments expected)
    {
        var parsed = HostArguments.Parse(Split(line), out var error);
        Assert.Null(error);
        // Expected and parsed are separate instances, so this relies on HostArguments comparing by
        // value.
        Assert.Equal(expected, parsed);
    }

    /// <summary>
    /// A following flag is not taken as a value, so "--seconds --headless" reports a missing value,
    /// while "-3" is taken and then refused as not positive. The seed 99999999999 is made of digits
    /// only but lies outside the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("--fast", "unknown argument '--fast'")]
    [InlineData("headless", "unknown argument 'headless'")]
    [InlineData("--seconds", "--seconds needs a value")]
    [InlineData("--seconds --headless", "--seconds needs a value")]
    [InlineData("--save-dir --seed 3", "--save-dir needs a value")]
    [InlineData("--seconds ten", "--seconds needs a positive number, not 'ten'")]
    [InlineData("--seconds 0", "--seconds needs a positive number, not '0'")]
    [InlineData("--seconds -3", "--seconds needs a positive number, not '-3'")]
    [InlineData("--seconds NaN", "--seconds needs a positive number, not 'NaN'")]
    [InlineData("--seconds Infinity", "--seconds needs a positive number, not 'Infinity'")]
    [InlineData("--seed 1.5", "--seed needs a whole number, not '1.5'")]
    [InlineData("--seed 99999999999", "--seed needs a whole number, not '99999999999'")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs the window; it cannot be combined with --headless")]
    [InlineData("--press 2:MenuButton1", "--press drives a headless run; add --headless")]
    [InlineData("--headless --press MenuButton1", PressUsage + "'MenuButton1'")]
    [InlineData("--headless --press :MenuButton1", PressUsage + "':MenuButton1'")]
    [InlineData("--headless --press -1:MenuButton1", PressUsage + "'-1:MenuButton1'")]
    [InlineData("--headless --press NaN:A", PressUsage + "'NaN:A'")]
    [InlineData("--headless --press 2:", PressUsage + "'2:'")]
    [InlineData("--headless --press 2:A//B", PressUsage + "'2:A//B'")]
    [InlineData("--headless --press 2:A/", PressUsage + "'2:A/'")]
    public void Rejects_unusable_command_lines(string line, string expectedError)
    {
        Assert.Null(HostArguments.Parse(Split(line), out var error));
        Assert.Equal(expectedError, error);
    }

    /// <summary>
    /// It has to be a constant, because attribute arguments such as those in the InlineData rows
    /// above accept only constant expressions.
    /// </summary>
    private const string PressUsage =
        "--press needs SECONDS:PATH (seconds of game time, then an object path such as Menu/Button), not ";

    [Fact]
    public void Presses_repeat_and_keep_their_order()
    {
        // The times run 4, 2.5, 0 to show that presses stay in command-line order and are not
        // sorted by time. --headless comes after the first --press, so the check that a press
        // needs it cannot run until the whole line is read.
        var parsed = HostArguments.Parse(Split("--press 4:MenuButton2 --headless --press 2.5:Menu/Page/CloseButton --press 0:A"), out var error);
        Assert.Null(error);
        Assert.Equal(new[] { new ScheduledTap(4, "MenuButton2"), new ScheduledTap(2.5, "Menu/Page/CloseButton"), new ScheduledTap(0, "A") },
            parsed!.Presses);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--headless --help --bogus")]
    [InlineData("--bogus --seconds x --help")]
    public void Help_prints_the_usage_and_exits_ok_whatever_else_is_given(string line)
    {
        // Help wins over errors on either side of it: Parse still returns arguments for "--bogus
        // --seconds x --help", where each of the other flags alone would give null.
        Assert.True(HostArguments.Parse(Split(line), out _)!.Help);
        var console = Console.Out;
        var output = new StringWriter();
        // Console.Out is shared by the whole process, so the finally block puts the old writer
        // back even when the assertion fails.
        Console.SetOut(output);
        try { Assert.Equal(Program.ExitOk, Program.Main(Split(line))); }
        finally { Console.SetOut(console); }
        Assert.Equal(HostArguments.Usage, output.ToString().Trim());
        Assert.Contains("--press SECONDS:PATH", HostArguments.Usage);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seed")]
    public void Bad_flags_exit_with_usage_code_before_touching_any_folder(string line)
    {
        Assert.Equal(Program.ExitUsage, Program.Main(Split(line)));
    }

    [Fact]
    public void Seconds_parse_the_same_under_a_decimal_comma_culture()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        // In German the dot groups thousands, so a parse that followed the culture could read
        // "2.5" as 25.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal(2.5, HostArguments.Parse(Split("--seconds 2.5"), out _)!.Seconds);
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = previous; }
    }

    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
