using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Anti-aliased drawing into an <see cref="ImageData"/> for procedural art. Coordinates are pixels with the origin at
/// the picture's top-left and y down; pixel (i, j) covers [i, i+1) x [j, j+1). Each shape is a signed distance
/// field and a pixel's coverage is the share of it inside the edge (a one-pixel box filter, which is what dense
/// supersampling converges to, at one sample per pixel). Colours blend source-over with straight alpha.
/// </summary>
public sealed partial class PixelCanvas
{
    private readonly ImageData image;
    private Vector2[] points = new Vector2[16];

    public PixelCanvas(ImageData image) { this.image = image; }

    public ImageData Image => image;
    public int Width => image.Width;
    public int Height => image.Height;

    /// <summary>Sets every pixel, blending nothing.</summary>
    public void Clear(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var px = image.Pixels;
        for (var i = 0; i < px.Length; i += 4) { px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = a; }
    }

    public void FillRect(float x, float y, float w, float h, Paint paint) => FillRoundedRect(x, y, w, h, 0, paint);

    public void FillRoundedRect(float x, float y, float w, float h, float radius, Paint paint) =>
        Fill(Box(x, y, w, h, radius), paint, x - 1, y - 1, x + w + 1, y + h + 1);

    public void FillCircle(float cx, float cy, float r, Paint paint) => FillEllipse(cx, cy, r, r, paint);

    public void FillEllipse(float cx, float cy, float rx, float ry, Paint paint) =>
        Fill(new EllipseShape(cx, cy, rx, ry), paint, cx - rx - 1, cy - ry - 1, cx + rx + 1, cy + ry + 1);

    /// <summary>Fills a polygon (any winding; self-overlaps by the even-odd rule).</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> corners, Paint paint)
    {
        if (corners.Length < 3) return;
        var shape = Polygon(corners, out var min, out var max);
        Fill(shape, paint, min.X - 1, min.Y - 1, max.X + 1, max.Y + 1);
    }

    /// <summary>A line with round ends, <paramref name="thickness"/> pixels wide.</summary>
    public void DrawLine(Vector2 a, Vector2 b, float thickness, Paint paint)
    {
        var h = thickness / 2 + 1;
        Fill(new StrokeShape<SegmentShape>(new SegmentShape(a, b), thickness), paint,
            MathF.Min(a.X, b.X) - h, MathF.Min(a.Y, b.Y) - h, MathF.Max(a.X, b.X) + h, MathF.Max(a.Y, b.Y) + h);
    }

    /// <summary>The outlines below are centred on the shape's edge, <paramref name="thickness"/> pixels wide.</summary>
    public void StrokeRect(float x, float y, float w, float h, float thickness, Paint paint) =>
        StrokeRoundedRect(x, y, w, h, 0, thickness, paint);

    public void StrokeRoundedRect(float x, float y, float w, float h, float radius, float thickness, Paint paint)
    {
        var t = thickness / 2 + 1;
        Fill(new StrokeShape<BoxShape>(Box(x, y, w, h, radius), thickness), paint, x - t, y - t, x + w + t, y + h + t);
    }

    public void StrokeCircle(float cx, float cy, float r, float thickness, Paint paint) => StrokeEllipse(cx, cy, r, r, thickness, paint);

    public void StrokeEllipse(float cx, float cy, float rx, float ry, float thickness, Paint paint)
    {
        var t = thickness / 2 + 1;
        Fill(new StrokeShape<EllipseShape>(new EllipseShape(cx, cy, rx, ry), thickness), paint, cx - rx - t, cy - ry - t, cx + rx + t, cy + ry + t);
    }

    /// <summary>The closed outline of a polygon, joints blended once.</summary>
    public void StrokePolygon(ReadOnlySpan<Vector2> corners, float thickness, Paint paint)
    {
        if (corners.Length < 2) return;
        var shape = Polygon(corners, out var min, out var max);
        var t = thickness / 2 + 1;
        Fill(new StrokeShape<PolygonShape>(shape, thickness), paint, min.X - t, min.Y - t, max.X + t, max.Y + t);
    }

    /// <summary>A soft glow: <paramref name="color"/> at the centre fading to nothing at the radius.</summary>
    public void RadialHighlight(float cx, float cy, float radius, Color color) =>
        FillCircle(cx, cy, radius, Paint.Radial(new Vector2(cx, cy), radius, color, color with { a = 0 }));

    /// <summary>Blends one colour into a pixel with the given coverage (0..1).</summary>
    public void Blend(int x, int y, Color color, float coverage)
    {
        if ((uint)x >= (uint)image.Width || (uint)y >= (uint)image.Height) return;
        BlendAt((y * image.Width + x) * 4, color, coverage);
    }

    private const int Block = 4;
    // Half the diagonal of a block plus the anti-aliasing band and a pixel of slack for approximate distances.
    private const float BlockReach = 2.83f + 0.5f + 1f;

    /// <summary>
    /// Fills block by block: a distance at a block's centre beyond its reach proves the whole block outside (skipped)
    /// or inside (filled without per-pixel distances); only blocks on the edge are evaluated pixel by pixel.
    /// </summary>
    private void Fill<TShape>(in TShape shape, Paint paint, float x0, float y0, float x1, float y1) where TShape : struct, IShape
    {
        var ix0 = Math.Max(0, (int)MathF.Floor(x0));
        var iy0 = Math.Max(0, (int)MathF.Floor(y0));
        var ix1 = Math.Min(image.Width, (int)MathF.Ceiling(x1));
        var iy1 = Math.Min(image.Height, (int)MathF.Ceiling(y1));
        for (var by = iy0; by < iy1; by += Block)
            for (var bx = ix0; bx < ix1; bx += Block)
            {
                var d = shape.Distance(bx + Block / 2f, by + Block / 2f);
                if (d > BlockReach) continue;
                var ex = Math.Min(bx + Block, ix1);
                var ey = Math.Min(by + Block, iy1);
                if (d < -BlockReach) FillBlock(paint, bx, by, ex, ey);
                else EdgeBlock(shape, paint, bx, by, ex, ey);
            }
    }

    private void FillBlock(Paint paint, int x0, int y0, int x1, int y1)
    {
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                BlendAt((y * image.Width + x) * 4, paint.At(x + 0.5f, y + 0.5f), 1f);
    }

    private void EdgeBlock<TShape>(in TShape shape, Paint paint, int x0, int y0, int x1, int y1) where TShape : struct, IShape
    {
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var coverage = Math.Clamp(0.5f - shape.Distance(x + 0.5f, y + 0.5f), 0f, 1f);
                if (coverage > 0) BlendAt((y * image.Width + x) * 4, paint.At(x + 0.5f, y + 0.5f), coverage);
            }
    }

    private void BlendAt(int i, Color c, float coverage)
    {
        var px = image.Pixels;
        var sa = Math.Clamp(c.a * coverage, 0f, 1f);
        if (sa <= 0) return;
        var da = px[i + 3];
        if (sa >= 1f || da == 0)
        {
            // Nothing underneath shows through: the source is the result.
            px[i] = ToByte(c.r);
            px[i + 1] = ToByte(c.g);
            px[i + 2] = ToByte(c.b);
            px[i + 3] = ToByte(sa);
            return;
        }
        var keep = da / 255f * (1 - sa);
        var oa = sa + keep;
        var inv = 1f / oa;
        px[i] = ToByte((c.r * sa + px[i] / 255f * keep) * inv);
        px[i + 1] = ToByte((c.g * sa + px[i + 1] / 255f * keep) * inv);
        px[i + 2] = ToByte((c.b * sa + px[i + 2] / 255f * keep) * inv);
        px[i + 3] = ToByte(oa);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    private static BoxShape Box(float x, float y, float w, float h, float radius)
    {
        var r = Math.Clamp(radius, 0, Math.Min(w, h) / 2);
        return new BoxShape(x + w / 2, y + h / 2, w / 2, h / 2, r);
    }

    private PolygonShape Polygon(ReadOnlySpan<Vector2> corners, out Vector2 min, out Vector2 max)
    {
        if (points.Length < corners.Length) points = new Vector2[Math.Max(corners.Length, points.Length * 2)];
        corners.CopyTo(points);
        min = max = corners[0];
        foreach (var p in corners) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        return new PolygonShape(points, corners.Length);
    }
}
