using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A connector leading from a mastery cell: lit once that cell's node is fully levelled.</summary>
public sealed class MasteryLine : Behaviour
{
    public MasteryBox? masteryBox;
    public Color LineOnSprite = new(1f, 0.85f, 0.35f), LineOffSprite = new(0.3f, 0.32f, 0.4f);
    public Image? LineImage;

    protected override void Start() => LineImage ??= gameObject.GetComponent<Image>();

    protected override void Update()
    {
        if (LineImage == null) return;
        var on = masteryBox?.mastery is { state: MasteryState.Complete };
        var colour = on ? LineOnSprite : LineOffSprite;
        if (LineImage.color != colour) LineImage.color = colour;
    }
}
