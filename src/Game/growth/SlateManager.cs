/*
 * Builds the fixed slate node definitions in memory and looks them up together with the player's
 * matching rows. The tables feed BuildNodes, which fills Nodes in Awake or, if the list is still
 * empty, in InitializeUserNodes. A definition holds type and value, while the on/off state sits in
 * GameManager.UserNodes. The two sides are joined by skin, slate and node number, with skins
 * counted from 0 and slates and nodes from 1. State lookups need a live GameManager instance.
 */
namespace IdleArcher.Game;

/// <summary>The single manager of the skin slates: the built-in node table and the player's node rows.</summary>
public partial class SlateManager : Singleton<SlateManager>
{
    /// <summary>
    /// NodesPerSlate is also the number of the core node that DeactivateNode can switch off at any
    /// time. BuildNodes writes the special positions 4 and 8 as literals, so a new slate length has
    /// to be changed there too.
    /// </summary>
    public const int Skins = 7, Slates = 4, NodesPerSlate = 8;

    private static readonly NodeType[] CommonCycle =
        { NodeType.AttackPowerIncrease, NodeType.HealthIncrease, NodeType.CritDamageIncrease, NodeType.GoldAcquisitionIncrease };

    // Per skin and slate: the middle (node 4) and core (node 8) type with their two values.
    private static readonly (NodeType type, float middle, float core)[,] SpecialNodes =
    {
        { (NodeType.HitCountIncrease, 1, 2), (NodeType.AdditionalHitDamage, 100, 100), (NodeType.GoldDropChanceOnKill, 3, 7), (NodeType.BallDropChanceOnKill, 1, 2) },
        { (NodeType.SkillDamageIncrease, 150, 200), (NodeType.SkillCastChanceIncrease, 10, 20), (NodeType.GoldDropChanceOnKill, 3, 7), (NodeType.BallDropChanceOnKill, 3, 7) },
        { (NodeType.SkillDamageIncrease, 150, 200), (NodeType.SkillCooldownReduction, 1, 2), (NodeType.GoldDropChanceOnKill, 5, 10), (NodeType.BallDropChanceOnKill, 3, 5) },
        { (NodeType.AllSkillDamage, 5, 10), (NodeType.AllSkillCooldown, 2, 3), (NodeType.GoldDropChanceOnKill, 3, 7), (NodeType.BallDropChanceOnKill, 1, 2) },
        { (NodeType.CompanionDamage, 5, 10), (NodeType.CompanionASPD, 5, 10), (NodeType.GoldDropChanceOnKill, 3, 7), (NodeType.BallDropChanceOnKill, 1, 2) },
        { (NodeType.SkillDamageIncrease, 125, 150), (NodeType.SkillCastChanceIncrease, 5, 10), (NodeType.GoldDropChanceOnKill, 3, 7), (NodeType.BallDropChanceOnKill, 3, 7) },
        { (NodeType.SkillDamageIncrease, 150, 200), (NodeType.SkillCooldownReduction, 1, 2), (NodeType.GoldDropChanceOnKill, 5, 10), (NodeType.BallDropChanceOnKill, 3, 5) },
    };

    /// <summary>
    /// Percentage shared by the common nodes of a skin, indexed by skin id. This table and
    /// SpecialNodes need a row for each of the Skins, or BuildNodes runs out of range.
    /// </summary>
    private static readonly float[] CommonValueBySkin = { 25, 50, 100, 25, 25, 50, 100 };

    /// <summary>The 224 built-in node definitions, by skin, slate and node number.</summary>
    public List<Node> Nodes = new();

    protected override void Awake()
    {
        base.Awake();
        // A duplicate instance leaves here with its empty list.
        if (isDuplicate) return;
        Nodes = BuildNodes();
    }

    /// <summary>Appends one inactive <see cref="UserNode"/> per node definition to <see cref="GameManager.UserNodes"/>.</summary>
    public void InitializeUserNodes()
    {
        StartupTrace.Note(nameof(InitializeUserNodes));
        // Covers a call that comes before Awake has filled the list.
        if (Nodes.Count == 0) Nodes = BuildNodes();
        var rows = GameManager.Instance!.UserNodes;
        // Existing rows are kept, so a second call on the same list would add the keys again;
        // FindUserNode would then see the first copy only.
        foreach (var node in Nodes)
            rows.Add(new UserNode(node.SkinId, node.NodeId, node.NodeNum, NodeStatus.Inactive));
    }

    /// <summary>The node's value when the player's node of the same keys is active; 0 otherwise or when either is missing.</summary>
    public float GetNodeValueIfActive(int skinId, int slateId, int nodeNum)
    {
        var row = FindUserNode(skinId, slateId, nodeNum);
        if (row == null || row.Sts != NodeStatus.Active) return 0;
        // For skin 0, slate 1, an active node 4 gives 1 and an active node 8 gives 2.
        return FindNode(skinId, slateId, nodeNum)?.Value ?? 0;
    }

    /// <summary>The definition of a node, or null.</summary>
    public Node? FindNode(int skinId, int slateId, int nodeNum)
    {
        for (var i = 0; i < Nodes.Count; i++)
        {
            var node = Nodes[i];
            if (node.SkinId == skinId && node.NodeId == slateId && node.NodeNum == nodeNum) return node;
        }
        return null;
    }

    /// <summary>The player's state of a node, or null.</summary>
    public static UserNode? FindUserNode(int skinId, int slateId, int nodeNum)
    {
        var rows = GameManager.Instance!.UserNodes;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.SkinId == skinId && row.NodeId == slateId && row.NodeNum == nodeNum) return row;
        }
        return null;
    }

    /// <summary>
    /// Order is skin, then slate, then node: skin 1, slate 2, node 3 lands at index 32 + 8 + 2 =
    /// 42.
    /// </summary>
    private static List<Node> BuildNodes()
    {
        var nodes = new List<Node>(Skins * Slates * NodesPerSlate);
        for (var skin = 0; skin < Skins; skin++)
            for (var slate = 1; slate <= Slates; slate++)
            {
                // Counts common nodes only, because common++ runs just in that branch; node 5
                // therefore gets index 3, not 4.
                var common = 0;
                for (var n = 1; n <= NodesPerSlate; n++)
                    nodes.Add(n is 4 or 8 ? SpecialNode(skin, slate, n) : CommonNode(skin, slate, n, common++));
            }
        return nodes;
    }

    /// <summary>
    /// Each slate starts the type cycle one step later. On slate 2, node 1 has (1 + 0) % 4 = 1,
    /// HealthIncrease, and node 5 has (1 + 3) % 4 = 0, AttackPowerIncrease.
    /// </summary>
    private static Node CommonNode(int skin, int slate, int n, int commonIndex) => new()
    {
        SkinId = skin, NodeId = slate, NodeNum = n, Rank = NodeRank.Common,
        Type = CommonCycle[(slate - 1 + commonIndex) % CommonCycle.Length],
        Value = CommonValueBySkin[skin],
        Script = $"{skin + 1}-{slate}-{n}",
    };

    /// <summary>
    /// Expects n to be 4 or 8, since anything but 4 is built as a core node.
    /// </summary>
    private static Node SpecialNode(int skin, int slate, int n)
    {
        var (type, middle, core) = SpecialNodes[skin, slate - 1];
        return new Node
        {
            SkinId = skin, NodeId = slate, NodeNum = n, Type = type,
            Rank = n == 4 ? NodeRank.Middle : NodeRank.Core,
            Value = n == 4 ? middle : core,
            Script = $"{skin + 1}-{slate}-{n}",
        };
    }
}
