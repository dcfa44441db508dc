using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The frame around one mini-game of a level: the puzzle frame's pattern with a lose panel (continue for coins or an
/// ad, reset, skip, buy the offered object) instead of moves, modes, challenge and celebration. While the lose panel
/// shows, the mini-game leaves the gatekeeper's stop and continue, so no closing pop-up resumes a lost game.
/// </summary>
public sealed class MiniGameManager : Behaviour
{
    public const float BlockSeconds = 1.5f;
    public const float BuyObjectSeconds = 1f;

    public int MiniGameUniqueID = -1;
    public BaseLevelManager? BaseLevelManager;
    [LevelId(LevelIdKind.CompletedClue)]
    public int HintUniqueID = -1;
    public Text? CoinText;
    public ValueCountButton MiniGamePaidHintText = new();
    public ValueCountButton MiniGameSkipText = new();
    public ValueCountButton MiniGameLoseSkipText = new();

    /// <summary>The price badge of the continue after a loss, which charges without asking.</summary>
    public ValueCountButton MiniGameOutOfMovesText = new();

    /// <summary>What the lose panel offers to buy; handed to the gatekeeper with the request.</summary>
    public Sprite? BuyObjectSprite;

    public Button? CoinButton;
    public Button? CloseHintButton;
    public Button? FreeHintButton;
    public Button? PaidHintButton;
    public Button[] SkipButtons = [];
    public Button[] ResetButtons = [];
    public Button? BuyObjectButton;
    public Button? CloseMiniGameButton;
    public Button? OutOfMovesBuyWithHintButton;
    public Button? OutOfMovesBuyWithAdsButton;
    public GameObject? MiniGameCamera;
    public GameObject? MiniGameGameObject;
    public GameObject? MiniGameCanvas;
    public GameObject? MiniGameLoseCanvas;
    public GameObject? HintCanvasGameObject;
    public GameObject? FreeHintPanel;
    public GameObject? PaidHintPanel;
    public GameObject? FullBlockCanvas;

    /// <summary>Clip 0 is the button click.</summary>
    public AudioManager? AudioManager;

    public EngineEvent OnMiniGameOpened = new();
    public EngineEvent OnMiniGameSkipped = new();
    public EngineEvent OnMiniGameFreeHint = new();
    public EngineEvent OnMiniGamePaidHint = new();
    public EngineEvent OnMiniGameClosed = new();
    public EngineEvent OnMiniGameReset = new();
    public EngineEvent OnMiniGameCompleted = new();
    public EngineEvent OnMiniGameBuyObjects = new();
    public EngineEvent OnMiniGameLosePanelOpened = new();
    public EngineEvent OnMiniGameLost = new();
    public EngineEvent OnMiniGameOutOfMovesUseHint = new();
    public EngineEvent OnMiniGameOutOfMovesWatchAd = new();
    public EngineEvent OnMiniGameStop = new();
    public EngineEvent OnMiniGameContinue = new();

    /// <summary>A paid skip happened; it stays set for the scene's life.</summary>
    public bool IsSkipped;

    // A won or skipped mini-game completes once per opening, whatever the play logic or a repeated grant raises again.
    private bool _completedThisOpening;
    private bool _skippedThisOpening;
    private bool _subscribed;

    private QFGameManager? Gate => BaseLevelManager?.MainContainerLevelManager?.GameManager;

    protected override void Start()
    {
        AudioManager ??= GetComponent<AudioManager>();
        if (BaseLevelManager is null) Gap("Level Manager Not Set For Mini Game {0}");
        if (HintUniqueID == -1) Gap("Hint Unique ID Not Set For Mini Game {0}");
        Bind(CloseHintButton, MiniGameCloseHintPanel, "Close Mini Game Hint Button Not Set For Mini Game {0}");
        Bind(FreeHintButton, MiniGameFreeHint, "Free Mini Game Hint Button Not Set For Mini Game {0}");
        foreach (Button? reset in ResetButtons) Bind(reset, MiniGameReset, "Reset Mini Game Button Not Set For Mini Game {0}");
        Bind(CloseMiniGameButton, CloseByButton, "Close Mini Game Button Not Set For Mini Game {0}");
        OnMiniGameCompleted.AddListener(OnWon);
        OnMiniGameLost.AddListener(MiniGameLosePanelOpened);
        foreach (Button? button in ClickingButtons()) button?.onClick.AddListener(PlayAudio);
    }

    protected override void OnDestroy() => Unsubscribe();

    private IEnumerable<Button?> ClickingButtons()
    {
        yield return CloseHintButton;
        yield return FreeHintButton;
        yield return PaidHintButton;
        foreach (Button reset in ResetButtons) yield return reset;
        yield return CloseMiniGameButton;
        foreach (Button skip in SkipButtons) yield return skip;
        yield return OutOfMovesBuyWithHintButton;
        yield return OutOfMovesBuyWithAdsButton;
    }

    private void Gap(string format) => SubGameFrame.Gap(format, MiniGameUniqueID);

    private void Trace(string format) => SubGameFrame.Trace(format, MiniGameUniqueID);

    private void Bind(Button? button, Action action, string gap) => SubGameFrame.Bind(button, action, gap, MiniGameUniqueID);

    private void CloseByButton() => MiniGameClose(false);

    public void PlayAudio() => AudioManager?.StartPlayingAudio(0);

    // Opening and closing

    public void MiniGameOpen()
    {
        Trace("Open Mini Game {0}");
        _completedThisOpening = false;
        _skippedThisOpening = false;
        OnMiniGameOpened.Invoke();
        SetParts(true);
        MiniGameLoseCanvas?.SetActive(false);
        BaseLevelManager?.ChangeBGAudioVolume(true);
        BaseLevelManager?.BaseHintManager?.HideHintGameObject();
        FullBlockCanvas?.SetActive(false);
        Subscribe();
    }

    public void MiniGameClose(bool IsCompleted)
    {
        if (IsCompleted && _completedThisOpening) return;
        Trace("Close Mini Game {0}");
        if (IsCompleted) _completedThisOpening = true;
        OnMiniGameReset.Invoke();
        OnMiniGameClosed.Invoke();
        SetParts(false);
        MiniGameLoseCanvas?.SetActive(false);
        BaseLevelManager?.ChangeBGAudioVolume(false);
        if (IsCompleted)
        {
            if (HintUniqueID != -1) BaseLevelManager?.BaseHintManager?.OnHintObjectSolved(HintUniqueID);
            RemoveAllListeners();
        }
        Unsubscribe();
    }

    /// <summary>The frame's buttons lose the listeners code gave them, except the paid hint; the designer's stay.</summary>
    public void RemoveAllListeners()
    {
        CloseHintButton?.onClick.RemoveAllListeners();
        FreeHintButton?.onClick.RemoveAllListeners();
        foreach (Button reset in ResetButtons) reset.onClick.RemoveAllListeners();
        CloseMiniGameButton?.onClick.RemoveAllListeners();
        BuyObjectButton?.onClick.RemoveAllListeners();
        foreach (Button skip in SkipButtons) skip.onClick.RemoveAllListeners();
    }

    // A repeated subscription counts once: a reset outside the lose panel closes it again without doubling the pauses.
    private void Subscribe()
    {
        if (_subscribed || Gate is not { } gate) return;
        _subscribed = true;
        gate.OnMiniGameContinue.AddListener(MiniGameContinue);
        gate.OnMiniGameStop.AddListener(MiniGameStop);
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        if (Gate is not { } gate) return;
        gate.OnMiniGameContinue.RemoveListener(MiniGameContinue);
        gate.OnMiniGameStop.RemoveListener(MiniGameStop);
    }

    // Pausing

    public void MiniGameStop()
    {
        Trace("Mini Game {0} Stop");
        OnMiniGameStop.Invoke();
    }

    public void MiniGameContinue()
    {
        Trace("Mini Game {0} Continue");
        OnMiniGameContinue.Invoke();
    }

    // Hints

    public void MiniGameFreeHint()
    {
        Trace("Mini Game {0} Free Hint");
        MiniGameStop();
        OnMiniGameFreeHint.Invoke();
        Debug_ShowFreeHintForTesting();
    }

    public void MiniGamePaidHint()
    {
        Trace("Mini Game {0} Paid Hint");
        MiniGameStop();
        OnMiniGamePaidHint.Invoke();
        Debug_ShowPaidHintForTesting();
    }

    public void MiniGameCloseHintPanel()
    {
        Trace("Mini Game {0} Close Hint");
        MiniGameContinue();
        Debug_HideHintForTesting();
    }

    // Paid helpers (the gatekeeper has charged)

    /// <summary>Whether a paid skip now would change anything; the container asks for no payment otherwise.</summary>
    public bool SkipWouldChange => !_skippedThisOpening && !_completedThisOpening;

    public void MiniGameSkip()
    {
        if (!SkipWouldChange) return;
        Trace("Mini Game {0} Skipped");
        _skippedThisOpening = true;
        IsSkipped = true;
        MiniGameLoseCanvas?.SetActive(false);
        RemoveAllListeners();
        OnMiniGameSkipped.Invoke();
        FullBlockCanvas?.SetActive(true);
    }

    public void MiniGameReset()
    {
        Trace("Mini Game {0} Reset");
        OnMiniGameReset.Invoke();
        FullBlockCanvas?.SetActive(true);
        Invoke(nameof(HidePuzzleBlockCanvas), BlockSeconds);
        MiniGameLosePanelClosed();
    }

    public void HidePuzzleBlockCanvas() => FullBlockCanvas?.SetActive(false);

    // Losing and going on

    public void MiniGameLosePanelOpened()
    {
        Trace("Mini Game {0} Lost");
        OnMiniGameLosePanelOpened.Invoke();
        MiniGameLoseCanvas?.SetActive(true);
        Unsubscribe();
    }

    public void MiniGameLosePanelClosed()
    {
        MiniGameLoseCanvas?.SetActive(false);
        Subscribe();
    }

    public void MiniGameOutOfMovesUseHint()
    {
        Trace("Mini Game {0} Continue With Coins");
        OnMiniGameOutOfMovesUseHint.Invoke();
        MiniGameLosePanelClosed();
    }

    public void MiniGameOutOfMovesWatchAd()
    {
        Trace("Mini Game {0} Continue With Ad");
        OnMiniGameOutOfMovesWatchAd.Invoke();
        MiniGameLosePanelClosed();
    }

    /// <summary>The offered object: the lose panel closes and the play logic hears of the purchase a second later (once per press).</summary>
    public void MiniGameBuyObject()
    {
        if (IsInvoking(nameof(OnMiniGameObjectsBought))) return;
        Trace("Mini Game {0} Buy Object");
        MiniGameLosePanelClosed();
        Invoke(nameof(OnMiniGameObjectsBought), BuyObjectSeconds);
    }

    public void OnMiniGameObjectsBought() => OnMiniGameBuyObjects.Invoke();

    // Completion

    private void OnWon()
    {
        if (_completedThisOpening) return;
        MiniGameClose(true);
        MiniGameCompleted();
    }

    /// <summary>The completion reward, paid only while the framework's switch is on and the mini-game was won, not skipped.</summary>
    public void MiniGameCompleted()
    {
        if (BaseQFCommonClass.GiveRewardOnComplete && !IsSkipped) Gate?.OnGoldCoinCollectEffectMove(BaseQFCommonClass.MINI_GAME_COMPLETE_REWARD_VALUE);
    }

    // Designer test buttons: the parts only, without events, music or subscriptions (the frame's own operations show them the same way).

    public void Debug_OpenMiniGameForTesting() => SetParts(true);

    public void Debug_CloseMiniGameForTesting() => SetParts(false);

    public void Debug_ShowFreeHintForTesting() => SubGameFrame.SetActive(true, HintCanvasGameObject, FreeHintPanel);

    public void Debug_ShowPaidHintForTesting() => SubGameFrame.SetActive(true, HintCanvasGameObject, PaidHintPanel);

    public void Debug_HideHintForTesting() => SubGameFrame.SetActive(false, HintCanvasGameObject, FreeHintPanel, PaidHintPanel);

    private void SetParts(bool shown) => SubGameFrame.SetActive(shown, MiniGameGameObject, MiniGameCamera, MiniGameCanvas);
}
