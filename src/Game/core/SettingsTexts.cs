namespace IdleArcher.Game;

/// <summary>The words of the settings menu and of the popups it opens, in English and Korean.</summary>
public static class SettingsTexts
{
    private static readonly Dictionary<string, (string en, string ko)> Labels = new()
    {
        ["Settings"] = ("Settings", "설정"),
        ["Music"] = ("Music", "배경음"),
        ["Sound"] = ("Sound", "효과음"),
        ["Language"] = ("Language", "언어"),
        ["Account"] = ("Account", "계정"),
        ["Coupon"] = ("Coupon", "쿠폰"),
        ["Privacy"] = ("Privacy", "개인정보"),
        ["Terms"] = ("Terms", "이용약관"),
        ["Version"] = ("Version", "버전"),
        ["English"] = ("English", "English"),
        ["Korean"] = ("한국어", "한국어"),
        ["Login"] = ("Log in", "로그인"),
        ["LoginInfo"] = ("Log in to keep your progress on the server.", "로그인하면 진행 상황을 서버에 보관합니다."),
        ["LastSave"] = ("Last server save", "마지막 서버 저장"),
        ["PowerSaving"] = ("Power Saving", "절전 모드"),
        ["Hold"] = ("Hold to unlock", "길게 눌러 해제"),
    };

    /// <summary>A label of this table in the current language; the key itself when unknown.</summary>
    public static string Words(string key)
    {
        if (!Labels.TryGetValue(key, out var words)) return key;
        return LanguageManager.Instance?.GetCurrentLanguage() == LanguageManager.Korean ? words.ko : words.en;
    }
}
