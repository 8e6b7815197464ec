/*
 * Builds and drives the main screen's button for the ad buffs. Build lays out the ring, the buff
 * icons, the label and the red mark, and wires the click to OpenPopup. Each frame Update reads
 * GameManager.buffSts, recolours the icons and compares the count of running buffs with the number
 * of icons to choose between lit ring and red mark. The buff states are only read here, never
 * changed.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The main screen's buff button: which ad buffs run, a lit ring when all three do, else a red mark; opens the buff popup.</summary>
public sealed class BuffButton : Behaviour
{
    public const string ButtonName = nameof(BuffButton);
    public static readonly Color RingOn = new(1f, 0.85f, 0.3f), RingOff = new(0.4f, 0.4f, 0.45f);

    public readonly Image?[] BuffImage = new Image?[ADSBuffPopup.Buffs];
    public Image? RingImage;
    public GameObject? RedMark;
    /// <summary>Running buffs counted in the last frame.</summary>
    public int cnt;
    public ADSBuffPopup? popup;
    private GameManager? gm;

    public static BuffButton Build(RectTransform parent, Vector2 position, ADSBuffPopup popup)
    {
        var topLeft = new Vector2(0, 1);
        var rt = Rect(ButtonName, parent, topLeft, topLeft, topLeft, position, new Vector2(150, 150));
        var button = rt.gameObject.AddComponent<BuffButton>();
        button.RingImage = AddImage(rt, ArtPaths.FrameSlot, sliced: true);
        for (var i = 0; i < ADSBuffPopup.Buffs; i++)
        {
            var bottom = new Vector2(0.5f, 0.5f);
            // The offset centres the row on the middle icon: indices 0, 1 and 2 land at x -44, 0
            // and 44.
            var icon = Rect("BuffImage" + i, rt, bottom, bottom, bottom, new Vector2((i - 1) * 44, 10), new Vector2(44, 44));
            button.BuffImage[i] = AddImage(icon, ADSBuffPopup.BuffIcons[i]);
            button.BuffImage[i]!.raycastTarget = false;
        }
        var bottomMiddle = new Vector2(0.5f, 0);
        LiveText.Bind(AddLabel(Rect("Label", rt, bottomMiddle, bottomMiddle, bottomMiddle, new Vector2(0, 4), new Vector2(140, 40)), "", 28, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.AdWord("Buffs")).raycastTarget = false;
        var mark = Rect("RedMark", rt, topLeft, topLeft, new Vector2(0.5f, 0.5f), new Vector2(136, -14), new Vector2(34, 34));
        AddImage(mark, ArtPaths.IconRedDot).raycastTarget = false;
        button.RedMark = mark.gameObject;
        button.popup = popup;
        rt.gameObject.AddComponent<Button>().onClick.AddListener(button.OpenPopup);
        return button;
    }

    /// <summary>
    /// Looked up once; if there is no GameManager by now, Update keeps returning early.
    /// </summary>
    protected override void Start() => gm = GameManager.Instance;

    protected override void Update()
    {
        if (gm == null) return;
        cnt = 0;
        // Bounded by both arrays: if buffSts is shorter, the extra icons keep their colour and cnt
        // can't reach BuffImage.Length, so the ring stays unlit.
        for (var i = 0; i < BuffImage.Length && i < gm.buffSts.Length; i++)
        {
            if (gm.buffSts[i]) cnt++;
            if (BuffImage[i] != null) BuffImage[i]!.color = gm.buffSts[i] ? ADSBuffPopup.OnColour : ADSBuffPopup.OffColour;
        }
        var all = cnt == BuffImage.Length;
        if (RingImage != null) RingImage.color = all ? RingOn : RingOff;
        // The mark must be the opposite of all, so equality means it is the wrong way round;
        // SetActive runs only then, not every frame.
        if (RedMark != null && RedMark.activeSelf == all) RedMark.SetActive(!all);
    }

    public void OpenPopup()
    {
        if (popup == null) return;
        popup.gameObject.SetActive(true);
        popup.transform.SetAsLastSibling();
    }
}
