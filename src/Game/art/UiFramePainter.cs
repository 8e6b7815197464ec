/*
 * Draws the frames of panels, buttons, bars and slots, and supplies the slice borders that go with
 * them. Knows tells whether a name is a listed frame; Draw and Border don't check this and treat a
 * name they have no case for as a panel. Both go by the same name, so a change to a frame's size
 * or corner radius has to be matched in Border.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The stretchable interface frames, drawn small and nine-sliced: <see cref="Border"/> gives the corners that must not
/// stretch. Bars are drawn in light neutral tones so an Image's colour tints them to any meaning.
/// </summary>
internal static class UiFramePainter
{
    private static readonly Dictionary<string, (Color Top, Color Bottom)> Buttons = new()
    {
        ["Button"] = (ArtPalette.Rgb(0x5C, 0x9C, 0xF5), ArtPalette.Rgb(0x2F, 0x63, 0xC8)),
        ["ButtonGreen"] = (ArtPalette.Rgb(0x6C, 0xD4, 0x62), ArtPalette.Rgb(0x2F, 0x9A, 0x3E)),
        ["ButtonRed"] = (ArtPalette.Rgb(0xF5, 0x72, 0x64), ArtPalette.Rgb(0xC2, 0x3A, 0x35)),
        ["ButtonGrey"] = (ArtPalette.Rgb(0xB0, 0xB6, 0xC0), ArtPalette.Rgb(0x76, 0x7C, 0x88)),
    };

    public static bool Knows(string name) => Array.IndexOf(ArtPaths.UiFrames, name) >= 0;

    /// <summary>Nine-slice borders in pixels (left, bottom, right, top).</summary>
    public static Vector4 Border(string name) => name switch
    {
        "Bar" or "BarFill" => new Vector4(20, 16, 20, 16),
        "TopBar" or "BottomBar" => new Vector4(16, 16, 16, 16),
        "Slot" or "Highlight" => new Vector4(26, 26, 26, 26),
        _ => new Vector4(30, 30, 30, 30),
    };

    public static ImageData Draw(string name)
    {
        // Button colours come first, since the switch below has no button arm and would draw them
        // as panels.
        if (Buttons.TryGetValue(name, out var face)) return Button(face.Top, face.Bottom);
        return name switch
        {
            "Bar" => Bar(ArtPalette.Rgb(0x1D, 0x21, 0x33), ArtPalette.Rgb(0x2C, 0x31, 0x48), 3),
            "BarFill" => Bar(Color.white, ArtPalette.Rgb(0xC8, 0xCC, 0xD4), 0),
            "TopBar" => Strip(edgeAtBottom: true),
            "BottomBar" => Strip(edgeAtBottom: false),
            "Slot" => Slot(),
            "Highlight" => Ring(),
            _ => Panel(ArtPalette.Rgb(0x3A, 0x41, 0x60), ArtPalette.Rgb(0x26, 0x2B, 0x42)),
        };
    }

    private static ImageData Panel(Color top, Color bottom)
    {
        var c = new ArtCanvas(96, 96);
        c.Sticker(ArtShape.RoundRect(3, 3, 90, 90, 20), ArtPaint.Vertical(top, bottom, 3, 93), 3);
        c.Stroke(ArtShape.RoundRect(9, 9, 78, 78, 15), 2, new Color(1, 1, 1, 0.16f));
        return c.Image;
    }

    private static ImageData Button(Color top, Color bottom)
    {
        var c = new ArtCanvas(96, 96);
        c.Sticker(ArtShape.RoundRect(3, 3, 90, 90, 24), ArtPalette.Darker(bottom, 0.3f), 3);
        // The face is 83 high against the base's 90, so 7 pixels of the darker base stay visible
        // below it as the button's raised edge.
        c.Fill(ArtShape.RoundRect(3, 3, 90, 83, 24), ArtPaint.Vertical(top, bottom, 3, 86));
        c.Fill(ArtShape.RoundRect(11, 8, 74, 30, 15), new Color(1, 1, 1, 0.22f));
        return c.Image;
    }

    /// <summary>
    /// Track and fill share one geometry, so a fill laid over its track lines up. The outline width
    /// also picks the gloss: faint on the dark outlined track, strong on the fill, which is white
    /// to light grey and so takes a tint well.
    /// </summary>
    private static ImageData Bar(Color top, Color bottom, float outline)
    {
        var c = new ArtCanvas(64, 40);
        c.Sticker(ArtShape.RoundRect(3, 3, 58, 34, 15), ArtPaint.Vertical(top, bottom, 3, 37), outline);
        c.Fill(ArtShape.RoundRect(9, 7, 46, 9, 4.5f), new Color(1, 1, 1, outline > 0 ? 0.06f : 0.45f));
        return c.Image;
    }

    private static ImageData Strip(bool edgeAtBottom)
    {
        var c = new ArtCanvas(64, 64);
        var dark = new Color(0.08f, 0.09f, 0.14f, 0.9f);
        var light = new Color(0.2f, 0.22f, 0.32f, 0.9f);
        c.Fill(ArtShape.RoundRect(0, 0, 64, 64, 0), edgeAtBottom ? ArtPaint.Vertical(dark, light, 0, 64) : ArtPaint.Vertical(light, dark, 0, 64));
        // The gold line covers y 60 to 63 or 1 to 4, one pixel in from the edge either way. Both
        // lie within the 16 pixel border, so stretching doesn't thicken the line. The gradient is
        // flipped along with it, to keep the lighter end at the line.
        var edge = edgeAtBottom ? 60f : 1f;
        c.Fill(ArtShape.RoundRect(0, edge, 64, 3, 0), new Color(1f, 0.85f, 0.45f, 0.8f));
        return c.Image;
    }

    private static ImageData Slot()
    {
        var c = new ArtCanvas(96, 96);
        // Dark at the top and lighter below, the reverse of a panel, which makes the slot look
        // sunken.
        c.Sticker(ArtShape.RoundRect(3, 3, 90, 90, 14), ArtPaint.Vertical(ArtPalette.Rgb(0x16, 0x19, 0x28), ArtPalette.Rgb(0x2A, 0x2F, 0x44), 3, 93), 3);
        c.Stroke(ArtShape.RoundRect(5, 5, 86, 86, 12), 2, new Color(1, 1, 1, 0.2f));
        return c.Image;
    }

    // Hollow, so the framed control shows through it.
    private static ImageData Ring()
    {
        var c = new ArtCanvas(96, 96);
        // Strokes without any fill leave the middle transparent; the thin white line runs just
        // inside the gold one.
        c.Stroke(ArtShape.RoundRect(4, 4, 88, 88, 18), 7, ArtPaint.Vertical(ArtPalette.Rgb(0xFF, 0xE8, 0x6A), ArtPalette.Rgb(0xF0, 0x9A, 0x1C), 4, 92));
        c.Stroke(ArtShape.RoundRect(11, 11, 74, 74, 12), 2, new Color(1, 1, 1, 0.7f));
        return c.Image;
    }
}
