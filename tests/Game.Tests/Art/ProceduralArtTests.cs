/*
 * Checks ProceduralArt, which turns a picture path into a drawn image, mostly by measuring pixels
 * with ArtFixtures instead of comparing stored pictures. Theories feed it listed paths, unknown
 * names in known folders and paths outside them; facts then compare pictures within a family,
 * backdrop seams, damage characters and the sharing of drawn images. The last fact goes through a
 * Runtime's resource store to see how drawn pictures arrive as sprites.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Art;

public class ProceduralArtTests
{
    public static TheoryData<string> EveryFamily()
    {
        // Single pictures come first; the loops below walk the lists and counts in ArtPaths, so an
        // entry added there is tested without a change here.
        var paths = new List<string> { ArtPaths.Hero, ArtPaths.HeroDraw, ArtPaths.HeroLoose, ArtPaths.Arrow, ArtPaths.Coin, ArtPaths.Projectile(0), ArtPaths.TileBonus, ArtPaths.Bird,
            ArtPaths.TileHighlight, ArtPaths.TileTarget, ArtPaths.TileDark, ArtPaths.TileLine, ArtPaths.NightSky, ArtPaths.ItemRainbow, ArtPaths.ItemBomb, ArtPaths.Wheel, ArtPaths.WheelPointer };
        for (var s = 0; s < ArtPaths.SkinCount; s++) paths.Add(ArtPaths.HeroSkin(s));
        paths.Add(ArtPaths.HeroPose(ArtPaths.HeroSkin(3), ArtPaths.PoseDraw));
        foreach (var e in ArtPaths.EnemyTypes) paths.AddRange(new[] { ArtPaths.Enemy(e), ArtPaths.Boss(e) });
        for (var n = 0; n < ArtPaths.BackdropCount; n++)
            foreach (var layer in ArtPaths.BackdropLayers) paths.Add(ArtPaths.Backdrop(n, layer));
        foreach (var t in ArtPaths.EquipmentTypes) paths.AddRange(new[] { ArtPaths.EquipmentTypeImage(t), ArtPaths.Equipment(t, 1) });
        // Numbered families get only number 1 here; NumberedFamilies checks that further numbers
        // differ.
        foreach (var g in ArtPaths.Grades) paths.AddRange(new[] { ArtPaths.GradeFrame(g), ArtPaths.Skill(g, 1), ArtPaths.Companion(g, 1) });
        foreach (var k in ArtPaths.RuneKinds) paths.Add(ArtPaths.Rune(k, "Rare", 1));
        paths.Add(ArtPaths.Mastery(1, 1));
        foreach (var i in ArtPaths.UiIcons) paths.Add(ArtPaths.UiIcon(i));
        foreach (var f in ArtPaths.UiFrames) paths.Add(ArtPaths.UiFrame(f));
        foreach (var m in ArtPaths.MenuIcons) paths.Add(ArtPaths.MenuIcon(m));
        for (var s = 0; s < ArtPaths.DamageStyleCount; s++)
            foreach (var c in "08Aaz") paths.Add(ArtPaths.DamageCharacter(s, c));
        foreach (var p in ArtPaths.PinballPieces) paths.Add(ArtPaths.PinballFolder + p);
        for (var t = 0; t < ArtPaths.TileFaceCount; t++) paths.Add(ArtPaths.Tile(t));
        for (var page = 0; page < ArtPaths.NewContentPageCount; page++) paths.Add(ArtPaths.NewContent(page));
        var data = new TheoryData<string>();
        foreach (var p in paths) data.Add(p);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryFamily))]
    public void Every_listed_path_draws_a_visible_shaded_picture(string path) =>
        ArtFixtures.AssertLooksDrawn(ProceduralArt.Draw(path), path);

    /// <summary>
    /// Covers names missing from the lists, numbers out of range, suffixes that are no number and
    /// names without their number; none may come back null or nearly blank.
    /// </summary>
    [Theory]
    [InlineData("Images/Hero/Skin_99")]
    [InlineData("Images/Hero/Ranger_Loose")]
    [InlineData("Images/Enemies/Dragon")]
    [InlineData("Images/Enemies/Boss_Dragon")]
    [InlineData("Images/Battle/Projectile_x")]
    [InlineData("Images/Battle/Spark")]
    [InlineData("Images/Backgrounds/9_Far")]
    [InlineData("Images/Backgrounds/7")]
    [InlineData("Images/EquipmentTypeImages/Cape")]
    [InlineData("Images/EquipmentGradeImages/Divine")]
    [InlineData("Images/Equipment/Cape_3")]
    [InlineData("Images/Equipment/Weapon_abc")]
    [InlineData("Images/Skills/Divine_2")]
    [InlineData("Images/Skills/Epic")]
    [InlineData("Images/Runes/Odd_Rare_1")]
    [InlineData("Images/Runes/Normal")]
    [InlineData("Images/Companions/Divine_1")]
    [InlineData("Images/Mastery/x")]
    [InlineData("Images/UI/Key")]
    [InlineData("Images/Menu/Guild")]
    [InlineData("Images/DamageText/7_5")]
    [InlineData("Images/DamageText/0_%")]
    [InlineData("Images/DamageText/3")]
    [InlineData("Images/Pinball/Flipper")]
    [InlineData("Images/Tile/9")]
    public void Unknown_names_in_a_known_folder_still_draw(string path) =>
        ArtFixtures.AssertLooksDrawn(ProceduralArt.Draw(path), path);

    /// <summary>
    /// A fallback shared by a whole folder would pass the test above, so two unknown names of one
    /// folder must also differ from each other.
    /// </summary>
    [Theory]
    [InlineData("Images/Enemies/Dragon", "Images/Enemies/Hydra")]
    [InlineData("Images/EquipmentGradeImages/Divine", "Images/EquipmentGradeImages/Celestial")]
    [InlineData("Images/UI/Key", "Images/UI/Map")]
    public void Unknown_names_get_their_own_look(string a, string b) =>
        Assert.NotEqual(ProceduralArt.Draw(a)!.Pixels, ProceduralArt.Draw(b)!.Pixels);

    /// <summary>
    /// The fallback ends at the folder: an unknown folder, another root and a bare root give null,
    /// which lets the store show its placeholder.
    /// </summary>
    [Theory]
    [InlineData("Images/Nowhere/Thing")]
    [InlineData("Sounds/Click")]
    [InlineData("Images/")]
    public void Paths_outside_the_known_folders_get_no_picture(string path) => Assert.Null(ProceduralArt.Draw(path));

    [Fact]
    public void No_two_grade_frames_look_alike()
    {
        var means = ArtPaths.Grades.Select(g => (g, ArtFixtures.MeanColour(ProceduralArt.Draw(ArtPaths.GradeFrame(g))!))).ToArray();
        // Starting j after i compares each pair once and no frame with itself.
        for (var i = 0; i < means.Length; i++)
            for (var j = i + 1; j < means.Length; j++)
            {
                var (a, b) = (means[i].Item2, means[j].Item2);
                var distance = Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));
                // Channels run 0..1, so 0.08 is about 20 of 255 levels if only one channel
                // differs.
                Assert.True(distance > 0.08, $"{means[i].g} and {means[j].g} frames are too alike ({distance:F3})");
            }
    }

    /// <summary>
    /// The {0} is filled with 0 to 5 by the test below.
    /// </summary>
    public static TheoryData<string> NumberedFamilies() => new()
    {
        "Images/Equipment/Weapon_{0}", "Images/Equipment/Shield_{0}", "Images/Skills/Epic_{0}", "Images/Runes/Normal_Rare_{0}",
        "Images/Companions/Rare_{0}", "Images/Battle/Projectile_{0}", "Images/Hero/Skin_{0}",
    };

    [Theory]
    [MemberData(nameof(NumberedFamilies))]
    public void Numbered_pictures_of_one_family_all_differ(string pattern)
    {
        // Base64 text lets Distinct compare pixels by content; arrays would compare by reference
        // and always count as different.
        var pictures = Enumerable.Range(0, 6).Select(n => Convert.ToBase64String(ProceduralArt.Draw(string.Format(pattern, n))!.Pixels)).ToList();
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }

    [Fact]
    public void Every_backdrop_layer_tiles_without_a_seam()
    {
        for (var n = 0; n < ArtPaths.BackdropCount; n++)
            foreach (var layer in ArtPaths.BackdropLayers)
            {
                var image = ProceduralArt.Draw(ArtPaths.Backdrop(n, layer))!;
                var w = image.Width;
                // When the layer repeats sideways, its last column stands next to its first.
                var seam = ArtFixtures.ColumnDifference(image, w - 1, 0);
                // x stops at w - 2 so that x + 1 is still a column; the result is the sharpest
                // step between neighbours inside the picture.
                var inside = Enumerable.Range(0, w - 1).Max(x => ArtFixtures.ColumnDifference(image, x, x + 1));
                // The seam is judged against the picture's own detail: if the sharpest inner step
                // is 3.0 levels, the seam may reach 3.5.
                Assert.True(seam <= inside + 0.5, $"backdrop {n} {layer}: seam {seam:F2} against at most {inside:F2} inside");
            }
    }

    [Fact]
    public void Damage_characters_share_one_cell_and_stay_apart_by_name()
    {
        var chars = ArtPaths.DamageCharacters + ".,";
        var sizes = chars.Select(c => ProceduralArt.Draw(ArtPaths.DamageCharacter(0, c))!).Select(i => (i.Width, i.Height)).Distinct();
        // One distinct size means characters can be set side by side in equal cells.
        Assert.Single(sizes);
        // The name must lead back to its character, or a picture would show the wrong one.
        foreach (var c in chars) Assert.Equal(c, ArtPaths.DamageCharacterOf(ArtPaths.DamageCharacterName(c)));
        // File names must not differ by letter case alone ('A' and 'a' on a case-blind file system).
        var names = chars.Select(c => ArtPaths.DamageCharacter(1, c).ToLowerInvariant()).ToList();
        // Lower-casing imitates a case-blind file system: A is stored as AA and becomes aa, which
        // still differs from a.
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equal("Images/DamageText/1_AA", ArtPaths.DamageCharacter(1, 'A'));
        Assert.Equal("Images/DamageText/1_a", ArtPaths.DamageCharacter(1, 'a'));
    }

    [Fact]
    public void A_picture_is_drawn_once_and_shared_whatever_the_spelling_of_its_path()
    {
        var first = ProceduralArt.Draw("Images/UI/Gold");
        // Assert.Same compares references: the folder prefix and the extension must lead to one
        // cached image. Callers therefore share its pixels and must copy them before changing
        // them.
        Assert.Same(first, ProceduralArt.Draw("Images/UI/Gold"));
        Assert.Same(first, ProceduralArt.Draw("UI/Gold"));
        Assert.Same(first, ProceduralArt.Draw("Images/UI/Gold.png"));
    }

    [Fact]
    public void Registered_with_a_store_frames_are_nine_sliced_and_icons_are_not()
    {
        // A fresh folder without art files, so a sprite found below must have been drawn.
        var dir = Path.Combine(Path.GetTempPath(), "idlearcher-art-" + Guid.NewGuid().ToString("N"));
        try
        {
            var runtime = new Runtime(new RuntimeOptions { DataRoot = dir, SaveDir = dir, Headless = true });
            ProceduralArt.Register(runtime.Resources);
            foreach (var frame in ArtPaths.UiFrames)
            {
                var sprite = runtime.Resources.LoadSprite(ArtPaths.UiFrame(frame));
                Assert.NotNull(sprite.Procedural);
                var b = sprite.Border;
                // X and Z are the left and right borders, Y and W the vertical ones; a zero on any
                // side would leave that edge unsliced.
                Assert.True(b.X > 0 && b.Y > 0 && b.Z > 0 && b.W > 0, frame + " has no borders");
                // Opposite borders must leave at least some pixels between them, since the middle
                // is the part that stretches.
                Assert.True(b.X + b.Z < sprite.Width && b.Y + b.W < sprite.Height, frame + " borders leave no middle");
            }
            Assert.Equal(Vector4.Zero, runtime.Resources.LoadSprite(ArtPaths.IconGold).Border);
            // An unknown name in the UI folder is drawn as an icon, so it gets no borders either.
            Assert.Equal(Vector4.Zero, runtime.Resources.LoadSprite("Images/UI/Key").Border);
            // A path that Draw answers with null still gives a sprite, the store's placeholder.
            Assert.True(ResourceStore.IsPlaceholder(runtime.Resources.LoadSprite("Images/Nowhere/Thing")));
        }
        finally
        {
            // The folder may never have been created, and Directory.Delete would throw on a
            // missing one.
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }
}
