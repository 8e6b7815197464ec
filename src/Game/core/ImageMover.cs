using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Slides an image from where it starts to <see cref="targetPosition"/> over <see cref="duration"/> seconds, then jumps back and slides again, endlessly.</summary>
public sealed class ImageMover : Behaviour
{
    public RectTransform? imageRectTransform;
    public Vector2 targetPosition;
    public float duration = 10f;
    public Vector2 startPosition;
    public float elapsedTime;

    protected override void Start()
    {
        imageRectTransform ??= transform as RectTransform;
        if (imageRectTransform != null) startPosition = imageRectTransform.anchoredPosition;
    }

    protected override void Update()
    {
        if (imageRectTransform == null) return;
        if (elapsedTime < duration)
        {
            elapsedTime += Time.deltaTime;
            var t = duration > 0 ? Math.Min(1f, elapsedTime / duration) : 1f;
            imageRectTransform.anchoredPosition = startPosition + (targetPosition - startPosition) * t;
            return;
        }
        elapsedTime = 0f;
        imageRectTransform.anchoredPosition = startPosition;
    }
}
