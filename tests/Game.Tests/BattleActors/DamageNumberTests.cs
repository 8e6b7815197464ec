/*
 * Creates floating numbers through DamageTextManager and checks their sprites, sorting, ageing and
 * return to the pool. CreateDamageText hands out a number that uses one renderer per character;
 * frames then age it until it leaves Shown, and a later call gives the same object back. TextOf,
 * checked last, keeps a cache of amount texts.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>The floating numbers: characters, styles, draw order, life and reuse.</summary>
public class DamageNumberTests
{
    /// <summary>
    /// A capital letter maps to a doubled name, so A gives AA while a stays a single letter; style
    /// 7 falls back to style 0.
    /// </summary>
    [Theory]
    [InlineData("12A", 0, new[] { "0_1", "0_2", "0_AA" })]
    [InlineData("999aa", 1, new[] { "1_9", "1_9", "1_9", "1_a", "1_a" })]
    [InlineData("0", 2, new[] { "2_0" })]
    [InlineData("5", 7, new[] { "0_5" })]
    public void Each_character_shows_the_sprite_of_its_style(string text, int style, string[] names)
    {
        using var rig = new ActorRig();
        var number = rig.Texts.CreateDamageText(default, text, style);
        Assert.Equal(names.Length, number.Length);
        for (var i = 0; i < names.Length; i++)
            Assert.Equal(ArtPaths.DamageTextFolder + names[i], number.images[i].sprite!.Path);
    }

    [Fact]
    public void Later_numbers_draw_above_earlier_ones_and_the_leftmost_character_on_top()
    {
        using var rig = new ActorRig();
        var first = rig.Texts.CreateDamageText(default, "12", 0);
        var second = rig.Texts.CreateDamageText(default, "34", 0);
        // The first number counts from 10 and the second from 20, adding more the further left a
        // character stands: 10 + 2, then 10 + 1.
        Assert.Equal(new[] { 12, 11 }, first.images.Take(2).Select(r => r.sortingOrder));
        Assert.Equal(new[] { 22, 21 }, second.images.Take(2).Select(r => r.sortingOrder));
    }

    [Fact]
    public void A_number_shrinks_rises_and_goes_back_to_the_pool_after_its_life()
    {
        using var rig = new ActorRig();
        var number = rig.Texts.CreateDamageText(new System.Numerics.Vector3(0, 1, 0), "7", 3);
        var bornScale = number.transform.localScale.X;
        rig.Seconds(1f);
        Assert.True(number.transform.localScale.X < bornScale);
        Assert.True(number.transform.position.Y > 1.9f);
        rig.Seconds(0.6f);
        Assert.Empty(rig.Texts.Shown);
        var reused = rig.Texts.CreateDamageText(default, "8", 0);
        Assert.Same(number, reused);
        Assert.Equal(0f, reused.timer);
    }

    [Fact]
    public void A_parked_number_draws_nothing_and_a_reused_one_shows_only_its_new_characters()
    {
        using var rig = new ActorRig();
        var number = rig.Texts.CreateDamageText(default, "999aa", 0);
        rig.Seconds(1.6f);
        Assert.All(number.images, r => Assert.Null(r.sprite));
        // Half a second more must not move it, so a parked number has stopped rising.
        var parkedAt = number.transform.position;
        rig.Seconds(0.5f);
        Assert.Equal(parkedAt, number.transform.position);
        var reused = rig.Texts.CreateDamageText(default, "7", 0);
        Assert.Same(number, reused);
        Assert.Equal(ArtPaths.DamageTextFolder + "0_7", reused.images[0].sprite!.Path);
        // The earlier text filled five renderers; without clearing, the 7 would be followed by old
        // characters.
        Assert.All(reused.images.Skip(1), r => Assert.Null(r.sprite));
    }

    [Fact]
    public void A_cached_amount_text_matches_a_freshly_built_one_after_the_cache_has_turned_over()
    {
        using var rig = new ActorRig();
        // More than twice the cache size in distinct amounts, so entries are replaced while
        // filling; reading in reverse mixes recent amounts with replaced ones.
        var amounts = Enumerable.Range(0, DamageTextManager.CachedTexts * 2 + 3)
            .Select(i => System.Numerics.BigInteger.Pow(7, i * 3) + i).ToArray();
        foreach (var a in amounts) rig.Texts.TextOf(a);
        foreach (var a in amounts.Reverse()) Assert.Equal(GameManager.GetDamageText(a), rig.Texts.TextOf(a));
        // Asks for the same instance, not just equal text: the second call is served from the
        // cache.
        Assert.Same(rig.Texts.TextOf(amounts[0]), rig.Texts.TextOf(amounts[0]));
    }
}
