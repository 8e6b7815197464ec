using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The luck wheel's window. A spin's prize is fixed when it starts (the stop angle is drawn then and the wheel turns
/// onto it), so a spin cut short by hiding the window is paid at once and never twice.
/// </summary>
public class LuckSpinPopup : Behaviour
{
    public const string VideoKey = "1-0";
    public const int DailySpins = 5;
    public const float MinSpinSeconds = 2f, MaxSpinSeconds = 5f;
    public const int SectorCount = 8;
    private const float PrizeCloseDelay = 1f;
    // Lower edge of sectors 2..8 and sector 1's start; sector 1 wraps round 0.
    private static readonly float[] SectorStarts = { 23, 68, 112, 158, 203, 248, 293, 338 };

    public RectTransform? rouletteImage;
    public float spinDuration = 2f;
    public float spinSpeed = 400f;
    public bool isSpinning;
    public float spinTime;
    public Text? CntText, CoolTimeText;
    public Button? CloseButton, AdsSpinButton, FreeSpinButton;
    public GameObject? CoolBox, RewardPopup, RewardCloseBtn;
    public GameObject?[] RewardObj = new GameObject?[SectorCount];
    /// <summary>Prizes paid in this run, for the run's summary.</summary>
    public readonly List<Dictionary<string, object?>> prizes = new();

    private int shownSpins = -1;
    private int shownCool = -1;
    private string? shownRest;
    private bool quitting;

    /// <summary>The sector the running spin will pay, 0 when none runs (saved with the store).</summary>
    public int pendingSector => GameManager.Instance?.spinPendingSector ?? 0;
    public float stopAngle => GameManager.Instance?.spinPendingAngle ?? 0f;

    public float Angle => Normalise(rouletteImage?.localRotation ?? 0f);

    public void SetInit()
    {
        if (rouletteImage != null) rouletteImage.localRotation = 0f;
    }

    /// <summary>Starts a spin; refused while one runs, with no spins left or while the wheel rests.</summary>
    public void StartSpin()
    {
        var gm = GameManager.Instance;
        if (gm == null || isSpinning || gm.spinCnt <= 0 || !gm.spinOn)
        {
            Debug.LogWarning("The wheel cannot spin now.");
            return;
        }
        isSpinning = true;
        spinTime = 0f;
        spinDuration = Runtime.Current.Random.Range(MinSpinSeconds, MaxSpinSeconds);
        gm.spinPendingAngle = Normalise(Angle - spinSpeed * spinDuration);
        gm.spinPendingSector = Sector(gm.spinPendingAngle);
        gm.spinCnt--;
        gm.spinCoolTime = GameManager.SpinRestSeconds;
    }

    public void ClickFreeSpin() => StartSpin();

    public void ClickAdsSpin() => ADSManager.Instance?.AdsReward(VideoKey);

    protected override void Update()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        if (isSpinning)
        {
            spinTime += Time.deltaTime;
            if (spinDuration > spinTime && rouletteImage != null)
                rouletteImage.localRotation -= spinSpeed * Time.deltaTime;
            else DetermineReward();
            SetButtons(false, false, false);
            return;
        }
        var left = gm.spinCnt;
        if (left <= 0)
        {
            var rest = DailyQuestManager.Instance?.RestTime() ?? "";
            if (!ReferenceEquals(rest, shownRest))
            {
                shownRest = rest;
                if (CntText != null) CntText.text = rest;
                if (CoolTimeText != null) CoolTimeText.text = rest;
            }
            shownSpins = -1;
            shownCool = -1;
            CoolBox?.SetActive(true);
            SetButtons(true, false, false);
            return;
        }
        shownRest = null;
        if (left != shownSpins && CntText != null) CntText.text = (shownSpins = left) + "/" + DailySpins;
        SetButtons(true, left == DailySpins, left < DailySpins);
        CoolBox?.SetActive(!gm.spinOn);
        var cool = gm.spinOn ? -1 : (int)gm.spinCoolTime;
        if (cool == shownCool) return;
        shownCool = cool;
        if (cool >= 0 && CoolTimeText != null) CoolTimeText.text = FormatTime2(gm.spinCoolTime);
    }

    private void SetButtons(bool close, bool free, bool ads)
    {
        if (CloseButton != null) CloseButton.interactable = close;
        Show(FreeSpinButton, free);
        Show(AdsSpinButton, ads);
    }

    private static void Show(Button? button, bool on)
    {
        if (button == null) return;
        button.gameObject.SetActive(on);
        button.interactable = on;
    }

    /// <summary>Pays the running spin: the wheel comes to rest on its drawn angle and its prize is shown.</summary>
    public void DetermineReward()
    {
        if (!isSpinning) return;
        isSpinning = false;
        spinTime = 0f;
        Settle(pendingSector, stopAngle, "spin");
    }

    /// <summary>Pays the spin the last run was quit in, as its end would have.</summary>
    public void PayInterrupted(int sector, float angle) => Settle(sector, angle, "restart");

    private void Settle(int sector, float angle, string from)
    {
        if (rouletteImage != null) rouletteImage.localRotation = angle;
        var gm = GameManager.Instance;
        if (gm != null)
        {
            gm.spinPendingSector = 0;
            gm.spinOn = false;
        }
        Pay(sector, angle, from);
    }

    /// <summary>Adds a sector's prize and opens the prize window on it.</summary>
    public void Pay(int sector, float angle, string from)
    {
        var gm = GameManager.Instance;
        if (gm == null || sector < 1 || sector > SectorCount) return;
        RewardPopup?.SetActive(true);
        RewardCloseBtn?.SetActive(false);
        Invoke(nameof(CloseOpenSet), PrizeCloseDelay);
        foreach (var obj in RewardObj) obj?.SetActive(false);
        Grant(gm, sector);
        RewardObj[sector - 1]?.SetActive(true);
        Debug.Log("Reward: Reward " + sector + " " + angle);
        prizes.Add(new Dictionary<string, object?> { ["sector"] = sector, ["angle"] = Math.Round(angle, 2), ["from"] = from });
    }

    private static void Grant(GameManager gm, int sector)
    {
        switch (sector)
        {
            case 1: gm.dia += 500; break;
            case 2: gm.dungeonTicketPinball++; break;
            case 3: gm.skillGachaTicket += 10; break;
            case 4: gm.dungeonTicketGold++; break;
            case 5: gm.companionGachaTicket += 10; break;
            case 6: gm.dungeonTicketDia++; break;
            case 7: gm.runeGachaTicket += 10; break;
            default: gm.dungeonTicketPinpoint++; break;
        }
    }

    public void CloseOpenSet() => RewardCloseBtn?.SetActive(true);

    public void CloseRewardPopup()
    {
        foreach (var obj in RewardObj) obj?.SetActive(false);
        RewardPopup?.SetActive(false);
    }

    public void ClosePopup()
    {
        if (isSpinning) return;
        gameObject.SetActive(false);
    }

    // Hidden some other way mid-spin, the drawn prize is paid now rather than lost; a quit leaves it saved for the
    // next start instead.
    protected override void OnDisable()
    {
        if (!quitting) DetermineReward();
    }

    protected override void OnApplicationQuit() => quitting = true;

    /// <summary>The summary's "wheel" block: spins left, the rest, the running spin and this run's prizes.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var popup = gm.luckSpinPopup;
        return new Dictionary<string, object?>
        {
            ["spins"] = gm.spinCnt, ["coolTime"] = Math.Round(gm.spinCoolTime, 1), ["on"] = gm.spinOn,
            ["spinning"] = popup is { isSpinning: true }, ["angle"] = Math.Round(popup?.Angle ?? 0f, 2),
            ["pending"] = popup is { pendingSector: > 0 } ? popup.pendingSector : null,
            ["prizes"] = popup?.prizes ?? new List<Dictionary<string, object?>>(),
        };
    }

    public static string FormatTime2(float seconds) => TileManager.FormatTime(seconds);

    /// <summary>The prize sector (1..8) of a wheel angle in degrees, any turn.</summary>
    public static int Sector(float angle)
    {
        var z = Normalise(angle);
        if (z >= SectorStarts[^1] || z < SectorStarts[0]) return 1;
        var sector = 1;
        while (sector < SectorStarts.Length && z >= SectorStarts[sector]) sector++;
        return sector + 1;
    }

    public static float Normalise(float angle)
    {
        var z = angle % 360f;
        if (z < 0) z += 360f;
        return z >= 360f ? 0f : z;
    }
}
