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
    /// <summary>Amounts whose text is kept: a volley, a blow and a heal repeat the same few amounts.</summary>
    public const int CachedTexts = 16;

    /// <summary>Draw-order base of the next number.</summary>
    public int sortingCnt;
    /// <summary>Parent of the numbers on screen.</summary>
    public Transform? textRoot;

    private ActorPool<DamageImage>? pool;
    private readonly Sprite?[,] glyphs = new Sprite?[Styles, CharacterTableSize];
    private readonly bool[,] glyphLooked = new bool[Styles, CharacterTableSize];
    private readonly BigInteger[] textAmounts = new BigInteger[CachedTexts];
    private readonly string?[] texts = new string?[CachedTexts];
    private int nextText;

    /// <summary>The numbers on screen.</summary>
    public IReadOnlyList<DamageImage> Shown => Pool.Active;

    private ActorPool<DamageImage> Pool => pool ??= new ActorPool<DamageImage>(CreateNumber, static (number, on) => number.Show(on));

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

    /// <summary>Shows the short damage text of <paramref name="amount"/>; the text of a recently shown amount is reused, not rebuilt.</summary>
    public DamageImage CreateDamageText(Vector3 position, BigInteger amount, int style) =>
        CreateDamageText(position, TextOf(amount), style);

    /// <summary>The short damage text of <paramref name="amount"/>, from the cache of recent amounts when it is there.</summary>
    public string TextOf(BigInteger amount)
    {
        for (var i = 0; i < CachedTexts; i++)
            if (texts[i] != null && textAmounts[i] == amount) return texts[i]!;
        var text = GameManager.GetDamageText(amount);
        textAmounts[nextText] = amount;
        texts[nextText] = text;
        nextText = (nextText + 1) % CachedTexts;
        return text;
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
