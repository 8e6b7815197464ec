using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class Player
{
    /// <summary>
    /// Where the six slotted companions stand, from the hero's centre: two rows of three on the ground strip under
    /// and behind the hero, below the enemies' line and away from the hero's health bar above its head.
    /// </summary>
    public static readonly Vector3[] CompanionOffsets =
    {
        new(-0.47f, -0.94f, 0f), new(0.13f, -0.94f, 0f), new(0.73f, -0.94f, 0f),
        new(-0.17f, -1.49f, 0f), new(0.43f, -1.49f, 0f), new(1.03f, -1.49f, 0f),
    };

    /// <summary>The six slot anchors; the unit of the companion in slot i stands at anchor i.</summary>
    public Transform?[] companionPositions = new Transform?[GameManager.CompanionSlots];

    /// <summary>The anchor of slot <paramref name="slot"/> (kept within the six), made beside the hero when the scene set none.</summary>
    public Transform CompanionPosition(int slot)
    {
        slot = Math.Clamp(slot, 0, companionPositions.Length - 1);
        var anchor = companionPositions[slot];
        if (anchor != null && !anchor.gameObject.IsDestroyed) return anchor;
        var go = new GameObject("CompanionPosition" + slot, transform);
        go.transform.localPosition = CompanionOffsets[slot];
        return companionPositions[slot] = go.transform;
    }
}
