using QF_Common;

namespace Quillfen.Game.Tests.Level.Fixture;

// The study's side finds: the rug over a silver coin, and the cabinet's hidden-object game. The game and each
// found object save their own tokens; the script saves the opening and the end, and on reopening replays them:
// the coin shows again until taken, found objects are back in the list, a game left open or full opens again.
public sealed partial class FixtureRoomScript
{
    public const string RugToken = "RugLifted";
    public const string CoinToken = "SilverCoinTaken";
    public const string CabinetOpenedToken = "CabinetOpened";
    public const string CabinetDoneToken = "CabinetDone";

    /// <summary>The cabinet's objects, in the game's order, by the token each one's find saves.</summary>
    public static readonly string[] CabinetObjectTokens = ["CabinetLantern", "CabinetTeapot", "CabinetViolin"];

    private HiddenGameManager? Cabinet => BaseLevelManager?.MainContainerLevelManager?.FindHiddenGameManager(1);

    private GameObject? Coin => EngineObject.FindObjectOfType<SilverManager>()?.FindSilverCoin(1)?.SilverCoinButton?.gameObject;

    public void OnRug()
    {
        BaseLevelManager!.AddCustomStringToSaveData(RugToken);
        if (!Has(CoinToken)) Coin?.SetActive(true);
    }

    public void OnCabinet()
    {
        if (Has(CabinetDoneToken)) return;
        BaseLevelManager!.AddCustomStringToSaveData(CabinetOpenedToken);
        Cabinet?.HiddenGameOpen();
    }

    /// <summary>The collect panel's tap: counted once, however often the game reports it.</summary>
    public void OnCabinetSearched()
    {
        if (Has(CabinetDoneToken)) return;
        BaseLevelManager!.AddCustomStringToSaveData(CabinetDoneToken);
        BaseLevelManager.ProgressManager?.SetProgressPercent();
    }

    private void ReplayStudyFinds()
    {
        if (Has(RugToken) && !Has(CoinToken)) Coin?.SetActive(true);
        if (Cabinet is not { } game) return;
        for (int i = 0; i < CabinetObjectTokens.Length; i++)
        {
            if (!Has(CabinetObjectTokens[i])) continue;
            game.LoadOnObjectCollected(i);
            if (game.BaseHiddenGameHintManager?.GetHintClueObject(i) is { } clue) clue.IsCompleted = true;
        }
        if (!Has(CabinetOpenedToken) || Has(CabinetDoneToken)) return;
        game.HiddenGameOpen();
        if (!Has(game.HiddenGameCompletedSaveString)) return;
        // Saved as complete (found or skipped) but not yet collected: every object counts, the collect panel shows.
        game.CurrentCount = game.MaxCount;
        game.CheckAllHiddenGameObjectCollected();
    }
}
