/*
 * Follows a save from the live game to the file and back, with a separate game for each test.
 * SaveDataAsync keeps the snapshot it is writing in playerData and shows through isSaving that a
 * write is running. Assertions about the file open it through a new SaveFile, so they see what
 * reached the disk and not what the game still holds in memory. Where a test must act in the
 * middle of a write, it sets WriteGate to a task that it completes itself.
 */
using System.Numerics;
using System.Text.Json;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

public class SaveTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private GameManager Gm => fixture.Game;

    public void Dispose() => fixture.Dispose();

    [Fact]
    public async Task Record_read_back_equals_the_snapshot_with_big_numbers_dates_enums_and_empty_slots_in_place()
    {
        Gm.gold = BigInteger.Parse("123456789012345678901234567890123456789012345");
        Gm.difficulty = DifficultyType.Chaos2;
        // 123 ms plus 4567 ticks gives a fraction of .1234567 s, so a format that stops at
        // milliseconds would fail the equality below.
        Gm.lastResetTime = new DateTime(2025, 3, 11, 5, 0, 0, 123, DateTimeKind.Local).AddTicks(4567);
        // Slot 2 here and slot 6 below have empty slots before them; a list that dropped its nulls
        // would move both entries forward.
        Gm.equippedSkills[2] = Gm.skills[3];
        Gm.equippedRunes[6] = Gm.skillRunes[0];
        Gm.masteries[0].state = MasteryState.Complete;

        var written = await Gm.SaveDataAsync();
        var snapshot = Gm.playerData!;
        var read = new SaveFile(fixture.SaveFilePath).Load<PlayerData>(GameManager.PlayerDataKey)!;

        Assert.True(written);
        // Comparing the JSON text covers the whole object graph without needing equality on
        // PlayerData. The checks after it compare single values with the live game.
        Assert.Equal(Json(snapshot), Json(read));
        Assert.Equal(Gm.gold, read.gold);
        Assert.Equal(Gm.lastResetTime, read.lastResetTime);
        Assert.Equal(DifficultyType.Chaos2, read.difficulty);
        Assert.Equal(new[] { false, false, true, false, false, false }, read.equippedSkills!.Select(s => s != null));
        Assert.Equal(6, read.equippedRunes!.FindIndex(r => r != null));
        Assert.Null(read.equippedSkillRunes);
        Assert.Null(read.equippedSupportRunes);
    }

    [Fact]
    public void Snapshot_shares_nothing_the_game_changes_afterwards()
    {
        // The slot and pinballAbilities now refer to the same ability, so the level change below
        // would show in the snapshot if the slot's ability were shared and not copied.
        Gm.upgradeSlots[0].ability = Gm.pinballAbilities[0];
        var snapshot = Gm.TakeSnapshot();

        Gm.equipments[0].level = 9;
        Gm.equippedItems.Add(Gm.equipments[1]);
        Gm.attendanceData.rewardsClaimed.Add(true);
        Gm.pinballAbilities[0].abilityLevel = 5;
        Gm.dailyQuests[0].reward.amountGoal1 = 999;
        Gm.dailyAdsRewardCnt[0] = 0;

        Assert.Equal(0, snapshot.equipments![0].level);
        Assert.Empty(snapshot.equippedItems!);
        Assert.Equal(Enumerable.Repeat(false, Gm.attendanceRewards.Count), snapshot.attendanceData!.rewardsClaimed);
        Assert.Equal(0, snapshot.upgradeSlots![0].ability!.abilityLevel);
        Assert.Equal(5, snapshot.dailyQuests![0].reward.amountGoal1);
        Assert.Equal(5, snapshot.dailyAdsRewardCnt![0]);
    }

    [Fact]
    public async Task Two_requests_in_one_frame_make_one_write()
    {
        // The open gate holds the first write back, so the second request is sure to arrive while
        // it is running.
        var gate = new TaskCompletionSource();
        Gm.WriteGate = gate.Task;

        var first = Gm.SaveDataAsync();
        var snapshot = Gm.playerData;
        // Changed after the snapshot was taken: the file must end with zero gold, because the
        // second request joins the running save and adds no write of its own.
        Gm.gold = 77;
        var second = Gm.SaveDataAsync();

        Assert.Same(first, second);
        Assert.Same(snapshot, Gm.playerData);
        Assert.True(Gm.isSaving);
        gate.SetResult();
        Assert.True(await second);
        Assert.False(Gm.isSaving);
        Assert.Equal(BigInteger.Zero, ReadBack().gold);
    }

    [Fact]
    public async Task The_save_closing_a_cloud_load_waits_for_the_running_save_and_then_writes_the_loaded_state()
    {
        var gate = new TaskCompletionSource();
        Gm.WriteGate = gate.Task;
        var autosave = Gm.SaveDataAsync();

        // The autosave has already taken its snapshot, so 4242 can reach the file only through the
        // second save.
        Gm.gold = 4242;
        var cloud = Gm.SaveDataAfterCloudLoadAsync();

        Assert.NotSame(autosave, cloud);
        Assert.False(cloud.IsCompleted);
        gate.SetResult();
        Assert.True(await cloud);
        Assert.True(autosave.IsCompleted);
        Assert.Equal(new BigInteger(4242), ReadBack().gold);
        Assert.False(Gm.isSaving);
    }

    [Fact]
    public async Task A_failed_write_reports_failure_keeps_the_previous_file_and_the_next_save_works()
    {
        Gm.gold = 1;
        Assert.True(await Gm.SaveDataAsync());
        var before = File.ReadAllBytes(fixture.SaveFilePath);
        // A folder where the write's temporary file must go makes the write fail.
        var blocker = Directory.CreateDirectory(fixture.SaveFilePath + ".tmp");

        Gm.gold = 2;
        var failed = await Gm.SaveDataAsync();

        Assert.False(failed);
        Assert.False(Gm.isSaving);
        Assert.True(fixture.Logged("An error occurred: "));
        Assert.Equal(before, File.ReadAllBytes(fixture.SaveFilePath));

        // The folder has to go before the next save, which needs that path for its temporary file.
        blocker.Delete();
        Assert.True(await Gm.SaveDataAsync());
        Assert.Equal(new BigInteger(2), ReadBack().gold);
    }

    [Fact]
    public async Task Autosave_waits_while_a_tutorial_step_is_shown_and_runs_every_second_after()
    {
        Gm.gold = 5;
        // The same number of frames is enough for an autosave further down, so finding no record
        // here shows that the tutorial step held it back.
        fixture.RunFrames(40);
        await Gm.saveTask;
        Assert.False(new SaveFile(fixture.SaveFilePath).KeyExists(GameManager.PlayerDataKey));

        Gm.stageInProgress = false;
        fixture.RunFrames(40);
        await Gm.saveTask;
        Assert.Equal(new BigInteger(5), ReadBack().gold);
    }

    private PlayerData ReadBack() => new SaveFile(fixture.SaveFilePath).Load<PlayerData>(GameManager.PlayerDataKey)!;

    private static string Json(PlayerData d) => JsonSerializer.Serialize(d, EngineJson.Options);
}
