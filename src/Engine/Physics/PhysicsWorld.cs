namespace IdleArcher.Engine;

/// <summary>2D physics of the running scene; stepped inside the fixed step, contacts delivered after it.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float dt) { }
    internal void DeliverContacts() { }
}
