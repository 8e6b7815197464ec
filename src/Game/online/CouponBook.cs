using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace IdleArcher.Game;

/// <summary>
/// The backend stand-in's coupons: each kept only as a salt and the slow salted hash of its code (no plain code in the
/// program, the data or the store), with one redemption row per coupon and account.
/// </summary>
public static class CouponBook
{
    public const string CouponsCollection = "coupons";
    public const string RedemptionsCollection = "couponRedemptions";
    public const int Iterations = 100_000;

    // The launch coupon, seeded into every store; its code is given to players, never written here.
    private const string LaunchId = "launch";
    private const string LaunchSalt = "0b5Dv4m6N04HC1uvzgoM3A==";
    private const string LaunchHash = "0656AAB1101BB8241B7197E3525A82F466F93697C233368E8959BB9A18C674CC";

    /// <summary>Puts the launch coupon into the store when it has none of that id.</summary>
    public static void Seed(DocumentStore store) =>
        store.TryInsert(CouponsCollection, LaunchId, new JsonObject { ["salt"] = LaunchSalt, ["hash"] = LaunchHash }.ToJsonString());

    /// <summary>The id of the coupon whose hash the code matches; null when it matches none.</summary>
    public static string? Find(DocumentStore store, string code)
    {
        foreach (var (id, json) in store.All(CouponsCollection))
        {
            var record = JsonNode.Parse(json);
            var salt = record?["salt"]?.GetValue<string>();
            var hash = record?["hash"]?.GetValue<string>();
            if (salt == null || hash == null) continue;
            if (CryptographicOperations.FixedTimeEquals(HashOf(code, Convert.FromBase64String(salt)), Convert.FromHexString(hash))) return id;
        }
        return null;
    }

    /// <summary>Redeems the code for the account: 200 (the row written), 404 or 409 as <see cref="IBackendService.RedeemCoupon"/> says.</summary>
    public static BackendReply Redeem(DocumentStore store, string gamerId, string code)
    {
        var id = Find(store, code);
        if (id == null) return BackendReply.Failure(404, "NotFoundException", "no such coupon");
        var written = store.TryInsert(RedemptionsCollection, id + ":" + gamerId,
            new JsonObject { ["coupon"] = id, ["gamerId"] = gamerId, ["at"] = DateTime.UtcNow.ToString("O") }.ToJsonString());
        return written ? BackendReply.Success(new JsonObject { ["coupon"] = id }) : BackendReply.Failure(409, "DuplicatedParameterException", "already redeemed");
    }

    private static byte[] HashOf(string code, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(code), salt, Iterations, HashAlgorithmName.SHA256, 32);
}
