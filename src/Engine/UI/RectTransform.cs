using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>An interface transform: anchors, pivot and size inside the parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);
}
