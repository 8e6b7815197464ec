using System.Numerics;

namespace IdleArcher.Engine.Tests;

/// <summary>Every character half an em wide, lines one em high; counts its calls.</summary>
public sealed class FixedMeasurer : ITextMeasurer
{
    public int Calls { get; private set; }

    public Vector2 Measure(string text, float fontSize)
    {
        Calls++;
        var lines = 1;
        int longest = 0, run = 0;
        foreach (var ch in text)
        {
            if (ch == '\n') { lines++; run = 0; continue; }
            longest = Math.Max(longest, ++run);
        }
        return new Vector2(longest * fontSize * 0.5f, lines * fontSize);
    }
}
