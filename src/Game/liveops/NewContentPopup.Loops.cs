using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The window that announces a feature that has just opened, one page per feature.</summary>
public partial class NewContentPopup : Behaviour
{
    /// <summary>The page on show.</summary>
    public int currentPage;

    /// <summary>Shows page <paramref name="index"/>.</summary>
    public virtual void SetPage(int index) => currentPage = index;
}
