/*
 * Turns button clicks into events that the puzzle's own logic can listen to. Start wires the
 * buttons, after which a hint opens through OpenHint, which shows the shared parent and one page
 * and then raises OnPuzzleStop. PuzzleHintClose undoes this and raises OnPuzzleContinue, so a
 * listener can pause and resume around a hint. Unassigned buttons and objects are skipped.
 */
using Quillfen.Engine.UI;
using UTF;

namespace QF_Common;

/// <summary>A reduced puzzle frame without gatekeeper, prices or subscriptions: its buttons only raise its events and show its hints.</summary>
public sealed class PuzzleManagerVarient : Behaviour
{
    public Button? PuzzleResetButton;
    public Button? PuzzleSkipButton;
    public Button? FreeHintButton;
    public Button? PaidHintButton;
    public Button? PuzzleHintCloseButton;
    public Button? WalkThroughButton;
    public Button? BackButton;
    public Text? PaidHitCountText;
    public Text? WalkThroughCountText;
    public string walkThrougLink = "";
    public GameObject? FreeHint;
    public GameObject? PaidHint;
    public GameObject? PuzzleHintParent;
    public EngineEvent OnPuzzleReset = new();
    public EngineEvent OnPuzzleSkip = new();
    public EngineEvent OnPuzzleStop = new();
    public EngineEvent OnPuzzleContinue = new();

    protected override void Start()
    {
        // The listener is bound to the event object held now, so assigning a new OnPuzzleReset
        // later would not redirect the button.
        PuzzleResetButton?.onClick.AddListener(OnPuzzleReset.Invoke);
        PuzzleSkipButton?.onClick.AddListener(OnPuzzleSkip.Invoke);
        FreeHintButton?.onClick.AddListener(openFreeHint);
        PaidHintButton?.onClick.AddListener(openPaidHint);
        PuzzleHintCloseButton?.onClick.AddListener(PuzzleHintClose);
        WalkThroughButton?.onClick.AddListener(openWalkThrough);
    }

    public void openFreeHint() => OpenHint(FreeHint);

    public void openPaidHint() => OpenHint(PaidHint);

    private void OpenHint(GameObject? page)
    {
        PuzzleHintParent?.SetActive(true);
        page?.SetActive(true);
        OnPuzzleStop.Invoke();
    }

    public void PuzzleHintClose()
    {
        // No field records which page was opened, so both are hidden.
        PaidHint?.SetActive(false);
        FreeHint?.SetActive(false);
        PuzzleHintParent?.SetActive(false);
        OnPuzzleContinue.Invoke();
    }

    public void PuzzleContinue() => OnPuzzleContinue.Invoke();

    /// <summary>
    /// The link is read at each click, so a change made after Start still takes effect.
    /// </summary>
    public void openWalkThrough() => UtilityClass.OpenWebLink(walkThrougLink);

    public void OnPuzzleCompleted() => BaseQFCommonClass.ShowDebugText("Puzzle completed", "#00FF00");
}
