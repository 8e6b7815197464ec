using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A companion's battle unit: a scene object bound to its <see cref="CompanionData"/>; active only while slotted.</summary>
public partial class Companion : Behaviour
{
    /// <summary>Copies needed to leave levels 0 to 8; every later level needs <see cref="LateLevelCount"/>.</summary>
    public static readonly int[] requiredCountsForLevel = { 1, 2, 3, 5, 7, 9, 11, 13, 15 };
    public const int LateLevelCount = 15;

    public CompanionData data = new();
    /// <summary>The catalogue's souls; these count after any load.</summary>
    public int soul1;
    public int soul2;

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
}
