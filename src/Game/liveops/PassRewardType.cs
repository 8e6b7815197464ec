/*
 * Fixes a number for each stage-pass reward, because PassRewardPopup.SetPage casts a plain int to
 * this type.
 */
namespace IdleArcher.Game;

/// <summary>Reward kinds of the stage pass.</summary>
public enum PassRewardType
{
    Dia = 0, PinballCnt = 1, SkillGachaTicket = 2, CompanionGachaTicket = 3, RuneGachaTicket = 4, DungeonTicketPinball = 5,
    DungeonTicketGold = 6, DungeonTicketDia = 7, DungeonTicketPinpoint = 8, PinballPoint = 9, TicketBundle = 10, Gold = 11, ExpWater = 12,
}
