/*
 * Holds the notice shown when progress cannot be saved, under a key constant that callers can
 * share instead of repeating the string.
 */
using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    public const string SaveFailedKey = "SaveFailed";

    public static TextTable SaveNotices() => Rows(
        (SaveFailedKey, "Progress is not being saved. The reason is in log.txt in the save folder.",
            "진행 상황이 저장되지 않고 있습니다. 원인은 저장 폴더의 log.txt에 있습니다."));
}
