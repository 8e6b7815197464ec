using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The slate screen of one skin: its 32 node cells, points, the summary of its active nodes and the switch of the
/// selected node. It redraws only when opened, after a selection and after a successful switch.
/// </summary>
public sealed partial class SlateUI : Behaviour
{
    private const float DimAlpha = 0.3f;

    public int SkinId;
    public int SelectNodeId, SelectNodeNum;
    public bool initPage;
    public NodeUI[] nodeUIs = Array.Empty<NodeUI>();
    public Text? PointText, NamesText, ValuesText, NodeText;
    public Image? SkinImage;
    public Button? ActivateButton, InactivateButton;
    public GameObject? NoneButton;
    public Sprite?[] LineSprite = new Sprite?[2];
    public Sprite?[] CommonTypeSprite = new Sprite?[4];
    /// <summary>Per skin, the middle (node 4) and core (node 8) pictures of slates 1 to 4.</summary>
    public Sprite?[][] MiddleTypeSprite = Array.Empty<Sprite?[]>(), CoreTypeSprite = Array.Empty<Sprite?[]>();

    /// <summary>Shows the screen for skin <paramref name="skinId"/> with no node selected.</summary>
    public void Open(int skinId)
    {
        SkinId = skinId;
        SelectNodeId = SelectNodeNum = 0;
        initPage = true;
        gameObject.SetActive(true);
    }

    /// <summary>Selects node <paramref name="nodeNum"/> of slate <paramref name="slateId"/> (0, 0 for none) and asks for a redraw.</summary>
    public void SelectNode(int slateId, int nodeNum)
    {
        SelectNodeId = slateId;
        SelectNodeNum = nodeNum;
        initPage = true;
    }

    public void ClickActivate()
    {
        if (SelectNodeNum != 0 && SlateManager.Instance?.ActivateNode(SkinId, SelectNodeId, SelectNodeNum) == true) initPage = true;
    }

    public void ClickInactive()
    {
        if (SelectNodeNum != 0 && SlateManager.Instance?.DeactivateNode(SkinId, SelectNodeId, SelectNodeNum) == true) initPage = true;
    }

    public void ClosePopup() => gameObject.SetActive(false);

    protected override void OnDisable() => SelectNodeId = SelectNodeNum = 0;

    protected override void Update()
    {
        if (!initPage) return;
        initPage = false;
        Refresh();
    }

    /// <summary>Redraws the points, the summary, the switch buttons, the node text and every cell.</summary>
    public void Refresh()
    {
        var slates = SlateManager.Instance;
        var gm = GameManager.Instance;
        if (slates == null || gm == null) return;
        var points = slates.GetCurrentAvailablePoints(SkinId);
        if (PointText != null) PointText.text = GrowthTexts.Words("Points") + " " + points.ToString(CultureInfo.InvariantCulture);
        if (SkinImage != null && SkinId >= 0 && SkinId < gm.SkinImage.Length) SkinImage.sprite = gm.SkinImage[SkinId];
        if (NamesText != null) NamesText.text = slates.DisplayActivatedNodesInfo(SkinId, false);
        if (ValuesText != null) ValuesText.text = slates.DisplayActivatedNodesInfo(SkinId, true);
        ShowSwitch(slates, points);
        if (NodeText != null)
            NodeText.text = SelectNodeNum == 0 ? "" : slates.GetNodeDescriptionAndValue(SkinId, SelectNodeId, SelectNodeNum);
        foreach (var cell in nodeUIs) DrawCell(slates, cell);
    }

    // Activate for an off node whose chain reaches it (usable while points are left), Deactivate for an on node
    // at the chain's end, None where no switch applies.
    private void ShowSwitch(SlateManager slates, int points)
    {
        var selected = SelectNodeNum != 0;
        var on = selected && slates.IsNodeActive(SkinId, SelectNodeId, SelectNodeNum);
        var reachable = SelectNodeNum == SlateManager.FirstNode || slates.IsNodeActive(SkinId, SelectNodeId, SelectNodeNum - 1);
        var activate = selected && !on && reachable;
        CollectionView.Show(ActivateButton?.gameObject, activate);
        CollectionView.Show(InactivateButton?.gameObject, on);
        CollectionView.Show(NoneButton, !on && !activate);
        CollectionView.SetInteractable(ActivateButton, points > 0);
        CollectionView.SetInteractable(InactivateButton,
            SelectNodeNum == SlateManager.NodesPerSlate || !slates.IsNodeActive(SkinId, SelectNodeId, SelectNodeNum + 1));
    }

    private void DrawCell(SlateManager slates, NodeUI cell)
    {
        cell.FindParts();
        var on = slates.IsNodeActive(SkinId, cell.NodeId, cell.NodeNum);
        if (cell.Icon != null)
        {
            cell.Icon.sprite = IconOf(slates, cell);
            cell.Icon.color = new Color(1f, 1f, 1f, on ? 1f : DimAlpha);
        }
        if (cell.Line != null) cell.Line.sprite = LineSprite[on ? 1 : 0];
        CollectionView.Show(cell.Active, on);
        CollectionView.Show(cell.CanActive, cell.NodeId == SelectNodeId && cell.NodeNum == SelectNodeNum);
    }

    private Sprite? IconOf(SlateManager slates, NodeUI cell)
    {
        var slate = cell.NodeId - 1;
        if (cell.NodeNum == SkinManager.MiddleNode) return Pick(MiddleTypeSprite, slate);
        if (cell.NodeNum == SkinManager.CoreNode) return Pick(CoreTypeSprite, slate);
        var type = (int)slates.GetNodeType(SkinId, cell.NodeId, cell.NodeNum);
        return type >= 0 && type < CommonTypeSprite.Length ? CommonTypeSprite[type] : null;
    }

    private Sprite? Pick(Sprite?[][] bySkin, int slate) =>
        SkinId >= 0 && SkinId < bySkin.Length && slate >= 0 && slate < bySkin[SkinId].Length ? bySkin[SkinId][slate] : null;
}
