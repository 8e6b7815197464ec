/*
 * Plays and stops effects by their index in a shared array, with one lookup that checks the index
 * for both operations.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A list of effects started and stopped by index, for buttons to drive.</summary>
public sealed class ParticleManager : Behaviour
{
    public const string InvalidIndexWarning = "Invalid index or ParticleSystem reference is null.";

    public ParticleEmitter?[] parti = Array.Empty<ParticleEmitter?>();

    public void StartParticleAtIndex(int index)
    {
        if (Valid(index) is not { } effect) return;
        // The object is activated before Play, since StopParticleAtIndex leaves it inactive.
        effect.gameObject.SetActive(true);
        effect.Play();
    }

    public void StopParticleAtIndex(int index)
    {
        if (Valid(index) is not { } effect) return;
        effect.Stop();
        effect.gameObject.SetActive(false);
    }

    private ParticleEmitter? Valid(int index)
    {
        // An index out of range and an empty entry both give null, so callers do nothing beyond
        // the warning.
        var effect = index >= 0 && index < parti.Length ? parti[index] : null;
        if (effect == null) Debug.LogWarning(InvalidIndexWarning);
        return effect;
    }
}
