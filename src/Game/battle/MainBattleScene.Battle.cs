/*
 * Builds the fight into the main scene in two parts: AddBattle sets up the enemy tables, hero
 * components, stage manager, backdrops and skill effects, and AddBattleHud lays the fight's
 * display over them. The display part finds the stage through StageManager.Instance, so it can
 * link the two only once the stage exists. Its helpers each build one group of widgets and store
 * the references in a shared StageHud. Pieces that depend on the state of the fight are built
 * complete but switched off, so showing them later needs only SetActive.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    static partial void AddBattle(Scene scene, SceneRefs refs)
    {
        var store = GameManager.Instance;
        new GameObject("EnemyManager").AddComponent<EnemyManager>();
        var player = refs.Hero.AddComponent<Player>();
        var motion = refs.Hero.AddComponent<PlayerMotion>();
        // Enemies reach the hero through these two fields: lifesteal reads store.player, and
        // Enemy.Start falls back on store.playerMotion. Without a GameManager the battle is still
        // built, only unregistered.
        if (store != null)
        {
            store.player = player;
            store.playerMotion = motion;
        }
        var stage = new GameObject("StageManager").AddComponent<StageManager>();
        stage.PlayerObj = refs.Hero;
        stage.EnemyRoot = refs.BattlefieldRoot;
        stage.MainCanvas = refs.HudRoot.gameObject;
        // Slot 0 reuses the backdrop the scene already has. Slots 1 to 3 are created here and
        // hidden at once, so the new ones don't cover it at the start.
        stage.BackGrounds = new GameObject?[4];
        stage.BackGrounds[0] = refs.Backdrop;
        for (var i = 1; i < 4; i++)
        {
            stage.BackGrounds[i] = CreateBackdrop(i, refs.BattlefieldRoot);
            stage.BackGrounds[i]!.SetActive(false);
        }
        SkillEffectBuilder.Add(refs.BattlefieldRoot);
        SkinSkillEffect.BuildAll(refs.BattlefieldRoot);
    }

    static partial void AddBattleHud(Scene scene, SceneRefs refs)
    {
        var root = refs.HudRoot;
        var hud = root.gameObject.AddComponent<StageHud>();
        var top = new Vector2(0.5f, 1);
        hud.StepText = AddLabel(Rect("StepText", root, top, top, top, new Vector2(0, -12), new Vector2(640, 64)), "", 44, TextAnchor.MiddleCenter);
        BuildStepBar(hud, root);
        BuildBossButton(hud, root);
        BuildBossTimer(hud, root);
        BuildBanners(hud, root);
        var skills = SkillManager.Instance;
        // In a row ending just left of the AUTO switch, centred on its height.
        if (skills != null) skills.skillUIs = SkillUI.BuildRow(root, new Vector2(-220f, 785f));
        // The link runs both ways. Without a stage the display is still built, with hud.stage left
        // null.
        var stage = StageManager.Instance;
        if (stage != null) stage.hud = hud;
        hud.stage = stage;
    }

    private static void BuildStepBar(StageHud hud, RectTransform root)
    {
        var top = new Vector2(0.5f, 1);
        var bar = Rect("StepBar", root, top, top, top, new Vector2(0, -84), new Vector2(560, 64));
        hud.StepBar = bar.gameObject;
        hud.StepOn = Resources.LoadSprite(ArtPaths.FrameButtonGreen);
        hud.StepOff = Resources.LoadSprite(ArtPaths.FrameButtonGrey);
        hud.BossStepOn = Resources.LoadSprite(ArtPaths.FrameButtonRed);
        hud.BossStepOff = hud.StepOff;
        var left = new Vector2(0, 0.5f);
        // Cells are 100 wide and start 112 apart, which leaves gaps of 12. The boss cell takes the
        // next place after the last step: with four steps it starts at 448 and ends at 548, inside
        // the bar's 560. A change to the step count or cell width must keep that sum within the
        // bar.
        for (var i = 0; i < StageHud.Steps; i++)
        {
            var cell = Rect("Step" + i, bar, left, left, left, new Vector2(i * 112, 0), new Vector2(100, 40));
            hud.StepImage[i] = AddImage(cell, ArtPaths.FrameButtonGrey, sliced: true);
            var flag = Rect("Flag", cell, top, top, new Vector2(0.5f, 0), new Vector2(0, 2), new Vector2(28, 28));
            AddImage(flag, ArtPaths.IconRedDot);
            hud.StepFlag[i] = flag.gameObject;
        }
        var boss = Rect("BossStep", bar, left, left, left, new Vector2(StageHud.Steps * 112, 0), new Vector2(100, 56));
        hud.BossStepImage = AddImage(boss, ArtPaths.FrameButtonGrey, sliced: true);
        AddImage(Rect("Icon", boss, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(48, 48)), ArtPaths.IconBoss);
        // Shares the step bar's place but hangs from the root, not the bar, so it can show while
        // the bar is hidden. It starts hidden because the two would overlap.
        var repeat = Rect("RepeatStep", root, top, top, top, new Vector2(0, -84), new Vector2(360, 60));
        hud.RepeatStep = LiveText.Bind(AddLabel(repeat, "", 36, TextAnchor.MiddleCenter), () => StageHud.Words("Repeat")).gameObject;
        hud.RepeatStep.SetActive(false);
    }

    private static void BuildBossButton(StageHud hud, RectTransform root)
    {
        var right = new Vector2(1, 1);
        var button = Rect("BossButton", root, right, right, right, new Vector2(-24, -160), new Vector2(220, 110));
        AddImage(button, ArtPaths.FrameButtonRed, sliced: true);
        LiveText.Bind(AddLabel(Rect("Label", button), "", 44, TextAnchor.MiddleCenter), () => StageHud.Words("Boss"));
        // The stage is looked up at each click, not captured now, so a click without a stage does
        // nothing.
        button.gameObject.AddComponent<Button>().onClick.AddListener(() => StageManager.Instance?.CallBoss());
        hud.BossButtonObj = button.gameObject;
        var hint = Rect("BossButtonHint", root, right, right, right, new Vector2(-24, -280), new Vector2(420, 56));
        hud.BossButtonHint = LiveText.Bind(AddLabel(hint, "", 30, TextAnchor.MiddleRight), () => StageHud.Words("Hint")).gameObject;
        hud.BossButtonObj.SetActive(false);
        hud.BossButtonHint.SetActive(false);
    }

    private static void BuildBossTimer(StageHud hud, RectTransform root)
    {
        var top = new Vector2(0.5f, 1);
        var mark = Rect("BossMark", root, top, top, top, new Vector2(-330, -150), new Vector2(72, 72));
        AddImage(mark, ArtPaths.IconBoss);
        hud.BossMark = mark.gameObject;
        // The bar is 560 wide and centred at 40, so it runs from -240 to 320; the 72 wide mark
        // centred at -330 ends at -294, clear of it. They are separate objects under the root, so
        // both must be switched together.
        var timer = Rect("BossTime", root, top, top, top, new Vector2(40, -156), new Vector2(560, 56));
        hud.BossTimeObj = timer.gameObject;
        hud.BossTimeSlider = AddBar(timer, 6);
        hud.BossTimeText = AddLabel(Rect("Text", timer), "", 34, TextAnchor.MiddleCenter);
        mark.gameObject.SetActive(false);
        timer.gameObject.SetActive(false);
    }

    private static void BuildBanners(StageHud hud, RectTransform root)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var challenge = Rect("BossChallenge", root, middle, middle, middle, new Vector2(0, 260), new Vector2(640, 300));
        AddImage(challenge, ArtPaths.FramePanel, sliced: true);
        hud.BossChallengeImage = AddImage(Rect("Boss", challenge, middle, middle, middle, new Vector2(0, 20), new Vector2(200, 200)), ArtPaths.Boss("Ghost"));
        // Sprites are stored in the order of ArtPaths.EnemyTypes, which therefore needs at least
        // as many entries as BossSprites has slots. The Ghost picture set above is only the
        // starting image.
        for (var i = 0; i < hud.BossSprites.Length; i++) hud.BossSprites[i] = Resources.LoadSprite(ArtPaths.Boss(ArtPaths.EnemyTypes[i]));
        hud.BossChallenge = challenge.gameObject;
        hud.BossClear = Banner(root, "BossClear", "Clear", ArtPaths.FrameButtonGreen).gameObject;
        var fail = Banner(root, "BossFail", "Fail", ArtPaths.FrameButtonRed);
        // A child of the fail banner, so it hides with it. Its centre lies 10 in from the corner,
        // so the 64 wide button sticks out by 22.
        var close = Rect("Close", fail, new Vector2(1, 1), new Vector2(1, 1), middle, new Vector2(-10, -10), new Vector2(64, 64));
        AddImage(close, ArtPaths.IconClose);
        close.gameObject.AddComponent<Button>().onClick.AddListener(() => StageManager.Instance?.BossFailClose());
        hud.BossFail = fail.gameObject;
        hud.BossChallenge.SetActive(false);
        hud.BossClear.SetActive(false);
        hud.BossFail.SetActive(false);
    }

    /// <summary>
    /// Builds a framed message at the same spot as the challenge panel and returns it still active,
    /// so the caller can add children and must hide it. The key is looked up inside the bound
    /// function, not turned into fixed text here.
    /// </summary>
    private static RectTransform Banner(RectTransform root, string name, string key, string frame)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var banner = Rect(name, root, middle, middle, middle, new Vector2(0, 260), new Vector2(640, 180));
        AddImage(banner, frame, sliced: true);
        LiveText.Bind(AddLabel(Rect("Label", banner), "", 64, TextAnchor.MiddleCenter), () => StageHud.Words(key));
        return banner;
    }
}
