using System.Buffers.Binary;
using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Loads resources by path under the data folder. Text comes from &lt;path&gt;.json or &lt;path&gt;.txt. A sprite comes from
/// a PNG at data/&lt;path&gt;.png (or data/Images/&lt;path&gt;.png) when one exists, else from the first registered
/// provider that draws the path, else it is the shared placeholder and the miss is logged once. Sprites are cached
/// by path. Calls are serialised, so a loader thread may share the store with the main thread.
/// </summary>
public sealed class ResourceStore
{
    /// <summary>The path of the placeholder sprite; no resource can have it.</summary>
    public const string PlaceholderPath = "<missing>";

    private static readonly byte[] PngSignature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    private readonly object gate = new();
    private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    private readonly List<Func<string, ImageData?>> providers = new();
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private Func<string, Vector4>? borders;
    private Sprite? placeholder;

    public string Root { get; }

    public ResourceStore(string root) { Root = root; }

    /// <summary>The text at data/&lt;path&gt;.json (or .txt, or the path as given); null, logged, when there is none.</summary>
    public string? LoadText(string path)
    {
        foreach (var file in TextCandidates(path))
        {
            try
            {
                if (File.Exists(file)) return File.ReadAllText(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"{file} could not be read: {e.Message}");
            }
        }
        Debug.LogError("Failed to load text from Resources: " + path);
        return null;
    }

    /// <summary>The sprite for a path; the placeholder (never null) when nothing provides one.</summary>
    public Sprite LoadSprite(string path)
    {
        var found = TryLoadSprite(path);
        if (found != null) return found;
        lock (gate)
        {
            if (reportedMissing.Add(path)) Debug.LogError("Failed to load texture from Resources: " + path);
            return placeholder ??= MakePlaceholder();
        }
    }

    /// <summary>The sprite for a path, or null (without logging) when no PNG or provider has it.</summary>
    public Sprite? TryLoadSprite(string path)
    {
        lock (gate)
        {
            if (sprites.TryGetValue(path, out var cached)) return cached;
            var sprite = FromPng(path) ?? FromProviders(path);
            sprites[path] = sprite;
            return sprite;
        }
    }

    /// <summary>Whether a sprite is the stand-in for a missing picture.</summary>
    public static bool IsPlaceholder(Sprite? sprite) => sprite?.Path == PlaceholderPath;

    /// <summary>Adds a source of drawn pictures, asked in registration order after PNG files.</summary>
    public void RegisterSpriteProvider(Func<string, ImageData?> provider)
    {
        lock (gate)
        {
            providers.Add(provider);
            ForgetMisses();
        }
    }

    /// <summary>Sets where nine-slice borders (left, bottom, right, top in pixels) of loaded sprites come from.</summary>
    public void RegisterSpriteBorders(Func<string, Vector4> borderOf)
    {
        lock (gate)
        {
            borders = borderOf;
            sprites.Clear();
        }
    }

    /// <summary>Width and height from a PNG's header, or null when the file is not a PNG.</summary>
    public static (int Width, int Height)? ReadPngSize(string file)
    {
        try
        {
            Span<byte> head = stackalloc byte[24];
            using var stream = File.OpenRead(file);
            if (stream.ReadAtLeast(head, 24, throwOnEndOfStream: false) < 24) return null;
            if (!head[..8].SequenceEqual(PngSignature) || head[12] != 'I' || head[13] != 'H' || head[14] != 'D' || head[15] != 'R') return null;
            var w = BinaryPrimitives.ReadInt32BigEndian(head[16..20]);
            var h = BinaryPrimitives.ReadInt32BigEndian(head[20..24]);
            return w > 0 && h > 0 ? (w, h) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private IEnumerable<string> TextCandidates(string path)
    {
        yield return Path.Combine(Root, path + ".json");
        yield return Path.Combine(Root, path + ".txt");
        if (Path.HasExtension(path)) yield return Path.Combine(Root, path);
    }

    private Sprite? FromPng(string path)
    {
        foreach (var file in PngCandidates(path))
        {
            if (!File.Exists(file)) continue;
            if (ReadPngSize(file) is { } size)
                return new Sprite(path, size.Width, size.Height) { FilePath = file, Border = BorderOf(path) };
            Debug.LogWarning($"{file} is not a PNG picture; drawing '{path}' instead.");
        }
        return null;
    }

    private IEnumerable<string> PngCandidates(string path)
    {
        yield return Path.Combine(Root, path + ".png");
        if (!path.StartsWith("Images/", StringComparison.Ordinal)) yield return Path.Combine(Root, "Images", path + ".png");
    }

    private Sprite? FromProviders(string path)
    {
        foreach (var provider in providers)
        {
            ImageData? image;
            try { image = provider(path); }
            catch (Exception e) { Debug.LogException(e); continue; }
            if (image != null && image.Width > 0 && image.Height > 0)
                return new Sprite(path, image.Width, image.Height) { Procedural = image, Border = BorderOf(path) };
        }
        return null;
    }

    private Vector4 BorderOf(string path) => borders?.Invoke(path) ?? Vector4.Zero;

    // A provider registered late may draw what was missing before.
    private void ForgetMisses()
    {
        var missing = new List<string>();
        foreach (var (key, value) in sprites)
            if (value == null) missing.Add(key);
        foreach (var key in missing) sprites.Remove(key);
    }

    private static Sprite MakePlaceholder()
    {
        const int size = 64;
        var image = new ImageData(size, size);
        var canvas = new PixelCanvas(image);
        canvas.FillRoundedRect(2, 2, size - 4, size - 4, 12, Paint.VerticalGradient(2, size - 2, new Color(0.62f, 0.64f, 0.68f), new Color(0.48f, 0.5f, 0.54f)));
        canvas.StrokeRoundedRect(2, 2, size - 4, size - 4, 12, 2, new Color(0.38f, 0.4f, 0.44f));
        return new Sprite(PlaceholderPath, size, size) { Procedural = image };
    }
}
