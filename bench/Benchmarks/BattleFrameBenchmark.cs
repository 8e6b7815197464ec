using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// One headless frame of a full battlefield in the real main scene: 15 enemies that never fall, a hero firing
/// three-arrow volleys every frame (about 60 arrows in flight), a damage number per hit (well over 40 on screen) and a
/// coin launched each frame (about 48 in flight), six slotted companions shooting at their shortest period, and six
/// equipped skills casting on auto with a double-shot chance of 100, so a cast starts every half second with its
/// effect and hits. The hero wears Zombi, whose timed skill hits all 15 enemies ten times in each use.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmark
{
    private const float Frame = 1f / 30f;
    private readonly List<Enemy> field = new();
    /// <summary>Catalogue rows worn: single-target and all-enemy skills of several grades and the attack-speed skill.</summary>
    private static readonly int[] WornSkills = { 0, 1, 5, 6, 10, 16 };
    private Runtime runtime = null!;
    private GameManager store = null!;
    private string saveDir = "";
    private Player hero = null!;
    private PlayerMotion motion = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = BenchRuntime.MainScene(out saveDir);
        store = runtime.Scenes.FindObjectOfType<GameManager>()!;
        var stage = runtime.Scenes.FindObjectOfType<StageManager>()!;
        hero = store.player!;
        motion = store.playerMotion!;
        store.stageCompleted = false;
        stage.stageSts = StageManager.Fighting;
        stage.spwnSts = true;
        stage.enemyHealthDef = BigInteger.Pow(10, 40) * 15;
        stage.enemyDmgDef = 1;
        stage.enemyGoldDef = 1;
        for (var i = 0; i < 15; i++) field.Add(stage.SetEnemySwpn(EnemyType.Ghost, i % 6, 15, i, EnemyClass.Normal));
        for (var slot = 0; slot < WornSkills.Length; slot++)
        {
            var skill = store.skills[WornSkills[slot]];
            skill.level = 1;
            store.equippedSkills[slot] = skill;
        }
        store.autoSkillEnabled = true;
        SlotCompanions();
        WearTimedSkin();
        // Let the line form, the pools fill and every Start run before measuring.
        for (var i = 0; i < 300; i++) FullBattlefieldFrame();
    }

    [Benchmark]
    public void FullBattlefieldFrame()
    {
        Arm();
        BattleDrops.Drop(DropKind.Gold, BigInteger.One, new Vector3(0.2f, 1.5f, 0f));
        runtime.RunFrame(Frame);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"arrows {motion.ArrowsInFlight.Count}, shots {Component.FindObjectsOfType<Projectile>().Length}, numbers {SceneLookup<DamageTextManager>.Current?.Shown.Count}, coins {SceneLookup<BattleDrops>.Current?.InFlight.Count}, skill casts {SceneLookup<SkillManager>.Current?.casts}, skin blows {SceneLookup<SkinManager>.Current?.skillBlows}");
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    // The stat model may recompute between frames; the hero is held at a rate of fire that fills the field.
    private void Arm()
    {
        hero.finalAttackSpeed = 6000;
        hero.finalMultiShotChance = 1000;
        hero.finalTripleShotChance = 1000;
        hero.finalCriticalChance = 300;
        hero.finalHealth = BigInteger.Pow(10, 30);
        hero.finalSkillDoubleShotChance = 100;
        store.currentMaxSkills = WornSkills.Length;
        motion.currentHealth = hero.finalHealth;
    }

    private void WearTimedSkin()
    {
        store.playerSkin[SkinManager.Zombi].owned = true;
        SkinManager.Instance!.EquipSkin(SkinManager.Zombi);
    }

    /// <summary>Six companions, one of each grade band at least, in the six slots; a speed bonus of 100 % holds them at the 0.1 s floor.</summary>
    private void SlotCompanions()
    {
        store.currentMaxCompanions = GameManager.CompanionSlots;
        store.companionAttackSpeedIncrease = 100;
        hero.CalculateFinalStats();
        var step = store.companions.Count / GameManager.CompanionSlots;
        for (var i = 0; i < GameManager.CompanionSlots; i++)
        {
            var unit = store.companions[i * step];
            unit.data.level = 1;
            hero.EquipCompanion(unit);
        }
    }
}
