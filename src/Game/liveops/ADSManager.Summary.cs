namespace IdleArcher.Game;

public partial class ADSManager
{
    /// <summary>Videos paid this run, the request on its way, refusals, and the three ad buffs, for the run summary.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var ads = Instance;
        var buffs = new List<Dictionary<string, object?>>(gm.buffSts.Length);
        for (var i = 0; i < gm.buffSts.Length; i++)
            buffs.Add(new Dictionary<string, object?>
            {
                ["running"] = gm.buffSts[i], ["time"] = MathF.Round(gm.buffTime[i], 2), ["level"] = gm.buffLevel[i],
                ["exp"] = gm.buffExp[i], ["value"] = gm.buffValue[i], ["first"] = gm.buffFirst[i],
            });
        return new Dictionary<string, object?>
        {
            ["views"] = gm.adsViewsCnt,
            ["pending"] = ads?.PendingKey,
            ["refused"] = ads?.refused ?? 0,
            ["buffs"] = buffs,
        };
    }
}
