namespace IdleArcher.Game;

public partial class QuestManager
{
    /// <summary>The bar showing the current quest; null until built.</summary>
    public MainQuestBar? mainQuestBar;
}
