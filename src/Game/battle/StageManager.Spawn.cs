using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class StageManager
{
    /// <summary>Monster family by [stage, chapter]; row 0 and column 0 are never read.</summary>
    public EnemyType[,] StageEnemyTypeTable = new EnemyType[11, 11];

    /// <summary>Template number of each spawn slot of a fight of 3, 5, 7 and 9 enemies.</summary>
    public int[] enemyStepSpwnNum3 = Array.Empty<int>(), enemyStepSpwnNum5 = Array.Empty<int>(),
        enemyStepSpwnNum7 = Array.Empty<int>(), enemyStepSpwnNum9 = Array.Empty<int>();

    /// <summary>How far every enemy walks from its spawn point, straight left, to its place in the line.</summary>
    public const float WalkInDistance = 3.6f;
    /// <summary>Height of the back row of the line, on the ground strip of the main scene.</summary>
    public const float BackRowY = MainBattleScene.GroundY + 0.45f;
    /// <summary>The line's places lie between these x values, in front of the hero and inside its range and the frame.</summary>
    public const float LineFrontX = -0.55f, LineBackX = 1.7f;
    private const float RowGap = 0.5f, MaxColumnGap = 0.75f;

    /// <summary>Spawn points per fight size (one per slot) and the boss point; scene-set, the line's formation by default.</summary>
    public Vector3[] EnemySpwn3 = SpawnFormation(3), EnemySpwn5 = SpawnFormation(5),
        EnemySpwn7 = SpawnFormation(7), EnemySpwn9 = SpawnFormation(9),
        EnemySpwn12 = SpawnFormation(12), EnemySpwn15 = SpawnFormation(15);
    public Vector3 BossSpwn = new(3.3f, BackRowY + 0.35f, 0f);

    private static readonly EnemyType[][] FamilyRows = BuildFamilyRows();

    /// <summary>Builds the family table and the spawn-slot arrays; runs when the loop starts.</summary>
    public void BuildTables()
    {
        for (var stage = 1; stage <= 10; stage++)
            for (var chapter = 1; chapter <= 10; chapter++)
                StageEnemyTypeTable[stage, chapter] = FamilyRows[stage][chapter - 1];
        enemyStepSpwnNum3 = new[] { 4, 4, 5 };
        enemyStepSpwnNum5 = new[] { 4, 4, 5, 1, 0 };
        enemyStepSpwnNum7 = new[] { 4, 4, 5, 1, 0, 2, 3 };
        enemyStepSpwnNum9 = new[] { 4, 4, 5, 1, 0, 4, 5, 2, 3 };
    }

    /// <summary>The family of a position; Ghost for a stage or chapter outside 1 to 10.</summary>
    public EnemyType FamilyAt(int stage, int chapter) =>
        stage is >= 1 and <= 10 && chapter is >= 1 and <= 10 ? StageEnemyTypeTable[stage, chapter] : EnemyType.Ghost;

    /// <summary>
    /// Places ordinary enemy <paramref name="slot"/> of a fight of <paramref name="count"/>: the step's health shared out
    /// (remainder dropped), attack and gold undivided.
    /// </summary>
    public Enemy SetEnemySwpn(EnemyType family, int templateNum, int count, int slot, EnemyClass enemyClass)
    {
        var points = SpawnPoints(count);
        var enemy = InstantiateEnemy(family, templateNum, boss: false, points.Length > 0 ? points[slot % points.Length] : BossSpwn);
        enemy.maxHp = enemy.hp = count > 0 ? enemyHealthDef / count : enemyHealthDef;
        enemy.dmg = enemyDmgDef;
        enemy.rewardGold = enemyGoldDef;
        enemy.enemyType = family;
        enemy.enemyClass = enemyClass;
        enemy.num = slot;
        enemy.type = 0;
        if (enemyClass == EnemyClass.Dungeon) enemy.speed *= 2;
        SetDrawOrder(enemy, slot + 1);
        Register(enemy);
        return enemy;
    }

    /// <summary>Places the boss of the fight with the full health, attack and gold.</summary>
    public Enemy SetBossSpwn(EnemyType family, EnemyClass enemyClass)
    {
        var enemy = InstantiateEnemy(family, 0, boss: true, BossSpwn);
        enemy.maxHp = enemy.hp = enemyHealthDef;
        enemy.dmg = enemyDmgDef;
        enemy.rewardGold = enemyGoldDef;
        enemy.enemyType = family;
        enemy.enemyClass = enemyClass;
        enemy.num = 0;
        enemy.type = 1;
        SetDrawOrder(enemy, 1);
        Register(enemy);
        if (enemyClass == EnemyClass.Boss) bossOnField = true;
        return enemy;
    }

    /// <summary>Template numbers of the spawn slots of a fight of <paramref name="count"/> ordinary enemies.</summary>
    public int[] TemplateNumbers(int count) => count switch
    {
        3 => enemyStepSpwnNum3,
        5 => enemyStepSpwnNum5,
        7 => enemyStepSpwnNum7,
        _ => enemyStepSpwnNum9,
    };

    private Vector3[] SpawnPoints(int count) => count switch
    {
        3 => EnemySpwn3,
        5 => EnemySpwn5,
        7 => EnemySpwn7,
        9 => EnemySpwn9,
        12 => EnemySpwn12,
        _ => EnemySpwn15,
    };

    private void Register(Enemy enemy)
    {
        enemy.stageManager = this;
        enemy.PlayerObj = PlayerObj;
        enemy.live = true;
        fieldEnemies.Add(enemy);
        enemyCnt = fieldEnemies.Count;
    }

    /// <summary>
    /// Creates an enemy object from its family's template: Ghost, Wisp and Stone have their own, every other family
    /// uses the Mud ones.
    /// </summary>
    private Enemy InstantiateEnemy(EnemyType family, int templateNum, bool boss, Vector3 position)
    {
        var look = family is EnemyType.Ghost or EnemyType.Wisp or EnemyType.Stone ? family : EnemyType.Mud;
        var name = boss ? "Boss" + look : look.ToString() + templateNum;
        var obj = new GameObject(name, EnemyRoot);
        obj.transform.localPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.sprite = Runtime.Current.Resources.LoadSprite(boss ? ArtPaths.Boss(look.ToString()) : ArtPaths.Enemy(look.ToString()));
        var enemy = obj.AddComponent<Enemy>();
        enemy.lineX = position.X - WalkInDistance;
        return enemy;
    }

    private static void SetDrawOrder(Enemy enemy, int order)
    {
        var renderer = enemy.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.sortingOrder = order;
    }

    /// <summary>
    /// Spawn points of a fight of <paramref name="count"/>, off the right edge, <see cref="WalkInDistance"/> to the right
    /// of the places the enemies walk to: one row of up to three, two rows of up to eight, three rows beyond, each row
    /// nearer the camera and shifted half a gap so every enemy stays in sight. Slots fill the back row first, so the
    /// later draw orders of the front rows cover the rows behind them.
    /// </summary>
    public static Vector3[] SpawnFormation(int count)
    {
        var points = new Vector3[count];
        var rows = count <= 3 ? 1 : count <= 8 ? 2 : 3;
        var columns = (count + rows - 1) / rows;
        var span = LineBackX - LineFrontX;
        var gap = columns <= 1 ? 0f : MathF.Min(MaxColumnGap, rows == 1 ? span / (columns - 1) : span / (columns - 0.5f));
        for (var i = 0; i < count; i++)
        {
            var row = i / columns;
            var x = LineFrontX + gap * (i % columns) + (row % 2 == 1 ? gap / 2 : 0f);
            points[i] = new Vector3(x + WalkInDistance, BackRowY - RowGap * row, 0f);
        }
        return points;
    }

    private static EnemyType[][] BuildFamilyRows()
    {
        const EnemyType G = EnemyType.Ghost, W = EnemyType.Wisp, S = EnemyType.Stone, M = EnemyType.Mud;
        var early = new[] { G, G, W, W, S, S, M, M, G, G };
        var eighth = new[] { M, M, M, W, W, W, S, S, G, G };
        return new[]
        {
            Array.Empty<EnemyType>(), early, early, early, early,
            new[] { W, W, W, S, S, S, G, G, M, M },
            new[] { S, S, S, G, G, G, M, M, W, W },
            new[] { G, G, G, M, M, M, W, W, S, S },
            eighth, eighth,
            new[] { S, S, S, M, M, M, G, G, W, W },
        };
    }
}
