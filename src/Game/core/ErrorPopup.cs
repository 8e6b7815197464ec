using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The error popup's component: a screen object with no steps of its own.</summary>
public sealed class ErrorPopup : Behaviour
{
}
