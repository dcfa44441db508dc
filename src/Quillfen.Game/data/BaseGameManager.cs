using UTF;

namespace Zarvo_Plim;

/// <summary>
/// What the level framework may ask of the in-level HUD: the level-end page, settings and store pages, pop-ups,
/// rewarded ads, hint and coin use and the collect effects. Found in the level scene by type; slot order fixed.
/// </summary>
public abstract class BaseGameManager : Behaviour
{
    public abstract void LoadCongratulationsPage(int id, float secondsPlayed);
    public abstract void OpenSettingsPage();
    public abstract void OpenStorePage();
    public abstract void ShowPopUpPage(PopPageID id);
    public abstract void ShowPopUpPage(PopUpPageID id);
    public abstract void ShowNeededGoldCoinCount(int coins);
    public abstract void ShowNeededSkipCount(int skips);

    /// <summary>Shows a rewarded ad for the reward id (1 to 23).</summary>
    public abstract void ShowRewardedAds(int rewardId);

    public abstract void SetStorePageID(StorePageID id);
    public abstract void OnHintUsed();
    public abstract void OnCoinUsed(int coins);
    public abstract void OnGoldCoinCollectEffect(int amount, bool showEffect);
    public abstract void OnSilverCoinCollectEffect(int amount, bool showEffect);
    public abstract void OnSilverKeyCollectEffect(int amount, bool showEffect);

    /// <summary>Whether the level's reward may be paid.</summary>
    public abstract bool OnLevelRewarded();

    public abstract void OnGoldCoinCollectEffectMove(int amount);
}
