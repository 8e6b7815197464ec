using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A picked-up item's flourish: it bursts out to a random point near where it was got, then flies to its counter and hides (so a pool reuses it).</summary>
public sealed class ItemAcquireFx : Behaviour
{
    public const float BurstSeconds = 0.25f;
    public const float FlySeconds = 0.5f;

    public void Explosion(Vector2 from, Vector2 to, float exploRange)
    {
        transform.position = new Vector3(from, 0);
        var burst = from + Runtime.Current.Random.insideUnitCircle * exploRange;
        Tweens.Sequence()
            .Append(transform.TweenMove(new Vector3(burst, 0), BurstSeconds).SetEase(Ease.OutCubic))
            .Append(transform.TweenMove(new Vector3(to, 0), FlySeconds).SetEase(Ease.InCubic))
            .AppendCallback(() => gameObject.SetActive(false));
    }
}
