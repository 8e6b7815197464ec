/*
 * Shows one companion's details and lets the player level it up or equip it. Build makes the
 * widgets once and wires their buttons; after that Update calls Refresh, which reads the record in
 * companion again, so a change made elsewhere reaches the popup without a notification. Equiping
 * goes one of two ways: Equiped fills a free slot and closes the popup, or it opens the chooser,
 * whose EquipCompanionBoxSelect boxes call back into ChangeCompanion. Nothing is drawn or changed
 * while companion is null.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;

namespace IdleArcher.Game;

/// <summary>One companion's details: power, period, owned bonus, souls and copies; level-up, equip or swap.</summary>
public sealed class CompanionPopup : Behaviour
{
    public const string PopupName = "CompanionPopup";
    public const int EquipSound = 14, EquipTutorialStage = 5, EquipTutorialStep = 9;
    public static readonly Vector2 Size = new(900, 1120);

    public Companion? companion;
    public DetailParts parts = new();
    public GameObject? Soul1, Soul2;
    public Image? Soul1Light, Soul2Light, Soul1Image, Soul2Image;

    /// <summary>
    /// Snapshot of what the texts were last drawn from. Language is a member so that switching
    /// language redraws the texts even when no figure moved.
    /// </summary>
    private readonly record struct Shown(Companion Unit, CellState Cell, BigInteger Power, float Period, BigInteger Bonus, string Language);
    private Shown? shown;
    private GameManager? store;

    public static CompanionPopup Build(RectTransform canvasRoot)
    {
        var rt = Popup(canvasRoot, PopupName, Size, out var close);
        var popup = rt.gameObject.AddComponent<CompanionPopup>();
        close.onClick.AddListener(popup.ClosePopup);
        var parts = popup.parts = DetailParts.Build(rt, "SelectCompanionPopup", "Attack", "Bonus");
        parts.LevelUpButton!.onClick.AddListener(popup.LevelUp);
        parts.EquipButton!.onClick.AddListener(popup.Equiped);
        popup.Soul1Light = CompanionScreen.BuildSoul(rt, "Soul1", 470, -180, 60, out popup.Soul1Image);
        popup.Soul2Light = CompanionScreen.BuildSoul(rt, "Soul2", 540, -180, 60, out popup.Soul2Image);
        popup.Soul1 = popup.Soul1Light.gameObject;
        popup.Soul2 = popup.Soul2Light.gameObject;
        // The soul marks were added after the chooser and would draw over it, so it moves back to
        // the end of the sibling order.
        parts.Chooser!.SetAsLastSibling();
        for (var i = 0; i < 6; i++)
        {
            // Cells run three to a row: i = 4 lands in column 1, row 1, at x = 135 + 240 = 375 and
            // y = -150 - 220 = -370.
            var cell = parts.ChooserCell("EquipCompanionBoxSelect", i);
            var box = cell.gameObject.AddComponent<EquipCompanionBoxSelect>();
            box.companionPopup = popup;
            box.num = i;
            box.cell = cell;
        }
        parts.ChooserClose(Size.X, Size.Y).onClick.AddListener(popup.CloseSelectCompanionPopup);
        return popup;
    }

    protected override void Start() => store = GameManager.Instance;

    protected override void Update() => Refresh();

    /// <summary>Redraws from the companion's record; texts only when a figure changed.</summary>
    public void Refresh()
    {
        store ??= GameManager.Instance;
        if (store == null || companion == null) return;
        var data = companion.data;
        SetSprite(parts.BgImage, data.gradeImagePath);
        SetSprite(parts.ItemImage, data.companionImagePath);
        var player = store.player;
        // Without a player both increases count as 0. An attack power of 200 with an increase of
        // 15 gives 200 + 3000 / 100 = 230, the division dropping fractions; an attackSpeed of 2
        // with a speed increase of 20 gives 2 * 80 * 0.01 = 1.6 seconds.
        var now = new Shown(companion, CompanionScreen.Cell(store, companion), CompanionScreen.Power(data, player?.finalCompanionAttakIncrease ?? 0),
            CompanionScreen.Period(data, player?.finalCompanionAttackSpeedIncrease ?? 0),
            data.bonusAttackPower, LanguageManager.Instance?.GetCurrentLanguage() ?? "");
        // Buttons and souls are drawn before the comparison below: the active soul that lights a
        // mark is not in the snapshot, so a change of it alone would otherwise go unseen.
        parts.SetButtons(now.Cell);
        CompanionScreen.DrawSoul(Soul1, Soul1Image, Soul1Light, data.soul1, now.Cell.Equipped);
        CompanionScreen.DrawSoul(Soul2, Soul2Image, Soul2Light, data.soul2, now.Cell.Equipped);
        if (shown == now) return;
        shown = now;
        var language = LanguageManager.Instance;
        parts.DrawCounts(now.Cell, data.level, Color.white);
        if (parts.NameText != null) parts.NameText.text = language?.GetCompanionName(data.companionGrade, data.num) ?? data.companionName;
        if (parts.GradeText != null) parts.GradeText.text = language?.GetGradeName(data.companionGrade.ToString()) ?? data.companionGrade.ToString();
        if (parts.DescriptText != null) parts.DescriptText.text = CompanionScreen.Description(now.Power, now.Period);
        if (parts.FigureText1 != null) parts.FigureText1.text = GameManager.GetCoinText(now.Power);
        if (parts.FigureText2 != null) parts.FigureText2.text = "+" + GameManager.GetCoinText(now.Bonus) + "%";
    }

    public void LevelUp()
    {
        // Checked again at the tap, because the button's state dates from the last Refresh.
        if (companion != null && companion.CanLevelUp()) companion.LevelUp();
    }

    /// <summary>Into the first free open slot; with every open slot taken the swap chooser opens.</summary>
    public void Equiped()
    {
        var player = (store ??= GameManager.Instance)?.player;
        if (companion == null || player == null || companion.data.level <= 0) return;
        // Used as a yes or no: false means no open slot is free, so nothing is equipped yet and
        // the popup stays open for the choice.
        if (!player.EquipCompanionCount())
        {
            OpenSelectCompanionPopup();
            return;
        }
        BattleServices.PlaySound(EquipSound);
        BattleServices.ReportTutorialStep(EquipTutorialStage, EquipTutorialStep);
        player.EquipCompanion(companion);
        ClosePopup();
    }

    /// <summary>Puts the companion into slot <paramref name="input"/> in place of what it holds.</summary>
    public void ChangeCompanion(int input)
    {
        // The slot number is not checked here; EquipCompanionBoxSelect turns away locked slots
        // before calling.
        var player = (store ??= GameManager.Instance)?.player;
        if (companion == null || player == null) return;
        BattleServices.PlaySound(EquipSound);
        player.EquipCompanionChange(companion, input);
        CloseSelectCompanionPopup();
        ClosePopup();
    }

    public void OpenSelectCompanionPopup() => Show(parts.SelectPopup, true);

    public void CloseSelectCompanionPopup() => Show(parts.SelectPopup, false);

    public void ClosePopup()
    {
        // The chooser keeps its own active flag, so it is hidden too, or it would still be open
        // when the popup next appears.
        CloseSelectCompanionPopup();
        gameObject.SetActive(false);
    }
}
