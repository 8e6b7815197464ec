using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A marker whose scene object removes itself as soon as it starts.</summary>
public sealed class DestroyOnStart : Behaviour
{
    protected override void Start() => Destroy(gameObject);
}
