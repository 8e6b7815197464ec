using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class BackendManager
{
    /// <summary>Asks the service to rename the account; the reply's status tells a refusal's reason.</summary>
    public BackendReply UpdateNickname(string name)
    {
        if (!loginSts || service == null) return BackendReply.Failure(401, "BadUnauthorizedException", "not logged in");
        var reply = service.UpdateNickname(name);
        if (reply.IsSuccess) nickname = name;
        return reply;
    }
}
