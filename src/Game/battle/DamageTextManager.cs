using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Creates the floating damage and heal numbers of the battle from a pool, in five digit styles (0 ordinary hit,
/// 1 critical or skill hit, 2 damage to the hero, 3 heal, 4 companion soul shot; any other style draws as 0).
/// Each new number of a fight is drawn above the earlier ones; the battle loops reset the order on walking frames.
/// </summary>
public partial class DamageTextManager : Singleton<DamageTextManager>
{
    public const int Styles = ArtPaths.DamageStyleCount;
    public const int SortingStep = 10;
    private const int CharacterTableSize = 128;

    /// <summary>Draw-order base of the next number.</summary>
    public int sortingCnt;
    /// <summary>Parent of the numbers on screen.</summary>
    public Transform? textRoot;

    private ActorPool<DamageImage>? pool;
    private readonly Sprite?[,] glyphs = new Sprite?[Styles, CharacterTableSize];
    private readonly bool[,] glyphLooked = new bool[Styles, CharacterTableSize];

    /// <summary>The numbers on screen.</summary>
    public IReadOnlyList<DamageImage> Shown => Pool.Active;

    private ActorPool<DamageImage> Pool => pool ??= new ActorPool<DamageImage>(CreateNumber);

    /// <summary>Shows <paramref name="text"/> in <paramref name="style"/> at <paramref name="position"/>, above every earlier number.</summary>
    public DamageImage CreateDamageText(Vector3 position, string text, int style)
    {
        sortingCnt += SortingStep;
        var number = Pool.Get();
        number.transform.position = new Vector3(position.X, position.Y, 0f);
        number.transform.localRotation = 0f;
        number.SetText(text, sortingCnt, style);
        return number;
    }

    /// <summary>
    /// The sprite of one character in a style: the character's own name, capitals under their doubled name ("AA");
    /// null when the style has no such sprite.
    /// </summary>
    public Sprite? GetSpriteForChar(int style, char c)
    {
        var s = style is >= 0 and < Styles ? style : 0;
        if (c >= CharacterTableSize) return null;
        if (glyphLooked[s, c]) return glyphs[s, c];
        glyphLooked[s, c] = true;
        return glyphs[s, c] = ArtPaths.DamageCharacters.IndexOf(c) >= 0 ? Resources.TryLoadSprite(ArtPaths.DamageCharacter(s, c)) : null;
    }

    internal void Release(DamageImage number) => Pool.Release(number);

    private DamageImage CreateNumber()
    {
        var go = new GameObject("DamageText", textRoot);
        var number = go.AddComponent<DamageImage>();
        number.manager = this;
        number.Build();
        return number;
    }
}
