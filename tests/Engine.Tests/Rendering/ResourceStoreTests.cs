/*
 * Checks how sprites and texts are found under the resource root and what happens when they are
 * not. Tests write files below Store.Root or register providers on Store, then load through the
 * static Resources class, which reaches the same store through the running harness. For sprites
 * the order is a PNG file, then the providers, then a logged placeholder.
 */
using System.Buffers.Binary;

namespace IdleArcher.Engine.Tests;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    private ResourceStore Store => harness.Runtime.Resources;

    [Fact]
    public void Png_wins_over_a_provider_and_its_size_comes_from_the_header()
    {
        WritePng("Images/Hero/Archer", 48, 96);
        // Records provider calls, so the test can show that a usable PNG keeps the provider from
        // being asked at all.
        var asked = new List<string>();
        Store.RegisterSpriteProvider(p => { asked.Add(p); return new ImageData(8, 8); });

        var sprite = Resources.LoadSprite("Images/Hero/Archer");

        Assert.Equal((48, 96), (sprite.Width, sprite.Height));
        Assert.NotNull(sprite.FilePath);
        Assert.Null(sprite.Procedural);
        Assert.Empty(asked);
        // A repeated load returns the cached object, not an equal copy.
        Assert.Same(sprite, Resources.LoadSprite("Images/Hero/Archer"));
    }

    [Fact]
    public void Short_path_finds_a_png_under_the_images_folder()
    {
        WritePng("Images/Icons/Gold", 16, 16);
        Assert.Equal(16, Resources.LoadSprite("Icons/Gold").Width);
    }

    [Fact]
    public void First_provider_that_draws_the_path_supplies_it()
    {
        // Returning null passes the path on to the next provider, and registration order decides
        // who is asked first. The second provider accepts anything, so only "Images/B" reaches it.
        Store.RegisterSpriteProvider(p => p == "Images/A" ? new ImageData(4, 4) : null);
        Store.RegisterSpriteProvider(_ => new ImageData(9, 9));

        Assert.Equal(4, Resources.LoadSprite("Images/A").Width);
        Assert.Equal(9, Resources.LoadSprite("Images/B").Width);
    }

    [Fact]
    public void Not_a_png_falls_back_to_the_provider()
    {
        var file = Path.Combine(Store.Root, "Images", "Bad.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The file exists but lacks the PNG signature, so finding a file is not enough to stop the
        // search.
        File.WriteAllText(file, "not a picture");
        Store.RegisterSpriteProvider(_ => new ImageData(5, 5));

        Assert.Equal(5, Resources.LoadSprite("Images/Bad").Width);
    }

    [Fact]
    public void Missing_sprite_logs_once_and_gives_a_drawn_placeholder()
    {
        var first = Resources.LoadSprite("Images/Nowhere");
        var second = Resources.LoadSprite("Images/Nowhere");

        Assert.True(ResourceStore.IsPlaceholder(first));
        Assert.Same(first, second);
        Assert.NotNull(first.Procedural);
        Assert.Equal(new[] { "Failed to load texture from Resources: Images/Nowhere" }, harness.Log.Messages(LogLevel.Error));
        // TryLoadSprite reports the miss as null even though a placeholder for this path has
        // already been handed out.
        Assert.Null(Resources.TryLoadSprite("Images/Nowhere"));
        // Corners are see-through (rounded), the middle is opaque and not a checkerboard of extremes.
        var px = first.Procedural!.Pixels;
        Assert.Equal(0, px[3]);
        // The placeholder is 64 pixels wide, so this is the byte offset of pixel (32, 32).
        var mid = (32 * 64 + 32) * 4;
        Assert.Equal(255, px[mid + 3]);
        Assert.InRange(px[mid], 100, 180);
    }

    [Fact]
    public void Text_loads_from_json_or_txt_and_a_miss_logs_the_line()
    {
        Write("JsonData/equipments.json", "[1]");
        Write("JsonData/Texts/notice.txt", "hello");

        // Callers leave the extension out; the store finds either .json or .txt.
        Assert.Equal("[1]", Resources.LoadText("JsonData/equipments"));
        Assert.Equal("hello", Resources.LoadText("JsonData/Texts/notice"));
        Assert.Null(Resources.LoadText("JsonData/absent"));
        Assert.Contains("Failed to load text from Resources: JsonData/absent", harness.Log.Messages(LogLevel.Error));
    }

    private void Write(string relative, string content)
    {
        var file = Path.Combine(Store.Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, content);
    }

    /// <summary>
    /// Writes only a signature and header chunk, with no picture data, so a load that succeeds
    /// cannot have decoded pixels.
    /// </summary>
    private void WritePng(string path, int width, int height)
    {
        var file = Path.Combine(Store.Root, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // 8 signature bytes, then 4 for length, 4 for type, 13 of header data and 4 for the
        // checksum, which stays zero.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        // PNG stores width and height as big-endian integers at offsets 16 and 20.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        File.WriteAllBytes(file, bytes);
    }
}
