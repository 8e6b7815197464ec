/*
 * Checks the particle emitter's emission, ageing, motion and repeatability. Emitter creates and
 * configures one, Run advances the engine in quarter-second frames, and the tests then read
 * particle counts and single particles. A quarter is exact in binary, so ages and the
 * hand-computed positions carry no rounding from the frame length.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private const float Quarter = 0.25f;
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(5, 0f, 64, 5)]    // burst only
    [InlineData(0, 8f, 64, 8)]    // one second at 8 per second, then the duration ends
    [InlineData(3, 8f, 64, 11)]   // both
    [InlineData(10, 8f, 4, 4)]    // the pool caps what is alive
    public void EmitsTheBurstAndTheRateForItsDuration(int burst, float rate, int pool, int expected)
    {
        var emitter = Emitter(e =>
        {
            e.burstCount = burst;
            e.emissionRate = rate;
            e.maxParticles = pool;
            // Longer than the 3 s that the test runs, so no particle expires and the count equals
            // what was emitted.
            e.minLifetime = e.maxLifetime = 10f;
            e.loop = false;
            e.duration = 1f;
        });
        Run(12);
        Assert.Equal(expected, emitter.ParticleCount);
        // Playing ends with the duration, after 1 s, although the particles are still alive.
        Assert.False(emitter.isPlaying);
    }

    [Fact]
    public void ParticlesExpireAtTheirLifetimeAndFadeOnTheWay()
    {
        var emitter = Emitter(e =>
        {
            e.burstCount = 6;
            e.emissionRate = 0;
            e.minLifetime = e.maxLifetime = 1f;
            e.startColor = Color.white;
            e.endColor = Color.clear;
            e.startSize = 1f;
            e.endSize = 0f;
        });
        Run(2);
        var p = emitter.GetParticle(0);
        Assert.Equal(6, emitter.ParticleCount);
        // Two frames give an age of 0.5 s, so a burst particle already ages in the frame that
        // emits it. Half of the 1 s lifetime also puts alpha and size midway between their start
        // and end values.
        Assert.Equal(0.5f, p.age, 4);
        Assert.Equal(0.5f, p.color.a, 3);
        Assert.Equal(0.5f, p.size, 3);
        // Brings the age to exactly 1 s; a particle is gone on reaching its lifetime, not one
        // frame later.
        Run(2);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void LaunchFollowsTheConeAndGravityBendsTheFlight()
    {
        var emitter = Emitter(e =>
        {
            e.burstCount = 20;
            e.emissionRate = 0;
            e.direction = 90;
            e.spread = 0;
            e.minSpeed = e.maxSpeed = 4f;
            e.gravity = new Vector2(0, -8);
            e.minLifetime = e.maxLifetime = 5f;
        });
        // Moved after creation but before the first frame. The burst must start from the place the
        // emitter has when it fires.
        emitter.transform.position = new Vector3(1, 2, 0);
        Run(2); // two quarter-second steps: v 4 -> 2 -> 0, y 2 -> 2.5 -> 2.5
        for (var i = 0; i < emitter.ParticleCount; i++)
        {
            var p = emitter.GetParticle(i);
            Assert.Equal(0f, p.velocity.X, 4);
            Assert.Equal(0f, p.velocity.Y, 4);
            Assert.Equal(1f, p.position.X, 4);
            // The value depends on gravity changing the velocity before the position moves. With
            // the old velocity first, y would go 2, 3, 3.5.
            Assert.Equal(2.5f, p.position.Y, 4);
            // The rotation keeps the launch angle even though the velocity has dropped to zero.
            Assert.Equal(90f, p.rotation);
        }
    }

    [Fact]
    public void TheSameSeedGivesTheSameParticles()
    {
        Vector2[] Shoot()
        {
            // Reseeded for each shot, before the emitter exists, so both shots draw the same
            // numbers from the start.
            engine.Runtime.Random = new SeededRandom(42);
            var emitter = Emitter(e => { e.burstCount = 8; e.spread = 360; e.emissionRate = 0; });
            Run(1);
            var v = new Vector2[emitter.ParticleCount];
            for (var i = 0; i < v.Length; i++) v[i] = emitter.GetParticle(i).velocity;
            emitter.gameObject.Destroy();
            return v;
        }

        var first = Shoot();
        Assert.Equal(first, Shoot());
        // Guards against a hollow pass, where the shots match only because all particles are
        // alike.
        Assert.True(first.Distinct().Count() > 1);
        // The speed bounds are the emitter's defaults, which this test leaves unset; the margin
        // covers float rounding.
        Assert.All(first, v => Assert.InRange(v.Length(), 1f - 1e-4f, 2f + 1e-4f));
    }

    [Fact]
    public void StopEndsEmissionButLetsParticlesLive()
    {
        var emitter = Emitter(e => { e.emissionRate = 4; e.minLifetime = e.maxLifetime = 10f; });
        Run(4);
        var alive = emitter.ParticleCount;
        emitter.Stop();
        Run(4);
        // The long lifetime rules out expiry, so an unchanged count means that nothing was emitted
        // or removed after Stop.
        Assert.Equal(alive, emitter.ParticleCount);
        // About four are due in 1 s at 4 per second; one less is accepted for a particle due right
        // at the edge.
        Assert.True(alive >= 3);
        emitter.gameObject.SetActive(false);
        // Read without another frame: deactivation clears the particles at once, unlike Stop.
        Assert.Equal(0, emitter.ParticleCount);
    }

    private ParticleEmitter Emitter(Action<ParticleEmitter> configure)
    {
        var emitter = new GameObject("Sparks").AddComponent<ParticleEmitter>();
        // Runs after AddComponent, so the emitter has already been created with its defaults. The
        // settings still count because emission waits for the next frame.
        configure(emitter);
        return emitter;
    }

    private void Run(int frames) => engine.Frames(frames, Quarter);
}
