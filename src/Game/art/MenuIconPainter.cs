/*
 * Draws one menu icon for a page name, choosing a private routine by exact match. The shapes are
 * laid out in the same 128-unit design square as the other painters, with coordinates beyond 96,
 * and rely on the canvas to fit them to Size. Two cases borrow from elsewhere: the collection icon
 * from EquipmentPainter, and unknown names from UiIconPainter.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The bottom-menu icons, 96 pixels square, one per page: the hero's training, the collections (a helmet), the
/// dungeons (a gate), the tile game and mastery tree (tiles with a sprout) and the gacha (a wishing orb).
/// </summary>
internal static class MenuIconPainter
{
    public const int Size = 96;

    public static ImageData Draw(string name)
    {
        var c = ArtCanvas.Square(Size);
        switch (name)
        {
            case "Training": Hero(c); break;
            // Number 4 gives (4 + 7) % 8 = 3, silver with blue trim, and a gem. Reordering the
            // metals there would recolour this icon.
            case "Collection": EquipmentPainter.Paint(c, "Helmet", EquipmentPainter.MaterialFor("Helmet", 4)); break;
            case "Dungeon": Gate(c); break;
            case "Growth": Sprout(c); break;
            case "Gacha": Orb(c); break;
            default: UiIconPainter.InitialBadge(c, name); break;
        }
        return c.Image;
    }

    private static void Hero(ArtCanvas c)
    {
        // The same green as the plain archer's tunic in HeroPainter, written out again here, so a
        // change there does not carry over.
        var hood = ArtPalette.Rgb(0x3E, 0x8E, 0x41);
        c.Sticker(ArtShape.Polyline(ArtGeometry.Arc(70, 64, 48, 48, -65, 65), 8), ArtPalette.Wood, 4);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(36, 40, 14, 74, 40, 68)), hood, 4);
        c.Sticker(ArtShape.Circle(60, 62, 40), ArtPaint.Vertical(ArtPalette.Lighter(hood, 0.2f), ArtPalette.Darker(hood, 0.25f), 22, 102), 4);
        c.Fill(ArtShape.Circle(70, 70, 27), ArtPalette.Skin);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(40, 54, 98, 50, 92, 62, 52, 66)), hood);
        c.Fill(ArtShape.Ellipse(80, 72, 4, 6), ArtPalette.Outline);
    }

    private static void Gate(ArtCanvas c)
    {
        var stone = ArtPaint.Vertical(ArtPalette.Rgb(0xB8, 0xB2, 0xA8), ArtPalette.Rgb(0x7A, 0x74, 0x6C), 14, 118);
        // The outline goes up the left side, over the arc from left to right and down the right
        // side. The arc's ends at (12, 56) and (116, 56) meet the straight sides, and the door
        // below is built the same way.
        var arch = ArtGeometry.Concat(ArtGeometry.Points(12, 118, 12, 56), ArtGeometry.Arc(64, 56, 52, 44, 180, 360),
            ArtGeometry.Points(116, 56, 116, 118));
        c.Sticker(ArtShape.Polygon(arch), stone, 4);
        var door = ArtGeometry.Concat(ArtGeometry.Points(34, 118, 34, 64), ArtGeometry.Arc(64, 64, 30, 28, 180, 360),
            ArtGeometry.Points(94, 64, 94, 118));
        c.Fill(ArtShape.Polygon(door), ArtPaint.Vertical(ArtPalette.Rgb(0x1A, 0x12, 0x2E), ArtPalette.Rgb(0x4A, 0x2A, 0x6A), 36, 118));
        c.Glow(64, 86, 22, ArtPalette.Rgb(0xB0, 0x6A, 0xFF).WithAlpha(0.7f));
        c.Fill(ArtShape.Ellipse(54, 84, 4, 5), ArtPalette.Rgb(0xFF, 0xE0, 0x7A));
        c.Fill(ArtShape.Ellipse(74, 84, 4, 5), ArtPalette.Rgb(0xFF, 0xE0, 0x7A));
    }

    private static void Sprout(ArtCanvas c)
    {
        Color[] faces = { ArtPalette.Rgb(0xE8, 0x4A, 0x4A), ArtPalette.Rgb(0x3C, 0x86, 0xE8), ArtPalette.Rgb(0x4C, 0xB8, 0x4C), ArtPalette.GoldMetal };
        // i % 2 picks the column and i / 2 the row: tile 3 lands at (66, 94). Tiles of 48 by 26 on
        // steps of 52 and 28 leave gaps of 4 and 2.
        for (var i = 0; i < 4; i++)
            c.Sticker(ArtShape.RoundRect(14 + i % 2 * 52, 66 + i / 2 * 28, 48, 26, 6), faces[i], 3);
        c.Sticker(ArtShape.Line(64, 66, 64, 34, 6), ArtPalette.Rgb(0x3E, 0x8E, 0x41), 3);
        c.Sticker(ArtShape.Ellipse(48, 34, 16, 9), ArtPalette.Rgb(0x6C, 0xC8, 0x4C), 3);
        c.Sticker(ArtShape.Ellipse(80, 26, 16, 9), ArtPalette.Rgb(0x6C, 0xC8, 0x4C), 3);
    }

    private static void Orb(ArtCanvas c)
    {
        c.Sticker(ArtShape.RoundRect(30, 96, 68, 22, 8), ArtPaint.Vertical(ArtPalette.Wood, ArtPalette.Darker(ArtPalette.Wood, 0.3f), 96, 118), 4);
        // The glow reaches 10 past the orb's radius of 40, and the orb drawn over it leaves just
        // that halo.
        c.Glow(64, 58, 50, ArtPalette.Rgb(0x9A, 0xE0, 0xFF).WithAlpha(0.6f));
        c.Sticker(ArtShape.Circle(64, 58, 40),
            ArtPaint.Radial(ArtPalette.Rgb(0xD8, 0xF4, 0xFF), ArtPalette.Rgb(0x3A, 0x6E, 0xD8), new System.Numerics.Vector2(52, 44), 52), 4);
        c.Fill(ArtShape.Polygon(ArtGeometry.Star(64, 60, 18, 7, 4)), ArtPalette.Rgb(0xFF, 0xF0, 0xA0));
        c.Fill(ArtShape.Ellipse(48, 40, 8, 5), ArtPalette.Highlight);
    }
}
