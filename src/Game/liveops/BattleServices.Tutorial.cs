/*
 * Passes tutorial steps on to TutorialManager, and drops them while it has no instance.
 */
namespace IdleArcher.Game;

public static partial class BattleServices
{
    static partial void TutorialStep(int stage, int step) => TutorialManager.Instance?.GetCurrentStep(stage, step);
}
