using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>A piece of one line of laid-out text in a single style.</summary>
public struct TextSegment
{
    public string Text;
    /// <summary>Top-left of the piece from the label rectangle's top-left corner, x right, y down, in layout units.</summary>
    public Vector2 Offset;
    public float Width;
    public Color Color;
    public bool Bold;
    public int Line;
    /// <summary>Colour from a colour tag; the label's own colour otherwise.</summary>
    internal Color? TagColor;
}
