/*
 * Draws the companions' battle pictures by path: Pieces feeds the theory that checks they look
 * drawn, and the fact compares their pixels to prove they differ.
 */
namespace IdleArcher.Game.Tests.Art;

public class CompanionArtTests
{
    public static TheoryData<string> Pieces()
    {
        var data = new TheoryData<string>();
        foreach (var g in ArtPaths.Grades)
        {
            // Number 1 stands for its grade here; the fact below draws numbers 1 to 6.
            data.Add(ArtPaths.CompanionFigure(g, 1));
            data.Add(ArtPaths.CompanionFlash(g));
        }
        for (var band = 0; band < 4; band++) data.Add(ArtPaths.CompanionShot(band));
        return data;
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Every_battle_piece_of_a_companion_is_drawn(string path) => ArtFixtures.AssertLooksDrawn(ProceduralArt.Draw(path), path);

    [Fact]
    public void Figures_differ_by_companion_and_from_the_portraits_and_the_four_shots_differ()
    {
        var figures = ArtPaths.Grades.SelectMany(g => Enumerable.Range(1, 6).Select(n => ArtPaths.CompanionFigure(g, n))).ToList();
        // Distinct compares arrays by reference, so the pixels become Base64 text, which compares
        // by content.
        Assert.Equal(figures.Count, figures.Select(p => Convert.ToBase64String(ProceduralArt.Draw(p)!.Pixels)).Distinct().Count());
        // Same grade and number, so only the kind of picture can make the difference.
        Assert.NotEqual(ProceduralArt.Draw(ArtPaths.Companion("Rare", 1))!.Pixels, ProceduralArt.Draw(ArtPaths.CompanionFigure("Rare", 1))!.Pixels);
        var shots = Enumerable.Range(0, 4).Select(b => Convert.ToBase64String(ProceduralArt.Draw(ArtPaths.CompanionShot(b))!.Pixels));
        Assert.Equal(4, shots.Distinct().Count());
    }
}
