namespace IdleArcher.Game;

public partial class NimboSdk
{
    public const string InitTutorialName = "init_tutorial";

    /// <summary>The first session's tutorial event, id 0: a fresh install reports that it reached the game.</summary>
    private static void InitTutorialLog()
    {
        if (Context.Session == 1) Event.LogTutorialEnd(0, InitTutorialName);
    }

    /// <summary>The summary's play time, counters, context values and the attribution lines of this run.</summary>
    private static void AddEventsSummary(Dictionary<string, object?> summary)
    {
        var s = Statics;
        summary["playTime"] = Context.PlayTime;
        summary["sessionPlayTime"] = Context.SessionPlayTime;
        summary["minutesPassed"] = s.timeSpentLogger.MinutesPassed;
        summary["stage"] = Context.Stage;
        summary["tutorialStage"] = Context.TutorialStage;
        summary["accountLevel"] = Context.AccountLevel;
        summary["offline"] = Context.IsOffline;
        summary["events"] = new SortedDictionary<string, int>(s.attribution.service.sent, StringComparer.Ordinal);
    }
}
