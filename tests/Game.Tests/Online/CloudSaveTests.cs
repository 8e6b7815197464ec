/*
 * Drives cloud save, cloud load, login and logout through BackendManager on a running game, then
 * checks the stored row, the toast, the cooldown flags and the log. CloudRig supplies the game and
 * its state; tests that need failing or slow replies take a FaultyBackend from it before logging
 * in, so login calls pass through the wrapper too. Saves and logins finish over frames, so
 * RunFrames or RunUntil comes between a press and its checks. ClearToast is called where an
 * earlier toast could be mistaken for the expected one. ReplaceRow edits the database file
 * directly to plant a row the game would not write.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Online;

/// <summary>The cloud save and load flows on a directly started, connected game.</summary>
public sealed class CloudSaveTests
{
    /// <summary>
    /// Failure toasts start with this text. A failed write or an unreadable row appends its reason,
    /// while a failed lookup or a failed local save shows the text alone, so the tests compare with
    /// or without a suffix on purpose.
    /// </summary>
    private static readonly string Error = ToastMessages.GetMessage("Error");

    /// <summary>
    /// Both buttons share one guard on the login state. The log line is the only trace of the
    /// press: no toast appears and no row is created.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Logged_out_the_cloud_buttons_log_and_do_nothing(bool save)
    {
        using var rig = new CloudRig();
        if (save) rig.Backend.ClickSave(); else rig.Backend.ClickLoad();
        rig.Game.RunFrames(2);
        Assert.True(rig.Game.Logged(save ? "ClickSave skipped: not logged in" : "ClickLoad skipped: not logged in"));
        Assert.Equal("", rig.ToastText);
        Assert.Null(rig.StoredRow());
    }

    [Fact]
    public void A_manual_save_writes_the_owned_row_toasts_starts_the_cooldown_and_keeps_secrets_out_of_the_log()
    {
        using var rig = new CloudRig();
        rig.LogIn();
        // The amount has 43 digits, far beyond long or double, so it survives only if gold is
        // stored as text. The row is read back as a string for the same reason.
        rig.State.gold = BigInteger.Parse("9876543210987654321098765432109876543210987");
        rig.Backend.ClickSave();
        rig.Game.RunFrames(2);

        var row = rig.StoredRow()!;
        Assert.Equal("9876543210987654321098765432109876543210987", row["gold"]!.GetValue<string>());
        // The column count is exact, so adding or dropping a saved column fails here and has to be
        // a deliberate change.
        Assert.Equal(201, row.Count);
        Assert.True(rig.Game.Logged("모든 처리 완료 1/1"));
        Assert.True(rig.Game.Logged("1_param의 크기(byte) : "));
        Assert.Equal(ToastMessages.GetMessage("Save"), rig.ToastText);
        Assert.True(rig.Backend.isCooldownActiveSave);
        Assert.NotEqual("", rig.Backend.saveInDate);
        // The row's id is kept in Prefs as well as in memory, and the two must agree after a save.
        Assert.Equal(rig.Backend.saveInDate, Prefs.GetString(BackendManager.SaveInDateKey));
        Assert.False(rig.Backend.SignInService!.GetIdToken() is { } token && rig.Game.Lines.Any(l => l.Message.Contains(token)));

        // The run summary is parsed as JSON, so the checks below depend on its property names and
        // types, not only on its values.
        var online = JsonDocument.Parse(RunSummary.ToJson(rig.Game.Runtime, 0)).RootElement.GetProperty("online");
        Assert.True(online.GetProperty("login").GetBoolean());
        Assert.Equal(rig.Backend.gamerId, online.GetProperty("gamerId").GetString());
        Assert.Equal(1, online.GetProperty("cloudSaves").GetInt32());
        Assert.Equal(0, online.GetProperty("cloudSaveErrors").GetInt32());
        Assert.True(online.GetProperty("cooldown").GetProperty("save").GetBoolean());
        // The board's and the mailbox's fields share the one block.
        Assert.Equal(rig.State.HighScore, online.GetProperty("highScore").GetInt32());
        Assert.Equal(rig.Backend.lastRank, online.GetProperty("rank").GetString());
        Assert.DoesNotContain("token", RunSummary.ToJson(rig.Game.Runtime, 0), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_failed_first_write_leaves_no_row_shows_the_status_and_starts_no_cooldown()
    {
        using var rig = new CloudRig();
        // The wrapper is installed before login; the failure is set only afterwards and only for
        // the write, so login itself succeeds.
        var faulty = rig.Faulty();
        rig.LogIn();
        faulty.Fail(nameof(IBackendService.WriteMyRow), 500);
        rig.Backend.ClickSave();
        rig.Game.RunFrames(2);

        Assert.Null(rig.StoredRow());
        // The suffix joins the injected status, error code and message with underscores: 500,
        // InjectedFault and the default message of Fail. The log line checked below separates the
        // same three parts with spaces.
        Assert.Equal(Error + "500_InjectedFault_injected fault", rig.ToastText);
        Assert.False(rig.Backend.isCooldownActiveSave);
        Assert.Equal(1, rig.Backend.cloudSaveErrors);
        Assert.False(BackendUI.Instance?.loadingBar?.activeSelf ?? false);
        Assert.True(rig.Game.Logged("0_유저정보 저장실패I : 500 InjectedFault injected fault"));
    }

    [Fact]
    public void A_save_asked_for_while_one_runs_waits_and_each_save_keeps_its_own_game_started_flag()
    {
        using var rig = new CloudRig();
        var faulty = rig.Faulty();
        rig.LogIn();
        // With a delay of 3, each reply waits at least four pumps, so the second press is sure to
        // arrive while the first write is still open.
        faulty.delay = 3;
        rig.State.gold = 11;
        rig.Backend.ClickSave();
        rig.State.gold = 22;
        // The flag is raised only after the first save has begun, so it belongs to the second
        // save. The first, a player's own save, must still start its cooldown, and the second must
        // use up the flag.
        rig.Backend.inappSave = true;
        rig.Backend.ClickSave();
        // Still one write at this point: the second request is held back and not sent alongside
        // the first.
        Assert.Equal(1, faulty.calls.Count(c => c == nameof(IBackendService.WriteMyRow)));
        Assert.True(BackendUI.Instance!.loadingBar!.activeSelf);
        // Two writes one after the other need at least eight pumps, so twelve frames leave room
        // for both. The loading bar must stay up until the last one has ended.
        rig.Game.RunFrames(12);
        Assert.False(BackendUI.Instance.loadingBar.activeSelf);

        Assert.Equal(2, faulty.calls.Count(c => c == nameof(IBackendService.WriteMyRow)));
        Assert.Equal(2, rig.Backend.cloudSaves);
        // The waiting save writes the newer amount, 22, so it is neither dropped nor overwritten
        // by the first save's 11.
        Assert.Equal("22", rig.StoredRow()!["gold"]!.GetValue<string>());
        Assert.False(rig.Backend.inappSave);
        Assert.True(rig.Backend.isCooldownActiveSave);
    }

    [Fact]
    public void A_failed_game_started_save_keeps_its_flag_so_the_next_completed_save_starts_no_cooldown()
    {
        using var rig = new CloudRig();
        var faulty = rig.Faulty();
        rig.LogIn();
        faulty.Fail(nameof(IBackendService.WriteMyRow), 503);
        rig.Backend.inappSave = true;
        rig.Backend.ClickSave();
        rig.Game.RunFrames(2);
        // Only a completed save clears the flag. Clearing it on failure would make the retry count
        // as the player's own save and start a cooldown.
        Assert.True(rig.Backend.inappSave);

        faulty.Heal(nameof(IBackendService.WriteMyRow));
        rig.ClearToast();
        rig.Backend.ClickSave();
        rig.Game.RunFrames(2);
        Assert.Equal(ToastMessages.GetMessage("Save"), rig.ToastText);
        Assert.False(rig.Backend.inappSave);
        Assert.False(rig.Backend.isCooldownActiveSave);
    }

    [Fact]
    public void The_boss_clear_that_wraps_a_difficulty_saves_to_the_cloud_without_a_cooldown()
    {
        using var rig = new CloudRig();
        rig.LogIn();
        // Stage 10 of chapter 10 is the last step of a difficulty, so clearing its boss moves the
        // game on to the next one, and the stored row must already hold that new difficulty.
        rig.State.stage = 10;
        rig.State.chapter = 10;
        Component.FindObjectOfType<StageManager>()!.StageBossClear();
        rig.Game.RunFrames(2);

        Assert.Equal((int)DifficultyType.Normal, rig.StoredRow()!["difficulty"]!.GetValue<int>());
        Assert.Equal(ToastMessages.GetMessage("Save"), rig.ToastText);
        Assert.False(rig.Backend.isCooldownActiveSave);
        Assert.False(rig.Backend.inappSave);
    }

    /// <summary>
    /// The limit is exclusive: at 59 seconds the button still refuses, at exactly 60 it works. The
    /// restart cases show that the remaining time comes from the stored stamp and not from a timer
    /// in memory.
    /// </summary>
    [Theory]
    [InlineData(59, false, true)]
    [InlineData(60, false, false)]
    [InlineData(30, true, true)]
    [InlineData(61, true, false)]
    public void The_save_cooldown_lasts_sixty_seconds_also_across_a_restart(int seconds, bool restart, bool stillCooling)
    {
        using var rig = new CloudRig();
        rig.LogIn();
        rig.Backend.ClickSave();
        rig.Game.RunFrames(2);
        Assert.True(rig.Backend.isCooldownActiveSave);
        // The base time is read from the stamp the game stored, so the frames that ran during the
        // save do not shift the boundary. RoundtripKind keeps the stamp's own date kind instead of
        // converting it.
        var stamp = DateTime.Parse(Prefs.GetString(BackendManager.LastSaveTimeKey), null, System.Globalization.DateTimeStyles.RoundtripKind);
        if (restart) rig.Game.Restart(); else rig.ClearToast();
        // Stops the clock two frames short of stamp plus seconds, because the two frames run next
        // supply the rest. For 60, the clock goes to 60 seconds less two frames and then reaches
        // the limit itself.
        rig.Game.Clock.Advance(stamp.AddSeconds(seconds) - rig.Game.Clock.Now - TimeSpan.FromSeconds(2 * GameFixture.Frame));
        rig.Game.RunFrames(2);
        // The manager is read through Instance again because the restart cases run on a restarted
        // game, which must also have logged in by itself.
        Assert.True(BackendManager.Instance!.loginSts);
        Assert.Equal(stillCooling, BackendManager.Instance.isCooldownActiveSave);
        // Pressed through the UI, since a refusal shows as the TryAgain toast there. The second
        // rig wraps the same game only to read that toast.
        BackendUI.Instance?.ClickSave();
        Assert.Equal(stillCooling, new CloudRig(rig.Game).ToastText == ToastMessages.GetMessage("TryAgain"));
    }

    /// <summary>
    /// A future stamp gives a negative elapsed time, which a plain "less than sixty" test would
    /// take for a cooldown lasting until that date. Both stamps must count as no cooldown at all.
    /// </summary>
    [Theory]
    [InlineData("not a date")]
    [InlineData("2099-01-01T00:00:00.0000000")]
    public void An_unreadable_or_future_stamp_starts_no_cooldown(string stamp)
    {
        using var rig = new CloudRig();
        rig.LogIn();
        Prefs.SetString(BackendManager.LastLoadTimeKey, stamp);
        // Saved before the restart, since the restarted game has to find the stamp in the stored
        // prefs.
        Prefs.Save();
        rig.Game.Restart();
        rig.Game.RunFrames(2);
        Assert.False(BackendManager.Instance!.isCooldownActiveLoad);
    }

    [Fact]
    public void A_load_puts_the_row_in_play_saves_it_locally_and_goes_back_through_the_gate()
    {
        using var rig = new CloudRig();
        rig.LogIn();
        rig.State.gold = 5;
        rig.State.skills[1].level = 6;
        rig.Backend.ClickSave();
        rig.Game.RunFrames(2);
        // Memory is moved away from the saved values, so 5 and 6 can only come back from the row.
        rig.State.gold = 999;
        rig.State.skills[1].level = 1;

        rig.Backend.ClickLoad();
        // Checked before any frame runs: the row lookup returns its reply directly, so the load
        // changes the state within the click. Only the local save and the change of scene take
        // frames.
        Assert.Equal(new BigInteger(5), rig.State.gold);
        Assert.Equal(6, rig.State.skills[1].level);
        Assert.True(rig.Backend.isCooldownActiveLoad);
        Assert.True(rig.RunUntil(() => rig.Game.Runtime.Scenes.activeScene.name == LoadingScene.Name));
        Assert.True(rig.Game.Logged("Loading progress: "));
        // Reads the local save back from storage, proving that the loaded state was written and is
        // not just in memory.
        Assert.Equal(new BigInteger(5), rig.Game.Runtime.Saves.Load<PlayerData>(GameManager.PlayerDataKey)!.gold);
        Assert.True(rig.Game.Logged("읽기량(LoadUserData) : "));
    }

    [Fact]
    public void A_row_that_does_not_read_changes_nothing_and_shows_why()
    {
        using var rig = new CloudRig();
        rig.LogIn();
        rig.Backend.ClickSave();
        rig.Game.RunFrames(2);
        var broken = rig.StoredRow()!;
        broken.Remove("skills");
        ReplaceRow(rig, broken);
        // The broken row still has a readable gold column, so 321 surviving shows that the row is
        // checked as a whole before anything is applied.
        rig.State.gold = 321;
        rig.ClearToast();

        rig.Backend.ClickLoad();
        rig.Game.RunFrames(3);
        Assert.Equal(new BigInteger(321), rig.State.gold);
        Assert.StartsWith(Error + "The cloud row lacks \"skills\"", rig.ToastText);
        Assert.False(rig.Backend.isCooldownActiveLoad);
        Assert.Equal(GameBoot.MainBattleSceneName, rig.Game.Runtime.Scenes.activeScene.name);
    }

    [Fact]
    public void A_load_without_a_row_closes_quietly_and_a_failed_lookup_says_error()
    {
        using var rig = new CloudRig();
        var faulty = rig.Faulty();
        rig.LogIn();
        rig.Backend.ClickLoad();
        rig.Game.RunFrames(2);
        // Having no row yet is a normal case for a new player: no toast, and the loading bar is
        // closed again.
        Assert.Equal("", rig.ToastText);
        Assert.False(BackendUI.Instance?.loadingBar?.activeSelf ?? false);

        faulty.Fail(nameof(IBackendService.GetMyRows), 500);
        rig.Backend.ClickLoad();
        rig.Game.RunFrames(2);
        Assert.Equal(Error, rig.ToastText);
        Assert.False(rig.Backend.isCooldownActiveLoad);
    }

    [Fact]
    public void A_local_save_failing_at_the_loads_close_keeps_the_loaded_state_in_play_without_a_reload()
    {
        using var rig = new CloudRig();
        rig.LogIn();
        rig.State.gold = 5;
        rig.Backend.ClickSave();
        rig.Game.RunFrames(2);
        rig.State.gold = 999;
        rig.ClearToast();
        // A task that has already failed stands in the way of the local write, which makes the
        // save at the end of the load fail as a full disk would.
        rig.State.WriteGate = Task.FromException(new IOException("disk full"));

        rig.Backend.ClickLoad();
        Assert.True(rig.RunUntil(() => rig.ToastText != ""));
        Assert.Equal(GameBoot.MainBattleSceneName, rig.Game.Runtime.Scenes.activeScene.name);
        // The cloud values stay in play although they could not be saved locally; the game neither
        // rolls back to 999 nor leaves the battle scene.
        Assert.Equal(new BigInteger(5), rig.State.gold);
        Assert.Equal(Error, rig.ToastText);
    }

    [Fact]
    public void A_restart_with_a_stored_gamer_id_logs_in_by_itself_and_logout_forgets_it()
    {
        using var rig = new CloudRig();
        rig.LogIn();
        var gamerId = rig.Backend.gamerId;
        Assert.Matches("^[0-9a-f]{32}$", gamerId);
        // The first nickname is built from the first eight characters of the gamer id, which ties
        // it to the account.
        Assert.StartsWith(gamerId[..8], rig.Backend.nickname);
        rig.Game.Restart();
        rig.Game.RunFrames(3);
        Assert.True(BackendManager.Instance!.loginSts);
        Assert.Equal(gamerId, BackendManager.Instance.gamerId);

        // Logout replies through a callback, so the login state is checked only after frames have
        // run. The stored id must go as well, or the next start would log in again.
        Assert.False(BackendManager.Instance.ClickLogOut());
        rig.Game.RunFrames(2);
        Assert.False(BackendManager.Instance.loginSts);
        Assert.False(Prefs.HasKey(BackendManager.GamerIdKey));
        rig.Game.Restart();
        rig.Game.RunFrames(3);
        Assert.False(BackendManager.Instance!.loginSts);
    }

    [Fact]
    public void A_signed_out_user_is_asked_to_sign_in_and_a_second_press_finds_the_login_done()
    {
        using var rig = new CloudRig();
        rig.Backend.SignInService!.signedOut = true;
        // The first press returns false because the login is not done yet; it completes over the
        // following frames, and only then does a press return true.
        Assert.False(rig.Backend.PlayGamesLogin());
        rig.Game.RunFrames(2);
        Assert.True(rig.Backend.loginSts);
        Assert.True(rig.Backend.PlayGamesLogin());
    }

    [Fact]
    public void A_taken_first_nickname_is_made_again_up_to_five_times_and_the_next_login_retries()
    {
        using var rig = new CloudRig();
        var faulty = rig.Faulty();
        faulty.Fail(nameof(IBackendService.CreateNickname), 409);
        rig.LogIn();
        // Every try gets 409, so the count shows that the loop gives up at its limit instead of
        // running on. The nickname stays empty, which lets the next login try again.
        Assert.Equal(BackendManager.FirstNicknameTries, faulty.calls.Count(c => c == nameof(IBackendService.CreateNickname)));
        Assert.Equal("", rig.Backend.nickname);

        faulty.Heal(nameof(IBackendService.CreateNickname));
        rig.LogIn();
        Assert.StartsWith(rig.Backend.gamerId[..8], rig.Backend.nickname);
        Assert.Equal(rig.Backend.nickname, rig.Backend.GetNickname());
    }

    /// <summary>
    /// Overwrites the stored save behind the game's back. The update filters on the collection
    /// alone, so it needs exactly one saved row, which the count of changed rows confirms. The JSON
    /// goes in as a parameter and needs no quoting.
    /// </summary>
    private static void ReplaceRow(CloudRig rig, JsonObject row)
    {
        using var db = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(rig.Game.SaveDir, DocumentStore.FileName)};Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "UPDATE documents SET json = $json WHERE collection = 'PlayerData'";
        command.Parameters.AddWithValue("$json", row.ToJsonString());
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
