namespace IdleArcher.Game;

public partial class DailyQuestManager
{
    /// <summary>Shows the popup scrolled to the top with its cells in order.</summary>
    public void OpenDailyQuestPopup()
    {
        if (questUI == null) return;
        questUI.gameObject.SetActive(true);
        questUI.SetContentPositionY(0);
        questUI.UpdateQuestUI();
    }

    public void CloseDailyQuestPopup()
    {
        if (questUI != null) questUI.gameObject.SetActive(false);
    }
}
