/*
 * Runs the admin tool's commands in-process against the store file of a live OnlineRig. Run turns
 * a command line into arguments, calls AdminCommands and returns the exit code with the captured
 * output. The tests then look at the store's bytes, or at what the running client and server see,
 * to tell whether a command took effect.
 */
using IdleArcher.BackendAdmin;

namespace IdleArcher.Game.Tests.Online;

public class BackendAdminTests
{
    /// <summary>
    /// Each line has one fault, such as a missing store, an unlisted kind, a negative amount, zero
    /// days or an unknown option. Run puts the store's path in place of {0}.
    /// </summary>
    [Theory]
    [InlineData("mail --to all --kind Admin --dia 5 --title Hi")]
    [InlineData("mail --store {0} --to all --kind User --dia 5 --title Hi")]
    [InlineData("mail --store {0} --to all --kind Admin --dia -5 --title Hi")]
    [InlineData("mail --store {0} --to all --kind Admin --dia 5")]
    [InlineData("mail --store {0} --to all --kind Admin --dia 5 --title Hi --days 0")]
    [InlineData("mail --store {0} --to nobody --kind Admin --dia 5 --title Hi")]
    [InlineData("mail --store {0} --to all --kind Admin --dia 5 --title Hi --colour red")]
    [InlineData("mail --store {0}.missing --to all --kind Admin --dia 5 --title Hi")]
    [InlineData("players --store {0} --count 0")]
    [InlineData("version --store {0} latest")]
    [InlineData("erase --store {0}")]
    public void A_bad_command_exits_2_and_changes_nothing(string line)
    {
        using var rig = new OnlineRig();
        var before = File.ReadAllBytes(rig.StoreFile);
        Assert.Equal(AdminCommands.BadArguments, Run(rig, line, out _));
        Assert.Equal(before, File.ReadAllBytes(rig.StoreFile));
        // Matters for the line that names a missing store: the tool must refuse it and not create
        // an empty one there.
        Assert.False(File.Exists(rig.StoreFile + ".missing"));
    }

    [Fact]
    public void Mail_from_the_tool_pays_the_player_once_and_players_lists_the_accounts()
    {
        using var rig = new OnlineRig();
        // The doubled braces survive interpolation as {0}, which Run then fills with the path.
        Assert.Equal(0, Run(rig, $"mail --store {{0}} --to {rig.Backend.gamerId} --kind Rank --dia 250 --title Prize --days 3", out _));
        Assert.Equal(0, Run(rig, "players --store {0} --count 5", out var listed));
        Assert.Contains(rig.Backend.gamerId + " " + rig.Backend.nickname, listed);
        var client = BackendPost.Instance!;
        client.AllPostListGet();
        var prize = client._postList.Single(p => p.title == "Prize");
        var dia = rig.Store.dia;
        Assert.True(client.PostReceive(prize.postType, prize.index));
        Assert.False(client.PostReceive(PostKinds.Rank, 5));
        client.AllPostListGet();
        Assert.DoesNotContain(client._postList, p => p.title == "Prize");
        Assert.Equal(dia + 250, rig.Store.dia);

        Assert.Equal(0, Run(rig, "version --store {0} 9.9.9", out _));
        string? version = null;
        // The reply reaches the callback only when the server is pumped, so version stays null
        // until then.
        rig.Server.GetLatestVersion(r => version = r.Json!["version"]!.ToString());
        rig.Server.Pump();
        Assert.Equal("9.9.9", version);
    }

    private static int Run(OnlineRig rig, string line, out string output)
    {
        // The path goes in before the split on spaces, so neither it nor any option value, such as
        // a title, may contain a space.
        var args = string.Format(line, rig.StoreFile).Split(' ');
        using var writer = new StringWriter();
        var code = AdminCommands.Run(args, writer, TextWriter.Null);
        output = writer.ToString();
        return code;
    }
}
