namespace IdleArcher.Engine;

/// <summary>An RGBA8 picture in memory, row by row from the top; procedural sprites are drawn into one.</summary>
public sealed class ImageData
{
    public int Width { get; }
    public int Height { get; }
    /// <summary>Width * Height * 4 bytes, RGBA, straight (not premultiplied) alpha.</summary>
    public byte[] Pixels { get; }

    public ImageData(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }
}
