/*
 * Paints each mini-game picture on a fresh canvas from plain shapes and keeps nothing between
 * calls. ProceduralArt hands Draw the last part of a resource path, Draw picks the matching
 * private method, and that method returns the finished image. The square pictures are laid out on
 * a 128-unit grid whatever their pixel size, while Line and Sky work in pixels. Wheel and
 * SectorMiddle both read SectorEdges, so the painted sectors and the angles given to callers
 * agree.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The night-sky board's overlays, path line, items and backdrop, and the luck wheel. The wheel's sector k covers, in
/// the picture, the clockwise angles from its top that the prize table gives it, so turning the wheel counter-clockwise
/// by z degrees brings the sector of angle z under the pointer at the top.
/// </summary>
internal static class MiniGamePainter
{
    // Lower edges of the wheel's sectors 1..8, clockwise from the top; sector 1 wraps round the top.
    private static readonly float[] SectorEdges = { -22, 23, 68, 112, 158, 203, 248, 293, 338 };
    /// <summary>
    /// Indexed by sector minus one, so it needs one colour for each of the eight gaps between
    /// neighbouring SectorEdges.
    /// </summary>
    private static readonly Color[] SectorColours =
    {
        ArtPalette.Rgb(0x5A, 0xC8, 0xF0), ArtPalette.Rgb(0xF0, 0x8A, 0x3C), ArtPalette.Rgb(0x9A, 0x6A, 0xE8), ArtPalette.Rgb(0xF0, 0xC8, 0x3C),
        ArtPalette.Rgb(0x4C, 0xB8, 0x6A), ArtPalette.Rgb(0xE8, 0x5A, 0x8A), ArtPalette.Rgb(0x3C, 0x8A, 0xE8), ArtPalette.Rgb(0xC8, 0x5A, 0x3C),
    };

    /// <summary>
    /// A name with no arm gives null, which ProceduralArt caches just as it does a picture.
    /// </summary>
    public static ImageData? Draw(string name) => name switch
    {
        "Highlight" => Ring(ArtPalette.Rgb(0xFF, 0xF0, 0x80)),
        "Target" => Ring(ArtPalette.Rgb(0x80, 0xF0, 0xFF)),
        "Dark" => Dark(),
        "Line" => Line(),
        "Sky" => Sky(),
        "Rainbow" => Rainbow(),
        "Bomb" => Bomb(),
        "Wheel" => Wheel(),
        "Pointer" => Pointer(),
        _ => null,
    };

    /// <summary>The middle angle of a sector (1..8), clockwise from the top.</summary>
    public static float SectorMiddle(int sector) => (SectorEdges[sector - 1] + SectorEdges[sector]) / 2f;

    private static ImageData Ring(Color colour)
    {
        var c = ArtCanvas.Square(96);
        // The wider dark stroke must go first, so that the 8-unit coloured one on top leaves a
        // dark edge showing.
        c.Stroke(ArtShape.RoundRect(6, 6, 116, 116, 24), 12, ArtPalette.Outline);
        c.Stroke(ArtShape.RoundRect(6, 6, 116, 116, 24), 8, ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.4f), ArtPalette.Darker(colour, 0.2f), 0, 128));
        return c.Image;
    }

    private static ImageData Dark()
    {
        var c = ArtCanvas.Square(96);
        c.Fill(ArtShape.RoundRect(6, 6, 116, 116, 24),
            ArtPaint.Vertical(new Color(0.15f, 0.15f, 0.35f, 0.45f), new Color(0f, 0f, 0.04f, 0.85f), 6, 122));
        c.Stroke(ArtShape.RoundRect(6, 6, 116, 116, 24), 3, new Color(0f, 0f, 0f, 0.7f));
        return c.Image;
    }

    private static ImageData Line()
    {
        var c = new ArtCanvas(64, 16);
        c.Fill(ArtShape.RoundRect(0, 1, 64, 14, 7), ArtPaint.Vertical(new Color(1f, 1f, 0.85f, 0.95f), new Color(0.95f, 0.75f, 0.3f, 0.9f), 1, 15));
        return c.Image;
    }

    private static ImageData Sky()
    {
        var c = new ArtCanvas(180, 380);
        c.Fill(ArtShape.RoundRect(0, 0, 180, 380, 0), ArtPaint.Vertical(ArtPalette.Rgb(0x0A, 0x0C, 0x2A), ArtPalette.Rgb(0x2A, 0x1C, 0x4A), 0, 380));
        // The fixed seed puts the stars in the same places on each painting. Every star takes
        // three numbers in the order x, y, radius, so one more draw inside the loop would move all
        // the stars after it.
        var random = new SeededRandom(7);
        for (var i = 0; i < 60; i++) c.Fill(ArtShape.Circle(random.Range(0f, 180f), random.Range(0f, 380f), random.Range(0.4f, 1.3f)), new Color(1, 1, 1, 0.8f));
        return c.Image;
    }

    private static ImageData Rainbow()
    {
        var c = ArtCanvas.Square(96);
        // The radii run 52, 44, 36, 28, 20, and the step of 8 equals the stroke width, so the
        // bands touch without gaps. With y growing downwards, 180 to 360 degrees is the upper half
        // of the circle.
        for (var i = 0; i < 5; i++)
            c.Stroke(ArtShape.Polyline(ArtGeometry.Arc(64, 92, 52 - i * 8, 52 - i * 8, 180, 360), 1), 8,
                ArtPalette.Rgb((byte)(0xE8 - i * 30), (byte)(0x5A + i * 35), (byte)(0x4A + i * 40)));
        return c.Image;
    }

    private static ImageData Bomb()
    {
        var c = ArtCanvas.Square(96);
        c.Sticker(ArtShape.Circle(60, 74, 40), ArtPaint.Radial(ArtPalette.Rgb(0x6A, 0x6A, 0x7A), ArtPalette.Rgb(0x1A, 0x1A, 0x22), new Vector2(48, 60), 50));
        c.Sticker(ArtShape.RoundRect(74, 22, 20, 20, 4), ArtPalette.Rgb(0x8A, 0x8A, 0x9A), 3);
        c.Fill(ArtShape.Line(86, 22, 104, 8, 4), ArtPalette.Rgb(0xC8, 0x9A, 0x5A));
        c.Glow(106, 8, 14, ArtPalette.Rgb(0xFF, 0xC8, 0x3C));
        return c.Image;
    }

    private static ImageData Wheel()
    {
        var c = ArtCanvas.Square(512);
        c.Fill(ArtShape.Circle(64, 64, 62), ArtPalette.Outline);
        for (var s = 1; s <= 8; s++)
        {
            // Arc counts its angles from the right, hence the 90 taken off to count from the top.
            // Sector 1 runs from -22 - 90 = -112 to 23 - 90 = -67 and so straddles the top at -90.
            // The centre put before the arc's points makes the slice a closed wedge.
            var arc = ArtGeometry.Arc(64, 64, 58, 58, SectorEdges[s - 1] - 90, SectorEdges[s] - 90, 16);
            c.Fill(ArtShape.Polygon(ArtGeometry.Concat(new[] { new Vector2(64, 64) }, arc)), SectorColours[s - 1]);
        }
        // Dividers wait until all the slices are filled, or the next slice would cover half of
        // each line. The ninth edge is skipped because 338 is -22 plus a full turn, the same line
        // as the first.
        for (var s = 0; s < 8; s++)
        {
            var a = (SectorEdges[s] - 90) * MathF.PI / 180f;
            c.Fill(ArtShape.Line(64, 64, 64 + 58 * MathF.Cos(a), 64 + 58 * MathF.Sin(a), 1.2f), ArtPalette.Outline);
        }
        c.Sticker(ArtShape.Circle(64, 64, 9), ArtPalette.GoldMetal, 2);
        return c.Image;
    }

    private static ImageData Pointer()
    {
        var c = ArtCanvas.Square(64);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(28, 120, 100, 120, 64, 20)), ArtPalette.Rgb(0xF0, 0x4A, 0x4A), 5);
        return c.Image;
    }
}
