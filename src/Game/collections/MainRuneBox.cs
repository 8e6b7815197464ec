using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One catalogue rune in a rune tab's grid; a tap opens the rune's popup.</summary>
public sealed class MainRuneBox : Behaviour
{
    public PanelRune? panelRune;
    public RuneGrade runeGrade;
    public RuneType runeType;
    public int rundId;
    public Rune? rune;
    public CollectionCell? cell;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        rune ??= runeType switch
        {
            RuneType.Normal => store?.GetRuneByGradeAndNumNormal(runeGrade, runeType, rundId),
            RuneType.Skill => store?.GetRuneByGradeAndNumSkill(runeGrade, runeType, rundId),
            _ => store?.GetRuneByGradeAndNumSupport(runeGrade, runeType, rundId),
        };
        if (cell != null) cell.countsShown = runeType == RuneType.Normal;
        cell?.button?.onClick.AddListener(SelectRune);
    }

    protected override void Update()
    {
        if (store == null || rune == null || cell == null) return;
        cell.Apply(RuneScreen.Cell(store, rune), rune.gradeImagePath, rune.runeImagePath, Color.white);
    }

    /// <summary>Opens the rune's popup; a normal rune not yet owned at level 1 opens none, as it has nothing to level.</summary>
    public void SelectRune()
    {
        if (store == null || rune == null) return;
        switch (rune.runeType)
        {
            case RuneType.Support:
                store.OpenSupportRunePopup(rune);
                break;
            case RuneType.Skill:
                store.OpenSkillRunePopup(rune, store.GetSkillByGradeAndNum((SkillGrade)(int)rune.runeGrade, rune.id));
                break;
            default:
                if (RuneScreen.Owned(store, rune) is { level: >= 1 }) panelRune?.SelectNormalRune(rune);
                break;
        }
    }
}
