using IdleArcher.Engine;
using IdleArcher.Game;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace IdleArcher.Desktop;

/// <summary>
/// One texture per sprite path, uploaded the first time the path is drawn and kept until the window closes.
/// A PNG file wins over the sprite's procedural picture; a sprite with neither draws as a flat colour.
/// </summary>
public sealed unsafe class TextureCache : IDisposable
{
    private readonly string dataRoot;
    private readonly Dictionary<string, Texture2D?> textures = new();

    public TextureCache(string dataRoot) { this.dataRoot = dataRoot; }

    public int Count => textures.Count;

    /// <summary>The sprite's texture, or null when it has no pixels to show.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (textures.TryGetValue(sprite.Path, out var texture)) return texture;
        texture = Upload(sprite);
        textures[sprite.Path] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            if (texture is { } t) Raylib.UnloadTexture(t);
        textures.Clear();
    }

    private Texture2D? Upload(Sprite sprite)
    {
        var image = LoadFile(sprite) ?? FromPixels(sprite);
        if (image is not { } img) return null;
        var texture = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        if (!Raylib.IsTextureValid(texture))
        {
            Debug.LogWarning($"Texture for '{sprite.Path}' could not be uploaded.");
            return null;
        }
        // Pictures are drawn at the window's scale, often far smaller than they are: mipmaps keep them from aliasing.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        // Clamped, or filtering bleeds the opposite edge in.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private Image? LoadFile(Sprite sprite)
    {
        if (sprite.FilePath == null) return null;
        var file = Path.IsPathRooted(sprite.FilePath) ? sprite.FilePath : Path.Combine(dataRoot, sprite.FilePath);
        if (!File.Exists(file)) return null;
        var image = Raylib.LoadImage(file);
        if (Raylib.IsImageValid(image)) return image;
        Debug.LogWarning($"Picture {file} could not be read; drawing '{sprite.Path}' from code instead.");
        return null;
    }

    private static Image? FromPixels(Sprite sprite)
    {
        var data = sprite.Procedural;
        if (data == null || data.Width <= 0 || data.Height <= 0) return null;
        // Taken once: the art lets the pixels go on another thread once they are on disk, and reads them back from there.
        var pixels = data.Pixels;
        if (pixels.Length == 0) pixels = ProceduralArt.PixelsOf(sprite.Path) ?? pixels;
        var length = data.Width * data.Height * 4;
        if (pixels.Length != length) return null;
        var image = Raylib.GenImageColor(data.Width, data.Height, new Color(0, 0, 0, 0));
        fixed (byte* source = pixels) Buffer.MemoryCopy(source, image.Data, length, length);
        return image;
    }
}
