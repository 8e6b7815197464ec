using IdleArcher.Engine;
using IdleArcher.Game.Tests.BattleActors;

namespace IdleArcher.Game.Tests.Summon;

/// <summary>The played game at Normal 1-1, where every summon box is open, with dice a test can script.</summary>
internal sealed class SummonRig : IDisposable
{
    public readonly GameFixture Fixture;
    public readonly ScriptedRandom Dice = new();

    public SummonRig(string? dataRoot = null, string? saveDir = null)
    {
        Fixture = new GameFixture(saveDir: saveDir, dataRoot: dataRoot);
        Game.difficulty = DifficultyType.Normal;
        Game.OpenMenu(GachaPage.PageIndex);
        Fixture.RunFrames(1);
        Fixture.Runtime.Random = Dice;
    }

    public GameManager Game => Fixture.Game;
    public GachaResultPopup Popup => Game.skillGacha!.gachaResultPopup!;
    public RuneManager Runes => RuneManager.Instance!;

    public T Box<T>(string name) where T : Behaviour => GameObject.Find(name)!.GetComponent<T>()!;

    public Button Button(string box, string button) => GameObject.Find(box)!.transform.Find("Content/" + button)!.gameObject.GetComponent<Button>()!;

    public void Seconds(float seconds) => Fixture.RunFrames((int)Math.Ceiling(seconds * 30));

    /// <summary>Queues the rolls of one premium pull: grade roll, kind roll (below 50 skill), index in the candidates.</summary>
    public void QueueSkillOrSupport(float gradeRoll, float kindRoll, int index = 0)
    {
        Dice.Floats.Enqueue(gradeRoll);
        Dice.Floats.Enqueue(kindRoll);
        Dice.Ints.Enqueue(index);
    }

    public Rune Rune(RuneType type, RuneGrade grade, int id) =>
        Game.allRunes.Single(r => r.runeType == type && r.runeGrade == grade && r.id == id);

    public void Dispose() => Fixture.Dispose();
}
