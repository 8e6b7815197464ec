using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// One step of a frame's drawing, in canvas units: the 1080x2280 reference frame, origin bottom-left, y up.
/// The host converts to its screen (y down) and executes the steps in order, deciding nothing itself.
/// </summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;

    /// <summary>
    /// Quad and Text: the unrotated rectangle (x, y = bottom-left corner); <see cref="Rotation"/> turns it about its
    /// centre. Clips: the clip rectangle, axis-aligned.
    /// </summary>
    public Rect Rect;

    /// <summary>Degrees counter-clockwise on the canvas (y up); a y-down screen turns the other way.</summary>
    public float Rotation;

    /// <summary>The picture; null draws a flat <see cref="Color"/>.</summary>
    public Sprite? Sprite;

    /// <summary>
    /// The part of the sprite shown, in its pixels with the origin at the picture's top-left and y down (as the
    /// rows are stored). The whole sprite unless it is cut for a fill or a nine-slice piece.
    /// </summary>
    public Rect Source;

    /// <summary>Tint multiplied into the picture; for text, multiplied into every segment's colour.</summary>
    public Color Color;

    /// <summary>Mirror the picture horizontally / vertically inside the rectangle.</summary>
    public bool FlipX;
    public bool FlipY;

    /// <summary>Text: the layout to draw, offsets relative to the rectangle's top-left corner, y down.</summary>
    public TextLayout? Text;

    /// <summary>Text: canvas units per layout unit (the label's accumulated scale); sizes and offsets multiply by it.</summary>
    public float TextScale;

    /// <summary>Text: outline colour around the glyphs; clear for none.</summary>
    public Color Outline;

    /// <summary>PopClip: whether an enclosing clip (<see cref="Rect"/>) is still in effect.</summary>
    public bool ClipActive;

    /// <summary>Triangle corners on the canvas, clockwise on the canvas (so counter-clockwise on a y-down screen).</summary>
    public Vector2 A, B, C;

    /// <summary>Triangle texture coordinates in sprite pixels, top-left origin, y down.</summary>
    public Vector2 UvA, UvB, UvC;
}
