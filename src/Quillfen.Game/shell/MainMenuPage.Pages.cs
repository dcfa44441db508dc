/*
 * Opens the pages that the menu's buttons, the data manager's events and tapped notices ask for.
 * Most methods only switch a panel on; store tabs go through OpenStorePage, which leaves the
 * wanted tab in UtilityData for the store to read. Pages opened through ShowAndRefresh also ask
 * the data manager for a UI update. Awake calls OnClickNotification, which hands a waiting notice
 * kind to OpenNoticePage and then clears it.
 */
using UTF;

namespace Zarvo_Plim;

// The menu's pages, store tabs and pop-ups, and the routing of a tapped player-to-player notice.
public sealed partial class MainMenuPage
{
    /// <summary>Stores the tab and shows the store page, which opens on it.</summary>
    public void OpenStorePage(StorePageID storePageID)
    {
        // Set before the store is shown, because the plain panel path below passes no tab along.
        UtilityData.StorePageID = storePageID;
        if (StorePageScript is not null) StorePageScript.OpenStorePage((int)storePageID);
        else storePanel.SetShown(true);
    }

    public void showPopUp(int panelId) => popPopPage?.ShowPopup((POPUPID)panelId);

    /// <summary>
    /// Selects no tab, so UtilityData.StorePageID keeps its last value.
    /// </summary>
    public void StorePage() => ShowAndRefresh(storePanel);

    public void KeysStore() => ShowAndRefresh(storePanel);

    public void LoadNewsPage() => ShowAndRefresh(newsPanel);

    public void LoadSettingsPage() => ShowAndRefresh(settingsPanel);

    public void LoadVipScene() => ShowAndRefresh(vipPage);

    public void LoadLevelPanel()
    {
        // The level panel takes the main panel's place, so the two are switched together.
        LevelPanel.SetShown(true);
        mainPanel.SetShown(false);
    }

    public void MoreGames() => showPopUp((int)POPUPID.MORE_GAMES_CONFIRMATION_PANEL);

    public void LoadGoldenPass() => goldenPass.SetShown(true);

    public void LoadPiggyBank() => piggyBankPage.SetShown(true);

    public void LoadSpinWheel() => spinWheelPage.SetShown(true);

    public void LoadFreeSpinWheel() => FreeSpinWheelPage.SetShown(true);

    public void CommonPopUp() => CommonRewardPopUp.SetShown(true);

    public void EnableOfferPanel() => offerPageObj.SetShown(true);

    public void OpenRefferral() => UtilityClass.AnalyticsTitleShare();

    public void OpenCreditsPage() => creditsPanel.SetShown(true);

    public void CloseCreditsPage() => creditsPanel.SetShown(false);

    public void LoadPuzzle() => OpenStorePage(StorePageID.EarnedCoins);

    public void PlayBallGlow() => titleAnimation?.Play("Ball glow");

    /// <summary>Shows entry <paramref name="panelId"/> of the menu panels and hides the others.</summary>
    public void ShowCurrentStateOfMainMenu(int panelId)
    {
        // An index outside the array matches no entry, so all the panels end up hidden.
        for (int i = 0; i < menuPanels.Length; i++) menuPanels[i].SetShown(i == panelId);
    }

    public void LoadHomePage()
    {
        // Static marks in UtilityData outlive the reload, so pop-ups already used up in this run
        // do not come back with the new menu.
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
        Data.InvokeUIUpdate();
    }

    /// <summary>The data manager's store-open request: the earned-coins tab, and the converter pop-up for a full silver purse.</summary>
    public void OpenStore()
    {
        OpenStorePage(StorePageID.EarnedCoins);
        // The pop-up needs at least 10 silver coins: 9 opens only the store.
        if (DataManager.HasInstance && Game.SilverCoinCount > 9) showPopUp((int)POPUPID.EARN_COIN_EXIT);
    }

    public void OnGoldCoinCollectEffect(int amount)
    {
        // Without an effect the counters refresh at once; otherwise the refresh is handed to the
        // effect as its callback.
        if (GoldCoinCollectEffect is null) Data.InvokeUIUpdate();
        else GoldCoinCollectEffect.ScaleAndMove(Data.InvokeUIUpdate, amount);
    }

    private static void ShowAndRefresh(GameObject? page)
    {
        page.SetShown(true);
        Data.InvokeUIUpdate();
    }

    /// <summary>A tapped notice opens the page it is about, for a player with a server identity; the kind is then cleared.</summary>
    public void OnClickNotification()
    {
        string kind = UtilityData.NotificationType;
        if (string.IsNullOrEmpty(kind)) return;
        // Without a server identity no page opens, yet the kind is still cleared below, so the
        // notice does not wait for a later sign-in.
        if (!string.IsNullOrEmpty(Data.userData.PlayerID)) OpenNoticePage(kind);
        UtilityData.NotificationType = "";
    }

    private void OpenNoticePage(string kind)
    {
        // The kind must equal an enum member's name exactly, including case; renaming a member
        // changes the text accepted here. An unknown kind opens nothing.
        switch (kind)
        {
            case nameof(NotificationRequestType.Borrow):
                OpenStorePage(StorePageID.EarnedCoins);
                // The store comes first and its request view second; with no StorePageScript, only
                // the store panel shows.
                StorePageScript?.secondaryStorePage?.OpenRequestPage();
                break;
            case nameof(NotificationRequestType.Donate):
                OpenStorePage(StorePageID.EarnedCoins);
                StorePageScript?.secondaryStorePage?.OpenClaimPage();
                break;
            case nameof(NotificationRequestType.ChallengeFriends):
                MainMenuUpdated?.CheckOpenChallengeFriendsListPanel();
                break;
            case nameof(NotificationRequestType.FriendAdded):
                MainMenuUpdated?.CheckOpenUserFriendsPage();
                break;
            case nameof(NotificationRequestType.FriendRequest):
                MainMenuUpdated?.CheckOpenUserFriendsRequestPage();
                break;
            case nameof(NotificationRequestType.Chat):
                MainMenuUpdated?.CheckOpenChatPage();
                break;
        }
    }
}
