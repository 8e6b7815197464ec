/*
 * Compares a skill's damage without and with a rune, and equips that rune on a button press. Build
 * lays out the widgets once and wires the buttons; nothing is drawn until the rune field is set.
 * Update then polls: it finds the skill from the rune's grade and id and sets its pictures on each
 * pass, but writes the texts only when a snapshot of the shown values has changed. EquipSkillRune
 * either closes the popup or hands over to the slot chooser held in parts.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>A skill rune's effect: its skill's damage without and with the rune, and the rune's equip.</summary>
public sealed class SkillRunePopup : Behaviour
{
    public const string PopupName = "SkillRunePopup";
    public static readonly Vector2 Size = new(900, 1300);

    public Rune? rune;
    public Skill? skill;
    public RunePopupParts parts = new();
    public Image? SkillImage1, SkillImage2, SkillBg1, SkillBg2, SkillUpBg;
    public Text? SkillDescriptText1, SkillDescriptText2, SkillCoolTimeText1, SkillCoolTimeText2;

    /// <summary>
    /// The inputs of the last text pass. Record equality compares the fields together, so another
    /// rune, a changed damage figure or a language switch each give an unequal value and cause a
    /// redraw.
    /// </summary>
    private readonly record struct Shown(Rune Rune, Skill? Skill, BigInteger Before, BigInteger After, float Cooldown, string Language);
    /// <summary>
    /// Null until the first pass, which makes the first comparison unequal and so forces the first
    /// draw.
    /// </summary>
    private Shown? shown;

    public static SkillRunePopup Build(RectTransform canvasRoot)
    {
        var rt = Popup(canvasRoot, PopupName, Size, out var close);
        var popup = rt.gameObject.AddComponent<SkillRunePopup>();
        close.onClick.AddListener(popup.ClosePopup);
        CollectionTexts.Bind(AddLabel(GachaPage.At("BeforeCaption", rt, 40, -410, 400, 50), "", 34, TextAnchor.MiddleLeft, wrap: false), "Before");
        popup.SkillBg1 = Picture(rt, "SkillBg1", 40, -470, 120, 120);
        popup.SkillImage1 = Picture(rt, "SkillImage1", 52, -482, 96, 96);
        popup.SkillDescriptText1 = Label(rt, "SkillDescriptText1", 180, -466, 680, 150, 30, TextAnchor.UpperLeft, wrap: true);
        popup.SkillCoolTimeText1 = Label(rt, "SkillCoolTimeText1", 180, -620, 680, 44, 30);
        CollectionTexts.Bind(AddLabel(GachaPage.At("AfterCaption", rt, 40, -690, 400, 50), "", 34, TextAnchor.MiddleLeft, wrap: false), "After");
        // Built before SkillBg2 and 6 units larger on each side (34 + 6 = 40, 132 - 12 = 120), so
        // it shows as a rim around it; Update tints that rim by the skill's grade.
        popup.SkillUpBg = Picture(rt, "SkillUpBg", 34, -744, 132, 132, ArtPaths.FrameSlot);
        popup.SkillBg2 = Picture(rt, "SkillBg2", 40, -750, 120, 120);
        popup.SkillImage2 = Picture(rt, "SkillImage2", 52, -762, 96, 96);
        popup.SkillDescriptText2 = Label(rt, "SkillDescriptText2", 180, -746, 680, 150, 30, TextAnchor.UpperLeft, wrap: true);
        popup.SkillCoolTimeText2 = Label(rt, "SkillCoolTimeText2", 180, -900, 680, 44, 30);
        popup.parts = RunePopupParts.Build(rt, Size, popup);
        popup.parts.EquipButton!.onClick.AddListener(popup.EquipSkillRune);
        return popup;
    }

    protected override void Update()
    {
        var gm = GameManager.Instance;
        if (rune == null || gm == null) return;
        parts.DrawState(gm, rune);
        // The grade is cast by its number, so the rune and skill grade enums must keep matching
        // values; the rune's id serves as the skill's number.
        skill = gm.GetSkillByGradeAndNum((SkillGrade)(int)rune.runeGrade, rune.id);
        if (skill != null)
        {
            SetSprite(SkillImage1, skill.skillImagePath);
            SetSprite(SkillImage2, skill.skillImagePath);
            SetSprite(SkillBg1, skill.gradeImagePath);
            SetSprite(SkillBg2, skill.gradeImagePath);
        }
        var now = new Shown(rune, skill, skill == null ? 0 : RuneScreen.Before(skill), skill == null ? 0 : RuneScreen.After(skill, rune),
            skill?.cooldown ?? 0, LanguageManager.Instance?.GetCurrentLanguage() ?? "");
        if (shown == now) return;
        shown = now;
        // The rune's own texts need no skill, so they are drawn before the return for a rune
        // without one.
        parts.DrawTexts(rune);
        if (skill == null) return;
        if (SkillUpBg != null) SkillUpBg.color = GradeColor((int)skill.skillGrade);
        var format = LanguageManager.Instance?.GetSkillDescription(skill.skillGrade, skill.num) ?? skill.skillDescription;
        if (SkillDescriptText1 != null) SkillDescriptText1.text = RuneScreen.SkillLine(format, skill, now.Before, now.After, withRune: false);
        if (SkillDescriptText2 != null) SkillDescriptText2.text = RuneScreen.SkillLine(format, skill, now.Before, now.After, withRune: true);
        // Both sides show the same seconds, rounded to whole ones: a cooldown of 12 gives "12 s"
        // twice.
        var cooldown = SkillScreen.CooldownText(now.Cooldown);
        if (SkillCoolTimeText1 != null) SkillCoolTimeText1.text = cooldown;
        if (SkillCoolTimeText2 != null) SkillCoolTimeText2.text = cooldown;
    }

    /// <summary>The skill popup's equip rule; with every open slot taken the chooser opens.</summary>
    public void EquipSkillRune()
    {
        if (rune == null || RuneManager.Instance is not { } runes) return;
        // Only ChooseSlot keeps this popup open, since the rune still needs a slot; every other
        // outcome closes it.
        if (runes.EquipFromSkillPopup(rune) == RuneEquipOutcome.ChooseSlot) parts.selectRunePopup?.Open(rune);
        else ClosePopup();
    }

    public void ClosePopup()
    {
        parts.selectRunePopup?.Close();
        gameObject.SetActive(false);
    }
}
