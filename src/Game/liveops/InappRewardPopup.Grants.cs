using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public partial class InappRewardPopup
{
    public const int TutorialRewardCount = 8;
    public const string CouponPanel = "Coupon";
    // The picture of each tutorial stage's reward: its balls, or the gold or tickets it adds beside them.
    private static readonly string[] TutorialRewardIcons =
    {
        ArtPaths.IconBall, ArtPaths.IconGold, ArtPaths.IconBall, ArtPaths.IconSkillTicket,
        ArtPaths.IconGold, ArtPaths.IconCompanionTicket, ArtPaths.IconTicket, ArtPaths.IconRuneTicket,
    };

    /// <summary>The panel that shows tutorial stage <paramref name="k"/>'s reward.</summary>
    public static string TutorialRewardPanel(int k) => "TutorialReward" + k.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The tutorial stages' reward panels and the coupon's, each a picture over a caption.</summary>
    private static void BuildGrantPanels(RectTransform rt, InappRewardPopup popup)
    {
        for (var k = 0; k < TutorialRewardCount; k++) GrantPanel(popup.Panel(rt, TutorialRewardPanel(k)), TutorialRewardIcons[k], "TutorialRewardCaption");
        GrantPanel(popup.Panel(rt, CouponPanel), ArtPaths.IconDiamond, "CouponRewardCaption");
    }

    private static void GrantPanel(RectTransform panel, string icon, string caption)
    {
        const float figure = 360;
        var top = new Vector2(0.5f, 1);
        var picture = Rect("Figure", panel, top, top, top, new Vector2(0, -60), new Vector2(figure, figure));
        AddImage(picture, icon).raycastTarget = false;
        GrowthTexts.Bind(AddLabel(Rect("Caption", panel, top, top, top, new Vector2(0, -460), new Vector2(PanelSize.X - 40, 80)), "", 42, TextAnchor.MiddleCenter, wrap: false), caption);
    }
}
