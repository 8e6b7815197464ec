/*
 * Shows one dungeon as a tappable tile. Build creates the tile with its labels and lock cover, and
 * Update then polls the game state, touching the cover and texts only when what they show has
 * changed. A tap goes to OpenPopup, which checks the lock again before asking StageManager for the
 * entry popup.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>One dungeon on the dungeon page: picture, name and keys; a lock covers it, taps included, until the ladder unlocks it.</summary>
public sealed class DungeonBox : Behaviour
{
    public static readonly Vector2 Size = new(480, 300);

    /// <summary>
    /// Counts from 1 and must be set before the first Update, since the default 0 would index the
    /// unlock list at -1.
    /// </summary>
    public int DungeonType;
    public Text? NameText, KeyCntText;
    public GameObject? Lock;

    /// <summary>
    /// The starting value matches no real key count, so the first Update writes the label.
    /// </summary>
    private int shownKeys = int.MinValue;
    private string shownLanguage = "";

    public static DungeonBox Build(RectTransform parent, int kind)
    {
        var i = kind - 1;
        var topLeft = new Vector2(0, 1);
        // Two columns filled row by row, with y running down from the top left: kind 1 lands at
        // (12, -12), kind 2 at (514, -12) and kind 3 at (12, -332).
        var at = new Vector2(12 + i % 2 * (Size.X + 22), -12 - i / 2 * (Size.Y + 20));
        var rt = Rect("DungeonBox" + kind, parent, topLeft, topLeft, topLeft, at, Size);
        AddImage(rt, ArtPaths.FrameSlot, sliced: true);
        var box = rt.gameObject.AddComponent<DungeonBox>();
        box.DungeonType = kind;
        rt.gameObject.AddComponent<Button>().onClick.AddListener(box.OpenPopup);
        var left = new Vector2(0, 0.5f);
        AddImage(Rect("Image", rt, left, left, left, new Vector2(20, 0), new Vector2(200, 200)), ArtPaths.DungeonPicture(kind)).raycastTarget = false;
        var name = Rect("NameText", rt, topLeft, topLeft, topLeft, new Vector2(236, -30), new Vector2(230, 120));
        box.NameText = AddLabel(name, "", 32, TextAnchor.MiddleLeft);
        box.NameText.raycastTarget = false;
        AddImage(Rect("KeyImage", rt, left, left, left, new Vector2(236, -60), new Vector2(64, 64)), ArtPaths.DungeonKey(kind)).raycastTarget = false;
        box.KeyCntText = AddLabel(Rect("KeyCntText", rt, left, left, left, new Vector2(310, -60), new Vector2(150, 64)), "", 38, TextAnchor.MiddleLeft, wrap: false);
        box.KeyCntText.raycastTarget = false;
        var cover = Rect("Lock", rt);
        cover.StretchToParent();
        // Unlike the pictures and labels, the shade keeps its raycast target so that it takes the
        // taps; the cover is added last to lie over them.
        var shade = AddImage(cover, ArtPaths.FrameSlot, sliced: true);
        shade.color = new Color(0.05f, 0.05f, 0.08f, 0.8f);
        var middle = new Vector2(0.5f, 0.5f);
        AddImage(Rect("Padlock", cover, middle, middle, middle, Vector2.Zero, new Vector2(110, 110)), ArtPaths.UiIcon("Lock")).raycastTarget = false;
        box.Lock = cover.gameObject;
        return box;
    }

    protected override void Update()
    {
        var gm = GameManager.Instance;
        var stage = StageManager.Instance;
        if (gm == null || stage == null) return;
        // The unlock list counts from 0, while the name keys below are indexed by DungeonType
        // itself: dungeon 3 reads entry 2 here and entry 3 there.
        var locked = !gm.stageConditionDungeon[DungeonType - 1];
        if (Lock != null && Lock.activeSelf != locked) Lock.SetActive(locked);
        var keys = stage.DungeonKeys(DungeonType);
        if (KeyCntText != null && keys != shownKeys)
        {
            shownKeys = keys;
            KeyCntText.text = keys.ToString(CultureInfo.InvariantCulture) + "/" + DungeonEnterPopup.DailyAllowance;
        }
        var language = LanguageManager.Instance?.currentLanguage ?? "";
        // Leaves Update on nearly every frame, so per-frame work must go above this line.
        if (NameText == null || language == shownLanguage) return;
        shownLanguage = language;
        NameText.text = LanguageManager.Instance?.GetDungeonName(StageManager.DungeonNameKeys[DungeonType]) ?? "";
    }

    /// <summary>Opens the dungeon's entry popup; refused while locked.</summary>
    public void OpenPopup()
    {
        var gm = GameManager.Instance;
        if (gm == null || !gm.stageConditionDungeon[DungeonType - 1]) return;
        // Reported only after the lock check, so a refused tap does not advance the tutorial.
        if (DungeonType == StageManager.BallRaid) BattleServices.ReportTutorialStep(4, 4);
        StageManager.Instance?.OpenDungeonEnterPopup(DungeonType);
    }
}
