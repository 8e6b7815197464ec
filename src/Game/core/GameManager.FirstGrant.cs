using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The preference that records that the first pack grant (with its skin 1) was made.</summary>
    public const string FirstGrantKey = "FirstPackGrantDone";
    public const int FirstGrantSkinId = 1;

    /// <summary>The marker is set in the preferences.</summary>
    public static bool FirstGrantDone => Prefs.GetInt(FirstGrantKey) == 1;

    /// <summary>The next pack grant would be the first: the marker is unset and skin 1 is not owned.</summary>
    public bool NextGrantIsFirst() => !FirstGrantDone && !SkinOwned(FirstGrantSkinId);

    /// <summary>Skin <paramref name="id"/> is in the table and owned.</summary>
    public bool SkinOwned(int id)
    {
        foreach (var skin in skinData)
            if (skin.playerSkin.id == id) return skin.playerSkin.owned;
        return false;
    }
}
