/*
 * Checks the values just copied from a save record and pulls those out of range back to the
 * nearest allowed one. ClampLoadedValues runs four groups of checks, which do not depend on each
 * other, on the live fields, not on the record. Each check passes the value and its field name to
 * a small helper that returns the value to store and logs a warning only when it changed.
 * ApplyRecordOverState calls it after the last copy step and before the managers read the store.
 */
using System.Numerics;
using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

// A save edited by hand or damaged on disk can hold values no play reaches; each is brought back into range at load,
// with a line naming the field, so it can neither soft-lock the ladder nor break what reads the store.
public partial class GameManager
{
    /// <summary>Brings every applied value that no play can produce back into its range.</summary>
    private void ClampLoadedValues()
    {
        ClampLadder();
        ClampCurrencies();
        ClampCounts();
        ClampTimes();
    }

    private void ClampLadder()
    {
        // The enum can hold a number with no named member after a load. Anything above Doom3
        // becomes Doom3 and anything below Easy becomes Easy.
        const DifficultyType last = DifficultyType.Doom3;
        if (difficulty < DifficultyType.Easy || difficulty > last)
        {
            var fitted = difficulty < DifficultyType.Easy ? DifficultyType.Easy : last;
            // The old value is logged as a number because it may have no name in the enum, while
            // the fitted one always has.
            ReportClamp(nameof(difficulty), ((int)difficulty).ToString(CultureInfo.InvariantCulture), fitted.ToString());
            difficulty = fitted;
        }
        stage = Within(stage, 1, StageManager.LastStage, nameof(stage));
        chapter = Within(chapter, 1, StageManager.LastChapter, nameof(chapter));
        // Unlike stage and chapter, step counts from 0: a saved 5 loads as 4, and 0 is valid.
        step = Within(step, 0, 4, nameof(step));
        currentStageIndex = NotNegative(currentStageIndex, nameof(currentStageIndex));
        currentStepIndex = NotNegative(currentStepIndex, nameof(currentStepIndex));
        // The current stages have just been set from the limits, so a saved limit of 0 shows up in
        // both fields: each is raised to 1 and each logs its own warning.
        dungeonStagePinball = AtLeastOne(dungeonStagePinball, nameof(dungeonStagePinball));
        dungeonStageGold = AtLeastOne(dungeonStageGold, nameof(dungeonStageGold));
        dungeonStageDia = AtLeastOne(dungeonStageDia, nameof(dungeonStageDia));
        dungeonStagePinpoint = AtLeastOne(dungeonStagePinpoint, nameof(dungeonStagePinpoint));
        dungeonStageLimitPinball = AtLeastOne(dungeonStageLimitPinball, nameof(dungeonStageLimitPinball));
        dungeonStageLimitGold = AtLeastOne(dungeonStageLimitGold, nameof(dungeonStageLimitGold));
        dungeonStageLimitDia = AtLeastOne(dungeonStageLimitDia, nameof(dungeonStageLimitDia));
        dungeonStageLimitPinpoint = AtLeastOne(dungeonStageLimitPinpoint, nameof(dungeonStageLimitPinpoint));
    }

    /// <summary>
    /// Only the lower bound matters here: a negative balance becomes 0, and a large finite one is
    /// left alone. The overload is chosen by the field's type, so BigInteger amounts are checked
    /// without being narrowed.
    /// </summary>
    private void ClampCurrencies()
    {
        gold = NotNegative(gold, nameof(gold));
        PinballCnt = NotNegative(PinballCnt, nameof(PinballCnt));
        pinballPoint = NotNegative(pinballPoint, nameof(pinballPoint));
        dia = NotNegative(dia, nameof(dia));
        masterPoint = NotNegative(masterPoint, nameof(masterPoint));
        skinExpWater = NotNegative(skinExpWater, nameof(skinExpWater));
        gachaMileage = NotNegative(gachaMileage, nameof(gachaMileage));
        highBallCnt = NotNegative(highBallCnt, nameof(highBallCnt));
        dungeonTicketPinball = NotNegative(dungeonTicketPinball, nameof(dungeonTicketPinball));
        dungeonTicketGold = NotNegative(dungeonTicketGold, nameof(dungeonTicketGold));
        dungeonTicketDia = NotNegative(dungeonTicketDia, nameof(dungeonTicketDia));
        dungeonTicketPinpoint = NotNegative(dungeonTicketPinpoint, nameof(dungeonTicketPinpoint));
        skillGachaTicket = NotNegative(skillGachaTicket, nameof(skillGachaTicket));
        companionGachaTicket = NotNegative(companionGachaTicket, nameof(companionGachaTicket));
        runeGachaTicket = NotNegative(runeGachaTicket, nameof(runeGachaTicket));
        runeMileageGachaTicket = NotNegative(runeMileageGachaTicket, nameof(runeMileageGachaTicket));
        tileItemBomb = NotNegative(tileItemBomb, nameof(tileItemBomb));
        tileItemRainbow = NotNegative(tileItemRainbow, nameof(tileItemRainbow));
    }

    /// <summary>
    /// Two floors are in use: upgrade levels start at 1, while counters, experience and quest
    /// progress may be 0. A saved level of 0 therefore loads as 1, but a counter of 0 passes
    /// without a warning.
    /// </summary>
    private void ClampCounts()
    {
        attackPowerLevel = AtLeastOne(attackPowerLevel, nameof(attackPowerLevel));
        healthLevel = AtLeastOne(healthLevel, nameof(healthLevel));
        healthRegenLevel = AtLeastOne(healthRegenLevel, nameof(healthRegenLevel));
        attackSpeedLevel = AtLeastOne(attackSpeedLevel, nameof(attackSpeedLevel));
        criticalDamageLevel = AtLeastOne(criticalDamageLevel, nameof(criticalDamageLevel));
        criticalChanceLevel = AtLeastOne(criticalChanceLevel, nameof(criticalChanceLevel));
        multiShotChanceLevel = AtLeastOne(multiShotChanceLevel, nameof(multiShotChanceLevel));
        tripleShotChanceLevel = AtLeastOne(tripleShotChanceLevel, nameof(tripleShotChanceLevel));
        tileTouchCnt = NotNegative(tileTouchCnt, nameof(tileTouchCnt));
        spinCnt = NotNegative(spinCnt, nameof(spinCnt));
        SkillGachaAdsCnt = NotNegative(SkillGachaAdsCnt, nameof(SkillGachaAdsCnt));
        CompanionGachaAdsCnt = NotNegative(CompanionGachaAdsCnt, nameof(CompanionGachaAdsCnt));
        RuneGachaAdsCnt = NotNegative(RuneGachaAdsCnt, nameof(RuneGachaAdsCnt));
        equipmentExperience = NotNegative(equipmentExperience, nameof(equipmentExperience));
        skillExperience = NotNegative(skillExperience, nameof(skillExperience));
        companionExperience = NotNegative(companionExperience, nameof(companionExperience));
        currentQuestProgress = NotNegative(currentQuestProgress, nameof(currentQuestProgress));
        // Every element is checked separately but reported under the array's name, so the warning
        // does not tell which index was wrong.
        for (var i = 0; i < dailyAdsRewardCnt.Length; i++)
            dailyAdsRewardCnt[i] = NotNegative(dailyAdsRewardCnt[i], nameof(dailyAdsRewardCnt));
    }

    private void ClampTimes()
    {
        playTime = NotNegative(playTime, nameof(playTime));
        // A hero that cannot walk never reaches the next fight: the new-game speed stands in.
        if (!(movingSpeed > 0f && float.IsFinite(movingSpeed)))
        {
            // Zero, negative, NaN and infinite speeds all end here. NotNegative would not do for
            // this field, since it lets 0 through and turns the others into 0.
            ReportClamp(nameof(movingSpeed), movingSpeed.ToString(CultureInfo.InvariantCulture), NewGameMovingSpeed.ToString(CultureInfo.InvariantCulture));
            movingSpeed = NewGameMovingSpeed;
        }
        evasion = NotNegative(evasion, nameof(evasion));
        lifesteal = NotNegative(lifesteal, nameof(lifesteal));
        skillCooldown = NotNegative(skillCooldown, nameof(skillCooldown));
        tileTouchCoolTime = NotNegative(tileTouchCoolTime, nameof(tileTouchCoolTime));
        spinCoolTime = NotNegative(spinCoolTime, nameof(spinCoolTime));
        inapp6001PackTime = NotNegative(inapp6001PackTime, nameof(inapp6001PackTime));
        inapp6002PackTime = NotNegative(inapp6002PackTime, nameof(inapp6002PackTime));
        inapp6003PackTime = NotNegative(inapp6003PackTime, nameof(inapp6003PackTime));
        inapp6004PackTime = NotNegative(inapp6004PackTime, nameof(inapp6004PackTime));
        inapp5007PackTime = NotNegative(inapp5007PackTime, nameof(inapp5007PackTime));
        inapp5008PackTime = NotNegative(inapp5008PackTime, nameof(inapp5008PackTime));
        for (var i = 0; i < buffTime.Length; i++) buffTime[i] = NotNegative(buffTime[i], nameof(buffTime));
        for (var i = 0; i < dailyAdsCoolTime.Length; i++)
            dailyAdsCoolTime[i] = NotNegative(dailyAdsCoolTime[i], nameof(dailyAdsCoolTime));
    }

    /// <summary>
    /// Both bounds are allowed values. With bounds 1 and int.MaxValue, 0 gives 1 and logs, while 7
    /// comes back unchanged and silently. Math.Clamp throws when min exceeds max, so callers must
    /// pass them in order.
    /// </summary>
    private static int Within(int value, int min, int max, string field)
    {
        var fitted = Math.Clamp(value, min, max);
        if (fitted != value) ReportClamp(field, value.ToString(CultureInfo.InvariantCulture), fitted.ToString(CultureInfo.InvariantCulture));
        return fitted;
    }

    /// <summary>A number not finite (NaN, or a value too large for a float) reads as <paramref name="min"/>.</summary>
    private static float Within(float value, float min, float max, string field)
    {
        // The finite test has to come first, because Math.Clamp hands NaN back unchanged. Positive
        // infinity also becomes min, not max: an infinite playTime loads as 0.
        var fitted = float.IsFinite(value) ? Math.Clamp(value, min, max) : min;
        if (!fitted.Equals(value)) ReportClamp(field, value.ToString(CultureInfo.InvariantCulture), fitted.ToString(CultureInfo.InvariantCulture));
        return fitted;
    }

    /// <summary>
    /// With int.MaxValue as the upper bound, only the lower one can ever act.
    /// </summary>
    private static int NotNegative(int value, string field) => Within(value, 0, int.MaxValue, field);

    private static int AtLeastOne(int value, string field) => Within(value, 1, int.MaxValue, field);

    private static float NotNegative(float value, string field) => Within(value, 0f, float.MaxValue, field);

    /// <summary>
    /// A BigInteger has no largest value to clamp against, so only the sign is tested. Zero has
    /// sign 0 and passes unchanged.
    /// </summary>
    private static BigInteger NotNegative(BigInteger value, string field)
    {
        if (value.Sign >= 0) return value;
        ReportClamp(field, value.ToString(CultureInfo.InvariantCulture), "0");
        return BigInteger.Zero;
    }

    /// <summary>
    /// Only writes the warning; storing the corrected value is left to the caller. A saved gold of
    /// -5 is reported as held -5 and loaded as 0.
    /// </summary>
    private static void ReportClamp(string field, string saved, string loaded) =>
        Debug.LogWarning($"Save field {field} held {saved}, out of range: loaded as {loaded}.");
}
