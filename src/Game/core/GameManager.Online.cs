namespace IdleArcher.Game;

/// <summary>The online screens' references: the receipt popup the mailbox borrows and the mail boxes' pictures.</summary>
public partial class GameManager
{
    /// <summary>The mail boxes' reward pictures; the first is the diamond.</summary>
    public IdleArcher.Engine.Sprite?[] PostRewardSprite = Array.Empty<IdleArcher.Engine.Sprite?>();

    /// <summary>An event's empty value map.</summary>
    internal static readonly IReadOnlyDictionary<string, string> NoValues = new Dictionary<string, string>();
}
