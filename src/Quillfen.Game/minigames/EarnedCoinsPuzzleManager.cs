/*
 * Keeps one puzzle's saved record and joins the scene to the bridge. Awake makes the record in
 * memory belong to this puzzle, then starts LoadBridge, which creates the bridge as a child and
 * connects both directions. Requests go down through EarnCoinManager; signals come back through
 * the bridge's callbacks to the handlers here, which raise the scene's events. The record in
 * SaveManager is shared static state, and each change made here is saved at once under
 * CurrentPuzzleName. Completing a level does not need the bridge: the result goes through
 * DataManager, then the result scene loads.
 */
using System.Collections;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.UI;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The one component a coin-earning mini-game scene talks to for coins, stars, panels, adverts, links and its own
/// saved state. It loads the bridge template and forwards to it (nothing until it has loaded); it keeps the
/// mini-game's record and writes the player's result when a mini-game level is completed.
/// </summary>
public sealed class EarnedCoinsPuzzleManager : Behaviour
{
    public const string BridgeName = "QF Earn Coin Manager";
    public const string CongratulationSceneName = "MinigameCongratulationPage";

    /// <summary>
    /// The key the record is loaded and saved under; it has to be set before Awake runs, which
    /// compares it with the name in memory.
    /// </summary>
    public string CurrentPuzzleName = "";
    /// <summary>
    /// Null until LoadBridge has found the component, and for good when the template or its
    /// component is missing; the forwarding methods test it on each call.
    /// </summary>
    public QFEarnCoinManager? EarnCoinManager;
    public EngineEvent OnPuzzleReset = new();
    public EngineEvent OnPuzzleContinue = new();
    public EngineEvent OnPuzzleNext = new();
    public EngineEvent OnPuzzlePlay = new();
    public EngineEvent OnPuzzlePause = new();
    public EngineEvent GiveHintsWatchAds = new();
    public MiniGameType.MiniGameName minigameName;

    protected override void Awake()
    {
        // The record is read only when the one in memory carries another name; with the same name,
        // the state and tokens in memory are kept as they stand.
        if (SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleName != CurrentPuzzleName)
        {
            SaveManager.LoadEarnedCoinsPuzzleState(CurrentPuzzleName);
            // Stamping the name is what lets a later Awake with the same CurrentPuzzleName skip
            // the load.
            SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleName = CurrentPuzzleName;
            SaveManager.SaveEarnedCoinsPuzzleData(CurrentPuzzleName);
        }
        StartCoroutine(LoadBridge());
    }

    private IEnumerator LoadBridge()
    {
        GameObject? template = Resources.Load<GameObject>(BaseQFCommonClass.EarnedCoinsPuzzleManagerPath);
        // The bridge is created only after this pause, so a request made in the same frame as
        // Awake still finds EarnCoinManager null and does nothing.
        yield return null;
        if (template is null) yield break;
        GameObject bridge = Instantiate(template);
        // False keeps the template's local values instead of its world placement; the next two
        // lines then put it at the world origin, unrotated, wherever this object stands.
        bridge.transform.SetParent(transform, false);
        bridge.transform.position = System.Numerics.Vector3.Zero;
        bridge.transform.eulerAngles = System.Numerics.Vector3.Zero;
        bridge.name = BridgeName;
        if (bridge.GetComponent<QFEarnCoinManager>() is not { } manager) yield break;
        EarnCoinManager = manager;
        manager.InitializeEarnCoinManager();
        // The callbacks are joined after the bridge has initialised, so a signal the hub raised
        // during that call would not reach the scene.
        manager.PuzzleReset += PuzzleReset;
        manager.PuzzleContine += PuzzleContinue;
        manager.PuzzlePlay += PuzzlePlay;
        manager.PuzzlePause += PuzzlePause;
        manager.GiveHintsWatchAds += GiveHintWatchAds;
        manager.OnPuzzleNext += onPuzzleNext;
    }

    protected override void OnDestroy()
    {
        // Each handler joined in LoadBridge is taken off again here, so the two lists must stay in
        // step; without a bridge nothing was joined.
        if (EarnCoinManager is not { } manager) return;
        manager.PuzzleReset -= PuzzleReset;
        manager.PuzzleContine -= PuzzleContinue;
        manager.PuzzlePlay -= PuzzlePlay;
        manager.PuzzlePause -= PuzzlePause;
        manager.GiveHintsWatchAds -= GiveHintWatchAds;
        manager.OnPuzzleNext -= onPuzzleNext;
    }

    // Saved state

    public int GetCurrentEarnedCoinsPuzzleState() => SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState;

    public void SaveCurrentEarnedCoinsPuzzleState(int puzzleState)
    {
        SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState = puzzleState;
        SaveManager.SaveEarnedCoinsPuzzleData(CurrentPuzzleName);
    }

    public void AddCustomStringToSaveData(string customValue)
    {
        List<string> tokens = SaveManager.EarnedCoinsPuzzleManagerData.customSave;
        // A token is kept once: adding one already present changes nothing and skips the save.
        if (tokens.Contains(customValue)) return;
        tokens.Add(customValue);
        SaveManager.SaveEarnedCoinsPuzzleData(CurrentPuzzleName);
    }

    public void RemoveCustomStringFromSaveData(string customValue)
    {
        // Remove returns false when the token is absent, and then there is nothing to save.
        if (!SaveManager.EarnedCoinsPuzzleManagerData.customSave.Remove(customValue)) return;
        SaveManager.SaveEarnedCoinsPuzzleData(CurrentPuzzleName);
    }

    // Forwarded to the bridge (nothing before it has loaded)

    public void ShowCoinCollectEffect(float delayTime) => EarnCoinManager?.AddCoinAndAnimate(GetCurrentEarnedCoinsPuzzleState(), delayTime);
    /// <summary>
    /// The saved puzzle state travels as the hub's puzzle id. Unlike the overload without a coin
    /// value, this one has no fallback panel when the bridge has no hub.
    /// </summary>
    public void ShowCoinCollectEffect(int coinValue, float delayTime) => EarnCoinManager?.AddCoinAndAnimate(coinValue, GetCurrentEarnedCoinsPuzzleState(), delayTime);
    /// <summary>
    /// The 2f picks the overload that takes only a delay, so without a hub the bridge's fallback
    /// still tells the scene to continue.
    /// </summary>
    public void Skip() => ShowCoinCollectEffect(2f);
    /// <summary>
    /// False means either that the hub refused or that there is no bridge or hub to ask; callers
    /// cannot tell these apart.
    /// </summary>
    public bool reduceCoinCount(int coinValue, int PuzzleId) => EarnCoinManager is { } bridge && bridge.ReduceCoun(coinValue, PuzzleId);
    /// <summary>
    /// Takes the same arguments as reduceCoinCount but ends in a different hub method, so the two
    /// are not interchangeable.
    /// </summary>
    public bool reduceCoinCountOfMini(int coinValue, int PuzzleId) => EarnCoinManager is { } bridge && bridge.reduceCoinCount(coinValue, PuzzleId);
    public void GiveCoinsRuntime(int coinValue) => EarnCoinManager?.AddCoinAtRuntime(coinValue);
    public void GiveCoinsRuntime(int coinValue, Transform transform) => EarnCoinManager?.AddCoinAtRuntime(coinValue, transform);
    public void MiniGameLevelCompleted(int level, int puzzleID) => EarnCoinManager?.MiniGameLevelCompleted(level, puzzleID);
    public void OpenStorePanel(int id) => EarnCoinManager?.OpenStorePanel(id);
    public void ShowCurrentPuzzleResetPanel() => EarnCoinManager?.ShowPuzzleResetPanel();
    public void ShowCurrentPuzzleOutOfMovesPanel() => EarnCoinManager?.ShowPuzzleOutOfMovesPanel();
    public void ShowCurrentPuzzleRestartPanel() => EarnCoinManager?.ShowPuzzleRestartPanel();
    public void LoadIntertitialAds(int level) => EarnCoinManager?.LoadIntertitialAds(level);
    public void ShowBannerAds(MiniGameBannerPos bannerPos) => EarnCoinManager?.ShowBannerAds(bannerPos);
    public void HideBannerAds() => EarnCoinManager?.HideBannerAds();
    public void LoadCommonRewardedAd() => EarnCoinManager?.LoadCommonRewardedAd();
    public void GoHome() => EarnCoinManager?.GoHome();
    public void SaveMiniGameCompletedNew(int level) => EarnCoinManager?.SaveMiniGameCompletedNew(level);
    public void LoadLink(string link) => EarnCoinManager?.LoadLink(link);
    public int GetStarCount() => EarnCoinManager?.GetStarCount() ?? 0;
    public void AddStar(int star) => EarnCoinManager?.AddStar(star);

    // Signals from the hub, through the bridge

    public void PuzzleReset()
    {
        // The scene's listeners run before the UI update, so the refresh comes after whatever they
        // reset.
        OnPuzzleReset.Invoke();
        if (DataManager.HasInstance) DataManager.Instance.InvokeUIUpdate();
    }

    public void PuzzleContinue() => OnPuzzleContinue.Invoke();
    public void PuzzlePause() => OnPuzzlePause.Invoke();
    public void PuzzlePlay() => OnPuzzlePlay.Invoke();
    public void GiveHintWatchAds() => GiveHintsWatchAds.Invoke();
    public void onPuzzleNext() => OnPuzzleNext.Invoke();

    // The result

    /// <summary>The score of a level played in that many seconds: faster than five minutes, ten minutes, or slower.</summary>
    public static int Score(int timer) => timer < 300 ? 10000 : timer < 600 ? 5000 : 4000;

    /// <summary>The stars of a level played in that many seconds (the bounds are inclusive, unlike the score's).</summary>
    public static int Stars(int timer) => timer <= 300 ? 3 : timer <= 600 ? 2 : 1;

    /// <summary>Records the result (a slower one never replaces a faster one: it is added beside it) and opens the result page.</summary>
    public void onLevelComplete(int levelNumber, int timer)
    {
        // The two scales part at their bounds: 300 seconds gives 5000 points but 3 stars, and 600
        // seconds gives 4000 points but 2 stars.
        var result = new MiniGamesData { LevelNumber = levelNumber, Timing = timer, score = Score(timer), star = Stars(timer), minigameName = minigameName };
        if (DataManager.HasInstance)
        {
            GameData data = DataManager.Instance.gameData;
            // Finds the first record of this game and level with a strictly longer time, or -1.
            // With 500 and 400 stored in that order, a new 350 removes the 500 and leaves the 400;
            // an equal time is not slower, so both stay.
            int slower = data.miniGames.FindIndex(r => r.minigameName == minigameName && r.LevelNumber == levelNumber && r.Timing > timer);
            if (slower >= 0) data.miniGames.RemoveAt(slower);
            data.miniGames.Add(result);
            DataManager.Instance.SaveGameData();
            data.LastCompletedMinigame = result;
        }
        // The result page opens even when there is no DataManager and nothing was recorded.
        SceneManager.LoadScene(CongratulationSceneName);
        // Calls the overload without parameters, which only writes a debug text; it is not a
        // recursion.
        onLevelComplete();
    }

    public void onLevelComplete() => BaseQFCommonClass.ShowDebugText("level is completed", "#FFFFFF");
}
