using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>, in world space.</summary>
public struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    /// <summary>Edge length in world units.</summary>
    public float size;
    /// <summary>Degrees about Z: the direction the particle was launched in.</summary>
    public float rotation;
    public Color color;
    /// <summary>Seconds since emission.</summary>
    public float age;
    /// <summary>Seconds the particle lives.</summary>
    public float lifetime;
}
