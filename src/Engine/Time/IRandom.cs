using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>The game's only source of randomness, injected so rolls can be seeded and scripted.</summary>
public interface IRandom
{
    /// <summary>A whole number in [min, max): the top is exclusive.</summary>
    int Range(int min, int max);
    /// <summary>A float in [min, max]: both ends included.</summary>
    float Range(float min, float max);
    /// <summary>A float in [0, 1].</summary>
    float value { get; }
    Vector2 insideUnitCircle { get; }
}

/// <summary>A seeded random source on <see cref="System.Random"/>.</summary>
public sealed class SeededRandom : IRandom
{
    private readonly Random rng;

    public SeededRandom(int seed) { rng = new Random(seed); }
    public SeededRandom() { rng = new Random(); }

    public int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // Draw on 2^24 + 1 points so the top is reachable.
        var u = rng.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * u;
    }

    public float value => Range(0f, 1f);

    public Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }
}
