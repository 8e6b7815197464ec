using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One skill or companion in the result list: its picture, grade frame, top-grade line and back light.</summary>
public sealed class GachaResultBox : Behaviour
{
    public Image? ItemImage, GradeImage, BackLight;
    public GameObject? Line;
}
