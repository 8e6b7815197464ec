/*
 * Draws a companion's battlefield figure by painting layers from back to front on one canvas. Draw
 * splits the name into grade and number, packs the derived colours and rank into a Look, and
 * passes that to one of four body methods. What must lie behind the body (aura, wings, ground
 * shadow) is painted before that call, and the halo after it. Coordinates run on a design grid
 * larger than the 80-pixel picture, with y growing downwards and the feet near y = 120.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Companions on the battlefield ("{grade}_{num}"): a small full-body ally facing the enemies, standing on the
/// picture's bottom edge. The number picks the kind (knight, mage, spirit, fox) and the second colour; the grade
/// colours the body, and higher grades add an aura (Epic up), gold trim (Legendary up), wings (Mythic up) and a
/// rainbow halo (Exotic).
/// </summary>
internal static class CompanionFigurePainter
{
    public const int Size = 80;
    private const int Kinds = 4;

    /// <summary>
    /// The length of this table takes part in the choice of colour in Draw, so adding or removing
    /// an entry recolours existing companions.
    /// </summary>
    private static readonly Color[] Accents =
    {
        ArtPalette.Rgb(0x4A, 0x32, 0x22), ArtPalette.Rgb(0xE8, 0xC0, 0x5A), ArtPalette.Rgb(0xB8, 0x3A, 0x2A),
        ArtPalette.Rgb(0x2A, 0x2A, 0x36), ArtPalette.Rgb(0xE6, 0xE8, 0xF0), ArtPalette.Rgb(0x6A, 0x9A, 0xE0),
        ArtPalette.Rgb(0x3E, 0x8E, 0x41),
    };

    /// <summary>
    /// Rank travels with the colours because each body method decides for itself where its gold
    /// trim goes, from rank 4 up.
    /// </summary>
    private readonly record struct Look(Color Main, Color Accent, int Rank);

    public static ImageData Draw(string name)
    {
        var (grade, num) = SkillIconPainter.SplitLast(name);
        // A negative grade index is raised to 0, so such a grade is drawn at the lowest rank,
        // without extras.
        var rank = Math.Max(ArtPalette.GradeIndex(grade), 0);
        // Stepping by 3 through seven accents gives seven consecutive numbers of one grade seven
        // different colours. With rank 2, number 1 takes index 5 and number 2 takes 8 % 7 = 1.
        var look = new Look(ArtPalette.GradeColor(grade), Accents[(num * 3 + rank) % Accents.Length], rank);
        var c = ArtCanvas.Square(Size);
        // The aura strengthens with rank: alpha is 0.25 at rank 3 and 0.25 + 0.07 * 3 = 0.46 at
        // rank 6.
        if (rank >= 3) c.Glow(64, 72, 62, look.Main.WithAlpha(0.25f + 0.07f * (rank - 3)));
        if (rank >= 5) Wings(c, look);
        c.Fill(ArtShape.Ellipse(64, 121, 34, 6), ArtPalette.Shadow);
        // Number 5 leaves 1 and is a knight, while a multiple of four leaves 0 and reaches the
        // default, the fox.
        switch (num % Kinds)
        {
            case 1: Knight(c, look); break;
            case 2: Mage(c, look); break;
            case 3: Spirit(c, look); break;
            default: Fox(c, look); break;
        }
        if (rank == 6) c.Stroke(ArtShape.Ellipse(64, 12, 22, 6), 4, ArtPaint.HueSweep(new Vector2(64, 12), 0.7f, 1f));
        return c.Image;
    }

    /// <summary>
    /// Callers pass the y range of the shape being painted, so the light-to-dark run covers its
    /// full height; the knight's torso starts at 62, is 40 high and passes 62 and 102.
    /// </summary>
    private static ArtPaint Body(Look l, float top, float bottom) =>
        ArtPaint.Vertical(ArtPalette.Lighter(l.Main, 0.2f), ArtPalette.Darker(l.Main, 0.3f), top, bottom);

    private static void Eye(ArtCanvas c, float x, float y)
    {
        c.Fill(ArtShape.Ellipse(x, y, 3f, 4f), ArtPalette.Outline);
        c.Fill(ArtShape.Circle(x + 1, y - 1.5f, 1.1f), Color.white);
    }

    /// <summary>
    /// Shield, torso, sword, head and helmet overlap in that order, so moving a line changes what
    /// hides what. The eye comes last, at y = 50, just below the helmet rim at y = 44.
    /// </summary>
    private static void Knight(ArtCanvas c, Look l)
    {
        foreach (var x in new[] { 52f, 72f }) c.Sticker(ArtShape.RoundRect(x - 6, 96, 13, 24, 4), ArtPalette.Darker(l.Accent, 0.2f), 3);
        c.Sticker(ArtShape.Ellipse(38, 82, 14, 18), ArtPaint.Vertical(ArtPalette.Lighter(ArtPalette.Steel, 0.2f), ArtPalette.Darker(ArtPalette.Steel, 0.3f), 64, 100), 3);
        c.Sticker(ArtShape.RoundRect(42, 62, 44, 40, 12), Body(l, 62, 102), 3);
        if (l.Rank >= 4) c.Fill(ArtShape.RoundRect(42, 88, 44, 6, 2), ArtPalette.GoldMetal);
        c.Sticker(ArtShape.Line(88, 86, 114, 46, 6), ArtPaint.Vertical(Color.white, ArtPalette.Steel, 46, 86), 2.5f);
        c.Sticker(ArtShape.Line(82, 80, 96, 90, 5), ArtPalette.GoldMetal, 2);
        c.Sticker(ArtShape.Circle(66, 42, 22), ArtPalette.Skin, 3);
        // The arc runs over the top of the head from left to right, and the two added points close
        // it along the rim from right to left. Listing them the other way round would make the
        // outline cross itself.
        c.Sticker(ArtShape.Polygon(ArtGeometry.Concat(ArtGeometry.Arc(66, 42, 24, 24, 180, 360), ArtGeometry.Points(90, 44, 42, 44))),
            ArtPaint.Vertical(ArtPalette.Lighter(ArtPalette.Steel, 0.3f), ArtPalette.Darker(ArtPalette.Steel, 0.2f), 18, 44), 3);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(60, 18, 66, 4, 72, 18)), l.Accent);
        Eye(c, 76, 50);
    }

    private static void Mage(ArtCanvas c, Look l)
    {
        // The staff goes down first so that the sleeve painted later crosses over it and seems to
        // hold it.
        c.Sticker(ArtShape.Line(100, 40, 100, 120, 5), ArtPalette.Wood, 2.5f);
        c.Glow(100, 34, 16, ArtPalette.Lighter(l.Main, 0.4f));
        c.Sticker(ArtShape.Circle(100, 34, 7), ArtPaint.Radial(Color.white, l.Main, new Vector2(98, 32), 8), 2);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(46, 62, 82, 62, 94, 120, 34, 120)), Body(l, 62, 120), 3);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(60, 62, 68, 62, 72, 120, 56, 120)), ArtPalette.Lighter(l.Accent, 0.2f));
        // The band is 54 wide to match the robe, which spans roughly x = 36 to 92 at this height;
        // a change to the robe's slope needs a matching change here.
        if (l.Rank >= 4) c.Fill(ArtShape.RoundRect(38, 110, 54, 6, 2), ArtPalette.GoldMetal);
        c.Sticker(ArtShape.Line(78, 76, 98, 70, 8), l.Main, 3);
        c.Sticker(ArtShape.Circle(64, 48, 18), ArtPalette.Skin, 3);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(36, 40, 92, 40, 74, 2, 60, 12)), ArtPaint.Vertical(l.Accent, ArtPalette.Darker(l.Accent, 0.4f), 2, 40), 3);
        c.Fill(ArtShape.RoundRect(38, 36, 52, 7, 3), ArtPalette.Darker(l.Accent, 0.3f));
        Eye(c, 72, 52);
    }

    private static void Spirit(ArtCanvas c, Look l)
    {
        // The flame's flat base at y = 70 is hidden by the body painted over it, whose dome rises
        // to y = 44.
        var flame = ArtGeometry.Points(40, 70, 50, 36, 58, 48, 66, 20, 76, 46, 84, 34, 90, 70);
        c.Sticker(ArtShape.Polygon(flame), ArtPaint.Vertical(ArtPalette.Lighter(l.Accent, 0.4f), l.Accent, 20, 70), 3);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Concat(ArtGeometry.Arc(64, 74, 32, 30, 180, 360),
            ArtGeometry.Points(96, 78, 92, 104, 78, 96, 64, 118, 52, 98, 36, 106, 32, 78))), Body(l, 44, 118), 3);
        if (l.Rank >= 4) c.Stroke(ArtShape.Ellipse(64, 88, 26, 6), 3, ArtPalette.GoldMetal);
        c.Sticker(ArtShape.Ellipse(98, 80, 8, 5), l.Main, 2.5f);
        Eye(c, 66, 70);
        Eye(c, 82, 70);
        c.Fill(ArtShape.Polyline(ArtGeometry.Arc(74, 80, 5, 3, 30, 150), 2.2f), ArtPalette.Outline);
    }

    private static void Fox(ArtCanvas c, Look l)
    {
        // The tail is a thick stroke along an arc, painted first so that the hindquarters cover
        // its root.
        c.Sticker(ArtShape.Polyline(ArtGeometry.Arc(30, 78, 18, 26, 90, 300), 14), Body(l, 50, 104), 3);
        c.Fill(ArtShape.Circle(22, 58, 6), Color.white);
        foreach (var x in new[] { 44f, 56f, 74f, 86f }) c.Sticker(ArtShape.RoundRect(x - 4, 98, 9, 22, 4), ArtPalette.Darker(l.Main, 0.35f), 2.5f);
        c.Sticker(ArtShape.Ellipse(64, 90, 30, 16), Body(l, 74, 106), 3);
        c.Fill(ArtShape.Ellipse(70, 96, 16, 7), ArtPalette.Lighter(l.Main, 0.55f));
        if (l.Rank >= 4) c.Fill(ArtShape.RoundRect(80, 74, 8, 26, 3), ArtPalette.GoldMetal);
        // Both ears precede the head circle, which covers their lower edges.
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(80, 46, 84, 20, 94, 40)), l.Main, 3);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(96, 40, 108, 20, 110, 46)), l.Main, 3);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(84, 42, 86, 28, 91, 40)), l.Accent);
        c.Sticker(ArtShape.Circle(94, 60, 20), Body(l, 40, 80), 3);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(104, 58, 122, 66, 104, 74)), ArtPalette.Lighter(l.Main, 0.55f), 2.5f);
        c.Fill(ArtShape.Circle(121, 66, 2.5f), ArtPalette.Outline);
        Eye(c, 102, 56);
    }

    /// <summary>
    /// Both wings spread to the left, behind the back of a figure that faces right. Draw calls this
    /// before the body, which then covers the wing roots.
    /// </summary>
    private static void Wings(ArtCanvas c, Look l)
    {
        var paint = ArtPaint.Vertical(Color.white, ArtPalette.Lighter(l.Main, 0.4f), 30, 90);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(56, 70, 18, 30, 10, 56, 20, 74, 12, 90, 46, 84)), paint, 3);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(60, 66, 40, 22, 30, 40, 36, 60)), ArtPalette.Lighter(l.Main, 0.6f), 2.5f);
    }
}
