namespace IdleArcher.Engine;

/// <summary>The running game's <see cref="ResourceStore"/> under short names.</summary>
public static class Resources
{
    private static ResourceStore Store => Runtime.Current.Resources;

    /// <summary>The text at data/&lt;path&gt;.json (or .txt); null, logged, when missing.</summary>
    public static string? LoadText(string path) => Store.LoadText(path);

    /// <summary>The sprite for a path; a placeholder, logged once, when missing.</summary>
    public static Sprite LoadSprite(string path) => Store.LoadSprite(path);

    /// <summary>The sprite for a path, or null when missing (not logged).</summary>
    public static Sprite? TryLoadSprite(string path) => Store.TryLoadSprite(path);

    public static void RegisterSpriteProvider(Func<string, ImageData?> provider) => Store.RegisterSpriteProvider(provider);
}
