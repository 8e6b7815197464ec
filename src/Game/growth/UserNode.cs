namespace IdleArcher.Game;

/// <summary>The player's state of one slate node; saved.</summary>
public partial class UserNode
{
    public int SkinId;
    public int NodeId;
    public int NodeNum;
    public NodeStatus Sts;

    /// <summary>Whether <paramref name="other"/> names the same node.</summary>
    public bool SameKey(UserNode other) => SkinId == other.SkinId && NodeId == other.NodeId && NodeNum == other.NodeNum;

    /// <summary>A detached copy for the save snapshot.</summary>
    public UserNode CloneRecord() => (UserNode)MemberwiseClone();
}
