/*
 * Checks what the dungeon entry popup and the dungeon page let the player do for given keys, video
 * entries, stages and pack. Each test builds its own GameFixture; apart from the button table,
 * which passes its numbers straight to CheckButton, the tests write the starting state into
 * GameManager fields first and then open the popup or the page, which read them. They act by taps,
 * direct calls or a video grant, then compare the popup, the fields and the log.
 */
using IdleArcher.Engine;
using static IdleArcher.Game.Tests.Taps;

namespace IdleArcher.Game.Tests.Dungeons;

/// <summary>The dungeon page and the entry popup: the buttons each state allows, the sweep's order, the video entry.</summary>
public sealed class DungeonEntryTests
{
    /// <summary>
    /// Opens the popup through StageManager and runs one frame, so that the checks see it after an
    /// update. State that the popup should show must be in GameManager before this call.
    /// </summary>
    private static DungeonEnterPopup Open(GameFixture game, int kind)
    {
        StageManager.Instance!.OpenDungeonEnterPopup(kind);
        game.RunFrames(1);
        return game.Game.enterPopup!;
    }

    /// <summary>Monster Wave at <paramref name="chosen"/> of <paramref name="highest"/> with one key, its popup open; the gold before.</summary>
    private static (GameManager, System.Numerics.BigInteger) GoldDungeon(GameFixture game, int chosen, int highest, bool pack)
    {
        var gm = game.Game;
        (gm.dungeonStageGold, gm.dungeonStageLimitGold, gm.dungeonTicketGold, gm.inapp5010Pack) = (chosen, highest, 1, pack);
        Open(game, StageManager.MonsterWave);
        // Read before any sweep, so a later comparison shows just what the tap paid.
        return (gm, gm.gold);
    }

    /// <summary>
    /// With no key the video button replaces the enter button, and it can be pressed only while a
    /// video entry is left. The sweep button shows at stage 6 but not at 5, with or without keys.
    /// clearSts ends true only with a key and a chosen stage below the highest: one key at 6 of 9
    /// gives true, at 6 of 6 false. Next needs a stage below the highest, previous a stage above 1.
    /// </summary>
    [Theory]
    // keys, video entries, chosen, highest, clearSts before → enter shown, video shown, video on, video text, sweep shown, clearSts, next, prev
    [InlineData(0, 2, 5, 5, false, false, true, true, "2/2", false, false, false, true)]
    [InlineData(0, 0, 5, 9, false, false, true, false, "0/2", false, false, true, true)]
    [InlineData(0, 2, 6, 9, true, false, true, true, "2/2", true, false, true, true)]
    [InlineData(1, 2, 6, 9, false, true, false, false, null, true, true, true, true)]
    [InlineData(1, 0, 6, 6, true, true, false, false, null, true, false, false, true)]
    [InlineData(3, 2, 5, 9, true, true, false, false, null, false, true, true, true)]
    [InlineData(2, 2, 1, 1, false, true, false, false, null, false, false, false, false)]
    public void CheckButton_sets_each_button_from_the_keys_the_video_entries_and_the_stages(int keys, int videos, int chosen, int highest,
        bool clearBefore, bool enterShown, bool videoShown, bool videoOn, string? videoText, bool sweepShown, bool clearAfter, bool next, bool prev)
    {
        using var game = new GameFixture();
        var popup = Open(game, StageManager.BossWave);
        // Three rows start clearSts at the opposite of the expected value, so they fail if
        // CheckButton leaves the old one in place.
        popup.clearSts = clearBefore;

        popup.CheckButton(chosen, highest, keys, videos);

        Assert.Equal(enterShown, popup.EnterButton!.gameObject.activeSelf);
        Assert.Equal(enterShown, popup.EnterButton.interactable);
        Assert.Equal(videoShown, popup.EnterAdsButton!.gameObject.activeSelf);
        if (videoShown) Assert.Equal(videoOn, popup.EnterAdsButton.interactable);
        if (videoText != null) Assert.Equal(videoText, popup.AdsKeyCntText!.text);
        Assert.Equal(sweepShown, popup.SweepButton!.gameObject.activeSelf);
        Assert.Equal(clearAfter, popup.clearSts);
        Assert.Equal((next, prev), (popup.NextButton!.interactable, popup.PrevButton!.interactable));
    }

    /// <summary>
    /// Starts one step below the highest stage: the first tap moves 199 to 200 and the second must
    /// leave it there.
    /// </summary>
    [Fact]
    public void The_popup_shows_the_chosen_stage_its_exact_reward_and_the_keys_and_the_steps_stay_within_range()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        (gm.dungeonStageGold, gm.dungeonStageLimitGold, gm.dungeonTicketGold) = (199, 200, 1);
        var popup = Open(game, StageManager.MonsterWave);

        Tap(game, DungeonEnterPopup.PopupName + "/NextButton");
        Tap(game, DungeonEnterPopup.PopupName + "/NextButton");

        Assert.Equal(200, gm.dungeonStageGold);
        var row = EnemyManager.Instance!.GetDungeonData(StageManager.MonsterWave, 0)!;
        Assert.Equal(StageManager.BaseReward(StageManager.MonsterWave, row, 200), popup.reward);
        Assert.Equal(GameManager.GetCoinText(popup.reward), popup.RewardText!.text);
        Assert.Equal("1/2", popup.KeyCntText!.text);
        Assert.Equal("Monster Wave", popup.TitleText!.text);
        gm.dungeonStageGold = 1;
        // The call bypasses the button, so the lower limit is tested in PrevStage itself.
        popup.PrevStage();
        Assert.Equal(1, gm.dungeonStageGold);
    }

    /// <summary>
    /// Opening the popup corrects the stored field itself, not just the display, and the reward is
    /// then worked out from a valid stage.
    /// </summary>
    [Fact]
    public void A_saved_stage_below_one_becomes_one_and_is_logged()
    {
        using var game = new GameFixture();
        game.Game.dungeonStagePinpoint = -3;

        var popup = Open(game, StageManager.StoneRaid);

        Assert.Equal(1, game.Game.dungeonStagePinpoint);
        Assert.True(game.Logged("Dungeon 4 stage -3 out of range; set to 1"));
        Assert.True(popup.reward > 0);
    }

    [Fact]
    public void Without_the_pack_the_sweep_button_only_opens_the_pack_popup()
    {
        using var game = new GameFixture();
        // Stage 6 of 9 with one key is the state that does sweep when the pack is owned, so the
        // missing pack alone stops it here.
        var (gm, gold) = GoldDungeon(game, 6, 9, false);
        Tap(game, DungeonEnterPopup.PopupName + "/SweepButton");

        Assert.True(gm.inapp5010PackPopup!.activeSelf);
        Assert.Equal((gold, 1), (gm.gold, gm.dungeonTicketGold));
        Assert.True(gm.enterPopup!.gameObject.activeSelf);
    }

    [Fact]
    public void With_the_pack_the_highest_stage_shows_the_notice_which_any_press_closes()
    {
        using var game = new GameFixture();
        // Pack and key are both there, but chosen and highest are both 9, so the sweep is turned
        // down and the key is kept.
        var (gm, gold) = GoldDungeon(game, 9, 9, true);
        var popup = gm.enterPopup!;

        Tap(game, DungeonEnterPopup.PopupName + "/SweepButton");
        Assert.True(popup.CanNotSweep!.activeSelf);
        Assert.Equal((gold, 1), (gm.gold, gm.dungeonTicketGold));

        Tap(game, DungeonEnterPopup.PopupName + "/StageText");
        Assert.False(popup.CanNotSweep.activeSelf);
    }

    [Fact]
    public void With_the_pack_stage_six_below_the_highest_sweeps_stage_six_for_a_key()
    {
        using var game = new GameFixture();
        var (gm, gold) = GoldDungeon(game, 6, 9, true);
        var popup = gm.enterPopup!;

        Tap(game, DungeonEnterPopup.PopupName + "/SweepButton");

        var row = EnemyManager.Instance!.GetDungeonData(StageManager.MonsterWave, 0)!;
        // The sweep pays for the chosen stage 6, not for the highest, 9. It takes the one key and
        // leaves both stage numbers as they were.
        Assert.Equal(gold + StageManager.BaseReward(StageManager.MonsterWave, row, 6), gm.gold);
        Assert.Equal(0, gm.dungeonTicketGold);
        Assert.Equal((6, 9), (gm.dungeonStageGold, gm.dungeonStageLimitGold));
        Assert.False(popup.gameObject.activeSelf);
        Assert.True(StageManager.Instance!.dungeonUi!.DungeonSweepPopup!.activeSelf);
    }

    [Fact]
    public void A_video_entry_takes_one_entry_and_enters_and_no_second_entry_starts_while_it_runs()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var stage = StageManager.Instance!;
        (gm.dungeonTicketDia, gm.dungeonTicketDiaAds) = (0, 2);
        var popup = Open(game, StageManager.BossWave);
        Assert.True(popup.EnterAdsButton!.interactable);

        // The grant arrives as a text code; 3-2 spends a Boss Wave entry (2 to 1) and enters at
        // once, although no key is held.
        gm.ADSReward("3-2");

        Assert.Equal(1, gm.dungeonTicketDiaAds);
        Assert.Equal(StageManager.BossWave, stage.BattleSts);
        Assert.False(popup.gameObject.activeSelf);

        // Three ways in are tried while the run is on: a second grant, the popup's own entry and
        // reopening the popup. The one entry left must survive them.
        gm.ADSReward("3-2");
        popup.GotoDungeon();
        stage.OpenDungeonEnterPopup(StageManager.BossWave);
        game.RunFrames(1);

        Assert.Equal(1, gm.dungeonTicketDiaAds);
        Assert.True(game.Logged("Dungeon video entry 3-2 refused: a dungeon is running."));
        Assert.True(game.Logged("Dungeon 3 not entered: a dungeon is running."));
        // One entry is left and there is no key, which would otherwise enable this button, so the
        // running dungeon is what disables it.
        Assert.False(popup.EnterAdsButton.interactable);
    }

    [Fact]
    public void A_video_grant_with_no_entry_left_is_refused_and_the_entries_stay_at_zero()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        (gm.dungeonTicketPinball, gm.dungeonTicketPinballAds) = (0, 0);
        Open(game, StageManager.BallRaid);

        // Code 3-0 belongs to Ball Raid. The count must stay at 0 and not drop to -1, and
        // BattleSts 0 shows that no dungeon started.
        gm.ADSReward("3-0");

        Assert.Equal(0, gm.dungeonTicketPinballAds);
        Assert.Equal(0, StageManager.Instance!.BattleSts);
        Assert.True(game.Logged("Dungeon video entry 3-0 refused: no video entry left."));
    }

    [Fact]
    public void The_page_shows_each_dungeons_keys_and_a_locked_box_takes_no_tap()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // Short of the ladder's last dungeon mark: the first three dungeons are open.
        (gm.chapter, gm.stage) = (2, 3);
        gm.dungeonTicketPinball = 3;
        gm.OpenMenu(MainBattleScene.DungeonPage);
        game.RunFrames(2);

        var page = gm.MenuObj[MainBattleScene.DungeonPage]!;
        var boxes = page.GetComponentsInChildren<DungeonBox>();
        // Held keys may exceed the number after the slash, and the count is shown uncapped.
        Assert.Equal("3/2", boxes[0].KeyCntText!.text);
        Assert.Equal(new[] { false, false, false, true }, boxes.Select(b => b.Lock!.activeSelf));
        Assert.False(string.IsNullOrEmpty(page.GetComponentInChildren<DungeonMenu>()!.TimeText!.text));

        // The lock is enforced inside OpenPopup: even a direct call on the fourth box leaves the
        // popup closed, while the same call on the first opens it for its own kind.
        boxes[3].OpenPopup();
        Assert.False(gm.enterPopup!.gameObject.activeSelf);
        boxes[0].OpenPopup();
        Assert.True(gm.enterPopup.gameObject.activeSelf);
        Assert.Equal(StageManager.BallRaid, gm.enterPopup.DungeonType);
    }
}
