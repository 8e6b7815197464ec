using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The companions' flying pieces: a shot per grade band ("Shot_{band}": a pebble, a bolt, a star, a comet, in the
/// band's colours) and an attack flash per grade ("Flash_{grade}": a burst in the grade colour).
/// </summary>
internal static class CompanionFxPainter
{
    public const int ShotSize = 32, FlashSize = 48;
    public const int Bands = 4;

    /// <summary>The colour of each band: Common; Uncommon and Rare; Epic and Legendary; Mythic and Exotic.</summary>
    private static readonly Color[] BandColours =
    {
        ArtPalette.GradeColor(0), ArtPalette.GradeColor(2), ArtPalette.GradeColor(3), ArtPalette.GradeColor(5),
    };

    public static ImageData Draw(string name)
    {
        var (head, num) = SkillIconPainter.SplitLast(name);
        if (head == "Shot") return Shot(num % Bands);
        return Flash(head == "Flash" ? ArtPalette.GradeColor(GradeOf(name)) : ArtPalette.Hashed(name, 0.6f, 1f));
    }

    private static string GradeOf(string name) => name["Flash_".Length..];

    private static ImageData Shot(int band)
    {
        var colour = BandColours[band];
        var c = ArtCanvas.Square(ShotSize, 32);
        c.Glow(16, 16, 16, colour.WithAlpha(0.6f));
        var core = ArtPaint.Radial(Color.white, colour, new Vector2(14, 14), 10);
        switch (band)
        {
            case 0:
                c.Sticker(ArtShape.Circle(16, 16, 7), ArtPaint.Radial(Color.white, ArtPalette.Darker(colour, 0.2f), new Vector2(14, 14), 8), 1.5f);
                break;
            case 1:
                c.Sticker(ArtShape.Polygon(ArtGeometry.Points(4, 16, 16, 9, 29, 16, 16, 23)), core, 1.5f);
                break;
            case 2:
                c.Sticker(ArtShape.Polygon(ArtGeometry.Star(16, 16, 12, 5, 4, -45)), core, 1.5f);
                break;
            default:
                c.Fill(ArtShape.Polygon(ArtGeometry.Points(2, 10, 18, 12, 18, 20, 2, 22)), ArtPaint.Vertical(colour.WithAlpha(0), ArtPalette.GradeColor(6), 10, 22));
                c.Sticker(ArtShape.Circle(20, 16, 7), core, 1.5f);
                c.Stroke(ArtShape.Circle(20, 16, 9), 1.5f, ArtPaint.HueSweep(new Vector2(20, 16), 0.7f, 1f));
                break;
        }
        return c.Image;
    }

    private static ImageData Flash(Color colour)
    {
        var c = ArtCanvas.Square(FlashSize, 48);
        c.Glow(24, 24, 24, colour.WithAlpha(0.8f));
        c.Fill(ArtShape.Polygon(ArtGeometry.Star(24, 24, 22, 8, 8)), ArtPaint.Radial(Color.white, colour, new Vector2(24, 24), 22));
        c.Fill(ArtShape.Circle(24, 24, 6), Color.white);
        return c.Image;
    }
}
