namespace IdleArcher.Engine;

/// <summary>Shapes of a tween's progress over time; see <see cref="Easing"/>.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
    InSine,
    OutSine,
    InOutSine,
}
