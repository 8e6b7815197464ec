using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One floating number: a sprite per character, born large, settling to its size while it rises, gone after
/// <see cref="lifeTime"/>. It has room for five characters, so a unit of two letters after three digits shows whole.
/// </summary>
public partial class DamageImage : Behaviour
{
    public const int MaxCharacters = 5;
    public const string SortingLayer = "Effect";
    /// <summary>World scale of a number at scale 1 (the digit cells are drawn large).</summary>
    public const float BaseScale = 0.55f;
    /// <summary>Distance between character slots, in the number's own units.</summary>
    public const float SlotSpacing = 0.36f;

    public float lifeTime = 1.5f;
    public float floatSpeed = 1f;
    public Vector3 floatDirection = new(0f, 1f, 0f);
    public float startScale = 1.5f, endScale = 1f;
    /// <summary>Progress of the scale change over the life (0 to 1).</summary>
    public Func<float, float> scaleCurve = SettleCurve;
    /// <summary>Local position of character slot 0 to 4.</summary>
    public Vector3[] positions = DefaultPositions();
    public float timer;
    /// <summary>The character sprites of this number; the first <see cref="Length"/> are shown.</summary>
    public readonly SpriteRenderer[] images = new SpriteRenderer[MaxCharacters];

    internal DamageTextManager? manager;
    private bool parked;

    /// <summary>Characters shown.</summary>
    public int Length { get; private set; }
    /// <summary>The style the number was filled in.</summary>
    public int Style { get; private set; }

    /// <summary>Eases to the end scale within the first third of the life.</summary>
    public static readonly Func<float, float> SettleCurve = t =>
    {
        var u = Math.Min(1f, t * 3f);
        return 1f - (1f - u) * (1f - u);
    };

    /// <summary>Creates the character sprites once; the pool reuses them.</summary>
    internal void Build()
    {
        for (var i = 0; i < MaxCharacters; i++)
        {
            var go = new GameObject("Char" + i, transform);
            var r = go.AddComponent<SpriteRenderer>();
            r.sortingLayerName = SortingLayer;
            images[i] = r;
        }
    }

    /// <summary>Shows the number again, or parks it: a parked number draws nothing (no sprites) and stands still.</summary>
    internal void Show(bool on)
    {
        parked = !on;
        if (on) return;
        for (var i = 0; i < MaxCharacters; i++) images[i].sprite = null;
        Length = 0;
    }

    /// <summary>
    /// Fills the number: at most <see cref="MaxCharacters"/> characters, drawn from order <paramref name="baseOrder"/> + n
    /// for the leftmost down to <paramref name="baseOrder"/> + 1, centred on the number's position.
    /// </summary>
    public void SetText(string text, int baseOrder, int style)
    {
        var n = Math.Min(text.Length, MaxCharacters);
        Length = n;
        Style = style;
        timer = 0f;
        var centre = n > 0 ? (positions[0].X + positions[n - 1].X) / 2f : 0f;
        for (var i = 0; i < MaxCharacters; i++)
        {
            var r = images[i];
            // An unused slot holds no sprite, so it draws nothing; its object stays on.
            if (i >= n)
            {
                r.sprite = null;
                continue;
            }
            r.sortingOrder = baseOrder + n - i;
            r.sprite = manager?.GetSpriteForChar(style, text[i]);
            r.transform.localPosition = positions[i] - new Vector3(centre, 0f, 0f);
        }
        ApplyScale(startScale);
    }

    protected override void Update()
    {
        if (parked) return;
        var dt = Time.deltaTime;
        timer += dt;
        if (timer >= lifeTime)
        {
            if (manager != null) manager.Release(this);
            else Destroy(gameObject);
            return;
        }
        var c = Math.Clamp(scaleCurve(timer / lifeTime), 0f, 1f);
        ApplyScale(startScale + (endScale - startScale) * c);
        transform.position += floatDirection * (floatSpeed * dt);
    }

    private void ApplyScale(float scale)
    {
        var s = scale * BaseScale;
        transform.localScale = new Vector3(s, s, 1f);
    }

    private static Vector3[] DefaultPositions()
    {
        var slots = new Vector3[MaxCharacters];
        for (var i = 0; i < MaxCharacters; i++) slots[i] = new Vector3(i * SlotSpacing, 0f, 0f);
        return slots;
    }
}
