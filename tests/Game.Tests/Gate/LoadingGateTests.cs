/*
 * Tests the way from the loading gate into the main scene: version check, choice of login, loading
 * bar and the tap that enters. A GateRig starts a headless game on a fresh folder, and the game
 * moves only when frames are run, so the tests wait with RunUntil for a popup or flag and then
 * press through LoginManager, the gate or the pointer. The outcome is read from the popups, the
 * log and the gate record in BackendManager, which is still there after the loading scene has
 * gone. A few tests check version parsing, the fill formula or the document store without pressing
 * anything.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game.Tests.Online;

namespace IdleArcher.Game.Tests.Gate;

public class LoadingGateTests
{
    /// <summary>
    /// As text, 1.4.10 would sort before 1.4.2; as numbers 2 is below 10, so the client is older.
    /// An absent part ranks below an explicit 0, which makes 1.2 older than 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "1.4.2", 0)]
    [InlineData("1.4.2", "1.4.10", -1)]
    [InlineData("1.4.10", "1.4.9", 1)]
    [InlineData("1.2", "1.2.0", -1)]
    [InlineData("1.2.0.1", "1.2.0", 1)]
    public void Versions_compare_part_by_part_as_numbers_and_a_missing_part_is_older(string client, string server, int sign)
    {
        Assert.Equal(sign, Math.Sign(AppVersion.Compare(AppVersion.Parse(client)!, AppVersion.Parse(server)!)));
    }

    /// <summary>
    /// Parse answers null for bad text and does not throw. The rows cover too few parts, too many,
    /// a letter, a negative number and empty text.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("1.2.3.4.5")]
    [InlineData("1.x")]
    [InlineData("1.-2")]
    [InlineData("")]
    public void Text_that_is_not_two_to_four_dotted_numbers_is_no_version(string text) => Assert.Null(AppVersion.Parse(text));

    [Fact]
    public void The_fill_is_half_time_half_load_and_full_at_three_seconds_of_a_finished_load()
    {
        // The values fit 0.5 times elapsed / 3 plus 0.5 times progress / 0.9, where a progress of
        // 0.9 counts as a finished load. At 1.5 s that gives 0.25 + 0.5 = 0.75.
        Assert.Equal(0.5f, LoadingSceneManager.Fill(0f, 0.9f, 3f), 4);
        Assert.Equal(0.75f, LoadingSceneManager.Fill(1.5f, 0.9f, 3f), 4);
        Assert.Equal(1f, LoadingSceneManager.Fill(3f, 0.9f, 3f), 4);
        // A slow load: time alone keeps growing past its half after 3 s.
        Assert.Equal(0.75f + 0.25f, LoadingSceneManager.Fill(4.5f, 0.45f, 3f), 4);
    }

    [Fact]
    public void A_new_player_chooses_guest_waits_out_the_bar_and_enters_on_a_tap_but_not_before_the_caption()
    {
        using var rig = new GateRig();
        Assert.True(rig.RunUntil(() => rig.Gate!.LoginPopup!.activeSelf));
        Assert.Equal(GateOutcome.Passed, rig.Backend.gate.versionCheck);
        Assert.False(rig.Backend.loginSts);

        // Argument 1 is the guest button, which only opens an info popup; loading starts with
        // GuestLogin. Argument 0 is the sign-in.
        rig.Login.OnLoginButtonClicked(1);
        rig.RunFrames(1);
        Assert.True(rig.Login.GuestInfoPopup!.activeSelf);
        rig.Login.GuestLogin();
        rig.RunFrames(1);
        var gate = rig.Gate!;
        Assert.True(gate.startLoading);
        Assert.False(gate.LoginPopup!.activeSelf);
        var started = Time.realtimeSinceStartup;

        // An early tap: nothing happens while the caption is not shown.
        rig.RunUntil(() => Time.realtimeSinceStartup - started > 1.5f);
        Tap(rig);
        rig.RunFrames(3);
        Assert.False(rig.InMainScene);
        // The tap and the three frames bring the time to about 1.67 s, so with the load finished
        // the bar stands near 0.5 + 0.28 = 0.78.
        Assert.InRange(gate.loadingBar!.fillAmount, 0.7f, 0.85f);
        Assert.False(gate.EnterText!.activeSelf);

        Assert.True(rig.RunUntil(() => gate.canProceed));
        var shownAt = Time.realtimeSinceStartup - started;
        // Time moves in steps of 1/30 s and the start was read a frame after the guest login, so
        // the three seconds get two frames of slack.
        Assert.InRange(shownAt, 3f, 3f + 2 * GateRig.Frame);
        Assert.Equal(1f, gate.loadingBar.fillAmount, 4);
        Assert.True(gate.EnterText.activeSelf);

        Tap(rig);
        Assert.True(rig.RunUntil(() => rig.InMainScene));
        Assert.Equal(GateOutcome.Guest, rig.Backend.gate.login);
        Assert.NotNull(rig.Backend.gate.enteredAt);
        Assert.NotNull(Component.FindObjectOfType<GameManager>());
    }

    [Fact]
    public void A_finger_resting_on_the_screen_enters_as_soon_as_the_caption_shows_and_the_scene_is_entered_once()
    {
        using var rig = new GateRig();
        rig.RunUntil(() => rig.Gate!.LoginPopup!.activeSelf);
        rig.Login.GuestLogin();
        // The pointer goes down without a release, so it is already held when the caption appears.
        rig.Runtime.Input.PointerDown(new Vector2(540, 1140));
        rig.RunFrames(1);
        // Gate is null once the loading scene is gone; that case counts as done and ends the wait.
        Assert.True(rig.RunUntil(() => rig.Gate?.canProceed ?? true));
        var gate = rig.Gate!;
        // The frame after the caption: a resting touch and a new click in one frame.
        rig.Runtime.Input.PointerDown(new Vector2(540, 1140));
        rig.RunFrames(1);
        var enteredAt = rig.Backend.gate.enteredAt;
        Assert.NotNull(enteredAt);
        // Entering again must change nothing: the entry time stays, and a single GameManager
        // afterwards shows that the main scene was loaded once.
        gate.ActivateMainScene();
        Assert.Equal(enteredAt, rig.Backend.gate.enteredAt);
        Assert.True(rig.RunUntil(() => rig.InMainScene));
        Assert.Single(rig.Runtime.Scenes.FindObjectsOfType<GameManager>());
    }

    [Fact]
    public void Without_consent_either_way_in_shows_the_toast_and_ticking_it_again_lets_the_player_in()
    {
        using var rig = new GateRig();
        rig.RunUntil(() => rig.Gate!.LoginPopup!.activeSelf);
        rig.RunFrames(1);
        rig.Login.termsToggle!.isOn = false;

        // Consent is checked at the click, before the guest info popup opens, so a refusal leaves
        // just the toast and a log line saying that login needs the terms accepted.
        rig.Login.OnLoginButtonClicked(1);
        rig.RunFrames(1);
        Assert.Equal(ToastMessages.GetMessage("AgreeCondition"), rig.ToastText);
        Assert.False(rig.Login.GuestInfoPopup!.activeSelf);
        Assert.True(rig.Logged("약관에 동의해야 로그인이 가능합니다."));

        rig.Login.termsToggle.isOn = true;
        rig.Login.OnLoginButtonClicked(1);
        Assert.True(rig.Login.GuestInfoPopup.activeSelf);
        // Closing the info popup backs out of the guest login: the login screen stays and no load
        // has begun.
        rig.Login.CloseGuestInfoPopup();
        rig.RunFrames(2);
        Assert.True(rig.Gate!.LoginPopup!.activeSelf);
        Assert.False(rig.Gate.loading);
    }

    [Fact]
    public void A_newer_version_on_the_server_opens_the_update_popup_and_the_gate_holds()
    {
        using var rig = new GateRig(folder =>
        {
            // The rig runs this before the game starts, and the using closes the store before the
            // backend opens the same file. Version 99.0 is above the client's own, so the check
            // ends in Update.
            using var store = DocumentStore.Open(Path.Combine(folder, DocumentStore.FileName));
            store.Put(LocalBackend.VersionCollection, LocalBackend.LatestVersionId, "{\"version\":\"99.0\"}");
        });
        rig.RunFrames(20);
        var gate = rig.Gate!;
        Assert.True(gate.UpdateInfoPopup!.activeSelf);
        Assert.False(gate.LoginPopup!.activeSelf);
        Assert.False(rig.Backend.updateSts);
        Assert.Equal(GateOutcome.Update, rig.Backend.gate.versionCheck);
        gate.OpenStoreLink();
        Assert.True(rig.Logged(LinkOpener.LogPrefix + BackendManager.StoreLink));
    }

    [Fact]
    public void A_damaged_backend_file_fails_the_check_offers_offline_play_and_is_left_as_it_was()
    {
        var damaged = "this is not a database, it is plain text in its place"u8.ToArray();
        using var rig = new GateRig(folder => File.WriteAllBytes(Path.Combine(folder, DocumentStore.FileName), damaged));
        Assert.True(rig.RunUntil(() => rig.Gate!.VersionFailPopup!.activeSelf));
        Assert.True(rig.Logged("Version check failed: "));
        Assert.Equal(GateOutcome.Failed, rig.Backend.gate.versionCheck);
        Assert.False(rig.Gate!.LoginPopup!.activeSelf);

        // A retry meets the same file and fails again; then the player goes in offline.
        rig.Gate.RetryVersionCheck();
        Assert.True(rig.RunUntil(() => rig.Gate.VersionFailPopup!.activeSelf));
        rig.Gate.PlayOffline();
        Assert.True(rig.RunUntil(() => rig.Gate?.canProceed ?? true));
        Tap(rig);
        Assert.True(rig.RunUntil(() => rig.InMainScene));
        Assert.Equal(GateOutcome.Offline, rig.Backend.gate.login);
        Assert.False(rig.Backend.loginSts);
        // Compared after the failed check, the retry and the offline entry, so none of these steps
        // may recreate or write to the file.
        Assert.Equal(damaged, File.ReadAllBytes(rig.BackendFile));
    }

    [Fact]
    public void A_login_reads_the_user_info_before_the_main_scene_and_the_next_start_logs_in_by_itself()
    {
        using var rig = new GateRig();
        rig.RunUntil(() => rig.Gate!.LoginPopup!.activeSelf);
        rig.Login.OnLoginButtonClicked(0);
        Assert.True(rig.RunUntil(() => rig.Gate!.startLoading));
        // The gate started loading only with the user info in: the main scene sees the final login state.
        var backend = rig.Backend;
        Assert.True(backend.loginSts);
        Assert.False(rig.Gate!.LoadingBar2!.activeSelf);
        Assert.Equal(backend.gamerId, Prefs.GetString(BackendManager.GamerIdKey));
        // The nickname is the first eight characters of the gamer id, a number from 1000 to 9999
        // and two capitals; an id starting with ab12cd34 could give ab12cd341000AA.
        Assert.Matches("^" + backend.gamerId[..8] + "[1-9][0-9]{3}[A-Z]{2}$", backend.nickname);
        // The sign-in token is a credential and must not reach the log.
        var token = backend.SignInService!.GetIdToken()!;
        Assert.False(rig.Logged(token));
        var gamerId = backend.gamerId;

        // The restart keeps the folder, so the earlier login is found again. The id was copied
        // first because the old backend object belongs to the ended run.
        rig.Restart();
        var loginShown = false;
        Assert.True(rig.RunUntil(() =>
        {
            // RunUntil calls this before each frame, so the flag remembers a login popup that
            // shows only briefly, which a check at the end would miss.
            loginShown |= rig.Gate!.LoginPopup!.activeSelf;
            return rig.Gate.startLoading;
        }));
        Assert.False(loginShown);
        Assert.True(rig.Backend.loginSts);
        Assert.Equal(gamerId, rig.Backend.gamerId);
        Assert.Equal(GateOutcome.Login, rig.Backend.gate.login);
    }

    [Fact]
    public void A_refused_sign_in_shows_the_error_toast_hides_the_busy_sign_and_keeps_the_login_screen()
    {
        using var rig = new GateRig();
        rig.RunUntil(() => rig.Gate!.LoginPopup!.activeSelf);
        // The refusal must also undo the busy state, so that the player can try again from the
        // login screen.
        rig.Backend.SignInService!.refuse = true;
        rig.Login.OnLoginButtonClicked(0);
        rig.RunFrames(3);
        Assert.True(rig.Logged("login failed: "), string.Join("|", rig.Lines));
        Assert.Equal(ToastMessages.GetMessage("Error"), rig.ToastText);
        Assert.False(rig.Gate!.LoadingBar2!.activeSelf);
        Assert.True(rig.Gate.LoginPopup!.activeSelf);
        Assert.False(rig.Backend.loginSts);
        Assert.True(rig.Logged("login failed: "));
    }

    [Fact]
    public void The_store_keeps_documents_by_collection_and_id_with_quotes_in_values_across_a_reopen()
    {
        using var rig = new GateRig();
        var path = Path.Combine(rig.SaveDir, "other.db");
        const string json = "{\"nickname\":\"O'Brien \\\"the bow\\\"\"}";
        using (var store = DocumentStore.Open(path))
        {
            // The id holds a quote and SQL text and must come back as the plain key it is, treated
            // as data and not as part of a statement.
            store.Put("users", "a'); DROP TABLE documents; --", json);
            store.Put("users", "b", "{}");
            // A second Put under the same collection and id replaces the first document.
            store.Put("users", "b", "{\"n\":2}");
        }
        using var reopened = DocumentStore.Open(path);
        Assert.Equal(json, reopened.Get("users", "a'); DROP TABLE documents; --"));
        Assert.Equal("{\"n\":2}", reopened.Get("users", "b"));
        // The collection is part of the key: b exists in users but not in nicknames, and a missing
        // document reads as null.
        Assert.Null(reopened.Get("nicknames", "b"));
    }

    /// <summary>The local backend, except that the user info is refused.</summary>
    [Fact]
    public void A_refused_user_info_shows_the_error_with_its_message_and_the_player_goes_in_as_a_guest()
    {
        using var rig = new GateRig();
        var backend = new FaultyBackend(new LocalBackend(rig.BackendFile, AppVersion.Current));
        // Only the user info call is set to fail, so the error comes after the sign-in itself has
        // worked.
        backend.Fail(nameof(IBackendService.GetUserInfo), 500, "user table away");
        // Signed out, so the click signs in and logs in on the spot and the user info is asked for at once.
        rig.Backend.Connect(backend, new LocalSignIn { signedOut = true });
        rig.RunUntil(() => rig.Gate!.LoginPopup!.activeSelf);
        rig.Login.OnLoginButtonClicked(0);
        Assert.True(rig.Backend.userInfoPending);
        Assert.False(rig.Gate!.startLoading);
        Assert.True(rig.RunUntil(() => rig.Gate!.startLoading));
        Assert.Equal(ToastMessages.GetMessage("Error") + "user table away", rig.ToastText);
        Assert.False(rig.Backend.loginSts);
        Assert.Equal(GateOutcome.Guest, rig.Backend.gate.login);
        // No gamer id is saved for a login that did not complete.
        Assert.False(Prefs.HasKey(BackendManager.GamerIdKey));
    }

    [Fact]
    public void The_autopilot_lets_go_of_the_pointer_once_its_tap_has_entered_the_main_scene()
    {
        using var rig = new GateRig();
        var pilot = new GateAutopilot();
        // BeforeFrame acts ahead of each frame and returns false when the pilot is done. The cap
        // of 600 frames, 20 seconds of game time, makes a stuck gate fail the test and not hang
        // it.
        for (var i = 0; i < 600 && pilot.BeforeFrame(rig.Runtime); i++) rig.RunFrames(1);
        rig.RunFrames(1);

        Assert.True(rig.InMainScene);
        // The input belongs to the runtime and not to a scene, so a pointer left down would still
        // be held in the main scene.
        Assert.False(rig.Runtime.Input.PointerHeld);
    }

    /// <summary>
    /// Holds the pointer down for one whole frame so that the game can read the press. The release
    /// is seen only in the next frame that the caller runs.
    /// </summary>
    private static void Tap(GateRig rig)
    {
        rig.Runtime.Input.PointerDown(new Vector2(540, 1140));
        rig.RunFrames(1);
        rig.Runtime.Input.PointerUp(new Vector2(540, 1140));
    }
}
