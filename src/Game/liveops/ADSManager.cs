using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The single manager of rewarded-video placements: a placement plays the video and, once its reward is earned,
/// hands its key to <see cref="GameManager.ADSReward"/>. Owners of both ad-removing packs get the grant at once.
/// </summary>
public partial class ADSManager : Singleton<ADSManager>
{
    /// <summary>Seconds between the end of a watched video and its grant.</summary>
    public const float GrantDelay = 0.1f;

    /// <summary>The video the placements play.</summary>
    public RewardedVideo video = new();
    /// <summary>The key of the last placement asked for; the grant pays it.</summary>
    public string rewardKey = "";

    /// <summary>
    /// Starts placement <paramref name="key"/>. Without a loaded video, or when the video is closed early, nothing is
    /// granted.
    /// </summary>
    public void AdsReward(string key)
    {
        rewardKey = key;
        var gm = GameManager.Instance;
        if (gm == null) return;
        if (gm.OwnsAdFreePacks())
        {
            gm.ADSReward(key);
            return;
        }
        if (!video.loaded)
        {
            Debug.Log($"No rewarded video is ready for {key}.");
            return;
        }
        if (!video.Show())
        {
            Debug.Log($"The video for {key} was closed before its reward.");
            return;
        }
        Invoke(nameof(GrantReward), GrantDelay);
    }

    /// <summary>Delayed call after a watched video: the remembered placement pays.</summary>
    public void GrantReward() => GameManager.Instance?.ADSReward(rewardKey);
}
