/*
 * Gives DisplayCheck.HasDisplay a display name and a stub in place of the real probe, so the cases
 * need no screen. A null or empty name is refused even when the stub would answer.
 */
using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, true, false, "no display found (DISPLAY is not set)")]
    [InlineData("", true, false, "no display found (DISPLAY is not set)")]
    [InlineData(":99", false, false, "the display ':99' does not answer")]
    [InlineData(":0", true, true, null)]
    public void Needs_a_display_that_answers(string? display, bool answers, bool expected, string? expectedWhy)
    {
        Assert.Equal(expected, DisplayCheck.HasDisplay(display, _ => answers, out var why));
        Assert.Equal(expectedWhy, why);
    }
}
