using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Scenes;

public class SideListTests
{
    // The list grows with every feature's button: a tap meant for a button of the open page or of the bars over it
    // must never land on the list instead (the wheel's button once took the taps of the collection page's stats).
    [Fact]
    public void A_tap_on_any_button_of_an_open_page_reaches_it_and_not_the_side_list()
    {
        using var game = new GameFixture();
        game.FinishTutorialToday();
        game.RunFrames(2);
        var canvas = GameObject.Find("MainCanvas")!;
        var list = canvas.transform.Find("SideList")!;
        Assert.NotNull(list.Find("SpinButton"));
        var slots = list.gameObject.GetComponentsInChildren<Button>();
        for (var page = 0; page <= ArtPaths.MenuIcons.Length; page++)
        {
            // The last round closes the page again, so the battle view's own bars are checked too.
            Taps.Tap(game, "MenuButton" + Math.Min(page, ArtPaths.MenuIcons.Length - 1));
            game.Runtime.Events.RefreshLayout();
            foreach (var button in canvas.GetComponentsInChildren<Button>())
            {
                if (IsUnder(button.transform, list)) continue;
                var rect = ((RectTransform)button.transform).CanvasRect;
                foreach (var slot in slots)
                {
                    var shared = slot.gameObject.rectTransform.CanvasRect.Intersect(rect);
                    if (shared.width <= 0 || shared.height <= 0) continue;
                    var hit = game.Runtime.Events.Raycast(shared.center);
                    Assert.False(hit != null && IsUnder(hit.transform, list),
                        $"{slot.gameObject.name} takes the taps of {button.gameObject.name} with page {page} open");
                }
            }
        }
    }

    // Three builders place buttons in the list: each takes a slot of its own inside it.
    [Fact]
    public void Every_button_has_a_slot_of_its_own_inside_the_list()
    {
        using var game = new GameFixture();
        var list = (RectTransform)GameObject.Find("MainCanvas")!.transform.Find("SideList")!;
        game.Runtime.Events.RefreshLayout();
        var whole = list.CanvasRect;
        for (var i = 0; i < list.childCount; i++)
        {
            var slot = ((RectTransform)list.GetChild(i)).CanvasRect;
            Assert.True(whole.Contains(slot.min) && whole.Contains(slot.max), list.GetChild(i).gameObject.name + " lies outside the list");
            for (var j = 0; j < i; j++)
                Assert.False(slot.Overlaps(((RectTransform)list.GetChild(j)).CanvasRect),
                    $"{list.GetChild(i).gameObject.name} lies over {list.GetChild(j).gameObject.name}");
        }
    }

    private static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t; p != null; p = p.parent)
            if (p == ancestor) return true;
        return false;
    }
}
