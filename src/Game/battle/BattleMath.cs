using System.Numerics;

namespace IdleArcher.Game;

/// <summary>Small number rules the battle actors share: ratios of big amounts, float tolerance and percent bonuses.</summary>
public static class BattleMath
{
    // Doubles hold about 2^1023; amounts beyond that are scaled down together before the division.
    private const long DoubleSafeBits = 1000;

    /// <summary><paramref name="part"/> / <paramref name="whole"/> in double precision for any magnitude; 0 when the whole is 0.</summary>
    public static float Ratio(BigInteger part, BigInteger whole)
    {
        if (whole.IsZero) return 0f;
        var excess = Math.Max(part.GetBitLength(), whole.GetBitLength()) - DoubleSafeBits;
        if (excess > 0)
        {
            part >>= (int)excess;
            whole >>= (int)excess;
            if (whole.IsZero) return 0f;
        }
        return (float)((double)part / (double)whole);
    }

    /// <summary>Whether two floats are equal within the engine's tolerance (relative 1e-6, at least eight times the smallest float).</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary><paramref name="value"/> raised by <paramref name="percent"/> per cent, the bonus truncated; unchanged for a percent of 0 or less.</summary>
    public static BigInteger AddPercent(BigInteger value, BigInteger percent) =>
        percent > 0 ? value + value * percent / 100 : value;

    /// <summary>Moves <paramref name="current"/> straight toward <paramref name="target"/> by at most <paramref name="maxStep"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var delta = target - current;
        var distance = delta.Length();
        if (distance <= maxStep || distance == 0f) return target;
        return current + delta / distance * maxStep;
    }

    /// <summary>A float truncated toward zero to a whole number, clamped to the int range (NaN gives 0).</summary>
    public static int Whole(double value)
    {
        var t = Math.Truncate(value);
        if (double.IsNaN(t)) return 0;
        return t >= int.MaxValue ? int.MaxValue : t <= int.MinValue ? int.MinValue : (int)t;
    }
}
