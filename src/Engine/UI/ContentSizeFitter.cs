namespace IdleArcher.Engine;

public enum FitMode { Unconstrained, PreferredSize }

/// <summary>
/// Sizes its rectangle to what its content needs: the layout group's children, or else its label's text. Used on
/// the content of scrolled lists so the list grows with its rows.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.PreferredSize;

    internal void Fit()
    {
        if (horizontalFit == FitMode.Unconstrained && verticalFit == FitMode.Unconstrained) return;
        var rt = (RectTransform)transform;
        var group = GetComponent<LayoutGroup>();
        var label = group == null ? GetComponent<Text>() : null;
        if (group == null && label == null) return;
        var rect = rt.rect.size;
        // The rectangle is sizeDelta plus the anchors' share of the parent; only sizeDelta is adjusted.
        var anchored = rect - rt.sizeDelta;
        var size = rt.sizeDelta;
        if (horizontalFit == FitMode.PreferredSize)
            size.X = (group != null ? group.PreferredSize.X : label!.preferredWidth) - anchored.X;
        if (verticalFit == FitMode.PreferredSize)
            size.Y = (group != null ? group.PreferredSize.Y : label!.preferredHeight) - anchored.Y;
        rt.sizeDelta = size;
    }
}
