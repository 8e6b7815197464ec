using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The SDK demo's controller: a host game in miniature that waits for the SDK, reports play starts and ends, a
/// tutorial end, asset and item changes, and shows the three ad formats from its buttons. Its counters live in the
/// preference store under keys of its own. Nothing of the game refers to it; only the demo's scene holds it.
/// </summary>
public sealed class TestGame : Behaviour
{
    public const string StageKey = "stage";
    public const string AssetCountKey = "assetCount";
    public const string ItemACountKey = "itemACount";
    public const string ItemBCountKey = "itemBCount";
    public const string PlayTimeFormat = "Play Time: {0: 00}:{1: 00}:{2: 00}";
    public const string ShowBannerText = "Show Banner";
    public const string DestroyBannerText = "Destroy Banner";
    public const int InterstitialPlacementId = 100;
    public const string InterstitialPlacementName = "is";
    public const int RewardedPlacementId = 1000;
    public const string RewardedPlacementName = "rv_asset";

    public int stage, assetCount, itemACount, itemBCount;
    public GameObject? cover;
    public Text? playTimeText, sessionText, stageText, tutorialStageText, assetCountText, itemACountText, itemBCountText, bannerText;

    private bool _update;
    private bool _bannerActive;
    private bool subscribed;
    // What each label shows now, so a label is written again only when its value changed.
    private int shownSeconds = -1, shownSession = -1, shownStage = -1, shownTutorialStage = -1;
    private int shownAssetCount = -1, shownItemACount = -1, shownItemBCount = -1;
    private int shownBanner = -1;

    private static PreferenceStore Prefs => Runtime.Current.Prefs;

    /// <summary>Whether the demo has come up: its labels follow the SDK from then on.</summary>
    public bool Ready => _update;

    public bool BannerActive => _bannerActive;

    protected override void Awake()
    {
        cover?.SetActive(true);
        if (NimboSdk.IsInitialized)
        {
            Initialize();
            return;
        }
        NimboSdk.OnInitialized += Initialize;
        subscribed = true;
    }

    protected override void Update()
    {
        if (!_update) return;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (subscribed && Runtime.HasCurrent) NimboSdk.OnInitialized -= Initialize;
        subscribed = false;
    }

    /// <summary>The play-time label's text for <paramref name="playTime"/> seconds, in hours, minutes and seconds.</summary>
    public static string FormatPlayTime(float playTime)
    {
        var seconds = (int)playTime % 60;
        var minutes = (int)((playTime - seconds) / 60) % 60;
        var hours = (int)((playTime - minutes * 60) / 3600);
        return string.Format(CultureInfo.InvariantCulture, PlayTimeFormat, hours, minutes, seconds);
    }

    public void EndStage()
    {
        stage += 1;
        Prefs.SetInt(StageKey, stage);
        NimboSdk.Event.LogPlayEnd("win");
        NimboSdk.Event.LogPlayStart(stage);
    }

    public void EndTutorial() => NimboSdk.Event.LogTutorialEnd(1, "tutorial_end");

    public void GetCoinAsset() => ChangeCoins(100, 10000, "get_coin");

    public void LoseCoinAsset() => ChangeCoins(-50, 10001, "lose_coin");

    public void GetItemA() => GetItem(ref itemACount, ItemACountKey, "1001", "item_a", 1001);

    public void GetItemB() => GetItem(ref itemBCount, ItemBCountKey, "2001", "item_b", 2001);

    public void ShowRewarded()
    {
        if (NimboSdk.Ads.IsRewardedAdReady()) Runtime.Current.MainThread.Run(WatchRewarded);
        else StartCoroutine(NimboSdk.Ads.ShowAdNotReadyPopupRoutine());
    }

    public void ShowInterstitial() => NimboSdk.Ads.ShowInterstitialAd(InterstitialPlacementId, InterstitialPlacementName);

    public void SwitchBanner()
    {
        if (_bannerActive)
        {
            NimboSdk.Ads.DestroyBanner();
            _bannerActive = false;
        }
        else
        {
            NimboSdk.Ads.ShowBannerAd();
            _bannerActive = true;
        }
    }

    /// <summary>The summary's "demo" block: the counters and what each label shows, by field.</summary>
    public Dictionary<string, object?> Summary() => new()
    {
        ["stage"] = stage,
        ["assetCount"] = assetCount,
        ["itemACount"] = itemACount,
        ["itemBCount"] = itemBCount,
        ["labels"] = new Dictionary<string, string?>
        {
            [nameof(playTimeText)] = playTimeText?.text,
            [nameof(sessionText)] = sessionText?.text,
            [nameof(stageText)] = stageText?.text,
            [nameof(tutorialStageText)] = tutorialStageText?.text,
            [nameof(assetCountText)] = assetCountText?.text,
            [nameof(itemACountText)] = itemACountText?.text,
            [nameof(itemBCountText)] = itemBCountText?.text,
            [nameof(bannerText)] = bannerText?.text,
        },
    };

    /// <summary>One more of an item, stored; both items report the count's change, 1, as their var.</summary>
    private static void GetItem(ref int count, string key, string itemId, string itemName, int actionId)
    {
        var previous = count;
        count += 1;
        Prefs.SetInt(key, count);
        NimboSdk.Event.LogItem(itemId, itemName, count - previous, previous, count, actionId, itemName, 20000, "get_item");
    }

    private void ChangeCoins(int change, int objectId, string objectName)
    {
        var previous = assetCount;
        assetCount += change;
        Prefs.SetInt(AssetCountKey, assetCount);
        NimboSdk.Event.LogAsset(1, "coin", change, previous, assetCount, 1, "coin", objectId, objectName);
    }

    private void Initialize()
    {
        if (subscribed)
        {
            NimboSdk.OnInitialized -= Initialize;
            subscribed = false;
        }
        stage = Prefs.GetInt(StageKey);
        if (stage == 0)
        {
            // The key stays unwritten until a stage ends, so every launch before that reports this start again.
            stage = 1;
            NimboSdk.Event.LogPlayStart(1);
        }
        assetCount = Prefs.GetInt(AssetCountKey);
        itemACount = Prefs.GetInt(ItemACountKey);
        itemBCount = Prefs.GetInt(ItemBCountKey);
        cover?.SetActive(false);
        _update = true;
        Refresh();
    }

    private void Refresh()
    {
        var seconds = (int)NimboSdk.Context.PlayTime;
        if (seconds != shownSeconds && playTimeText != null)
        {
            shownSeconds = seconds;
            playTimeText.text = FormatPlayTime(NimboSdk.Context.PlayTime);
        }
        Show(sessionText, "Session: ", NimboSdk.Context.Session, ref shownSession);
        Show(stageText, "Stage: ", NimboSdk.Context.Stage, ref shownStage);
        Show(tutorialStageText, "Stage: ", NimboSdk.Context.TutorialStage, ref shownTutorialStage);
        Show(assetCountText, "Value: ", assetCount, ref shownAssetCount);
        Show(itemACountText, "A Value: ", itemACount, ref shownItemACount);
        Show(itemBCountText, "B Value: ", itemBCount, ref shownItemBCount);
        var banner = _bannerActive ? 1 : 0;
        if (banner != shownBanner && bannerText != null)
        {
            shownBanner = banner;
            bannerText.text = _bannerActive ? DestroyBannerText : ShowBannerText;
        }
    }

    private static void Show(Text? label, string caption, int value, ref int shown)
    {
        if (label == null || value == shown) return;
        shown = value;
        label.text = caption + value.ToString(CultureInfo.InvariantCulture);
    }

    private static async Task WatchRewarded() => await NimboSdk.Ads.ShowRewardedAdAsync(RewardedPlacementId, RewardedPlacementName);
}
