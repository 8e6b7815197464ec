/*
 * Types into a TextEntryLatch and checks which key strokes the engine's input shows in each frame.
 * Type sends text one code point at a time; Frame delivers the latch, notes the strokes and runs a
 * frame.
 */
using IdleArcher.Desktop;
using IdleArcher.Engine;

namespace IdleArcher.Desktop.Tests;

public class TextEntryLatchTests : IDisposable
{
    private readonly RuntimeFixture fixture = new();
    private readonly TextEntryLatch latch = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Characters_and_backspaces_arrive_in_the_order_they_were_typed()
    {
        Type("ab");
        latch.PressBackspace();
        Type("궁😀");
        Assert.Equal("ab\b궁😀", Frame());
        // An empty second frame shows that strokes are delivered once and not repeated.
        Assert.Equal("", Frame());
    }

    [Fact]
    public void Enter_waits_one_frame_so_a_syllable_committed_just_after_it_lands_before_it()
    {
        Type("궁");
        latch.PressEnter();
        Assert.Equal("궁", Frame());
        // The input method commits its last syllable after the Enter that ended it.
        Type("수");
        Assert.Equal("수\n", Frame());
        Assert.Equal("", Frame());
    }

    [Fact]
    public void Control_characters_and_broken_code_points_are_not_typed()
    {
        latch.Character('\r');
        latch.Character(0x7F);
        // 0xD800 is half of a surrogate pair, and 0x110000 is one past the last code point,
        // 0x10FFFF.
        latch.Character(0xD800);
        latch.Character(0x110000);
        latch.Character('x');
        Assert.Equal("x", Frame());
    }

    private void Type(string text)
    {
        // Goes by runes because the emoji is two chars, and each half alone would be refused as a
        // broken code point.
        foreach (var rune in text.EnumerateRunes()) latch.Character(rune.Value);
    }

    private string Frame()
    {
        latch.Deliver(fixture.Runtime.Input);
        var seen = new string(fixture.Runtime.Input.KeyStrokes);
        fixture.Runtime.RunFrame(1f / 30f);
        return seen;
    }
}
