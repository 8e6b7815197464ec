using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public partial class TileManager
{
    public const int BonusDiamonds = 100;
    public const string RewardIconTag = "RewardIcon";
    public const int DiamondIcon = 0, PointIcon = 1;
    private const float IconSeconds = 0.5f;
    // One world unit of the board in canvas units (the camera frame is 10 units tall).
    private const float IconRise = Canvas.ReferenceHeight / 10f;
    private const int BonusBudgetPathLength = 5;
    private const float BonusThresholdPerCell = 2.5f;
    private const float ColourOnlyChance = 90f;

    /// <summary>The canvas holding the floating icons, and their pictures: entry 0 diamonds, entry 1 master points.</summary>
    public RectTransform? rewardCanvas;
    public Sprite?[] rewardSprites = Array.Empty<Sprite?>();
    public int rewardObjCnt;
    /// <summary>What each release paid in this run, for the run's summary.</summary>
    public readonly List<Dictionary<string, object?>> releases = new();

    /// <summary>A path's master points: 2n − 1, raised by the percent bonus, truncated.</summary>
    public static int PathPoints(int cells, int bonusPercent)
    {
        if (cells < 1) return 0;
        var r = 2 * cells - 1;
        if (bonusPercent > 0) r += r * bonusPercent / 100;
        return r;
    }

    public void BonusReward(Tile tile)
    {
        if (gm == null) return;
        gm.dia += BonusDiamonds;
        ShowRewardOnTiles(DiamondIcon, BonusDiamonds, tile);
    }

    /// <summary>Pays a released path of <paramref name="plain"/> plain cells; with no item armed it spends one touch.</summary>
    public void PayPath(int plain, int bonus, Tile? anchor, int length)
    {
        if (gm == null || length == 0) return;
        var points = PathPoints(plain, gm.player?.finalMasterPointIncrease ?? 0);
        var touch = plain >= 1 && !UseItem;
        if (plain >= 1)
        {
            gm.masterPoint += points;
            if (anchor != null) ShowRewardOnTiles(PointIcon, points, anchor);
            if (touch) gm.tileTouchCnt--;
        }
        releases.Add(new Dictionary<string, object?>
        {
            ["kind"] = UseItem ? "bomb" : "path", ["cells"] = length, ["bonus"] = bonus, ["points"] = points, ["touch"] = touch,
        });
    }

    /// <summary>Redraws the released cells; a path of five or more may leave one bonus cell.</summary>
    public void RefillTiles(List<Tile> path)
    {
        var random = Runtime.Current.Random;
        var budget = path.Count >= BonusBudgetPathLength ? 1 : 0;
        var threshold = path.Count * BonusThresholdPerCell;
        foreach (var t in path)
        {
            if (budget > 0 && random.Range(0f, 100f) < threshold)
            {
                budget--;
                t.Init(BonusSprite, Tile.WildNumber, true);
                continue;
            }
            var n = random.Range(0f, 100f) < ColourOnlyChance ? random.Range(0, ColourCount) : random.Range(0, Tile.WildNumber + 1);
            t.Init(Face(n), n, false);
        }
    }

    /// <summary>A floating icon with its amount over a cell, rising and fading for half a second.</summary>
    public void ShowRewardOnTiles(int icon, int amount, Tile tile)
    {
        var camera = tileSelector?.mainCamera;
        if (rewardCanvas == null || camera == null) return;
        var at = camera.WorldToCanvas(tile.transform.position, Canvas.ReferenceSize);
        var rt = Rect("RewardIcon", rewardCanvas, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), at, new Vector2(150, 80));
        rt.gameObject.tag = RewardIconTag;
        var picture = Rect("Icon", rt, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(64, 64));
        var image = picture.gameObject.AddComponent<Image>();
        image.sprite = icon < rewardSprites.Length ? rewardSprites[icon] : null;
        image.raycastTarget = false;
        var label = AddLabel(Rect("Amount", rt, new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(-70, 0)),
            amount.ToString(), 44, TextAnchor.MiddleLeft, false);
        label.raycastTarget = false;
        rewardObjCnt++;
        image.TweenFade(0f, IconSeconds);
        label.TweenFade(0f, IconSeconds);
        rt.TweenAnchorPos(at + new Vector2(0, IconRise), IconSeconds).OnComplete(() =>
        {
            rewardObjCnt--;
            Destroy(rt.gameObject);
        });
    }

    public void DeleteAllRewardIcons()
    {
        foreach (var icon in GameObject.FindGameObjectsWithTag(RewardIconTag))
        {
            Tween.KillAll(icon.rectTransform);
            Destroy(icon);
        }
        rewardObjCnt = 0;
    }
}
