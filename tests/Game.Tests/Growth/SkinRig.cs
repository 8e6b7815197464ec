using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game.Tests.BattleActors;

namespace IdleArcher.Game.Tests.Growth;

/// <summary>
/// The battle actors' rig with the skin and slate managers, the seven skin rows and records, the 224 nodes and the
/// five skin-skill effect objects; the stage is held still and set by the test. Log lines are captured.
/// </summary>
internal sealed class SkinRig : IDisposable
{
    public readonly ActorRig Actors;
    public readonly SkinManager Skins;
    public readonly SlateManager Slates;
    public readonly List<LogLine> Log = new();

    public SkinRig()
    {
        Actors = new ActorRig();
        Debug.LineLogged += Capture;
        Skins = new GameObject("SkinManager").AddComponent<SkinManager>();
        Slates = new GameObject("SlateManager").AddComponent<SlateManager>();
        Store.playerSkin = PlayerData.NewGameSkins();
        Skins.InitializeDefaultSkins();
        Slates.InitializeUserNodes();
        SkinSkillEffect.BuildAll(new GameObject("Battlefield").transform);
        Actors.Frames(1);
    }

    public GameManager Store => Actors.Store;
    public Player Player => Actors.Player;
    public float Now => Time.time;

    public Skin Skin(int id) => Store.skinData.Single(s => s.playerSkin.id == id);

    /// <summary>Owns and wears skin <paramref name="id"/> at <paramref name="level"/> with the given slate nodes on ("slate-node").</summary>
    public Skin Wear(int id, int level = 1, params string[] nodes)
    {
        var skin = Skin(id);
        skin.playerSkin.owned = true;
        skin.playerSkin.level = level;
        skin.CheckOwnedEffect();
        foreach (var node in nodes)
        {
            var parts = node.Split('-');
            SlateManager.FindUserNode(id, int.Parse(parts[0]), int.Parse(parts[1]))!.Sts = NodeStatus.Active;
        }
        Store.currentSkin = id;
        Player.CalculateFinalStats();
        return skin;
    }

    public Enemy Enemy(BigInteger health, float x, EnemyClass kind = EnemyClass.Normal) =>
        kind == EnemyClass.Boss ? Actors.SpawnBoss(health, 10, new Vector3(x, 1.4f, 0f)) : Actors.Spawn(0, health, new Vector3(x, 1.4f, 0f), kind);

    public GameObject Effect(int index) => Store.SkinSkills[index]!;

    public bool Logged(string text) => Log.Any(l => l.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Debug.LineLogged -= Capture;
        Actors.Dispose();
    }

    private void Capture(LogLine line)
    {
        lock (Log) Log.Add(line);
    }
}
