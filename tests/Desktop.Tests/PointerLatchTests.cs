/*
 * Feeds presses, releases and moves to a PointerLatch and checks what the engine's input then
 * shows, frame by frame. The tests queue several mouse events with no frame between them, as a
 * slow frame would. They read the result through Frame, which delivers the latch into the
 * fixture's input, notes the state and runs one frame. Calling order matters: each Frame call uses
 * up at most one press or release, so the number of calls decides how much of the queue is seen.
 */
using System.Numerics;
using IdleArcher.Desktop;
using IdleArcher.Engine;

namespace IdleArcher.Desktop.Tests;

public class PointerLatchTests : IDisposable
{
    private readonly RuntimeFixture fixture = new();
    private readonly PointerLatch latch = new();
    private InputState Input => fixture.Runtime.Input;

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_click_inside_one_frame_arrives_as_a_press_then_a_release_on_the_next_frame()
    {
        latch.Press(new Vector2(100, 200));
        latch.Release(new Vector2(102, 201));

        var first = Frame();
        Assert.Equal((true, true, false, new Vector2(100, 200)), first);
        var second = Frame();
        Assert.Equal((false, false, true, new Vector2(102, 201)), second);
        Assert.Equal((false, false, false, new Vector2(102, 201)), Frame());
    }

    [Fact]
    public void Two_quick_clicks_arrive_as_two_whole_clicks_in_order()
    {
        latch.Press(new Vector2(1, 1));
        latch.Release(new Vector2(1, 1));
        latch.Press(new Vector2(2, 2));
        latch.Release(new Vector2(2, 2));

        var seen = new List<string>();
        // Two clicks make four edges at one per frame, so the fifth frame is there to show up any
        // extra edge.
        for (var i = 0; i < 5; i++)
        {
            var (held, pressed, released, at) = Frame();
            if (pressed) seen.Add($"down {at.X}");
            if (released) seen.Add($"up {at.X}");
            _ = held;
        }
        Assert.Equal(new[] { "down 1", "up 1", "down 2", "up 2" }, seen);
    }

    [Fact]
    public void A_release_without_an_accepted_press_is_not_passed_on()
    {
        // The press fell on a black bar, so the host never latched it.
        latch.Release(new Vector2(5, 5));
        // The release is dropped, yet its position still reaches the input.
        Assert.Equal((false, false, false, new Vector2(5, 5)), Frame());
        Assert.Equal(0, latch.Pending);
    }

    [Fact]
    public void While_held_the_position_follows_the_mouse()
    {
        latch.Press(new Vector2(10, 10));
        Frame();
        latch.Move(new Vector2(40, 80));
        Assert.Equal((true, false, false, new Vector2(40, 80)), Frame());
    }

    [Fact]
    public void A_flood_of_clicks_never_leaves_the_pointer_stuck_down()
    {
        for (var i = 0; i < 50; i++)
        {
            latch.Press(new Vector2(i, i));
            latch.Release(new Vector2(i, i));
        }
        var downs = 0;
        var ups = 0;
        for (var i = 0; i < 40; i++)
        {
            var (_, pressed, released, _) = Frame();
            if (pressed) downs++;
            if (released) ups++;
        }
        Assert.True(downs > 0);
        // Equal counts and a pointer that ends up released mean that no press was delivered
        // without its release.
        Assert.Equal(downs, ups);
        Assert.False(Input.PointerHeld);
    }

    private (bool Held, bool Pressed, bool Released, Vector2 At) Frame()
    {
        latch.Deliver(Input);
        // Read between Deliver and RunFrame, so the tuple is the state that the frame's own code
        // gets to see.
        var seen = (Input.PointerHeld, Input.PointerPressedThisFrame, Input.PointerReleasedThisFrame, Input.PointerPosition);
        fixture.Runtime.RunFrame(1f / 30f);
        return seen;
    }
}
