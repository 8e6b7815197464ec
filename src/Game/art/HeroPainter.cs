/*
 * Draws the hero from a name that carries both outfit and pose. Draw strips the pose suffix,
 * OutfitFor turns the rest into a set of colours plus one Mark, and Paint stacks the body parts
 * from back to front. Outfit and pose stay independent: BodyMark and HeadMark look at the Mark
 * alone, and only Bow looks at the pose, moving the string and the rear arm. The coordinates of
 * neighbouring parts are matched by hand, so moving one part usually means moving those that touch
 * it.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The archer, facing right, in its default outfit or a skin's, idle or at either bow frame.</summary>
internal static class HeroPainter
{
    /// <summary>
    /// Equal to the side of the design square, so the boots' lower edge at design y 118 is also
    /// pixel row 118. FeetRow relies on that.
    /// </summary>
    public const int Size = 128;
    /// <summary>Pixel row of the soles, for standing the hero on a ground line.</summary>
    public const int FeetRow = 118;

    /// <summary>What sets a skin apart beyond its colours.</summary>
    private enum Mark { None, Stripes, PirateHat, Patches, Bubbles, Stitches, Ears }

    /// <summary>
    /// MarkColor is left at default where Mark is None, since neither mark method then draws
    /// anything.
    /// </summary>
    private readonly record struct Outfit(Color Tunic, Color Cape, Color Trousers, Color Trim, Color Face, Mark Mark, Color MarkColor);

    /// <summary>
    /// Has to stay above Skins: static fields are initialised in textual order, and the last skin
    /// would otherwise read this colour before it is set.
    /// </summary>
    private static readonly Color Pallor = ArtPalette.Rgb(0xA8, 0xC8, 0x8E);

    // By skin id: Orange the plain archer, Tiger striped, Pirate King under a tricorn, Gray in ash with cat ears,
    // Calico patched, Soda fizzing, Zombi pale and stitched.
    private static readonly Outfit[] Skins =
    {
        new(ArtPalette.Rgb(0x3E, 0x8E, 0x41), ArtPalette.Rgb(0x9C, 0x3B, 0x2E), ArtPalette.Rgb(0x6B, 0x4A, 0x2F), ArtPalette.Rgb(0xE8, 0xC0, 0x5A), ArtPalette.Skin, Mark.None, default),
        new(ArtPalette.Rgb(0xE8, 0x8A, 0x2A), ArtPalette.Rgb(0x2E, 0x2A, 0x3A), ArtPalette.Rgb(0x4A, 0x33, 0x2A), ArtPalette.Rgb(0xF4, 0xF0, 0xE6), ArtPalette.Skin, Mark.Stripes, ArtPalette.Rgb(0x26, 0x1E, 0x1A)),
        new(ArtPalette.Rgb(0x2C, 0x3E, 0x8C), ArtPalette.Rgb(0xB8, 0x22, 0x2E), ArtPalette.Rgb(0xE6, 0xE2, 0xD6), ArtPalette.GoldMetal, ArtPalette.Skin, Mark.PirateHat, ArtPalette.Rgb(0x1E, 0x1B, 0x22)),
        new(ArtPalette.Rgb(0x8A, 0x8E, 0x98), ArtPalette.Rgb(0x4A, 0x4E, 0x58), ArtPalette.Rgb(0x5A, 0x5E, 0x68), ArtPalette.Rgb(0xD8, 0xDC, 0xE4), ArtPalette.Skin, Mark.Ears, ArtPalette.Rgb(0x8A, 0x8E, 0x98)),
        new(ArtPalette.Rgb(0xF2, 0xEE, 0xE4), ArtPalette.Rgb(0xE0, 0x8A, 0x2A), ArtPalette.Rgb(0x3A, 0x32, 0x2C), ArtPalette.Rgb(0xE0, 0x8A, 0x2A), ArtPalette.Skin, Mark.Patches, ArtPalette.Rgb(0x2A, 0x24, 0x20)),
        new(ArtPalette.Rgb(0x3A, 0xB8, 0xE0), ArtPalette.Rgb(0xF2, 0x7A, 0xC0), ArtPalette.Rgb(0x1F, 0x4E, 0x6B), ArtPalette.Rgb(0xF4, 0xFC, 0xFF), ArtPalette.Skin, Mark.Bubbles, ArtPalette.Rgb(0xE8, 0xFA, 0xFF)),
        new(ArtPalette.Rgb(0x5E, 0x6A, 0x4A), ArtPalette.Rgb(0x4A, 0x2E, 0x5A), ArtPalette.Rgb(0x3E, 0x3A, 0x34), ArtPalette.Rgb(0x9A, 0xE0, 0x5A), Pallor, Mark.Stitches, ArtPalette.Rgb(0x2A, 0x22, 0x2A)),
    };

    /// <summary>Draws "Archer", "Skin_{n}", either with "_Draw" or "_Loose"; any other name gets a hashed outfit.</summary>
    public static ImageData Draw(string name)
    {
        var pose = "";
        // The suffix must come off before the outfit lookup, because "2_Draw" would not parse as a
        // skin number. "Skin_2_Draw" becomes the draw pose and "Skin_2".
        foreach (var p in new[] { ArtPaths.PoseDraw, ArtPaths.PoseLoose })
            if (name.EndsWith("_" + p, StringComparison.Ordinal))
            {
                pose = p;
                // The extra 1 removes the underscore in front of the pose.
                name = name[..^(p.Length + 1)];
            }
        var canvas = ArtCanvas.Square(Size);
        Paint(canvas, OutfitFor(name), pose);
        return canvas.Image;
    }

    private static Outfit OutfitFor(string name)
    {
        if (name == "Archer") return Skins[0];
        // The range check lets a number without a row, such as 7 or -1, fall through to the hashed
        // outfit instead of failing on the array. "Skin_0" gives the same outfit as "Archer".
        if (name.StartsWith("Skin_", StringComparison.Ordinal) && int.TryParse(name[5..], out var n) && n >= 0 && n < Skins.Length)
            return Skins[n];
        // Only the tunic colour comes from the hash; cape and trousers are darker shades of it, so
        // an unknown name still gets a matching set.
        var tunic = ArtPalette.Hashed(name, 0.6f, 0.7f);
        return new Outfit(tunic, ArtPalette.Darker(tunic, 0.5f), ArtPalette.Darker(tunic, 0.6f), ArtPalette.GoldMetal, ArtPalette.Skin, Mark.None, default);
    }

    private static void Paint(ArtCanvas c, Outfit o, string pose)
    {
        c.Fill(ArtShape.Ellipse(62, 120, 30, 5), ArtPalette.Shadow);
        // The hanging tip of the hood, in the tunic colour. It goes down early so that the head
        // covers where it joins.
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(46, 34, 32, 54, 50, 50)), o.Tunic, 3);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(52, 62, 36, 110, 62, 104)), ArtPaint.Vertical(o.Cape, ArtPalette.Darker(o.Cape, 0.3f), 62, 110), 3);
        Quiver(c);
        // The far leg is drawn before the tunic and the near one after it, which gives depth. Both
        // hips lie at y 94, inside the tunic that ends at 100.
        Leg(c, 58, 54, o.Trousers);
        c.Sticker(ArtShape.RoundRect(47, 60, 32, 40, 11), ArtPaint.Vertical(ArtPalette.Lighter(o.Tunic, 0.15f), ArtPalette.Darker(o.Tunic, 0.25f), 60, 100), 3);
        c.Fill(ArtShape.RoundRect(47, 86, 32, 6, 2), o.Trim);
        // Follows the belt so that marks reaching down the tunic, such as the zombie's seam, run
        // across it unbroken.
        BodyMark(c, o);
        Leg(c, 68, 73, o.Trousers);
        Head(c, o);
        HeadMark(c, o);
        Bow(c, o, pose);
    }

    // Marks on the tunic: tiger stripes, calico patches, soda bubbles, zombie stitches.
    private static void BodyMark(ArtCanvas c, Outfit o)
    {
        switch (o.Mark)
        {
            case Mark.Stripes:
                // Wedges grow inwards from the left edge at x 47, those of the next loop from the
                // right edge at 79, at staggered heights. The left row skips 86 because the belt
                // lies from 86 to 92.
                foreach (var y in new[] { 66f, 76f, 96f })
                    c.Fill(ArtShape.Polygon(ArtGeometry.Points(47, y, 60, y + 2, 47, y + 6)), o.MarkColor);
                foreach (var y in new[] { 70f, 80f })
                    c.Fill(ArtShape.Polygon(ArtGeometry.Points(79, y, 66, y + 2, 79, y + 6)), o.MarkColor);
                break;
            case Mark.Patches:
                c.Fill(ArtShape.Ellipse(55, 70, 7, 6), o.Cape);
                c.Fill(ArtShape.Ellipse(71, 94, 6, 4), o.MarkColor);
                c.Fill(ArtShape.Ellipse(70, 66, 5, 4), o.MarkColor);
                break;
            case Mark.Bubbles:
                foreach (var (x, y, r) in new[] { (54f, 70f, 3.5f), (66f, 78f, 2.5f), (58f, 92f, 3f), (72f, 66f, 2f) })
                {
                    c.Fill(ArtShape.Circle(x, y, r), ArtPalette.Lighter(o.Tunic, 0.5f));
                    c.Stroke(ArtShape.Circle(x, y, r), 1.2f, o.MarkColor);
                }
                break;
            case Mark.Stitches:
                c.Fill(ArtShape.Line(52, 68, 74, 96, 1.6f), o.MarkColor);
                // The steps of 5.5 and 7 have the same slope as the seam, 22 across and 28 down,
                // so the four cross-stitches stay on it, from (55, 72) to (71.5, 93).
                for (var i = 0; i < 4; i++)
                {
                    var x = 55 + i * 5.5f;
                    var y = 72 + i * 7f;
                    c.Fill(ArtShape.Line(x - 3, y + 2, x + 3, y - 2, 1.4f), o.MarkColor);
                }
                // Drawn after the stitches, so the patch covers part of the third one at (66, 86).
                c.Fill(ArtShape.RoundRect(62, 84, 9, 7, 1), ArtPalette.Rgb(0x7A, 0x5A, 0x8A));
                break;
        }
    }

    // Marks on the head: the pirate's tricorn and skull, the gray cat's ears, the tiger's brow stripes, the zombie's stitch.
    private static void HeadMark(ArtCanvas c, Outfit o)
    {
        // Patches and Bubbles have no case here, as they mark only the tunic, while PirateHat and
        // Ears appear only here. Stripes and Stitches are drawn in both methods, so a change to
        // either look may need both.
        switch (o.Mark)
        {
            case Mark.PirateHat:
                c.Sticker(ArtShape.Polygon(ArtGeometry.Points(36, 34, 62, 14, 90, 32, 80, 38, 62, 32, 44, 38)), o.MarkColor, 3);
                c.Fill(ArtShape.Polygon(ArtGeometry.Points(38, 34, 62, 18, 88, 32, 86, 34, 62, 21, 40, 36)), o.Trim);
                c.Fill(ArtShape.Circle(62, 26, 4), Color.white);
                c.Fill(ArtShape.Line(57, 31, 67, 33, 1.5f), Color.white);
                c.Fill(ArtShape.Line(57, 33, 67, 31, 1.5f), Color.white);
                break;
            case Mark.Ears:
                c.Sticker(ArtShape.Polygon(ArtGeometry.Points(48, 30, 50, 14, 60, 26)), o.MarkColor, 2.5f);
                c.Sticker(ArtShape.Polygon(ArtGeometry.Points(66, 26, 76, 14, 78, 30)), o.MarkColor, 2.5f);
                c.Fill(ArtShape.Polygon(ArtGeometry.Points(51, 27, 52, 19, 57, 25)), ArtPalette.Rgb(0xE8, 0xA8, 0xB0));
                c.Fill(ArtShape.Polygon(ArtGeometry.Points(69, 25, 74, 19, 75, 27)), ArtPalette.Rgb(0xE8, 0xA8, 0xB0));
                break;
            case Mark.Stripes:
                c.Fill(ArtShape.Polygon(ArtGeometry.Points(58, 26, 62, 36, 66, 26)), o.MarkColor);
                c.Fill(ArtShape.Polygon(ArtGeometry.Points(46, 36, 54, 40, 46, 44)), o.MarkColor);
                break;
            case Mark.Stitches:
                c.Fill(ArtShape.Line(62, 50, 70, 56, 1.2f), o.MarkColor);
                c.Fill(ArtShape.Line(64, 55, 66, 50, 1f), o.MarkColor);
                c.Fill(ArtShape.Line(67, 57, 69, 52, 1f), o.MarkColor);
                break;
        }
    }

    private static void Quiver(ArtCanvas c)
    {
        // The arrow ends come first, so the tube drawn afterwards overlaps their lower edge and
        // they seem to stick out of it.
        foreach (var x in new[] { 44f, 49f, 54f })
            c.Sticker(ArtShape.Polygon(ArtGeometry.Points(x - 4, 46, x, 38, x + 4, 46)), ArtPalette.Rgb(0xE6, 0xE6, 0xE0), 2);
        c.Sticker(ArtShape.Line(50, 50, 42, 84, 12), ArtPalette.Wood, 3);
    }

    private static void Leg(ArtCanvas c, float hip, float foot, Color trousers)
    {
        c.Sticker(ArtShape.Line(hip, 94, foot, 112, 11), trousers, 3);
        // The boot spans y 108 to 118, and its lower edge is what FeetRow states, so the two must
        // change together. It starts 8 behind the foot and reaches 11 ahead, so the toes point
        // right.
        c.Sticker(ArtShape.RoundRect(foot - 8, 108, 19, 10, 4), ArtPalette.Rgb(0x4A, 0x32, 0x22), 3);
    }

    private static void Head(ArtCanvas c, Outfit o)
    {
        c.Sticker(ArtShape.Circle(62, 44, 20), ArtPaint.Vertical(ArtPalette.Lighter(o.Tunic, 0.15f), ArtPalette.Darker(o.Tunic, 0.2f), 24, 64), 3);
        // The face sits right of and below the hood's centre, which turns the head to the right.
        // The hood's brim is filled over its top edge next.
        c.Fill(ArtShape.Circle(68, 48, 13.5f), o.Face);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(52, 36, 82, 34, 78, 41, 60, 44)), o.Tunic);
        c.Fill(ArtShape.Ellipse(74, 48, 2.4f, 3.2f), ArtPalette.Outline);
        c.Fill(ArtShape.Circle(74.8f, 46.8f, 0.9f), Color.white);
        c.Fill(ArtShape.Ellipse(77, 54, 3, 1.5f), ArtPalette.Rgb(0xE8, 0x95, 0x80));
    }

    private static void Bow(ArtCanvas c, Outfit o, string pose)
    {
        // The two string ends are the ends of the limb arc worked out by hand: 80 + 28 cos 62° is
        // about 93, and 72 ± 28 sin 62° is about 47 and 97. Changing the arc means changing these.
        var top = new Vector2(93, 47);
        var bottom = new Vector2(93, 97);
        var limb = ArtGeometry.Arc(80, 72, 28, 28, -62, 62);
        var stringColor = ArtPalette.Rgb(0xF4, 0xEE, 0xDC);
        // The nock is the string's middle point. At x 93 the string is straight, at 70 it is
        // pulled back to the rear hand, and at 95 it has sprung slightly past straight. Any pose
        // other than the two named ones counts as idle.
        var nock = pose == ArtPaths.PoseDraw ? new Vector2(70, 72) : new Vector2(pose == ArtPaths.PoseLoose ? 95 : 93, 72);
        c.Fill(ArtShape.Polyline(new[] { top, nock, bottom }, 1.6f), stringColor);
        c.Sticker(ArtShape.Polyline(limb, 6), ArtPaint.Vertical(ArtPalette.Lighter(ArtPalette.Wood, 0.2f), ArtPalette.Darker(ArtPalette.Wood, 0.2f), 44, 100), 3);
        c.Fill(ArtShape.RoundRect(104, 66, 7, 12, 3), o.Trim);
        c.Sticker(ArtShape.Line(70, 68, 104, 72, 8), o.Tunic, 3);
        c.Sticker(ArtShape.Circle(106, 72, 5), o.Face, 2.5f);
        if (pose == ArtPaths.PoseDraw)
        {
            // The arrow precedes the rear arm and hand, so the fist at (70, 72), the same point as
            // the drawn nock, closes over both arrow and string.
            Arrow(c, 64, 120, 72);
            c.Sticker(ArtShape.Line(62, 66, 70, 72, 8), o.Tunic, 3);
            c.Sticker(ArtShape.Circle(70, 72, 5), o.Face, 2.5f);
        }
        else if (pose == ArtPaths.PoseLoose)
        {
            c.Sticker(ArtShape.Line(62, 66, 52, 66, 8), o.Tunic, 3);
            c.Sticker(ArtShape.Circle(50, 65, 5), o.Face, 2.5f);
            foreach (var y in new[] { 62f, 72f, 82f })
                c.Fill(ArtShape.Line(112, y, 124, y, 2), new Color(1, 1, 1, 0.7f));
        }
        else
        {
            c.Sticker(ArtShape.Line(60, 68, 60, 86, 8), o.Tunic, 3);
            c.Sticker(ArtShape.Circle(60, 88, 5), o.Face, 2.5f);
        }
    }

    private static void Arrow(ArtCanvas c, float tail, float tip, float y)
    {
        // The shaft stops 8 short of the tip and the head starts 10 short, so they overlap by 2
        // and leave no gap. For tail 64 and tip 120 the shaft ends at 112 and the head begins at
        // 110.
        c.Sticker(ArtShape.Line(tail, y, tip - 8, y, 2.5f), ArtPalette.Wood, 1.5f);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(tip - 10, y - 5, tip, y, tip - 10, y + 5)), ArtPalette.Steel, 1.5f);
        c.Fill(ArtShape.Polygon(ArtGeometry.Points(tail - 2, y - 5, tail + 8, y, tail - 2, y + 5)), ArtPalette.Rgb(0xD8, 0x3B, 0x3B));
    }
}
