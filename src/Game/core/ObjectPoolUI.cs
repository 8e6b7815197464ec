using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A pool of interface objects: <see cref="ObjectPool"/> whose start-up copies go under <see cref="contentParent"/>.</summary>
public class ObjectPoolUI : ObjectPool
{
    public Transform? contentParent;

    protected override Transform? StartParent => contentParent;
}
