using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Looks over the interface as it is shown and keeps what it finds across checks: the screens seen (objects the
/// caller counts as screens), labels whose text is cut off or squeezed below their smallest size, and labels of one
/// screen whose drawn text lies on another's. Labels outside every screen count as one screen; an overlay (a toast,
/// a tooltip: drawn over whatever lies beneath by design) is compared within itself only and is no screen the player
/// visits. Entries name object
/// paths from the root ("Canvas/Panel/Label") and are listed once, in the order first found.
/// </summary>
public sealed class InterfaceAudit
{
    /// <summary>Canvas units two texts must share on both axes before they count as drawn over each other.</summary>
    public const float OverlapSlack = 1f;

    private readonly Func<GameObject, bool> isScreen;
    private readonly Func<GameObject, bool>? isOverlay;
    private readonly Finds visited = new(), clipped = new(), overlapping = new();
    private readonly Dictionary<GameObject, List<(string Path, Rect Drawn)>> labelsByScreen = new();
    private readonly List<(string Path, Rect Drawn)> labelsOutsideScreens = new();
    private readonly List<Canvas> canvases = new();

    /// <summary>
    /// <paramref name="isScreen"/> tells which objects are screens: popups, pages, tab panels;
    /// <paramref name="isOverlay"/>, which are overlays.
    /// </summary>
    public InterfaceAudit(Func<GameObject, bool> isScreen, Func<GameObject, bool>? isOverlay = null)
    {
        this.isScreen = isScreen;
        this.isOverlay = isOverlay;
    }

    /// <summary>Paths of the screens shown at some check.</summary>
    public IReadOnlyList<string> Visited => visited.List;
    /// <summary>Paths of shown labels whose text did not fit their box at their smallest allowed size.</summary>
    public IReadOnlyList<string> Clipped => clipped.List;
    /// <summary>"A overlaps B" for shown labels of one screen whose drawn texts intersect.</summary>
    public IReadOnlyList<string> Overlapping => overlapping.List;

    /// <summary>Lays out the interface and looks at everything shown now.</summary>
    public void Check(Runtime runtime)
    {
        CanvasOrder.CollectRoots(runtime.Canvases, canvases);
        foreach (var canvas in canvases)
        {
            LayoutPass.Run(canvas.transform);
            Visit(canvas.transform, null, 1f, null);
        }
        canvases.Clear();
        CompareWithin(labelsOutsideScreens);
        foreach (var labels in labelsByScreen.Values) CompareWithin(labels);
        labelsOutsideScreens.Clear();
        labelsByScreen.Clear();
    }

    /// <summary>The object's path from its root, names joined by '/'.</summary>
    public static string PathOf(GameObject go)
    {
        var path = go.name;
        for (var p = go.transform.parent; p != null; p = p.parent) path = p.gameObject.name + "/" + path;
        return path;
    }

    private void Visit(Transform t, GameObject? screen, float alpha, Rect? clip)
    {
        var go = t.gameObject;
        if (go.IsDestroyed || !go.activeInHierarchy || t is not RectTransform rt) return;
        Text? label = null;
        var masks = false;
        foreach (var c in go.Components)
        {
            if (c is CanvasGroup g && g.isActiveAndEnabled) alpha *= g.alpha;
            else if (c is Mask m && m.isActiveAndEnabled) masks = true;
            else if (c is Text text && text.isActiveAndEnabled) label = text;
        }
        if (alpha <= 0) return;
        if (isScreen(go))
        {
            screen = go;
            visited.Add(PathOf(go));
        }
        else if (isOverlay != null && isOverlay(go)) screen = go;
        if (label != null) Look(label, rt, screen, alpha, clip);
        if (masks) clip = clip is { } outer ? outer.Intersect(rt.CanvasRect) : rt.CanvasRect;
        for (var i = 0; i < t.childCount; i++) Visit(t.GetChild(i), screen, alpha, clip);
    }

    private void Look(Text label, RectTransform rt, GameObject? screen, float alpha, Rect? clip)
    {
        if (label.color.a * alpha <= 0 || label.PlainText.Trim().Length == 0) return;
        var path = PathOf(label.gameObject);
        if (label.IsClipped) clipped.Add(path);
        var drawn = DrawnBounds(label.GetLayout(), rt);
        if (clip is { } c) drawn = drawn.Intersect(c);
        if (drawn.width <= 0 || drawn.height <= 0) return;
        if (screen == null) labelsOutsideScreens.Add((path, drawn));
        else
        {
            if (!labelsByScreen.TryGetValue(screen, out var labels)) labelsByScreen[screen] = labels = new();
            labels.Add((path, drawn));
        }
    }

    /// <summary>
    /// The canvas box of the glyphs: each line's pieces across, and one em per line, centred in its line box as the
    /// window draws it.
    /// </summary>
    private static Rect DrawnBounds(TextLayout layout, RectTransform rt)
    {
        var r = rt.rect;
        var inset = (layout.LineHeight - layout.FontSize) * 0.5f;
        float left = float.MaxValue, right = float.MinValue, top = float.MaxValue, bottom = float.MinValue;
        for (var i = 0; i < layout.SegmentCount; i++)
        {
            var s = layout.GetSegment(i);
            if (s.Text.Trim().Length == 0) continue;
            left = Math.Min(left, s.Offset.X);
            right = Math.Max(right, s.Offset.X + s.Width);
            top = Math.Min(top, s.Offset.Y + inset);
            bottom = Math.Max(bottom, s.Offset.Y + inset + layout.FontSize);
        }
        if (left > right) return default;
        // Layout offsets run down from the rectangle's top; the canvas runs up.
        var a = rt.ToCanvas(r.xMin + left, r.yMax - top);
        var b = rt.ToCanvas(r.xMin + right, r.yMax - bottom);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    private void CompareWithin(List<(string Path, Rect Drawn)> labels)
    {
        for (var i = 0; i < labels.Count; i++)
            for (var j = i + 1; j < labels.Count; j++)
            {
                var shared = labels[i].Drawn.Intersect(labels[j].Drawn);
                if (shared.width > OverlapSlack && shared.height > OverlapSlack)
                    overlapping.Add(labels[i].Path + " overlaps " + labels[j].Path);
            }
    }

    /// <summary>A list without repeats, in the order first found.</summary>
    private sealed class Finds
    {
        private readonly HashSet<string> seen = new();
        public List<string> List { get; } = new();
        public void Add(string entry) { if (seen.Add(entry)) List.Add(entry); }
    }
}
