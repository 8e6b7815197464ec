using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Online;

/// <summary>
/// The main scene on an English device with the backend stand-in connected (the shipped seeded players and reward
/// chart) and, unless asked otherwise, a player logged in. <see cref="Other"/> gives a second account on the same store.
/// </summary>
internal sealed class OnlineRig : IDisposable
{
    public GameFixture Game { get; }
    public LocalBackend Server { get; }
    public BackendManager Backend => BackendManager.Instance!;
    public GameManager Store => Game.Game;
    public string StoreFile => Path.Combine(Game.SaveDir, DocumentStore.FileName);

    public OnlineRig(bool login = true)
    {
        TestDevice.UseEnglishDevice();
        Game = new GameFixture();
        Server = NewServer();
        Backend.Connect(Server, new LocalSignIn());
        Game.RunFrames(2);
        if (login) LogIn();
    }

    public void LogIn()
    {
        Assert.True(Backend.PlayGamesLogin());
        Game.RunFrames(2);
        Assert.True(Backend.loginSts);
    }

    /// <summary>Another account, logged in on its own connection to the same store.</summary>
    public LocalBackend Other(string token)
    {
        var other = NewServer();
        Assert.True(other.Initialize().IsSuccess);
        Assert.True(other.FederatedLogin(token, "test", null)!.IsSuccess);
        return other;
    }

    /// <summary>Writes a post straight into the store, as an operator's tool does.</summary>
    public string Send(string kind, int dia, string title = "post", int days = 30)
    {
        using var store = DocumentStore.Open(StoreFile);
        return LocalBackend.SendPost(store, Backend.gamerId, kind, dia, title, "", days, Game.Clock.UtcNow);
    }

    /// <summary>The player at a ladder position, the score computed from it and its upload answered.</summary>
    public void StandAt(DifficultyType tier, int stage, int chapter)
    {
        Store.difficulty = tier;
        Store.stage = stage;
        Store.chapter = chapter;
        Store.MyScoreCalculate();
        // A player's first row is inserted by a call that answers on the next frame; the score goes up then.
        Game.RunFrames(1);
    }

    public static int Rank(BackendReply reply) => reply.Json!["rows"]!.AsArray()[0]!["rank"]!.GetValue<int>();

    public static JsonArray Rows(BackendReply reply) => reply.Json!["rows"]!.AsArray();

    private LocalBackend NewServer() => new(StoreFile, AppVersion.Current)
    {
        SeedPlayers = OnlineTables.LoadSeedPlayers(),
        RankRewards = OnlineTables.LoadRankRewards(),
    };

    public void Dispose() => Game.Dispose();
}
