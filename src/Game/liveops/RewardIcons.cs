namespace IdleArcher.Game;

/// <summary>The picture of each reward kind; a bundle and a skin show the diamond's.</summary>
public static class RewardIcons
{
    private static readonly string[] Paths =
    {
        ArtPaths.IconDiamond, ArtPaths.IconBall, ArtPaths.IconSkillTicket, ArtPaths.IconCompanionTicket, ArtPaths.IconRuneTicket,
        ArtPaths.IconDungeonTicket, ArtPaths.IconDungeonTicket, ArtPaths.IconDungeonTicket, ArtPaths.IconDungeonTicket, ArtPaths.IconPinPoint,
    };

    /// <summary>The index of the picture shown for <paramref name="kind"/>.</summary>
    public static int Index(RewardType kind) => (int)kind is >= 0 and <= 9 ? (int)kind : 0;

    public static string Path(RewardType kind) => Paths[Index(kind)];
}
