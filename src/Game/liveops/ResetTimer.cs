using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A label showing the countdown to the next daily reset.</summary>
public class ResetTimer : Behaviour
{
    public Text? TimeText;
    private DailyQuestManager? manager;

    protected override void Start() => manager = DailyQuestManager.Instance;

    protected override void Update()
    {
        if (TimeText != null && manager != null) TimeText.text = manager.RestTime();
    }
}
