using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One rune in the result list: its picture, grade frame and back light.</summary>
public sealed class GachaResultBoxRune : Behaviour
{
    public Image? ItemImage, GradeImage, BackLight;
}
