/*
 * Shows ranking replies from the backend as rows and keeps a ticking countdown above them. Build
 * assembles the whole hierarchy once and leaves it hidden; from then on, enabling the object
 * drives everything through OnEnable and Refresh. Refresh asks for the top list, which arrives in
 * OnTop through a callback, and for the player's own entry, which is returned directly and handed
 * to OnMine. Both paths parse nodes with RankEntry.Read and let RankingRow.Show fill the widgets.
 * Disabling the object stops the countdown but leaves the rows in place until the next Refresh.
 */
using System.Collections;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The weekly board: the podium, the first 50 rows, the player's own line, the reward chart and the countdown to
/// Monday 00:00 UTC. Each showing carries a tag, so a late reply of an earlier showing adds no rows.
/// </summary>
public sealed class RankingPopup : Behaviour
{
    public const string PopupName = "RankingPopup";

    public RectTransform? leaderboardContent;
    public readonly List<RankingRow> leaderboardEntries = new();
    public RankingRow?[] Rankers = new RankingRow?[3];
    /// <summary>
    /// Indexed by rank minus one when a row shows a trophy, so it must hold three sprites before
    /// any entry ranked 1 to 3 is shown; Build fills it.
    /// </summary>
    public Sprite?[] RankerTrophy = Array.Empty<Sprite?>();
    public RankingRow? MyRank;
    public GameObject? RewardChartPopup;
    public Text? ResetTimerText;
    private Coroutine? resetTimer;
    /// <summary>
    /// Number of the latest Refresh. A top-list reply carrying a different number is ignored.
    /// </summary>
    private int showing;

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        // Clearing the field matters as much as stopping the coroutine: Refresh starts a countdown
        // only while this is null, so a stale handle would leave the timer frozen at the next
        // showing.
        if (resetTimer != null) StopCoroutine(resetTimer);
        resetTimer = null;
    }

    public void Refresh()
    {
        // The old row objects go before the list is cleared, because the list is what leads to
        // them. Emptying it also restarts the row names at Row0.
        foreach (var row in leaderboardEntries) Destroy(row.gameObject);
        leaderboardEntries.Clear();
        // Taken before the request so the callback captures this showing's number. If the popup is
        // closed and reopened before the first reply, showing is 2 when the reply tagged 1
        // arrives, and OnTop drops it.
        var tag = ++showing;
        var backend = BackendManager.Instance;
        var service = backend?.Service;
        if (service != null)
        {
            service.GetRankTop(backend!.rankUUID, BackendManager.BoardRows, reply => OnTop(tag, reply));
            OnMine(service.GetMyRankEntry(backend.rankUUID));
        }
        // Refresh can run again while the popup stays open; the null check keeps a single
        // countdown running.
        resetTimer ??= StartCoroutine(Countdown());
    }

    private void OnTop(int tag, BackendReply reply)
    {
        // Checked before Answered, so an outdated failure raises no toast either.
        if (tag != showing || leaderboardContent == null) return;
        if (!Answered(reply)) return;
        // A reply without "rows" becomes an empty array, which simply adds nothing.
        foreach (var node in (System.Text.Json.Nodes.JsonArray?)reply.Json?["rows"] ?? new System.Text.Json.Nodes.JsonArray())
        {
            var entry = RankEntry.Read(node);
            // The first three appear twice, on the podium and in the list: rank 3 fills Rankers[2]
            // and also gets a row. An unreadable rank is read as 0 and skips the podium.
            if (entry.Rank is >= 1 and <= 3) Rankers[entry.Rank - 1]?.Show(entry, this);
            var row = RankingRow.Build("Row" + leaderboardEntries.Count, leaderboardContent);
            row.Show(entry, this);
            leaderboardEntries.Add(row);
        }
    }

    private void OnMine(BackendReply reply)
    {
        // Answered runs first, so a failure is reported even when there is no line to fill.
        if (!Answered(reply) || MyRank == null) return;
        // Each node overwrites the same line, so with several rows the last one stays; with none
        // the line keeps its previous content.
        if (reply.Json?["rows"] is System.Text.Json.Nodes.JsonArray rows)
            foreach (var node in rows) MyRank.Show(RankEntry.Read(node), this);
    }

    private static bool Answered(BackendReply reply)
    {
        if (reply.IsSuccess) return true;
        Debug.LogWarning("Failed to load leaderboard: " + reply.Message);
        ToastPopup.Show("Error", reply.Message);
        return false;
    }

    private IEnumerator Countdown()
    {
        var second = new WaitForSecondsRealtime(1f);
        while (true)
        {
            // Recomputed from the clock on each pass instead of counted down, so late ticks add no
            // drift. On a Wednesday at 10:30 UTC the English text is "4day 13:30".
            if (ResetTimerText != null) ResetTimerText.text = WeeklyBoard.CountdownText(Runtime.Current.Clock.UtcNow, OnlineTexts.IsKorean);
            yield return second;
        }
    }

    /// <summary>The portrait of a skin; the first one for a skin the game does not know.</summary>
    public static Sprite? Portrait(int skin)
    {
        var images = GameManager.Instance?.SkinImage;
        // Without a manager or any images there is no first portrait to fall back on, so the
        // caller gets null.
        if (images == null || images.Length == 0) return null;
        return images[skin >= 0 && skin < images.Length ? skin : 0];
    }

    public void OpenRewardChartPopup() => RewardChartPopup?.SetActive(true);
    public void CloseRewardChartPopup() => RewardChartPopup?.SetActive(false);
    public void ClosePopup() => gameObject.SetActive(false);

    public static RankingPopup Build(RectTransform root, IReadOnlyList<RankReward> chart)
    {
        var rt = OnlineUi.Popup(PopupName, root, new Vector2(1000, 1900), "Ranking", 40);
        var popup = rt.gameObject.AddComponent<RankingPopup>();
        popup.RankerTrophy = new[] { Resources.LoadSprite(ArtPaths.IconTrophy(1)), Resources.LoadSprite(ArtPaths.IconTrophy(2)), Resources.LoadSprite(ArtPaths.IconTrophy(3)) };
        var timer = SettingsManager.At("ResetTimer", rt, -200, -120, 500, 60);
        popup.ResetTimerText = AddLabel(timer, "", 34, TextAnchor.MiddleLeft, wrap: false);
        OnlineUi.WordsButton(rt, "RewardChartButton", "RewardChart", 300, -100, 300, ArtPaths.FrameButton).onClick.AddListener(popup.OpenRewardChartPopup);
        // Indexed by place: the winner in the middle, second to the left and third to the right,
        // both 60 units lower.
        float[] podiumX = { 0, -310, 310 };
        float[] podiumY = { -220, -280, -280 };
        for (var i = 0; i < 3; i++) popup.Rankers[i] = Podium(rt, i, podiumX[i], podiumY[i]);
        popup.leaderboardContent = OnlineUi.ScrollList(rt, 40, 230, 40, 560, RankingRow.Size);
        var mine = SettingsManager.At("MyRankBox", rt, 0, -1680, 920, 140);
        popup.MyRank = RankingRow.Build("MyRank", mine);
        popup.MyRank.GetComponent<RectTransform>()!.StretchToParent(10, 10, 10, 10);
        popup.RewardChartPopup = RewardChart(rt, chart, popup);
        OnlineUi.Closes(rt, popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>A podium place: trophy, portrait and nickname, filled like a row.</summary>
    private static RankingRow Podium(RectTransform popup, int place, float x, float y)
    {
        // Only trophy, portrait and nickname are assigned. The other texts stay null, and
        // RankingRow.Show skips them, which lets the podium share the row code.
        var box = SettingsManager.At("Ranker" + (place + 1), popup, x, y, 280, 260);
        var row = box.gameObject.AddComponent<RankingRow>();
        var top = new Vector2(0.5f, 1);
        row.TrophyImage = AddImage(Rect("Trophy", box, top, top, top, new Vector2(-90, 0), new Vector2(80, 80)), ArtPaths.IconTrophy(place + 1));
        // The trophy art only occupies the portrait until Show sets the entry's skin.
        row.SkinImage = AddImage(Rect("SkinImage", box, top, top, top, new Vector2(20, -10), new Vector2(170, 170)), ArtPaths.IconTrophy(place + 1));
        row.NicknameText = AddLabel(Rect("NicknameText", box, top, top, top, new Vector2(0, -190), new Vector2(280, 60)), "", 34, TextAnchor.MiddleCenter, wrap: false);
        return row;
    }

    private static GameObject RewardChart(RectTransform popup, IReadOnlyList<RankReward> chart, RankingPopup owner)
    {
        // The height grows by 90 per band, the same step the lines below use: five bands give 670
        // units, with the last line at -500.
        var rt = OnlineUi.Popup("RewardChartPopup", popup, new Vector2(760, 220 + 90 * chart.Count), "RewardChartTitle", 0);
        for (var i = 0; i < chart.Count; i++)
        {
            var band = chart[i];
            // A band of a single rank shows one number: 1 to 1 reads "1", 4 to 10 reads "4 - 10".
            var ranks = band.from == band.to ? band.from.ToString(System.Globalization.CultureInfo.InvariantCulture) : band.from + " - " + band.to;
            OnlineUi.Label(rt, "Band" + i, -140, -140 - 90 * i, 300, 80, 40, TextAnchor.MiddleCenter).text = ranks;
            AddImage(SettingsManager.At("Icon" + i, rt, 60, -140 - 90 * i, 70, 70), ArtPaths.IconDiamond);
            OnlineUi.Label(rt, "Dia" + i, 220, -140 - 90 * i, 220, 80, 40).text = band.dia.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        OnlineUi.Closes(rt, owner.CloseRewardChartPopup);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
