using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Rewrites a label only when the numbers it shows change: "a/b", or "a" when b is −2, or a fixed text.</summary>
public sealed class LabelCache
{
    private int shownA = int.MinValue, shownB = int.MinValue;

    public void Show(Text? label, int a, int b, string? fixedText)
    {
        if (label == null || (a == shownA && b == shownB)) return;
        shownA = a;
        shownB = b;
        label.text = fixedText ?? (b == -2 ? a.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", a, b));
    }
}
