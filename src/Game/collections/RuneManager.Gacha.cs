using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class RuneManager
{
    /// <summary>A pull below this roll gives a normal rune.</summary>
    public const float NormalRuneBound = 99f;
    /// <summary>Below this roll a skill-or-support draw takes a skill rune.</summary>
    public const float SkillRuneBound = 50f;
    /// <summary>Upper bounds of the grade roll, Uncommon to Mythic; a roll past the last is Exotic.</summary>
    public static readonly float[] GradeBounds = { 39.9f, 69.9f, 89.9f, 98.9f, 99.9f };
    /// <summary>Mileage points per premium rune ticket.</summary>
    public const int MileagePerTicket = 5;

    /// <summary>Mileage points earned by the batch under way.</summary>
    public int tempGachaMileage;

    /// <summary>Logs, once per kind and grade, what the table lacks for every pull to find a rune.</summary>
    public static void CheckTable(GameManager gm)
    {
        if (gm.normalRunes.Count == 0) Debug.LogWarning("Rune table: no Normal rune");
        for (var g = (int)RuneGrade.Uncommon; g <= (int)RuneGrade.Exotic; g++)
        {
            if (OfGrade(gm.skillRunes, (RuneGrade)g) == null) Debug.LogWarning("Rune table: no Skill rune of grade " + (RuneGrade)g);
            if (OfGrade(gm.supportRunes, (RuneGrade)g) == null) Debug.LogWarning("Rune table: no Support rune of grade " + (RuneGrade)g);
        }
    }

    /// <summary>Whether a pull finds a rune (a premium pull needs a skill or support rune); refused pulls are not paid.</summary>
    public static bool CanPull(GameManager gm, bool premium) =>
        gm.skillRunes.Count + gm.supportRunes.Count > 0 || (!premium && gm.normalRunes.Count > 0);

    /// <summary>One pull: a normal rune 99 times in 100, else a skill or support rune; none only from an empty table.</summary>
    public Rune? GachaRune()
    {
        var gm = GameManager.Instance!;
        var random = Runtime.Current.Random;
        if (random.Range(0f, 100f) < NormalRuneBound)
        {
            var normal = PickNormal(gm, random);
            if (normal != null) return normal;
        }
        return GachaRunePremium() ?? PickNormal(gm, random);
    }

    /// <summary>One premium pull: always a skill or support rune (none only when the table has neither).</summary>
    public Rune? GachaRunePremium()
    {
        var gm = GameManager.Instance!;
        var rune = GachaSkillOrSupportRune();
        if (rune == null) return null;
        if (gm.ownedRunes.Exists(o => o.SameKey(rune)))
        {
            gm.gachaMileage++;
            tempGachaMileage++;
            while (gm.gachaMileage >= MileagePerTicket)
            {
                gm.runeMileageGachaTicket++;
                gm.gachaMileage -= MileagePerTicket;
            }
            return rune;
        }
        rune.level = 1;
        rune.SetData();
        gm.ownedRunes.Add(rune);
        return rune;
    }

    /// <summary>
    /// A skill or support rune of a drawn grade, even odds between the kinds. When the drawn kind has none of that
    /// grade the other kind serves, then the nearest grade (lower first) that has either.
    /// </summary>
    public Rune? GachaSkillOrSupportRune()
    {
        var gm = GameManager.Instance!;
        var random = Runtime.Current.Random;
        var grade = (int)DetermineRuneGrade();
        var skillFirst = random.Range(0f, 100f) < SkillRuneBound;
        var first = skillFirst ? gm.skillRunes : gm.supportRunes;
        var second = skillFirst ? gm.supportRunes : gm.skillRunes;
        for (var distance = 0; distance < GachaLevel.GradeCount; distance++)
        {
            var found = Candidate(first, second, grade - distance, random) ?? Candidate(first, second, grade + distance, random);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>A grade, Uncommon to Exotic, by the fixed bounds; a roll counts below a bound, not at it.</summary>
    public RuneGrade DetermineRuneGrade()
    {
        var roll = Runtime.Current.Random.Range(0f, 100f);
        for (var i = 0; i < GradeBounds.Length; i++)
            if (roll < GradeBounds[i]) return RuneGrade.Uncommon + i;
        return RuneGrade.Exotic;
    }

    /// <summary>One copy of a normal rune: a new one is owned at level 1 with that copy, an owned one gains the copy.</summary>
    public void AddRuneToInventory(Rune rune)
    {
        var gm = GameManager.Instance!;
        var owned = gm.ownedRunes.Find(o => o.SameKey(rune));
        if (owned != null)
        {
            owned.currentCount++;
            return;
        }
        rune.level = 1;
        rune.currentCount = 1;
        rune.SetData();
        gm.ownedRunes.Add(rune);
    }

    private Rune? PickNormal(GameManager gm, IRandom random)
    {
        if (gm.normalRunes.Count == 0) return null;
        var rune = gm.normalRunes[random.Range(0, gm.normalRunes.Count)];
        AddRuneToInventory(rune);
        return rune;
    }

    private static Rune? Candidate(List<Rune> first, List<Rune> second, int grade, IRandom random)
    {
        if (grade < (int)RuneGrade.Common || grade > (int)RuneGrade.Exotic) return null;
        var pool = Pool(first, (RuneGrade)grade);
        if (pool.Count == 0) pool = Pool(second, (RuneGrade)grade);
        return pool.Count == 0 ? null : pool[random.Range(0, pool.Count)];
    }

    private static List<Rune> Pool(List<Rune> runes, RuneGrade grade)
    {
        var pool = new List<Rune>();
        foreach (var rune in runes)
            if (rune.runeGrade == grade) pool.Add(rune);
        return pool;
    }

    private static Rune? OfGrade(List<Rune> runes, RuneGrade grade) => runes.Find(r => r.runeGrade == grade);
}
