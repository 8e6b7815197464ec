/*
 * Runs the full main scene from a saved game and checks the skill effects, automatic casting and
 * the battle buttons together. The fixture plays two sessions on one save folder: the first sets
 * up the loadout and quits, the second loads it and is shared by the tests. Since they all act on
 * that one running game, a test that changes a setting has to put it back.
 */
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Skills;

/// <summary>The real main scene with a saved loadout: three unlocked slots, two skills worn and auto casting on.</summary>
public sealed class SavedLoadoutFixture : IDisposable
{
    /// <summary>
    /// The random suffix keeps runs apart, so none loads a save left by another.
    /// </summary>
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-skills-" + Guid.NewGuid().ToString("N"));

    public GameFixture Game { get; }

    public SavedLoadoutFixture()
    {
        // The first session must quit and be disposed before the second opens the same folder;
        // otherwise the loadout might not be on disk when it is read.
        using (var first = new GameFixture(saveDir))
        {
            var gm = first.Game;
            (gm.difficulty, gm.stage, gm.chapter) = (DifficultyType.Easy, 5, 4);
            gm.autoSkillEnabled = true;
            // Three skills are owned but only 0 and 6 are worn, so the owned and equipped counts
            // in the summary differ, 3 against 2.
            foreach (var i in new[] { 0, 2, 6 }) gm.skills[i].level = 1;
            gm.equippedSkills[0] = gm.skills[0];
            gm.equippedSkills[1] = gm.skills[6];
            first.Quit();
        }
        Game = new GameFixture(saveDir);
    }

    public void Dispose()
    {
        // The game is closed before its save folder is deleted, so nothing is still using the
        // files.
        Game.Dispose();
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, true);
    }
}

public class SkillSceneTests : IClassFixture<SavedLoadoutFixture>
{
    private readonly GameFixture fixture;

    public SkillSceneTests(SavedLoadoutFixture shared) { fixture = shared.Game; }

    [Fact]
    public void Every_catalogue_skill_has_its_hidden_effect_object_at_its_number()
    {
        var gm = fixture.Game;
        Assert.Equal(35, gm.skills.Count);
        Assert.All(gm.skills, s =>
        {
            var effect = gm.SkillEffect(s.skillGrade, s.num);
            Assert.NotNull(effect);
            Assert.Equal($"SkillEffect_{s.skillGrade}_{s.num}", effect!.name);
            Assert.NotNull(effect.GetComponent<NewSkillController>());
        });
    }

    [Fact]
    public void A_saved_loadout_with_auto_on_casts_in_a_headless_run_and_the_summary_counts_it()
    {
        // 600 frames are 20 seconds of play at 30 frames a second, with no input, so the casts
        // come from auto mode.
        fixture.RunFrames(30 * 20);

        var summary = JsonDocument.Parse(RunSummary.ToJson(fixture.Runtime, 0)).RootElement.GetProperty("skills");
        Assert.Equal(3, summary.GetProperty("owned").GetInt32());
        Assert.Equal(2, summary.GetProperty("equipped").GetInt32());
        Assert.True(summary.GetProperty("casts").GetInt32() >= 2, summary.ToString());
        Assert.Equal(0, summary.GetProperty("randomCasts").GetInt32());
        Assert.False(fixture.Logged("has no effect object"));
    }

    [Fact]
    public void The_six_battle_buttons_show_skill_none_and_lock_by_slot_and_a_tap_casts()
    {
        var gm = fixture.Game;
        Assert.Equal(3, gm.currentMaxSkills);
        var buttons = Enumerable.Range(0, 6).Select(i => GameObject.Find("SkillUI" + i)!.GetComponent<SkillUI>()!).ToArray();
        var store = fixture.Runtime.Scenes.FindObjectOfType<SkillManager>()!;
        Assert.Equal(buttons, store.skillUIs);
        var stage = fixture.Runtime.Scenes.FindObjectOfType<StageManager>()!;
        var worn = gm.equippedSkills[0]!;
        // Outside a fight auto mode does not cast, so the state set by hand survives until the
        // button has drawn it.
        stage.stageSts = StageManager.Walking;
        fixture.RunFrames(1);
        worn.state = SkillState.Ready;
        fixture.RunFrames(1);

        Assert.Same(worn, buttons[0].skill);
        Assert.Equal(SkillUI.ReadyColor, buttons[0].BgImage!.color);
        Assert.True(buttons[0].skillImage!.enabled);
        // The none mark belongs to a slot that is usable but empty, here only 2. Locked slots 3 to
        // 5 show the lock instead, never both.
        Assert.Equal(new[] { false, false, true, false, false, false }, buttons.Select(b => b.NoneMark!.activeSelf));
        Assert.Equal(new[] { false, false, false, true, true, true }, buttons.Select(b => b.SkillLock!.activeSelf));

        // With auto off, only the tap can cast it.
        gm.autoSkillEnabled = false;
        stage.stageSts = StageManager.Fighting;
        fixture.RunFrames(2);
        // The skill is ready and a fight is on, yet it stays unused, which proves that the cast
        // below comes from the tap.
        Assert.Equal(SkillState.Ready, worn.state);
        buttons[0].skillButton!.onClick.Invoke();
        fixture.RunFrames(3);
        // Auto mode is restored before the last asserts, so a failure there does not leave it off
        // for the other tests.
        gm.autoSkillEnabled = true;
        Assert.Equal(SkillState.InUse, worn.state);
        // Three frames are about 0.1 s into the cast, so the fill has left full but is still above
        // half.
        Assert.InRange(buttons[0].useImage!.fillAmount, 0.5f, 0.999f);
        Assert.True(gm.SkillEffect(worn.skillGrade, worn.num)!.activeSelf);
    }
}
