namespace IdleArcher.Game;

/// <summary>A skin's definition bound to its <see cref="PlayerSkin"/> row; rebuilt at every start, never saved.</summary>
public partial class Skin
{
    public const int Effects = 10;
    public const int LevelsPerEffect = 10;
    public const int MaxLevel = 100;
    public const int ExpPerLevel = 100;

    public PlayerSkin playerSkin = new();
    public string name = "";
    public string grade = "";
    public string skillName = "";
    public string skillScript = "";
    public SkinEffect[] skinEffect = new SkinEffect[Effects];
    public int[] EffectValue = new int[Effects];
    public int SkinAttackBonus, SkinHealthBonus, SkinCriticalBonus, SkinGoldBonus, SkinCompanionBonus, SkinSkillBonus;

    // The skin skill's state; it lives on the record, so a rebuild finds every skill ready.
    public SkillState state = SkillState.Ready;
    public bool hitState;
    public float useStartTime, lastUsedTime, finalCoolTime;

    /// <summary>Experience needed to leave the current level.</summary>
    public int ExpToNextLevel => playerSkin.level * ExpPerLevel;

    /// <summary>
    /// Adds experience; at level × 100 the skin levels once and any surplus is dropped. Nothing from level 100 on.
    /// The final stats are not recomputed here; <see cref="SkinManager.GiveExp"/> does that when the sums changed.
    /// </summary>
    public void AddExp(int amount)
    {
        if (playerSkin.level >= MaxLevel) return;
        playerSkin.exp += amount;
        if (playerSkin.exp >= ExpToNextLevel) LevelUp();
    }

    public void LevelUp()
    {
        if (playerSkin.level >= MaxLevel || playerSkin.exp < ExpToNextLevel) return;
        playerSkin.level++;
        playerSkin.exp = 0;
        CheckOwnedEffect();
    }

    /// <summary>Sums the owned effects that the skin's level has unlocked (effect i from level 10 × (i + 1)) by kind.</summary>
    public void CheckOwnedEffect()
    {
        SkinAttackBonus = SkinHealthBonus = SkinCriticalBonus = SkinGoldBonus = SkinCompanionBonus = SkinSkillBonus = 0;
        for (var i = 0; i < Effects; i++)
        {
            if (playerSkin.level < LevelsPerEffect * (i + 1)) break;
            AddBonus(skinEffect[i], EffectValue[i]);
        }
    }

    private void AddBonus(SkinEffect kind, int value)
    {
        switch (kind)
        {
            case SkinEffect.AttackPower: SkinAttackBonus += value; break;
            case SkinEffect.Health: SkinHealthBonus += value; break;
            case SkinEffect.CriticalHit: SkinCriticalBonus += value; break;
            case SkinEffect.GoldIncrease: SkinGoldBonus += value; break;
            case SkinEffect.CompanionAttackPower: SkinCompanionBonus += value; break;
            case SkinEffect.SkillPower: SkinSkillBonus += value; break;
        }
    }
}
