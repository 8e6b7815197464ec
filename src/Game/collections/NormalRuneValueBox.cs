/*
 * Shows one stat's value in the strip by pairing two records of the same NormalRuneType: the
 * catalogue rune gives the picture and the tooltip, the owned rune gives the value. Update looks
 * up the owned one each frame and rewrites the text when the record, value or level differs.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One stat of the normal tab's strip: the owned value of its stat's rune; a tap names the stat in a tooltip.</summary>
public sealed class NormalRuneValueBox : Behaviour
{
    public PanelRune? panelRune;
    public NormalRuneType normalRuneType;
    public Text? ValueText;
    public Image? RuneImage;
    public Button? button;
    public Rune? rune, ownedRune;
    private GameManager? store;
    private Rune? shownOwned;
    /// <summary>
    /// NaN equals nothing, itself included, so the first Update writes the text even when the value
    /// is 0.
    /// </summary>
    private double shownValue = double.NaN;
    private int shownLevel = -1;

    protected override void Start()
    {
        store = GameManager.Instance;
        rune = First(store?.normalRunes);
        button?.onClick.AddListener(ClickBox);
    }

    protected override void Update()
    {
        if (store == null) return;
        if (rune != null) CollectionView.SetSprite(RuneImage, rune.runeImagePath);
        ownedRune = First(store.ownedRunes);
        var value = ownedRune?.value ?? 0;
        var level = rune?.level ?? 0;
        if (ReferenceEquals(ownedRune, shownOwned) && value == shownValue && level == shownLevel) return;
        (shownOwned, shownValue, shownLevel) = (ownedRune, value, level);
        if (ValueText != null) ValueText.text = RuneScreen.StripText(rune, ownedRune);
    }

    public void ClickBox()
    {
        // Looked up again at the tap, as the catalogue may have been empty when Start ran.
        rune = First(store?.normalRunes);
        if (rune != null) panelRune?.ShowTooltip(rune, (RectTransform)transform);
    }

    private Rune? First(List<Rune>? runes)
    {
        if (runes == null) return null;
        foreach (var r in runes)
            if (r.runeType == RuneType.Normal && r.normalRuneType == normalRuneType) return r;
        return null;
    }
}
