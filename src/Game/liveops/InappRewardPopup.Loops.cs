using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The reward window; the state store opens it on its skin-3 panel when it grants skin 3.</summary>
public partial class InappRewardPopup : Behaviour
{
    public GameObject? Skin3;
    public GameObject? FirstPurchaseEventObj;
}
