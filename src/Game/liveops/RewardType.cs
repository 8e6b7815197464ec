namespace IdleArcher.Game;

/// <summary>Reward kinds of main quests, daily quests and attendance; tables name them by member name.</summary>
public enum RewardType
{
    Dia = 0, PinballCnt = 1, SkillGachaTicket = 2, CompanionGachaTicket = 3, RuneGachaTicket = 4, DungeonTicketPinball = 5,
    DungeonTicketGold = 6, DungeonTicketDia = 7, DungeonTicketPinpoint = 8, PinballPoint = 9, TicketBundle = 10, Skin = 11,
}
