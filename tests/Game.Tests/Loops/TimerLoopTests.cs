/*
 * Tests what runs on elapsed time: returning tile touches, the autosave, play time, the clock
 * stamps and the memory label. Touch and play-time sums are called directly with a chosen step, so
 * long spans pass without running the scene; the rest goes through the rig's frames. Saves finish
 * in the background, so the autosave test awaits saveTask before it looks at the file.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Loops;

public class TimerLoopTests
{
    /// <summary>
    /// Fifty steps make one second.
    /// </summary>
    private const float Step = 0.02f;

    /// <summary>
    /// Steps the timer until the count is reached and returns the number of that step, counted from
    /// 1. The result is -1 when the limit runs out, which lies outside the ranges the callers
    /// accept and so fails the test.
    /// </summary>
    private static int StepsUntilCount(GameManager store, int count, int limit)
    {
        for (var steps = 1; steps <= limit; steps++)
        {
            store.RegenerateTileTouches(Step);
            if (store.tileTouchCnt == count) return steps;
        }
        return -1;
    }

    [Fact]
    public void A_touch_spent_from_a_full_count_comes_back_a_full_interval_later()
    {
        using var rig = new LoopRig();
        var store = rig.Store;
        store.tileTouchCntMax = 15;
        store.tileTouchCnt = 15;
        // A step at a full count holds the timer at a whole interval, so a touch spent later never
        // comes back early.
        store.RegenerateTileTouches(Step);
        Assert.Equal(GameManager.TileTouchInterval, store.tileTouchCoolTime);

        store.tileTouchCnt = 14;
        var steps = StepsUntilCount(store, 15, 40_000);

        Assert.InRange(steps * Step, GameManager.TileTouchInterval - 0.05f, GameManager.TileTouchInterval + 0.05f);
    }

    [Fact]
    public void Touches_below_the_cap_come_back_one_per_interval_and_stop_at_the_cap()
    {
        using var rig = new LoopRig();
        var store = rig.Store;
        store.tileTouchCntMax = 15;
        store.tileTouchCnt = 13;
        // One second left is 50 steps of 0.02, so the first touch is due at about step 50; the
        // next one then needs a whole interval of 600 seconds.
        store.tileTouchCoolTime = 1f;

        Assert.InRange(StepsUntilCount(store, 14, 100), 49, 51);
        Assert.InRange(StepsUntilCount(store, 15, 40_000) * Step, 599.9f, 600.1f);
        // These 2,000 seconds hold more than three intervals, so a count without a cap would climb
        // past 15.
        for (var i = 0; i < 100_000; i++) store.RegenerateTileTouches(Step);
        Assert.Equal(15, store.tileTouchCnt);
    }

    [Fact]
    public void A_large_negative_timer_gives_back_one_touch_per_step_until_positive_or_full()
    {
        using var rig = new LoopRig();
        var store = rig.Store;
        store.tileTouchCntMax = 15;
        store.tileTouchCnt = 5;
        store.tileTouchCoolTime = -1500f; // three intervals owed after time away

        // Each step gives back one touch and adds one interval of 600: about -1500, -900, -300,
        // then 300. Three steps lift the count from 5 to 8, and the fourth finds the timer
        // positive and gives nothing.
        store.RegenerateTileTouches(Step);
        store.RegenerateTileTouches(Step);
        store.RegenerateTileTouches(Step);
        Assert.Equal(8, store.tileTouchCnt);
        store.RegenerateTileTouches(Step);
        Assert.Equal(8, store.tileTouchCnt);
        Assert.True(store.tileTouchCoolTime > 0f);
    }

    [Fact]
    public async Task No_autosave_starts_during_a_tutorial_step_and_the_first_frame_after_it_saves()
    {
        using var rig = new LoopRig();
        var store = rig.Store;
        // A save already under way must end before the file is deleted, or it could write the file
        // again and spoil the check below.
        await store.saveTask.WaitAsync(TimeSpan.FromSeconds(10));
        rig.Runtime.Saves.DeleteFile();
        store.stageInProgress = true;

        rig.Frame(90);
        await store.saveTask.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.False(rig.Runtime.Saves.KeyExists(GameManager.PlayerDataKey));
        // The save timer keeps growing while the tutorial step holds saving back, which is why the
        // first free frame saves at once.
        Assert.True(store.timeSinceLastSave >= 2.9f);

        store.stageInProgress = false;
        rig.Frame();
        Assert.Equal(0f, store.timeSinceLastSave);
        await store.saveTask.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(rig.Runtime.Saves.KeyExists(GameManager.PlayerDataKey));
    }

    [Fact]
    public void Play_time_grows_once_past_a_day_and_then_stops()
    {
        using var rig = new LoopRig();
        // One frame of 1/30 second carries this past the 86,400 seconds of a day.
        rig.Store.playTime = 86_399.99f;
        rig.Frame();
        var past = rig.Store.playTime;
        Assert.True(past >= GameManager.PlayTimeCap);
        rig.Frame(30);
        Assert.Equal(past, rig.Store.playTime);
    }

    [Fact]
    public void Two_hours_of_frames_add_up_to_two_hours_of_play_time()
    {
        // The running sum is a double because 216,000 additions of 1/30 to a float would gather
        // rounding error; the float only shows it.
        double sum = 0;
        var shown = 0f;
        for (var i = 0; i < 7_200 * 30; i++) shown = GameManager.AddPlayTime(ref sum, shown, 1f / 30f);
        Assert.InRange(shown, 7_200f - 1f / 30f, 7_200f + 1f / 30f);
        // A load in between sets the field; the sum starts again from it.
        shown = GameManager.AddPlayTime(ref sum, 10f, 1f / 30f);
        Assert.Equal(10f + 1f / 30f, shown, 0.0001f);
    }

    [Fact]
    public void The_clock_is_stamped_every_frame()
    {
        using var rig = new LoopRig();
        rig.Frame(30);
        var now = rig.Runtime.Clock.Now;
        Assert.Equal(now, rig.Store.currentDate);
        Assert.Equal(now, rig.Store.lastLoginTime);
    }

    [Fact]
    public void The_memory_label_is_written_on_every_thirtieth_frame()
    {
        using var rig = new LoopRig();
        var label = new GameObject("MemoryText").AddComponent<Text>();
        rig.Store.MemoryText = label;
        while (Time.frameCount % GameManager.MemoryCheckFrames != GameManager.MemoryCheckFrames - 1) rig.Frame();
        // The loop above stops one frame before a multiple of MemoryCheckFrames, so the label is
        // still empty here and the next frame writes it.
        Assert.True(string.IsNullOrEmpty(label.text));
        rig.Frame();
        Assert.Matches(@"^\d\d:\d\d:\d\d fps \d+ \(\d+m\)$", label.text);
    }
}
