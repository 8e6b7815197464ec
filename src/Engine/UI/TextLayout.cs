using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Text broken into lines and styled pieces for one rectangle size. A <see cref="Text"/> keeps it and lays out
/// again only when its text, size settings or rectangle changed.
/// </summary>
public sealed class TextLayout
{
    internal readonly List<TextSegment> segments = new();

    /// <summary>Font size used, after best fit.</summary>
    public float FontSize { get; internal set; }
    public float LineHeight { get; internal set; }
    public int LineCount { get; internal set; }
    /// <summary>Widest line and total height, in layout units.</summary>
    public Vector2 Size { get; internal set; }
    /// <summary>Whether the lines fit the rectangle whole: no line wider or taller than it, no word cut.</summary>
    public bool Fits { get; internal set; }

    public int SegmentCount => segments.Count;
    public TextSegment GetSegment(int i) => segments[i];

    /// <summary>Recolours the pieces without laying out again (for fades and colour changes).</summary>
    internal void ApplyColor(Color baseColor)
    {
        for (var i = 0; i < segments.Count; i++)
        {
            var s = segments[i];
            s.Color = s.TagColor is { } tag ? tag with { a = tag.a * baseColor.a } : baseColor;
            segments[i] = s;
        }
    }
}
