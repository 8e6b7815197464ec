/*
 * Builds a hidden preview panel for one hero skin and fills it on demand. Build creates the layout
 * with a default picture and leaves it inactive. Show looks the id up in the table it is given,
 * writes the skin's texts and equip bonus, and then brings the panel to the front. An unknown id
 * ends Show before any label or the visibility changes.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The preview of a pack's skin: picture, name, grade, its skill, and the equip bonus of grades A and S.</summary>
public sealed class ShopSkinPopup : Behaviour
{
    /// <summary>
    /// A literal, not the class's name, so renaming the class does not change the object's name.
    /// </summary>
    public const string PopupName = "SkinShopPopup";

    public int selectId;
    public Skin? SelectSkin;
    public Image? SkinImage;
    public Text? NameText, GradeText, SkillNameText, SkillScriptText, EquipEffectValueText;
    public GameObject? EquipEffect;

    public static ShopSkinPopup Build(RectTransform canvasRoot)
    {
        var rt = ShopPopupParts.Frame(canvasRoot, PopupName, 100, new Vector2(900, 900));
        var popup = rt.gameObject.AddComponent<ShopSkinPopup>();
        var topLeft = new Vector2(0, 1);
        // Skin 1 only fills the picture until the first Show replaces it.
        popup.SkinImage = AddImage(Rect("SkinImage", rt, topLeft, topLeft, topLeft, new Vector2(40, -40), new Vector2(260, 260)), ArtPaths.HeroSkin(1));
        popup.NameText = AddLabel(Rect("NameText", rt, topLeft, topLeft, topLeft, new Vector2(330, -50), new Vector2(530, 70)), "", 46, TextAnchor.MiddleLeft, wrap: false);
        popup.GradeText = AddLabel(Rect("GradeText", rt, topLeft, topLeft, topLeft, new Vector2(330, -130), new Vector2(200, 60)), "", 40, TextAnchor.MiddleLeft, wrap: false);
        // The bonus label is placed on this very object, so switching EquipEffect off hides its
        // text as well.
        var effect = Rect("EquipEffect", rt, topLeft, topLeft, topLeft, new Vector2(330, -210), new Vector2(530, 60));
        popup.EquipEffectValueText = AddLabel(effect, "", 40, TextAnchor.MiddleLeft, wrap: false);
        popup.EquipEffect = effect.gameObject;
        popup.SkillNameText = AddLabel(Rect("SkillNameText", rt, topLeft, topLeft, topLeft, new Vector2(40, -330), new Vector2(820, 64)), "", 42, TextAnchor.MiddleLeft, wrap: false);
        popup.SkillScriptText = AddLabel(Rect("SkillScriptText", rt, topLeft, topLeft, topLeft, new Vector2(40, -410), new Vector2(820, 300)), "", 34, TextAnchor.UpperLeft);
        ShopPopupParts.Close(rt, popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>Shows skin <paramref name="id"/> of the skin table; nothing when the table lacks it.</summary>
    public void Show(int id, List<Skin> skins)
    {
        // Takes the first entry with this id. Without a match SelectSkin becomes null, while
        // selectId keeps the id last shown.
        SelectSkin = skins.Find(s => s.playerSkin.id == id);
        if (SelectSkin == null) return;
        selectId = id;
        var texts = LanguageManager.Instance;
        var skin = SelectSkin;
        if (SkinImage != null) SkinImage.sprite = Resources.LoadSprite(ArtPaths.HeroSkin(id));
        // The skin's name is also the key for its translated name, skill name and skill text; each
        // falls back to the table's own text when the lookup gives null.
        if (NameText != null) NameText.text = texts?.GetSkinName(skin.name) ?? skin.name;
        if (GradeText != null) GradeText.text = skin.grade;
        // The match is exact and case-sensitive: "S" gives +200%, while a grade such as "B" gives
        // +0%, which stays unseen because the next line hides the bonus.
        var bonus = skin.grade switch { "A" => "+100%", "S" => "+200%", _ => "+0%" };
        EquipEffect?.SetActive(skin.grade is "A" or "S");
        if (EquipEffectValueText != null) EquipEffectValueText.text = bonus;
        if (SkillNameText != null) SkillNameText.text = texts?.GetSkinSkillName(skin.name) ?? skin.skillName;
        if (SkillScriptText != null) SkillScriptText.text = texts?.GetSkinSkillScript(skin.name) ?? skin.skillScript;
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
    }

    public void ClosePopup() => gameObject.SetActive(false);
}
