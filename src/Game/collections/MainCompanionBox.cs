/*
 * Keeps one grid cell in step with a companion. Start finds the companion by grade and number and
 * hooks OpenPopup to the cell's button; from then on Update redraws the cell and both soul marks
 * from current data each frame, so there is no refresh to call after a change.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One catalogue companion in the companion tab's grid with its soul marks; a tap opens its popup.</summary>
public sealed class MainCompanionBox : Behaviour
{
    public const int TutorialStage = 5, TutorialStep = 8;
    public CompanionGrade grade;
    public int num;
    public Companion? companion;
    public CollectionCell? cell;
    public Image? Soul1, Soul2;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        // A companion set beforehand is kept; the lookup runs when the field is still null.
        companion ??= store?.GetCompanionByGradeAndNum(grade, num);
        cell?.button?.onClick.AddListener(OpenPopup);
    }

    protected override void Update()
    {
        if (store == null || companion == null || cell == null) return;
        cell.Apply(CompanionScreen.Cell(store, companion), companion.data.gradeImagePath, companion.data.companionImagePath, Color.white);
        CompanionScreen.DrawSoul(Soul1?.gameObject, Soul1, null, companion.data.soul1, false);
        CompanionScreen.DrawSoul(Soul2?.gameObject, Soul2, null, companion.data.soul2, false);
    }

    public void OpenPopup()
    {
        if (companion == null) return;
        BattleServices.ReportTutorialStep(TutorialStage, TutorialStep);
        store?.OpenCompanionPopup(companion);
    }
}
