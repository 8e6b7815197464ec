using System.Text.Json.Nodes;

namespace IdleArcher.Game;

public sealed partial class LocalBackend
{
    public BackendReply UpdateNickname(string nickname) => Run(s => SetNickname(s, nickname));

    /// <summary>
    /// The first name and a rename alike: the server checks the rule itself, so no client can store a name the device
    /// would refuse, and a seeded player's name counts as taken.
    /// </summary>
    private BackendReply SetNickname(DocumentStore s, string nickname)
    {
        if (sessionGamerId == null) return NoSession();
        if (!NicknameRule.IsValid(nickname)) return BackendReply.Failure(400, "BadParameterException", "invalid nickname");
        var holder = Parse(s.Get("nicknames", nickname))?["gamerId"]?.GetValue<string>();
        var seeded = false;
        foreach (var seed in SeedPlayers) seeded |= seed.nickname == nickname;
        if (seeded || (holder != null && holder != sessionGamerId)) return BackendReply.Failure(409, "DuplicatedParameterException", "nickname taken");
        var old = Parse(s.Get("users", sessionGamerId))?["nickname"]?.GetValue<string>();
        if (old != null && old != nickname) s.Delete("nicknames", old);
        s.Put("nicknames", nickname, new JsonObject { ["gamerId"] = sessionGamerId }.ToJsonString());
        s.Put("users", sessionGamerId, new JsonObject { ["gamerId"] = sessionGamerId, ["nickname"] = nickname }.ToJsonString());
        return BackendReply.Success();
    }
}
