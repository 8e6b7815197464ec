/*
 * Assembles the physical dungeon board from its loaded layout and hands the parts to the given
 * PinballManager: the root, the pocket rows and the Ball3 delegate that makes a reward ball on
 * demand. Build lays the backing, map and bars first, then adds a DungeonBottom to each generated
 * pocket, which later reports landings to the dungeon run. The root and the pocket rows are left
 * inactive, so both the root and the wanted row must be activated before play.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Puts the dungeon board where the pinball board stands, hidden: the walls, the turning bars, one pocket row per
/// dungeon (each pocket showing its bonus or the box) and the maker of reward balls.
/// </summary>
public static class DungeonBoardBuilder
{
    private const int DungeonKinds = 4;

    public static void Build(PinballManager board)
    {
        var layout = DungeonLayout.Load();
        var root = PinballBoardKit.Root("DungeonPachin", null, PinballBoardBuilder.Origin, PinballBoardBuilder.Scale);
        board.DungeonPachin = root;
        PinballBoardKit.Backing(root, 1.7f, PinballLayouts.PocketLine - PinballLayouts.PocketDepth);
        if (layout.map != null) PinballBoardKit.BuildMap(root, layout.map);
        foreach (var bar in layout.bars) BuildBar(root, bar);
        var catcher = board.dungeonCatcher;
        for (var i = 0; i < DungeonKinds && i < layout.rows.Count; i++)
        {
            // Rows count from 0 and dungeons from 1, so row 0 serves dungeon 1. A layout with
            // fewer rows leaves the remaining board entries untouched.
            var kind = i + 1;
            var row = PinballBoardKit.BuildRow(root, layout.rows[i], catcher, "DungeonBottom" + i);
            // The row needs a type for every pocket; a shorter list throws here.
            for (var p = 0; p < row.Length; p++) MakeDungeonPocket(row[p], kind, layout.rows[i].types[p]);
            board.dungeonPocketRows[i] = row;
            // The row object is reached through its first pocket, so an empty row stores null and
            // the next line skips it.
            board.DungeonPachinBottoms[i] = row.Length > 0 ? row[0].transform.parent!.gameObject : null;
            board.DungeonPachinBottoms[i]?.SetActive(false);
        }
        // Bottom sits on the same pocket object but ignores this tag, so on contact DungeonBottom
        // alone takes the ball.
        board.Ball3 = () => PinballBoardKit.Ball(root, catcher, high: false, DungeonBottom.BallTag);
        root.gameObject.SetActive(false);
    }

    private static void MakeDungeonPocket(Bottom pocket, int kind, int type)
    {
        var dungeon = pocket.gameObject.AddComponent<DungeonBottom>();
        dungeon.type = type;
        var icon = pocket.IconAnimator?.GetComponent<SpriteRenderer>();
        if (icon != null) icon.sprite = Resources.LoadSprite(DungeonCanvas.RewardIcon(kind, dungeon.type));
        dungeon.particle = Spark(pocket.transform);
    }

    private static void BuildBar(Transform root, PinballBarData bar)
    {
        var go = new GameObject("PachinPointDungeon", root) { layer = PinballBoardKit.BoardLayer };
        go.transform.localPosition = new Vector3(bar.x, bar.y, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(bar.width, bar.height);
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var turner = go.AddComponent<PachinPointDungeon>();
        turner.body = body;
        turner.rotationDirection = bar.direction;
        var look = new GameObject("Look", go.transform);
        var r = look.AddComponent<SpriteRenderer>();
        r.sprite = Resources.LoadSprite(ArtPaths.PinballPinBox);
        r.sortingLayerName = "Foreground";
        r.sortingOrder = 1;
        var world = r.sprite.WorldSize;
        // Stretches the sprite to the bar: one 0.5 wide on a bar 1.5 wide gets scale 3. Scaling
        // the child leaves the parent's collider at its own size.
        look.transform.localScale = new Vector3(bar.width / world.X, bar.height / world.Y, 1);
    }

    private static ParticleEmitter Spark(Transform parent)
    {
        var go = new GameObject("Particle", parent);
        // Stays inactive until DungeonBottom.Take places it at the landing point, activates it and
        // plays it.
        go.SetActive(false);
        var spark = go.AddComponent<ParticleEmitter>();
        spark.sprite = Resources.LoadSprite(ArtPaths.SkillEffect("Spark"));
        spark.sortingLayerName = "Foreground";
        spark.sortingOrder = 4;
        spark.playOnAwake = false;
        spark.loop = false;
        spark.duration = 0.3f;
        spark.maxParticles = 12;
        spark.burstCount = 10;
        spark.emissionRate = 0;
        spark.spread = 360f;
        spark.minSpeed = 0.4f;
        spark.maxSpeed = 1.2f;
        spark.minLifetime = 0.2f;
        spark.maxLifetime = 0.4f;
        spark.startSize = 0.12f;
        spark.endSize = 0.03f;
        return spark;
    }
}
