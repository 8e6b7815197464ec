namespace IdleArcher.Game;

/// <summary>
/// The placements' videos through the publisher SDK: a video is ready when the SDK is up and holds a rewarded ad
/// (asked at show time), and plays as the SDK's rewarded ad with the placement's id (group × 100 + index, "7-13" →
/// 713). A paid video reaches <see cref="ADSManager.NimboRewardComplete"/>; any other outcome is a video closed unpaid.
/// </summary>
public sealed class NimboRewardedVideo : IRewardedVideoService
{
    private int handles;
    private Action<VideoAd?, string>? loadReply;
    private VideoAd? loadResult;

    /// <summary>The SDK plays its own ads; a handle only stands for the next show.</summary>
    public void Load(string unitId, Action<VideoAd?, string> loaded)
    {
        loadReply = loaded;
        loadResult = new VideoAd(++handles, unitId);
    }

    public bool CanShow(VideoAd ad) => !ad.released && NimboSdk.IsInitialized && NimboSdk.Ads.IsRewardedAdReady();

    public void Show(VideoAd ad, Action<string, double> earned, Action closed)
    {
        var ads = ADSManager.Instance;
        var key = ads?.rewardInput ?? "";
        var id = PlacementId(key);
        NimboSdk.Ads.ShowRewardedAd(id, key, () =>
        {
            ads?.NimboRewardComplete(id, key);
            closed();
        }, closed);
    }

    public void Release(VideoAd ad) => ad.released = true;

    public void Pump(float deltaTime)
    {
        if (loadReply == null) return;
        var reply = loadReply;
        loadReply = null;
        reply(loadResult, "");
    }

    /// <summary>"7-13" → 713; a key not of two whole numbers is 0.</summary>
    public static int PlacementId(string key)
    {
        var parts = key.Split('-');
        if (parts.Length != 2 || !int.TryParse(parts[0], out var group) || !int.TryParse(parts[1], out var index) || group < 0 || index < 0) return 0;
        return group * 100 + index;
    }
}
