using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>What the companion views show of a companion, apart from drawing it.</summary>
public static class CompanionScreen
{
    public static readonly string[] LockKeys = { "Easy2-6", "Easy4-6", "Easy7-6", "Normal1-6", "Normal6-6", "Hard2-6" };

    public static bool Equipped(GameManager gm, Companion unit) => gm.player != null && gm.player.IsCompanionEquipped(unit);

    public static CellState Cell(GameManager gm, Companion unit)
    {
        var data = unit.data;
        if (data.level <= 0) return CellState.Unowned(false);
        return CellState.OwnedAt(data.level, data.currentCount, unit.GetRequiredCountForNextLevel(), unit.CanLevelUp(), Equipped(gm, unit), false);
    }

    /// <summary>A shot's damage before its bonuses: the power raised by the hero's companion damage.</summary>
    public static BigInteger Power(CompanionData data, int increase)
    {
        return increase > 0 ? data.attackPower + data.attackPower * increase / 100 : data.attackPower;
    }

    /// <summary>Seconds between shots after the hero's companion speed.</summary>
    public static float Period(CompanionData data, int speedIncrease) => data.attackSpeed * (100 - speedIncrease) * 0.01f;

    public static string Description(BigInteger power, float period) =>
        "<color=red>" + GameManager.GetCoinText(power) + "</color>\n" + string.Format(CultureInfo.InvariantCulture, "{0:F1} {1}", period, "s");

    public static SlotState Slot(GameManager gm, int index, bool select, out Companion? unit)
    {
        var locked = index >= gm.currentMaxCompanions;
        var held = index < gm.equippedCompanions.Count ? gm.equippedCompanions[index] : null;
        unit = held == null || held.num == 0 ? null : gm.GetCompanionByGradeAndNum(held.companionGrade, held.num);
        var filled = unit != null;
        return new SlotState(locked, filled, filled ? unit!.data.level : 0, !select && !filled && !locked, select && !locked, false);
    }

    /// <summary>Draws slot <paramref name="index"/> on its cell; returns the unit it holds.</summary>
    public static Companion? DrawSlot(SlotCell cell, GameManager gm, int index, bool select)
    {
        var state = Slot(gm, index, select, out var unit);
        cell.Apply(state, unit?.data.gradeImagePath ?? "", unit?.data.companionImagePath ?? "", state.Locked ? LockText(index) : "", Color.white);
        return unit;
    }

    public static string LockText(int index)
    {
        var key = LockKeys[Math.Clamp(index, 0, LockKeys.Length - 1)];
        return LanguageManager.Instance?.GetCompanionLock(key) ?? key;
    }

    /// <summary>A soul mark at (x, y): its own image the highlight, the soul's picture on its child "Image".</summary>
    public static Image BuildSoul(RectTransform parent, string name, float x, float y, float size, out Image picture)
    {
        var mark = GachaPage.At(name, parent, x, y, size, size);
        var highlight = UiBuild.AddImage(mark, ArtPaths.IconRedDot);
        highlight.raycastTarget = false;
        highlight.color = new Color(1, 0.9f, 0.3f);
        highlight.enabled = false;
        picture = CollectionView.Picture(mark, "Image", 4, -4, size - 8, size - 8, ArtPaths.Soul(1));
        mark.gameObject.SetActive(false);
        return highlight;
    }

    private static readonly Sprite?[] DrawnSouls = new Sprite?[CompanionManager.SoulIds];
    private static Runtime? soulsOf;

    /// <summary>The manager's picture of a soul, else the drawn one of its path, looked up once per id.</summary>
    public static Sprite SoulSprite(int id)
    {
        var manager = CompanionManager.Instance;
        if (manager != null && id >= 0 && id < manager.SoulSprite.Length && manager.SoulSprite[id] is { } given) return given;
        if (id < 0 || id >= DrawnSouls.Length) return Resources.LoadSprite(ArtPaths.Soul(id));
        if (!ReferenceEquals(soulsOf, Runtime.Current))
        {
            Array.Clear(DrawnSouls);
            soulsOf = Runtime.Current;
        }
        return DrawnSouls[id] ??= Resources.LoadSprite(ArtPaths.Soul(id));
    }

    /// <summary>
    /// One soul mark: hidden for id 0, else its sprite on <paramref name="picture"/>; <paramref name="highlight"/>,
    /// when given, lights while <paramref name="lit"/> and the id is the active soul.
    /// </summary>
    public static void DrawSoul(GameObject? mark, Image? picture, Image? highlight, int id, bool lit)
    {
        CollectionView.Show(mark, id != 0);
        if (id == 0) return;
        var sprite = SoulSprite(id);
        if (picture != null && !ReferenceEquals(picture.sprite, sprite)) picture.sprite = sprite;
        var on = lit && CompanionManager.Instance is { } m && m.actSoulNum == id;
        if (highlight != null && highlight.enabled != on) highlight.enabled = on;
    }
}
