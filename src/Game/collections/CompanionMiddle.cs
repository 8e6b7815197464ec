using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The collections page's companion panel.</summary>
public static class CompanionMiddle
{
    /// <summary>Fills the panel the page's tab bar shows.</summary>
    public static void Build(RectTransform panel)
    {
    }
}
