using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    private const int DiamondPopupIcon = 1;

    /// <summary>Receipt ids of the store purchases granted (saved), so a re-delivered purchase pays nothing.</summary>
    public List<string> grantedReceipts = new();
    /// <summary>Purchases refused this run: unknown ids and re-deliveries.</summary>
    public int packsRefused;
    /// <summary>Packs whose catalogue rows did not all load; the store does not sell them.</summary>
    public readonly HashSet<string> unsellablePacks = new(StringComparer.Ordinal);

    /// <summary>The limited offers' popups by pack id; a grant hides its offer's.</summary>
    public readonly Dictionary<string, GameObject> offerPopups = new(StringComparer.Ordinal);

    /// <summary>
    /// Grants pack <paramref name="productId"/>: the first-grant check, the pack's lines and flags, its panel (or the
    /// diamond popup), a forced local save and, when logged in, a cloud save. An unknown id grants nothing.
    /// </summary>
    public bool IAPReward(string productId)
    {
        var pack = PackCatalog.Find(productId);
        if (pack == null)
        {
            Debug.LogWarning("Unknown pack id: " + productId);
            packsRefused++;
            return false;
        }
        var first = TakeFirstGrant();
        if (pack.kind == PackKind.Diamond)
        {
            ref var bonus = ref DiamondBonus(pack.Number);
            var amount = bonus ? pack.items[0].amount : pack.firstWeekDia;
            bonus = true;
            dia += (int)amount;
            dailyAdsRewardPopup?.Show(DiamondPopupIcon, amount.ToString(System.Globalization.CultureInfo.InvariantCulture), first);
        }
        else
        {
            foreach (var item in pack.items) Give(pack, item);
            SetPackFlags(pack);
            if (offerPopups.TryGetValue(pack.id, out var offer)) offer.SetActive(false);
            ShowPackPanel(pack, first);
        }
        player?.CalculateFinalStats();
        SaveNow();
        var backend = BackendManager.Instance;
        if (backend != null && backend.loginSts)
        {
            backend.inappSave = true;
            backend.ClickSave();
        }
        return true;
    }

    /// <summary>On the first grant skin 1 becomes owned and the marker is set; otherwise skin 1 becomes owned when it is not.</summary>
    private bool TakeFirstGrant()
    {
        var first = NextGrantIsFirst();
        if (!FirstGrantDone)
        {
            Prefs.SetInt(FirstGrantKey, 1);
            Prefs.Save();
        }
        SetSkinOwned(FirstGrantSkinId);
        return first;
    }

    private void ShowPackPanel(Pack pack, bool first)
    {
        if (inappRewardPopup == null) return;
        if (pack.kind == PackKind.Pass && pack.Number != "7004")
        {
            if (first) inappRewardPopup.ShowPanel(global::IdleArcher.Game.InappRewardPopup.EventPanel, true);
            return;
        }
        inappRewardPopup.ShowPanel(pack.PanelName, first);
    }

    private void Give(Pack pack, PackItem item)
    {
        var amount = (int)Math.Min(item.amount, int.MaxValue);
        switch (item.kind)
        {
            case PackItemKind.Dia: dia += amount; break;
            case PackItemKind.Gold: gold += new BigInteger(item.amount); break;
            case PackItemKind.DungeonTickets:
                dungeonTicketPinball += amount;
                dungeonTicketGold += amount;
                dungeonTicketDia += amount;
                dungeonTicketPinpoint += amount;
                break;
            case PackItemKind.SkillTicket: skillGachaTicket += amount; break;
            case PackItemKind.CompanionTicket: companionGachaTicket += amount; break;
            case PackItemKind.RuneTicket: runeGachaTicket += amount; break;
            case PackItemKind.PremiumRuneTicket: runeMileageGachaTicket += amount; break;
            case PackItemKind.TileTouch: tileTouchCnt += amount; break;
            case PackItemKind.TileBomb: tileItemBomb += amount; break;
            case PackItemKind.TileRainbow: tileItemRainbow += amount; break;
            case PackItemKind.SkinWater: skinExpWater += amount; break;
            case PackItemKind.AutoBuff: buffAuto = true; break;
            case PackItemKind.Skin: SetSkinOwned(item.number); break;
            case PackItemKind.Equipment: GiveEquipment(pack, item); break;
            case PackItemKind.Skill: GiveSkill(pack, item); break;
            case PackItemKind.SkillRune: GiveSkillRune(pack, item); break;
        }
    }

    private void GiveEquipment(Pack pack, PackItem item)
    {
        var equipment = FindPackEquipment(item);
        if (equipment == null)
        {
            Debug.LogWarning(MissingRow(pack, item));
            return;
        }
        equipment.currentCount += (int)item.amount;
        // The offers level their item once with its copy; the permanent gear pack only makes its items owned.
        if (pack.kind == PackKind.Offer) equipment.LevelUp();
        else if (equipment.level == 0) equipment.level = 1;
    }

    private void GiveSkill(Pack pack, PackItem item)
    {
        var index = skills.FindIndex(s => (int)s.skillGrade == item.grade && s.num == item.number);
        if (index < 0) Debug.LogWarning(MissingRow(pack, item));
        else SkillManager.Instance?.AddSkillCount(index, 1);
    }

    private void GiveSkillRune(Pack pack, PackItem item)
    {
        var rune = skillRunes.Find(r => (int)r.runeGrade == item.grade && r.id == item.number);
        if (rune == null) Debug.LogWarning(MissingRow(pack, item));
        else if (!ownedRunes.Exists(o => o.SameKey(rune))) ownedRunes.Add(rune);
    }

    private Equipment? FindPackEquipment(PackItem item) =>
        equipments.Find(e => e.equipmentType == item.type && (int)e.equipmentGrade == item.grade && e.num == item.number);

    /// <summary>Makes skin <paramref name="id"/> owned; false when the skin table lacks it.</summary>
    public bool SetSkinOwned(int id)
    {
        foreach (var skin in skinData)
            if (skin.playerSkin.id == id)
            {
                skin.playerSkin.owned = true;
                return true;
            }
        return false;
    }

    /// <summary>
    /// Checks every catalogue row the packs name; a pack with a missing row is logged and not sold
    /// ("Pack inapp5006: no Legendary Boots 5").
    /// </summary>
    public void CheckPackRows()
    {
        unsellablePacks.Clear();
        foreach (var pack in PackCatalog.All)
            foreach (var item in pack.items)
            {
                var present = item.kind switch
                {
                    PackItemKind.Equipment => FindPackEquipment(item) != null,
                    PackItemKind.Skill => skills.Exists(s => (int)s.skillGrade == item.grade && s.num == item.number),
                    PackItemKind.SkillRune => skillRunes.Exists(r => (int)r.runeGrade == item.grade && r.id == item.number),
                    PackItemKind.Skin => SkinOwnedKnown(item.number),
                    _ => true,
                };
                if (present) continue;
                Debug.LogWarning(MissingRow(pack, item));
                unsellablePacks.Add(pack.id);
            }
        if (!SkinOwnedKnown(FirstGrantSkinId)) Debug.LogWarning($"Packs: no skin {FirstGrantSkinId} for the first grant.");
    }

    private bool SkinOwnedKnown(int id) => skinData.Exists(s => s.playerSkin.id == id);

    private static string MissingRow(Pack pack, PackItem item) => "Pack " + pack.id + ": no " + item.kind switch
    {
        PackItemKind.Equipment => $"{(EquipmentGrade)item.grade} {item.type} {item.number}",
        PackItemKind.Skill => $"{(SkillGrade)item.grade} skill {item.number}",
        PackItemKind.SkillRune => $"{(RuneGrade)item.grade} skill rune {item.number}",
        _ => $"skin {item.number}",
    };

    /// <summary>The pack is owned for good, or its period's flag is set: the store does not sell it again.</summary>
    public bool PackSoldOut(Pack pack) => pack.kind switch
    {
        PackKind.Diamond => false,
        PackKind.Pass => pack.Number == "7004" ? inapp7004Pack : PackFlag(pack.Number) || inapp7004Pack,
        _ => PackFlag(pack.Number),
    };

    /// <summary>The ids of the packs whose flag is set ("5004"), for the summary.</summary>
    public List<string> OwnedPackIds()
    {
        var owned = new List<string>();
        foreach (var pack in PackCatalog.All)
            if (pack.kind != PackKind.Diamond && PackFlag(pack.Number)) owned.Add(pack.Number);
        return owned;
    }

    private void SetPackFlags(Pack pack)
    {
        PackFlag(pack.Number) = true;
        switch (pack.Number)
        {
            case "7004": inapp7001Pack = inapp7002Pack = inapp7003Pack = true; break;
            case "5010": inapp5001Pack = true; break;
        }
        if (pack.kind == PackKind.Offer) OfferState(pack.Number) = OfferBought;
    }

    public const int OfferRunning = 1, OfferExpired = 2, OfferBought = 3;

    // Stands in for the flag of an id that has none, so a lookup never fails.
    private bool noFlag;
    private int noState;

    /// <summary>The saved flag of pack <paramref name="number"/> ("2001").</summary>
    public ref bool PackFlag(string number)
    {
        switch (number)
        {
            case "2001": return ref inapp2001Pack;
            case "2002": return ref inapp2002Pack;
            case "2003": return ref inapp2003Pack;
            case "3001": return ref inapp3001Pack;
            case "3002": return ref inapp3002Pack;
            case "3003": return ref inapp3003Pack;
            case "4001": return ref inapp4001Pack;
            case "5001": return ref inapp5001Pack;
            case "5002": return ref inapp5002Pack;
            case "5004": return ref inapp5004Pack;
            case "5006": return ref inapp5006Pack;
            case "5009": return ref inapp5009Pack;
            case "5010": return ref inapp5010Pack;
            case "6001": return ref inapp6001Pack;
            case "6002": return ref inapp6002Pack;
            case "6003": return ref inapp6003Pack;
            case "6004": return ref inapp6004Pack;
            case "5007": return ref inapp5007Pack;
            case "5008": return ref inapp5008Pack;
            case "7001": return ref inapp7001Pack;
            case "7002": return ref inapp7002Pack;
            case "7003": return ref inapp7003Pack;
            case "7004": return ref inapp7004Pack;
        }
        noFlag = false;
        return ref noFlag;
    }

    /// <summary>The saved state of limited offer <paramref name="number"/>: 0 not yet, 1 running, 2 out, 3 bought.</summary>
    public ref int OfferState(string number)
    {
        switch (number)
        {
            case "6001": return ref inapp6001PackSts;
            case "6002": return ref inapp6002PackSts;
            case "6003": return ref inapp6003PackSts;
            case "6004": return ref inapp6004PackSts;
            case "5007": return ref inapp5007PackSts;
            case "5008": return ref inapp5008PackSts;
        }
        noState = 0;
        return ref noState;
    }

    private ref bool DiamondBonus(string number)
    {
        switch (number)
        {
            case "1001": return ref inapp1001Bonus;
            case "1002": return ref inapp1002Bonus;
            case "1003": return ref inapp1003Bonus;
            case "1004": return ref inapp1004Bonus;
            case "1005": return ref inapp1005Bonus;
            case "1006": return ref inapp1006Bonus;
        }
        noFlag = false;
        return ref noFlag;
    }
}
