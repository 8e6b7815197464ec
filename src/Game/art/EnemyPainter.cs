/*
 * Paints a monster, or its boss form, from a picture name. Draw passes dungeon boss names on to
 * DungeonBossPainter, strips the boss prefix from the rest, and sets a canvas matrix so that the
 * same body methods serve both sizes. PaintBody picks the body by type and returns the height of
 * its top, which Crown needs, so the body has to be painted first. Look carries the boss flag into
 * the body methods, which ask it for their body and eye colours.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The six monster families, facing left towards the hero. A boss is the same monster drawn half as large again,
/// in deeper colours, with red eyes, a dark aura and a crown.
/// </summary>
internal static class EnemyPainter
{
    public const int Size = 128;
    public const int BossSize = 192;
    private const string BossPrefix = "Boss_";

    public static ImageData Draw(string name)
    {
        // This test has to come first, since a dungeon boss name lacks the "Boss_" prefix and
        // would otherwise end up as a default blob.
        if (DungeonBossPainter.Knows(name)) return DungeonBossPainter.Draw(name);
        var boss = name.StartsWith(BossPrefix, StringComparison.Ordinal);
        // Cutting the prefix lets a boss share both the body and the hashed tint of its ordinary
        // form.
        var type = boss ? name[BossPrefix.Length..] : name;
        var size = boss ? BossSize : Size;
        // For a boss the 128-unit design becomes 172.8 pixels wide and high in a 192-pixel
        // picture. The shift of 9.6 across and 19.2 down centres it and rests it on the bottom
        // edge, so design point (64, 128) lands on (96, 192).
        var canvas = new ArtCanvas(size, size);
        // Bosses get headroom for the crown: the body is scaled from the bottom centre.
        canvas.Matrix = boss
            ? Matrix3x2.CreateScale(1.35f) * Matrix3x2.CreateTranslation(size / 2f - 64 * 1.35f, size - 128 * 1.35f)
            : Matrix3x2.Identity;
        var look = new Look(boss, BodyTint(type));
        // The aura goes down before shadow and body so that it only shows around them.
        if (boss) canvas.Glow(64, 76, 66, new Color(0.55f, 0.05f, 0.1f, 0.55f));
        canvas.Fill(ArtShape.Ellipse(64, 121, 32, 5), ArtPalette.Shadow);
        var top = PaintBody(canvas, type, look);
        if (boss) Crown(canvas, top);
        return canvas.Image;
    }

    /// <summary>How a body is coloured: bosses run darker and glare red.</summary>
    private readonly record struct Look(bool Boss, Color Hashed)
    {
        /// <summary>
        /// Body methods pass their base colours through here before lightening or darkening them,
        /// so a boss's whole gradient shifts together.
        /// </summary>
        public Color Body(Color c) => Boss ? ArtPalette.Darker(c, 0.25f) : c;
        public Color Eye(Color normal) => Boss ? ArtPalette.Rgb(0xFF, 0x2A, 0x2A) : normal;
    }

    /// <summary>
    /// The hash depends on the type name alone, so an unknown type keeps one colour; the default
    /// blob is the body that uses it.
    /// </summary>
    private static Color BodyTint(string type) => ArtPalette.Hashed(type, 0.5f, 0.8f);

    /// <summary>Paints the body and returns the design y of its top, where a crown sits.</summary>
    private static float PaintBody(ArtCanvas c, string type, Look look)
    {
        // The returned heights are written by hand, not measured, so a body whose top moves needs
        // its number changed too. The ghost's 24 is its head circle's centre less its radius, 58 -
        // 34. The wisp's 30 lies below its flame tip at 14, so the crown overlaps the flame.
        switch (type)
        {
            case "Ghost": Ghost(c, look); return 24;
            case "Wisp": Wisp(c, look); return 30;
            case "Stone": Stone(c, look); return 32;
            case "Mud": Mud(c, look); return 40;
            case "Bomb": Bomb(c, look); return 30;
            case "Rune": Rune(c, look); return 24;
            default: Blob(c, look); return 40;
        }
    }

    /// <summary>
    /// Outlines for the whole group are laid down before any paint. Finishing the parts one by one
    /// would leave dark outlines of later parts running across earlier ones, whereas here the
    /// overlaps merge into one silhouette.
    /// </summary>
    private static void Group(ArtCanvas c, ArtShape[] parts, ArtPaint paint, float outline = 4)
    {
        foreach (var part in parts) c.Fill(part, ArtPalette.Outline, outline);
        foreach (var part in parts) c.Fill(part, paint);
    }

    /// <summary>
    /// The white glint scales with the eye and sits up and to the left: for the ghost's radii of 5
    /// and 8 it is moved by 1.5 and 3.2 and has a radius of 1.75.
    /// </summary>
    private static void Eyes(ArtCanvas c, float x0, float x1, float y, float rx, float ry, Color color)
    {
        foreach (var x in new[] { x0, x1 })
        {
            c.Fill(ArtShape.Ellipse(x, y, rx, ry), color);
            c.Fill(ArtShape.Circle(x - rx * 0.3f, y - ry * 0.4f, rx * 0.35f), new Color(1, 1, 1, 0.9f));
        }
    }

    private static void Ghost(ArtCanvas c, Look look)
    {
        var paint = ArtPaint.Vertical(look.Body(ArtPalette.Rgb(0xF4, 0xF2, 0xFF)), look.Body(ArtPalette.Rgb(0xB4, 0xAC, 0xE4)), 24, 112);
        // The outer hem circles are flush with the skirt, which spans x = 30 to 98: 41.5 - 11.5 =
        // 30 and 86.5 + 11.5 = 98. Moving one without the other leaves a step in the silhouette.
        Group(c, new[]
        {
            ArtShape.Circle(64, 58, 34), ArtShape.RoundRect(30, 58, 68, 42, 4),
            ArtShape.Circle(41.5f, 100, 11.5f), ArtShape.Circle(64, 102, 11.5f), ArtShape.Circle(86.5f, 100, 11.5f),
            ArtShape.Polygon(ArtGeometry.Points(92, 70, 110, 60, 100, 84)),
        }, paint);
        c.Fill(ArtShape.Ellipse(58, 38, 16, 8), ArtPalette.Highlight);
        Eyes(c, 47, 68, 58, 5, 8, look.Eye(ArtPalette.Outline));
        c.Fill(ArtShape.Ellipse(56, 76, 5, 4), ArtPalette.Outline);
    }

    private static void Wisp(ArtCanvas c, Look look)
    {
        var core = look.Body(ArtPalette.Rgb(0x7F, 0xE8, 0xFF));
        c.Glow(64, 76, 56, core.WithAlpha(0.45f));
        // The arc goes from lower left to lower right by way of the bottom at y = 108, and the
        // points then climb back from right to left as tongues of flame, the highest at y = 14.
        // The gradient below uses those two heights.
        var flame = ArtShape.Polygon(ArtGeometry.Concat(
            ArtGeometry.Arc(64, 80, 30, 28, 160, 20), ArtGeometry.Points(86, 58, 80, 40, 70, 14, 62, 38, 50, 26, 42, 54)));
        Group(c, new[] { flame }, ArtPaint.Vertical(ArtPalette.Lighter(core, 0.3f), look.Body(ArtPalette.Rgb(0x2F, 0x6F, 0xE0)), 14, 108));
        c.Fill(ArtShape.Ellipse(64, 88, 17, 14), new Color(1, 1, 1, 0.35f));
        Eyes(c, 52, 70, 78, 4.5f, 6.5f, look.Eye(ArtPalette.Rgb(0x10, 0x24, 0x5A)));
    }

    private static void Stone(ArtCanvas c, Look look)
    {
        var grey = look.Body(ArtPalette.Rgb(0x9C, 0xA3, 0xAD));
        // Both fists precede the body, so the boulder overlaps their inner sides.
        c.Sticker(ArtShape.Circle(24, 88, 13), ArtPalette.Darker(grey, 0.15f));
        c.Sticker(ArtShape.Circle(104, 92, 13), ArtPalette.Darker(grey, 0.15f));
        var body = ArtShape.Polygon(ArtGeometry.Points(32, 112, 24, 72, 40, 42, 68, 32, 96, 46, 106, 82, 96, 112));
        c.Sticker(body, ArtPaint.Vertical(ArtPalette.Lighter(grey, 0.2f), ArtPalette.Darker(grey, 0.3f), 32, 112));
        c.Fill(ArtShape.Polyline(ArtGeometry.Points(70, 36, 64, 52, 72, 64), 2.5f), ArtPalette.Darker(grey, 0.5f));
        c.Fill(ArtShape.Polyline(ArtGeometry.Points(88, 86, 78, 96, 82, 108), 2.5f), ArtPalette.Darker(grey, 0.5f));
        c.Fill(ArtShape.Ellipse(48, 46, 12, 5), ArtPalette.Rgb(0x6C, 0xB0, 0x4A));
        // The eye colour is fetched once and used for both the halo and the eye, so a boss's red
        // reaches the glow as well.
        var eye = look.Eye(ArtPalette.Rgb(0xFF, 0xA6, 0x2B));
        foreach (var x in new[] { 46f, 68f })
        {
            c.Glow(x, 68, 12, eye.WithAlpha(0.6f));
            c.Fill(ArtShape.Ellipse(x, 68, 5, 3.5f), eye);
        }
    }

    private static void Mud(ArtCanvas c, Look look)
    {
        var brown = look.Body(ArtPalette.Rgb(0x8E, 0x5D, 0x32));
        Group(c, new[]
        {
            ArtShape.Ellipse(64, 92, 46, 26), ArtShape.Circle(64, 70, 30),
            ArtShape.Ellipse(30, 112, 9, 6), ArtShape.Ellipse(98, 113, 10, 6),
        }, ArtPaint.Vertical(ArtPalette.Lighter(brown, 0.15f), ArtPalette.Darker(brown, 0.35f), 40, 118));
        c.Fill(ArtShape.Circle(90, 82, 5), ArtPalette.Lighter(brown, 0.3f));
        c.Fill(ArtShape.Circle(80, 100, 3.5f), ArtPalette.Lighter(brown, 0.3f));
        c.Fill(ArtShape.Ellipse(56, 52, 14, 6), new Color(1, 1, 1, 0.2f));
        foreach (var x in new[] { 48f, 68f })
        {
            c.Sticker(ArtShape.Circle(x, 72, 7.5f), Color.white, 2.5f);
            // The pupil sits 2.5 left of the white's centre, which turns the gaze towards the
            // hero.
            c.Fill(ArtShape.Circle(x - 2.5f, 73, 4), look.Eye(ArtPalette.Outline));
        }
        c.Fill(ArtShape.Polyline(ArtGeometry.Arc(58, 86, 8, 4, 20, 160), 3), ArtPalette.Outline);
    }

    private static void Bomb(ArtCanvas c, Look look)
    {
        // The fuse is painted twice, first widened in the outline colour and then in its own. It
        // precedes the cap, which hides its lower end at (64, 34); the shell in turn overlaps the
        // cap's lower edge.
        c.Fill(ArtShape.Polyline(ArtGeometry.Points(64, 34, 70, 20, 82, 14, 90, 18), 4), ArtPalette.Outline, 2);
        c.Fill(ArtShape.Polyline(ArtGeometry.Points(64, 34, 70, 20, 82, 14, 90, 18), 4), ArtPalette.Rgb(0xD8, 0xB8, 0x80));
        c.Glow(91, 17, 14, new Color(1f, 0.75f, 0.2f, 0.8f));
        c.Fill(ArtShape.Polygon(ArtGeometry.Star(91, 17, 9, 3.5f, 6)), ArtPalette.Rgb(0xFF, 0xE0, 0x5A));
        c.Sticker(ArtShape.RoundRect(53, 30, 22, 12, 3), ArtPalette.Rgb(0x5A, 0x60, 0x6E));
        var shell = look.Body(ArtPalette.Rgb(0x3A, 0x3F, 0x4C));
        c.Sticker(ArtShape.Circle(64, 78, 38),
            ArtPaint.Radial(ArtPalette.Lighter(shell, 0.35f), ArtPalette.Darker(shell, 0.4f), new Vector2(52, 62), 52));
        c.Fill(ArtShape.Ellipse(50, 58, 10, 6), ArtPalette.Highlight);
        foreach (var x in new[] { 50f, 72f })
        {
            c.Fill(ArtShape.Ellipse(x, 80, 7, 8), Color.white);
            c.Fill(ArtShape.Circle(x - 2, 82, 4), look.Eye(ArtPalette.Outline));
        }
        // The brows slope down towards each other, from y = 68 outside to 74 inside, which gives
        // the angry look.
        c.Fill(ArtShape.Line(41, 68, 56, 74, 3.5f), Color.white);
        c.Fill(ArtShape.Line(81, 68, 66, 74, 3.5f), Color.white);
    }

    private static void Rune(ArtCanvas c, Look look)
    {
        // The glyph colour is switched here directly because it should turn red for a boss, where
        // Look.Body would only darken it. The violet halo below is the same for both.
        var glow = look.Boss ? ArtPalette.Rgb(0xFF, 0x5A, 0x6A) : ArtPalette.Rgb(0x7C, 0xF4, 0xFF);
        c.Glow(64, 66, 60, ArtPalette.Rgb(0x9B, 0x6B, 0xF0).WithAlpha(0.4f));
        var slab = look.Body(ArtPalette.Rgb(0x6E, 0x64, 0x8E));
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(38, 26, 90, 20, 96, 100, 34, 106)),
            ArtPaint.Vertical(ArtPalette.Lighter(slab, 0.2f), ArtPalette.Darker(slab, 0.35f), 20, 106));
        // One unbroken stroke draws two figures: the first five points close a diamond, and the
        // last two add a V from its left corner down to (64, 88) and up to its right corner.
        var glyph = ArtShape.Polyline(ArtGeometry.Points(52, 50, 64, 40, 76, 50, 64, 60, 52, 50, 64, 88, 76, 50), 4);
        // A wider, faint copy beneath the solid glyph gives it a soft rim of light.
        c.Fill(glyph, glow.WithAlpha(0.35f), 3);
        c.Fill(glyph, glow);
        foreach (var x in new[] { 51f, 73f }) c.Fill(ArtShape.Ellipse(x, 70, 4, 2.5f), look.Eye(ArtPalette.Rgb(0xFF, 0xF4, 0xA0)));
    }

    private static void Blob(ArtCanvas c, Look look)
    {
        var body = look.Body(look.Hashed);
        Group(c, new[] { ArtShape.Ellipse(64, 86, 44, 32), ArtShape.Circle(64, 64, 26) },
            ArtPaint.Vertical(ArtPalette.Lighter(body, 0.2f), ArtPalette.Darker(body, 0.3f), 38, 118));
        Eyes(c, 50, 70, 72, 5, 7, look.Eye(ArtPalette.Outline));
    }

    /// <summary>
    /// Takes a design height, not a pixel, so it must run under the same canvas matrix as the body.
    /// For a top of 24 the base is at y = 20 and the middle spike at -8, above the design's edge;
    /// the boss matrix brings that to -8 * 1.35 + 19.2 = 8.4 pixels, still inside the picture.
    /// </summary>
    private static void Crown(ArtCanvas c, float top)
    {
        var y = top - 4;
        var points = ArtGeometry.Points(44, y, 42, y - 22, 53, y - 12, 64, y - 28, 75, y - 12, 86, y - 22, 84, y);
        c.Sticker(ArtShape.Polygon(points), ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xE6, 0x7A), ArtPalette.Rgb(0xD8, 0x8A, 0x12), y - 28, y), 3);
        c.Fill(ArtShape.Circle(64, y - 8, 4), ArtPalette.Rgb(0xE0, 0x32, 0x3C));
        c.Fill(ArtShape.Circle(50, y - 6, 2.5f), ArtPalette.Rgb(0x3C, 0x86, 0xE8));
        c.Fill(ArtShape.Circle(78, y - 6, 2.5f), ArtPalette.Rgb(0x3C, 0x86, 0xE8));
    }
}
