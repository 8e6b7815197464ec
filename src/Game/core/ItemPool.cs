namespace IdleArcher.Game;

/// <summary>The interface pool of the temporary equipment store's item boxes.</summary>
public sealed class ItemPool : ObjectPoolUI
{
    /// <summary>The last pool created.</summary>
    public static ItemPool? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
