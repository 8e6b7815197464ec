/*
 * Holds the fixed English and Korean texts for toast messages and looks them up by key. Build
 * turns the rows into a nested table once, when the class is initialised, and GetMessage then
 * reads it by key and by current language. A failed lookup yields a fixed text instead of an
 * exception, so callers such as ToastPopup can append their own words to the result.
 */
namespace IdleArcher.Game;

/// <summary>The texts of the keyed toast, by message key and language code.</summary>
public static class ToastMessages
{
    public const string NotFound = "Message not found";

    /// <summary>Message key to (language code to text).</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Messages = Build(
        ("LoginSuccess", "Login successful!", "로그인에 성공했습니다!"),
        ("LoginFailed", "Login failed. Please try again.", "로그인에 실패했습니다. 다시 시도해주세요."),
        ("LogoutSuccess", "Logged out successfully.", "성공적으로 로그아웃되었습니다."),
        ("ProfileUpdated", "Profile updated successfully.", "프로필이 업데이트되었습니다."),
        ("ActionNotAllowed", "Action not allowed.", "해당 작업을 수행할 수 없습니다."),
        // Ends with a blank: callers append the failure's own message.
        ("Error", "An error occurred. ", "오류가 발생했습니다. "),
        ("Save", "Data saved!", "데이터가 저장되었습니다!"),
        ("TryAgain", "Please try again later.", "잠시후 다시 시도해주세요."),
        ("AgreeCondition", "You must agree to the terms and conditions to log in.", "약관에 동의해야 로그인이 가능합니다."),
        ("NicknameDuplicated", "This is a duplicate nickname.", "중복된 닉네임입니다."),
        ("NicknameEmpty", "Invalid nickname.", "잘못된 닉네임입니다."),
        ("NicknameTooLong", "Please enter a nickname within 2 to 20 characters.", "닉네임은 2~20자 이내로 입력해주세요."),
        ("ChangeNickname", "Your nickname has changed.", "닉네임이 변경되었습니다."),
        ("NotLogin", "Login is required.", "로그인이 필요합니다."),
        ("CopiedText", "The text has been copied to the clipboard.", "텍스트가 클립보드에 복사되었습니다"),
        ("RankingOpen", "Easy Opens after clearing 10-10", "쉬움 10-10 클리어시 오픈"),
        ("CompleteTutorial", "Complete all tutorials.", "튜토리얼을 모두 완료하세요."));

    /// <summary>The key's text in the text service's current language; "Message not found" when either is missing.</summary>
    public static string GetMessage(string key)
    {
        // English stands in only when there is no language service; a service set to a code
        // outside the table gets the not-found text, not English.
        var language = LanguageManager.HasInstance ? LanguageManager.Instance!.currentLanguage : LanguageManager.English;
        // The null test comes first because TryGetValue throws on a null key. Keys match by exact
        // case: "Save" finds its row, "save" does not.
        return key != null && Messages.TryGetValue(key, out var row) && row.TryGetValue(language, out var text) ? text : NotFound;
    }

    private static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Build(params (string Key, string En, string Ko)[] rows)
    {
        var table = new Dictionary<string, IReadOnlyDictionary<string, string>>(rows.Length);
        // Add throws on a repeated key, and as this runs in a static initialiser, one duplicate
        // row would make the first use of the table fail.
        foreach (var (key, en, ko) in rows)
            table.Add(key, new Dictionary<string, string> { [LanguageManager.English] = en, [LanguageManager.Korean] = ko });
        return table;
    }
}
