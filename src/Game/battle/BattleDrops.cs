using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Launches the flying kill drops from a pool and credits them when they reach the interface. Holds the three drop
/// targets (the gold, ball and pin-point counters of the top bar). Without this object in the scene a drop is
/// credited at once, so a battle without an interface still pays.
/// </summary>
public partial class BattleDrops : Singleton<BattleDrops>
{
    public const float CoinSize = 0.36f, BallSize = 0.26f, PinPointSize = 0.3f;

    /// <summary>Where gold, ball and pin-point pieces fly.</summary>
    public Transform? targetCoinUI, targetPinBallUI, targetPinPointUI;
    /// <summary>The camera that maps interface targets into the world.</summary>
    public Camera? worldCamera;
    /// <summary>Parent of the pieces in flight.</summary>
    public Transform? dropRoot;

    private ActorPool<Coin>? pool;
    private readonly Sprite?[] sprites = new Sprite?[3];

    /// <summary>The pieces in flight.</summary>
    public IReadOnlyList<Coin> InFlight => Pool.Active;

    private ActorPool<Coin> Pool => pool ??= new ActorPool<Coin>(CreatePiece, static (coin, on) => coin.Show(on));

    /// <summary>Launches one piece of <paramref name="kind"/> worth <paramref name="amount"/> from <paramref name="position"/>.</summary>
    public static void Drop(DropKind kind, BigInteger amount, Vector3 position)
    {
        var drops = SceneLookup<BattleDrops>.Current;
        if (drops == null)
        {
            Credit(kind, amount);
            return;
        }
        drops.Launch(kind, amount, position);
    }

    /// <summary>Credits a drop that arrived: gold, balls or pin points of the state store.</summary>
    public static void Credit(DropKind kind, BigInteger amount)
    {
        var gm = GameManager.Instance;
        if (gm == null || amount.IsZero) return;
        switch (kind)
        {
            case DropKind.Gold: BattleServices.AddGold(gm, amount); break;
            case DropKind.PinBall: BattleServices.AddPinBall(gm, amount); break;
            case DropKind.PinPoint: BattleServices.AddPinPoint(gm, amount); break;
        }
    }

    private void Launch(DropKind kind, BigInteger amount, Vector3 position)
    {
        var coin = Pool.Get();
        coin.Carry(kind, amount);
        coin.transform.position = new Vector3(position.X, position.Y, 0f);
        coin.Initialize(TargetOf(kind));
        coin.worldCamera = worldCamera;
        var renderer = coin.body!;
        renderer.sprite = SpriteOf(kind);
        var size = renderer.sprite.WorldSize;
        var want = kind == DropKind.Gold ? CoinSize : kind == DropKind.PinBall ? BallSize : PinPointSize;
        coin.transform.localScale = new Vector3(want / size.X, want / size.Y, 1f);
        coin.MoveToUI();
    }

    private Transform? TargetOf(DropKind kind) => kind switch
    {
        DropKind.Gold => targetCoinUI,
        DropKind.PinBall => targetPinBallUI ?? targetCoinUI,
        _ => targetPinPointUI ?? targetCoinUI,
    };

    private Sprite SpriteOf(DropKind kind)
    {
        var i = (int)kind;
        return sprites[i] ??= Resources.LoadSprite(kind switch
        {
            DropKind.Gold => ArtPaths.Coin,
            DropKind.PinBall => ArtPaths.PinballBall,
            _ => ArtPaths.IconPinPoint,
        });
    }

    private Coin CreatePiece()
    {
        var go = new GameObject("Coin", dropRoot);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sortingLayerName = "Effect";
        renderer.sortingOrder = 500;
        var coin = go.AddComponent<Coin>();
        coin.pool = pool;
        coin.body = renderer;
        return coin;
    }
}
