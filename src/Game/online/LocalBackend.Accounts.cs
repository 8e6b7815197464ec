/*
 * Sign-up writes two linked documents: one in "accounts", keyed by the login id and holding the
 * salt, hash and iteration count, and one in "users", keyed by a fresh gamer id. Login reads the
 * first, recomputes the hash from the stored salt and count, and passes its gamer id to
 * KeepSession. Sign-up itself opens no session, so a login has to follow it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace IdleArcher.Game;

/// <summary>Accounts with an id and a password, kept as salted PBKDF2 hashes; the password itself is never stored.</summary>
public sealed partial class LocalBackend
{
    /// <summary>
    /// Used for new accounts only; login reads the count stored with the account, so changing this
    /// keeps older hashes verifiable.
    /// </summary>
    public const int PasswordIterations = 100_000;
    /// <summary>
    /// HashBytes must stay fixed once accounts exist: login derives this many bytes, and
    /// FixedTimeEquals is false for arrays of different lengths. SaltBytes may change, because the
    /// stored salt is read back whole.
    /// </summary>
    private const int SaltBytes = 16, HashBytes = 32;

    /// <summary>Makes an id-and-password account; 409 when the id is taken.</summary>
    public BackendReply CustomSignUp(string id, string password) => Run(s =>
    {
        if (string.IsNullOrEmpty(id) || string.IsNullOrEmpty(password)) return BackendReply.Failure(400, "BadParameterException", "id and password are required");
        if (s.Get("accounts", id) != null) return BackendReply.Failure(409, "DuplicatedParameterException", "the id is taken");
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var gamerId = Guid.NewGuid().ToString("N");
        // One transaction, so a failure cannot leave the id taken by an account whose gamer has no
        // "users" document.
        s.InTransaction(() =>
        {
            s.Put("accounts", id, new JsonObject
            {
                ["gamerId"] = gamerId, ["salt"] = Convert.ToBase64String(salt),
                ["hash"] = Convert.ToBase64String(PasswordHash(password, salt, PasswordIterations)), ["iterations"] = PasswordIterations,
            }.ToJsonString());
            s.Put("users", gamerId, new JsonObject { ["gamerId"] = gamerId, ["nickname"] = null }.ToJsonString());
            return true;
        });
        return BackendReply.Success();
    });

    /// <summary>Logs in with an id and a password; a wrong one answers 401 like an unknown id.</summary>
    public BackendReply CustomLogin(string id, string password) => Run(s =>
    {
        var account = Parse(s.Get("accounts", id ?? ""));
        if (account == null) return BackendReply.Failure(401, "BadUnauthorizedException", "wrong id or password");
        var salt = Convert.FromBase64String(account["salt"]!.GetValue<string>());
        var expected = Convert.FromBase64String(account["hash"]!.GetValue<string>());
        var actual = PasswordHash(password ?? "", salt, account["iterations"]!.GetValue<int>());
        if (!CryptographicOperations.FixedTimeEquals(expected, actual)) return BackendReply.Failure(401, "BadUnauthorizedException", "wrong id or password");
        var gamerId = account["gamerId"]!.GetValue<string>();
        KeepSession(s, gamerId);
        return BackendReply.Success();
    });

    private static byte[] PasswordHash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
