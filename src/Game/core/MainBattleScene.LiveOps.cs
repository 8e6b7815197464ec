using IdleArcher.Engine;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>The attendance popup and its side-list button, the new-content window and the play-time bar.</summary>
    private static void AddLiveOps(SceneRefs refs)
    {
        var root = refs.MainCanvas.gameObject.rectTransform;
        NewContentPopupBuilder.Build(root, GameManager.Instance);
        PlayTimeRewardBar.Build(refs.HudRoot, GameManager.Instance);
        var attendance = AttendanceManager.Instance;
        var popup = Attend5DayPopup.Build(root);
        var button = AppendSideButton(root, "AttendButton", ArtPaths.IconCalendar);
        if (attendance == null) return;
        attendance.attendanceUI = popup;
        if (button == null) return;
        attendance.AttendButton = button.gameObject;
        button.onClick.AddListener(attendance.OpenPopup);
    }
}
