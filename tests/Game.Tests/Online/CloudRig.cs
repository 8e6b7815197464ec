using System.Text.Json;
using System.Text.Json.Nodes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Online;

/// <summary>A directly started game whose backend client is connected to the stand-in in its save folder.</summary>
public sealed class CloudRig : IDisposable
{
    public GameFixture Game { get; }

    public CloudRig(GameFixture? game = null) { Game = game ?? new GameFixture(online: true); }

    public BackendManager Backend => BackendManager.Instance!;
    public GameManager State => Game.Game;

    public string ToastText =>
        Game.Runtime.Scenes.FindObjectOfType<ToastPopup>() is { toastPanel.activeSelf: true } t ? t.toastText!.text : "";

    /// <summary>Runs frames until <paramref name="done"/>, letting the save's worker thread finish; false when it never happens.</summary>
    public bool RunUntil(Func<bool> done)
    {
        for (var i = 0; i < 400 && !done(); i++)
        {
            Game.RunFrames(1);
            Thread.Sleep(5);
        }
        return done();
    }

    /// <summary>Waits out the toast on screen so the next one shows.</summary>
    public void ClearToast() => Game.RunFrames(30 * 3);

    /// <summary>Logs in from the login popup's path and lets the user info arrive.</summary>
    public void LogIn()
    {
        Backend.PlayGamesLogin();
        Game.RunFrames(2);
        Assert.True(Backend.loginSts);
    }

    /// <summary>Connects a fault wrapper over the stand-in and runs the start sequence again.</summary>
    public FaultyBackend Faulty()
    {
        var faulty = new FaultyBackend(new LocalBackend(Path.Combine(Game.SaveDir, DocumentStore.FileName), AppVersion.Current));
        Backend.Connect(faulty, new LocalSignIn());
        Game.RunFrames(2);
        return faulty;
    }

    /// <summary>The player's row as the stand-in holds it, or null.</summary>
    public JsonObject? StoredRow()
    {
        using var client = new LocalBackend(Path.Combine(Game.SaveDir, DocumentStore.FileName), AppVersion.Current);
        client.Initialize();
        client.TokenLogin();
        return client.GetMyRows(CloudColumns.Table, 1).Json?["rows"] is JsonArray { Count: > 0 } rows ? rows[0]!.AsObject() : null;
    }

    /// <summary>Both sets of the current state as one row, the way a save leaves it.</summary>
    public JsonObject RowOfState()
    {
        var row = new JsonObject();
        foreach (var set in new[] { 0, 1 })
            foreach (var (name, value) in CloudRow.Build(State.TakeSnapshot(), set)) row[name] = value?.DeepClone();
        return row;
    }

    public static JsonElement Element(JsonObject row) => JsonDocument.Parse(row.ToJsonString()).RootElement;

    public void Dispose() => Game.Dispose();
}
