/*
 * Pins down how skin experience turns into levels, levels into owned effects, and those effects
 * plus the worn skin's grade into the hero's final stats. Tests of play build a SkinRig, whose
 * Wear writes the owned flag, level and worn id directly and then recomputes the stats, and they
 * step its frames by hand. Tests of saved state use a GameFixture, because their values have to
 * pass through a restart. The rig also captures log lines from a static event, so each one is
 * disposed to unhook it.
 */
using System.Numerics;
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Growth;

/// <summary>Skin experience and levels, the owned effects and grade in the final stats, wearing a skin, and bad rows.</summary>
public class SkinGrowthTests
{
    /// <summary>
    /// AddExp compares old plus new experience with level × 100; on reaching it, the level rises by
    /// one and the experience becomes zero. At level 9 with 850, a gift of 100 makes 950, past the
    /// 900 needed, so level 10 starts at 0 and the 50 over is dropped. At level 1 a total of 99
    /// stays one short and is kept.
    /// </summary>
    [Theory]
    [InlineData(99, 9850, 100, 100, 0)]   // the surplus 50 is lost
    [InlineData(100, 0, 100, 100, 0)]     // the cap takes nothing
    [InlineData(9, 850, 100, 10, 0)]
    [InlineData(1, 0, 99, 1, 99)]
    [InlineData(1, 99, 1, 2, 0)]
    [InlineData(5, 0, 5000, 6, 0)]        // one level per gift, however large
    public void Experience_levels_once_at_level_times_100(int level, int exp, int add, int newLevel, int newExp)
    {
        var skin = new Skin { playerSkin = new PlayerSkin(0, true, level, exp) };
        skin.AddExp(add);
        Assert.Equal((newLevel, newExp), (skin.playerSkin.level, skin.playerSkin.exp));
    }

    /// <summary>
    /// The order inside an effects string matters: each place is worth ten levels. The tests below
    /// get Orange's H25 at level 10, its A25 at 20 and its C25 at 30, so moving an entry changes
    /// which level unlocks it.
    /// </summary>
    [Theory]
    [InlineData(0, "Orange", "B", "H25 A25 C25 A50 G25 S25 P25 H50 H100 A100")]
    [InlineData(1, "Tiger", "A", "C25 C50 A25 A50 G25 S25 P25 A100 C100 C250")]
    [InlineData(2, "Pirate King", "S", "S25 S50 A25 A50 G25 S100 P25 C25 S250 S500")]
    [InlineData(3, "Gray", "B", "H25 A25 C25 A50 G25 S25 P25 H50 H100 A100")]
    [InlineData(4, "Calico", "B", "H25 A25 C25 A50 G25 S25 P25 H50 H100 A100")]
    [InlineData(5, "Soda", "A", "S25 S50 A25 A50 G25 S50 P25 C25 S125 S250")]
    [InlineData(6, "Zombi", "S", "A25 A50 C25 A100 G25 S25 P25 G50 A250 A500")]
    public void The_catalogue_matches_the_skin_table(int id, string name, string grade, string effects)
    {
        using var rig = new SkinRig();
        var skin = rig.Skin(id);
        Assert.Equal((name, grade), (skin.name, skin.grade));
        var letters = new Dictionary<SkinEffect, char>
        {
            [SkinEffect.AttackPower] = 'A', [SkinEffect.Health] = 'H', [SkinEffect.CriticalHit] = 'C',
            [SkinEffect.GoldIncrease] = 'G', [SkinEffect.CompanionAttackPower] = 'P', [SkinEffect.SkillPower] = 'S',
        };
        // Kind and amount sit in two parallel lists matched by index. A kind missing from the
        // letters above would throw here rather than print a wrong text.
        Assert.Equal(effects, string.Join(' ', skin.skinEffect.Select((k, i) => letters[k] + skin.EffectValue[i].ToString())));
    }

    /// <summary>
    /// Level 9 needs 900, so 899 leaves the skin one point short and the kill's experience
    /// completes it. The test never asks for new stats after the kill; the game has to recompute
    /// them itself within the single frame, taking health from 100 to 125.
    /// </summary>
    [Fact]
    public void The_kill_that_unlocks_health_25_raises_health_in_that_frame()
    {
        using var rig = new SkinRig();
        var orange = rig.Wear(SkinManager.Orange, 9);
        orange.playerSkin.exp = 899;
        Assert.Equal(new BigInteger(100), rig.Player.finalHealth);
        var enemy = rig.Enemy(5, 0.5f);
        rig.Actors.Fight();
        enemy.TakeDamage(5);
        rig.Actors.Frames(1);

        Assert.Equal((10, 0), (orange.playerSkin.level, orange.playerSkin.exp));
        Assert.Equal(25, orange.SkinHealthBonus);
        Assert.Equal(new BigInteger(125), rig.Player.finalHealth);
    }

    /// <summary>
    /// Level 19 needs 1900, so from 1850 the item must give at least 50. The first call uses one of
    /// the two items; the refused call at level 100 leaves the other in the store.
    /// </summary>
    [Fact]
    public void An_item_that_unlocks_an_effect_recomputes_too_and_none_is_spent_at_the_cap()
    {
        using var rig = new SkinRig();
        var orange = rig.Wear(SkinManager.Orange, 19);
        orange.playerSkin.exp = 1850;
        rig.Store.skinExpWater = 2;

        Assert.True(rig.Skins.SpendExpItem(SkinManager.Orange));
        Assert.Equal(20, orange.playerSkin.level);
        Assert.Equal(new BigInteger(12), rig.Player.finalAttackPower); // 10 + 25 % of 10, truncated
        orange.playerSkin.level = 100;
        Assert.False(rig.Skins.SpendExpItem(SkinManager.Orange));
        Assert.Equal(1, rig.Store.skinExpWater);
    }

    /// <summary>
    /// Orange at level 30 has unlocked H25, A25 and C25. Pirate King at level 20 has S25 and S50,
    /// together 75, which reach the hero's skill damage although Orange is the one worn.
    /// </summary>
    [Fact]
    public void After_a_reload_every_owned_skin_counts_its_effects_and_only_the_worn_one_its_grade()
    {
        using var game = new GameFixture();
        game.Game.playerSkin[0].level = 30;
        game.Game.playerSkin[2].owned = true;
        game.Game.playerSkin[2].level = 20;
        game.Restart();
        var gm = game.Game;

        var orange = gm.skinData[0];
        Assert.Equal((25, 25, 25), (orange.SkinHealthBonus, orange.SkinAttackBonus, orange.SkinCriticalBonus));
        Assert.Equal(75, gm.skinData[2].SkinSkillBonus);
        var p = gm.player!;
        // Orange is still worn at this point and its grade B adds nothing to attack, so this is
        // the base from which the grade S bonus is measured.
        var attackWithoutGrade = p.finalAttackPower;
        Assert.Equal(75, p.finalSkillDamageIncrease);

        Assert.True(SkinManager.Instance!.EquipSkin(SkinManager.PirateKing));
        // Grade S adds twice the snapshot; the owned effects stay.
        Assert.Equal(attackWithoutGrade + 2 * gm.baseAttackPower, p.finalAttackPower);
        Assert.Equal(75, p.finalSkillDamageIncrease);
    }

    [Fact]
    public void Wearing_refuses_unowned_and_unknown_skins_and_always_starts_a_full_cooldown()
    {
        using var rig = new SkinRig();
        // A refusal returns false, logs its reason and leaves the worn id as it was.
        Assert.False(rig.Skins.EquipSkin(SkinManager.Zombi));
        Assert.False(rig.Skins.EquipSkin(9));
        Assert.Equal(0, rig.Store.currentSkin);
        Assert.True(rig.Logged("EquipSkin: skin 6 is not owned"));
        Assert.True(rig.Logged("EquipSkin: no skin 9"));

        // Wear sets the id without going through EquipSkin, so the call below puts on a skin that
        // is already worn, and even that restarts the cooldown. The second of play in between
        // moves the clock on, so a start time left from the set-up could not equal the present
        // time.
        var pirate = rig.Wear(SkinManager.PirateKing, 20);
        rig.Actors.Seconds(1f);
        Assert.True(rig.Skins.EquipSkin(SkinManager.PirateKing));
        Assert.Equal(SkillState.OnCooldown, pirate.state);
        Assert.Equal(rig.Now, pirate.lastUsedTime);
        Assert.Same(pirate, rig.Skins.CurrentSkin);
    }

    /// <summary>
    /// The id is written straight to the store with no frame or recompute after it, so the lookup
    /// has to read it on each call. With an empty skin list it still returns a skin, of grade B,
    /// and callers can read the grade without a null check.
    /// </summary>
    [Fact]
    public void The_worn_skin_lookup_follows_the_id_in_the_same_call_and_is_never_null()
    {
        using var rig = new SkinRig();
        Assert.Equal(0, SkinManager.Worn(rig.Store).playerSkin.id);
        rig.Store.currentSkin = SkinManager.Soda;
        Assert.Same(rig.Skin(SkinManager.Soda), SkinManager.Worn(rig.Store));
        rig.Store.skinData = new List<Skin>();
        Assert.Equal("B", SkinManager.Worn(rig.Store).grade);
    }

    [Fact]
    public void The_figure_and_new_arrows_follow_the_worn_skin_in_the_frame_it_changes()
    {
        using var rig = new SkinRig();
        rig.Enemy(BigInteger.Pow(10, 9), 0.5f);
        rig.Actors.Fight();
        rig.Wear(SkinManager.PirateKing, 1);
        // A large atkTime makes the hero's next shot due at once, instead of waiting out the
        // attack interval. The enemy's 10^9 health keeps a target standing meanwhile.
        rig.Actors.Motion.atkTime = 10f;
        rig.Actors.Frames(1);
        Assert.StartsWith("Images/Hero/Skin_2", rig.Actors.Motion.SkinRender!.sprite!.Path);

        rig.Actors.Seconds(0.3f);
        var arrow = Assert.Single(rig.Actors.Motion.ArrowsInFlight);
        Assert.Equal(ArtPaths.SkinArrow(SkinManager.PirateKing), arrow.GetComponent<SpriteRenderer>()!.sprite!.Path);
        rig.Store.currentSkin = SkinManager.Orange;
        rig.Actors.Frames(1);
        Assert.StartsWith(ArtPaths.Hero, rig.Actors.Motion.SkinRender!.sprite!.Path);
    }

    /// <summary>
    /// A loaded row must have a level from 1 to 100 and experience from 0 to level × 100 − 1. At
    /// level 3, 300 would already have been a level-up, so it becomes 299. Only the offending value
    /// changes: level 0 with 5 experience becomes level 1 and keeps the 5.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 0, 0, 1, 0, "Unknown worn skin 9; wearing skin 0")]
    [InlineData(-1, 1, 0, 0, 1, 0, "Unknown worn skin -1; wearing skin 0")]
    [InlineData(0, 0, 5, 0, 1, 5, "Skin 0 level 0 out of range; set to 1")]
    [InlineData(0, 150, 0, 0, 100, 0, "Skin 0 level 150 out of range; set to 100")]
    [InlineData(0, 3, 300, 0, 3, 299, "Skin 0 experience 300 out of range; set to 299")]
    [InlineData(0, 3, -4, 0, 3, 0, "Skin 0 experience -4 out of range; set to 0")]
    public void Saved_values_no_play_reaches_are_put_in_range_and_logged(int worn, int level, int exp, int wornAfter, int levelAfter, int expAfter, string line)
    {
        using var game = new GameFixture();
        game.Game.currentSkin = worn;
        game.Game.playerSkin[0].level = level;
        game.Game.playerSkin[0].exp = exp;
        game.Restart();

        Assert.True(game.Logged(line), line);
        Assert.Equal(wornAfter, game.Game.currentSkin);
        Assert.Equal((levelAfter, expAfter), (game.Game.playerSkin[0].level, game.Game.playerSkin[0].exp));
        Assert.Equal(7, game.Game.playerSkin.Count);
    }

    /// <summary>
    /// One unreadable or missing field refuses the whole row with null; a missing exp is not read
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"2","owned":"True","level":"15","exp":"40"}""", true)]
    [InlineData("""{"id":2,"owned":true,"level":15,"exp":40}""", true)]
    [InlineData("""{"id":2,"owned":"yes","level":15,"exp":40}""", false)]
    [InlineData("""{"id":2,"owned":true,"level":15}""", false)]
    public void A_skin_row_reads_from_a_cloud_record_as_text_or_values(string json, bool reads)
    {
        using var doc = JsonDocument.Parse(json);
        var row = PlayerSkin.FromRecord(doc.RootElement);
        if (!reads)
        {
            Assert.Null(row);
            return;
        }
        Assert.Equal((2, true, 15, 40), (row!.id, row.owned, row.level, row.exp));
    }

    /// <summary>
    /// A status may come as a name, a number or a number in text. "On" and 7 match no status, and
    /// the row is refused instead of carrying an undefined enum value.
    /// </summary>
    [Theory]
    [InlineData("""{"SkinId":"1","NodeId":"2","NodeNum":"4","Sts":"Active"}""", NodeStatus.Active)]
    [InlineData("""{"SkinId":1,"NodeId":2,"NodeNum":4,"Sts":1}""", NodeStatus.Active)]
    [InlineData("""{"SkinId":1,"NodeId":2,"NodeNum":4,"Sts":"0"}""", NodeStatus.Inactive)]
    [InlineData("""{"SkinId":1,"NodeId":2,"NodeNum":4,"Sts":"On"}""", null)]
    [InlineData("""{"SkinId":1,"NodeId":2,"NodeNum":4,"Sts":7}""", null)]
    public void A_node_row_reads_its_status_by_number_or_name(string json, NodeStatus? status)
    {
        using var doc = JsonDocument.Parse(json);
        var row = UserNode.FromRecord(doc.RootElement);
        Assert.Equal(status, row?.Sts);
        if (row != null) Assert.Equal((1, 2, 4), (row.SkinId, row.NodeId, row.NodeNum));
    }
}
