/*
 * Takes skin picture paths from SkinManager and ArtPaths and draws them with ProceduralArt. The
 * theory asks whether a picture looks drawn at all; the fact then compares figures and arrows
 * between skins, so a fallback picture shared by two skins would be caught there.
 */
namespace IdleArcher.Game.Tests.Art;

/// <summary>Every skin picture resolves to a drawing: the figures, the arrows, the five effects and the six icons.</summary>
public class SkinArtTests
{
    public static TheoryData<string> SkinPictures()
    {
        var data = new TheoryData<string>();
        for (var id = 0; id < ArtPaths.SkinCount; id++)
        {
            data.Add(SkinManager.FigurePath(id));
            data.Add(SkinManager.ArrowPath(id));
        }
        foreach (var kind in ArtPaths.SkinFxKinds) data.Add(ArtPaths.SkinFx(kind));
        // The names come from the enum, so a new SkinEffect value needs an icon that draws before
        // this passes.
        foreach (var kind in Enum.GetNames<SkinEffect>()) data.Add(ArtPaths.SkinEffectIcon(kind));
        return data;
    }

    [Theory]
    [MemberData(nameof(SkinPictures))]
    public void Each_skin_picture_is_drawn(string path) => ArtFixtures.AssertLooksDrawn(ProceduralArt.Draw(path), path);

    [Fact]
    public void Each_skin_has_its_own_figure_and_arrow()
    {
        // Drawn once up front, so the pair loop only compares pixels.
        var figures = Enumerable.Range(0, ArtPaths.SkinCount).Select(id => ProceduralArt.Draw(SkinManager.FigurePath(id))!.Pixels.ToArray()).ToList();
        var arrows = Enumerable.Range(0, ArtPaths.SkinCount).Select(id => ProceduralArt.Draw(SkinManager.ArrowPath(id))!.Pixels.ToArray()).ToList();
        for (var a = 0; a < ArtPaths.SkinCount; a++)
            for (var b = a + 1; b < ArtPaths.SkinCount; b++)
            {
                // SequenceEqual compares content; the message names the two skin ids that match.
                Assert.False(figures[a].SequenceEqual(figures[b]), $"figures {a} and {b}");
                Assert.False(arrows[a].SequenceEqual(arrows[b]), $"arrows {a} and {b}");
            }
    }
}
