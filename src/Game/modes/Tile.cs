using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One cell of the tile board: its number, its face, its look in the path and its show/hide animation.</summary>
public class Tile : Behaviour
{
    public enum TileState { Default = 0, Highlighted = 1, Darkened = 2 }

    /// <summary>The wild number; a bonus cell carries it too, so it links like a wild cell.</summary>
    public const int WildNumber = 3;
    public const int ShowSound = 11;
    public const int HideSound = 10;

    public TileSelector? tileSelector;
    public Animator? animator;
    public TileState currentState;
    public int tileNumber;
    public bool bonusTile;
    public Tile[] adjacentTiles = Array.Empty<Tile>();
    public Sprite? highlightSprite, itemTargetSprite;
    public SpriteRenderer? highlightImage, darkImage;
    public SpriteRenderer? Star, Item;
    /// <summary>The face holder in use: <see cref="Item"/> for a bonus cell, <see cref="Star"/> otherwise.</summary>
    public SpriteRenderer? face;

    public bool IsWild => tileNumber == WildNumber;

    protected override void Awake()
    {
        Star ??= transform.Find("Star")?.gameObject.GetComponent<SpriteRenderer>();
        Item ??= transform.Find("Item")?.gameObject.GetComponent<SpriteRenderer>();
    }

    public void Init(Sprite? sprite, int number, bool bonus)
    {
        tileNumber = number;
        bonusTile = bonus;
        face = bonus ? Item : Star;
        var other = bonus ? Star : Item;
        if (other != null) other.gameObject.SetActive(false);
        if (face != null)
        {
            face.sprite = sprite;
            face.gameObject.SetActive(true);
        }
        ShowTile();
    }

    public void ShowTile()
    {
        SoundEffectManager.Play(ShowSound);
        animator?.SetTrigger("Show");
    }

    public void HideTile()
    {
        SoundEffectManager.Play(HideSound);
        animator?.SetTrigger("Hide");
    }

    public void SetState(TileState state)
    {
        currentState = state;
        var highlighted = state == TileState.Highlighted;
        if (highlightImage != null)
        {
            if (highlighted) highlightImage.sprite = tileSelector?.tileManager is { UseItem: true } ? itemTargetSprite : highlightSprite;
            highlightImage.gameObject.SetActive(highlighted);
        }
        darkImage?.gameObject.SetActive(state == TileState.Darkened);
    }
}
