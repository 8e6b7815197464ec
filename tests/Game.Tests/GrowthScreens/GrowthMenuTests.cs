/*
 * Drives the growth menu and the stat display inside a whole running game, since both are reached
 * through its GameManager. xUnit creates the class anew for each test case, so each starts with
 * its own game and Dispose ends it. Menu tests open the page through OpenMenu and then count
 * frames exactly, because the indicator moves by frame. Stat tests either open the display and
 * read its rows or call ValueText directly on the hero.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.GrowthScreens;

/// <summary>The growth menu's locks and indicator, and the stat display's rows and value texts.</summary>
public sealed class GrowthMenuTests : IDisposable
{
    private readonly GameFixture game = new();

    private GameManager Gm => game.Game;

    public void Dispose() => game.Dispose();

    private GrowthMenu OpenMenu()
    {
        // The menu is looked up only after two frames, which give the opened page time to come up.
        Gm.OpenMenu(MainBattleScene.CollectionsPage);
        game.RunFrames(2);
        return game.Runtime.Scenes.FindObjectOfType<GrowthMenu>()!;
    }

    /// <summary>
    /// A count of zero or less locks the tab and anything from 1 opens it, so -1 behaves like 0.
    /// The lock picture and the button's interactable flag must always disagree. The equipment tab
    /// has no count and stays usable.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, true, true)]
    [InlineData(1, 0, 0, false, true, true)]
    [InlineData(2, 3, 0, false, false, true)]
    [InlineData(1, 1, 1, false, false, false)]
    [InlineData(-1, 6, 7, true, false, false)]
    public void TabsLockWhileTheirSlotsAreClosed(int skills, int companions, int runes, bool skillLocked, bool companionLocked, bool runeLocked)
    {
        var menu = OpenMenu();
        menu.RefreshLocks(skills, companions, runes);
        Assert.Equal(skillLocked, menu.ButtonLockSkill!.activeSelf);
        Assert.Equal(!skillLocked, menu.buttonSkill!.interactable);
        Assert.Equal(companionLocked, menu.ButtonLockCompanion!.activeSelf);
        Assert.Equal(!companionLocked, menu.buttonPartner!.interactable);
        Assert.Equal(runeLocked, menu.ButtonLockRune!.activeSelf);
        Assert.Equal(!runeLocked, menu.buttonRune!.interactable);
        Assert.True(menu.buttonWeapon!.interactable);
    }

    [Fact]
    public void TheIndicatorSlidesAndARepressRestartsFromWhereItStands()
    {
        var menu = OpenMenu();
        var tap = menu.tap!;
        // Lets any slide begun by opening the page finish, so the start position is a resting one.
        game.RunFrames(5);
        var start = tap.anchoredPosition;
        // Gives the X at which the indicator rests for a button: the button's own X plus half the
        // difference in widths. A button of 100 with an indicator of 60 would shift it by 20.
        float EndOf(Button b) => b.gameObject.rectTransform.anchoredPosition.X + (b.gameObject.rectTransform.sizeDelta.X - tap.sizeDelta.X) / 2;

        menu.ShowPanel(menu.panelRune, menu.buttonRune);
        Assert.True(menu.panelRune!.activeSelf);
        Assert.False(menu.panelWeapon!.activeSelf);
        // In the first frame after a press the indicator still stands at its start; the second
        // takes it two thirds of the way and the third to the end. Only X moves.
        game.RunFrames(1);
        Assert.Equal(start.X, tap.anchoredPosition.X, 2);
        game.RunFrames(1);
        var mid = tap.anchoredPosition;
        Assert.Equal(start.X + (EndOf(menu.buttonRune!) - start.X) * (2f / 3f), mid.X, 1);
        Assert.Equal(start.Y, mid.Y, 3);

        // Pressed in mid-slide, the new move starts from the point reached, not from the rune
        // button's end, and again needs three frames to arrive.
        menu.ShowPanel(menu.panelSkill, menu.buttonSkill);
        game.RunFrames(1);
        Assert.Equal(mid.X, tap.anchoredPosition.X, 2);
        game.RunFrames(2);
        Assert.Equal(EndOf(menu.buttonSkill!), tap.anchoredPosition.X, 2);
        Assert.False(menu.IsMoving);
        Assert.True(menu.panelSkill!.activeSelf);
    }

    [Fact]
    public void EachShowOpensTheEquipmentPanel()
    {
        var menu = OpenMenu();
        menu.ShowPanel(menu.panelRune, menu.buttonRune);
        Gm.CloseAllMenu();
        game.RunFrames(1);
        Gm.OpenMenu(MainBattleScene.CollectionsPage);
        game.RunFrames(1);
        Assert.True(menu.panelWeapon!.activeSelf);
        Assert.False(menu.panelRune!.activeSelf);
    }

    /// <summary>
    /// The rows are counted both before and after a frame, so old rows that linger until the frame
    /// ends, or new ones added late, would show up in one of the counts.
    /// </summary>
    [Fact]
    public void ShowingTheStatsTwiceLeaves24RowsAtOnce()
    {
        var display = Gm.statDisplay!;
        display.Open();
        display.Close();
        display.Open();
        Assert.Equal(24, display.RowCount);
        game.RunFrames(1);
        Assert.Equal(24, display.RowCount);
        var first = display.statContent!.GetChild(0);
        Assert.Equal("Attack Power", first.Find("NameText")!.gameObject.GetComponent<Text>()!.text);
        var last = display.statContent.GetChild(23);
        Assert.Equal("Companion Crit Chance", last.Find("NameText")!.gameObject.GetComponent<Text>()!.text);
    }

    /// <summary>
    /// The texts are written when the display opens. Changing the hero's field afterwards leaves
    /// them alone until it is opened again.
    /// </summary>
    [Fact]
    public void TheStatsDoNotFollowChangesWhileOpen()
    {
        var display = Gm.statDisplay!;
        display.Open();
        var before = display.statValues["finalGetGoldIncrease"];
        Gm.player!.finalGetGoldIncrease = 777;
        game.RunFrames(1);
        Assert.Equal(before, display.statValues["finalGetGoldIncrease"]);
    }

    // Values go in as text and are parsed by the field's own type.
    [Theory]
    [InlineData("finalAttackSpeed", "125", "1.25")]
    [InlineData("finalCriticalChance", "1000", "100.0%")]
    [InlineData("finalTripleShotChance", "5", "0.5%")]
    [InlineData("finalNormalMonsterDamage", "250", "250%")]
    [InlineData("finalSkillDamage", "12345678901234567890", "12345678901234567890%")]
    [InlineData("finalGetGoldIncrease", "30", "30%")]
    [InlineData("finalMovingSpeed", "2", "2.00")]
    [InlineData("finalEvasion", "1.5", "1.50%")]
    [InlineData("finalSkillCooldown", "0.25", "0.25%")]
    [InlineData("finalCompanionCritChance", "7", "7%")]
    public void StatValuesUseTheirFormatsInTheInvariantCulture(string key, string value, string expected)
    {
        // German writes a decimal comma, so a format that followed the current culture would give
        // "1,25" and fail. The finally block restores the culture even when an assertion throws,
        // keeping it from leaking into other tests.
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var hero = Gm.player!;
            var field = typeof(Player).GetField(key)!;
            // The casts to object keep each parsed value in its own type. Without them the float
            // and int branches would merge into float, and SetValue would reject a boxed float for
            // an int field.
            var parsed = field.FieldType == typeof(BigInteger) ? (object)BigInteger.Parse(value, CultureInfo.InvariantCulture)
                : field.FieldType == typeof(float) ? (object)float.Parse(value, CultureInfo.InvariantCulture)
                : int.Parse(value, CultureInfo.InvariantCulture);
            field.SetValue(hero, parsed);
            // Stored units differ by stat: attack speed is in hundredths, so 125 reads 1.25, and
            // the chances are in tenths of a percent, so 1000 reads 100.0% and 5 reads 0.5%. The
            // other percentages are shown as stored.
            Assert.Equal(expected, StatDisplay.ValueText(hero, key));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Attack and critical damage go through the same unit text as coins, with a percent sign added
    /// for critical damage only. Comparing with GetCoinText keeps the test independent of how units
    /// are written.
    /// </summary>
    [Fact]
    public void BigStatsUseTheUnitText()
    {
        var hero = Gm.player!;
        hero.finalAttackPower = BigInteger.Parse("123456789", CultureInfo.InvariantCulture);
        hero.finalCriticalDamage = 150;
        Assert.Equal(GameManager.GetCoinText(hero.finalAttackPower), StatDisplay.ValueText(hero, "finalAttackPower"));
        Assert.Equal(GameManager.GetCoinText(150) + "%", StatDisplay.ValueText(hero, "finalCriticalDamage"));
    }
}
