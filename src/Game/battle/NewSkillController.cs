using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A skill effect's particle switch: while the animation holds <see cref="ParticleOn"/> its particle systems are on
/// (object shown, emitting), otherwise off (stopped, hidden); like every effect it hides itself on ActiveOff.
/// </summary>
public sealed class NewSkillController : SkillController
{
    public ParticleEmitter?[] particles = Array.Empty<ParticleEmitter?>();
    public bool ParticleOn;

    protected override void Update()
    {
        base.Update();
        for (var i = 0; i < particles.Length; i++)
        {
            if (ParticleOn) StartParticleSystem(i);
            else StopParticleSystem(i);
        }
    }

    /// <summary>Shows and plays particle system <paramref name="index"/>; a bad index or an empty entry is ignored.</summary>
    public void StartParticleSystem(int index)
    {
        var p = At(index);
        if (p == null) return;
        if (!p.gameObject.activeSelf) p.gameObject.SetActive(true);
        // One already playing keeps playing: restarting would fire its burst again every frame.
        if (!p.isPlaying) p.Play();
    }

    /// <summary>Stops and hides particle system <paramref name="index"/>; a bad index or an empty entry is ignored.</summary>
    public void StopParticleSystem(int index)
    {
        var p = At(index);
        if (p == null) return;
        if (p.isPlaying) p.Stop();
        if (p.gameObject.activeSelf) p.gameObject.SetActive(false);
    }

    private ParticleEmitter? At(int index) => index >= 0 && index < particles.Length ? particles[index] : null;
}
