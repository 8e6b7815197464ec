using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Lets the online client's interface close a login popup.</summary>
public sealed class LoginPopup : Behaviour
{
    public void ClosePopup() => gameObject.SetActive(false);
}
