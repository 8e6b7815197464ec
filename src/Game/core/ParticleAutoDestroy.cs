using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Removes its object once its particles have died out and it emits no more.</summary>
public sealed class ParticleAutoDestroy : Behaviour
{
    public ParticleEmitter? particleSystem;

    protected override void Start() => particleSystem ??= GetComponent<ParticleEmitter>();

    protected override void Update()
    {
        if (particleSystem == null || particleSystem.isPlaying || particleSystem.ParticleCount > 0) return;
        Debug.Log("Soul Deal Effect Destroy");
        Destroy(gameObject);
    }
}
