/*
 * Runs SaveFile against real files and checks what a fresh SaveFile reads from the folder as it
 * stood after each file step. A test first saves twice, so that both the save file and its backup
 * hold known gold values, and then hooks Snapshot to AfterFileStep so that the list records the
 * steps of one write or one restore, in order. Reopen and ReadGold read the copies back, the first
 * with its load status, the second as plain text. The last test takes no copies: it checks that
 * saves set aside survive the saves that follow.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

/// <summary>
/// A kill can land between any two file steps of a write or a restore. The folder is copied after each step, as a
/// kill there would leave it, and every copy must still open to a good record.
/// </summary>
public sealed class SaveKillTests : IDisposable
{
    private const string Key = "playerData";
    private readonly TempFolder folder = new();
    private readonly TempFolder kills = new();
    private readonly LogCapture log = new();
    private readonly List<(string Step, string Folder)> snapshots = new();

    private string SavePath => folder.File("SaveFile.json");

    public void Dispose()
    {
        log.Dispose();
        kills.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_kill_at_any_step_of_a_write_leaves_the_new_or_the_previous_record()
    {
        var save = new SaveFile(SavePath);
        save.Save(Key, new Purse { Gold = 1 });
        save.Save(Key, new Purse { Gold = 2 });
        // Hooked after two saves: the file now holds 2 and the backup 1, and the list will hold
        // the third save's steps alone.
        save.AfterFileStep = Snapshot;

        save.Save(Key, new Purse { Gold = 3 });

        Assert.Equal(new[] { AtomicFile.TempWritten, AtomicFile.KeptAsBackup, AtomicFile.Replaced }, snapshots.Select(s => s.Step));
        foreach (var (step, copy) in snapshots)
        {
            var read = Reopen(copy);
            // Gold 1 would mean falling back two saves, and a missing record fails the pattern, so
            // both are reported with the step's name.
            Assert.True(read.Record?.Gold is { } gold && (gold == 2 || gold == 3), $"after \"{step}\": {read.Status}");
            Assert.Empty(read.SetAside);
        }
        // Once the replace step is done, the previous record is no longer good enough: 3 must be
        // there.
        Assert.Equal(new BigInteger(3), Reopen(snapshots[^1].Folder).Record!.Gold);
    }

    [Fact]
    public void A_kill_at_any_step_of_a_restore_leaves_the_backup_to_fall_back_to()
    {
        var save = new SaveFile(SavePath);
        save.Save(Key, new Purse { Gold = 7 });
        save.Save(Key, new Purse { Gold = 8 });
        // Still valid JSON, but with a string where a Purse belongs. The file held 8 and the
        // backup 7, so a restore yields 7.
        File.WriteAllText(SavePath, "{\"playerData\": \"torn\"}");
        var restoring = new SaveFile(SavePath) { AfterFileStep = Snapshot };

        var restored = restoring.LoadRecord<Purse>(Key);

        Assert.Equal(SaveStatus.RestoredFromBackup, restored.Status);
        Assert.Equal(new BigInteger(7), restored.Record!.Gold);
        // No backup step here, unlike a write: the torn file is set aside instead of taking the
        // place of the good backup.
        Assert.Equal(new[] { AtomicFile.SetAsideStep, AtomicFile.TempWritten, AtomicFile.Replaced }, snapshots.Select(s => s.Step));
        foreach (var (step, copy) in snapshots)
        {
            // The backup never moves, so a start after the kill finds it again, whatever the file's state.
            Assert.Equal("7", ReadGold(Path.Combine(copy, "SaveFile.json.bak")));
            var read = Reopen(copy);
            Assert.True(read.Record?.Gold == 7, $"after \"{step}\": {read.Status}");
        }
    }

    [Fact]
    public void A_record_that_cannot_be_applied_moves_file_and_backup_aside_so_the_new_game_replaces_neither()
    {
        var save = new SaveFile(SavePath);
        save.Save(Key, new Purse { Gold = 4 });
        save.Save(Key, new Purse { Gold = 5 });
        var opened = new SaveFile(SavePath);
        Assert.Equal(SaveStatus.Loaded, opened.LoadRecord<Purse>(Key).Status);

        // Gives the save file's new path first, then the backup's. Two saves follow so that the
        // second has an earlier file to back up, which puts both old names back in use.
        var kept = opened.SetAsideSaves();
        opened.Save(Key, new Purse { Gold = 0 });
        opened.Save(Key, new Purse { Gold = 1 });

        Assert.Equal(2, kept.Count);
        Assert.Equal("5", ReadGold(kept[0]));
        Assert.Equal("4", ReadGold(kept[1]));
        Assert.All(kept, k => Assert.Contains(".unreadable-", k));
        Assert.Equal(new BigInteger(1), new SaveFile(SavePath).LoadRecord<Purse>(Key).Record!.Gold);
    }

    private void Snapshot(string step)
    {
        // The count before adding names the copy, giving 0, 1, 2 in step order and a new folder
        // each time.
        var copy = Path.Combine(kills.Path, snapshots.Count.ToString());
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(folder.Path)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        snapshots.Add((step, copy));
    }

    private static SaveLoad<Purse> Reopen(string copy) => new SaveFile(Path.Combine(copy, "SaveFile.json")).LoadRecord<Purse>(Key);

    private static string? ReadGold(string path)
    {
        // Opens the given path as a save in its own right, so a backup or set-aside file is read
        // directly. A failed load gives null, which fails the caller's comparison.
        var read = new SaveFile(path).Load<Purse>(Key);
        return read?.Gold.ToString();
    }

    public sealed class Purse
    {
        public BigInteger Gold;
    }
}
