using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The dungeon clear popup: the base reward, the bonus when there is one and the number of boxes won. Closing it
/// leaves the dungeon. The boxes' own draws come with the box table; until then only their number shows.
/// </summary>
public sealed class DungeonRewardPopup : Behaviour
{
    public const string PopupName = "DungeonRewardPopup2";

    public Image? RewardIcon;
    public Text? RewardText, BonusText, BoxText;
    public GameObject? BonusLine, BoxPanel;

    /// <summary>The popup, hidden, under <paramref name="canvasRoot"/>.</summary>
    public static DungeonRewardPopup Build(RectTransform canvasRoot)
    {
        var rt = DungeonCanvas.SmallPopup(canvasRoot, PopupName, "DungeonClear");
        var popup = rt.gameObject.AddComponent<DungeonRewardPopup>();
        var middle = new Vector2(0.5f, 0.5f);
        var line = Rect("RewardLine", rt, middle, middle, middle, new Vector2(0, 90), new Vector2(560, 80));
        popup.RewardIcon = AddImage(Rect("Icon", line, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(72, 72)), ArtPaths.IconGold);
        popup.RewardText = Label(line, "RewardText");
        var bonus = Rect("BonusLine", rt, middle, middle, middle, new Vector2(0, 0), new Vector2(560, 70));
        AddLabel(Rect("Caption", bonus, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(200, 60)),
            LanguageManager.RewardWord("Bonus"), 36, TextAnchor.MiddleLeft, wrap: false);
        popup.BonusText = Label(bonus, "BonusText");
        popup.BonusLine = bonus.gameObject;
        var boxes = Rect("BoxPanel", rt, middle, middle, middle, new Vector2(0, -80), new Vector2(560, 70));
        AddLabel(Rect("Caption", boxes, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(200, 60)),
            LanguageManager.RewardWord("Boxes"), 36, TextAnchor.MiddleLeft, wrap: false);
        popup.BoxText = Label(boxes, "BoxText");
        popup.BoxPanel = boxes.gameObject;
        var bottom = new Vector2(0.5f, 0);
        var close = AddButton(Rect("CloseButton", rt, bottom, bottom, bottom, new Vector2(0, 36), new Vector2(320, 100)),
            ArtPaths.FrameButtonGreen, LanguageManager.RewardWord("Confirm"), 40);
        close.onClick.AddListener(popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>Fills the popup for a clear of <paramref name="kind"/>.</summary>
    public void ShowRewards(int kind, BigInteger reward, BigInteger bonus, int boxes)
    {
        if (RewardIcon != null) RewardIcon.sprite = Resources.LoadSprite(DungeonCanvas.CurrencyIcon(kind));
        if (RewardText != null) RewardText.text = GameManager.GetCoinText(reward);
        BonusLine?.SetActive(bonus > 0);
        if (BonusText != null) BonusText.text = "+" + GameManager.GetCoinText(bonus);
        BoxPanel?.SetActive(boxes >= 1);
        if (BoxText != null) BoxText.text = "x" + boxes;
    }

    /// <summary>Leaves the dungeon and hides.</summary>
    public void ClosePopup()
    {
        StageManager.Instance?.ReturnStage();
        gameObject.SetActive(false);
    }

    private static Text Label(RectTransform line, string name)
    {
        var text = Rect(name, line);
        text.StretchToParent(210, 0, 0, 0);
        return AddLabel(text, "", 44, TextAnchor.MiddleLeft, wrap: false);
    }
}
