using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>The hero fighting the real scene on its own: waves fall, coins fly to the top bar and pay.</summary>
public class FullBattleTests
{
    [Fact]
    public void The_hero_clears_the_first_steps_and_the_coins_pay_on_arrival()
    {
        using var battle = new FullBattle();
        // A new game waits for the tutorial to start its first stage; stand in for it.
        battle.Store.stageCompleted = true;
        var sawNumbers = false;
        var sawCoins = false;
        for (var second = 0; second < 90; second++)
        {
            battle.Seconds(1f);
            sawNumbers |= SceneLookup<DamageTextManager>.Current!.Shown.Count > 0;
            sawCoins |= SceneLookup<BattleDrops>.Current!.InFlight.Count > 0;
        }
        Assert.True(sawNumbers);
        Assert.True(sawCoins);
        Assert.True(battle.Store.gold > 0, "gold " + battle.Store.gold);
        Assert.True(battle.Store.step > 0 || battle.Store.chapter > 1 || battle.Store.stepBoss, "no step cleared");
        Assert.DoesNotContain(battle.Log, l => l.Level == LogLevel.Error);
    }
}
