/*
 * Paints the trophies and the podium in a 128-unit layout on a canvas of the shared icon size.
 * Draw gives the podium to every name that is not a trophy, so a caller needs Knows to tell
 * whether a name belongs here. One Trophy method serves all three ranks, which differ only in the
 * metal colour passed in.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The online screens' pictures: the trophies of ranks 1 to 3 and the ranking button's podium.</summary>
internal static class OnlineArtPainter
{
    public static bool Knows(string name) => name is "Trophy1" or "Trophy2" or "Trophy3" or "Ranking";

    public static ImageData Draw(string name)
    {
        var c = ArtCanvas.Square(UiIconPainter.Size);
        switch (name)
        {
            case "Trophy1": Trophy(c, ArtPalette.Rgb(0xF2, 0xC2, 0x3A)); break;
            case "Trophy2": Trophy(c, ArtPalette.Rgb(0xC8, 0xD0, 0xDA)); break;
            case "Trophy3": Trophy(c, ArtPalette.Rgb(0xC8, 0x80, 0x48)); break;
            default: Podium(c); break;
        }
        return c.Image;
    }

    // The canvas counts y downwards, so the cup's base has the larger y.
    private static void Trophy(ArtCanvas c, Color metal)
    {
        var paint = ArtPaint.Vertical(ArtPalette.Lighter(metal, 0.3f), ArtPalette.Darker(metal, 0.3f), 18, 108);
        // Both handles are drawn before the bowl, which hides their inner halves and leaves a loop
        // at each side.
        c.Sticker(ArtShape.Circle(30, 50, 16), metal, 5);
        c.Sticker(ArtShape.Circle(98, 50, 16), metal, 5);
        c.Sticker(ArtShape.Polygon(new Vector2(28, 24), new Vector2(100, 24), new Vector2(84, 72), new Vector2(44, 72)), paint, 5);
        c.Sticker(ArtShape.RoundRect(56, 68, 16, 30, 4), metal, 5);
        c.Sticker(ArtShape.RoundRect(36, 94, 56, 20, 6), ArtPalette.Darker(metal, 0.2f), 5);
    }

    private static void Podium(ArtCanvas c)
    {
        // The three steps share the floor y = 112 (42 + 70, 62 + 50, 76 + 36), so a change of
        // height needs a matching change of top. Their colours repeat those of the trophies in
        // Draw.
        c.Sticker(ArtShape.RoundRect(44, 42, 40, 70, 6), ArtPalette.Rgb(0xF2, 0xC2, 0x3A), 5);
        c.Sticker(ArtShape.RoundRect(8, 62, 36, 50, 6), ArtPalette.Rgb(0xC8, 0xD0, 0xDA), 5);
        c.Sticker(ArtShape.RoundRect(84, 76, 36, 36, 6), ArtPalette.Rgb(0xC8, 0x80, 0x48), 5);
        c.Fill(ArtShape.Circle(64, 24, 12), ArtPalette.Rgb(0xF2, 0xC2, 0x3A));
    }
}
