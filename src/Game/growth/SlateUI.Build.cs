/*
 * Assembles the slate popup's widgets in code and wires them to the SlateUI that draws them. Build
 * creates the shell first, because the cells and click listeners need the SlateUI instance, then
 * loads the sprites and lays out header, node grid, summary and switch buttons from top to bottom.
 * What it places are starting pictures and empty texts; Refresh fills them for the opened skin.
 * The switch handlers only request a redraw, which the next Update carries out.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public sealed partial class SlateUI
{
    public static readonly Vector2 PopupSize = new(1040, 1500);
    /// <summary>
    /// Offsets run downwards as y falls. A cell is 118 high with its line, so a RowStep of 140
    /// leaves 22 between slates.
    /// </summary>
    private const float CellSize = 104, Left = 30, RowsTop = -200, RowStep = 140;

    /// <summary>The hidden slate screen on <paramref name="canvas"/>, over the skin screen.</summary>
    public static SlateUI Build(RectTransform canvas)
    {
        var (rt, slate) = CollectionPopups.Shell<SlateUI>(canvas, "SlateUI", PopupSize);
        // Skin 0 is only the starting picture; Refresh replaces it when the opened skin has a
        // sprite.
        slate.SkinImage = CollectionView.Picture(rt, "SkinImage", Left, -20, 150, 150, SkinManager.FigurePath(0));
        GrowthTexts.Bind(AddLabel(At("Title", rt, 200, -30, 480, 60), "", 44, TextAnchor.MiddleLeft, wrap: false), "Slate");
        slate.PointText = CollectionView.Label(rt, "PointText", 200, -100, 480, 60, 36);
        LoadSprites(slate);
        // Spreads the cells so that both side margins equal Left: (1040 - 60 - 832) / 7 is about
        // 21.1, which puts the right edge of node 8 at 1010.
        var gap = (PopupSize.X - 2 * Left - SlateManager.NodesPerSlate * CellSize) / (SlateManager.NodesPerSlate - 1);
        // Row by row, with both numbers starting at 1: slate 2, node 3 is at index 8 + 2 = 10.
        slate.nodeUIs = new NodeUI[SlateManager.Slates * SlateManager.NodesPerSlate];
        for (var s = 1; s <= SlateManager.Slates; s++)
            for (var n = 1; n <= SlateManager.NodesPerSlate; n++)
                slate.nodeUIs[(s - 1) * SlateManager.NodesPerSlate + n - 1] =
                    BuildCell(rt, slate, s, n, Left + (n - 1) * (CellSize + gap), RowsTop - (s - 1) * RowStep);

        // Comes to -200 - 4 * 140 = -760. The node text (-1150) and the buttons (-1240) hang from
        // this value, so a change in slate count or row step moves them along.
        var summaryTop = RowsTop - SlateManager.Slates * RowStep;
        var summary = At("Summary", rt, Left, summaryTop, PopupSize.X - 2 * Left, 370);
        AddImage(summary, ArtPaths.FrameSlot, sliced: true).raycastTarget = false;
        slate.NamesText = CollectionView.Label(summary, "NamesText", 20, -14, 620, 340, 28, TextAnchor.UpperLeft, wrap: true);
        slate.ValuesText = CollectionView.Label(summary, "ValuesText", 650, -14, 310, 340, 28, TextAnchor.UpperRight, wrap: true);
        slate.NodeText = CollectionView.Label(rt, "NodeText", Left, summaryTop - 390, PopupSize.X - 2 * Left, 70, 34, TextAnchor.MiddleCenter);

        // The three switch states share one rectangle. ShowSwitch shows exactly one of them at a
        // time, so they must keep the same position and size.
        var buttonsTop = summaryTop - 480;
        slate.ActivateButton = GrowthTexts.BindLabel(AddButton(At("ActivateButton", rt, 340, buttonsTop, 360, 110), ArtPaths.FrameButtonGreen, "", 40), "Activate");
        slate.ActivateButton.onClick.AddListener(slate.ClickActivate);
        slate.InactivateButton = GrowthTexts.BindLabel(AddButton(At("InactivateButton", rt, 340, buttonsTop, 360, 110), ArtPaths.FrameButtonRed, "", 40), "Deactivate");
        slate.InactivateButton.onClick.AddListener(slate.ClickInactive);
        // A plain picture with a label and no Button component, shown where neither switch
        // applies.
        var none = At("NoneButton", rt, 340, buttonsTop, 360, 110);
        AddImage(none, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
        GrowthTexts.Bind(AddLabel(At("Label", none, 10, -8, 340, 94), "", 40, TextAnchor.MiddleCenter, wrap: false), "NoSwitch");
        slate.NoneButton = none.gameObject;
        CollectionPopups.Close(rt, slate.ClosePopup);
        return slate;
    }

    /// <summary>
    /// Loads the pictures for all skins once, so that redrawing a cell only picks from arrays.
    /// </summary>
    private static void LoadSprites(SlateUI slate)
    {
        // Index 0 is the off line and 1 the on line, as DrawCell reads them.
        for (var on = 0; on < 2; on++) slate.LineSprite[on] = Resources.LoadSprite(ArtPaths.SlateLine(on == 1));
        // The index is the numeric value of the NodeType, which IconOf casts to; reordering that
        // enum would change the icons.
        for (var t = 0; t < slate.CommonTypeSprite.Length; t++) slate.CommonTypeSprite[t] = Resources.LoadSprite(ArtPaths.SlateNode(t));
        slate.MiddleTypeSprite = new Sprite?[ArtPaths.SkinCount][];
        slate.CoreTypeSprite = new Sprite?[ArtPaths.SkinCount][];
        for (var skin = 0; skin < ArtPaths.SkinCount; skin++)
        {
            slate.MiddleTypeSprite[skin] = new Sprite?[SlateManager.Slates];
            slate.CoreTypeSprite[skin] = new Sprite?[SlateManager.Slates];
            for (var s = 0; s < SlateManager.Slates; s++)
            {
                // Arrays count slates from 0 but the art paths from 1, hence s + 1.
                slate.MiddleTypeSprite[skin][s] = Resources.LoadSprite(ArtPaths.SlateMiddle(skin, s + 1));
                slate.CoreTypeSprite[skin][s] = Resources.LoadSprite(ArtPaths.SlateCore(skin, s + 1));
            }
        }
    }

    // The frame at the back is the cell's button; the pictures and marks over it take no taps.
    private static NodeUI BuildCell(RectTransform rt, SlateUI slate, int slateId, int nodeNum, float x, float y)
    {
        var cell = At("Node" + slateId + "_" + nodeNum, rt, x, y, CellSize, CellSize + 14);
        var button = At("Button", cell, 0, 0, CellSize, CellSize);
        AddImage(button, ArtPaths.FrameSlot, sliced: true);
        button.gameObject.AddComponent<Button>();
        // Fills the strip below the frame, from 108 to 118 of the cell's height.
        CollectionView.Picture(cell, "Line", 0, -CellSize - 4, CellSize, 10, ArtPaths.SlateLine(false));
        CollectionView.Picture(cell, "Icon", 12, -12, CellSize - 24, CellSize - 24, ArtPaths.SlateNode(0));
        CollectionView.Picture(cell, "Active", CellSize - 34, -4, 30, 30, ArtPaths.IconCheck);
        var mark = At("CanActive", cell, -4, 4, CellSize + 8, CellSize + 8);
        AddImage(mark, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        // Moved behind the frame, so only a rim of 4 on each side shows; DrawCell turns it on for
        // the selected cell.
        mark.SetAsFirstSibling();
        var node = cell.gameObject.AddComponent<NodeUI>();
        node.slateUI = slate;
        // These two keys are how DrawCell finds the state and icon of the cell.
        node.NodeId = slateId;
        node.NodeNum = nodeNum;
        return node;
    }
}
