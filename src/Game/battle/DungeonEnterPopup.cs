using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The enter popup of one dungeon (<see cref="DungeonType"/>): its name, the selected stage and the keys in hand, an
/// enter button and a sweep button offered only when the stage loop allows it.
/// </summary>
public sealed class DungeonEnterPopup : Behaviour
{
    public const string PopupName = "DungeonEnterPopup";

    /// <summary>The dungeon shown, 1 to 4.</summary>
    public int DungeonType = 1;
    public Text? NameText, StageText, KeyText;
    public Button? EnterButton, SweepButton;

    /// <summary>The popup, hidden, under <paramref name="canvasRoot"/>.</summary>
    public static DungeonEnterPopup Build(RectTransform canvasRoot)
    {
        var rt = DungeonCanvas.SmallPopup(canvasRoot, PopupName, "Enter");
        var popup = rt.gameObject.AddComponent<DungeonEnterPopup>();
        var middle = new Vector2(0.5f, 0.5f);
        popup.NameText = AddLabel(Rect("NameText", rt, middle, middle, middle, new Vector2(0, 100), new Vector2(600, 64)), "", 44, TextAnchor.MiddleCenter, wrap: false);
        popup.StageText = AddLabel(Rect("StageText", rt, middle, middle, middle, new Vector2(-150, 20), new Vector2(280, 56)), "", 38, TextAnchor.MiddleCenter, wrap: false);
        popup.KeyText = AddLabel(Rect("KeyText", rt, middle, middle, middle, new Vector2(150, 20), new Vector2(280, 56)), "", 38, TextAnchor.MiddleCenter, wrap: false);
        var bottom = new Vector2(0.5f, 0);
        popup.SweepButton = AddButton(Rect("SweepButton", rt, bottom, bottom, bottom, new Vector2(-170, 36), new Vector2(300, 100)),
            ArtPaths.FrameButton, LanguageManager.RewardWord("Sweep"), 40);
        popup.SweepButton.onClick.AddListener(popup.Sweep);
        popup.EnterButton = AddButton(Rect("EnterButton", rt, bottom, bottom, bottom, new Vector2(170, 36), new Vector2(300, 100)),
            ArtPaths.FrameButtonGreen, LanguageManager.RewardWord("Enter"), 40);
        popup.EnterButton.onClick.AddListener(popup.Enter);
        var topRight = new Vector2(1, 1);
        var close = Rect("CloseButton", rt, topRight, topRight, middle, new Vector2(-44, -44), new Vector2(64, 64));
        AddImage(close, ArtPaths.IconClose);
        close.gameObject.AddComponent<Button>().onClick.AddListener(() => rt.gameObject.SetActive(false));
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>Shows the popup for dungeon <paramref name="kind"/>.</summary>
    public void Open(int kind)
    {
        DungeonType = kind;
        gameObject.SetActive(true);
        Refresh();
    }

    /// <summary>The enter button: in when a key is in hand.</summary>
    public void Enter()
    {
        var stage = StageManager.Instance;
        if (stage == null || !stage.CanEnterDungeon(DungeonType)) return;
        gameObject.SetActive(false);
        stage.CallDungeon(DungeonType);
    }

    /// <summary>The sweep button: pays the selected stage without a fight when the stage loop allows it.</summary>
    public void Sweep()
    {
        var stage = StageManager.Instance;
        if (stage == null || !stage.CanSweep(DungeonType)) return;
        stage.DungeonRewardSweep(DungeonType);
        Refresh();
    }

    private void Refresh()
    {
        var gm = GameManager.Instance;
        var stage = StageManager.Instance;
        if (gm == null || stage == null) return;
        if (NameText != null && DungeonType is >= 1 and <= 4)
            NameText.text = LanguageManager.Instance?.GetDungeonName(StageManager.DungeonNameKeys[DungeonType]) ?? "";
        var (selected, keys) = DungeonType switch
        {
            StageManager.BallRaid => (gm.dungeonStagePinball, gm.dungeonTicketPinball),
            StageManager.MonsterWave => (gm.dungeonStageGold, gm.dungeonTicketGold),
            StageManager.BossWave => (gm.dungeonStageDia, gm.dungeonTicketDia),
            _ => (gm.dungeonStagePinpoint, gm.dungeonTicketPinpoint),
        };
        if (StageText != null) StageText.text = string.Format(CultureInfo.InvariantCulture, LanguageManager.RewardWord("Stage"), selected);
        if (KeyText != null) KeyText.text = string.Format(CultureInfo.InvariantCulture, LanguageManager.RewardWord("Keys"), keys);
        if (EnterButton != null) EnterButton.interactable = stage.CanEnterDungeon(DungeonType);
        if (SweepButton != null) SweepButton.interactable = stage.CanSweep(DungeonType);
    }
}
