using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>Entry point of the punch tween.</summary>
public static class PunchTweenExtensions
{
    /// <summary>Punches the local scale toward <paramref name="to"/> and back to where it was, in <paramref name="duration"/> seconds.</summary>
    public static Tween TweenPunchScale(this Transform t, Vector3 to, float duration) => new PunchTween(t, to, duration);
}
