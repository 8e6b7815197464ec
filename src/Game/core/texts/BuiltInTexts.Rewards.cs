using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>The words of the offline reward, the temporary equipment store, the dungeon screens and the live-operation rewards.</summary>
    public static TextTable RewardTexts() => Rows(
        ("OfflineTitle", "Offline Reward", "오프라인 보상"),
        ("OfflineTime", "Time away", "자리 비운 시간"),
        ("Double", "Double (video)", "2배 (영상)"),
        ("Doubled", "Doubled!", "2배 적용!"),
        ("Claim", "Claim", "받기"),
        ("TempTitle", "Equipment Storage", "장비 보관함"),
        ("MoveToInventory", "Move to inventory", "인벤토리로 이동"),
        ("GiveUp", "Give up", "포기"),
        ("DungeonClear", "Dungeon Clear!", "던전 클리어!"),
        ("DungeonFail", "Dungeon Failed", "던전 실패"),
        ("Reward", "Reward", "보상"),
        ("Bonus", "Bonus", "보너스"),
        ("Boxes", "Boxes", "상자"),
        ("Sweep", "Sweep", "소탕"),
        ("SweepDone", "Sweep complete", "소탕 완료"),
        ("Enter", "Enter", "입장"),
        ("EnterVideo", "Enter (video)", "입장 (영상)"),
        ("CanNotSweep", "Clear a higher stage first: only stages below your highest can be swept.", "더 높은 단계를 먼저 클리어하세요: 최고 단계보다 낮은 단계만 소탕할 수 있습니다."),
        ("DungeonReset", "Keys refill in", "열쇠 충전까지"),
        ("Stage", "Stage {0}", "{0} 단계"),
        ("Keys", "Keys {0}", "열쇠 {0}"),
        ("Confirm", "OK", "확인"),
        ("DailyQuestTitle", "Daily Quests", "일일 퀘스트"),
        ("DailyReset", "Resets in", "초기화까지"),
        ("Go", "Go", "이동"),
        ("VideoClaim", "Claim (video)", "받기 (영상)"),
        ("Done", "Done", "완료"),
        ("AttendanceTitle", "Daily Attendance", "출석 보상"),
        ("AttendanceDay", "Day {0}", "{0}일차"),
        ("CouponTitle", "Coupon", "쿠폰"),
        ("CouponHint", "Enter a code", "코드를 입력하세요"),
        ("CouponCheck", "Redeem", "사용"),
        ("PlayTimeTitle", "Play-time reward", "플레이 시간 보상"),
        ("PlayTimeComplete", "COMPLETE", "완료"));
}
