using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>
/// A probe that answers each ping from a script: true online, false offline, null a request that stays open until
/// <see cref="Answer"/>. Past the script every ping gets <see cref="then"/>.
/// </summary>
public sealed class ScriptedProbe : IConnectivityProbe
{
    private readonly Queue<bool?> script;
    private TaskCompletionSource<bool>? open;
    public bool then;
    public int pings;

    public ScriptedProbe(bool then, params bool?[] script)
    {
        this.then = then;
        this.script = new Queue<bool?>(script);
    }

    public bool HasOpenRequest => open != null;

    public Task<bool> Ping()
    {
        pings++;
        var outcome = script.Count > 0 ? script.Dequeue() : then;
        if (outcome is { } answer) return Task.FromResult(answer);
        open = new TaskCompletionSource<bool>();
        return open.Task;
    }

    public void Answer(bool online)
    {
        var request = open ?? throw new InvalidOperationException("No request is open");
        open = null;
        request.SetResult(online);
    }
}
