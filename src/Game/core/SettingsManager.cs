using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The settings menu: music and sound switches (stored as "MusicEnabled" and "SoundEffectsEnabled", on when absent),
/// the current language's pictures, the version, the privacy and terms links, and the openers of the language,
/// login and account popups.
/// </summary>
public sealed class SettingsManager : Behaviour
{
    public const string PopupName = "SettingPopup";

    public Toggle? musicToggle, soundEffectsToggle;
    public GameObject? CouponPopup, LoginPopup, SaveLoadPopup, LanguagePopup;
    public Image? LanguageImage, FlagImage;
    /// <summary>Index 0 English, 1 Korean.</summary>
    public Sprite?[] LanguageSprites = new Sprite?[2], FlagSprites = new Sprite?[2];
    public Button? privacyLinkButton, termsLinkButton;
    public Text? VersionText;

    protected override void Start()
    {
        musicToggle?.SetIsOnWithoutNotify(Prefs.GetInt(BackgroundMusicManager.EnabledKey, 1) == 1);
        soundEffectsToggle?.SetIsOnWithoutNotify(Prefs.GetInt(SoundEffectManager.EnabledKey, 1) == 1);
        musicToggle?.onValueChanged.AddListener(ToggleMusic);
        soundEffectsToggle?.onValueChanged.AddListener(ToggleSoundEffects);
        ToggleMusic(musicToggle?.isOn ?? true);
        ToggleSoundEffects(soundEffectsToggle?.isOn ?? true);
        privacyLinkButton?.onClick.AddListener(() => OpenLink(BackendManager.Instance?.PrivacyUrl ?? BackendManager.ShippedPrivacyPage));
        termsLinkButton?.onClick.AddListener(() => OpenLink(BackendManager.Instance?.TermsUrl ?? BackendManager.ShippedTermsPage));
    }

    protected override void OnEnable()
    {
        SetLanguage();
        if (VersionText != null) VersionText.text = AppVersion.Current;
    }

    /// <summary>Stores the music choice and plays or stops the music to match it.</summary>
    public void ToggleMusic(bool isOn)
    {
        Prefs.SetInt(BackgroundMusicManager.EnabledKey, isOn ? 1 : 0);
        Prefs.Save();
        musicToggle?.SetIsOnWithoutNotify(isOn);
        // Follows the choice, not the playing state: a flip of the playing state would stop the music on the
        // menu's first showing while the switch reads on.
        var music = BackgroundMusicManager.Instance;
        if (isOn) music?.PlayMusic();
        else music?.StopMusic();
    }

    /// <summary>Stores the sound choice and lets the effects play or keeps them silent.</summary>
    public void ToggleSoundEffects(bool isOn)
    {
        Prefs.SetInt(SoundEffectManager.EnabledKey, isOn ? 1 : 0);
        Prefs.Save();
        soundEffectsToggle?.SetIsOnWithoutNotify(isOn);
        SoundEffectManager.Instance?.SetSoundEffectsEnabled(isOn);
    }

    /// <summary>Shows the current language's word and flag pictures (index 0 for English, 1 otherwise).</summary>
    public void SetLanguage()
    {
        var index = LanguageManager.Instance?.currentLanguage == LanguageManager.English ? 0 : 1;
        ChangeSprite(LanguageSprites[index]);
        if (FlagImage != null) FlagImage.sprite = FlagSprites[index];
    }

    /// <summary>Puts a picture into the language image, sized to the picture.</summary>
    public void ChangeSprite(Sprite? sprite)
    {
        if (LanguageImage == null) return;
        LanguageImage.sprite = sprite;
        if (sprite != null) LanguageImage.rectTransform.sizeDelta = new Vector2(sprite.Width, sprite.Height);
    }

    public void OpenLink(string url) => LinkOpener.Open(url);

    public void ClosePopup() => gameObject.SetActive(false);
    public void OpenCouponPopup() => Show(CouponPopup);
    public void OpenLoginPopup() => Show(LoginPopup);
    public void OpenLanguagePopup() => Show(LanguagePopup);

    /// <summary>The account popup for a logged-in player, else the login popup.</summary>
    public void OpenSaveLoadPopup() => Show(BackendManager.Instance is { loginSts: true } ? SaveLoadPopup : LoginPopup);

    private static void Show(GameObject? popup) => popup?.SetActive(true);

    /// <summary>Builds the menu, hidden, under <paramref name="root"/>; the scene hands it the popups it opens.</summary>
    public static SettingsManager Build(RectTransform root)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(PopupName, root, middle, middle, middle, new Vector2(0, 100), new Vector2(860, 1100));
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        rt.gameObject.tag = GameManager.PopupTag;
        var menu = rt.gameObject.AddComponent<SettingsManager>();
        Words(At("Title", rt, 0, -40, 600, 80), "Settings", 56, TextAnchor.MiddleCenter);
        menu.musicToggle = Switch(rt, "MusicToggle", "Music", -170);
        menu.soundEffectsToggle = Switch(rt, "SoundToggle", "Sound", -300);

        var language = LabelledButton(rt, "OpenLanguageButton", "Language", -450, ArtPaths.FrameButton);
        language.onClick.AddListener(menu.OpenLanguagePopup);
        var right = new Vector2(1, 0.5f);
        var flag = Rect("FlagImage", language.gameObject.rectTransform, right, right, right, new Vector2(-24, 0), new Vector2(96, 64));
        menu.FlagImage = AddImage(flag, ArtPaths.FlagEnglish);
        menu.FlagImage.raycastTarget = false;
        var word = Rect("LanguageImage", language.gameObject.rectTransform, right, right, right, new Vector2(-140, 0), new Vector2(96, 64));
        menu.LanguageImage = AddImage(word, ArtPaths.LanguageEnglish);
        menu.LanguageImage.raycastTarget = false;
        menu.LanguageSprites = new[] { Resources.LoadSprite(ArtPaths.LanguageEnglish), Resources.LoadSprite(ArtPaths.LanguageKorean) };
        menu.FlagSprites = new[] { Resources.LoadSprite(ArtPaths.FlagEnglish), Resources.LoadSprite(ArtPaths.FlagKorean) };

        LabelledButton(rt, "AccountButton", "Account", -580, ArtPaths.FrameButton).onClick.AddListener(menu.OpenSaveLoadPopup);
        LabelledButton(rt, "CouponButton", "Coupon", -710, ArtPaths.FrameButton).onClick.AddListener(menu.OpenCouponPopup);
        menu.privacyLinkButton = HalfButton(rt, "PrivacyButton", "Privacy", -200);
        menu.termsLinkButton = HalfButton(rt, "TermsButton", "Terms", 200);
        var bottom = new Vector2(0.5f, 0);
        var version = Rect("VersionText", rt, bottom, bottom, bottom, new Vector2(0, 40), new Vector2(600, 60));
        menu.VersionText = AddLabel(version, AppVersion.Current, 34, TextAnchor.MiddleCenter, wrap: false);
        CloseButton(rt).onClick.AddListener(menu.ClosePopup);

        rt.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>A rectangle hung from the top centre of <paramref name="parent"/>, <paramref name="y"/> down.</summary>
    internal static RectTransform At(string name, RectTransform parent, float x, float y, float width, float height)
    {
        var top = new Vector2(0.5f, 1);
        return Rect(name, parent, top, top, top, new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>A label that follows the language, with the words of <see cref="SettingsTexts"/> under <paramref name="key"/>.</summary>
    internal static Text Words(RectTransform rt, string key, float size, TextAnchor alignment) =>
        LiveText.Bind(AddLabel(rt, "", size, alignment, wrap: false), () => SettingsTexts.Words(key));

    /// <summary>The close cross at a popup's top right.</summary>
    internal static Button CloseButton(RectTransform popup)
    {
        var corner = new Vector2(1, 1);
        var close = Rect("CloseButton", popup, corner, corner, new Vector2(0.5f, 0.5f), new Vector2(-44, -44), new Vector2(72, 72));
        AddImage(close, ArtPaths.IconClose);
        return close.gameObject.AddComponent<Button>();
    }

    internal static Button LabelledButton(RectTransform parent, string name, string key, float y, string frame)
    {
        var rt = At(name, parent, 0, y, 700, 110);
        var button = AddButton(rt, frame, "", 40);
        var label = rt.Find("Label")!.GetComponent<Text>()!;
        label.alignment = TextAnchor.MiddleLeft;
        label.rectTransform.StretchToParent(40, 6, 260, 8);
        LiveText.Bind(label, () => SettingsTexts.Words(key));
        return button;
    }

    private static Button HalfButton(RectTransform parent, string name, string key, float x)
    {
        var rt = At(name, parent, x, -860, 330, 100);
        var button = AddButton(rt, ArtPaths.FrameButtonGrey, "", 36);
        return LiveText.BindLabel(button, () => SettingsTexts.Words(key));
    }

    private static Toggle Switch(RectTransform parent, string name, string key, float y)
    {
        var row = At(name + "Row", parent, 0, y, 700, 110);
        var label = Rect("Label", row);
        label.StretchToParent();
        label.anchorMax = new Vector2(0.6f, 1);
        Words(label, key, 44, TextAnchor.MiddleLeft);
        var right = new Vector2(1, 0.5f);
        var box = Rect(name, row, right, right, right, Vector2.Zero, new Vector2(180, 90));
        return AddToggle(box, ArtPaths.FrameButtonGrey, 8);
    }
}
