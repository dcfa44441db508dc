/*
 * Turns a request for a download or delete into a confirmed call on the download manager. The
 * manager's Show events store the chapter and level and open a panel; its confirm button passes
 * the stored values back to the manager and closes the panel. Start has to run after the manager
 * exists, since it looks the manager up once and subscribes there. The toggles take a separate
 * path through Store into the saved game data.
 */
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>
/// The confirmation pop-up of downloads and deletes: four panels, each with a confirm button and a toggle that
/// stops the pop-up from being asked again. The download manager's pop-up requests open the panels.
/// </summary>
public sealed class AddressableDownloadPopUp : Behaviour
{
    /// <summary>
    /// Filled in Start and kept, so that OnDestroy unsubscribes from the same object. While it is
    /// null no request arrives from the manager, and the confirm buttons only close their panels.
    /// </summary>
    public AddressableDownloadManager? AddressableDownloadManager;
    public GameObject? MainMenuUpdated;

    public GameObject? AddressableDownloadChapter;
    public Button? AddressableDownloadChapterButton;
    public Toggle? AddressableDownloadChapterPanelToggle;
    public Image? AddressableDownloadChapterImage;

    public GameObject? AddressableDeleteChapter;
    public Button? AddressableDeleteChapterButton;
    public Toggle? AddressableDeleteChapterPanelToggle;
    public Image? AddressableDeleteChapterImage;
    /// <summary>
    /// Only the chapter delete panel shows a size; the text arrives ready to display with the
    /// request.
    /// </summary>
    public Text? AddressableDeleteBundleSizeText;

    public GameObject? AddressableDownloadLevel;
    public Button? AddressableDownloadLevelButton;
    public Toggle? AddressableDownloadLevelPanelToggle;
    public Image? AddressableDownloadLevelImage;

    public GameObject? AddressableDeleteLevel;
    public Button? AddressableDeleteLevelButton;
    public Toggle? AddressableDeleteLevelPanelToggle;
    public Image? AddressableDeleteLevelImage;

    /// <summary>
    /// Shared by the four panels and set by the latest request. Chapter requests leave
    /// CurrentLevelIndex as it was, so the chapter handlers must not read it.
    /// </summary>
    public int CurrentChapterIndex;
    public int CurrentLevelIndex;

    protected override void Start()
    {
        // The field has the same name as its type; C# resolves the static Instance on the right to
        // the type, so this works while the field is still null.
        AddressableDownloadManager = AddressableDownloadManager.Instance;
        if (AddressableDownloadManager is { } m)
        {
            m.ShowDownloadChapterPopUp.AddListener(ShowAddressableDownloadChapter);
            m.ShowDeleteChapterPopUp.AddListener(ShowAddressableDeleteChapter);
            m.ShowDownloadLevelPopUp.AddListener(ShowAddressableDownloadLevel);
            m.ShowDeleteLevelPopUp.AddListener(ShowAddressableDeleteLevel);
        }
        AddressableDownloadChapterButton?.onClick.AddListener(OnClickAddressableDownloadChapterButton);
        AddressableDeleteChapterButton?.onClick.AddListener(OnClickAddressableDeleteChapterButton);
        AddressableDownloadLevelButton?.onClick.AddListener(OnClickAddressableDownloadLevelButton);
        AddressableDeleteLevelButton?.onClick.AddListener(OnClickAddressableDeleteLevelButton);
        AddressableDownloadChapterPanelToggle?.onValueChanged.AddListener(OnAddressableDownloadChapterToggle);
        AddressableDeleteChapterPanelToggle?.onValueChanged.AddListener(OnAddressableDeleteChapterToggle);
        AddressableDownloadLevelPanelToggle?.onValueChanged.AddListener(OnAddressableDownloadLevelToggle);
        AddressableDeleteLevelPanelToggle?.onValueChanged.AddListener(OnAddressableDeleteLevelToggle);
    }

    /// <summary>
    /// The manager's events would otherwise keep this pop-up referenced and go on calling it after
    /// its end. Removal needs the same methods that Start added, so a new subscription there needs
    /// its counterpart here.
    /// </summary>
    protected override void OnDestroy()
    {
        if (AddressableDownloadManager is not { } m) return;
        m.ShowDownloadChapterPopUp.RemoveListener(ShowAddressableDownloadChapter);
        m.ShowDeleteChapterPopUp.RemoveListener(ShowAddressableDeleteChapter);
        m.ShowDownloadLevelPopUp.RemoveListener(ShowAddressableDownloadLevel);
        m.ShowDeleteLevelPopUp.RemoveListener(ShowAddressableDeleteLevel);
    }

    public void ShowAddressableDownloadChapter(int chapter)
    {
        CurrentChapterIndex = chapter;
        AddressableDownloadChapter?.SetActive(true);
    }

    public void ShowAddressableDeleteChapter(int chapter, string sizeText)
    {
        CurrentChapterIndex = chapter;
        if (AddressableDeleteBundleSizeText is not null) AddressableDeleteBundleSizeText.text = sizeText;
        AddressableDeleteChapter?.SetActive(true);
    }

    public void ShowAddressableDownloadLevel(int chapter, int level)
    {
        (CurrentChapterIndex, CurrentLevelIndex) = (chapter, level);
        AddressableDownloadLevel?.SetActive(true);
    }

    /// <summary>
    /// A request for chapter 4, level 37 stores both numbers, and the confirm button then calls
    /// DeleteQFLevel(4, 37).
    /// </summary>
    public void ShowAddressableDeleteLevel(int chapter, int level)
    {
        (CurrentChapterIndex, CurrentLevelIndex) = (chapter, level);
        AddressableDeleteLevel?.SetActive(true);
    }

    /// <summary>
    /// Hiding only switches the panel off; the stored chapter and level keep their values until the
    /// next request.
    /// </summary>
    public void HideAddressableDownloadChapter() => AddressableDownloadChapter?.SetActive(false);

    public void HideAddressableDeleteChapter() => AddressableDeleteChapter?.SetActive(false);

    public void HideAddressableDownloadLevel() => AddressableDownloadLevel?.SetActive(false);

    public void HideAddressableDeleteLevel() => AddressableDeleteLevel?.SetActive(false);

    /// <summary>
    /// The panel closes whatever the manager decides: a chapter that is already downloading is only
    /// logged there and not started twice.
    /// </summary>
    public void OnClickAddressableDownloadChapterButton()
    {
        AddressableDownloadManager?.OnStartDownloadQFChapter(CurrentChapterIndex);
        HideAddressableDownloadChapter();
    }

    public void OnClickAddressableDeleteChapterButton()
    {
        // The manager refuses a chapter that is still downloading or not recorded as downloaded,
        // and only its log tells.
        AddressableDownloadManager?.DeleteQFChapter(CurrentChapterIndex);
        HideAddressableDeleteChapter();
    }

    public void OnClickAddressableDownloadLevelButton()
    {
        // The true is bLog, which the level's completion step checks before it logs the download
        // to analytics.
        AddressableDownloadManager?.OnStartDownloadQFLevel(CurrentChapterIndex, CurrentLevelIndex, true);
        HideAddressableDownloadLevel();
    }

    public void OnClickAddressableDeleteLevelButton()
    {
        // Does nothing while the whole chapter or this level is downloading, or when the level is
        // not recorded as downloaded.
        AddressableDownloadManager?.DeleteQFLevel(CurrentChapterIndex, CurrentLevelIndex);
        HideAddressableDeleteLevel();
    }

    /// <summary>
    /// On means "do not ask again" and is stored when the toggle changes, not on confirm, so it
    /// holds even if the panel is closed without confirming. The Show methods do not read these
    /// flags; whoever raises a request has to check them first.
    /// </summary>
    public void OnAddressableDownloadChapterToggle(bool isOn) => Store(gd => gd.DontShowDownloadChapterPanel = isOn);

    public void OnAddressableDeleteChapterToggle(bool isOn) => Store(gd => gd.DontShowDeleteChapterPanel = isOn);

    public void OnAddressableDownloadLevelToggle(bool isOn) => Store(gd => gd.DontShowDownloadLevelPanel = isOn);

    public void OnAddressableDeleteLevelToggle(bool isOn) => Store(gd => gd.DontShowDeleteLevelPanel = isOn);

    /// <summary>
    /// Each toggle change saves the game data at once. The DataManager is looked up per call, so it
    /// must exist by the time a toggle can change.
    /// </summary>
    private static void Store(Action<GameData> change)
    {
        DataManager manager = DataManager.Instance;
        change(manager.gameData);
        manager.SaveGameData();
    }
}
