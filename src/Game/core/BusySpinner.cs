using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Turns the busy indicator steadily while it shows.</summary>
public sealed class BusySpinner : Behaviour
{
    public float degreesPerSecond = -270f;

    protected override void Update() => transform.localRotation += degreesPerSecond * Time.deltaTime;
}
