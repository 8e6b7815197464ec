using System.Text.Json.Serialization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class Skill
{
    private bool hitState;
    private float lastUsedTime;
    private float useStartTime;

    /// <summary>Owned and ready to cast.</summary>
    public bool CanUse() => level > 0 && state == SkillState.Ready;

    /// <summary>True from the moment this cast's hits (or its attack speed) began until the cast ends.</summary>
    [JsonIgnore]
    public bool HitsRunning => state == SkillState.InUse && hitState;

    /// <summary>Starts a cast: in use from now, its effect shown by <paramref name="caster"/>.</summary>
    public void Use(SkillManager caster)
    {
        if (!CanUse()) return;
        state = SkillState.InUse;
        useStartTime = lastUsedTime = Time.time;
        hitState = false;
        caster.ShowEffect(this);
    }

    /// <summary>
    /// One frame of the cast's state machine: a cooldown runs out; a cast starts its hits at the hit time and ends at
    /// its duration, into a cooldown that runs from that end, or straight back to ready on a double shot.
    /// </summary>
    public void UpdateSkillState(SkillManager caster)
    {
        var now = Time.time;
        if (state == SkillState.OnCooldown)
        {
            if (now - lastUsedTime >= finalCoolTime) state = SkillState.Ready;
            return;
        }
        if (state != SkillState.InUse) return;
        if (now - useStartTime >= hitDamageTime && !hitState)
        {
            hitState = true;
            caster.StartHits(this);
        }
        if (now - useStartTime < useDuration) return;
        state = caster.RollDoubleShot() ? SkillState.Ready : SkillState.OnCooldown;
        if (state == SkillState.OnCooldown) finalCoolTime = caster.CooldownOf(cooldown);
        lastUsedTime = now;
        if (IsAttackSpeedSkill) caster.AttackSpeedEnded();
    }

    /// <summary>While cooling down, the part of the cooldown gone by (0 to 1); otherwise 0.</summary>
    public float GetCooldownPercentage() => state == SkillState.OnCooldown ? Part(Time.time - lastUsedTime, finalCoolTime) : 0f;

    /// <summary>While in use, the part of the cast gone by (0 to 1); otherwise 0.</summary>
    public float GetUsePercentage() => state == SkillState.InUse ? Part(Time.time - useStartTime, useDuration) : 0f;

    /// <summary>A newly slotted skill waits out its last cooldown from now (none for a skill never cast).</summary>
    public void EquipSkillSetting()
    {
        lastUsedTime = Time.time;
        state = SkillState.OnCooldown;
    }

    // A zero-length span counts as gone by, so a fill never reads a division by zero.
    private static float Part(float elapsed, float span) => span > 0f ? Math.Clamp(elapsed / span, 0f, 1f) : 1f;

    /// <summary>Ready for the next fight, its effect hidden.</summary>
    public void SkillInit(GameManager gm)
    {
        state = SkillState.Ready;
        gm.SkillEffect(skillGrade, num)?.SetActive(false);
    }
}
