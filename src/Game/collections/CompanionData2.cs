using System.Text.Json;

namespace IdleArcher.Game;

/// <summary>The cloud row's compact record of one catalogue companion, owned or not; amounts and grade as text.</summary>
public partial class CompanionData2
{
    public int num;
    public string companionGrade = "";
    public string attackPower = "0";
    public string attackPowerIncrease = "0";
    public string bonusAttackPower = "0";
    public string bonusAttackPowerIncrease = "0";
    public float attackSpeed;
    public bool isEquipped;
    public int level;
    public int currentCount;
    public int equipNum;
    public bool first;
    public int soul1;
    public int soul2;

    public CompanionData2() { }

    /// <summary>
    /// Reads the fourteen keys of a cloud record, each as text; the grade and the amounts stay text. A missing key or
    /// a value of the wrong form throws <see cref="InvalidDataException"/>.
    /// </summary>
    public CompanionData2(JsonElement record)
    {
        num = CloudFields.Int(record, nameof(num));
        companionGrade = CloudFields.Text(record, nameof(companionGrade));
        attackPower = CloudFields.Text(record, nameof(attackPower));
        attackPowerIncrease = CloudFields.Text(record, nameof(attackPowerIncrease));
        bonusAttackPower = CloudFields.Text(record, nameof(bonusAttackPower));
        bonusAttackPowerIncrease = CloudFields.Text(record, nameof(bonusAttackPowerIncrease));
        attackSpeed = CloudFields.Float(record, nameof(attackSpeed));
        isEquipped = CloudFields.Bool(record, nameof(isEquipped));
        level = CloudFields.Int(record, nameof(level));
        currentCount = CloudFields.Int(record, nameof(currentCount));
        equipNum = CloudFields.Int(record, nameof(equipNum));
        first = CloudFields.Bool(record, nameof(first));
        soul1 = CloudFields.Int(record, nameof(soul1));
        soul2 = CloudFields.Int(record, nameof(soul2));
    }
}
