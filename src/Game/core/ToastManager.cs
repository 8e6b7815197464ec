/*
 * Shows how the hero's combat power has changed, on one panel that is hidden between messages.
 * Build creates the panel and puts the manager on an object of its own, then hands it the labels
 * and marks it drives. ShowToast puts a request in the queue and restarts the Display coroutine,
 * which fills the labels, shows the panel for the set time and hides it again. The running field
 * ties the two together by holding the coroutine that a newer request must stop.
 */
using System.Collections;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The combat-power toast: the hero's new combat power and its change, up in green or down in red. The newest
/// request replaces the one on show at once, for a full <see cref="toastDuration"/>.
/// </summary>
public sealed class ToastManager : Singleton<ToastManager>
{
    public static readonly Color UpColour = new(0, 1, 0);
    public static readonly Color DownColour = new(1, 0, 0);

    public GameObject? toastCombatPanel;
    public float toastDuration = 2f;
    public Text? CombatText;
    public Text? DifferenceText;
    public GameObject? UpMark;
    public GameObject? DownMark;
    public readonly Queue<(string Power, string Difference, bool IsIncrease)> messageQueue = new();

    private Coroutine? running;

    /// <summary>The panel above the bottom menu, hidden: the power, the change and its up or down mark.</summary>
    public static void Build(RectTransform canvasRoot)
    {
        var bottom = new Vector2(0.5f, 0);
        var panel = Rect("ToastCombatPanel", canvasRoot, bottom, bottom, bottom, new Vector2(0, MainBattleScene.BottomMenuHeight + 760), new Vector2(640, 110));
        panel.gameObject.tag = GameManager.OverlayTag;
        AddImage(panel, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        var left = new Vector2(0, 0.5f);
        // The manager sits beside the panel, not on it, so hiding the panel leaves the object that
        // runs the coroutine active.
        var manager = new GameObject(nameof(ToastManager), canvasRoot.transform).AddComponent<ToastManager>();
        manager.CombatText = AddLabel(Rect("CombatText", panel, left, left, left, new Vector2(30, 0), new Vector2(300, 80)), "", 48, TextAnchor.MiddleLeft, wrap: false);
        manager.DifferenceText = AddLabel(Rect("DifferenceText", panel, left, left, left, new Vector2(340, 0), new Vector2(200, 80)), "", 44, TextAnchor.MiddleLeft, wrap: false);
        manager.UpMark = Mark(panel, "UpMark", "▲", UpColour);
        manager.DownMark = Mark(panel, "DownMark", "▼", DownColour);
        panel.gameObject.SetActive(false);
        manager.toastCombatPanel = panel.gameObject;
    }

    private static GameObject Mark(RectTransform panel, string name, string sign, Color colour)
    {
        var right = new Vector2(1, 0.5f);
        var label = AddLabel(Rect(name, panel, right, right, right, new Vector2(-24, 0), new Vector2(70, 80)), sign, 48, TextAnchor.MiddleCenter, wrap: false);
        label.color = colour;
        return label.gameObject;
    }

    public void ShowToast(string power, string difference, bool isIncrease)
    {
        messageQueue.Enqueue((power, difference, isIncrease));
        // The stopped run has already taken its message off the queue and never reaches its own
        // hide step. The panel may stay up, and the new run overwrites its contents and restarts
        // the wait.
        if (running != null) StopCoroutine(running);
        running = StartCoroutine(Display());
    }

    private IEnumerator Display()
    {
        while (messageQueue.Count > 0)
        {
            var (power, difference, isIncrease) = messageQueue.Dequeue();
            if (CombatText != null) CombatText.text = power;
            if (DifferenceText != null)
            {
                DifferenceText.color = isIncrease ? UpColour : DownColour;
                // Callers pass a loss without its sign: "120" reads "-120" in red for a decrease,
                // and plain "120" in green for an increase.
                DifferenceText.text = isIncrease ? difference : "-" + difference;
            }
            UpMark?.SetActive(isIncrease);
            DownMark?.SetActive(!isIncrease);
            toastCombatPanel?.SetActive(true);
            yield return new WaitForSeconds(toastDuration);
            toastCombatPanel?.SetActive(false);
        }
        // Reached only once the queue is empty, so the next request does not try to stop a
        // finished coroutine.
        running = null;
    }
}
