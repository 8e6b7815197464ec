/*
 * Turns a picture name into a small image of something in flight. Draw tests the exact names
 * first, then the prefixes, and hands over to one method per kind, with "Arrow_" names going to
 * SkinArtPainter. A name that matches nothing still yields an orb, in a colour hashed from that
 * name.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The small flying pieces of a fight: the hero's arrow, dropped coins and monster shots.</summary>
internal static class BattlePainter
{
    private static readonly Color[] ShotColours =
    {
        ArtPalette.Rgb(0xB9, 0xA8, 0xFF), ArtPalette.Rgb(0x5A, 0xD8, 0xFF), ArtPalette.Rgb(0xFF, 0xA6, 0x2B),
        ArtPalette.Rgb(0x9E, 0x6B, 0x3A), ArtPalette.Rgb(0xFF, 0x5A, 0x3C), ArtPalette.Rgb(0xC0, 0x6B, 0xFF),
    };

    public static ImageData Draw(string name)
    {
        if (name == "Arrow") return Arrow();
        if (name == "Coin") return Coin();
        if (name.StartsWith("Arrow_", StringComparison.Ordinal)) return SkinArtPainter.Arrow(name);
        const string prefix = "Projectile_";
        // int.TryParse accepts a minus sign, so the n >= 0 test keeps a negative remainder from
        // indexing outside the array. Larger numbers wrap round the six colours: "Projectile_7"
        // takes index 1.
        var colour = name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name[prefix.Length..], out var n) && n >= 0
            ? ShotColours[n % ShotColours.Length]
            : ArtPalette.Hashed(name, 0.6f, 1f);
        return Shot(colour);
    }

    /// <summary>64x16, pointing right.</summary>
    private static ImageData Arrow()
    {
        var c = new ArtCanvas(64, 16);
        c.Sticker(ArtShape.Line(10, 8, 52, 8, 3), ArtPalette.Wood, 1.5f);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(49, 2.5f, 62.5f, 8, 49, 13.5f)),
            ArtPaint.Vertical(ArtPalette.Lighter(ArtPalette.Steel, 0.3f), ArtPalette.Darker(ArtPalette.Steel, 0.2f), 2, 14), 1.5f);
        var feather = ArtPalette.Rgb(0xE0, 0x4A, 0x3C);
        // The two feathers mirror each other about the shaft at y = 8, so a corner at y = 2 here
        // becomes y = 14 in the next one.
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(2, 2, 10, 2, 16, 8, 6, 8)), feather, 1.2f);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(2, 14, 10, 14, 16, 8, 6, 8)), ArtPalette.Lighter(feather, 0.3f), 1.2f);
        return c.Image;
    }

    /// <summary>32x32 gold coin.</summary>
    private static ImageData Coin()
    {
        var c = ArtCanvas.Square(32, 32);
        c.Sticker(ArtShape.Circle(16, 16, 13), ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xE8, 0x80), ArtPalette.Rgb(0xD8, 0x8A, 0x12), 3, 29), 2);
        c.Stroke(ArtShape.Circle(16, 16, 9), 1.6f, ArtPalette.Rgb(0xC0, 0x78, 0x10));
        c.Fill(ArtShape.RoundRect(14, 10, 4, 12, 1.5f), ArtPalette.Rgb(0xC0, 0x78, 0x10));
        c.Fill(ArtShape.Ellipse(11, 9, 4, 2.2f), ArtPalette.Highlight);
        return c.Image;
    }

    /// <summary>32x32 glowing orb.</summary>
    private static ImageData Shot(Color colour)
    {
        var c = ArtCanvas.Square(32, 32);
        c.Glow(16, 16, 16, colour.WithAlpha(0.7f));
        // The gradient centre sits at (14, 14), not the orb's own centre (16, 16), which moves the
        // white spot up and to the left.
        c.Fill(ArtShape.Circle(16, 16, 8.5f), ArtPaint.Radial(Color.white, colour, new Vector2(14, 14), 9));
        return c.Image;
    }
}
