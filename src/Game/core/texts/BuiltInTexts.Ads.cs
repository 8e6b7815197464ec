/*
 * Supplies the English and Korean words of the rewarded video, ad buff and reward screens as one
 * table, built afresh by the shared Rows helper on each call.
 */
using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>
    /// Buff and tab keys count from 0. Both texts of "Hour" begin with a space that belongs to the
    /// text, so a number can be joined straight in front: "1" gives "1 hour" or "1 시간".
    /// </summary>
    public static TextTable AdTexts() => Rows(
        ("VideoTitle", "Rewarded video", "보상형 영상"),
        ("VideoLeft", "Reward in {0} s", "{0}초 후 보상"),
        ("Close", "Close", "닫기"),
        ("BuffTitle", "Ad Buffs", "광고 버프"),
        ("Buff0", "Attack", "공격력"),
        ("Buff1", "Gold gain", "골드 획득량"),
        ("Buff2", "Critical damage", "치명타 피해"),
        ("Free", "Free", "무료"),
        ("Watch", "Watch", "시청"),
        ("Level", "Lv.{0}", "Lv.{0}"),
        ("Buffs", "Buffs", "버프"),
        ("Hour", " hour", " 시간"),
        ("RewardTitle", "Reward", "보상"),
        ("Tab0", "Summon", "소환"),
        ("Tab1", "Daily", "일일"),
        ("Tab2", "Periodic", "기간"),
        ("Tab3", "Package", "패키지"),
        ("Tab4", "Diamonds", "다이아"),
        ("FreeGift", "Free gift: 100 diamonds", "무료 선물: 다이아 100"),
        ("AdBoxes", "Daily video boxes", "일일 영상 상자"),
        ("DailyReset", "Daily reset", "일일 초기화"),
        ("WeeklyReset", "Weekly reset", "주간 초기화"),
        ("MonthlyReset", "Monthly reset", "월간 초기화"),
        ("FirstEvent", "First purchase gift", "첫 구매 선물"));
}
