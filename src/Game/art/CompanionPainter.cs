/*
 * Paints a companion's portrait in layers on a single canvas. Draw derives rank, clothing colour,
 * hair colour and a headwear style from the name, then works forward from halo and back hair to
 * shoulders, neck and head. Headwear adds what lies over the head, Face follows so that the
 * features stay visible, and the rank ornaments come last. The order of these calls is what
 * decides which part covers which.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Companion portraits ("{grade}_{num}"): a head-and-shoulders bust. The number picks the headwear and hair colour,
/// the grade the clothing colour and, from Legendary up, a circlet, a brow gem and for Exotic a halo.
/// </summary>
internal static class CompanionPainter
{
    public const int Size = 128;

    private static readonly Color[] Hair =
    {
        ArtPalette.Rgb(0x4A, 0x32, 0x22), ArtPalette.Rgb(0xE8, 0xC0, 0x5A), ArtPalette.Rgb(0xB8, 0x3A, 0x2A),
        ArtPalette.Rgb(0x2A, 0x2A, 0x36), ArtPalette.Rgb(0xE6, 0xE8, 0xF0), ArtPalette.Rgb(0x6A, 0x9A, 0xE0),
    };

    public static ImageData Draw(string name)
    {
        var (grade, num) = SkillIconPainter.SplitLast(name);
        var rank = Math.Max(ArtPalette.GradeIndex(grade), 0);
        var cloth = ArtPalette.GradeColor(grade);
        // Rank shifts the hair colour, so one number differs between neighbouring grades: number 5
        // at rank 2 takes 7 % 6 = 1, and at rank 3 takes 2.
        var hair = Hair[(num + rank) % Hair.Length];
        var style = num % 4;
        var c = ArtCanvas.Square(Size);
        if (rank == 6) c.Stroke(ArtShape.Ellipse(64, 22, 26, 7), 4, ArtPaint.HueSweep(new Vector2(64, 22), 0.7f, 1f));
        // Styles 1 and 2 need a part behind the head as well as one in front. These back shapes
        // must precede the skin circle, and Headwear later adds the matching front under the same
        // style number.
        if (style == 1) c.Sticker(ArtShape.Ellipse(64, 66, 32, 40), hair, 3);
        if (style == 2) c.Sticker(ArtShape.Circle(64, 58, 34), ArtPalette.Darker(cloth, 0.2f), 3);
        // The rectangle reaches y = 94 + 44 = 138, past the bottom edge at 128, so its lower
        // rounded corners are cut off and the shoulders run out of the picture.
        c.Sticker(ArtShape.RoundRect(22, 94, 84, 44, 24), ArtPaint.Vertical(ArtPalette.Lighter(cloth, 0.15f), ArtPalette.Darker(cloth, 0.35f), 94, 128), 3);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(52, 94, 64, 112, 76, 94)), ArtPalette.Lighter(cloth, 0.5f));
        c.Sticker(ArtShape.RoundRect(56, 80, 16, 16, 4), ArtPalette.Darker(ArtPalette.Skin, 0.1f), 3);
        c.Sticker(ArtShape.Circle(64, 60, 27), ArtPalette.Skin, 3);
        Headwear(c, style, hair, cloth);
        Face(c);
        // The circlet follows the upper edge of the head circle, with the same centre and radius
        // of 27, and is painted after Headwear so that it shows over hair or helmet.
        if (rank >= 4) c.Sticker(ArtShape.Polyline(ArtGeometry.Arc(64, 60, 27, 27, 205, 335), 5), ArtPalette.GoldMetal, 2);
        if (rank >= 5) c.Sticker(ArtShape.Polygon(ArtGeometry.Points(64, 30, 69, 36, 64, 42, 59, 36)), ArtPalette.GradeColor(5), 2);
        return c.Image;
    }

    private static void Headwear(ArtCanvas c, int style, Color hair, Color cloth)
    {
        switch (style)
        {
            case 0:
                c.Sticker(ArtShape.Polygon(ArtGeometry.Points(36, 58, 38, 36, 48, 40, 54, 28, 64, 36, 74, 26, 80, 40, 90, 36, 92, 58, 82, 46, 64, 44, 46, 46)), hair, 3);
                break;
            case 1:
                // The arc covers the crown of the head, and the three points return from right to
                // left as a hairline that is highest in the middle, leaving the face free.
                c.Fill(ArtShape.Polygon(ArtGeometry.Concat(ArtGeometry.Arc(64, 60, 28, 28, 180, 360), ArtGeometry.Points(86, 50, 64, 44, 42, 50))), hair);
                break;
            case 2:
                c.Fill(ArtShape.Polyline(ArtGeometry.Arc(64, 60, 29, 29, 180, 360), 8), ArtPalette.Darker(cloth, 0.35f));
                break;
            default:
                var steel = ArtPaint.Vertical(ArtPalette.Lighter(ArtPalette.Steel, 0.3f), ArtPalette.Darker(ArtPalette.Steel, 0.2f), 28, 56);
                c.Sticker(ArtShape.Polygon(ArtGeometry.Concat(ArtGeometry.Arc(64, 56, 31, 30, 180, 360), ArtGeometry.Points(95, 62, 33, 62))), steel, 3);
                c.Fill(ArtShape.Line(64, 28, 64, 50, 4), ArtPalette.Darker(ArtPalette.Steel, 0.3f));
                break;
        }
    }

    private static void Face(ArtCanvas c)
    {
        foreach (var x in new[] { 54f, 74f })
        {
            c.Fill(ArtShape.Ellipse(x, 64, 3.2f, 4.5f), ArtPalette.Outline);
            c.Fill(ArtShape.Circle(x + 1, 62.5f, 1.2f), Color.white);
            // The cheeks sit 4 units outside the eyes, on either side of the middle at x = 64: the
            // eye at 54 gives 50, the one at 74 gives 78.
            c.Fill(ArtShape.Ellipse(x + (x < 64 ? -4 : 4), 72, 4, 2), ArtPalette.Rgb(0xF0, 0x9A, 0x8A).WithAlpha(0.7f));
        }
        c.Fill(ArtShape.Polyline(ArtGeometry.Arc(64, 72, 6, 4, 30, 150), 2.5f), ArtPalette.Outline);
    }
}
