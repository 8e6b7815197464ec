using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Draws anti-aliased shapes into an <see cref="ImageData"/>, blending through the engine's <see cref="PixelCanvas"/>.
/// On top of it this adds what the painters need: painters work in their own design units and set
/// <see cref="Matrix"/> (design to pixels; translation, rotation and uniform scale) to place and size a drawing,
/// so one painter serves every size. <see cref="WrapX"/> repeats every shape one image width to either side,
/// which makes strips tile horizontally without a seam. Shapes can grow (outlines) and paints can sweep hues.
/// </summary>
internal sealed class ArtCanvas
{
    private readonly PixelCanvas pixels;

    public ImageData Image { get; }
    public int Width => Image.Width;
    public int Height => Image.Height;
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;
    public bool WrapX { get; set; }

    public ArtCanvas(int width, int height)
    {
        Image = new ImageData(width, height);
        pixels = new PixelCanvas(Image);
    }

    /// <summary>A canvas whose design space is <paramref name="designSize"/> units square, scaled to fit the pixels.</summary>
    public static ArtCanvas Square(int pixelsPerSide, float designSize = 128f) =>
        new(pixelsPerSide, pixelsPerSide) { Matrix = Matrix3x2.CreateScale(pixelsPerSide / designSize) };

    /// <summary>Fills the shape, grown outwards by <paramref name="grow"/> design units (an outline when drawn first).</summary>
    public void Fill(ArtShape shape, ArtPaint paint, float grow = 0) => Cover(shape, paint, grow, -1);

    /// <summary>Paints a band of <paramref name="width"/> design units centred on the shape's edge.</summary>
    public void Stroke(ArtShape shape, float width, ArtPaint paint) => Cover(shape, paint, 0, width / 2);

    /// <summary>The house look: a dark outline of <paramref name="outline"/> units, then the shape.</summary>
    public void Sticker(ArtShape shape, ArtPaint paint, float outline = 4f) => Sticker(shape, paint, ArtPalette.Outline, outline);

    public void Sticker(ArtShape shape, ArtPaint paint, Color outlineColor, float outline)
    {
        if (outline > 0) Fill(shape, outlineColor, outline);
        Fill(shape, paint);
    }

    /// <summary>A soft light spot that fades to nothing at <paramref name="radius"/>.</summary>
    public void Glow(float cx, float cy, float radius, Color color) =>
        Fill(ArtShape.Circle(cx, cy, radius), ArtPaint.Radial(color, color.WithAlpha(0), new Vector2(cx, cy), radius));

    /// <summary>
    /// Fills every pixel column from the height <paramref name="topAt"/> gives (in pixels, for the column's centre x)
    /// down to the bottom edge, anti-aliased on the top edge. Pixel space, ignoring <see cref="Matrix"/>.
    /// </summary>
    public void FillColumns(Func<float, float> topAt, ArtPaint paint)
    {
        for (var x = 0; x < Width; x++)
        {
            var top = topAt(x + 0.5f);
            for (var y = Math.Max(0, (int)MathF.Floor(top)); y < Height; y++)
            {
                var cover = Math.Clamp(y + 1 - top, 0, 1);
                if (cover > 0) pixels.Blend(x, y, paint.At(new Vector2(x + 0.5f, y + 0.5f)), cover);
            }
        }
    }

    private void Cover(ArtShape shape, ArtPaint paint, float grow, float halfStroke)
    {
        if (!Matrix3x2.Invert(Matrix, out var inverse)) return;
        var scale = MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));
        var (min, max) = shape.Bounds();
        var pad = new Vector2(grow + Math.Max(halfStroke, 0) + 2 / scale);
        var (dMin, dMax) = DeviceBounds(min - pad, max + pad);
        if (!WrapX)
        {
            CoverSpan(shape, paint, grow, halfStroke, inverse, scale, dMin, dMax, 0);
            return;
        }
        for (var shift = -Width; shift <= Width; shift += Width)
            CoverSpan(shape, paint, grow, halfStroke, inverse, scale, dMin, dMax, shift);
    }

    private const int Block = 4;
    // Half a block's diagonal, the anti-aliasing band and slack for the estimated distances (ellipses), in pixels.
    private const float BlockReach = 2.83f + 0.5f + 1.5f;

    /// <summary>
    /// Covers the span block by block: a block whose centre lies beyond its reach outside the shape is skipped, one
    /// as deep inside is covered fully, and only blocks on the edge get a distance per pixel.
    /// </summary>
    private void CoverSpan(ArtShape shape, ArtPaint paint, float grow, float halfStroke, Matrix3x2 inverse, float scale,
        Vector2 dMin, Vector2 dMax, int shift)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(dMin.X) + shift);
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(dMax.X) + shift);
        var y0 = Math.Max(0, (int)MathF.Floor(dMin.Y));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(dMax.Y));
        for (var by = y0; by <= y1; by += Block)
            for (var bx = x0; bx <= x1; bx += Block)
            {
                var ex = Math.Min(bx + Block - 1, x1);
                var ey = Math.Min(by + Block - 1, y1);
                var centre = Vector2.Transform(new Vector2((bx + ex + 1) * 0.5f - shift, (by + ey + 1) * 0.5f), inverse);
                var reach = SignedDistance(shape, centre, grow, halfStroke) * scale;
                if (reach > BlockReach) continue;
                var inside = reach < -BlockReach;
                for (var y = by; y <= ey; y++)
                    for (var x = bx; x <= ex; x++)
                    {
                        var p = Vector2.Transform(new Vector2(x + 0.5f - shift, y + 0.5f), inverse);
                        var cover = inside ? 1f : Math.Clamp(0.5f - SignedDistance(shape, p, grow, halfStroke) * scale, 0, 1);
                        if (cover > 0) pixels.Blend(x, y, paint.At(p), cover);
                    }
            }
    }

    /// <summary>Design units from the painted area's edge: negative inside the (grown) shape or the stroke's band.</summary>
    private static float SignedDistance(ArtShape shape, Vector2 p, float grow, float halfStroke)
    {
        var d = shape.Distance(p);
        return halfStroke >= 0 ? MathF.Abs(d) - halfStroke : d - grow;
    }

    private (Vector2 Min, Vector2 Max) DeviceBounds(Vector2 min, Vector2 max)
    {
        var c0 = Vector2.Transform(min, Matrix);
        var c1 = Vector2.Transform(max, Matrix);
        var c2 = Vector2.Transform(new Vector2(min.X, max.Y), Matrix);
        var c3 = Vector2.Transform(new Vector2(max.X, min.Y), Matrix);
        return (Vector2.Min(Vector2.Min(c0, c1), Vector2.Min(c2, c3)), Vector2.Max(Vector2.Max(c0, c1), Vector2.Max(c2, c3)));
    }
}
