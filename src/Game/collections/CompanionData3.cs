namespace IdleArcher.Game;

/// <summary>The cloud row's record of one occupied companion slot (an empty slot is written as null).</summary>
public partial class CompanionData3
{
    public int num;
    public string companionGrade = "";
}
