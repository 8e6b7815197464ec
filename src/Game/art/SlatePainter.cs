using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The slate screen's pictures: the four common node icons, each skin's middle and core gems, the chain strip and the skin skill icons.</summary>
internal static class SlatePainter
{
    // Per common node type: attack, health, critical damage, gold.
    private static readonly Color[] TypeColours =
    {
        ArtPalette.Rgb(0xE0, 0x4A, 0x3C), ArtPalette.Rgb(0x4C, 0xC0, 0x5A), ArtPalette.Rgb(0xF0, 0x8A, 0x24), ArtPalette.GoldMetal,
    };

    // Per skin: the gem colour of its middle and core nodes.
    private static readonly Color[] SkinColours =
    {
        ArtPalette.Rgb(0xF0, 0x8A, 0x30), ArtPalette.Rgb(0xE8, 0x9A, 0x2A), ArtPalette.Rgb(0x3A, 0x6E, 0xD8), ArtPalette.Rgb(0x9A, 0x9E, 0xA8),
        ArtPalette.Rgb(0xC8, 0x7A, 0x44), ArtPalette.Rgb(0x3A, 0xB8, 0xE8), ArtPalette.Rgb(0x7A, 0xC0, 0x4A),
    };

    public static ImageData? Draw(string name)
    {
        var parts = name.Split('_');
        if (parts.Length < 2 || !int.TryParse(parts[1], out var a)) return null;
        var b = parts.Length > 2 && int.TryParse(parts[2], out var second) ? second : 1;
        return parts[0] switch
        {
            "Node" => Node(Math.Clamp(a, 0, TypeColours.Length - 1)),
            "Middle" => Gem(SkinColour(a), Math.Clamp(b, 1, 4), false),
            "Core" => Gem(SkinColour(a), Math.Clamp(b, 1, 4), true),
            "Line" => Line(a == 1),
            "Skill" => Skill(a),
            _ => null,
        };
    }

    private static Color SkinColour(int skin) => SkinColours[Math.Clamp(skin, 0, SkinColours.Length - 1)];

    // A round badge in the type's colour carrying its sign: a blade, a cross, a burst or a coin.
    private static ImageData Node(int type)
    {
        var c = ArtCanvas.Square(128);
        var colour = TypeColours[type];
        c.Sticker(ArtShape.Circle(64, 64, 52), ArtPaint.Radial(ArtPalette.Lighter(colour, 0.35f), ArtPalette.Darker(colour, 0.25f), new(56, 52), 60), 4);
        switch (type)
        {
            case 0:
                c.Sticker(ArtShape.Polygon(ArtGeometry.Points(64, 22, 74, 36, 70, 88, 58, 88, 54, 36)), ArtPalette.Steel, 3);
                c.Sticker(ArtShape.RoundRect(42, 86, 44, 10, 4), ArtPalette.Wood, 3);
                break;
            case 1:
                c.Sticker(ArtShape.RoundRect(54, 32, 20, 64, 5), Color.white, 3);
                c.Sticker(ArtShape.RoundRect(32, 54, 64, 20, 5), Color.white, 3);
                break;
            case 2:
                c.Sticker(ArtShape.Polygon(ArtGeometry.Star(64, 64, 38, 14, 8)), ArtPalette.Rgb(0xFF, 0xF2, 0xB0), 3);
                break;
            default:
                c.Sticker(ArtShape.Circle(64, 64, 30), ArtPalette.Rgb(0xFF, 0xE0, 0x7A), 3);
                c.Fill(ArtShape.RoundRect(58, 46, 12, 36, 4), ArtPalette.Darker(ArtPalette.GoldMetal, 0.3f));
                break;
        }
        return c.Image;
    }

    // The middle node is a diamond, the core a star, in the skin's colour, with one pip per slate number.
    private static ImageData Gem(Color colour, int slate, bool core)
    {
        var c = ArtCanvas.Square(128);
        if (core) c.Glow(64, 60, 60, new Color(colour.r, colour.g, colour.b, 0.45f));
        var shape = core
            ? ArtShape.Polygon(ArtGeometry.Star(64, 58, 50, 24, 6))
            : ArtShape.Polygon(ArtGeometry.Points(64, 10, 108, 58, 64, 106, 20, 58));
        c.Sticker(shape, ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.45f), ArtPalette.Darker(colour, 0.3f), 10, 106), 4);
        c.Fill(ArtShape.Circle(52, 44, 10), ArtPalette.Highlight);
        var start = 64 - (slate - 1) * 11;
        for (var i = 0; i < slate; i++) c.Sticker(ArtShape.Circle(start + i * 22, 116, 6), Color.white, 2);
        return c.Image;
    }

    // A thin strip: dull while the node is off, gold while it is on.
    private static ImageData Line(bool on)
    {
        var c = new ArtCanvas(64, 8);
        var colour = on ? ArtPalette.GoldMetal : ArtPalette.Rgb(0x55, 0x58, 0x66);
        c.Fill(ArtShape.RoundRect(0, 1, 64, 6, 3), ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.3f), ArtPalette.Darker(colour, 0.2f), 1, 7));
        return c.Image;
    }

    // A framed badge with the skill's sign: Tiger's claw marks, the pirate's mast and sail, Soda's bubbles, Zombi's cloud.
    private static ImageData Skill(int skin)
    {
        var c = ArtCanvas.Square(128);
        var colour = SkinColour(skin);
        c.Sticker(ArtShape.RoundRect(8, 8, 112, 112, 20), ArtPaint.Vertical(ArtPalette.Lighter(colour, 0.2f), ArtPalette.Darker(colour, 0.45f), 8, 120), 4);
        switch (skin)
        {
            case 1:
                for (var i = 0; i < 3; i++)
                    c.Sticker(ArtShape.Line(36 + i * 20, 30, 56 + i * 20, 98, 8), Color.white, 2);
                break;
            case 2:
                c.Sticker(ArtShape.Line(64, 24, 64, 96, 6), ArtPalette.Wood, 2);
                c.Sticker(ArtShape.Polygon(ArtGeometry.Points(68, 28, 100, 74, 68, 74)), Color.white, 3);
                c.Sticker(ArtShape.Polygon(ArtGeometry.Points(28, 92, 100, 92, 88, 108, 40, 108)), ArtPalette.Wood, 3);
                break;
            case 5:
                c.Sticker(ArtShape.Circle(50, 76, 18), ArtPalette.Rgb(0xD8, 0xF6, 0xFF), 3);
                c.Sticker(ArtShape.Circle(80, 52, 13), ArtPalette.Rgb(0xD8, 0xF6, 0xFF), 3);
                c.Sticker(ArtShape.Circle(62, 32, 8), ArtPalette.Rgb(0xD8, 0xF6, 0xFF), 3);
                break;
            default:
                c.Sticker(ArtShape.Circle(46, 70, 20), ArtPalette.Rgb(0x9A, 0xE0, 0x5A), 3);
                c.Sticker(ArtShape.Circle(72, 58, 26), ArtPalette.Rgb(0x9A, 0xE0, 0x5A), 3);
                c.Sticker(ArtShape.Circle(92, 76, 16), ArtPalette.Rgb(0x9A, 0xE0, 0x5A), 3);
                break;
        }
        return c.Image;
    }
}
