namespace IdleArcher.Game;

/// <summary>
/// One rune: catalogue row and player's record at once, named by (<see cref="id"/>, <see cref="runeGrade"/>,
/// <see cref="runeType"/>). The kind lists and the owned list hold these same records. Saved whole.
/// </summary>
public partial class Rune
{
    public int id;
    public string name = "";
    public RuneType runeType;
    public RuneGrade runeGrade;
    public NormalRuneType normalRuneType;
    public SupportRuneFeature supportRuneFeature;
    public int level;
    public double value;
    public double valueIncrease;
    public int currentCount;
    public string description = "";
    public string runeImagePath = "";
    public string gradeImagePath = "";
    public double BasicValue;

    /// <summary>For the save reader.</summary>
    public Rune() { }

    /// <summary>A record with the given fields; <see cref="BasicValue"/> keeps the table value.</summary>
    public Rune(int id, string name, RuneType runeType, RuneGrade runeGrade, NormalRuneType normalRuneType,
        SupportRuneFeature supportRuneFeature, string description, double value, double valueIncrease,
        string runeImagePath, string gradeImagePath, int level, int currentCount)
    {
        this.id = id;
        this.name = name;
        this.runeType = runeType;
        this.runeGrade = runeGrade;
        this.normalRuneType = normalRuneType;
        this.supportRuneFeature = supportRuneFeature;
        this.description = description;
        this.value = value;
        this.valueIncrease = valueIncrease;
        this.runeImagePath = runeImagePath;
        this.gradeImagePath = gradeImagePath;
        this.level = level;
        this.currentCount = currentCount;
        BasicValue = value;
    }

    /// <summary>Whether <paramref name="other"/> names the same rune.</summary>
    public bool SameKey(Rune other) => id == other.id && runeGrade == other.runeGrade && runeType == other.runeType;

    /// <summary>A detached copy for the save snapshot (every field is a value or an immutable text).</summary>
    public Rune CloneRecord() => (Rune)MemberwiseClone();
}
