using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// Builds the main battle scene in code. <see cref="Build"/> lets the state store add its objects first, then builds
/// the shell (camera, battlefield with backdrop and hero, the main canvas with its top bar, bottom menu and its pages,
/// and side list) and hands it, as <see cref="SceneRefs"/>, to the battle and its interface, which hang their pieces on it.
/// </summary>
public static partial class MainBattleScene
{
    /// <summary>Half the camera frame's height in world units (the frame is 10 units tall).</summary>
    public const float CameraSize = 5f;
    /// <summary>World height of the ground line actors stand on; the battlefield fills the frame's upper part.</summary>
    public const float GroundY = 0.9f;
    /// <summary>Height of the top bar and of the bottom menu, in canvas units.</summary>
    public const float TopBarHeight = 150f;
    public const float BottomMenuHeight = 220f;

    public static void Build(Scene scene)
    {
        AddStateStore(scene);
        var refs = BuildShell();
        AddStateStoreInterface(refs);
        AddBattle(scene, refs);
        AddBattleHud(scene, refs);
        BattlefieldBuilder.Build(scene, refs);
        AddRewardsAndDungeons(scene, refs);
        AddPinball(refs);
        AddSummon(refs);
        AddCollections(refs);
        AddGrowthScreens(refs);
        AddMastery(refs);
        AddMiniGame(refs);
        AddSettings(refs);
        AddOnline(refs);
        MainQuestBarBuilder.Build(refs);
        StagePassBuilder.Build(refs);
        AddLiveOps(refs);
        AddAdsAndShop(refs);
        // After the other side-list buttons, so theirs keep their places.
        AddLuckWheel(refs);
        // Last, so toasts lie over every popup.
        TooltipController.Build(refs.MainCanvas.gameObject.rectTransform);
        ToastManager.Build(refs.MainCanvas.gameObject.rectTransform);
        ToastPopup.Build(refs.MainCanvas.gameObject.rectTransform);
        TutorialHintBuilder.Build(TutorialManager.Instance);
    }

    /// <summary>The state store and its managers.</summary>
    static partial void AddStateStore(Scene scene);

    /// <summary>What the state store shows on the shell (the warning that saves keep failing).</summary>
    static partial void AddStateStoreInterface(SceneRefs refs);

    /// <summary>The stage loop, enemies and the hero's battle actor, on <see cref="SceneRefs.BattlefieldRoot"/>.</summary>
    static partial void AddBattle(Scene scene, SceneRefs refs);

    /// <summary>The battle's interface (step bar, boss timer, banners), under <see cref="SceneRefs.HudRoot"/>.</summary>
    static partial void AddBattleHud(Scene scene, SceneRefs refs);

    /// <summary>The dungeon screen, the temporary equipment store and the offline reward popup, over the rest.</summary>
    static partial void AddRewardsAndDungeons(Scene scene, SceneRefs refs);

    /// <summary>The ad buffs, the daily ad boxes' reward popup, the shop and the video's screen over them.</summary>
    static partial void AddAdsAndShop(SceneRefs refs);

    /// <summary>The summon page's boxes and the pulls' result popup.</summary>
    static partial void AddSummon(SceneRefs refs);

    /// <summary>The collections page: equipment, skills, companions and runes.</summary>
    static partial void AddCollections(SceneRefs refs);

    /// <summary>The skin, slate and stat screens and the reward window, over the collections page.</summary>
    static partial void AddGrowthScreens(SceneRefs refs);
    /// <summary>The growth page's mastery tree.</summary>
    static partial void AddMastery(SceneRefs refs);

    /// <summary>The night-sky tile board and its bars.</summary>
    static partial void AddMiniGame(SceneRefs refs);

    /// <summary>The luck wheel's window and its side-list button.</summary>
    static partial void AddLuckWheel(SceneRefs refs);

    /// <summary>
    /// Builds backdrop <paramref name="number"/> (see <see cref="ArtPaths.Backdrop"/>) under <paramref name="parent"/>:
    /// its Sky, Far and Near layers, each two tiles side by side so a scroller can wrap them seamlessly.
    /// </summary>
    public static GameObject CreateBackdrop(int number, Transform parent)
    {
        var backdrop = new GameObject("Backdrop" + number, parent);
        Layer(backdrop, number, ArtPaths.BackdropSky, 0, out _).localPosition = Vector3.Zero;
        var far = Layer(backdrop, number, ArtPaths.BackdropFar, 1, out var farSize);
        // The hills' foot hides behind the ground strip.
        far.localPosition = new Vector3(0, GroundY - 0.3f + farSize.Y / 2, 0);
        var near = Layer(backdrop, number, ArtPaths.BackdropNear, 2, out var nearSize);
        var groundFromTop = BackdropPainter.GroundLine / (float)BackdropPainter.NearHeight * nearSize.Y;
        near.localPosition = new Vector3(0, GroundY + groundFromTop - nearSize.Y / 2, 0);
        return backdrop;
    }

    private static SceneRefs BuildShell()
    {
        var camera = CreateCamera();
        var battlefield = new GameObject("Battlefield");
        var backdrop = CreateBackdrop(0, battlefield.transform);
        var hero = CreateHero(battlefield.transform, camera);
        var canvas = GameObject.CreateUI("MainCanvas").AddComponent<Canvas>();
        var root = canvas.gameObject.rectTransform;
        var hud = Rect("Hud", root);
        hud.StretchToParent(0, BottomMenuHeight, 0, TopBarHeight);
        var pages = CreateMenuPages(root);
        var (topBar, gold, diamonds) = CreateTopBar(root);
        var menu = CreateBottomMenu(root, pages);
        CreateSideList(root, topBar, camera);
        return new SceneRefs
        {
            Camera = camera, MainCanvas = canvas, HudRoot = hud, TopBar = topBar, BottomMenu = menu, MenuPages = pages,
            BattlefieldRoot = battlefield.transform, Backdrop = backdrop, Hero = hero, GoldText = gold, DiamondText = diamonds,
        };
    }

    private static Camera CreateCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.localPosition = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = CameraSize;
        return camera;
    }

    private static Transform Layer(GameObject backdrop, int number, string layer, int order, out Vector2 size)
    {
        var go = new GameObject(layer, backdrop.transform);
        var sprite = Resources.LoadSprite(ArtPaths.Backdrop(number, layer));
        size = sprite.WorldSize;
        for (var i = 0; i < 2; i++)
        {
            var tile = new GameObject("Tile" + i, go.transform);
            tile.transform.localPosition = new Vector3(i * size.X, 0, 0);
            var r = tile.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingLayerName = "Background";
            r.sortingOrder = order;
        }
        return go.transform;
    }

    private static GameObject CreateHero(Transform parent, Camera camera)
    {
        var hero = new GameObject("Hero", parent) { tag = "Player" };
        var r = hero.AddComponent<SpriteRenderer>();
        r.sprite = Resources.LoadSprite(ArtPaths.Hero);
        r.sortingLayerName = "Player";
        // Feet on the ground line, in the middle of the frame's left third.
        var feetBelowCentre = (HeroPainter.FeetRow / (float)HeroPainter.Size - 0.5f) * r.sprite.WorldSize.Y;
        hero.transform.localPosition = new Vector3(-camera.WorldWidth / 3f, GroundY + feetBelowCentre, 0);
        return hero;
    }

    private static (RectTransform Bar, Text Gold, Text Diamonds) CreateTopBar(RectTransform root)
    {
        var bar = Rect("TopBar", root, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, TopBarHeight));
        AddImage(bar, ArtPaths.FrameTopBar, sliced: true);
        var gold = CreateCurrency(bar, "Gold", ArtPaths.IconGold, 24, 0);
        var diamonds = CreateCurrency(bar, "Diamond", ArtPaths.IconDiamond, 354, 1);
        return (bar, gold, diamonds);
    }

    /// <summary>An icon and its amount, kept current by a counter of the given type.</summary>
    private static Text CreateCurrency(RectTransform bar, string name, string icon, float x, int counterType)
    {
        var group = Rect(name, bar, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(306, 96));
        var image = AddImage(Rect("Icon", group, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(84, 84)), icon);
        image.raycastTarget = false;
        var label = Rect(name + "Text", group);
        label.StretchToParent(96, 0, 0, 0);
        var text = AddLabel(label, "0", 48, TextAnchor.MiddleLeft);
        label.gameObject.AddComponent<GoldText>().type = counterType;
        return text;
    }

}
