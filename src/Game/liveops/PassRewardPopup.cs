using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The summary of a column claim: the tapped row's reward and one line per further kind paid.</summary>
public class PassRewardPopup : Behaviour
{
    public RectTransform? content;
    public Image? MainRewardImage;
    public Text? MainRewardCntText;
    /// <summary>Makes one empty line (children "CntText" and "ItemIcon") under the content; set by the scene builder.</summary>
    public Func<RectTransform, GameObject>? lineBuilder;

    /// <summary>Shows the summary: <paramref name="mainRewardNum"/> is the main reward's kind, then a line per entry of <paramref name="rewards"/>.</summary>
    public void SetPage(int mainRewardNum, int mainRewardCnt, List<StagePassReward> rewards)
    {
        var kind = (PassRewardType)mainRewardNum;
        if (MainRewardImage != null) MainRewardImage.sprite = Resources.LoadSprite(StagePassBox.RewardIcon(kind));
        if (MainRewardCntText != null) LiveText.Bind(MainRewardCntText, () => StagePassBox.AmountText(kind, mainRewardCnt));
        foreach (var reward in rewards)
        {
            if (content == null || lineBuilder == null) break;
            var line = lineBuilder(content);
            var label = line.transform.Find("CntText")?.GetComponent<Text>();
            var (lineKind, amount) = (reward.passRewardType, reward.rewardCnt);
            if (label != null) LiveText.Bind(label, () => StagePassBox.AmountText(lineKind, amount));
            var icon = line.transform.Find("ItemIcon")?.GetComponent<Image>();
            if (icon != null) icon.sprite = Resources.LoadSprite(StagePassBox.RewardIcon(lineKind));
        }
        gameObject.SetActive(true);
    }

    /// <summary>The close button: removes every line and hides the summary.</summary>
    public void ClosePopup()
    {
        if (content != null)
            for (var i = content.childCount - 1; i >= 0; i--) Destroy(content.GetChild(i).gameObject);
        gameObject.SetActive(false);
    }
}
