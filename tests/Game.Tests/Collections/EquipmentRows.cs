using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Collections;

internal static class EquipmentRows
{
    /// <summary>The inventory row of a key; fails when the catalogue lacks it.</summary>
    public static Equipment Row(this GameManager gm, EquipmentType type, EquipmentGrade grade, int num) =>
        gm.equipments.Single(e => e.equipmentType == type && e.equipmentGrade == grade && e.num == num);
}
