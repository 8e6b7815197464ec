using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;

namespace IdleArcher.Game;

/// <summary>The stage-pass popup: three tabbed pages (Easy, Normal, Hard), the bundle offer and its lock covers.</summary>
public class StagePassPopup : Behaviour
{
    public GameObject?[] ButtonOn = new GameObject?[StagePassManager.PassCount];
    public GameObject?[] ButtonOff = new GameObject?[StagePassManager.PassCount];
    public GameObject?[] MiddlePage = new GameObject?[StagePassManager.PassCount];
    public GameObject? FirstEventSkinButton, InappButton, LockObject, LockObject2;

    private GameManager? gm;

    /// <summary>The page shown now, 0 Easy, 1 Normal, 2 Hard.</summary>
    public int CurrentPage { get; private set; }

    // Chosen on showing, from marks as they are now; marks taken when the popup last hid can be stale by then.
    protected override void OnEnable()
    {
        var store = GameManager.Instance;
        var manager = StagePassManager.Instance;
        if (store != null && manager != null) SelectPage(manager.ChoosePage(store));
    }

    protected override void Start() => gm = GameManager.Instance;

    protected override void Update()
    {
        if (gm == null) return;
        var offered = !gm.inapp7004Pack;
        Show(InappButton, offered);
        Show(LockObject, offered);
        Show(LockObject2, offered);
        // The event offer belongs to the pack offers, which are not in the game yet.
        Show(FirstEventSkinButton, false);
    }

    /// <summary>Shows page <paramref name="page"/> and its tab's selected look; the others their plain look.</summary>
    public void SelectPage(int page)
    {
        CurrentPage = page;
        for (var i = 0; i < MiddlePage.Length; i++)
        {
            Show(ButtonOn[i], i == page);
            Show(ButtonOff[i], i != page);
            Show(MiddlePage[i], i == page);
        }
    }
}
