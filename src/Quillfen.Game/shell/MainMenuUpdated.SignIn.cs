using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

// The chapter list's sign-in buttons and prompt, the server access code, and the system pages it points to.
public sealed partial class MainMenuUpdated
{
    public GameObject? CommonLoginPanel;
    public Button? CommonLoginButton;
    public Button? iosloginBtn;
    public Toggle? iosloginToggle;
    public GameObject? iosloginPrompt;
    public GameObject? NotificationPromptObj;
    public Button? NotificationPromptBtn2;

    private static IGameServices GameServices => PlatformServices.Current.GameServices;

    private void BindSignIn()
    {
        NotificationPromptObj.SetShown(false);
        NotificationPromptBtn2?.onClick.AddListener(OpenAppSettings);
        CommonLoginButton?.onClick.AddListener(CommonLogin);
    }

    public void CommonLogin() => Data.StartSignIn();

    public void ShowCommonLoginPanel() => CommonLoginPanel.SetShown(true);

    public void CloseCommonLoginPanel() => CommonLoginPanel.SetShown(false);

    /// <summary>The sign-in prompt: shown once a run unless the player asked to sign in without it.</summary>
    public void StartFuncIOSLOGIN()
    {
        iosloginBtn?.onClick.AddListener(IOSLogin);
        iosloginToggle?.onValueChanged.AddListener(ToggleCheckerForDontShowAgain);
        if (GameServices.IsSignedIn) return;
        GameData game = Data.gameData;
        if (!UtilityData.LoginShowPopUp && !game.LoginDontShowAgainValue)
        {
            UtilityData.LoginShowPopUp = true;
            iosloginPrompt.SetShown(true);
        }
        if (game.LoginDontShowAgainValue) IOSLogin();
    }

    public void IOSLogin()
    {
        if (GameServices.IsSignedIn) return;
        GameServices.SignIn(status =>
        {
            if (status != SignInStatus.Success)
            {
                Debug.Log("Authentication failed");
                return;
            }
            DataManager data = Data;
            data.OnUIUpdate.Invoke();
            data.gameData.LoginDontShowAgainValue = true;
            data.SaveGameData();
            iosloginPrompt.SetShown(false);
            data.SignInToCloudAnonymously(ok => Debug.Log(ok ? "Successfully signed in anonymously." : "Anonymous sign-in failed: the accounts service refused"));
        });
    }

    public void ToggleCheckerForDontShowAgain(bool on)
    {
        Data.gameData.LoginDontShowAgainValue = on;
        Data.SaveGameData();
    }

    /// <summary>A fresh server access code for the signed-in player; the code is kept for the run and never logged.</summary>
    public void GetCode()
    {
        if (!GameServices.IsSignedIn) return;
        GameServices.RequestAccessCode(true, code => UtilityData.Token = code);
    }

    // The desktop has no settings page or notification permission of the app's own: both only say so.
    public void OpenAppSettings() => Debug.Log("[MainMenuUpdated] this system has no settings page of the app to open");

    public void RequestAuthorization() => Debug.Log("[MainMenuUpdated] notices need no permission on this system");
}
