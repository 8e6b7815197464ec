namespace IdleArcher.Engine;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// A label. With <see cref="richText"/>, &lt;color=name|#hex&gt;...&lt;/color&gt; and &lt;b&gt; tags are markup.
/// Text wraps at the rectangle's width and, with <see cref="bestFit"/>, shrinks down to <see cref="minFontSize"/>
/// so it is never clipped.
/// </summary>
public sealed class Text : Graphic
{
    public string text = "";
    public float fontSize = 40f;
    public float minFontSize = 16f;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public bool richText = true;
    public bool wrap = true;
    public bool bestFit = true;
    /// <summary>Outline colour drawn around the glyphs; clear for none.</summary>
    public Color outlineColor = Color.clear;

    public Text() { raycastTarget = false; }
}
