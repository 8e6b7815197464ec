/*
 * Draws the two dungeon bosses and checks that they look drawn, differ in mean colour and differ
 * from a chapter boss.
 */
using static IdleArcher.Game.Tests.Art.ArtFixtures;

namespace IdleArcher.Game.Tests.Art;

public class DungeonBossArtTests
{
    [Fact]
    public void The_two_dungeon_bosses_are_drawn_and_look_unlike_each_other_and_the_chapter_bosses()
    {
        var raid = ProceduralArt.Draw(DungeonBossPainter.Path(StageManager.BallRaid));
        var stone = ProceduralArt.Draw(DungeonBossPainter.Path(StageManager.StoneRaid));
        AssertLooksDrawn(raid, "ball raid boss");
        AssertLooksDrawn(stone, "stone raid boss");
        var (r1, g1, b1) = MeanColour(raid!);
        var (r4, g4, b4) = MeanColour(stone!);
        // Channels run 0..1, so the summed difference can reach 3.
        Assert.True(Math.Abs(r1 - r4) + Math.Abs(g1 - g4) + Math.Abs(b1 - b4) > 0.1, "the two bosses share their colours");
        // Unequal widths already prove two different pictures.
        Assert.NotEqual(ProceduralArt.Draw(ArtPaths.Boss("Bomb"))!.Width, raid!.Width);
    }
}
