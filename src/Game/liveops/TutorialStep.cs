using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The runtime state of one tutorial step; counts are not saved.</summary>
public partial class TutorialStep
{
    /// <summary>The description that marks a step without text.</summary>
    public const string NoText = "NaN";

    public string stepName = "";
    public string stepDescription = "";
    public string uiObjectName = "";
    public int actionCount;
    public int actionGoal;
    public bool isCompleted;

    public bool HasText => stepDescription != NoText;

    /// <summary>Counts one action; the step is completed once the count reaches its goal.</summary>
    public void UpdateActionCount()
    {
        actionCount++;
        if (actionCount >= actionGoal) isCompleted = true;
    }

    /// <summary>The step's text in the current language, with the count and the goal on a counted step; "NaN" for none.</summary>
    public string GetDescription()
    {
        if (!HasText) return NoText;
        var text = LanguageManager.Instance?.GetTutorialText(stepName) ?? stepName;
        if (actionGoal <= 0) return text;
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, actionCount, actionGoal);
        }
        catch (FormatException)
        {
            // A text with a stray brace is shown as written rather than losing the step.
            return text;
        }
    }

    /// <summary>The first panel whose name is the step's object name; null when none is.</summary>
    public GameObject? GetUIObject(List<GameObject> uiObjectList)
    {
        foreach (var panel in uiObjectList)
            if (panel != null && panel.name == uiObjectName) return panel;
        return null;
    }
}
