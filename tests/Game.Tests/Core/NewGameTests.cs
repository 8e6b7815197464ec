using System.Globalization;
using System.Numerics;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

/// <summary>One new game, started once, checked against the table of new-game values.</summary>
public sealed class NewGameFixture : IDisposable
{
    public GameFixture Fixture { get; } = new();
    public void Dispose() => Fixture.Dispose();
}

public class NewGameTests : IClassFixture<NewGameFixture>
{
    private readonly GameFixture fixture;

    public NewGameTests(NewGameFixture shared) { fixture = shared.Fixture; }

    public static TheoryData<string, string> NewGameValues => new()
    {
        { "baseAttackPower", "10" }, { "baseHealth", "100" }, { "healthRegen", "5" },
        { "attackSpeed", "100" }, { "criticalDamage", "120" }, { "criticalChance", "1" },
        { "multiShotChance", "0" }, { "tripleShotChance", "0" }, { "movingSpeed", "2" },
        { "attackPowerLevel", "1" }, { "tripleShotChanceLevel", "1" },
        { "difficulty", "Easy" }, { "stage", "1" }, { "chapter", "1" }, { "step", "0" },
        { "PinballCnt", "10" }, { "gold", "0" }, { "dia", "0" }, { "tileTouchCnt", "15" }, { "tileTouchCntMax", "15" },
        { "tileTouchCoolTime", "600" }, { "tileItemBomb", "2" }, { "dungeonTicketPinpoint", "2" },
        { "dungeonTicketGoldAds", "2" }, { "dungeonStageLimitDia", "1" },
        { "skillGachaLevel", "1" }, { "equipmentGachaLevel", "1" }, { "SkillGachaAdsCnt", "3" }, { "RuneGachaAdsCnt", "3" },
        { "currentStageIndex", "0" }, { "stageInProgress", "True" }, { "stageCompleted", "False" },
        { "currentQuestIndex", "1" }, { "currentSkin", "0" }, { "spinCnt", "5" }, { "spinCoolTime", "0" },
        { "spinOn", "True" }, { "PinballAuto", "True" }, { "PinballSaveBallMax", "10000" }, { "ballCreateCount", "1" },
        { "maxConcurrentUpgrades", "2" }, { "saveInterval", "1" }, { "rankSaveInterval", "600" }, { "nextCleanupTime", "600" },
        { "inapp6001PackTime", "7200" }, { "inapp6002PackTime", "43200" }, { "inapp6003PackTime", "7200" },
        { "inapp6004PackTime", "43200" }, { "inapp5007PackTime", "86400" }, { "inapp5008PackTime", "86400" },
        { "daliyAdsRewardMaxCnt", "5,5,1,5,5,5,2,2,2,2,2,2,2,2" },
        { "dailyAdsRewardCnt", "5,5,1,5,5,5,2,2,2,2,2,2,2,2" },
        { "dailyAdsReward", "1,1500,500,30,30,30,1,1,1,1,15,1,1,5" },
        { "dailyAdsCoolMaxTime", "300,300,0,600,600,600,0,0,0,0,1800,1800,1800,300" },
        { "dailyAdsCoolTime", "0,0,0,0,0,0,0,0,0,0,0,0,0,0" },
        { "buffTime", "0,0,0" }, { "buffSts", "False,False,False" },
        { "stageConditionRune", "False,False,False,False,False,False,False" },
        { "stageConditionSkillRune", "False,False,False" }, { "stageConditionSupportRune", "False,False,False,False" },
        { "stageConditionDungeon", "False,False,False,False" }, { "EquipmentPotenLevel", "0,0,0,0,0,0,0,0" },
        { "MaxSkills", "6" }, { "MaxRunes", "7" }, { "MaxSkillRunes", "3" }, { "MaxSupportRunes", "4" },
        { "equippedSkills", "-,-,-,-,-,-" }, { "equippedCompanions", "-,-,-,-,-,-" }, { "equippedRunes", "-,-,-,-,-,-,-" },
        { "equippedSkillRunes", "-,-,-,-,-,-" }, { "equippedItems", "" }, { "ownedRunes", "" },
    };

    [Theory]
    [MemberData(nameof(NewGameValues))]
    public void Field_has_its_new_game_value(string field, string expected)
    {
        var info = typeof(GameManager).GetField(field) ?? throw new ArgumentException(field);
        Assert.Equal(expected, Show(info.GetValue(fixture.Game)));
    }

    [Fact]
    public void Catalogues_are_filled_and_skins_follow_the_rows()
    {
        var gm = fixture.Game;
        Assert.Equal(280, gm.equipments.Count);
        Assert.Equal(gm.equipments.Count, gm.equipmentsTemp.Count);
        Assert.DoesNotContain(gm.equipments, gm.equipmentsTemp.Contains);
        Assert.NotEmpty(gm.skills);
        Assert.NotEmpty(gm.companionsData);
        Assert.Equal(gm.companionsData.Count, gm.companions.Count);
        Assert.Equal(gm.allRunes.Count, gm.normalRunes.Count + gm.skillRunes.Count + gm.supportRunes.Count);
        Assert.Equal(48, gm.masteries.Count);
        Assert.Equal(8, gm.pinballAbilities.Count);
        Assert.Equal(132, gm.allQuests.Count);
        Assert.Equal(12, gm.dailyQuests.Count);
        Assert.Equal(224, gm.UserNodes.Count);
        Assert.Equal(49, gm.hardStagePassUser.Count);
        Assert.Equal(new[] { true, false, false, false, false, false, false }, gm.playerSkin.Select(s => s.owned));
        Assert.All(gm.skinData, s => Assert.Same(gm.playerSkin.Single(p => p.id == s.playerSkin.id), s.playerSkin));
        // Stamped at the set-up, during the first frame.
        Assert.InRange(gm.firstStartGameTime, GameFixture.DefaultStart, GameFixture.DefaultStart.AddSeconds(1));
        Assert.True(fixture.Logged("Save file not found."));
    }

    private static string Show(object? value) => value switch
    {
        null => "-",
        string s => s,
        DateTime d => d.ToString("O", CultureInfo.InvariantCulture),
        System.Collections.IEnumerable items => string.Join(",", items.Cast<object?>().Select(Show)),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
