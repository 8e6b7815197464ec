using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using IdleArcher.Engine;
using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

/// <summary>
/// The text service: every screen's words in the current language, English ("en") or Korean ("ko"). Created in the
/// loading scene, it keeps its first copy for the whole run; callers ask by key every time they draw.
/// </summary>
public partial class LanguageManager : Behaviour
{
    public const string LANGUAGE_KEY = "Language";
    public const string COUNTRY_KEY = "Country";
    public const string English = "en";
    public const string Korean = "ko";

    public const string EquipmentTextsPath = "JsonData/Texts/EquipmentTexts";
    public const string SkillTextsPath = "JsonData/Texts/SkillTexts";
    public const string CompanionTextsPath = "JsonData/Texts/CompanionTexts";
    public const string MainQuestTextsPath = "JsonData/Texts/MainQuestTexts";
    public const string TutorialTextsPath = "JsonData/Texts/TutorialTexts";
    public const string RuneTextsPath = "JsonData/Texts/RuneTexts";

    private const string GradeWarning = "Invalid grade specified.";
    private const string TableWarning = "Invalid slate specified.";
    private const string NameKey = "Name";
    private const string DescriptionKey = "Description";
    private const string DescriptKey = "Descript";

    private static readonly string[] EquipmentTypeNames = Enum.GetNames<EquipmentType>();
    private static readonly string[] EquipmentGradeNames = Enum.GetNames<EquipmentGrade>();
    private static readonly string[] SkillGradeNames = Enum.GetNames<SkillGrade>();
    private static readonly string[] CompanionGradeNames = Enum.GetNames<CompanionGrade>();
    private static readonly string[] SmallNumbers = BuildSmallNumbers(1000);

    // Statics outlive a runtime (tests and headless runs make a fresh one each): a copy is only ours while its
    // runtime is the running one, so a language chosen in an earlier game never shows in the next.
    private static LanguageManager? instance;
    private static Runtime? instanceRuntime;

    /// <summary>The single instance of the running game, set by the first copy at its creation; null when there is none.</summary>
    public static LanguageManager? Instance => HasInstance ? instance : null;

    /// <summary>Developer setting on the scene object: English at every start, without touching the stored choice.</summary>
    public bool TestMode;
    public string currentLanguage = English;
    public string userCountry = "";

    public TextTree equipmentTexts = TextTree.Empty;
    public TextTree skillTexts = TextTree.Empty;
    public TextTree companionTexts = TextTree.Empty;
    public TextTree mainquestTexts = TextTree.Empty;
    public TextTree tutorialTexts = TextTree.Empty;
    public TextTree runeTexts = TextTree.Empty;

    public TextTable gradeNames = new(), slateNames = new(), skinNames = new(), skinSkillNames = new(),
        skinSkillScripts = new(), skinOwnedEffectNames = new(), masteryNames = new(), masteryScripts = new(),
        pinballNames = new(), dayilyquestScripts = new(), difficultyNames = new(), dungeonNames = new(),
        runelockNames = new(), skilllockNames = new(), companionlockNames = new(), couponScripts = new(),
        statNames = new(), newcontentNames = new(), potenNames = new(), companionSoulScripts = new(),
        normalruneNames = new(), productNames = new(), productScripts = new();

    private readonly HashSet<string> reportedMissing = new();
    private readonly HashSet<(string Getter, string Key, string Language)> missedBuiltIn = new();
    private readonly List<string> missedTexts = new();

    /// <summary>
    /// Every lookup that found no text this run, once each, in the order they missed: "GetterName: key (language)"
    /// for the built-in tables, "table: path" for the JSON ones. A run's checks read it.
    /// </summary>
    public IReadOnlyList<string> MissedTexts => missedTexts;

    /// <summary>The locale that labels bound to the engine's locale tables follow; set through <see cref="ChangeLanguage"/>.</summary>
    public string ActiveLocale { get; private set; } = English;

    /// <summary>True when the instance exists and belongs to the running game.</summary>
    public static bool HasInstance =>
        instance != null && IsAlive(instance) && Runtime.HasCurrent && ReferenceEquals(instanceRuntime, Runtime.Current);

    protected override void Awake()
    {
        if (HasInstance && !ReferenceEquals(Instance, this))
        {
            enabled = false;
            Destroy(gameObject);
            return;
        }
        instance = this;
        instanceRuntime = Runtime.Current;
        DontDestroyOnLoad(gameObject);
        LoadTextTables();
        BuildBuiltInTables();
        LoadUserSettings();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>Chooses the language: the stored pair when both keys are there, else the device's language and region (stored at once).</summary>
    public void LoadUserSettings()
    {
        var prefs = Runtime.Current.Prefs;
        var storedLanguage = prefs.HasKey(LANGUAGE_KEY) ? prefs.GetString(LANGUAGE_KEY, "") : null;
        // A stored value the game never writes (damaged file) is treated as no choice at all.
        if (prefs.HasKey(COUNTRY_KEY) && IsSupported(storedLanguage))
        {
            currentLanguage = storedLanguage!;
            userCountry = prefs.GetString(COUNTRY_KEY, "");
        }
        else
        {
            currentLanguage = ApplicationInfo.Device.Language == Korean ? Korean : English;
            userCountry = ApplicationInfo.Device.Region;
            SaveUserSettings();
        }
        if (TestMode) currentLanguage = English;
        ChangeLanguage(currentLanguage);
        Debug.Log("currentLanguage : " + currentLanguage);
        Debug.Log("userCountry : " + userCountry);
    }

    /// <summary>Stores "Language" and "Country" and flushes the preference store.</summary>
    public void SaveUserSettings()
    {
        var prefs = Runtime.Current.Prefs;
        prefs.SetString(LANGUAGE_KEY, currentLanguage);
        prefs.SetString(COUNTRY_KEY, userCountry);
        prefs.Save();
    }

    /// <summary>Switches to "en" or "ko" (exactly, case-sensitive) and stores the choice; any other value changes nothing.</summary>
    public void SwitchLanguage(string language)
    {
        if (!IsSupported(language)) return;
        currentLanguage = language;
        ChangeLanguage(language);
        SaveUserSettings();
    }

    /// <summary>Sets the region from a two-letter code (stored upper-case); any other length is ignored.</summary>
    public void SwitchCountry(string country)
    {
        if (string.IsNullOrEmpty(country) || country.Length != 2) return;
        userCountry = country.ToUpperInvariant();
        SaveUserSettings();
    }

    /// <summary>Points the locale-bound labels at the locale of that code.</summary>
    public void ChangeLanguage(string localeCode) => ActiveLocale = localeCode;

    /// <summary>The current language code.</summary>
    public string GetCurrentLanguage() => currentLanguage;

    /// <summary>The two-letter region code.</summary>
    public string GetUserCountry() => userCountry;

    /// <summary>Name of an equipment item by type, grade and number.</summary>
    public string GetEquipmentName(EquipmentType type, EquipmentGrade grade, int num) =>
        Lookup(equipmentTexts, EquipmentTextsPath, NameOf(EquipmentTypeNames, (int)type, type), NameOf(EquipmentGradeNames, (int)grade, grade), NumberText(num), NameKey);

    /// <summary>Name of a skill by grade and number.</summary>
    public string GetSkillName(SkillGrade grade, int num) =>
        Lookup(skillTexts, SkillTextsPath, NameOf(SkillGradeNames, (int)grade, grade), NumberText(num), NameKey);

    /// <summary>Description of a skill by grade and number.</summary>
    public string GetSkillDescription(SkillGrade grade, int num) =>
        Lookup(skillTexts, SkillTextsPath, NameOf(SkillGradeNames, (int)grade, grade), NumberText(num), DescriptionKey);

    /// <summary>Name of a companion by grade and number.</summary>
    public string GetCompanionName(CompanionGrade grade, int num) =>
        Lookup(companionTexts, CompanionTextsPath, NameOf(CompanionGradeNames, (int)grade, grade), NumberText(num), NameKey);

    /// <summary>Text of a main quest by its text key; may be a format its caller fills.</summary>
    public string GetMainQuestText(string questId) => Lookup(mainquestTexts, MainQuestTextsPath, questId);

    /// <summary>Text of a tutorial step by its step name; may be a format its caller fills.</summary>
    public string GetTutorialText(string stepName) => Lookup(tutorialTexts, TutorialTextsPath, stepName);

    /// <summary>Name of a rune by the rune's name.</summary>
    public string GetRuneNameText(string stepName) => Lookup(runeTexts, RuneTextsPath, stepName, NameKey);

    /// <summary>Description of a rune by the rune's name.</summary>
    public string GetRuneDescriptText(string stepName) => Lookup(runeTexts, RuneTextsPath, stepName, DescriptKey);

    /// <summary>Grade names of every item family and the rune kinds Normal, Skill, Support.</summary>
    public string GetGradeName(string grade) => Find(gradeNames, grade, GradeWarning);
    /// <summary>Slate node effect names (<c>NodeType</c> names).</summary>
    public string GetSlateName(string key) => Find(slateNames, key, TableWarning);
    /// <summary>Skin names by skin key.</summary>
    public string GetSkinName(string key) => Find(skinNames, key, TableWarning);
    /// <summary>Skin skill names by skin key (empty for skins without a skill).</summary>
    public string GetSkinSkillName(string key) => Find(skinSkillNames, key, TableWarning);
    /// <summary>Skin skill descriptions by skin key (empty for skins without a skill).</summary>
    public string GetSkinSkillScript(string key) => Find(skinSkillScripts, key, TableWarning);
    /// <summary>Skin owned-effect names (<c>SkinEffect</c> names).</summary>
    public string GetSkinOwnedEffectName(string key) => Find(skinOwnedEffectNames, key, TableWarning);
    /// <summary>Mastery node names ("ATK Lv 1", "Advance ATK").</summary>
    public string GetMasteryName(string key) => Find(masteryNames, key, TableWarning);
    /// <summary>Mastery node descriptions, formats with {0}.</summary>
    public string GetMasteryScript(string key) => Find(masteryScripts, key, TableWarning);
    /// <summary>Pinball research ability names.</summary>
    public string GetPinballName(string key) => Find(pinballNames, key, TableWarning);
    /// <summary>Daily quest texts, "Daily Quest 1" to "Daily Quest 12".</summary>
    public string GetDailyQuestScript(string key) => Find(dayilyquestScripts, key, TableWarning);
    /// <summary>Difficulty tier names (<c>DifficultyType</c> names).</summary>
    public string GetDifficultyName(string key) => Find(difficultyNames, key, TableWarning);
    /// <summary>The four dungeon names.</summary>
    public string GetDungeonName(string key) => Find(dungeonNames, key, TableWarning);
    /// <summary>Rune slot unlock labels ("Easy3-10").</summary>
    public string GetRuneLock(string key) => Find(runelockNames, key, TableWarning);
    /// <summary>Skill slot unlock labels ("Easy1-3").</summary>
    public string GetSkillLock(string key) => Find(skilllockNames, key, TableWarning);
    /// <summary>Companion slot unlock labels ("Easy2-6").</summary>
    public string GetCompanionLock(string key) => Find(companionlockNames, key, TableWarning);
    /// <summary>Replies of the reward-code box.</summary>
    public string GetCouponScripts(string key) => Find(couponScripts, key, TableWarning);
    /// <summary>Names of the hero's final-stat fields.</summary>
    public string GetStatNames(string key) => Find(statNames, key, TableWarning);
    /// <summary>New-content titles ("[Training]").</summary>
    public string GetNewcontentNames(string key) => Find(newcontentNames, key, TableWarning);
    /// <summary>Equipment potential names.</summary>
    public string GetPotenNames(string key) => Find(potenNames, key, TableWarning);
    /// <summary>Companion soul text "Str", a format with {0} chance and {1} damage percentage.</summary>
    public string GetCompanionSoulScripts(string key) => Find(companionSoulScripts, key, TableWarning);
    /// <summary>Normal-rune stat names (<c>NormalRuneType</c> names other than None).</summary>
    public string GetNormalruneNames(string key) => Find(normalruneNames, key, TableWarning);
    /// <summary>Shop product names by product key.</summary>
    public string GetProductNames(string key) => Find(productNames, key, TableWarning);
    /// <summary>Shop product tooltips by product key.</summary>
    public string GetProductScripts(string key) => Find(productScripts, key, TableWarning);

    private static bool IsSupported(string? language) => language == English || language == Korean;

    private void LoadTextTables()
    {
        equipmentTexts = LoadTree(EquipmentTextsPath);
        skillTexts = LoadTree(SkillTextsPath);
        companionTexts = LoadTree(CompanionTextsPath);
        mainquestTexts = LoadTree(MainQuestTextsPath);
        tutorialTexts = LoadTree(TutorialTextsPath);
        runeTexts = LoadTree(RuneTextsPath);
    }

    /// <summary>A missing or unreadable table is a fault of the build: it is logged and every lookup in it then reports.</summary>
    private static TextTree LoadTree(string path)
    {
        var json = Runtime.Current.Resources.LoadText(path);
        if (json == null)
        {
            Debug.LogError("Text table missing: " + path);
            return TextTree.Empty;
        }
        try { return TextTree.Parse(json); }
        catch (JsonException e)
        {
            Debug.LogError("Text table " + path + " could not be read: " + e.Message);
            return TextTree.Empty;
        }
    }

    private void BuildBuiltInTables()
    {
        gradeNames = BuiltInTexts.GradeNames();
        skinNames = BuiltInTexts.SkinNames();
        skinSkillNames = BuiltInTexts.SkinSkillNames();
        skinSkillScripts = BuiltInTexts.SkinSkillScripts();
        skinOwnedEffectNames = BuiltInTexts.SkinOwnedEffectNames();
        slateNames = BuiltInTexts.SlateNames();
        masteryNames = BuiltInTexts.MasteryNames();
        masteryScripts = BuiltInTexts.MasteryScripts();
        pinballNames = BuiltInTexts.PinballNames();
        dayilyquestScripts = BuiltInTexts.DailyQuestScripts();
        difficultyNames = BuiltInTexts.DifficultyNames();
        dungeonNames = BuiltInTexts.DungeonNames();
        runelockNames = BuiltInTexts.RuneLockNames();
        skilllockNames = BuiltInTexts.SkillLockNames();
        companionlockNames = BuiltInTexts.CompanionLockNames();
        couponScripts = BuiltInTexts.CouponScripts();
        statNames = BuiltInTexts.StatNames();
        newcontentNames = BuiltInTexts.NewContentNames();
        potenNames = BuiltInTexts.PotenNames();
        companionSoulScripts = BuiltInTexts.CompanionSoulScripts();
        normalruneNames = BuiltInTexts.NormalRuneNames();
        productNames = BuiltInTexts.ProductNames();
        productScripts = BuiltInTexts.ProductScripts();
    }

    /// <summary>A key the table lacks (or a row without the language) warns and shows as itself.</summary>
    private string Find(TextTable table, string key, string warning, [CallerMemberName] string getter = "")
    {
        if (key != null && table.TryGetValue(key, out var row) && row.TryGetValue(currentLanguage, out var text)) return text;
        Debug.LogWarning(warning);
        if (missedBuiltIn.Add((getter, key ?? "", currentLanguage))) missedTexts.Add(getter + ": " + key + " (" + currentLanguage + ")");
        return key ?? "";
    }

    private string Lookup(TextTree tree, string tableName, string k1, string? k2 = null, string? k3 = null, string? k4 = null)
    {
        var node = Step(Step(Step(Step(tree, k1), k2), k3), k4);
        var text = node?.Child(currentLanguage)?.Text;
        return text ?? ReportMissing(tableName, k1, k2, k3, k4);
    }

    private static TextTree? Step(TextTree? node, string? key) => key == null || node == null ? node : node.Child(key);

    /// <summary>
    /// The tables must hold every text the game asks for; a gap is reported once as an error and the path is shown in
    /// place of the text, so the fault is visible without stopping the screen that asked.
    /// </summary>
    private string ReportMissing(string tableName, string k1, string? k2, string? k3, string? k4)
    {
        var path = k1;
        if (k2 != null) path += "/" + k2;
        if (k3 != null) path += "/" + k3;
        if (k4 != null) path += "/" + k4;
        path += "/" + currentLanguage;
        if (reportedMissing.Add(tableName + ":" + path))
        {
            Debug.LogError("Text not found in " + tableName + ": " + path);
            missedTexts.Add(tableName + ": " + path);
        }
        return path;
    }

    private static string NameOf<T>(string[] names, int index, T value) where T : struct, Enum =>
        index >= 0 && index < names.Length ? names[index] : value.ToString();

    private static string NumberText(int num) =>
        num >= 0 && num < SmallNumbers.Length ? SmallNumbers[num] : num.ToString(CultureInfo.InvariantCulture);

    private static string[] BuildSmallNumbers(int count)
    {
        var numbers = new string[count];
        for (var i = 0; i < count; i++) numbers[i] = i.ToString(CultureInfo.InvariantCulture);
        return numbers;
    }
}
