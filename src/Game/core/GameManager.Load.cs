/*
 * Loads the saved game and lays it over the freshly built new-game state. LoadDataAsync reads the
 * record, and ApplySafely applies it inside a catch that falls back to a new game.
 * ApplyRecordOverState runs the copy steps in a fixed order, then the range clamps, then the
 * managers that read the result; a cloud load enters at that method directly. Catalogue rows are
 * matched by key and updated in place, and for several catalogues the saved rows without a match
 * go into carriedRows. When the save can neither be read nor moved aside, savesBlocked is set.
 */
using System.Numerics;
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>Saved rows of the keyed catalogues that this run's catalogue lacks; set by the load, written by every save.</summary>
    public CarriedRows carriedRows = new();

    /// <summary>
    /// Reads the local save and applies it over the new game. Only when there is no save at all (neither the file
    /// nor its backup) is the preference store cleared (keys written earlier in this run survive). An unusable file
    /// is kept aside by the save file, which falls back to the backup; when neither is usable the new game stands.
    /// </summary>
    public void LoadDataAsync()
    {
        // Nothing here is awaited: despite the name, the read and the whole apply are finished
        // when the method returns.
        StartupTrace.Note(nameof(LoadDataAsync));
        var saves = Runtime.Current.Saves;
        SaveLoad<PlayerData> read;
        try { read = saves.LoadRecord<PlayerData>(PlayerDataKey); }
        catch (SaveFileException e)
        {
            // The save could be neither read nor moved aside: any write would replace what may still hold the game.
            savesBlocked = true;
            Debug.LogError(e.Message + "; saving is off for this run.");
            return;
        }
        switch (read.Status)
        {
            case SaveStatus.NoSave:
                StartWithoutSave();
                return;
            // The bad files have already been kept aside here, so savesBlocked stays unset, unlike
            // in the catch above, and the new game can be saved normally.
            case SaveStatus.Unusable:
                Debug.LogError($"Save file could not be read; starting a new game. Kept aside: {string.Join(", ", read.SetAside)}");
                return;
        }
        // Only a status other than the two handled above gets here, which is why the record is
        // taken as present.
        playerData = read.Record!;
        Debug.Log(JsonSerializer.Serialize(playerData, EngineJson.Options));
        Debug.Log("Data loaded asynchronously.");
        ApplySafely(saves);
    }

    /// <summary>Applies the record held in <see cref="playerData"/> over the new game, in the order the derived state needs.</summary>
    public void ApplyPlayerData()
    {
        ApplyRecordOverState();
        // Runs after the record is applied, clamped and handed to the managers. An exception
        // thrown here also reaches the catch in ApplySafely, and so discards the applied game as
        // well.
        OfflineRewardCheck();
    }

    /// <summary>The apply without the away-time reward: a cloud load's record, whose time away the next start counts.</summary>
    public void ApplyRecordOverState()
    {
        // Both callers set playerData first. Calling this without a record throws before any live
        // value has been touched.
        var d = playerData ?? throw new InvalidOperationException("No save record to apply.");
        ApplyStats(d);
        ApplyPinballAbilities(d);
        ApplyLadderCurrenciesAndEquipment(d);
        ApplySkills(d);
        ApplyCompanions(d);
        // Placed after the equipment, skill and companion steps because those copy
        // equipmentGachaLevel, skillGachaLevel and companionGachaLevel from the record. Any
        // earlier and the saved figures would overwrite its work.
        GachaLevel.ClampSavedLevels(this);
        ApplyDungeonsAndMasteries(d);
        ApplyRunes(d);
        // Needs both earlier steps: ApplySkills has reset the skills' final percentages, and
        // ApplyRunes has restored the rune rows and rebuilt ownedRunes. Run before either, its
        // rune bonuses or its additions to the owned list would be lost.
        ApplyEquippedRunes(d);
        ApplyProgressAndTimers(d);
        ApplyPacksAndSkins(d);
        ApplySlatesAndRanking(d);
        // Comes after the last copy step, so no raw saved value can overwrite a clamped one, and
        // before the managers, so they start from values in range.
        ClampLoadedValues();
        ReinitialiseManagers();
    }

    /// <summary>The away-time reward check, run last by the load; its body belongs to the away-time catch-up.</summary>
    partial void OfflineRewardCheck();

    /// <summary>
    /// Applies no record, so the new-game state simply stays. The stored preferences are cleared
    /// except for the keys written during this run and the keys the SDK context lists.
    /// </summary>
    private void StartWithoutSave()
    {
        Debug.Log("Save file not found.");
        Prefs.DeleteAllExcept(Prefs.KeysWrittenThisRun.Concat(NimboSdk.Context.PreferenceKeys));
        Prefs.Save();
        // Master mode raises the abilities only on this path; when a save exists, the saved
        // ability levels are used instead.
        if (!MasterMode) return;
        foreach (var ability in pinballAbilities)
        {
            ability.abilityLevel = ability.abilityMaxLevel;
            // SetData follows the level change so that what it works out belongs to the new level;
            // ApplyPinballAbilities keeps the same order.
            ability.SetData();
        }
    }

    /// <summary>
    /// Separates a record that reads but fails to apply from one that cannot be read. Any exception
    /// from the apply ends in a new game rather than leaving some fields saved and others at their
    /// defaults.
    /// </summary>
    private void ApplySafely(SaveFile saves)
    {
        try { ApplyPlayerData(); }
        catch (Exception e)
        {
            // A half-applied store would be saved a second later: start clean and keep the record that broke.
            Debug.LogException(e);
            // KeepUnreadableSave catches the save file's own exception itself, so the reset on the
            // next line still runs when the files cannot be moved.
            KeepUnreadableSave(saves);
            SetDefaultValues();
        }
    }

    /// <summary>
    /// The record read but could not be applied: the file and its backup are moved aside before any autosave of the
    /// new game replaces them. When they cannot be moved, saving stays off for this run.
    /// </summary>
    private void KeepUnreadableSave(SaveFile saves)
    {
        try
        {
            var kept = saves.SetAsideSaves();
            Debug.LogError($"Save record could not be used; kept it as {string.Join(" and ", kept)} and started a new game.");
        }
        catch (SaveFileException e)
        {
            savesBlocked = true;
            Debug.LogError($"Save record could not be used nor kept aside ({e.Message}); saving is off for this run.");
        }
    }

    /// <summary>
    /// Copies the figures as they stand, without range checks. ClampLoadedValues later corrects the
    /// upgrade levels, movingSpeed, evasion, lifesteal and skillCooldown; the remaining stats keep
    /// whatever the record holds.
    /// </summary>
    private void ApplyStats(PlayerData d)
    {
        baseAttackPower = d.baseAttackPower;
        baseHealth = d.baseHealth;
        healthRegen = d.healthRegen;
        attackSpeed = d.attackSpeed;
        criticalDamage = d.criticalDamage;
        criticalChance = d.criticalChance;
        multiShotChance = d.multiShotChance;
        tripleShotChance = d.tripleShotChance;
        normalMonsterDamage = d.normalMonsterDamage;
        bossMonsterDamage = d.bossMonsterDamage;
        skillDamage = d.skillDamage;
        getGoldIncrease = d.getGoldIncrease;
        movingSpeed = d.movingSpeed;
        companionAttakIncrease = d.companionAttakIncrease;
        companionAttackSpeedIncrease = d.companionAttackSpeedIncrease;
        masterPointIncrease = d.masterPointIncrease;
        evasion = d.evasion;
        lifesteal = d.lifesteal;
        skillCooldown = d.skillCooldown;
        damageReduction = d.damageReduction;
        skillDamageIncrease = d.skillDamageIncrease;
        skillCritChance = d.skillCritChance;
        skillDoubleShotChance = d.skillDoubleShotChance;
        companionCritChance = d.companionCritChance;
        attackPowerLevel = d.attackPowerLevel;
        healthLevel = d.healthLevel;
        healthRegenLevel = d.healthRegenLevel;
        attackSpeedLevel = d.attackSpeedLevel;
        criticalDamageLevel = d.criticalDamageLevel;
        criticalChanceLevel = d.criticalChanceLevel;
        multiShotChanceLevel = d.multiShotChanceLevel;
        tripleShotChanceLevel = d.tripleShotChanceLevel;
        PinballSaveBallMax = d.PinballSaveBallMax;
        PinballAuto = d.PinballAuto;
    }

    private void ApplyPinballAbilities(PlayerData d)
    {
        // Without a saved list, the abilities keep their new-game levels and the carried rows stay
        // as they were.
        if (d.pinballAbilities == null) return;
        foreach (var live in pinballAbilities)
        {
            // Rows are matched by num, not by position, so a catalogue that has been reordered or
            // extended still finds its rows. An ability with no saved row keeps its new-game
            // state.
            var saved = d.pinballAbilities.Find(a => a != null && a.num == live.num);
            if (saved == null) continue;
            live.abilityLevel = saved.abilityLevel;
            live.isUpgrading = saved.isUpgrading;
            live.isUpgradeingSlotNum = saved.isUpgradeingSlotNum;
            live.upgradeEndTime = saved.upgradeEndTime;
            live.openSts = saved.openSts;
            live.SetData();
        }
        // Example: with saved nums 1, 2 and 9 and a catalogue of 1 and 2, row 9 is carried, so the
        // next save does not lose it.
        carriedRows.pinballAbilities = SaveMerge.Unmatched(d.pinballAbilities, pinballAbilities, static (s, l) => s.num == l.num);
    }

    private void ApplyLadderCurrenciesAndEquipment(PlayerData d)
    {
        maxConcurrentUpgrades = d.maxConcurrentUpgrades;
        currentUpgrades = d.currentUpgrades;
        if (d.upgradeSlots != null) CopySlotsInto(upgradeSlots, d.upgradeSlots);
        difficulty = d.difficulty;
        stage = d.stage;
        chapter = d.chapter;
        step = d.step;
        stepBoss = d.stepBoss;
        PinballCnt = d.PinballCnt;
        gold = d.gold;
        dia = d.dia;
        pinballPoint = d.pinballPoint;
        masterPoint = d.masterPoint;
        tileTouchCnt = d.tileTouchCnt;
        tileTouchCntMax = d.tileTouchCntMax;
        tileTouchCoolTime = d.tileTouchCoolTime;
        dungeonTicketPinball = d.dungeonTicketPinball;
        dungeonTicketGold = d.dungeonTicketGold;
        dungeonTicketDia = d.dungeonTicketDia;
        dungeonTicketPinpoint = d.dungeonTicketPinpoint;
        skillGachaTicket = d.skillGachaTicket;
        companionGachaTicket = d.companionGachaTicket;
        runeGachaTicket = d.runeGachaTicket;
        runeMileageGachaTicket = d.runeMileageGachaTicket;
        tileItemBomb = d.tileItemBomb;
        tileItemRainbow = d.tileItemRainbow;
        equipmentGachaLevel = d.equipmentGachaLevel;
        equipmentExperience = d.equipmentExperience;
        // The merged list replaces the live one, so references to the previous rows no longer
        // point into the inventory. That is why the worn items are linked afterwards.
        equipments = SaveMerge.KeepSavedRows(d.equipments, equipments, static (a, b) => a.SameKey(b));
        equipmentsTemp = SaveMerge.KeepSavedRows(d.equipmentsTemp, equipmentsTemp, static (a, b) => a.SameKey(b));
        // Must follow the assignment of equipments, because it searches that list and sets
        // isEquipped on its rows. Run earlier, it would mark rows that are about to be replaced.
        equippedItems = RelinkWornItems(d.equippedItems);
        SaveMerge.CopyInto(stageConditionEquipment, d.stageConditionEquipment);
        skillGachaLevel = d.skillGachaLevel;
        skillExperience = d.skillExperience;
        currentMaxSkills = d.currentMaxSkills;
    }

    /// <summary>Worn items become the inventory rows of their keys (one per slot type), so a level-up of a row reaches what is worn.</summary>
    private List<Equipment> RelinkWornItems(List<Equipment>? saved)
    {
        // The flags stored on the inventory rows do not count: all are cleared, and only the saved
        // worn list sets them again. A missing worn list therefore leaves nothing equipped.
        foreach (var row in equipments) row.isEquipped = false;
        var worn = new List<Equipment>();
        if (saved == null) return worn;
        foreach (var item in saved)
        {
            // Of two saved items with the same equipmentType, the first is worn and the second is
            // dropped. The test looks at items already linked, so if the first had no inventory
            // row, the second still gets the slot.
            if (item == null || worn.Exists(w => w.equipmentType == item.equipmentType)) continue;
            var row = equipments.Find(r => r.SameKey(item));
            // A worn item without an inventory row is dropped, not added to the inventory. Slotted
            // skills, companions and runes behave differently and keep their saved record.
            if (row == null) continue;
            row.isEquipped = true;
            worn.Add(row);
        }
        return worn;
    }

    /// <summary>
    /// Copies saved progress into the existing Skill objects instead of replacing them, so code
    /// holding a reference to a catalogue row sees the loaded level. Skills with no saved row keep
    /// their new-game values.
    /// </summary>
    private void ApplySkills(PlayerData d)
    {
        if (d.skills != null)
            foreach (var live in skills)
            {
                var saved = d.skills.Find(s => s != null && s.SameKey(live));
                if (saved == null) continue;
                live.level = saved.level;
                live.cooldown = saved.cooldown;
                live.attackPercentage = saved.attackPercentage;
                live.attackPercentageIncrease = saved.attackPercentageIncrease;
                live.bonusAttackPower = saved.bonusAttackPower;
                live.bonusAttackPowerIncrease = saved.bonusAttackPowerIncrease;
                live.currentCount = saved.currentCount;
                live.first = saved.first;
                // The rune step below raises it for skills with a slotted rune; the rest cast at their own percentage.
                live.finalAttackPercentage = live.attackPercentage;
            }
        carriedRows.skills = SaveMerge.Unmatched(d.skills, skills, static (s, l) => s.SameKey(l));
        // A slotted skill the catalogue lacks keeps its saved record, as slotted runes and companions do.
        if (d.equippedSkills is { Count: > 0 })
            equippedSkills = SaveMerge.RelinkSlots(d.equippedSkills, SkillSlots, s => s.num == 0 ? null : skills.Find(r => r.SameKey(s)) ?? s);
    }

    private void ApplyCompanions(PlayerData d)
    {
        autoSkillEnabled = d.autoSkillEnabled;
        SaveMerge.CopyInto(stageConditionSkill, d.stageConditionSkill);
        companionGachaLevel = d.companionGachaLevel;
        companionExperience = d.companionExperience;
        currentMaxCompanions = d.currentMaxCompanions;
        companionsData = SaveMerge.KeepSavedRows(d.companionsData, companionsData, static (a, b) => a.SameKey(b));
        // The saved list is used only when it has exactly CompanionSlots entries; any other
        // length, or null, gives empty slots. Within it, a num of 0 marks an empty slot. Another
        // companion is swapped for its row in companionsData, which is why that list is merged
        // first, or keeps its saved record when no row matches.
        equippedCompanions = d.equippedCompanions is { Count: CompanionSlots }
            ? SaveMerge.RelinkSlots(d.equippedCompanions, CompanionSlots, c => c.num == 0 ? null : companionsData.Find(r => r.SameKey(c)) ?? c)
            : PlayerData.EmptySlots<CompanionData>(CompanionSlots);
        SaveMerge.CopyInto(stageConditionCompanion, d.stageConditionCompanion);
    }

    private void ApplyDungeonsAndMasteries(PlayerData d)
    {
        dungeonStagePinball = d.dungeonStagePinball;
        dungeonStageGold = d.dungeonStageGold;
        dungeonStageDia = d.dungeonStageDia;
        dungeonStagePinpoint = d.dungeonStagePinpoint;
        dungeonStageLimitPinball = d.dungeonStageLimitPinball;
        dungeonStageLimitGold = d.dungeonStageLimitGold;
        dungeonStageLimitDia = d.dungeonStageLimitDia;
        dungeonStageLimitPinpoint = d.dungeonStageLimitPinpoint;
        SaveMerge.CopyInto(stageConditionDungeon, d.stageConditionDungeon);
        // Here null means the record has no value, so the current one is kept.
        upgradeMaster = d.upgradeMaster ?? upgradeMaster;
        // A mastery is identified by step and num together: step 1 num 2 and step 2 num 2 are
        // different rows. This runs before the null check, so the carried rows are refreshed even
        // when the record has no masteries.
        carriedRows.masteries = SaveMerge.Unmatched(d.masteries, masteries, static (s, l) => s.step == l.step && s.num == l.num);
        if (d.masteries == null) return;
        foreach (var live in masteries)
        {
            var saved = d.masteries.Find(m => m != null && m.step == live.step && m.num == live.num);
            if (saved == null) continue;
            live.currentLevel = saved.currentLevel;
            live.isUpgrading = saved.isUpgrading;
            live.upgradeEndTime = saved.upgradeEndTime;
            live.state = saved.state;
            live.SetData();
        }
    }

    /// <summary>
    /// Restores the four rune lists, each from its own saved list, and then rebuilds ownedRunes
    /// from levels and counts instead of reading the saved owned list. The saved owned list is
    /// consulted only later, in ApplyEquippedRunes, for rows the catalogue lacks.
    /// </summary>
    private void ApplyRunes(PlayerData d)
    {
        carriedRows.allRunes = RestoreRunes(allRunes, d.allRunes);
        carriedRows.normalRunes = RestoreRunes(normalRunes, d.normalRunes);
        carriedRows.skillRunes = RestoreRunes(skillRunes, d.skillRunes);
        carriedRows.supportRunes = RestoreRunes(supportRunes, d.supportRunes);
        ownedRunes = new List<Rune>();
        AddOwned(normalRunes);
        AddOwned(skillRunes);
        AddOwned(supportRunes);
        // Once per record, after its level is final: value = table value grown by its level.
        foreach (var rune in allRunes) rune.SetData();
    }

    /// <summary>Restores each live rune from its saved row; gives the saved rows no live rune matches.</summary>
    private static List<Rune> RestoreRunes(List<Rune> live, List<Rune>? saved)
    {
        // With no saved list, the live runes keep their new-game level and count, and there is
        // nothing to carry.
        if (saved == null) return new List<Rune>();
        foreach (var rune in live)
        {
            var match = saved.Find(s => s != null && SameRune(s, rune));
            if (match == null) continue;
            // Only level and count come from the save; the remaining fields stay as the catalogue
            // defines them, and ApplyRunes recalculates with SetData afterwards.
            rune.level = match.level;
            rune.currentCount = match.currentCount;
        }
        return SaveMerge.Unmatched(saved, live, SameRune);
    }

    /// <summary>
    /// Stricter than SameKey alone: two runes that share a key but differ in normalRuneType or
    /// supportRuneFeature are different rows, so neither takes the other's level.
    /// </summary>
    private static bool SameRune(Rune a, Rune b) =>
        a.SameKey(b) && a.normalRuneType == b.normalRuneType && a.supportRuneFeature == b.supportRuneFeature;

    /// <summary>
    /// Either figure is enough: level 0 with count 1 is owned, level 0 with count 0 is not. The
    /// Contains check keeps a rune that is already listed from being added twice.
    /// </summary>
    private void AddOwned(List<Rune> runes)
    {
        foreach (var rune in runes)
            if ((rune.level >= 1 || rune.currentCount >= 1) && !ownedRunes.Contains(rune)) ownedRunes.Add(rune);
    }

    private void ApplyEquippedRunes(PlayerData d)
    {
        // An empty or missing saved list leaves the current slots alone. Otherwise each slot
        // points at the live row in allRunes, or keeps its saved record when the catalogue has no
        // such row.
        if (d.equippedRunes is { Count: > 0 })
            equippedRunes = SaveMerge.RelinkSlots(d.equippedRunes, RuneSlots, r => allRunes.Find(row => row.SameKey(r)) ?? r);
        foreach (var rune in equippedRunes)
        {
            // Empty slots are skipped, and so are Normal runes, which need neither step below.
            if (rune == null || rune.runeType == RuneType.Normal) continue;
            // Being slotted is enough to count as owned: a rune that AddOwned passed over for
            // level 0 and count 0, or one missing from the catalogue, is added here.
            if (!ownedRunes.Exists(o => o.SameKey(rune))) ownedRunes.Add(rune);
            // The bonus builds on the finalAttackPercentage that ApplySkills has just set back to
            // the skill's own percentage, so loading a second record does not stack it on the
            // bonus from the first.
            if (rune.runeType == RuneType.Skill) ApplySkillRune(rune);
        }
        // Owned runes the catalogue lacks, unless a slot already brought them back into the owned list.
        carriedRows.ownedRunes = SaveMerge.Unmatched(SaveMerge.Unmatched(d.ownedRunes, allRunes, SameRune), ownedRunes, static (s, l) => s.SameKey(l));
    }

    /// <summary>A slotted skill rune raises the damage percent of the skill of its grade and number (for Uncommon 1, its duration).</summary>
    private void ApplySkillRune(Rune rune) => SkillManager.ApplySkillRune(skills, rune);

    /// <summary>
    /// Plain values are overwritten outright, while the arrays go through CopyInto, which fills the
    /// live array. Quests and attendance are replaced only when the record has them, so an absent
    /// list leaves the new-game one in place.
    /// </summary>
    private void ApplyProgressAndTimers(PlayerData d)
    {
        gachaMileage = d.gachaMileage;
        SaveMerge.CopyInto(stageConditionSkillRune, d.stageConditionSkillRune);
        SaveMerge.CopyInto(stageConditionRune, d.stageConditionRune);
        SaveMerge.CopyInto(stageConditionSupportRune, d.stageConditionSupportRune);
        currentMaxRunes = d.currentMaxRunes;
        currentMaxSkillRunes = d.currentMaxSkillRunes;
        currentMaxSupportRunes = d.currentMaxSupportRunes;
        if (d.dailyQuests != null) dailyQuests = SaveMerge.WithoutNulls(d.dailyQuests);
        lastResetTime = d.lastResetTime;
        currentQuestIndex = d.currentQuestIndex;
        currentQuestProgress = d.currentQuestProgress;
        repeatCicle = d.repeatCicle;
        if (d.attendanceData != null) attendanceData = FitAttendance(d.attendanceData);
        firstStartGameTime = d.firstStartGameTime;
        lastLoginTime = d.lastLoginTime;
        playTime = d.playTime;
        currentStageIndex = d.currentStageIndex;
        currentStepIndex = d.currentStepIndex;
        stageCompleted = d.stageCompleted;
        stageInProgress = d.stageInProgress;
        playTimeRewardCount = d.playTimeRewardCount;
        buffAuto = d.buffAuto;
        SaveMerge.CopyInto(buffTime, d.buffTime);
        SaveMerge.CopyInto(buffLevel, d.buffLevel);
        SaveMerge.CopyInto(buffExp, d.buffExp);
        SaveMerge.CopyInto(buffFirst, d.buffFirst);
        SaveMerge.CopyInto(buffSts, d.buffSts);
        SaveMerge.CopyInto(buffValue, d.buffValue);
        spinCnt = d.spinCnt;
        spinCoolTime = d.spinCoolTime;
        spinOn = d.spinOn;
        spinPendingSector = d.spinPendingSector;
        spinPendingAngle = d.spinPendingAngle;
        dungeonTicketPinballAds = d.dungeonTicketPinballAds;
        dungeonTicketGoldAds = d.dungeonTicketGoldAds;
        dungeonTicketDiaAds = d.dungeonTicketDiaAds;
        dungeonTicketPinpointAds = d.dungeonTicketPinpointAds;
        masterySaveTimeAds = d.masterySaveTimeAds;
        slot1SaveTimeAds = d.slot1SaveTimeAds;
        slot2SaveTimeAds = d.slot2SaveTimeAds;
        SaveMerge.CopyInto(dailyAdsCoolTime, d.dailyAdsCoolTime);
        SaveMerge.CopyInto(dailyAdsRewardCnt, d.dailyAdsRewardCnt);
    }

    /// <summary>The saved record with one claim flag per row of the scene's attendance table.</summary>
    private AttendanceData FitAttendance(AttendanceData saved)
    {
        // Example: 5 saved flags against a table of 7 rows gain two false entries, so the new rows
        // are unclaimed. Surplus flags are not removed. The saved object itself is changed and
        // returned, so attendanceData and playerData share it afterwards.
        saved.rewardsClaimed ??= new List<bool>();
        while (saved.rewardsClaimed.Count < attendanceRewards.Count) saved.rewardsClaimed.Add(false);
        // A record without a first login date takes the one the new game has set, so attendance
        // still has a starting day.
        saved.firstLoginDate ??= attendanceData.firstLoginDate;
        return saved;
    }

    private void ApplyPacksAndSkins(PlayerData d)
    {
        lastBonusDay = d.lastBonusDay;
        lastBonusWeek = d.lastBonusWeek;
        lastBonusMonth = d.lastBonusMonth;
        inapp1001Bonus = d.inapp1001Bonus;
        inapp1002Bonus = d.inapp1002Bonus;
        inapp1003Bonus = d.inapp1003Bonus;
        inapp1004Bonus = d.inapp1004Bonus;
        inapp1005Bonus = d.inapp1005Bonus;
        inapp1006Bonus = d.inapp1006Bonus;
        inapp2001Pack = d.inapp2001Pack;
        inapp2002Pack = d.inapp2002Pack;
        inapp2003Pack = d.inapp2003Pack;
        inapp3001Pack = d.inapp3001Pack;
        inapp3002Pack = d.inapp3002Pack;
        inapp3003Pack = d.inapp3003Pack;
        inapp4001Pack = d.inapp4001Pack;
        inapp5001Pack = d.inapp5001Pack;
        inapp5002Pack = d.inapp5002Pack;
        inapp5004Pack = d.inapp5004Pack;
        inapp5006Pack = d.inapp5006Pack;
        inapp5009Pack = d.inapp5009Pack;
        freeDia1 = d.freeDia1;
        freeDia2 = d.freeDia2;
        ApplyLimitedOffers(d);
        inapp7001Pack = d.inapp7001Pack;
        inapp7002Pack = d.inapp7002Pack;
        inapp7003Pack = d.inapp7003Pack;
        SaveMerge.TakeClaims(easyStagePassUser, d.easyStagePassUser);
        SaveMerge.TakeClaims(normalStagePassUser, d.normalStagePassUser);
        SaveMerge.TakeClaims(hardStagePassUser, d.hardStagePassUser);
        currentSkin = d.currentSkin;
        skinExpWater = d.skinExpWater;
        // With no saved skins, the live ones keep their new-game ownership, level and experience;
        // currentSkin has already been taken from the record above.
        if (d.playerSkin == null) return;
        foreach (var saved in d.playerSkin)
        {
            // The loop runs over the saved rows, so a null entry or an id the live list lacks is
            // passed over, and a live skin missing from the save is left alone.
            var live = saved == null ? null : playerSkin.Find(p => p.id == saved.id);
            if (live == null) continue;
            live.owned = saved!.owned;
            live.level = saved.level;
            live.exp = saved.exp;
        }
    }

    /// <summary>
    /// Each of the six offers has three values that belong together: the pack flag, its PackSts and
    /// its PackTime. Only the times are range-checked later, in ClampTimes, where a negative one
    /// becomes 0.
    /// </summary>
    private void ApplyLimitedOffers(PlayerData d)
    {
        inapp6001Pack = d.inapp6001Pack;
        inapp6002Pack = d.inapp6002Pack;
        inapp6003Pack = d.inapp6003Pack;
        inapp6004Pack = d.inapp6004Pack;
        inapp5007Pack = d.inapp5007Pack;
        inapp5008Pack = d.inapp5008Pack;
        inapp6001PackSts = d.inapp6001PackSts;
        inapp6002PackSts = d.inapp6002PackSts;
        inapp6003PackSts = d.inapp6003PackSts;
        inapp6004PackSts = d.inapp6004PackSts;
        inapp5007PackSts = d.inapp5007PackSts;
        inapp5008PackSts = d.inapp5008PackSts;
        inapp6001PackTime = d.inapp6001PackTime;
        inapp6002PackTime = d.inapp6002PackTime;
        inapp6003PackTime = d.inapp6003PackTime;
        inapp6004PackTime = d.inapp6004PackTime;
        inapp5007PackTime = d.inapp5007PackTime;
        inapp5008PackTime = d.inapp5008PackTime;
    }

    private void ApplySlatesAndRanking(PlayerData d)
    {
        highBallChanceCnt = d.highBallChanceCnt;
        highBallCnt = d.highBallCnt;
        ballCreateCount = d.ballCreateCount;
        SaveMerge.CopyInto(EquipmentPotenLevel, d.EquipmentPotenLevel);
        SaveMerge.CopyInto(EquipmentPotenValue, d.EquipmentPotenValue);
        SaveMerge.CopyInto(EquipmentPotenFailCnt, d.EquipmentPotenFailCnt);
        doubleShotOpen = d.doubleShotOpen;
        tripleShotOpen = d.tripleShotOpen;
        // Only Sts is restored for a node; everything else about it comes from the live list, and
        // a node without a saved row keeps its state.
        if (d.UserNodes != null)
            foreach (var live in UserNodes)
            {
                var saved = d.UserNodes.Find(n => n != null && n.SameKey(live));
                if (saved != null) live.Sts = saved.Sts;
            }
        CurrentScore = d.CurrentScore;
        HighScore = d.HighScore;
        FirstNicknameChange = d.FirstNicknameChange;
        extraData = d.extraData ?? extraData;
        inapp7004Pack = d.inapp7004Pack;
        // The list is copied, so receipts added during play do not alter the record in playerData.
        // A missing list becomes an empty one, never null.
        grantedReceipts = d.grantedReceipts != null ? new List<string>(d.grantedReceipts) : new List<string>();
        // Holding pack 5001 also grants 5010: a save with 5001 true and 5010 false loads with both
        // true.
        inapp5010Pack = d.inapp5010Pack || d.inapp5001Pack;
        SkillGachaAdsCnt = d.SkillGachaAdsCnt;
        CompanionGachaAdsCnt = d.CompanionGachaAdsCnt;
        RuneGachaAdsCnt = d.RuneGachaAdsCnt;
        currentPinballMap = d.currentPinballMap;
        // Overrides the stages that ApplyDungeonsAndMasteries copied, so each dungeon starts at
        // its limit: a saved stage of 3 with a limit of 8 loads as 8. It relies on the limits
        // having been copied in that earlier step.
        dungeonStagePinball = dungeonStageLimitPinball;
        dungeonStageGold = dungeonStageLimitGold;
        dungeonStageDia = dungeonStageLimitDia;
        dungeonStagePinpoint = dungeonStageLimitPinpoint;
    }

    /// <summary>
    /// Lets the managers rebuild what they derive from the store, so it must stay last in the
    /// apply. A manager that does not exist yet is skipped.
    /// </summary>
    private void ReinitialiseManagers()
    {
        var equipment = EquipmentManager.Instance;
        // This count is not copied from the record but counted again after the load.
        if (equipment != null) equipment.EquipmentTempCnt = equipment.GetTotalTempEquipmentCount();
        CompanionManager.Instance?.InitCompanionsFromSaveJson();
        QuestManager.Instance?.SetQuest();
        DailyQuestManager.Instance?.SetDailyQuest();
        StagePassManager.Instance?.StagePassCheck();
        SkinManager.Instance?.InitializeDefaultSkins();
        PinballManager.Instance?.SetPinballMapInit();
    }

    /// <summary>
    /// Copies only as far as both arrays reach: with 3 live slots and 2 saved ones, the third keeps
    /// its new-game slot. A null saved entry also leaves the live slot as it is, so live slots are
    /// never set to null.
    /// </summary>
    private static void CopySlotsInto(AbilitySlot[] live, AbilitySlot?[] saved)
    {
        for (var i = 0; i < live.Length && i < saved.Length; i++)
            if (saved[i] != null) live[i] = saved[i]!;
    }
}
