using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// An interface transform with the usual anchor semantics: <see cref="anchorMin"/> / <see cref="anchorMax"/> are
/// fractions of the parent's rectangle, the size is the anchors' span plus <see cref="sizeDelta"/>, and
/// <see cref="anchoredPosition"/> places the <see cref="pivot"/> relative to the anchors' reference point.
/// Scale and rotation apply about the pivot. The base <see cref="Transform.localPosition"/> is the pivot relative to
/// the parent's pivot, so <see cref="Transform.position"/> of an interface object is in canvas units; writing
/// <c>localPosition</c> or <c>position</c> directly moves the anchored position with it.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMinValue = new(0.5f, 0.5f);
    private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    private Vector2 pivotValue = new(0.5f, 0.5f);
    private Vector2 anchoredValue;
    private Vector2 sizeDeltaValue = new(100, 100);
    // The local position as last placed from the anchored position; any other value was written from outside.
    private Vector2 placedLocal;
    private Canvas? canvasValue;
    // Rectangles depend on every ancestor's shape: one count of shape changes anywhere (sizes, anchors, pivots,
    // parents, canvases) tells a cached rectangle whether it may still be used.
    private static int shapeVersion;
    private int cachedVersion = -1;
    private Rect cachedRect;

    internal Canvas? canvas
    {
        get => canvasValue;
        set { canvasValue = value; ShapeChanged(); }
    }

    /// <summary>Something a rectangle is computed from changed; every cached rectangle is recomputed on its next read.</summary>
    internal static void ShapeChanged() => shapeVersion++;

    public Vector2 anchorMin { get => anchorMinValue; set => SetShape(ref anchorMinValue, value); }
    public Vector2 anchorMax { get => anchorMaxValue; set => SetShape(ref anchorMaxValue, value); }
    public Vector2 pivot { get => pivotValue; set => SetShape(ref pivotValue, value); }
    public Vector2 sizeDelta { get => sizeDeltaValue; set => SetShape(ref sizeDeltaValue, value); }

    public Vector2 anchoredPosition
    {
        get { Refresh(); return anchoredValue; }
        set { Sync(); anchoredValue = value; Place(); }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDeltaValue * pivotValue;
        set
        {
            var d = value - offsetMin;
            sizeDelta = sizeDeltaValue - d;
            anchoredPosition = anchoredValue + d * (Vector2.One - pivotValue);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var d = value - offsetMax;
            sizeDelta = sizeDeltaValue + d;
            anchoredPosition = anchoredValue + d * pivotValue;
        }
    }

    /// <summary>The rectangle in its own space: the pivot is the origin, before scale and rotation.</summary>
    public Rect rect
    {
        get
        {
            if (cachedVersion == shapeVersion) return cachedRect;
            cachedRect = ComputeRect();
            cachedVersion = shapeVersion;
            return cachedRect;
        }
    }

    private Rect ComputeRect()
    {
        if (IsCanvasRoot) return FrameRect;
        var parentSize = ParentRect().size;
        var size = parentSize * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
        return new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
    }

    /// <summary>True for the top of an interface tree, which always covers the whole reference frame.</summary>
    public bool IsCanvasRoot => canvas != null && parent is not RectTransform;

    /// <summary>Fills the parent's rectangle exactly (anchors at the corners, no offsets); the pivot is kept.</summary>
    public void StretchToParent()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
    }

    /// <summary>Fills the parent's rectangle less the given margins.</summary>
    public void StretchToParent(float left, float bottom, float right, float top)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        offsetMin = new Vector2(left, bottom);
        offsetMax = new Vector2(-right, -top);
    }

    /// <summary>The four corners in canvas units: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = rect;
        corners[0] = ToCanvas(r.xMin, r.yMin);
        corners[1] = ToCanvas(r.xMin, r.yMax);
        corners[2] = ToCanvas(r.xMax, r.yMax);
        corners[3] = ToCanvas(r.xMax, r.yMin);
    }

    /// <summary>The axis-aligned bounds of the rectangle in canvas units.</summary>
    public Rect CanvasRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.MinMax(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Whether a canvas point falls inside the rectangle, allowing for scale and rotation.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        var local = InverseTransformPoint(new Vector3(canvasPoint, 0));
        return rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>A local point of this rectangle's space in canvas units.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        var p = TransformPoint(new Vector3(x, y, 0));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Brings the local position in line with anchors and parent size (and takes over outside writes).</summary>
    internal void Refresh()
    {
        Sync();
        Place();
    }

    /// <summary>Places this rectangle and everything under it after a parent or own size change.</summary>
    internal void RefreshTree()
    {
        Refresh();
        RefreshChildren();
    }

    internal static Rect FrameRect => new(-Canvas.ReferenceWidth / 2, -Canvas.ReferenceHeight / 2, Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    private void SetShape(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        Sync();
        field = value;
        ShapeChanged();
        Place();
        RefreshChildren();
    }

    private void Sync()
    {
        if (IsCanvasRoot) return;
        var local = localPosition;
        if (local.X == placedLocal.X && local.Y == placedLocal.Y) return;
        anchoredValue = new Vector2(local.X, local.Y) - AnchorReference();
        placedLocal = new Vector2(local.X, local.Y);
    }

    private void Place()
    {
        if (IsCanvasRoot) return;
        var p = anchoredValue + AnchorReference();
        placedLocal = p;
        localPosition = new Vector3(p, localPosition.Z);
    }

    private void RefreshChildren()
    {
        for (var i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.RefreshTree();
    }

    private Vector2 AnchorReference()
    {
        var p = ParentRect();
        var anchor = anchorMinValue + (anchorMaxValue - anchorMinValue) * pivotValue;
        return p.min + anchor * p.size;
    }

    private Rect ParentRect() => parent is RectTransform p ? p.rect : FrameRect;
}
