/*
 * Models a filled shape as a function from a point to its signed distance. The static factories
 * reduce their input to one of five kinds stored in the same few fields, and Bounds and Distance
 * switch on that kind to read them back. Polyline and Line are both turned into Segments, so
 * strokes share one distance routine. The struct does no drawing: a caller takes the bounds to
 * limit its work and samples the distance at each point.
 */
using System.Numerics;

namespace IdleArcher.Game;

/// <summary>
/// A filled shape in design units described by its signed distance (negative inside), which gives anti-aliased
/// edges, outlines (grow the shape) and strokes (distance to the edge) from one function.
/// </summary>
internal readonly struct ArtShape
{
    private enum Kind { Circle, Ellipse, RoundRect, Polygon, Segments }

    private readonly Kind kind;
    /// <summary>
    /// Centre of a circle, ellipse or rounded rectangle; b holds the half-extents of the latter
    /// two. Polygons and segments leave both at zero.
    /// </summary>
    private readonly Vector2 a;
    private readonly Vector2 b;
    /// <summary>
    /// Circle radius, corner radius or half the stroke width, depending on the kind.
    /// </summary>
    private readonly float r;
    /// <summary>
    /// Polygon corners, or segment ends two by two. The caller's array is kept, not copied, so
    /// changing it later changes the shape.
    /// </summary>
    private readonly Vector2[]? points;

    private ArtShape(Kind kind, Vector2 a, Vector2 b, float r, Vector2[]? points)
    {
        this.kind = kind;
        this.a = a;
        this.b = b;
        this.r = r;
        this.points = points;
    }

    public static ArtShape Circle(float cx, float cy, float radius) => new(Kind.Circle, new(cx, cy), default, radius, null);

    /// <summary>
    /// The radii are floored at 0.01 because EllipseDistance divides by them.
    /// </summary>
    public static ArtShape Ellipse(float cx, float cy, float rx, float ry) =>
        new(Kind.Ellipse, new(cx, cy), new(Math.Max(rx, 0.01f), Math.Max(ry, 0.01f)), 0, null);

    /// <summary>Rectangle from its top-left corner and size, corners rounded by <paramref name="radius"/>.</summary>
    public static ArtShape RoundRect(float x, float y, float w, float h, float radius) =>
        new(Kind.RoundRect, new(x + w / 2, y + h / 2), new(w / 2, h / 2), Math.Min(radius, Math.Min(w, h) / 2), null);

    /// <summary>
    /// Corners may run either way round, and the last joins the first without being repeated.
    /// </summary>
    public static ArtShape Polygon(params Vector2[] corners) => new(Kind.Polygon, default, default, 0, corners);

    /// <summary>Round-capped strokes: <paramref name="pairs"/> holds segment ends two by two.</summary>
    public static ArtShape Segments(Vector2[] pairs, float halfWidth) => new(Kind.Segments, default, default, halfWidth, pairs);

    /// <summary>A round-capped line through <paramref name="path"/>.</summary>
    public static ArtShape Polyline(IReadOnlyList<Vector2> path, float width)
    {
        // A single point becomes a zero-length segment, which the round caps turn into a dot.
        if (path.Count == 1) return Segments(new[] { path[0], path[0] }, width / 2);
        // Inner points are stored twice: three points make two segments and four entries. The caps
        // meeting there round the joint.
        var pairs = new Vector2[(path.Count - 1) * 2];
        for (var i = 0; i + 1 < path.Count; i++)
        {
            pairs[i * 2] = path[i];
            pairs[i * 2 + 1] = path[i + 1];
        }
        return Segments(pairs, width / 2);
    }

    public static ArtShape Line(float x0, float y0, float x1, float y1, float width) =>
        Segments(new[] { new Vector2(x0, y0), new Vector2(x1, y1) }, width / 2);

    /// <summary>Axis-aligned bounds in design units, before any growth.</summary>
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        switch (kind)
        {
            case Kind.Circle: return (a - new Vector2(r), a + new Vector2(r));
            case Kind.Ellipse:
            case Kind.RoundRect: return (a - b, a + b);
            default:
            {
                var min = new Vector2(float.MaxValue);
                var max = new Vector2(float.MinValue);
                foreach (var p in points!)
                {
                    min = Vector2.Min(min, p);
                    max = Vector2.Max(max, p);
                }
                // The points lie on a stroke's centre line, so its bounds grow by half the width;
                // a polygon's corners are already its limits.
                var pad = kind == Kind.Segments ? r : 0;
                return (min - new Vector2(pad), max + new Vector2(pad));
            }
        }
    }

    public float Distance(Vector2 p) => kind switch
    {
        Kind.Circle => Vector2.Distance(p, a) - r,
        Kind.Ellipse => EllipseDistance(p - a, b),
        Kind.RoundRect => RoundRectDistance(p - a, b, r),
        Kind.Polygon => PolygonDistance(p, points!),
        _ => SegmentsDistance(p, points!) - r,
    };

    // A good first-order estimate near the edge, which is all anti-aliasing and outlines need.
    private static float EllipseDistance(Vector2 p, Vector2 radii)
    {
        // k0 is 1 on the edge and smaller inside. With radii (4, 2) and p (6, 0), k0 is 1.5 and k1
        // is 0.375, giving 2.
        var k0 = (p / radii).Length();
        // At the centre k1 tends to zero too, so the division is skipped and the smaller radius
        // used.
        if (k0 < 1e-5f) return -Math.Min(radii.X, radii.Y);
        var k1 = (p / (radii * radii)).Length();
        return k0 * (k0 - 1) / k1;
    }

    private static float RoundRectDistance(Vector2 p, Vector2 half, float radius)
    {
        // Symmetry folds p into one quadrant, measured from the corner circle's centre. With half
        // (10, 5), radius 2 and p (13, 0), q is (5, -3) and the result 3.
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0) - radius;
    }

    private static float PolygonDistance(Vector2 p, Vector2[] v)
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var inside = false;
        // j trails i and starts at the last corner, which brings in the closing edge.
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var t = Math.Clamp(Vector2.Dot(w, e) / Math.Max(e.LengthSquared(), 1e-9f), 0, 1);
            d = Math.Min(d, (w - e * t).LengthSquared());
            // Each edge crossed to the right of p flips the result, so an odd count means inside.
            // Horizontal edges fail the first test, which also keeps the division from meeting
            // zero.
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                inside = !inside;
        }
        var dist = MathF.Sqrt(d);
        return inside ? -dist : dist;
    }

    private static float SegmentsDistance(Vector2 p, Vector2[] pairs)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < pairs.Length; i += 2)
        {
            var e = pairs[i + 1] - pairs[i];
            var w = p - pairs[i];
            // Clamping keeps the nearest point on the segment, and the floor on the length lets a
            // zero-length segment work as a point.
            var t = Math.Clamp(Vector2.Dot(w, e) / Math.Max(e.LengthSquared(), 1e-9f), 0, 1);
            best = Math.Min(best, (w - e * t).LengthSquared());
        }
        return MathF.Sqrt(best);
    }
}
