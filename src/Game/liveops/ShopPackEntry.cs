using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// A pack's entry on a shop page ("PackageInapp2001"): its name, its lines as reward boxes, and the buy button with
/// the display price. Owned permanent packs leave the page; a periodic pack bought this period cannot be bought again.
/// </summary>
public sealed class ShopPackEntry : Behaviour
{
    public Pack? pack;
    public Button? BuyButton;
    public bool hideWhenSoldOut;

    private GameManager? gm;

    public static ShopPackEntry Build(RectTransform page, Pack pack, Vector2 topLeftAt, Vector2 size, float boxSize)
    {
        var topLeft = new Vector2(0, 1);
        var rt = Rect("PackageInapp" + pack.Number, page, topLeft, topLeft, topLeft, topLeftAt, size);
        AddImage(rt, ArtPaths.FrameSlot, sliced: true);
        var entry = rt.gameObject.AddComponent<ShopPackEntry>();
        entry.pack = pack;
        entry.hideWhenSoldOut = pack.kind is PackKind.Permanent or PackKind.Offer;
        LiveText.Bind(AddLabel(Rect("NameText", rt, topLeft, topLeft, topLeft, new Vector2(16, -6), new Vector2(size.X - 32, 46)), "", 34, TextAnchor.MiddleLeft, wrap: false),
            () => LanguageManager.AdWord(pack.PanelName));
        var row = Rect("Contents", rt, topLeft, topLeft, new Vector2(0, 0.5f), new Vector2(14, -56 - (boxSize + 40) / 2), new Vector2(size.X - 28, boxSize + 40));
        PackContents.Draw(row, pack, boxSize);
        var bottomRight = new Vector2(1, 0);
        var buy = AddButton(Rect("BuyButton", rt, bottomRight, bottomRight, bottomRight, new Vector2(-12, 10), new Vector2(200, 70)), ArtPaths.FrameButtonGreen, pack.price, 32);
        buy.onClick.AddListener(() => LocalStore.Instance?.Buy(pack.id));
        entry.BuyButton = buy;
        return entry;
    }

    /// <summary>Entries side by side from <paramref name="x"/>, <paramref name="y"/> below the page's top.</summary>
    public static void Row(RectTransform page, string[] numbers, float x, float y, Vector2 size, float boxSize, float gap)
    {
        for (var i = 0; i < numbers.Length; i++)
        {
            var pack = PackCatalog.Find(Pack.IdPrefix + numbers[i]);
            if (pack != null) Build(page, pack, new Vector2(x + i * (size.X + gap), y), size, boxSize);
        }
    }

    protected override void OnEnable()
    {
        gm = GameManager.Instance;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (gm == null || pack == null || BuyButton == null) return;
        var soldOut = gm.PackSoldOut(pack) || gm.unsellablePacks.Contains(pack.id);
        if (hideWhenSoldOut && soldOut && gameObject.activeSelf) gameObject.SetActive(false);
        BuyButton.interactable = !soldOut;
    }
}
