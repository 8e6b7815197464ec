using System.Text.Json;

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

    /// <summary>A row from a cloud-row record ("id", "owned", "level", "exp"); null, logged, when a key is missing or unreadable.</summary>
    public static PlayerSkin? FromRecord(JsonElement record)
    {
        const string kind = nameof(PlayerSkin);
        if (!RecordField.TryInt(record, "id", kind, out var id) || !RecordField.TryBool(record, "owned", kind, out var owned)
            || !RecordField.TryInt(record, "level", kind, out var level) || !RecordField.TryInt(record, "exp", kind, out var exp))
            return null;
        return new PlayerSkin(id, owned, level, exp);
    }

    /// <summary>A detached copy for the save snapshot.</summary>
    public PlayerSkin CloneRecord() => (PlayerSkin)MemberwiseClone();
}
