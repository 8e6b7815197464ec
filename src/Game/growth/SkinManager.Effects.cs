using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The five skin-skill effect objects (<see cref="GameManager.SkinSkills"/>): shown here, counted, hidden by themselves.</summary>
public partial class SkinManager
{
    public const int ClawEffect = 0, BossClawEffect = 1, ShipEffect = 2, FizzEffect = 3, CloudEffect = 4, EffectCount = 5;
    /// <summary>A strike's effect stands this far left of its target.</summary>
    public const float StrikeOffsetX = 0.5f;

    /// <summary>How many times each effect object was shown this run.</summary>
    public readonly int[] effectsShown = new int[EffectCount];

    /// <summary>Whether effect object <paramref name="index"/> is showing.</summary>
    public bool EffectShown(int index)
    {
        var effect = Effect(index);
        return effect != null && effect.activeSelf;
    }

    /// <summary>Shows a chance skill's effect 0.5 to the left of the struck target.</summary>
    public void ShowStrikeEffect(int index, Vector3 target)
    {
        Show(index, new Vector3(target.X - StrikeOffsetX, target.Y, 0f));
    }

    /// <summary>Shows the timed skill's object of skin <paramref name="id"/>: the ship (2) or the cloud (6), in their own places.</summary>
    public void ShowTimedEffect(int id)
    {
        var index = TimedEffect(id);
        if (index < 0) return;
        var effect = Effect(index);
        if (effect == null) return;
        Show(index, effect.transform.position);
    }

    public void HideEffect(int index) => Effect(index)?.SetActive(false);

    // Each timed blow flashes a cannon on the ship or swells the cloud.
    private void PulseTimedEffect()
    {
        var index = TimedEffect(CurrentSkin.playerSkin.id);
        var effect = index < 0 ? null : Effect(index);
        if (effect != null && effect.activeSelf) effect.GetComponent<SkinSkillEffect>()?.Pulse();
    }

    private static int TimedEffect(int id) => id == PirateKing ? ShipEffect : id == Zombi ? CloudEffect : -1;

    private void Show(int index, Vector3 at)
    {
        var effect = Effect(index);
        if (effect == null) return;
        effectsShown[index]++;
        effect.transform.position = at;
        // Showing it again restarts its play from the start.
        if (effect.activeSelf) effect.SetActive(false);
        effect.SetActive(true);
    }

    private GameObject? Effect(int index)
    {
        var effects = Store.SkinSkills;
        return index >= 0 && index < effects.Length ? effects[index] : null;
    }
}
