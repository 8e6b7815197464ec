/*
 * Exercises LocalBackend against a real SQLite file in a temporary folder. Client opens one more
 * connection to that same file, so several accounts can meet in one test, and Answer turns a
 * callback call into a plain return value by pumping the client. Most checks read status codes and
 * then read the rows back, so a refusal is also shown to have changed nothing. Two tests open the
 * database directly, to inspect the owner column and to set up or alter the file's schema version.
 * Dispose closes the clients before it removes the folder.
 */
using System.Text.Json.Nodes;
using IdleArcher.Game;
using Microsoft.Data.Sqlite;

namespace IdleArcher.Game.Tests.Online;

/// <summary>The stand-in's contract: rows only through the session's account, one row per owner, merges, whole transactions, upgrades.</summary>
public sealed class BackendStoreTests : IDisposable
{
    private const string Table = CloudColumns.Table;
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the random part gives every
    /// case its own empty store.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "idlearcher-store-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Clients made during a test, kept so that Dispose can close them even when an assertion fails
    /// midway.
    /// </summary>
    private readonly List<LocalBackend> opened = new();

    public BackendStoreTests() => Directory.CreateDirectory(folder);

    /// <summary>
    /// This property hides System.IO.File inside the class, which is why the byte reads below spell
    /// out the full name.
    /// </summary>
    private string File => Path.Combine(folder, DocumentStore.FileName);

    /// <summary>A client on the shared file, logged in with <paramref name="token"/> unless it is null.</summary>
    private LocalBackend Client(string? token)
    {
        var client = new LocalBackend(File, "1.0.0");
        opened.Add(client);
        Assert.True(client.Initialize().IsSuccess);
        if (token != null) Assert.True(client.FederatedLogin(token, "playgames", null)!.IsSuccess);
        return client;
    }

    /// <summary>
    /// Callback replies are held until Pump, so the call is made first and the client pumped after
    /// it. A call that never answers throws here instead of passing on a null.
    /// </summary>
    private static BackendReply Answer(LocalBackend client, Action<Action<BackendReply>> call)
    {
        BackendReply? got = null;
        call(r => got = r);
        client.Pump();
        return got ?? throw new InvalidOperationException("no reply");
    }

    /// <summary>
    /// Needs a logged-in client: the rows are taken from the reply without checking its status
    /// first.
    /// </summary>
    private static JsonArray Rows(LocalBackend client) => (JsonArray)client.GetMyRows(Table, 1).Json!["rows"]!;

    [Fact]
    public void Without_a_session_every_row_operation_answers_401_and_writes_nothing()
    {
        var guest = Client(null);
        var set = new JsonObject { ["gold"] = "1" };
        Assert.Equal(401, guest.GetMyRows(Table, 1).StatusCode);
        Assert.Equal(401, Answer(guest, cb => guest.InsertRow(Table, set, cb)).StatusCode);
        Assert.Equal(401, Answer(guest, cb => guest.UpdateMyLatestRow(Table, set, cb)).StatusCode);
        Assert.Equal(401, Answer(guest, cb => guest.WriteMyRow(Table, new[] { set }, cb)).StatusCode);
        Assert.Equal(401, Answer(guest, cb => guest.GetRow(Table, "x", cb)).StatusCode);
        // Logging in on the same file afterwards shows an account with no row, so the refused
        // insert and writes left it nothing.
        var someone = Client("token-a");
        Assert.Empty(Rows(someone));
    }

    [Fact]
    public void Another_accounts_row_is_refused_with_403_and_each_account_sees_only_its_own()
    {
        var a = Client("token-a");
        var b = Client("token-b");
        // The insert's reply carries the new row's key. Handing that key to the other account
        // tests ownership, because the row does exist and only its owner may read it.
        var inDate = Answer(a, cb => a.InsertRow(Table, new JsonObject { ["gold"] = "5" }, cb)).Json![LocalBackend.InDateKey]!.ToString();

        Assert.Equal(403, Answer(b, cb => b.GetRow(Table, inDate, cb)).StatusCode);
        Assert.Empty(Rows(b));
        var own = Answer(a, cb => a.GetRow(Table, inDate, cb));
        Assert.True(own.IsSuccess);
        Assert.Equal("5", own.Json!["rows"]![0]!["gold"]!.ToString());
    }

    [Fact]
    public void An_account_has_one_row_updates_merge_columns_and_the_document_keeps_its_owner()
    {
        var a = Client("token-a");
        // An update does not create a row: before the first insert it answers 404, and after it a
        // second insert answers 409.
        Assert.Equal(404, Answer(a, cb => a.UpdateMyLatestRow(Table, new JsonObject { ["gold"] = "1" }, cb)).StatusCode);
        var insert = Answer(a, cb => a.InsertRow(Table, new JsonObject { ["gold"] = "1", ["dia"] = 2 }, cb));
        Assert.Equal(1, insert.Json!["ConsumedCapacity"]!["Write"]!["CapacityUnits"]!.GetValue<int>());
        Assert.Equal(409, Answer(a, cb => a.InsertRow(Table, new JsonObject { ["gold"] = "9" }, cb)).StatusCode);

        // Only gold is sent, so it goes from 1 to 7 while dia must keep its 2; replacing the whole
        // document would lose dia.
        var update = Answer(a, cb => a.UpdateMyLatestRow(Table, new JsonObject { ["gold"] = "7" }, cb));
        Assert.True(update.IsSuccess);
        Assert.NotNull(update.Json!["ConsumedCapacity"]!["Read"]);
        var row = Assert.Single(Rows(a))!;
        Assert.Equal("7", row["gold"]!.ToString());
        Assert.Equal(2, row["dia"]!.GetValue<int>());

        // Reads the owner straight from the table, as the rows are checked above only through the
        // client. Without pooling the connection lets go of the file as soon as it is disposed.
        using var db = new SqliteConnection($"Data Source={File};Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT owner FROM documents WHERE collection = 'PlayerData'";
        var gamerId = Answer(a, cb => a.GetUserInfo(cb)).Json!["row"]!["gamerId"]!.ToString();
        Assert.Matches("^[0-9a-f]{32}$", gamerId);
        Assert.Equal(gamerId, command.ExecuteScalar() as string);
    }

    [Fact]
    public void A_write_of_several_sets_is_one_transaction_a_failing_set_leaves_nothing_behind()
    {
        var a = Client("token-a");
        var good = new JsonObject { ["gold"] = "3" };
        // JSON has no NaN and System.Text.Json refuses to write it by default, so this set fails
        // when it is serialized. It stands last in each array so that a valid set comes before it.
        var broken = new JsonObject { ["playTime"] = JsonValue.Create(double.NaN) };

        var refused = Answer(a, cb => a.WriteMyRow(Table, new[] { good, broken }, cb));
        Assert.False(refused.IsSuccess);
        Assert.Empty(Rows(a));

        Assert.True(Answer(a, cb => a.WriteMyRow(Table, new[] { good, new JsonObject { ["dia"] = 4 } }, cb)).IsSuccess);
        // The gold of 8 comes before the failing set, so a store that kept finished sets would
        // show 8. The row must stay at gold 3 and dia 4 from the write before.
        Assert.False(Answer(a, cb => a.WriteMyRow(Table, new[] { new JsonObject { ["gold"] = "8" }, broken }, cb)).IsSuccess);
        var row = Assert.Single(Rows(a))!;
        Assert.Equal("3", row["gold"]!.ToString());
        Assert.Equal(4, row["dia"]!.GetValue<int>());
    }

    /// <summary>
    /// In order: one character, 21 characters, a space inside, a name the first account already
    /// holds, and a free valid one.
    /// </summary>
    [Theory]
    [InlineData("a", 400)]
    [InlineData("twenty-one-characters", 400)]
    [InlineData("bad name", 400)]
    [InlineData("Taken1", 409)]
    [InlineData("Free22", 200)]
    public void Nicknames_are_one_per_name_and_follow_the_rule(string nickname, int status)
    {
        var a = Client("token-a");
        Assert.True(a.CreateNickname("Taken1").IsSuccess);
        var b = Client("token-b");
        var reply = b.CreateNickname(nickname);
        Assert.Equal(status, reply.StatusCode);
        // A refused name must also leave the second account without a nickname, so the expected
        // value is null for every status but 200.
        Assert.Equal(status == 200 ? nickname : null, b.GetNickname().Json!["nickname"]?.GetValue<string>());
    }

    [Fact]
    public void A_file_of_the_first_layout_is_upgraded_keeping_its_documents_and_a_newer_one_is_refused_untouched()
    {
        using (var db = new SqliteConnection($"Data Source={File};Pooling=False"))
        {
            db.Open();
            using var create = db.CreateCommand();
            // This layout has no owner column and leaves user_version at SQLite's default of 0.
            // The version document put in here must still be readable after the upgrade.
            create.CommandText = "CREATE TABLE documents (collection TEXT NOT NULL, id TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (collection, id));" +
                                 "INSERT INTO documents VALUES ('version', 'latest', '{\"version\":\"0.1\"}')";
            create.ExecuteNonQuery();
        }
        var upgraded = Client("token-a");
        var version = Answer(upgraded, cb => upgraded.GetLatestVersion(cb));
        Assert.Equal("0.1", version.Json!["version"]!.ToString());
        Assert.True(Answer(upgraded, cb => upgraded.InsertRow(Table, new JsonObject { ["gold"] = "1" }, cb)).IsSuccess);
        // Closed before the file is altered and compared byte by byte. The client is also in the
        // opened list, so its Dispose must tolerate being called a second time.
        upgraded.Dispose();

        using (var db = new SqliteConnection($"Data Source={File};Pooling=False"))
        {
            db.Open();
            using var version1 = db.CreateCommand();
            version1.CommandText = "PRAGMA user_version";
            Assert.Equal(DocumentStore.SchemaVersion, Convert.ToInt32(version1.ExecuteScalar()));
            // 9 has to stay above DocumentStore.SchemaVersion for the file to count as newer; if
            // the schema ever reaches it, this number must rise.
            version1.CommandText = "PRAGMA user_version = 9";
            version1.ExecuteNonQuery();
        }
        var before = System.IO.File.ReadAllBytes(File);
        // Built by hand because Client asserts that Initialize succeeds, while here it must fail.
        var refused = new LocalBackend(File, "1.0.0");
        opened.Add(refused);
        var init = refused.Initialize();
        Assert.Equal(503, init.StatusCode);
        Assert.Contains("newer", init.Message);
        Assert.Equal(before, System.IO.File.ReadAllBytes(File));
    }

    public void Dispose()
    {
        // Clients and pooled connections go first, since an open handle can keep the file from
        // being deleted. A folder that still cannot be removed is left behind without failing the
        // test.
        foreach (var client in opened) client.Dispose();
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
