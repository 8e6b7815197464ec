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

    // The faces' size as the scene set it; the animations scale within it.
    private float faceScale = 1f;

    public bool IsWild => tileNumber == WildNumber;

    protected override void Awake()
    {
        Star ??= transform.Find("Star")?.gameObject.GetComponent<SpriteRenderer>();
        Item ??= transform.Find("Item")?.gameObject.GetComponent<SpriteRenderer>();
        if (Star != null) faceScale = Star.transform.localScale.X;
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

    // The board is filled while hidden at start; a hidden board makes no sound.
    public void ShowTile()
    {
        if (gameObject.activeInHierarchy) SoundEffectManager.Play(ShowSound);
        animator?.SetTrigger("Show");
    }

    public void HideTile()
    {
        if (gameObject.activeInHierarchy) SoundEffectManager.Play(HideSound);
        animator?.SetTrigger("Hide");
    }

    /// <summary>The "Show" animation's frames: the face grows back to its size.</summary>
    public void ShowFrame(int frame) => ScaleFaces((frame + 1f) / AnimationFrames);

    /// <summary>The "Hide" animation's frames: the face shrinks away.</summary>
    public void HideFrame(int frame) => ScaleFaces(1f - (frame + 1f) / AnimationFrames);

    public const int AnimationFrames = 6;

    private void ScaleFaces(float scale)
    {
        var s = new System.Numerics.Vector3(scale * faceScale, scale * faceScale, 1f);
        if (Star != null) Star.transform.localScale = s;
        if (Item != null) Item.transform.localScale = s;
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
