using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// A picture by resource path. Its pixels come from <see cref="FilePath"/> (a PNG under data/Images) when one exists,
/// else from <see cref="Procedural"/>, drawn in code. The host turns either into a texture once, keyed by <see cref="Path"/>.
/// </summary>
public sealed class Sprite
{
    public string Path { get; }
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; init; } = 100f;
    /// <summary>Pivot as a fraction of the size, from the bottom-left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public string? FilePath { get; init; }
    public ImageData? Procedural { get; init; }
    /// <summary>Nine-slice borders in pixels (left, bottom, right, top); zero for none.</summary>
    public Vector4 Border { get; init; }

    public Sprite(string path, int width, int height)
    {
        Path = path;
        Width = width;
        Height = height;
    }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);
}
