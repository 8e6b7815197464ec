using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The two dungeon bosses, facing left: the raid of balls meets a fused bomb giant, the raid of magic stones a
/// crystal golem. Both are drawn large, since each fights alone.
/// </summary>
internal static class DungeonBossPainter
{
    public const int Size = 224;
    private const string Prefix = "DungeonBoss";

    /// <summary>The picture path of the boss of dungeon <paramref name="kind"/> (1 or 4).</summary>
    public static string Path(int kind) => ArtPaths.EnemiesFolder + Prefix + kind;

    /// <summary>Whether <paramref name="name"/> (a file name under the enemies folder) is a dungeon boss.</summary>
    public static bool Knows(string name) => name is Prefix + "1" or Prefix + "4";

    public static ImageData Draw(string name)
    {
        var canvas = new ArtCanvas(Size, Size) { Matrix = Matrix3x2.CreateScale(Size / 128f) };
        canvas.Fill(ArtShape.Ellipse(64, 121, 40, 6), ArtPalette.Shadow);
        if (name == Prefix + "1") BombGiant(canvas);
        else CrystalGolem(canvas);
        return canvas.Image;
    }

    private static void BombGiant(ArtCanvas c)
    {
        var body = ArtPalette.Rgb(0x3A, 0x3F, 0x5C);
        c.Glow(64, 70, 60, new Color(1f, 0.45f, 0.1f, 0.35f));
        c.Sticker(ArtShape.Circle(66, 72, 44), body);
        c.Fill(ArtShape.Ellipse(52, 56, 14, 9), ArtPalette.Highlight);
        c.Sticker(ArtShape.RoundRect(56, 18, 20, 14, 4), ArtPalette.Steel);
        c.Stroke(ArtShape.Line(66, 18, 80, 6, 4), 4, ArtPalette.Wood);
        c.Fill(ArtShape.Circle(82, 5, 5), ArtPalette.Rgb(0xFF, 0xB0, 0x20));
        c.Sticker(ArtShape.Ellipse(40, 112, 14, 8), ArtPalette.Darker(body, 0.3f));
        c.Sticker(ArtShape.Ellipse(88, 112, 14, 8), ArtPalette.Darker(body, 0.3f));
        Eyes(c, 48, 70, ArtPalette.Rgb(0xFF, 0x60, 0x20));
        c.Stroke(ArtShape.Line(40, 90, 64, 94, 3), 3, ArtPalette.Outline);
    }

    private static void CrystalGolem(ArtCanvas c)
    {
        var stone = ArtPalette.Rgb(0x6D, 0x5A, 0x8C);
        var crystal = ArtPalette.Rgb(0x5F, 0xE0, 0xF0);
        c.Glow(64, 64, 62, new Color(0.3f, 0.85f, 1f, 0.35f));
        c.Sticker(ArtShape.RoundRect(30, 40, 70, 66, 14), stone);
        c.Sticker(ArtShape.RoundRect(14, 56, 22, 40, 8), ArtPalette.Darker(stone, 0.2f));
        c.Sticker(ArtShape.RoundRect(94, 56, 22, 40, 8), ArtPalette.Darker(stone, 0.2f));
        c.Sticker(ArtShape.Polygon(new(50, 40), new(58, 8), new(66, 40)), crystal);
        c.Sticker(ArtShape.Polygon(new(66, 40), new(78, 14), new(86, 40)), crystal);
        c.Sticker(ArtShape.Polygon(new(56, 96), new(64, 76), new(72, 96)), crystal);
        c.Sticker(ArtShape.RoundRect(36, 104, 22, 16, 4), ArtPalette.Darker(stone, 0.3f));
        c.Sticker(ArtShape.RoundRect(72, 104, 22, 16, 4), ArtPalette.Darker(stone, 0.3f));
        Eyes(c, 46, 60, crystal);
    }

    private static void Eyes(ArtCanvas c, float x, float y, Color glow)
    {
        c.Fill(ArtShape.Circle(x, y, 6), glow);
        c.Fill(ArtShape.Circle(x + 20, y, 6), glow);
        c.Fill(ArtShape.Circle(x - 1, y, 2.5f), ArtPalette.Outline);
        c.Fill(ArtShape.Circle(x + 19, y, 2.5f), ArtPalette.Outline);
    }
}
