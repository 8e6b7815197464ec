/*
 * Covers the work the store does each frame around the battle: advancing the tutorial, granting a
 * skin, writing the profile text and power label, opening the bottom buttons and levelling buffs.
 * These tests hang bare scene objects on the store's references, set the state, run a frame and
 * read the result. The leaderboard score is a plain calculation and needs no rig.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Loops;

public class ShellStepTests
{
    /// <summary>
    /// The second to fourth rows each spoil one condition of the first: the result window is up, a
    /// step is running, or the chapter is one short. The mark of tutorial stage 7 lies above Easy
    /// 3-10 and is met at Normal 1-1.
    /// </summary>
    [Theory]
    // tutorial stage, position, result window shown, step running => advanced
    [InlineData(4, DifficultyType.Easy, 1, 6, false, false, true)]
    [InlineData(4, DifficultyType.Easy, 1, 6, true, false, false)]
    [InlineData(4, DifficultyType.Easy, 1, 6, false, true, false)]
    [InlineData(4, DifficultyType.Easy, 1, 5, false, false, false)]
    [InlineData(2, DifficultyType.Easy, 1, 3, false, false, true)]
    [InlineData(7, DifficultyType.Easy, 3, 10, false, false, false)]
    [InlineData(7, DifficultyType.Normal, 1, 1, false, false, true)]
    public void The_tutorial_advances_at_its_mark_unless_held(
        int tutorialStage, DifficultyType tier, int stage, int chapter, bool resultShown, bool stepRunning, bool advanced)
    {
        using var rig = new LoopRig();
        var result = new GameObject("GachaResultPopup");
        result.SetActive(resultShown);
        rig.Store.GachaResultPopup = result;
        rig.Store.currentStageIndex = tutorialStage;
        rig.Store.stageInProgress = stepRunning;
        // An advance clears this flag, which is why the expected value is negated at the end.
        rig.Store.stageCompleted = true;
        rig.MoveTo(tier, stage, chapter);

        rig.Frame();

        Assert.Equal(!advanced, rig.Store.stageCompleted);
    }

    [Fact]
    public void Skin_three_is_granted_once_on_reaching_normal()
    {
        using var rig = new LoopRig();
        var window = new GameObject("InappRewardPopup");
        window.SetActive(false);
        var popup = window.AddComponent<InappRewardPopup>();
        popup.Skin3 = new GameObject("Skin3", window.transform);
        // The window and the skin object start hidden, so only the grant can have made them
        // active.
        popup.Skin3.SetActive(false);
        popup.FirstPurchaseEventObj = new GameObject("FirstPurchase", window.transform);
        rig.Store.InappRewardPopup = window;
        rig.Store.inappRewardPopup = popup;

        rig.MoveTo(DifficultyType.Normal, 1, 1);
        rig.Frame();

        Assert.True(rig.Store.skinData.Single(s => s.playerSkin.id == 3).playerSkin.owned);
        Assert.True(window.activeSelf && popup.Skin3.activeSelf);
        Assert.False(popup.FirstPurchaseEventObj.activeSelf);
        // Hidden by hand, so a second grant in the next five frames would show itself by opening
        // the window again.
        window.SetActive(false);
        rig.Frame(5);
        Assert.False(window.activeSelf);
    }

    [Fact]
    public void The_profile_text_and_power_label_follow_the_state()
    {
        using var rig = new LoopRig();
        var label = new GameObject("CombatPowerText").AddComponent<Text>();
        rig.Store.CombatPowerText = label;
        rig.MoveTo(DifficultyType.Hard, 3, 7);
        rig.Store.currentSkin = 2;
        var player = rig.Store.player ?? new GameObject("Player").AddComponent<Player>();
        rig.Store.player = player;
        // The letter C stands for thousands of millions here, and 45.678 is cut to 45.6, not
        // rounded up to 45.7.
        player.combatPower = 45_678_000_000;

        rig.Frame();

        Assert.Equal("2|Hard|3|7|45.6C", rig.Store.extraData);
        Assert.Equal("45.6C", label.text);
    }

    [Fact]
    public void Bottom_buttons_open_with_the_tutorial()
    {
        using var rig = new LoopRig();
        var locks = Enumerable.Range(0, 5).Select(i => new GameObject("Lock" + i)).ToArray();
        rig.Store.BottomButtonLocks = locks;
        rig.Store.currentStageIndex = 3;
        rig.Store.stageInProgress = true;

        rig.Frame();

        // Open: 0 (stage 1 passed), 1 (always), 4 (stage 3 running); closed: 2 (stage 4), 3 (stage 6).
        Assert.Equal(new[] { false, false, true, true, false }, locks.Select(l => l.activeSelf));
        // Each flag is the opposite of its lock object: a button can be pressed exactly where its
        // lock is hidden.
        Assert.Equal(new[] { true, true, false, false, true }, rig.Store.BottomButtonsInteractable);
    }

    /// <summary>
    /// The scores fit tier * 10,000,000 + ((stage - 1) * 10 + chapter) * 100,000 + letter * 1,000 +
    /// whole power. Hard 3-7 at 45.6B gives 20,000,000 + 2,700,000 + 2,000 + 45 = 22,702,045, and
    /// 45.9B gives the same because the decimals are dropped. A power without a letter, or with the
    /// small letters "aa", scores 0.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Normal, 1, 1, "1.2A", 10101001)]
    [InlineData(DifficultyType.Hard, 3, 7, "45.6B", 22702045)]
    [InlineData(DifficultyType.Hard, 3, 7, "45.9B", 22702045)]
    [InlineData(DifficultyType.Doom3, 10, 10, "999.9Z", 190026999)]
    [InlineData(DifficultyType.Normal, 1, 1, "999", 0)]
    [InlineData(DifficultyType.Normal, 1, 1, "1.0aa", 0)]
    public void Leaderboard_scores_join_the_stage_and_power_parts(DifficultyType tier, int stage, int chapter, string power, int score) =>
        Assert.Equal(score, GameManager.CalculateScore((int)tier, stage, chapter, power));

    [Fact]
    public void Buffs_level_by_their_finished_runs()
    {
        using var rig = new LoopRig();
        var store = rig.Store;
        store.buffLevel[0] = 1;
        store.buffExp[0] = 3;
        store.buffSts[0] = true;
        // Less than one frame of 1/30 second, so the buff runs out in the next frame; that
        // finished run, on top of the 3 already counted, lifts level 1 to 2 and empties the count.
        store.buffTime[0] = 0.01f;

        rig.Frame();

        Assert.False(store.buffSts[0]);
        Assert.Equal(2, store.buffLevel[0]);
        Assert.Equal(0, store.buffExp[0]);
        // The value is read after one more frame, which gives it time to follow the new level.
        rig.Frame();
        Assert.Equal(60, store.buffValue[0]);
    }
}
