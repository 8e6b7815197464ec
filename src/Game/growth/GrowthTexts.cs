/*
 * Looks captions up by key in a built-in table and binds them to texts and button labels through
 * LiveText, passing a function instead of a finished string so the words can be looked up again
 * later.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The fixed captions of the skin, slate and stat screens and the reward window, in English and Korean.</summary>
public static class GrowthTexts
{
    /// <summary>
    /// Keys are case-sensitive. A key written twice in this initializer overwrites the earlier pair
    /// without an error.
    /// </summary>
    private static readonly Dictionary<string, (string en, string ko)> Captions = new()
    {
        ["Skins"] = ("Skins", "스킨"),
        ["Equip"] = ("Equip", "장착"),
        ["Equipped"] = ("Equipped", "장착 중"),
        ["Enhance"] = ("Enhance", "강화"),
        ["Slate"] = ("Slate", "석판"),
        ["Buy"] = ("Buy", "구매"),
        ["Activate"] = ("Activate", "활성화"),
        ["Deactivate"] = ("Deactivate", "비활성화"),
        ["NoSwitch"] = ("Unavailable", "선택 불가"),
        ["Points"] = ("Points", "포인트"),
        ["NewSkin"] = ("New skin!", "새 스킨 획득!"),
        ["FirstPurchase"] = ("First purchase bonus", "첫 결제 보너스"),
        ["Close"] = ("Close", "닫기"),
        ["Owned"] = ("Owned", "보유"),
        ["Unowned"] = ("Not owned", "미보유"),
        ["OwnedEffects"] = ("Owned effects", "보유 효과"),
        ["WornBonus"] = ("Worn bonus", "장착 보너스"),
        ["Stats"] = ("Stats", "스탯"),
        ["FinalStats"] = ("Final Stats", "최종 스탯"),
        ["Reward"] = ("Reward", "보상"),
        ["TutorialRewardCaption"] = ("Tutorial stage cleared!", "튜토리얼 단계 완료!"),
        ["CouponRewardCaption"] = ("Coupon rewards received!", "쿠폰 보상 획득!"),
    };

    /// <summary>A caption in the current language (English when none is chosen); the key itself when unknown.</summary>
    public static string Words(string key)
    {
        // A mistyped key shows up on screen as itself: Words("Foo") gives "Foo".
        if (!Captions.TryGetValue(key, out var words)) return key;
        // Only the exact code "ko" selects Korean; a missing LanguageManager compares as null and
        // so falls to English.
        return LanguageManager.Instance?.GetCurrentLanguage() == "ko" ? words.ko : words.en;
    }

    public static Text Bind(Text text, string key) => LiveText.Bind(text, () => Words(key));

    public static Button BindLabel(Button button, string key) => LiveText.BindLabel(button, () => Words(key));
}
