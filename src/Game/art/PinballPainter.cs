/*
 * Paints the pinball board's pieces, one private method to a shape, with Draw choosing by name.
 * The layouts are in the pictures' own pixels, so the numbers in each method are tied to its
 * canvas size. Ball and Pin take their colours from Draw, which lets one shape serve several
 * names.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Pinball board pieces: the balls (48 px, the high one golden), the pins (24 px: round, square, triangle, drawn to
/// fill their picture so a scale gives their size), a wall tile (16 px) and a pocket (96x64); other names a hashed pin.
/// </summary>
internal static class PinballPainter
{
    /// <summary>
    /// The last arm never gives null: an unlisted name shows up as a round pin in a colour taken
    /// from its hash.
    /// </summary>
    public static ImageData Draw(string name) => name switch
    {
        "Ball" => Ball(Color.white, ArtPalette.Rgb(0x6A, 0x76, 0x8C)),
        "BallHigh" => Ball(ArtPalette.Rgb(0xFF, 0xF4, 0xB0), ArtPalette.Rgb(0xD0, 0x7A, 0x10)),
        "PinBox" => PinBox(),
        "PinTriangle" => PinTriangle(),
        "Wall" => Wall(),
        "Pocket" => Pocket(),
        "Pin" => Pin(ArtPalette.GoldMetal),
        _ => Pin(ArtPalette.Hashed(name, 0.6f, 0.95f)),
    };

    private static ImageData Ball(Color light, Color dark)
    {
        var c = ArtCanvas.Square(48, 48);
        // The radius of 21.5 plus the 2.5 outline comes to 24, half the picture. The gradient's
        // centre sits up and left of the ball's, on the same side as the highlight below.
        c.Sticker(ArtShape.Circle(24, 24, 21.5f), ArtPaint.Radial(light, dark, new Vector2(18, 17), 28), 2.5f);
        c.Fill(ArtShape.Ellipse(17, 15, 6, 4), new Color(1, 1, 1, 0.85f));
        return c.Image;
    }

    private static ImageData Pin(Color colour)
    {
        var c = ArtCanvas.Square(24, 24);
        c.Sticker(ArtShape.Circle(12, 12, 9.5f), ArtPaint.Radial(ArtPalette.Lighter(colour, 0.6f), ArtPalette.Darker(colour, 0.3f), new Vector2(10, 9), 12), 1.5f);
        c.Fill(ArtShape.Circle(9.5f, 9, 2.5f), new Color(1, 1, 1, 0.8f));
        return c.Image;
    }

    private static ImageData PinBox()
    {
        var c = ArtCanvas.Square(24, 24);
        c.Sticker(ArtShape.RoundRect(1, 1, 22, 22, 3), ArtPaint.Vertical(ArtPalette.Rgb(0x9F, 0xE8, 0xFF), ArtPalette.Rgb(0x2A, 0x6E, 0xB8), 1, 23), 1.5f);
        return c.Image;
    }

    private static ImageData PinTriangle()
    {
        var c = ArtCanvas.Square(24, 24);
        // Base corners at y = 22 and the tip at y = 2, which are also the ends of the gradient;
        // move them together.
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(1, 22, 23, 22, 12, 2)),
            ArtPaint.Vertical(ArtPalette.Rgb(0xB8, 0xF0, 0x9A), ArtPalette.Rgb(0x2E, 0x8A, 0x3C), 2, 22), 1.5f);
        return c.Image;
    }

    private static ImageData Wall()
    {
        var c = ArtCanvas.Square(16, 16);
        c.Sticker(ArtShape.RoundRect(1, 1, 14, 14, 2), ArtPaint.Vertical(ArtPalette.Rgb(0x7A, 0x84, 0xAE), ArtPalette.Rgb(0x3A, 0x40, 0x5E), 1, 15), 1f);
        return c.Image;
    }

    private static ImageData Pocket()
    {
        var c = new ArtCanvas(96, 64);
        // The opening narrows from 84 pixels at the top to 60 at the bottom, and its gradient is
        // darkest at the mouth.
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(6, 10, 90, 10, 78, 58, 18, 58)),
            ArtPaint.Vertical(ArtPalette.Rgb(0x14, 0x16, 0x24), ArtPalette.Rgb(0x34, 0x3A, 0x56), 10, 58), 3);
        // Drawn last, because the lip spans y = 4 to 14 and has to cover the cup's top edge at y =
        // 10.
        c.Sticker(ArtShape.RoundRect(2, 4, 92, 10, 5), ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xE0, 0x7A), ArtPalette.Rgb(0xC8, 0x82, 0x1C), 4, 14), 2.5f);
        return c.Image;
    }
}
