namespace IdleArcher.Game;

public partial class EnhanceResultPopup
{
    /// <summary>The companion lines last handed over; empty before the first.</summary>
    public IReadOnlyList<CompanionLevelUpInfo> companionLines = Array.Empty<CompanionLevelUpInfo>();

    /// <summary>Shows the lines of a companion level-all.</summary>
    public void ShowLevelUpPopup(List<CompanionLevelUpInfo> lines) => companionLines = lines;
}
