namespace IdleArcher.Engine;

/// <summary>Fades and gates a whole subtree: alpha multiplies down the tree, and either flag off applies to every child.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha = 1f;
    /// <summary>Off: controls below ignore input and show their disabled tint.</summary>
    public bool interactable = true;
    /// <summary>Off: nothing below catches the pointer; hits fall through to what lies beneath.</summary>
    public bool blocksRaycasts = true;

    /// <summary>Whether every group above <paramref name="t"/> (and on it) lets its controls be used.</summary>
    internal static bool AllowsInteraction(Transform t)
    {
        for (Transform? p = t; p != null; p = p.parent)
            if (p.gameObject.GetComponent<CanvasGroup>() is { } g && g.isActiveAndEnabled && !g.interactable) return false;
        return true;
    }
}
