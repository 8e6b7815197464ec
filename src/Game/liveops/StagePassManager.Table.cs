/*
 * Holds the stage passes' rewards as plain data, which LoadStagePass walks from top to bottom.
 * Each entry yields three rows, one for each of the easy, normal and hard passes, and each row
 * gets a fresh claim record. A row's id is its index in Table plus one, so position is identity:
 * inserting, removing or reordering entries changes which reward a claim record with a given id
 * stands for, because FindClaim matches by id alone. The entries run in ascending stage and
 * chapter order, and their number matches RowsPerPass. The static using lets entries name reward
 * kinds bare, as in Dia or Gold.
 */
using static IdleArcher.Game.PassRewardType;

namespace IdleArcher.Game;

public partial class StagePassManager
{
    /// <summary>
    /// Pairs a reward kind with its amount so that a table entry can carry six of them compactly.
    /// It stays private to the manager: LoadStagePass takes it apart again and passes Kind and
    /// Amount as separate arguments, which AddRow stores in the row's passRewardType and rewardCnt
    /// fields. The amount travels unchanged, so (Gold, 5) becomes a rewardCnt of 5, and neither the
    /// pair nor the load checks its range.
    /// </summary>
    private readonly record struct Reward(PassRewardType Kind, int Amount)
    {
        /// <summary>
        /// Lets a bare tuple stand where a Reward is expected, which is what keeps the table
        /// entries short: the compiler turns (Dia, 1000) into new Reward(Dia, 1000) for each reward
        /// argument of Milestone. Without this conversion the tuples in Table would not compile. It
        /// copies the two values in order and checks neither.
        /// </summary>
        public static implicit operator Reward((PassRewardType Kind, int Amount) r) => new(r.Kind, r.Amount);
    }

    /// <summary>
    /// One position shared by the three passes, with a free and a paid reward for each. Arguments
    /// are positional and all six rewards have the same type, so swapping two still compiles but
    /// pays the wrong pass or column; keep free before paid, and easy, normal, hard. Free rewards
    /// go with rewardSts1, paid ones with rewardSts2. IsReached is strict and compares difficulty
    /// first: for entry (1, 5) the easy row is not reached on Easy at stage 1 chapter 5, is reached
    /// at chapter 6, and stays reached on Normal, where the normal row of the same entry again
    /// needs chapter 6.
    /// </summary>
    private readonly record struct Milestone(int Stage, int Chapter, Reward EasyFree, Reward EasyPaid, Reward NormalFree, Reward NormalPaid,
        Reward HardFree, Reward HardPaid);

    // Rows 1 to 49 of the three passes (stage 1 chapters 5, 7, 9 and 10, then stages 2 to 10 at chapters 2, 4, 6, 8
    // and 10): the free and paid reward of the easy, normal and hard pass.
    private static readonly Milestone[] Table =
    {
        new(1, 5, (Dia, 1000), (Dia, 5000), (Dia, 1000), (Dia, 10000), (Dia, 1000), (Dia, 20000)),
        new(1, 7, (SkillGachaTicket, 10), (SkillGachaTicket, 60), (SkillGachaTicket, 10), (SkillGachaTicket, 300), (SkillGachaTicket, 10), (SkillGachaTicket, 600)),
        new(1, 9, (Dia, 1000), (TicketBundle, 1), (DungeonTicketPinball, 1), (TicketBundle, 2), (DungeonTicketPinball, 1), (TicketBundle, 4)),
        new(1, 10, (Gold, 1), (Gold, 5), (Gold, 1), (Gold, 5), (Gold, 1), (Gold, 5)),
        new(2, 2, (ExpWater, 10), (ExpWater, 100), (ExpWater, 10), (ExpWater, 200), (ExpWater, 10), (ExpWater, 400)),
        new(2, 4, (Dia, 1000), (Dia, 5000), (Dia, 1000), (Dia, 15000), (Dia, 1000), (Dia, 30000)),
        new(2, 6, (CompanionGachaTicket, 10), (CompanionGachaTicket, 60), (CompanionGachaTicket, 10), (CompanionGachaTicket, 300), (CompanionGachaTicket, 10), (CompanionGachaTicket, 600)),
        new(2, 8, (Dia, 1000), (TicketBundle, 1), (DungeonTicketGold, 1), (TicketBundle, 2), (DungeonTicketGold, 1), (TicketBundle, 4)),
        new(2, 10, (Dia, 1000), (Dia, 7500), (Dia, 1000), (Dia, 20000), (Dia, 1000), (Dia, 40000)),
        new(3, 2, (SkillGachaTicket, 10), (SkillGachaTicket, 60), (SkillGachaTicket, 10), (SkillGachaTicket, 300), (SkillGachaTicket, 10), (SkillGachaTicket, 600)),
        new(3, 4, (Dia, 1000), (TicketBundle, 1), (DungeonTicketDia, 1), (TicketBundle, 2), (DungeonTicketDia, 1), (TicketBundle, 4)),
        new(3, 6, (CompanionGachaTicket, 10), (CompanionGachaTicket, 60), (CompanionGachaTicket, 10), (CompanionGachaTicket, 300), (CompanionGachaTicket, 10), (CompanionGachaTicket, 600)),
        new(3, 8, (Dia, 1000), (Dia, 7500), (Dia, 1000), (Dia, 25000), (Dia, 1000), (Dia, 50000)),
        new(3, 10, (Dia, 1000), (Gold, 5), (DungeonTicketPinpoint, 1), (Gold, 5), (DungeonTicketPinpoint, 1), (Gold, 5)),
        new(4, 2, (RuneGachaTicket, 10), (RuneGachaTicket, 60), (RuneGachaTicket, 10), (RuneGachaTicket, 300), (RuneGachaTicket, 10), (RuneGachaTicket, 600)),
        new(4, 4, (DungeonTicketPinball, 1), (TicketBundle, 1), (DungeonTicketPinball, 1), (TicketBundle, 2), (Dia, 1000), (TicketBundle, 4)),
        new(4, 6, (ExpWater, 10), (ExpWater, 100), (ExpWater, 10), (ExpWater, 200), (ExpWater, 10), (ExpWater, 400)),
        new(4, 8, (Dia, 1000), (Dia, 7500), (Dia, 1000), (Dia, 30000), (Dia, 1000), (Dia, 60000)),
        new(4, 10, (DungeonTicketGold, 1), (TicketBundle, 1), (DungeonTicketGold, 1), (TicketBundle, 2), (Dia, 1000), (TicketBundle, 4)),
        new(5, 2, (SkillGachaTicket, 10), (SkillGachaTicket, 60), (SkillGachaTicket, 10), (SkillGachaTicket, 300), (SkillGachaTicket, 10), (SkillGachaTicket, 600)),
        new(5, 4, (DungeonTicketDia, 1), (TicketBundle, 1), (DungeonTicketDia, 1), (TicketBundle, 2), (Dia, 1000), (TicketBundle, 4)),
        new(5, 6, (CompanionGachaTicket, 10), (CompanionGachaTicket, 60), (CompanionGachaTicket, 10), (CompanionGachaTicket, 300), (CompanionGachaTicket, 10), (CompanionGachaTicket, 600)),
        new(5, 8, (Dia, 1000), (Dia, 10000), (Dia, 1000), (Dia, 35000), (Dia, 1000), (Dia, 70000)),
        new(5, 10, (Gold, 3), (Gold, 5), (Gold, 3), (Gold, 5), (Gold, 3), (Gold, 5)),
        new(6, 2, (RuneGachaTicket, 10), (RuneGachaTicket, 60), (RuneGachaTicket, 10), (RuneGachaTicket, 300), (RuneGachaTicket, 10), (RuneGachaTicket, 600)),
        new(6, 4, (DungeonTicketPinpoint, 1), (TicketBundle, 1), (DungeonTicketPinpoint, 1), (TicketBundle, 2), (Dia, 1000), (TicketBundle, 4)),
        new(6, 6, (ExpWater, 10), (ExpWater, 100), (ExpWater, 10), (ExpWater, 200), (ExpWater, 10), (ExpWater, 400)),
        new(6, 8, (Dia, 1000), (Dia, 10000), (Dia, 1000), (Dia, 40000), (Dia, 1000), (Dia, 80000)),
        new(6, 10, (PinballCnt, 100), (PinballCnt, 1000), (PinballCnt, 100), (PinballCnt, 2000), (PinballCnt, 100), (PinballCnt, 4000)),
        new(7, 2, (SkillGachaTicket, 10), (SkillGachaTicket, 60), (SkillGachaTicket, 10), (SkillGachaTicket, 600), (SkillGachaTicket, 10), (SkillGachaTicket, 1200)),
        new(7, 4, (DungeonTicketPinball, 1), (TicketBundle, 1), (DungeonTicketPinball, 1), (TicketBundle, 2), (DungeonTicketPinball, 1), (TicketBundle, 4)),
        new(7, 6, (CompanionGachaTicket, 10), (CompanionGachaTicket, 60), (CompanionGachaTicket, 10), (CompanionGachaTicket, 600), (CompanionGachaTicket, 10), (CompanionGachaTicket, 1200)),
        new(7, 8, (Dia, 1000), (Dia, 20000), (Dia, 1000), (Dia, 45000), (Dia, 1000), (Dia, 90000)),
        new(7, 10, (Gold, 3), (Gold, 12), (Gold, 3), (Gold, 12), (Gold, 3), (Gold, 12)),
        new(8, 2, (RuneGachaTicket, 10), (RuneGachaTicket, 60), (RuneGachaTicket, 10), (RuneGachaTicket, 600), (RuneGachaTicket, 10), (RuneGachaTicket, 1200)),
        new(8, 4, (DungeonTicketGold, 1), (TicketBundle, 1), (DungeonTicketGold, 1), (TicketBundle, 4), (DungeonTicketGold, 1), (TicketBundle, 8)),
        new(8, 6, (ExpWater, 10), (ExpWater, 100), (ExpWater, 10), (ExpWater, 200), (ExpWater, 10), (ExpWater, 400)),
        new(8, 8, (Dia, 1000), (Dia, 30000), (Dia, 1000), (Dia, 50000), (Dia, 2000), (Dia, 100000)),
        new(8, 10, (DungeonTicketDia, 1), (TicketBundle, 1), (DungeonTicketDia, 1), (TicketBundle, 6), (Dia, 2400), (TicketBundle, 12)),
        new(9, 2, (SkillGachaTicket, 10), (SkillGachaTicket, 60), (SkillGachaTicket, 10), (SkillGachaTicket, 1000), (SkillGachaTicket, 10), (SkillGachaTicket, 2000)),
        new(9, 4, (Dia, 1000), (TicketBundle, 4), (DungeonTicketPinpoint, 1), (TicketBundle, 8), (DungeonTicketPinpoint, 1), (TicketBundle, 16)),
        new(9, 6, (CompanionGachaTicket, 10), (CompanionGachaTicket, 60), (CompanionGachaTicket, 10), (CompanionGachaTicket, 1000), (CompanionGachaTicket, 10), (CompanionGachaTicket, 2000)),
        new(9, 8, (Dia, 1000), (Dia, 40000), (Dia, 1000), (Dia, 75000), (Dia, 3000), (Dia, 150000)),
        new(9, 10, (Gold, 6), (Gold, 24), (Gold, 6), (Gold, 24), (Gold, 6), (Gold, 24)),
        new(10, 2, (RuneGachaTicket, 10), (RuneGachaTicket, 60), (RuneGachaTicket, 10), (RuneGachaTicket, 1000), (RuneGachaTicket, 10), (RuneGachaTicket, 2000)),
        new(10, 4, (DungeonTicketPinpoint, 1), (TicketBundle, 5), (DungeonTicketPinpoint, 1), (TicketBundle, 10), (Dia, 4000), (TicketBundle, 20)),
        new(10, 6, (ExpWater, 10), (ExpWater, 100), (ExpWater, 10), (ExpWater, 200), (ExpWater, 10), (ExpWater, 400)),
        new(10, 8, (Gold, 12), (Gold, 24), (Gold, 12), (Gold, 24), (Gold, 12), (Gold, 24)),
        new(10, 10, (Dia, 1000), (Dia, 50000), (Dia, 1000), (Dia, 100000), (Dia, 5000), (Dia, 200000)),
    };
}
