using System.Numerics;

namespace IdleArcher.Desktop;

/// <summary>
/// Fits the fixed 9:19 canvas into a window of any size: uniformly scaled, centred, black bars on the spare sides.
/// Screen points are y-down window pixels; canvas points are reference units with the origin bottom-left, y up.
/// </summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale, Vector2 CanvasSize)
{
    /// <summary>Share of the monitor's height (and at most of its width) the window opens at.</summary>
    public const float MonitorShare = 0.9f;

    /// <summary>
    /// The window's opening size for a monitor: the canvas's 9:19 shape, <see cref="MonitorShare"/> of the monitor's
    /// height, narrowed to that share of its width on a monitor too narrow for it; <paramref name="fallback"/> when
    /// the monitor's size is unknown.
    /// </summary>
    public static (int Width, int Height) WindowFor(int monitorWidth, int monitorHeight, Vector2 canvasSize, (int Width, int Height) fallback)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0 || canvasSize.X <= 0 || canvasSize.Y <= 0) return fallback;
        var aspect = canvasSize.X / canvasSize.Y;
        var height = MathF.Floor(monitorHeight * MonitorShare);
        var width = MathF.Round(height * aspect);
        var widest = MathF.Floor(monitorWidth * MonitorShare);
        if (width > widest)
        {
            width = widest;
            height = MathF.Min(MathF.Round(width / aspect), height);
        }
        return ((int)MathF.Max(1, width), (int)MathF.Max(1, height));
    }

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
