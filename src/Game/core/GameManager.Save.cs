using System.Collections;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The key of the local save record in the save file.</summary>
    public const string PlayerDataKey = "playerData";

    // Counted rather than flagged: a save that waits behind another keeps the store busy until it has written too.
    private int runningSaves;
    // Set when the save could not be read or used and could not be moved aside: writing would destroy it.
    private bool savesBlocked;
    // Tests hold writes here to make two requests meet while a save runs.
    internal Task WriteGate = Task.CompletedTask;

    /// <summary>A save is running (its snapshot is taken, its write not yet finished).</summary>
    public bool isSaving => Volatile.Read(ref runningSaves) > 0;

    /// <summary>Failed saves in a row after which the player is told that progress is not being kept.</summary>
    public const int FailuresBeforeWarning = 3;

    // Written by the worker that ran the save, read by the interface on the main thread.
    private int failedSavesInRow;

    /// <summary>The last <see cref="FailuresBeforeWarning"/> saves or more all failed, or saving is off for this run.</summary>
    public bool savesKeepFailing => savesBlocked || Volatile.Read(ref failedSavesInRow) >= FailuresBeforeWarning;

    /// <summary>Whether the save written on quit reached the file; false until then, and when there was none.</summary>
    public bool finalSaveWritten { get; private set; }

    /// <summary>
    /// Starts a save, or, while one runs, waits for it and starts none of its own. The snapshot is taken here, on the
    /// main thread; the write runs on a worker. The task gives true when the save it stands for was written, false
    /// when it failed (the previous file then stays as it was).
    /// </summary>
    public Task<bool> SaveDataAsync() => isSaving ? saveTask : StartSave(Task.CompletedTask);

    /// <summary>
    /// The save that closes a cloud load: the loaded state is snapshot now and written after any running save, so it
    /// is the last write and reaches the file before the scene is reloaded.
    /// </summary>
    public Task<bool> SaveDataAfterCloudLoadAsync() => StartSave(isSaving ? saveTask : Task.CompletedTask);

    /// <summary>Starts the save routine at once; the scene may bind it to a control.</summary>
    public void TriggerSave() => StartCoroutine(SaveRoutine());

    /// <summary>A copy of every saved field, nothing shared with the live store; main thread only.</summary>
    public PlayerData TakeSnapshot()
    {
        var d = new PlayerData();
        CopyStatsAndCurrencies(d);
        CopyCollections(d);
        CopyProgressAndPacks(d);
        return d;
    }

    protected override void OnApplicationQuit()
    {
        if (isDuplicate || !startupDone) return;
        // The process is about to end: the last state is written here and now, after any save still running.
        saveTask.Wait();
        finalSaveWritten = SaveNow();
    }

    /// <summary>Snapshots and writes on the calling thread; false (logged) when it failed.</summary>
    public bool SaveNow()
    {
        if (savesBlocked) return false;
        try
        {
            var snapshot = TakeSnapshot();
            playerData = snapshot;
            Runtime.Current.Saves.Save(PlayerDataKey, snapshot);
            return CountOutcome(true);
        }
        catch (Exception e)
        {
            LogSaveError(e);
            return CountOutcome(false);
        }
    }

    private bool CountOutcome(bool written)
    {
        if (written) Volatile.Write(ref failedSavesInRow, 0);
        else Interlocked.Increment(ref failedSavesInRow);
        return written;
    }

    private IEnumerator SaveRoutine()
    {
        _ = SaveDataAsync();
        yield return null;
    }

    private Task<bool> StartSave(Task previous)
    {
        if (savesBlocked || !startupDone) return Task.FromResult(false);
        PlayerData snapshot;
        try { snapshot = TakeSnapshot(); }
        catch (Exception e)
        {
            LogSaveError(e);
            return Task.FromResult(CountOutcome(false));
        }
        playerData = snapshot;
        Interlocked.Increment(ref runningSaves);
        var task = WriteAfter(previous, Runtime.Current.Saves, snapshot);
        saveTask = task;
        return task;
    }

    private async Task<bool> WriteAfter(Task previous, SaveFile saves, PlayerData snapshot)
    {
        try
        {
            await previous.ConfigureAwait(false);
            await WriteGate.ConfigureAwait(false);
            await Task.Run(() => saves.Save(PlayerDataKey, snapshot)).ConfigureAwait(false);
            return CountOutcome(true);
        }
        catch (Exception e)
        {
            LogSaveError(e);
            return CountOutcome(false);
        }
        finally
        {
            Interlocked.Decrement(ref runningSaves);
        }
    }

    private static void LogSaveError(Exception e) => Debug.LogError("An error occurred: " + e.Message);

    private static List<T> CloneList<T>(List<T> source, Func<T, T> clone)
    {
        var copy = new List<T>(source.Count);
        for (var i = 0; i < source.Count; i++) copy.Add(clone(source[i]));
        return copy;
    }

    /// <summary>Copies of the live rows followed by copies of the rows carried for the catalogue's missing ones.</summary>
    private static List<T> CloneList<T>(List<T> source, List<T> carried, Func<T, T> clone)
    {
        var copy = CloneList(source, clone);
        for (var i = 0; i < carried.Count; i++) copy.Add(clone(carried[i]));
        return copy;
    }

    private static List<T?> CloneSlots<T>(List<T?> source, Func<T, T> clone) where T : class
    {
        var copy = new List<T?>(source.Count);
        for (var i = 0; i < source.Count; i++)
        {
            var slot = source[i];
            copy.Add(slot == null ? null : clone(slot));
        }
        return copy;
    }

    private static T[] CloneArray<T>(T[] source, Func<T, T> clone) where T : class
    {
        var copy = new T[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            var item = source[i];
            copy[i] = item == null ? null! : clone(item);
        }
        return copy;
    }
}
