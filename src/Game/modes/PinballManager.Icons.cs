using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public partial class PinballManager
{
    private const int SlotTypeSix = 4, SlotTypeEight = 6;
    private static readonly Vector2 IconSize = new(72, 72);

    /// <summary>The panel beside the board, and the research popup it opens.</summary>
    public PinballPanel? panel;
    public GameObject? PinballUpgradePopup;

    /// <summary>An analysis label: a pocket type's share of the landings, one decimal.</summary>
    public static string Share(int count, int total) =>
        count == 0 || total <= 0 ? "0.0%" : (count * 100.0 / total).ToString("0.0", CultureInfo.InvariantCulture) + "%";

    /// <summary>After the store was emptied: one icon per unlocked slot type flies from the store button to the inventory.</summary>
    public void DropMultipleItems()
    {
        var gm = GameManager.Instance;
        var start = panel?.startTarget;
        var end = panel?.endTarget;
        if (gm == null || start == null || end == null || panel!.transform.parent is not RectTransform canvas) return;
        var count = gm.stageConditionEquipment[SlotTypeEight] ? 8 : gm.stageConditionEquipment[SlotTypeSix] ? 6 : 4;
        var random = Runtime.Current.Random;
        var origin = start.CanvasRect.center;
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector2(random.Range(-coinSpreadRadiusX, coinSpreadRadiusX), random.Range(-coinSpreadRadiusY, coinSpreadRadiusY)) * RewardItem.CanvasPerUnit;
            var rt = Rect("EquipmentIcon" + i, canvas, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), origin + offset, IconSize);
            AddImage(rt, ArtPaths.EquipmentTypeImage(((EquipmentType)i).ToString())).raycastTarget = false;
            var item = rt.gameObject.AddComponent<RewardItem>();
            item.Initialize(end);
            item.MoveToUI();
        }
    }

    public void OpenPinballUpgradePopup()
    {
        BattleServices.PlaySound(OpenSound);
        PinballUpgradePopup?.SetActive(true);
        upgradeRedMark = false;
        BattleServices.ReportTutorialStep(ResearchTutorialStage, 1);
    }
}
