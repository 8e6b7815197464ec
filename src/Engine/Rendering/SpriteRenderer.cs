namespace IdleArcher.Engine;

/// <summary>Draws a sprite at its transform in the world, ordered by sorting layer then order in layer.</summary>
public sealed class SpriteRenderer : Behaviour
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX;
    public bool flipY;
    /// <summary>Name of a layer in <see cref="SortingLayers"/>; unknown names sort as "Default".</summary>
    public string sortingLayerName = "Default";
    public int sortingOrder;
}

/// <summary>The world's sorting layers, back to front.</summary>
public static class SortingLayers
{
    private static readonly List<string> Layers = new() { "Background", "Default", "Enemy", "Player", "Projectile", "Effect", "Foreground" };

    public static IReadOnlyList<string> All => Layers;

    /// <summary>Index of a layer, back to front; unknown layers sort as "Default".</summary>
    public static int IndexOf(string name)
    {
        var i = Layers.IndexOf(name);
        return i < 0 ? Layers.IndexOf("Default") : i;
    }
}
