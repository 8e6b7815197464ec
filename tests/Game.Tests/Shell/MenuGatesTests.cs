/*
 * Checks the conditions under which the main screen's pages, popups, side list and camera change,
 * and the lookups of game items by key. A gate test puts the state the gate reads into place,
 * calls the opener or taps the button, then reads active flags, the toast or the sound counts.
 * Some popups are bare inactive GameObjects assigned to the game's fields, so only the switching
 * on is tested, not their content. Plays and Toast find the sound and toast components in the
 * scene at each call.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Shell;

public class MenuGatesTests
{
    /// <summary>
    /// Turns the play counts, which are keyed by the index as a string, into an array for indices 0
    /// to 14. An index that has not played has no key and reads 0.
    /// </summary>
    private static int[] Plays(GameFixture game) =>
        Enumerable.Range(0, 15).Select(i => game.Runtime.Scenes.FindObjectOfType<SoundEffectManager>()!.PlayCounts().GetValueOrDefault(i.ToString())).ToArray();

    /// <summary>
    /// Gives the text only while the toast panel is active. A hidden or missing toast reads as an
    /// empty string, which the tests below take to mean that no toast is up.
    /// </summary>
    private static string Toast(GameFixture game) =>
        game.Runtime.Scenes.FindObjectOfType<ToastPopup>() is { toastPanel.activeSelf: true } t ? t.toastText!.text : "";

    [Fact]
    public void Tapping_the_training_button_twice_closes_with_sound_8_and_opens_with_sound_3()
    {
        using var game = new GameFixture();
        // Page 0 is open when the game starts, so the first tap closes it and the second opens it
        // again.
        Taps.Tap(game, "MenuButton0");
        Assert.False(game.Game.MenuObj[0]!.activeSelf);
        Assert.Equal(1, Plays(game)[GameManager.CloseSound]);
        Taps.Tap(game, "MenuButton0");
        Assert.True(game.Game.MenuObj[0]!.activeSelf);
        Assert.Equal(1, Plays(game)[GameManager.ButtonSound]);
    }

    /// <summary>
    /// The page is an index into MenuObj. "Pinball" has -1, which equals no index in the loop, so
    /// all five pages must be closed.
    /// </summary>
    [Theory]
    [InlineData("Gacha", 4)]
    [InlineData("Dungeon", 2)]
    [InlineData("Training", 0)]
    [InlineData("Pinball", -1)]
    public void The_quest_shortcut_clears_the_screen_and_opens_its_page(string goal, int page)
    {
        using var game = new GameFixture();
        // Page 3 is the goal of no row, so it has to be closed each time, which proves that the
        // screen is cleared first.
        game.Game.OpenMenu(3);
        game.Game.MoveMenu(goal);
        for (var i = 0; i < 5; i++) Assert.Equal(i == page, game.Game.MenuObj[i]!.activeSelf);
    }

    [Fact]
    public void An_unknown_shortcut_only_plays_the_button_sound()
    {
        using var game = new GameFixture();
        // Compared as a difference, so a button sound played before the call does not upset the
        // result.
        var before = Plays(game)[GameManager.ButtonSound];
        game.Game.MoveMenu("Nowhere");
        Assert.True(game.Game.MenuObj[0]!.activeSelf);
        Assert.Equal(before + 1, Plays(game)[GameManager.ButtonSound]);
    }

    /// <summary>
    /// The rows fix the order of the checks. Normal 1, 0 without a login still asks for progress,
    /// and only at Normal 1, 1 does the missing login come up. Easy 10, 10 is refused too, so the
    /// difficulty outweighs a higher stage and chapter.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Easy, 10, 10, false, "RankingOpen")]
    [InlineData(DifficultyType.Normal, 1, 0, false, "RankingOpen")]
    [InlineData(DifficultyType.Normal, 1, 1, false, "NotLogin")]
    [InlineData(DifficultyType.Normal, 1, 1, true, "")]
    public void The_ranking_opens_from_normal_1_1_for_a_logged_in_player(DifficultyType difficulty, int stage, int chapter, bool loggedIn, string toastKey)
    {
        using var game = new GameFixture();
        var ranking = new GameObject("RankingPopup");
        ranking.SetActive(false);
        game.Game.RankingPopup = ranking;
        (game.Game.difficulty, game.Game.stage, game.Game.chapter) = (difficulty, stage, chapter);
        BackendManager.Instance!.loginSts = loggedIn;

        game.Game.OpenRankingPopup();
        game.RunFrames(1);

        Assert.Equal(toastKey.Length == 0, ranking.activeSelf);
        Assert.Equal(toastKey.Length == 0 ? "" : ToastMessages.GetMessage(toastKey), Toast(game));
    }

    /// <summary>
    /// The bound lies between 7 and 8: at currentStageIndex 7 the toast appears and the popup stays
    /// hidden, at 8 it opens without a toast.
    /// </summary>
    [Theory]
    [InlineData(7, "CompleteTutorial", false)]
    [InlineData(8, "", true)]
    public void The_wheel_waits_for_the_whole_tutorial(int tutorialStage, string toastKey, bool opens)
    {
        using var game = new GameFixture();
        var spin = new GameObject("SpinPopup");
        spin.SetActive(false);
        game.Game.SpinPopup = spin;
        game.Game.currentStageIndex = tutorialStage;
        game.Game.OpenSpinPopup();
        game.RunFrames(1);
        Assert.Equal(opens, spin.activeSelf);
        Assert.Equal(toastKey.Length == 0 ? "" : ToastMessages.GetMessage(toastKey), Toast(game));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_buff_popup_opens_only_in_the_main_battle(int battleSts, bool opens)
    {
        using var game = new GameFixture();
        var buff = new GameObject("BuffPopup");
        buff.SetActive(false);
        game.Game.BuffPopup = buff;
        StageManager.Instance!.BattleSts = battleSts;
        game.Game.OpenBuffPopup();
        // Read without running a frame, so the opener has to switch the popup within the call.
        Assert.Equal(opens, buff.activeSelf);
    }

    [Fact]
    public void Openers_of_popups_not_built_yet_do_nothing_and_the_mail_asks_for_a_login()
    {
        using var game = new GameFixture();
        // This call only has to return without throwing. For the mastery opener after it, the page
        // number must also still be 0.
        game.Game.OpenSettingPopup();
        game.Game.OpenMasteryPopup();
        Assert.Equal(0, game.Game.masteryPage);
        Taps.Tap(game, "MailButton");
        Assert.Equal(ToastMessages.GetMessage("NotLogin"), Toast(game));
    }

    [Fact]
    public void The_mini_game_moves_the_camera_down_and_back_unless_a_move_is_in_progress()
    {
        using var game = new GameFixture();
        var camera = game.Game.MainCamera!.transform;
        game.Game.GotoMiniGame();
        // No frame runs between the call and this check, so the camera has to be moved within the
        // call and not by a slide over several frames.
        Assert.Equal(GameManager.MiniGameCameraPosition, camera.localPosition);
        // While this flag is set, leaving must have no effect. The same call works once the flag
        // is cleared, so the flag alone made the difference.
        game.Game.tileManager!.proseccing = true;
        game.Game.ExitMiniGame();
        Assert.Equal(GameManager.MiniGameCameraPosition, camera.localPosition);
        game.Game.tileManager.proseccing = false;
        game.Game.ExitMiniGame();
        Assert.Equal(GameManager.BattleCameraPosition, camera.localPosition);
    }

    [Fact]
    public void The_side_list_shows_at_start_and_folds_with_its_marks_following()
    {
        using var game = new GameFixture();
        var list = game.Game.ButtonsList!;
        var fold = game.Game.ButtonsListButton!.transform;
        game.RunFrames(2);
        Assert.True(list.activeSelf);
        // OffMark belongs to the open list and OnMark to the folded one, the reverse of what the
        // names may suggest.
        Assert.True(fold.Find("OffMark")!.gameObject.activeSelf);
        Assert.False(fold.Find("OnMark")!.gameObject.activeSelf);
        Taps.Tap(game, "ButtonsListButton");
        Assert.False(list.activeSelf);
        Assert.True(fold.Find("OnMark")!.gameObject.activeSelf);
        Assert.False(game.Game.ButtonsListRedMark!.activeSelf);
    }

    [Fact]
    public void Lookups_find_the_first_match_by_key_and_null_for_a_key_no_item_has()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // The keys are read from the item itself, so the test does not depend on the table's
        // values. It does need this item to be the first with its keys, as Same compares
        // references.
        var skill = gm.skills[3];
        Assert.Same(skill, gm.GetSkillByGradeAndNum(skill.skillGrade, skill.num));
        Assert.Same(skill, gm.GetSkill(skill.skillGrade, skill.num));
        Assert.Null(gm.GetSkill(skill.skillGrade, 999));
        var item = gm.equipments[5];
        Assert.Same(item, gm.GetEquipment(item.equipmentGrade, item.equipmentType, item.num));
        Assert.Null(gm.GetEquipment(item.equipmentGrade, item.equipmentType, 999));
        var companion = gm.companions[0];
        Assert.Same(companion, gm.GetCompanionByGradeAndNum(companion.data.companionGrade, companion.data.num));
        var rune = gm.normalRunes[0];
        Assert.Same(rune, gm.GetRuneByGradeAndNumNormal(rune.runeGrade, rune.runeType, rune.id));
        // Looks for a normal rune's grade and type among the skill runes, with the id moved up by
        // 1000 so that no rune has it.
        Assert.Null(gm.GetRuneByGradeAndNumSkill(rune.runeGrade, rune.runeType, rune.id + 1000));
    }
}
