namespace IdleArcher.Game;

/// <summary>The one payout of a reward kind, shared by main quests, daily quests and attendance.</summary>
public static class RewardGrant
{
    /// <summary>
    /// Adds <paramref name="amount"/> of <paramref name="kind"/> to the player's store: a bundle gives each of the four
    /// dungeon keys, a skin reward owns the skin whose id is the amount (an unknown id is logged, nothing owned).
    /// </summary>
    public static void Pay(GameManager gm, RewardType kind, int amount)
    {
        switch (kind)
        {
            case RewardType.Dia: gm.dia += amount; break;
            case RewardType.PinballCnt: gm.PinballCnt += amount; break;
            case RewardType.SkillGachaTicket: gm.skillGachaTicket += amount; break;
            case RewardType.CompanionGachaTicket: gm.companionGachaTicket += amount; break;
            case RewardType.RuneGachaTicket: gm.runeGachaTicket += amount; break;
            case RewardType.DungeonTicketPinball: gm.dungeonTicketPinball += amount; break;
            case RewardType.DungeonTicketGold: gm.dungeonTicketGold += amount; break;
            case RewardType.DungeonTicketDia: gm.dungeonTicketDia += amount; break;
            case RewardType.DungeonTicketPinpoint: gm.dungeonTicketPinpoint += amount; break;
            case RewardType.PinballPoint: gm.pinballPoint += amount; break;
            case RewardType.TicketBundle:
                gm.dungeonTicketPinball += amount;
                gm.dungeonTicketGold += amount;
                gm.dungeonTicketDia += amount;
                gm.dungeonTicketPinpoint += amount;
                break;
            case RewardType.Skin: OwnSkin(gm, amount); break;
        }
    }

    private static void OwnSkin(GameManager gm, int id)
    {
        foreach (var skin in gm.skinData)
        {
            if (skin.playerSkin.id != id) continue;
            skin.playerSkin.owned = true;
            return;
        }
        Engine.Debug.LogWarning("Reward names skin " + id + ", which no skin has; nothing owned.");
    }

    /// <summary>The currencies that quest and attendance rewards pay, for the run summary.</summary>
    public static Dictionary<string, object?> WalletSummary(GameManager gm) => new()
    {
        ["balls"] = gm.PinballCnt.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["pinballPoints"] = gm.pinballPoint.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["skillTickets"] = gm.skillGachaTicket,
        ["companionTickets"] = gm.companionGachaTicket,
        ["runeTickets"] = gm.runeGachaTicket,
        ["dungeonKeys"] = new[] { gm.dungeonTicketPinball, gm.dungeonTicketGold, gm.dungeonTicketDia, gm.dungeonTicketPinpoint },
        ["skinExpWater"] = gm.skinExpWater,
    };
}
