using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The two drop rolls of the pinball board's equipment pockets: a normal ball's and a high ball's.</summary>
public sealed class EquipmentGacha : Behaviour
{
    /// <summary>A normal ball landed in a pocket of <paramref name="type"/>: one drop on the current gacha row.</summary>
    public void PerformGacha(EquipmentType type) => Drop(type, high: false);

    /// <summary>A high ball landed in a pocket of <paramref name="type"/>: one drop on the row one level higher.</summary>
    public void PerformGachaHigh(EquipmentType type) => Drop(type, high: true);

    /// <summary>
    /// Draws a grade, picks a row of that grade and type uniformly and puts one copy in the temporary store, shown as
    /// a box; a grade with no row of the type adds nothing. Either way one experience is earned. The store's capacity
    /// is the board's to check before it launches a ball.
    /// </summary>
    private static void Drop(EquipmentType type, bool high)
    {
        var manager = EquipmentManager.Instance;
        if (manager == null) return;
        var grade = high ? manager.GetRandomEquipmentGradeHigh() : manager.GetRandomEquipmentGrade();
        var candidates = manager.GetEquipmentsByGradeAndType(grade, type);
        if (candidates.Count > 0)
        {
            var item = candidates[Runtime.Current.Random.Range(0, candidates.Count)];
            manager.AddEquipmentToTemp(item);
            GameManager.Instance?.tempInventoryUI?.CreateBox(item);
        }
        manager.AddGachaExperience(1);
    }
}
