namespace IdleArcher.Game;

/// <summary>How the loading gate went this run, kept by the backend client (it outlives the gate) for the summary.</summary>
public sealed class GateOutcome
{
    public const string Passed = "passed";
    public const string Failed = "failed";
    public const string Update = "update";
    public const string Login = "login";
    public const string Guest = "guest";
    public const string Offline = "offline";

    /// <summary>"passed", "failed" or "update"; empty until the check answers.</summary>
    public string versionCheck = "";
    /// <summary>"login", "guest" or "offline"; empty until the player is in.</summary>
    public string login = "";
    /// <summary>Game seconds at which the main scene took over; null while the gate holds.</summary>
    public double? enteredAt;
}
