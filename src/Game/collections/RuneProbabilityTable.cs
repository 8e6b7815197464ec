using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The rune gacha's fixed odds: 99 % a normal rune, 1 % a skill or support rune of the grades below.</summary>
public static class RuneProbabilityTable
{
    public const string PopupName = "RuneProbabilityTable";

    /// <summary>The skill and support rune grades (Uncommon to Exotic) and their chances within that 1 %.</summary>
    public static readonly (string Grade, string Percent)[] GradeOdds =
    {
        ("Uncommon", "39.9%"), ("Rare", "30%"), ("Epic", "20%"), ("Legendary", "9%"), ("Mythic", "1%"), ("Exotic", "0.1%"),
    };

    /// <summary>The panel over <paramref name="canvasRoot"/>, hidden; the store shows and hides it.</summary>
    public static GameObject Build(RectTransform canvasRoot)
    {
        var (rt, _) = CollectionPopups.Shell<CanvasGroup>(canvasRoot, PopupName, new Vector2(900, 1280));
        CollectionTexts.Bind(AddLabel(At("Title", rt, 30, -24, 840, 72), "", 48, TextAnchor.MiddleCenter, wrap: false), "RuneOdds");
        Line(rt, "NormalRow", 0, () => CollectionTexts.Words("NormalRune"), "99%");
        Line(rt, "SpecialRow", 1, () => CollectionTexts.Words("SpecialRune"), "1%");
        CollectionTexts.Bind(AddLabel(At("SpecialNote", rt, 60, -340, 780, 90), "", 34, TextAnchor.MiddleCenter), "SpecialRuneNote");
        for (var g = 0; g < GradeOdds.Length; g++)
        {
            var grade = GradeOdds[g].Grade;
            var row = Line(rt, grade + "Row", g + 3.1f, () => CollectionPopups.GradeName(grade), GradeOdds[g].Percent);
            AddImage(At("Frame", row, 12, -8, 80, 80), ArtPaths.GradeFrameFolder + grade).raycastTarget = false;
        }
        CollectionPopups.Close(rt, () => GameManager.Instance?.CloseProbabilityTableRune());
        return rt.gameObject;
    }

    private static RectTransform Line(RectTransform popup, string name, float index, Func<string> caption, string percent)
    {
        var row = At(name, popup, 60, -120 - index * 110, 780, 96);
        AddImage(row, ArtPaths.FrameSlot, sliced: true);
        LiveText.Bind(AddLabel(At("Caption", row, 110, -8, 400, 80), "", 38, TextAnchor.MiddleLeft, wrap: false), caption);
        AddLabel(At("Percent", row, 520, -8, 240, 80), percent, 40, TextAnchor.MiddleRight, wrap: false);
        return row;
    }
}
