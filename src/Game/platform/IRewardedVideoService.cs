namespace IdleArcher.Game;

/// <summary>
/// The rewarded-video ad service the placements play through. Callbacks are delivered only from <see cref="Pump"/>,
/// on the main thread, whatever thread the service itself works on.
/// </summary>
public interface IRewardedVideoService
{
    /// <summary>Starts loading one video of ad unit <paramref name="unitId"/>; the reply is the video, or none and the error.</summary>
    void Load(string unitId, Action<VideoAd?, string> loaded);

    /// <summary>The video can be shown now.</summary>
    bool CanShow(VideoAd ad);

    /// <summary>Shows the video: <paramref name="earned"/> (reward type, amount) once it paid out, then <paramref name="closed"/> always.</summary>
    void Show(VideoAd ad, Action<string, double> earned, Action closed);

    /// <summary>Frees the video's resources; the handle is not shown again.</summary>
    void Release(VideoAd ad);

    /// <summary>Delivers the replies that came since the last frame.</summary>
    void Pump(float deltaTime);
}
