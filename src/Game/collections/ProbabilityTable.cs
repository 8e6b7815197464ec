using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The grade odds of the equipment, skill or companion gacha at one gacha level: it opens on the player's level
/// (kept within 1 to 20, since level 0 is never shown) and pages through levels 1 to 20, wrapping at both ends.
/// </summary>
public sealed class ProbabilityTable : Behaviour
{
    public const string PopupName = "ProbabilityTable";
    public const int EquipmentType = 0, SkillType = 1, CompanionType = 2, RuneType = 3;
    private static readonly string[] TitleKeys = { "EquipmentOdds", "SkillOdds", "CompanionOdds" };

    /// <summary>Which gacha: 0 equipment, 1 skill, 2 companion.</summary>
    public int type;
    /// <summary>The gacha level whose row is shown.</summary>
    public int page = 1;
    public GameObject?[] Titles = new GameObject?[TitleKeys.Length];
    /// <summary>The percent label of each grade, Common first.</summary>
    public Text?[] GradeTexts = new Text?[GachaLevel.GradeCount];
    public Text? PageText;

    /// <summary>Opens on the current level of the chosen gacha with its title alone.</summary>
    public void OpenInit()
    {
        page = Math.Clamp(CurrentLevel(), 1, LastLevel);
        for (var i = 0; i < Titles.Length; i++) Titles[i]?.SetActive(i == type);
        SetPage();
    }

    /// <summary>Fills the level label and the seven percents of the row of <see cref="page"/>.</summary>
    public void SetPage()
    {
        if (PageText != null) PageText.text = "LEVEL " + page;
        var rows = Rows();
        if (rows == null || page >= rows.Count) return;
        var percents = rows[page].gradeProbabilities;
        for (var g = 0; g < percents.Length && g < GradeTexts.Length; g++)
            if (GradeTexts[g] != null) GradeTexts[g]!.text = FormatPercent(percents[g]);
    }

    public void NextPage()
    {
        page = page < LastLevel ? page + 1 : 1;
        SetPage();
    }

    public void PrevPage()
    {
        page = page > 1 ? page - 1 : LastLevel;
        SetPage();
    }

    public void ClosePopup() => gameObject.SetActive(false);

    /// <summary>A percent with four decimals: 19.8399%, 100.0000%.</summary>
    public static string FormatPercent(float percent) => percent.ToString("F4", CultureInfo.InvariantCulture) + "%";

    private int LastLevel => (Rows()?.Count ?? GachaLevel.LastLevel + 1) - 1;

    private List<GachaLevel>? Rows() => type switch
    {
        EquipmentType => EquipmentManager.Instance?.gachaLevels,
        SkillType => SkillManager.Instance?.gachaLevels,
        _ => CompanionManager.Instance?.gachaLevels,
    };

    private int CurrentLevel()
    {
        var gm = GameManager.Instance;
        if (gm == null) return 1;
        return type switch { EquipmentType => gm.equipmentGachaLevel, SkillType => gm.skillGachaLevel, _ => gm.companionGachaLevel };
    }

    /// <summary>A summon box's or tab's "OddsButton", opening the odds of <paramref name="type"/> (3: the rune odds).</summary>
    public static Button OddsButton(RectTransform parent, float x, float y, float width, float height, int type)
    {
        var button = CollectionTexts.BindLabel(AddButton(At("OddsButton", parent, x, y, width, height), ArtPaths.FrameButton, "", 32), "Odds");
        button.onClick.AddListener(() =>
        {
            if (type == RuneType) GameManager.Instance?.OpenProbabilityTableRune();
            else GameManager.Instance?.OpenProbabilityTable(type);
        });
        return button;
    }

    /// <summary>The popup over <paramref name="canvasRoot"/>, hidden; the store's opener shows it.</summary>
    public static ProbabilityTable Build(RectTransform canvasRoot)
    {
        var (rt, table) = CollectionPopups.Shell<ProbabilityTable>(canvasRoot, PopupName, new Vector2(900, 1180));
        for (var i = 0; i < TitleKeys.Length; i++)
        {
            var title = CollectionTexts.Bind(AddLabel(At(TitleKeys[i], rt, 30, -24, 840, 72), "", 48, TextAnchor.MiddleCenter, wrap: false), TitleKeys[i]);
            table.Titles[i] = title.gameObject;
        }
        AddButton(At("PrevPage", rt, 60, -120, 140, 96), ArtPaths.FrameButton, "<", 48).onClick.AddListener(table.PrevPage);
        table.PageText = AddLabel(At("PageText", rt, 220, -120, 460, 96), "LEVEL 1", 46, TextAnchor.MiddleCenter, wrap: false);
        AddButton(At("NextPage", rt, 700, -120, 140, 96), ArtPaths.FrameButton, ">", 48).onClick.AddListener(table.NextPage);
        for (var g = 0; g < GachaLevel.GradeCount; g++)
        {
            var row = At(ArtPaths.Grades[g] + "Row", rt, 60, -250 - g * 110, 780, 96);
            AddImage(row, ArtPaths.FrameSlot, sliced: true);
            AddImage(At("Frame", row, 12, -8, 80, 80), ArtPaths.GradeFrameFolder + ArtPaths.Grades[g]).raycastTarget = false;
            var grade = ArtPaths.Grades[g];
            LiveText.Bind(AddLabel(At("Grade", row, 110, -8, 340, 80), "", 40, TextAnchor.MiddleLeft, wrap: false), () => CollectionPopups.GradeName(grade));
            table.GradeTexts[g] = AddLabel(At(ArtPaths.Grades[g] + "Text", row, 460, -8, 300, 80), "", 40, TextAnchor.MiddleRight, wrap: false);
        }
        CollectionPopups.Close(rt, table.ClosePopup);
        return table;
    }
}
