namespace IdleArcher.Game;

/// <summary>
/// The game-backend service as the client sees it. Immediate calls return their reply; the others hand it to the
/// callback on a later frame, on the main thread.
/// </summary>
public interface IBackendService
{
    BackendReply Initialize();
    /// <summary>The latest version of the game; the reply's JSON holds "version".</summary>
    void GetLatestVersion(Action<BackendReply> callback);
    /// <summary>Logs in again with the session kept from the last run.</summary>
    BackendReply TokenLogin();
    /// <summary>Logs in with an identity token of a sign-in service; <paramref name="callback"/> null makes it immediate.</summary>
    BackendReply? FederatedLogin(string identityToken, string label, Action<BackendReply>? callback);
    /// <summary>The logged-in user's info: JSON object "row" with "gamerId" and "nickname".</summary>
    void GetUserInfo(Action<BackendReply> callback);
    BackendReply CreateNickname(string nickname);
    /// <summary>
    /// Redeems a coupon code for the logged-in account: 200 once per code and account, 404 for a code that is no
    /// coupon, 409 for one this account already redeemed, 401 without a login.
    /// </summary>
    BackendReply RedeemCoupon(string code) => BackendReply.Failure(501, "NotSupported", "this backend has no coupons");
    /// <summary>Delivers the replies that have come due; the client calls it once a frame.</summary>
    void Pump();
}
