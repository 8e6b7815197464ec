/*
 * Opens the slate screen for one skin, the tiger, and checks which of its switches shows and what
 * a tap changes. OpenTiger writes the skin's level and active nodes straight into the game state,
 * then goes through the skin popup to the slate, since the slate works on the skin selected there.
 * The first test compares the switch for many prepared states; the second plays one longer
 * sequence of taps, in which each step builds on the one before.
 */
namespace IdleArcher.Game.Tests.GrowthScreens;

/// <summary>The slate screen over the skin screen: which switch shows for a selection, and the switches themselves.</summary>
public sealed class SlateScreenTests : IDisposable
{
    private readonly GameFixture game = new();

    private GameManager Gm => game.Game;
    private SlateUI Slate => Gm.skinPopup!.slateUI!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each entry of on is a node such as "1-2", read by position as one digit, a separator and one
    /// digit, so numbers above 9 do not fit. Setting Sts directly skips the checks for points and
    /// neighbours, so a caller must pass a combination that makes sense.
    /// </summary>
    private SlateUI OpenTiger(int level, params string[] on)
    {
        var skin = SkinManager.Record(Gm, SkinManager.Tiger)!;
        skin.playerSkin.owned = true;
        skin.playerSkin.level = level;
        foreach (var node in on)
            SlateManager.FindUserNode(SkinManager.Tiger, node[0] - '0', node[2] - '0')!.Sts = NodeStatus.Active;
        Gm.skinPopup!.Open();
        game.RunFrames(1);
        Gm.skinPopup.Select(SkinManager.Tiger);
        game.RunFrames(1);
        Gm.skinPopup.OpenSlatePopup();
        game.RunFrames(1);
        return Slate;
    }

    // Points are level / 5 less the nodes on; "-" selects nothing.
    [Theory]
    [InlineData(5, "", "-", "none")]
    [InlineData(5, "", "1-1", "activate")]
    [InlineData(1, "", "1-1", "activate off")]
    [InlineData(10, "1-1", "1-2", "activate")]
    [InlineData(5, "", "1-2", "none")]
    [InlineData(10, "1-1,1-2", "1-1", "deactivate off")]
    [InlineData(10, "1-1", "1-1", "deactivate")]
    [InlineData(40, "1-1,1-2,1-3,1-4,1-5,1-6,1-7,1-8", "1-8", "deactivate")]
    public void TheSwitchFollowsTheSelectionItsNeighboursAndThePoints(int level, string on, string select, string expected)
    {
        // The empty case is split off because "".Split(',') returns one empty string, and
        // OpenTiger would then index past its end.
        var slate = OpenTiger(level, on.Length == 0 ? Array.Empty<string>() : on.Split(','));
        if (select != "-") slate.SelectNode(select[0] - '0', select[2] - '0');
        game.RunFrames(1);
        // At level 10 with 1-1 on, 10 / 5 - 1 leaves one point, so 1-2 can be activated. Level 1
        // gives 1 / 5 = 0 points, so the switch shows but is off. Without 1-1, node 1-2 shows no
        // switch at all. Node 1-1 cannot be turned off while 1-2 is on, whereas 1-8, the end of
        // its chain, can.
        var shown = slate.ActivateButton!.gameObject.activeSelf ? "activate" + (slate.ActivateButton.interactable ? "" : " off")
            : slate.InactivateButton!.gameObject.activeSelf ? "deactivate" + (slate.InactivateButton.interactable ? "" : " off")
            : "none";
        Assert.Equal(expected, shown);
        Assert.Equal(shown == "none", slate.NoneButton!.activeSelf);
        Assert.Equal(select == "-", slate.NodeText!.text.Length == 0);
    }

    /// <summary>
    /// Level 5 gives one point, which the first node uses up, so the second has its neighbour but
    /// no point.
    /// </summary>
    [Fact]
    public void ANodeGoesOnTheNextIsRefusedWithoutPointsAndASecondTapClears()
    {
        var slate = OpenTiger(5);
        Taps.Tap(game, "SlateUI/Node1_1");
        Taps.Tap(game, "SlateUI/ActivateButton");
        var slates = SlateManager.Instance!;
        Assert.True(slates.IsNodeActive(SkinManager.Tiger, 1, 1));
        Assert.Equal(0, slates.GetCurrentAvailablePoints(SkinManager.Tiger));
        Assert.True(slate.nodeUIs[0].Active!.activeSelf);
        Assert.Equal(1f, slate.nodeUIs[0].Icon!.color.a, 3);
        Assert.Equal(0.3f, slate.nodeUIs[1].Icon!.color.a, 3);
        Assert.Equal("Points 0", slate.PointText!.text);

        Taps.Tap(game, "SlateUI/Node1_2");
        // The node is marked as reachable while the switch stays off: the mark follows the
        // neighbour, the switch also needs a point.
        Assert.True(slate.nodeUIs[1].CanActive!.activeSelf);
        Assert.False(slate.ActivateButton!.interactable);
        // Called directly because a disabled button would swallow the tap; the method itself has
        // to refuse.
        slate.ClickActivate();
        game.RunFrames(1);
        Assert.False(slates.IsNodeActive(SkinManager.Tiger, 1, 2));

        // Tapping the selected node again clears the selection to (0, 0), the value for no node.
        Taps.Tap(game, "SlateUI/Node1_2");
        Assert.Equal((0, 0), (slate.SelectNodeId, slate.SelectNodeNum));
        Assert.Equal("", slate.NodeText!.text);
        Assert.False(slate.nodeUIs[1].CanActive!.activeSelf);

        // Selects a node once more so that closing the screen has a selection to clear.
        Taps.Tap(game, "SlateUI/Node1_1");
        Taps.Tap(game, "SlateUI/CloseButton");
        Assert.Equal((0, 0), (slate.SelectNodeId, slate.SelectNodeNum));
    }
}
