using System.Collections;
using Quillfen.Engine.Device;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// The game's own tracking of logins, installs, level starts and completions and level progress, sent to scripts
// on the game's host. Switched off as built (UtilityData.DISABLE_CUSTOM_ANALYTICS): then nothing is sent and no
// saved flag changes. A failed report is logged and dropped; only the first progress report is tried again, at the
// next start-up. Each report is its own routine, so reports may overlap.
public sealed partial class DataManager
{
    /// <summary>The actions of <see cref="LogLevelActivity"/>.</summary>
    public const string LevelStartedAction = "started";

    public const string LevelCompletedAction = "completed";

    /// <summary>The country sent with every report; empty when none is known.</summary>
    private string TrackingCountry => userData.PlayerCountry ?? "";

    public void RecordLogin(string userName, string gameKey)
    {
        if (UtilityData.DISABLE_CUSTOM_ANALYTICS) return;
        StartCoroutine(SendLoginData(userName, gameKey, TrackingCountry));
    }

    public void TrackInstall(string userName, string gameKey)
    {
        if (UtilityData.DISABLE_CUSTOM_ANALYTICS) return;
        StartCoroutine(SendInstallData(userName, gameKey, TrackingCountry));
    }

    /// <summary>A level scene started (<c>"started"</c>) or was completed (<c>"completed"</c>); <paramref name="level"/> is the global level id.</summary>
    public void LogLevelActivity(string userName, string gameKey, int level, string action)
    {
        if (UtilityData.DISABLE_CUSTOM_ANALYTICS) return;
        StartCoroutine(SendLevelActivity(userName, gameKey, level, action, TrackingCountry));
    }

    /// <summary>Reports a level's progress in percent; <paramref name="callback"/> hears whether it went through and the reply or error text.</summary>
    public void UpdateProgress(string playerId, int level, int progress, string gameName, Action<bool, string>? callback = null)
    {
        if (UtilityData.DISABLE_CUSTOM_ANALYTICS) return;
        StartCoroutine(SendProgress(playerId, level, progress, gameName, TrackingCountry, callback));
    }

    /// <summary>The daily login, and the install once per installation.</summary>
    public void DailtLoginAnalytics()
    {
        if (UtilityData.DISABLE_CUSTOM_ANALYTICS) return;
        string device = SystemInfo.deviceUniqueIdentifier;
        RecordLogin(device, UtilityData.gameName);
        if (gameData.FirstInstallRecord) return;
        gameData.FirstInstallRecord = true;
        TrackInstall(device, UtilityData.gameName);
        SaveGameData();
    }

    /// <summary>Reports this player once with level 0 and progress 0; asked again at every start until one report went through.</summary>
    public void CheckFirstTimeUniquePlayer()
    {
        if (gameData.FirstCallForAnalytics) return;
        UpdateProgress(SystemInfo.deviceUniqueIdentifier, 0, 0, UtilityData.gameName, OnFirstProgressReported);
    }

    private void OnFirstProgressReported(bool success, string text)
    {
        if (!success)
        {
            Debug.LogError("Failed to update progress: " + text);
            return;
        }
        Debug.Log("Progress updated successfully: " + text);
        gameData.FirstCallForAnalytics = true;
        SaveGameData();
    }

    private static IEnumerator SendLoginData(string username, string game, string country)
        => Post(UtilityData.TrackDailyLoginURL, Form(("username", username), ("game", game), ("country", country)),
            Logged("✅ Login Response: ", "❌ Login logging failed: "));

    private static IEnumerator SendInstallData(string username, string game, string country)
        => Post(UtilityData.TrackInstallURL, Form(("username", username), ("game", game), ("country", country)),
            Logged("Install Tracked: ", "Install Track Failed: "));

    private static IEnumerator SendLevelActivity(string username, string game, int level, string action, string country)
        => Post(UtilityData.TrackLevelURL, Form(("username", username), ("game", game), ("level", Decimal(level)), ("action", action), ("country", country)),
            Logged("✅ Response: ", "❌ Level activity failed: "));

    private static IEnumerator SendProgress(string playerId, int level, int progress, string gameName, string country, Action<bool, string>? callback)
        => Post(UtilityData.ProgressUpdateURL, Form(("player_id", playerId), ("level", Decimal(level)), ("progress", Decimal(progress)), ("game_name", gameName), ("country", country)),
            callback);

    /// <summary>POSTs the form and tells <paramref name="done"/> whether it went through, with the reply text or the error text.</summary>
    private static IEnumerator Post(string url, WebForm form, Action<bool, string>? done)
    {
        WebRequest request = WebRequest.Post(url, form);
        yield return request.SendWebRequest();
        bool success = request.result == WebRequestResult.Success;
        done?.Invoke(success, success ? request.text : request.error ?? "");
    }

    private static Action<bool, string> Logged(string successLine, string failureLine) => (success, text) =>
    {
        if (success) Debug.Log(successLine + text);
        else Debug.LogError(failureLine + text);
    };

    private static WebForm Form(params (string Name, string Value)[] fields)
    {
        var form = new WebForm();
        foreach (var (name, value) in fields) form.AddField(name, value);
        return form;
    }

    private static string Decimal(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
