using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The board's canvas: while it shows, the battle's interface and the open menu page step aside so the board can be
/// seen and touched, and they come back as they were when the board is left. The battle's interface, the side list
/// (its fold button may show it again) and the pinball panel keep their own shown state, so they are faded out and made
/// untouchable rather than hidden.
/// </summary>
public sealed class MiniGameScreen : Behaviour
{
    public const string QuestBarName = "MainQuestBar";
    private static readonly string[] FadedNames = { "SideList", "PinballPanel" };

    public GameObject? hud;
    public RectTransform? canvasRoot;
    private GameObject? questBar;
    private readonly List<CanvasGroup> faded = new();
    private bool questBarWasShown;
    private readonly List<GameObject> pagesShown = new();

    protected override void OnEnable()
    {
        questBar ??= canvasRoot?.Find(QuestBarName)?.gameObject;
        if (faded.Count == 0) FindFaded();
        SetFaded(false);
        questBarWasShown = Hide(questBar);
        pagesShown.Clear();
        if (GameManager.Instance is not { } gm) return;
        foreach (var page in gm.MenuObj)
            if (page != null && Hide(page)) pagesShown.Add(page);
    }

    protected override void OnDisable()
    {
        SetFaded(true);
        if (questBarWasShown) questBar?.SetActive(true);
        foreach (var page in pagesShown) page.SetActive(true);
        pagesShown.Clear();
    }

    private void FindFaded()
    {
        AddFaded(hud);
        foreach (var name in FadedNames) AddFaded(canvasRoot?.Find(name)?.gameObject);
    }

    private void AddFaded(GameObject? go)
    {
        if (go != null) faded.Add(go.GetComponent<CanvasGroup>() ?? go.AddComponent<CanvasGroup>());
    }

    private void SetFaded(bool shown)
    {
        foreach (var group in faded)
        {
            group.alpha = shown ? 1f : 0f;
            group.blocksRaycasts = shown;
            group.interactable = shown;
        }
    }

    private static bool Hide(GameObject? go)
    {
        if (go is not { activeSelf: true }) return false;
        go.SetActive(false);
        return true;
    }
}
