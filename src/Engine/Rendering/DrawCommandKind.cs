namespace IdleArcher.Engine;

/// <summary>What a <see cref="DrawCommand"/> asks the host to do.</summary>
public enum DrawCommandKind
{
    /// <summary>A sprite (or a flat colour when there is none) over <see cref="DrawCommand.Rect"/>.</summary>
    Quad,
    /// <summary>One textured or flat triangle, <see cref="DrawCommand.A"/>..<see cref="DrawCommand.C"/>.</summary>
    Triangle,
    /// <summary>Laid-out text, <see cref="DrawCommand.Text"/>, placed in <see cref="DrawCommand.Rect"/>.</summary>
    Text,
    /// <summary>Start clipping to <see cref="DrawCommand.Rect"/> (already cut to any enclosing clip).</summary>
    PushClip,
    /// <summary>End the innermost clip; <see cref="DrawCommand.Rect"/> is the clip in effect again, if <see cref="DrawCommand.ClipActive"/>.</summary>
    PopClip,
}
