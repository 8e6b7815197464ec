/*
 * Paints one tile face per call, choosing it from the name: the gift box has its own painter, and
 * the others share a rounded tile with a gloss and a star. Shapes are placed in a 128 square,
 * although the image has 96 pixels a side.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Tile-game faces, 96 px: 0..2 a star on red, blue or green, 3 the rainbow wild tile, "Bonus" a gift box.</summary>
internal static class TilePainter
{
    public const int Size = 96;

    private static readonly Color[] Faces = { ArtPalette.Rgb(0xE8, 0x4A, 0x4A), ArtPalette.Rgb(0x3C, 0x86, 0xE8), ArtPalette.Rgb(0x4C, 0xB8, 0x4A) };

    public static ImageData Draw(string name)
    {
        var c = ArtCanvas.Square(Size);
        if (name == "Bonus")
        {
            Gift(c);
            return c.Image;
        }
        var wild = name == "3";
        // "0" to "2" index the table; other names get a colour hashed from the name, so an
        // unlisted tile still has a face.
        var colour = int.TryParse(name, out var n) && n >= 0 && n < Faces.Length ? Faces[n] : ArtPalette.Hashed(name, 0.6f, 0.85f);
        ArtPaint face = wild ? ArtPaint.HueSweep(new Vector2(64, 64), 0.55f, 1f) : ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.2f), ArtPalette.Darker(colour, 0.3f), 8, 120);
        c.Sticker(ArtShape.RoundRect(8, 8, 112, 112, 22), face, 5);
        // The gloss ends at y 50 and the star starts at 30, so the star is drawn afterwards to
        // stay clear of it.
        c.Fill(ArtShape.RoundRect(16, 14, 96, 36, 16), new Color(1, 1, 1, 0.2f));
        c.Sticker(ArtShape.Polygon(ArtGeometry.Star(64, 66, 36, 16, 5)), wild ? Color.white : ArtPalette.Rgb(0xFF, 0xF0, 0xA0), 4);
        return c.Image;
    }

    private static void Gift(ArtCanvas c)
    {
        var ribbon = ArtPalette.Rgb(0xFF, 0xD8, 0x4A);
        // The bows meet at x 64 and reach down to y 41, so the lid, starting at 36, tucks their
        // lower edge away. The ribbon comes last, to cross both lid and box.
        c.Sticker(ArtShape.Ellipse(48, 30, 16, 11), ribbon, 4);
        c.Sticker(ArtShape.Ellipse(80, 30, 16, 11), ribbon, 4);
        c.Sticker(ArtShape.RoundRect(16, 40, 96, 78, 10), ArtPaint.Vertical(ArtPalette.Rgb(0xF0, 0x5A, 0x8A), ArtPalette.Rgb(0xB8, 0x2A, 0x5A), 40, 118), 5);
        c.Sticker(ArtShape.RoundRect(10, 36, 108, 22, 6), ArtPalette.Rgb(0xFF, 0x7A, 0xA8), 4);
        c.Fill(ArtShape.RoundRect(56, 36, 16, 82, 2), ribbon);
    }
}
