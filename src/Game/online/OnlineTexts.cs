/*
 * Holds the labels of the online screens as English and Korean pairs and picks one by the language
 * LanguageManager reports. Nothing chosen is cached: each call of Words looks at the current
 * language again, so a caller that passes it on as a delegate can follow a language change.
 */
namespace IdleArcher.Game;

/// <summary>The words of the ranking, mailbox, profile and account screens, in English and Korean.</summary>
public static class OnlineTexts
{
    /// <summary>
    /// DaysLeft carries a {0} slot that PostListBox.ExpiryText fills through string.Format, so both
    /// of its forms must keep it.
    /// </summary>
    private static readonly Dictionary<string, (string en, string ko)> Labels = new()
    {
        ["Ranking"] = ("Weekly Ranking", "주간 랭킹"),
        ["RewardChart"] = ("Rewards", "보상"),
        ["RewardChartTitle"] = ("Weekly Rewards", "주간 보상"),
        ["MyRank"] = ("My rank", "내 순위"),
        ["ResetIn"] = ("Resets in", "초기화까지"),
        ["Mail"] = ("Mailbox", "우편함"),
        ["ReceiveAll"] = ("Receive all", "모두 받기"),
        ["Receive"] = ("Receive", "받기"),
        ["NoMail"] = ("No mail.", "우편이 없습니다."),
        ["DaysLeft"] = ("{0}day(s) left", "{0}일 남음"),
        ["Expired"] = ("expired", "만료됨"),
        ["Profile"] = ("Profile", "프로필"),
        ["Rank"] = ("Rank", "순위"),
        ["Nickname"] = ("Nickname", "닉네임"),
        ["Stage"] = ("Stage", "스테이지"),
        ["UID"] = ("UID", "UID"),
        ["Version"] = ("Version", "버전"),
        ["Copy"] = ("Copy", "복사"),
        ["Change"] = ("Change", "변경"),
        ["NewNickname"] = ("New nickname", "새 닉네임"),
        ["FirstFree"] = ("First change free!", "첫 변경 무료!"),
        ["Check"] = ("Confirm", "확인"),
        ["Reward"] = ("Reward", "보상"),
        ["Save"] = ("Save", "저장"),
        ["Load"] = ("Load", "불러오기"),
        ["Logout"] = ("Log out", "로그아웃"),
        ["Cancel"] = ("Cancel", "취소"),
        ["SaveInfo"] = ("Save your progress to the server?", "진행 상황을 서버에 저장할까요?"),
        ["LoadInfo"] = ("Load your progress from the server? This device's progress will be replaced.", "서버의 진행 상황을 불러올까요? 이 기기의 진행 상황은 바뀝니다."),
    };

    /// <summary>A label of this table in the current language; the key itself when unknown.</summary>
    public static string Words(string key)
    {
        // A key without a row comes back as it is, so a missing label shows its key on screen
        // instead of throwing.
        if (!Labels.TryGetValue(key, out var words)) return key;
        // English is the fallback: it is used for any language but Korean, and also while there is
        // no LanguageManager.
        return LanguageManager.Instance?.GetCurrentLanguage() == LanguageManager.Korean ? words.ko : words.en;
    }

    public static bool IsKorean => LanguageManager.Instance?.GetCurrentLanguage() == LanguageManager.Korean;
}
