/*
 * Shows what a dungeon clear earned and pays out its bonus boxes. Build creates the hidden popup
 * with two rows, and ShowRewards fills them: the base and bonus amounts are only displayed, while
 * each box is drawn by weight through Pick and paid by Grant on the spot. The row id ties
 * everything together: it indexes the icon array, selects the branch in Grant, and encodes grade
 * and number for companions and skills. ClosePopup returns to the stage and deactivates the popup,
 * which makes OnDisable clear the rows.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The dungeon clear popup: the base reward line, the bonus line when there is a bonus, and every bonus box opened
/// at once, each one weighted draw from <see cref="rewardItems"/>, shown and granted. Closing it leaves the dungeon.
/// </summary>
public sealed class DungeonRewardPopup : Behaviour
{
    public const string PopupName = "DungeonRewardPopup2";
    /// <summary>
    /// Upper end of the equipment number roll; numbers start at 1.
    /// </summary>
    public const int EquipmentNumbers = 5;

    /// <summary>One row of the box table: its <see cref="id"/> (1 to 40) names the grant.</summary>
    public readonly record struct RewardItem(int id, string name, float probability, int amount);

    /// <summary>
    /// Rows whose children are created by ShowRewards and removed by Empty; their layout groups do
    /// the positioning.
    /// </summary>
    public RectTransform? popupBasicPanel, popupBonusPanel;
    public GameObject? BoxReward;
    public Text? BoxRewardText;
    /// <summary>One icon per row, at index <see cref="RewardItem.id"/>; index 0 is unused.</summary>
    public readonly string[] RewardSprites = new string[41];
    /// <summary>
    /// The weights need not add up to a fixed sum, because each draw totals the list again before
    /// rolling.
    /// </summary>
    public readonly List<RewardItem> rewardItems = Table();

    /// <summary>
    /// Indexed by id - 10, so the order must follow table rows 10 to 13, which begin with Uncommon
    /// and not Common: id 12 gives index 2, Rare.
    /// </summary>
    private static readonly EquipmentGrade[] EquipmentGrades = { EquipmentGrade.Uncommon, EquipmentGrade.Common, EquipmentGrade.Rare, EquipmentGrade.Epic };

    /// <summary>
    /// Fills the icons by id with the same arithmetic the grants use, so the picture agrees with
    /// the item paid. A change to the id bands has to be made here, in Grant and its helpers, and
    /// in Table.
    /// </summary>
    public DungeonRewardPopup()
    {
        string[] fixedIcons =
        {
            "", ArtPaths.UiIcon("ExpWater"), ArtPaths.IconPinPoint, ArtPaths.IconSkillTicket, ArtPaths.IconCompanionTicket, ArtPaths.IconRuneTicket,
            ArtPaths.IconGold, ArtPaths.IconDiamond, ArtPaths.IconBall, ArtPaths.UiIcon("Box"),
        };
        // The ten entries land on indices 0 to 9, with the empty one covering the unused index 0.
        fixedIcons.CopyTo(RewardSprites, 0);
        // The four equipment rows share one general picture; a box shows the icon of the piece
        // actually granted instead, since type and number are rolled only then.
        for (var id = 10; id <= 13; id++) RewardSprites[id] = ArtPaths.Equipment(ArtPaths.EquipmentTypes[0], 1);
        // Six numbers per grade: id 20 gives grade index 1 and number 1.
        for (var id = 14; id <= 31; id++) RewardSprites[id] = ArtPaths.Companion(ArtPaths.Grades[(id - 14) / 6], (id - 14) % 6 + 1);
        // Three numbers per grade: id 40 gives grade index 2 and number 3.
        for (var id = 32; id <= 40; id++) RewardSprites[id] = ArtPaths.Skill(ArtPaths.Grades[(id - 32) / 3], (id - 32) % 3 + 1);
    }

    /// <summary>The popup, hidden, under <paramref name="canvasRoot"/>.</summary>
    public static DungeonRewardPopup Build(RectTransform canvasRoot)
    {
        var rt = DungeonCanvas.SmallPopup(canvasRoot, PopupName, "DungeonClear");
        rt.sizeDelta = new Vector2(820, 640);
        var popup = rt.gameObject.AddComponent<DungeonRewardPopup>();
        var middle = new Vector2(0.5f, 0.5f);
        popup.popupBasicPanel = Row(rt, "popupBasicPanel", new Vector2(0, 150), new Vector2(720, 90));
        var boxes = Rect("BoxReward", rt, middle, middle, middle, new Vector2(0, 50), new Vector2(560, 64));
        AddImage(Rect("Icon", boxes, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(60, 60)), ArtPaths.UiIcon("Box"));
        var count = Rect("RewardText", boxes);
        count.StretchToParent(80, 0, 0, 0);
        popup.BoxRewardText = AddLabel(count, "", 38, TextAnchor.MiddleLeft, wrap: false);
        popup.BoxReward = boxes.gameObject;
        popup.popupBonusPanel = Row(rt, "popupBonusPanel", new Vector2(0, -70), new Vector2(760, 130));
        var bottom = new Vector2(0.5f, 0);
        var close = AddButton(Rect("CloseButton", rt, bottom, bottom, bottom, new Vector2(0, 30), new Vector2(320, 100)),
            ArtPaths.FrameButtonGreen, LanguageManager.RewardWord("Confirm"), 40);
        close.onClick.AddListener(popup.ClosePopup);
        boxes.gameObject.SetActive(false);
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Fills the popup for a clear of dungeon <paramref name="dungeonNum"/> whose base reward and bonus the run has
    /// paid, and opens <paramref name="boxCnt"/> boxes, granting each at once.
    /// </summary>
    public void ShowRewards(int dungeonNum, BigInteger rewardCount, BigInteger rewardCount2, int boxCnt)
    {
        Debug.Log("dungeonNum : " + dungeonNum);
        Debug.Log("rewardCount : " + rewardCount);
        Debug.Log("rewardCount2 : " + rewardCount2);
        Debug.Log("boxCnt : " + boxCnt);
        Empty(popupBasicPanel);
        // The base line appears even for an amount of zero; only the bonus line depends on its
        // value.
        Line(DungeonCanvas.CurrencyIcon(dungeonNum), GameManager.GetCoinText(rewardCount), "BasicLine");
        if (rewardCount2 > 0) Line(DungeonCanvas.CurrencyIcon(dungeonNum), "+" + GameManager.GetCoinText(rewardCount2), "BonusLine");
        // Emptied before the box check, so icons from an earlier fill do not remain when this
        // clear has no boxes.
        Empty(popupBonusPanel);
        if (boxCnt < 1) return;
        BoxReward?.SetActive(true);
        if (BoxRewardText != null) BoxRewardText.text = "x" + boxCnt.ToString(CultureInfo.InvariantCulture);
        // Draws are independent and nothing leaves the table, so one row can come up several
        // times; each hit is paid separately and gets its own slot.
        for (var i = 0; i < boxCnt; i++)
        {
            var item = GetRandomReward();
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "획득한 보상: {0}, 수량: {1}", item.name, item.amount));
            // Payment comes before display: a null icon means nothing was paid, and that box adds
            // no slot and is not drawn again.
            var icon = Grant(item);
            if (icon != null) BonusItem(icon, item.amount);
        }
    }

    /// <summary>One weighted draw: the first row whose running weight reaches a roll in [0, total]; the last row past rounding.</summary>
    public RewardItem GetRandomReward() => Pick(rewardItems, Runtime.Current.Random.Range(0f, Total(rewardItems)));

    /// <summary>The row a roll of <paramref name="roll"/> draws.</summary>
    public static RewardItem Pick(List<RewardItem> rows, float roll)
    {
        // With weights 4, 5, 6 the running sums are 4, 9, 15, so a roll of 4.5 takes the second
        // row and a roll of 4 still takes the first. A zero-weight row between others is never
        // drawn, as its sum equals the one before it.
        var sum = 0f;
        foreach (var row in rows)
        {
            sum += row.probability;
            if (sum >= roll) return row;
        }
        // Needs at least one row; an empty list throws here.
        return rows[^1];
    }

    /// <summary>
    /// Adds in the same order as Pick, so the top of the roll range matches the last running sum
    /// there.
    /// </summary>
    public static float Total(List<RewardItem> rows)
    {
        var total = 0f;
        foreach (var row in rows) total += row.probability;
        return total;
    }

    /// <summary>Leaves the dungeon, then hides.</summary>
    public void ClosePopup()
    {
        StageManager.Instance?.ReturnStage();
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Runs on every deactivation, so the next fill starts from empty rows. ShowRewards only
    /// switches the box line on; it is switched off here.
    /// </summary>
    protected override void OnDisable()
    {
        Empty(popupBasicPanel);
        Empty(popupBonusPanel);
        BoxReward?.SetActive(false);
    }

    /// <summary>Pays one box row; the icon to show, or null when the row pays nothing (a missing catalogue item, logged).</summary>
    private string? Grant(RewardItem item)
    {
        // Without a GameManager the box is used up with no payment and no icon.
        var gm = GameManager.Instance;
        if (gm == null) return null;
        switch (item.id)
        {
            case 1: gm.skinExpWater += item.amount; break;
            case 2: gm.pinballPoint += item.amount; break;
            case 3: gm.skillGachaTicket += item.amount; break;
            case 4: gm.companionGachaTicket += item.amount; break;
            case 5: gm.runeGachaTicket += item.amount; break;
            case 6: gm.gold += item.amount; break;
            // Added as long and capped, so a balance near the int limit stops at 2147483647
            // instead of wrapping negative.
            case 7: gm.dia = (int)Math.Min(int.MaxValue, (long)gm.dia + item.amount); break;
            case 8: gm.PinballCnt += item.amount; break;
            // Pays nothing yet still returns an icon; its table weight of 0 keeps it from being
            // drawn.
            case 9: break;
            case >= 10 and <= 13: return GrantEquipment(gm, item);
            case >= 14 and <= 31: return GrantCompanion(gm, item);
            case >= 32 and <= 40: return GrantSkill(gm, item);
            default:
                Debug.LogWarning("Unknown reward type: " + item.id);
                return null;
        }
        // Reached only for ids 1 to 9, since the item bands return from their own helpers.
        return RewardSprites[item.id];
    }

    /// <summary>
    /// Rolls type and number at grant time; the row fixes only the grade and the amount.
    /// </summary>
    private string? GrantEquipment(GameManager gm, RewardItem item)
    {
        var random = Runtime.Current.Random;
        // Only the count of open flags bounds the type roll, so types come from the lowest enum
        // values: three open flags give the bounds 0 and 3. This relies on types unlocking in enum
        // order. Max keeps the upper bound at 1 when none is open.
        var unlocked = 0;
        foreach (var open in gm.stageConditionEquipment)
            if (open) unlocked++;
        var type = (EquipmentType)random.Range(0, Math.Max(1, unlocked));
        var grade = EquipmentGrades[item.id - 10];
        var num = random.Range(1, EquipmentNumbers + 1);
        var found = gm.equipments.Find(e => e.equipmentType == type && e.equipmentGrade == grade && e.num == num);
        if (found == null) return Missing($"{item.id} ({type} {grade} {num})");
        found.currentCount += item.amount;
        return found.equipmentImagePath;
    }

    /// <summary>
    /// Decodes grade and number from the id: 27 gives 13 / 6 = 2 for the grade and 13 % 6 + 1 = 2
    /// for the number, which is the row CompanionRare2.
    /// </summary>
    private string? GrantCompanion(GameManager gm, RewardItem item)
    {
        var grade = (CompanionGrade)((item.id - 14) / 6);
        var num = (item.id - 14) % 6 + 1;
        var found = gm.companions.Find(c => c.data.companionGrade == grade && c.data.num == num);
        if (found == null) return Missing(item.id.ToString(CultureInfo.InvariantCulture));
        found.AddCount(item.amount);
        // Level 0 is raised once, after the count is added, so LevelUp already sees the new
        // pieces.
        if (found.data.level == 0) found.LevelUp();
        return RewardSprites[item.id];
    }

    /// <summary>
    /// Same decoding with three numbers per grade: id 36 gives grade 1 and number 2, the row
    /// SkillUncommon2. A skill at level 0 is likewise raised after its count grows.
    /// </summary>
    private string? GrantSkill(GameManager gm, RewardItem item)
    {
        var grade = (SkillGrade)((item.id - 32) / 3);
        var num = (item.id - 32) % 3 + 1;
        var found = gm.skills.Find(s => s.skillGrade == grade && s.num == num);
        if (found == null) return Missing(item.id.ToString(CultureInfo.InvariantCulture));
        found.currentCount += item.amount;
        if (found.level == 0) found.LevelUp();
        return RewardSprites[item.id];
    }

    /// <summary>
    /// Returns null so that a grant can log and report "nothing paid" in one return statement.
    /// </summary>
    private static string? Missing(string id)
    {
        Debug.LogWarning("Bonus box item missing: " + id);
        return null;
    }

    /// <summary>
    /// Anchors and position stay at zero because the row's layout group places the line.
    /// </summary>
    private void Line(string icon, string text, string name)
    {
        if (popupBasicPanel == null) return;
        var line = Rect(name, popupBasicPanel, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340, 84));
        AddImage(Rect("RewardImage", line, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(72, 72)), icon);
        var label = Rect("RewardText", line);
        label.StretchToParent(84, 0, 0, 0);
        AddLabel(label, text, 42, TextAnchor.MiddleLeft, wrap: false);
    }

    private void BonusItem(string icon, int amount)
    {
        if (popupBonusPanel == null) return;
        var item = Rect("BonusItem", popupBonusPanel, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 124));
        AddImage(item, ArtPaths.FrameSlot, sliced: true);
        var top = new Vector2(0.5f, 1);
        AddImage(Rect("RewardImage", item, top, top, top, new Vector2(0, -6), new Vector2(84, 84)), icon);
        var bottom = new Vector2(0.5f, 0);
        AddLabel(Rect("RewardText", item, bottom, bottom, bottom, new Vector2(0, 2), new Vector2(116, 36)), amount.ToString(CultureInfo.InvariantCulture), 28,
            TextAnchor.MiddleCenter, wrap: false);
    }

    private static RectTransform Row(RectTransform parent, string name, Vector2 at, Vector2 size)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var row = Rect(name, parent, middle, middle, middle, at, size);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10;
        layout.childAlignment = TextAnchor.MiddleCenter;
        return row;
    }

    /// <summary>
    /// A null container is ignored, so OnDisable may run before the panels are assigned.
    /// </summary>
    private static void Empty(RectTransform? container)
    {
        if (container == null) return;
        // Taken out at once, so the counts read right away; the objects themselves go at the end of the frame.
        for (var i = container.childCount - 1; i >= 0; i--)
        {
            // Detaching shortens the child list, and counting down keeps the remaining indices
            // valid.
            var child = container.GetChild(i);
            child.SetParent(null);
            Destroy(child.gameObject);
        }
    }

    /// <summary>
    /// Ids run from 1 to 40 without gaps and the weights add up to 100, so each reads as a
    /// percentage. Names are only logged; the id decides the payment.
    /// </summary>
    private static List<RewardItem> Table()
    {
        var rows = new List<RewardItem>
        {
            new(1, "SkinExp", 4, 30), new(2, "PinballPoint", 5, 100), new(3, "SkillTicket", 6, 10), new(4, "CompanionTicket", 6, 10),
            new(5, "RuneTicket", 5, 10), new(6, "Gold", 7, 2000), new(7, "Diamond", 6, 1000), new(8, "Ball", 7, 100), new(9, "Nothing", 0, 1),
            new(10, "EquipmentUncommon", 6, 100), new(11, "EquipmentCommon", 6, 50), new(12, "EquipmentRare", 5, 10), new(13, "EquipmentEpic", 5, 1),
        };
        // The six weights sum to 5, so a whole companion grade using them has a 5 in 100 chance.
        float[] band = { 0.84f, 0.84f, 0.83f, 0.83f, 0.83f, 0.83f };
        for (var n = 1; n <= 6; n++) rows.Add(new(13 + n, "CompanionCommon" + n, 1, 10));
        for (var n = 1; n <= 6; n++) rows.Add(new(19 + n, "CompanionUncommon" + n, band[n - 1], 5));
        for (var n = 1; n <= 6; n++) rows.Add(new(25 + n, "CompanionRare" + n, band[n - 1], 1));
        // These also sum to 5, shared by the three skills of a grade.
        float[] skills = { 1.7f, 1.7f, 1.6f };
        for (var n = 1; n <= 3; n++) rows.Add(new(31 + n, "SkillCommon" + n, 2, 10));
        for (var n = 1; n <= 3; n++) rows.Add(new(34 + n, "SkillUncommon" + n, skills[n - 1], 5));
        for (var n = 1; n <= 3; n++) rows.Add(new(37 + n, "SkillRare" + n, skills[n - 1], 1));
        return rows;
    }
}
