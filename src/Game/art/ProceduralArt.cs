using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The game's sprite provider: draws the picture of any path of <see cref="ArtPaths"/> on first request and keeps it.
/// A path in a known folder always gets a picture (names nobody listed get a hashed variant of the family; an unknown
/// name under "Images/UI/" is an icon); a path outside those folders gets none, so the resource store reports it.
/// With the disk cache on, a picture's pixels stay in memory only until they are on disk: the sprite keeps its size,
/// and whoever uploads it reads the pixels back with <see cref="PixelsOf"/>.
/// </summary>
public static class ProceduralArt
{
    private static readonly Dictionary<string, ImageData?> Cache = new(StringComparer.Ordinal);
    private static ArtDiskCache? disk;

    /// <summary>Keeps drawn pictures under <paramref name="folder"/>, so the next start reads them rather than painting them, and memory holds none of them for long.</summary>
    public static void UseDiskCache(string folder)
    {
        lock (Cache) disk = new ArtDiskCache(folder);
    }

    /// <summary>Installs <see cref="Draw"/> as a sprite provider of the store (PNG files still take precedence there) and <see cref="BorderOf"/> as its source of nine-slice borders.</summary>
    public static void Register(ResourceStore store)
    {
        store.RegisterSpriteProvider(Draw);
        store.RegisterSpriteBorders(BorderOf);
    }

    /// <summary>The picture for a resource path, with or without the leading "Images/"; null outside the known folders.</summary>
    public static ImageData? Draw(string path)
    {
        var key = Normalise(path);
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var known)) return known;
            var image = disk?.TryReadSize(key);
            if (image == null)
            {
                image = DrawUncached(key);
                if (image != null) _ = disk?.WriteThenRelease(key, image);
            }
            Cache[key] = image;
            return image;
        }
    }

    /// <summary>The pixels of a picture <see cref="Draw"/> gave out, read back from disk (or painted again) once released.</summary>
    public static byte[]? PixelsOf(string path)
    {
        var key = Normalise(path);
        lock (Cache)
        {
            // Read once: the disk writer may let them go at any moment.
            var kept = Cache.TryGetValue(key, out var known) ? known?.Pixels : null;
            if (kept is { Length: > 0 }) return kept;
            return (disk?.TryRead(key) ?? DrawUncached(key))?.Pixels;
        }
    }

    /// <summary>Forgets every picture drawn so far, so the next requests paint again (a start-up measured cold).</summary>
    public static void ForgetDrawn()
    {
        lock (Cache) Cache.Clear();
    }

    /// <summary>Nine-slice borders (left, bottom, right, top, in pixels) of a drawn frame; zero for other pictures.</summary>
    public static Vector4 BorderOf(string path)
    {
        var key = Normalise(path);
        var (folder, name) = Split(key);
        return folder + "/" == ArtPaths.UiFolder && UiFramePainter.Knows(name) ? UiFramePainter.Border(name) : Vector4.Zero;
    }

    private static string Normalise(string path)
    {
        var p = path.Replace('\\', '/');
        if (p.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) p = p[..^4];
        return p.StartsWith(ArtPaths.Root, StringComparison.Ordinal) ? p : ArtPaths.Root + p;
    }

    private static (string Folder, string Name) Split(string key)
    {
        var slash = key.LastIndexOf('/');
        return (key[..slash], key[(slash + 1)..]);
    }

    private static ImageData? DrawUncached(string key)
    {
        var (folder, name) = Split(key);
        if (name.Length == 0) return null;
        return (folder + "/") switch
        {
            ArtPaths.HeroFolder => HeroPainter.Draw(name),
            ArtPaths.EnemiesFolder => EnemyPainter.Draw(name),
            ArtPaths.BattleFolder => BattlePainter.Draw(name),
            ArtPaths.BackgroundsFolder => BackdropPainter.Draw(name),
            ArtPaths.EquipmentTypeFolder => EquipmentPainter.DrawSlot(name),
            ArtPaths.GradeFrameFolder => GradeFramePainter.Draw(name),
            ArtPaths.EquipmentFolder => EquipmentPainter.DrawItem(name),
            ArtPaths.SkillsFolder => SkillIconPainter.Draw(name),
            ArtPaths.MasteryFolder => SkillIconPainter.DrawMastery(name),
            ArtPaths.SkillEffectsFolder => SkillEffectPainter.Draw(name),
            ArtPaths.RunesFolder => RunePainter.Draw(name),
            ArtPaths.CompanionsFolder => CompanionPainter.Draw(name),
            ArtPaths.CompanionUnitsFolder => CompanionFigurePainter.Draw(name),
            ArtPaths.CompanionFxFolder => CompanionFxPainter.Draw(name),
            ArtPaths.UiFolder => UiFramePainter.Knows(name) ? UiFramePainter.Draw(name) : UiIconPainter.Draw(name),
            ArtPaths.MenuFolder => MenuIconPainter.Draw(name),
            ArtPaths.DamageTextFolder => DamageGlyphPainter.Draw(name),
            ArtPaths.PinballFolder => PinballPainter.Draw(name),
            ArtPaths.TileFolder => TilePainter.Draw(name),
            ArtPaths.NewContentFolder => NewContentPainter.Draw(name),
            ArtPaths.MiniGameFolder => MiniGamePainter.Draw(name),
            ArtPaths.DecorFolder => DecorPainter.Draw(name),
            ArtPaths.SkinFxFolder => SkinArtPainter.Draw(name),
            ArtPaths.SlateFolder => SlatePainter.Draw(name),
            _ => null,
        };
    }
}
