using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A reward box of a shop entry or a reward panel, holding one line of its pack; named by its kind of line.</summary>
public sealed class PackRewardBox : Behaviour
{
    public PackItem? item;
}
