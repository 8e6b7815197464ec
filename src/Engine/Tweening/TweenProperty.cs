namespace IdleArcher.Engine;

/// <summary>What a <see cref="ValueTween"/> reads and writes on its target.</summary>
internal enum TweenProperty
{
    Position,
    LocalPosition,
    Jump,
    Scale,
    Rotation,
    AnchorPosition,
    GraphicColor,
    GraphicAlpha,
    SpriteColor,
    SpriteAlpha,
    GroupAlpha,
    Float,
}
