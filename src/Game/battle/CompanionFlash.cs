using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The flash at a companion's muzzle as a shot leaves: it swells and fades in a moment, then goes back to its pool.
/// Stepped by hand, so a shot's flash allocates nothing.
/// </summary>
public partial class CompanionFlash : Behaviour
{
    public const float Seconds = 0.18f;
    private const float StartShare = 0.6f;

    internal ActorPool<CompanionFlash>? pool;
    internal SpriteRenderer? body;
    private Sprite? look;
    private float elapsed;
    private float size;
    private bool playing;

    /// <summary>Plays <paramref name="sprite"/> at <paramref name="at"/>, <paramref name="worldSize"/> units across at its fullest.</summary>
    public void Play(Sprite sprite, Vector3 at, float worldSize)
    {
        look = sprite;
        if (body != null) body.sprite = sprite;
        size = worldSize;
        elapsed = 0f;
        playing = true;
        transform.position = at;
        Step(0f);
    }

    /// <summary>Shows the flash, or parks it in its pool without a picture.</summary>
    internal void Show(bool on)
    {
        if (!on) playing = false;
        if (body != null) body.sprite = on ? look : null;
    }

    protected override void Update()
    {
        if (playing) Step(Time.deltaTime);
    }

    private void Step(float dt)
    {
        elapsed += dt;
        var t = Math.Clamp(elapsed / Seconds, 0f, 1f);
        if (body?.sprite != null)
        {
            var world = body.sprite.WorldSize;
            var across = size * (StartShare + (1f - StartShare) * t);
            transform.localScale = new Vector3(across / world.X, across / world.Y, 1f);
            body.color = new Color(1f, 1f, 1f, 1f - t * t);
        }
        if (t < 1f) return;
        playing = false;
        if (pool != null) pool.Release(this);
        else if (!gameObject.IsDestroyQueued) Destroy(gameObject);
    }
}
