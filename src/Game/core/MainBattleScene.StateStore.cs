using IdleArcher.Engine;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>
    /// The state store and the managers it fills at start. The managers come first so that their own Start (the
    /// research slots, the tutorial table) runs before the store's start-up applies the save.
    /// </summary>
    static partial void AddStateStore(Scene scene)
    {
        // The text service, like the backend client, belongs to the loading scene and outlives it; a scene built
        // without one (a test's) makes its own.
        if (!LanguageManager.HasInstance) new GameObject(nameof(LanguageManager)).AddComponent<LanguageManager>();
        var managers = new GameObject("Managers");
        Add<EquipmentManager>(managers);
        Add<SkillManager>(managers);
        Add<RuneManager>(managers);
        Add<CompanionManager>(managers);
        Add<SlateManager>(managers);
        Add<PotenManager>(managers);
        Add<MasteryManager>(managers);
        Add<SkinManager>(managers);
        Add<PinballManager>(managers);
        Add<TileManager>(managers);
        Add<QuestManager>(managers);
        Add<DailyQuestManager>(managers);
        Add<AttendanceManager>(managers);
        Add<StagePassManager>(managers);
        Add<ProductManager>(managers);
        Add<TutorialManager>(managers);
        Add<ADSManager>(managers);
        Add<AnalyticsManager>(managers);
        SoundEffectManager.Build();
        // The backend client belongs to the loading scene and outlives it; a scene entered directly makes its own.
        if (Component.FindObjectOfType<BackendManager>() == null) new GameObject(nameof(BackendManager)).AddComponent<BackendManager>();
        new GameObject(nameof(GameManager)).AddComponent<GameManager>().companionGacha = Add<CompanionGacha>(managers);
    }

    static partial void AddStateStoreInterface(SceneRefs refs) => SaveFailureBanner.Build(refs.MainCanvas.gameObject.rectTransform);

    private static T Add<T>(GameObject parent) where T : Behaviour, new() =>
        new GameObject(typeof(T).Name, parent.transform).AddComponent<T>();
}
