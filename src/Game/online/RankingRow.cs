/*
 * Writes a parsed RankEntry into whichever widgets a row owns. Build creates the full line used by
 * the list and by the player's own place, while the podium attaches the same component to its own
 * layout with fewer widgets. Show is the shared path for them all and can be called repeatedly,
 * since each call overwrites the earlier entry.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>One line of the board, and the player's own line: rank or trophy, portrait, nickname, power and stage.</summary>
public sealed class RankingRow : Behaviour
{
    public static readonly Vector2 Size = new(880, 120);

    /// <summary>
    /// Each may be null; Show leaves out what a layout lacks.
    /// </summary>
    public Text? RankText, NicknameText, CombatText, StageText;
    public Image? TrophyImage, SkinImage;

    public void Show(RankEntry entry, RankingPopup popup)
    {
        var trophy = entry.Rank is >= 1 and <= 3;
        // Rank 0 reads "-", rank 2 is left blank because its trophy stands in, and rank 17 reads
        // "17".
        if (RankText != null) RankText.text = entry.Rank <= 0 ? RankEntry.Unknown : trophy ? "" : entry.Rank.ToString(CultureInfo.InvariantCulture);
        if (TrophyImage != null)
        {
            // Set both ways, so a line that held a top-three entry loses its trophy when a lower
            // rank is shown.
            TrophyImage.gameObject.SetActive(trophy);
            // The guard keeps the index within 0 to 2; other ranks have no sprite to look up.
            if (trophy) TrophyImage.sprite = popup.RankerTrophy[entry.Rank - 1];
        }
        if (SkinImage != null) SkinImage.sprite = RankingPopup.Portrait(entry.Skin);
        if (NicknameText != null) NicknameText.text = entry.Nickname;
        if (CombatText != null) CombatText.text = entry.CombatText;
        if (StageText != null) StageText.text = entry.StageText;
    }

    public static RankingRow Build(string name, RectTransform parent)
    {
        var rt = Rect(name, parent);
        // The scroll list is given this same size for its rows. RankingPopup stretches the
        // player's own line to its box after building it.
        rt.sizeDelta = Size;
        AddImage(rt, ArtPaths.FrameButtonGrey, sliced: true);
        var row = rt.gameObject.AddComponent<RankingRow>();
        var left = new Vector2(0, 0.5f);
        row.RankText = AddLabel(Rect("RankText", rt, left, left, left, new Vector2(10, 0), new Vector2(100, 90)), "", 40, TextAnchor.MiddleCenter, wrap: false);
        // Shares the left edge with the rank text; they do not clash because Show blanks the text
        // whenever the trophy is visible.
        row.TrophyImage = AddImage(Rect("Trophy", rt, left, left, left, new Vector2(20, 0), new Vector2(80, 80)), ArtPaths.IconTrophy(1));
        row.SkinImage = AddImage(Rect("SkinImage", rt, left, left, left, new Vector2(120, 0), new Vector2(100, 100)), ArtPaths.IconTrophy(1));
        row.NicknameText = AddLabel(Rect("NicknameText", rt, left, left, left, new Vector2(236, 20), new Vector2(340, 56)), "", 36, TextAnchor.MiddleLeft, wrap: false);
        row.StageText = AddLabel(Rect("StageText", rt, left, left, left, new Vector2(236, -28), new Vector2(340, 44)), "", 28, TextAnchor.MiddleLeft, wrap: false);
        var right = new Vector2(1, 0.5f);
        row.CombatText = AddLabel(Rect("CombatText", rt, right, right, right, new Vector2(-24, 0), new Vector2(260, 70)), "", 38, TextAnchor.MiddleRight, wrap: false);
        return row;
    }
}
