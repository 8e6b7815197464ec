/*
 * Shows the hero's final stats in a scrolling panel of name and value rows. Build creates the
 * panel and hands over the row container; from then on, enabling the panel triggers RefreshStat,
 * which drops the old rows, reads the values from the current player through ValueText and adds a
 * new row per key. The keys in statNames tie the parts together: they set the row order, select
 * the format and look up the translated label. Without a player the rows still appear, with "0" as
 * their value.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The hero's 24 final stats as name and value rows, rebuilt each time the panel is shown and left as they are while it stays open.</summary>
public sealed class StatDisplay : Behaviour
{
    public static readonly Vector2 PopupSize = new(1000, 1800);
    public const float RowHeight = 60;
    /// <summary>
    /// The 16 taken off matches the layout's left and right padding of 8 each, giving rows 924
    /// wide.
    /// </summary>
    private const float ViewportWidth = 940, RowWidth = ViewportWidth - 16;

    /// <summary>
    /// Null until Build assigns it; a refresh before that stores the values but creates no rows.
    /// </summary>
    public RectTransform? statContent;
    /// <summary>
    /// Array order is display order. A new stat needs its key here and a case in ValueText,
    /// otherwise its row reads "0".
    /// </summary>
    public readonly string[] statNames =
    {
        "finalAttackPower", "finalHealth", "finalHealthRegen", "finalAttackSpeed", "finalCriticalDamage", "finalCriticalChance",
        "finalMultiShotChance", "finalTripleShotChance", "finalNormalMonsterDamage", "finalBossMonsterDamage", "finalSkillDamage",
        "finalGetGoldIncrease", "finalMovingSpeed", "finalCompanionAttakIncrease", "finalCompanionAttackSpeedIncrease",
        "finalMasterPointIncrease", "finalEvasion", "finalLifesteal", "finalSkillCooldown", "finalDamageReduction",
        "finalSkillDamageIncrease", "finalSkillCritChance", "finalSkillDoubleShotChance", "finalCompanionCritChance",
    };
    /// <summary>
    /// Texts from the last refresh by stat key, left empty when there was no player.
    /// </summary>
    public readonly Dictionary<string, string> statValues = new();
    /// <summary>
    /// The rows made by the last refresh, kept so that the next one can remove them.
    /// </summary>
    public readonly List<GameObject> statBoxex = new();

    public void Open() => gameObject.SetActive(true);

    public void Close() => gameObject.SetActive(false);

    /// <summary>
    /// Reading the stats here means that closing and reopening the panel is what brings them up to
    /// date.
    /// </summary>
    protected override void OnEnable() => RefreshStat();

    /// <summary>
    /// Replaces the rows by one per key of <see cref="statNames"/> from the current final stats. The old rows leave the
    /// container at once, so it never holds more than one set, even before their end-of-frame destroy.
    /// </summary>
    public void RefreshStat()
    {
        foreach (var row in statBoxex)
        {
            row.transform.SetParent(null);
            Destroy(row);
        }
        // Both collections are emptied before the player check, so values of an earlier player
        // can't linger when there is none now.
        statBoxex.Clear();
        statValues.Clear();
        var hero = GameManager.Instance?.player;
        if (hero != null)
            foreach (var key in statNames) statValues[key] = ValueText(hero, key);
        if (statContent == null) return;
        foreach (var key in statNames)
        {
            // Falls back to the raw key while no LanguageManager exists or when it returns null.
            var label = LanguageManager.Instance?.GetStatNames(key) ?? key;
            statBoxex.Add(BuildRow(statContent, label, statValues.TryGetValue(key, out var value) ? value : "0"));
        }
    }

    /// <summary>The rows under the container now.</summary>
    public int RowCount => statContent?.childCount ?? 0;

    /// <summary>The shown text of stat <paramref name="key"/>, in the invariant culture.</summary>
    public static string ValueText(Player hero, string key)
    {
        // Keeps the decimal point the same whatever the device's locale; the large amounts go
        // through GetCoinText instead.
        var inv = CultureInfo.InvariantCulture;
        // The unit depends on the stat: attack speed is stored in hundredths, so 150 shows as
        // "1.50", while the critical and multi-shot chances are in tenths of a percent. A key
        // without a case gives "0" rather than an exception.
        return key switch
        {
            "finalAttackPower" => GameManager.GetCoinText(hero.finalAttackPower),
            "finalHealth" => GameManager.GetCoinText(hero.finalHealth),
            "finalHealthRegen" => GameManager.GetCoinText(hero.finalHealthRegen),
            "finalAttackSpeed" => (hero.finalAttackSpeed * 0.01).ToString("F2", inv),
            "finalCriticalDamage" => GameManager.GetCoinText(hero.finalCriticalDamage) + "%",
            "finalCriticalChance" => PerMille(hero.finalCriticalChance),
            "finalMultiShotChance" => PerMille(hero.finalMultiShotChance),
            "finalTripleShotChance" => PerMille(hero.finalTripleShotChance),
            "finalNormalMonsterDamage" => hero.finalNormalMonsterDamage.ToString(inv) + "%",
            "finalBossMonsterDamage" => hero.finalBossMonsterDamage.ToString(inv) + "%",
            "finalSkillDamage" => hero.finalSkillDamage.ToString(inv) + "%",
            "finalGetGoldIncrease" => Whole(hero.finalGetGoldIncrease),
            "finalMovingSpeed" => hero.finalMovingSpeed.ToString("F2", inv),
            "finalCompanionAttakIncrease" => Whole(hero.finalCompanionAttakIncrease),
            "finalCompanionAttackSpeedIncrease" => Whole(hero.finalCompanionAttackSpeedIncrease),
            "finalMasterPointIncrease" => Whole(hero.finalMasterPointIncrease),
            "finalEvasion" => hero.finalEvasion.ToString("F2", inv) + "%",
            "finalLifesteal" => hero.finalLifesteal.ToString("F2", inv) + "%",
            "finalSkillCooldown" => hero.finalSkillCooldown.ToString("F2", inv) + "%",
            "finalDamageReduction" => Whole(hero.finalDamageReduction),
            "finalSkillDamageIncrease" => Whole(hero.finalSkillDamageIncrease),
            "finalSkillCritChance" => Whole(hero.finalSkillCritChance),
            "finalSkillDoubleShotChance" => Whole(hero.finalSkillDoubleShotChance),
            "finalCompanionCritChance" => Whole(hero.finalCompanionCritChance),
            _ => "0",
        };
    }

    /// <summary>
    /// Turns tenths of a percent into a percentage with one decimal: 255 becomes "25.5%" and 1000
    /// becomes "100.0%".
    /// </summary>
    private static string PerMille(int value) => (value * 0.1).ToString("F1", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// For values already in whole percent: 25 becomes "25%".
    /// </summary>
    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>One row: "NameText" on the left, "ValueText" on the right.</summary>
    public static GameObject BuildRow(RectTransform content, string name, string value)
    {
        // Position 0, 0 is enough because the container's layout group stacks the rows.
        var row = At("StatRow", content, 0, 0, RowWidth, RowHeight);
        AddImage(row, ArtPaths.FrameSlot, sliced: true).raycastTarget = false;
        // Name and value split the row 60 to 40 with a margin of 20 at the outer edges: the name
        // spans 20 to 554.4, the value 554.4 to 904 of 924. Neither wraps, so a long text doesn't
        // add a second line to the fixed row height.
        AddLabel(At("NameText", row, 20, -4, RowWidth * 0.6f - 20, RowHeight - 8), name, 30, TextAnchor.MiddleLeft, wrap: false);
        AddLabel(At("ValueText", row, RowWidth * 0.6f, -4, RowWidth * 0.4f - 20, RowHeight - 8), value, 30, TextAnchor.MiddleRight, wrap: false);
        return row.gameObject;
    }

    /// <summary>The hidden panel on <paramref name="canvas"/>: its title, the scrolling rows and "CloseButton".</summary>
    public static StatDisplay Build(RectTransform canvas)
    {
        var (rt, display) = CollectionPopups.Shell<StatDisplay>(canvas, "StatDisplay", PopupSize);
        GrowthTexts.Bind(AddLabel(At("Title", rt, 40, -30, PopupSize.X - 80, 80), "", 48, TextAnchor.MiddleCenter, wrap: false), "FinalStats");
        // Leaves 130 above for the title and 170 below, so the viewport is 1500 high. The 24 rows
        // need 24 * 60 + 23 * 4 + 16 = 1548, slightly more than fits, which is why the list
        // scrolls.
        var viewport = At("Scroll", rt, 30, -130, ViewportWidth, PopupSize.Y - 130 - 170);
        AddImage(viewport, ArtPaths.FrameSlot, sliced: true);
        // The mask clips rows to the frame image on the same object, and showMaskGraphic keeps
        // that frame visible.
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = true;
        // Anchored across the viewport's top edge with the pivot at the top, so added rows extend
        // the content downwards.
        var content = Rect("Content", viewport, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 4;
        layout.padding = new RectOffset(8, 8, 8, 8);
        content.gameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        // From here on RefreshStat has a place for its rows; this has to be set before the panel
        // is first opened.
        display.statContent = content;
        CollectionPopups.Close(rt, display.Close);
        return display;
    }
}
