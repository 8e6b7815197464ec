/*
 * Sets the play time directly and checks the reward bar and its claims. Rewards fall due every 900
 * seconds, and playTimeRewardCount tells how many are claimed and so which is next.
 * PlayTimeRewardCheck redraws the bar for that reward, and PlayTimeClaimReward pays it if it is
 * due.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.LiveOps;

public class PlayTimeRewardTests
{
    [Theory]
    // play time => label, claim open
    [InlineData(899f, "00:01", false)]
    [InlineData(900f, "COMPLETE", true)]
    [InlineData(12f, "14:48", false)]
    public void The_bar_shows_the_time_left_or_complete_with_the_claim(float played, string label, bool open)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.playTime = played;
        // Called directly instead of running a frame, so no extra play time blurs the edge at 900
        // s. At 12 s the rest is 888 s, shown as 14:48.
        gm.PlayTimeRewardCheck();

        Assert.True(gm.PlayTimeBar!.activeSelf);
        Assert.Equal(label, gm.PlayTimeRewardText!.text);
        Assert.Equal(open, gm.PlayTimeRewardButton!.interactable);
        Assert.Equal((open, open), (gm.PlayTimeRewardLight!.activeSelf, gm.PlayTimeRewardRedMark!.activeSelf));
        Assert.Equal("1000", gm.PlayTimeRewardCntText!.text);
    }

    [Fact]
    public void Past_an_hour_the_four_rewards_are_claimed_one_after_another_and_the_bar_goes()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var before = (gm.dia, gm.skillGachaTicket, gm.companionGachaTicket, gm.runeGachaTicket);
        // The fourth reward is due at 3600 s, so at 3700 s all four are open at once.
        gm.playTime = 3700f;
        game.RunFrames(1);
        for (var n = 0; n < 4; n++)
        {
            // Checked before each tap, so each claim has to move the bar on to the next reward and
            // its icon.
            Assert.Equal("COMPLETE", gm.PlayTimeRewardText!.text);
            Assert.Same(gm.PlayTimeRewardSprites[n], gm.PlayTimeRewardIcon!.sprite);
            Taps.Tap(game, "PlayTimeBar/PlayTimeRewardButton");
        }

        Assert.Equal(4, gm.playTimeRewardCount);
        Assert.Equal((before.dia + 1000, before.skillGachaTicket + 10, before.companionGachaTicket + 10, before.runeGachaTicket + 10),
            (gm.dia, gm.skillGachaTicket, gm.companionGachaTicket, gm.runeGachaTicket));
        game.RunFrames(2);
        Assert.False(gm.PlayTimeBar!.activeSelf);
        // With all four claimed, a further call must leave the count at 4.
        gm.PlayTimeClaimReward();
        Assert.Equal(4, gm.playTimeRewardCount);
    }

    [Fact]
    public void A_claim_before_its_time_is_refused()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // 1000 s is past the first reward at 900 s but short of the second at 1800 s, so the first
        // claim pays and the second is refused.
        gm.playTime = 1000f;
        gm.PlayTimeClaimReward();
        var diamonds = gm.dia;

        gm.PlayTimeClaimReward();

        Assert.Equal((1, diamonds), (gm.playTimeRewardCount, gm.dia));
        // The log numbers rewards from 0, so 1 is the second one.
        Assert.True(game.Logged("Play-time reward 1 is not due yet; nothing paid."));
        gm.PlayTimeRewardCheck();
        // 1800 - 1000 leaves 800 s, which is 13:20.
        Assert.Equal("13:20", gm.PlayTimeRewardText!.text);
        Assert.Equal("10", gm.PlayTimeRewardCntText!.text);
    }
}
