namespace IdleArcher.Game;

public partial class EquipmentManager
{
    /// <summary>The hero stat that a slot's equipment potential raises.</summary>
    public enum EquipmentPoten { AttackPower = 0, Health = 1, CriticalHit = 2 }

    // Position i holds slot i (EquipmentType order).
    private static readonly EquipmentPoten[] PotenBySlot =
    {
        EquipmentPoten.AttackPower, EquipmentPoten.Health, EquipmentPoten.CriticalHit, EquipmentPoten.Health,
        EquipmentPoten.AttackPower, EquipmentPoten.CriticalHit, EquipmentPoten.AttackPower, EquipmentPoten.Health,
    };

    /// <summary>The stat that the potential of slot <paramref name="type"/> raises; AttackPower for an unknown slot.</summary>
    public static EquipmentPoten FindEquipmentStatByType(EquipmentType type)
    {
        var i = (int)type;
        return i >= 0 && i < PotenBySlot.Length ? PotenBySlot[i] : EquipmentPoten.AttackPower;
    }
}
