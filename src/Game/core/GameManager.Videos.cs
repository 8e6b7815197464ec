using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    public const int VideoDailyQuestId = 11;
    public const string VideoFinishedEvent = "rv_finish";

    // What each rewarded-video placement pays, by key; other placements join through SetVideoReward.
    private Dictionary<string, Action>? videoRewards;

    /// <summary>Both ad-removing packs are owned: placements grant without a video.</summary>
    public bool OwnsAdFreePacks() => inapp5001Pack && inapp5010Pack;

    /// <summary>Makes placement <paramref name="key"/> pay <paramref name="grant"/> (replacing what it paid before).</summary>
    public void SetVideoReward(string key, Action grant) => VideoRewards()[key] = grant;

    /// <summary>
    /// Pays rewarded-video placement <paramref name="key"/>: every grant counts toward the video daily quest and,
    /// for players who watched a video outside test mode, sends the attribution event; then the key's own reward. An unknown key pays
    /// nothing more (logged).
    /// </summary>
    public void ADSReward(string key)
    {
        DailyQuestManager.Instance?.UpdateQuestProgress(VideoDailyQuestId, 1);
        if (!OwnsAdFreePacks() && ADSManager.Instance?.isTestMode != true) AttributionController.SendEvent(VideoFinishedEvent, NoValues);
        if (VideoRewards().TryGetValue(key, out var grant)) grant();
        else Debug.LogWarning($"Rewarded video {key} has no reward.");
    }

    private Dictionary<string, Action> VideoRewards()
    {
        if (videoRewards != null) return videoRewards;
        videoRewards = new Dictionary<string, Action> { [OfflineRewardPopup.VideoKey] = OffRewardDouble };
        AddAdRewards(videoRewards);
        return videoRewards;
    }
}
