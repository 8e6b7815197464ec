/*
 * Shows the player's account and progress, and opens the nickname change. SetPage fills all the
 * value labels at once; it runs on each showing and again when NickNameSetPopup has changed the
 * name, and between those calls the page does not follow changes. Account values come from
 * BackendManager and need a login, while stage and portrait come from GameManager.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The player's profile: rank, nickname, gamer id, ladder position, version and the worn skin's portrait.</summary>
public sealed class ProfilePopup : Behaviour
{
    public const string PopupName = "ProfilePopup";

    public Text? NickNameText, RankingText, StageText, UIDText, VersionText;
    public Image? ProfileImage;
    /// <summary>
    /// Not set by Build; until it is assigned, a logged-in press of the change button does nothing.
    /// </summary>
    public GameObject? NickNameSetPopup;

    protected override void OnEnable() => SetPage();

    public void SetPage()
    {
        var backend = BackendManager.Instance;
        var gm = GameManager.Instance;
        var loggedIn = backend is { loginSts: true };
        // The three account values are blanked when logged out, so those of an earlier login don't
        // stay on the page.
        if (RankingText != null) RankingText.text = loggedIn ? backend!.GetMyRank() : "";
        if (NickNameText != null) NickNameText.text = loggedIn ? backend!.nickname : "";
        if (UIDText != null) UIDText.text = loggedIn ? backend!.gamerId : "";
        // The account labels are already written by now, so they are right even without a
        // GameManager.
        if (gm == null) return;
        // The stage comes before the chapter: stage 3 and chapter 2 read as 3-2 after the
        // difficulty.
        if (StageText != null) StageText.text = gm.difficulty + " " + gm.stage + "-" + gm.chapter + " ";
        if (ProfileImage != null) ProfileImage.sprite = RankingPopup.Portrait(gm.currentSkin);
        if (VersionText != null) VersionText.text = AppVersion.Current;
    }

    public void OpenNickNameSetPopup()
    {
        // A nickname is changed through the backend, so without a login the popup stays shut and a
        // toast tells why.
        if (BackendManager.Instance is { loginSts: true }) NickNameSetPopup?.SetActive(true);
        else ToastPopup.Show("NotLogin", "");
    }

    public void CopyToClipboardForUID()
    {
        // With no BackendManager an empty text replaces what the clipboard held.
        Clipboard.text = BackendManager.Instance?.gamerId ?? "";
        ToastPopup.Show("CopiedText", "");
    }

    public void ClosePopup() => gameObject.SetActive(false);

    public static ProfilePopup Build(RectTransform root)
    {
        var rt = OnlineUi.Popup(PopupName, root, new Vector2(860, 1040), "Profile");
        var popup = rt.gameObject.AddComponent<ProfilePopup>();
        // The ranking icon only fills the place until SetPage puts in the portrait of the worn
        // skin.
        popup.ProfileImage = AddImage(SettingsManager.At("ProfileImage", rt, 0, -130, 240, 240), ArtPaths.IconRanking);
        popup.NickNameText = Line(rt, "NickName", "Nickname", -400);
        popup.RankingText = Line(rt, "Ranking", "Rank", -500);
        popup.StageText = Line(rt, "Stage", "Stage", -600);
        popup.UIDText = Line(rt, "UID", "UID", -700);
        // Smaller than the 36 of the other lines, as a gamer id can be long: LocalBackend makes
        // them 32 characters.
        popup.UIDText.fontSize = 28;
        popup.VersionText = Line(rt, "Version", "Version", -800);
        OnlineUi.WordsButton(rt, "NickNameButton", "Change", -200, -900, 300, ArtPaths.FrameButtonGreen).onClick.AddListener(popup.OpenNickNameSetPopup);
        OnlineUi.WordsButton(rt, "CopyButton", "Copy", 200, -900, 300, ArtPaths.FrameButton).onClick.AddListener(popup.CopyToClipboardForUID);
        OnlineUi.Closes(rt, popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>A caption at the left and its value at the right; the value label is returned.</summary>
    private static Text Line(RectTransform popup, string name, string key, float y)
    {
        // The caption follows the language by its key, while the value label stays empty until
        // SetPage writes it. The name gives both objects theirs: Stage makes StageLabel and
        // StageText.
        OnlineUi.Words(SettingsManager.At(name + "Label", popup, -250, y, 260, 80), key, 36, TextAnchor.MiddleLeft);
        return OnlineUi.Label(popup, name + "Text", 130, y, 500, 80, 36);
    }
}
