/*
 * Fills the reward window with hidden panels that ShowPanel later opens by name. BuildPackPanels
 * registers each through Panel under the pack's PanelName, or under EventPanel for the pass
 * tracks, so whoever opens one must pass that same string.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public partial class InappRewardPopup
{
    public const float PanelBoxSize = 130f;

    /// <summary>A panel per non-diamond pack (its name over its lines) and the pass tracks' "InappEvent" panel.</summary>
    private static void BuildPackPanels(RectTransform rt, InappRewardPopup popup)
    {
        foreach (var pack in PackCatalog.All)
        {
            if (pack.kind == PackKind.Diamond) continue;
            var panel = popup.Panel(rt, pack.PanelName);
            Caption(panel, pack.PanelName);
            // Hangs from the panel's left middle with a margin of 20 on both sides: 860 - 40 gives
            // a width of 820, and 130 + 40 a height of 170.
            var row = Rect("Contents", panel, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(20, -20), new Vector2(PanelSize.X - 40, PanelBoxSize + 40));
            PackContents.Draw(row, pack, PanelBoxSize);
        }
        Caption(popup.Panel(rt, EventPanel), EventPanel);
    }

    public const string EventPanel = "InappEvent";

    private static void Caption(RectTransform panel, string key)
    {
        var top = new Vector2(0.5f, 1);
        LiveText.Bind(AddLabel(Rect("Name", panel, top, top, top, new Vector2(0, -90), new Vector2(PanelSize.X - 40, 70)), "", 46, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.AdWord(key));
    }
}
