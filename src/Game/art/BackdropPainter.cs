/*
 * Paints one backdrop layer from a name such as "1_Far". Draw splits the name, picks a theme and a
 * seed from the number part, and hands both to Sky, Far or Near, each of which fills a fresh
 * canvas from back to front. Ridge supplies the ground curves, which are used both to fill columns
 * and to stand trees, crystals and grass on them. Random placement comes from Dice, whose sequence
 * depends only on the seed, so adding, removing or reordering draws moves everything placed after
 * them.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The battlefield backdrops, one theme per number (0 meadow, 1 autumn dusk, 2 snowy night, 3 the dungeon cave;
/// others a hashed colouring of the meadow), each in three layers that tile horizontally: every shape wraps at the
/// image's width and every ridge line is a sum of whole sine periods across it.
/// </summary>
internal static class BackdropPainter
{
    /// <summary>
    /// Serves as both the canvas width and the period of Ridge, which must stay equal for the
    /// layers to tile.
    /// </summary>
    public const int Width = 512;
    public const int SkyHeight = 1024;
    public const int FarHeight = 384;
    public const int NearHeight = 640;
    /// <summary>Pixels from the top of a Near layer to the ground line actors stand on.</summary>
    public const int GroundLine = 64;

    /// <summary>
    /// Foliage also colours the crystals and glows of a cave, and Ridge its stalactites and grass
    /// tufts.
    /// </summary>
    private readonly record struct Theme(Color SkyTop, Color SkyLow, Color Ridge, Color Hill, Color Grass, Color Soil,
        Color Foliage, bool Night, bool Cave);

    private static readonly Theme[] Themes =
    {
        new(Rgb(0x5C, 0xB6, 0xF5), Rgb(0xCF, 0xEE, 0xFF), Rgb(0x9C, 0xC8, 0xD8), Rgb(0x5F, 0xA8, 0x54), Rgb(0x6C, 0xC0, 0x4A), Rgb(0x8A, 0x5E, 0x3A), Rgb(0x3E, 0x8A, 0x3E), false, false),
        new(Rgb(0x6A, 0x4C, 0x9C), Rgb(0xFF, 0xB8, 0x6A), Rgb(0xB8, 0x7A, 0x8C), Rgb(0xB8, 0x6A, 0x3A), Rgb(0xD8, 0x9A, 0x3A), Rgb(0x7A, 0x4A, 0x2E), Rgb(0xC8, 0x5A, 0x2A), false, false),
        new(Rgb(0x14, 0x1E, 0x44), Rgb(0x4A, 0x5C, 0x9C), Rgb(0x6A, 0x7C, 0xB0), Rgb(0xC8, 0xD4, 0xEC), Rgb(0xF0, 0xF4, 0xFF), Rgb(0x8C, 0x98, 0xB8), Rgb(0x2E, 0x5A, 0x6A), true, false),
        new(Rgb(0x14, 0x10, 0x22), Rgb(0x3A, 0x2C, 0x58), Rgb(0x4A, 0x3C, 0x6C), Rgb(0x38, 0x2E, 0x50), Rgb(0x6A, 0x5C, 0x8A), Rgb(0x2C, 0x24, 0x3C), Rgb(0x7C, 0xF4, 0xFF), false, true),
    };

    /// <summary>
    /// Without an underscore past the first character the whole name is the number and the layer is
    /// Sky. An unknown layer name also gives Sky.
    /// </summary>
    public static ImageData Draw(string name)
    {
        var underscore = name.IndexOf('_');
        var number = underscore > 0 ? name[..underscore] : name;
        var layer = underscore > 0 ? name[(underscore + 1)..] : ArtPaths.BackdropSky;
        var theme = ThemeFor(number);
        // Hashes the text, not the parsed value: "01" picks the same theme as "1" but places its
        // details differently.
        var seed = ArtPalette.Hash(number);
        return layer switch
        {
            ArtPaths.BackdropFar => Far(theme, seed),
            ArtPaths.BackdropNear => Near(theme, seed),
            _ => Sky(theme, seed),
        };
    }

    private static Theme ThemeFor(string number)
    {
        if (int.TryParse(number, out var n) && n >= 0 && n < Themes.Length) return Themes[n];
        // Numbers outside the table, and text that is no number, take one base hue and shift it
        // for each part. Sums above 1 are fine because Hsv wraps the hue.
        var hue = (ArtPalette.Hash(number) % 360) / 360f;
        Color H(float shift, float s, float v) => ArtPalette.Hsv(hue + shift, s, v);
        return new Theme(H(0, 0.55f, 0.9f), H(0, 0.2f, 1f), H(0.05f, 0.25f, 0.8f), H(0.3f, 0.45f, 0.65f),
            H(0.3f, 0.55f, 0.75f), H(0.08f, 0.5f, 0.5f), H(0.32f, 0.55f, 0.5f), false, false);
    }

    private static ImageData Sky(Theme t, uint seed)
    {
        var c = new ArtCanvas(Width, SkyHeight) { WrapX = true };
        c.FillColumns(_ => 0, ArtPaint.Vertical(t.SkyTop, t.SkyLow, 0, SkyHeight));
        var rng = new Dice(seed);
        if (t.Cave)
        {
            for (var i = 0; i < 9; i++) Stalactite(c, rng.Next(0, Width), rng.Next(60, 220), rng.Next(18, 40), t.Ridge);
            for (var i = 0; i < 7; i++) c.Glow(rng.Next(0, Width), rng.Next(300, 900), rng.Next(20, 50), t.Foliage.WithAlpha(0.35f));
            // A cave ends here, so it gets no stars, disc or clouds.
            return c.Image;
        }
        // Stars come before the disc and clouds, which are painted over them.
        if (t.Night)
            for (var i = 0; i < 70; i++)
                c.Fill(ArtShape.Circle(rng.Next(0, Width), rng.Next(0, 700), rng.Next(0.8f, 2.2f)), new Color(1, 1, 1, rng.Next(0.4f, 0.95f)));
        var disc = t.Night ? Rgb(0xF4, 0xF0, 0xD8) : Rgb(0xFF, 0xF2, 0xB0);
        c.Glow(360, 330, 150, disc.WithAlpha(0.45f));
        c.Fill(ArtShape.Circle(360, 330, 46), disc);
        for (var i = 0; i < 5; i++) Cloud(c, rng.Next(0, Width), rng.Next(140, 720), rng.Next(0.7f, 1.3f), t.Night);
        return c.Image;
    }

    /// <summary>
    /// Two circles overlap a bar centred on x whose top is at y. The bar's corner radius is half
    /// its height, so its ends are fully round.
    /// </summary>
    private static void Cloud(ArtCanvas c, float x, float y, float scale, bool night)
    {
        var colour = night ? new Color(0.75f, 0.8f, 0.95f, 0.35f) : new Color(1, 1, 1, 0.85f);
        c.Fill(ArtShape.RoundRect(x - 70 * scale, y, 140 * scale, 30 * scale, 15 * scale), colour);
        c.Fill(ArtShape.Circle(x - 30 * scale, y + 4 * scale, 28 * scale), colour);
        c.Fill(ArtShape.Circle(x + 18 * scale, y - 6 * scale, 36 * scale), colour);
    }

    /// <summary>
    /// The root starts 4 pixels above the image, which hides its flat top edge. The tip is slanted,
    /// its left corner reaching only 0.8 of the length.
    /// </summary>
    private static void Stalactite(ArtCanvas c, float x, float length, float half, Color colour) =>
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(x - half, -4, x + half, -4, x + half * 0.2f, length, x - half * 0.3f, length * 0.8f)),
            ArtPaint.Vertical(ArtPalette.Darker(colour, 0.3f), colour, 0, length), 3);

    private static ImageData Far(Theme t, uint seed)
    {
        var c = new ArtCanvas(Width, FarHeight) { WrapX = true };
        // The back ridge stays between about 67 and 179 pixels from the top and the front one
        // between about 189 and 257, so the two never cross.
        var back = Ridge(seed, FarHeight * 0.32f, 56);
        var front = Ridge(seed * 31 + 7, FarHeight * 0.58f, 34);
        c.FillColumns(back, ArtPaint.Vertical(ArtPalette.Lighter(t.Ridge, 0.15f), t.Ridge, FarHeight * 0.2f, FarHeight));
        // Snow fades out down the back ridge. It has to be painted before the front hills, which
        // then cover its lower part.
        if (t.Night) c.FillColumns(x => back(x) + 1, ArtPaint.Vertical(new Color(1, 1, 1, 0.7f), new Color(1, 1, 1, 0), back(0) - 40, FarHeight * 0.5f));
        c.FillColumns(front, ArtPaint.Vertical(ArtPalette.Lighter(t.Hill, 0.1f), ArtPalette.Darker(t.Hill, 0.25f), FarHeight * 0.45f, FarHeight));
        var rng = new Dice(seed + 3);
        for (var i = 0; i < 7; i++)
        {
            // Gives each of the seven items its own slot of about 73 pixels, so they spread out
            // without looking even: i = 2 with a draw of 0.5 gives x of about 183.
            var x = (i + rng.Next(0.1f, 0.9f)) * Width / 7f;
            // Standing 6 pixels below the ridge line keeps the foot from floating where the ground
            // slopes.
            if (t.Cave) Crystal(c, x, front(x) + 6, rng.Next(10, 18), t.Foliage);
            else Tree(c, x, front(x) + 6, rng.Next(0.7f, 1.2f), t.Night ? ArtPalette.Darker(t.Foliage, 0.2f) : t.Foliage);
        }
        return c.Image;
    }

    private static void Tree(ArtCanvas c, float x, float ground, float scale, Color foliage)
    {
        // The trunk goes first, so that the crown covers its top 10 * scale pixels.
        c.Sticker(ArtShape.Line(x, ground, x, ground - 34 * scale, 7 * scale), ArtPalette.Darker(ArtPalette.Wood, 0.2f), 2.5f);
        c.Sticker(ArtShape.Circle(x, ground - 44 * scale, 20 * scale),
            ArtPaint.Vertical(ArtPalette.Lighter(foliage, 0.2f), ArtPalette.Darker(foliage, 0.25f), ground - 64 * scale, ground - 24 * scale), 2.5f);
    }

    private static void Crystal(ArtCanvas c, float x, float ground, float half, Color glow)
    {
        c.Glow(x, ground - half * 2, half * 3, glow.WithAlpha(0.35f));
        c.Sticker(ArtShape.Polygon(ArtGeometry.Points(x - half, ground, x - half * 0.6f, ground - half * 3, x, ground - half * 4.2f, x + half * 0.6f, ground - half * 3, x + half, ground)),
            ArtPaint.Vertical(ArtPalette.Lighter(glow, 0.5f), ArtPalette.Darker(glow, 0.3f), ground - half * 4, ground), 2.5f);
    }

    private static ImageData Near(Theme t, uint seed)
    {
        var c = new ArtCanvas(Width, NearHeight) { WrapX = true };
        // An amplitude of 5 keeps the surface between 59 and 69, close enough to GroundLine for
        // actors standing on a flat line.
        var top = Ridge(seed * 17 + 5, GroundLine, 5);
        c.FillColumns(top, ArtPaint.Vertical(t.Grass, ArtPalette.Darker(t.Grass, 0.2f), GroundLine - 6, GroundLine + 26));
        // Painted over the grass fill, leaving a 24-pixel band of it visible. The next fill starts
        // 2 pixels higher and fades out, shading the seam between grass and soil.
        c.FillColumns(x => top(x) + 24, ArtPaint.Vertical(t.Soil, ArtPalette.Darker(t.Soil, 0.45f), GroundLine + 20, NearHeight));
        c.FillColumns(x => top(x) + 22, ArtPaint.Vertical(ArtPalette.Darker(t.Soil, 0.35f).WithAlpha(0.9f), t.Soil.WithAlpha(0), GroundLine + 20, GroundLine + 34));
        var rng = new Dice(seed + 11);
        for (var i = 0; i < 30; i++)
        {
            var x = rng.Next(0, Width);
            // Stones start at y 114 with a half-height of at most 10, which keeps them below the
            // soil's edge, at its lowest about 93.
            var y = rng.Next(GroundLine + 50, NearHeight - 10);
            c.Sticker(ArtShape.Ellipse(x, y, rng.Next(8, 20), rng.Next(5, 10)), ArtPalette.Lighter(t.Soil, 0.15f), 2.5f);
        }
        for (var i = 0; i < 24; i++)
        {
            var x = (i + rng.Next(0f, 0.8f)) * Width / 24f;
            var h = rng.Next(7, 14);
            var baseY = top(x) + 2;
            // One polygon forms two blades with a notch between them, the right one 1.2 times as
            // tall. Its base is 2 pixels below the surface, so no gap shows.
            c.Fill(ArtShape.Polygon(ArtGeometry.Points(x - 5, baseY, x - 2, baseY - h, x, baseY - 2, x + 3, baseY - h * 1.2f, x + 6, baseY)),
                t.Cave ? t.Ridge : ArtPalette.Darker(t.Grass, 0.25f));
        }
        return c.Image;
    }

    /// <summary>A ridge line (pixels from the top) made of whole sine periods across the width, so it tiles.</summary>
    private static Func<float, float> Ridge(uint seed, float baseY, float amplitude)
    {
        var rng = new Dice(seed);
        // The phases are drawn once and captured, so the returned function gives the same height
        // for the same x however often it is called.
        var phases = new[] { rng.Next(0f, 6.28f), rng.Next(0f, 6.28f), rng.Next(0f, 6.28f) };
        return x =>
        {
            var u = x / Width * MathF.PI * 2;
            // The weights add up to 1, so the line never strays further than amplitude from baseY.
            // The multipliers 2, 3 and 5 must stay whole numbers, or the two image edges would no
            // longer meet.
            return baseY - amplitude * (0.5f * MathF.Sin(u * 2 + phases[0]) + 0.3f * MathF.Sin(u * 3 + phases[1]) + 0.2f * MathF.Sin(u * 5 + phases[2]));
        };
    }

    private static Color Rgb(int r, int g, int b) => ArtPalette.Rgb(r, g, b);

    /// <summary>A tiny fixed-sequence generator, so a backdrop looks the same on every run.</summary>
    private sealed class Dice
    {
        private uint state;
        /// <summary>
        /// Zero is replaced because the shifts and XORs in Next would turn it into zero for ever.
        /// </summary>
        public Dice(uint seed) { state = seed == 0 ? 0x9E3779B9u : seed; }

        /// <summary>
        /// Advances the state and scales it into min to max. Whole-number arguments become floats,
        /// so results still have fractions.
        /// </summary>
        public float Next(float min, float max)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return min + (max - min) * (state / (float)uint.MaxValue);
        }
    }
}
