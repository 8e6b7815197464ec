using System.Collections;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class TutorialManager
{
    public const float TypingInterval = 0.01f;
    public const float HighlightInterval = 0.01f;
    public const float HighlightStartAlpha = 0.5f, HighlightStep = 0.05f, HighlightTop = 1f, HighlightBottom = 0.1f;

    // Balls, gold, then one count of tickets or tile touches, by stage.
    private static readonly int[] RewardBalls = { 50, 50, 100, 100, 100, 100, 100, 100 };
    private static readonly int[] RewardGold = { 0, 5000, 0, 0, 50000, 0, 0, 0 };
    private static readonly int[] RewardOther = { 0, 0, 0, 30, 0, 30, 30, 30 };

    // A waiting stage's first step is not on show: neither a tap nor a report may count for it.
    private bool IsRunningStep(GameManager gm) =>
        gm.stageInProgress && gm.currentStageIndex >= 0 && gm.currentStageIndex < tutorialStages.Count
        && gm.currentStepIndex >= 0 && gm.currentStepIndex < tutorialStages[gm.currentStageIndex].steps.Count;

    /// <summary>Starts the tutorial after the load: a running stage begins again at its first step, a finished one waits for its gate.</summary>
    public void StartTutorial()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        if (tutorialStages.Count == 0)
        {
            // Without a table no step can be shown; a stage left running would hold the autosave for the whole run.
            if (gm.stageInProgress) Debug.LogWarning("No tutorial table: the tutorial waits until one loads.");
            gm.stageInProgress = false;
            return;
        }
        if (gm.currentStageIndex >= tutorialStages.Count) return;
        if (!gm.stageInProgress && !gm.stageCompleted) gm.stageCompleted = true;
        if (!gm.stageInProgress) return;
        gm.currentStepIndex = 0;
        firstLock = false;
        ShowStep();
    }

    /// <summary>Shows the current step's panel, its pulsing highlight and its typed text; passes over stages without steps.</summary>
    public void ShowStep()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        while (gm.currentStageIndex < tutorialStages.Count && gm.currentStepIndex >= tutorialStages[gm.currentStageIndex].steps.Count)
        {
            tutorialStages[gm.currentStageIndex].CheckCompletion();
            gm.currentStageIndex++;
            gm.currentStepIndex = 0;
        }
        if (gm.currentStageIndex >= tutorialStages.Count)
        {
            Debug.Log("All tutorials completed.");
            gm.stageCompleted = true;
            gm.stageInProgress = false;
            return;
        }
        var step = tutorialStages[gm.currentStageIndex].steps[gm.currentStepIndex];
        var panel = step.GetUIObject(uiObjectList);
        gm.stageInProgress = true;
        if (panel == null)
        {
            Debug.LogWarning("Tutorial step " + gm.currentStageIndex + "-" + gm.currentStepIndex + ": no panel named " + step.uiObjectName);
            return;
        }
        panel.SetActive(true);
        StartHighlight(panel);
        if (step.HasText) StartTyping(panel, step.GetDescription());
    }

    /// <summary>
    /// The action hook: counts one action of (<paramref name="stageIndex"/>, <paramref name="stepIndex"/>) when that is
    /// the step on show, and moves on when it is done. A report for any other position does nothing. Always empty.
    /// </summary>
    public TutorialStep? GetCurrentStep(int stageIndex, int stepIndex)
    {
        var gm = GameManager.Instance;
        if (gm == null || gm.currentStageIndex != stageIndex || gm.currentStepIndex != stepIndex || !IsRunningStep(gm)) return null;
        var step = tutorialStages[stageIndex].steps[stepIndex];
        if (step.isCompleted) return null;
        step.UpdateActionCount();
        // The action finishes the text: a typing routine left running would later overwrite the new count.
        FinishTyping(step);
        if (step.isCompleted) CompleteStep();
        return null;
    }

    /// <summary>The hint panels' tap, also run by the hook when a step is done.</summary>
    public void CompleteStep()
    {
        var gm = GameManager.Instance;
        if (gm == null || !IsRunningStep(gm)) return;
        if (gm.currentStepIndex <= 0 && !firstLock) return;
        var step = tutorialStages[gm.currentStageIndex].steps[gm.currentStepIndex];
        if (isTyping)
        {
            FinishTyping(step);
            return;
        }
        if (!step.isCompleted) step.UpdateActionCount();
        StopRoutine(ref highlightRoutine);
        var panel = step.GetUIObject(uiObjectList);
        if (!step.isCompleted)
        {
            if (panel != null) StartHighlight(panel);
            if (panel != null && step.HasText) StartTyping(panel, step.GetDescription());
            return;
        }
        panel?.SetActive(false);
        gm.currentStepIndex++;
        if (gm.currentStepIndex < tutorialStages[gm.currentStageIndex].steps.Count)
        {
            ShowStep();
            return;
        }
        EndStage(gm);
    }

    private void EndStage(GameManager gm)
    {
        var k = gm.currentStageIndex;
        tutorialStages[k].CheckCompletion();
        PayStageReward(gm, k);
        ShowStageReward(gm, k);
        gm.analyticsManager?.LogEvent(CompletedEvent + k.ToString(System.Globalization.CultureInfo.InvariantCulture));
        completedThisRun.Add(k);
        gm.currentStepIndex = 0;
        gm.currentStageIndex = k + 1;
        gm.stageCompleted = true;
        gm.stageInProgress = false;
    }

    /// <summary>Pays stage <paramref name="k"/>'s reward: balls, then gold or its tickets or tile touches.</summary>
    public static void PayStageReward(GameManager gm, int k)
    {
        if (k < 0 || k >= RewardBalls.Length) return;
        gm.PinballCnt += RewardBalls[k];
        gm.gold += new BigInteger(RewardGold[k]);
        var other = RewardOther[k];
        switch (k)
        {
            case 3: gm.skillGachaTicket += other; break;
            case 5: gm.companionGachaTicket += other; break;
            case 6: gm.tileTouchCnt += other; break;
            case 7: gm.runeGachaTicket += other; break;
        }
    }

    private static void ShowStageReward(GameManager gm, int k) => gm.inappRewardPopup?.ShowPanel(InappRewardPopup.TutorialRewardPanel(k), false);

    private void StartTyping(GameObject panel, string description)
    {
        StopRoutine(ref typingRoutine);
        typingLabel = panel.GetComponentInChildren<Text>();
        if (typingLabel == null) return;
        typingRoutine = StartCoroutine(TypeText(typingLabel, description));
    }

    /// <summary>Stops the typing, writes the step's whole text and counts it typed out.</summary>
    private void FinishTyping(TutorialStep step)
    {
        StopRoutine(ref typingRoutine);
        if (typingLabel != null && step.HasText) typingLabel.text = step.GetDescription();
        if (isTyping) MarkTypedOut();
    }

    private void MarkTypedOut()
    {
        isTyping = false;
        var gm = GameManager.Instance;
        if (gm != null && gm.currentStepIndex == 0) firstLock = true;
    }

    private IEnumerator TypeText(Text label, string description)
    {
        isTyping = true;
        label.text = "";
        var wait = new WaitForSeconds(TypingInterval);
        for (var n = 1; n <= description.Length; n++)
        {
            yield return wait;
            label.text = description.Substring(0, n);
        }
        typingRoutine = null;
        MarkTypedOut();
    }

    private void StartHighlight(GameObject panel)
    {
        StopRoutine(ref highlightRoutine);
        var image = panel.transform.Find(HighlightName)?.gameObject.GetComponent<Image>();
        if (image != null) highlightRoutine = StartCoroutine(Pulse(image));
    }

    private static IEnumerator Pulse(Image image)
    {
        var alpha = HighlightStartAlpha;
        var rising = true;
        var wait = new WaitForSeconds(HighlightInterval);
        while (true)
        {
            alpha += rising ? HighlightStep : -HighlightStep;
            if (rising && alpha >= HighlightTop) { alpha = HighlightTop; rising = false; }
            else if (!rising && alpha <= HighlightBottom) { alpha = HighlightBottom; rising = true; }
            var c = image.color;
            image.color = new Color(c.r, c.g, c.b, alpha);
            yield return wait;
        }
    }

    private void StopRoutine(ref Coroutine? routine)
    {
        if (routine == null) return;
        StopCoroutine(routine);
        routine = null;
    }
}
