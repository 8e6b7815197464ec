using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.CollectionScreens;

/// <summary>The played game at Normal 1-1 with the collections page open, an audit of every check and taps that feed it.</summary>
internal sealed class ScreenRig : IDisposable
{
    public readonly GameFixture Fixture;
    public readonly InterfaceAudit Audit = RunSummary.CreateAudit();

    private readonly DeviceLocale savedDevice = ApplicationInfo.Device;

    /// <summary>The scene is built on a device of <paramref name="language"/>, so every caption is made in it.</summary>
    public ScreenRig(string language = "en")
    {
        ApplicationInfo.Device = new DeviceLocale(language, "KR");
        Fixture = new GameFixture();
        // The screens are those of a player past the tutorial, whose hints would cover them.
        Fixture.FinishTutorialToday();
        // Skin 3 is Normal's gift; owned already, its reward window does not cover the page.
        SkinManager.Record(Game, GameManager.GiftSkinId)!.playerSkin.owned = true;
        Game.difficulty = DifficultyType.Normal;
        Fixture.RunFrames(2);
        // Reaching Normal announces the second equipment pair; the player closes that window before going on.
        Game.NewContentPopup?.SetActive(false);
    }

    public GameManager Game => Fixture.Game;

    /// <summary>Owns the first copy of <paramref name="skill"/> and <paramref name="copies"/> more.</summary>
    public Skill Own(Skill skill, int copies = 0)
    {
        skill.currentCount = 1;
        skill.LevelUp();
        skill.currentCount = copies;
        return skill;
    }

    public Companion Own(Companion unit, int copies = 0)
    {
        unit.data.currentCount = 1;
        unit.LevelUp();
        unit.data.currentCount = copies;
        return unit;
    }

    public Rune Own(Rune rune, int level = 1, int copies = 0)
    {
        rune.level = level;
        rune.currentCount = copies;
        rune.SetData();
        if (!Game.ownedRunes.Contains(rune)) Game.ownedRunes.Add(rune);
        return rune;
    }

    /// <summary>A record of each kind owned and the skill worn, so every popup of the page has something to show.</summary>
    public void OwnOneOfEach()
    {
        Own(Game.skills[0], 3);
        Own(Game.companions[0], 1);
        Own(Game.skillRunes[0]);
        Own(Game.supportRunes[0]);
        Own(Game.normalRunes[0], level: 3, copies: 2);
        Game.player!.EquipSkill(Game.skills[0]);
    }

    public void Tap(string path)
    {
        var target = TapScript.Find(Fixture.Runtime.Scenes, path);
        Assert.True(target != null, "nothing active at " + path);
        var at = target!.CanvasRect.center;
        Fixture.Runtime.Input.PointerDown(at);
        Fixture.RunFrames(1);
        Fixture.Runtime.Input.PointerUp(at);
        // A panel shown by the tap fills its grid on its first frame, and the new cells draw on the next.
        Fixture.RunFrames(3);
        Audit.Check(Fixture.Runtime);
    }

    public T Find<T>(string name) where T : class => GameObject.Find(name)!.GetComponent<T>()!;

    public string TextOf(string path)
    {
        var target = TapScript.Find(Fixture.Runtime.Scenes, path);
        Assert.True(target != null, "nothing active at " + path);
        return target!.gameObject.GetComponent<Text>()!.text;
    }

    /// <summary>Something active lies at <paramref name="path"/> ("A/B": a B under an A).</summary>
    public bool Shown(string path) => TapScript.Find(Fixture.Runtime.Scenes, path) is { gameObject.activeInHierarchy: true };

    public void Dispose()
    {
        Fixture.Dispose();
        ApplicationInfo.Device = savedDevice;
    }
}
