using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// Tells the player, once per run, that saves keep failing, so progress is not silently lost; a line across the main
/// canvas that stands in for the toast until toasts exist.
/// </summary>
public sealed class SaveFailureBanner : Behaviour
{
    public const float ShowSeconds = 8f;

    public GameObject? banner;
    public Text? label;

    private GameManager? gm;
    private bool shown;
    private float hideIn;

    /// <summary>The banner, hidden, across the canvas under the top bar.</summary>
    public static SaveFailureBanner Build(RectTransform canvasRoot)
    {
        var rt = Rect("SaveFailureBanner", canvasRoot, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1),
            new Vector2(0, -MainBattleScene.TopBarHeight - 12), new Vector2(-48, 120));
        AddImage(rt, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        var text = Rect("Text", rt);
        text.StretchToParent(24, 12, 24, 12);
        var watcher = new GameObject(nameof(SaveFailureBanner), canvasRoot).AddComponent<SaveFailureBanner>();
        watcher.banner = rt.gameObject;
        watcher.label = AddLabel(text, "", 40, TextAnchor.MiddleCenter);
        rt.gameObject.SetActive(false);
        return watcher;
    }

    protected override void Start() => gm = GameManager.Instance;

    protected override void Update()
    {
        if (gm == null || banner == null) return;
        if (!shown)
        {
            if (!gm.savesKeepFailing) return;
            shown = true;
            hideIn = ShowSeconds;
            if (label != null) label.text = LanguageManager.Instance?.GetSaveFailedText() ?? "";
            banner.SetActive(true);
            return;
        }
        if (!banner.activeSelf) return;
        hideIn -= Time.unscaledDeltaTime;
        if (hideIn <= 0f) banner.SetActive(false);
    }
}
