using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The potential window's own object: however it is hidden (its page closing too), the screen goes back.</summary>
public sealed class PotenPopup : Behaviour
{
    protected override void OnDisable() => PotenManager.Instance?.BackPage();
}
