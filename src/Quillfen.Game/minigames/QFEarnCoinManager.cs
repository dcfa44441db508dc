/*
 * Passes calls between a mini-game scene and an optional hub. InitializeEarnCoinManager starts the
 * hub and adds this bridge's relay methods as its listeners; each relay then calls the matching
 * callback, which the owner fills in, and OnDestroy takes the listeners off again. Requests go
 * straight to the hub. Four of them fall back to a timed panel when there is no hub, and that path
 * ends in the same relays, so the owner gets its answer by the same route either way.
 */
using Quillfen.Engine.UI;
using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The bridge between a coin-earning mini-game scene and the coin-earning hub: each request goes to the hub's
/// manager when the template links one, and the hub's reset, continue, play, pause, next and ad-hint signals come
/// back as this bridge's callbacks. Without a hub, a small coin panel shows for two seconds and the mini-game is
/// told to continue or to reset; every other request is dropped.
/// </summary>
public sealed class QFEarnCoinManager : Behaviour
{
    public const float FallbackPanelSeconds = 2f;

    /// <summary>
    /// Whether this is set decides, on each request, between the hub and the fallback or no effect.
    /// </summary>
    public BaseEarnCoinManager? BaseEarnCoinManager;
    public GameObject? CoinCollectPanel;

    public Action? PuzzleReset;
    public Action? PuzzleContine;
    /// <summary>
    /// Differs only in its first letter from the relay onPuzzleNext: this is the owner's callback,
    /// the other is the method the hub's event calls.
    /// </summary>
    public Action? OnPuzzleNext;
    public Action? PuzzlePlay;
    public Action? PuzzlePause;
    public Action? GiveHintsWatchAds;

    /// <summary>
    /// Set once all listeners are added, so OnDestroy leaves the hub alone when initialisation
    /// never got that far.
    /// </summary>
    private bool _subscribed;

    public void InitializeEarnCoinManager()
    {
        // Having no hub is a supported state: nothing is subscribed, and the fallback panel still
        // works.
        if (BaseEarnCoinManager is not { } hub) return;
        // The hub is initialised before any listener is added, so signals it raises during that
        // call are not relayed.
        hub.InitialzeManager();
        hub.OnPuzzleReset.AddListener(OnPuzzleReset);
        hub.OnPuzzleContinue.AddListener(OnPuzzleContinue);
        hub.OnPuzzlePlay.AddListener(OnPuzzlePlay);
        hub.OnPuzzlePause.AddListener(OnPuzzlePause);
        hub.GiveHintsWatchAds.AddListener(OnGiveHintWatchAds);
        hub.OnPuzzleNext.AddListener(onPuzzleNext);
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!_subscribed || BaseEarnCoinManager is not { } hub) return;
        hub.OnPuzzleReset.RemoveListener(OnPuzzleReset);
        hub.OnPuzzleContinue.RemoveListener(OnPuzzleContinue);
        hub.OnPuzzlePlay.RemoveListener(OnPuzzlePlay);
        hub.OnPuzzlePause.RemoveListener(OnPuzzlePause);
        hub.GiveHintsWatchAds.RemoveListener(OnGiveHintWatchAds);
        hub.OnPuzzleNext.RemoveListener(onPuzzleNext);
    }

    public void AddCoinAndAnimate(int PuzzleID, float delayTime)
    {
        // The puzzle id and the delay matter only to the hub; the fallback uses its own fixed time
        // and then signals continue.
        if (BaseEarnCoinManager is { } hub) hub.AddCoinAndAnimate(PuzzleID, delayTime);
        else ShowFallbackPanel(nameof(OnPuzzleContinue));
    }

    /// <summary>
    /// With a coin value there is no fallback: without a hub no panel shows and no continue signal
    /// follows.
    /// </summary>
    public void AddCoinAndAnimate(int coinValue, int PuzzleID, float delayTime) => BaseEarnCoinManager?.AddCoinAndAnimate(coinValue, PuzzleID, delayTime);
    public void AddCoinAtRuntime(int coinValue) => BaseEarnCoinManager?.AddCoinAndAnimateRuntime(coinValue);
    public void AddCoinAtRuntime(int coinValue, Transform transform) => BaseEarnCoinManager?.AddCoinAndAnimateRuntime(coinValue, transform);
    public void MiniGameLevelCompleted(int level, int puzzleID) => BaseEarnCoinManager?.MiniGameLevelCompleted(level, puzzleID);
    public void OpenStorePanel(int id) => BaseEarnCoinManager?.OpenStorePanel(id);
    /// <summary>
    /// Uses the hub's CoinReduce, while the method below uses its reduceCoinCount; both answer
    /// false without a hub.
    /// </summary>
    public bool ReduceCoun(int coinValue, int puzlID) => BaseEarnCoinManager is { } hub && hub.CoinReduce(coinValue, puzlID);
    public bool reduceCoinCount(int coinValue, int puzlID) => BaseEarnCoinManager is { } hub && hub.reduceCoinCount(coinValue, puzlID);

    public void ShowPuzzleResetPanel()
    {
        if (BaseEarnCoinManager is { } hub) hub.ShowPuzzleResetPanel();
        else ShowFallbackPanel(nameof(OnPuzzleReset));
    }

    public void ShowPuzzleOutOfMovesPanel()
    {
        // Without a hub, running out of moves ends in the reset signal, just as the reset and
        // restart panels do.
        if (BaseEarnCoinManager is { } hub) hub.ShowPuzzleOutOfMovesPanel();
        else ShowFallbackPanel(nameof(OnPuzzleReset));
    }

    public void ShowPuzzleRestartPanel()
    {
        if (BaseEarnCoinManager is { } hub) hub.ShowPuzzleRestartPanel();
        else ShowFallbackPanel(nameof(OnPuzzleReset));
    }

    public void LoadIntertitialAds(int level) => BaseEarnCoinManager?.LoadIntertitialAds(level);
    public void ShowBannerAds(MiniGameBannerPos pos) => BaseEarnCoinManager?.ShowBannerAd(pos);
    public void HideBannerAds() => BaseEarnCoinManager?.HideBannerAd();
    public void LoadCommonRewardedAd() => BaseEarnCoinManager?.LoadCommonRewardedAd();
    public void GoHome() => BaseEarnCoinManager?.GoHome();
    public void SaveMiniGameCompletedNew(int level) => BaseEarnCoinManager?.SaveMiniGameCompletedNew(level);
    public void LoadLink(string link) => BaseEarnCoinManager?.LoadLink(link);
    public int GetStarCount() => BaseEarnCoinManager?.GetStarCount() ?? 0;
    public void AddStar(int star) => BaseEarnCoinManager?.AddStar(star);

    /// <summary>Without a hub: the coin panel for two seconds, then the mini-game is told what comes next.</summary>
    private void ShowFallbackPanel(string then)
    {
        // The panel is optional: when none is linked, the signal below still comes after the two
        // seconds, so the mini-game is not left waiting.
        CoinCollectPanel?.SetActive(true);
        Invoke(nameof(HideCoinCollectPanel), FallbackPanelSeconds);
        // The method is found by its name, so the callers pass nameof of a relay that takes no
        // parameters; a new fallback needs a relay of that shape.
        Invoke(then, FallbackPanelSeconds);
    }

    /// <summary>
    /// Also started by name from the fallback timer, so it has to stay free of parameters.
    /// </summary>
    public void HideCoinCollectPanel() => CoinCollectPanel?.SetActive(false);

    /// <summary>
    /// Reached from the hub's event or from the fallback timer; a callback nobody has joined is
    /// null and the signal is dropped.
    /// </summary>
    public void OnPuzzleReset() => PuzzleReset?.Invoke();
    public void OnPuzzleContinue() => PuzzleContine?.Invoke();
    public void OnPuzzlePlay() => PuzzlePlay?.Invoke();
    public void OnPuzzlePause() => PuzzlePause?.Invoke();
    public void OnGiveHintWatchAds() => GiveHintsWatchAds?.Invoke();
    public void onPuzzleNext() => OnPuzzleNext?.Invoke();
}
