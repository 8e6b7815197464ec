/*
 * Checks the punch tween twice: on a live transform, stepped frame by frame through the harness,
 * and through its bare curve, which gives the share of the way to the target.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class PunchTweenTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_punch_reaches_toward_its_target_and_settles_back_on_the_starting_scale()
    {
        var go = new GameObject("Unit");
        go.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        var tween = go.transform.TweenPunchScale(new Vector3(0.5f, 1.1f, 1f), 0.6f);
        var lowestX = 1f;
        for (var i = 0; i < 30; i++)
        {
            engine.Frames(1);
            lowestX = Math.Min(lowestX, go.transform.localScale.X);
        }

        // The full reach on X is 0.8 to 0.5. Frames may step over the exact peak, so 0.56, or 80%
        // of the reach, is enough, but going below 0.5 is not.
        Assert.InRange(lowestX, 0.5f, 0.56f);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), go.transform.localScale);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0.12f, 1f)]
    public void The_curve_is_still_at_both_ends_and_full_at_its_peak(float t, float expected) =>
        Assert.Equal(expected, PunchTween.Curve(t), 3);
}
