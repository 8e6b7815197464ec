using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Damage-number characters ("{style}_{name}", see <see cref="ArtPaths.DamageCharacterName"/>), every one in the
/// same cell so numbers space evenly: bold round strokes with a dark outline, coloured by style (0 white, 1
/// orange-red, 2 red, 3 green, 4 cyan; other styles a hashed colour). A character the font lacks draws as a diamond.
/// </summary>
internal static class DamageGlyphPainter
{
    public const int CellWidth = 44;
    public const int CellHeight = 68;
    private const float GridScale = 7f;
    private const float StrokeWidth = 7.5f;
    private const float OutlineWidth = 3f;

    private static readonly (Color Top, Color Bottom)[] Styles =
    {
        (Color.white, ArtPalette.Rgb(0xD8, 0xDE, 0xE8)),
        (ArtPalette.Rgb(0xFF, 0xE8, 0x5A), ArtPalette.Rgb(0xFF, 0x4A, 0x1C)),
        (ArtPalette.Rgb(0xFF, 0x8A, 0x8A), ArtPalette.Rgb(0xD0, 0x1C, 0x24)),
        (ArtPalette.Rgb(0xC8, 0xFF, 0x9A), ArtPalette.Rgb(0x2E, 0xB8, 0x3E)),
        (ArtPalette.Rgb(0xD0, 0xFF, 0xFF), ArtPalette.Rgb(0x1C, 0xB8, 0xE0)),
    };

    public static ImageData Draw(string name)
    {
        var underscore = name.IndexOf('_');
        var styleText = underscore > 0 ? name[..underscore] : name;
        var charName = underscore > 0 ? name[(underscore + 1)..] : "";
        var (top, bottom) = int.TryParse(styleText, out var style) && style >= 0 && style < Styles.Length
            ? Styles[style]
            : (Color.white, ArtPalette.Hashed(styleText, 0.7f, 0.95f));
        var c = new ArtCanvas(CellWidth, CellHeight);
        var origin = new Vector2((CellWidth - StrokeFont.GridWidth * GridScale) / 2, 7);
        var ch = ArtPaths.DamageCharacterOf(charName);
        var shape = ch is { } known ? StrokeFont.Shape(known, origin, GridScale, StrokeWidth) : null;
        var glyph = shape ?? ArtShape.Polygon(ArtGeometry.Points(22, 20, 32, 31, 22, 42, 12, 31));
        var paint = ArtPaint.Vertical(top, bottom, origin.Y, origin.Y + 6 * GridScale);
        c.Fill(glyph, ArtPalette.Outline, OutlineWidth);
        c.Fill(glyph, paint);
        return c.Image;
    }
}
