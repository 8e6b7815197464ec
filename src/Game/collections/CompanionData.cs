using System.Numerics;

namespace IdleArcher.Game;

/// <summary>
/// The player's record of one companion, one per catalogue row, named by (<see cref="companionGrade"/>, <see cref="num"/>).
/// An occupied companion slot holds this very record. Saved whole.
/// </summary>
public partial class CompanionData
{
    public int num;
    public CompanionGrade companionGrade;
    public string companionName = "";
    public BigInteger attackPower;
    public BigInteger attackPowerIncrease;
    public BigInteger bonusAttackPower;
    public BigInteger bonusAttackPowerIncrease;
    public float attackSpeed;
    public bool isEquipped;
    public int level;
    public int currentCount;
    public int equipNum;
    public bool first;
    public string prefabPath = "";
    public string prefabEffPath = "";
    public string companionImagePath = "";
    public string gradeImagePath = "";
    public int soul1;
    public int soul2;

    /// <summary>Whether <paramref name="other"/> names the same companion.</summary>
    public bool SameKey(CompanionData other) => num == other.num && companionGrade == other.companionGrade;

    /// <summary>A detached copy for the save snapshot (every field is a value or an immutable text).</summary>
    public CompanionData CloneRecord() => (CompanionData)MemberwiseClone();
}
