using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Decorations of the battlefield that move on their own: the bird that crosses the sky.</summary>
internal static class DecorPainter
{
    public const int BirdWidth = 64;
    public const int BirdHeight = 40;

    private static readonly Color Gull = ArtPalette.Rgb(0xF4, 0xF6, 0xFA);

    /// <summary>The bird; any other name is a bird of a hashed colour.</summary>
    public static ImageData Draw(string name) => Bird(name == "Bird" ? Gull : ArtPalette.Hashed(name, 0.35f, 0.95f));

    /// <summary>A gull seen from behind, wings up in a shallow "M", so it reads the same flying either way.</summary>
    private static ImageData Bird(Color plumage)
    {
        var c = new ArtCanvas(BirdWidth, BirdHeight);
        var wing = ArtPaint.Vertical(plumage, ArtPalette.Darker(plumage, 0.3f), 8, 26);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(31, 19, 18, 7, 2, 17, 17, 14, 30, 26)), wing, 1.5f);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(33, 19, 46, 7, 62, 17, 47, 14, 34, 26)), wing, 1.5f);
        var tips = ArtPalette.Darker(plumage, 0.65f);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(2, 17, 8, 13.5f, 9, 16)), tips);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(62, 17, 56, 13.5f, 55, 16)), tips);
        c.Sticker(ArtShape.Ellipse(32, 23, 5, 7), ArtPaint.Vertical(plumage, ArtPalette.Darker(plumage, 0.15f), 16, 30), 1.5f);
        c.Sticker(ArtShape.Circle(32, 15, 3.5f), plumage, 1.5f);
        c.Fill(ArtShape.Ellipse(30.5f, 20, 1.6f, 3), ArtPalette.Highlight);
        return c.Image;
    }
}
