using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The game-backend client. The loading scene connects it to the backend (<see cref="Connect"/>) and it outlives
/// that scene; a main scene entered directly makes an unconnected one, for a player who is not logged in, whose
/// online calls are refused by <see cref="loginSts"/>.
/// </summary>
public partial class BackendManager : Singleton<BackendManager>
{
    /// <summary>The server's version check has passed.</summary>
    public bool updateSts;
    /// <summary>A login has completed and the user's information was read.</summary>
    public bool loginSts;
    /// <summary>The backend user id; empty while nobody is logged in.</summary>
    public string gamerId = "";

    protected override void Awake()
    {
        base.Awake();
        if (isDuplicate) return;
        DontDestroyOnLoad(gameObject);
    }
}
