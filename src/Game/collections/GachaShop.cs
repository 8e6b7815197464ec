using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// What the summon page and the result popup sell: prices, payment and the pull of each kind. A pull is paid only
/// when it can find something and the price is there; otherwise nothing happens.
/// </summary>
public static class GachaShop
{
    public const int SmallBatch = 10, LargeBatch = 30;
    public const int SkillPrice10 = 1000, SkillPrice30 = 2700, RunePrice10 = 2000, RunePrice30 = 6000;
    /// <summary>The free tutorial batch.</summary>
    public const int FreeBatch = 30;
    /// <summary>Tutorial stages whose steps make skill and companion pulls free, and the rune box's.</summary>
    public const int SkillTutorialStage = 3, CompanionTutorialStage = 5, RuneTutorialStage = 7;
    /// <summary>The tutorial step a summon reports, and the one the popup's close reports.</summary>
    public const int PullTutorialStep = 3, CloseTutorialStep = 4;
    /// <summary>Most premium rune pulls one press runs.</summary>
    public const int PremiumBatchMax = 30;

    /// <summary>Video placement keys by videos left today (3, 2, 1), per kind; and the pulls each grants.</summary>
    public static readonly string[][] VideoKeys =
    {
        new[] { "8-2", "8-1", "8-0" },
        new[] { "9-2", "9-1", "9-0" },
        new[] { "10-2", "10-1", "10-0" },
    };
    public static readonly int[][] VideoPulls =
    {
        new[] { 120, 60, 30 },
        new[] { 120, 60, 30 },
        new[] { 60, 30, 15 },
    };

    /// <summary>Diamonds for a batch of <paramref name="count"/> (10 or 30) of a kind.</summary>
    public static int DiamondPrice(GachaKind kind, int count) =>
        kind == GachaKind.Rune ? (count >= LargeBatch ? RunePrice30 : RunePrice10) : (count >= LargeBatch ? SkillPrice30 : SkillPrice10);

    public static int Tickets(GameManager gm, GachaKind kind) => kind switch
    {
        GachaKind.Skill => gm.skillGachaTicket,
        GachaKind.Companion => gm.companionGachaTicket,
        _ => gm.runeGachaTicket,
    };

    public static int VideosLeft(GameManager gm, GachaKind kind) => kind switch
    {
        GachaKind.Skill => gm.SkillGachaAdsCnt,
        GachaKind.Companion => gm.CompanionGachaAdsCnt,
        _ => gm.RuneGachaAdsCnt,
    };

    /// <summary>Pulls the next video of the day grants; 0 with none left.</summary>
    public static int NextVideoPulls(GameManager gm, GachaKind kind)
    {
        var left = VideosLeft(gm, kind);
        return left >= 1 && left <= 3 ? VideoPulls[(int)kind][left - 1] : 0;
    }

    /// <summary>The kind's tutorial makes this box's pulls free: a step shown in the stage that teaches it.</summary>
    public static bool TutorialFree(GameManager gm, GachaKind kind) =>
        gm.stageInProgress && (kind == GachaKind.Rune
            ? gm.currentStageIndex == RuneTutorialStage
            : gm.currentStageIndex == SkillTutorialStage || gm.currentStageIndex == CompanionTutorialStage);

    /// <summary>Whether a pull of the kind finds anything.</summary>
    public static bool CanPull(GameManager gm, GachaKind kind) => kind switch
    {
        GachaKind.Skill => SkillGacha.CanPull(gm),
        GachaKind.Companion => gm.companions.Count > 0,
        _ => RuneManager.CanPull(gm, premium: false),
    };

    /// <summary>Runs <paramref name="count"/> pulls of the kind, unpaid.</summary>
    public static void Pull(GameManager gm, GachaKind kind, int count)
    {
        switch (kind)
        {
            case GachaKind.Skill: gm.skillGacha?.PerformGacha(count); break;
            case GachaKind.Companion: gm.companionGacha?.PerformGacha(count); break;
            default: gm.runeGacha?.PerformGacha(count); break;
        }
    }

    /// <summary>A box's diamond batch: free during its tutorial (reporting the step), else paid before the pulls.</summary>
    public static bool BuyWithDiamonds(GameManager gm, GachaKind kind, int count, bool tutorialApplies)
    {
        if (tutorialApplies && FreeTutorialBatch(gm, kind, count)) return true;
        if (!CanPull(gm, kind)) return false;
        var price = DiamondPrice(kind, count);
        if (gm.dia < price) return false;
        gm.dia -= price;
        Pull(gm, kind, count);
        return true;
    }

    /// <summary>A box's ticket batch: free during its tutorial, else one ticket of the kind per pull.</summary>
    public static bool BuyWithTickets(GameManager gm, GachaKind kind, int count, bool tutorialApplies)
    {
        if (tutorialApplies && FreeTutorialBatch(gm, kind, count)) return true;
        if (!CanPull(gm, kind) || Tickets(gm, kind) < count) return false;
        switch (kind)
        {
            case GachaKind.Skill: gm.skillGachaTicket -= count; break;
            case GachaKind.Companion: gm.companionGachaTicket -= count; break;
            default: gm.runeGachaTicket -= count; break;
        }
        Pull(gm, kind, count);
        return true;
    }

    /// <summary>Asks for the kind's next video of the day; its grant pulls.</summary>
    public static void BuyWithVideo(GameManager gm, GachaKind kind)
    {
        var left = VideosLeft(gm, kind);
        if (left < 1 || left > 3 || !CanPull(gm, kind)) return;
        ADSManager.Instance?.AdsReward(VideoKeys[(int)kind][left - 1]);
    }

    /// <summary>The free tutorial button: a batch of 30 and the kind's tutorial step.</summary>
    public static void FreeTutorialPull(GameManager gm, GachaKind kind)
    {
        if (!CanPull(gm, kind)) return;
        Pull(gm, kind, FreeBatch);
        BattleServices.ReportTutorialStep(TutorialStage(kind), PullTutorialStep);
    }

    /// <summary>Premium rune pulls for the premium tickets, at most 30 a press; the tickets are taken after the batch.</summary>
    public static void BuyPremiumRunes(GameManager gm)
    {
        var count = Math.Min(gm.runeMileageGachaTicket, PremiumBatchMax);
        if (count <= 0 || !RuneManager.CanPull(gm, premium: true)) return;
        gm.runeGacha?.PerformGachaPremium(count);
        gm.runeMileageGachaTicket -= count;
    }

    /// <summary>A summon video's grant: one video of the kind fewer today, then its pulls; none left pays nothing.</summary>
    public static void GrantVideo(GameManager gm, GachaKind kind, int pulls)
    {
        if (VideosLeft(gm, kind) <= 0)
        {
            Debug.LogWarning($"No {kind} summon video left today; nothing pulled.");
            return;
        }
        switch (kind)
        {
            case GachaKind.Skill: gm.SkillGachaAdsCnt = Math.Max(0, gm.SkillGachaAdsCnt - 1); break;
            case GachaKind.Companion: gm.CompanionGachaAdsCnt = Math.Max(0, gm.CompanionGachaAdsCnt - 1); break;
            default: gm.RuneGachaAdsCnt = Math.Max(0, gm.RuneGachaAdsCnt - 1); break;
        }
        Pull(gm, kind, pulls);
    }

    /// <summary>Makes every summon placement pay its pulls.</summary>
    public static void RegisterVideos(GameManager gm)
    {
        for (var kind = 0; kind < VideoKeys.Length; kind++)
            for (var i = 0; i < VideoKeys[kind].Length; i++)
            {
                var (k, pulls) = ((GachaKind)kind, VideoPulls[kind][i]);
                gm.SetVideoReward(VideoKeys[kind][i], () => GrantVideo(gm, k, pulls));
            }
    }

    private static int TutorialStage(GachaKind kind) => kind switch
    {
        GachaKind.Skill => SkillTutorialStage,
        GachaKind.Companion => CompanionTutorialStage,
        _ => RuneTutorialStage,
    };

    private static bool FreeTutorialBatch(GameManager gm, GachaKind kind, int count)
    {
        if (!TutorialFree(gm, kind) || !CanPull(gm, kind)) return false;
        Pull(gm, kind, count);
        BattleServices.ReportTutorialStep(TutorialStage(kind), PullTutorialStep);
        return true;
    }
}
