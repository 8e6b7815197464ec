using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class EquipmentManager
{
    /// <summary>Where the lines of the equipment tab's level-all go; nothing is shown while it is not set.</summary>
    public EnhanceResultPopup? enhanceResultPopup;

    /// <summary>Every row of <paramref name="grade"/> and <paramref name="type"/>, in catalogue order (the drop roll picks from it).</summary>
    public List<Equipment> GetEquipmentsByGradeAndType(EquipmentGrade grade, EquipmentType type) =>
        Inventory().FindAll(e => e.equipmentGrade == grade && e.equipmentType == type);

    /// <summary>Every row of <paramref name="grade"/>, any type, in catalogue order.</summary>
    public List<Equipment> GetEquipmentsByGrade(EquipmentGrade grade) => Inventory().FindAll(e => e.equipmentGrade == grade);

    /// <summary>The first row with this grade and number, whatever its type; null when absent.</summary>
    public Equipment? GetEquipmentByGradeAndNum(EquipmentGrade grade, int num) =>
        Inventory().Find(e => e.equipmentGrade == grade && e.num == num);

    /// <summary>The row at <paramref name="index"/> of the catalogue; null outside it.</summary>
    public Equipment? GetEquipment(int index)
    {
        var list = Inventory();
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    /// <summary>
    /// Adds copies to the row at <paramref name="index"/> and takes one level when they now pay for it. An index
    /// outside the catalogue adds nothing. The temporary store's view is rebuilt either way.
    /// </summary>
    public void AddEquipmentCount(int index, int count)
    {
        var item = GetEquipment(index);
        if (item != null)
        {
            item.AddCount(count);
            if (item.CanLevelUp())
            {
                item.LevelUp();
                Debug.Log($"{item.equipmentName} has leveled up to {item.level}");
            }
        }
        PopulateTempInventory();
    }

    /// <summary>Levels every row of <paramref name="type"/> as far as its copies allow.</summary>
    public void LevelUpAllEquipmentOfType(EquipmentType type) => LevelUpAll(type, null);

    /// <summary>
    /// The equipment tab's level-all: levels every row of <paramref name="type"/> as far as its copies allow and hands
    /// the lines of what rose to <see cref="enhanceResultPopup"/>, shown only when something rose.
    /// </summary>
    public void LevelUpAllEquipmentOfType2(EquipmentType type)
    {
        var lines = new List<EquipmentLevelUpInfo>();
        LevelUpAll(type, lines);
        if (lines.Count == 0 || enhanceResultPopup == null) return;
        enhanceResultPopup.gameObject.SetActive(true);
        enhanceResultPopup.ShowLevelUpPopup(lines);
    }

    /// <summary>
    /// Wears the strongest owned item of <paramref name="type"/> (highest attack power, the earliest row on a tie),
    /// even when it is already worn; nothing happens when none of the type is owned.
    /// </summary>
    public void EquipHighestAttackPowerEquipment(EquipmentType type)
    {
        var gm = GameManager.Instance;
        var best = gm == null ? null : StrongestOwned(gm, type);
        if (best != null) gm!.player?.EquipItem(best);
    }

    /// <summary>The temporary store's list view rebuilds here; it belongs to the temporary store's screen.</summary>
    partial void PopulateTempInventory();

    private static List<Equipment> Inventory() => GameManager.Instance?.equipments ?? new List<Equipment>();

    private static void LevelUpAll(EquipmentType type, List<EquipmentLevelUpInfo>? lines)
    {
        foreach (var item in Inventory())
        {
            if (item.equipmentType != type) continue;
            var before = item.level;
            while (item.CanLevelUp()) item.LevelUp();
            if (item.level > before) lines?.Add(new EquipmentLevelUpInfo(item, before, item.level));
        }
    }
}
