using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The generic pop-up page of a scene: shows one panel at a time by id over a background. This page holds the
/// panels the menus use so far (more games, leaderboard sign-in, coming soon, update, earned-coins exit); an id
/// whose panel the scene lacks shows nothing. Pop-ups never pause play.
/// </summary>
public sealed class PopUpPage : Behaviour
{
    public GameObject? popUpPage;
    public GameObject? BGPanel;
    public GameObject? MoreGamesPanel;
    public GameObject? LeaderboardPanel;
    public GameObject? ComingSoonPanel;
    public GameObject? UpdatePopUpPanel;
    public GameObject? EarnCoinExitConvertPanel;

    /// <summary>True while any pop-up page's object is enabled.</summary>
    public static bool isPopuP => UtilityData.popUp;

    protected override void OnEnable() => UtilityData.popUp = true;

    protected override void OnDisable() => UtilityData.popUp = false;

    public void OpenPopUpPage()
    {
        popUpPage.SetShown(true);
        BGPanel.SetShown(true);
    }

    /// <summary>Shows the panel of the id and the background; the page object itself is left as it is.</summary>
    public void ShowPopup(POPUPID panelId)
    {
        Time.TimeScale = 1f;
        GameObject? panel = PanelOf(panelId);
        if (!panel)
        {
            Debug.LogWarning("[PopUpPage] This scene has no pop-up " + panelId + ".");
            return;
        }
        BGPanel.SetShown(true);
        panel.SetShown(true);
    }

    /// <summary>Ends every pop-up of the page.</summary>
    public void Close()
    {
        Time.TimeScale = 1f;
        foreach (GameObject? panel in new[] { BGPanel, MoreGamesPanel, LeaderboardPanel, ComingSoonPanel, UpdatePopUpPanel, EarnCoinExitConvertPanel })
            panel.SetShown(false);
    }

    /// <summary>The more-games answer: the maker's page in the store.</summary>
    public void OpenMoreGames()
    {
        UtilityClass.AnalyticsMoreGames();
        UtilityClass.OpenWebLink(UtilityData.moreGamesUrl);
        Close();
    }

    private GameObject? PanelOf(POPUPID id) => id switch
    {
        POPUPID.MORE_GAMES_CONFIRMATION_PANEL => MoreGamesPanel,
        POPUPID.LEADERBOARD_PANEL => LeaderboardPanel,
        POPUPID.COMING_SOON_PANEL => ComingSoonPanel,
        POPUPID.UPDATE_POP_UP => UpdatePopUpPanel,
        POPUPID.EARN_COIN_EXIT => EarnCoinExitConvertPanel,
        _ => null,
    };
}
