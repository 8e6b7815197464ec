namespace IdleArcher.Engine;

public enum ImageType { Simple, Sliced, Filled }
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (or a flat colour when it has none) stretched over its rectangle; Sliced keeps the sprite's border
/// pixels unstretched, and <see cref="preserveAspect"/> fits a Simple picture inside without distortion.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>
    /// 0..1, the part shown when <see cref="type"/> is Filled: horizontal fills grow from the left, vertical ones
    /// from the bottom, radial ones clockwise from the top.
    /// </summary>
    public float fillAmount = 1f;
    public bool preserveAspect;

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (sprite != null) rectTransform.sizeDelta = new System.Numerics.Vector2(sprite.Width, sprite.Height);
    }
}
