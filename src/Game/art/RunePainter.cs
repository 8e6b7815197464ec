/*
 * Paints a rune stone from the three parts of its name. Draw splits the name, StoneShape turns the
 * kind into an outline, the grade gives the colour, and Glyph picks strokes by id. The glow goes
 * down first, then the stone, its rim and the glyph, each over the one before.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Rune stones ("{kind}_{grade}_{id}"): the stone's outline tells the kind (Normal a diamond, Skill a hexagon,
/// Support a disc), its rim and glowing glyph the grade, and the glyph's strokes the id.
/// </summary>
internal static class RunePainter
{
    public const int Size = 128;

    /// <summary>
    /// Each row is a flat list of x, y pairs, so its length must be even. The pairs form one
    /// unbroken line, and a closed figure repeats its first point at the end.
    /// </summary>
    private static readonly float[][] GlyphStrokes =
    {
        new float[] { 64, 40, 64, 88, 48, 56, 64, 68, 80, 56 },
        new float[] { 48, 40, 48, 88, 80, 40, 80, 88 },
        new float[] { 50, 40, 78, 64, 50, 88 },
        new float[] { 64, 40, 46, 64, 64, 88, 82, 64, 64, 40 },
        new float[] { 48, 42, 80, 42, 48, 86, 80, 86 },
        new float[] { 64, 38, 64, 90, 44, 50, 84, 78 },
        new float[] { 46, 60, 64, 40, 82, 60, 64, 88, 46, 60 },
        new float[] { 52, 40, 52, 88, 78, 74, 52, 60 },
    };

    public static ImageData Draw(string name)
    {
        var parts = name.Split('_');
        var kind = parts[0];
        var grade = parts.Length > 1 ? parts[1] : "";
        // A negative id becomes 0, since Glyph uses it as an index. A missing, unreadable or too
        // large number takes an id from the whole name's hash instead.
        var id = parts.Length > 2 && int.TryParse(parts[2], out var n) ? Math.Max(n, 0) : (int)(ArtPalette.Hash(name) % 64);
        var colour = ArtPalette.GradeColor(grade);
        var c = ArtCanvas.Square(Size);
        var stone = StoneShape(kind);
        c.Glow(64, 64, 62, colour.WithAlpha(0.35f));
        c.Sticker(stone, ArtPaint.Vertical(ArtPalette.Rgb(0x6A, 0x74, 0x8A), ArtPalette.Rgb(0x30, 0x35, 0x46), 10, 118), 4);
        c.Stroke(stone, 5, ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.4f), colour, 10, 118));
        Glyph(c, id, ArtPalette.Lighter(colour, 0.35f));
        return c.Image;
    }

    private static ArtShape StoneShape(string kind) => kind switch
    {
        "Normal" => ArtShape.Polygon(ArtGeometry.Points(64, 10, 112, 64, 64, 118, 16, 64)),
        "Skill" => ArtShape.Polygon(ArtGeometry.RegularPolygon(64, 64, 54, 6)),
        "Support" => ArtShape.Circle(64, 64, 50),
        _ => ArtShape.Polygon(ArtGeometry.RegularPolygon(64, 64, 52, 8, (ArtPalette.Hash(kind) % 45) - 90f)),
    };

    /// <summary>
    /// Id 9 takes row 9 % 8 = 1 and is mirrored, as 9 / 8 = 1 is odd; id 17 takes the same row
    /// unmirrored.
    /// </summary>
    private static void Glyph(ArtCanvas c, int id, Color colour)
    {
        var points = ArtGeometry.Points(GlyphStrokes[id % GlyphStrokes.Length]);
        // Matrix products apply from left to right, so the mirroring happens about (64, 64) in
        // layout units before the canvas's own scaling.
        var saved = c.Matrix;
        // Ids past the table mirror the glyph, so the first sixteen ids all differ.
        if (id / GlyphStrokes.Length % 2 == 1) c.Matrix = Matrix3x2.CreateScale(-1, 1, new Vector2(64, 64)) * saved;
        var glyph = ArtShape.Polyline(points, 6);
        c.Fill(glyph, colour.WithAlpha(0.3f), 5);
        c.Fill(glyph, colour);
        c.Matrix = saved;
    }
}
