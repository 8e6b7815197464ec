using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Takes an unattended run (headless, a screenshot) through the loading gate by itself: a restored login goes on
/// alone, else guest play, or offline play when the version check failed; then one tap once the caption shows.
/// </summary>
public sealed class GateAutopilot
{
    private bool pressed;

    /// <summary>True while the gate still holds the run; call before each frame.</summary>
    public bool BeforeFrame(Runtime runtime)
    {
        var gate = runtime.Scenes.FindObjectOfType<LoadingSceneManager>();
        if (pressed)
        {
            // Released even when the press has already left the gate: a pointer left down would count as held in the game.
            runtime.Input.PointerUp(runtime.Input.PointerPosition);
            pressed = false;
            return gate != null;
        }
        if (gate == null) return false;
        var login = gate.LoginPopup?.GetComponent<LoginManager>();
        if (gate.VersionFailPopup is { activeSelf: true }) gate.PlayOffline();
        // The guest note is confirmed a frame after it opened, so an audit of the gate sees it.
        else if (login?.GuestInfoPopup is { activeSelf: true }) login.GuestLogin();
        else if (gate.LoginPopup is { activeSelf: true } && !gate.loading) login?.OnLoginButtonClicked(1);
        else if (gate.canProceed)
        {
            runtime.Input.PointerDown(Canvas.ReferenceSize / 2 + new Vector2(0, 300));
            pressed = true;
        }
        return true;
    }
}
