using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

// Sign-in to the platform's game services and, with the one-time access code they hand out, to the cloud accounts
// service that keeps the best-time boards. A sign-in the player cancels ends silently. A cloud sign-in that is
// refused is logged and reported as a failure: SignInCompleted is raised only for a player who is signed in.
// Awaited service calls resume on the main thread. The access code is kept for the run and never logged.
public sealed partial class DataManager
{
    private static IGameServices GameServices => PlatformServices.Current.GameServices;

    private static ICloudAccounts CloudAccounts => PlatformServices.Current.CloudAccounts;

    /// <summary>Starts the interactive sign-in; a successful one goes on to the cloud accounts by itself.</summary>
    public void StartSignIn()
    {
        Debug.Log("[DataManager] Signing in to the game services.");
        GameServices.SignIn(ProcessAuthentication);
    }

    /// <summary>The game services' answer to <see cref="StartSignIn"/>.</summary>
    public void ProcessAuthentication(SignInStatus status)
    {
        if (status != SignInStatus.Success) return;
        GameServices.RequestAccessCode(true, code => _ = SignInWithAccessCode(code));
    }

    private async Task SignInWithAccessCode(string code)
    {
        Debug.Log("[DataManager] An access code arrived.");
        UtilityData.Token = code;
        try
        {
            if (await SignInWithGameServicesAsync(code)) SignInCompleted.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogError("Sign-in failed: " + e.Message);
        }
    }

    /// <summary>
    /// Asks for a fresh access code and signs in to the cloud accounts with it; <paramref name="complete"/> hears
    /// true only when the player is signed in, after <see cref="SignInCompleted"/> was raised.
    /// </summary>
    public void ServerCodeCallBack(Action<bool>? complete)
    {
        try
        {
            GameServices.RequestAccessCode(true, code => _ = CompleteServerCode(code, complete));
        }
        catch (Exception e)
        {
            Debug.LogError("[DataManager] Could not ask for an access code: " + e.Message);
            complete?.Invoke(false);
        }
    }

    private async Task CompleteServerCode(string code, Action<bool>? complete)
    {
        if (string.IsNullOrEmpty(code))
        {
            Debug.LogError("Failed to get authorization code.");
            complete?.Invoke(false);
            return;
        }
        Debug.Log("[DataManager] An access code arrived.");
        UtilityData.Token = code;
        try
        {
            if (!await SignInWithGameServicesAsync(code))
            {
                complete?.Invoke(false);
                return;
            }
            SignInCompleted.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogError("Sign-in failed: " + e.Message);
            complete?.Invoke(false);
            return;
        }
        complete?.Invoke(true);
        Debug.Log("Sign-in completed successfully.");
    }

    /// <summary>
    /// Signs in to the cloud accounts with an access code. A refusal (an authentication or request-failed error)
    /// is logged and gives false; any other failure faults the task.
    /// </summary>
    public async Task<bool> SignInWithGameServicesAsync(string authCode)
    {
        try
        {
            await CloudAccounts.SignInWithAccessCodeAsync(authCode);
            Debug.Log("Sign-in is successful.");
            return true;
        }
        catch (CloudRequestException e)
        {
            Debug.LogError("[DataManager] The cloud sign-in was refused: " + e);
            return false;
        }
    }

    /// <summary>Links the signed-in cloud account with the game-services player of the code; false when refused.</summary>
    public async Task<bool> LinkWithGameServicesAsync(string authCode)
    {
        try
        {
            await CloudAccounts.LinkAccessCodeAsync(authCode);
            Debug.Log("Link is successful.");
            return true;
        }
        catch (CloudRequestException e) when (e is { Kind: CloudErrorKind.Authentication, ErrorCode: CloudRequestException.AccountAlreadyLinked })
        {
            Debug.LogError("This user is already linked with another account. Log in instead.");
            return false;
        }
        catch (CloudRequestException e)
        {
            Debug.LogError("[DataManager] The account link was refused: " + e);
            return false;
        }
    }

    /// <summary>The variant for platforms whose players sign in to the cloud anonymously once the local player is authenticated.</summary>
    public void AuthenticateWithIosGameServicesAsync(Action<bool> callback)
    {
        if (GameServices.IsSignedIn)
        {
            Debug.Log("[DataManager] The local player is already authenticated.");
            SignInToCloudAnonymously(callback);
            return;
        }
        GameServices.SignIn(status =>
        {
            if (status == SignInStatus.Success)
            {
                Debug.Log("[DataManager] The local player is authenticated.");
                SignInToCloudAnonymously(callback);
                return;
            }
            Debug.Log("[DataManager] The local player could not be authenticated: " + status);
            callback(false);
        });
    }

    /// <summary>Signs in to the cloud accounts anonymously unless already signed in; runs on by itself.</summary>
    public void SignInToCloudAnonymously(Action<bool>? callback) => _ = SignInAnonymously(callback);

    private static async Task SignInAnonymously(Action<bool>? callback)
    {
        if (CloudAccounts.IsSignedIn)
        {
            Debug.Log("User is already signed in anonymously.");
            callback?.Invoke(true);
            return;
        }
        try
        {
            await CloudAccounts.SignInAsGuestAsync();
            Debug.Log("[DataManager] Signed in anonymously.");
        }
        catch (CloudRequestException e)
        {
            Debug.LogError((e.Kind == CloudErrorKind.Authentication ? "Authentication Exception: " : "Request Failed Exception: ") + e.Message);
            callback?.Invoke(false);
            return;
        }
        callback?.Invoke(true);
    }
}
