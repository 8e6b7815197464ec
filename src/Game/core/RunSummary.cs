using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The one-line JSON summary a headless run prints on exit, for scripts to check progress. It is written for any
/// store state: a number JSON cannot hold (not finite) is written as null rather than failing the line.
/// </summary>
public static class RunSummary
{
    /// <summary>An audit of the game's screens: popups, bottom-menu pages and tab panels count as screens.</summary>
    public static InterfaceAudit CreateAudit() => new(GameManager.IsScreen, GameManager.IsOverlay);

    /// <summary>
    /// The summary; with <paramref name="audit"/>, a "ui" block of what it found and of the texts that were missing;
    /// with <paramref name="process"/>, how long the process took to the main scene's first frame and its peak memory;
    /// <paramref name="extra"/>, blocks of the executable's own.
    /// </summary>
    public static string ToJson(Runtime runtime, double wallSeconds, InterfaceAudit? audit = null, ProcessFigures? process = null,
        IReadOnlyDictionary<string, object?>? extra = null)
    {
        var values = new Dictionary<string, object?>
        {
            ["frames"] = runtime.TimeState.FrameCount,
            ["gameSeconds"] = Rounded(runtime.TimeState.Time),
            ["wallSeconds"] = Rounded(wallSeconds),
        };
        if (process is { } figures)
        {
            values["startupSeconds"] = figures.StartupSeconds is { } startup ? Rounded(startup) : null;
            values["peakWorkingSetMB"] = Rounded(figures.PeakWorkingSetMB);
        }
        values["scene"] = runtime.Scenes.activeScene.name;
        var backend = runtime.Scenes.FindObjectOfType<BackendManager>();
        if (backend != null) values["gate"] = GateBlock(backend.gate);
        var online = backend?.OnlineSummary();
        var sounds = runtime.Scenes.FindObjectOfType<SoundEffectManager>();
        if (sounds != null) values["soundEffects"] = sounds.PlayCounts();
        var gm = runtime.Scenes.FindObjectOfType<GameManager>();
        if (gm != null) AddGameState(values, gm);
        if (gm != null) BackendManager.AddBoardAndMail(online ??= new Dictionary<string, object?>(), backend, gm);
        if (online != null) values["online"] = online;
        values["stageFails"] = runtime.Scenes.FindObjectOfType<StageManager>()?.stageFails ?? 0;
        if (NimboSdk.Host != null) values["sdk"] = NimboSdk.Summary();
        if (extra != null) foreach (var (key, block) in extra) values[key] = block;
        if (audit != null) values["ui"] = UiBlock(audit);
        return JsonSerializer.Serialize(values);
    }

    private static Dictionary<string, object?> GateBlock(GateOutcome gate) => new()
    {
        ["versionCheck"] = gate.versionCheck,
        ["login"] = gate.login,
        ["enteredAt"] = gate.enteredAt,
    };

    private static Dictionary<string, object?> UiBlock(InterfaceAudit audit)
    {
        var texts = LanguageManager.Instance;
        return new Dictionary<string, object?>
        {
            ["language"] = texts?.GetCurrentLanguage(),
            ["visited"] = audit.Visited,
            ["clipped"] = audit.Clipped,
            ["overlapping"] = audit.Overlapping,
            ["missingTexts"] = texts?.MissedTexts ?? Array.Empty<string>(),
        };
    }

    private static void AddGameState(Dictionary<string, object?> values, GameManager gm)
    {
        values["saved"] = gm.finalSaveWritten;
        values["playTime"] = Rounded(gm.playTime);
        values["difficulty"] = gm.difficulty.ToString();
        values["stage"] = gm.stage;
        values["chapter"] = gm.chapter;
        values["gold"] = gm.gold.ToString();
        values["diamonds"] = gm.dia;
        values["gachaLevels"] = GachaLevel.Summary(gm);
        values["gachaExperience"] = new Dictionary<string, int> { ["skill"] = gm.skillExperience, ["companion"] = gm.companionExperience };
        values["runes"] = RuneManager.Summary(gm);
        values["companions"] = CompanionManager.Summary(gm);
        values["levels"] = new Dictionary<string, int>
        {
            ["attackPower"] = gm.attackPowerLevel,
            ["health"] = gm.healthLevel,
            ["healthRegen"] = gm.healthRegenLevel,
            ["attackSpeed"] = gm.attackSpeedLevel,
            ["criticalDamage"] = gm.criticalDamageLevel,
            ["criticalChance"] = gm.criticalChanceLevel,
            ["multiShotChance"] = gm.multiShotChanceLevel,
            ["tripleShotChance"] = gm.tripleShotChanceLevel,
        };
        values["skills"] = SkillManager.Summary(gm);
        values["offlineReward"] = gm.OfflineRewardSummary();
        values["skins"] = SkinManager.Summary(gm);
        values["statRows"] = gm.statDisplay?.RowCount ?? 0;
        values["ads"] = ADSManager.Summary(gm);
        values["packs"] = gm.PacksSummary();
        values["hero"] = SkinManager.HeroSummary(gm);
        values["pinball"] = PinballManager.Summary(gm);
        values["research"] = PinballManager.ResearchSummary(gm);
        values["mainQuest"] = QuestManager.Summary(gm);
        values["dailyQuests"] = DailyQuestManager.QuestsSummary(gm);
        values["daily"] = DailyQuestManager.DailySummary(gm);
        values["wallet"] = RewardGrant.WalletSummary(gm);
        values["stagePass"] = StagePassManager.Summary(gm);
        values["mastery"] = MasteryManager.Summary(gm);
        values["potential"] = PotenManager.Summary(gm);
        values["tutorial"] = TutorialManager.Summary(gm);
        values["newContent"] = NewContentPopup.Summary(gm);
        values["attendance"] = AttendanceManager.Summary(gm);
        values["playTimeReward"] = gm.PlayTimeRewardSummary();
        values["dungeons"] = StageManager.DungeonsSummary(gm);
        values["tiles"] = TileManager.Summary(gm);
        values["wheel"] = LuckSpinPopup.Summary(gm);
    }

    private static double? Rounded(double value) => double.IsFinite(value) ? Math.Round(value, 2) : null;

    /// <summary>
    /// What the battlefield shows at this moment, for a screenshot check: whether the hero stands inside the camera
    /// frame and how many live enemies and slotted companions do, whether the pinball board does and how many balls fall on it.
    /// </summary>
    public static string BattlefieldLine(Runtime runtime)
    {
        var camera = runtime.Scenes.FindObjectOfType<Camera>();
        if (camera == null) return "battlefield: no camera";
        var hero = runtime.Scenes.FindObjectOfType<PlayerMotion>();
        var heroShown = hero != null && InFrame(camera, hero.transform.position);
        var enemies = 0;
        foreach (var enemy in runtime.Scenes.FindObjectsOfType<Enemy>())
            if (enemy.live && InFrame(camera, enemy.transform.position)) enemies++;
        var companions = 0;
        foreach (var unit in runtime.Scenes.FindObjectsOfType<Companion>())
            if (unit.gameObject.activeInHierarchy && InFrame(camera, unit.transform.position)) companions++;
        var board = runtime.Scenes.FindObjectOfType<PinballManager>();
        var boardShown = board?.NormalPachin != null && board.NormalPachin.gameObject.activeInHierarchy && InFrame(camera, board.NormalPachin.position);
        var balls = board == null ? 0 : board.OnBoard + board.OnBoardHigh;
        return $"battlefield: hero {(heroShown ? "on screen" : "off screen")}, {enemies} enemies on screen, {companions} companions on screen, " +
            $"board {(boardShown ? "on screen" : "off screen")}, {balls} balls";
    }

    private static bool InFrame(Camera camera, System.Numerics.Vector3 world)
    {
        var p = camera.WorldToCanvas(world, Canvas.ReferenceSize);
        return p.X >= 0 && p.X <= Canvas.ReferenceWidth && p.Y >= 0 && p.Y <= Canvas.ReferenceHeight;
    }
}
