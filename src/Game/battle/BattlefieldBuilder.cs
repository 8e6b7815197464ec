using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Adds the battle's actors and their interface to the main scene, after the battle and its HUD are built: the
/// camera fitter, the damage numbers, the drop launcher with its top-bar targets, the backdrop scrollers and the bird
/// over the outdoor backdrops, the auto-skill switch, the training panel and the hero info popup.
/// </summary>
public static class BattlefieldBuilder
{
    /// <summary>Scroll speeds of the Sky, Far and Near layers in world units per second while walking.</summary>
    public static readonly float[] LayerSpeeds = { 0.15f, 0.5f, 1.4f };
    /// <summary>The bird's two turning points in the sky, and its speed in world units per second.</summary>
    public static readonly Vector3 BirdLeft = new(-1.9f, 3.05f, 0f), BirdRight = new(1.9f, 3.35f, 0f);
    public const float BirdSpeed = 0.45f;

    /// <summary>Hangs the pieces on the shell that <paramref name="refs"/> describes.</summary>
    public static void Build(Scene scene, SceneRefs refs)
    {
        var store = GameManager.Instance;
        var stage = Component.FindObjectOfType<StageManager>();
        refs.Camera.gameObject.AddComponent<CameraFixed>();
        var texts = new GameObject(nameof(DamageTextManager)).AddComponent<DamageTextManager>();
        texts.textRoot = refs.BattlefieldRoot;
        var drops = new GameObject(nameof(BattleDrops)).AddComponent<BattleDrops>();
        drops.dropRoot = refs.BattlefieldRoot;
        drops.worldCamera = refs.Camera;
        drops.targetCoinUI = refs.TopBar.Find("Gold/Icon") ?? refs.GoldText.transform;
        var motion = refs.Hero.GetComponent<PlayerMotion>();
        if (motion != null) motion.arrowRoot = refs.BattlefieldRoot;
        if (stage != null) AddScrollers(stage);
        if (stage != null) AddBirds(stage);
        AddAutoSkillButton(refs.HudRoot);
        var panel = StatUpgradePanel.Build(refs.MenuPages[MainBattleScene.StartPage], store);
        AddHeroInfo(refs.MainCanvas.gameObject.rectTransform, panel);
    }

    /// <summary>
    /// The Sky and Near tiles scroll one by one, wrapping one tile width behind their twin; the Far layer moves as a
    /// whole through a loop one tile long. Each layer keeps its own speed.
    /// </summary>
    private static void AddScrollers(StageManager stage)
    {
        foreach (var backdrop in stage.BackGrounds)
        {
            if (backdrop == null) continue;
            for (var layer = 0; layer < ArtPaths.BackdropLayers.Length; layer++)
            {
                var group = backdrop.transform.Find(ArtPaths.BackdropLayers[layer]);
                if (group == null) continue;
                if (ArtPaths.BackdropLayers[layer] == ArtPaths.BackdropFar) AddLoopMover(group, LayerSpeeds[layer], stage);
                else AddTileScrollers(group, LayerSpeeds[layer], stage);
            }
        }
    }

    private static void AddTileScrollers(Transform group, float speed, StageManager stage)
    {
        foreach (var tile in group.Children)
        {
            var width = TileWidth(tile);
            if (width <= 0f) continue;
            var scroller = tile.gameObject.AddComponent<ScrollingBackground>();
            scroller.speed = speed;
            scroller.startPositionX = width;
            scroller.endPositionX = -width;
            scroller.stageManager = stage;
        }
    }

    private static void AddLoopMover(Transform group, float speed, StageManager stage)
    {
        var width = group.Children.Count > 0 ? TileWidth(group.Children[0]) : 0f;
        if (width <= 0f) return;
        var mover = group.gameObject.AddComponent<BackgroundMove>();
        mover.speed = speed;
        mover.speedSlow = speed * ScrollingBackground.FightCreep;
        mover.posValue = width;
        mover.stageManager = stage;
    }

    private static float TileWidth(Transform tile) => tile.GetComponent<SpriteRenderer>()?.sprite?.WorldSize.X ?? 0f;

    /// <summary>A bird shuttles across the sky of every outdoor backdrop, in front of the far hills.</summary>
    private static void AddBirds(StageManager stage)
    {
        for (var i = 0; i < stage.BackGrounds.Length && i < ArtPaths.DungeonBackdrop; i++)
        {
            var backdrop = stage.BackGrounds[i];
            if (backdrop == null) continue;
            var bird = new GameObject("Bird", backdrop.transform);
            var r = bird.AddComponent<SpriteRenderer>();
            r.sprite = Resources.LoadSprite(ArtPaths.Bird);
            r.sortingLayerName = "Background";
            r.sortingOrder = 1;
            bird.transform.position = BirdLeft;
            var shuttle = bird.AddComponent<AutoMove>();
            shuttle.move = true;
            shuttle.speed = BirdSpeed;
            shuttle.right = true;
            shuttle.TargetL = BirdLeft;
            shuttle.TargetR = BirdRight;
        }
    }

    private static void AddAutoSkillButton(RectTransform hud)
    {
        var right = new Vector2(1f, 0f);
        var rt = UiBuild.Rect("AutoSkillButton", hud, right, right, right, new Vector2(-24f, 800f), new Vector2(180f, 90f));
        LiveText.BindLabel(UiBuild.AddButton(rt, ArtPaths.FrameButton, "", 34), () => BattleUi.Words("Auto"));
        var marker = UiBuild.Rect("AutoImage", rt, new Vector2(1, 1), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-8, -8), new Vector2(36, 36));
        UiBuild.AddImage(marker, ArtPaths.IconRedDot).raycastTarget = false;
        var button = rt.gameObject.AddComponent<AutoSkillButton>();
        button.AutoImage = marker.gameObject;
        marker.gameObject.SetActive(false);
    }

    private static void AddHeroInfo(RectTransform canvas, StatUpgradePanel panel)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var popupRect = UiBuild.Rect("HeroInfoPopup", canvas, middle, middle, middle, new Vector2(0, 200), new Vector2(820, 620));
        UiBuild.AddImage(popupRect, ArtPaths.FramePanel, sliced: true);
        popupRect.gameObject.tag = GameManager.PopupTag;
        var popup = popupRect.gameObject.AddComponent<PlayerCombatInfo>();
        popup.TotalDpiText = InfoRow(popupRect, 0, () => BattleUi.Words("CombatPower"));
        popup.TotalAttackText = InfoRow(popupRect, 1, () => BattleUi.StatName(Player.AttackPowerKey));
        popup.TotalHealthText = InfoRow(popupRect, 2, () => BattleUi.StatName(Player.HealthKey));
        popup.TotalBonusAttackText = InfoRow(popupRect, 3, () => BattleUi.Words("AttackBonus"));
        popup.TotalBonusHealthText = InfoRow(popupRect, 4, () => BattleUi.Words("HealthBonus"));
        var close = UiBuild.Rect("CloseButton", popupRect, new Vector2(1, 1), new Vector2(1, 1), middle, new Vector2(-20, -20), new Vector2(72, 72));
        UiBuild.AddImage(close, ArtPaths.IconClose);
        close.gameObject.AddComponent<Button>().onClick.AddListener(popup.ClosePopup);
        popupRect.gameObject.SetActive(false);

        var topRight = new Vector2(1, 1);
        var open = UiBuild.Rect("InfoButton", panel.transform, topRight, topRight, topRight, new Vector2(-18, -6), new Vector2(160, 50));
        LiveText.BindLabel(UiBuild.AddButton(open, ArtPaths.FrameButton, "", 30), () => BattleUi.Words("Info")).onClick.AddListener(popup.Open);
    }

    private static Text InfoRow(RectTransform popup, int row, Func<string> name)
    {
        var top = new Vector2(0, 1);
        var y = -90f - row * 96f;
        LiveText.Bind(BattleUi.AddLabel(UiBuild.Rect("Name" + row, popup, top, top, top, new Vector2(48, y), new Vector2(360, 80)), "", 40, TextAnchor.MiddleLeft), name);
        var right = new Vector2(1, 1);
        return BattleUi.AddLabel(UiBuild.Rect("Value" + row, popup, right, right, right, new Vector2(-48, y), new Vector2(340, 80)), "", 44, TextAnchor.MiddleRight);
    }
}
