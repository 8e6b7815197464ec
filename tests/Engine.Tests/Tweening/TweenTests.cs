/*
 * Drives the tweens through the engine's frame loop and checks the values they leave on objects,
 * their callbacks and whether they are still active. Each test creates its tweens, calls Run to
 * pass a number of quarter-second frames, and then compares positions, scales or colours with
 * values worked out from the elapsed time. Creating a tween is enough to have it run, unless it is
 * handed to a sequence, which then sets its timing. Most timing tests choose linear easing so that
 * the share of time passed is also the share of the distance.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary, so frame times add up without rounding and many asserts can
    /// compare floats exactly.
    /// </summary>
    private const float Quarter = 0.25f;
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void EachKindOfTweenEndsExactlyOnItsTarget()
    {
        var parent = new GameObject("Parent");
        // Moved off the origin so that local and world space differ: a local target of (0, 5, 0)
        // must end at (10, 5, 0) in the world.
        parent.transform.position = new Vector3(10, 0, 0);
        var child = new GameObject("Child", parent.transform);
        var mover = new GameObject("Mover");
        var ui = GameObject.CreateUI("Panel");
        var image = ui.AddComponent<Image>();
        var group = ui.AddComponent<CanvasGroup>();
        var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        // Three different channels and full alpha, to show that a fade changes alpha and leaves
        // the colour alone.
        sprite.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var value = 3f;

        mover.transform.TweenMove(new Vector3(1, 2, 3), 0.5f).SetEase(Ease.OutBack);
        child.transform.TweenMoveLocal(new Vector3(0, 5, 0), 0.5f);
        mover.transform.TweenScale(2f, 0.5f).SetEase(Ease.OutElastic);
        mover.transform.TweenRotate(270f, 0.5f);
        ui.rectTransform.TweenAnchorPos(new Vector2(-40, 80), 0.5f);
        image.TweenColor(Color.red, 0.5f);
        sprite.TweenFade(0f, 0.5f);
        group.TweenFade(0.25f, 0.5f).SetEase(Ease.InOutSine);
        Tweens.To(() => value, v => value = v, -1f, 0.5f).SetEase(Ease.OutBounce);

        // 0.75 s for tweens of 0.5 s: the end falls inside the run, and time beyond it must not
        // carry a value past its target, even with bouncing or elastic easing.
        Run(3);

        Assert.Equal(new Vector3(1, 2, 3), mover.transform.position);
        Assert.Equal(new Vector3(0, 5, 0), child.transform.localPosition);
        Assert.Equal(new Vector3(10, 5, 0), child.transform.position);
        Assert.Equal(new Vector3(2, 2, 2), mover.transform.localScale);
        Assert.Equal(270f, mover.transform.rotation);
        Assert.Equal(new Vector2(-40, 80), ui.rectTransform.anchoredPosition);
        Assert.Equal(Color.red, image.color);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), sprite.color);
        Assert.Equal(0.25f, group.alpha);
        Assert.Equal(-1f, value);
        Assert.Equal(0, engine.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void JumpHopsAndLandsOnTheTarget()
    {
        var go = new GameObject("Jumper");
        // Two hops of height 2 over 4 units in 1 s, so each hop lasts 0.5 s and peaks at its
        // middle, 0.25 s in, where X is 1.
        var tween = go.transform.TweenJump(new Vector3(4, 0, 0), 2f, 2, 1f).SetEase(Ease.Linear);
        Run(1); // a quarter through: the top of the first hop
        Assert.Equal(1f, go.transform.position.X, 4);
        Assert.Equal(2f, go.transform.position.Y, 4);
        Run(1); // halfway: between hops, on the ground
        Assert.Equal(0f, go.transform.position.Y, 4);
        Run(2);
        Assert.Equal(new Vector3(4, 0, 0), go.transform.position);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void TweenStartsFromTheValueItFindsAfterItsDelay()
    {
        var go = new GameObject("Mover");
        go.transform.TweenMove(new Vector3(4, 0, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        Run(1);
        go.transform.position = new Vector3(2, 0, 0); // moved while the tween waits
        Run(2);
        // At 0.75 s the tween is 0.25 s past its delay: 2 + (4 - 2) × 0.25 = 2.5. Had it taken its
        // start when created, at 0, X would be 1.
        Assert.Equal(2.5f, go.transform.position.X, 4);
    }

    [Fact]
    public void SequenceLaysOutAppendJoinIntervalCallbackAndInsert()
    {
        var go = new GameObject("Mover");
        var marks = new List<string>();
        // The first move fills 0 to 1 s with the scale joined at its start, the interval 1 to 1.5
        // s, the callback sits at 1.5 s and the second move fills 1.5 to 2 s. The inserted tween
        // has no length and lies at 0.25 s, so it does not extend the total of 2 s.
        var seq = Tweens.Sequence()
            .Append(go.transform.TweenMove(new Vector3(1, 0, 0), 1f).SetEase(Ease.Linear))
            .Join(go.transform.TweenScale(3f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => marks.Add($"callback@{Time.time}"))
            .Append(go.transform.TweenMove(new Vector3(1, 2, 0), 0.5f).SetEase(Ease.Linear))
            .Insert(0.25f, Tweens.To(() => 0, _ => marks.Add("inserted-step"), 1, 0f));
        seq.OnComplete(() => marks.Add($"done@{Time.time}"));

        Assert.Equal(2f, seq.Duration);
        Run(2);
        Assert.Equal(new Vector3(0.5f, 0, 0), go.transform.position);
        Assert.Equal(new Vector3(3, 3, 3), go.transform.localScale);
        Run(3); // 1.25 s: in the interval
        Assert.Equal(new Vector3(1, 0, 0), go.transform.position);
        Assert.DoesNotContain(marks, m => m.StartsWith("callback"));
        Run(2); // 1.75 s: half of the second move, which started from where the first ended
        Assert.Equal(new Vector3(1, 1, 0), go.transform.position);
        // Runs on to 2.75 s, past the end, so that a mark made twice would show. The list also
        // fixes the order: the inserted step, though added last, comes first.
        Run(4);
        Assert.Equal(new Vector3(1, 2, 0), go.transform.position);
        Assert.Equal(new[] { "inserted-step", "callback@1.5", "done@2" }, marks);
    }

    [Theory]
    [InlineData(1, LoopType.Restart, 4f)]
    [InlineData(3, LoopType.Restart, 4f)]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 4f)]
    public void LoopsEndWhereTheirLastLoopEndsAndCompleteOnce(int loops, LoopType type, float expectedX)
    {
        var go = new GameObject("Mover");
        var completed = 0;
        var tween = go.transform.TweenMove(new Vector3(4, 0, 0), 0.5f).SetEase(Ease.Linear)
            .SetLoops(loops, type).OnComplete(() => completed++);
        // A loop takes two frames. The six extra frames would reveal a second completion or a
        // value that moves on after the end.
        Run(2 * loops + 6);
        Assert.Equal(expectedX, go.transform.position.X);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void YoyoComesBackThroughTheMiddle()
    {
        var go = new GameObject("Mover");
        go.transform.TweenMove(new Vector3(4, 0, 0), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // The way out takes 0.5 s, leaving 0.25 s of the way back: 4 - 4 × 0.5 = 2.
        Run(3); // 0.75 s: halfway back
        Assert.Equal(2f, go.transform.position.X);
        Run(1);
        Assert.Equal(0f, go.transform.position.X);
    }

    [Fact]
    public void LoopingSequenceReplaysChildrenAndTheirCallbacks()
    {
        var go = new GameObject("Mover");
        var calls = 0;
        Tweens.Sequence()
            .Append(go.transform.TweenMove(new Vector3(2, 0, 0), 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(go.transform.TweenMove(new Vector3(2, 2, 0), 0.5f).SetEase(Ease.Linear))
            .SetLoops(3);
        Run(5); // 1.25 s: second loop, halfway through the first move, which replays from its start
        // One loop lasts 1 s, so this is 0.25 s into the second. Y back at 0 shows that the first
        // move starts again from its original place, not from (2, 2, 0), and the callback at 0.5 s
        // has not yet come round again.
        Assert.Equal(new Vector3(1, 0, 0), go.transform.position);
        Assert.Equal(1, calls);
        Run(10);
        Assert.Equal(3, calls);
        Assert.Equal(new Vector3(2, 2, 0), go.transform.position);
    }

    [Fact]
    public void TweenOfADestroyedObjectIsKilledWithoutTouchingIt()
    {
        var go = new GameObject("Doomed");
        var renderer = go.AddComponent<SpriteRenderer>();
        var completed = 0;
        var updates = 0;
        var move = go.transform.TweenMove(new Vector3(5, 0, 0), 1f).OnComplete(() => completed++).OnUpdate(() => updates++);
        var fade = renderer.TweenFade(0, 1f).OnComplete(() => completed++);
        // The scale tween begins at 0.25 s, so it too is under way when the object goes.
        var seq = Tweens.Sequence().AppendInterval(0.25f).Append(go.transform.TweenScale(9f, 1f));
        Run(1);
        go.Destroy();
        Run(1); // still alive (and tweened) until the end of this frame
        var seenPosition = go.transform.position;
        var seenScale = go.transform.localScale;
        var updatesSeen = updates;

        // Brings the total to 2.5 s, beyond the 1 s tweens and the 1.25 s sequence. Unchanged
        // values and no completions therefore mean the tweens were killed, not merely unfinished.
        Run(8);

        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.Equal(seenPosition, go.transform.position);
        Assert.Equal(seenScale, go.transform.localScale);
        Assert.Equal(updatesSeen, updates);
        Assert.Equal(0, completed);
        Assert.False(seq.IsActive); // the sequence itself runs out its timeline and ends
        Assert.DoesNotContain(engine.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void KillWithCompletionJumpsToTheEndAndCallsOnCompleteOnce()
    {
        var go = new GameObject("Mover");
        var completed = 0;
        var tween = go.transform.TweenMove(new Vector3(5, 0, 0), 10f).OnComplete(() => completed++);
        Run(1);
        // Only 0.25 s of 10 s has passed, so the position can come from nothing but the jump to
        // the end. The second call and the two frames after it must not complete the tween again.
        tween.Kill(complete: true);
        tween.Kill(complete: true);
        Run(2);
        Assert.Equal(new Vector3(5, 0, 0), go.transform.position);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void KillAllStopsEveryTweenOnTheTargetOnly()
    {
        var a = new GameObject("A");
        var b = new GameObject("B");
        var renderer = a.AddComponent<SpriteRenderer>();
        a.transform.TweenMove(new Vector3(5, 0, 0), 1f);
        renderer.TweenFade(0, 1f);
        var seq = Tweens.Sequence().Append(a.transform.TweenScale(2f, 1f));
        var other = b.transform.TweenMove(new Vector3(5, 0, 0), 1f);

        // The three are the move, the fade and the one in the sequence: tweens on a transform or
        // another component count as tweens on the object. No frame has run yet, so the values
        // must stay at their defaults.
        Assert.Equal(3, Tween.KillAll(a));
        Run(4);
        Assert.Equal(Vector3.Zero, a.transform.position);
        Assert.Equal(Vector3.One, a.transform.localScale);
        Assert.Equal(1f, renderer.color.a);
        Assert.False(other.IsActive);
        Assert.Equal(new Vector3(5, 0, 0), b.transform.position);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void UnscaledTweenRunsWhileTimeIsStoppedAndScaledOneWaits()
    {
        var go = new GameObject("Mover");
        var scaled = go.transform.TweenScale(2f, 0.5f);
        var unscaled = go.transform.TweenMove(new Vector3(3, 0, 0), 0.5f).SetUpdate(true);
        Time.timeScale = 0;
        // 0.75 s of real frame time is enough for the unscaled 0.5 s tween, while the scaled one
        // sees no time pass and stays active.
        Run(3);
        Assert.Equal(new Vector3(3, 0, 0), go.transform.position);
        Assert.False(unscaled.IsActive);
        Assert.Equal(Vector3.One, go.transform.localScale);
        Assert.True(scaled.IsActive);
    }

    [Fact]
    public void PausedTweenHoldsAndResumes()
    {
        var go = new GameObject("Mover");
        var tween = go.transform.TweenMove(new Vector3(4, 0, 0), 1f).SetEase(Ease.Linear);
        Run(1);
        tween.Pause();
        // One further second would finish the tween if it were running. The pause adds nothing to
        // its own clock, so one frame after Play it is at 0.5 s and X is 2.
        Run(4);
        Assert.Equal(1f, go.transform.position.X);
        tween.Play();
        Run(1);
        Assert.Equal(2f, go.transform.position.X);
    }

    [Fact]
    public void ThrowingCallbackIsLoggedAndItsTweenKilled()
    {
        var go = new GameObject("Mover");
        var tween = go.transform.TweenMove(Vector3.One, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        // The first update throws. Two more frames with a single log line show that the callback
        // is not called again, and the exception does not escape the frame loop.
        Run(3);
        Assert.False(tween.IsActive);
        Assert.Single(engine.Log.Lines, l => l.Message.Contains("boom"));
    }

    [Fact]
    public void AddingAStartedTweenToASequenceIsRefused()
    {
        var go = new GameObject("Mover");
        var tween = go.transform.TweenMove(Vector3.One, 1f);
        // This frame starts the tween. A tween has to join its sequence before then, as in the
        // tests above, which build the whole sequence without a frame in between.
        Run(1);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(tween));
    }

    private void Run(int frames) => engine.Frames(frames, Quarter);
}
