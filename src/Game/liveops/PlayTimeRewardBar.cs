/*
 * Draws the play-time reward bar and hands its widgets, amounts and sprites to the GameManager,
 * which does the actual work. Once built, the component calls PlayTimeRewardCheck every frame, and
 * the claim button calls PlayTimeClaimReward. The bar itself keeps no timer or progress.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The main screen's play-time bar; it refreshes the store's bar state every frame.</summary>
public sealed class PlayTimeRewardBar : Behaviour
{
    /// <summary>
    /// Pairs by position with RewardIconPaths: 1000 goes with the diamond icon and each 10 with a
    /// skill, companion or rune ticket. Change both arrays together, or an amount appears beside
    /// the wrong picture.
    /// </summary>
    public static readonly int[] RewardAmounts = { 1000, 10, 10, 10 };
    private static readonly string[] RewardIconPaths = { ArtPaths.IconDiamond, ArtPaths.IconSkillTicket, ArtPaths.IconCompanionTicket, ArtPaths.IconRuneTicket };

    private GameManager? store;

    /// <summary>
    /// Taken from the singleton, not from the gm passed to Build. If there is no instance at this
    /// point, store stays null and Update does nothing.
    /// </summary>
    protected override void Start() => store = GameManager.Instance;

    protected override void Update() => store?.PlayTimeRewardCheck();

    /// <summary>Builds the bar under the stage line, at the screen's left, and binds it and its rewards to the store.</summary>
    public static void Build(RectTransform hud, GameManager? gm)
    {
        var topLeft = new Vector2(0, 1);
        var bar = Rect("PlayTimeBar", hud, topLeft, topLeft, topLeft, new Vector2(24, -290), new Vector2(520, 100));
        AddImage(bar, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        var left = new Vector2(0, 0.5f);
        var icon = AddImage(Rect("PlayTimeRewardIcon", bar, left, left, left, new Vector2(12, 0), new Vector2(72, 72)), ArtPaths.IconDiamond);
        icon.raycastTarget = false;
        var count = AddLabel(Rect("PlayTimeRewardCntText", bar, left, left, left, new Vector2(88, 0), new Vector2(110, 60)), "", 36, TextAnchor.MiddleLeft, wrap: false);
        var time = AddLabel(Rect("PlayTimeRewardText", bar, left, left, left, new Vector2(200, 14), new Vector2(180, 44)), "", 32, TextAnchor.MiddleCenter, wrap: false);
        var slider = AddBar(Rect("PlayTimeRewardSlider", bar, left, left, left, new Vector2(200, -24), new Vector2(180, 22)), 3);
        var right = new Vector2(1, 0.5f);
        // At 132 by 96 the highlight reaches 10 units past the 112 by 76 button on every side, so
        // it shows as a rim around it. Resize or move the two together.
        var light = Rect("PlayTimeRewardLight", bar, right, right, right, new Vector2(-2, 0), new Vector2(132, 96));
        AddImage(light, ArtPaths.FrameHighlight, sliced: true).raycastTarget = false;
        var button = LiveText.BindLabel(AddButton(Rect("PlayTimeRewardButton", bar, right, right, right, new Vector2(-12, 0), new Vector2(112, 76)),
            ArtPaths.FrameButtonGreen, "", 30), static () => LanguageManager.RewardWord("Claim"));
        var topRight = new Vector2(1, 1);
        // Parented to the button, so it moves and hides with it; the centred pivot places it over
        // the corner.
        var red = Rect("RedMark", button.gameObject.rectTransform, topRight, topRight, new Vector2(0.5f, 0.5f), new Vector2(-6, -6), new Vector2(32, 32));
        AddImage(red, ArtPaths.IconRedDot).raycastTarget = false;
        bar.gameObject.AddComponent<PlayTimeRewardBar>();
        // Without a store the bar is still drawn, but its label texts stay empty and the button
        // has no click handler.
        if (gm == null) return;
        gm.PlayTimeBar = bar.gameObject;
        gm.PlayTimeRewardIcon = icon;
        gm.PlayTimeRewardCntText = count;
        gm.PlayTimeRewardText = time;
        gm.PlayTimeRewardSlider = slider;
        gm.PlayTimeRewardLight = light.gameObject;
        gm.PlayTimeRewardRedMark = red.gameObject;
        gm.PlayTimeRewardButton = button;
        // The store gets its own copy, so writing to its counts cannot alter the shared static
        // amounts.
        gm.PlayTimeRewardCnt = (int[])RewardAmounts.Clone();
        gm.PlayTimeRewardSprites = new Sprite?[RewardIconPaths.Length];
        for (var i = 0; i < RewardIconPaths.Length; i++) gm.PlayTimeRewardSprites[i] = Resources.LoadSprite(RewardIconPaths[i]);
        button.onClick.AddListener(gm.PlayTimeClaimReward);
    }
}
