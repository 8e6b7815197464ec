/*
 * Redeems a coupon through the settings screen and checks the message, the input field and the
 * currencies. Each test has its own database folder, and LogIn connects a game to the file in it,
 * so two games in one test share the same redemptions. Enter walks to the coupon box and submits a
 * text. A payment depends on the account and on a redemption that could be stored, and the tests
 * vary both.
 */
using System.Text;
using IdleArcher.Engine;
using IdleArcher.Game;
using Microsoft.Data.Sqlite;

namespace IdleArcher.Game.Tests.LiveOps;

/// <summary>The coupon box over the backend stand-in, its store in a folder of its own so it outlives a save.</summary>
public sealed class CouponTests : IDisposable
{
    // The launch coupon's code, as the README gives it to players.
    private const string Code = "GOLDENQUIVERS";
    /// <summary>
    /// The random part gives each test its own folder, so redemptions of one test cannot affect
    /// another.
    /// </summary>
    private readonly string backendDir = Path.Combine(Path.GetTempPath(), "idlearcher-coupon-" + Guid.NewGuid().ToString("N"));

    private string BackendFile => Path.Combine(backendDir, DocumentStore.FileName);

    public CouponTests() => Directory.CreateDirectory(backendDir);

    /// <summary>
    /// Pooled connections keep the database file open, which can block its deletion, so they are
    /// closed first. If the folder still cannot be deleted, it stays behind in the temp directory
    /// and the test does not fail for it.
    /// </summary>
    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(backendDir, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// The steps depend on each other: connect the service, initialise it, then log in. The token
    /// selects the account. The login goes to the service directly, so loginSts is set by hand to
    /// make the game treat the player as logged in. The returned service lets a test switch
    /// accounts later.
    /// </summary>
    private LocalBackend LogIn(GameFixture game, string? token = null)
    {
        var service = new LocalBackend(BackendFile, AppVersion.Current);
        var backend = BackendManager.Instance!;
        backend.Connect(service, new LocalSignIn());
        Assert.True(service.Initialize().IsSuccess);
        Assert.True(service.FederatedLogin(token ?? "player-one", BackendManager.FederationLabel, null)!.IsSuccess);
        backend.loginSts = true;
        return service;
    }

    /// <summary>
    /// Opens the box by the player's route, then sets the text and calls CheckInput directly
    /// instead of typing. The box stays open, so a test can use it for a second try.
    /// </summary>
    private static RewardSystem Enter(GameFixture game, string typed)
    {
        game.Game.OpenSettingPopup();
        game.RunFrames(1);
        Taps.Tap(game, "SettingPopup/CouponButton");
        var box = Component.FindObjectOfType<RewardSystem>()!;
        Assert.True(box.gameObject.activeSelf);
        box.inputField!.text = typed;
        box.CheckInput();
        return box;
    }

    [Fact]
    public void The_code_in_lower_case_pays_once_and_a_second_try_is_already_received()
    {
        using var game = new GameFixture();
        LogIn(game);
        var gm = game.Game;
        // A tuple of numbers keeps the values from before the payment while the game's own fields
        // change.
        var before = (gm.dia, gm.dungeonTicketGold, gm.skillGachaTicket, gm.runeGachaTicket);

        var box = Enter(game, "goldenQuivers");

        Assert.Equal("received", box.lastMessage);
        Assert.Equal("You have received your reward!", box.messageText!.text);
        Assert.Equal("", box.inputField!.text);
        Assert.Equal((before.dia + 50_000, before.dungeonTicketGold + 5, before.skillGachaTicket + 210, before.runeGachaTicket + 210),
            (gm.dia, gm.dungeonTicketGold, gm.skillGachaTicket, gm.runeGachaTicket));

        // The exact upper-case code counts as the same coupon as the mixed-case entry before it,
        // so it is refused as already received.
        box.inputField.text = Code;
        box.CheckInput();
        Assert.Equal("already received", box.lastMessage);
        Assert.Equal(before.dia + 50_000, gm.dia);
        Assert.Equal("", box.inputField.text);
    }

    /// <summary>
    /// Letter case is ignored but spaces are not trimmed: the right code with a leading space is
    /// refused like a wrong or an empty one.
    /// </summary>
    [Theory]
    [InlineData("WRONGCODE")]
    [InlineData("")]
    [InlineData(" GOLDENQUIVERS")]
    public void Any_other_text_is_an_incorrect_code_and_the_field_clears(string typed)
    {
        using var game = new GameFixture();
        LogIn(game);
        var diamonds = game.Game.dia;
        var box = Enter(game, typed);
        Assert.Equal(("incorrect code", "", diamonds), (box.lastMessage, box.inputField!.text, game.Game.dia));
        Assert.Equal("This is incorrect code. Please enter again.", box.messageText!.text);
    }

    [Fact]
    public void A_new_save_does_not_pay_the_same_account_again_but_another_account_is_paid()
    {
        // The first game is disposed before the second starts. Only the database file carries
        // over, so the refusal in the new save comes from the stored redemption and not from the
        // save.
        using (var first = new GameFixture())
        {
            LogIn(first);
            Assert.Equal("received", Enter(first, Code).lastMessage);
        }

        using var fresh = new GameFixture();
        var service = LogIn(fresh);
        var diamonds = fresh.Game.dia;
        Assert.Equal("already received", Enter(fresh, Code).lastMessage);
        Assert.Equal(diamonds, fresh.Game.dia);

        // Switches the account on the same service and in the same game. The coupon pays again, so
        // a redemption belongs to the account.
        Assert.True(service.FederatedLogin("player-two", BackendManager.FederationLabel, null)!.IsSuccess);
        var box = Component.FindObjectOfType<RewardSystem>()!;
        box.inputField!.text = Code;
        box.CheckInput();
        Assert.Equal("received", box.lastMessage);
        Assert.Equal(diamonds + 50_000, fresh.Game.dia);
    }

    [Fact]
    public void A_guest_is_asked_to_log_in_and_gets_nothing()
    {
        using var game = new GameFixture();
        var diamonds = game.Game.dia;
        var box = Enter(game, Code);
        Assert.Equal("NotLogin", box.lastMessage);
        Assert.Equal(ToastMessages.GetMessage("NotLogin"), box.messageText!.text);
        // The code stays in the field, unlike after a wrong code, so the player can submit it
        // again once logged in.
        Assert.Equal(Code, box.inputField!.text);
        Assert.Equal(diamonds, game.Game.dia);
    }

    [Fact]
    public void A_redemption_that_cannot_be_written_pays_nothing_and_keeps_the_code_for_another_try()
    {
        using var game = new GameFixture();
        LogIn(game);
        // Makes SQLite refuse the redemption record while other writes still work. It has to come
        // after LogIn, because a trigger needs its table to exist. Pooling is off so that the
        // connection really closes at the end of the block.
        using (var connection = new SqliteConnection($"Data Source={BackendFile};Pooling=False"))
        {
            connection.Open();
            using var trigger = connection.CreateCommand();
            trigger.CommandText = "CREATE TRIGGER refuse BEFORE INSERT ON documents WHEN NEW.collection = 'couponRedemptions' " +
                                  "BEGIN SELECT RAISE(ABORT, 'disk full'); END";
            trigger.ExecuteNonQuery();
        }
        var diamonds = game.Game.dia;

        var box = Enter(game, Code);

        // The reward depends on the redemption being written: when that fails, nothing is paid,
        // and the text stays for another try.
        Assert.Equal(("try again", Code, diamonds), (box.lastMessage, box.inputField!.text, game.Game.dia));
        Assert.True(game.Logged("Coupon not redeemed: failed 500 StoreFault"));
    }

    [Fact]
    public void No_plain_code_is_in_the_program_the_data_or_the_store()
    {
        // A full redemption comes first, so that the store holds a record of it when its bytes are
        // searched. The fixture and the pooled connections are closed before the file is read.
        using (var game = new GameFixture())
        {
            LogIn(game);
            Enter(game, Code);
        }
        SqliteConnection.ClearAllPools();
        var places = new List<string> { BackendFile, typeof(RewardSystem).Assembly.Location };
        places.AddRange(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data"), "*", SearchOption.AllDirectories));
        foreach (var place in places)
        {
            var bytes = File.ReadAllBytes(place);
            // .NET assemblies keep string literals as UTF-16, while data files and SQLite text are
            // usually UTF-8, so a search in one encoding could miss the code.
            foreach (var encoding in new Encoding[] { Encoding.UTF8, Encoding.Unicode })
                Assert.True(IndexOf(bytes, encoding.GetBytes(Code)) < 0, $"{place} holds the plain code");
        }
    }

    /// <summary>
    /// Returns the first position of the byte sequence, or -1 when it does not occur.
    /// </summary>
    private static int IndexOf(byte[] haystack, byte[] needle) => haystack.AsSpan().IndexOf(needle);
}
