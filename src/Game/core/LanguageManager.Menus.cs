using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

public partial class LanguageManager
{
    /// <summary>The bottom menu's page names, built in beside the other tables.</summary>
    public TextTable menuNames = BuiltInTexts.MenuNames();

    /// <summary>Name of a bottom-menu page by its icon key ("Training", "Collection", "Dungeon", "Growth", "Gacha").</summary>
    public string GetMenuName(string key) => Find(menuNames, key, TableWarning);
}
