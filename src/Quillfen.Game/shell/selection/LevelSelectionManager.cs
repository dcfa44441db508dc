using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The level pages' shared manager: the pop-ups a level button asks for and the loading page it opens a level
/// with. The unlock pop-ups (keys, gold coins) are the page's own <see cref="LevelUnlockPopUp"/>; every other id
/// goes to the scene's pop-up page.
/// </summary>
public sealed partial class LevelSelectionManager : Behaviour
{
    public PopUpPage? popUpPage;
    public LevelUnlockPopUp? unlockPopUp;
    public LoadingPage? loadingPage;

    /// <summary>
    /// A pop-up of this page is up. The menu's pop-up page stays enabled while no pop-up shows, so its background
    /// tells, not <see cref="PopUpPage.isPopuP"/>.
    /// </summary>
    public bool IsPopUpShown => (unlockPopUp && unlockPopUp!.gameObject.activeSelf) || (popUpPage && popUpPage!.BGPanel && popUpPage.BGPanel!.activeSelf);

    public void showPopUp(POPUPID popUpId)
    {
        Debug.Log("Show PopUp");
        if (popUpId is POPUPID.PURCHASENEXTLEVEL or POPUPID.NEXTLEVELUNLOCKPURCHASEPOPUP && unlockPopUp)
        {
            unlockPopUp!.Show(popUpId == POPUPID.PURCHASENEXTLEVEL);
            return;
        }
        if (!popUpPage) return;
        popUpPage!.OpenPopUpPage();
        popUpPage.ShowPopup(popUpId);
    }

    /// <summary>A level button's tap: coming soon for an unreleased level, the unlock pop-up for a locked one, else the level opens.</summary>
    public void OpenSelectedLevel(int level, int state)
    {
        DataManager data = DataManager.Instance;
        if (data.CheckIsLevelAdded(level))
        {
            showPopUp(POPUPID.COMING_SOON_PANEL);
            return;
        }
        if (state == UtilityData.LOCK_STATE)
        {
            data.gameData.currentLevelForPurchase = level;
            showPopUp(POPUPID.NEXTLEVELUNLOCKPURCHASEPOPUP);
            return;
        }
        OpenLevel(level);
        CloudSaveManager.SaveGame();
    }

    /// <summary>After a paid unlock: the level the pop-up offered opens, unless it is not released yet.</summary>
    public void OpenNextLevelOnUnlock()
    {
        DataManager data = DataManager.Instance;
        int level = data.gameData.currentLevelForPurchase;
        if (data.CheckIsLevelAdded(level))
        {
            showPopUp(POPUPID.COMING_SOON_PANEL);
            return;
        }
        OpenLevel(level);
    }

    /// <summary>
    /// The level-start sequence: the level becomes the chapter's current level and the one being played, is saved,
    /// and opens through the loading page as a built-in or a downloaded level.
    /// </summary>
    public void OpenLevel(int level)
    {
        DataManager data = DataManager.Instance;
        data.SetCurrentLevelOnOpen(level);
        GameData game = data.gameData;
        (game.isPlayerInLevel, game.CurrentLevel, game.currentlyPlayingLevel) = (1, level, level);
        data.SaveGameData();
        AchievementManager.Instance?.CheckAllOpenChapters();
        data.OnUIUpdate.Invoke();
        if (!loadingPage) return;
        loadingPage!.LevelNumber = level;
        loadingPage.showLoadingPage(UtilityClass.CheckIsCurrentIsOffline(level) ? UtilityData.LOADLEVELOFFLINEID : UtilityData.LOADLEVELONLINEID);
    }
}
