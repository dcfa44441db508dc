/*
 * Keeps a download widget in step with the saved chapter lists. Awake finds the two managers,
 * OnEnable works out the category, draws the state and subscribes to the events, and OnDisable
 * unsubscribes. SetButtonStatus rebuilds the display: it sets a baseline and hands over to the
 * chapter or the level check, as IsDownloadChapter says. Started, completed and failed events lead
 * back to it when their number matches, while progress events move the bar alone. Button clicks go
 * to the download manager, directly or through a pop-up, and the widget learns the outcome from
 * the events.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The download widget of a chapter (download, remove and cancel buttons, a progress bar, a downloaded mark and the
/// chapter's size) or of one level (shown or hidden only). It shows the saved lists each time it is enabled and
/// follows the download manager's events while it is.
/// </summary>
public sealed class AddressableDownloadProgress : Behaviour
{
    // Chapter download sizes in MB, chapters 1 to 51.
    private static readonly int[] ChapterSizes =
    {
        591, 339, 401, 453, 301, 500, 555, 550, 351, 429,
        527, 348, 472, 192, 404, 345, 143, 369, 293, 545,
        446, 283, 464, 349, 594, 338, 118, 534, 463, 263,
        387, 392, 368, 0, 470, 340, 331, 263, 0, 453,
        316, 296, 0, 425, 289, 168, 67, 0, 0, 0, 0,
    };

    public DataManager? DataManager;
    public AddressableDownloadManager? AddressableDownloadManager;

    public GameObject? AllParent;
    public Button? DownloadChapterButton;
    public GameObject? DownloadButtonParent;
    public Button? RemoveChapterButton;
    public GameObject? RemoveButtonParent;
    public Button? CancelChapterButton;
    public GameObject? CancelChapterParent;
    public Image? DownloadProgressImage;
    public GameObject? DownloadProgressParent;
    public Image? DownloadedImage;
    public GameObject? DownloadedImageParent;
    public Text? BundleSizeText;
    public GameObject? BundleSizeParent;

    /// <summary>
    /// The chapter number is the enum value plus one: value 4 gives chapter 5, whose size is
    /// ChapterSizes[4], 301 MB. OnEnable derives CurrentCategory from LevelCategory again, so a
    /// number written to CurrentCategory alone is lost at the next enable.
    /// </summary>
    public EnumLevelCategory LevelCategory;
    public int CurrentCategory = 1;
    public int CurrentLevelNumber;

    /// <summary>
    /// A flag set to false makes the matching setter do nothing. It does not hide the part, which
    /// keeps whatever active state its object already has.
    /// </summary>
    public bool HasDownloadButton = true;
    public bool HasRemoveButton = true;
    public bool HasProgressImage = true;
    public bool HasDownloadedImage;
    public bool HasCancelButton;
    public bool IsDownloadChapter = true;
    /// <summary>
    /// When true, the widget keeps the category it was given; when false, each enable takes over
    /// the current category of the game data.
    /// </summary>
    public bool CustomCurrentCategory = true;
    public bool HasBundleSize;

    /// <summary>
    /// Remembers whether the handlers are attached, so that Listen can ignore a repeated request.
    /// </summary>
    private bool _listening;

    /// <summary>
    /// Needs DataManager to be set; the button handlers, OnEnable and SetButtonStatus test it for
    /// null before they get here.
    /// </summary>
    private GameData Data => DataManager!.gameData;

    protected override void Awake()
    {
        DataManager = DataManager.HasInstance ? DataManager.Instance : null;
        AddressableDownloadManager = AddressableDownloadManager.Instance;
    }

    /// <summary>
    /// The category has to be settled before SetButtonStatus, which looks it up in the saved lists.
    /// Drawing from those lists on enable also catches up with whatever changed while the widget
    /// was disabled and not listening.
    /// </summary>
    protected override void OnEnable()
    {
        if (DataManager is null || AddressableDownloadManager is null) return;
        if (!CustomCurrentCategory) LevelCategory = Data.CurrentLevelCategory;
        CurrentCategory = (int)LevelCategory + 1;
        SetButtonStatus();
        Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    protected override void Start()
    {
        DownloadChapterButton?.onClick.AddListener(DownloadAllFilesProcess);
        RemoveChapterButton?.onClick.AddListener(DeleteAllFilesProcess);
        CancelChapterButton?.onClick.AddListener(CancelAllFilesProcess);
    }

    /// <summary>
    /// Changes the category without redrawing; call SetButtonStatus afterwards, or use
    /// SetCurrentCategoryLevel, which does both.
    /// </summary>
    public void SetCurrentLevelCategory(EnumLevelCategory category)
    {
        LevelCategory = category;
        CurrentCategory = (int)category + 1;
    }

    public void SetCurrentLevelNumber(int level)
    {
        CurrentLevelNumber = level;
        SetButtonStatus();
    }

    /// <summary>
    /// The category goes first because setting the level redraws, and the redraw reads both values.
    /// </summary>
    public void SetCurrentCategoryLevel(EnumLevelCategory category, int level)
    {
        SetCurrentLevelCategory(category);
        SetCurrentLevelNumber(level);
    }

    /// <summary>The chapter's download size in MB; 0 outside chapters 1 to 51.</summary>
    public int GetLevelBundleSize() => CurrentCategory is >= 1 and <= 51 ? ChapterSizes[CurrentCategory - 1] : 0;

    // The buttons

    public void DownloadAllFilesProcess()
    {
        // Without a connection the request ends at the no-internet pop-up. Otherwise the player's
        // "don't show" choice decides between starting the download at once and raising the
        // confirmation pop-up with the same numbers.
        if (DataManager is null || AddressableDownloadManager is null) return;
        if (!UtilityClass.IsConnectedToInternet())
        {
            DataManager.NoInternetPopUp.Invoke();
            return;
        }
        if (IsDownloadChapter)
        {
            if (Data.DontShowDownloadChapterPanel) AddressableDownloadManager.OnStartDownloadQFChapter(CurrentCategory);
            else AddressableDownloadManager.ShowDownloadChapterPopUp.Invoke(CurrentCategory);
        }
        else if (Data.DontShowDownloadLevelPanel) AddressableDownloadManager.OnStartDownloadQFLevel(CurrentCategory, CurrentLevelNumber, true);
        else AddressableDownloadManager.ShowDownloadLevelPopUp.Invoke(CurrentCategory, CurrentLevelNumber);
    }

    public void DeleteAllFilesProcess()
    {
        // Follows the same pattern as the download button but needs no connection. The chapter
        // pop-up also receives the size text; the level pop-up gets numbers only.
        if (DataManager is null || AddressableDownloadManager is null) return;
        if (IsDownloadChapter)
        {
            if (Data.DontShowDeleteChapterPanel) AddressableDownloadManager.DeleteQFChapter(CurrentCategory);
            else AddressableDownloadManager.ShowDeleteChapterPopUp.Invoke(CurrentCategory, SizeText());
        }
        else if (Data.DontShowDeleteLevelPanel) AddressableDownloadManager.DeleteQFLevel(CurrentCategory, CurrentLevelNumber);
        else AddressableDownloadManager.ShowDeleteLevelPopUp.Invoke(CurrentCategory, CurrentLevelNumber);
    }

    public void CancelAllFilesProcess()
    {
        // Cancelling exists for chapters; in level mode a click does nothing.
        if (IsDownloadChapter) AddressableDownloadManager?.CancelQFChapter(CurrentCategory);
    }

    // The display

    public void SetButtonStatus()
    {
        if (DataManager is null) return;
        // Baseline of a chapter that is neither downloaded nor downloading. The checks below
        // change only what differs from it, so it must be set first or parts of the previous state
        // would stay visible.
        SetDownloadButtonState(true);
        SetRemoveButtonState(false);
        SetCancelButtonState(false);
        SetDownloadProgressImage(false);
        SetDownloadedImageState(false);
        SetBundleSize(false);
        if (IsDownloadChapter) CheckChapterAvailable();
        else CheckIsLevelAvailable();
    }

    public void CheckChapterAvailable()
    {
        // The downloaded list is tested first, so a chapter found in both lists shows as
        // downloaded. One found in neither keeps the baseline with its download button.
        if (Data.DownloadedQFChapters.Contains(CurrentCategory))
        {
            SetDownloadButtonState(false);
            SetRemoveButtonState(true);
            SetDownloadedImageState(true);
            SetBundleSize(true);
        }
        else if (Data.DownloadingQFChapters.Contains(CurrentCategory))
        {
            SetDownloadButtonState(false);
            SetDownloadProgressImage(true);
            SetCancelButtonState(true);
        }
        // Whether the whole widget is visible depends on the level data, separately from the
        // download state set above.
        AllParent?.SetActive(UtilityClass.CheckIsChapterAvailable(LevelCategory, DataManager!.levelData));
    }

    public void CheckIsLevelAvailable()
    {
        // A level is shown when the level data offers it and its number is not among the offline
        // ones. The parts are then switched off again, which undoes the download button of the
        // baseline and leaves AllParent as the sole sign.
        bool shown = UtilityClass.CheckIsLevelAvailable(LevelCategory, CurrentLevelNumber, DataManager!.levelData)
            && !UtilityClass.CheckIsCurrentIsOfflineSendedData(CurrentLevelNumber);
        AllParent?.SetActive(shown);
        SetDownloadButtonState(false);
        SetRemoveButtonState(false);
        SetCancelButtonState(false);
        SetDownloadProgressImage(false);
        SetDownloadedImageState(false);
        SetBundleSize(false);
    }

    public void SetDownloadButtonState(bool state)
    {
        if (HasDownloadButton) DownloadButtonParent?.SetActive(state);
    }

    public void SetRemoveButtonState(bool state)
    {
        if (HasRemoveButton) RemoveButtonParent?.SetActive(state);
    }

    public void SetCancelButtonState(bool state)
    {
        if (HasCancelButton) CancelChapterParent?.SetActive(state);
    }

    public void SetDownloadProgressImage(bool state)
    {
        if (HasProgressImage) DownloadProgressParent?.SetActive(state);
    }

    public void SetDownloadedImageState(bool state)
    {
        if (HasDownloadedImage) DownloadedImageParent?.SetActive(state);
    }

    /// <summary>
    /// The text is written when the size is shown, so it follows a change of category; chapter 2
    /// reads "339 MB".
    /// </summary>
    public void SetBundleSize(bool state)
    {
        if (!HasBundleSize) return;
        BundleSizeParent?.SetActive(state);
        if (state && BundleSizeText is not null) BundleSizeText.text = SizeText();
    }

    /// <summary>
    /// A chapter whose table entry is 0, such as 34, and a number outside the table both give "0
    /// MB".
    /// </summary>
    private string SizeText() => GetLevelBundleSize() + " MB";

    // The manager's events

    public void OnChapterDownloadStarted(int chapter) => RefreshForChapter(chapter);

    public void OnChapterDownloadCompleted(int chapter) => RefreshForChapter(chapter);

    public void OnChapterDownloadFailed(int chapter, string reason) => RefreshForChapter(chapter);

    /// <summary>
    /// Moves the bar without a full redraw, since progress does not change which parts are visible.
    /// </summary>
    public void OnChapterDownloadProgress(int chapter, float progress)
    {
        if (IsDownloadChapter && chapter == CurrentCategory) ShowProgress(progress);
    }

    public void OnLevelDownloadStarted(int level) => RefreshForLevel(level);

    public void OnLevelDownloadCompleted(int level) => RefreshForLevel(level);

    public void OnLevelDownloadFailed(int level, string reason) => RefreshForLevel(level);

    /// <summary>
    /// The event carries no chapter, so the level number alone decides whether it belongs to this
    /// widget.
    /// </summary>
    public void OnLevelDownloadProgress(int level, float progress)
    {
        if (!IsDownloadChapter && level == CurrentLevelNumber) ShowProgress(progress);
    }

    /// <summary>
    /// Redraws from the saved lists instead of from the event itself, so the lists must already be
    /// up to date when the manager raises it.
    /// </summary>
    private void RefreshForChapter(int chapter)
    {
        if (IsDownloadChapter && chapter == CurrentCategory) SetButtonStatus();
    }

    private void RefreshForLevel(int level)
    {
        if (!IsDownloadChapter && level == CurrentLevelNumber) SetButtonStatus();
    }

    /// <summary>
    /// Progress arrives as a percentage and the fill amount is a fraction: 45 becomes 0.45.
    /// </summary>
    private void ShowProgress(float progress)
    {
        if (DownloadProgressImage is not null) DownloadProgressImage.fillAmount = progress / 100f;
    }

    /// <summary>
    /// Attaches or detaches the whole set of handlers through one list, so an event added here is
    /// covered in both directions. The comparison with _listening keeps a second enable from
    /// attaching the handlers twice and a disable without a prior enable from detaching anything.
    /// </summary>
    private void Listen(bool on)
    {
        if (AddressableDownloadManager is not { } m || on == _listening) return;
        _listening = on;
        m.OnQFChapterDownloadStarted.Listen(on, OnChapterDownloadStarted);
        m.OnQFChapterDownloadProgress.Listen(on, OnChapterDownloadProgress);
        m.OnQFChapterDownloadCompleted.Listen(on, OnChapterDownloadCompleted);
        m.OnQFChapterDownloadFailed.Listen(on, OnChapterDownloadFailed);
        m.OnQFLevelDownloadStarted.Listen(on, OnLevelDownloadStarted);
        m.OnQFLevelDownloadProgress.Listen(on, OnLevelDownloadProgress);
        m.OnQFLevelDownloadCompleted.Listen(on, OnLevelDownloadCompleted);
        m.OnQFLevelDownloadFailed.Listen(on, OnLevelDownloadFailed);
    }
}
