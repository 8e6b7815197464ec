using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The reward popup of the daily ad boxes: one icon and a count, closed by its button.</summary>
public sealed class DailyAdsRewardPopup : Behaviour
{
    public const string PopupName = "DailyAdsRewardPopup";
    /// <summary>The diamond's place in <see cref="IconSprite"/>.</summary>
    public const int DiamondIcon = 1;

    public Image? IconImage;
    public Sprite?[] IconSprite = Array.Empty<Sprite?>();
    public Text? CntText;

    public void Show(int icon, int count)
    {
        if (IconImage != null && icon >= 0 && icon < IconSprite.Length) IconImage.sprite = IconSprite[icon];
        if (CntText != null) CntText.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        gameObject.SetActive(true);
    }

    public void ClosePopup() => gameObject.SetActive(false);

    public static DailyAdsRewardPopup Build(RectTransform root)
    {
        var rt = OnlineUi.Popup(PopupName, root, new Vector2(600, 520), "Reward");
        var popup = rt.gameObject.AddComponent<DailyAdsRewardPopup>();
        popup.IconSprite = new Sprite?[] { Resources.LoadSprite(ArtPaths.IconGold), Resources.LoadSprite(ArtPaths.IconDiamond) };
        popup.IconImage = AddImage(SettingsManager.At("IconImage", rt, 0, -150, 180, 180), ArtPaths.IconDiamond);
        popup.CntText = OnlineUi.Label(rt, "CntText", 0, -340, 400, 80, 52, TextAnchor.MiddleCenter);
        OnlineUi.WordsButton(rt, "OkButton", "Check", 0, -400, 300, ArtPaths.FrameButtonGreen).onClick.AddListener(popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }
}
