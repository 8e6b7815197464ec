/*
 * Keeps the quest strip in step with QuestManager.CurrentQuest by polling it in Update, and turns
 * a tap into a claim or a menu change. Start fetches the components and managers; until both
 * managers are there, Update does nothing. The shown fields remember what was last drawn, so texts
 * and icon are rewritten only on a difference, while the claim frame and the hand are checked
 * before that test. ClickReward reads the quest afresh instead of relying on the shown fields.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The strip above the bottom menu showing the current main quest: its place in the chain, its task and reward. A tap
/// claims a completed quest, else opens the menu where the quest is worked on.
/// </summary>
public class MainQuestBar : Behaviour
{
    public const int ClaimSound = 9;
    /// <summary>
    /// Inclusive: on Easy the hand can still show at stage 4, but not at stage 5.
    /// </summary>
    public const int HandLastEasyStage = 4;

    public Button? RewardButton;
    public Animator? animator;
    public Image? BarImage, RewardImage;
    public Text? TitleText, QuestText, RewardText;
    public GameObject? QuestHand;

    private GameManager? gm;
    private QuestManager? quests;
    /// <summary>
    /// The -1 matches neither a drawn quest nor the 0 that marks an emptied bar, so the first
    /// Update draws in either case.
    /// </summary>
    private int shownIndex = int.MinValue, shownProgress, shownGoal, shownStage, shownChapter, shownQuestId = -1;
    private DifficultyType shownDifficulty;
    private bool shownClaimable;
    // The language the task text was written in: a switch rewrites it, as a change of the quest would.
    private string? shownLanguage;
    private Sprite? plainFrame, claimFrame;

    protected override void Start()
    {
        RewardButton = GetComponent<Button>();
        BarImage = GetComponent<Image>();
        animator = GetComponent<Animator>();
        // Taken before Update can swap the sprite, so that the bar can return to the frame it was
        // built with.
        plainFrame = BarImage?.sprite;
        claimFrame = Resources.LoadSprite(ArtPaths.FrameButtonGreen);
        gm = GameManager.Instance;
        quests = QuestManager.Instance;
    }

    protected override void Update()
    {
        if (gm == null || quests == null) return;
        var quest = quests.CurrentQuest;
        if (quest == null)
        {
            // Already emptied. The 0 stored below also makes the next quest count as a change, so
            // its texts are written again.
            if (shownQuestId == 0) return;
            shownQuestId = 0;
            SetText(TitleText, "");
            SetText(QuestText, "");
            SetText(RewardText, "");
            DailyQuestBox.SetShown(RewardImage?.gameObject, false);
            return;
        }
        var claimable = quest.isCompleted && !quest.isRewarded;
        animator?.SetBool("On", claimable);
        // shownClaimable starts false, in line with the plain frame, so the sprite is first
        // touched when a quest becomes claimable.
        if (BarImage != null && shownClaimable != claimable) BarImage.sprite = claimable ? claimFrame : plainFrame;
        shownClaimable = claimable;
        // Stays above the early return because ShowsHand also reads the game's difficulty, stage
        // and stageInProgress, which the comparison below doesn't cover.
        DailyQuestBox.SetShown(QuestHand, ShowsHand(gm, claimable));
        var language = LanguageManager.Instance?.currentLanguage;
        if (quest.questId == shownQuestId && gm.currentQuestIndex == shownIndex && quest.progress == shownProgress && quest.goal == shownGoal
            && quest.stage == shownStage && quest.chapter == shownChapter && quest.difficulty == shownDifficulty
            && ReferenceEquals(language, shownLanguage)) return;
        // Recorded before the texts are built, so a faulty format logs its warning once per change
        // and not on every frame.
        shownLanguage = language;
        shownQuestId = quest.questId;
        shownIndex = gm.currentQuestIndex;
        shownProgress = quest.progress;
        shownGoal = quest.goal;
        shownStage = quest.stage;
        shownChapter = quest.chapter;
        shownDifficulty = quest.difficulty;
        SetText(TitleText, gm.currentQuestIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(QuestText, TaskText(quest));
        SetText(RewardText, quest.rewardAmount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (RewardImage != null)
        {
            RewardImage.sprite = Resources.LoadSprite(RewardIcons.Path(quest.rewardType));
            DailyQuestBox.SetShown(RewardImage.gameObject, true);
        }
    }

    /// <summary>The hint shows on a claimable quest early in Easy while no tutorial step is up.</summary>
    public static bool ShowsHand(GameManager gm, bool claimable) =>
        claimable && !gm.stageInProgress && gm.difficulty == DifficultyType.Easy && gm.stage <= HandLastEasyStage;

    /// <summary>The quest's task with its progress, dungeon stage, or difficulty, stage and chapter.</summary>
    public static string TaskText(Quest quest)
    {
        var format = LanguageManager.Instance?.GetMainQuestText(quest.questName) ?? "";
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        try
        {
            // Counted and Level quests fill {0} with a line break and the progress, such as "(
            // 3/10 )"; Dungeon fills it with the stage. The rest get the difficulty name as {0},
            // the stage as {1} and the chapter as {2}.
            return quest.Kind switch
            {
                QuestGoalKind.Counted or QuestGoalKind.Level => string.Format(culture, format, "\n( " + quest.progress + "/" + quest.goal + " )"),
                QuestGoalKind.Dungeon => string.Format(culture, format, quest.stage),
                _ => string.Format(culture, format,
                    LanguageManager.Instance?.GetDifficultyName(quest.difficulty.ToString()) ?? quest.difficulty.ToString(), quest.stage, quest.chapter),
            };
        }
        catch (FormatException)
        {
            // Reached when the text has broken braces or asks for an argument its kind doesn't
            // pass, such as {1} in a Dungeon text. The raw text is shown, and Update carries on.
            Debug.LogWarning("Main quest text " + quest.questName + " is not a valid format: " + format);
            return format;
        }
    }

    /// <summary>Claims a completed quest; otherwise follows the quest's shortcut.</summary>
    public void ClickReward()
    {
        var quest = quests?.CurrentQuest;
        if (quest == null || gm == null) return;
        if (quest.isCompleted && !quest.isRewarded)
        {
            quests!.CompleteQuest();
            SoundEffectManager.Play(ClaimSound);
            return;
        }
        var target = Shortcut(quest.move);
        if (target != null) gm.MoveMenu(target);
    }

    /// <summary>
    /// Matched letter for letter, spelling and case included: "shop2" leads to "Gacha", but "Shop2"
    /// gives null, and the tap then does nothing.
    /// </summary>
    public static string? Shortcut(string move) => move switch
    {
        "trainnig" => "Training",
        "Dungeon" => "Dungeon",
        "shop1" or "shop2" or "shop3" => "Gacha",
        "pinball" => "Pinball",
        _ => null,
    };

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
