using System.Numerics;

namespace IdleArcher.Desktop;

/// <summary>
/// Fits the fixed 9:19 canvas into a window of any size: uniformly scaled, centred, black bars on the spare sides.
/// Screen points are y-down window pixels; canvas points are reference units with the origin bottom-left, y up.
/// </summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale, Vector2 CanvasSize)
{
    public static Letterbox Fit(Vector2 windowSize, Vector2 canvasSize)
    {
        var scale = MathF.Max(0f, MathF.Min(windowSize.X / canvasSize.X, windowSize.Y / canvasSize.Y));
        var offset = (windowSize - canvasSize * scale) * 0.5f;
        return new Letterbox(offset, scale, canvasSize);
    }

    /// <summary>The canvas's size on screen, in window pixels.</summary>
    public Vector2 ScreenSize => CanvasSize * Scale;

    public Vector2 ToCanvas(Vector2 screen)
    {
        if (Scale <= 0f) return Vector2.Zero;
        var local = (screen - Offset) / Scale;
        return new Vector2(local.X, CanvasSize.Y - local.Y);
    }

    public bool Contains(Vector2 screen)
    {
        var local = screen - Offset;
        var size = ScreenSize;
        return local.X >= 0 && local.Y >= 0 && local.X < size.X && local.Y < size.Y;
    }
}
