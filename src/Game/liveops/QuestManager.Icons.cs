using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public partial class QuestManager
{
    public const int IconsPerReward = 10;
    public static readonly Vector2 IconSize = new(64, 64);

    /// <summary>Where icons start (the bar) and the counters they fly to; null until the scene hands them over.</summary>
    public RectTransform? startTarget, diaEndTarget, pinballEndTarget, ticketEndTarget, dungeonEndTarget, pinpointEndTarget;
    public float coinSpreadRadiusX = 1f;
    public float coinSpreadRadiusY = 0.6f;

    /// <summary>Flies the icons of a paid reward: ten for most kinds, one for a dungeon key, none for a bundle or a skin.</summary>
    private void FlyIcons(RewardType kind)
    {
        if ((int)kind > 9) return;
        var end = kind switch
        {
            RewardType.Dia => diaEndTarget,
            RewardType.PinballCnt => pinballEndTarget,
            RewardType.PinballPoint => pinpointEndTarget,
            RewardType.SkillGachaTicket or RewardType.CompanionGachaTicket or RewardType.RuneGachaTicket => ticketEndTarget,
            _ => dungeonEndTarget,
        };
        var count = kind is >= RewardType.DungeonTicketPinball and <= RewardType.DungeonTicketPinpoint ? 1 : IconsPerReward;
        if (end != null) DropMultipleCoins(count, RewardIcons.Path(kind), end);
    }

    /// <summary>Places <paramref name="count"/> icons around the start point, each flying to <paramref name="end"/>.</summary>
    private void DropMultipleCoins(int count, string icon, RectTransform end)
    {
        if (startTarget == null || startTarget.parent is not RectTransform canvas) return;
        var random = Runtime.Current.Random;
        var origin = startTarget.CanvasRect.center;
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector2(random.Range(-coinSpreadRadiusX, coinSpreadRadiusX), random.Range(-coinSpreadRadiusY, coinSpreadRadiusY)) * RewardItem.CanvasPerUnit;
            var zero = Vector2.Zero;
            var rt = Rect("RewardItem", canvas, zero, zero, new Vector2(0.5f, 0.5f), origin + offset, IconSize);
            AddImage(rt, icon).raycastTarget = false;
            var item = rt.gameObject.AddComponent<RewardItem>();
            item.Initialize(end);
            item.MoveToUI();
        }
    }

    /// <summary>Given <see cref="SceneRefs"/>'s bar and counters by the scene builder.</summary>
    public void SetIconPoints(RectTransform bar, RectTransform diamonds, RectTransform balls, RectTransform tickets, RectTransform keys, RectTransform points)
    {
        startTarget = bar;
        (diaEndTarget, pinballEndTarget, ticketEndTarget, dungeonEndTarget, pinpointEndTarget) = (diamonds, balls, tickets, keys, points);
    }
}
