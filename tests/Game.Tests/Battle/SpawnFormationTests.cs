/*
 * Places waves of 3 to 15 enemies in the full battle scene, gives them time to walk in and checks
 * where they stop. Each enemy is tested against the camera frame, the hero's position and range,
 * and the training panel. After that the enemies are compared pair by pair for overlap. The
 * stage's state is set by hand, so the wave size comes from the test data and not from the stage's
 * position.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game.Tests.BattleActors;

namespace IdleArcher.Game.Tests.Battle;

/// <summary>Where the enemies of one fight stand once they have walked in, on the real scene.</summary>
public class SpawnFormationTests
{
    /// <summary>Centres this far apart show two enemies, not one: about half the drawn body of an ordinary enemy.</summary>
    private const float ApartAtLeast = 0.45f;

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(15)]
    public void Every_enemy_of_a_fight_stands_apart_in_the_frame_in_front_of_the_hero_and_in_its_range(int count)
    {
        using var battle = new FullBattle();
        var stage = battle.Stage;
        var camera = battle.Runtime.Scenes.FindObjectOfType<Camera>()!;
        var hero = battle.Store.playerMotion!;
        hero.enabled = false; // it holds its fire, so every enemy reaches its place
        // The stage is put into a fight with its spawned flag already set, so that the field holds
        // just the enemies placed below; the count check relies on this.
        stage.stageSts = StageManager.Fighting;
        stage.spwnSts = true;
        // Grows with the wave, so an even share is 1000 each: 3000 for 3 enemies, 15000 for 15.
        stage.enemyHealthDef = 1000 * count;
        for (var slot = 0; slot < count; slot++) stage.SetEnemySwpn(EnemyType.Stone, 0, count, slot, EnemyClass.Normal);
        // The walk's distance divided by 0.05 × 30 = 1.5 units a second gives its duration; the
        // half second is slack.
        battle.Seconds(StageManager.WalkInDistance / (0.05f * 30f) + 0.5f);

        var enemies = stage.FieldEnemies;
        Assert.Equal(count, enemies.Count);
        var heroAt = hero.transform.position;
        var range = Vector3.Distance(hero.AtkLimitTran!.position, heroAt);
        var halfFrame = camera.WorldWidth / 2f;
        // The panel's top is in canvas units, so the enemies' feet are converted to the canvas
        // before the two are compared.
        var panelTop = GameObject.Find("TrainingPanel")!.rectTransform.CanvasRect.yMax;
        foreach (var enemy in enemies)
        {
            var at = enemy.transform.position;
            var half = enemy.body!.sprite!.WorldSize / 2f;
            Assert.True(enemy.atkSts, $"slot {enemy.num} is still walking at {at}");
            // Only 70 percent of the half width has to fit: a sprite with a half width of 1 may
            // reach 0.3 past the frame's edge.
            Assert.True(MathF.Abs(at.X - camera.transform.position.X) + half.X * 0.7f <= halfFrame, $"slot {enemy.num} at {at} leaves the frame");
            Assert.True(at.X - half.X * 0.7f > heroAt.X + 0.3f, $"slot {enemy.num} at {at} stands on the hero");
            Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(heroAt.X, heroAt.Y)) <= range, $"slot {enemy.num} at {at} is out of range");
            var feet = camera.WorldToCanvas(enemy.shadow!.transform.position, Canvas.ReferenceSize);
            Assert.True(feet.Y > panelTop, $"slot {enemy.num} at {at} stands behind the training panel");
        }
        // Starting j at i + 1 checks each pair once, which makes 105 pairs for 15 enemies.
        for (var i = 0; i < count; i++)
            for (var j = i + 1; j < count; j++)
            {
                var a = enemies[i].transform.position;
                var b = enemies[j].transform.position;
                Assert.True(Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) >= ApartAtLeast, $"slots {i} and {j} stand on one spot: {a}, {b}");
            }
    }
}
