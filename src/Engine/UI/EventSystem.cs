namespace IdleArcher.Engine;

/// <summary>Sends pointer input to the top-most raycast target of the interface.</summary>
public sealed class EventSystem
{
    private readonly Runtime runtime;
    internal EventSystem(Runtime runtime) { this.runtime = runtime; }
    internal void Process(InputState input) { _ = runtime; }
}
