using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The collections page's skill panel: the six loadout slots, the level-all and one grid cell per catalogue skill.</summary>
public sealed class SkillMiddle : Behaviour
{
    public const float SlotRowTop = 10, ToolRowTop = 200, GridTop = 300;
    public const int Columns = 5;

    public RectTransform? list;
    private bool filled;

    /// <summary>Fills the panel the page's tab bar shows; the skill popup goes over the canvas.</summary>
    public static void Build(RectTransform panel)
    {
        var gm = GameManager.Instance;
        var view = panel.gameObject.AddComponent<SkillMiddle>();
        var popup = SkillPopup.Build(CanvasRoot(panel));
        if (gm != null) gm.skillPopup = popup;
        for (var i = 0; i < 6; i++)
        {
            var cell = SlotCell.Build(panel, "EquipSkillBox" + i, SlotRowX(i), -SlotRowTop);
            var box = cell.gameObject.AddComponent<EquipSkillBox>();
            box.num = i;
            box.cell = cell;
            box.portrait = Portrait(cell, out var unequip);
            cell.button = unequip;
        }
        var levelAll = Button(panel, "LevelUpAllSkill", 1018 - 340, -ToolRowTop, 320, 88, ArtPaths.FrameButtonGreen, "LevelUpAll");
        levelAll.onClick.AddListener(() => SkillManager.Instance?.LevelUpAllSkill());
        view.list = Grid(panel, "SkillGrid", GridTop, 0, Columns);
    }

    /// <summary>One cell per catalogue skill, once the catalogue has loaded.</summary>
    protected override void Update()
    {
        if (filled || list == null || GameManager.Instance is not { skills.Count: > 0 } gm) return;
        filled = true;
        for (var i = 0; i < gm.skills.Count; i++)
        {
            var skill = gm.skills[i];
            var box = CollectionCell.Build(list, "MainSkilBox" + i).gameObject.AddComponent<MainSkilBox>();
            (box.grade, box.num, box.skill) = (skill.skillGrade, skill.num, skill);
            box.cell = box.gameObject.GetComponent<CollectionCell>();
        }
    }

    /// <summary>Left edge of loadout slot <paramref name="i"/> in a row of six centred in the panel.</summary>
    public static float SlotRowX(int i) => 29 + i * (SlotSize.X + 12);

    /// <summary>Makes a slot's held picture a button, and adds the small unequip button in its corner.</summary>
    public static Button Portrait(SlotCell cell, out Button unequip)
    {
        cell.BgImage!.raycastTarget = true;
        var portrait = cell.BgImage.gameObject.AddComponent<Button>();
        var corner = GachaPage.At("UnequipButton", (RectTransform)cell.EquipObj!.transform, 0, 0, 44, 44);
        AddImage(corner, ArtPaths.IconClose);
        unequip = corner.gameObject.AddComponent<Button>();
        return portrait;
    }
}
