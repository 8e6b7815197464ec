/*
 * Paints skill and mastery icons as a round badge with a symbol on it. Draw takes colour and
 * number from the name, DrawMastery takes a fixed colour and the name's hash, and both end in
 * Badge. Badge lays down the disc and rim, turns the canvas for Symbol, then turns it back for the
 * shine. A number splits into a symbol, its remainder by SymbolCount, and a variant, which sets
 * the turn and the tint.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Skill icons ("{grade}_{num}"): a round badge in the grade's colour carrying one of eight symbols chosen by the
/// number, so the grade frame behind still shows at the corners. Mastery nodes reuse the symbols on a steel badge.
/// </summary>
internal static class SkillIconPainter
{
    public const int Size = 128;
    /// <summary>
    /// Must match the number of cases in Symbol. Changing it gives other icons to existing numbers,
    /// as both symbol and variant are worked out from it.
    /// </summary>
    private const int SymbolCount = 8;

    public static ImageData Draw(string name)
    {
        var (grade, num) = SplitLast(name);
        var badge = ArtPalette.GradeColor(grade);
        // Number 13 gives symbol 13 % 8 = 5, the star, and variant 13 / 8 = 1.
        return Badge(badge, num, num / SymbolCount);
    }

    /// <summary>"Images/Mastery/{step}_{num}": steel-blue badges, the symbol following the whole name.</summary>
    public static ImageData DrawMastery(string name) =>
        Badge(ArtPalette.Rgb(0x5A, 0x7A, 0xA8), (int)(ArtPalette.Hash(name) % SymbolCount), (int)(ArtPalette.Hash(name) / SymbolCount % 3));

    /// <summary>
    /// Cuts at the last underscore, so the head may hold others: "A_B_3" gives "A_B" and 3. With no
    /// underscore, or only a leading one, the whole name is the head. A negative number becomes 0,
    /// and an unreadable tail gets a number from its hash.
    /// </summary>
    internal static (string Head, int Num) SplitLast(string name)
    {
        var underscore = name.LastIndexOf('_');
        var head = underscore > 0 ? name[..underscore] : name;
        var tail = underscore > 0 ? name[(underscore + 1)..] : "";
        return (head, int.TryParse(tail, out var n) ? Math.Max(n, 0) : (int)(ArtPalette.Hash(tail) % 64));
    }

    private static ImageData Badge(Color colour, int num, int variant)
    {
        var c = ArtCanvas.Square(Size);
        c.Sticker(ArtShape.Circle(64, 64, 52), ArtPaint.Radial(ArtPalette.Darker(colour, 0.35f), ArtPalette.Darker(colour, 0.7f), new Vector2(64, 50), 60), 4);
        c.Stroke(ArtShape.Circle(64, 64, 47), 5, ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.5f), colour, 12, 116));
        // Later numbers of a symbol turn it a little so two skills never share an icon.
        var saved = c.Matrix;
        // The turn is 0.35 radians, about 20 degrees, per variant. It stands left of the saved
        // matrix so that it happens about the badge's centre in layout units.
        c.Matrix = Matrix3x2.CreateRotation(variant * 0.35f, new Vector2(64, 64)) * saved;
        // Adding the count and taking the remainder again keeps the index in 0..7 even for a
        // negative number: -3 gives 5.
        Symbol(c, (num % SymbolCount + SymbolCount) % SymbolCount, variant);
        // Restored before the shine is drawn, so the light stays at the top however far the symbol
        // is turned.
        c.Matrix = saved;
        c.Fill(ArtShape.Ellipse(64, 30, 30, 9), new Color(1, 1, 1, 0.16f));
        return c.Image;
    }

    private static void Symbol(ArtCanvas c, int symbol, int variant)
    {
        // Only the two arrow symbols use the tint; the others show their variant by the turn
        // alone.
        var tint = ArtPalette.Hsv(0.12f + variant * 0.08f, 0.25f, 1f);
        switch (symbol)
        {
            case 0: ArrowRain(c, tint); break;
            case 1: Flame(c); break;
            case 2: Bolt(c); break;
            case 3: Ice(c); break;
            case 4: Whirl(c); break;
            case 5: c.Sticker(ArtShape.Polygon(ArtGeometry.Star(64, 64, 34, 14, 8)), ArtPaint.Radial(Color.white, ArtPalette.Rgb(0xFF, 0xC8, 0x3A), new Vector2(64, 64), 34), 3); break;
            case 6: BigArrow(c, tint); break;
            default: Meteor(c); break;
        }
    }

    /// <summary>
    /// Here y is near the tip, which lies 2 units below it. The shaft ends at y - 10 and the head
    /// begins at y - 12, an overlap that leaves no gap between them.
    /// </summary>
    private static void SmallArrow(ArtCanvas c, float x, float y, float length, Color colour)
    {
        c.Sticker(ArtShape.Line(x, y - length, x, y - 10, 4), colour, 2.5f);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(x - 7, y - 12, x + 7, y - 12, x, y + 2)), ArtPalette.Steel, 2.5f);
    }

    private static void ArrowRain(ArtCanvas c, Color tint)
    {
        SmallArrow(c, 44, 84, 40, tint);
        SmallArrow(c, 64, 96, 44, tint);
        SmallArrow(c, 84, 84, 40, tint);
    }

    private static void Flame(ArtCanvas c)
    {
        // The arc runs from 160 down to 20 degrees, left to right through the bottom, and the
        // points then climb the right side to the tip and come down the left. Reversing either
        // part would make the outline cross itself.
        var outer = ArtShape.Polygon(ArtGeometry.Concat(ArtGeometry.Arc(64, 78, 24, 20, 160, 20), ArtGeometry.Points(86, 66, 80, 48, 72, 26, 64, 46, 54, 34, 44, 60)));
        c.Sticker(outer, ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xE0, 0x5A), ArtPalette.Rgb(0xF0, 0x4A, 0x1C), 26, 98), 3);
        c.Fill(ArtShape.Polygon(ArtGeometry.Concat(ArtGeometry.Arc(64, 84, 11, 10, 160, 20), ArtGeometry.Points(72, 76, 64, 56, 56, 76))), ArtPalette.Rgb(0xFF, 0xF6, 0xC0));
    }

    private static void Bolt(ArtCanvas c) =>
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(70, 22, 42, 70, 60, 70, 52, 106, 86, 54, 68, 54, 80, 22)),
            ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xF6, 0xA0), ArtPalette.Rgb(0xFF, 0xB8, 0x1C), 22, 106), 3);

    private static void Ice(ArtCanvas c)
    {
        var colour = ArtPalette.Rgb(0xC8, 0xF4, 0xFF);
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI / 3;
            var (dx, dy) = (MathF.Cos(a) * 32, MathF.Sin(a) * 32);
            c.Sticker(ArtShape.Line(64 - dx, 64 - dy, 64 + dx, 64 + dy, 7), colour, 2.5f);
        }
        c.Sticker(ArtShape.Polygon(ArtGeometry.RegularPolygon(64, 64, 12, 6)), ArtPalette.Rgb(0x6A, 0xD0, 0xF4), 2.5f);
    }

    private static void Whirl(ArtCanvas c)
    {
        var colour = ArtPalette.Rgb(0xB8, 0xF4, 0xC8);
        // Both arcs cover 270 degrees but start 180 degrees apart, which puts their openings on
        // opposite sides.
        c.Sticker(ArtShape.Polyline(ArtGeometry.Arc(64, 64, 32, 32, 200, 470), 6), colour, 2.5f);
        c.Sticker(ArtShape.Polyline(ArtGeometry.Arc(64, 64, 20, 20, 20, 290), 6), colour, 2.5f);
        c.Sticker(ArtShape.Circle(64, 64, 6), Color.white, 2.5f);
    }

    private static void BigArrow(ArtCanvas c, Color tint)
    {
        foreach (var y in new[] { 50f, 78f }) c.Fill(ArtShape.Line(24, y, 46, y, 3), new Color(1, 1, 1, 0.6f));
        c.Sticker(ArtShape.Line(28, 64, 86, 64, 6), tint, 3);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(80, 50, 106, 64, 80, 78)), ArtPalette.Steel, 3);
    }

    private static void Meteor(ArtCanvas c)
    {
        // The wide ends of both trails lie within the rock's radius of 20, so the rock, drawn
        // last, hides where they stop.
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(30, 30, 64, 58, 58, 72)), new Color(1f, 0.7f, 0.3f, 0.6f));
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(44, 26, 72, 56, 62, 62)), new Color(1f, 0.85f, 0.4f, 0.5f));
        c.Sticker(ArtShape.Circle(74, 74, 20), ArtPaint.Radial(ArtPalette.Rgb(0xFF, 0xD0, 0x7A), ArtPalette.Rgb(0xB8, 0x3A, 0x1C), new Vector2(68, 68), 24), 3);
    }
}
