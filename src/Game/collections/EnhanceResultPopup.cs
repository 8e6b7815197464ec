using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The result popup of a level-all: it is handed the lines of what rose. How it lays them out belongs to its screen.
/// </summary>
public partial class EnhanceResultPopup : Behaviour
{
    /// <summary>The equipment lines last handed over; empty before the first.</summary>
    public IReadOnlyList<EquipmentLevelUpInfo> equipmentLines = Array.Empty<EquipmentLevelUpInfo>();

    /// <summary>The skill lines last handed over; empty before the first.</summary>
    public IReadOnlyList<SkillLevelUpInfo> skillLines = Array.Empty<SkillLevelUpInfo>();

    /// <summary>Shows the lines of an equipment level-all.</summary>
    public void ShowLevelUpPopup(List<EquipmentLevelUpInfo> lines) => equipmentLines = lines;

    /// <summary>Shows the lines of a skill level-all.</summary>
    public void ShowLevelUpPopup(List<SkillLevelUpInfo> lines) => skillLines = lines;
}
