/*
 * Sets the contract between mini-game code and the coin hub of its scene: requests go in through
 * the abstract methods, and outcomes can be announced through the event fields. A concrete
 * subclass supplies all the behaviour, since only the event objects exist here and nothing in this
 * class raises them.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// What the mini-game bridge may ask of the coin-earning hub of a mini-game scene: coins, stars, lives, panels,
/// banners and ads. Slot order fixed.
/// </summary>
public abstract class BaseEarnCoinManager : Behaviour
{
    /// <summary>
    /// Built with the component itself, so listeners can be added before InitialzeManager runs;
    /// readonly keeps the instance they joined from being swapped.
    /// </summary>
    public readonly GameEvent OnPuzzleReset = new();
    public readonly GameEvent OnPuzzleContinue = new();
    public readonly GameEvent OnPuzzlePlay = new();
    public readonly GameEvent OnPuzzlePause = new();
    public readonly GameEvent OnPuzzleNext = new();
    public readonly GameEvent GiveHintsWatchAds = new();
    public readonly GameEvent GiveHintsPurchase = new();

    /// <summary>A store item was bought; the argument is its id.</summary>
    public readonly GameEvent<string> GiveRewardedPurchased = new();

    public abstract void InitialzeManager();
    public abstract void OpenHomePage();
    public abstract void AddCoinAndAnimate(int puzzleId, float delay);
    /// <summary>
    /// Argument count picks the overload: AddCoinAndAnimate(5, 3) compiles as puzzle 5 with a delay
    /// of 3 seconds or whatever unit the subclass uses, not as 5 coins for puzzle 3.
    /// </summary>
    public abstract void AddCoinAndAnimate(int coins, int puzzleId, float delay);
    public abstract bool CoinReduce(int coins, int puzzleId);
    /// <summary>
    /// Has the same signature as CoinReduce, so the compiler cannot catch one being called for the
    /// other.
    /// </summary>
    public abstract bool reduceCoinCount(int coins, int puzzleId);
    public abstract void MiniGameLevelCompleted(int level, int puzzleId);
    public abstract void AddCoinAndAnimateRuntime(int coins);
    public abstract void OpenStorePanel(int storeId);
    public abstract void AddCoinAndAnimateRuntime(int coins, Transform from);
    public abstract void ShowPuzzleResetPanel();
    public abstract void ShowPuzzleOutOfMovesPanel();
    public abstract void ShowPuzzleRestartPanel();
    public abstract void ShowResetPurchasePanel();
    public abstract void ShowLifeLeftPurchasePanel();
    public abstract void UpdateUi();
    public abstract void LoadIntertitialAds(int levelIndex);
    public abstract void SaveMiniGameCompletedNew(int levelIndex);
    public abstract void ShowBannerAd(MiniGameBannerPos position);
    public abstract void HideBannerAd();
    public abstract void GoHome();
    public abstract void MiniGamePurchase(string storeItemId);
    public abstract void LoadLink(string link);
    public abstract void PurchaseLocalizationText(string storeItemId, Text label);
    public abstract int GetStarCount();
    public abstract void AddStar(int stars);
    public abstract void LoadCommonRewardedAd();
}
