using System.Text.Json;

namespace IdleArcher.Game;

/// <summary>The player's state of one slate node; saved.</summary>
public partial class UserNode
{
    public int SkinId;
    public int NodeId;
    public int NodeNum;
    public NodeStatus Sts;

    /// <summary>For the save reader and the node table.</summary>
    public UserNode() { }

    public UserNode(int skinId, int nodeId, int nodeNum, NodeStatus sts)
    {
        SkinId = skinId;
        NodeId = nodeId;
        NodeNum = nodeNum;
        Sts = sts;
    }

    /// <summary>
    /// A node from a cloud-row record ("SkinId", "NodeId", "NodeNum" and "Sts" by number or name); null, logged, when a
    /// key is missing or unreadable.
    /// </summary>
    public static UserNode? FromRecord(JsonElement record)
    {
        const string kind = nameof(UserNode);
        if (!RecordField.TryInt(record, "SkinId", kind, out var skin) || !RecordField.TryInt(record, "NodeId", kind, out var slate)
            || !RecordField.TryInt(record, "NodeNum", kind, out var num) || !RecordField.TryEnum<NodeStatus>(record, "Sts", kind, out var sts))
            return null;
        return new UserNode(skin, slate, num, sts);
    }

    /// <summary>Whether <paramref name="other"/> names the same node.</summary>
    public bool SameKey(UserNode other) => SkinId == other.SkinId && NodeId == other.NodeId && NodeNum == other.NodeNum;

    /// <summary>A detached copy for the save snapshot.</summary>
    public UserNode CloneRecord() => (UserNode)MemberwiseClone();
}
