using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class TileManager
{
    public const int Rainbow = 0, Bomb = 1;
    public const int ButtonSound = 3, BombSound = 12, RainbowSound = 13;

    /// <summary>
    /// Arms an item. Refused while a release or an effect runs: a release already counted as a path would otherwise
    /// end as an item effect and keep its touch.
    /// </summary>
    public void ClickUseItem(int type)
    {
        if (gm == null || (type != Rainbow && type != Bomb) || tileSelector is { rewarding: true }) return;
        if ((type == Rainbow ? gm.tileItemRainbow : gm.tileItemBomb) <= 0) return;
        SoundEffectManager.Play(ButtonSound);
        if (tileSelector != null)
        {
            tileSelector.itemUseSetting = false;
            tileSelector.ResetTilesToDefault();
        }
        UseItemType = type;
        UseItem = true;
        SetActive(UseItemPanel, true);
        SetActive(ItemMarkRainbow, type == Rainbow);
        SetActive(ItemMarkBomb, type == Bomb);
    }

    public void CancelUseItem()
    {
        if (tileSelector is { rewarding: true }) return;
        tileSelector?.ResetTilesToDefault();
        if (tileSelector != null) tileSelector.itemUseSetting = false;
        UseItem = false;
        SetActive(UseItemPanel, false);
        SetActive(ItemMarkRainbow, false);
        SetActive(ItemMarkBomb, false);
    }

    /// <summary>Marks the armed item's targets: every plain coloured cell.</summary>
    public void MarkItemTargets()
    {
        tileSelector?.ResetTilesToDefault();
        foreach (var t in tiles) t.SetState(IsItemTarget(t) ? Tile.TileState.Highlighted : Tile.TileState.Darkened);
    }

    private static bool IsItemTarget(Tile t) => !t.IsWild && !t.bonusTile;

    /// <summary>The armed item on a pressed cell; a wild or bonus cell is ignored and the item stays armed.</summary>
    public void ApplyItem(Tile target)
    {
        var selector = tileSelector;
        if (gm == null || selector == null || !UseItem || selector.rewarding || !IsItemTarget(target)) return;
        selector.rewarding = true;
        if (UseItemType == Rainbow)
        {
            target.Init(Face(Tile.WildNumber), Tile.WildNumber, false);
            gm.tileItemRainbow--;
            SoundEffectManager.Play(RainbowSound);
            selector.EndItemSoon();
            return;
        }
        selector.ResetTilesToDefault();
        foreach (var t in tiles)
            if (t.tileNumber == target.tileNumber)
            {
                t.SetState(Tile.TileState.Highlighted);
                selector.highlightedTiles.Add(t);
            }
        gm.tileItemBomb--;
        SoundEffectManager.Play(BombSound);
        selector.StartCoroutine(selector.HideAndRandomizeTiles());
    }

    private static void SetActive(GameObject? go, bool on) => go?.SetActive(on);
}
