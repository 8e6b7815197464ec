/*
 * Mirrors the state of a RewardedVideo on a full-screen panel. Build creates the panel hidden, and
 * Update polls the video each frame to show or hide it and refresh the count. The screen never
 * pays or ends a video itself: the close button only passes a request on, and the video's Pump
 * settles the outcome.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The stand-in video's full screen in the window: a count-down to the reward and a close button that forfeits it.
/// Headless videos pay on the next frame and never show it.
/// </summary>
public sealed class RewardedVideoScreen : Behaviour
{
    public const string ScreenName = "RewardedVideo";

    public GameObject? screen;
    public Text? CountText;
    /// <summary>
    /// Last count written to the label; -1 means none, since SecondsLeft is never negative.
    /// </summary>
    private int shownSeconds = -1;
    private RewardedVideo? video;

    public static RewardedVideoScreen Build(RectTransform canvasRoot, RewardedVideo? shows = null)
    {
        // The component lives on its own holder beside the panel, so hiding the panel does not
        // deactivate the Update that must show it again.
        var holder = new GameObject(nameof(RewardedVideoScreen), canvasRoot.transform).AddComponent<RewardedVideoScreen>();
        holder.video = shows;
        var rt = Rect(ScreenName, canvasRoot);
        rt.StretchToParent();
        rt.gameObject.tag = GameManager.PopupTag;
        var backdrop = AddImage(rt, ArtPaths.FramePanel, sliced: true);
        backdrop.color = new Color(0.05f, 0.05f, 0.1f, 1f);
        var middle = new Vector2(0.5f, 0.5f);
        LiveText.Bind(AddLabel(Rect("Title", rt, middle, middle, middle, new Vector2(0, 200), new Vector2(900, 100)), "", 64, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.AdWord("VideoTitle"));
        holder.CountText = AddLabel(Rect("CountText", rt, middle, middle, middle, new Vector2(0, 40), new Vector2(900, 90)), "", 52, TextAnchor.MiddleCenter, wrap: false);
        var topRight = new Vector2(1, 1);
        var close = AddButton(Rect("CloseButton", rt, topRight, topRight, topRight, new Vector2(-40, -60), new Vector2(260, 110)), ArtPaths.FrameButtonGrey, "", 40);
        LiveText.BindLabel(close, () => LanguageManager.AdWord("Close"));
        close.onClick.AddListener(holder.CloseVideo);
        rt.gameObject.SetActive(false);
        holder.screen = rt.gameObject;
        return holder;
    }

    // Without a video of its own the screen shows the placements' stand-in.
    protected override void Start() => video ??= ADSManager.Instance?.video;

    protected override void Update()
    {
        if (screen == null || video == null) return;
        // A video with no running time pays on the next Pump, so the panel stays hidden for it.
        var show = video.Playing && video.watchSeconds > 0f;
        if (screen.activeSelf != show)
        {
            screen.SetActive(show);
            // Moved behind its siblings in order, so popups opened since the last video do not
            // cover it.
            if (show) screen.transform.SetAsLastSibling();
            shownSeconds = -1;
        }
        // The count is rounded up, so 4.2 seconds left reads 5 and the text is formatted once per
        // whole second, not every frame.
        if (!show || CountText == null || video.SecondsLeft == shownSeconds) return;
        shownSeconds = video.SecondsLeft;
        CountText.text = string.Format(LanguageManager.AdWord("VideoLeft"), shownSeconds);
    }

    /// <summary>
    /// Only flags the request. The next Pump ends the video without the reward but still calls its
    /// closed callback, after which Update hides the panel.
    /// </summary>
    public void CloseVideo() => video?.Close();
}
