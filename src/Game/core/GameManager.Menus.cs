using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The main screen's bottom menu: five pages (<see cref="MenuObj"/>, index = page), each with its menu button's close
/// state (<see cref="MenuButtonClose"/>) and normal state (<see cref="MenuButtonMark"/>); at most one page is open.
/// Also the side list, the popup openers and gates, the mini-game camera and the quest shortcut.
/// </summary>
public partial class GameManager
{
    /// <summary>Tag of every popup object; <see cref="DeactivateAllPopups"/> hides the active ones.</summary>
    public const string PopupTag = "Popup";
    /// <summary>Tag of the bottom-menu pages and of the tab panels inside them.</summary>
    public const string PageTag = "Page";
    /// <summary>Tag of the overlays drawn above everything (toasts, the tooltip), which the audit compares within themselves.</summary>
    public const string OverlayTag = "Overlay";
    public const int ButtonSound = 3;
    public const int CloseSound = 8;
    public static readonly Vector3 MiniGameCameraPosition = new(0, -30, -10);
    public static readonly Vector3 BattleCameraPosition = new(0, 0, -10);

    /// <summary>Popups and scene objects the openers show; one that is not built yet stays null and its opener does nothing.</summary>
    public GameObject? SettingPopup, StagePassPopup, FirstEventSkinPopup, ProfilePopup, RankingPopup, SaveModePopup, PostPopup,
        PinballMapPopup, SpinPopup, BuffPopup, masteryMainPopup, RuneProbabilityTable;
    public GameObject? MainCamera, MiniGame, MiniGameCanvas;
    /// <summary>The mastery tree's page to open on, found by <see cref="OpenMasteryPopup"/>.</summary>
    public int masteryPage;

    // Tutorial reports of a page's toggle, by page: (stage, step) pairs.
    private static readonly (int Stage, int Step)[][] OpenReports =
    {
        new[] { (1, 1) }, new[] { (0, 14), (3, 6), (5, 6), (7, 6) }, new[] { (4, 1) }, new[] { (6, 1) }, new[] { (3, 1), (5, 1), (7, 1) },
    };
    private static readonly (int Stage, int Step)[][] CloseReports =
    {
        new[] { (1, 6) }, new[] { (0, 19), (3, 12), (5, 12), (7, 14) }, Array.Empty<(int, int)>(), Array.Empty<(int, int)>(), Array.Empty<(int, int)>(),
    };

    /// <summary>Whether an object is a screen a player moves between: a popup, a page or a tab panel.</summary>
    public static bool IsScreen(GameObject go) => go.tag == PopupTag || go.tag == PageTag;

    /// <summary>Whether an object is an overlay, drawn over what lies beneath it by design.</summary>
    public static bool IsOverlay(GameObject go) => go.tag == OverlayTag;

    /// <summary>
    /// Toggles page <paramref name="page"/> (0 training, 1 collections, 2 dungeons, 3 tile game and mastery, 4 gacha):
    /// an open page closes (sound 8); a closed one opens (sound 3) and every other page closes.
    /// </summary>
    public void OpenMenu(int page)
    {
        if (page < 0 || page >= MenuObj.Length || MenuObj[page] == null)
        {
            Debug.LogWarning("OpenMenu: no menu page " + page);
            return;
        }
        var opening = !MenuObj[page]!.activeSelf;
        var reports = opening ? OpenReports : CloseReports;
        if (page < reports.Length)
            foreach (var (stage, step) in reports[page]) BattleServices.ReportTutorialStep(stage, step);
        for (var j = 0; j < MenuObj.Length; j++) ShowPage(j, j == page && opening);
        SoundEffectManager.Play(opening ? ButtonSound : CloseSound);
    }

    /// <summary>Hides every page and every open popup; the menu buttons follow on the next fixed step.</summary>
    public void CloseAllMenu()
    {
        foreach (var page in MenuObj) SetActive(page, false);
        DeactivateAllPopups();
    }

    /// <summary>Hides every active object tagged <see cref="PopupTag"/>.</summary>
    public void DeactivateAllPopups()
    {
        foreach (var popup in GameObject.FindGameObjectsWithTag(PopupTag)) popup.SetActive(false);
    }

    /// <summary>The quest shortcut: "Gacha", "Dungeon", "Training" open their page over a cleared screen; "Pinball" only clears.</summary>
    public void MoveMenu(string goal)
    {
        SoundEffectManager.Play(ButtonSound);
        var page = goal switch { "Gacha" => 4, "Dungeon" => 2, "Training" => 0, "Pinball" => -1, _ => -2 };
        if (page == -2) return;
        CloseAllMenu();
        if (page >= 0) OpenMenu(page);
    }

    /// <summary>Folds the side list away, or out again.</summary>
    public void ClickButtonsList()
    {
        if (ButtonsList != null) ButtonsList.SetActive(!ButtonsList.activeSelf);
    }

    public void OpenSettingPopup() => SetActive(SettingPopup, true);
    public void OpenStagePassPopup() => SetActive(StagePassPopup, true);
    public void CloseStagePassPopup() => SetActive(StagePassPopup, false);
    public void OpenFirstEventSkinPopup() => SetActive(FirstEventSkinPopup, true);
    public void OpenProfilePopup() => SetActive(ProfilePopup, true);
    public void OpenSaveModePopup() => SetActive(SaveModePopup, true);
    public void CloseSaveModePopup() => SetActive(SaveModePopup, false);
    public void OpenPinballMapPopup() => SetActive(PinballMapPopup, true);
    public void ClosePostPopup() => SetActive(PostPopup, false);

    public void OpenProbabilityTableRune()
    {
        SoundEffectManager.Play(ButtonSound);
        SetActive(RuneProbabilityTable, true);
    }

    public void CloseProbabilityTableRune() => SetActive(RuneProbabilityTable, false);

    /// <summary>The mailbox, for a logged-in player; otherwise the toast "NotLogin".</summary>
    public void OpenPostPopup()
    {
        if (BackendManager.Instance is { loginSts: true }) SetActive(PostPopup, true);
        else ToastPopup.Show("NotLogin", "");
    }

    /// <summary>The ranking opens from Normal 1-1 on, and only for a logged-in player; each refusal has its toast.</summary>
    public void OpenRankingPopup()
    {
        if (!IsSatisfied(DifficultyType.Normal, 1, 1))
        {
            ToastPopup.Show("RankingOpen", "");
            return;
        }
        if (BackendManager.Instance is not { loginSts: true })
        {
            ToastPopup.Show("NotLogin", "");
            return;
        }
        MyScoreCalculate();
        SetActive(RankingPopup, true);
    }

    /// <summary>The luck wheel waits for the whole tutorial.</summary>
    public void OpenSpinPopup()
    {
        if (currentStageIndex < FinishedTutorialStage)
        {
            ToastPopup.Show("CompleteTutorial", "");
            return;
        }
        SetActive(SpinPopup, true);
        luckSpinPopup?.SetInit();
    }

    /// <summary>The ad buffs open only in the main stage battle, not in a dungeon.</summary>
    public void OpenBuffPopup()
    {
        if (StageManager.Instance is { BattleSts: 0 }) SetActive(BuffPopup, true);
    }

    public void GotoMiniGame()
    {
        SoundEffectManager.Play(ButtonSound);
        BattleServices.ReportTutorialStep(6, 2);
        if (MainCamera != null) MainCamera.transform.localPosition = MiniGameCameraPosition;
        SetActive(MiniGame, true);
        SetActive(MiniGameCanvas, true);
    }

    /// <summary>Back to the battle, refused while the tile game is busy with an item, a release or a reward icon.</summary>
    public void ExitMiniGame()
    {
        if (tileManager != null && tileManager.Busy) return;
        tileManager?.DeleteAllRewardIcons();
        if (MainCamera != null) MainCamera.transform.localPosition = BattleCameraPosition;
        SetActive(MiniGame, false);
        SetActive(MiniGameCanvas, false);
        BattleServices.ReportTutorialStep(6, 8);
    }

    /// <summary>
    /// Opens the mastery tree on the page of the node being upgraded (while the timed slot is taken) or else of the
    /// first node that can be upgraded; page 0 when there is none.
    /// </summary>
    public void OpenMasteryPopup()
    {
        SoundEffectManager.Play(ButtonSound);
        BattleServices.ReportTutorialStep(6, 9);
        SetActive(masteryMainPopup, true);
        var wanted = upgradeMaster.isOccupied ? MasteryState.Proceeding : MasteryState.Possible;
        masteryPage = 0;
        foreach (var node in masteries)
            if (node.state == wanted) { masteryPage = node.step; break; }
        MasteryManager.Instance?.masteryMainPopup?.Open(masteryPage);
    }

    private void ShowPage(int page, bool shown)
    {
        SetActive(MenuObj[page], shown);
        if (page < MenuButtonClose.Length) SetActive(MenuButtonClose[page], shown);
        if (page < MenuButtonMark.Length) SetActive(MenuButtonMark[page], !shown);
    }
}
