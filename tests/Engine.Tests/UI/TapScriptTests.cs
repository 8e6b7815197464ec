/*
 * Drives TapScript against a small interface of buttons and checks which button is clicked, on
 * which frame and when the script reports that it has settled. Build lays out the buttons, each of
 * which writes its label to clicks. Run then calls BeforeFrame ahead of each engine frame, so that
 * the frame sees the pointer state the script has just set. Play is the short form for a single
 * tap without settling time.
 */
namespace IdleArcher.Engine.Tests;

public sealed class TapScriptTests : IDisposable
{
    private readonly EngineHarness harness = new();
    private readonly List<string> clicks = new();

    public void Dispose() => harness.Dispose();

    // Panel holds Under and, drawn over it, Cover; a second Under outside the panel sits elsewhere. Every button logs.
    [Theory]
    [InlineData("Far", "Far")]
    [InlineData("Panel/Under", "Cover")]            // a finger on a covered button presses whatever lies on top
    [InlineData("Panel/Cover", "Cover")]
    [InlineData("Canvas/Panel/Far", "")]            // Far is not under Panel
    [InlineData("Canvas/Far", "Far")]               // earlier segments need not be direct parents
    [InlineData("Under", "Cover")]                  // the first active Under in scene order is the panel's
    public void A_tap_goes_to_the_top_most_object_at_the_centre_of_the_named_one(string path, string clicked)
    {
        // Under is centred at (100, 100), inside Cover, which spans 0 to 200 and is drawn later.
        // Naming Under therefore presses Cover.
        Build();

        Play(new ScheduledTap(0.1, path));

        Assert.Equal(clicked == "" ? Array.Empty<string>() : new[] { clicked }, clicks);
    }

    [Fact]
    public void An_inactive_object_is_passed_over_for_the_next_active_one_of_that_name()
    {
        Build();
        // This hides the panel with its Under and Cover, leaving the lone Under at (800, 800) as
        // the active match.
        GameObject.Find("Panel")!.SetActive(false);

        Play(new ScheduledTap(0, "Under"));

        Assert.Equal(new[] { "Lone Under" }, clicks);
    }

    [Fact]
    public void A_path_with_nothing_active_is_logged_and_the_script_goes_on_to_the_next_tap()
    {
        Build();
        var settled = 0;
        // The taps are listed out of time order, and the earlier one finds nothing. Thirty frames
        // make one second, enough for both to come due and settle; a count of two means that the
        // missed tap raises Settled as well.
        var script = new TapScript(new[] { new ScheduledTap(0.2, "Far"), new ScheduledTap(0.1, "Panel/Missing") }, 0.5);
        script.Settled += () => settled++;

        Run(script, 30);

        Assert.Contains("press: nothing active at Panel/Missing", harness.Log.Messages(LogLevel.Warning));
        Assert.Contains("press: Far", harness.Log.Messages(LogLevel.Info));
        Assert.Equal(new[] { "Far" }, clicks);
        Assert.Equal(2, settled);
    }

    [Fact]
    public void The_press_lands_on_one_frame_and_the_release_on_the_next_and_taps_due_together_queue()
    {
        Build();
        var script = new TapScript(new[] { new ScheduledTap(0, "Far"), new ScheduledTap(0, "Cover") }, 0);
        var down = new List<bool>();

        for (var i = 0; i < 4; i++)
        {
            // The pointer is read between the script's step and the engine's frame, so each entry
            // shows what that frame is about to see. A tap takes two frames, which makes the
            // second one, though also due at 0, wait until the third.
            script.BeforeFrame(harness.Runtime, EngineHarness.Frame30);
            down.Add(harness.Runtime.Input.PointerHeld);
            harness.Frames(1);
        }

        Assert.Equal(new[] { true, false, true, false }, down);
        Assert.Equal(new[] { "Far", "Cover" }, clicks);
    }

    [Fact]
    public void Settling_waits_its_game_time_after_the_tap()
    {
        Build();
        var script = new TapScript(new[] { new ScheduledTap(1, "Far") }, 0.5);
        // Stays at -1 if Settled is never raised, so that failure cannot pass for a frame number.
        // The handler reads the shared loop counter at the moment it runs.
        var settledAtFrame = -1;
        var frame = 0;
        script.Settled += () => settledAtFrame = frame;

        for (; frame < 60; frame++)
        {
            script.BeforeFrame(harness.Runtime, EngineHarness.Frame30);
            harness.Frames(1);
        }

        // Tapped before frame 30 (1 s), settled before frame 45 (1.5 s).
        Assert.Equal(45, settledAtFrame);
    }

    /// <summary>
    /// Creation order matters: Cover comes after Under so that it is drawn on top, and the panel's
    /// Under precedes the lone one so that a search by bare name meets it first.
    /// </summary>
    private void Build()
    {
        var canvas = UiBuilder.Canvas();
        var panel = UiBuilder.Box(canvas.transform, "Panel", 0, 0, 400, 400);
        Log(UiBuilder.Button(panel, "Under", 50, 50, 100, 100), "Under");
        Log(UiBuilder.Button(panel, "Cover", 0, 0, 200, 200), "Cover");
        Log(UiBuilder.Button(canvas.transform, "Far", 600, 600, 100, 100), "Far");
        Log(UiBuilder.Button(canvas.transform, "Under", 800, 800, 100, 100), "Lone Under");
    }

    /// <summary>
    /// The label is passed in rather than taken from the object, because two buttons share the name
    /// Under and must be told apart in clicks.
    /// </summary>
    private void Log(Button button, string name) => button.onClick.AddListener(() => clicks.Add(name));

    private void Play(ScheduledTap tap) => Run(new TapScript(new[] { tap }, 0), 10);

    private void Run(TapScript script, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            script.BeforeFrame(harness.Runtime, EngineHarness.Frame30);
            harness.Frames(1);
        }
    }
}
