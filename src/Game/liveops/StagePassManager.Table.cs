using K = IdleArcher.Game.PassRewardType;

namespace IdleArcher.Game;

public partial class StagePassManager
{
    private readonly record struct Reward(PassRewardType Kind, int Amount)
    {
        public static implicit operator Reward((PassRewardType Kind, int Amount) r) => new(r.Kind, r.Amount);
    }

    private readonly record struct Milestone(int Stage, int Chapter, Reward EasyFree, Reward EasyPaid, Reward NormalFree, Reward NormalPaid,
        Reward HardFree, Reward HardPaid);

    // Rows 1 to 49 of the three passes (stage 1 chapters 5, 7, 9 and 10, then stages 2 to 10 at chapters 2, 4, 6, 8
    // and 10): the free and paid reward of the easy, normal and hard pass.
    private static readonly Milestone[] Table =
    {
        new(1, 5, (K.Dia, 1000), (K.Dia, 5000), (K.Dia, 1000), (K.Dia, 10000), (K.Dia, 1000), (K.Dia, 20000)),
        new(1, 7, (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 60), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 300), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 600)),
        new(1, 9, (K.Dia, 1000), (K.TicketBundle, 1), (K.DungeonTicketPinball, 1), (K.TicketBundle, 2), (K.DungeonTicketPinball, 1), (K.TicketBundle, 4)),
        new(1, 10, (K.Gold, 1), (K.Gold, 5), (K.Gold, 1), (K.Gold, 5), (K.Gold, 1), (K.Gold, 5)),
        new(2, 2, (K.ExpWater, 10), (K.ExpWater, 100), (K.ExpWater, 10), (K.ExpWater, 200), (K.ExpWater, 10), (K.ExpWater, 400)),
        new(2, 4, (K.Dia, 1000), (K.Dia, 5000), (K.Dia, 1000), (K.Dia, 15000), (K.Dia, 1000), (K.Dia, 30000)),
        new(2, 6, (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 60), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 300), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 600)),
        new(2, 8, (K.Dia, 1000), (K.TicketBundle, 1), (K.DungeonTicketGold, 1), (K.TicketBundle, 2), (K.DungeonTicketGold, 1), (K.TicketBundle, 4)),
        new(2, 10, (K.Dia, 1000), (K.Dia, 7500), (K.Dia, 1000), (K.Dia, 20000), (K.Dia, 1000), (K.Dia, 40000)),
        new(3, 2, (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 60), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 300), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 600)),
        new(3, 4, (K.Dia, 1000), (K.TicketBundle, 1), (K.DungeonTicketDia, 1), (K.TicketBundle, 2), (K.DungeonTicketDia, 1), (K.TicketBundle, 4)),
        new(3, 6, (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 60), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 300), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 600)),
        new(3, 8, (K.Dia, 1000), (K.Dia, 7500), (K.Dia, 1000), (K.Dia, 25000), (K.Dia, 1000), (K.Dia, 50000)),
        new(3, 10, (K.Dia, 1000), (K.Gold, 5), (K.DungeonTicketPinpoint, 1), (K.Gold, 5), (K.DungeonTicketPinpoint, 1), (K.Gold, 5)),
        new(4, 2, (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 60), (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 300), (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 600)),
        new(4, 4, (K.DungeonTicketPinball, 1), (K.TicketBundle, 1), (K.DungeonTicketPinball, 1), (K.TicketBundle, 2), (K.Dia, 1000), (K.TicketBundle, 4)),
        new(4, 6, (K.ExpWater, 10), (K.ExpWater, 100), (K.ExpWater, 10), (K.ExpWater, 200), (K.ExpWater, 10), (K.ExpWater, 400)),
        new(4, 8, (K.Dia, 1000), (K.Dia, 7500), (K.Dia, 1000), (K.Dia, 30000), (K.Dia, 1000), (K.Dia, 60000)),
        new(4, 10, (K.DungeonTicketGold, 1), (K.TicketBundle, 1), (K.DungeonTicketGold, 1), (K.TicketBundle, 2), (K.Dia, 1000), (K.TicketBundle, 4)),
        new(5, 2, (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 60), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 300), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 600)),
        new(5, 4, (K.DungeonTicketDia, 1), (K.TicketBundle, 1), (K.DungeonTicketDia, 1), (K.TicketBundle, 2), (K.Dia, 1000), (K.TicketBundle, 4)),
        new(5, 6, (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 60), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 300), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 600)),
        new(5, 8, (K.Dia, 1000), (K.Dia, 10000), (K.Dia, 1000), (K.Dia, 35000), (K.Dia, 1000), (K.Dia, 70000)),
        new(5, 10, (K.Gold, 3), (K.Gold, 5), (K.Gold, 3), (K.Gold, 5), (K.Gold, 3), (K.Gold, 5)),
        new(6, 2, (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 60), (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 300), (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 600)),
        new(6, 4, (K.DungeonTicketPinpoint, 1), (K.TicketBundle, 1), (K.DungeonTicketPinpoint, 1), (K.TicketBundle, 2), (K.Dia, 1000), (K.TicketBundle, 4)),
        new(6, 6, (K.ExpWater, 10), (K.ExpWater, 100), (K.ExpWater, 10), (K.ExpWater, 200), (K.ExpWater, 10), (K.ExpWater, 400)),
        new(6, 8, (K.Dia, 1000), (K.Dia, 10000), (K.Dia, 1000), (K.Dia, 40000), (K.Dia, 1000), (K.Dia, 80000)),
        new(6, 10, (K.PinballCnt, 100), (K.PinballCnt, 1000), (K.PinballCnt, 100), (K.PinballCnt, 2000), (K.PinballCnt, 100), (K.PinballCnt, 4000)),
        new(7, 2, (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 60), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 600), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 1200)),
        new(7, 4, (K.DungeonTicketPinball, 1), (K.TicketBundle, 1), (K.DungeonTicketPinball, 1), (K.TicketBundle, 2), (K.DungeonTicketPinball, 1), (K.TicketBundle, 4)),
        new(7, 6, (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 60), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 600), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 1200)),
        new(7, 8, (K.Dia, 1000), (K.Dia, 20000), (K.Dia, 1000), (K.Dia, 45000), (K.Dia, 1000), (K.Dia, 90000)),
        new(7, 10, (K.Gold, 3), (K.Gold, 12), (K.Gold, 3), (K.Gold, 12), (K.Gold, 3), (K.Gold, 12)),
        new(8, 2, (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 60), (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 600), (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 1200)),
        new(8, 4, (K.DungeonTicketGold, 1), (K.TicketBundle, 1), (K.DungeonTicketGold, 1), (K.TicketBundle, 4), (K.DungeonTicketGold, 1), (K.TicketBundle, 8)),
        new(8, 6, (K.ExpWater, 10), (K.ExpWater, 100), (K.ExpWater, 10), (K.ExpWater, 200), (K.ExpWater, 10), (K.ExpWater, 400)),
        new(8, 8, (K.Dia, 1000), (K.Dia, 30000), (K.Dia, 1000), (K.Dia, 50000), (K.Dia, 2000), (K.Dia, 100000)),
        new(8, 10, (K.DungeonTicketDia, 1), (K.TicketBundle, 1), (K.DungeonTicketDia, 1), (K.TicketBundle, 6), (K.Dia, 2400), (K.TicketBundle, 12)),
        new(9, 2, (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 60), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 1000), (K.SkillGachaTicket, 10), (K.SkillGachaTicket, 2000)),
        new(9, 4, (K.Dia, 1000), (K.TicketBundle, 4), (K.DungeonTicketPinpoint, 1), (K.TicketBundle, 8), (K.DungeonTicketPinpoint, 1), (K.TicketBundle, 16)),
        new(9, 6, (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 60), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 1000), (K.CompanionGachaTicket, 10), (K.CompanionGachaTicket, 2000)),
        new(9, 8, (K.Dia, 1000), (K.Dia, 40000), (K.Dia, 1000), (K.Dia, 75000), (K.Dia, 3000), (K.Dia, 150000)),
        new(9, 10, (K.Gold, 6), (K.Gold, 24), (K.Gold, 6), (K.Gold, 24), (K.Gold, 6), (K.Gold, 24)),
        new(10, 2, (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 60), (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 1000), (K.RuneGachaTicket, 10), (K.RuneGachaTicket, 2000)),
        new(10, 4, (K.DungeonTicketPinpoint, 1), (K.TicketBundle, 5), (K.DungeonTicketPinpoint, 1), (K.TicketBundle, 10), (K.Dia, 4000), (K.TicketBundle, 20)),
        new(10, 6, (K.ExpWater, 10), (K.ExpWater, 100), (K.ExpWater, 10), (K.ExpWater, 200), (K.ExpWater, 10), (K.ExpWater, 400)),
        new(10, 8, (K.Gold, 12), (K.Gold, 24), (K.Gold, 12), (K.Gold, 24), (K.Gold, 12), (K.Gold, 24)),
        new(10, 10, (K.Dia, 1000), (K.Dia, 50000), (K.Dia, 1000), (K.Dia, 100000), (K.Dia, 5000), (K.Dia, 200000)),
    };
}
