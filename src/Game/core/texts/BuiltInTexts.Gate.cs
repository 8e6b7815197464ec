using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>The loading scene's words: the login screen, the guest note, the update and failed-check popups, the captions.</summary>
    public static TextTable GateTexts() => Rows(
        ("Notice", "© IdleArcher makers. All rights reserved.", "© IdleArcher 제작진. 모든 권리 보유."),
        ("Loading", "Loading...", "불러오는 중..."),
        ("Enter", "Touch the screen to start", "화면을 터치하여 시작하세요"),
        ("LoginTitle", "Welcome, archer!", "환영합니다, 궁수님!"),
        ("Login", "Log in", "로그인"),
        ("Guest", "Play as guest", "게스트로 시작"),
        ("Privacy", "I agree to the privacy policy", "개인정보 처리방침에 동의합니다"),
        ("Terms", "I agree to the terms of service", "이용약관에 동의합니다"),
        ("View", "View", "보기"),
        ("GuestNote", "As a guest your progress stays on this device only, and online features are closed.", "게스트는 진행 상황이 이 기기에만 저장되며 온라인 기능을 쓸 수 없습니다."),
        ("Confirm", "Confirm", "확인"),
        ("UpdateNote", "A new version is out. Please update to play.", "새 버전이 나왔습니다. 업데이트 후 이용해주세요."),
        ("Update", "Update", "업데이트"),
        ("CheckFailed", "The version could not be checked.", "버전을 확인하지 못했습니다."),
        ("Retry", "Retry", "다시 시도"),
        ("PlayOffline", "Play offline", "오프라인으로 시작"));
}
