using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The openers through which cells and buttons of the collections open their popups.</summary>
public partial class GameManager
{
    public EquipmentPopup? equipmentPopup;
    public ProbabilityTable? probabilityTable;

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
        BattleServices.PlaySound(ButtonSound);
        probabilityTable.gameObject.SetActive(true);
        probabilityTable.type = type;
        probabilityTable.OpenInit();
    }
}
