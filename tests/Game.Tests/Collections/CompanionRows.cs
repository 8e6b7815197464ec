using System.Text.Json;

namespace IdleArcher.Game.Tests.Collections;

/// <summary>A game whose companion table is a few rows written for the test; every other table is the shipped one.</summary>
internal sealed class CompanionRows : IDisposable
{
    public readonly GameFixture Game;
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "companion-rows-" + Guid.NewGuid().ToString("N"));

    public CompanionRows(params object[] rows)
    {
        GameFixture.DataWithout(dataFolder, "companions");
        File.WriteAllText(Path.Combine(dataFolder, "JsonData", "companions.json"), JsonSerializer.Serialize(new { companions = rows }));
        Game = new GameFixture(dataRoot: dataFolder);
    }

    /// <summary>A table row with the shipped paths of its key unless told otherwise.</summary>
    public static object Row(string grade, int num, string attack = "100", float speed = 1f, int soul1 = 0, int soul2 = 0, string? effect = null) => new
    {
        companionGrade = grade, companionName = $"{grade} {num}", attackPower = attack, attackPowerIncrease = "10",
        bonusAttackPower = "5", bonusAttackPowerIncrease = "1", attackSpeed = speed,
        companionImagePath = $"Images/Companions/{grade}_{num}", gradeImagePath = $"Images/EquipmentGradeImages/{grade}", num,
        prefabPath = $"Prefabs/Companions/{grade}_{num}", prefabEffPath = effect ?? $"Prefabs/CompanionEffects/{grade}",
        level = 0, currentCount = 0, soul1, soul2,
    };

    public void Dispose()
    {
        Game.Dispose();
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
    }
}
