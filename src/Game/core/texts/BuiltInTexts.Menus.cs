using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>The bottom menu's pages, keyed by their icon names (<see cref="ArtPaths.MenuIcons"/>): button labels and page titles.</summary>
    public static TextTable MenuNames() => Rows(
        ("Training", "Training", "훈련"),
        ("Collection", "Collection", "컬렉션"),
        ("Dungeon", "Dungeon", "던전"),
        ("Growth", "Growth", "성장"),
        ("Gacha", "Summon", "소환"));
}
