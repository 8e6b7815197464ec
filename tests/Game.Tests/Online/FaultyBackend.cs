/*
 * Stands between the game and a real backend so that tests can make calls fail, arrive late or
 * arrive out of order. Calls that return a reply go through Immediate; calls with a callback go
 * through Later, which queues the reply until Pump has counted far enough. Both record the call
 * first and then look for a planned failure, in which case the inner backend is not reached. Time
 * here is counted in pumps, so held replies move only when Pump is called.
 */
using System.Text.Json.Nodes;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Online;

/// <summary>
/// Wraps a backend to fail chosen operations with a status, hold replies for some pumps and hand held replies over in
/// reverse order. Operations are named after the interface's methods.
/// </summary>
public sealed class FaultyBackend : IBackendService, IDisposable
{
    private readonly IBackendService inner;
    private readonly Dictionary<string, (int Status, string Message)> failures = new();
    /// <summary>
    /// Replies in the order they came in, each with the pump count at which it may be delivered.
    /// </summary>
    private readonly List<(int DuePump, Action Deliver)> held = new();
    private int pumps;

    public FaultyBackend(IBackendService inner) { this.inner = inner; }

    /// <summary>Pumps each callback reply waits before it arrives.</summary>
    public int delay;
    /// <summary>Replies that arrive on the same pump arrive last-first.</summary>
    public bool reorder;
    /// <summary>Operations called so far, in order.</summary>
    public readonly List<string> calls = new();

    /// <summary>
    /// Stays in force for every later call of the operation until Heal; a second Fail replaces the
    /// first. Use nameof on the interface method, as a misspelt name fails nothing.
    /// </summary>
    public void Fail(string operation, int status, string message = "injected fault") => failures[operation] = (status, message);

    /// <summary>
    /// Affects new calls only. A failure already waiting in the queue is still delivered.
    /// </summary>
    public void Heal(string operation) => failures.Remove(operation);

    public BackendReply Initialize() => Immediate(nameof(Initialize), inner.Initialize);
    public void GetLatestVersion(Action<BackendReply> callback) => Later(nameof(GetLatestVersion), callback, inner.GetLatestVersion);
    public BackendReply TokenLogin() => Immediate(nameof(TokenLogin), inner.TokenLogin);

    /// <summary>
    /// Follows the interface's two modes: without a callback the reply is returned at once, with
    /// one the method returns null and the reply comes through Pump.
    /// </summary>
    public BackendReply? FederatedLogin(string identityToken, string label, Action<BackendReply>? callback)
    {
        if (callback == null) return Immediate(nameof(FederatedLogin), () => inner.FederatedLogin(identityToken, label, null)!);
        Later(nameof(FederatedLogin), callback, cb => inner.FederatedLogin(identityToken, label, cb));
        return null;
    }

    public BackendReply CustomSignUp(string id, string password) => Immediate(nameof(CustomSignUp), () => inner.CustomSignUp(id, password));
    public BackendReply CustomLogin(string id, string password) => Immediate(nameof(CustomLogin), () => inner.CustomLogin(id, password));
    public void GetUserInfo(Action<BackendReply> callback) => Later(nameof(GetUserInfo), callback, inner.GetUserInfo);
    public BackendReply CreateNickname(string nickname) => Immediate(nameof(CreateNickname), () => inner.CreateNickname(nickname));
    public BackendReply GetNickname() => Immediate(nameof(GetNickname), inner.GetNickname);
    public void Logout(Action<BackendReply> callback) => Later(nameof(Logout), callback, inner.Logout);
    public BackendReply GetMyRows(string table, int limit) => Immediate(nameof(GetMyRows), () => inner.GetMyRows(table, limit));
    public void InsertRow(string table, JsonObject columns, Action<BackendReply> callback) => Later(nameof(InsertRow), callback, cb => inner.InsertRow(table, columns, cb));
    public void UpdateMyLatestRow(string table, JsonObject columns, Action<BackendReply> callback) => Later(nameof(UpdateMyLatestRow), callback, cb => inner.UpdateMyLatestRow(table, columns, cb));
    public void GetRow(string table, string inDate, Action<BackendReply> callback) => Later(nameof(GetRow), callback, cb => inner.GetRow(table, inDate, cb));
    public void WriteMyRow(string table, IReadOnlyList<JsonObject> sets, Action<BackendReply> callback) => Later(nameof(WriteMyRow), callback, cb => inner.WriteMyRow(table, sets, cb));

    public void Pump()
    {
        pumps++;
        // Runs first, so replies the inner backend hands over now are queued for a later pump.
        // With delay 0, a reply arriving during pump 6 is due at pump 7.
        inner.Pump();
        // Due replies are copied out and removed before delivery, because a callback may start
        // another call that adds to the queue, and changing the list while looping over it would
        // throw.
        var now = held.FindAll(h => h.DuePump <= pumps);
        held.RemoveAll(h => h.DuePump <= pumps);
        if (reorder) now.Reverse();
        foreach (var (_, deliver) in now) deliver();
    }

    public void Dispose() => (inner as IDisposable)?.Dispose();

    private BackendReply Immediate(string operation, Func<BackendReply> call)
    {
        calls.Add(operation);
        return failures.TryGetValue(operation, out var f) ? BackendReply.Failure(f.Status, "InjectedFault", f.Message) : call();
    }

    private void Later(string operation, Action<BackendReply> callback, Action<Action<BackendReply>> call)
    {
        calls.Add(operation);
        if (failures.TryGetValue(operation, out var f))
        {
            // Whether the call fails is settled when it is made, but the failure still travels
            // through the queue like a normal reply.
            held.Add((pumps + 1 + delay, () => callback(BackendReply.Failure(f.Status, "InjectedFault", f.Message))));
            return;
        }
        // The wait counts from the moment the inner backend replies, so it comes on top of any
        // pumps that backend needs itself.
        call(reply => held.Add((pumps + 1 + delay, () => callback(reply))));
    }
}
