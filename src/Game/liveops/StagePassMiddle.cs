using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One pass page: a scrolled list of its 49 rows, built the first time the page shows.</summary>
public class StagePassMiddle : Behaviour
{
    public DifficultyType difficultyType;
    public RectTransform? content;
    public ScrollRect? PassRect;
    /// <summary>The anchored y that puts each row at the top of the list.</summary>
    public int[] scrollY = Array.Empty<int>();
    /// <summary>Makes the cell of row <c>passId</c> under the content; set by the scene builder.</summary>
    public Func<RectTransform, int, StagePassMiddle, StagePassBox>? cellBuilder;

    private bool started;

    /// <summary>The list's anchored y, or null before the page first showed.</summary>
    public float? AnchoredY => started && content != null ? content.anchoredPosition.Y : null;

    protected override void Start()
    {
        var rows = StagePassManager.Instance?.Rows(difficultyType);
        var count = rows?.Count ?? 0;
        scrollY = new int[count];
        for (var i = 0; i < count; i++)
        {
            scrollY[i] = StagePassManager.RowHeight * i;
            if (content != null) cellBuilder?.Invoke(content, rows![i].id, this);
        }
        started = true;
        SetPage();
    }

    /// <summary>Scrolls the list so the row before the first one with something left to take is at the top.</summary>
    public void SetPage()
    {
        var gm = GameManager.Instance;
        if (!started || content == null || gm == null || scrollY.Length == 0) return;
        var claims = StagePassManager.Claims(gm, difficultyType);
        var index = Math.Min(StagePassManager.ScrollIndex(claims, StagePassManager.PaidOpen(gm, difficultyType)), scrollY.Length - 1);
        content.anchoredPosition = new Vector2(0, scrollY[index]);
    }
}
