using System.Numerics;

namespace IdleArcher.Game;

public partial class PotenManager
{
    // Bonus percent by potential level 0 to 100.
    private static readonly BigInteger[] EnhancementBonusByLevel = BuildBonusTable();

    /// <summary>The bonus percent that potential level <paramref name="level"/> gives its stat; 0 outside levels 0 to 100.</summary>
    public static BigInteger GetEnhancementBonus(int level) =>
        level >= 0 && level < EnhancementBonusByLevel.Length ? EnhancementBonusByLevel[level] : BigInteger.Zero;

    private static BigInteger[] BuildBonusTable()
    {
        // Levels 1-5 are listed as they are; every later block of five is a base times 1, 1.2, 1.4, 1.6 and 2.
        long[] blockBases =
        {
            150, 600, 1800, 7500, 22500, 90000, 270000, 1000000, 3000000, 12000000, 36000000, 144000000, 435000000,
            1750000000, 5250000000, 21000000000, 63500000000, 255000000000, 800000000000,
        };
        var table = new BigInteger[101];
        long[] first = { 10, 20, 30, 40, 100 };
        for (var i = 0; i < 5; i++) table[i + 1] = first[i];
        int[] tenths = { 10, 12, 14, 16, 20 };
        for (var b = 0; b < blockBases.Length; b++)
            for (var i = 0; i < 5; i++) table[6 + 5 * b + i] = (BigInteger)blockBases[b] * tenths[i] / 10;
        return table;
    }
}
