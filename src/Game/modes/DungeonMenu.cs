using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The dungeon page: the four dungeons' boxes and the time left to the daily reset, which refills keys and video entries.</summary>
public sealed class DungeonMenu : Behaviour
{
    private const float TimeRefreshSeconds = 1f;

    public Text? TimeText;
    public readonly DungeonBox?[] boxes = new DungeonBox?[4];

    private float sinceTime = TimeRefreshSeconds;

    /// <summary>The page's contents inside <paramref name="page"/>'s frame.</summary>
    public static DungeonMenu Build(RectTransform page)
    {
        var frame = page.Find("Frame") as RectTransform ?? page;
        var rt = Rect("DungeonMenu", frame);
        rt.StretchToParent(24, 24, 24, 70);
        var menu = rt.gameObject.AddComponent<DungeonMenu>();
        var topRight = new Vector2(1, 1);
        var time = Rect("TimeText", frame, topRight, topRight, topRight, new Vector2(-110, -8), new Vector2(420, 52));
        menu.TimeText = AddLabel(time, "", 32, TextAnchor.MiddleRight, wrap: false);
        for (var kind = 1; kind <= 4; kind++) menu.boxes[kind - 1] = DungeonBox.Build(rt, kind);
        return menu;
    }

    protected override void OnEnable() => sinceTime = TimeRefreshSeconds;

    protected override void Update()
    {
        // The countdown shows whole seconds: a new text once a second is enough.
        sinceTime += Time.deltaTime;
        if (sinceTime < TimeRefreshSeconds || TimeText == null) return;
        sinceTime = 0;
        var quests = DailyQuestManager.Instance;
        if (quests != null) TimeText.text = LanguageManager.RewardWord("DungeonReset") + " " + quests.RestTime();
    }
}
