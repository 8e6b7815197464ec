/*
 * Exercises the getters of LanguageManager against small tables written for the test and against
 * the built-in ones. Make writes the JSON tables, then creates the service, whose language follows
 * the rig's device language. The two kinds of table fail differently: a gap in a JSON table logs
 * an error and returns the path, while an unknown built-in key logs a warning and returns the key.
 * A language switch must show in both kinds without a new service.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Texts;

public class TextLookupTests
{
    /// <summary>
    /// Nested by type, grade, number, Name and language, so Helmet, Rare, 3 in English is found at
    /// Helmet/Rare/3/Name/en.
    /// </summary>
    private const string Equipment = """
        { "Helmet": { "Rare": { "3": { "Name": { "en": "Iron Cap", "ko": "철모" } } } } }
        """;
    /// <summary>
    /// Skills have no type level: the path starts at the grade, and Name and Description sit side
    /// by side under the number.
    /// </summary>
    private const string Skills = """
        { "Epic": { "2": { "Name": { "en": "Rain", "ko": "비" }, "Description": { "en": "Arrows fall.", "ko": "화살이 내립니다." } } } }
        """;
    /// <summary>
    /// Runes are keyed by name alone, and their second text sits under Descript, not Description as
    /// for skills.
    /// </summary>
    private const string Runes = """
        { "AttackRune": { "Name": { "en": "Rune of Might", "ko": "힘의 룬" }, "Descript": { "en": "ATK +{0}%", "ko": "공격력 +{0}%" } } }
        """;

    /// <summary>
    /// Tables are written first so that the service finds them whenever it reads them. The caller
    /// owns the returned rig and must dispose it, which is why the tests wrap it in using.
    /// </summary>
    private static (TextServiceRig Rig, LanguageManager Service) Make(string language)
    {
        var rig = new TextServiceRig(deviceLanguage: language);
        rig.WriteTable("EquipmentTexts", Equipment);
        rig.WriteTable("SkillTexts", Skills);
        rig.WriteTable("CompanionTexts", """{ "Common": { "1": { "Name": { "en": "Pip", "ko": "핍" } } } }""");
        rig.WriteTable("MainQuestTexts", """{ "Kill": { "en": "Defeat {0} enemies", "ko": "적 {0}마리 처치" } }""");
        rig.WriteTable("TutorialTexts", """{ "Step1": { "en": "Tap here", "ko": "여기를 누르세요" } }""");
        rig.WriteTable("RuneTexts", Runes);
        return (rig, rig.CreateService());
    }

    /// <summary>
    /// Placeholders such as {0} come back unfilled; putting in the numbers is left to the caller.
    /// </summary>
    [Theory]
    [InlineData("en", "Iron Cap", "Rain", "Arrows fall.", "Pip", "Defeat {0} enemies", "Tap here", "Rune of Might", "ATK +{0}%")]
    [InlineData("ko", "철모", "비", "화살이 내립니다.", "핍", "적 {0}마리 처치", "여기를 누르세요", "힘의 룬", "공격력 +{0}%")]
    public void Json_lookups_follow_their_paths_in_the_current_language(
        string language, string equipment, string skill, string description, string companion, string quest, string tutorial, string rune, string runeText)
    {
        var (rig, service) = Make(language);
        using (rig)
        {
            Assert.Equal(equipment, service.GetEquipmentName(EquipmentType.Helmet, EquipmentGrade.Rare, 3));
            Assert.Equal(skill, service.GetSkillName(SkillGrade.Epic, 2));
            Assert.Equal(description, service.GetSkillDescription(SkillGrade.Epic, 2));
            Assert.Equal(companion, service.GetCompanionName(CompanionGrade.Common, 1));
            Assert.Equal(quest, service.GetMainQuestText("Kill"));
            Assert.Equal(tutorial, service.GetTutorialText("Step1"));
            Assert.Equal(rune, service.GetRuneNameText("AttackRune"));
            Assert.Equal(runeText, service.GetRuneDescriptText("AttackRune"));
        }
    }

    [Fact]
    public void A_gap_in_a_json_table_is_reported_once_and_shows_its_path()
    {
        var (rig, service) = Make("en");
        using (rig)
        {
            // Repeated lookups act like a label refreshed on each frame: the answer stays the
            // path, but the log gets one line, not three.
            for (var frame = 0; frame < 3; frame++)
                Assert.Equal("Helmet/Rare/4/Name/en", service.GetEquipmentName(EquipmentType.Helmet, EquipmentGrade.Rare, 4));
            Assert.Equal(1, rig.Count(LogLevel.Error, "Text not found in " + LanguageManager.EquipmentTextsPath + ": Helmet/Rare/4/Name/en"));
        }
    }

    [Fact]
    public void A_missing_or_malformed_table_is_logged_and_the_rest_still_answer()
    {
        using var rig = new TextServiceRig();
        // Valid JSON of the wrong shape: Epic holds an array where an object keyed by number is
        // expected. The equipment table is not written at all, which gives the missing case.
        rig.WriteTable("SkillTexts", "{ \"Epic\": [1, 2] }");
        rig.WriteTable("TutorialTexts", """{ "Step1": { "en": "Tap here", "ko": "여기를 누르세요" } }""");
        var service = rig.CreateService();

        Assert.Equal("Tap here", service.GetTutorialText("Step1"));
        Assert.Equal(1, rig.Count(LogLevel.Error, "Text table missing: " + LanguageManager.EquipmentTextsPath));
        // Only the start is compared, so the wording of the detail that follows is left open.
        Assert.Contains(rig.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("Text table " + LanguageManager.SkillTextsPath + " could not be read"));
        // An unreadable table answers like one with a gap, with the path, instead of throwing.
        Assert.Equal("Epic/1/Name/en", service.GetSkillName(SkillGrade.Epic, 1));
    }

    /// <summary>
    /// Each getter takes the service as a parameter, because the rows are built before the test
    /// creates one. The Orange row expects a blank text without a warning, so a blank is a valid
    /// answer and not a gap. Support is found among the grade names because the rune types share
    /// that table.
    /// </summary>
    public static TheoryData<string, Func<LanguageManager, string, string>, string, string, string> BuiltIns => new()
    {
        // language, getter, key, expected text, expected warning (null: none)
        { "ko", (s, k) => s.GetDifficultyName(k), "Doom3", "파멸3", "" },
        { "ko", (s, k) => s.GetDifficultyName(k), "Hell8", "지옥8", "" },
        { "en", (s, k) => s.GetDifficultyName(k), "Doom4", "Doom4", "Invalid slate specified." },
        { "en", (s, k) => s.GetGradeName(k), "Support", "Support", "" },
        { "ko", (s, k) => s.GetGradeName(k), "Common", "일반", "" },
        { "ko", (s, k) => s.GetGradeName(k), "Normal", "일반", "" },
        { "en", (s, k) => s.GetGradeName(k), "Ancient", "Ancient", "Invalid grade specified." },
        { "en", (s, k) => s.GetSkinSkillName(k), "Orange", "", "" },
        { "ko", (s, k) => s.GetSkinSkillName(k), "Zombi", "Z 바이러스", "" },
        { "en", (s, k) => s.GetMasteryName(k), "Star's blessing Point Increase Lv 5", "Star's blessing Point Increase Lv 5", "Invalid slate specified." },
        { "ko", (s, k) => s.GetMasteryName(k), "Nomal Monster Damage Lv 5", "일반 몬스터 추가 피해 Lv 5", "" },
        { "en", (s, k) => s.GetMasteryScript(k), "ATK Lv 4", "ATK x{0}%", "" },
        { "ko", (s, k) => s.GetSkillLock(k), "Normal7-3", "보통\n7-3\n완료", "" },
        { "en", (s, k) => s.GetRuneLock(k), "Hard5-10", "Hard\n5-10\nClear", "" },
        { "en", (s, k) => s.GetNewcontentNames(k), "Rune [Slot7]", "Rune [Slot7]\nunlocked", "" },
        { "en", (s, k) => s.GetNewcontentNames(k), "Skill [Slot7]", "Skill [Slot7]", "Invalid slate specified." },
        { "ko", (s, k) => s.GetNewcontentNames(k), "[Training]", "[훈련]\n잠금해제", "" },
        { "ko", (s, k) => s.GetSlateName(k), "AllSkillCooldown", "스킬 쿨타임 감소", "" },
        { "en", (s, k) => s.GetProductNames(k), "50 billion gold", "500 billion gold", "" },
        { "ko", (s, k) => s.GetProductNames(k), "50 billion gold", "5000억 골드", "" },
        { "en", (s, k) => s.GetProductScripts(k), "50 billion gold", "Obtain 500C gold.", "" },
        { "ko", (s, k) => s.GetProductScripts(k), "50 billion gold", "500C 골드를 획득합니다.", "" },
        { "en", (s, k) => s.GetStatNames(k), "finalCompanionAttakIncrease", "Companion Attack", "" },
        { "en", (s, k) => s.GetCompanionSoulScripts(k), "Str", "Chance : <color=yellow>{0}%</color>\nDamage : companion's damage <color=yellow>x{1}%</color>", "" },
        { "ko", (s, k) => s.GetDailyQuestScript(k), "Daily Quest 12", "일일퀘스트완료", "" },
        { "ko", (s, k) => s.GetNormalruneNames(k), "SkillCooldown", "스킬쿨 감소", "" },
        { "en", (s, k) => s.GetCouponScripts(k), "incorrect code", "This is incorrect code. Please enter again.", "" },
    };

    [Theory]
    [MemberData(nameof(BuiltIns))]
    public void Built_in_lookups_answer_in_the_current_language_or_warn_and_echo_the_key(
        string language, Func<LanguageManager, string, string> getter, string key, string expected, string warning)
    {
        var (rig, service) = Make(language);
        using (rig)
        {
            // Warnings already logged while the service was made are skipped, so only those of
            // this one call are compared.
            var before = rig.Lines.Count(l => l.Level == LogLevel.Warning);
            Assert.Equal(expected, getter(service, key));
            var warnings = rig.Lines.Where(l => l.Level == LogLevel.Warning).Skip(before).Select(l => l.Message).ToList();
            // Comparing whole lists also rejects a second warning and, where none is expected, any
            // warning at all.
            Assert.Equal(warning == "" ? Array.Empty<string>() : new[] { warning }, warnings);
        }
    }

    [Fact]
    public void A_switch_shows_on_the_next_lookup()
    {
        var (rig, service) = Make("en");
        using (rig)
        {
            // Asked before the switch as well, so that an answer remembered from English would
            // show up afterwards.
            Assert.Equal("Easy", service.GetDifficultyName("Easy"));
            service.SwitchLanguage("ko");
            Assert.Equal("쉬움", service.GetDifficultyName("Easy"));
            // The JSON tables must follow the switch too, not only the built-in ones.
            Assert.Equal("철모", service.GetEquipmentName(EquipmentType.Helmet, EquipmentGrade.Rare, 3));
        }
    }
}
