/*
 * Shows one skill's figures over the canvas and lets the player level it up or put it into a
 * loadout slot. Build makes the panel and wires its buttons to the handlers here. Refresh runs
 * each frame, takes a snapshot of the figures and rewrites the texts only when that snapshot
 * differs from the last one drawn. The handlers therefore change the skill or the loadout without
 * redrawing, and the next frame picks the change up.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;

namespace IdleArcher.Game;

/// <summary>One skill's details: damage, description, cooldown, owned bonus and copies; level-up and equip.</summary>
public sealed class SkillPopup : Behaviour
{
    public const string PopupName = "SkillPopup";
    public const int EquipSound = 14, EquipTutorialStage = 3, EquipTutorialStep = 9;
    public static readonly Vector2 Size = new(900, 1120);

    public Skill? skill;
    public DetailParts parts = new();

    /// <summary>
    /// Compared by value to decide on a redraw, so a figure that Draw shows must also change
    /// something in here, or its text goes stale. Language is included so that switching language
    /// redraws the texts.
    /// </summary>
    private readonly record struct Shown(Skill Skill, CellState Cell, BigInteger Percent, float Cooldown, BigInteger Bonus, string Language);
    /// <summary>
    /// Null until the first draw; null never equals a snapshot, so the first Refresh with a skill
    /// draws.
    /// </summary>
    private Shown? shown;
    private GameManager? store;

    public static SkillPopup Build(RectTransform canvasRoot)
    {
        var rt = Popup(canvasRoot, PopupName, Size, out var close);
        var popup = rt.gameObject.AddComponent<SkillPopup>();
        close.onClick.AddListener(popup.ClosePopup);
        var parts = popup.parts = DetailParts.Build(rt, "SelectSkillPopup", "Cooldown", "Bonus");
        parts.LevelUpButton!.onClick.AddListener(popup.LevelUp);
        parts.EquipButton!.onClick.AddListener(popup.Equiped);
        // One chooser cell per loadout slot; num is the zero-based slot index, matching the boxes
        // SkillMiddle builds.
        for (var i = 0; i < 6; i++)
        {
            var cell = parts.ChooserCell("EquipSkillBoxSelect", i);
            var box = cell.gameObject.AddComponent<EquipSkillBoxSelect>();
            box.skillPopup = popup;
            box.num = i;
            box.cell = cell;
        }
        parts.ChooserClose(Size.X, Size.Y).onClick.AddListener(popup.CloseSelectSkillPopup);
        return popup;
    }

    protected override void Start() => store = GameManager.Instance;

    protected override void Update() => Refresh();

    /// <summary>Redraws from the skill record; texts only when a figure changed.</summary>
    public void Refresh()
    {
        store ??= GameManager.Instance;
        if (store == null || skill == null) return;
        SetSprite(parts.BgImage, skill.gradeImagePath);
        SetSprite(parts.ItemImage, skill.skillImagePath);
        var player = store.player;
        // Without a player, the damage increase and the cooldown reduction both count as 0.
        var now = new Shown(skill, SkillScreen.Cell(store, skill), SkillScreen.DamagePercent(skill, player?.finalSkillDamageIncrease ?? 0), SkillScreen.Cooldown(skill, player?.finalSkillCooldown ?? 0),
            skill.bonusAttackPower, LanguageManager.Instance?.GetCurrentLanguage() ?? "");
        // Comes before the early return, so the buttons are set each frame even when no figure
        // changed.
        parts.SetButtons(now.Cell);
        if (shown == now) return;
        shown = now;
        Draw(now);
    }

    private void Draw(in Shown now)
    {
        var skill = now.Skill;
        var language = LanguageManager.Instance;
        parts.DrawCounts(now.Cell, skill.level, GradeColor((int)skill.skillGrade));
        // Falls back to the table's own name when there is no language manager or it returns null;
        // grade and description do likewise.
        if (parts.NameText != null) parts.NameText.text = language?.GetSkillName(skill.skillGrade, skill.num) ?? skill.skillName;
        if (parts.GradeText != null) parts.GradeText.text = language?.GetGradeName(skill.skillGrade.ToString()) ?? skill.skillGrade.ToString();
        var format = language?.GetSkillDescription(skill.skillGrade, skill.num) ?? skill.skillDescription;
        // Time left in the cast once its hits begin: useDuration 5 and hitDamageTime 0.5 give
        // "4.5". The invariant culture keeps the decimal point in each locale.
        var seconds = (skill.useDuration - skill.hitDamageTime).ToString(CultureInfo.InvariantCulture);
        if (parts.DescriptText != null) parts.DescriptText.text = SkillScreen.Description(format, skill, now.Percent, SkillScreen.PercentText(now.Percent), seconds);
        if (parts.FigureText1 != null) parts.FigureText1.text = SkillScreen.CooldownText(now.Cooldown);
        if (parts.FigureText2 != null) parts.FigureText2.text = "+" + GameManager.GetCoinText(now.Bonus) + "%";
    }

    public void LevelUp()
    {
        // Gains at most one level per tap, unlike the level-all button, which loops until the
        // copies run out.
        if (skill != null && skill.CanLevelUp()) skill.LevelUp();
    }

    /// <summary>Into the first free open slot; with none free the slot chooser opens.</summary>
    public void Equiped()
    {
        var player = (store ??= GameManager.Instance)?.player;
        if (skill == null || player == null || skill.level <= 0) return;
        if (!player.EquipSkillCount())
        {
            // The popup stays open with its skill, because ChangeSkill needs both once a slot is
            // chosen.
            OpenSelectSkillPopup();
            return;
        }
        BattleServices.PlaySound(EquipSound);
        BattleServices.ReportTutorialStep(EquipTutorialStage, EquipTutorialStep);
        player.EquipSkill(skill);
        ClosePopup();
    }

    /// <summary>Puts the skill into slot <paramref name="input"/> in place of what it holds.</summary>
    public void ChangeSkill(int input)
    {
        var player = (store ??= GameManager.Instance)?.player;
        if (skill == null || player == null) return;
        BattleServices.PlaySound(EquipSound);
        player.EquipSkillChange(skill, input);
        CloseSelectSkillPopup();
        ClosePopup();
    }

    public void OpenSelectSkillPopup() => Show(parts.SelectPopup, true);

    public void CloseSelectSkillPopup() => Show(parts.SelectPopup, false);

    public void ClosePopup()
    {
        // Hides the chooser first, so that it isn't still open when the popup is next shown.
        CloseSelectSkillPopup();
        gameObject.SetActive(false);
    }
}
