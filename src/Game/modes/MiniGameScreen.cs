using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The board's canvas: while it shows, the battle's interface and the open menu page step aside so the board can be
/// seen and touched, and they come back as they were when the board is left. The battle keeps its interface shown
/// every frame, so that is faded out and made untouchable rather than hidden.
/// </summary>
public sealed class MiniGameScreen : Behaviour
{
    public const string QuestBarName = "MainQuestBar";

    public GameObject? hud;
    public RectTransform? canvasRoot;
    private GameObject? questBar;
    private CanvasGroup? hudGroup;
    private bool questBarWasShown;
    private readonly List<GameObject> pagesShown = new();

    protected override void OnEnable()
    {
        questBar ??= canvasRoot?.Find(QuestBarName)?.gameObject;
        if (hud != null) hudGroup ??= hud.GetComponent<CanvasGroup>() ?? hud.AddComponent<CanvasGroup>();
        SetHud(false);
        questBarWasShown = Hide(questBar);
        pagesShown.Clear();
        if (GameManager.Instance is not { } gm) return;
        foreach (var page in gm.MenuObj)
            if (page != null && Hide(page)) pagesShown.Add(page);
    }

    protected override void OnDisable()
    {
        SetHud(true);
        if (questBarWasShown) questBar?.SetActive(true);
        foreach (var page in pagesShown) page.SetActive(true);
        pagesShown.Clear();
    }

    private void SetHud(bool shown)
    {
        if (hudGroup == null) return;
        hudGroup.alpha = shown ? 1f : 0f;
        hudGroup.blocksRaycasts = shown;
        hudGroup.interactable = shown;
    }

    private static bool Hide(GameObject? go)
    {
        if (go is not { activeSelf: true }) return false;
        go.SetActive(false);
        return true;
    }
}
