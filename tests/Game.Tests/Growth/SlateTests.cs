/*
 * Checks the slate nodes from their table through the switching rules to their effect on stats,
 * arrows and texts. A node is addressed by a zero-based skin id, a slate from 1 to 4 and a number
 * from 1 to 8. SkinRig.Wear and SetNodeStatus turn nodes on without asking for points or chain
 * order, which lets a test set up any state; ActivateNode and DeactivateNode apply the rules.
 * Points are not stored but follow from the skin's level and its count of active nodes.
 */
using System.Numerics;

namespace IdleArcher.Game.Tests.Growth;

/// <summary>The node table, points and the chain rules, what the worn skin's nodes do, and the slate texts.</summary>
public class SlateTests
{
    /// <summary>
    /// The order matters: the table test picks from this list by remainder, so swapping two entries
    /// changes the type expected of the common nodes.
    /// </summary>
    private static readonly NodeType[] Cycle =
        { NodeType.AttackPowerIncrease, NodeType.HealthIncrease, NodeType.CritDamageIncrease, NodeType.GoldAcquisitionIncrease };

    /// <summary>
    /// Seven skins with four slates of eight nodes make the 224. The script text counts skins from
    /// 1, while SkinId counts from 0.
    /// </summary>
    [Fact]
    public void The_node_table_follows_the_common_cycle_and_the_middle_and_core_table()
    {
        using var rig = new SkinRig();
        var nodes = rig.Slates.Nodes;
        Assert.Equal(224, nodes.Count);
        Assert.Equal(224, rig.Store.UserNodes.Count);
        float[] common = { 25, 50, 100, 25, 25, 50, 100 };
        foreach (var node in nodes)
        {
            Assert.Equal($"{node.SkinId + 1}-{node.NodeId}-{node.NodeNum}", node.Script);
            if (node.NodeNum is 4 or 8) continue;
            // k is the node's place among the common ones, skipping node 4: nodes 1 to 3 give 0 to
            // 2 and nodes 5 to 7 give 3 to 5. Each slate starts one type further on. Slate 2, node
            // 5 has k = 3, and (1 + 3) % 4 = 0, so it raises attack.
            var k = node.NodeNum < 4 ? node.NodeNum - 1 : node.NodeNum - 2;
            Assert.Equal(Cycle[(node.NodeId - 1 + k) % 4], node.Type);
            Assert.Equal(NodeRank.Common, node.Rank);
            Assert.Equal(common[node.SkinId], node.Value);
        }
        (int skin, int slate, NodeType type, float middle, float core)[] special =
        {
            (0, 1, NodeType.HitCountIncrease, 1, 2), (0, 2, NodeType.AdditionalHitDamage, 100, 100),
            (1, 2, NodeType.SkillCastChanceIncrease, 10, 20), (2, 2, NodeType.SkillCooldownReduction, 1, 2),
            (2, 3, NodeType.GoldDropChanceOnKill, 5, 10), (3, 2, NodeType.AllSkillCooldown, 2, 3),
            (4, 1, NodeType.CompanionDamage, 5, 10), (5, 1, NodeType.SkillDamageIncrease, 125, 150),
            (6, 4, NodeType.BallDropChanceOnKill, 3, 5),
        };
        foreach (var (skin, slate, type, middle, core) in special)
        {
            var m = rig.Slates.FindNode(skin, slate, 4)!;
            var c = rig.Slates.FindNode(skin, slate, 8)!;
            Assert.Equal((type, NodeRank.Middle, middle), (m.Type, m.Rank, m.Value));
            Assert.Equal((type, NodeRank.Core, core), (c.Type, c.Rank, c.Value));
        }
    }

    /// <summary>
    /// A level gives one point per five, and each active node uses one. Switching on checks points
    /// before the chain, so at level 5 with node 1 on the failure is the same for node 2 and for
    /// node 1 itself. Switching off needs the following node to be off. Node 8 has none after it
    /// and reports success even when it was already off.
    /// </summary>
    public static TheoryData<int, string, string, int, bool, bool, string> Switches => new()
    {
        // level, nodes on before, operation, node, result, node on after, log line
        { 4, "", "on", 1, false, false, "ActivateNode false" },
        { 5, "", "on", 1, true, true, "" },
        { 5, "1", "on", 2, false, false, "ActivateNode false" },            // short of points, not of the chain
        { 5, "1", "on", 1, false, true, "ActivateNode false" },             // points first, even for a node on
        { 10, "", "on", 3, false, false, "NodeNum 2가 활성화되지 않아서 NodeNum 3을 활성화할 수 없습니다." },
        { 10, "1", "on", 2, true, true, "NodeNum 2 활성화 성공" },
        { 20, "1 2 3 4", "off", 3, false, true, "NodeNum 4가 활성화되어 있어서 NodeNum 3을 비활성화할 수 없습니다." },
        { 20, "1 2 3 4", "off", 4, true, false, "NodeNum 4 비활성화 성공" },
        { 40, "1 2 3 4 5 6 7 8", "off", 8, true, false, "NodeNum 8 비활성화 성공 (NodeNum 8은 항상 비활성화 가능)" },
        { 40, "", "off", 8, true, false, "NodeNum 8 비활성화 성공 (NodeNum 8은 항상 비활성화 가능)" },
        { 40, "", "on", 9, false, false, "No slate node 1-1-9" },
        { 40, "", "off", 0, false, false, "No slate node 1-1-0" },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Nodes_switch_on_in_chain_order_and_off_from_the_end(int level, string on, string op, int node, bool result, bool after, string line)
    {
        using var rig = new SkinRig();
        // The bare numbers become nodes of slate 1. Dropping empty entries turns an empty string
        // into no nodes, rather than one blank name that int.Parse would reject.
        rig.Wear(0, level, on.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => "1-" + n).ToArray());
        var ok = op == "on" ? rig.Slates.ActivateNode(0, 1, node) : rig.Slates.DeactivateNode(0, 1, node);
        Assert.Equal(result, ok);
        Assert.Equal(after, rig.Slates.IsNodeActive(0, 1, node));
        if (line.Length > 0) Assert.True(rig.Logged(line), line);
        Assert.True(rig.Slates.GetCurrentAvailablePoints(0) >= 0);
    }

    /// <summary>
    /// Level 12 earns two points, as the remainder of 2 levels counts for nothing, and the two
    /// active nodes use both. An unknown skin has zero points and is logged, not thrown.
    /// </summary>
    [Fact]
    public void Points_are_earned_per_five_levels_and_switching_off_gives_one_back_at_once()
    {
        using var rig = new SkinRig();
        rig.Wear(0, 12, "1-1", "2-1");
        Assert.Equal(0, rig.Slates.GetCurrentAvailablePoints(0));
        Assert.Equal(2, rig.Slates.GetActivatedNodeCount(0));
        Assert.True(rig.Slates.DeactivateNode(0, 2, 1));
        Assert.Equal(1, rig.Slates.GetCurrentAvailablePoints(0));
        Assert.Equal(0, rig.Slates.GetCurrentAvailablePoints(12));
        Assert.True(rig.Logged("Skin 12를 찾을 수 없습니다."));
    }

    [Fact]
    public void Orange_slate_1_nodes_1_to_6_raise_its_stats_and_node_4_fires_two_extra_arrows()
    {
        using var rig = new SkinRig();
        // The bases must be set before Wear, which computes the final stats from them.
        rig.Store.baseAttackPower = 1000;
        rig.Store.baseHealth = 1000;
        rig.Wear(0, 30, "1-1", "1-2", "1-3", "1-4", "1-5", "1-6");
        // Nodes 1 and 6 both raise attack by 25 %, giving the 500; node 2 raises health, node 3
        // critical damage and node 5 gold. Percentages add up against the base instead of
        // compounding: critical damage gains 30 twice, each 25 % of 120.
        var p = rig.Player;
        // Level 30's owned effects give 25 % each of attack, health and critical damage as well.
        Assert.Equal(new BigInteger(1000 + 250 + 500), p.finalAttackPower);
        Assert.Equal(new BigInteger(1000 + 250 + 250), p.finalHealth);
        Assert.Equal(new BigInteger(120 + 30 + 30), p.finalCriticalDamage);
        Assert.Equal(25, p.finalGetGoldIncrease);

        // One arrow of the volley is the aimed one, hence the subtraction. The table values 1 and
        // 2 are not arrow counts: node 4 gives two extra arrows, and with node 8 on as well there
        // are four. SetNodeStatus can turn on node 8 here although node 7 is off.
        Assert.Equal(2, ArrowsOfOneVolley(rig) - 1);
        rig.Slates.SetNodeStatus(0, 1, 8, NodeStatus.Active);
        Assert.Equal(4, ArrowsOfOneVolley(rig) - 1);
    }

    // Arrows launched by the hero's next volley at five enemies in range (one aimed plus the extra ones).
    private static int ArrowsOfOneVolley(SkinRig rig)
    {
        // Enemies and arrows left from an earlier volley would spoil the count, so both are
        // cleared first. The loop runs over a copy of the enemy list, so it does not matter if
        // switching an enemy off changes the list itself.
        foreach (var e in rig.Actors.Stage.FieldEnemies.ToList()) e.gameObject.SetActive(false);
        rig.Actors.Motion.ClearArrows();
        for (var i = 0; i < 5; i++) rig.Enemy(BigInteger.Pow(10, 12), 0.2f + 0.3f * i);
        rig.Actors.Fight();
        rig.Actors.Motion.atkTime = 10f;
        // Long enough for the volley to leave the bow, yet short enough that its arrows are still
        // in flight to be counted.
        rig.Actors.Seconds(0.3f);
        return rig.Actors.Motion.ArrowsInFlight.Count;
    }

    [Fact]
    public void Nodes_of_an_unworn_skin_do_nothing_and_its_summary_still_lists_them()
    {
        using var rig = new SkinRig();
        rig.Wear(1, 10, "1-1", "1-2");
        var active = rig.Player.finalAttackPower;
        // Writing the id alone does not change the stats, so they are recomputed by hand.
        rig.Store.currentSkin = 0;
        rig.Player.CalculateFinalStats();
        Assert.True(rig.Player.finalAttackPower < active);

        var names = rig.Slates.DisplayActivatedNodesInfo(1, false).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The flag chooses between the column of names and that of values, with one line for each
        // of eight types. Tiger's common nodes are worth 50, so its two active types show 50% in
        // white and the rest 0% in grey.
        var values = rig.Slates.DisplayActivatedNodesInfo(1, true).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(8, names.Length);
        Assert.Equal(new[]
        {
            "<color=white>50%</color>", "<color=white>50%</color>", "<color=grey>0%</color>", "<color=grey>0%</color>",
            "<color=grey>0%</color>", "<color=grey>0%</color>", "<color=grey>0%</color>", "<color=grey>0%</color>",
        }, values);
        Assert.Equal("<color=white>AttackPowerIncrease:</color>", names[0].Replace(LanguageName(NodeType.AttackPowerIncrease), "AttackPowerIncrease"));
    }

    /// <summary>
    /// Yields the shown name, or the enum name if there is no language manager or it has no text,
    /// so the assertion above holds in whichever language is set.
    /// </summary>
    private static string LanguageName(NodeType type) => LanguageManager.Instance?.GetSlateName(type.ToString()) ?? type.ToString();

    [Theory]
    [InlineData(NodeType.AttackPowerIncrease, 25f, "25%")]
    [InlineData(NodeType.SkillCooldownReduction, 1f, "-1s")]
    [InlineData(NodeType.HitCountIncrease, 2f, "+2")]
    [InlineData(NodeType.GoldDropChanceOnKill, 2.5f, "2.5%")]
    public void Values_are_written_in_their_shortest_form(NodeType type, float value, string text) =>
        Assert.Equal(text, SlateManager.FormatValue(type, value));

    /// <summary>
    /// Slates end at 4, so slate 5 is missing for each skin. The lookups answer with the attack
    /// type, a not-found text and a value of 0 instead of throwing.
    /// </summary>
    [Fact]
    public void Lookups_of_a_missing_node_fall_back_and_say_so()
    {
        using var rig = new SkinRig();
        Assert.Equal(NodeType.AttackPowerIncrease, rig.Slates.GetNodeType(0, 5, 1));
        Assert.True(rig.Logged("해당 노드를 찾을 수 없습니다."));
        Assert.Equal("노드를 찾을 수 없습니다.", rig.Slates.GetNodeDescriptionAndValue(0, 5, 1));
        Assert.EndsWith(" -2s", rig.Slates.GetNodeDescriptionAndValue(2, 2, 8));
        Assert.Equal(0f, rig.Slates.GetNodeValueIfActive(0, 5, 1));
    }
}
