/*
 * Checks the preference store: typed values held in memory, written to a JSON file by Save, and
 * read by the next store opened on the same path. Opening a second PreferenceStore on PrefsPath
 * plays the part of a new run, so what it sees must have come from disk. Other tests cover pruning
 * to this run's keys, setting aside unreadable files, and the static Prefs class.
 */
namespace IdleArcher.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogCapture log = new();
    private string PrefsPath => folder.File("prefs.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void EveryTypeSurvivesANewStoreOnTheSameFile()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetString("Language", "ko");
        store.SetString("Empty", "");
        store.SetString("Odd", "한국어 \"quoted\" \\ \n line");
        store.SetInt("MusicEnabled", 0);
        store.SetInt("Min", int.MinValue);
        store.SetFloat("Volume", 0.1f);
        store.SetFloat("Max", float.MaxValue);
        // JSON numbers cannot express infinity, so the file format needs its own way to carry this
        // value.
        store.SetFloat("Inf", float.PositiveInfinity);
        Assert.True(store.Save());

        var again = new PreferenceStore(PrefsPath);
        Assert.Equal("ko", again.GetString("Language"));
        Assert.Equal("", again.GetString("Empty", "default"));
        Assert.Equal("한국어 \"quoted\" \\ \n line", again.GetString("Odd"));
        // Read with a default that differs from the stored 0, so a lost key would show up as 1.
        Assert.Equal(0, again.GetInt("MusicEnabled", 1));
        Assert.Equal(int.MinValue, again.GetInt("Min"));
        // Compared without tolerance: the written text must hold enough digits to restore the same
        // float.
        Assert.Equal(0.1f, again.GetFloat("Volume"));
        Assert.Equal(float.MaxValue, again.GetFloat("Max"));
        Assert.Equal(float.PositiveInfinity, again.GetFloat("Inf"));
        // Keys loaded from disk do not count as written; only setting a value in this store does.
        Assert.Empty(again.KeysWrittenThisRun);
    }

    [Fact]
    public void AKeyHoldsOneTypeAndOtherTypesReadAsDefault()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("Key", 5);
        // Setting a string replaces the integer under the same name, so the integer read below
        // falls back to its default.
        store.SetString("Key", "text");
        Assert.Equal(-1, store.GetInt("Key", -1));
        Assert.Equal(2.5f, store.GetFloat("Key", 2.5f));
        Assert.Equal("text", store.GetString("Key"));
        Assert.Equal("fallback", store.GetString("Absent", "fallback"));

        store.DeleteKey("Key");
        Assert.False(store.HasKey("Key"));
        // Deletion, like setting, reaches the file only through Save.
        store.Save();
        Assert.False(new PreferenceStore(PrefsPath).HasKey("Key"));
    }

    [Fact]
    public void ValuesReachTheFileOnlyAtSave()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("RewardGiven1", 1);
        // The first store already holds the value, but a fresh one reads the disk and must not see
        // it yet.
        Assert.False(new PreferenceStore(PrefsPath).HasKey("RewardGiven1"));
        store.Save();
        Assert.Equal(1, new PreferenceStore(PrefsPath).GetInt("RewardGiven1"));
    }

    [Fact]
    public void DeleteAllExceptKeysWrittenThisRunKeepsOnlyThisRunsValues()
    {
        var lastRun = new PreferenceStore(PrefsPath);
        lastRun.SetString("GamerId", "old-player");
        lastRun.SetInt("MusicEnabled", 0);
        lastRun.SetString("Language", "en");
        lastRun.Save();

        var thisRun = new PreferenceStore(PrefsPath);
        // Overwriting a key inherited from the last run makes it one of this run's keys, so it
        // survives the pruning.
        thisRun.SetString("Language", "ko");
        thisRun.SetFloat("Fresh", 1.5f);
        thisRun.SetInt("Dropped", 3);
        // Deleting a key also takes it off the written list.
        thisRun.DeleteKey("Dropped");
        // Sorted first, so the test does not depend on the order in which the store lists keys.
        Assert.Equal(new[] { "Fresh", "Language" }, thisRun.KeysWrittenThisRun.OrderBy(k => k));

        thisRun.DeleteAllExcept(thisRun.KeysWrittenThisRun);
        thisRun.Save();

        var next = new PreferenceStore(PrefsPath);
        Assert.False(next.HasKey("GamerId"));
        Assert.False(next.HasKey("MusicEnabled"));
        Assert.Equal("ko", next.GetString("Language"));
        Assert.Equal(1.5f, next.GetFloat("Fresh"));
    }

    /// <summary>
    /// Covers text cut off midway, an empty file, valid JSON with an array at the root, and a value
    /// of the wrong type. The last two parse as JSON, so the store must check the shape as well as
    /// the syntax.
    /// </summary>
    [Theory]
    [InlineData("{ \"strings\": { \"Language\": ")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"ints\": { \"MusicEnabled\": \"loud\" } }")]
    public void ACorruptFileIsSetAsideAndTheStoreStartsEmpty(string corrupt)
    {
        File.WriteAllText(PrefsPath, corrupt);

        var store = new PreferenceStore(PrefsPath);
        Assert.False(store.HasKey("Language"));
        Assert.False(store.HasKey("MusicEnabled"));
        var kept = store.LastSetAsidePath!;
        Assert.Equal(corrupt, File.ReadAllText(kept));
        Assert.Contains($"Preference file could not be read; kept it as {kept}", log.Messages(LogLevel.Error));

        store.SetString("Language", "en");
        store.Save();
        // Saving writes a new preference file and must leave the set-aside copy byte for byte as
        // it was.
        Assert.Equal(corrupt, File.ReadAllText(kept));
        Assert.Equal("en", new PreferenceStore(PrefsPath).GetString("Language"));
    }

    [Fact]
    public void TheStaticFacadeUsesTheRunningGamesStore()
    {
        using var h = new EngineHarness();
        Prefs.SetInt("SoundEffectsEnabled", 0);
        // Written through the static class and read through the runtime, so both must reach one
        // store.
        Assert.Equal(0, h.Runtime.Prefs.GetInt("SoundEffectsEnabled", 1));
        Assert.True(Prefs.HasKey("SoundEffectsEnabled"));
        Prefs.DeleteAll();
        Assert.False(h.Runtime.Prefs.HasKey("SoundEffectsEnabled"));
    }
}
