using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    public const string SaveFailedKey = "SaveFailed";

    public static TextTable SaveNotices() => Rows(
        (SaveFailedKey, "Progress is not being saved: the save folder cannot be written.",
            "진행 상황이 저장되지 않습니다: 저장 폴더에 쓸 수 없습니다."));
}
