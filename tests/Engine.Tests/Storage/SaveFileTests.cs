/*
 * Checks that a save file keeps its data through round trips, interrupted writes, corruption and
 * failed saves. SaveFile writes keyed records to a temporary file, moves it into place and keeps
 * the previous version as a backup. Open makes a new SaveFile on the same path, which stands for a
 * restart: it removes leftovers, sets unreadable files aside and falls back to the backup. Failure
 * tests therefore check both the live object and a reopened one. All files live in a temporary
 * folder that Dispose removes.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string Key = "playerData";
    private readonly TempFolder folder = new();
    private readonly LogCapture log = new();
    // A fixed clock gives every set-aside file the same stamp, so name clashes are certain rather than likely.
    private readonly SimulatedClock clock = new(new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc), TimeZoneInfo.Utc);

    private string SavePath => folder.File("SaveFile.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ARecordRoundTripsThroughANewSaveFile()
    {
        var record = Snapshot.Sample();
        // Saving and loading use separate SaveFile objects, so the result must come from disk and
        // not from memory.
        Open().Save(Key, record);

        var loaded = Open().Load<Snapshot>(Key)!;
        Assert.Equal(record.Gold, loaded.Gold);
        Assert.Equal(record.Debt, loaded.Debt);
        Assert.Equal(record.SavedAt, loaded.SavedAt);
        Assert.Equal(record.SavedAt.Kind, loaded.SavedAt.Kind);
        Assert.Equal(record.LocalStamp, loaded.LocalStamp);
        Assert.Equal(record.Mode, loaded.Mode);
        Assert.Equal(record.Levels, loaded.Levels);
        Assert.Equal(record.Items.Select(i => (i.Id, i.Count)), loaded.Items.Select(i => (i.Id, i.Count)));
        // These members have non-null initialisers, so they load as null only if the nulls were
        // written out explicitly.
        Assert.Null(loaded.Nickname);
        Assert.Null(loaded.Optional);
        Assert.Null(loaded.NoList);
        Assert.Equal(record.Maybe, loaded.Maybe);
        // NaN is unequal to itself under ==, so the test asks for it by name.
        Assert.True(float.IsNaN(loaded.Ratio));
        Assert.Contains($"\"{record.Gold}\"", File.ReadAllText(SavePath));
    }

    [Fact]
    public void KeysAreIndependentAndAbsentKeysLoadAsDefault()
    {
        var save = Open();
        Assert.False(save.FileExists());
        Assert.Null(save.Load<Snapshot>(Key));
        save.Save("a", 1);
        save.SaveRaw("b", "{\"x\": [1, 2]}");
        // Saving "a" again must replace only that entry and keep "b", which was stored in between.
        save.Save("a", 2);

        var again = Open();
        Assert.True(again.FileExists());
        Assert.Equal(2, again.Load<int>("a"));
        Assert.True(again.KeyExists("b"));
        Assert.False(again.KeyExists("c"));
        // An absent integer loads as 0, the same as a stored 0; KeyExists is what tells the two
        // apart.
        Assert.Equal(0, again.Load<int>("c"));
    }

    [Theory]
    [InlineData("{\"playerData\": {\"Gold\": \"9")]
    [InlineData("")]
    [InlineData("garbage")]
    public void ASaveKilledBetweenWriteAndRenameLeavesTheOldFileLoadable(string partialTemp)
    {
        Open().Save(Key, new Snapshot { Gold = 100 });
        // Imitates a stop after the temporary file was begun but before it replaced the real one.
        // The content does not matter, because a leftover temporary file is never loaded.
        File.WriteAllText(SavePath + ".tmp", partialTemp);

        var save = Open();
        Assert.Equal(new BigInteger(100), save.Load<Snapshot>(Key)!.Gold);
        Assert.False(File.Exists(SavePath + ".tmp"));
        // An abandoned temporary file is deleted as litter, not kept as a corrupt save.
        Assert.Null(save.LastSetAsidePath);
    }

    [Fact]
    public void ACorruptFileIsSetAsideLoggedAndNeverOverwritten()
    {
        File.WriteAllText(SavePath, "{\"playerData\": {\"Gold\": \"12");

        var save = Open();
        Assert.False(save.FileExists());
        Assert.Null(save.Load<Snapshot>(Key));
        var kept = save.LastSetAsidePath!;
        // The name adds the clock's date and time, 2024-05-06 07:08:09, to the save path.
        Assert.Equal(SavePath + ".corrupt-20240506-070809", kept);
        Assert.Contains($"Save file could not be read; kept it as {kept}", log.Messages(LogLevel.Error));

        save.Save(Key, new Snapshot { Gold = 5 });
        // The second save also turns the first into the backup, so both kinds of write are shown
        // to leave the kept file alone.
        save.Save(Key, new Snapshot { Gold = 6 });
        Assert.Equal("{\"playerData\": {\"Gold\": \"12", File.ReadAllText(kept));

        // A second corrupt file in the same second takes another name; both are kept.
        File.WriteAllText(SavePath, "second wreck");
        // With the backup wrecked too, nothing can be restored: the store starts empty, yet the
        // contents of both files must survive under some name.
        File.WriteAllText(SavePath + ".bak", "also wrecked");
        var next = Open();
        Assert.False(next.FileExists());
        Assert.NotEqual(kept, next.LastSetAsidePath);
        Assert.Equal("second wreck", File.ReadAllText(next.LastSetAsidePath!));
        Assert.Equal("{\"playerData\": {\"Gold\": \"12", File.ReadAllText(kept));
        Assert.Contains(Directory.GetFiles(folder.Path), f => File.ReadAllText(f) == "also wrecked");
    }

    [Fact]
    public void TheLastGoodBackupIsUsedWhenTheFileIsCorrupt()
    {
        var save = Open();
        save.Save(Key, new Snapshot { Gold = 1 });
        // This save moves the version with 1 into the backup, so a restore goes back exactly one
        // save.
        save.Save(Key, new Snapshot { Gold = 2 });
        File.WriteAllText(SavePath, "{ torn");

        var restored = Open();
        Assert.True(restored.FileExists());
        Assert.Equal(new BigInteger(1), restored.Load<Snapshot>(Key)!.Gold);
        Assert.Contains("Save file restored from backup", log.Messages(LogLevel.Warning));
        Assert.Equal("{ torn", File.ReadAllText(restored.LastSetAsidePath!));
        // The repaired file loads by itself in the next run.
        Assert.Equal(new BigInteger(1), Open().Load<Snapshot>(Key)!.Gold);
    }

    /// <summary>
    /// The first two cases fail while writing to disk, the last two before there is valid content
    /// to write. The promise is the same in each: SaveFileException, with file and memory as they
    /// were.
    /// </summary>
    [Theory]
    [InlineData(Failure.TempFileBlocked)]
    [InlineData(Failure.FolderMissing)]
    [InlineData(Failure.SerializerThrows)]
    [InlineData(Failure.NotJson)]
    public void AFailedWriteThrowsAndLeavesThePreviousFileIntact(Failure failure)
    {
        var save = Open();
        save.Save(Key, new Snapshot { Gold = 42 });
        var before = File.ReadAllBytes(SavePath);

        // Only builds the action. It runs inside Assert.Throws, after the obstacles below are in
        // place.
        Action write = failure switch
        {
            Failure.SerializerThrows => () => save.Save("other", new Exploding()),
            Failure.NotJson => () => save.SaveRaw(Key, "{ \"Gold\": "),
            _ => () => save.Save(Key, new Snapshot { Gold = 43 }),
        };
        // A directory with the temporary file's name makes creating that file fail.
        if (failure == Failure.TempFileBlocked) Directory.CreateDirectory(SavePath + ".tmp");
        if (failure == Failure.FolderMissing) MoveFolderAway();

        Assert.Throws<SaveFileException>(write);

        // The obstacles must be gone before the checks, which read the file at its usual path.
        if (failure == Failure.FolderMissing) RestoreFolder();
        if (failure == Failure.TempFileBlocked) Directory.Delete(SavePath + ".tmp");
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        // The rejected value must not linger in memory either, or the live object would disagree
        // with the disk and a later save would write it.
        Assert.Equal(new BigInteger(42), save.Load<Snapshot>(Key)!.Gold);
        Assert.False(save.KeyExists("other"));
        Assert.Equal(new BigInteger(42), Open().Load<Snapshot>(Key)!.Gold);
    }

    [Fact]
    public void AStoredValueOfTheWrongShapeThrowsRatherThanLoadingAsAbsent()
    {
        var save = Open();
        // Valid JSON, so SaveRaw accepts it; the mismatch shows only when an array is read as a
        // Snapshot.
        save.SaveRaw(Key, "[1, 2]");
        // Returning null here would look the same as having no record, and the caller might then
        // overwrite the data.
        Assert.Throws<SaveFileException>(() => save.Load<Snapshot>(Key));
        Assert.True(save.KeyExists(Key));
    }

    [Fact]
    public void DeleteFileRemovesFileAndBackupButKeepsSetAsideFiles()
    {
        // Opening on this wreck creates the set-aside file, and the two saves below create the
        // main file and its backup.
        File.WriteAllText(SavePath, "not json");
        var save = Open();
        save.Save(Key, new Snapshot { Gold = 1 });
        save.Save(Key, new Snapshot { Gold = 2 });
        save.DeleteFile();

        Assert.False(save.FileExists());
        // A reopened store would restore from a surviving backup, so the deletion must cover that
        // as well.
        Assert.False(Open().FileExists());
        Assert.False(File.Exists(save.BackupPath));
        Assert.True(File.Exists(save.LastSetAsidePath));
    }

    [Fact]
    public void SavesFromSeveralThreadsAllLand()
    {
        var save = Open();
        // The four threads use different keys, 80 in total, so a missing one means that one
        // thread's write discarded another's.
        var threads = Enumerable.Range(0, 4).Select(t => new Thread(() =>
        {
            // i stays below 20, so t * 100 + i is different for each key and a mixed-up value
            // would be noticed.
            for (var i = 0; i < 20; i++) save.Save($"t{t}-{i}", new Snapshot { Gold = t * 100 + i });
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        var again = Open();
        for (var t = 0; t < 4; t++)
            for (var i = 0; i < 20; i++)
                Assert.Equal(new BigInteger(t * 100 + i), again.Load<Snapshot>($"t{t}-{i}")!.Gold);
    }

    [Fact]
    public void RewritingALargeRecordAllocatesFarLessThanTheRecord()
    {
        var save = Open();
        var big = new Snapshot { Levels = Enumerable.Range(0, 100_000).ToList() };
        // Two saves come first: the second is the earliest to replace an existing file, so the
        // measured third one repeats work already done once.
        save.Save(Key, big);
        save.Save(Key, big);
        // Counts only what this thread allocates.
        var before = GC.GetAllocatedBytesForCurrentThread();
        save.Save(Key, big);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The numbers 0 to 99,999 take 488,890 digits plus 99,999 commas, so the 100,000-byte
        // limit is well under a fifth of the file.
        Assert.True(new FileInfo(SavePath).Length > 500_000);
        Assert.True(allocated < 100_000, $"one rewrite allocated {allocated} bytes");
        Assert.Equal(big.Levels, Open().Load<Snapshot>(Key)!.Levels);
    }

    /// <summary>
    /// Public because it is a parameter type of a public test method, which C# requires to be at
    /// least as accessible.
    /// </summary>
    public enum Failure { TempFileBlocked, FolderMissing, SerializerThrows, NotJson }

    private SaveFile Open() => new(SavePath, clock);

    /// <summary>
    /// A sibling of the test folder, because Directory.Move works only within one volume.
    /// </summary>
    private string AwayPath => folder.Path + "-away";

    private void MoveFolderAway() => Directory.Move(folder.Path, AwayPath);

    private void RestoreFolder() => Directory.Move(AwayPath, folder.Path);

    public enum Mode { Normal = 0, Hard = 1, Hell = 2 }

    public sealed class Item
    {
        public int Id;
        public long Count;
    }

    /// <summary>
    /// Nickname, Optional and NoList start out non-null, so a null dropped during saving would come
    /// back as the initial value.
    /// </summary>
    public sealed class Snapshot
    {
        public BigInteger Gold;
        public BigInteger Debt;
        public DateTime SavedAt;
        public DateTime LocalStamp;
        public Mode Mode;
        public List<int> Levels = new();
        public List<Item> Items = new();
        public string? Nickname = "initial";
        public Item? Optional = new();
        public List<int>? NoList = new() { 9 };
        public BigInteger? Maybe;
        public float Ratio;

        /// <summary>
        /// Picks values that break easily: integers beyond 64 bits, a negative one, fractions down
        /// to a single tick, long.MaxValue, nulls and NaN.
        /// </summary>
        public static Snapshot Sample() => new()
        {
            Gold = BigInteger.Parse("123456789012345678901234567890123456789"),
            Debt = -BigInteger.Pow(10, 40),
            SavedAt = new DateTime(2024, 2, 29, 23, 59, 59, DateTimeKind.Utc).AddTicks(1234567),
            LocalStamp = new DateTime(2023, 12, 31, 8, 0, 0, DateTimeKind.Unspecified).AddTicks(1),
            Mode = Mode.Hell,
            Levels = new() { 1, 2, 3 },
            Items = new() { new Item { Id = 7, Count = long.MaxValue }, new Item { Id = 8, Count = 0 } },
            Nickname = null,
            Optional = null,
            NoList = null,
            Maybe = new BigInteger(77),
            Ratio = float.NaN,
        };
    }

    /// <summary>
    /// Its getter throws while being serialised, and SaveFile must turn that
    /// InvalidOperationException into a SaveFileException.
    /// </summary>
    public sealed class Exploding
    {
        public int Fine = 1;
        public int Boom => throw new InvalidOperationException("cannot serialise");
    }
}
