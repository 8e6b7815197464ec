namespace IdleArcher.Game;

/// <summary>The saved ownership and growth of one hero skin.</summary>
public partial class PlayerSkin
{
    public int id;
    public bool owned;
    public int level;
    public int exp;

    /// <summary>For the save reader.</summary>
    public PlayerSkin() { }

    public PlayerSkin(int id, bool owned, int level, int exp)
    {
        this.id = id;
        this.owned = owned;
        this.level = level;
        this.exp = exp;
    }

    /// <summary>A detached copy for the save snapshot.</summary>
    public PlayerSkin CloneRecord() => (PlayerSkin)MemberwiseClone();
}
