/*
 * Builds a tappable button for one limited offer and keeps its countdown current. Build fixes the
 * offer's number, which serves to find the pack's name, to ask GameManager for the time left and
 * to open the right popup. Update polls that time but rewrites the label only when the whole
 * second changes. ShopPages decides whether the button is visible.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>A running limited offer on the package page: its name and time left; tapped, its popup opens.</summary>
public sealed class ShopOfferButton : Behaviour
{
    public static readonly Vector2 Size = new(326, 96);

    public string number = "";
    public Text? TimeText;
    private GameManager? gm;
    /// <summary>
    /// The second last written; -1 makes the first Update write even a time of 0.
    /// </summary>
    private int shownSeconds = -1;

    public static ShopOfferButton Build(RectTransform page, string number, Vector2 topLeftAt)
    {
        var topLeft = new Vector2(0, 1);
        var rt = Rect("OfferInapp" + number, page, topLeft, topLeft, topLeft, topLeftAt, Size);
        AddImage(rt, ArtPaths.FrameButtonRed, sliced: true);
        var offer = rt.gameObject.AddComponent<ShopOfferButton>();
        offer.number = number;
        // The number must exist in the catalogue, as the name label reads the pack without a
        // check.
        var pack = PackCatalog.Find(Pack.IdPrefix + number)!;
        LiveText.Bind(AddLabel(Rect("NameText", rt, topLeft, topLeft, topLeft, new Vector2(12, -4), new Vector2(Size.X - 24, 46)), "", 28, TextAnchor.MiddleLeft, wrap: false),
            () => LanguageManager.AdWord(pack.PanelName)).raycastTarget = false;
        offer.TimeText = AddLabel(Rect("TimeText", rt, topLeft, topLeft, topLeft, new Vector2(12, -50), new Vector2(Size.X - 24, 40)), "", 28, TextAnchor.MiddleLeft, wrap: false);
        offer.TimeText.raycastTarget = false;
        rt.gameObject.AddComponent<Button>().onClick.AddListener(() => GameManager.Instance?.OpenOfferPopup(number));
        return offer;
    }

    protected override void Start() => gm = GameManager.Instance;

    protected override void Update()
    {
        if (gm == null || TimeText == null) return;
        // The fraction is cut off, so 59.9 seconds left reads as 59.
        var seconds = (int)gm.OfferTime(number);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        // Hours are not wrapped into days: 3725 seconds give 01:02:05, and 100000 give 27:46:40.
        TimeText.text = $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
    }
}
