using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One item the shop and the pass can name in a tooltip: its text key and picture.</summary>
public class ProductInfo
{
    /// <summary>The key of its name and description in the text service; empty for an unused place.</summary>
    public string productName = "";
    public string productDescription = "";
    public Sprite? productImage;
}
