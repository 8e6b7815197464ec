namespace IdleArcher.Engine;

/// <summary>
/// Lays out one tree, children before parents: a node's content-size fitter sizes it from children already laid
/// out, then its layout group places those children inside the final size.
/// </summary>
internal static class LayoutPass
{
    public static void Run(Transform node)
    {
        var go = node.gameObject;
        if (go.IsDestroyed || !go.activeInHierarchy) return;
        if (node is RectTransform rt) rt.Refresh();
        for (var i = 0; i < node.childCount; i++) Run(node.GetChild(i));
        if (!go.HasLayoutComponents) return;
        ContentSizeFitter? fitter = null;
        LayoutGroup? group = null;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ContentSizeFitter f && f.isActiveAndEnabled) fitter = f;
            else if (components[i] is LayoutGroup g && g.isActiveAndEnabled) group = g;
        }
        fitter?.Fit();
        group?.Arrange();
    }
}
