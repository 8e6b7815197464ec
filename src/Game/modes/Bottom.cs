using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One pocket of a board: a trigger along the foot that catches balls for its equipment type.</summary>
public sealed class Bottom : Behaviour
{
    public const string BallTag = "ball", HighBallTag = "ball2";
    // Main quests that count pinball draws.
    private static readonly int[] QuestIds = { 1, 6, 14, 21, 27, 34, 39, 45, 54, 59, 68, 73, 79, 89, 94, 103, 108, 114, 122, 127 };
    public const int DailyQuestId = 10;

    public EquipmentType weaponType;
    public IBallCatcher? catcher;
    /// <summary>The pocket's picture, punched on a catch (the "Get" cue).</summary>
    public Transform? IconAnimator;
    /// <summary>The pocket's span along the board, in board units.</summary>
    public float left, right;

    /// <summary>The picture's resting scale.</summary>
    public float iconScale = 1f;

    private const float GetSeconds = 0.25f;
    private float getTime;

    public float Centre => (left + right) / 2;

    private void OnTriggerEnter2D(Collider2D other)
    {
        // A ball already taken (two pockets touched in one step) lands once.
        if (catcher == null || !other.gameObject.activeSelf) return;
        var ball = other.GetComponent<PinballBall>();
        if (ball != null && other.gameObject.tag is BallTag or HighBallTag) catcher.Catch(this, ball, rescued: false);
    }

    /// <summary>The bookkeeping of one landing: the store's counter, the quests, the analysis counters.</summary>
    public void SetCount(PinballManager board)
    {
        var equipment = EquipmentManager.Instance;
        if (equipment != null) equipment.EquipmentTempCnt++;
        var quests = QuestManager.Instance;
        if (quests != null)
            foreach (var id in QuestIds) quests.UpdateQuestProgress(id, 1, true);
        DailyQuestManager.Instance?.UpdateQuestProgress(DailyQuestId, 1);
        if (!board.PinballAnalyze || board.ballTotal > PinballManager.AnalyzeLimit) return;
        board.ballTotal++;
        board.ballCount[(int)weaponType]++;
    }

    /// <summary>The "Get" cue: the pocket's picture swells and settles back.</summary>
    public void PlayGet() => getTime = GetSeconds;

    protected override void Update()
    {
        if (getTime <= 0 || IconAnimator == null) return;
        getTime = MathF.Max(0, getTime - Time.deltaTime);
        var s = 1f + 0.25f * getTime / GetSeconds;
        IconAnimator.localScale = new System.Numerics.Vector3(s * iconScale, s * iconScale, 1);
    }
}
