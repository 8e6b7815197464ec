using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The openers through which cells and buttons of the collections open their popups.</summary>
public partial class GameManager
{
    public EquipmentPopup? equipmentPopup;
    public ProbabilityTable? probabilityTable;

    /// <summary>Shows the equipment detail popup for <paramref name="equipment"/>.</summary>
    public void OpenEquipmentPopup(Equipment equipment)
    {
        if (equipmentPopup == null) return;
        equipmentPopup.gameObject.SetActive(true);
        equipmentPopup.equipment = equipment;
        // Filled now, so the frame that shows it does not show the item shown before.
        equipmentPopup.Refresh();
    }

    /// <summary>Shows the odds of gacha <paramref name="type"/> (0 equipment, 1 skill, 2 companion) at the player's level.</summary>
    public void OpenProbabilityTable(int type)
    {
        if (probabilityTable == null) return;
        BattleServices.PlaySound(ButtonSound);
        probabilityTable.gameObject.SetActive(true);
        probabilityTable.type = type;
        probabilityTable.OpenInit();
    }

    /// <summary>The detail popups the collection cells open; set when the collections page is built.</summary>
    public SkillPopup? skillPopup;
    public CompanionPopup? companionPopup;
    public SkillRunePopup? skillRunePopup;
    public SupportRunePopup? supportRunePopup;

    public void OpenSkillPopup(Skill skill)
    {
        if (skillPopup == null) return;
        skillPopup.gameObject.SetActive(true);
        skillPopup.skill = skill;
    }

    public void OpenCompanionPopup(Companion companion)
    {
        if (companionPopup == null) return;
        companionPopup.gameObject.SetActive(true);
        companionPopup.companion = companion;
    }

    public void OpenSkillRunePopup(Rune rune, Skill? skill)
    {
        if (skillRunePopup == null) return;
        skillRunePopup.gameObject.SetActive(true);
        skillRunePopup.skill = skill;
        skillRunePopup.rune = rune;
    }

    public void OpenSupportRunePopup(Rune rune)
    {
        if (supportRunePopup == null) return;
        supportRunePopup.gameObject.SetActive(true);
        supportRunePopup.rune = rune;
    }
}
