namespace IdleArcher.Game;

/// <summary>The fixed definition of one slate node, named by (<see cref="SkinId"/>, <see cref="NodeId"/>, <see cref="NodeNum"/>).</summary>
public partial class Node
{
    public int SkinId;
    public int NodeId;
    public int NodeNum;
    public NodeType Type;
    public NodeRank Rank;
    public float Value;
    public string Script = "";
}
