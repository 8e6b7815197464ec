using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class ADSManager
{
    /// <summary>A video paid through the publisher SDK: logged, then handled as the earned callback.</summary>
    public void NimboRewardComplete(int placementId, string placementName)
    {
        Debug.Log("NimboRewardComplete placementId : " + placementId + " placementName : " + placementName);
        OnEarned(RewardedVideo.RewardType, 1);
    }
}
