/*
 * Checks that the developer login works from a settings file in the save folder, and that the
 * password reaches neither the log nor the stored documents. A LocalBackend first creates the
 * account in a temporary folder and is closed; a game then starts on the same folder and logs in
 * with the password from the file. The folder is deleted at the end, after the game has quit.
 */
using IdleArcher.Engine;
using IdleArcher.Game;
using Microsoft.Data.Sqlite;

namespace IdleArcher.Game.Tests.Online;

/// <summary>The developer login reads its test account from the user data folder and keeps only a salted hash of the password.</summary>
public sealed class DeveloperLoginTests
{
    [Theory]
    [InlineData("right-pass", true)]
    [InlineData("wrong-pass", false)]
    public void The_test_account_logs_in_only_with_its_password_which_is_never_kept_in_the_clear(string password, bool loggedIn)
    {
        var folder = Path.Combine(Path.GetTempPath(), "idlearcher-dev-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The block closes this backend before the game opens the same database file.
        using (var first = new LocalBackend(Path.Combine(folder, DocumentStore.FileName), AppVersion.Current))
        {
            first.Initialize();
            Assert.True(first.CustomSignUp("tester", "right-pass").IsSuccess);
            Assert.Equal(409, first.CustomSignUp("tester", "other").StatusCode);
        }
        File.WriteAllText(Path.Combine(folder, DeveloperSettings.FileName),
            $"{{\"testMode\":true,\"testId\":\"tester\",\"testPassword\":\"{password}\"}}");
        using var rig = new CloudRig(new GameFixture(saveDir: folder, online: true));
        try
        {
            Assert.True(rig.Backend.TestMode);
            Assert.Equal(loggedIn, rig.Backend.PlayGamesLogin());
            rig.Game.RunFrames(2);
            Assert.Equal(loggedIn, rig.Backend.loginSts);
            Assert.DoesNotContain(rig.Game.Lines, l => l.Message.Contains(password));
            using var db = new SqliteConnection($"Data Source={Path.Combine(folder, DocumentStore.FileName)};Pooling=False");
            db.Open();
            using var command = db.CreateCommand();
            // Joins the JSON of all documents into one string, so a single search covers every
            // collection.
            command.CommandText = "SELECT group_concat(json) FROM documents";
            Assert.DoesNotContain("right-pass", (string)command.ExecuteScalar()!);
        }
        finally
        {
            rig.Game.Quit();
            // Pooled connections can keep the database file open, and deleting the folder would
            // then fail on Windows.
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }
}
