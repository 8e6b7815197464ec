namespace IdleArcher.Game;

public partial class BackendManager
{
    /// <summary>The session and this run's cloud saves for the run's summary; no token or password ever appears here.</summary>
    public Dictionary<string, object?> OnlineSummary() => new()
    {
        ["login"] = loginSts,
        ["gamerId"] = gamerId,
        ["nickname"] = nickname,
        ["saveInDate"] = saveInDate,
        ["cloudSaves"] = cloudSaves,
        ["cloudSaveErrors"] = cloudSaveErrors,
        ["cooldown"] = new Dictionary<string, object?> { ["save"] = isCooldownActiveSave, ["load"] = isCooldownActiveLoad },
    };
}
