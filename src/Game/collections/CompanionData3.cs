using System.Text.Json;

namespace IdleArcher.Game;

/// <summary>The cloud row's record of one occupied companion slot (an empty slot is written as null).</summary>
public partial class CompanionData3
{
    public int num;
    public string companionGrade = "";

    public CompanionData3() { }

    /// <summary>Reads "num" and "companionGrade"; a missing key or a malformed number throws <see cref="InvalidDataException"/>.</summary>
    public CompanionData3(JsonElement record)
    {
        num = CloudFields.Int(record, nameof(num));
        companionGrade = CloudFields.Text(record, nameof(companionGrade));
    }
}
