/*
 * Declares the data that the rest of the game shares and holds no logic of its own; the methods
 * that fill and change it belong to the same partial class. The fields down to currentPinballMap
 * make up the save record, and those after it are fixed tables, definitions, working values or
 * scene references. Readers take values straight from the fields: GoldText, for instance, polls
 * its counter each frame and redraws when the number moved, so changing a counter needs no
 * notification. ADSReward in turn reads the pack flags to decide whether the attribution event is
 * sent. Several arrays and lists belong together by index or by length, and nothing here enforces
 * that, so change their sizes together.
 */
using System.Numerics;
using System.Threading.Tasks;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The single state store of the game: public fields hold the whole player state and the scene references the shell
/// drives; every system reads and writes them through <see cref="Singleton{T}.Instance"/>. Created with the values
/// below, set to a new game when it starts, then overwritten by the local save when one exists.
/// </summary>
public partial class GameManager : Singleton<GameManager>
{
    /// <summary>
    /// The saved lists below repeat these sizes as plain numbers (6 for equippedSkills and
    /// equippedCompanions, 7 for equippedRunes), while MaxSkills, MaxCompanions and MaxRunes start
    /// from the constants. A new slot count has to be changed in both places.
    /// </summary>
    public const int SkillSlots = 6, CompanionSlots = 6, RuneSlots = 7, SpareRuneSlots = 6;
    /// <summary>
    /// Sizes the fixed ad tables; the saved dailyAdsCoolTime and dailyAdsRewardCnt write 14
    /// themselves. Raising only this constant to 15 would make index 14 valid in the tables but out
    /// of range in the saved arrays.
    /// </summary>
    public const int DailyAdBoxes = 14;

    // Saved fields, in the order of the save record (PlayerData); new-game values are set by SetDefaultValues.
    public BigInteger baseAttackPower;
    public BigInteger baseHealth;
    public BigInteger healthRegen;
    public int attackSpeed;
    public int criticalDamage;
    public int criticalChance;
    public int multiShotChance;
    public int tripleShotChance;
    public int normalMonsterDamage;
    public int bossMonsterDamage;
    public int skillDamage;
    public int getGoldIncrease;
    public float movingSpeed;
    public int companionAttakIncrease;
    public int companionAttackSpeedIncrease;
    public int masterPointIncrease;
    public float evasion;
    public float lifesteal;
    public float skillCooldown;
    public int damageReduction;
    public int skillDamageIncrease;
    public int skillCritChance;
    public int skillDoubleShotChance;
    public int companionCritChance;
    public int attackPowerLevel;
    public int healthLevel;
    public int healthRegenLevel;
    public int attackSpeedLevel;
    public int criticalDamageLevel;
    public int criticalChanceLevel;
    public int multiShotChanceLevel;
    public int tripleShotChanceLevel;
    public int PinballSaveBallMax;
    public bool PinballAuto = true;
    public List<PinballAbility> pinballAbilities = new();
    /// <summary>
    /// Starts equal to the length of upgradeSlots. The array does not grow with this number, so a
    /// higher limit also needs more AbilitySlot entries.
    /// </summary>
    public int maxConcurrentUpgrades = 2;
    public int currentUpgrades;
    public AbilitySlot[] upgradeSlots = { new AbilitySlot(), new AbilitySlot() };
    public DifficultyType difficulty;
    public int stage;
    public int chapter;
    public int step;
    public bool stepBoss;
    public BigInteger PinballCnt;
    /// <summary>
    /// BigInteger has no upper bound, so large sums do not wrap as an int would. GoldText shortens
    /// this value through GameManager.GetCoinText, whereas pinballPoint is printed with all its
    /// digits.
    /// </summary>
    public BigInteger gold;
    public int dia;
    public BigInteger pinballPoint;
    public int masterPoint;
    /// <summary>
    /// Shown together with tileTouchCntMax by counter type 4: 30 and 50 give "30/50", and a change
    /// of either redraws the label. The field itself does not enforce the cap, so code that adds
    /// touches has to.
    /// </summary>
    public int tileTouchCnt;
    public int tileTouchCntMax;
    public float tileTouchCoolTime;
    public int dungeonTicketPinball;
    public int dungeonTicketGold;
    public int dungeonTicketDia;
    public int dungeonTicketPinpoint;
    /// <summary>
    /// Each of the four gacha tickets feeds two counter types in GoldText: skill 5 and 9, companion
    /// 6 and 10, rune 7 and 11, rune mileage 8 and 12.
    /// </summary>
    public int skillGachaTicket;
    public int companionGachaTicket;
    public int runeGachaTicket;
    public int runeMileageGachaTicket;
    public int tileItemBomb;
    public int tileItemRainbow;
    public int equipmentGachaLevel;
    public int equipmentExperience;
    public List<Equipment> equipments = new();
    public List<Equipment> equipmentsTemp = new();
    /// <summary>
    /// Starts without entries, unlike the slot lists such as equippedSkills, so a position here is
    /// not a slot number and an index may be out of range.
    /// </summary>
    public List<Equipment> equippedItems = new();
    public bool[] stageConditionEquipment = new bool[8];
    public int skillGachaLevel;
    public int skillExperience;
    public int currentMaxSkills;
    public List<Skill> skills = new();
    /// <summary>
    /// The position is the slot and null means an empty one, so test an entry before using it.
    /// Clear a slot by writing null: removing the entry would shift every later slot down by one.
    /// </summary>
    public List<Skill?> equippedSkills = PlayerData.EmptySlots<Skill>(6);
    public bool autoSkillEnabled;
    public bool[] stageConditionSkill = new bool[6];
    public int companionGachaLevel;
    public int companionExperience;
    public int currentMaxCompanions;
    public List<CompanionData> companionsData = new();
    public List<CompanionData?> equippedCompanions = PlayerData.EmptySlots<CompanionData>(6);
    public bool[] stageConditionCompanion = new bool[6];
    public int dungeonStagePinball = 1;
    public int dungeonStageGold = 1;
    public int dungeonStageDia = 1;
    public int dungeonStagePinpoint = 1;
    public int dungeonStageLimitPinball = 1;
    public int dungeonStageLimitGold = 1;
    public int dungeonStageLimitDia = 1;
    public int dungeonStageLimitPinpoint = 1;
    public bool[] stageConditionDungeon = new bool[4];
    public List<Mastery> masteries = new();
    public AbilityMastery upgradeMaster = new();
    /// <summary>
    /// These five rune lists are separate objects, and adding a rune to one does not put it in
    /// another; code that changes one must keep the others in step.
    /// </summary>
    public List<Rune> allRunes = new();
    public List<Rune> normalRunes = new();
    public List<Rune> skillRunes = new();
    public List<Rune> supportRunes = new();
    public List<Rune> ownedRunes = new();
    /// <summary>
    /// This list and equippedSupportRunes are made for 6 entries, while MaxSkillRunes starts at 3
    /// and MaxSupportRunes at 4. The list length is therefore not the number of usable slots.
    /// </summary>
    public List<Rune?> equippedSkillRunes = PlayerData.EmptySlots<Rune>(6);
    public List<Rune?> equippedSupportRunes = PlayerData.EmptySlots<Rune>(6);
    public List<Rune?> equippedRunes = PlayerData.EmptySlots<Rune>(7);
    public int gachaMileage;
    /// <summary>
    /// The lengths 3, 7 and 4 of these rune arrays equal the starting MaxSkillRunes, MaxRunes and
    /// MaxSupportRunes, but are written out separately.
    /// </summary>
    public bool[] stageConditionSkillRune = new bool[3];
    public bool[] stageConditionRune = new bool[7];
    public bool[] stageConditionSupportRune = new bool[4];
    public int currentMaxRunes;
    public int currentMaxSkillRunes;
    public int currentMaxSupportRunes;
    public List<DailyQuest> dailyQuests = new();
    /// <summary>
    /// DateTime.MinValue takes the place of null for "no date yet". It sorts before any real date,
    /// and a span measured from it runs to some two thousand years, so check for it before using
    /// elapsed time.
    /// </summary>
    public DateTime lastResetTime = DateTime.MinValue;
    public int currentQuestIndex = 1;
    public int currentQuestProgress;
    public int repeatCicle;
    public AttendanceData attendanceData = new();
    public DateTime firstStartGameTime = DateTime.MinValue;
    public DateTime lastLoginTime = DateTime.MinValue;
    public float playTime;
    public int currentStageIndex;
    public int currentStepIndex;
    public bool stageCompleted;
    public bool stageInProgress;
    public int playTimeRewardCount;
    public bool buffAuto;
    /// <summary>
    /// The six buff arrays share the indexes 0 to 2; a further buff needs all six lengthened.
    /// </summary>
    public float[] buffTime = new float[3];
    public int[] buffLevel = new int[3];
    public int[] buffExp = new int[3];
    public bool[] buffFirst = new bool[3];
    public bool[] buffSts = new bool[3];
    public int[] buffValue = new int[3];
    public int spinCnt = 5;
    public float spinCoolTime = 300f;
    public bool spinOn = true;
    public int dungeonTicketPinballAds;
    public int dungeonTicketGoldAds;
    public int dungeonTicketDiaAds;
    public int dungeonTicketPinpointAds;
    public bool masterySaveTimeAds;
    public bool slot1SaveTimeAds;
    public bool slot2SaveTimeAds;
    /// <summary>
    /// Shares its index, 0 to 13, with dailyAdsRewardCnt and with the unsaved tables
    /// daliyAdsRewardMaxCnt, dailyAdsReward and dailyAdsCoolMaxTime.
    /// </summary>
    public float[] dailyAdsCoolTime = new float[14];
    public int[] dailyAdsRewardCnt = new int[14];
    public int lastBonusDay;
    public int lastBonusWeek;
    public int lastBonusMonth;
    public bool inapp1001Bonus;
    public bool inapp1002Bonus;
    public bool inapp1003Bonus;
    public bool inapp1004Bonus;
    public bool inapp1005Bonus;
    public bool inapp1006Bonus;
    public bool inapp2001Pack;
    public bool inapp2002Pack;
    public bool inapp2003Pack;
    public bool inapp3001Pack;
    public bool inapp3002Pack;
    public bool inapp3003Pack;
    public bool inapp4001Pack;
    /// <summary>
    /// OwnsAdFreePacks needs this flag and inapp5010Pack together. With only one set, ADSReward
    /// still sends the attribution event outside test mode; with both set it skips the event but
    /// still advances the daily quest and pays the reward.
    /// </summary>
    public bool inapp5001Pack;
    public bool inapp5002Pack;
    public bool inapp5004Pack;
    public bool inapp5006Pack;
    public bool inapp5009Pack;
    public int currentSkin;
    public int skinExpWater;
    public bool freeDia1;
    public bool freeDia2;
    public bool inapp6001Pack;
    public bool inapp6002Pack;
    public bool inapp6003Pack;
    public bool inapp6004Pack;
    public bool inapp5007Pack;
    public bool inapp5008Pack;
    /// <summary>
    /// Packs 6001 to 6004, 5007 and 5008 each spread their state over three fields tied only by the
    /// number in the name: a Pack flag, a PackSts and a PackTime.
    /// </summary>
    public int inapp6001PackSts;
    public int inapp6002PackSts;
    public int inapp6003PackSts;
    public int inapp6004PackSts;
    public int inapp5007PackSts;
    public int inapp5008PackSts;
    public float inapp6001PackTime = 7200f;
    public float inapp6002PackTime = 43200f;
    public float inapp6003PackTime = 7200f;
    public float inapp6004PackTime = 43200f;
    public float inapp5007PackTime = 86400f;
    public float inapp5008PackTime = 86400f;
    public bool inapp7001Pack;
    public bool inapp7002Pack;
    public bool inapp7003Pack;
    public List<StagePassUser> easyStagePassUser = new();
    public List<StagePassUser> normalStagePassUser = new();
    public List<StagePassUser> hardStagePassUser = new();
    public List<PlayerSkin> playerSkin = new();
    public int highBallChanceCnt;
    public int highBallCnt;
    public int ballCreateCount = 1;
    /// <summary>
    /// The three EquipmentPoten arrays have the same length of 8, so one index from 0 to 7 is valid
    /// in all of them.
    /// </summary>
    public int[] EquipmentPotenLevel = new int[8];
    public int[] EquipmentPotenValue = new int[8];
    public int[] EquipmentPotenFailCnt = new int[8];
    public bool doubleShotOpen;
    public bool tripleShotOpen;
    public List<UserNode> UserNodes = new();
    public int CurrentScore;
    public int HighScore;
    public bool FirstNicknameChange;
    public string extraData = "";
    public bool inapp7004Pack;
    public bool inapp5010Pack;
    public int SkillGachaAdsCnt = 3;
    public int CompanionGachaAdsCnt = 3;
    public int RuneGachaAdsCnt = 3;
    public int currentPinballMap;

    // Slots: declared sizes, not saved.
    public int MaxSkills = SkillSlots, MaxCompanions = CompanionSlots, MaxRunes = RuneSlots, MaxSkillRunes = 3, MaxSupportRunes = 4;

    // Catalogue views and definitions rebuilt at every start, not saved.
    public List<Companion> companions = new();
    /// <summary>
    /// Null until the definitions are built at start, so code that can run earlier has to check it.
    /// </summary>
    public CompanionGacha? companionGacha;
    public List<Skin> skinData = new();
    public List<Quest> allQuests = new(), sequentialQuests = new(), repeatingQuests = new();

    // Daily ad boxes: fixed tables, set at every start.
    public int[] daliyAdsRewardMaxCnt = new int[DailyAdBoxes];
    public int[] dailyAdsReward = new int[DailyAdBoxes];
    public float[] dailyAdsCoolMaxTime = new float[DailyAdBoxes];
    public int adsViewsCnt;

    /// <summary>The current time for the reset countdown texts; stamped every frame.</summary>
    public DateTime currentDate;
    /// <summary>When the game was last paused; mirrored in the preference "PauseTime".</summary>
    public DateTime pauseTime;

    // Offline reward working state.
    public int totalMin;
    public List<Equipment> RewardEquipments = new();
    /// <summary>
    /// Held as BigInteger like gold, so it can be added there without a narrowing cast; the ball,
    /// diamond and equipment amounts are plain int and do have a limit.
    /// </summary>
    public BigInteger RewardGoldDef;
    public int RewardBall, RewardDia, RewardEquipment;

    // Save machinery.
    /// <summary>The last snapshot handed to the save worker.</summary>
    public PlayerData? playerData;
    /// <summary>The running or last save; a finished task at creation.</summary>
    public Task<bool> saveTask = Task.FromResult(true);
    /// <summary>Seconds between autosaves; a constant of the store.</summary>
    public float saveInterval = 1f;
    public float timeSinceLastSave;

    // Loop working state.
    public float rankSaveInterval = 600f, rankTimeSinceLastSave;
    public float deltaTime, runTime;
    public float nextCleanupTime = 600f;
    public bool menu2MarkSts;

    /// <summary>Developer start with large amounts; off in play.</summary>
    public bool MasterMode;

    // Tables given on the scene object.
    public List<AttendanceReward> attendanceRewards = new();
    /// <summary>
    /// Empty until the scene object supplies the table, and any index into an empty array throws,
    /// so compare with Length first.
    /// </summary>
    public int[] PlayTimeRewardCnt = Array.Empty<int>();

    // Scene references, resolved at start when the scene builder left them empty.
    public Player? player;
    /// <summary>
    /// Like player and analyticsManager, null until the start-up lookup has run, and still null if
    /// the scene has no such object.
    /// </summary>
    public TileManager? tileManager;
    public AnalyticsManager? analyticsManager;
    /// <summary>One board layout per pinball map.</summary>
    public GameObject[] PinballMapObjs = Array.Empty<GameObject>();
}
