/*
 * Polls BackendManager for the account id and save date and copies them into two labels when they
 * change. Build creates the hidden popup and assigns both labels; Update then does the work,
 * comparing against the values it last saw.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The account popup: who is logged in and when the state last reached the server, read every frame.</summary>
public sealed class SaveLoadPopup : Behaviour
{
    public const string PopupName = "SaveLoadPopup";
    public const string UidPrefix = "UID : ";

    public Text? UserTokenText, SaveInDateText;
    /// <summary>
    /// Starting values that are not the instances Update reads, so its first pass writes both
    /// labels.
    /// </summary>
    private string shownId = "\0", shownDate = "\0";

    protected override void Update()
    {
        var backend = BackendManager.Instance;
        // With no manager or no id the label shows just the prefix.
        var id = backend?.gamerId ?? "";
        var date = backend?.saveInDate ?? "";
        // Formatted only when the value changed, so an open popup allocates nothing per frame.
        if (!ReferenceEquals(id, shownId) && UserTokenText != null) UserTokenText.text = UidPrefix + id;
        // Compares references, not characters. Strings are immutable, so a changed value is
        // another instance; an equal text in a new instance only causes a harmless rewrite.
        if (!ReferenceEquals(date, shownDate) && SaveInDateText != null) SaveInDateText.text = date;
        // Remembered even when a label is null, so the labels must be assigned before the first
        // Update, as Build does.
        shownId = id;
        shownDate = date;
    }

    public void ClosePopup() => gameObject.SetActive(false);

    /// <summary>Builds the popup, hidden, under <paramref name="root"/>.</summary>
    public static SaveLoadPopup Build(RectTransform root)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(PopupName, root, middle, middle, middle, new Vector2(0, 100), new Vector2(760, 560));
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        rt.gameObject.tag = GameManager.PopupTag;
        var popup = rt.gameObject.AddComponent<SaveLoadPopup>();
        SettingsManager.Words(SettingsManager.At("Title", rt, 0, -40, 500, 80), "Account", 52, TextAnchor.MiddleCenter);
        popup.UserTokenText = AddLabel(SettingsManager.At("UserTokenText", rt, 0, -160, 680, 80), UidPrefix, 34, TextAnchor.MiddleCenter, wrap: false);
        SettingsManager.Words(SettingsManager.At("LastSaveLabel", rt, 0, -270, 680, 60), "LastSave", 32, TextAnchor.MiddleCenter);
        popup.SaveInDateText = AddLabel(SettingsManager.At("SaveInDateText", rt, 0, -340, 680, 70), "", 34, TextAnchor.MiddleCenter, wrap: false);
        SettingsManager.CloseButton(rt).onClick.AddListener(popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }
}
