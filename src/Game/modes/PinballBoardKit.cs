using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The pieces every ball board is made of, in board units under a scaled root: walls, pins (some turnable), rows of
/// pocket triggers and balls. Boards live on their own two physics layers, which meet each other and nothing else;
/// balls pass through each other.
/// </summary>
public static class PinballBoardKit
{
    public const int BoardLayer = 8, BallLayer = 9;
    public const float BallRadius = 0.18f;
    /// <summary>Balls fall at this share of the world's gravity, slow enough to follow by eye.</summary>
    public const float BallGravityScale = 0.45f;
    /// <summary>Air drag: a ball shot sideways slows before it runs along a diagonal of pins to the walls.</summary>
    public const float BallDrag = 0.5f;
    /// <summary>An edge pocket's width against an inner one's.</summary>
    public const float EdgePocketShare = 0.6f;
    private const float DividerWidth = 0.08f, DividerHeight = 0.7f;
    private static readonly PhysicsMaterial2D BallMaterial = new(0.3f, 0f);

    /// <summary>Lets the board layers meet only each other, and balls not one another.</summary>
    public static void SetupLayers()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            Physics2D.IgnoreLayerCollision(BoardLayer, layer, layer != BallLayer);
            Physics2D.IgnoreLayerCollision(BallLayer, layer, layer != BoardLayer);
        }
    }

    /// <summary>An empty board root at <paramref name="position"/>, one board unit being <paramref name="scale"/> world units.</summary>
    public static Transform Root(string name, Transform? parent, Vector3 position, float scale)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        go.transform.localScale = new Vector3(scale, scale, 1);
        return go.transform;
    }

    /// <summary>A dark backing behind the board, so balls and pins stand out from the scenery.</summary>
    public static void Backing(Transform root, float top, float bottom)
    {
        var go = new GameObject("Backing", root);
        go.transform.localPosition = new Vector3(0, (top + bottom) / 2, 0);
        var look = Look(go.transform, ArtPaths.PinballWall, new Vector2(2 * PinballLayouts.HalfWidth, top - bottom), -1);
        look.GetComponent<SpriteRenderer>()!.color = new Color(0.08f, 0.09f, 0.14f, 0.88f);
    }

    /// <summary>The walls and pins of one layout, as one object under <paramref name="root"/>.</summary>
    public static GameObject BuildMap(Transform root, PinballMapData map)
    {
        var go = new GameObject("PinballMap" + map.id, root);
        foreach (var wall in map.walls)
        {
            var piece = Piece("Wall", go.transform, new Vector2(wall.x, wall.y), wall.angle);
            piece.AddComponent<BoxCollider2D>().size = new Vector2(wall.width, wall.height);
            Look(piece.transform, ArtPaths.PinballWall, new Vector2(wall.width, wall.height), 0);
        }
        foreach (var pin in map.pins) BuildPin(go.transform, pin);
        return go;
    }

    /// <summary>A row of pockets across the foot, one per type, with dividers between them.</summary>
    public static Bottom[] BuildRow(Transform root, PinballRowData row, IBallCatcher catcher, string name)
    {
        var go = new GameObject(name, root);
        var count = row.types.Length;
        // The edge pockets are narrower: balls gather along the walls, and each pocket should take a like share.
        var inner = 2 * PinballLayouts.HalfWidth / (count - 2 + 2 * EdgePocketShare);
        var pockets = new Bottom[count];
        var left = -PinballLayouts.HalfWidth;
        var width = 0f;
        for (var i = 0; i < count; i++, left += width)
        {
            width = i == 0 || i == count - 1 ? inner * EdgePocketShare : inner;
            var centre = new Vector2(left + width / 2, PinballLayouts.PocketLine - PinballLayouts.PocketDepth / 2);
            var piece = Piece("Bottom" + i, go.transform, centre, 0);
            var box = piece.AddComponent<BoxCollider2D>();
            box.size = new Vector2(width, PinballLayouts.PocketDepth);
            box.isTrigger = true;
            var pocket = pockets[i] = piece.AddComponent<Bottom>();
            pocket.weaponType = (EquipmentType)row.types[i];
            pocket.catcher = catcher;
            pocket.left = left;
            pocket.right = left + width;
            Look(piece.transform, ArtPaths.PinballPocket, new Vector2(width, PinballLayouts.PocketDepth), 1);
            var icon = Look(piece.transform, ArtPaths.EquipmentTypeImage(pocket.weaponType.ToString()), new Vector2(0.8f, 0.8f), 2);
            icon.localPosition = new Vector3(0, -0.05f, 0);
            pocket.IconAnimator = icon;
            pocket.iconScale = icon.localScale.X;
            if (i == 0) continue;
            var divider = Piece("Divider" + i, go.transform, new Vector2(left, PinballLayouts.PocketLine + DividerHeight / 2), 0);
            divider.AddComponent<BoxCollider2D>().size = new Vector2(DividerWidth, DividerHeight);
            Look(divider.transform, ArtPaths.PinballWall, new Vector2(DividerWidth, DividerHeight), 0);
        }
        // A floor under the pockets: nothing falls off the board.
        var floor = Piece("Floor", go.transform, new Vector2(0, PinballLayouts.PocketLine - PinballLayouts.PocketDepth - 0.1f), 0);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(2 * PinballLayouts.HalfWidth, 0.2f);
        return pockets;
    }

    /// <summary>A ball, inactive, under <paramref name="root"/>: tagged "ball", or "ball2" and golden when high.</summary>
    public static PinballBall Ball(Transform root, IBallCatcher catcher, bool high, string tag)
    {
        var go = new GameObject(high ? "HighBall" : "Ball", root) { layer = BallLayer, tag = tag };
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = BallGravityScale;
        body.drag = BallDrag;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = BallRadius;
        circle.sharedMaterial = BallMaterial;
        Look(go.transform, high ? ArtPaths.PinballBallHigh : ArtPaths.PinballBall, new Vector2(2 * BallRadius), 3);
        var ball = go.AddComponent<PinballBall>();
        ball.body = body;
        ball.circle = circle;
        ball.high = high;
        ball.catcher = catcher;
        go.SetActive(false);
        return ball;
    }

    /// <summary>The pocket whose span lies nearest to board x <paramref name="x"/>.</summary>
    public static Bottom? Nearest(Bottom[] row, float x)
    {
        Bottom? best = null;
        var bestDistance = float.MaxValue;
        foreach (var pocket in row)
        {
            var distance = x < pocket.left ? pocket.left - x : x > pocket.right ? x - pocket.right : 0;
            if (distance >= bestDistance) continue;
            bestDistance = distance;
            best = pocket;
        }
        return best;
    }

    private static void BuildPin(Transform parent, PinballPinData pin)
    {
        var piece = Piece("Pin", parent, new Vector2(pin.x, pin.y), pin.angle);
        Collider2D shape;
        string picture;
        var size = new Vector2(pin.size);
        switch (pin.shape)
        {
            case "box":
                shape = piece.AddComponent<BoxCollider2D>();
                ((BoxCollider2D)shape).size = size;
                picture = ArtPaths.PinballPinBox;
                break;
            case "triangle":
                var triangle = piece.AddComponent<PolygonCollider2D>();
                var h = pin.size / 2;
                triangle.points = new[] { new Vector2(-h, -h), new Vector2(h, -h), new Vector2(0, h) };
                shape = triangle;
                picture = ArtPaths.PinballPinTriangle;
                break;
            default:
                shape = piece.AddComponent<CircleCollider2D>();
                ((CircleCollider2D)shape).radius = pin.size;
                size = new Vector2(2 * pin.size);
                picture = ArtPaths.PinballPin;
                break;
        }
        Look(piece.transform, picture, size, 1);
        if (!pin.turnable) return;
        var body = piece.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var turner = piece.AddComponent<PachinPoint>();
        turner.body = body;
        turner.shape = shape;
    }

    private static GameObject Piece(string name, Transform parent, Vector2 at, float angle)
    {
        var go = new GameObject(name, parent) { layer = BoardLayer };
        go.transform.localPosition = new Vector3(at, 0);
        go.transform.localRotation = angle;
        return go;
    }

    /// <summary>A picture child filling <paramref name="size"/> board units.</summary>
    private static Transform Look(Transform parent, string path, Vector2 size, int order)
    {
        var go = new GameObject("Look", parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Resources.LoadSprite(path);
        r.sortingLayerName = "Foreground";
        r.sortingOrder = order;
        var world = r.sprite.WorldSize;
        go.transform.localScale = new Vector3(size.X / world.X, size.Y / world.Y, 1);
        return go.transform;
    }
}
