/*
 * Builds the real battle scene through GameFixture and checks what the player sees: camera
 * framing, hero position, backdrop tiles, top bar icons, menu labels and text layout. Each test
 * creates its own fixture and then looks objects up by name or path, so renaming a scene object
 * breaks these tests as surely as moving it. Sprite checks go through AssertDrawnSprite, which
 * demands the expected art path and rejects the placeholder.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Scenes;

public class MainBattleSceneTests
{
    [Theory]
    [InlineData("en", new[] { "Training", "Collection", "Dungeon", "Growth", "Summon" })]
    [InlineData("ko", new[] { "훈련", "컬렉션", "던전", "성장", "소환" })]
    public void The_scene_has_a_portrait_camera_and_a_canvas_with_five_menu_buttons_named_in_the_device_language(
        string language, string[] labels)
    {
        // The device locale is static and outlives the fixture, so it is kept here and put back in
        // the finally block; otherwise a Korean run would leak into later tests.
        var device = ApplicationInfo.Device;
        ApplicationInfo.Device = new DeviceLocale(language, "KR");
        try
        {
            // The fixture is built only after the locale is set, because the labels are checked
            // without any language change in between. It is disposed before the finally block
            // restores the old locale.
            using var game = new GameFixture();
            var camera = Camera.main;
            Assert.NotNull(camera);
            Assert.Equal(MainBattleScene.CameraSize, camera!.orthographicSize);
            Assert.NotNull(Find("MainCanvas").GetComponent<Canvas>());
            // The icon list sets the count and the labels are read by the same index, so a menu
            // icon added without a label in both data rows ends in an index error.
            for (var i = 0; i < ArtPaths.MenuIcons.Length; i++)
            {
                var button = Find("MainCanvas").transform.Find("BottomMenu/MenuButton" + i);
                // Checked with a message rather than a plain null assertion, so a failure tells
                // which of the buttons is missing.
                Assert.True(button != null, "menu button " + i + " is missing");
                Assert.NotNull(button!.gameObject.GetComponent<Button>());
                AssertDrawnSprite(button.Find("Mark/Icon")!.gameObject.GetComponent<Image>()!.sprite, ArtPaths.MenuIcon(ArtPaths.MenuIcons[i]));
                Assert.Equal(labels[i], button.Find("Label")!.gameObject.GetComponent<Text>()!.text);
            }
        }
        finally
        {
            ApplicationInfo.Device = device;
        }
    }

    [Fact]
    public void The_hero_stands_on_the_ground_inside_the_frame_in_its_left_third()
    {
        using var game = new GameFixture();
        var camera = Camera.main!;
        var hero = Find("Hero").GetComponent<SpriteRenderer>()!;
        AssertDrawnSprite(hero.sprite, ArtPaths.Hero);
        var centre = hero.transform.position;
        // WorldSize is the full extent, so half of it on either side of the centre gives the
        // sprite's edges for the four range checks.
        var half = hero.sprite!.WorldSize / 2;
        var cam = camera.transform.position;
        Assert.InRange(centre.X - half.X, cam.X - camera.WorldWidth / 2, cam.X + camera.WorldWidth / 2);
        Assert.InRange(centre.X + half.X, cam.X - camera.WorldWidth / 2, cam.X + camera.WorldWidth / 2);
        Assert.InRange(centre.Y - half.Y, cam.Y - camera.orthographicSize, cam.Y + camera.orthographicSize);
        Assert.InRange(centre.Y + half.Y, cam.Y - camera.orthographicSize, cam.Y + camera.orthographicSize);
        // The left third ends at -W/2 + W/3 = -W/6 from the camera's centre. With a width of 6
        // that is one unit left of the centre, and the hero's centre must lie beyond it.
        Assert.True(centre.X < cam.X - camera.WorldWidth / 6, "the hero is not in the left third");
        // Soles on the ground line, within a pixel.
        var soles = centre.Y - half.Y + (1 - 118f / 128f) * hero.sprite.WorldSize.Y;
        // The soles are measured 10/128 of the sprite's height above its lower edge, so aligning
        // the edge itself with GroundY would leave the hero floating and fail here.
        Assert.InRange(soles, MainBattleScene.GroundY - 0.01f, MainBattleScene.GroundY + 0.01f);
    }

    [Fact]
    public void The_backdrop_has_three_drawn_layers_of_two_tiles_behind_the_hero()
    {
        using var game = new GameFixture();
        var camera = Camera.main!;
        var backdrop = Find("Battlefield").transform.Find("Backdrop0")!;
        foreach (var layer in ArtPaths.BackdropLayers)
        {
            // The order of the tiles matters below: the first is taken as the left one and the
            // second as its right neighbour.
            var tiles = backdrop.Find(layer)!.gameObject.GetComponentsInChildren<SpriteRenderer>();
            Assert.Equal(2, tiles.Length);
            foreach (var t in tiles)
            {
                AssertDrawnSprite(t.sprite, ArtPaths.Backdrop(0, layer));
                // A lower index in the sorting layers means drawn earlier, hence behind the hero.
                Assert.True(SortingLayers.IndexOf(t.sortingLayerName) < SortingLayers.IndexOf("Player"));
            }
            // The first tile covers the frame's width, so the second can wrap in from the right.
            Assert.True(tiles[0].sprite!.WorldSize.X >= camera.WorldWidth);
            // The distance between the tiles equals one tile's width to three decimals: a larger
            // step would show a gap, a smaller one an overlap.
            Assert.Equal(tiles[0].sprite!.WorldSize.X, tiles[1].transform.position.X - tiles[0].transform.position.X, 3);
        }
        // One sky tile is enough for the height check, as the loop above has already matched both
        // tiles to the same art.
        var sky = backdrop.Find(ArtPaths.BackdropSky)!.gameObject.GetComponentInChildren<SpriteRenderer>()!;
        Assert.True(sky.sprite!.WorldSize.Y >= camera.WorldHeight, "the sky leaves the frame's top or bottom bare");
    }

    [Fact]
    public void The_top_bar_shows_gold_and_diamonds_with_their_icons()
    {
        using var game = new GameFixture();
        var bar = Find("MainCanvas").transform.Find("TopBar")!;
        foreach (var (name, icon) in new[] { ("Gold", ArtPaths.IconGold), ("Diamond", ArtPaths.IconDiamond) })
        {
            // The object names follow a pattern that the lookup relies on: Gold holds Icon and
            // GoldText, Diamond holds Icon and DiamondText.
            AssertDrawnSprite(bar.Find(name + "/Icon")!.gameObject.GetComponent<Image>()!.sprite, icon);
            Assert.NotNull(bar.Find(name + "/" + name + "Text")!.gameObject.GetComponent<Text>());
        }
    }

    [Fact]
    public void The_shell_texts_fit_their_rectangles_and_never_overlap()
    {
        using var game = new GameFixture();
        var root = Find("MainCanvas").transform;
        var toast = root.Find("ToastPanel")!.gameObject;
        // The toast is switched on and given a real message so that its text is measured together
        // with the bars and the side list.
        toast.SetActive(true);
        toast.GetComponentInChildren<Text>()!.text = ToastMessages.GetMessage("NicknameTooLong");
        var texts = new List<Text>();
        foreach (var part in new[] { "TopBar", "BottomMenu", "ToastPanel", "SideList" })
            texts.AddRange(root.Find(part)!.gameObject.GetComponentsInChildren<Text>());
        foreach (var t in texts)
        {
            var layout = t.GetLayout();
            var size = t.rectTransform.rect.size;
            // Half a unit of slack absorbs rounding in the text measurement without letting a
            // visibly clipped line pass.
            Assert.True(layout.Size.X <= size.X + 0.5f && layout.Size.Y <= size.Y + 0.5f,
                $"'{t.text}' needs {layout.Size} in {size}");
            // Fitting alone is not enough, since a text could fit by shrinking until it is
            // unreadable; the size used must stay at or above the text's own minimum.
            Assert.True(layout.FontSize >= t.minFontSize, $"'{t.text}' shrank below its smallest size");
        }
        // Starting j after i compares each pair once and never a text with itself: four texts give
        // six comparisons.
        for (var i = 0; i < texts.Count; i++)
            for (var j = i + 1; j < texts.Count; j++)
                Assert.False(texts[i].rectTransform.CanvasRect.Overlaps(texts[j].rectTransform.CanvasRect),
                    $"'{texts[i].text}' overlaps '{texts[j].text}'");
    }

    /// <summary>
    /// Throws with the object's name, so a missing object is reported by name instead of as a null
    /// reference further on.
    /// </summary>
    private static GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException(name + " is not in the scene");

    private static void AssertDrawnSprite(Sprite? sprite, string path)
    {
        Assert.NotNull(sprite);
        // The placeholder is tested before the path so that art which failed to load is reported
        // as such.
        Assert.False(ResourceStore.IsPlaceholder(sprite), path + " fell back to the placeholder");
        Assert.Equal(path, sprite!.Path);
    }

    private static void Click(GameFixture game, string name)
    {
        var at = Find(name).rectTransform.CanvasRect.center;
        game.Runtime.Input.PointerDown(at);
        game.RunFrames(1);
        game.Runtime.Input.PointerUp(at);
        game.RunFrames(1);
    }
}
