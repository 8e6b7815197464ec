using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One flying reward icon on the canvas: a hop, a short rest, then a flight to its counter, where it goes.</summary>
public class RewardItem : Behaviour
{
    /// <summary>Canvas units in one world unit (the camera shows ten units of the 2280-unit height).</summary>
    public const float CanvasPerUnit = 228f;
    public float moveDuration = 0.7f;
    public float bounceHeight = 1f;
    public float bounceDuration = 0.5f;
    public RectTransform? targetUI;

    public void Initialize(RectTransform end) => targetUI = end;

    public void MoveToUI()
    {
        var rt = gameObject.rectTransform;
        var from = rt.anchoredPosition;
        var landing = from - new Vector2(0, CanvasPerUnit);
        var to = targetUI != null ? targetUI.CanvasRect.center : landing;
        var height = bounceHeight * CanvasPerUnit;
        Tweens.Sequence()
            .Append(Tweens.To(() => 0f, t => rt.anchoredPosition = Vector2.Lerp(from, landing, t) + new Vector2(0, 4 * height * t * (1 - t)), 1f, bounceDuration))
            .AppendInterval(0.05f)
            .Append(rt.TweenAnchorPos(to, moveDuration))
            .AppendCallback(() => Destroy(gameObject));
    }
}
