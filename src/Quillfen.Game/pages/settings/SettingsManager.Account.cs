using Quillfen.Engine.UI;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

// The game-services sign-in of the settings page and the restore of progress from the cloud copy.
public sealed partial class SettingsManager
{
    public GameObject? retriveText, retriveFaiedText;
    public Text? totalCashOnline, totalKeysOnline, totalLevelCompletedOnline;

    public void CheckAuthenticated() => SetAuthenticationInformation(GameServices.IsSignedIn);

    public void SignInButtonPressed() => GameServices.SignIn(ProcessAuthentication);

    public void ProcessAuthentication(SignInStatus status)
    {
        if (status != SignInStatus.Success)
        {
            Debug.Log("Sign-in failed.");
            SetAuthenticationInformation(false);
            return;
        }
        Debug.Log("Sign-in successful!");
        SetAuthenticationInformation(true);
        GameServices.RequestAccessCode(true, code => _ = SignInToCloud(code));
    }

    // The code is a credential: it is kept for the run and never written to the log.
    private async Task SignInToCloud(string code)
    {
        UtilityData.Token = code;
        try
        {
            if (await Data.SignInWithGameServicesAsync(code)) Debug.Log("Sign-in is successful.");
        }
        catch (Exception e)
        {
            Debug.LogError("[SettingsManager] The cloud sign-in failed: " + e.Message);
        }
        notificationCount();
    }

    /// <summary>The badges listen again, now that a player id may exist.</summary>
    public void notificationCount()
    {
        foreach (ShareAnRequestSum sum in shareAnRequestSums) if (sum) sum.notificationListener();
        foreach (getShareAnRequestCount count in shareAnRequestCounts) if (count) count.notificationListener();
    }

    public void SetAuthenticationInformation(bool signedIn)
    {
        loginBtnUIUpdate();
        IsAuthenticated = signedIn;
        UserName = signedIn ? GameServices.PlayerName : "Guest";
        AuthToken = signedIn ? GameServices.PlayerId : null;
    }

    public void loginBtnUIUpdate()
    {
        bool signedIn = GameServices.IsSignedIn;
        loginText.SetShown(!signedIn);
        loggedINText.SetShown(signedIn);
        if (LoginButton is null) return;
        if (LoginButton.GetComponent<CanvasGroup>() is { } group) group.alpha = signedIn ? 0.5f : 1f;
        LoginButton.interactable = !signedIn;
    }

    // Restore.

    /// <summary>
    /// Fetches the cloud copy's figures for the restore page. Without a connection the waiting panel says at once
    /// that nothing could be fetched; its close button leaves it in every state.
    /// </summary>
    public void RestoreProgress()
    {
        restoreProgressLoadingBarPanel.SetShown(true);
        retriveText.SetShown(true);
        retriveFaiedText.SetShown(false);
        if (!UtilityClass.IsConnectedToInternet())
        {
            ShowRestoreFailed();
            return;
        }
        CloudSaveManager.LoadGameData(OnGameDataLoaded);
        CloudSaveManager.LoadLevelData(OnLevelDataLoaded);
    }

    public void OnGameDataLoaded(GameData? record)
    {
        if (!this) return;
        if (record is null)
        {
            ShowRestoreFailed();
            return;
        }
        SetText(totalCashOnline, record.GoldCoinCount);
        SetText(totalKeysOnline, record.KeyCount);
        Data.OnUIUpdate.Invoke();
        restoreProgressLoadingBarPanel.SetShown(false);
        restoreProgressPanel.SetShown(true);
    }

    public void OnLevelDataLoaded(LevelData? record)
    {
        if (!this) return;
        if (record is null)
        {
            ShowRestoreFailed();
            return;
        }
        SetText(totalLevelCompletedOnline, Data.GetTotalLevelsCompleted(record));
        Data.OnUIUpdate.Invoke();
    }

    private void ShowRestoreFailed()
    {
        retriveText.SetShown(false);
        retriveFaiedText.SetShown(true);
    }

    /// <summary>The waiting panel's way out, whether it still waits or shows the failure.</summary>
    public void CloseRestoreWait() => restoreProgressLoadingBarPanel.SetShown(false);

    private static void SetText(Text? label, int value)
    {
        if (label is not null) label.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
