using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A companion's battle unit: a scene object bound to its <see cref="CompanionData"/>; active only while slotted.
/// Copies and levels follow the skills' copy table (<see cref="SkillManager.RequiredCount"/>).
/// </summary>
public partial class Companion : Behaviour
{
    public CompanionData data = new();
    /// <summary>The catalogue's souls; these count after any load.</summary>
    public int soul1;
    public int soul2;
    /// <summary>The look of this unit's shots: the manager's projectile template of its grade band (0 to 3).</summary>
    public int projectileTemplate;
    /// <summary>The sprite path of the flash its shots start with, from the record's effect template.</summary>
    public string effectSprite = "";

    /// <summary>Copies needed to leave the current level.</summary>
    public int GetRequiredCountForNextLevel() => SkillManager.RequiredCount(data.level);

    /// <summary>Whether the copies held pay for the next level.</summary>
    public bool CanLevelUp() => data.currentCount >= GetRequiredCountForNextLevel();

    /// <summary>
    /// One level when the copies suffice: the first makes the companion owned (and marks its first reveal) without
    /// growth; every later one adds both increases. The hero's final stats then take in the new possession bonus.
    /// </summary>
    public void LevelUp()
    {
        if (!CanLevelUp()) return;
        data.currentCount -= GetRequiredCountForNextLevel();
        if (data.level == 0)
        {
            data.level = 1;
            data.first = true;
        }
        else
        {
            data.level++;
            data.attackPower += data.attackPowerIncrease;
            data.bonusAttackPower += data.bonusAttackPowerIncrease;
        }
        GameManager.Instance?.player?.CalculateFinalStats();
    }

    /// <summary>Adds copies without levelling.</summary>
    public void AddCount(int count) => data.currentCount += count;

    /// <summary>Marks the record as sitting in slot <paramref name="slot"/>.</summary>
    public void Equip(int slot)
    {
        data.equipNum = slot;
        data.isEquipped = true;
    }

    /// <summary>Marks the record as not slotted.</summary>
    public void Unequip()
    {
        data.equipNum = 0;
        data.isEquipped = false;
    }

    /// <summary>A portrait or frame by resource path; null, logged, when there is no such picture.</summary>
    public Sprite? GetSprite(string path) => CompanionManager.LoadImage(path);

    /// <summary>The same as <see cref="GetSprite"/>.</summary>
    public Sprite? LoadImage(string path) => CompanionManager.LoadImage(path);
}
