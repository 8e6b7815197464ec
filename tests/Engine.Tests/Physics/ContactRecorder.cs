/*
 * Turns the contact callbacks of its object into "kind:other object's name" strings, in order of
 * arrival, for tests to compare. The callbacks override nothing, so the engine has to find them by
 * name and their signatures must stay as they are.
 */
namespace IdleArcher.Engine.Tests;

/// <summary>Records the contact callbacks its object receives, and whether any came from inside a physics step.</summary>
public sealed class ContactRecorder : Behaviour
{
    public readonly List<string> Calls = new();
    public readonly List<Collision2D> Collisions = new();
    public bool CalledInsideStep;

    private void OnTriggerEnter2D(Collider2D other) => Note("trigger-enter", other);
    private void OnTriggerExit2D(Collider2D other) => Note("trigger-exit", other);

    private void OnCollisionEnter2D(Collision2D c)
    {
        Collisions.Add(c);
        Note("collision-enter", c.collider);
    }

    private void OnCollisionExit2D(Collision2D c) => Note("collision-exit", c.collider);

    /// <summary>
    /// The colon makes the whole kind match, not just its beginning.
    /// </summary>
    public int Count(string kind) => Calls.Count(c => c.StartsWith(kind + ":"));

    private void Note(string kind, Collider2D other)
    {
        // Stays true once set, so a single call from inside a step is enough to show.
        CalledInsideStep |= Runtime.Current.TimeState.InFixedStep;
        Calls.Add($"{kind}:{other.gameObject.name}");
    }
}
