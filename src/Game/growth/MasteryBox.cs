/*
 * Polls its node each frame and mirrors it in the cell, while a tap writes the node into the
 * popup's selectMastery, which both this cell's frame and the popup's details then follow.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One cell of the mastery page: its node's icon, level and state marks; a tap selects the node.</summary>
public sealed class MasteryBox : Behaviour
{
    public MasteryMainPopup? masteryMainPopup;
    public Mastery? mastery;
    public Image? MasteryImage;
    public Text? LevelText;
    public GameObject? SelectObj, LockedObj, PossibleObj, ProcessingObj, CompleteObj;

    /// <summary>
    /// What icon and level text were last drawn for; -1 matches no real level, so the first node is
    /// drawn.
    /// </summary>
    private Mastery? shownNode;
    private int shownLevel = -1;

    public void SelectMastery()
    {
        if (masteryMainPopup != null && mastery != null) masteryMainPopup.selectMastery = mastery;
    }

    protected override void Update()
    {
        if (mastery == null) return;
        // Turning the page swaps the node under the same cell, so identity is checked as well as
        // level.
        if (!ReferenceEquals(shownNode, mastery) || shownLevel != mastery.currentLevel)
        {
            shownNode = mastery;
            shownLevel = mastery.currentLevel;
            if (MasteryImage != null) MasteryImage.sprite = mastery.GetSprite();
            if (LevelText != null) LevelText.text = mastery.currentLevel + "/" + mastery.maxLevel;
        }
        var state = mastery.state;
        CollectionView.Show(SelectObj, masteryMainPopup != null && ReferenceEquals(masteryMainPopup.selectMastery, mastery));
        CollectionView.Show(LockedObj, state == MasteryState.Locked);
        // A node under research shows this mark together with the timer mark.
        CollectionView.Show(PossibleObj, state is MasteryState.Possible or MasteryState.Proceeding);
        CollectionView.Show(ProcessingObj, state == MasteryState.Proceeding);
        CollectionView.Show(CompleteObj, state == MasteryState.Complete);
    }
}
