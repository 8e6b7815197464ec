using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Puts the pinball board in the main scene: a root in board units scaled into the frame between the ground and the
/// bottom menu, one object per map (each skin's layout), the three shared pocket rows, the two ball pools and the
/// panel beside it.
/// </summary>
public static class PinballBoardBuilder
{
    /// <summary>World units per board unit, and where the board's origin (the drop line) sits in the world.</summary>
    public const float Scale = 0.28f;
    public static readonly Vector3 Origin = new(0, -1.35f, 0);
    public const int PoolSize = 24;

    public static void Build(PinballManager board, GameManager gm, RectTransform canvasRoot, RectTransform? endTarget)
    {
        PinballBoardKit.SetupLayers();
        var layouts = PinballLayouts.Load();
        var root = PinballBoardKit.Root("NormalPachin", null, Origin, Scale);
        board.NormalPachin = root;
        PinballBoardKit.Backing(root, 1.7f, PinballLayouts.PocketLine - PinballLayouts.PocketDepth);
        var count = 0;
        foreach (var map in layouts.maps) count = Math.Max(count, map.id + 1);
        var objects = new GameObject[count];
        foreach (var map in layouts.maps)
        {
            if (map.id < 0 || objects[map.id] != null) continue;
            objects[map.id] = PinballBoardKit.BuildMap(root, map);
            objects[map.id].SetActive(map.id == 0);
        }
        gm.PinballMapObjs = objects;
        for (var i = 0; i < board.BottomObj.Length && i < layouts.rows.Count; i++)
        {
            var row = PinballBoardKit.BuildRow(root, layouts.rows[i], board, "BottomObj" + i);
            board.pocketRows[i] = row;
            board.BottomObj[i] = row.Length > 0 ? row[0].transform.parent!.gameObject : null;
        }
        board.pinballPool = Pool<PinballPool>(root, board, high: false, Bottom.BallTag);
        board.pinballPool2 = Pool<PinballPool2>(root, board, high: true, Bottom.HighBallTag);
        board.panel = PinballPanel.Build(canvasRoot, board, endTarget);
        board.PinballUpgradePopup = PinballUpgradePopup.Build(canvasRoot).gameObject;
        gm.PinballMapPopup = PinballMapPopup2.Build(canvasRoot, layouts).gameObject;
    }

    private static T Pool<T>(Transform root, PinballManager board, bool high, string tag) where T : PinballPool, new()
    {
        var pool = new GameObject(typeof(T).Name, root).AddComponent<T>();
        pool.poolSize = PoolSize;
        pool.createObject = _ => PinballBoardKit.Ball(root, board, high, tag).gameObject;
        return pool;
    }
}
