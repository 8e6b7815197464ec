/*
 * Turns characters into drawable strokes in three steps: a compact text per glyph, lists of grid
 * points parsed from it, and one ArtShape scaled to where the caller wants it. Shape asks Strokes
 * for the points, and Strokes parses a glyph on its first request and keeps the result in a shared
 * cache guarded by a lock. A character without a glyph gives null all the way out, so callers need
 * their own fallback. Lookups are case-sensitive.
 */
using System.Globalization;
using System.Numerics;

namespace IdleArcher.Game;

/// <summary>
/// A small stroke font for the pictures that carry characters (damage numbers, badge initials). Each glyph is a few
/// round-capped strokes on a grid 4 wide; capitals and digits stand from y 0 to 6, lower case from 2 to 6 with
/// descenders to 7.5 (y down). A stroke is a list of "x,y" points; "(cx,cy,rx,ry,from,to)" inserts an arc in degrees.
/// </summary>
internal static class StrokeFont
{
    /// <summary>
    /// Nominal width for placing glyphs, not a hard limit: the tail of Q reaches x 4.2, and the
    /// stroke's own thickness comes on top.
    /// </summary>
    public const float GridWidth = 4f;

    /// <summary>
    /// Points and arcs in one stroke are joined in the order written. Angles start at the right and
    /// grow clockwise, as y points down: 90 is the bottom, 180 the left, 270 or -90 the top. The
    /// order of from and to sets the direction, so U's arc from 180 to 0 passes through the bottom.
    /// In P, the arc from -90 to 90 begins at 2.4,0 and ends at 2.4,3.2, meeting its neighbours
    /// exactly.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "(2,3,2,3,0,360); 3.2,1 0.8,5",
        ['1'] = "0.8,1.2 2.2,0 2.2,6; 0.8,6 3.6,6",
        ['2'] = "(2,2,1.9,2,190,390) 0,6 4,6",
        ['3'] = "(2,1.5,1.8,1.5,200,450) (2,4.5,2,1.5,270,520)",
        ['4'] = "3,6 3,0 0,4.2 4,4.2",
        ['5'] = "3.8,0 0.6,0 0.4,2.7 (2,4.1,1.9,1.9,228,515)",
        ['6'] = "(2,4.1,1.9,1.9,0,360); 0.1,4.1 (2.6,3.6,2.5,3.6,180,268) 3.5,0.3",
        ['7'] = "0,0 4,0 1.4,6",
        ['8'] = "(2,1.5,1.6,1.5,0,360); (2,4.4,2,1.6,0,360)",
        ['9'] = "(2,1.9,1.9,1.9,0,360); 3.9,1.9 (1.4,2.4,2.5,3.6,0,88) 0.5,5.7",
        ['A'] = "0,6 2,0 4,6; 0.7,4 3.3,4",
        ['B'] = "0,6 0,0 2.6,0 (2.6,1.5,1.4,1.5,270,450) 0,3; 0,3 2.8,3 (2.8,4.5,1.2,1.5,270,450) 0,6",
        ['C'] = "(2,3,2,3,-40,-320)",
        ['D'] = "0,0 0,6 1.8,6 (1.8,3,2.2,3,90,-90) 0,0",
        ['E'] = "4,0 0,0 0,6 4,6; 0,3 3,3",
        ['F'] = "4,0 0,0 0,6; 0,3 3,3",
        ['G'] = "(2,3,2,3,-40,-360) 2.3,3",
        ['H'] = "0,0 0,6; 4,0 4,6; 0,3 4,3",
        ['I'] = "1,0 3,0; 2,0 2,6; 1,6 3,6",
        ['J'] = "1.6,0 4,0 4,4.2 (2,4.2,2,1.8,0,180)",
        ['K'] = "0,0 0,6; 4,0 0,3.6; 1.3,2.8 4,6",
        ['L'] = "0,0 0,6 4,6",
        ['M'] = "0,6 0,0 2,3.5 4,0 4,6",
        ['N'] = "0,6 0,0 4,6 4,0",
        ['O'] = "(2,3,2,3,0,360)",
        ['P'] = "0,6 0,0 2.4,0 (2.4,1.6,1.6,1.6,-90,90) 0,3.2",
        ['Q'] = "(2,3,2,3,0,360); 2.4,4.4 4.2,6.4",
        ['R'] = "0,6 0,0 2.4,0 (2.4,1.6,1.6,1.6,-90,90) 0,3.2; 2,3.2 4,6",
        ['S'] = "(2,1.5,1.9,1.5,-20,-270) (2,4.5,2,1.5,-90,160)",
        ['T'] = "0,0 4,0; 2,0 2,6",
        ['U'] = "0,0 0,4 (2,4,2,2,180,0) 4,0",
        ['V'] = "0,0 2,6 4,0",
        ['W'] = "0,0 1,6 2,2.5 3,6 4,0",
        ['X'] = "0,0 4,6; 4,0 0,6",
        ['Y'] = "0,0 2,3 4,0; 2,3 2,6",
        ['Z'] = "0,0 4,0 0,6 4,6",
        ['a'] = "(1.9,4,1.9,2,0,360); 3.8,2.2 3.8,6",
        ['b'] = "0,0 0,6; (2,4,2,2,0,360)",
        ['c'] = "(2,4,2,2,-40,-320)",
        ['d'] = "4,0 4,6; (2,4,2,2,0,360)",
        ['e'] = "0.1,4 3.9,4 (2,4,1.9,2,0,-300)",
        ['f'] = "(2.5,1.3,1,1,-45,-180) 1.5,6; 0.3,2.5 3.3,2.5",
        ['g'] = "(2,4,1.9,2,0,360); 3.9,2.2 3.9,6.5 (2,6.5,1.9,1,0,160)",
        ['h'] = "0,0 0,6; 0,3.8 (2,3.8,2,1.8,180,360) 4,6",
        ['i'] = "2,2.2 2,6; 2,0.8",
        ['j'] = "2.6,2.2 2.6,6.5 (1.3,6.5,1.3,1,0,160); 2.6,0.8",
        ['k'] = "0,0 0,6; 3.6,2.2 0,4.6; 1.2,3.8 3.8,6",
        ['l'] = "1.5,0 1.5,5 (2.5,5,1,1,180,90)",
        ['m'] = "0,6 0,2.2; 0,3.4 (1,3.4,1,1.2,180,360) 2,6; 2,3.4 (3,3.4,1,1.2,180,360) 4,6",
        ['n'] = "0,6 0,2.2; 0,3.8 (2,3.8,2,1.8,180,360) 4,6",
        ['o'] = "(2,4,2,2,0,360)",
        ['p'] = "0,2.2 0,7.5; (2,4,2,2,0,360)",
        ['q'] = "4,2.2 4,7.5; (2,4,2,2,0,360)",
        ['r'] = "0,2.2 0,6; 0,4 (2.3,4,2.3,1.8,180,300)",
        ['s'] = "(2,3,1.8,1,-20,-270) (2,5,1.9,1,-90,160)",
        ['t'] = "1.5,0.5 1.5,5 (2.5,5,1,1,180,90) 3.5,6; 0.2,2.2 3.5,2.2",
        ['u'] = "0,2.2 0,4.2 (2,4.2,2,1.8,180,0); 4,2.2 4,6",
        ['v'] = "0,2.2 2,6 4,2.2",
        ['w'] = "0,2.2 1,6 2,3.3 3,6 4,2.2",
        ['x'] = "0,2.2 4,6; 4,2.2 0,6",
        ['y'] = "0,2.2 2,5.8; 4,2.2 1.5,7.5",
        ['z'] = "0,2.2 4,2.2 0,6 4,6",
        ['.'] = "2,5.8",
        [','] = "2.3,5.6 1.5,7",
    };

    /// <summary>
    /// Filled on demand and touched only under its own lock. The lists are handed out as they are,
    /// so a caller that altered an array would change that glyph for everyone.
    /// </summary>
    private static readonly Dictionary<char, List<Vector2[]>> Parsed = new();

    public static bool Has(char c) => Glyphs.ContainsKey(c);

    /// <summary>The glyph's strokes in grid units, or null for a character the font lacks.</summary>
    public static IReadOnlyList<Vector2[]>? Strokes(char c)
    {
        // Covers both the lookup and the insert, since a Dictionary can't be read while another
        // thread writes to it. Glyphs needs no lock because it isn't changed after it is built.
        lock (Parsed)
        {
            if (Parsed.TryGetValue(c, out var known)) return known;
            if (!Glyphs.TryGetValue(c, out var source)) return null;
            var strokes = Parse(source);
            Parsed[c] = strokes;
            return strokes;
        }
    }

    /// <summary>The glyph as one shape of round strokes, mapped by <paramref name="origin"/> + grid * <paramref name="scale"/>.</summary>
    public static ArtShape? Shape(char c, Vector2 origin, float scale, float strokeWidth)
    {
        var strokes = Strokes(c);
        if (strokes == null) return null;
        // Segments takes its points two by two, so inner points of a stroke are listed twice. The
        // digit 1, with strokes of three and two points, gives three segments, or six entries.
        var pairs = new List<Vector2>();
        foreach (var stroke in strokes)
        {
            // A lone point, as in '.' or the dot of i, has no neighbour to pair with. It becomes a
            // segment of zero length, which the round caps turn into a dot.
            if (stroke.Length == 1)
            {
                pairs.Add(origin + stroke[0] * scale);
                pairs.Add(origin + stroke[0] * scale);
            }
            for (var i = 0; i + 1 < stroke.Length; i++)
            {
                pairs.Add(origin + stroke[i] * scale);
                pairs.Add(origin + stroke[i + 1] * scale);
            }
        }
        return ArtShape.Segments(pairs.ToArray(), strokeWidth / 2);
    }

    /// <summary>
    /// Expects well-formed text, as the table holds: a missing bracket or a bad number throws, and
    /// does so when the glyph is first asked for, not at start-up.
    /// </summary>
    private static List<Vector2[]> Parse(string source)
    {
        var strokes = new List<Vector2[]>();
        foreach (var strokeText in source.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var points = new List<Vector2>();
            var rest = strokeText;
            while (rest.Length > 0)
            {
                rest = rest.TrimStart();
                if (rest.Length == 0) break;
                if (rest[0] == '(')
                {
                    var close = rest.IndexOf(')');
                    var v = Numbers(rest[1..close]);
                    // Adds the arc's points to the current stroke, so a straight line links it to
                    // whatever comes before and after.
                    points.AddRange(ArtGeometry.Arc(v[0], v[1], v[2], v[3], v[4], v[5]));
                    rest = rest[(close + 1)..];
                    continue;
                }
                // A point ends at a space or at the bracket of an arc. Leading blanks and brackets
                // are dealt with above, so the token is never empty and each turn consumes some
                // text.
                var end = rest.IndexOfAny(new[] { ' ', '(' });
                var token = end < 0 ? rest : rest[..end];
                var xy = Numbers(token);
                points.Add(new Vector2(xy[0], xy[1]));
                rest = end < 0 ? "" : rest[end..];
            }
            strokes.Add(points.ToArray());
        }
        return strokes;
    }

    /// <summary>
    /// The invariant culture keeps "3.2" a decimal number on systems that write it with a comma.
    /// </summary>
    private static float[] Numbers(string csv) =>
        Array.ConvertAll(csv.Split(','), s => float.Parse(s, CultureInfo.InvariantCulture));
}
