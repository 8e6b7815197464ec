namespace IdleArcher.Game;

/// <summary>A band of the weekly board's reward chart: ranks <see cref="from"/> to <see cref="to"/> are paid <see cref="dia"/> diamonds.</summary>
public sealed class RankReward
{
    public int from;
    public int to;
    public int dia;

    public RankReward Checked()
    {
        if (from < 1 || to < from) throw new InvalidDataException($"ranks {from}-{to} are no band");
        if (dia <= 0) throw new InvalidDataException($"a reward of {dia} diamonds");
        return this;
    }

    /// <summary>The diamonds of <paramref name="rank"/>; 0 outside the chart.</summary>
    public static int For(IReadOnlyList<RankReward> chart, int rank)
    {
        foreach (var band in chart)
            if (rank >= band.from && rank <= band.to) return band.dia;
        return 0;
    }
}
