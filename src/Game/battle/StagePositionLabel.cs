using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Shows the stage position as "difficulty stage-chapter " (difficulty in the current language, "Normal 3-7 "),
/// re-formatted only when the position or the language changed.
/// </summary>
public sealed class StagePositionLabel
{
    private DifficultyType shownDifficulty = (DifficultyType)(-1);
    private int shownStage = -1, shownChapter = -1;
    private string shownLanguage = "";

    public void Show(GameManager store, Text label)
    {
        var language = LanguageManager.Instance?.GetCurrentLanguage() ?? "";
        if (store.difficulty == shownDifficulty && store.stage == shownStage && store.chapter == shownChapter && language == shownLanguage) return;
        shownDifficulty = store.difficulty;
        shownStage = store.stage;
        shownChapter = store.chapter;
        shownLanguage = language;
        var name = LanguageManager.Instance?.GetDifficultyName(shownDifficulty.ToString()) ?? shownDifficulty.ToString();
        label.text = name + " " + shownStage + "-" + shownChapter + " ";
    }
}
