namespace IdleArcher.Engine;

/// <summary>Dynamic bodies are moved by forces and contacts; kinematic ones only by their velocity; static ones not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
