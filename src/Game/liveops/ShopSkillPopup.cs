/*
 * Builds a hidden preview panel for one skill and fills it on demand. Build lays out the empty
 * labels once; Show takes a skill and the hero's cool-down reduction, composes the texts and then
 * makes the panel visible. The description is a format string, and Show puts the damage, coloured
 * red, into its first slot and, for one particular skill, a duration into the second. PercentText
 * and CoolDownText are static and depend only on their arguments and GameManager's number format.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The preview of a pack's skill: name, grade, its description with the damage in red, the cool-down after the hero's reduction, its bonus.</summary>
public sealed class ShopSkillPopup : Behaviour
{
    public const string PopupName = nameof(ShopSkillPopup);
    /// <summary>From this percentage on the damage is shown in units.</summary>
    public const int UnitsFrom = 100000;

    public Skill? skill;
    public Image? SkillImage;
    public Text? NameText, GradeText, DescriptText, CoolTimeText, BonusAttackPowerText;
    /// <summary>
    /// Placed after the cool-down number by Show; a change takes effect at the next Show.
    /// </summary>
    public string cooldownUnit = "s";

    public static ShopSkillPopup Build(RectTransform canvasRoot)
    {
        var rt = ShopPopupParts.Frame(canvasRoot, PopupName, 100, new Vector2(900, 860));
        var popup = rt.gameObject.AddComponent<ShopSkillPopup>();
        var topLeft = new Vector2(0, 1);
        popup.SkillImage = AddImage(Rect("SkillImage", rt, topLeft, topLeft, topLeft, new Vector2(40, -40), new Vector2(200, 200)), ArtPaths.FrameSlot);
        popup.NameText = AddLabel(Rect("NameText", rt, topLeft, topLeft, topLeft, new Vector2(270, -50), new Vector2(590, 70)), "", 46, TextAnchor.MiddleLeft, wrap: false);
        popup.GradeText = AddLabel(Rect("GradeText", rt, topLeft, topLeft, topLeft, new Vector2(270, -130), new Vector2(280, 60)), "", 40, TextAnchor.MiddleLeft, wrap: false);
        popup.CoolTimeText = AddLabel(Rect("CoolTimeText", rt, topLeft, topLeft, topLeft, new Vector2(580, -130), new Vector2(280, 60)), "", 40, TextAnchor.MiddleRight, wrap: false);
        popup.BonusAttackPowerText = AddLabel(Rect("BonusAttackPowerText", rt, topLeft, topLeft, topLeft, new Vector2(270, -200), new Vector2(590, 60)), "", 40, TextAnchor.MiddleLeft, wrap: false);
        popup.DescriptText = AddLabel(Rect("DescriptText", rt, topLeft, topLeft, topLeft, new Vector2(40, -280), new Vector2(820, 400)), "", 36, TextAnchor.UpperLeft);
        ShopPopupParts.Close(rt, popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The damage percentage in red: plain below <see cref="UnitsFrom"/>, else in units.</summary>
    public static string PercentText(BigInteger percent) =>
        "<color=red>" + (percent < UnitsFrom ? percent.ToString(CultureInfo.InvariantCulture) : GameManager.GetCoinText(percent)) + "</color>";

    /// <summary>The cool-down less the hero's reduction in percent, "8 s".</summary>
    public static string CoolDownText(float cooldown, float reduction, string unit)
    {
        // A reduction of 20 turns 10 into 8; zero or a negative value leaves the cool-down as it
        // is.
        if (reduction > 0) cooldown -= cooldown * reduction / 100f;
        // Shown without decimals, so 7.6 reads as "8 s". The invariant culture keeps the digits
        // the same on every device.
        return string.Format(CultureInfo.InvariantCulture, "{0:F0} {1}", cooldown, unit);
    }

    /// <summary>
    /// The reduction is a percentage supplied by the caller. The panel keeps the text computed
    /// here, so a later change of the hero's reduction appears only after another Show.
    /// </summary>
    public void Show(Skill shown, float reduction)
    {
        skill = shown;
        var texts = LanguageManager.Instance;
        // The final percentage wins when it is set; 0 counts as not set and falls back to the base
        // one.
        var percent = shown.finalAttackPercentage != 0 ? shown.finalAttackPercentage : shown.attackPercentage;
        // The skill's own description is used when there is no language manager or it returns
        // null.
        var description = texts?.GetSkillDescription(shown.skillGrade, shown.num) ?? shown.skillDescription;
        string text;
        // This one skill shows its damage as a multiplier, so 250 becomes "2.50", and fills {1}
        // with its duration less the hit time. All others show the percentage through PercentText,
        // as digits up to 99999 and through GetCoinText from 100000 on, and get an empty {1}.
        if (shown.skillGrade == SkillGrade.Uncommon && shown.num == 1)
            text = Format(description, "<color=red>" + ((double)percent * 0.01).ToString("F2", CultureInfo.InvariantCulture) + "</color>",
                (shown.useDuration - shown.hitDamageTime).ToString(CultureInfo.InvariantCulture));
        else text = Format(description, PercentText(percent), "");
        if (DescriptText != null) DescriptText.text = text;
        if (CoolTimeText != null) CoolTimeText.text = CoolDownText(shown.cooldown, reduction, cooldownUnit);
        if (NameText != null) NameText.text = texts?.GetSkillName(shown.skillGrade, shown.num) ?? shown.skillName;
        if (GradeText != null) GradeText.text = texts?.GetGradeName(shown.skillGrade.ToString()) ?? shown.skillGrade.ToString();
        if (SkillImage != null) SkillImage.sprite = Resources.LoadSprite(shown.skillImagePath);
        if (BonusAttackPowerText != null) BonusAttackPowerText.text = "+" + GameManager.GetCoinText(shown.bonusAttackPower) + "%";
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
    }

    public void ClosePopup() => gameObject.SetActive(false);

    // A description whose braces do not match its arguments is shown as written rather than failing.
    private static string Format(string format, string first, string second)
    {
        // With two arguments, a text holding {2} or a lone brace raises FormatException; an unused
        // argument does not, so a description without {1} is fine.
        try { return string.Format(CultureInfo.InvariantCulture, format, first, second); }
        catch (FormatException) { return format; }
    }
}
