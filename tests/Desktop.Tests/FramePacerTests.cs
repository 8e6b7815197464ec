using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(1000, 1010, 1100)]   // on time: one frame after the last deadline, whenever the wait started
    [InlineData(1000, 1099, 1100)]   // a late wake-up is not carried into the next frame
    [InlineData(1000, 1100, 1100)]
    [InlineData(1000, 1350, 1350)]   // after a stall the beat restarts instead of running frames back to back
    public void The_next_deadline_keeps_the_beat(long deadline, long now, long expected)
    {
        Assert.Equal(expected, FramePacer.NextDeadline(deadline, now, 100));
    }

    [Fact]
    public void Waits_that_each_wake_late_still_give_the_full_frame_rate()
    {
        const long frame = 100;
        var deadline = 0L;
        for (var i = 0; i < 30; i++)
        {
            // Every frame's work and sleep end 7 ticks past its deadline.
            deadline = FramePacer.NextDeadline(deadline, deadline + 7, frame);
        }
        Assert.Equal(30 * frame, deadline);
    }
}
