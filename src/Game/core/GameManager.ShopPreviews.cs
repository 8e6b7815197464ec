namespace IdleArcher.Game;

public partial class GameManager
{
    public ShopEquipmentPopup? shopEquipmentPopup;
    public ShopSkinPopup? skinShopPopup;
    public ShopSkillPopup? shopSkillPopup;

    /// <summary>The preview of a pack's skill line, on the catalogue skill it names.</summary>
    public void OpenShopSkillPopup(PackItem line)
    {
        var skill = skills.Find(s => (int)s.skillGrade == line.grade && s.num == line.number);
        if (skill != null) shopSkillPopup?.Show(skill, player?.finalSkillCooldown ?? 0f);
    }

    /// <summary>The preview of a pack's equipment line, on the catalogue item it names.</summary>
    public void OpenShopEquipmentPopup(PackItem line)
    {
        var item = FindPackEquipment(line);
        if (item != null) shopEquipmentPopup?.Show(item);
    }

    /// <summary>The preview of skin <paramref name="id"/>.</summary>
    public void OpenSkinShopPopup(int id) => skinShopPopup?.Show(id, skinData);
}
