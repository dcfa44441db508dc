/*
 * Stands in for the HUD in level tests: calls from the level append a short text to one list, in
 * call order, so a test can compare plain strings instead of opening pages. A hint used leaves no
 * entry, and the level-rewarded query answers from a field the test sets.
 */
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

/// <summary>An in-level HUD that only writes down what the level framework asked of it.</summary>
public sealed class RecordingHud : BaseGameManager
{
    public readonly List<string> Requests = new();
    /// <summary>
    /// False until a test sets it; asking for it adds nothing to the list.
    /// </summary>
    public bool LevelRewarded;

    public override void LoadCongratulationsPage(int id, float secondsPlayed) => Requests.Add($"level end {id} {secondsPlayed}s");
    public override void OpenSettingsPage() => Requests.Add("settings");
    public override void OpenStorePage() => Requests.Add("store");
    /// <summary>
    /// Both overloads write just the enum member's name, so an entry doesn't tell which of the two
    /// was called.
    /// </summary>
    public override void ShowPopUpPage(PopPageID id) => Requests.Add(id.ToString());
    public override void ShowPopUpPage(PopUpPageID id) => Requests.Add(id.ToString());
    public override void ShowNeededGoldCoinCount(int coins) => Requests.Add("needed gold " + coins);
    public override void ShowNeededSkipCount(int skips) => Requests.Add("needed skips " + skips);
    public override void ShowRewardedAds(int rewardId) => Requests.Add("rewarded ad " + rewardId);
    public override void SetStorePageID(StorePageID id) => Requests.Add("store tab " + id);
    public override void OnHintUsed() { }
    public override void OnCoinUsed(int coins) => Requests.Add("coins used " + coins);
    /// <summary>
    /// The effect flag is dropped, so a test can't tell from the list whether an effect was wanted.
    /// </summary>
    public override void OnGoldCoinCollectEffect(int amount, bool showEffect) => Requests.Add("gold " + amount);
    public override void OnSilverCoinCollectEffect(int amount, bool showEffect) => Requests.Add("silver " + amount);
    public override void OnSilverKeyCollectEffect(int amount, bool showEffect) => Requests.Add("silver key " + amount);
    public override bool OnLevelRewarded() => LevelRewarded;
    public override void OnGoldCoinCollectEffectMove(int amount) => Requests.Add("gold move " + amount);
}
