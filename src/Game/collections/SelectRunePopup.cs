using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;

namespace IdleArcher.Game;

/// <summary>The seven-cell slot chooser of a rune popup, holding the rune waiting for a slot.</summary>
public sealed class SelectRunePopup : Behaviour
{
    public Rune? rune;
    /// <summary>The popup to close once a slot took the rune.</summary>
    public Behaviour? owner;

    public static SelectRunePopup Build(RectTransform popup, Vector2 size, Behaviour owner)
    {
        var cover = Cover(popup, "SelectRunePopup");
        var chooser = cover.gameObject.AddComponent<SelectRunePopup>();
        chooser.owner = owner;
        for (var i = 0; i < 7; i++)
        {
            var cell = SlotCell.Build(cover, "EquipRuneBoxSelect" + i, 75 + i % 4 * 190, -150 - i / 4 * 220);
            var box = cell.gameObject.AddComponent<EquipRuneBoxSelect>();
            box.num = i;
            box.cell = cell;
            box.selectRunePopup = chooser;
        }
        Button(cover, "CloseButton", (size.X - 300) / 2, -(size.Y - 120), 300, 96, ArtPaths.FrameButton, "Close").onClick.AddListener(chooser.Close);
        return chooser;
    }

    public void Open(Rune waiting)
    {
        rune = waiting;
        gameObject.SetActive(true);
    }

    public void Close() => gameObject.SetActive(false);

    /// <summary>The chooser rule on slot <paramref name="slot"/>, then the chooser and its popup close.</summary>
    public void ChangeRune(int slot)
    {
        if (rune == null || RuneManager.Instance is not { } runes) return;
        runes.ChangeRuneInSlot(rune, slot);
        Close();
        owner?.gameObject.SetActive(false);
    }
}
