namespace IdleArcher.Engine;

/// <summary>Lays out a subtree at once, for code that reads positions right after changing a list.</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform root) => LayoutPass.Run(root);
}
