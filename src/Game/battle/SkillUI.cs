using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One battle skill button: the slot's icon on a yellow ground while ready or casting and grey while cooling down,
/// a rising cooldown fill and a shrinking cast fill, the lock over a slot not yet open and a "none" mark on an open
/// empty one. A tap casts. It only shows the slot the skill manager hands it each frame.
/// </summary>
public partial class SkillUI : Behaviour
{
    public static readonly Color ReadyColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color CoolingColor = new(0.5f, 0.5f, 0.5f, 1f);
    public const float Size = 120f, Gap = 14f;

    /// <summary>Slot index, 0 to 5.</summary>
    public int num;
    public Skill? skill;
    public Image? skillImage, cooldownImage, useImage, BgImage;
    public Button? skillButton;
    public GameObject? SkillLock, NoneMark;

    private GameManager? store;
    private Skill? shownSkill;

    /// <summary>The slot's skill, or none; the icon is looked up only when the skill changes.</summary>
    public void SetSkill(Skill? newSkill)
    {
        skill = newSkill;
        var has = newSkill != null && newSkill.num != 0;
        if (!ReferenceEquals(shownSkill, has ? newSkill : null))
        {
            shownSkill = has ? newSkill : null;
            if (skillImage != null) skillImage.sprite = has ? Resources.LoadSprite(newSkill!.skillImagePath) : null;
        }
        Enable(skillImage, has);
        Enable(useImage, has);
    }

    /// <summary>The button's tap: the tap cast of the slot's skill.</summary>
    public void OnSkillButtonClick()
    {
        if (skill != null) SceneLookup<SkillManager>.Current?.UseClickSkill(skill);
    }

    protected override void Start()
    {
        store ??= GameManager.Instance;
        skillButton ??= GetComponent<Button>();
        skillButton?.onClick.AddListener(OnSkillButtonClick);
    }

    protected override void Update()
    {
        if (store == null) return;
        var locked = num >= store.currentMaxSkills;
        SetActive(SkillLock, locked);
        if (skill == null || skill.num == 0)
        {
            Tint(CoolingColor);
            Enable(skillImage, false);
            Enable(cooldownImage, false);
            Enable(useImage, false);
            SetActive(NoneMark, !locked);
            return;
        }
        SetActive(NoneMark, false);
        Enable(skillImage, true);
        Enable(cooldownImage, true);
        Enable(useImage, true);
        var cooling = skill.state == SkillState.OnCooldown;
        Tint(cooling ? CoolingColor : ReadyColor);
        Fill(cooldownImage, cooling ? skill.GetCooldownPercentage() : 0f);
        Fill(useImage, skill.state == SkillState.InUse ? 1f - skill.GetUsePercentage() : 0f);
    }

    /// <summary>Builds the six buttons in a row ending at <paramref name="rightEdge"/> (x from the area's right, y from its bottom).</summary>
    public static SkillUI[] BuildRow(RectTransform hud, Vector2 rightEdge)
    {
        var row = new SkillUI[GameManager.SkillSlots];
        var corner = new Vector2(1f, 0f);
        for (var i = 0; i < row.Length; i++)
        {
            var x = rightEdge.X - (row.Length - 1 - i) * (Size + Gap);
            var rt = UiBuild.Rect("SkillUI" + i, hud, corner, corner, corner, new Vector2(x, rightEdge.Y), new Vector2(Size, Size));
            row[i] = Build(rt, i);
        }
        return row;
    }

    private static SkillUI Build(RectTransform rt, int slot)
    {
        var ui = rt.gameObject.AddComponent<SkillUI>();
        ui.num = slot;
        ui.BgImage = UiBuild.AddImage(rt, ArtPaths.FrameButtonGrey, sliced: true);
        ui.skillButton = rt.gameObject.AddComponent<Button>();
        ui.skillImage = Layer(rt, "SkillImage", 10f, null);
        ui.cooldownImage = Layer(rt, "CooldownImage", 10f, new Color(1f, 1f, 1f, 0.35f));
        ui.cooldownImage.fillMethod = FillMethod.Vertical;
        ui.useImage = Layer(rt, "UseImage", 10f, new Color(0.1f, 0.08f, 0.02f, 0.45f));
        ui.useImage.fillMethod = FillMethod.Radial360;
        var none = UiBuild.Rect("NoneMark", rt);
        LiveText.Bind(BattleUi.AddLabel(none, "", 28, TextAnchor.MiddleCenter), () => BattleUi.Words("None"));
        ui.NoneMark = none.gameObject;
        var lockRect = UiBuild.Rect("SkillLock", rt);
        lockRect.StretchToParent(0, 0, 0, 0);
        lockRect.gameObject.AddComponent<Image>().color = new Color(0.05f, 0.05f, 0.08f, 0.7f);
        var icon = UiBuild.Rect("Icon", lockRect, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64, 64));
        UiBuild.AddImage(icon, ArtPaths.IconLock).raycastTarget = false;
        ui.SkillLock = lockRect.gameObject;
        return ui;
    }

    /// <summary>A picture layer inset in the button; a flat filled colour when <paramref name="fill"/> is given.</summary>
    private static Image Layer(RectTransform parent, string name, float inset, Color? fill)
    {
        var rt = UiBuild.Rect(name, parent);
        rt.StretchToParent(inset, inset, inset, inset);
        var image = rt.gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        image.preserveAspect = fill == null;
        if (fill != null)
        {
            image.color = fill.Value;
            image.type = ImageType.Filled;
            image.fillAmount = 0f;
        }
        return image;
    }

    private void Tint(Color colour)
    {
        if (BgImage != null && BgImage.color != colour) BgImage.color = colour;
    }

    private static void Fill(Image? image, float amount)
    {
        if (image != null) image.fillAmount = amount;
    }

    private static void Enable(Image? image, bool on)
    {
        if (image != null && image.enabled != on) image.enabled = on;
    }

    private static void SetActive(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
