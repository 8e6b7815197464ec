/*
 * Clears the hero's arrows and restarts damage-text ordering, skipping absent objects.
 */
namespace IdleArcher.Game;

public partial class StageManager
{
    partial void ClearArrows()
    {
        var motion = gm?.playerMotion;
        if (IsAlive(motion)) motion!.ClearArrows();
    }

    /// <summary>
    /// Dungeon walks repeat this every frame.
    /// </summary>
    partial void ResetDamageTextOrder()
    {
        var texts = SceneLookup<DamageTextManager>.Current;
        if (texts != null) texts.sortingCnt = 0;
    }
}
