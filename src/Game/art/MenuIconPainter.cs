using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The bottom-menu icons, 96 pixels square: hero, equipment, skill, companion and shop.</summary>
internal static class MenuIconPainter
{
    public const int Size = 96;

    public static ImageData Draw(string name)
    {
        var c = ArtCanvas.Square(Size);
        switch (name)
        {
            case "Hero": Hero(c); break;
            case "Equipment": EquipmentPainter.Paint(c, "Helmet", EquipmentPainter.MaterialFor("Helmet", 4)); break;
            case "Skill": Book(c); break;
            case "Companion": Companions(c); break;
            case "Shop": Bag(c); break;
            default: UiIconPainter.InitialBadge(c, name); break;
        }
        return c.Image;
    }

    private static void Hero(ArtCanvas c)
    {
        var hood = ArtPalette.Rgb(0x3E, 0x8E, 0x41);
        c.Sticker(ArtShape.Polyline(ArtGeometry.Arc(70, 64, 48, 48, -65, 65), 8), ArtPalette.Wood, 4);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(36, 40, 14, 74, 40, 68)), hood, 4);
        c.Sticker(ArtShape.Circle(60, 62, 40), ArtPaint.Vertical(ArtPalette.Lighter(hood, 0.2f), ArtPalette.Darker(hood, 0.25f), 22, 102), 4);
        c.Fill(ArtShape.Circle(70, 70, 27), ArtPalette.Skin);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(40, 54, 98, 50, 92, 62, 52, 66)), hood);
        c.Fill(ArtShape.Ellipse(80, 72, 4, 6), ArtPalette.Outline);
    }

    private static void Book(ArtCanvas c)
    {
        var cover = ArtPalette.Rgb(0x7A, 0x45, 0xC8);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(12, 44, 64, 56, 116, 44, 116, 106, 64, 118, 12, 106)), cover, 4);
        var page = ArtPaint.Vertical(Color.white, ArtPalette.Rgb(0xE6, 0xE0, 0xD0), 40, 110);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(18, 42, 62, 52, 62, 108, 18, 98)), page);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(110, 42, 66, 52, 66, 108, 110, 98)), page);
        c.Glow(64, 34, 30, ArtPalette.Rgb(0xFF, 0xE0, 0x7A).WithAlpha(0.8f));
        c.Sticker(ArtShape.Polygon(ArtGeometry.Star(64, 32, 20, 8, 4)), ArtPalette.Rgb(0xFF, 0xF0, 0xA0), 3);
    }

    private static void Companions(ArtCanvas c)
    {
        Bust(c, 44, 0.85f, ArtPalette.Rgb(0x3C, 0x86, 0xE8));
        Bust(c, 80, 1f, ArtPalette.Rgb(0xF2, 0x9A, 0x1C));
    }

    private static void Bust(ArtCanvas c, float x, float scale, Color cloth)
    {
        c.Sticker(ArtShape.RoundRect(x - 30 * scale, 120 - 44 * scale, 60 * scale, 50 * scale, 22 * scale), cloth, 4);
        c.Sticker(ArtShape.Circle(x, 120 - 66 * scale, 22 * scale), ArtPalette.Skin, 4);
        c.Fill(ArtShape.Polygon(ArtGeometry.Concat(ArtGeometry.Arc(x, 120 - 66 * scale, 23 * scale, 23 * scale, 180, 360),
            ArtGeometry.Points(x + 20 * scale, 120 - 62 * scale, x - 20 * scale, 120 - 62 * scale))), ArtPalette.Rgb(0x4A, 0x32, 0x22));
    }

    private static void Bag(ArtCanvas c)
    {
        c.Sticker(ArtShape.Polyline(ArtGeometry.Arc(64, 46, 22, 26, 180, 360), 8), ArtPalette.Rgb(0x8A, 0x52, 0x26), 4);
        var body = ArtGeometry.Points(22, 44, 106, 44, 116, 114, 12, 114);
        c.Sticker(ArtShape.Polygon(body), ArtPaint.Vertical(ArtPalette.Rgb(0xF2, 0x7A, 0x4A), ArtPalette.Rgb(0xC0, 0x3E, 0x2A), 44, 114), 4);
        c.Sticker(ArtShape.Circle(64, 82, 20), ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xE8, 0x80), ArtPalette.Rgb(0xD8, 0x8A, 0x12), 62, 102), 3);
        c.Fill(ArtShape.RoundRect(61, 72, 6, 20, 2), ArtPalette.Rgb(0xC0, 0x78, 0x10));
    }
}
