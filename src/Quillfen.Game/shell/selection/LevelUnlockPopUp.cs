using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The unlock pop-up of a locked level (<see cref="GameData.currentLevelForPurchase"/>): pays its key price or 10
/// gold coins, then unlocks it, which raises <see cref="DataManager.OnLevelUnlocked"/> for the page that asked.
/// Without the balance it opens the store on the matching tab.
/// </summary>
public sealed class LevelUnlockPopUp : Behaviour
{
    public GameObject? KeyPanel;
    public GameObject? CoinPanel;
    public Text? LevelUnlockKeyText;
    public Text? LevelUnlockNumberText;
    public MainMenuPage? mainMenuPage;

    public void Show(bool withKeys)
    {
        DataManager data = DataManager.Instance;
        EnumLevelCategory category = data.gameData.CurrentLevelCategory;
        int level = UtilityClass.GetCurrentLevelNumberFromCategory(category, data.gameData.currentLevelForPurchase);
        if (LevelUnlockNumberText is not null) LevelUnlockNumberText.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (LevelUnlockKeyText is not null)
            LevelUnlockKeyText.text = UtilityClass.GetLevelUnlockKeyCountValue(level, UtilityClass.GetTotalNoOfLevels(category, data.levelData)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        gameObject.SetActive(true);
        KeyPanel.SetShown(withKeys);
        CoinPanel.SetShown(!withKeys);
    }

    public void PurchaseNextLevelUsingKey() => Pay(DataManager.Instance.DeductKeys(), StorePageID.Key);

    public void NextLevelUnlockPurchase() => Pay(DataManager.Instance.DeductCoin(), StorePageID.Coin);

    public void Close()
    {
        Time.TimeScale = 1f;
        gameObject.SetActive(false);
    }

    private void Pay(bool paid, StorePageID shortOf)
    {
        Close();
        if (paid)
        {
            DataManager.Instance.EnableLevel();
            return;
        }
        if (mainMenuPage) mainMenuPage!.OpenStorePage(shortOf);
        else UtilityData.StorePageID = shortOf;
    }
}
