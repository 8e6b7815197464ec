namespace IdleArcher.Game;

public partial class Skin
{
    /// <summary>Starts a timed skill's use at game time <paramref name="now"/> and shows its effect object.</summary>
    public void SkillUse(float now)
    {
        state = SkillState.InUse;
        useStartTime = lastUsedTime = now;
        hitState = false;
        SkinManager.Instance?.ShowTimedEffect(playerSkin.id);
    }

    /// <summary>
    /// Advances a timed skill: a use starts its blows once <paramref name="hitDelay"/> has passed and ends after
    /// <paramref name="useTime"/>; a cooldown ends <paramref name="cooldown"/> seconds after the use ended.
    /// </summary>
    public void UpdateSkillState(float now, float useTime, float hitDelay, float cooldown)
    {
        switch (state)
        {
            case SkillState.OnCooldown:
                finalCoolTime = cooldown;
                if (now - lastUsedTime >= finalCoolTime) state = SkillState.Ready;
                break;
            case SkillState.InUse:
                if (now - useStartTime >= hitDelay && !hitState)
                {
                    hitState = true;
                    SkinManager.Instance?.StartTimedBlows(playerSkin.id);
                }
                if (now - useStartTime >= useTime)
                {
                    state = SkillState.OnCooldown;
                    lastUsedTime = now;
                }
                break;
        }
    }

    /// <summary>Ready for the next fight; the ship of skin 2 leaves the field. Blows under way go on.</summary>
    public void SkillInit()
    {
        state = SkillState.Ready;
        if (playerSkin.id == SkinManager.PirateKing) SkinManager.Instance?.HideEffect(SkinManager.ShipEffect);
    }
}
