using System.Numerics;
using Quillfen.Engine.UI;
using UTF;

namespace QF_Common;

/// <summary>
/// The frame around one puzzle of a level: shows and hides its camera, object and canvas, turns the music down while
/// open, carries its hint panels, reset, close, out-of-moves and challenge panels and the input blocker, and pauses
/// the play logic while the gatekeeper shows a pop-up or the store. Paid helpers reach it through the container
/// once the gatekeeper has charged; completion tells the hint system. The play logic talks to it through events.
/// </summary>
public sealed class PuzzleManager : Behaviour
{
    public const float BlockSeconds = 1.5f;
    public const float PanelCloseSeconds = 0.5f;
    public const float ChallengeAcceptCloseSeconds = 0.05f;
    public const float ChallengeRewardSeconds = 1f;
    public const float CompletionAnimationSeconds = 4f;

    /// <summary>Where the out-of-moves panel's three buttons stand once the ad offer is hidden.</summary>
    public static readonly Vector3 OutOfMovesResetPosition = new(0f, -37f, 0f);
    public static readonly Vector3 OutOfMovesBuyPosition = new(-400f, -37f, 0f);
    public static readonly Vector3 OutOfMovesSkipPosition = new(400f, -37f, 0f);

    public int PuzzleUniqueID = -1;
    public BaseLevelManager? BaseLevelManager;
    [LevelId(LevelIdKind.CompletedClue)]
    public int HintUniqueID = -1;
    public Text? CoinText;
    public ValueCountButton PuzzleHintText = new();
    public ValueCountButton PuzzleSkipText = new();
    public ValueCountButton PuzzleVideoText = new();

    /// <summary>The price badges of the out-of-moves purchase and of the timed challenge, which charge without asking.</summary>
    public ValueCountButton PuzzleOutOfMovesText = new();
    public ValueCountButton PuzzleChallengeText = new();
    public Button? CoinButton;
    public Button? CloseHintButton;
    public Button? FreeHintButton;
    public Button? PaidHintButton;
    public Button? SkipButton;
    public Button? ResetPuzzleButton;
    public Button? ClosePuzzleButton;
    public Button? EasyModeButton;
    public Button? MediumModeButton;
    public Button? HardModeButton;
    public Button? WalkthroughButton;
    public Button? OutOfMovesSkipButton;
    public Button? OutOfMovesResetButton;
    public Button? OutOfMovesBuyWithHintButton;
    public Button? OutOfMovesBuyWithAdsButton;
    public Button? ChallengeAcceptButton;
    public Button? ChallengeDeclineButton;
    public GameObject? PuzzleCamera;
    public GameObject? PuzzleGameObject;
    public GameObject? PuzzleCanvas;
    public GameObject? HintCanvasGameObject;
    public GameObject? FreeHintPanel;
    public GameObject? PaidHintPanel;
    public GameObject? OutOfMovesPanel;
    public GameObject? ChallengePuzzlePanel;
    public GameObject? FullBlockCanvas;
    public GameObject? PuzzleCompletionAnimation;

    /// <summary>Clip 0 is the button click.</summary>
    public AudioManager? AudioManager;

    public string PuzzleWalkthroughLink = "";

    public EngineEvent OnPuzzleOpened = new();
    public EngineEvent OnPuzzleSkipped = new();
    public EngineEvent OnPuzzleHint = new();
    public EngineEvent OnPuzzleFreeHint = new();
    public EngineEvent OnPuzzleClosed = new();
    public EngineEvent OnPuzzleReset = new();
    public EngineEvent OnPuzzleCompleted = new();
    public EngineEvent OnPlayPuzzleCompletionAnimation = new();
    public EngineEvent OnPuzzleEasyMode = new();
    public EngineEvent OnPuzzleMediumMode = new();
    public EngineEvent OnPuzzleHardMode = new();
    public EngineEvent OnPuzzleOutOfMoves = new();
    public EngineEvent OnPuzzleOutOfMovesUseHint = new();
    public EngineEvent OnPuzzleOutOfMovesWatchAd = new();
    public EngineEvent OnPuzzleChallengeShowPanel = new();
    public EngineEvent OnPuzzleChallengeAccepted = new();
    public EngineEvent OnPuzzleChallengeDeclined = new();
    public EngineEvent OnPuzzleStop = new();
    public EngineEvent OnPuzzleContinue = new();

    /// <summary>A paid skip happened; it stays set for the scene's life.</summary>
    public bool IsSkipped;

    /// <summary>The accepted challenge still pays on completion.</summary>
    public bool GiveRewardForChallenge { get; set; }

    // A solved or skipped puzzle completes once per opening, whatever the play logic or a repeated grant raises again.
    private bool _completedThisOpening;
    private bool _skippedThisOpening;
    private bool _winPending;
    private bool _celebrating;
    private bool _subscribed;

    private QFGameManager? Gate => BaseLevelManager?.MainContainerLevelManager?.GameManager;

    protected override void Start()
    {
        AudioManager ??= GetComponent<AudioManager>();
        if (BaseLevelManager is null) Gap("Level Manager Not Set For Puzzle {0}");
        if (HintUniqueID == -1) Gap("Hint Unique ID Not Set For Puzzle {0}");
        Bind(CloseHintButton, PuzzleCloseHintPanel, "Close Puzzle Hint Button Not Set For Puzzle {0}");
        Bind(FreeHintButton, PuzzleFreeHint, "Free Puzzle Hint Button Not Set For Puzzle {0}");
        Bind(ResetPuzzleButton, PuzzleReset, "Reset Puzzle Button Not Set For Puzzle {0}");
        Bind(ClosePuzzleButton, CloseByButton, "Close Puzzle Button Not Set For Puzzle {0}");
        if (EasyModeButton is null) Gap("Puzzle Easy Mode Button Not Set For Puzzle {0}");
        Bind(HardModeButton, PuzzleHardMode, "Puzzle Hard Mode Button Not Set For Puzzle {0}");
        OutOfMovesResetButton?.onClick.AddListener(PuzzleOutOfMovesReset);
        OnPuzzleCompleted.AddListener(OnSolved);
        OnPlayPuzzleCompletionAnimation.AddListener(PlayCongratsAnimationInPuzzleCompletedState);
        OnPuzzleOutOfMoves.AddListener(PuzzleOutOfMoves);
        OnPuzzleChallengeShowPanel.AddListener(PuzzleChallengeShowPanel);
        Bind(ChallengeDeclineButton, OnPuzzleChallengeDecline, "Puzzle Challenge Decline Button Not Set Puzzle {0}");
        AddAudioListener();
        SetCanShowAd();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Gap(string format) => SubGameFrame.Gap(format, PuzzleUniqueID);

    private void Trace(string format) => SubGameFrame.Trace(format, PuzzleUniqueID);

    private void Bind(Button? button, Action action, string gap) => SubGameFrame.Bind(button, action, gap, PuzzleUniqueID);

    private void CloseByButton() => PuzzleClose(false);

    /// <summary>The frame's sixteen buttons (not the coin button) click when pressed.</summary>
    public void AddAudioListener()
    {
        Button?[] buttons =
        [
            CloseHintButton, FreeHintButton, PaidHintButton, SkipButton, ResetPuzzleButton, ClosePuzzleButton, EasyModeButton, MediumModeButton,
            HardModeButton, WalkthroughButton, OutOfMovesSkipButton, OutOfMovesResetButton, OutOfMovesBuyWithHintButton, OutOfMovesBuyWithAdsButton,
            ChallengeAcceptButton, ChallengeDeclineButton,
        ];
        foreach (Button? button in buttons) button?.onClick.AddListener(PlayAudio);
    }

    /// <summary>The out-of-moves panel offers no ad: its other three buttons share the row.</summary>
    public void SetCanShowAd()
    {
        OutOfMovesBuyWithAdsButton?.gameObject.SetActive(false);
        if (OutOfMovesResetButton is not null) OutOfMovesResetButton.transform.localPosition = OutOfMovesResetPosition;
        if (OutOfMovesBuyWithHintButton is not null) OutOfMovesBuyWithHintButton.transform.localPosition = OutOfMovesBuyPosition;
        if (OutOfMovesSkipButton is not null) OutOfMovesSkipButton.transform.localPosition = OutOfMovesSkipPosition;
    }

    public void PlayAudio() => AudioManager?.StartPlayingAudio(0);

    // Opening and closing

    public void PuzzleOpen()
    {
        Trace("Open Puzzle {0}");
        _completedThisOpening = false;
        _skippedThisOpening = false;
        OnPuzzleOpened.Invoke();
        SetParts(true);
        BaseLevelManager?.ChangeBGAudioVolume(true);
        BaseLevelManager?.BaseHintManager?.HideHintGameObject();
        FullBlockCanvas?.SetActive(false);
        Subscribe();
        UtilityClass.AnalyticsPuzzleOpened(BaseLevelManager?.CurrentLevelName, PuzzleUniqueID);
    }

    public void PuzzleClose(bool IsCompleted)
    {
        if (IsCompleted && _completedThisOpening) return;
        // A win played just before the close completes now: the close's reset must not lose it.
        if (!IsCompleted && _winPending)
        {
            CompletePendingWin();
            return;
        }
        Trace("Close Puzzle {0}");
        if (IsCompleted)
        {
            _completedThisOpening = true;
            if (GiveRewardForChallenge) Invoke(nameof(OnPuzzleChallengeCompleted), ChallengeRewardSeconds);
        }
        OnPuzzleReset.Invoke();
        OnPuzzleClosed.Invoke();
        SetParts(false);
        BaseLevelManager?.ChangeBGAudioVolume(false);
        if (IsCompleted)
        {
            if (HintUniqueID != -1) BaseLevelManager?.BaseHintManager?.OnHintObjectSolved(HintUniqueID);
            RemoveAllListeners();
        }
        Unsubscribe();
        if (IsCompleted) UtilityClass.AnalyticsPuzzleCompleted(BaseLevelManager?.CurrentLevelName, PuzzleUniqueID);
        else UtilityClass.AnalyticsPuzzleClosed(BaseLevelManager?.CurrentLevelName, PuzzleUniqueID);
    }

    /// <summary>The six basic buttons lose the listeners code gave them; the designer's stay.</summary>
    public void RemoveAllListeners()
    {
        CloseHintButton?.onClick.RemoveAllListeners();
        FreeHintButton?.onClick.RemoveAllListeners();
        PaidHintButton?.onClick.RemoveAllListeners();
        SkipButton?.onClick.RemoveAllListeners();
        ResetPuzzleButton?.onClick.RemoveAllListeners();
        ClosePuzzleButton?.onClick.RemoveAllListeners();
    }

    private void Subscribe()
    {
        if (_subscribed || Gate is not { } gate) return;
        _subscribed = true;
        gate.OnPuzzleContinue.AddListener(PuzzleContinue);
        gate.OnPuzzleStop.AddListener(PuzzleStop);
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        if (Gate is not { } gate) return;
        gate.OnPuzzleContinue.RemoveListener(PuzzleContinue);
        gate.OnPuzzleStop.RemoveListener(PuzzleStop);
    }

    // Pausing

    public void PuzzleStop()
    {
        Trace("Puzzle {0} Stop");
        OnPuzzleStop.Invoke();
    }

    public void PuzzleContinue()
    {
        Trace("Puzzle {0} Continue");
        OnPuzzleContinue.Invoke();
    }

    // Hints

    public void PuzzleFreeHint()
    {
        Trace("Puzzle {0} Free Hint");
        PuzzleStop();
        OnPuzzleFreeHint.Invoke();
        Debug_ShowFreeHint();
    }

    public void PuzzlePaidHint()
    {
        Trace("Puzzle {0} Paid Hint");
        PuzzleStop();
        OnPuzzleHint.Invoke();
        Debug_ShowPaidHint();
    }

    public void PuzzleCloseHintPanel()
    {
        Trace("Puzzle {0} Close Hint");
        PuzzleContinue();
        Debug_HideHint();
    }

    // Paid helpers (the gatekeeper has charged)

    /// <summary>Whether a paid skip now would change anything; the container asks for no payment otherwise.</summary>
    public bool SkipWouldChange => !_skippedThisOpening && !_completedThisOpening;

    public void PuzzleSkip()
    {
        if (!SkipWouldChange) return;
        Trace("Puzzle {0} Skipped");
        _skippedThisOpening = true;
        IsSkipped = true;
        GiveRewardForChallenge = false;
        OnPuzzleSkipped.Invoke();
        RemoveAllListeners();
        FullBlockCanvas?.SetActive(true);
        OutOfMovesPanel?.SetActive(false);
    }

    public void PuzzleWalkthrough()
    {
        Trace("Puzzle {0} Walkthrough");
        UtilityClass.OpenWebLink(PuzzleWalkthroughLink);
    }

    // Modes and reset rebuild the play logic behind the blocker.

    public void PuzzleEasyMode() => Rebuild(OnPuzzleEasyMode, "Puzzle {0} Easy Mode");

    public void PuzzleMediumMode() => Rebuild(OnPuzzleMediumMode, "Puzzle {0} Medium Mode");

    public void PuzzleHardMode() => Rebuild(OnPuzzleHardMode, "Puzzle {0} Hard Mode");

    public void PuzzleReset() => Rebuild(OnPuzzleReset, "Puzzle {0} Reset");

    private void Rebuild(EngineEvent raised, string trace)
    {
        Trace(trace);
        raised.Invoke();
        FullBlockCanvas?.SetActive(true);
        Invoke(nameof(HidePuzzleBlockCanvas), BlockSeconds);
    }

    public void HidePuzzleBlockCanvas() => FullBlockCanvas?.SetActive(false);

    // Out of moves

    public void PuzzleOutOfMoves()
    {
        Trace("On Puzzle {0} Out Of Moves");
        PuzzleStop();
        OutOfMovesPanel?.SetActive(true);
    }

    public void PuzzleOutOfMovesReset()
    {
        PuzzleReset();
        Invoke(nameof(ClosePuzzleOutOfMoves), PanelCloseSeconds);
    }

    public void PuzzleOutOfMovesUseHint()
    {
        Trace("Puzzle {0} Out Of Moves Use Hint");
        OnPuzzleOutOfMovesUseHint.Invoke();
        Invoke(nameof(ClosePuzzleOutOfMoves), PanelCloseSeconds);
        UtilityClass.AnalyticsPuzzleMovesBuyMovesUseCoins(BaseLevelManager?.CurrentLevelName, PuzzleUniqueID);
    }

    public void PuzzleOutOfMovesWatchAd()
    {
        Trace("Puzzle {0} Out Of Moves Watch Ad");
        OnPuzzleOutOfMovesWatchAd.Invoke();
        Invoke(nameof(ClosePuzzleOutOfMoves), PanelCloseSeconds);
        UtilityClass.AnalyticsPuzzleMovesBuyMovesWatchAD(BaseLevelManager?.CurrentLevelName, PuzzleUniqueID);
    }

    public void ClosePuzzleOutOfMoves()
    {
        PuzzleContinue();
        OutOfMovesPanel?.SetActive(false);
    }

    // The timed challenge

    public void PuzzleChallengeShowPanel()
    {
        Trace("Puzzle {0} Challenge Panel");
        ChallengePuzzlePanel?.SetActive(true);
        PuzzleStop();
    }

    public void OnPuzzleChallengeAccept()
    {
        Trace("Puzzle {0} Challenge Accepted");
        OnPuzzleChallengeAccepted.Invoke();
        Invoke(nameof(ClosePuzzleChallengePanel), ChallengeAcceptCloseSeconds);
        GiveRewardForChallenge = true;
        UtilityClass.AnalyticsPuzzleTimerChallengeAccepted(BaseLevelManager?.CurrentLevelName, PuzzleUniqueID);
    }

    public void OnPuzzleChallengeDecline()
    {
        Trace("Puzzle {0} Challenge Declined");
        OnPuzzleChallengeDeclined.Invoke();
        Invoke(nameof(ClosePuzzleChallengePanel), PanelCloseSeconds);
        UtilityClass.AnalyticsPuzzleTimerChallengeDecline(BaseLevelManager?.CurrentLevelName, PuzzleUniqueID);
    }

    public void ClosePuzzleChallengePanel()
    {
        ChallengePuzzlePanel?.SetActive(false);
        PuzzleContinue();
    }

    public void OnPuzzleChallengeCompleted() => Gate?.OnPuzzleChallengeCompleted();

    // Completion

    /// <summary>
    /// The board was solved: the frame completes <paramref name="seconds"/> later (the board's pause on the solved
    /// picture), once, whatever the board's reset does meanwhile; a close before then completes at once.
    /// </summary>
    public void CompleteAfter(float seconds)
    {
        if (_winPending || _completedThisOpening) return;
        _winPending = true;
        Invoke(nameof(CompletePendingWin), seconds);
    }

    public void CompletePendingWin()
    {
        if (!_winPending) return;
        _winPending = false;
        OnPuzzleCompleted.Invoke();
    }

    public void PlayCongratsAnimationInPuzzleCompletedState()
    {
        if (IsSkipped)
        {
            OnPuzzleCompleted.Invoke();
            return;
        }
        if (_celebrating) return;
        _celebrating = true;
        PuzzleCompletionAnimation?.SetActive(true);
        Invoke(nameof(OnCompleteShowAfterAnimation), CompletionAnimationSeconds);
    }

    public void OnCompleteShowAfterAnimation()
    {
        _celebrating = false;
        PuzzleCompletionAnimation?.SetActive(false);
        OnPuzzleCompleted.Invoke();
    }

    private void OnSolved()
    {
        if (_completedThisOpening) return;
        PuzzleClose(true);
        PuzzleCompleted();
    }

    /// <summary>The completion reward, paid only while the framework's switch is on and the puzzle was solved, not skipped.</summary>
    public void PuzzleCompleted()
    {
        if (BaseQFCommonClass.GiveRewardOnComplete && !IsSkipped) Gate?.OnGoldCoinCollectEffectMove(BaseQFCommonClass.PUZZLE_COMPLETE_REWARD_VALUE);
    }

    // Designer test buttons: the parts only, without events, music or subscriptions (the frame's own operations show them the same way).

    public void Debug_OpenPuzzleForTesting() => SetParts(true);

    public void Debug_ClosePuzzleForTesting() => SetParts(false);

    public void Debug_ShowFreeHint() => SubGameFrame.SetActive(true, HintCanvasGameObject, FreeHintPanel);

    public void Debug_ShowPaidHint() => SubGameFrame.SetActive(true, HintCanvasGameObject, PaidHintPanel);

    public void Debug_HideHint() => SubGameFrame.SetActive(false, HintCanvasGameObject, FreeHintPanel, PaidHintPanel);

    private void SetParts(bool shown) => SubGameFrame.SetActive(shown, PuzzleGameObject, PuzzleCamera, PuzzleCanvas);
}
