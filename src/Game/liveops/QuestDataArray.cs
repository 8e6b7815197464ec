namespace IdleArcher.Game;

/// <summary>Root object of the main-quest table.</summary>
public partial class QuestDataArray
{
    public List<QuestData> mainquests = new();
}
