using System.Collections;
using System.Globalization;
using QF_Common;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The main menu's welcome bonus of 30 gold coins, paid once per player; the wallet-threshold analytics; and the
/// switch of scene objects that ends the menu's opening wait (five seconds on the first menu of a run).
/// </summary>
public sealed class RRMainMenu : Behaviour
{
    public const int WelcomeBonusCoins = 30;
    public const float OpeningWait = 5f;

    public InteractionState interactionState = new();
    public GameObject? WelcomeBonus;
    public CollectEffect? CoinCollectEffect;
    public Text? GoldCoinCountText;

    // A second tap while the coins fly would pay the bonus twice.
    private bool _collecting;

    private static DataManager Data => DataManager.Instance;

    protected override void Start() => StartCoroutine(StartRoutine());

    private IEnumerator StartRoutine()
    {
        CheckCoinThresholds();
        if (!UtilityData.MainMenuAnimShown) yield return new WaitForSeconds(OpeningWait);
        interactionState.SetInteractionState();
        UtilityData.MainMenuAnimShown = true;
    }

    private static void CheckCoinThresholds()
    {
        GameData game = Data.gameData;
        if (game.GoldCoinCount >= 5000)
        {
            if (!game.IsPlayerAbove5000Coin)
            {
                game.IsPlayerAbove5000Coin = true;
                game.IsPlayerAbove1000Coin = true;
                Data.SaveGameData();
                UtilityClassAnalytics.AnalyticsAbove5000Coin();
            }
            else if (!game.IsPlayerAbove1000Coin)
            {
                game.IsPlayerAbove1000Coin = true;
                Data.SaveGameData();
                UtilityClassAnalytics.AnalyticsAbove1000Coin();
            }
        }
        else if (game.GoldCoinCount >= 1000 && !game.IsPlayerAbove1000Coin)
        {
            game.IsPlayerAbove1000Coin = true;
            Data.SaveGameData();
            UtilityClassAnalytics.AnalyticsAbove1000Coin();
        }
    }

    /// <summary>Shows the bonus panel to a player who has not claimed it.</summary>
    public void CheckWelcomeBonus()
    {
        WriteCount();
        WelcomeBonus.SetShown(!Data.gameData.StartingWelcomeBonusClaimed);
    }

    /// <summary>Pays the bonus at once, marked claimed in the same save (a quit while the coins fly must not pay it
    /// again); the panel closes when the coins have flown.</summary>
    public void CollectCoin()
    {
        if (_collecting || Data.gameData.StartingWelcomeBonusClaimed) return;
        _collecting = true;
        Data.gameData.StartingWelcomeBonusClaimed = true;
        Data.AddGoldCoinCount(WelcomeBonusCoins, DataManager.NoRefresh);
        if (CoinCollectEffect is null) HideWelcomeBonus();
        else CoinCollectEffect.ScaleAndMove(HideWelcomeBonus, WelcomeBonusCoins);
    }

    public void HideWelcomeBonus()
    {
        WriteCount();
        Data.gameData.StartingWelcomeBonusClaimed = true;
        Data.SaveGameData();
        Data.InvokeUIUpdate();
        WelcomeBonus.SetShown(false);
        CloudSaveManager.SaveGame();
    }

    private void WriteCount()
    {
        if (GoldCoinCountText is not null) GoldCoinCountText.text = Data.gameData.GoldCoinCount.ToString(CultureInfo.InvariantCulture);
    }
}
