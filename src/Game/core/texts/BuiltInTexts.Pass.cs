using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>The words of the stage pass and its claim summary.</summary>
    public static TextTable PassTexts() => Rows(
        ("PassTitle", "Stage Pass", "스테이지 패스"),
        ("PassStage", "Stage", "스테이지"),
        ("PassFree", "Free", "무료"),
        ("PassPaid", "Pass", "패스"),
        ("PassUnlock", "Unlock every pass", "모든 패스 열기"),
        ("PassRewards", "Rewards collected", "획득한 보상"),
        ("PassHour", "hour", "시간"));
}
