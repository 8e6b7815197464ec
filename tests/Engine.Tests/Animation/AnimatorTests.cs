/*
 * Tests Animator on real game objects, stepped through an EngineHarness. Clips play at 10 frames
 * per second and each engine frame lasts 0.1 s, so one engine frame moves a clip on by one sprite
 * at normal speed. Build makes a hero with four states; the tests add transitions or events to it,
 * or call Play, and move time on with Run. The speed test builds its own animator, whose state
 * calls back with frame numbers in place of sprites.
 */
namespace IdleArcher.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    // 10 frames per second and frames of a tenth of a second keep every boundary exact.
    private const float Tenth = 0.1f;
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TransitionsFollowTriggerBoolAndIntParameters()
    {
        var animator = Build(out _);
        animator.AddTransition("Idle", "Run").WhenBool("moving", true);
        animator.AddTransition("Run", "Idle").WhenBool("moving", false);
        animator.AddAnyStateTransition("Attack").WhenTrigger("attack");
        animator.AddTransition("Attack", "Idle").AfterExitTime();
        animator.AddAnyStateTransition("Die").WhenInt("hp", ConditionMode.Less, 1);
        // Set before the first step, because a value below 1 would send the hero to Die from any
        // state.
        animator.SetInteger("hp", 3);

        var seen = new List<string?>();
        // Notes the state once per call, after all its frames, so Step(3) adds a single entry.
        void Step(int frames = 1) { Run(frames); seen.Add(animator.currentStateName); }

        Step();
        animator.SetBool("moving", true);
        Step();
        animator.SetTrigger("attack");
        Step();
        Step(); // the trigger was consumed: Attack does not restart
        animator.SetBool("moving", false);
        Step(3); // Attack (0.3 s) runs to its end, then returns to Idle
        animator.SetInteger("hp", 0);
        // hp stays 0 from here on, so the condition still holds in the second step, and the hero
        // must remain in Die.
        Step();
        Step();

        Assert.Equal(new[] { "Idle", "Run", "Attack", "Attack", "Idle", "Die", "Die" }, seen);
        Assert.False(animator.GetTrigger("attack"));
    }

    [Fact]
    public void FramesShowOnTheSpriteRendererAndAOneShotHoldsItsLastFrame()
    {
        var animator = Build(out var renderer);
        var sprites = animator.GetState("Attack")!.sprites!;
        animator.Play("Attack");
        // Play shows the first sprite at once, before any frame has run.
        Assert.Same(sprites[0], renderer.sprite);
        Run(1);
        Assert.Same(sprites[1], renderer.sprite);
        // Ten more frames go far past the three-frame clip, so the last sprite must hold and
        // normalizedTime must stop at 1.
        Run(10);
        Assert.Same(sprites[2], renderer.sprite);
        Assert.Equal(1f, animator.normalizedTime);
    }

    [Fact]
    public void EventsFireOncePerLoopAndOnceForAOneShot()
    {
        var animator = Build(out _);
        var log = new List<string>();
        // AddEvent takes a share of the clip, so 1 below means the end of Attack although that
        // lasts only 0.3 s. AddFrameEvent takes a frame index.
        animator.GetState("Idle")!.AddEvent(0f, () => log.Add("idle-start")).AddFrameEvent(2, () => log.Add("idle-frame2"));
        animator.GetState("Attack")!.AddEvent(1f, () => log.Add("attack-end"));

        Run(11); // Idle is 4 frames (0.4 s): passes begin at 0, 0.4 and 0.8 s and reach frame 2 at 0.2, 0.6 and 1.0 s
        Assert.Equal(3, log.Count(l => l == "idle-start"));
        Assert.Equal(3, log.Count(l => l == "idle-frame2"));

        animator.Play("Attack");
        // 2 s is well past the clip's 0.3 s, so an event that fired again would be counted.
        Run(20);
        Assert.Equal(1, log.Count(l => l == "attack-end"));
    }

    [Fact]
    public void SpeedScalesPlaybackAndCallbackStatesGetEachFrame()
    {
        var animator = new GameObject("Counter").AddComponent<Animator>();
        var frames = new List<int>();
        animator.AddState("Count", 5, frames.Add, framesPerSecond: 10, loop: false);
        animator.speed = 2;
        // At speed 2 each 0.1 s step covers two clip frames. The first step shows frame 0, so
        // three steps give 0, 2 and 4, the last being the clip's final frame.
        Run(3);
        Assert.Equal(new[] { 0, 2, 4 }, frames);
    }

    private Animator Build(out SpriteRenderer renderer)
    {
        var go = new GameObject("Hero");
        renderer = go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<Animator>();
        animator.AddState("Idle", Sprites("idle", 4), 10);
        animator.AddState("Run", Sprites("run", 4), 10);
        // One-shots turn looping off; Idle and Run leave it at its default, which loops.
        animator.AddState("Attack", Sprites("attack", 3), 10, loop: false);
        animator.AddState("Die", Sprites("die", 2), 10, loop: false);
        return animator;
    }

    private static Sprite[] Sprites(string name, int count)
    {
        var sprites = new Sprite[count];
        // Each frame is its own Sprite object, so Assert.Same can tell them apart.
        for (var i = 0; i < count; i++) sprites[i] = new Sprite($"{name}{i}", 8, 8);
        return sprites;
    }

    private void Run(int frames) => engine.Frames(frames, Tenth);
}
