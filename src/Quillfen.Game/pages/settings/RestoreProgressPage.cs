/*
 * Shows the coins, keys and completed levels of the local record and carries out the player's
 * choice between that record and the cloud copy. The two choice buttons only open a pop-up; the
 * load or save runs when the matching confirmation event on DataManager is raised while the page
 * is enabled. SettingsManager fills in the cloud's figures, not this page.
 */
using UTF;
using System.Globalization;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>
/// The device's figures beside the cloud copy's: load the cloud copy, or keep the device's progress; each choice
/// is confirmed through a pop-up first.
/// </summary>
public sealed class RestoreProgressPage : Behaviour
{
    public Button? CloseButton, LoadFromOnlineButton, LoadFromDeviceButton;
    public Text? CoinsOffline, KeysOffline, LevelsCompletedOffline;
    public PopUpPage? popUpPage;
    public GameObject? RestoreProgressPanel;

    private static DataManager Data => DataManager.Instance;

    protected override void Start()
    {
        CloseButton?.onClick.AddListener(Close);
        LoadFromOnlineButton?.onClick.AddListener(LoadFromCloud);
        LoadFromDeviceButton?.onClick.AddListener(LoadFromDevice);
    }

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        Data.OnUIUpdate.AddListener(UIUpdate);
        Data.showConfirmationLoadingCloud.AddListener(LoadingCloud);
        Data.showConfirmationLoadingDevice.AddListener(LoadingDevice);
        // An OnUIUpdate raised while the page was disabled went unheard, so the labels are filled
        // once here.
        UIUpdate();
    }

    /// <summary>
    /// Has to mirror OnEnable: a listener left in place would be added again at the next enable,
    /// and one confirmation could then start two loads.
    /// </summary>
    protected override void OnDisable()
    {
        if (!DataManager.HasInstance) return;
        Data.OnUIUpdate.RemoveListener(UIUpdate);
        Data.showConfirmationLoadingCloud.RemoveListener(LoadingCloud);
        Data.showConfirmationLoadingDevice.RemoveListener(LoadingDevice);
    }

    public void UIUpdate()
    {
        Set(CoinsOffline, Data.gameData.GoldCoinCount);
        Set(KeysOffline, Data.gameData.KeyCount);
        Set(LevelsCompletedOffline, Data.GetTotalLevelsCompleted());
    }

    private static void Set(Text? label, int value)
    {
        if (label is not null) label.text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void LoadFromCloud() => popUpPage?.ShowPopup(POPUPID.CONFIRMATION_CLOUD_LOADING_PANEL);

    public void LoadFromDevice() => popUpPage?.ShowPopup(POPUPID.CONFIRMATION_DEVICE_LOADING_PANEL);

    public void LoadingCloud()
    {
        RestoreProgressPanel.SetShown(false);
        CloudSaveManager.LoadGame();
    }

    /// <summary>
    /// Keeping the device's progress means sending it out through SaveGame, where LoadingCloud
    /// brings the other copy in.
    /// </summary>
    public void LoadingDevice()
    {
        RestoreProgressPanel.SetShown(false);
        CloudSaveManager.SaveGame();
    }

    public void Close() => RestoreProgressPanel.SetShown(false);
}
