namespace IdleArcher.Game;

/// <summary>One post of the mailbox as the client keeps it.</summary>
public sealed class Post
{
    /// <summary>The post's last item is a diamond-chart item, so the box shows its reward.</summary>
    public bool isCanReceive;
    public string postType = "";
    public int index;
    public string title = "";
    public string content = "";
    public string inDate = "";
    public DateTime expirationDate;
    public Dictionary<string, int> postReward = new();
}
