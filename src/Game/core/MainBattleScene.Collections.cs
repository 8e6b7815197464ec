/*
 * Fills menu page 1 with four tabs and the four panels they switch between: equipment, skills,
 * companions and runes. The tabs and empty panels are made first, in one loop, then each panel
 * gets its contents, and last come the popups laid on the main canvas. The managers are reached
 * through their Instance properties, and a missing one only loses its own links.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    public const int CollectionsPage = 1;
    public static readonly Vector2 CollectionsFrameSize = new(1042, 1300);
    public const float TabBarTop = 70f, TabHeight = 96f, TabGap = 8f;
    /// <summary>
    /// Both name arrays run in step, and their order must match the CollectionTabs constants, which
    /// index the finished panels below.
    /// </summary>
    private static readonly string[] TabNames = { "WeaponTab", "SkillTab", "CompanionTab", "RuneTab" };
    private static readonly string[] PanelNames = { "WeaponMiddle", "SkillMiddle", "CompanionMiddle", "PanelRune" };

    /// <summary>Page 1: the tab bar over the four collection panels, opening on equipment.</summary>
    static partial void AddCollections(SceneRefs refs)
    {
        var page = refs.MenuPages[CollectionsPage];
        var frame = page.Find("Frame") as RectTransform ?? page;
        frame.sizeDelta = CollectionsFrameSize;
        var tabs = frame.gameObject.AddComponent<CollectionTabs>();
        tabs.panels = new GameObject?[PanelNames.Length];
        tabs.tabFrames = new Image?[TabNames.Length];
        var gm = GameManager.Instance;
        // Equal widths after a 12 margin at both sides and three gaps: (1042 - 24 - 24) / 4 =
        // 248.5. The last tab then starts at 12 + 3 * 256.5 = 781.5 and ends at 1030.
        var width = (CollectionsFrameSize.X - 24 - TabGap * (TabNames.Length - 1)) / TabNames.Length;
        var topLeft = new Vector2(0, 1);
        var buttons = new Button[TabNames.Length];
        for (var i = 0; i < TabNames.Length; i++)
        {
            var tab = Rect(TabNames[i], frame, topLeft, topLeft, topLeft, new Vector2(12 + i * (width + TabGap), -TabBarTop), new Vector2(width, TabHeight));
            buttons[i] = CollectionTexts.BindLabel(AddButton(tab, ArtPaths.FrameButton, "", 36), TabNames[i]);
            tabs.tabFrames[i] = tab.gameObject.GetComponent<Image>();
            var mark = Rect("RedMark", tab, Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-14, -14), new Vector2(32, 32));
            AddImage(mark, ArtPaths.IconRedDot).raycastTarget = false;
            mark.gameObject.SetActive(false);
            if (gm != null) SetTabMark(gm, i, mark.gameObject);

            var panel = Rect(PanelNames[i], frame);
            // The top inset clears the tab bar: 70 + 96 + 12 = 178.
            panel.StretchToParent(12, 12, 12, TabBarTop + TabHeight + 12);
            panel.gameObject.tag = GameManager.PageTag;
            tabs.panels[i] = panel.gameObject;
        }
        // The loop above has filled every slot, so the null-forgiving mark holds here.
        var panels = Array.ConvertAll(tabs.panels, p => p!.rectTransform);
        var canvas = refs.MainCanvas.gameObject.rectTransform;
        // The hero window is looked up by name on the canvas; if it is not there yet, the
        // equipment panel is built with null.
        var weapons = WeaponMiddle.Build(panels[CollectionTabs.Equipment], canvas.Find("HeroInfoPopup")?.gameObject.GetComponent<PlayerCombatInfo>());
        SkillMiddle.Build(panels[CollectionTabs.Skills]);
        CompanionMiddle.Build(panels[CollectionTabs.Companions]);
        PanelRune.Build(panels[CollectionTabs.Runes]);
        PotenManager.Build(frame, weapons);
        tabs.ShowTab(CollectionTabs.Equipment);
        GrowthMenu.Attach(frame, tabs, buttons, -(TabBarTop + TabHeight + 2));
        AddCollectionPopups(canvas, gm);
    }

    /// <summary>The popups the collections open, over the rest; the store and the three managers get them.</summary>
    private static void AddCollectionPopups(RectTransform canvas, GameManager? gm)
    {
        var results = EnhanceResultPopup.Build(canvas);
        var equipment = EquipmentPopup.Build(canvas);
        var odds = ProbabilityTable.Build(canvas);
        var runeOdds = RuneProbabilityTable.Build(canvas);
        if (EquipmentManager.Instance is { } equipments) equipments.enhanceResultPopup = results;
        if (SkillManager.Instance is { } skills) skills.enhanceResultPopup = results;
        if (CompanionManager.Instance is { } companions) companions.enhanceResultPopup = results;
        // The three collection managers have their result popup by now, so only the links below
        // depend on the game manager.
        if (gm == null) return;
        gm.equipmentPopup = equipment;
        gm.probabilityTable = odds;
        gm.RuneProbabilityTable = runeOdds;
    }

    /// <summary>
    /// Any index other than the three named ones lands on the rune mark, so a fifth tab would
    /// overwrite it.
    /// </summary>
    private static void SetTabMark(GameManager gm, int tab, GameObject mark)
    {
        switch (tab)
        {
            case CollectionTabs.Equipment: gm.Menu2TapWeaponRedMark = mark; break;
            case CollectionTabs.Skills: gm.Menu2TapSkillRedMark = mark; break;
            case CollectionTabs.Companions: gm.Menu2TapCompanionRedMark = mark; break;
            default: gm.Menu2TapRuneRedMark = mark; break;
        }
    }
}
