using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Emits simple sprite particles from its object's world position. Particles live in world space, so moving the
/// emitter does not drag the ones already out. The pool is sized once from <see cref="maxParticles"/>; emissions
/// beyond it are dropped rather than allocating.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    public Sprite? sprite;
    public string sortingLayerName = "Effect";
    public int sortingOrder;

    /// <summary>Pool size; read when the pool is first needed.</summary>
    public int maxParticles = 64;
    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int burstCount;
    /// <summary>Particles per second while playing.</summary>
    public float emissionRate = 10f;
    public float minLifetime = 0.5f;
    public float maxLifetime = 1f;
    public float minSpeed = 1f;
    public float maxSpeed = 2f;
    /// <summary>Centre of the launch cone, degrees counter-clockwise from +X (90 is up).</summary>
    public float direction = 90f;
    /// <summary>Full width of the launch cone in degrees; 360 sprays all round.</summary>
    public float spread = 30f;
    /// <summary>Acceleration in world units per second squared.</summary>
    public Vector2 gravity;
    public Color startColor = Color.white;
    public Color endColor = Color.white;
    public float startSize = 0.2f;
    public float endSize = 0.2f;
    public bool playOnAwake = true;
    /// <summary>When false, emission stops after <see cref="duration"/> seconds; live particles run out.</summary>
    public bool loop = true;
    public float duration = 1f;

    private Particle[] particles = Array.Empty<Particle>();
    private int count;
    private float elapsed;
    private float emitDebt;
    private bool playPending;

    /// <summary>True while emitting; particles already out keep living after <see cref="Stop"/>.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Live particles, indexed 0..ParticleCount-1 for <see cref="GetParticle"/>.</summary>
    public int ParticleCount => count;

    public Particle GetParticle(int i)
    {
        if ((uint)i >= (uint)count) throw new ArgumentOutOfRangeException(nameof(i));
        return particles[i];
    }

    /// <summary>Restarts the emission clock and emits the burst.</summary>
    public void Play()
    {
        playPending = false;
        isPlaying = true;
        elapsed = 0;
        emitDebt = 0;
        Emit(burstCount);
    }

    /// <summary>Stops emitting; live particles run out their lifetime.</summary>
    public void Stop() => isPlaying = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="n"/> particles now, as many as the pool has room for.</summary>
    public void Emit(int n)
    {
        EnsurePool();
        var origin = transform.position;
        var at = new Vector2(origin.X, origin.Y);
        for (var i = 0; i < n && count < particles.Length; i++) Spawn(at);
    }

    // Deferred to the first Update so settings made right after AddComponent shape the opening burst.
    protected override void OnEnable() => playPending = playOnAwake;

    protected override void Update()
    {
        if (playPending)
        {
            playPending = false;
            Play();
        }
        Simulate(Time.deltaTime);
    }

    protected override void OnDisable()
    {
        playPending = false;
        isPlaying = false;
        count = 0;
    }

    /// <summary>Advances emission and every particle by <paramref name="dt"/> seconds.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0) return;
        AgeParticles(dt);
        if (isPlaying) EmitOverTime(dt);
    }

    private void EmitOverTime(float dt)
    {
        var emitting = dt;
        if (!loop)
        {
            emitting = Math.Min(dt, Math.Max(0, duration - elapsed));
            if (elapsed + dt >= duration) isPlaying = false;
        }
        elapsed += dt;
        emitDebt += emissionRate * emitting;
        var n = (int)emitDebt;
        emitDebt -= n;
        if (n > 0) Emit(n);
    }

    private void AgeParticles(float dt)
    {
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
            var t = p.age / p.lifetime;
            p.color = Color.Lerp(startColor, endColor, t);
            p.size = startSize + (endSize - startSize) * t;
            i++;
        }
    }

    private void Spawn(Vector2 at)
    {
        var random = Runtime.Current.Random;
        var half = spread * 0.5f;
        var angle = direction + random.Range(-half, half);
        var speed = random.Range(minSpeed, maxSpeed);
        var (s, c) = MathF.SinCos(angle * MathF.PI / 180f);
        particles[count++] = new Particle
        {
            position = at,
            velocity = new Vector2(c * speed, s * speed),
            size = startSize,
            rotation = angle,
            color = startColor,
            age = 0,
            lifetime = Math.Max(1e-3f, random.Range(minLifetime, maxLifetime)),
        };
    }

    private void EnsurePool()
    {
        if (particles.Length == 0 && maxParticles > 0) particles = new Particle[maxParticles];
    }
}
