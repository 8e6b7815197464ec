using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Drags <see cref="content"/> inside <see cref="viewport"/> (its own rectangle when unset) on the enabled axes,
/// kept within bounds: content taller than the view can move from its top at the view's top to its bottom at the
/// view's bottom; shorter content rests at the top (and left). The view clips through a <see cref="Mask"/> on it.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal;
    public bool vertical = true;

    public UIEvent<Vector2> onValueChanged { get; } = new();

    public bool isDragging { get; private set; }

    /// <summary>0 with the content's bottom at the view's bottom, 1 with its top at the view's top.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            var (lo, hi) = Range(vertical: true);
            return hi <= lo ? 1 : 1 - (content!.anchoredPosition.Y - lo) / (hi - lo);
        }
        set
        {
            var (lo, hi) = Range(vertical: true);
            if (content == null) return;
            MoveTo(new Vector2(content.anchoredPosition.X, lo + (hi - lo) * (1 - Math.Clamp(value, 0, 1))));
        }
    }

    /// <summary>0 with the content's left at the view's left, 1 with its right at the view's right.</summary>
    public float horizontalNormalizedPosition
    {
        get
        {
            var (lo, hi) = Range(vertical: false);
            return hi <= lo ? 0 : (hi - content!.anchoredPosition.X) / (hi - lo);
        }
        set
        {
            var (lo, hi) = Range(vertical: false);
            if (content == null) return;
            MoveTo(new Vector2(hi - (hi - lo) * Math.Clamp(value, 0, 1), content.anchoredPosition.Y));
        }
    }

    public void OnBeginDrag(PointerEventData eventData) => isDragging = true;

    public void OnDrag(PointerEventData eventData)
    {
        if (content == null) return;
        var scale = content.parent?.lossyScale ?? Vector3.One;
        var d = eventData.delta;
        var step = new Vector2(horizontal && scale.X != 0 ? d.X / scale.X : 0, vertical && scale.Y != 0 ? d.Y / scale.Y : 0);
        MoveTo(content.anchoredPosition + step);
    }

    public void OnEndDrag(PointerEventData eventData) => isDragging = false;

    /// <summary>Keeps content within bounds even when code moved it or the list changed size.</summary>
    protected override void LateUpdate()
    {
        if (content != null) MoveTo(content.anchoredPosition);
    }

    private void MoveTo(Vector2 target)
    {
        if (content == null) return;
        var (ylo, yhi) = Range(vertical: true);
        var (xlo, xhi) = Range(vertical: false);
        var clamped = new Vector2(Math.Clamp(target.X, xlo, Math.Max(xlo, xhi)), Math.Clamp(target.Y, ylo, Math.Max(ylo, yhi)));
        if (clamped == content.anchoredPosition) return;
        content.anchoredPosition = clamped;
        onValueChanged.Invoke(new Vector2(horizontalNormalizedPosition, verticalNormalizedPosition));
    }

    /// <summary>The anchored positions the content may take on one axis, lowest first.</summary>
    private (float Lo, float Hi) Range(bool vertical)
    {
        if (content == null) return (0, 0);
        var view = ViewRect();
        var c = content.CanvasRect;
        var now = content.anchoredPosition;
        if (vertical)
        {
            // At the top: content top meets view top. At the bottom: content bottom meets view bottom.
            var top = now.Y + (view.yMax - c.yMax);
            var bottom = now.Y + (view.yMin - c.yMin);
            return c.height <= view.height ? (top, top) : (top, bottom);
        }
        var left = now.X + (view.xMin - c.xMin);
        var right = now.X + (view.xMax - c.xMax);
        return c.width <= view.width ? (left, left) : (right, left);
    }

    private Rect ViewRect() => (viewport ?? (RectTransform)transform).CanvasRect;
}
