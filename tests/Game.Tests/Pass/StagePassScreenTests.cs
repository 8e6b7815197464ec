/*
 * Checks what the stage pass popup shows and how it answers taps. OpenAt builds a game at a chosen
 * position, opens the popup through its button and hands back the fixture, which the caller must
 * dispose. Tests then find reward cells by path, tap them, and compare locks, lights, the claim
 * summary, scroll offsets and tooltips. The last tests cover the product list that supplies the
 * tooltip and item names.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public class StagePassScreenTests
{
    private static StagePassManager Pass => StagePassManager.Instance!;

    /// <summary>
    /// The position and whatever prepare sets must be in place before StagePassCheck and the tap,
    /// because the page and its scroll offset are chosen from them on opening. The two closing
    /// frames let the popup settle before cells are read.
    /// </summary>
    private static GameFixture OpenAt(DifficultyType difficulty, int stage, int chapter, Action<GameManager>? prepare = null)
    {
        var game = new GameFixture();
        game.FinishTutorialToday();
        var gm = game.Game;
        (gm.difficulty, gm.stage, gm.chapter) = (difficulty, stage, chapter);
        prepare?.Invoke(gm);
        // A position past a new game's announces what it opened; the player closes that window first.
        game.RunFrames(1);
        gm.NewContentPopup?.SetActive(false);
        Pass.StagePassCheck();
        Taps.Tap(game, "StagePassButton");
        game.RunFrames(2);
        return game;
    }

    /// <summary>
    /// The id is the row id counted from 1, as in "StagePassMiddleEasy/StagePassBox7". A path that
    /// finds nothing makes the test fail with an exception here.
    /// </summary>
    private static StagePassBox Box(GameFixture game, string page, int id) =>
        TapScript.Find(game.Runtime.Scenes, page + "/StagePassBox" + id)!.GetComponent<StagePassBox>()!;

    /// <summary>
    /// An unset reference counts as hidden.
    /// </summary>
    private static bool Shown(GameObject? go) => go != null && go.activeSelf;

    private static TooltipController Tooltip(GameFixture game) => game.Runtime.Scenes.FindObjectOfType<TooltipController>()!;

    [Fact]
    public void Cells_show_locks_lights_and_done_marks_by_reach_claims_and_the_flag()
    {
        // Easy 2-5 reaches rows 1 to 6, which gives the three cases: row 1 claimed, row 2 waiting,
        // row 7 still ahead.
        using var game = OpenAt(DifficultyType.Easy, 2, 5, gm => gm.easyStagePassUser[0].rewardSts1 = true);
        var claimed = Box(game, "StagePassMiddleEasy", 1);
        var waiting = Box(game, "StagePassMiddleEasy", 2);
        var ahead = Box(game, "StagePassMiddleEasy", 7);
        Assert.Equal("1-5", claimed.StageText!.text);
        // A claimed picture is dimmed to 0.3 alpha; a waiting one keeps full alpha.
        Assert.Equal((true, false, 0.3f), (Shown(claimed.FreeRewardComplete), Shown(claimed.FreeRewardLight), claimed.FreeRewardImage!.color.a));
        Assert.Equal((false, true, 1f), (Shown(waiting.FreeRewardComplete), Shown(waiting.FreeRewardLight), waiting.FreeRewardImage!.color.a));
        Assert.Equal((true, true, false), (Shown(ahead.StageLock), Shown(ahead.FreeRewardLock), Shown(ahead.FreeRewardLight)));
        Assert.False(Shown(waiting.StageLock) || Shown(waiting.FreeRewardLock));
        foreach (var box in new[] { claimed, waiting, ahead })
        {
            // Without the flag the paid side is locked in all three cells, whatever the player has
            // reached.
            Assert.Equal((true, true, true), (Shown(box.PassLock), Shown(box.PassRewardLock), box.passRewardLockSts));
            Assert.False(Shown(box.PassRewardLight) || Shown(box.PassRewardComplete));
        }
        var popup = game.Game.StagePassPopup!.GetComponent<StagePassPopup>()!;
        Assert.True(Shown(popup.InappButton) && Shown(popup.LockObject) && Shown(popup.LockObject2));
        Assert.False(Shown(popup.FirstEventSkinButton));

        game.Game.inapp7001Pack = game.Game.inapp7004Pack = true;
        // Cells and popup take up the new flags on the next frame.
        game.RunFrames(1);
        Assert.False(Shown(waiting.PassLock) || Shown(waiting.PassRewardLock));
        Assert.True(Shown(waiting.PassRewardLight));
        // Buying the pass does not lift the reach limit: row 7 keeps its paid lock.
        Assert.True(Shown(ahead.PassRewardLock) && ahead.passRewardLockSts);
        Assert.False(Shown(popup.InappButton) || Shown(popup.LockObject) || Shown(popup.LockObject2));
    }

    [Fact]
    public void A_tap_on_a_reached_reward_claims_its_column_and_the_summary_lists_it_until_closed()
    {
        using var game = OpenAt(DifficultyType.Easy, 2, 5);
        Taps.Tap(game, "StagePassBox1/FreeRewardButton");
        var summary = Pass.passRewardPopup!;
        Assert.True(summary.gameObject.activeSelf);
        // The tapped row's 1000 dia is the main reward; the 2000 in the list is the rest of the
        // 3000 that rows 1 to 6 hold.
        Assert.Equal("1000", summary.MainRewardCntText!.text);
        var lines = Enumerable.Range(0, summary.content!.childCount).Select(i => summary.content.GetChild(i)).ToList();
        Assert.Equal(new[] { "10", "2000", "1hour", "10" }, lines.Select(l => l.Find("CntText")!.GetComponent<Text>()!.text));
        Assert.All(lines, l => Assert.NotNull(l.Find("ItemIcon")!.GetComponent<Image>()!.sprite));
        Taps.Tap(game, "PassRewardPopup/CloseButton");
        Assert.False(summary.gameObject.activeSelf);
        // Closing has to empty the list, or the next claim's lines would be added to the old ones.
        Assert.Equal(0, summary.content.childCount);
        // The page moved to the row before the first one left (row 7).
        Assert.Equal(5 * 250f, Pass.stageEasyPassMiddle!.AnchoredY);

        game.Game.chapter = 7;
        game.RunFrames(1);
        game.Game.NewContentPopup?.SetActive(false);
        Taps.Tap(game, "StagePassBox7/FreeRewardButton");
        Assert.Equal("10", summary.MainRewardCntText.text);
        // Row 7 is the one row left to claim, so it becomes the main reward and the list stays
        // empty.
        Assert.Equal(0, summary.content.childCount);
    }

    [Theory]
    [InlineData("StagePassBox3/FreeRewardButton", "Dia")]
    [InlineData("StagePassBox1/FreeRewardButton", "Dia")]
    [InlineData("StagePassBox2/PassRewardButton", "Skill Ticket")]
    [InlineData("StagePassBox4/PassRewardButton", "Gold")]
    public void A_locked_or_claimed_reward_names_its_item_instead(string path, string name)
    {
        // Rows 1 and 2 reached, row 1's free reward taken; the paid column is locked.
        using var game = OpenAt(DifficultyType.Easy, 1, 8, gm => gm.easyStagePassUser[0].rewardSts1 = true);
        var gm = game.Game;
        var dia = gm.dia;
        Taps.Tap(game, path);
        Assert.True(Tooltip(game).IsShown);
        Assert.Equal(name, Tooltip(game).tooltipNameText!.text);
        Assert.False(Pass.passRewardPopup!.gameObject.activeSelf);
        Assert.Equal(dia, gm.dia);
        // The one claim counted is the one set in the preparation; the tap added none.
        Assert.Equal(1, gm.easyStagePassUser.Count(c => c.rewardSts1));
        Assert.Equal(1, Pass.tooltipsShown);
    }

    [Fact]
    public void The_tooltip_sits_a_world_unit_beside_the_picture_and_half_a_unit_up()
    {
        // At Easy 1-1 no row is reached and the paid column is locked, so the tap shows a tooltip
        // instead of claiming.
        using var game = OpenAt(DifficultyType.Easy, 1, 1);
        var box = Box(game, "StagePassMiddleEasy", 1);
        var picture = box.PassRewardImage!.rectTransform.CanvasRect.center;
        Taps.Tap(game, "StagePassBox1/PassRewardButton");
        var tooltip = Tooltip(game);
        // Ten world units span the canvas height, so a tenth of it is one unit.
        var unit = Canvas.ReferenceHeight / 10f;
        // The box moves one unit left of the picture while its tail stays centred on it; both sit
        // half a unit up.
        Assert.Equal(picture + new System.Numerics.Vector2(-unit, unit / 2), tooltip.tooltipBox!.anchoredPosition);
        Assert.Equal(picture + new System.Numerics.Vector2(0, unit / 2), tooltip.tooltipBoxTail!.anchoredPosition);
    }

    [Fact]
    public void A_fully_claimed_page_scrolls_to_the_last_row_and_stays_there()
    {
        using var game = OpenAt(DifficultyType.Hard, 1, 1, gm =>
        {
            // With both lower passes used up on the free side, no mark draws the popup away from
            // the player's own page, Hard.
            foreach (var c in gm.easyStagePassUser.Concat(gm.normalStagePassUser)) c.rewardSts1 = true;
        });
        Assert.Equal(2, game.Game.StagePassPopup!.GetComponent<StagePassPopup>()!.CurrentPage);
        Assert.Equal(0f, Pass.stageHardPassMiddle!.AnchoredY);
        // A page has no scroll offset until it is first shown.
        Assert.Null(Pass.stageEasyPassMiddle!.AnchoredY);
        Taps.Tap(game, "StagePassTab0");
        game.RunFrames(3);
        // Nothing is left to claim, so the page rests on the last row, 48 * 250 = 12000, and is
        // still there after three frames.
        Assert.Equal(12000f, Pass.stageEasyPassMiddle.AnchoredY);
        Assert.Null(Pass.stageNormalPassMiddle!.AnchoredY);
    }

    /// <summary>
    /// Index 4 is inside the list but holds no product, so a range check alone would not be enough
    /// to refuse it.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(4, false)]
    [InlineData(23, false)]
    [InlineData(9, true)]
    public void Product_tooltips_skip_indices_outside_the_list_and_the_empty_place(int index, bool shown)
    {
        using var game = new GameFixture();
        Assert.Equal(shown, ProductManager.Instance!.ShowProductTooltip(index, default, default));
        Assert.Equal(shown, Tooltip(game).IsShown);
        if (shown) Assert.Equal("Dungeon key set", Tooltip(game).tooltipNameText!.text);
    }

    [Fact]
    public void Each_reward_kind_names_its_item_and_gold_counts_hours()
    {
        using var game = new GameFixture();
        var products = ProductManager.Instance!.products;
        // The enum's values come back in ascending order, and the expected names follow it; a new
        // reward kind needs its name added at the matching place.
        var names = Enum.GetValues<PassRewardType>().Select(k => products[StagePassBox.ProductIndex(k)].productName);
        Assert.Equal(new[]
        {
            "Dia", "Ball", "Skill Ticket", "Companion Ticket", "Rune Ticket", "BombBallRaid key", "MonsterWave key", "BossWave key",
            "MagicStoneRaid key", "Pinball Point", "Dungeon key set", "Gold", "Experience Plumo",
        }, names);
        // Blank places in the list have no name and are exempt from needing a picture.
        Assert.All(products.Where(p => p.productName.Length > 0), p => Assert.NotNull(p.productImage));
        Assert.Equal("12hour", StagePassBox.AmountText(PassRewardType.Gold, 12));
        Assert.Equal("3000", StagePassBox.AmountText(PassRewardType.Dia, 3000));
    }
}
