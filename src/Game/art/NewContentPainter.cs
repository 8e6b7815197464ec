/*
 * Paints an announcement banner whose whole look is worked out from one page number. Draw reads
 * that number from the name, or takes one from the name's hash, then derives the canvas shape,
 * hue, ray count and gem count from it with different divisors. Layers go from back to front:
 * panel, rays, glow, gems, centre stone.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The new-content pictures ("Page0" .. "Page29"): a banner whose shape turns with the page (wide, square, tall), in
/// the page's own hue, with a burst of rays and a ring of gems, so each announcement looks its own.
/// </summary>
internal static class NewContentPainter
{
    private static readonly (int Width, int Height)[] Shapes = { (256, 128), (192, 192), (128, 256) };

    public static ImageData Draw(string name)
    {
        // NumberStyles.None accepts digits only, so "Page-1" falls to the hash and cannot give a
        // negative index into Shapes.
        var page = name.StartsWith("Page", StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : (int)(ArtPalette.Hash(name) % 30);
        // Page 8, for example, takes shape 8 % 3 = 2 (tall), hue 1.096 % 1 = 0.096, 5 rays and 6
        // gems.
        var (w, h) = Shapes[page % Shapes.Length];
        var hue = page * 0.137f % 1f;
        var c = new ArtCanvas(w, h);
        var face = ArtPalette.Hsv(hue, 0.55f, 0.9f);
        c.Sticker(ArtShape.RoundRect(3, 3, w - 6, h - 6, 18), ArtPaint.Vertical(ArtPalette.Lighter(face, 0.3f), ArtPalette.Darker(face, 0.35f), 3, h - 3), 3);
        var centre = new Vector2(w / 2f, h / 2f);
        // Measured on the shorter side, so the burst stays inside the panel in all three shapes.
        var reach = Math.Min(w, h) * 0.42f;
        var rays = 5 + page % 4;
        for (var i = 0; i < rays; i++)
        {
            var a = i * MathF.Tau / rays + page * 0.2f;
            var tip = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * reach;
            c.Fill(ArtShape.Line(centre.X, centre.Y, tip.X, tip.Y, 6), new Color(1, 1, 1, 0.35f));
        }
        c.Glow(centre.X, centre.Y, reach, new Color(1f, 0.95f, 0.7f, 0.6f));
        var gems = 3 + page % 5;
        for (var i = 0; i < gems; i++)
        {
            var a = i * MathF.Tau / gems - page * 0.3f;
            // Gems span 0.54 to 0.86 of the reach, clear of the centre stone, which ends at 0.3.
            var at = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * reach * 0.7f;
            c.Sticker(ArtShape.Circle(at.X, at.Y, reach * 0.16f), ArtPaint.Radial(Color.white, ArtPalette.Hsv((hue + 0.5f) % 1f, 0.7f, 0.95f), at, reach * 0.16f), 2);
        }
        c.Sticker(ArtShape.Circle(centre.X, centre.Y, reach * 0.3f), ArtPaint.Radial(Color.white, ArtPalette.GoldMetal, centre, reach * 0.3f), 3);
        return c.Image;
    }
}
