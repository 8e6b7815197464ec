using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The play-time bar: four one-time rewards falling due as the total play time passes 15, 30, 45 and 60 minutes
/// (diamonds, then skill, companion and rune tickets).
/// </summary>
public partial class GameManager
{
    public const float PlayTimeRewardStep = 900f;
    public const int PlayTimeRewardTotal = 4;

    public GameObject? PlayTimeBar, PlayTimeRewardLight, PlayTimeRewardRedMark;
    public Text? PlayTimeRewardText, PlayTimeRewardCntText;
    public Slider? PlayTimeRewardSlider;
    public Image? PlayTimeRewardIcon;
    public Button? PlayTimeRewardButton;
    public Sprite?[] PlayTimeRewardSprites = Array.Empty<Sprite?>();

    // What the labels were last written from: they are rewritten only when one of these changed.
    private int shownPlayTimeCount = -1, shownSecondsLeft = -1;
    private string shownPlayTimeLanguage = "";

    /// <summary>Whether reward <see cref="playTimeRewardCount"/> is due now.</summary>
    public bool PlayTimeRewardDue => playTimeRewardCount < PlayTimeRewardTotal && playTime >= (playTimeRewardCount + 1) * PlayTimeRewardStep;

    /// <summary>Refreshes the bar: hidden after the last reward, else the time left or "COMPLETE", the icon, the amount and the claim.</summary>
    public void PlayTimeRewardCheck()
    {
        var n = playTimeRewardCount;
        if (n >= PlayTimeRewardTotal)
        {
            SetActive(PlayTimeBar, false);
            return;
        }
        SetActive(PlayTimeBar, true);
        var due = (n + 1) * PlayTimeRewardStep;
        var ready = playTime >= due;
        if (PlayTimeRewardSlider != null)
        {
            PlayTimeRewardSlider.maxValue = PlayTimeRewardStep;
            PlayTimeRewardSlider.SetValueWithoutNotify(ready ? PlayTimeRewardStep : playTime - n * PlayTimeRewardStep);
        }
        if (PlayTimeRewardButton != null) PlayTimeRewardButton.interactable = ready;
        SetActive(PlayTimeRewardLight, ready);
        SetActive(PlayTimeRewardRedMark, ready);
        // Counted up, so the label turns to the next whole second as the time passes it.
        var secondsLeft = ready ? 0 : (int)MathF.Ceiling(due - playTime);
        var language = LanguageManager.Instance?.currentLanguage ?? "";
        if (n == shownPlayTimeCount && secondsLeft == shownSecondsLeft && ReferenceEquals(language, shownPlayTimeLanguage)) return;
        shownPlayTimeCount = n;
        shownSecondsLeft = secondsLeft;
        shownPlayTimeLanguage = language;
        if (PlayTimeRewardText != null) PlayTimeRewardText.text = ready ? LanguageManager.RewardWord("PlayTimeComplete") : FormatTime2(secondsLeft);
        if (PlayTimeRewardCntText != null)
            PlayTimeRewardCntText.text = n < PlayTimeRewardCnt.Length ? PlayTimeRewardCnt[n].ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        if (PlayTimeRewardIcon != null && n < PlayTimeRewardSprites.Length) PlayTimeRewardIcon.sprite = PlayTimeRewardSprites[n];
    }

    /// <summary>The claim button: pays the due reward and moves to the next; a reward not yet due is refused.</summary>
    public void PlayTimeClaimReward()
    {
        var n = playTimeRewardCount;
        if (n >= PlayTimeRewardTotal) return;
        if (!PlayTimeRewardDue)
        {
            Debug.LogWarning($"Play-time reward {n} is not due yet; nothing paid.");
            return;
        }
        var amount = n < PlayTimeRewardCnt.Length ? PlayTimeRewardCnt[n] : 0;
        switch (n)
        {
            case 0: dia += amount; break;
            case 1: skillGachaTicket += amount; break;
            case 2: companionGachaTicket += amount; break;
            case 3: runeGachaTicket += amount; break;
        }
        playTimeRewardCount = n + 1;
        PlayTimeRewardCheck();
    }

    /// <summary>The play-time bar for the run summary.</summary>
    public Dictionary<string, object?> PlayTimeRewardSummary() => new()
    {
        ["count"] = playTimeRewardCount,
        ["due"] = PlayTimeRewardDue,
        ["shown"] = PlayTimeBar != null && PlayTimeBar.activeSelf,
    };
}
