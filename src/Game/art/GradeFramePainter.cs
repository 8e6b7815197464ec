/*
 * Builds a frame picture from a grade name by turning it into a colour and a rank, then adding
 * layers as the rank passes fixed thresholds. Draw runs the layers from back to front and calls
 * the helpers for the ornaments. The helpers only add shapes to the canvas they are given.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The grade frames drawn behind item, skill, rune and companion pictures: the grade's colour, and ornaments that
/// grow with the grade (studs from Rare, a crest gem from Epic, gold trim from Legendary, corner spikes from Mythic,
/// a rainbow rim and sparkles for Exotic).
/// </summary>
internal static class GradeFramePainter
{
    public const int Size = 128;

    public static ImageData Draw(string grade)
    {
        var index = ArtPalette.GradeIndex(grade);
        var colour = ArtPalette.GradeColor(grade);
        var c = ArtCanvas.Square(Size);
        // A negative index counts as rank 0 and gets the bare frame. The rainbow parts test index
        // for exactly 6, so a grade added above that would keep the ranked ornaments but lose
        // them.
        var rank = Math.Max(index, 0);
        // Spikes go under the plate, which hides their inner halves and leaves the tips showing
        // past its rounded corners.
        if (rank >= 5) Spikes(c, colour);
        c.Sticker(ArtShape.RoundRect(6, 6, 116, 116, 20), ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.2f), ArtPalette.Darker(colour, 0.4f), 6, 122), 4);
        c.Fill(ArtShape.RoundRect(16, 16, 96, 96, 13), ArtPaint.Radial(ArtPalette.Lighter(colour, 0.45f), ArtPalette.Darker(colour, 0.1f), new Vector2(64, 52), 76));
        ArtPaint rim = index == 6 ? ArtPaint.HueSweep(new Vector2(64, 64), 0.75f, 1f) : ArtPalette.Lighter(colour, 0.55f);
        c.Stroke(ArtShape.RoundRect(11, 11, 106, 106, 16), index == 6 ? 7 : 4, rim);
        if (rank >= 4) c.Stroke(ArtShape.RoundRect(17, 17, 94, 94, 12), 2.5f, ArtPalette.GoldMetal);
        c.Fill(ArtShape.Ellipse(64, 30, 44, 12), new Color(1, 1, 1, 0.18f));
        if (rank >= 2) Studs(c, colour, rank >= 4);
        if (rank >= 3) Crest(c, colour);
        if (index == 6) Sparkles(c);
        return c.Image;
    }

    private static void Studs(ArtCanvas c, Color colour, bool gold)
    {
        var stud = gold ? ArtPalette.GoldMetal : ArtPalette.Lighter(colour, 0.6f);
        foreach (var (x, y) in new[] { (15f, 15f), (113f, 15f), (15f, 113f), (113f, 113f) })
            c.Sticker(ArtShape.Circle(x, y, 5.5f), stud, 2.5f);
    }

    private static void Crest(ArtCanvas c, Color colour) =>
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(64, 0.5f, 73, 9, 64, 17.5f, 55, 9)),
            ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.7f), colour, 0, 18), 2.5f);

    private static void Spikes(ArtCanvas c, Color colour)
    {
        var dark = ArtPalette.Darker(colour, 0.3f);
        // dx and dy point outwards from each corner. For (8, 8) with (-1, -1) the triangle is (20,
        // 8), (2, 2), (8, 20), so its tip stays inside the canvas.
        foreach (var (x, y, dx, dy) in new[] { (8f, 8f, -1f, -1f), (120f, 8f, 1f, -1f), (8f, 120f, -1f, 1f), (120f, 120f, 1f, 1f) })
            c.Sticker(ArtShape.Polygon(ArtGeometry.Points(x - dx * 12, y, x + dx * 6, y + dy * 6, x, y - dy * 12)), dark, 2.5f);
    }

    private static void Sparkles(ArtCanvas c)
    {
        foreach (var (x, y, r) in new[] { (30f, 28f, 7f), (100f, 96f, 6f), (98f, 30f, 4.5f) })
            c.Fill(ArtShape.Polygon(ArtGeometry.Star(x, y, r, r * 0.3f, 4)), new Color(1, 1, 1, 0.9f));
    }
}
