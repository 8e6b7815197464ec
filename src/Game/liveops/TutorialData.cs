namespace IdleArcher.Game;

/// <summary>Root object of the tutorial table.</summary>
public partial class TutorialData
{
    public List<TutorialStageData> stages = new();
}
