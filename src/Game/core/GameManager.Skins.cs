using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The five skin-skill effect objects: 0 and 1 the claw (normal monster, boss), 2 the ship, 3 the fizz, 4 the cloud.</summary>
    public GameObject?[] SkinSkills = Array.Empty<GameObject?>();

    /// <summary>One icon per owned-effect kind, by <see cref="SkinEffect"/> value.</summary>
    public Sprite?[] SkinEffectImage = Array.Empty<Sprite?>();
}
