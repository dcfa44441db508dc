using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The frame of a clue-solving canvas inside a zoom shot or inner panel: it has no open or close of its own, its
/// button panel (free hint, paid hint, skip, reset) shows with its holder while <see cref="CanShowSolvingCanvas"/>
/// is set, its hints are pages of the level's solving-hint panel, and its paid hint is the level's hint button.
/// </summary>
public sealed class SolvingManager : Behaviour
{
    public const float BlockSeconds = 1.5f;
    public const float CompletionAnimationSeconds = 4f;

    public int SolvingUniqueID = -1;
    public BaseLevelManager? BaseLevelManager;
    public ValueCountButton SolvingHintText = new();
    public ValueCountButton SolvingSkipText = new();
    public Button? FreeHintButton;
    public Button? PaidHintButton;
    public Button? SkipButton;
    public Button? ResetSolvingButton;
    public GameObject? SolvingButtonPanel;

    /// <summary>A side hint revealed with the paid hint; optional.</summary>
    public GameObject? SolvingSideHint;

    public GameObject? FullBlockCanvas;
    public GameObject? SolvingCompletionAnimation;

    /// <summary>Page numbers of this solving's hints in the level's solving-hint panel.</summary>
    public int FreeHintPanelIndex = -1;
    public int PaidHintPanelIndex = -1;

    /// <summary>Clip 0 is the button click.</summary>
    public AudioManager? AudioManager;

    public EngineEvent OnSolvingOpened = new();
    public EngineEvent OnSolvingSkipped = new();
    public EngineEvent OnSolvingSideHint = new();
    public EngineEvent OnSolvingPaidHint = new();
    public EngineEvent OnSolvingFreeHint = new();
    public EngineEvent OnSolvingReset = new();
    public EngineEvent OnSolvingCompleted = new();
    public EngineEvent OnSolvingCompletionAnimation = new();
    public EngineEvent OnSolvingStop = new();
    public EngineEvent OnSolvingContinue = new();

    /// <summary>The button panel may show when the solving's holder opens.</summary>
    public bool CanShowSolvingCanvas;

    /// <summary>A paid skip happened; it stays set for the scene's life.</summary>
    public bool IsSkipped;

    /// <summary>The play logic a skip finishes (a number lock sets itself here); without it the skip only raises <see cref="OnSolvingSkipped"/>.</summary>
    public ISkippablePlay? Play { get; set; }

    /// <summary>Whether a paid skip now would change anything; the container asks for no payment otherwise.</summary>
    public bool SkipWouldChange => !_skippedThisOpening && !_completedThisOpening && (Play?.CanSkip ?? true);

    // A solved or skipped solving completes once per showing, whatever the play logic or a repeated grant raises again.
    private bool _completedThisOpening;
    private bool _skippedThisOpening;
    private bool _celebrating;
    private bool _subscribed;
    private SolvingHintPanelManager? _hintPanel;

    private QFGameManager? Gate => BaseLevelManager?.MainContainerLevelManager?.GameManager;

    protected override void Start()
    {
        AudioManager ??= GetComponent<AudioManager>();
        if (BaseLevelManager is null) SubGameFrame.Gap("Level Manager Not Set For Solving {0}", SolvingUniqueID);
        Bind(FreeHintButton, SolvingFreeHint, "Free Solving Hint Button Not Set For Solving {0}");
        Bind(ResetSolvingButton, SolvingReset, "Reset Solving Button Not Set For Solving {0}");
        Bind(PaidHintButton, SolvingPaidHint, "Solving Paid Button Not Set For Solving {0}");
        OnSolvingCompletionAnimation.AddListener(SolvingCompletionAnimationOn);
        OnSolvingCompleted.AddListener(SolvingCompleted);
        FreeHintButton?.onClick.AddListener(PlayAudio);
        PaidHintButton?.onClick.AddListener(PlayAudio);
        SkipButton?.onClick.AddListener(PlayAudio);
        ResetSolvingButton?.onClick.AddListener(PlayAudio);
    }

    protected override void OnEnable()
    {
        if (CanShowSolvingCanvas) ShowSolvingCanvas();
        else HideSolvingCanvas();
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        DetachHintPanel();
    }

    private void Trace(string format) => SubGameFrame.Trace(format, SolvingUniqueID, "#00FFFF");

    private void Bind(Button? button, Action action, string gap) => SubGameFrame.Bind(button, action, gap, SolvingUniqueID);

    public void PlayAudio() => AudioManager?.StartPlayingAudio(0);

    // Showing with the holder

    public void ShowSolvingCanvas()
    {
        Trace("Show Solving Canvas {0}");
        _completedThisOpening = false;
        _skippedThisOpening = false;
        OnSolvingOpened.Invoke();
        SolvingButtonPanel?.SetActive(true);
        BaseLevelManager?.ChangeBGAudioVolume(true);
        FullBlockCanvas?.SetActive(false);
        if (_subscribed || Gate is not { } gate) return;
        _subscribed = true;
        gate.OnSolvingContinue.AddListener(SolvingContinue);
        gate.OnSolvingStop.AddListener(SolvingStop);
    }

    public void HideSolvingCanvas()
    {
        Trace("Hide Solving Canvas {0}");
        SolvingButtonPanel?.SetActive(false);
        BaseLevelManager?.ChangeBGAudioVolume(false);
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        if (Gate is not { } gate) return;
        gate.OnSolvingContinue.RemoveListener(SolvingContinue);
        gate.OnSolvingStop.RemoveListener(SolvingStop);
    }

    public void SetCanShowSolvingCanvas(bool value) => CanShowSolvingCanvas = value;

    // Pausing

    public void SolvingStop()
    {
        Trace("Solving {0} Stop");
        OnSolvingStop.Invoke();
    }

    public void SolvingContinue()
    {
        Trace("Solving {0} Continue");
        OnSolvingContinue.Invoke();
    }

    // Hints: pages of the level's solving-hint panel

    public void SolvingFreeHint()
    {
        Trace("Solving {0} Free Hint");
        SolvingStop();
        OnSolvingFreeHint.Invoke();
        ShowHintPage(FreeHintPanelIndex);
    }

    /// <summary>The paid hint is the level's own: the level's hint flow charges it and chooses what it shows.</summary>
    public void SolvingPaidHint()
    {
        Trace("Solving {0} Paid Hint");
        BaseLevelManager?.BaseHintManager?.OnClickHintButton();
    }

    /// <summary>The level's hint flow reached this solving's clue: the paid page and the side hint show.</summary>
    public void ShowSolvingPaidHint()
    {
        Trace("Solving {0} Show Paid Hint");
        SolvingStop();
        OnSolvingPaidHint.Invoke();
        ShowSolvingSideHint();
        OnSolvingSideHint.Invoke();
        ShowHintPage(PaidHintPanelIndex);
    }

    public void ShowSolvingSideHint() => SolvingSideHint?.SetActive(true);

    public void SolvingCloseHintPanel()
    {
        Trace("Solving {0} Close Hint");
        SolvingContinue();
        DetachHintPanel();
    }

    // A page the panel does not have is not shown, so the panel never indexes outside its pages; the play logic
    // still resumes at once instead of waiting for a close that cannot come.
    private void ShowHintPage(int index)
    {
        if (BaseLevelManager?.SolvingHintPanelManager is not { } panel || (uint)index >= (uint)panel.SolvingHints.Length)
        {
            Debug.LogWarning($"[SolvingManager] Solving {SolvingUniqueID} has no hint page {index} on the level's solving-hint panel.");
            SolvingContinue();
            return;
        }
        panel.ShowSolvingHints(index);
        if (_hintPanel == panel) return;
        DetachHintPanel();
        _hintPanel = panel;
        panel.OnCloseSolving += SolvingCloseHintPanel;
    }

    private void DetachHintPanel()
    {
        if (_hintPanel is null) return;
        _hintPanel.OnCloseSolving -= SolvingCloseHintPanel;
        _hintPanel = null;
    }

    // Paid skip (the gatekeeper has charged) and reset

    /// <summary>
    /// The play logic finishes as its right answer does; a solving without one raises its skipped event, on which its
    /// board finishes behind the blocker. The blocker goes with the completion, or after the reset's block time at the
    /// latest: a solving has no close of its own, so a blocker left up would cover its close-up.
    /// </summary>
    public void SolvingSkip()
    {
        if (!SkipWouldChange) return;
        Trace("Solving {0} Skipped");
        _skippedThisOpening = true;
        IsSkipped = true;
        OnSolvingSkipped.Invoke();
        if (Play is { } play)
        {
            play.PlaySkip();
            return;
        }
        FullBlockCanvas?.SetActive(true);
        Invoke(nameof(HideSolvingBlockCanvas), BlockSeconds);
    }

    public void SolvingReset()
    {
        Trace("Solving {0} Reset");
        OnSolvingReset.Invoke();
        FullBlockCanvas?.SetActive(true);
        Invoke(nameof(HideSolvingBlockCanvas), BlockSeconds);
    }

    public void HideSolvingBlockCanvas() => FullBlockCanvas?.SetActive(false);

    // Completion

    /// <summary>Solved: the celebration covers the level for four seconds, then completion; skipped: completion at once.</summary>
    public void SolvingCompletionAnimationOn()
    {
        if (IsSkipped)
        {
            OnSolvingCompleted.Invoke();
            return;
        }
        if (_celebrating) return;
        _celebrating = true;
        SolvingCompletionAnimation?.SetActive(true);
        BaseLevelManager?.SetAnimationCanvasState(true);
        Invoke(nameof(SolvingAfterAnimationCompletion), CompletionAnimationSeconds);
    }

    public void SolvingAfterAnimationCompletion()
    {
        _celebrating = false;
        SolvingCompletionAnimation?.SetActive(false);
        BaseLevelManager?.SetAnimationCanvasState(false);
        OnSolvingCompleted.Invoke();
    }

    /// <summary>The completion reward, paid once per showing, only while the framework's switch is on and the solving was solved, not skipped.</summary>
    public void SolvingCompleted()
    {
        if (_completedThisOpening) return;
        _completedThisOpening = true;
        FullBlockCanvas?.SetActive(false);
        if (BaseQFCommonClass.GiveRewardOnComplete && !IsSkipped && BaseLevelManager?.MainContainerLevelManager is not null)
            Gate?.OnGoldCoinCollectEffectMove(BaseQFCommonClass.SOLVING_COMPLETE_REWARD_VALUE);
    }
}
