namespace IdleArcher.Game;

/// <summary>Rank of a slate node by its place in the chain.</summary>
public enum NodeRank
{
    Common = 0, Middle = 1, Core = 2,
}
