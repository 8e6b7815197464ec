using IdleArcher.Engine;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>
    /// The new-content window, the play-time bar, the coupon box opened from the settings menu, and the attendance
    /// popup with its side-list button.
    /// </summary>
    private static void AddLiveOps(SceneRefs refs)
    {
        var root = refs.MainCanvas.gameObject.rectTransform;
        var coupon = RewardSystem.Build(root);
        var settings = GameManager.Instance?.SettingPopup?.GetComponent<SettingsManager>();
        if (settings != null) settings.CouponPopup = coupon.gameObject;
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
