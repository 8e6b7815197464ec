using System.Numerics;

namespace IdleArcher.Game;

/// <summary>
/// The arched path of an arrow or a companion shot: a straight line from the start to the end point fixed at launch,
/// raised by half the curve's height at each moment. Later movement of the target is not followed.
/// </summary>
public struct ArcFlight
{
    public Vector2 start, end;
    public float duration, elapsed;

    /// <summary>The default arc: a parabola that peaks at 1 half-way through.</summary>
    public static readonly Func<float, float> DefaultCurve = t => 4f * t * (1f - t);

    public void Begin(Vector2 from, Vector2 to, float seconds)
    {
        start = from;
        end = to;
        duration = seconds;
        elapsed = 0f;
    }

    /// <summary>
    /// Advances the flight by <paramref name="dt"/> and gives the new position; false, without moving, once the
    /// elapsed time has reached the duration (the flight is over).
    /// </summary>
    public bool Step(float dt, Func<float, float> curve, out Vector3 position)
    {
        if (elapsed >= duration)
        {
            position = default;
            return false;
        }
        elapsed += dt;
        var t = duration > 0f ? elapsed / duration : 1f;
        var p = Vector2.Lerp(start, end, Math.Clamp(t, 0f, 1f));
        var h = Math.Clamp(curve(t), 0f, 1f);
        position = new Vector3(p.X, p.Y + 0.5f * h, 0f);
        return true;
    }
}
