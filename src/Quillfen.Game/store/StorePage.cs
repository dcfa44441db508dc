using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The store page: when shown it opens on the tab held in <see cref="UtilityData.StorePageID"/>. This build shows
/// the tab's name; the tabs' offers, converters and ad rewards are not built yet.
/// </summary>
public sealed class StorePage : Behaviour
{
    /// <summary>Text keys of the tabs' titles, by <see cref="StorePageID"/>.</summary>
    public static readonly string[] TabTitleKeys =
    {
        "QF_C_Store_Coins", "QF_C_Store_Keys", "QF_C_Store_Hints", "QF_C_Store_Skips", "QF_C_Store_Videos",
        "QF_C_Store_Offers", "QF_C_Store_SilverCoins", "QF_C_Store_SilverKeys", "QF_C_Store_EarnedCoins",
    };

    public LocalizeText? tabTitle;
    public SecondaryStorePage? secondaryStorePage;

    /// <summary>The tab now shown.</summary>
    public StorePageID CurrentTab { get; private set; }

    protected override void OnEnable() => OpenTab(UtilityData.StorePageID);

    public void OpenStorePage() => gameObject.SetActive(true);

    public void OpenStorePage(int storePageID)
    {
        UtilityData.StorePageID = (StorePageID)storePageID;
        if (gameObject.activeSelf) OpenTab(UtilityData.StorePageID);
        else gameObject.SetActive(true);
    }

    public void CloseStorePage()
    {
        secondaryStorePage?.gameObject.SetActive(false);
        gameObject.SetActive(false);
    }

    private void OpenTab(StorePageID tab)
    {
        CurrentTab = tab;
        int index = (int)tab;
        if (tabTitle is not null && index >= 0 && index < TabTitleKeys.Length) tabTitle.LocalizationKey = TabTitleKeys[index];
    }
}
