namespace IdleArcher.Game;

/// <summary>A stand-in of the second publisher SDK: asked to initialise, it reports ready on the next frame.</summary>
public sealed class PlatformSdk
{
    private Action? onReady;

    public void Initialize(Action ready) => onReady = ready;

    /// <summary>Called once a frame by its owner; the frame after <see cref="Initialize"/> the listener hears ready.</summary>
    public void Tick()
    {
        if (onReady == null) return;
        var ready = onReady;
        onReady = null;
        ready();
    }
}
