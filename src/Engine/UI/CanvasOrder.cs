namespace IdleArcher.Engine;

/// <summary>The root canvases in drawing order: by sorting order, equal orders in creation order.</summary>
internal static class CanvasOrder
{
    public static void CollectRoots(IReadOnlyList<Behaviour> behaviours, List<Canvas> into)
    {
        into.Clear();
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is Canvas c && c.isActiveAndEnabled && c.IsRoot) Insert(into, c);
    }

    // Insertion keeps equal orders in creation order without a comparer allocation; there are only a few canvases.
    private static void Insert(List<Canvas> into, Canvas c)
    {
        var at = into.Count;
        while (at > 0 && into[at - 1].sortingOrder > c.sortingOrder) at--;
        into.Insert(at, c);
    }
}
