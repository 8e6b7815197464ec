/*
 * Looks captions up by key in a fixed two-language table. Words picks the language at the moment
 * of the call, and the two Bind helpers give LiveText a function that calls Words, not a finished
 * string, so the caption can be worked out again later.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The captions of the night-sky board and of the luck wheel, with the wheel's prize names, in English and Korean.</summary>
public static class MiniGameTexts
{
    /// <summary>
    /// Prize1 to Prize8 follow the sector numbers that LuckSpinPopup.Grant pays, for example sector
    /// 3 gives 10 skill tickets. A changed prize there needs its caption changed here in both
    /// languages.
    /// </summary>
    private static readonly Dictionary<string, (string en, string ko)> Captions = new()
    {
        ["NightSky"] = ("Night Sky", "밤하늘"),
        ["Points"] = ("Star's blessing Point", "별의 축복 포인트"),
        ["Touches"] = ("Touches", "터치"),
        ["Rainbow"] = ("Rainbow", "무지개"),
        ["Bomb"] = ("Bomb", "폭탄"),
        ["ChooseStar"] = ("Choose a star", "별을 고르세요"),
        ["Cancel"] = ("Cancel", "취소"),
        ["Close"] = ("Close", "닫기"),
        ["LuckWheel"] = ("Luck Wheel", "행운의 룰렛"),
        ["FreeSpin"] = ("Free Spin", "무료 회전"),
        ["AdsSpin"] = ("Video Spin", "영상 회전"),
        ["Resting"] = ("Next spin in", "다음 회전까지"),
        ["SpinsLeft"] = ("Spins today", "오늘 남은 회전"),
        ["Prize"] = ("Prize", "보상"),
        ["OK"] = ("OK", "확인"),
        ["Prize1"] = ("500 Diamonds", "다이아 500"),
        ["Prize2"] = ("Pinball Dungeon Ticket", "핀볼 던전 입장권"),
        ["Prize3"] = ("10 Skill Tickets", "스킬 소환권 10장"),
        ["Prize4"] = ("Gold Dungeon Ticket", "골드 던전 입장권"),
        ["Prize5"] = ("10 Companion Tickets", "동료 소환권 10장"),
        ["Prize6"] = ("Diamond Dungeon Ticket", "다이아 던전 입장권"),
        ["Prize7"] = ("10 Rune Tickets", "룬 소환권 10장"),
        ["Prize8"] = ("Pinpoint Dungeon Ticket", "핀포인트 던전 입장권"),
    };

    /// <summary>A caption in the current language (English when none is chosen); the key itself when unknown.</summary>
    public static string Words(string key)
    {
        // An unknown key comes back as its own text, so a mistyped key shows on screen and does
        // not throw.
        if (!Captions.TryGetValue(key, out var words)) return key;
        // Only "ko" selects Korean; another language code, or no LanguageManager, gives English.
        return LanguageManager.Instance?.GetCurrentLanguage() == "ko" ? words.ko : words.en;
    }

    public static Text Bind(Text text, string key) => LiveText.Bind(text, () => Words(key));

    public static Button BindLabel(Button button, string key) => LiveText.BindLabel(button, () => Words(key));
}
