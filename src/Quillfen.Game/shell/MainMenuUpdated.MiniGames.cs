/*
 * Lets the player fetch or remove optional mini-games and keeps each one's buttons in step with
 * what is stored on the device. BindMiniGames, run from Start, wires the buttons; a game's own
 * button goes to SetOfflineCurrentGame, which stores the choice in currentGame and either opens
 * the panel or acts at once through DownloadOrDeleteBtn. No installed flag is kept: IsOnDevice
 * looks at storage each time. StartOfflineMiniGamewStatus redraws the buttons when the data
 * manager's events fire, and SetLevelCompleted refills the level counts.
 */
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The downloadable coin-earning mini-games of the page: download or delete each (through a confirmation panel
// the player may switch off), their on-device marks, and the completed-level counts of ten mini-game families.
public sealed partial class MainMenuUpdated
{
    /// <summary>One downloadable mini-game: a custom game's file under "CustomGames", or a content package's cache folder.</summary>
    [Serializable]
    public sealed class OfflineGameStatus
    {
        public GameObject? offlineObj;
        /// <summary>
        /// Used only to request a download; presence and deletion go by bundleName.
        /// </summary>
        public int gameIndex;
        public string bundleName = "";
        /// <summary>
        /// Picks the storage place, the delete call and the download call together, so a wrong
        /// value looks for the game in the wrong place.
        /// </summary>
        public bool isCustomGames;
        public Button? DownloadBtn;
        public Button? DeleteBtn;
        public float Size;
    }

    private const string CustomGamesFolder = "CustomGames";

    public List<OfflineGameStatus> offlineGameStatuses = new();
    /// <summary>
    /// Null until a game's button is pressed, and kept after the action, so the panel's buttons act
    /// on the latest choice.
    /// </summary>
    public OfflineGameStatus? currentGame;
    public GameObject? offlinePanel;
    public Button? CommonDownloadBtn;
    public Button? CommonDeleteBtn;
    public Text? SizeText;
    public Text? DownloadText;
    public Toggle? miniGameToggle;
    public Text? EyesBlastertext;
    public Text? Hexagontext;
    public Text? CarText;
    public Text? ScrewText;
    public Text? FruitText;
    public Text? DotText;
    public Text? BubbleShooterText;
    public Text? TileMatchText;
    public Text? TapToBlastText;
    public Text? BusTrafficText;

    private void BindMiniGames()
    {
        offlinePanel.SetShown(false);
        foreach (OfflineGameStatus game in offlineGameStatuses)
        {
            // The loop variable is new on each pass, so each handler keeps its own game.
            game.DownloadBtn?.onClick.AddListener(() => SetOfflineCurrentGame(game, false));
            game.DeleteBtn?.onClick.AddListener(() => SetOfflineCurrentGame(game, true));
        }
        StartOfflineMiniGamewStatus();
        // Both panel buttons share one handler, because the action is chosen from storage and not
        // from the button pressed.
        CommonDownloadBtn?.onClick.AddListener(DownloadOrDeleteBtn);
        CommonDeleteBtn?.onClick.AddListener(DownloadOrDeleteBtn);
        miniGameToggle?.onValueChanged.AddListener(MiniGameToggle);
    }

    public static bool IsOnDevice(OfflineGameStatus game)
    {
        // A name that fails this test counts as absent and is never joined into a path.
        if (!DataManager.IsPlainFolderName(game.bundleName)) return false;
        return game.isCustomGames
            ? DataFolder.Exists(CustomGamesFolder + "/" + game.bundleName)
            : Directory.Exists(Path.Combine(ContentCache.path, game.bundleName));
    }

    /// <summary>Each game's on-device mark, and Delete or Download by whether it is there.</summary>
    public void StartOfflineMiniGamewStatus()
    {
        foreach (OfflineGameStatus game in offlineGameStatuses)
        {
            bool there = IsOnDevice(game);
            // A package game keeps its mark until the content cache itself exists.
            if (game.isCustomGames || Directory.Exists(ContentCache.path)) game.offlineObj.SetShown(there);
            game.DeleteBtn.SetShown(there);
            game.DownloadBtn.SetShown(!there);
        }
    }

    /// <summary>A download needs the network (a delete does not); the panel asks first unless the player switched it off.</summary>
    public void SetOfflineCurrentGame(OfflineGameStatus game, bool isDeleteBtn)
    {
        if (!isDeleteBtn && !UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp.Invoke();
            return;
        }
        // Must be set before either route below, since DownloadOrDeleteBtn takes no argument and
        // reads this field.
        currentGame = game;
        if (Data.gameData.DontShowMiniGame)
        {
            DownloadOrDeleteBtn();
            return;
        }
        bool there = IsOnDevice(game);
        offlinePanel.SetShown(true);
        // The invariant culture keeps a decimal point in every locale: 12.5 shows as "12.5", never
        // "12,5".
        SetText(SizeText, game.Size.ToString(System.Globalization.CultureInfo.InvariantCulture));
        CommonDownloadBtn.SetShown(!there);
        CommonDeleteBtn.SetShown(there);
        SetText(DownloadText, LocalizationManager.Localize(there ? "QF_C_B429" : "QF_C_B428"));
    }

    public void DownloadOrDeleteBtn()
    {
        // Closes the panel first, so it goes away even when no game is chosen.
        offlinePanel.SetShown(false);
        if (currentGame is not { } game) return;
        // Storage is read again at the press, so the choice follows the present state and not what
        // the panel showed when it opened.
        if (IsOnDevice(game))
        {
            if (game.isCustomGames) DataFolder.DeleteFile(CustomGamesFolder + "/" + game.bundleName);
            else DataManager.DeleteCacheFolder(game.bundleName);
            // Runs StartOfflineMiniGamewStatus through the listener added in OnEnable, which turns
            // Delete back into Download.
            Data.MiniGamesDownloadStatusChecker.Invoke();
            return;
        }
        if (game.isCustomGames) Data.DownloadCustomGamesAssetBundle(game.bundleName, game.gameIndex);
        else Data.DownloadSpecificLevel(game.gameIndex);
    }

    public void MiniGameToggle(bool isOn)
    {
        // On means the panel is skipped from the next press.
        Data.gameData.DontShowMiniGame = isOn;
        Data.SaveGameData();
    }

    /// <summary>The completed-level counts of the ten mini-game families.</summary>
    public void SetLevelCompleted()
    {
        DataManager data = Data;
        (Text? Label, int Count)[] counts =
        [
            (EyesBlastertext, data.GetLevelCompletedEyesBlasterGame()), (Hexagontext, data.GetLevelCompletedHexaGame()),
            (CarText, data.GetLevelCompletedCarGame()), (ScrewText, data.GetLevelCompletedScrewGame()),
            (FruitText, data.GetLevelCompletedFruitsGame()), (DotText, data.GetLevelCompletedDotGame()),
            (TileMatchText, data.GetLevelCompletedTileMatchGame()), (BubbleShooterText, data.GetLevelCompletedBubbleShooterGame()),
            (TapToBlastText, data.GetLevelCompletedTapToBlastGame()), (BusTrafficText, data.GetLevelCompletedBusTrafficGame()),
        ];
        // SetText passes over a label that is not set, so a menu may leave out some families.
        foreach ((Text? label, int count) in counts) SetText(label, count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
