namespace IdleArcher.Game;

/// <summary>
/// The resource paths of every picture the game shows, built in one place so data tables, screens and the procedural
/// art agree on the strings. A PNG at data/&lt;path&gt;.png replaces the drawn picture of the same path.
/// <list type="bullet">
/// <item>Hero: "Images/Hero/Archer", its bow frames "Archer_Draw" and "Archer_Loose"; skins "Images/Hero/Skin_{n}"
/// (n 0..6) with the same "_Draw"/"_Loose" frames.</item>
/// <item>Enemies: "Images/Enemies/{type}" and "Images/Enemies/Boss_{type}", type an EnemyType name.</item>
/// <item>Battle pieces: "Images/Battle/Arrow", "Images/Battle/Coin", "Images/Battle/Projectile_{n}".</item>
/// <item>Backdrops: "Images/Backgrounds/{n}_{layer}", layer Sky, Far or Near; n 0..2 the main stage bands, 3 the
/// dungeon. Every layer tiles horizontally.</item>
/// <item>Equipment: slot pictures "Images/EquipmentTypeImages/{type}", grade frames
/// "Images/EquipmentGradeImages/{grade}" (shared by skills, runes and companions), items "Images/Equipment/{type}_{num}".</item>
/// <item>Collections: "Images/Skills/{grade}_{num}", "Images/Runes/{kind}_{grade}_{id}" (kind Normal, Skill or
/// Support), "Images/Companions/{grade}_{num}", mastery nodes "Images/Mastery/{step}_{num}"; skill effects
/// "Images/SkillEffects/{Strike|Sweep|Aura|Spark}", light pictures tinted by the grade's colour.</item>
/// <item>Companions in battle: figures "Images/CompanionUnits/{grade}_{num}", shots "Images/CompanionFx/Shot_{band}"
/// (band 0..3) and attack flashes "Images/CompanionFx/Flash_{grade}".</item>
/// <item>Interface: icons "Images/UI/{icon}", nine-sliced frames "Images/UI/{frame}", bottom-menu icons
/// "Images/Menu/{menu}".</item>
/// <item>Damage digits: "Images/DamageText/{style}_{name}", style 0..4; the name is the character itself, except
/// that capitals use the doubled letter ("AA" for 'A', so file names never differ by case alone) and '.' and ','
/// are "Dot" and "Comma".</item>
/// <item>Skin slates: "Images/Slate/Node_{type}" (0..3), "Middle_{skin}_{slate}", "Core_{skin}_{slate}", "Line_{0|1}", skin
/// skill icons "Skill_{skin}" (1, 2, 5, 6).</item>
/// <item>Decorations that move on the battlefield: "Images/Decor/{name}" ("Bird").</item>
/// <item>Side modes: "Images/Pinball/{Ball|BallHigh|Pin|PinBox|PinTriangle|Wall|Pocket}", tile faces "Images/Tile/{n}" (0..2 colours, 3 wild) and
/// "Images/Tile/Bonus"; the board's overlays, line, items and backdrop and the luck wheel
/// "Images/MiniGame/{Highlight|Target|Dark|Line|Sky|Rainbow|Bomb|Wheel|Pointer}".</item>
/// </list>
/// </summary>
public static class ArtPaths
{
    public const string Root = "Images/";
    public const string HeroFolder = Root + "Hero/";
    public const string EnemiesFolder = Root + "Enemies/";
    public const string BattleFolder = Root + "Battle/";
    public const string BackgroundsFolder = Root + "Backgrounds/";
    public const string EquipmentTypeFolder = Root + "EquipmentTypeImages/";
    public const string GradeFrameFolder = Root + "EquipmentGradeImages/";
    public const string EquipmentFolder = Root + "Equipment/";
    public const string SkillsFolder = Root + "Skills/";
    public const string SkillEffectsFolder = Root + "SkillEffects/";
    public const string RunesFolder = Root + "Runes/";
    public const string CompanionsFolder = Root + "Companions/";
    public const string CompanionUnitsFolder = Root + "CompanionUnits/";
    public const string CompanionFxFolder = Root + "CompanionFx/";
    public const string MasteryFolder = Root + "Mastery/";
    public const string UiFolder = Root + "UI/";
    public const string MenuFolder = Root + "Menu/";
    public const string DamageTextFolder = Root + "DamageText/";
    public const string PinballFolder = Root + "Pinball/";
    public const string TileFolder = Root + "Tile/";
    public const string MiniGameFolder = Root + "MiniGame/";
    public const string DecorFolder = Root + "Decor/";
    public const string SkinFxFolder = Root + "SkinFx/";
    public const string SlateFolder = Root + "Slate/";
    public const string NewContentFolder = Root + "NewContent/";
    /// <summary>The new-content window's pages, one picture each.</summary>
    public const int NewContentPageCount = 30;

    public static readonly string[] Grades = { "Common", "Uncommon", "Rare", "Epic", "Legendary", "Mythic", "Exotic" };
    public static readonly string[] EquipmentTypes = { "Weapon", "ChestArmor", "Boots", "LegArmor", "Gloves", "Helmet", "Necklace", "Shield" };
    public static readonly string[] EnemyTypes = { "Ghost", "Wisp", "Stone", "Mud", "Bomb", "Rune" };
    public static readonly string[] RuneKinds = { "Normal", "Skill", "Support" };
    public static readonly string[] BackdropLayers = { BackdropSky, BackdropFar, BackdropNear };
    public static readonly string[] UiIcons =
    {
        "Gold", "Diamond", "Ball", "PinPoint", "Ticket", "DungeonTicket", "SkillTicket", "CompanionTicket", "RuneTicket",
        "MasteryPoint", "Lock", "RedDot", "Close", "Settings", "Mail", "Calendar", "Boss", "Timer", "KeySet", "ExpWater",
        "Dungeon1", "Dungeon2", "Dungeon3", "Dungeon4", "DungeonKey1", "DungeonKey2", "DungeonKey3", "DungeonKey4",
    };
    public static readonly string[] UiFrames = { "Panel", "Button", "ButtonGreen", "ButtonRed", "ButtonGrey", "Bar", "BarFill", "TopBar", "BottomBar", "Slot", "Highlight" };
    public static readonly string[] MenuIcons = { "Training", "Collection", "Dungeon", "Growth", "Gacha" };
    public static readonly string[] PinballPieces = { "Ball", "BallHigh", "Pin", "PinBox", "PinTriangle", "Wall", "Pocket" };

    public const int SkinCount = 7;
    /// <summary>The skin-skill effect pictures: the claw, the ship, its cannon flash, the fizz and the cloud.</summary>
    public static readonly string[] SkinFxKinds = { "Claw", "Ship", "Flash", "Fizz", "Cloud" };
    public const int BackdropCount = 4;
    public const int DungeonBackdrop = 3;
    public const int DamageStyleCount = 5;
    public const int TileFaceCount = 4;
    /// <summary>Every character a damage number can show: digits and the unit letters.</summary>
    public const string DamageCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public const string BackdropSky = "Sky";
    public const string BackdropFar = "Far";
    public const string BackdropNear = "Near";
    public const string PoseDraw = "Draw";
    public const string PoseLoose = "Loose";

    public const string Hero = HeroFolder + "Archer";
    public const string HeroDraw = Hero + "_" + PoseDraw;
    public const string HeroLoose = Hero + "_" + PoseLoose;
    public const string Arrow = BattleFolder + "Arrow";
    public const string Coin = BattleFolder + "Coin";
    public const string TileBonus = TileFolder + "Bonus";
    public const string TileHighlight = MiniGameFolder + "Highlight";
    public const string TileTarget = MiniGameFolder + "Target";
    public const string TileDark = MiniGameFolder + "Dark";
    public const string TileLine = MiniGameFolder + "Line";
    public const string NightSky = MiniGameFolder + "Sky";
    public const string ItemRainbow = MiniGameFolder + "Rainbow";
    public const string ItemBomb = MiniGameFolder + "Bomb";
    public const string Wheel = MiniGameFolder + "Wheel";
    public const string WheelPointer = MiniGameFolder + "Pointer";
    public const string Bird = DecorFolder + "Bird";

    public const string IconGold = UiFolder + "Gold";
    public const string IconDiamond = UiFolder + "Diamond";
    public const string IconBall = UiFolder + "Ball";
    public const string IconPinPoint = UiFolder + "PinPoint";
    public const string IconTicket = UiFolder + "Ticket";
    public const string IconDungeonTicket = UiFolder + "DungeonTicket";
    public const string IconSkillTicket = UiFolder + "SkillTicket";
    public const string IconCompanionTicket = UiFolder + "CompanionTicket";
    public const string IconRuneTicket = UiFolder + "RuneTicket";
    public const string IconMasteryPoint = UiFolder + "MasteryPoint";
    public const string IconKeySet = UiFolder + "KeySet";
    public const string IconExpWater = UiFolder + "ExpWater";
    public const string IconLock = UiFolder + "Lock";
    public const string IconRedDot = UiFolder + "RedDot";
    public const string IconClose = UiFolder + "Close";
    public const string IconSettings = UiFolder + "Settings";
    public const string IconMail = UiFolder + "Mail";
    public const string IconCalendar = UiFolder + "Calendar";
    public const string IconRanking = UiFolder + "Ranking";
    public static string IconTrophy(int rank) => UiFolder + "Trophy" + rank;
    public const string IconBoss = UiFolder + "Boss";
    public const string IconTimer = UiFolder + "Timer";
    public const string LanguageEnglish = UiFolder + "LanguageEnglish", LanguageKorean = UiFolder + "LanguageKorean";
    public const string FlagEnglish = UiFolder + "FlagEnglish", FlagKorean = UiFolder + "FlagKorean";
    public const string IconCheck = UiFolder + "Check";
    public const string StatusDot = UiFolder + "StatusDot";
    public const string IconPowerSaving = UiFolder + "PowerSaving";

    public const string FramePanel = UiFolder + "Panel";
    public const string FrameButton = UiFolder + "Button";
    public const string FrameButtonGreen = UiFolder + "ButtonGreen";
    public const string FrameButtonRed = UiFolder + "ButtonRed";
    public const string FrameButtonGrey = UiFolder + "ButtonGrey";
    public const string FrameBar = UiFolder + "Bar";
    public const string FrameBarFill = UiFolder + "BarFill";
    public const string FrameTopBar = UiFolder + "TopBar";
    public const string FrameBottomBar = UiFolder + "BottomBar";
    public const string FrameSlot = UiFolder + "Slot";
    /// <summary>A hollow ring that frames the control a tutorial hint points at.</summary>
    public const string FrameHighlight = UiFolder + "Highlight";

    public const string PinballBall = PinballFolder + "Ball";
    public const string PinballPin = PinballFolder + "Pin";
    public const string PinballPocket = PinballFolder + "Pocket";
    public const string PinballBallHigh = PinballFolder + "BallHigh";
    public const string PinballPinBox = PinballFolder + "PinBox";
    public const string PinballPinTriangle = PinballFolder + "PinTriangle";
    public const string PinballWall = PinballFolder + "Wall";

    /// <summary>The picture of new-content page <paramref name="page"/>.</summary>
    public static string NewContent(int page) => NewContentFolder + "Page" + page;

    public static string HeroSkin(int skin) => HeroFolder + "Skin_" + skin;
    /// <summary>The arrow of skin <paramref name="skin"/>.</summary>
    public static string SkinArrow(int skin) => BattleFolder + "Arrow_" + skin;
    /// <summary>A skin-skill effect picture, one of <see cref="SkinFxKinds"/>.</summary>
    public static string SkinFx(string kind) => SkinFxFolder + kind;
    /// <summary>The icon of an owned-effect kind (a <c>SkinEffect</c> name).</summary>
    public static string SkinEffectIcon(string kind) => SkinFxFolder + "Effect_" + kind;

    /// <summary>Whether skin <paramref name="skin"/> has a skill, and so a skill icon.</summary>
    public static bool HasSkinSkill(int skin) => skin is 1 or 2 or 5 or 6;
    /// <summary>The skill icon of skin 1, 2, 5 or 6.</summary>
    public static string SkinSkillIcon(int skin) => SlateFolder + "Skill_" + skin;
    /// <summary>A common slate node's icon by its type, 0 to 3.</summary>
    public static string SlateNode(int type) => SlateFolder + "Node_" + type;
    /// <summary>The middle (node 4) and core (node 8) icons of a skin's slate 1 to 4.</summary>
    public static string SlateMiddle(int skin, int slate) => SlateFolder + "Middle_" + skin + "_" + slate;
    public static string SlateCore(int skin, int slate) => SlateFolder + "Core_" + skin + "_" + slate;
    /// <summary>The chain strip under a node, lit when the node is on.</summary>
    public static string SlateLine(bool on) => SlateFolder + (on ? "Line_1" : "Line_0");

    /// <summary>A bow frame of a hero picture: <see cref="PoseDraw"/> or <see cref="PoseLoose"/>.</summary>
    public static string HeroPose(string heroPath, string pose) => heroPath + "_" + pose;

    public static string Enemy(string enemyType) => EnemiesFolder + enemyType;
    public static string Boss(string enemyType) => EnemiesFolder + "Boss_" + enemyType;
    public static string Projectile(int n) => BattleFolder + "Projectile_" + n;
    public static string Backdrop(int n, string layer) => BackgroundsFolder + n + "_" + layer;
    public static string EquipmentTypeImage(string equipmentType) => EquipmentTypeFolder + equipmentType;
    public static string GradeFrame(string grade) => GradeFrameFolder + grade;
    public static string Equipment(string equipmentType, int num) => EquipmentFolder + equipmentType + "_" + num;
    public static string Skill(string grade, int num) => SkillsFolder + grade + "_" + num;
    /// <summary>A skill effect's picture: "Strike", "Sweep", "Aura" or "Spark".</summary>
    public static string SkillEffect(string kind) => SkillEffectsFolder + kind;
    public static string Rune(string kind, string grade, int id) => RunesFolder + kind + "_" + grade + "_" + id;
    public static string Soul(int id) => UiFolder + "Soul_" + id;
    public static string Companion(string grade, int num) => CompanionsFolder + grade + "_" + num;
    public static string CompanionFigure(string grade, int num) => CompanionUnitsFolder + grade + "_" + num;
    public static string CompanionShot(int band) => CompanionFxFolder + "Shot_" + band;
    public static string CompanionFlash(string grade) => CompanionFxFolder + "Flash_" + grade;
    public static string Mastery(int step, int num) => MasteryFolder + step + "_" + num;
    public static string UiIcon(string icon) => UiFolder + icon;

    /// <summary>Dungeon <paramref name="kind"/>'s (1 to 4) picture and its key's.</summary>
    public static string DungeonPicture(int kind) => UiFolder + "Dungeon" + kind;

    public static string DungeonKey(int kind) => UiFolder + "DungeonKey" + kind;
    public static string UiFrame(string frame) => UiFolder + frame;
    public static string MenuIcon(string menu) => MenuFolder + menu;
    public static string Tile(int n) => TileFolder + n;

    public static string DamageCharacter(int style, char c) => DamageTextFolder + style + "_" + DamageCharacterName(c);

    /// <summary>The file-safe name of a damage character: capitals doubled, '.' and ',' spelled out.</summary>
    public static string DamageCharacterName(char c) => c switch
    {
        >= 'A' and <= 'Z' => new string(c, 2),
        '.' => "Dot",
        ',' => "Comma",
        _ => c.ToString(),
    };

    /// <summary>The character a damage-character name stands for (the inverse of <see cref="DamageCharacterName"/>), or null.</summary>
    public static char? DamageCharacterOf(string name) => name switch
    {
        "Dot" => '.',
        "Comma" => ',',
        { Length: 1 } => name[0],
        { Length: 2 } when name[0] == name[1] && name[0] is >= 'A' and <= 'Z' => name[0],
        _ => null,
    };
}
