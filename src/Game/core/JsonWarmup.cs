using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Builds the serializer's metadata of the save record and the catalogue rows on a worker while the loading gate
/// runs, so the main scene's start-up finds it ready instead of building it on the main thread.
/// </summary>
internal static class JsonWarmup
{
    private static readonly Type[] Types =
    {
        typeof(PlayerData), typeof(EquipmentData), typeof(SkillData), typeof(CompanionTempData), typeof(RuneData),
        typeof(EnemyDataJson), typeof(DungeonDataJson), typeof(MasteryData), typeof(PinballAbilityData), typeof(QuestData),
    };

    public static void Start() => Task.Run(static () =>
    {
        foreach (var type in Types) EngineJson.Options.GetTypeInfo(type);
    });
}
