/*
 * Binds one skill to a grid cell: Start resolves the skill and hooks the tap, Update redraws the
 * cell from the store's current state each frame, and OpenPopup hands the skill to the
 * GameManager.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One catalogue skill in the skill tab's grid; a tap opens its popup.</summary>
public sealed class MainSkilBox : Behaviour
{
    public const int TutorialStage = 3, TutorialStep = 8;
    public SkillGrade grade;
    public int num;
    public Skill? skill;
    public CollectionCell? cell;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        skill ??= store?.GetSkillByGradeAndNum(grade, num);
        cell?.button?.onClick.AddListener(OpenPopup);
    }

    protected override void Update()
    {
        if (store == null || skill == null || cell == null) return;
        var state = SkillScreen.Cell(store, skill);
        cell.Apply(state, skill.gradeImagePath, skill.skillImagePath, CollectionView.GradeColor((int)skill.skillGrade));
    }

    public void OpenPopup()
    {
        if (skill == null) return;
        // Reported before the popup opens; without a skill the method has already returned, so no
        // step is reported.
        BattleServices.ReportTutorialStep(TutorialStage, TutorialStep);
        store?.OpenSkillPopup(skill);
    }
}
