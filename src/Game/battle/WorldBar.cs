using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A health bar drawn in the world above an actor: a dark frame and a coloured fill that shrinks toward the left.
/// Only a changed value touches the fill.
/// </summary>
public sealed class WorldBar : Behaviour
{
    public SpriteRenderer? frame, fill;
    /// <summary>Width of the full fill in world units.</summary>
    public float width = 0.8f;
    private float shown = -1f;

    /// <summary>Builds a bar under <paramref name="parent"/> centred at <paramref name="localPosition"/>.</summary>
    public static WorldBar Create(Transform parent, Vector3 localPosition, float width, float height, Color fillColour, int order)
    {
        var go = new GameObject("HpBar", parent);
        go.transform.localPosition = localPosition;
        var bar = go.AddComponent<WorldBar>();
        bar.width = width;
        bar.frame = Part(go.transform, "Frame", ArtPaths.FrameBar, width + 0.06f, height + 0.06f, Color.white, order);
        bar.fill = Part(go.transform, "HpGage", ArtPaths.FrameBarFill, width, height, fillColour, order + 1);
        bar.SetValue(1f);
        return bar;
    }

    /// <summary>Shows <paramref name="share"/> (0 empty, 1 full) of the fill.</summary>
    public void SetValue(float share)
    {
        var v = float.IsNaN(share) ? 0f : Math.Clamp(share, 0f, 1f);
        if (v == shown || fill == null) return;
        shown = v;
        var size = fill.sprite?.WorldSize ?? Vector2.One;
        var t = fill.transform;
        t.localScale = new Vector3(width * v / size.X, t.localScale.Y, 1f);
        t.localPosition = new Vector3(-width * (1f - v) / 2f, 0f, 0f);
    }

    /// <summary>Tints both parts, keeping their colours (used by fades).</summary>
    public void SetAlpha(float alpha)
    {
        if (frame != null) frame.color = frame.color.WithAlpha(alpha);
        if (fill != null) fill.color = fill.color.WithAlpha(alpha);
    }

    private static SpriteRenderer Part(Transform parent, string name, string path, float w, float h, Color colour, int order)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Resources.LoadSprite(path);
        r.color = colour;
        r.sortingLayerName = "Effect";
        r.sortingOrder = order;
        var size = r.sprite.WorldSize;
        go.transform.localScale = new Vector3(w / size.X, h / size.Y, 1f);
        return r;
    }
}
