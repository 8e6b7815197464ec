using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>Measures text in canvas units; the host measures with its font, headless runs estimate.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize);
}

/// <summary>Estimate for runs without a font: Latin about half an em wide, Hangul a full em.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize)
    {
        float width = 0, lineWidth = 0;
        var lines = 1;
        foreach (var ch in text)
        {
            if (ch == '\n') { width = Math.Max(width, lineWidth); lineWidth = 0; lines++; continue; }
            lineWidth += ch >= 0x1100 ? fontSize : fontSize * 0.55f;
        }
        return new Vector2(Math.Max(width, lineWidth), lines * fontSize * 1.2f);
    }
}
