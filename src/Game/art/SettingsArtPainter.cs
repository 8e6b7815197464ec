/*
 * Paints the settings pictures in a 128-unit layout on a canvas of the shared icon size. Draw
 * makes the canvas and passes it to one helper per picture, with the dot painted in place. Its
 * last arm is the circle flag, which serves "FlagKorean" and any name not listed, so callers need
 * Knows to tell the names apart.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The settings screens' pictures: a lettered badge and a flag for English and for Korean, the chosen language's tick, the power-saving moon and the white dot a status colour tints.</summary>
internal static class SettingsArtPainter
{
    public static bool Knows(string name) => name is "LanguageEnglish" or "LanguageKorean" or "FlagEnglish" or "FlagKorean" or "Check" or "StatusDot" or "PowerSaving";

    public static ImageData Draw(string name)
    {
        var c = ArtCanvas.Square(UiIconPainter.Size);
        switch (name)
        {
            case "LanguageEnglish": Letters(c, "EN", ArtPalette.Rgb(0x3A, 0x6E, 0xC8)); break;
            case "LanguageKorean": Letters(c, "KO", ArtPalette.Rgb(0xC8, 0x3A, 0x4A)); break;
            case "FlagEnglish": CrossFlag(c); break;
            case "Check": Tick(c); break;
            case "PowerSaving": Moon(c); break;
            // Pure white, so that multiplying by a status colour gives that colour.
            case "StatusDot": c.Sticker(ArtShape.Circle(64, 64, 44), Color.white, 6); break;
            default: CircleFlag(c); break;
        }
        return c.Image;
    }

    private static void Letters(ArtCanvas c, string letters, Color colour)
    {
        c.Sticker(ArtShape.RoundRect(8, 24, 112, 80, 18), ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.25f), ArtPalette.Darker(colour, 0.25f), 24, 104), 5);
        for (var i = 0; i < letters.Length; i++)
        {
            // Letters start at x = 26 and x = 70, which fills the badge with two; a third would
            // start at 114, by the right edge at 120. A character without a shape is skipped and
            // leaves its place empty.
            if (StrokeFont.Shape(letters[i], new Vector2(26 + i * 44, 64 - 3 * 8), 8, 9) is not { } glyph) continue;
            c.Fill(glyph, ArtPalette.Outline, 3);
            c.Fill(glyph, Color.white);
        }
    }

    private static void CrossFlag(ArtCanvas c)
    {
        c.Sticker(ArtShape.RoundRect(8, 28, 112, 72, 8), ArtPalette.Rgb(0x24, 0x3C, 0x8C), 5);
        // Both white bars come before both red ones, or the white upright would cut through the
        // red crossbar. Widths of 18 and 8 leave 5 units of white on each side.
        c.Fill(ArtShape.Line(12, 64, 116, 64, 18), Color.white);
        c.Fill(ArtShape.Line(64, 32, 64, 96, 18), Color.white);
        c.Fill(ArtShape.Line(12, 64, 116, 64, 8), ArtPalette.Rgb(0xD0, 0x2A, 0x36));
        c.Fill(ArtShape.Line(64, 32, 64, 96, 8), ArtPalette.Rgb(0xD0, 0x2A, 0x36));
    }

    private static void Tick(ArtCanvas c)
    {
        c.Sticker(ArtShape.Circle(64, 64, 50), ArtPalette.Rgb(0x3C, 0xB8, 0x5A), 5);
        var tick = ArtShape.Polyline(new[] { new Vector2(38, 66), new Vector2(56, 84), new Vector2(92, 46) }, 14);
        c.Fill(tick, Color.white);
    }

    private static void Moon(ArtCanvas c)
    {
        c.Sticker(ArtShape.Circle(64, 64, 50), ArtPalette.Rgb(0x2A, 0x2E, 0x4C), 5);
        c.Fill(ArtShape.Circle(60, 64, 30), ArtPalette.Rgb(0xF2, 0xD8, 0x6A));
        // This disc bites the crescent out of the yellow one, so its colour must equal the
        // badge's. It reaches about 40 units from the badge's centre, inside the radius of 50.
        c.Fill(ArtShape.Circle(74, 74, 26), ArtPalette.Rgb(0x2A, 0x2E, 0x4C));
    }

    private static void CircleFlag(ArtCanvas c)
    {
        c.Sticker(ArtShape.RoundRect(8, 28, 112, 72, 8), Color.white, 5);
        c.Fill(ArtShape.Circle(64, 64, 22), ArtPalette.Rgb(0x20, 0x4C, 0xA8));
        // The ellipse begins at the circle's top, y = 42, and ends at y = 66, so blue remains
        // visible only below.
        c.Fill(ArtShape.Ellipse(64, 54, 22, 12), ArtPalette.Rgb(0xD0, 0x2A, 0x36));
    }
}
