using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One node cell of the slate screen; it finds its marks, pictures and button by name when it starts.</summary>
public sealed class NodeUI : Behaviour
{
    public SlateUI? slateUI;
    public int NodeId, NodeNum;
    public GameObject? CanActive, Active;
    public Image? Icon, Line;

    protected override void Start() => FindParts();

    /// <summary>Finds "CanActive", "Active", "Icon", "Line" and "Button"; both marks start hidden. Once.</summary>
    public void FindParts()
    {
        if (Icon != null) return;
        CanActive = transform.Find("CanActive")?.gameObject;
        Active = transform.Find("Active")?.gameObject;
        Icon = transform.Find("Icon")?.gameObject.GetComponent<Image>();
        Line = transform.Find("Line")?.gameObject.GetComponent<Image>();
        transform.Find("Button")?.gameObject.GetComponent<Button>()?.onClick.AddListener(ClickNode);
        CollectionView.Show(CanActive, false);
        CollectionView.Show(Active, false);
    }

    /// <summary>Selects this node, or none when it was the selected one.</summary>
    public void ClickNode()
    {
        if (slateUI == null) return;
        if (slateUI.SelectNodeId == NodeId && slateUI.SelectNodeNum == NodeNum) slateUI.SelectNode(0, 0);
        else slateUI.SelectNode(NodeId, NodeNum);
    }
}
