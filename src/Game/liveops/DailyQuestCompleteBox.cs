/*
 * Shows and claims quest 12, which counts the claims of the other daily quests. Update finds it by
 * its fixed id each frame, draws the stage in progress, or a full bar without numbers after the
 * last goal, and sets the claim button and check from the quest's flags. Both stages are paid
 * straight through DailyQuestManager.ClaimReward.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The box of quest 12, the quest of claimed daily quests; claimed directly, without a video.</summary>
public class DailyQuestCompleteBox : Behaviour
{
    public Slider? ProgressGage;
    public Text? ProgressText, RewarCountText;
    public GameObject? ClaimButton, CheckButton;

    private GameManager? gm;
    private readonly LabelCache progressCache = new(), amountCache = new();

    protected override void Start() => gm = GameManager.Instance;

    protected override void Update()
    {
        var quest = gm == null ? null : DailyQuestBox.Find(gm.dailyQuests, DailyQuestManager.CompletedQuestsId);
        if (quest == null) return;
        // Both flags are needed: the second goal can be reached while the first reward still
        // waits, and the first stage's numbers and amount must then stay visible.
        if (quest.isGoal1RewardClaimed && quest.isCompleted)
        {
            progressCache.Show(ProgressText, -1, -1, "");
            if (ProgressGage != null) ProgressGage.value = 1;
        }
        else
        {
            var second = quest.isGoal1RewardClaimed;
            var progress = second ? quest.progress2 : quest.progress1;
            var goal = second ? quest.goal2 : quest.goal1;
            progressCache.Show(ProgressText, progress, goal, null);
            if (ProgressGage != null) ProgressGage.value = goal > 0 ? (float)progress / goal : 0;
            amountCache.Show(RewarCountText, second ? quest.reward.amountGoal2 : quest.reward.amountGoal1, -2, null);
        }
        DailyQuestBox.SetShown(ClaimButton, quest.isRewardAvailable);
        DailyQuestBox.SetShown(CheckButton, !quest.isRewardAvailable && quest.isCompleted);
    }

    public void Claim() => DailyQuestManager.Instance?.ClaimReward(DailyQuestManager.CompletedQuestsId);
}
