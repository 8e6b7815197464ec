using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Pinball board pieces: the ball (48 px), a pin (24 px) and a pocket (96x64); other names a hashed pin.</summary>
internal static class PinballPainter
{
    public static ImageData Draw(string name) => name switch
    {
        "Ball" => Ball(),
        "Pocket" => Pocket(),
        "Pin" => Pin(ArtPalette.GoldMetal),
        _ => Pin(ArtPalette.Hashed(name, 0.6f, 0.95f)),
    };

    private static ImageData Ball()
    {
        var c = ArtCanvas.Square(48, 48);
        c.Sticker(ArtShape.Circle(24, 24, 20), ArtPaint.Radial(Color.white, ArtPalette.Rgb(0x6A, 0x76, 0x8C), new Vector2(18, 17), 28), 2.5f);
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

    private static ImageData Pocket()
    {
        var c = new ArtCanvas(96, 64);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(6, 10, 90, 10, 78, 58, 18, 58)),
            ArtPaint.Vertical(ArtPalette.Rgb(0x14, 0x16, 0x24), ArtPalette.Rgb(0x34, 0x3A, 0x56), 10, 58), 3);
        c.Sticker(ArtShape.RoundRect(2, 4, 92, 10, 5), ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xE0, 0x7A), ArtPalette.Rgb(0xC8, 0x82, 0x1C), 4, 14), 2.5f);
        return c.Image;
    }
}
