using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    public const string BuffVideoPrefix = "0-";
    public const string AdBoxVideoPrefix = "7-";
    /// <summary>An hour of gold at the current stage, as the stage pass counts it: this many enemies' pay.</summary>
    public const int AdBoxGoldPerHour = 1000;

    public DailyAdsRewardPopup? dailyAdsRewardPopup;

    /// <summary>The ad buffs' and the daily ad boxes' placements.</summary>
    private void AddAdRewards(Dictionary<string, Action> table)
    {
        for (var i = 0; i < buffSts.Length; i++)
        {
            var buff = i;
            table[BuffVideoPrefix + i] = () => StartBuff(buff);
        }
        for (var i = 0; i < DailyAdBoxes; i++)
        {
            var box = i;
            table[AdBoxVideoPrefix + i] = () => AdBoxReward(box);
        }
    }

    /// <summary>Buff <paramref name="i"/> runs a full 1200 s from now (a running one starts over, it does not add).</summary>
    public void StartBuff(int i)
    {
        if (i < 0 || i >= buffSts.Length || i >= buffTime.Length) return;
        buffTime[i] = BuffRunSeconds;
        buffSts[i] = true;
        player?.CalculateFinalStats();
    }

    /// <summary>
    /// One view of daily ad box <paramref name="box"/>: a view fewer today, the box's item, and its cool-down. A box with no views
    /// left pays nothing; box 0 without an enemy row for the current stage takes nothing either.
    /// </summary>
    public void AdBoxReward(int box)
    {
        if (box < 0 || box >= dailyAdsRewardCnt.Length || box >= dailyAdsReward.Length) return;
        if (dailyAdsRewardCnt[box] <= 0)
        {
            Debug.LogWarning($"Daily ad box {box} has no views left today; nothing granted.");
            return;
        }
        var amount = dailyAdsReward[box];
        string shown;
        if (box == 0)
        {
            var row = EnemyManager.Instance?.GetEnemyData(difficulty, stage, chapter);
            if (row == null)
            {
                Debug.LogWarning($"Daily ad box 0: no enemy row for {difficulty} {stage}-{chapter}; nothing granted.");
                return;
            }
            var paid = row.goldReward * AdBoxGoldPerHour * amount;
            gold += paid;
            shown = GetCoinText(paid);
        }
        else
        {
            AddAdBoxItem(box, amount);
            shown = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        dailyAdsRewardCnt[box]--;
        // The cool-down starts with the grant, so a video closed early or not shown costs nothing.
        if (box < dailyAdsCoolTime.Length && box < dailyAdsCoolMaxTime.Length) dailyAdsCoolTime[box] = dailyAdsCoolMaxTime[box];
        dailyAdsRewardPopup?.Show(box, shown, firstGrant: false);
    }

    private void AddAdBoxItem(int box, int amount)
    {
        switch (box)
        {
            case 1: dia += amount; break;
            case 2: pinballPoint += new BigInteger(amount); break;
            case 3: skillGachaTicket += amount; break;
            case 4: companionGachaTicket += amount; break;
            case 5: runeGachaTicket += amount; break;
            case 6: dungeonTicketPinball += amount; break;
            case 7: dungeonTicketGold += amount; break;
            case 8: dungeonTicketDia += amount; break;
            case 9: dungeonTicketPinpoint += amount; break;
            case 10: tileTouchCnt += amount; break;
            case 11: tileItemRainbow += amount; break;
            case 12: tileItemBomb += amount; break;
            default: skinExpWater += amount; break;
        }
    }
}
