using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The collections page's skill panel.</summary>
public static class SkillMiddle
{
    /// <summary>Fills the panel the page's tab bar shows.</summary>
    public static void Build(RectTransform panel)
    {
    }
}
