using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The SDK demo's one scene, "NimboSdkDemo": the SDK's host with both log channels on screen, and <see cref="TestGame"/>
/// with its labels and one button per handler, all above the banner's strip and below the on-screen log. Only the
/// demo's executable registers it; the game's runtime never knows the scene.
/// </summary>
public static class NimboSdkDemoScene
{
    public const string Name = "NimboSdkDemo";
    public const string CanvasName = "DemoCanvas";
    public const string PageName = "TestGamePage";
    public const string CoverName = "Cover";

    // Dark, so the on-screen log's light lines read over it.
    private static readonly Color Background = new(0.11f, 0.12f, 0.16f, 1f);
    private static readonly Color LabelColor = new(0.95f, 0.95f, 0.97f, 1f);
    // The banner strip's height at the foot of the canvas, and a margin above it.
    private const float BannerClearance = 150f + 30f;
    private const float LabelHeight = 64f, LabelStep = 72f, LabelFont = 44f;
    private static readonly Vector2 ButtonSize = new(330f, 130f);
    private const float ButtonGap = 20f;

    /// <summary>A new runtime in the demo's scene, the way the demo's executable starts.</summary>
    public static Runtime Start(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        // The SDK's video screen draws with the game's pictures.
        ProceduralArt.Register(runtime.Resources);
        runtime.Scenes.Register(Name, Build);
        runtime.Scenes.LoadSceneImmediate(Name);
        return runtime;
    }

    /// <summary>The running demo's controller, or null outside the demo.</summary>
    public static TestGame? Find(Runtime runtime) => runtime.Scenes.FindObjectOfType<TestGame>();

    public static void Build(Scene scene)
    {
        NimboSdk.Place(showLogs: true);
        var canvas = GameObject.CreateUI(CanvasName).AddComponent<Canvas>();
        var root = canvas.gameObject.rectTransform;
        var page = GameObject.CreateUI(PageName, root).rectTransform;
        page.StretchToParent();
        page.gameObject.tag = GameManager.PageTag;
        page.gameObject.AddComponent<Image>().color = Background;

        // Labels from the top of the band under the log, buttons in three rows beneath them.
        var top = -Canvas.ReferenceHeight / 2 + BannerClearance + 3 * ButtonSize.Y + 2 * ButtonGap + 100f + 7 * LabelStep;
        var game = new GameObject(nameof(TestGame));
        game.SetActive(false);
        var demo = game.AddComponent<TestGame>();
        demo.playTimeText = Label(page, nameof(TestGame.playTimeText), top);
        demo.sessionText = Label(page, nameof(TestGame.sessionText), top - LabelStep);
        demo.stageText = Label(page, nameof(TestGame.stageText), top - 2 * LabelStep);
        demo.tutorialStageText = Label(page, nameof(TestGame.tutorialStageText), top - 3 * LabelStep);
        demo.assetCountText = Label(page, nameof(TestGame.assetCountText), top - 4 * LabelStep);
        demo.itemACountText = Label(page, nameof(TestGame.itemACountText), top - 5 * LabelStep);
        demo.itemBCountText = Label(page, nameof(TestGame.itemBCountText), top - 6 * LabelStep);

        var buttons = new (string name, string english, string korean, Action handler)[]
        {
            (nameof(TestGame.EndStage), "End Stage", "스테이지 종료", demo.EndStage),
            (nameof(TestGame.EndTutorial), "End Tutorial", "튜토리얼 종료", demo.EndTutorial),
            (nameof(TestGame.GetCoinAsset), "Get Coin", "코인 얻기", demo.GetCoinAsset),
            (nameof(TestGame.LoseCoinAsset), "Lose Coin", "코인 잃기", demo.LoseCoinAsset),
            (nameof(TestGame.GetItemA), "Get Item A", "아이템 A 얻기", demo.GetItemA),
            (nameof(TestGame.GetItemB), "Get Item B", "아이템 B 얻기", demo.GetItemB),
            (nameof(TestGame.ShowRewarded), "Show Rewarded", "보상형 광고", demo.ShowRewarded),
            (nameof(TestGame.ShowInterstitial), "Show Interstitial", "전면 광고", demo.ShowInterstitial),
            (nameof(TestGame.SwitchBanner), TestGame.ShowBannerText, TestGame.ShowBannerText, demo.SwitchBanner),
        };
        var firstRow = -Canvas.ReferenceHeight / 2 + BannerClearance + 2.5f * ButtonSize.Y + 2 * ButtonGap;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, english, korean, handler) = buttons[i];
            var position = new Vector2((i % 3 - 1) * (ButtonSize.X + ButtonGap), firstRow - i / 3 * (ButtonSize.Y + ButtonGap));
            var button = NimboUi.Button(name, page, position, ButtonSize, english, korean);
            button.onClick.AddListener(handler);
            if (name == nameof(TestGame.SwitchBanner)) demo.bannerText = BannerLabel(button);
        }

        demo.cover = BuildCover(root);
        game.SetActive(true);
    }

    private static Text Label(RectTransform page, string name, float y)
    {
        var text = NimboUi.Rect(name, page, new Vector2(0, y), new Vector2(1000f, LabelHeight)).gameObject.AddComponent<Text>();
        text.fontSize = LabelFont;
        text.color = LabelColor;
        text.alignment = TextAnchor.MiddleLeft;
        text.wrap = false;
        return text;
    }

    /// <summary>The banner button's caption follows the demo's state, so it is a plain label rather than a language pair.</summary>
    private static Text BannerLabel(Button button)
    {
        var label = button.transform.Find("Label")!.gameObject;
        Component.Destroy(label.GetComponent<NimboMultiLangText>()!);
        return label.GetComponent<Text>()!;
    }

    /// <summary>Hides the demo, and takes its taps, until the SDK is up.</summary>
    private static GameObject BuildCover(RectTransform root)
    {
        var cover = GameObject.CreateUI(CoverName, root).rectTransform;
        cover.StretchToParent();
        cover.gameObject.tag = GameManager.PageTag;
        cover.gameObject.AddComponent<Image>().color = Background;
        var waiting = NimboUi.Label(NimboUi.Rect("Waiting", cover, new Vector2(0, -300), new Vector2(1000, 120)), "Waiting for the SDK…", "SDK를 기다리는 중…", 56);
        waiting.color = LabelColor;
        return cover.gameObject;
    }
}
