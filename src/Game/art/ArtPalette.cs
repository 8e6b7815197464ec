using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The one palette every procedural picture draws from, so icons, frames and actors read as one family:
/// grade colours, the shared outline and highlight tones, and stable hashed hues for names nobody listed.
/// </summary>
public static class ArtPalette
{
    public static readonly Color Outline = Rgb(0x1E, 0x1B, 0x2A);
    public static readonly Color Highlight = new(1f, 1f, 1f, 0.35f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.25f);
    public static readonly Color Skin = Rgb(0xF2, 0xC4, 0x9B);
    public static readonly Color Wood = Rgb(0x9A, 0x62, 0x34);
    public static readonly Color Steel = Rgb(0xA9, 0xB4, 0xC2);
    public static readonly Color GoldMetal = Rgb(0xF5, 0xC2, 0x3C);
    public static readonly Color PanelDark = Rgb(0x2B, 0x30, 0x45);

    private static readonly Color[] Grades =
    {
        Rgb(0x9A, 0xA0, 0xA8), // Common grey
        Rgb(0x4C, 0xB8, 0x4A), // Uncommon green
        Rgb(0x3C, 0x86, 0xE8), // Rare blue
        Rgb(0x9B, 0x51, 0xE0), // Epic purple
        Rgb(0xF2, 0x9A, 0x1C), // Legendary orange-gold
        Rgb(0xE0, 0x32, 0x3C), // Mythic red
        Rgb(0x22, 0xD3, 0xD8), // Exotic cyan (framed with a rainbow)
    };

    /// <summary>Index of a grade name (Common 0 .. Exotic 6), or -1 for a name that is not a grade.</summary>
    public static int GradeIndex(string grade) => Array.IndexOf(ArtPaths.Grades, grade);

    /// <summary>The colour of a grade name; an unknown name gets a stable hashed colour instead.</summary>
    public static Color GradeColor(string grade)
    {
        var i = GradeIndex(grade);
        return i >= 0 ? Grades[i] : Hashed(grade, 0.55f, 0.85f);
    }

    public static Color GradeColor(int index) => Grades[Math.Clamp(index, 0, Grades.Length - 1)];

    /// <summary>A colour of fixed saturation and value whose hue follows the text's hash.</summary>
    public static Color Hashed(string text, float saturation = 0.6f, float value = 0.85f) =>
        Hsv((Hash(text) % 360) / 360f, saturation, value);

    /// <summary>FNV-1a: stable across runs and platforms, unlike string.GetHashCode.</summary>
    public static uint Hash(string text)
    {
        var h = 2166136261u;
        foreach (var ch in text) h = (h ^ ch) * 16777619u;
        return h;
    }

    public static Color Hsv(float hue, float saturation, float value, float alpha = 1f)
    {
        hue = (hue % 1f + 1f) % 1f * 6f;
        var sector = (int)hue;
        var f = hue - sector;
        var p = value * (1 - saturation);
        var q = value * (1 - saturation * f);
        var t = value * (1 - saturation * (1 - f));
        return sector switch
        {
            0 => new Color(value, t, p, alpha),
            1 => new Color(q, value, p, alpha),
            2 => new Color(p, value, t, alpha),
            3 => new Color(p, q, value, alpha),
            4 => new Color(t, p, value, alpha),
            _ => new Color(value, p, q, alpha),
        };
    }

    /// <summary>Towards white by <paramref name="amount"/> (0..1).</summary>
    public static Color Lighter(Color c, float amount) => Color.Lerp(c, new Color(1, 1, 1, c.a), amount);

    /// <summary>Towards black by <paramref name="amount"/> (0..1).</summary>
    public static Color Darker(Color c, float amount) => Color.Lerp(c, new Color(0, 0, 0, c.a), amount);

    public static Color Rgb(int r, int g, int b) => Color.FromBytes((byte)r, (byte)g, (byte)b);
}
