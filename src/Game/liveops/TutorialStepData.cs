namespace IdleArcher.Game;

/// <summary>One step of a tutorial stage in "JsonData/tutorial_data".</summary>
public partial class TutorialStepData
{
    /// <summary>"NaN" marks a step that shows no text.</summary>
    public string stepDescription = "";
    public string uiObjectName = "";
    /// <summary>Key of the step's text in the tutorial texts.</summary>
    public string stepName = "";
    public int actionGoal;
}
