using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Potential enhancement: a diamond try per level against a falling chance, with a pity bonus per failure.</summary>
public partial class PotenManager
{
    public const string SuccessTrigger = "Success", FailTrigger = "Fail";

    // Chance by key 1 to 100 (index = key), as ten keys a decade.
    private static readonly float[] SuccessRates = BuildSuccessRates();
    // Chance added per recorded failure, by key.
    private static readonly float[] FailRates = BuildFailRates();

    /// <summary>The slot chosen on the screen.</summary>
    public EquipmentType equipmentType = EquipmentType.Weapon;
    public int level, totalLevel, maxEnhancement;
    /// <summary>The result of the last try.</summary>
    public string triggerName = SuccessTrigger;
    /// <summary>Tries and successes of this run.</summary>
    public int tries, successes;

    /// <summary>The chance the next try of the selected slot has at key <paramref name="key"/>, its failures counted; -1 outside 0 to 100.</summary>
    public float GetEnhancementSuccessRate(int key) => ChanceOf(key, FailCount(equipmentType));

    /// <summary>A try's chance at <paramref name="key"/> after <paramref name="failures"/> failures; -1 outside 0 to 100.</summary>
    public static float ChanceOf(int key, int failures) =>
        key < 0 || key >= SuccessRates.Length ? -1f : SuccessRates[key] + FailRates[key] * failures;

    /// <summary>
    /// The total item level at which the cap of <paramref name="totalLevel"/> next rises: one past its cap row's
    /// total (151, 251 … 1951); -1 once the cap is 100.
    /// </summary>
    public static int GetNextEnhancementLevelRequirement(int totalLevel)
    {
        var rows = EquipmentManager.levelThresholds;
        for (var i = 0; i < rows.Length - 1; i++)
            if (rows[i] >= totalLevel) return rows[i] + 1;
        return -1;
    }

    /// <summary>
    /// One try on the selected slot, read from the saved levels (the screen's copy may be stale). Refused, charging
    /// nothing, for a slot not open, at its cap or 100, or without the diamonds. A success resets only this slot's failures.
    /// </summary>
    public bool Enhance()
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        var t = (int)equipmentType;
        var current = gm.EquipmentPotenLevel[t];
        if (EquipmentManager.IsSlotLocked(gm, equipmentType) || current >= MaxPotenLevel
            || current >= GetMaxEnhancementLevel(EquipmentManager.CalculateTotalLevelByType(equipmentType))) return false;
        var price = GetEnhancementCost(current + 1);
        if (gm.dia < price) return false;
        gm.dia -= price;
        tries++;
        var chance = ChanceOf(current + 1, gm.EquipmentPotenFailCnt[t]);
        var u = Runtime.Current.Random.value;
        if (u <= chance)
        {
            gm.EquipmentPotenLevel[t] = current + 1;
            gm.EquipmentPotenFailCnt[t] = 0;
            triggerName = SuccessTrigger;
            successes++;
            gm.player?.CalculateFinalStats();
        }
        else
        {
            gm.EquipmentPotenFailCnt[t]++;
            triggerName = FailTrigger;
        }
        ShowResult();
        return true;
    }

    private static int FailCount(EquipmentType type) => GameManager.Instance?.EquipmentPotenFailCnt[(int)type] ?? 0;

    private static float[] BuildSuccessRates()
    {
        float[] decades =
        {
            1f, 0.975f, 0.95f, 0.925f, 0.9f, 0.875f, 0.85f, 0.825f, 0.8f, 0.775f,
            0.5f, 0.725f, 0.7f, 0.675f, 0.65f, 0.625f, 0.6f, 0.575f, 0.55f, 0.525f,
            0.3f, 0.49f, 0.48f, 0.47f, 0.46f, 0.45f, 0.44f, 0.43f, 0.42f, 0.41f,
            0.2f, 0.39f, 0.38f, 0.37f, 0.36f, 0.35f, 0.34f, 0.33f, 0.32f, 0.31f,
            0.15f, 0.29f, 0.28f, 0.27f, 0.26f, 0.25f, 0.24f, 0.23f, 0.22f, 0.21f,
            0.1f, 0.195f, 0.19f, 0.185f, 0.18f, 0.175f, 0.17f, 0.165f, 0.16f, 0.155f,
            0.07f, 0.145f, 0.14f, 0.135f, 0.13f, 0.125f, 0.12f, 0.115f, 0.11f, 0.105f,
            0.05f, 0.095f, 0.09f, 0.085f, 0.08f, 0.075f, 0.07f, 0.065f, 0.06f, 0.055f,
            0.025f, 0.045f, 0.04f, 0.035f, 0.03f, 0.025f, 0.02f, 0.015f, 0.01f, 0.005f,
            0.0025f, 0.00225f, 0.002f, 0.00175f, 0.0015f, 0.00125f, 0.001f, 0.00075f, 0.0005f, 0.00025f,
        };
        var table = new float[MaxPotenLevel + 1];
        Array.Copy(decades, 0, table, 1, decades.Length);
        return table;
    }

    private static float[] BuildFailRates()
    {
        var table = new float[MaxPotenLevel + 1];
        for (var key = 1; key <= MaxPotenLevel; key++)
            table[key] = key <= 30 ? 0.025f : key <= 60 ? 0.01f : key <= 80 ? 0.005f : key <= 90 ? 0.001f : 0.0001f;
        return table;
    }
}
