/*
 * Paints skin pictures on demand, each built from a few layered shapes on a fresh ArtCanvas whose
 * image is handed back. Draw picks a painter by name and yields null for a name it can't serve,
 * while Arrow is a separate entry that falls back to skin 0 instead. Nothing is cached here, so a
 * repeated call paints again. Later shapes cover earlier ones, so the order of calls inside a
 * painter is part of the picture. Coordinates run right and down from the top left corner.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The skins' own pictures: each skin's arrow, the skin-skill effects and the owned-effect icons.</summary>
internal static class SkinArtPainter
{
    // Per skin: shaft, head and fletching of its arrow.
    private static readonly (Color Shaft, Color Head, Color Feather)[] Arrows =
    {
        (ArtPalette.Wood, ArtPalette.Steel, ArtPalette.Rgb(0xE0, 0x4A, 0x3C)),
        (ArtPalette.Rgb(0xE8, 0x8A, 0x2A), ArtPalette.Rgb(0xF4, 0xF0, 0xE6), ArtPalette.Rgb(0x2A, 0x22, 0x1E)),
        (ArtPalette.Rgb(0x5A, 0x3A, 0x22), ArtPalette.GoldMetal, ArtPalette.Rgb(0xF0, 0xF0, 0xF0)),
        (ArtPalette.Rgb(0x7A, 0x7E, 0x88), ArtPalette.Rgb(0xC8, 0xCE, 0xD8), ArtPalette.Rgb(0x9A, 0x9E, 0xA8)),
        (ArtPalette.Rgb(0x9A, 0x62, 0x34), ArtPalette.Rgb(0xF5, 0xF2, 0xEA), ArtPalette.Rgb(0xE0, 0x9A, 0x2A)),
        (ArtPalette.Rgb(0x3A, 0xA8, 0xD8), ArtPalette.Rgb(0xD8, 0xF6, 0xFF), ArtPalette.Rgb(0xF2, 0x7A, 0xC0)),
        (ArtPalette.Rgb(0x5E, 0x6E, 0x4A), ArtPalette.Rgb(0x9A, 0xE0, 0x5A), ArtPalette.Rgb(0x6A, 0x3A, 0x7A)),
    };

    /// <summary>
    /// Matching is case-sensitive, and null tells the caller that there is no such picture. The
    /// slice at 7 drops "Effect_", so "Effect_Health" passes "Health" on to EffectIcon, which can
    /// itself answer null for a kind that doesn't parse.
    /// </summary>
    public static ImageData? Draw(string name) => name switch
    {
        "Claw" => Claw(),
        "Ship" => Ship(),
        "Flash" => Flash(),
        "Fizz" => Fizz(),
        "Cloud" => Cloud(),
        _ when name.StartsWith("Effect_", StringComparison.Ordinal) => EffectIcon(name[7..]),
        _ => null,
    };

    /// <summary>"Arrow_{n}": 64x16, pointing right, in skin n's colours (an unknown n gets skin 0's).</summary>
    public static ImageData Arrow(string name)
    {
        // Skips the six characters of "Arrow_", so the name must be at least that long or AsSpan
        // throws. "Arrow_3" gives 3, while "Arrow_9", "Arrow_-1" and "Arrow_x" give 0, which keeps
        // the index inside the table.
        var n = int.TryParse(name.AsSpan(6), out var id) && id >= 0 && id < Arrows.Length ? id : 0;
        var (shaft, head, feather) = Arrows[n];
        var c = new ArtCanvas(64, 16);
        // The shaft goes down first because the head, starting at x 49, has to cover its end at x
        // 52, and the feathers its tail.
        c.Sticker(ArtShape.Line(10, 8, 52, 8, 3), shaft, 1.5f);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(49, 2.5f, 62.5f, 8, 49, 13.5f)),
            ArtPaint.Vertical(ArtPalette.Lighter(head, 0.3f), ArtPalette.Darker(head, 0.2f), 2, 14), 1.5f);
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(2, 2, 10, 2, 16, 8, 6, 8)), feather, 1.2f);
        // Mirrors the upper vane about the shaft's centre line at y 8; the lighter tint tells the
        // two halves apart.
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(2, 14, 10, 14, 16, 8, 6, 8)), ArtPalette.Lighter(feather, 0.3f), 1.2f);
        return c.Image;
    }

    // Three raking slashes, white hot at the heart.
    private static ImageData Claw()
    {
        var c = ArtCanvas.Square(128);
        c.Glow(64, 64, 58, new Color(1f, 0.55f, 0.15f, 0.45f));
        for (var i = 0; i < 3; i++)
        {
            // Shifts the slashes by -22, 0 and 22, so the middle one keeps the coordinates as
            // written and the top left corners fall at x 12, 34 and 56.
            var dx = (i - 1) * 22f;
            c.Fill(ArtShape.Polygon(ArtGeometry.Points(34 + dx, 14, 44 + dx, 16, 96 + dx, 112, 88 + dx, 114)), ArtPalette.Rgb(0xFF, 0x8A, 0x1E));
            // The pale core lies within the orange slash just drawn, leaving an orange rim, so it
            // has to come second.
            c.Fill(ArtShape.Polygon(ArtGeometry.Points(38 + dx, 20, 42 + dx, 20, 92 + dx, 108, 89 + dx, 109)), new Color(1f, 0.97f, 0.85f, 1f));
        }
        return c.Image;
    }

    // A three-masted ship under full sail, bow to the right, cannons along its side.
    private static ImageData Ship()
    {
        var c = new ArtCanvas(192, 128);
        var hull = ArtPalette.Rgb(0x6A, 0x40, 0x22);
        // The hull comes before the masts, whose feet at y 84 stand on its top edge. Its gradient
        // runs from y 80 to 118, the hull's own highest and lowest points.
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(8, 84, 184, 80, 160, 118, 30, 118)), ArtPaint.Vertical(ArtPalette.Lighter(hull, 0.2f), ArtPalette.Darker(hull, 0.3f), 80, 118), 3);
        c.Fill(ArtShape.RoundRect(20, 90, 150, 5, 2), ArtPalette.GoldMetal);
        foreach (var x in new[] { 46f, 80f, 114f, 148f })
            c.Sticker(ArtShape.Circle(x, 104, 5), ArtPalette.Outline, 1.5f);
        // Pairs each mast's x with its height above y 84. The middle mast, 70 high, tops out at y
        // 14, where the black flag drawn after the loop is attached at x 100. Changing that mast
        // means moving the flag and its white dot too.
        foreach (var (x, h) in new[] { (52f, 56f), (100f, 70f), (146f, 50f) })
        {
            c.Sticker(ArtShape.Line(x, 84, x, 84 - h, 4), ArtPalette.Wood, 2);
            // Hangs the sail from just below the mast top, so its height follows h: for h 56 the
            // upper corners are at y 34 and 32, the lower ones at 80 and 78. Drawn after the mast,
            // it hides the pole behind it.
            c.Sticker(ArtShape.Polygon(ArtGeometry.Points(x - 22, 84 - h + 6, x + 22, 84 - h + 4, x + 26, 78, x - 20, 80)),
                ArtPaint.Vertical(ArtPalette.Rgb(0xF8, 0xF4, 0xE8), ArtPalette.Rgb(0xD8, 0xD0, 0xBC), 84 - h, 80), 2.5f);
        }
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(100, 8, 122, 13, 100, 18)), ArtPalette.Outline, 1.5f);
        c.Fill(ArtShape.Circle(108, 13, 2.5f), Color.white);
        return c.Image;
    }

    // A cannon's muzzle flash with its smoke puff.
    private static ImageData Flash()
    {
        var c = ArtCanvas.Square(64, 64f);
        // The smoke is painted first and sits right of the burst's centre, so it shows mainly
        // behind the flash on that side.
        c.Fill(ArtShape.Circle(40, 36, 16), new Color(0.85f, 0.85f, 0.85f, 0.7f));
        c.Fill(ArtShape.Polygon(ArtGeometry.Star(30, 32, 28, 11, 8)), ArtPalette.Rgb(0xFF, 0xB0, 0x2A));
        c.Fill(ArtShape.Polygon(ArtGeometry.Star(30, 32, 15, 6, 8)), new Color(1f, 0.98f, 0.8f, 1f));
        return c.Image;
    }

    // A burst of soda bubbles around a bright splash.
    private static ImageData Fizz()
    {
        var c = ArtCanvas.Square(128);
        c.Glow(64, 64, 60, new Color(0.3f, 0.85f, 1f, 0.5f));
        c.Fill(ArtShape.Polygon(ArtGeometry.Star(64, 64, 50, 18, 10)), ArtPalette.Rgb(0x5A, 0xD8, 0xF8));
        c.Fill(ArtShape.Polygon(ArtGeometry.Star(64, 64, 28, 10, 10)), new Color(0.95f, 1f, 1f, 1f));
        // Each entry is a bubble's centre and radius. They stay inside the 128 square with their
        // rims: the lowest, at y 116 with radius 6, ends at 122.
        foreach (var (x, y, r) in new[] { (22f, 30f, 9f), (104f, 26f, 7f), (110f, 96f, 10f), (20f, 100f, 6f), (64f, 12f, 5f), (66f, 116f, 6f) })
        {
            c.Fill(ArtShape.Circle(x, y, r), new Color(0.85f, 0.97f, 1f, 0.55f));
            c.Stroke(ArtShape.Circle(x, y, r), 2f, ArtPalette.Rgb(0xF2, 0x7A, 0xC0));
        }
        return c.Image;
    }

    // A sickly green cloud of spores.
    private static ImageData Cloud()
    {
        var c = new ArtCanvas(192, 128);
        var green = new Color(0.45f, 0.85f, 0.25f, 0.6f);
        // The puffs are translucent and overlap, which makes the middle of the cloud denser than
        // its edge.
        foreach (var (x, y, r) in new[] { (48f, 74f, 36f), (96f, 58f, 46f), (146f, 74f, 36f), (96f, 90f, 34f), (70f, 96f, 26f), (124f, 96f, 26f) })
            c.Fill(ArtShape.Circle(x, y, r), green);
        c.Glow(96, 70, 70, new Color(0.6f, 1f, 0.3f, 0.35f));
        // The spores follow the glow so that it doesn't wash over them.
        foreach (var (x, y) in new[] { (40f, 50f), (80f, 30f), (132f, 40f), (160f, 66f), (60f, 86f), (118f, 84f), (96f, 110f) })
            c.Fill(ArtShape.Circle(x, y, 4), ArtPalette.Rgb(0x3A, 0x6A, 0x1A));
        return c.Image;
    }

    // 64x64 icons of the owned-effect kinds, on a round badge in the kind's colour.
    private static ImageData? EffectIcon(string kind)
    {
        // Parsing is case-sensitive and accepts an enum's number as well as its name. A number
        // without a member still parses, and then takes the default arm of both switches below.
        if (!Enum.TryParse<SkinEffect>(kind, out var effect)) return null;
        // The second argument makes the drawing space 64 wide, so the coordinates below are
        // centred on 32, not on 64 as in the 128 pictures.
        var c = ArtCanvas.Square(64, 64f);
        var badge = effect switch
        {
            SkinEffect.AttackPower => ArtPalette.Rgb(0xD8, 0x44, 0x3A),
            SkinEffect.Health => ArtPalette.Rgb(0x4A, 0xB0, 0x4E),
            SkinEffect.CriticalHit => ArtPalette.Rgb(0xF0, 0x9A, 0x24),
            SkinEffect.GoldIncrease => ArtPalette.Rgb(0xE8, 0xC0, 0x3A),
            SkinEffect.CompanionAttackPower => ArtPalette.Rgb(0x5A, 0x7A, 0xD8),
            _ => ArtPalette.Rgb(0x9A, 0x5A, 0xD0),
        };
        // The gradient's ends, 5 and 59, are the circle's top and bottom, 32 minus and plus 27;
        // change them together with the radius.
        c.Sticker(ArtShape.Circle(32, 32, 27), ArtPaint.Vertical(ArtPalette.Lighter(badge, 0.25f), ArtPalette.Darker(badge, 0.2f), 5, 59), 3);
        var mark = new Color(1f, 0.98f, 0.92f, 1f);
        switch (effect)
        {
            case SkinEffect.AttackPower:
                c.Fill(ArtShape.Line(18, 46, 44, 20, 5), mark);
                c.Fill(ArtShape.Polygon(ArtGeometry.Points(38, 16, 48, 16, 48, 26)), mark);
                break;
            case SkinEffect.Health:
                c.Fill(ArtShape.RoundRect(27, 16, 10, 32, 2), mark);
                c.Fill(ArtShape.RoundRect(16, 27, 32, 10, 2), mark);
                break;
            case SkinEffect.CriticalHit:
                c.Fill(ArtShape.Polygon(ArtGeometry.Star(32, 32, 20, 8, 5)), mark);
                break;
            case SkinEffect.GoldIncrease:
                c.Fill(ArtShape.Circle(32, 32, 15), ArtPalette.GoldMetal);
                c.Stroke(ArtShape.Circle(32, 32, 15), 3, mark);
                break;
            case SkinEffect.CompanionAttackPower:
                c.Fill(ArtShape.Circle(24, 26, 7), mark);
                c.Fill(ArtShape.Circle(40, 26, 7), mark);
                c.Fill(ArtShape.RoundRect(14, 36, 36, 12, 6), mark);
                break;
            // Effects without a case of their own share this lightning bolt, on the violet badge
            // chosen above.
            default:
                c.Fill(ArtShape.Polygon(ArtGeometry.Points(36, 12, 20, 36, 32, 36, 26, 52, 44, 28, 32, 28)), mark);
                break;
        }
        return c.Image;
    }
}
