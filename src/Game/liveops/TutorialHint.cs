using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One hint panel: keeps its "Highlight" ring over the control the step points at, wherever that control is drawn,
/// and hides the ring while the control is not on screen.
/// </summary>
public sealed class TutorialHint : Behaviour
{
    public const float RingMargin = 16f;
    // A control missing or hidden now may be shown by the very action the step asks for: look again this often.
    public const float LookAgainSeconds = 0.5f;

    public string controlPath = "";
    public RectTransform? highlight;
    public RectTransform? box;

    private RectTransform? control;
    private float lookAgainIn;

    protected override void OnEnable()
    {
        control = null;
        lookAgainIn = 0f;
        Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (highlight == null || box == null) return;
        if (control == null || !control.gameObject.activeInHierarchy)
        {
            control = null;
            lookAgainIn -= Time.deltaTime;
            if (controlPath.Length > 0 && lookAgainIn <= 0f)
            {
                lookAgainIn = LookAgainSeconds;
                control = TapScript.Find(Runtime.Current.Scenes, controlPath);
            }
        }
        var shown = control != null && control.gameObject.activeInHierarchy;
        if (highlight.gameObject.activeSelf != shown) highlight.gameObject.SetActive(shown);
        if (!shown) return;
        var target = control!.CanvasRect;
        var own = box.CanvasRect;
        highlight.anchoredPosition = target.center - own.center;
        highlight.sizeDelta = target.size + new Vector2(2 * RingMargin, 2 * RingMargin);
    }
}
