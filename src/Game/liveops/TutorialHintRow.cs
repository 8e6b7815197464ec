namespace IdleArcher.Game;

/// <summary>
/// One hint panel of the scene: the tutorial step it shows, the path of the control its highlight frames (as
/// <c>TapScript.Find</c> reads it; empty for a step that points at nothing) and where its box sits.
/// </summary>
public readonly record struct TutorialHintRow(int Stage, int Step, string Control, HintPlace Place)
{
    public string PanelName => "TutorialHint" + Stage + "_" + Step;
}
