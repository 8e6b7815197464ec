namespace IdleArcher.Engine;

/// <summary>An RGBA8 picture in memory, row by row from the top; procedural sprites are drawn into one.</summary>
public sealed class ImageData
{
    public int Width { get; }
    public int Height { get; }
    /// <summary>Width * Height * 4 bytes, RGBA, straight (not premultiplied) alpha; empty once released.</summary>
    public byte[] Pixels { get; private set; }
    /// <summary>The pixels were let go (they are kept elsewhere); the size still holds.</summary>
    public bool Released => Pixels.Length == 0;

    public ImageData(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    private ImageData(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>The size of a picture whose pixels are kept elsewhere.</summary>
    public static ImageData WithoutPixels(int width, int height) => new(width, height, Array.Empty<byte>());

    /// <summary>Lets the pixels go; a reader that already took <see cref="Pixels"/> keeps a whole copy.</summary>
    public void ReleasePixels() => Pixels = Array.Empty<byte>();
}
