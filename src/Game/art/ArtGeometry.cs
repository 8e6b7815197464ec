/*
 * Computes outline points as a centre plus radius times cosine and sine, so with y down growing
 * angles run clockwise on screen and -90 points straight up. Polygons, stars and gears end one
 * step before their first point and do not repeat it. Joined lists keep argument order, so each
 * part must already run in the direction the whole outline needs.
 */
using System.Numerics;

namespace IdleArcher.Game;

/// <summary>Point lists for the shapes painters compose: arcs, regular polygons, stars and gears. Angles in degrees, y down.</summary>
internal static class ArtGeometry
{
    /// <summary>Points on an elliptic arc from <paramref name="fromDeg"/> to <paramref name="toDeg"/> (either direction).</summary>
    public static Vector2[] Arc(float cx, float cy, float rx, float ry, float fromDeg, float toDeg, int steps = 0)
    {
        // About one segment per 8 degrees, at least 6: a 90 degree arc gets 11 segments and so 12
        // points, both ends included.
        if (steps <= 0) steps = Math.Max(6, (int)(MathF.Abs(toDeg - fromDeg) / 8f));
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDeg + (toDeg - fromDeg) * i / steps) * MathF.PI / 180f;
            points[i] = new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a));
        }
        return points;
    }

    public static Vector2[] RegularPolygon(float cx, float cy, float radius, int sides, float rotationDeg = -90f)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = (rotationDeg + 360f * i / sides) * MathF.PI / 180f;
            points[i] = new Vector2(cx + radius * MathF.Cos(a), cy + radius * MathF.Sin(a));
        }
        return points;
    }

    public static Vector2[] Star(float cx, float cy, float outer, float inner, int tips, float rotationDeg = -90f)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < tips * 2; i++)
        {
            // Tips and notches alternate at half the tip spacing: with 5 tips, points lie 36
            // degrees apart, even indexes on the outer radius.
            var a = (rotationDeg + 180f * i / tips) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return points;
    }

    /// <summary>A cog outline: <paramref name="teeth"/> flat-topped teeth between the two radii.</summary>
    public static Vector2[] Gear(float cx, float cy, float outer, float inner, int teeth)
    {
        var points = new Vector2[teeth * 4];
        var step = 360f / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var a = i * step;
            // With 8 teeth a step is 45 degrees: the tooth is 28.8 wide at its base and 16.2 at
            // its top, leaving a 16.2 degree gap before the next.
            Put(points, i * 4, cx, cy, inner, a - step * 0.32f);
            Put(points, i * 4 + 1, cx, cy, outer, a - step * 0.18f);
            Put(points, i * 4 + 2, cx, cy, outer, a + step * 0.18f);
            Put(points, i * 4 + 3, cx, cy, inner, a + step * 0.32f);
        }
        return points;
    }

    public static Vector2[] Concat(params Vector2[][] parts)
    {
        var all = new List<Vector2>();
        foreach (var part in parts) all.AddRange(part);
        return all.ToArray();
    }

    public static Vector2[] Points(params float[] xy)
    {
        // Integer division drops an unpaired last number: 5 values give 2 points.
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        return points;
    }

    private static void Put(Vector2[] points, int i, float cx, float cy, float r, float deg)
    {
        var a = deg * MathF.PI / 180f;
        points[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
    }
}
