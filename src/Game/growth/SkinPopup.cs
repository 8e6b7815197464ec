using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The skin screen: seven cards, the selected skin's detail refilled every frame, wearing, feeding items with
/// press-and-hold repeat, buying skins 4 and 5, and the way into the slate screen. Labels re-format only on a change.
/// </summary>
public sealed partial class SkinPopup : Behaviour
{
    public const float FirstRepeat = 0.3f;
    private const float FrameSlack = 1e-4f;
    private const float DimAlpha = 0.3f;
    private const string NoMethod = "Acquisition method not available.";

    public int selectId;
    public Skin? SelectSkin;
    public bool clickSts;
    public float clickTime, clickTimeMax;
    public int clickCnt;
    public int cnt, cntMax;
    public readonly Dictionary<int, Dictionary<string, string>> skinAcquisitionMethods = Methods();

    public Text? NameText, GradeText, LevelText, ExpText, SkillNameText, SkillText, ItemText, CountText, PriceText, GradeBonusText, AcquisitionText, TooltipText;
    public Slider? ExpBar;
    public Button? EquipButton, EnhanceButton, SlateButton, BuyButton;
    public GameObject? WornMark, EquipMark, GradeBonusMark, AcquisitionPanel, LevelMark, SlateRedMark, TooltipPanel;
    public RectTransform? TooltipBox, TooltipTail;
    public Image?[] EffectIcons = new Image?[Skin.Effects];
    public Text?[] EffectTexts = new Text?[Skin.Effects];
    public RectTransform?[] EffectCells = new RectTransform?[Skin.Effects];
    public GameObject?[] SelectSkinObj = new GameObject?[ArtPaths.SkinCount];
    public GameObject?[] SkillIcon = new GameObject?[ArtPaths.SkinCount];
    public Color[] GradeColor = { ArtPalette.Rgb(0x7E, 0xC8, 0xF0), ArtPalette.Rgb(0xC0, 0x7C, 0xF4), ArtPalette.Rgb(0xFF, 0xB8, 0x30) };
    public SlateUI? slateUI;
    public WeaponMiddle? weaponMiddle;

    private GameManager? gm;
    private SkinManager? skins;
    private SlateManager? slates;
    // What the labels last showed; a change of any of these redraws the labels it feeds.
    private int shownId = -1, shownLevel = -1, shownExp = -1, shownItems = -1, shownOwned = -1, shownCount = -1, shownTotal = -1;
    private string? shownLanguage;
    private int pressFrame = -1, tooltipFrame = -1;

    /// <summary>Shows the screen on the worn skin.</summary>
    public void Open() => gameObject.SetActive(true);

    protected override void OnEnable()
    {
        gm = GameManager.Instance;
        skins = SkinManager.Instance;
        slates = SlateManager.Instance;
        if (gm != null) selectId = SkinManager.Worn(gm).playerSkin.id;
        shownId = -1;
    }

    protected override void OnDisable()
    {
        clickSts = false;
        HideTooltip();
    }

    protected override void Update()
    {
        if (gm == null) return;
        Fill();
        var points = slates == null || SelectSkin == null ? 0 : slates.GetCurrentAvailablePoints(selectId);
        CollectionView.Show(SlateRedMark, SelectSkin is { playerSkin.owned: true } && points > 0);
        Repeat(Time.deltaTime);
        if (TooltipPanel != null && TooltipPanel.activeSelf && Runtime.Current.Input.PointerPressedThisFrame && Time.frameCount != tooltipFrame)
            HideTooltip();
    }

    /// <summary>A card's tap.</summary>
    public void Select(int id) => selectId = id;

    public void Equip()
    {
        if (skins == null || !skins.EquipSkin(selectId)) return;
        weaponMiddle?.SetSkin();
    }

    /// <summary>Press on Enhance: one item now, then repeats while held.</summary>
    public void ClickDown()
    {
        if (EnhanceButton == null || !EnhanceButton.interactable) return;
        Enhance();
        clickSts = true;
        clickCnt = 0;
        clickTime = 0;
        clickTimeMax = FirstRepeat;
        pressFrame = Time.frameCount;
    }

    public void ClickUp() => clickSts = false;

    public void Enhance() => skins?.EnhanceSkin(selectId);

    public void BuySkin()
    {
        if (skins == null || !skins.BuySkin(selectId)) return;
        gm?.inappRewardPopup?.ShowSkin(selectId);
    }

    public void OpenSlatePopup() => slateUI?.Open(selectId);

    /// <summary>Shows the owned-effect tooltip of cell <paramref name="i"/> beside it.</summary>
    public void ShowTooltip(int i)
    {
        if (SelectSkin == null || i < 0 || i >= Skin.Effects || TooltipText == null) return;
        TooltipText.text = TooltipWords(SelectSkin, i);
        var cell = EffectCells[i];
        if (cell != null && TooltipBox != null && TooltipTail != null)
        {
            var at = cell.anchoredPosition;
            var width = TooltipBox.sizeDelta.X;
            var x = Math.Clamp(at.X + cell.sizeDelta.X / 2 - width / 2, 10, PopupSize.X - width - 10);
            TooltipBox.anchoredPosition = new Vector2(x, at.Y + TooltipBox.sizeDelta.Y + 16);
            TooltipTail.anchoredPosition = new Vector2(at.X + cell.sizeDelta.X / 2 - TooltipTail.sizeDelta.X / 2, at.Y + 20);
        }
        CollectionView.Show(TooltipPanel, true);
        tooltipFrame = Time.frameCount;
    }

    /// <summary>"&lt;b&gt;Level 10&lt;/b&gt;\nAttack Power x25%": kinds 0 to 2 multiply, the others add.</summary>
    public static string TooltipWords(Skin skin, int i)
    {
        var kind = skin.skinEffect[i];
        var format = Multiplies(kind) ? "<b>Level {0}</b>\n{1} x{2}%" : "<b>Level {0}</b>\n{1} +{2}%";
        var name = LanguageManager.Instance?.GetSkinOwnedEffectName(kind.ToString()) ?? kind.ToString();
        return string.Format(CultureInfo.InvariantCulture, format, Skin.LevelsPerEffect * (i + 1), name, skin.EffectValue[i]);
    }

    public void HideTooltip() => CollectionView.Show(TooltipPanel, false);

    public void ClosePopup()
    {
        HideTooltip();
        weaponMiddle?.SetSkin();
        gameObject.SetActive(false);
    }

    /// <summary>The acquisition text of skin <paramref name="id"/> in <paramref name="language"/>, or the fallback.</summary>
    public string AcquisitionWords(int id, string language) =>
        skinAcquisitionMethods.TryGetValue(id, out var byLanguage) && byLanguage.TryGetValue(language, out var words) ? words : NoMethod;

    private static Dictionary<int, Dictionary<string, string>> Methods()
    {
        var methods = new Dictionary<int, Dictionary<string, string>>();
        void Add(int id, string en, string ko) => methods[id] = new Dictionary<string, string> { ["en"] = en, ["ko"] = ko };
        Add(SkinManager.Tiger, "Obtainable upon first purchase.", "첫 결제시 획득.");
        Add(SkinManager.PirateKing, "Obtainable in the Package Shop.", "패키지 상점에서 구매가능.");
        Add(GameManager.GiftSkinId, "Obtainable by clearing Easy difficulty.", "쉬움난이도 클리어시 획득.");
        Add(SkinManager.Zombi, "Obtained when purchasing a pass.", "패스권 구매시 획득.");
        return methods;
    }

    private static bool Multiplies(SkinEffect kind) => kind is SkinEffect.AttackPower or SkinEffect.Health or SkinEffect.CriticalHit;

    // Repeats come 0.3 s apart, then 0.2 s from the third, 0.1 s at the fifth and sixth, 0.01 s from the seventh, at
    // most one a frame. The frame of the press counts no held time: it passed before the press.
    private void Repeat(float dt)
    {
        if (!clickSts || EnhanceButton == null || !EnhanceButton.interactable || Time.frameCount == pressFrame) return;
        clickTime += dt;
        if (clickTime + FrameSlack < clickTimeMax) return;
        Enhance();
        clickTime = 0;
        clickCnt++;
        if (clickCnt >= 3) clickTimeMax = 0.2f;
        if (clickCnt is 5 or 6) clickTimeMax = 0.1f;
        if (clickCnt >= 7) clickTimeMax = 0.01f;
    }
}
