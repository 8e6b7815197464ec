using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The developer path: both logins use the test account of <see cref="DeveloperSettings"/> instead of the sign-in.</summary>
public partial class BackendManager
{
    /// <summary>Both login paths use the test account (Debug builds with a "developer.json" only).</summary>
    public bool TestMode;
    /// <summary>Every stored preference is deleted when the session starts (Debug builds only).</summary>
    public bool InitTest;

    private DeveloperSettings developer = new();

    private void ReadDeveloperSettings()
    {
        developer = DeveloperSettings.Read(Runtime.Current.Options.SaveDir);
        TestMode = developer.TestMode;
        InitTest = developer.InitTest;
    }

    /// <summary>Logs in to the test account, making it the first time; true when the login went through.</summary>
    public bool Test()
    {
        if (service == null || developer.TestId.Length == 0) return false;
        var reply = service.CustomLogin(developer.TestId, developer.TestPassword);
        if (reply.StatusCode == 401 && service.CustomSignUp(developer.TestId, developer.TestPassword).IsSuccess)
            reply = service.CustomLogin(developer.TestId, developer.TestPassword);
        if (!reply.IsSuccess) Debug.LogWarning($"test login failed: {reply.StatusCode} {reply.ErrorCode}");
        return reply.IsSuccess;
    }
}
