using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class CompanionManager
{
    /// <summary>Soul marks a soul needs among the slotted companions to be active.</summary>
    public const int SoulMarksToActivate = 4;
    public const int SoulIds = 8;

    /// <summary>Marks per soul id 0 to 7 among the slotted companions (id 0, no soul, is never read).</summary>
    public int[] equipSoul = new int[SoulIds];
    /// <summary>The active soul id; 0 for none.</summary>
    public int actSoulNum;
    /// <summary>Marks of the active soul.</summary>
    public int actSoulCnt;
    /// <summary>Proc chance in percent by soul id.</summary>
    public float[] actSoulChanceList = { 0, 1, 2, 3, 4, 5, 6, 7 };
    public float actSoulChance;
    /// <summary>Base extra damage in percent by soul id.</summary>
    public int[] actSoulDamageList = { 0, 100, 200, 300, 400, 500, 600, 700 };
    /// <summary>Extra damage in percent of a soul proc.</summary>
    public int actSoulDamage;
    /// <summary>The soul pictures by id, for the companion screens.</summary>
    public Sprite?[] SoulSprite = new Sprite?[SoulIds];

    private GameManager? soulStore;

    protected override void Start() => soulStore = GameManager.Instance;

    protected override void Update() => GetEquipCompanionSoulDamage();

    /// <summary>
    /// Recounts the marks of the slotted companions (a companion with two equal souls counts twice) and returns the
    /// lowest id with <see cref="SoulMarksToActivate"/> marks or more, setting <see cref="actSoulNum"/> and
    /// <see cref="actSoulCnt"/>; 0 when no soul is complete.
    /// </summary>
    public int GetCommonSoul()
    {
        Array.Clear(equipSoul);
        actSoulNum = actSoulCnt = 0;
        if (!IsAlive(soulStore)) soulStore = GameManager.Instance;
        if (soulStore == null) return 0;
        foreach (var record in soulStore.equippedCompanions)
        {
            if (record == null || record.num == 0) continue;
            Mark(record.soul1);
            Mark(record.soul2);
        }
        for (var id = 1; id < SoulIds; id++)
        {
            if (equipSoul[id] < SoulMarksToActivate) continue;
            actSoulNum = id;
            actSoulCnt = equipSoul[id];
            break;
        }
        return actSoulNum;
    }

    /// <summary>
    /// Recomputes the soul state: the active soul's chance, and its damage, which grows by the soul's id for every
    /// level of every slotted companion (those without the soul too). Nothing is active: both 0.
    /// </summary>
    public void GetEquipCompanionSoulDamage()
    {
        var id = GetCommonSoul();
        actSoulChance = actSoulChanceList[id];
        actSoulDamage = 0;
        if (id == 0) return;
        var levels = 0;
        foreach (var record in soulStore!.equippedCompanions)
            if (record != null && record.num != 0) levels += record.level;
        actSoulDamage = actSoulDamageList[id] + id * levels;
    }

    private void Mark(int soul)
    {
        if (soul > 0 && soul < SoulIds) equipSoul[soul]++;
    }
}
