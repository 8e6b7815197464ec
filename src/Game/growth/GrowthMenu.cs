using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The collections page's tab bar as the growth menu: the chosen tab's panel, an indicator that slides under the
/// chosen button, and the locks of the tabs whose slots are not open yet.
/// </summary>
public sealed class GrowthMenu : Behaviour
{
    public const int TabSound = 3, TutorialStep = 7;
    public const int SkillTutorialStage = 3, CompanionTutorialStage = 5, RuneTutorialStage = 7;

    public RectTransform? tap;
    public float tapMoveDuration = 0.05f;
    public GameObject? panelWeapon, panelSkill, panelPartner, panelRune;
    public Button? buttonWeapon, buttonSkill, buttonPartner, buttonRune;
    public GameObject? ButtonLockSkill, ButtonLockCompanion, ButtonLockRune;
    public CollectionTabs? tabs;

    private bool hooked, moving;
    private Vector2 moveStart, moveEnd;
    private float moveElapsed;

    /// <summary>Whether the indicator is still sliding.</summary>
    public bool IsMoving => moving;

    protected override void Start()
    {
        Hook(buttonWeapon, panelWeapon);
        Hook(buttonSkill, panelSkill);
        Hook(buttonPartner, panelPartner);
        Hook(buttonRune, panelRune);
        hooked = true;
        Show(panelWeapon, buttonWeapon, tapped: false);
    }

    // The first show is Start's; later shows open the equipment panel again. Opening the page has sounded already.
    protected override void OnEnable()
    {
        if (hooked) Show(panelWeapon, buttonWeapon, tapped: false);
    }

    /// <summary>
    /// Plays the tab sound, hides the four panels, closes the potential page, shows <paramref name="panel"/>, reports
    /// the tutorial's tab steps and slides the indicator from where it stands towards <paramref name="button"/>.
    /// </summary>
    public void ShowPanel(GameObject? panel, Button? button) => Show(panel, button, tapped: true);

    private void Show(GameObject? panel, Button? button, bool tapped)
    {
        if (tapped) BattleServices.PlaySound(TabSound);
        CollectionView.Show(panelWeapon, false);
        CollectionView.Show(panelSkill, false);
        CollectionView.Show(panelPartner, false);
        CollectionView.Show(panelRune, false);
        PotenManager.Instance?.BackPage();
        var index = panel == panelWeapon ? CollectionTabs.Equipment : panel == panelSkill ? CollectionTabs.Skills
            : panel == panelPartner ? CollectionTabs.Companions : CollectionTabs.Runes;
        if (tabs != null) tabs.ShowTab(index);
        else CollectionView.Show(panel, true);
        if (panel == panelSkill) BattleServices.ReportTutorialStep(SkillTutorialStage, TutorialStep);
        else if (panel == panelPartner) BattleServices.ReportTutorialStep(CompanionTutorialStage, TutorialStep);
        else if (panel == panelRune) BattleServices.ReportTutorialStep(RuneTutorialStage, TutorialStep);
        StartMove(button);
    }

    protected override void Update()
    {
        var gm = GameManager.Instance;
        if (gm != null) RefreshLocks(gm.currentMaxSkills, gm.currentMaxCompanions, gm.currentMaxRunes);
        Move(Time.deltaTime);
    }

    /// <summary>Locks each of the skill, companion and rune tabs while its open slots are 0 or fewer.</summary>
    public void RefreshLocks(int skills, int companions, int runes)
    {
        Lock(buttonSkill, ButtonLockSkill, skills <= 0);
        Lock(buttonPartner, ButtonLockCompanion, companions <= 0);
        Lock(buttonRune, ButtonLockRune, runes <= 0);
    }

    private void Hook(Button? button, GameObject? panel) => button?.onClick.AddListener(() => ShowPanel(panel, button));

    private static void Lock(Button? button, GameObject? mark, bool locked)
    {
        CollectionView.Show(mark, locked);
        CollectionView.SetInteractable(button, !locked);
    }

    // Only the horizontal position changes: the end keeps the indicator's own height.
    private void StartMove(Button? button)
    {
        if (tap == null || button == null) return;
        moveStart = tap.anchoredPosition;
        var target = button.gameObject.rectTransform;
        moveEnd = new Vector2(target.anchoredPosition.X + (target.sizeDelta.X - tap.sizeDelta.X) / 2, moveStart.Y);
        moveElapsed = 0;
        moving = true;
    }

    private void Move(float dt)
    {
        if (!moving || tap == null) return;
        if (moveElapsed < tapMoveDuration)
        {
            tap.anchoredPosition = moveStart + (moveEnd - moveStart) * Math.Clamp(moveElapsed / tapMoveDuration, 0f, 1f);
            moveElapsed += dt;
            return;
        }
        tap.anchoredPosition = moveEnd;
        moving = false;
    }

    /// <summary>Puts the menu on the collections page's <paramref name="frame"/>: the indicator under the tab bar and a lock on each tab but the first.</summary>
    public static GrowthMenu Attach(RectTransform frame, CollectionTabs tabs, Button[] buttons, float indicatorY)
    {
        var menu = frame.gameObject.AddComponent<GrowthMenu>();
        menu.tabs = tabs;
        menu.panelWeapon = tabs.panels[CollectionTabs.Equipment];
        menu.panelSkill = tabs.panels[CollectionTabs.Skills];
        menu.panelPartner = tabs.panels[CollectionTabs.Companions];
        menu.panelRune = tabs.panels[CollectionTabs.Runes];
        menu.buttonWeapon = buttons[CollectionTabs.Equipment];
        menu.buttonSkill = buttons[CollectionTabs.Skills];
        menu.buttonPartner = buttons[CollectionTabs.Companions];
        menu.buttonRune = buttons[CollectionTabs.Runes];
        menu.ButtonLockSkill = LockMark(buttons[CollectionTabs.Skills]);
        menu.ButtonLockCompanion = LockMark(buttons[CollectionTabs.Companions]);
        menu.ButtonLockRune = LockMark(buttons[CollectionTabs.Runes]);
        var first = buttons[0].gameObject.rectTransform;
        var topLeft = new Vector2(0, 1);
        menu.tap = Rect("TabIndicator", frame, topLeft, topLeft, topLeft, new Vector2(first.anchoredPosition.X + 20, indicatorY), new Vector2(first.sizeDelta.X - 40, 8));
        AddImage(menu.tap, ArtPaths.FrameBarFill, sliced: true).raycastTarget = false;
        return menu;
    }

    private static GameObject LockMark(Button button)
    {
        var rt = button.gameObject.rectTransform;
        var mark = Rect("Lock", rt, Vector2.Zero, Vector2.Zero, new Vector2(0, 0), new Vector2(8, 8), new Vector2(44, 44));
        AddImage(mark, ArtPaths.IconLock).raycastTarget = false;
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }
}
