namespace IdleArcher.Game;

public partial class NimboSdk
{
    /// <summary>The host game's events. The attribution events themselves come with the analytics events.</summary>
    public static partial class Event
    {
        /// <summary>The "account_lv" of later events; no initialised check.</summary>
        public static void SetAccountLevel(int level) => Context.AccountLevel = level;

        public static void LogTutorialEnd(int tutorialId, string tutorialName)
        {
            CheckIsInitialized();
            Context.TutorialStage = tutorialId;
            Statics.analyticsEvent.TutorialEnd(tutorialId, tutorialName);
        }
    }
}
