using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Skill effects ("Images/SkillEffects/{kind}"), drawn in light tones so the grade's colour tints them: a star burst
/// for a strike, a tall crescent wave for a sweep, a rune ring for an aura, and a soft spark for their particles.
/// </summary>
internal static class SkillEffectPainter
{
    public static ImageData Draw(string name) => name switch
    {
        "Strike" => Strike(),
        "Sweep" => Sweep(),
        "Aura" => Aura(),
        _ => Spark(),
    };

    /// <summary>128x128, centred on the point struck.</summary>
    private static ImageData Strike()
    {
        var c = ArtCanvas.Square(128);
        c.Glow(64, 64, 60, new Color(1f, 1f, 1f, 0.55f));
        c.Fill(ArtShape.Polygon(ArtGeometry.Star(64, 64, 56, 16, 8)), new Color(1f, 1f, 1f, 0.8f));
        c.Fill(ArtShape.Polygon(ArtGeometry.Star(64, 64, 34, 12, 8, -67.5f)), Color.white);
        c.Fill(ArtShape.Circle(64, 64, 12), new Color(1f, 1f, 0.95f, 1f));
        return c.Image;
    }

    /// <summary>64x256: a crescent facing right, as tall as the enemy line.</summary>
    private static ImageData Sweep()
    {
        var c = new ArtCanvas(64, 256);
        var outer = ArtGeometry.Arc(-40, 128, 96, 124, -70, 70);
        var inner = ArtGeometry.Arc(-40, 128, 70, 110, 70, -70);
        c.Fill(ArtShape.Polygon(ArtGeometry.Concat(outer, inner)), ArtPaint.Radial(Color.white, new Color(1f, 1f, 1f, 0.2f), new Vector2(56, 128), 130));
        c.Fill(ArtShape.Polyline(ArtGeometry.Arc(-40, 128, 92, 120, -60, 60), 3), new Color(1f, 1f, 1f, 0.9f));
        return c.Image;
    }

    /// <summary>192x192: a ring of marks around the hero.</summary>
    private static ImageData Aura()
    {
        var c = ArtCanvas.Square(192, 128);
        c.Glow(64, 64, 62, new Color(1f, 1f, 1f, 0.25f));
        c.Stroke(ArtShape.Circle(64, 64, 54), 4, new Color(1f, 1f, 1f, 0.9f));
        c.Stroke(ArtShape.Circle(64, 64, 44), 2, new Color(1f, 1f, 1f, 0.6f));
        for (var i = 0; i < 6; i++)
        {
            var (s, k) = MathF.SinCos(i * MathF.PI / 3f);
            c.Fill(ArtShape.Polygon(ArtGeometry.RegularPolygon(64 + k * 49, 64 + s * 49, 6, 3, i * 60f)), Color.white);
        }
        return c.Image;
    }

    /// <summary>16x16 soft dot.</summary>
    private static ImageData Spark()
    {
        var c = new ArtCanvas(16, 16);
        c.Glow(8, 8, 8, Color.white);
        return c.Image;
    }
}
