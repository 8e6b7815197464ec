using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The rune batch runner (<see cref="GameManager.runeGacha"/>): its callers pay first; this pulls, shows the batch and
/// counts it for the quests.
/// </summary>
public sealed class RuneGacha : Behaviour
{
    public static readonly int[] MainQuestIds = { 100, 131 };
    public const int DailyQuestId = 3;

    /// <summary>The result popup; batches work without it.</summary>
    public GachaResultPopup? gachaResultPopup;
    /// <summary>The runes of the last batch, in pull order.</summary>
    public List<Rune> gachaResults = new();

    /// <summary>Runs <paramref name="gachaCount"/> pulls as one batch.</summary>
    public void PerformGacha(int gachaCount) => RunBatch(gachaCount, premium: false);

    /// <summary>Runs <paramref name="gachaCount"/> premium pulls as one batch.</summary>
    public void PerformGachaPremium(int gachaCount) => RunBatch(gachaCount, premium: true);

    private void RunBatch(int gachaCount, bool premium)
    {
        var manager = RuneManager.Instance;
        gachaResults = new List<Rune>(Math.Max(gachaCount, 0));
        if (manager == null) return;
        manager.tempGachaMileage = 0;
        for (var i = 0; i < gachaCount; i++)
        {
            var rune = premium ? manager.GachaRunePremium() : manager.GachaRune();
            if (rune != null) gachaResults.Add(rune);
        }
        GameManager.Instance?.player?.CalculateFinalStats();
        if (gachaResultPopup != null)
        {
            gachaResultPopup.gameObject.SetActive(true);
            gachaResultPopup.ShowPopupRune(gachaResults);
        }
        GachaQuests.Report(MainQuestIds, DailyQuestId, gachaCount);
    }
}
