/*
 * Builds a skin's card and keeps it current by polling. Build lays out the parts and stores the
 * references that Update then uses to copy ownership, wear, name, grade and level from the live
 * game state. A tap only passes the card's id to the popup; the card itself never changes a skin.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>One skin's card on the skin screen: name, grade, level and the worn, owned, unowned and lock markers; a tap selects it.</summary>
public sealed class SkinCard : Behaviour
{
    public static readonly Vector2 Size = new(134, 214);

    public int id;
    public SkinPopup? skinPopup;
    public Skin? skin;
    public Text? NameText, GradeText, LevelText;
    public GameObject? LevelMark, Equip, Owned, Unowned, Lock;

    /// <summary>
    /// Last values written to the labels, so text is set only on a change; -1 lets the first real
    /// level through.
    /// </summary>
    private int shownLevel = -1;
    private string? shownLanguage;

    public void SelectSkin() => skinPopup?.Select(id);

    protected override void Update()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        // Looked up by id on each update rather than kept, so the card follows a replaced record;
        // an unknown id leaves the card as it was.
        skin = SkinManager.Record(gm, id);
        if (skin == null) return;
        var owned = skin.playerSkin.owned;
        var worn = gm.currentSkin == id;
        CollectionView.Show(Lock, !owned);
        CollectionView.Show(LevelMark, owned);
        // Worn takes precedence over ownership here, so exactly one foot marker shows: owned and
        // worn gives Equip alone, owned but not worn gives Owned. The lock above depends on
        // ownership only.
        CollectionView.Show(Owned, owned && !worn);
        CollectionView.Show(Unowned, !owned && !worn);
        CollectionView.Show(Equip, worn);
        var language = LanguageManager.Instance?.GetCurrentLanguage();
        // Compared by reference, so a different string object triggers a rewrite even if its text
        // is equal. The grade is refreshed only along with the name.
        if (!ReferenceEquals(language, shownLanguage) && NameText != null)
        {
            shownLanguage = language;
            NameText.text = LanguageManager.Instance?.GetSkinName(skin.name) ?? skin.name;
            if (GradeText != null) GradeText.text = skin.grade;
        }
        if (skin.playerSkin.level != shownLevel && LevelText != null)
        {
            shownLevel = skin.playerSkin.level;
            LevelText.text = "Lv." + shownLevel.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Card <paramref name="cardId"/> of <paramref name="popup"/>, named "SkinCard{id}", at (x, y) of <paramref name="parent"/>.</summary>
    public static SkinCard Build(RectTransform parent, SkinPopup popup, int cardId, float x, float y)
    {
        var rt = At("SkinCard" + cardId, parent, x, y, Size.X, Size.Y);
        AddImage(rt, ArtPaths.FrameSlot, sliced: true);
        var card = rt.gameObject.AddComponent<SkinCard>();
        card.id = cardId;
        card.skinPopup = popup;
        // The handler reads id and skinPopup when tapped, not when it is added.
        rt.gameObject.AddComponent<Button>().onClick.AddListener(card.SelectSkin);
        card.NameText = CollectionView.Label(rt, "NameText", 4, -4, Size.X - 8, 50, 22, TextAnchor.MiddleCenter, wrap: true);
        CollectionView.Picture(rt, "Figure", 22, -52, 90, 90, SkinManager.FigurePath(cardId));
        card.GradeText = CollectionView.Label(rt, "GradeText", 6, -144, 30, 30, 24, TextAnchor.MiddleLeft);
        var level = At("LevelMark", rt, 38, -144, 90, 30);
        card.LevelMark = level.gameObject;
        card.LevelText = CollectionView.Label(level, "LevelText", 0, 0, 90, 30, 22, TextAnchor.MiddleRight);
        card.Lock = CollectionView.Picture(rt, "Lock", 84, -52, 44, 44, ArtPaths.IconLock).gameObject;
        card.Equip = Marker(rt, "Equip", "Equipped", ArtPaths.FrameButtonGreen);
        card.Owned = Marker(rt, "Owned", "Owned", ArtPaths.FrameButton);
        card.Unowned = Marker(rt, "Unowned", "Unowned", ArtPaths.FrameButtonGrey);
        return card;
    }

    // The markers share the card's foot: only one of them shows at a time.
    private static GameObject Marker(RectTransform card, string name, string caption, string frame)
    {
        // With Size.X at 134 the marker is 126 wide, leaving 4 on each side; its label is inset by
        // 4 again, hence 118.
        var rt = At(name, card, 4, -176, Size.X - 8, 34);
        // The frame takes no raycasts, so it does not become the target of a tap meant for the
        // card's button.
        AddImage(rt, frame, sliced: true).raycastTarget = false;
        GrowthTexts.Bind(AddLabel(At("Label", rt, 4, -2, Size.X - 16, 30), "", 20, TextAnchor.MiddleCenter, wrap: false), caption);
        return rt.gameObject;
    }
}
