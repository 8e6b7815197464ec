/*
 * Draws one quest's cell and sends its button clicks onward. Update looks the quest up by questId
 * in GameManager.dailyQuests each frame, so the popup can give the cell another id at any time,
 * and shows the stage in progress. StateOf picks the one button to show. Claim pays through
 * DailyQuestManager, while AdsClaim goes through ADSManager and its video first.
 * DailyQuestCompleteBox shares Find and SetShown.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One cell of the daily-quest popup, showing whichever quest the popup gave it.</summary>
public class DailyQuestBox : Behaviour
{
    public int questId;
    public Image? RewardImage;
    public Text? RewarCountText, TitleText, ProgressText;
    public Slider? ProgressGage;
    public GameObject? GoButton, ClaimButton, AdsClaimButton, CheckButton, BgClaim, BgCheck;

    private GameManager? gm;
    private int shownQuest = -1;
    // The language the title was written in: a switch rewrites it.
    private string? shownLanguage;
    private RewardType shownKind = (RewardType)(-1);
    private readonly LabelCache progressCache = new(), amountCache = new();

    protected override void Start() => gm = GameManager.Instance;

    protected override void Update()
    {
        var quest = gm == null ? null : Find(gm.dailyQuests, questId);
        if (quest == null) return;
        var language = LanguageManager.Instance?.currentLanguage;
        // Comparing references is enough to notice a language switch; an equal string in another
        // object only costs one extra rewrite.
        if ((shownQuest != questId || !ReferenceEquals(language, shownLanguage)) && TitleText != null)
        {
            shownQuest = questId;
            shownLanguage = language;
            TitleText.text = LanguageManager.Instance?.GetDailyQuestScript(quest.questName) ?? quest.questName;
        }
        // The stage changes with the claim, not with the goal, so a full first bar stays until its
        // reward is taken: 10 of 10, then 0 of 30.
        var second = quest.isGoal1RewardClaimed;
        var progress = second ? quest.progress2 : quest.progress1;
        var goal = second ? quest.goal2 : quest.goal1;
        progressCache.Show(ProgressText, progress, goal, null);
        // The cast prevents integer division, which would hold the bar at 0 until the goal; a goal
        // of 0 gives an empty bar.
        if (ProgressGage != null) ProgressGage.value = goal > 0 ? (float)progress / goal : 0;
        amountCache.Show(RewarCountText, second ? quest.reward.amountGoal2 : quest.reward.amountGoal1, -2, null);
        if (RewardImage != null && shownKind != quest.reward.rewardType)
        {
            shownKind = quest.reward.rewardType;
            RewardImage.sprite = Resources.LoadSprite(RewardIcons.Path(shownKind));
        }
        var state = StateOf(quest);
        SetShown(GoButton, state == CellState.Go);
        SetShown(ClaimButton, state == CellState.Claim);
        SetShown(BgClaim, state == CellState.Claim);
        SetShown(AdsClaimButton, state == CellState.AdsClaim);
        SetShown(CheckButton, state == CellState.Check);
        SetShown(BgCheck, state == CellState.Check);
    }

    public enum CellState { None, Go, Claim, AdsClaim, Check }

    /// <summary>The one button a cell offers for <paramref name="quest"/>.</summary>
    public static CellState StateOf(DailyQuest quest)
    {
        // Tested before isCompleted, because reaching the second goal sets both flags and the cell
        // must still offer that reward; the check appears only once it is paid.
        if (quest.isRewardAvailable) return quest.isGoal1RewardClaimed ? CellState.AdsClaim : CellState.Claim;
        if (quest.isCompleted) return CellState.Check;
        // Reads as 1 to 7, or 10: the ids for which Go has a target menu. Others show no button
        // while in progress.
        return quest.questId is >= 1 and <= 7 or 10 ? CellState.Go : CellState.None;
    }

    public void Go()
    {
        var target = questId switch { >= 1 and <= 3 => "Gacha", >= 4 and <= 7 => "Dungeon", 10 => "Pinball", _ => null };
        if (target != null) GameManager.Instance?.MoveMenu(target);
    }

    public void Claim()
    {
        SoundEffectManager.Play(MainQuestBar.ClaimSound);
        DailyQuestManager.Instance?.ClaimReward(questId);
    }

    public void AdsClaim()
    {
        // Placement keys count from 0, so quest 1 asks for "2-0" and quest 11 for "2-10", the keys
        // DailyQuestManager ties to ClaimReward. Quest 12 has no video and is turned away here.
        if (questId is < 1 or > DailyQuestManager.VideoQuestCount) return;
        ADSManager.Instance?.AdsReward(DailyQuestManager.VideoKeyPrefix + (questId - 1));
    }

    public static DailyQuest? Find(List<DailyQuest> quests, int id)
    {
        for (var i = 0; i < quests.Count; i++)
            if (quests[i].questId == id) return quests[i];
        return null;
    }

    public static void SetShown(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }
}
