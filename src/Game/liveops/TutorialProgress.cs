namespace IdleArcher.Game;

/// <summary>The four saved fields of the tutorial's progress, as the save holds them.</summary>
public readonly record struct TutorialProgress(int currentStageIndex, int currentStepIndex, bool stageInProgress, bool stageCompleted);
