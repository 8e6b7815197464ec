using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The window that announces a feature that has just opened: one page per feature, a picture whose longer side is
/// shown at <see cref="PictureSide"/> units and the feature's line ("[Skill]\nunlocked") in the current language.
/// </summary>
public partial class NewContentPopup : Behaviour
{
    public const float PictureSide = 512f;

    /// <summary>The text keys of the pages, in page order.</summary>
    public static readonly string[] PageKeys =
    {
        "[Training]", "[Double Shot]", "[Triple Shot]", "[Pinball Upgrade]", "[Bomb Ball Raid]", "[Monster Wave]",
        "[Boss Wave]", "[Magic Stone Raid]", "[Skill]", "Skill [Slot2]", "Skill [Slot3]", "Skill [Slot4]", "Skill [Slot5]",
        "Skill [Slot6]", "[Companion]", "Companion [Slot2]", "Companion [Slot3]", "Companion [Slot4]", "Companion [Slot5]",
        "Companion [Slot6]", "[Rune]", "Rune [Slot2]", "Rune [Slot3]", "Rune [Slot4]", "Rune [Slot5]", "Rune [Slot6]",
        "Rune [Slot7]", "[Night Sky] [Mastery]", "[Gloves] [Helmet]", "[Necklace] [Shield]",
    };

    public Sprite?[] IconSprite = Array.Empty<Sprite?>();
    public string[] description = (string[])PageKeys.Clone();
    public Image? IconImage;
    public Text? DescriptText;

    /// <summary>The page on show.</summary>
    public int currentPage;

    /// <summary>Pages shown in this run, in order, for the summary.</summary>
    public readonly List<int> shownPages = new();

    private string shownLanguage = "";

    /// <summary>Shows page <paramref name="index"/>; an index outside the pages is logged and changes nothing.</summary>
    public virtual void SetPage(int index)
    {
        if (index < 0 || index >= description.Length)
        {
            Debug.LogWarning("New-content popup: no page " + index);
            return;
        }
        currentPage = index;
        shownPages.Add(index);
        var picture = index < IconSprite.Length ? IconSprite[index] : null;
        if (IconImage != null && picture != null)
        {
            IconImage.sprite = picture;
            IconImage.rectTransform.sizeDelta = PictureSize(picture.Width, picture.Height);
        }
        WriteText();
    }

    /// <summary>The shown size of a w × h picture: its longer side <see cref="PictureSide"/>, its shape kept.</summary>
    public static System.Numerics.Vector2 PictureSize(int w, int h) => w > h
        ? new System.Numerics.Vector2(PictureSide, PictureSide * h / w)
        : new System.Numerics.Vector2(PictureSide * w / h, PictureSide);

    public void ClosePopup() => gameObject.SetActive(false);

    /// <summary>The pages shown this run, for the run summary.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm) => new()
    {
        ["pages"] = gm.newContentPopup?.shownPages.ToArray() ?? Array.Empty<int>(),
    };

    protected override void LateUpdate()
    {
        var language = LanguageManager.Instance?.currentLanguage ?? "";
        if (!ReferenceEquals(language, shownLanguage)) WriteText();
    }

    private void WriteText()
    {
        var texts = LanguageManager.Instance;
        shownLanguage = texts?.currentLanguage ?? "";
        if (DescriptText != null && texts != null && currentPage < description.Length)
            DescriptText.text = texts.GetNewcontentNames(description[currentPage]);
    }
}
