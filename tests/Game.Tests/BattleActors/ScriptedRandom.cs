/*
 * Feeds queued numbers to code that rolls through IRandom and, once a queue is empty, falls back
 * to a generator with a fixed seed, so runs repeat.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>Dice that give scripted whole numbers and floats first, then seeded ones.</summary>
internal sealed class ScriptedRandom : IRandom
{
    private readonly SeededRandom fallback = new(11);
    public readonly Queue<int> Ints = new();
    public readonly Queue<float> Floats = new();
    public readonly List<(int Min, int Max)> IntCalls = new();

    public int Range(int min, int max)
    {
        // Logged for seeded rolls too; queued numbers are returned unchecked against these bounds.
        IntCalls.Add((min, max));
        return Ints.Count > 0 ? Ints.Dequeue() : fallback.Range(min, max);
    }

    public float Range(float min, float max) => Floats.Count > 0 ? Floats.Dequeue() : fallback.Range(min, max);

    public float value => Range(0f, 1f);

    public Vector2 insideUnitCircle => fallback.insideUnitCircle;
}
