/*
 * Renders a piece of equipment by layering flat shapes on a square canvas, with the colours kept
 * apart from the silhouettes. The two draw methods differ in the Material they prepare: a fixed
 * grey one for a slot, one computed by MaterialFor for an item. Both hand it to Paint, which picks
 * the routine for the type. The routines draw back to front, so the order of their calls decides
 * what covers what. No state is kept between calls, and MenuIconPainter uses Paint and MaterialFor
 * on a canvas of its own.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Equipment pictures: the eight slot pictures in plain steel, and items whose material, gem and emblem follow the
/// item number, so items of one type stay one silhouette but never look alike.
/// </summary>
internal static class EquipmentPainter
{
    public const int Size = 128;

    /// <summary>Main body colour, trim colour and gem colour of a piece.</summary>
    internal readonly record struct Material(Color Main, Color Trim, Color? Gem, int Emblem);

    /// <summary>
    /// MaterialFor picks a row by item number, so the order here decides which item wears which
    /// metal. The row count also sets how many numbers pass before the emblem changes, so adding a
    /// row shifts both.
    /// </summary>
    private static readonly (Color Main, Color Trim)[] Metals =
    {
        (ArtPalette.Rgb(0x9A, 0x6A, 0x40), ArtPalette.Rgb(0x5E, 0x3E, 0x24)), // leather
        (ArtPalette.Rgb(0x9C, 0xA6, 0xB4), ArtPalette.Rgb(0x5E, 0x66, 0x74)), // iron
        (ArtPalette.Rgb(0xC8, 0x86, 0x4A), ArtPalette.Rgb(0x8A, 0x52, 0x26)), // bronze
        (ArtPalette.Rgb(0xDA, 0xE2, 0xEC), ArtPalette.Rgb(0x4A, 0x7C, 0xC8)), // silver
        (ArtPalette.Rgb(0xF5, 0xC8, 0x4A), ArtPalette.Rgb(0xB0, 0x6A, 0x12)), // gold
        (ArtPalette.Rgb(0x8C, 0xE0, 0xF4), ArtPalette.Rgb(0x2A, 0x86, 0xB8)), // crystal
        (ArtPalette.Rgb(0x5A, 0x4A, 0x74), ArtPalette.Rgb(0xC0, 0x6B, 0xFF)), // obsidian
        (ArtPalette.Rgb(0x6A, 0xC8, 0x8A), ArtPalette.Rgb(0x2E, 0x7A, 0x4A)), // jade
    };

    /// <summary>
    /// The null gem and the emblem -1 switch the ornaments off, since Emblem has no case for -1.
    /// Only the necklace still shows a stone, its own default.
    /// </summary>
    private static readonly Material Plain = new(ArtPalette.Rgb(0x8E, 0x98, 0xAA), ArtPalette.Rgb(0x5C, 0x64, 0x76), null, -1);

    /// <summary>"Images/EquipmentTypeImages/{type}": the empty-slot picture of a type.</summary>
    public static ImageData DrawSlot(string type)
    {
        var c = ArtCanvas.Square(Size);
        Paint(c, type, Plain);
        return c.Image;
    }

    /// <summary>"Images/Equipment/{type}_{num}".</summary>
    public static ImageData DrawItem(string name)
    {
        // Splitting at the last underscore lets a type contain underscores itself: "ChestArmor_12"
        // gives "ChestArmor" and 12. With no underscore, or just one at the very front, the whole
        // name is the type and the number text stays empty.
        var underscore = name.LastIndexOf('_');
        var type = underscore > 0 ? name[..underscore] : name;
        var numText = underscore > 0 ? name[(underscore + 1)..] : "";
        // Text that is no int, including digits too large for one, takes its number from a hash
        // modulo 64 instead of failing. A parsed negative becomes 0, because a negative remainder
        // could not index Metals.
        var num = int.TryParse(numText, out var n) ? Math.Max(n, 0) : (int)(ArtPalette.Hash(numText) % 64);
        var c = ArtCanvas.Square(Size);
        Paint(c, type, MaterialFor(type, num));
        return c.Image;
    }

    /// <summary>
    /// Expects num to be zero or more. For 12, (12 + 7) % 8 = 3 picks silver, 12 / 8 % 3 = 1 picks
    /// the star, and a gem is set.
    /// </summary>
    internal static Material MaterialFor(string type, int num)
    {
        // Adding 7 steps back one row modulo 8: item 1 gets row 0, leather, item 2 gets iron, and
        // item 0 wraps round to row 7, jade.
        var metal = Metals[(num + 7) % Metals.Length];
        // Type and number are hashed together, so a helmet and a shield with the same number need
        // not share a stone colour. The remainder is a whole degree, divided by 360 to give a hue
        // below 1.
        var gem = ArtPalette.Hsv((ArtPalette.Hash(type + num) % 360) / 360f, 0.75f, 0.95f);
        // Items 0 and 1 get no gem. The division runs before the remainder, so 0 to 7 give emblem
        // 0, 8 to 15 give 1, 16 to 23 give 2, and 24 starts again at 0.
        return new Material(metal.Main, metal.Trim, num >= 2 ? gem : null, num / Metals.Length % 3);
    }

    /// <summary>Draws a piece of <paramref name="type"/> over the 128 design square; unknown types draw a hashed gem.</summary>
    internal static void Paint(ArtCanvas c, string type, Material m)
    {
        switch (type)
        {
            case "Weapon": Bow(c, m); break;
            case "ChestArmor": Chest(c, m); break;
            case "Boots": Boots(c, m); break;
            case "LegArmor": Legs(c, m); break;
            case "Gloves": Gloves(c, m); break;
            case "Helmet": Helmet(c, m); break;
            case "Necklace": Necklace(c, m); break;
            case "Shield": Shield(c, m); break;
            default: Gem(c, 64, 64, 34, m.Gem ?? ArtPalette.Hashed(type, 0.7f, 0.9f)); break;
        }
    }

    /// <summary>
    /// The range y0 to y1 should match the top and bottom of the shape being filled. Since y grows
    /// downwards, the light end of the gradient lies on top.
    /// </summary>
    private static ArtPaint Body(Material m, float y0, float y1) =>
        ArtPaint.Vertical(ArtPalette.Lighter(m.Main, 0.25f), ArtPalette.Darker(m.Main, 0.2f), y0, y1);

    private static void Gem(ArtCanvas c, float x, float y, float r, Color colour)
    {
        c.Sticker(ArtShape.Polygon(ArtGeometry.RegularPolygon(x, y, r, 6)), ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.4f), ArtPalette.Darker(colour, 0.3f), y - r, y + r), 3);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(x - r * 0.5f, y - r * 0.45f, x, y - r * 0.8f, x + r * 0.2f, y - r * 0.2f)), ArtPalette.Highlight);
    }

    private static void Gloss(ArtCanvas c, float x, float y, float rx, float ry) => c.Fill(ArtShape.Ellipse(x, y, rx, ry), ArtPalette.Highlight);

    private static void Bow(ArtCanvas c, Material m)
    {
        var saved = c.Matrix;
        // With row vectors the left factor applies first, so the bow turns about the design centre
        // before the canvas's existing transform acts. Swapping the factors would turn it about
        // (64, 64) in the transformed space instead. The angle tips the bow, drawn facing right,
        // towards the upper right.
        c.Matrix = Matrix3x2.CreateRotation(-MathF.PI / 4, new Vector2(64, 64)) * saved;
        var limb = ArtGeometry.Arc(40, 64, 52, 52, -58, 58);
        // The string joins the first and last points of the limb arc, so it follows any change to
        // the arc. It goes down first so that the limb covers its ends.
        c.Fill(ArtShape.Line(limb[0].X, limb[0].Y, limb[^1].X, limb[^1].Y, 2), ArtPalette.Rgb(0xF4, 0xEE, 0xDC));
        c.Sticker(ArtShape.Polyline(limb, 10), Body(m, 10, 118));
        c.Sticker(ArtShape.RoundRect(84, 52, 12, 24, 4), m.Trim, 3);
        foreach (var end in new[] { limb[0], limb[^1] }) c.Sticker(ArtShape.Circle(end.X, end.Y, 5), m.Trim, 3);
        if (m.Gem is { } gem) Gem(c, 90, 64, 7, gem);
        // Without this, whatever the caller draws next on the canvas would be rotated too.
        c.Matrix = saved;
    }

    private static void Chest(ArtCanvas c, Material m)
    {
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(36, 30, 52, 24, 64, 34, 76, 24, 92, 30, 106, 50, 94, 62, 92, 104, 64, 114, 36, 104, 34, 62, 22, 50)), Body(m, 24, 114));
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(52, 24, 64, 34, 76, 24, 72, 40, 64, 46, 56, 40)), m.Trim);
        c.Fill(ArtShape.Line(64, 50, 64, 106, 4), ArtPalette.Darker(m.Main, 0.25f));
        c.Sticker(ArtShape.Ellipse(30, 44, 14, 10), m.Trim, 3);
        c.Sticker(ArtShape.Ellipse(98, 44, 14, 10), m.Trim, 3);
        Gloss(c, 50, 60, 8, 14);
        if (m.Gem is { } gem) Gem(c, 64, 68, 9, gem);
        Emblem(c, m, 64, 92, 8);
    }

    private static void Boots(ArtCanvas c, Material m)
    {
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(42, 20, 78, 20, 78, 74, 104, 86, 108, 106, 40, 106, 40, 70)), Body(m, 20, 106));
        c.Sticker(ArtShape.RoundRect(36, 100, 74, 12, 5), m.Trim, 3);
        c.Sticker(ArtShape.RoundRect(38, 16, 44, 14, 5), m.Trim, 3);
        foreach (var y in new[] { 44f, 56f, 68f }) c.Fill(ArtShape.Line(48, y, 70, y - 4, 3), ArtPalette.Darker(m.Main, 0.35f));
        Gloss(c, 50, 50, 5, 14);
        if (m.Gem is { } gem) Gem(c, 60, 23, 6, gem);
    }

    private static void Legs(ArtCanvas c, Material m)
    {
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(34, 22, 94, 22, 98, 110, 72, 110, 64, 56, 56, 110, 30, 110)), Body(m, 22, 110));
        c.Sticker(ArtShape.RoundRect(30, 18, 68, 14, 4), m.Trim, 3);
        c.Sticker(ArtShape.Circle(45, 74, 9), m.Trim, 3);
        c.Sticker(ArtShape.Circle(83, 74, 9), m.Trim, 3);
        Gloss(c, 44, 50, 5, 14);
        if (m.Gem is { } gem) Gem(c, 64, 25, 6, gem);
    }

    private static void Gloves(ArtCanvas c, Material m)
    {
        // The two middle fingers reach up to y 22, the outer ones to 28. All four start at y 56,
        // inside the palm that begins at 48 and is drawn later, so their lower ends are hidden.
        foreach (var x in new[] { 44f, 56f, 68f, 80f }) c.Sticker(ArtShape.Line(x, 56, x, x is 56f or 68f ? 22 : 28, 11), Body(m, 20, 60), 3);
        c.Sticker(ArtShape.Line(86, 80, 104, 58, 12), Body(m, 50, 90), 3);
        c.Sticker(ArtShape.RoundRect(36, 48, 54, 52, 14), Body(m, 48, 100));
        c.Sticker(ArtShape.RoundRect(32, 94, 62, 20, 6), m.Trim, 3);
        Gloss(c, 50, 62, 7, 9);
        if (m.Gem is { } gem) Gem(c, 63, 72, 8, gem);
    }

    private static void Helmet(ArtCanvas c, Material m)
    {
        // The arc runs from the left over the top to the right, and the points carry on from there
        // down one cheek, across the face opening at y 80 and down the other. They must keep that
        // direction, or the outline would cross itself.
        var dome = ArtGeometry.Concat(ArtGeometry.Arc(64, 70, 44, 50, 180, 360), ArtGeometry.Points(108, 104, 90, 106, 88, 80, 40, 80, 38, 106, 20, 104));
        c.Sticker(ArtShape.Polygon(dome), Body(m, 20, 106));
        c.Fill(ArtShape.RoundRect(36, 66, 56, 10, 4), ArtPalette.Outline);
        c.Sticker(ArtShape.Polyline(ArtGeometry.Arc(64, 70, 44, 50, 200, 340), 6), m.Trim, 2.5f);
        c.Sticker(ArtShape.Line(64, 14, 64, 36, 8), m.Trim, 3);
        Gloss(c, 48, 40, 10, 8);
        if (m.Gem is { } gem) Gem(c, 64, 52, 8, gem);
    }

    private static void Necklace(ArtCanvas c, Material m)
    {
        var chain = ArtGeometry.Arc(64, 30, 40, 52, 0, 180, 14);
        foreach (var p in chain) c.Sticker(ArtShape.Circle(p.X, p.Y, 4.5f), m.Trim, 2);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(64, 74, 84, 94, 64, 118, 44, 94)), Body(m, 74, 118), 3.5f);
        // The pendant needs a stone to look whole, so a null gem falls back to red here, where the
        // other pieces leave it out.
        Gem(c, 64, 95, 11, m.Gem ?? ArtPalette.Rgb(0xE0, 0x32, 0x3C));
    }

    private static void Shield(ArtCanvas c, Material m)
    {
        var outline = ArtGeometry.Points(22, 20, 106, 20, 106, 60, 102, 80, 88, 98, 64, 118, 40, 98, 26, 80, 22, 60);
        var shape = ArtShape.Polygon(outline);
        c.Sticker(shape, m.Trim);
        // The same outline is filled again with an offset of -8, which leaves the trim colour
        // below visible as a rim.
        c.Fill(shape, Body(m, 20, 118), -8);
        Gloss(c, 44, 40, 10, 12);
        Emblem(c, m, 64, 62, 22);
        // Shares its centre with the emblem, so it has to come after it; with radius 8 against 22
        // the emblem still shows around it.
        if (m.Gem is { } gem) Gem(c, 64, 62, 8, gem);
    }

    /// <summary>
    /// Draws a cross, star or downward chevron fitted to radius r around (x, y). Any other emblem
    /// value draws nothing, which is how plain material stays bare.
    /// </summary>
    private static void Emblem(ArtCanvas c, Material m, float x, float y, float r)
    {
        var colour = ArtPalette.Darker(m.Trim, 0.1f);
        switch (m.Emblem)
        {
            case 0: c.Sticker(ArtShape.Polygon(ArtGeometry.Points(x - r * 0.3f, y - r, x + r * 0.3f, y - r, x + r * 0.3f, y - r * 0.3f, x + r, y - r * 0.3f, x + r, y + r * 0.3f, x + r * 0.3f, y + r * 0.3f, x + r * 0.3f, y + r, x - r * 0.3f, y + r, x - r * 0.3f, y + r * 0.3f, x - r, y + r * 0.3f, x - r, y - r * 0.3f, x - r * 0.3f, y - r * 0.3f)), colour, 2.5f); break;
            case 1: c.Sticker(ArtShape.Polygon(ArtGeometry.Star(x, y, r, r * 0.45f, 5)), colour, 2.5f); break;
            case 2: c.Sticker(ArtShape.Polyline(ArtGeometry.Points(x - r, y - r * 0.4f, x, y + r * 0.5f, x + r, y - r * 0.4f), r * 0.45f), colour, 2.5f); break;
        }
    }
}
