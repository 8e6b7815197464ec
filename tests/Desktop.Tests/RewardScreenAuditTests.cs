/*
 * Boots the game headless in one language and walks it through the reward and dungeon screens
 * while a UI audit measures them. The fixed clock, the seeded random and text widths taken from
 * the shipped font make the layout repeatable without a window. The local Frames function runs the
 * game and then lets the audit look once. Findings pile up in that one audit object and are
 * asserted only at the end, so a screen has to be open when a Frames call finishes.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Desktop.Tests;

/// <summary>
/// The offline reward, the temporary store and the dungeon screens with their popups, shown with real contents and
/// measured with the shipped font: no text cut off, overlapping or missing, in either language.
/// </summary>
public sealed class RewardScreenAuditTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each language, so the two runs never share a save.
    /// </summary>
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-rewards-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // HasCurrent covers a test that failed before the game had booted.
        if (Runtime.HasCurrent) GameBoot.Shutdown(Runtime.Current);
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_reward_and_dungeon_screen_shows_its_texts_whole_apart_and_found(string language)
    {
        Directory.CreateDirectory(saveDir);
        var prefs = new PreferenceStore(Path.Combine(saveDir, "prefs.json"));
        // Saved before GameBoot.Start, so the game comes up in the language under test.
        prefs.SetString("Language", language);
        prefs.SetString("Country", "KR");
        prefs.Save();
        var data = Path.Combine(AppContext.BaseDirectory, "data");
        var runtime = GameBoot.Start(new RuntimeOptions
        {
            DataRoot = data, SaveDir = saveDir, Headless = true, Random = new SeededRandom(3),
            Clock = new SimulatedClock(new DateTime(2025, 3, 1, 9, 0, 0, DateTimeKind.Utc)),
            TextMeasurer = new RaylibTextMeasurer(FontDataAdvances.ForData(data)),
        });
        runtime.RunFrame(1f / 30f);
        var audit = RunSummary.CreateAudit();
        var gm = runtime.Scenes.FindObjectOfType<GameManager>()!;
        var stage = StageManager.Instance!;
        void Frames(int n) { for (var i = 0; i < n; i++) runtime.RunFrame(1f / 30f); audit.Check(runtime); }

        foreach (var item in gm.equipments.Where(e => e.num == 1)) item.level = 1;
        gm.CalculateReward(TimeSpan.FromHours(13));
        Frames(30);
        gm.OffRewardDouble();
        Frames(30);
        gm.offlineRewardPopup!.ClosePopup();

        var manager = EquipmentManager.Instance!;
        // Six-digit counts make the labels wide enough to show up clipping.
        foreach (var item in gm.equipmentsTemp.Where(e => e.num <= 2)) item.currentCount = 123456;
        gm.tempInventoryUI!.gameObject.SetActive(true);
        gm.tempInventoryUI.PopulateInventoryList();
        Frames(2);
        manager.SaveTempEquipmentsToInventory();

        for (var kind = 1; kind <= 4; kind++)
        {
            stage.OpenDungeonEnterPopup(kind);
            Frames(1);
            stage.CallDungeon(kind);
            Frames(90);
            stage.GetReward(0);
            stage.GetReward(3);
            // 10^30 has 31 digits; it is set before the reward call so that the audited frame can
            // meet very long numbers.
            stage.enemyGoldDef = System.Numerics.BigInteger.Pow(10, 30);
            stage.DungeonReward();
            Frames(1);
            stage.ReturnStage();
            // Hidden by hand so that it does not lie over the sweep popup, which is audited next.
            stage.dungeonUi!.enterPopup!.gameObject.SetActive(false);
            stage.DungeonRewardSweep(kind);
            Frames(1);
            stage.dungeonUi.DungeonSweepPopup!.SetActive(false);
        }
        // This dungeon ends by giving up instead of by a reward, which is the way to the fail
        // popup asserted below.
        stage.CallDungeon(StageManager.MonsterWave);
        Frames(45);
        stage.DungeonGiveUp();
        Frames(2);

        // Without this check a screen that never opened would pass, since the lists below would be
        // empty for it too.
        foreach (var screen in new[] { "DungeonCanvas", OfflineRewardPopup.PopupName, TempInventoryUI.PopupName, DungeonEnterPopup.PopupName,
                     DungeonRewardPopup.PopupName, DungeonCanvas.SweepPopupName, DungeonCanvas.FailPopupName })
            Assert.Contains(audit.Visited, v => v.EndsWith("/" + screen, StringComparison.Ordinal));
        Assert.Empty(audit.Clipped);
        Assert.Empty(audit.Overlapping);
        Assert.Empty(LanguageManager.Instance!.MissedTexts);
    }
}
