/*
 * Describes shapes as signed distance functions: each struct holds its geometry and reports how
 * far a pixel position lies from its edge. StrokeShape wraps another shape to turn its edge into a
 * band, while segments and polygons both rest on SegmentDistance.
 */
using System.Numerics;

namespace IdleArcher.Engine;

public sealed partial class PixelCanvas
{
    /// <summary>Signed distance in pixels: negative inside, positive outside.</summary>
    private interface IShape
    {
        float Distance(float x, float y);
    }

    private readonly struct BoxShape(float cx, float cy, float hx, float hy, float radius) : IShape
    {
        public float Distance(float x, float y)
        {
            // Measures from an inner box shrunk by the radius, then takes the radius off again to
            // round the corners. With hx 10 and radius 2, a point level with the centre and 13 to
            // its right gives 5 - 2 = 3.
            var qx = MathF.Abs(x - cx) - (hx - radius);
            var qy = MathF.Abs(y - cy) - (hy - radius);
            var ox = MathF.Max(qx, 0);
            var oy = MathF.Max(qy, 0);
            return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - radius;
        }
    }

    private readonly struct EllipseShape(float cx, float cy, float rx, float ry) : IShape
    {
        public float Distance(float x, float y)
        {
            if (rx <= 0 || ry <= 0) return float.MaxValue;
            var dx = x - cx;
            var dy = y - cy;
            if (rx == ry) return MathF.Sqrt(dx * dx + dy * dy) - rx;
            // First-order distance: the implicit function over its gradient, exact on the edge.
            var k0 = MathF.Sqrt(dx * dx / (rx * rx) + dy * dy / (ry * ry));
            var k1 = MathF.Sqrt(dx * dx / (rx * rx * rx * rx) + dy * dy / (ry * ry * ry * ry));
            // The gradient vanishes at the centre, so the smaller radius stands as the depth
            // there.
            return k1 <= 1e-6f ? -Math.Min(rx, ry) : k0 * (k0 - 1) / k1;
        }
    }

    private readonly struct SegmentShape(Vector2 a, Vector2 b) : IShape
    {
        /// <summary>
        /// A bare segment has no inside and is never negative; StrokeShape gives it width.
        /// </summary>
        public float Distance(float x, float y) => SegmentDistance(new Vector2(x, y), a, b);
    }

    private readonly struct PolygonShape(Vector2[] points, int count) : IShape
    {
        public float Distance(float x, float y)
        {
            var p = new Vector2(x, y);
            var best = float.MaxValue;
            var inside = false;
            // Starting j at the last point includes the closing edge.
            for (int i = 0, j = count - 1; i < count; j = i++)
            {
                var a = points[j];
                var b = points[i];
                best = MathF.Min(best, SegmentDistance(p, a, b));
                // Each edge crossed to the right of the point toggles inside. The first test rules
                // out horizontal edges, so the division cannot be by zero.
                if ((a.Y > y) != (b.Y > y) && x < (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
            }
            return inside ? -best : best;
        }
    }

    /// <summary>A band of the given width centred on another shape's edge.</summary>
    private readonly struct StrokeShape<T>(T inner, float thickness) : IShape where T : struct, IShape
    {
        /// <summary>
        /// A thickness of 4 gives -2 on the edge and 0 two pixels to either side.
        /// </summary>
        public float Distance(float x, float y) => MathF.Abs(inner.Distance(x, y)) - thickness / 2;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // Clamping keeps the nearest point between the ends; a zero-length segment acts as the
        // point a.
        var t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1) : 0;
        return Vector2.Distance(p, a + ab * t);
    }
}
