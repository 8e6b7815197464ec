/*
 * Pins the easing curves by value: both ends for each Ease, known points for many of them, and the
 * overshoot of those that leave the 0 to 1 range.
 */
namespace IdleArcher.Engine.Tests;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Read from the enum, so a newly added ease is tested at its ends without touching this
        // list.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOneExactly(Ease ease)
    {
        // Compared without tolerance, since a tween must land exactly on its target. Times outside
        // 0 to 1 clamp to the nearer end.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    /// <summary>
    /// InOutQuad at 0.25 is 2 × 0.25² = 0.125. OutBounce first touches 1 at 1/2.75, about 0.36364,
    /// and at 0.5 gives 7.5625 × (0.5 - 1.5/2.75)² + 0.75 = 0.765625.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.36364f, 1f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void MidpointsFollowTheCurve(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 3);

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void OvershootingEasesPassTheEndBeforeSettling(Ease ease)
    {
        var peak = 0f;
        // Samples 0.01 to 0.99, leaving out the ends, which are fixed at 0 and 1.
        for (var i = 1; i < 100; i++) peak = Math.Max(peak, Easing.Evaluate(ease, i / 100f));
        Assert.True(peak > 1.05f, $"{ease} peaked at {peak}");
    }

    [Fact]
    public void InBackDipsBelowZeroFirst() => Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0);
}
