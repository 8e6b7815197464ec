/*
 * Builds a hidden preview panel for one equipment item and fills it on demand. Build creates the
 * whole layout once, wires the close button and leaves the object inactive. Show then copies an
 * item's values into the labels, picks the caption and stat rows that apply, and only after that
 * makes the panel visible. ClosePopup just hides it, so the same instance is refilled at the next
 * Show. The stat rows rely on parallel arrays that share one index.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The preview of a pack's equipment item: picture, name and grade, possession bonus, and each stat line above 0.</summary>
public sealed class ShopEquipmentPopup : Behaviour
{
    public const string PopupName = nameof(ShopEquipmentPopup);
    /// <summary>
    /// The names of the row objects, and by its length the size of StatLines and powerTexts. Its
    /// order must match LineCaptions and the values array in Show: index 1 is the critical row in
    /// all three.
    /// </summary>
    private static readonly string[] Lines = { "AttackPower", "CriticalPower", "NormalMonster", "BossMonster", "SkillPower" };
    private static readonly string[] LineCaptions = { "StatAttack", "StatCrit", "StatNormal", "StatBoss", "StatSkill" };

    public Equipment? equipment;
    public Image? WeaponImage;
    public Text? NameText, GradeText, BonusAttackPowerText;
    public GameObject? ATKTextObj1, HPTextObj1;
    public readonly GameObject?[] StatLines = new GameObject?[Lines.Length];
    /// <summary>
    /// The value labels of the rows, filled by Build; entry i belongs to StatLines[i].
    /// </summary>
    private readonly Text?[] powerTexts = new Text?[Lines.Length];

    public static ShopEquipmentPopup Build(RectTransform canvasRoot)
    {
        var rt = ShopPopupParts.Frame(canvasRoot, PopupName, 100, new Vector2(900, 980));
        var popup = rt.gameObject.AddComponent<ShopEquipmentPopup>();
        var topLeft = new Vector2(0, 1);
        popup.WeaponImage = AddImage(Rect("WeaponImage", rt, topLeft, topLeft, topLeft, new Vector2(40, -40), new Vector2(220, 220)), ArtPaths.FrameSlot);
        popup.NameText = AddLabel(Rect("NameText", rt, topLeft, topLeft, topLeft, new Vector2(290, -50), new Vector2(570, 70)), "", 46, TextAnchor.MiddleLeft, wrap: false);
        popup.GradeText = AddLabel(Rect("GradeText", rt, topLeft, topLeft, topLeft, new Vector2(290, -130), new Vector2(570, 60)), "", 40, TextAnchor.MiddleLeft, wrap: false);
        popup.BonusAttackPowerText = AddLabel(Rect("BonusAttackPowerText", rt, topLeft, topLeft, topLeft, new Vector2(290, -200), new Vector2(570, 60)), "", 40, TextAnchor.MiddleLeft, wrap: false);
        popup.ATKTextObj1 = LiveText.Bind(AddLabel(Rect("ATKTextObj1", rt, topLeft, topLeft, topLeft, new Vector2(40, -290), new Vector2(820, 56)), "", 38, TextAnchor.MiddleLeft, wrap: false),
            () => LanguageManager.AdWord("AtkCaption")).gameObject;
        // Takes the same rectangle as ATKTextObj1, so the two captions would overlap if both were
        // active; Show turns on exactly one of them.
        popup.HPTextObj1 = LiveText.Bind(AddLabel(Rect("HPTextObj1", rt, topLeft, topLeft, topLeft, new Vector2(40, -290), new Vector2(820, 56)), "", 38, TextAnchor.MiddleLeft, wrap: false),
            () => LanguageManager.AdWord("HpCaption")).gameObject;
        for (var i = 0; i < Lines.Length; i++)
        {
            // Rows are 76 high at a step of 84, which leaves 8 between them. The fifth starts at
            // -360 - 4 * 84 = -696 and ends at -772, above the close button, whose top edge lies
            // at -850 in a frame 980 high.
            var line = Rect(Lines[i], rt, topLeft, topLeft, topLeft, new Vector2(40, -360 - i * 84), new Vector2(820, 76));
            AddImage(line, ArtPaths.FrameSlot, sliced: true);
            // Copied to a local because the lambda below reads it later. A for loop has one shared
            // i, so capturing i itself would index past the end of LineCaptions once the loop is
            // over.
            var caption = LineCaptions[i];
            LiveText.Bind(AddLabel(Rect("Caption", line, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(480, 60)), "", 36,
                TextAnchor.MiddleLeft, wrap: false), () => LanguageManager.AdWord(caption));
            popup.powerTexts[i] = AddLabel(Rect("PowerText", line, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(280, 60)),
                "", 36, TextAnchor.MiddleRight, wrap: false);
            popup.StatLines[i] = line.gameObject;
        }
        ShopPopupParts.Close(rt, popup.ClosePopup);
        // Hidden until Show has filled the empty labels.
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>Shows <paramref name="item"/>; the attack captions for weapons, boots, gloves and necklaces, the health ones for the rest.</summary>
    public void Show(Equipment item)
    {
        equipment = item;
        var texts = LanguageManager.Instance;
        if (WeaponImage != null) WeaponImage.sprite = Resources.LoadSprite(ArtPaths.Equipment(item.equipmentType.ToString(), item.num));
        // The item's own name stands in when there is no language manager or it returns null; the
        // grade below falls back to the enum's name in the same way.
        if (NameText != null) NameText.text = texts?.GetEquipmentName(item.equipmentType, item.equipmentGrade, item.num) ?? item.equipmentName;
        if (GradeText != null) GradeText.text = texts?.GetGradeName(item.equipmentGrade.ToString()) ?? item.equipmentGrade.ToString();
        if (BonusAttackPowerText != null) BonusAttackPowerText.text = "+" + GameManager.GetCoinText(item.bonusAttackPower) + "%";
        var attack = item.equipmentType is EquipmentType.Weapon or EquipmentType.Boots or EquipmentType.Gloves or EquipmentType.Necklace;
        ATKTextObj1?.SetActive(attack);
        HPTextObj1?.SetActive(!attack);
        // Same order as Lines, since the loop uses one index for the values, the rows and their
        // labels.
        var values = new[] { item.attackPower, item.critDamage, item.normalMonsterDamage, item.bossMonsterDamage, item.skillDamage };
        for (var i = 0; i < values.Length; i++)
        {
            // Rows keep their fixed places, so a hidden one leaves a gap: with only attack and
            // boss damage above 0, rows 0 and 3 show with an empty space between them.
            StatLines[i]?.SetActive(values[i] > 0);
            if (powerTexts[i] != null) powerTexts[i]!.text = "+" + GameManager.GetCoinText(values[i]) + "%";
        }
        gameObject.SetActive(true);
        // Moved behind its siblings in order, so that it is drawn over what else the canvas holds.
        transform.SetAsLastSibling();
    }

    public void ClosePopup() => gameObject.SetActive(false);
}
