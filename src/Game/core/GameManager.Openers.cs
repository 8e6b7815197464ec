using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The openers through which cells and buttons of the collections open their popups, and the lookup their cells use.</summary>
public partial class GameManager
{
    private const int OpenSound = 3;

    public EquipmentPopup? equipmentPopup;
    public ProbabilityTable? probabilityTable;
    public GameObject? RuneProbabilityTable;

    /// <summary>Shows the equipment detail popup for <paramref name="equipment"/>.</summary>
    public void OpenEquipmentPopup(Equipment equipment)
    {
        if (equipmentPopup == null) return;
        equipmentPopup.gameObject.SetActive(true);
        equipmentPopup.equipment = equipment;
        // Filled now, so the frame that shows it does not show the item shown before.
        equipmentPopup.Refresh();
    }

    /// <summary>Shows the odds of gacha <paramref name="type"/> (0 equipment, 1 skill, 2 companion) at the player's level.</summary>
    public void OpenProbabilityTable(int type)
    {
        if (probabilityTable == null) return;
        BattleServices.PlaySound(OpenSound);
        probabilityTable.gameObject.SetActive(true);
        probabilityTable.type = type;
        probabilityTable.OpenInit();
    }

    public void OpenProbabilityTableRune()
    {
        BattleServices.PlaySound(OpenSound);
        SetActive(RuneProbabilityTable, true);
    }

    public void CloseProbabilityTableRune() => SetActive(RuneProbabilityTable, false);

    /// <summary>The catalogue item of that grade, slot and number; null when there is none.</summary>
    public Equipment? GetEquipment(EquipmentGrade grade, EquipmentType type, int num)
    {
        foreach (var item in equipments)
            if (item.equipmentGrade == grade && item.equipmentType == type && item.num == num) return item;
        return null;
    }
}
