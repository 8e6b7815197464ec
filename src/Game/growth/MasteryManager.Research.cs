using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The timed research slot: started with master points, done by the clock (less half an hour after the "5-0" video)
/// or bought off with diamonds, and applied only when the mastery screen shows.
/// </summary>
public partial class MasteryManager
{
    public const string VideoKey = "5-0";
    public const float VideoBonusSeconds = 1800f;
    public const int DiamondsPerMinute = 50;
    public const string UnreadableStartLine = "Research start time could not be read: ";

    public MasteryMainPopup? masteryMainPopup;
    /// <summary>Bottom-menu button 3's mark and the mastery button's mark, shown while a research waits to be applied.</summary>
    public GameObject? RedMark1, RedMark2;

    // The start text last read and the instant it names, so the frame check parses only on a change.
    private string? readText;
    private DateTimeOffset readStart;

    protected override void Start()
    {
        var gm = GameManager.Instance;
        gm?.SetVideoReward(VideoKey, () => gm.masterySaveTimeAds = true);
    }

    protected override void Update() => CheckUpgradeCompletion();

    /// <summary>The node (<paramref name="step"/>, <paramref name="num"/>) of the tree, or null.</summary>
    public static Mastery? Find(int step, int num)
    {
        var list = GameManager.Instance?.masteries;
        if (list == null) return null;
        for (var i = 0; i < list.Count; i++)
            if (list[i].step == step && list[i].num == num) return list[i];
        return null;
    }

    /// <summary>The node in the slot while it is occupied.</summary>
    public static Mastery? RunningNode()
    {
        var slot = GameManager.Instance?.upgradeMaster;
        return slot is { isOccupied: true } ? Find(slot.step, slot.num) : null;
    }

    /// <summary>
    /// Starts one level of research on <paramref name="node"/>, paid in master points. Refused (nothing changes) while
    /// the slot is busy, for a node that is not open or already at its last level, and without the points.
    /// </summary>
    public bool StartUpgrade(Mastery node)
    {
        var gm = GameManager.Instance;
        if (gm == null || gm.upgradeMaster.isOccupied || node.state != MasteryState.Possible || node.currentLevel >= node.maxLevel
            || gm.masterPoint < node.cost) return false;
        gm.masterPoint -= node.cost;
        var slot = gm.upgradeMaster;
        slot.step = node.step;
        slot.num = node.num;
        slot.isOccupied = true;
        slot.completed = false;
        slot.upgradeEndTime = StartTimeText.Stamp(Runtime.Current.Clock);
        node.isUpgrading = true;
        node.state = MasteryState.Proceeding;
        gm.masterySaveTimeAds = false;
        return true;
    }

    /// <summary>Seconds left of the running research, the video's half hour taken off; 0 when none is left or none runs.</summary>
    public float GetRemainingUpgradeTime()
    {
        var node = RunningNode();
        if (node == null) return 0f;
        var left = node.time - (float)ElapsedSeconds() - VideoBonus();
        return left > 0f ? left : 0f;
    }

    /// <summary>50 diamonds per started minute of <paramref name="remaining"/> seconds.</summary>
    public static int CalculateInstantCompleteCost(float remaining) =>
        remaining <= 0f ? 0 : (int)Math.Ceiling(remaining / 60f) * DiamondsPerMinute;

    /// <summary>Buys the running research off at the price of its remaining time; false without a research or the diamonds.</summary>
    public bool InstantCompleteUpgrade()
    {
        var gm = GameManager.Instance;
        if (gm == null || !gm.upgradeMaster.isOccupied) return false;
        var price = CalculateInstantCompleteCost(GetRemainingUpgradeTime());
        if (gm.dia < price) return false;
        gm.dia -= price;
        CompleteUpgrade(gm.upgradeMaster);
        return true;
    }

    public void CompleteUpgrade(AbilityMastery _)
    {
        if (GameManager.Instance is { } gm) gm.upgradeMaster.completed = true;
    }

    /// <summary>Marks the slot done once its time (less the video's) has passed; the red marks show while it waits.</summary>
    public void CheckUpgradeCompletion()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        var slot = gm.upgradeMaster;
        if (slot.isOccupied && !slot.completed && RunningNode() is { } node && ElapsedSeconds() + VideoBonus() >= node.time)
            slot.completed = true;
        var waiting = slot.isOccupied && slot.completed;
        CollectionView.Show(RedMark1, waiting);
        CollectionView.Show(RedMark2, waiting);
    }

    /// <summary>
    /// Applies a finished research: the screen turns on after a page's last node, the node gains its level, the slot
    /// frees and every state is refreshed. Nothing unless the slot is completed.
    /// </summary>
    public void UpgradeCompletion()
    {
        var gm = GameManager.Instance;
        if (gm == null || !gm.upgradeMaster.completed) return;
        var slot = gm.upgradeMaster;
        var node = Find(slot.step, slot.num);
        if (node != null)
        {
            if (slot.num == Mastery.LastNum) masteryMainPopup?.TurnToPage(slot.step + 1);
            node.LevelUp();
            node.isUpgrading = false;
        }
        slot.isOccupied = false;
        MasteryInit();
        slot.completed = false;
    }

    /// <summary>Every node's state again, then the screen's selection.</summary>
    public void MasteryInit()
    {
        var list = GameManager.Instance?.masteries;
        if (list != null)
            for (var i = 0; i < list.Count; i++) list[i].UpdateOpenState();
        masteryMainPopup?.SetSelectMastery();
    }

    private static float VideoBonus() => GameManager.Instance is { masterySaveTimeAds: true } ? VideoBonusSeconds : 0f;

    // Seconds since the slot's start. A start no form reads is logged and restarted now, so the research is never
    // free nor lost.
    private double ElapsedSeconds()
    {
        var slot = GameManager.Instance!.upgradeMaster;
        var clock = Runtime.Current.Clock;
        if (!ReferenceEquals(slot.upgradeEndTime, readText))
        {
            if (!StartTimeText.TryRead(slot.upgradeEndTime, clock, out var start))
            {
                Debug.LogWarning(UnreadableStartLine + slot.upgradeEndTime + "; restarted");
                slot.upgradeEndTime = StartTimeText.Stamp(clock);
                StartTimeText.TryRead(slot.upgradeEndTime, clock, out start);
            }
            readText = slot.upgradeEndTime;
            readStart = start;
        }
        return StartTimeText.ElapsedSeconds(readStart, clock);
    }
}
