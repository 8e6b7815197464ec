namespace IdleArcher.Game;

/// <summary>A battlefield pool kept for monsters; monsters are made directly, so nothing draws from it yet.</summary>
public sealed class MonsterPool : ObjectPool
{
    /// <summary>The last pool created.</summary>
    public static MonsterPool? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
