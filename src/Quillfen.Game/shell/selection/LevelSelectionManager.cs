using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The level pages' shared manager: the pop-ups a level button asks for and the loading page it opens a level
/// with. The unlock pop-ups (keys, gold coins) are the page's own <see cref="LevelUnlockPopUp"/>; every other id
/// goes to the scene's pop-up page.
/// </summary>
public sealed class LevelSelectionManager : Behaviour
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
