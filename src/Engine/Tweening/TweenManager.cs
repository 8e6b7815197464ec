namespace IdleArcher.Engine;

/// <summary>Runs every live tween once per frame, after LateUpdate.</summary>
public sealed class TweenManager
{
    internal void Step(float dt, float unscaledDt) { }
}
