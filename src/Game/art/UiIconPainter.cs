/*
 * Paints an interface icon for any name it is given. Draw first offers the name to the settings
 * and online painters, then picks one of the private painters here, and ends with a lettered badge
 * for the rest. The painters share one canvas made by Draw and return nothing, since the picture
 * is their effect on it. They work in a 128 square whatever the pixel size, and rely on later
 * shapes covering earlier ones.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Interface icons (currencies, tickets, marks and buttons' symbols), 96 pixels square over the 128 design square.
/// An icon nobody listed becomes a round badge of a hashed colour bearing the name's first letter.
/// </summary>
internal static class UiIconPainter
{
    public const int Size = 96;
    /// <summary>
    /// Half of Size, with the same 128 design square, so a design unit is 0.375 pixel here against
    /// 0.75 in the other icons.
    /// </summary>
    public const int DotSize = 48;

    public static ImageData Draw(string name)
    {
        // These two painters are asked first, so a name that either of them knows never reaches
        // the switch below. They also make their own image, which is why the canvas is created
        // only afterwards.
        if (SettingsArtPainter.Knows(name)) return SettingsArtPainter.Draw(name);
        if (OnlineArtPainter.Knows(name)) return OnlineArtPainter.Draw(name);
        var c = ArtCanvas.Square(name == "RedDot" ? DotSize : Size);
        switch (name)
        {
            case "Gold": Coin(c); break;
            case "Diamond": Diamond(c); break;
            case "Ball": Ball(c); break;
            case "PinPoint": Pin(c); break;
            // The tickets differ only in colour and mark. Star and Key each serve two names, so
            // altering one of those marks changes both icons.
            case "Ticket": Ticket(c, ArtPalette.Rgb(0xF2, 0xC4, 0x5A), TicketMark.Star); break;
            case "DungeonTicket": Ticket(c, ArtPalette.Rgb(0x3A, 0xB8, 0xA8), TicketMark.Key); break;
            case "SkillTicket": Ticket(c, ArtPalette.Rgb(0xF2, 0x8A, 0x2E), TicketMark.Bolt); break;
            case "CompanionTicket": Ticket(c, ArtPalette.Rgb(0x5C, 0xC0, 0x5A), TicketMark.Head); break;
            case "RuneTicket": Ticket(c, ArtPalette.Rgb(0x9B, 0x6B, 0xE0), TicketMark.Rune); break;
            case "MasteryPoint": Mastery(c); break;
            case "KeySet": Ticket(c, ArtPalette.Rgb(0xE0, 0x9A, 0x2A), TicketMark.Key); break;
            case "ExpWater": Ticket(c, ArtPalette.Rgb(0x4A, 0x9C, 0xF0), TicketMark.Star); break;
            case "Lock": Padlock(c); break;
            case "RedDot": RedDot(c); break;
            case "Close": Close(c); break;
            case "Settings": Gear(c); break;
            case "Mail": Mail(c); break;
            case "Boss": Skull(c); break;
            case "Timer": Clock(c); break;
            default: InitialBadge(c, name); break;
        }
        return c.Image;
    }

    /// <summary>A round badge of the name's hashed colour with its first letter (shared by unknown icons and menus).</summary>
    internal static void InitialBadge(ArtCanvas c, string name)
    {
        var colour = ArtPalette.Hashed(name, 0.55f, 0.85f);
        c.Sticker(ArtShape.Circle(64, 64, 52), ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.25f), ArtPalette.Darker(colour, 0.3f), 12, 116), 5);
        // '?' isn't in the font, so an empty name or an unsupported first character makes Shape
        // return null, and the badge gets the plain white dot below.
        var letter = name.Length > 0 && StrokeFont.Has(name[0]) ? name[0] : '?';
        // Puts the grid's centre for capitals, (2, 3), on the badge's centre: with scale 11 the
        // origin is (42, 31), and a capital spans x 42 to 86 and y 31 to 97. The last 11 is the
        // stroke width, one grid unit.
        var glyph = StrokeFont.Shape(letter, new Vector2(64 - 2 * 11, 64 - 3 * 11), 11, 11);
        if (glyph is { } g)
        {
            // The dark pass is widened by 4 and goes under the white one, leaving a rim around the
            // letter.
            c.Fill(g, ArtPalette.Outline, 4);
            c.Fill(g, Color.white);
        }
        else c.Sticker(ArtShape.Circle(64, 64, 12), Color.white);
    }

    private static void Coin(ArtCanvas c)
    {
        c.Sticker(ArtShape.Circle(64, 64, 52), ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xE8, 0x80), ArtPalette.Rgb(0xD8, 0x8A, 0x12), 12, 116), 5);
        c.Stroke(ArtShape.Circle(64, 64, 38), 5, ArtPalette.Rgb(0xC0, 0x78, 0x10));
        c.Sticker(ArtShape.Polygon(ArtGeometry.Star(64, 66, 22, 10, 5)), ArtPalette.Rgb(0xFF, 0xF2, 0xB0), 3);
        c.Fill(ArtShape.Ellipse(44, 38, 12, 7), ArtPalette.Highlight);
    }

    private static void Diamond(ArtCanvas c)
    {
        // The facet lines below reuse these corners and the widest level at y 54, so moving a
        // corner means moving the lines that end there.
        var gem = ArtGeometry.Points(36, 28, 92, 28, 114, 54, 64, 112, 14, 54);
        c.Sticker(ArtShape.Polygon(gem), ArtPaint.Vertical(ArtPalette.Rgb(0xB8, 0xF4, 0xFF), ArtPalette.Rgb(0x2A, 0x7A, 0xE0), 28, 112), 5);
        var facet = new Color(1, 1, 1, 0.45f);
        c.Fill(ArtShape.Polyline(ArtGeometry.Points(14, 54, 114, 54), 3), facet);
        c.Fill(ArtShape.Polyline(ArtGeometry.Points(36, 28, 48, 54, 64, 28, 80, 54, 92, 28), 3), facet);
        c.Fill(ArtShape.Polyline(ArtGeometry.Points(48, 54, 64, 112, 80, 54), 3), facet);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(38, 32, 58, 32, 46, 50)), new Color(1, 1, 1, 0.6f));
    }

    private static void Ball(ArtCanvas c)
    {
        // The bright centre at (50, 48) lies up and left of the ball's own, which makes it look
        // lit from that side.
        c.Sticker(ArtShape.Circle(64, 64, 48), ArtPaint.Radial(Color.white, ArtPalette.Rgb(0x6A, 0x76, 0x8C), new Vector2(50, 48), 68), 5);
        c.Fill(ArtShape.Ellipse(48, 44, 14, 9), new Color(1, 1, 1, 0.8f));
    }

    private static void Pin(ArtCanvas c)
    {
        // The arc runs clockwise from 150 over the top to 390, that is 30 degrees, and leaves the
        // bottom open. The single point at (64, 118) closes it into the tip.
        var pin = ArtGeometry.Concat(ArtGeometry.Arc(64, 50, 34, 34, 150, 390), ArtGeometry.Points(64, 118));
        c.Sticker(ArtShape.Polygon(pin), ArtPaint.Vertical(ArtPalette.Rgb(0xD8, 0x8A, 0xFF), ArtPalette.Rgb(0x7A, 0x3A, 0xC8), 16, 118), 5);
        c.Sticker(ArtShape.Circle(64, 50, 14), Color.white, 3);
    }

    private enum TicketMark { Star, Key, Bolt, Head, Rune }

    private static void Ticket(ArtCanvas c, Color colour, TicketMark mark)
    {
        // The notches are part of the outline so the ticket keeps one clean edge.
        var outline = ArtGeometry.Concat(
            ArtGeometry.Points(10, 30, 118, 30),
            ArtGeometry.Arc(118, 64, 11, 11, 270, 90),
            ArtGeometry.Points(118, 98, 10, 98),
            ArtGeometry.Arc(10, 64, 11, 11, 90, -90));
        c.Sticker(ArtShape.Polygon(outline), ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.25f), ArtPalette.Darker(colour, 0.25f), 30, 98), 5);
        // Draws the tear line as five dashes, starting at y 38, 50, 62, 74 and 86. The last ends
        // at 91, above the ticket's lower edge at 98. The marks sit to its right, around x 80.
        for (var y = 38f; y < 94; y += 12) c.Fill(ArtShape.Line(42, y, 42, y + 5, 3), ArtPalette.Darker(colour, 0.4f));
        var ink = Color.white;
        switch (mark)
        {
            case TicketMark.Star: c.Sticker(ArtShape.Polygon(ArtGeometry.Star(80, 64, 20, 9, 5)), ink, 3); break;
            case TicketMark.Key:
                c.Sticker(ArtShape.Line(70, 64, 100, 64, 7), ink, 3);
                c.Sticker(ArtShape.Line(94, 64, 94, 76, 6), ink, 3);
                // The key's ring covers the start of the shaft, and its hole is only painted on in
                // the ticket's colour, so both have to follow the shaft.
                c.Sticker(ArtShape.Circle(66, 64, 11), ink, 3);
                c.Fill(ArtShape.Circle(66, 64, 4.5f), colour);
                break;
            case TicketMark.Bolt: c.Sticker(ArtShape.Polygon(ArtGeometry.Points(84, 40, 66, 68, 78, 68, 72, 90, 94, 58, 82, 58, 90, 40)), ink, 3); break;
            case TicketMark.Head:
                c.Sticker(ArtShape.RoundRect(62, 72, 36, 18, 9), ink, 3);
                c.Sticker(ArtShape.Circle(80, 56, 11), ink, 3);
                break;
            // Rune has no case of its own and gets this diamond.
            default: c.Sticker(ArtShape.Polygon(ArtGeometry.Points(80, 40, 98, 64, 80, 88, 62, 64)), ink, 3); break;
        }
    }

    private static void Mastery(ArtCanvas c)
    {
        c.Sticker(ArtShape.Polygon(ArtGeometry.RegularPolygon(64, 64, 54, 6)), ArtPaint.Vertical(ArtPalette.Rgb(0x6A, 0xB0, 0xFF), ArtPalette.Rgb(0x2A, 0x4A, 0xB8), 10, 118), 5);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Star(64, 66, 30, 13, 5)), ArtPaint.Vertical(Color.white, ArtPalette.Rgb(0xFF, 0xE0, 0x7A), 36, 96), 3);
    }

    private static void Padlock(ArtCanvas c)
    {
        // The upper half of an ellipse, with its ends at y 56. The body starts at 54 and is drawn
        // next, so it hides them.
        c.Sticker(ArtShape.Polyline(ArtGeometry.Arc(64, 56, 24, 26, 180, 360), 11), ArtPalette.Steel, 4);
        c.Sticker(ArtShape.RoundRect(28, 54, 72, 58, 12), ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xD8, 0x6A), ArtPalette.Rgb(0xC8, 0x82, 0x1C), 54, 112), 5);
        c.Fill(ArtShape.Circle(64, 78, 8), ArtPalette.Outline);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(59, 80, 69, 80, 66, 98, 62, 98)), ArtPalette.Outline);
    }

    private static void RedDot(ArtCanvas c)
    {
        // The outline is 10 where other icons use 5, because this canvas has half the pixels: both
        // come to 3.75 pixels.
        c.Sticker(ArtShape.Circle(64, 64, 48), ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0x6A, 0x5A), ArtPalette.Rgb(0xD0, 0x1C, 0x24), 16, 112), 10);
        c.Fill(ArtShape.Ellipse(50, 44, 16, 10), new Color(1, 1, 1, 0.5f));
    }

    private static void Close(ArtCanvas c)
    {
        c.Sticker(ArtShape.Circle(64, 64, 50), ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0x7A, 0x6A), ArtPalette.Rgb(0xC8, 0x28, 0x2A), 14, 114), 5);
        // Both bars form one shape, so the dark pass lies under the whole cross. As separate
        // stickers, the second bar's outline would cut across the first.
        var cross = ArtShape.Segments(ArtGeometry.Points(44, 44, 84, 84, 84, 44, 44, 84), 7);
        c.Fill(cross, ArtPalette.Outline, 3);
        c.Fill(cross, Color.white);
    }

    private static void Gear(ArtCanvas c)
    {
        c.Sticker(ArtShape.Polygon(ArtGeometry.Gear(64, 64, 54, 42, 8)), ArtPaint.Vertical(ArtPalette.Rgb(0xDA, 0xE0, 0xEA), ArtPalette.Rgb(0x7A, 0x84, 0x96), 10, 118), 5);
        // The hub is a dark disc painted on the gear, not a hole, so the background doesn't show
        // through.
        c.Sticker(ArtShape.Circle(64, 64, 16), ArtPalette.PanelDark, 4);
    }

    private static void Mail(ArtCanvas c)
    {
        c.Sticker(ArtShape.RoundRect(12, 30, 104, 72, 10), ArtPaint.Vertical(Color.white, ArtPalette.Rgb(0xC8, 0xD0, 0xE0), 30, 102), 5);
        c.Fill(ArtShape.Polyline(ArtGeometry.Points(16, 36, 64, 74, 112, 36), 5), ArtPalette.Rgb(0x8A, 0x94, 0xA8));
        // The seal is centred near the flap's lowest point, (64, 74), and covers the fold there.
        c.Sticker(ArtShape.Circle(64, 72, 11), ArtPalette.Rgb(0xE0, 0x32, 0x3C), 3);
    }

    private static void Skull(ArtCanvas c)
    {
        var horn = ArtPalette.Rgb(0xB8, 0x2A, 0x2E);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(36, 48, 14, 10, 50, 34)), horn, 4);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(92, 48, 114, 10, 78, 34)), horn, 4);
        var bone = ArtPaint.Vertical(ArtPalette.Rgb(0xFA, 0xF4, 0xE6), ArtPalette.Rgb(0xC8, 0xBC, 0xA6), 20, 116);
        // Cranium and jaw get their widened dark passes first and the bone colour afterwards.
        // Finishing one before the other would leave an outline running across the face where they
        // overlap.
        c.Fill(ArtShape.Circle(64, 60, 40), ArtPalette.Outline, 5);
        c.Fill(ArtShape.RoundRect(40, 80, 48, 34, 10), ArtPalette.Outline, 5);
        c.Fill(ArtShape.Circle(64, 60, 40), bone);
        c.Fill(ArtShape.RoundRect(40, 80, 48, 34, 10), bone);
        foreach (var x in new[] { 48f, 80f })
        {
            c.Fill(ArtShape.Ellipse(x, 62, 11, 12), ArtPalette.Outline);
            // The red glow needs the dark socket beneath it, so it follows the ellipse.
            c.Glow(x, 63, 8, ArtPalette.Rgb(0xFF, 0x3A, 0x2A));
        }
        foreach (var x in new[] { 54f, 64f, 74f }) c.Fill(ArtShape.Line(x, 98, x, 112, 3), ArtPalette.Outline);
    }

    private static void Clock(ArtCanvas c)
    {
        c.Sticker(ArtShape.RoundRect(54, 6, 20, 14, 4), ArtPalette.Steel, 4);
        c.Sticker(ArtShape.Circle(64, 68, 48), ArtPalette.Rgb(0x3C, 0x86, 0xE8), 5);
        c.Fill(ArtShape.Circle(64, 68, 38), ArtPaint.Vertical(Color.white, ArtPalette.Rgb(0xDA, 0xE4, 0xF0), 30, 106));
        // Two segments from the centre: the long hand points straight up and the shorter one down
        // to the right, at about four o'clock. The red dot drawn next covers their joint.
        c.Fill(ArtShape.Segments(ArtGeometry.Points(64, 68, 64, 42, 64, 68, 82, 78), 3.5f), ArtPalette.Outline);
        c.Fill(ArtShape.Circle(64, 68, 5), ArtPalette.Rgb(0xE0, 0x32, 0x3C));
    }
}
