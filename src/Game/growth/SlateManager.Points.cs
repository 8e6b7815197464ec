using System.Globalization;
using System.Text;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Slate points and the chain rules of switching nodes, and the slate texts of the skin screen.</summary>
public partial class SlateManager
{
    public const int LevelsPerPoint = 5;
    public const int FirstNode = 1;

    /// <summary>Points skin <paramref name="skinId"/> has not spent: level / 5 less its active nodes. Never stored.</summary>
    public int GetCurrentAvailablePoints(int skinId)
    {
        foreach (var row in GameManager.Instance!.playerSkin)
            if (row.id == skinId) return row.level / LevelsPerPoint - GetActivatedNodeCount(skinId);
        Debug.LogError($"Skin {skinId}를 찾을 수 없습니다.");
        return 0;
    }

    public int GetActivatedNodeCount(int skinId)
    {
        var count = 0;
        foreach (var row in GameManager.Instance!.UserNodes)
            if (row.SkinId == skinId && row.Sts == NodeStatus.Active) count++;
        return count;
    }

    public bool IsNodeActive(int skinId, int slateId, int nodeNum) => FindUserNode(skinId, slateId, nodeNum)?.Sts == NodeStatus.Active;

    /// <summary>Sets a node's state and recomputes the final stats; nothing for a node that does not exist.</summary>
    public void SetNodeStatus(int skinId, int slateId, int nodeNum, NodeStatus status)
    {
        var row = FindUserNode(skinId, slateId, nodeNum);
        if (row == null) return;
        row.Sts = status;
        GameManager.Instance!.player?.CalculateFinalStats();
    }

    /// <summary>
    /// Spends a point on a node, in chain order: refused without a point (even for a node already on) and while the
    /// node before it is off. A node that does not exist is refused too.
    /// </summary>
    public bool ActivateNode(int skinId, int slateId, int nodeNum)
    {
        if (GetCurrentAvailablePoints(skinId) <= 0)
        {
            Debug.Log("ActivateNode false");
            return false;
        }
        if (!Exists(skinId, slateId, nodeNum)) return false;
        if (nodeNum == FirstNode)
        {
            SetNodeStatus(skinId, slateId, nodeNum, NodeStatus.Active);
            return true;
        }
        if (IsNodeActive(skinId, slateId, nodeNum - 1))
        {
            SetNodeStatus(skinId, slateId, nodeNum, NodeStatus.Active);
            Debug.Log($"NodeNum {nodeNum} 활성화 성공");
            return true;
        }
        Debug.Log($"NodeNum {nodeNum - 1}가 활성화되지 않아서 NodeNum {nodeNum}을 활성화할 수 없습니다.");
        return false;
    }

    /// <summary>Gives a node's point back, from the end of the chain: the core node always, another only while the next is off.</summary>
    public bool DeactivateNode(int skinId, int slateId, int nodeNum)
    {
        if (!Exists(skinId, slateId, nodeNum)) return false;
        if (nodeNum == NodesPerSlate)
        {
            SetNodeStatus(skinId, slateId, nodeNum, NodeStatus.Inactive);
            Debug.Log($"NodeNum {nodeNum} 비활성화 성공 (NodeNum 8은 항상 비활성화 가능)");
            return true;
        }
        if (IsNodeActive(skinId, slateId, nodeNum + 1))
        {
            Debug.Log($"NodeNum {nodeNum + 1}가 활성화되어 있어서 NodeNum {nodeNum}을 비활성화할 수 없습니다.");
            return false;
        }
        SetNodeStatus(skinId, slateId, nodeNum, NodeStatus.Inactive);
        Debug.Log($"NodeNum {nodeNum} 비활성화 성공");
        return true;
    }

    public NodeType GetNodeType(int skinId, int slateId, int nodeNum)
    {
        var node = FindNode(skinId, slateId, nodeNum);
        if (node != null) return node.Type;
        Debug.LogError("해당 노드를 찾을 수 없습니다.");
        return NodeType.AttackPowerIncrease;
    }

    /// <summary>"-1s" for a cooldown cut, "+2" for extra targets, "25%" otherwise, in the shortest invariant form.</summary>
    public static string FormatValue(NodeType type, float value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        return type switch
        {
            NodeType.SkillCooldownReduction => "-" + text + "s",
            NodeType.HitCountIncrease => "+" + text,
            _ => text + "%",
        };
    }

    /// <summary>The node's slate name and formatted value, as the skin screen shows it.</summary>
    public string GetNodeDescriptionAndValue(int skinId, int slateId, int nodeNum)
    {
        var node = FindNode(skinId, slateId, nodeNum);
        if (node == null) return "노드를 찾을 수 없습니다.";
        return SlateName(node.Type) + " " + FormatValue(node.Type, node.Value);
    }

    /// <summary>
    /// The slate summary of a skin: one line per node type in the order the types first occur on its slates, white
    /// where its active nodes add up above 0; the names column, or with <paramref name="values"/> the sums column.
    /// </summary>
    public string DisplayActivatedNodesInfo(int skinId, bool values)
    {
        var order = new List<NodeType>(NodesPerSlate);
        var sums = new Dictionary<NodeType, float>();
        foreach (var row in GameManager.Instance!.UserNodes)
        {
            if (row.SkinId != skinId) continue;
            var node = FindNode(row.SkinId, row.NodeId, row.NodeNum);
            if (node == null) continue;
            if (!sums.ContainsKey(node.Type))
            {
                order.Add(node.Type);
                sums[node.Type] = 0;
            }
            if (row.Sts == NodeStatus.Active) sums[node.Type] += node.Value;
        }
        var text = new StringBuilder();
        foreach (var type in order)
        {
            var sum = sums[type];
            text.Append(sum > 0 ? "<color=white>" : "<color=grey>");
            if (values) text.Append(FormatValue(type, sum)).Append("</color>\n");
            else text.Append(SlateName(type)).Append(":</color>\n");
        }
        return text.ToString();
    }

    private static string SlateName(NodeType type) => LanguageManager.Instance?.GetSlateName(type.ToString()) ?? type.ToString();

    private bool Exists(int skinId, int slateId, int nodeNum)
    {
        if (FindNode(skinId, slateId, nodeNum) != null && FindUserNode(skinId, slateId, nodeNum) != null) return true;
        Debug.LogWarning($"No slate node {skinId + 1}-{slateId}-{nodeNum}");
        return false;
    }
}
