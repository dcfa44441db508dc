using System.Collections;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// The player's country and the Russia decision, which picks the regional content servers. The country is looked up
// until one lookup names it; after that every decision comes from the time zone and the stored country.
public sealed partial class DataManager
{
    public const string RussiaCountry = "Russia";

    /// <summary>Seconds the location lookup may take.</summary>
    public const int LocationRequestTimeout = 10;

    private const string RussiaInReply = "\"country\":\"Russia\"";

    /// <summary>True when a device in a Russian time zone or the stored country says Russia (any letter case).</summary>
    public bool IsPlayerInRussia()
        => RegionDetector.IsRussianTimeZone() || string.Equals(gameData.PlayerCountry, RussiaCountry, StringComparison.OrdinalIgnoreCase);

    /// <summary>The location lookup; <paramref name="callback"/> gets true only when a successful reply names Russia.</summary>
    public void CheckIfPlayerIsInRussiaAndChinaReturnOnlyRussiaStatus(Action<bool> callback) => StartCoroutine(LookUpLocation(callback));

    private IEnumerator LookUpLocation(Action<bool> callback)
    {
        WebRequest request = WebRequest.Get(UtilityData.apiUrl);
        request.timeout = LocationRequestTimeout;
        yield return request.SendWebRequest();
        bool inRussia = false;
        if (request.result == WebRequestResult.Success)
        {
            UtilityData.jsonResponseIpApi = request.text;
            GetPlayerLocation();
            inRussia = request.text.Contains(RussiaInReply, StringComparison.Ordinal);
        }
        else
        {
            CheckFirstTimeUniquePlayer();
            Debug.LogError("Failed to get location: " + request.error);
        }
        callback(inRussia);
    }

    /// <summary>Stores the country of the last location reply: always in the profile, in the game data only the first time; an overlong one is not stored.</summary>
    public void GetPlayerLocation()
    {
        if (string.IsNullOrEmpty(UtilityData.jsonResponseIpApi)) return;
        if (!JsonTree.TryParse(UtilityData.jsonResponseIpApi, out JsonTree reply) || reply["country"] is not { Exists: true } country) return;
        string name = country.AsString();
        if (!ServerReplyText.Fits(name, ServerReplyText.Kind.Country)) return;
        userData.PlayerCountry = name;
        ShowCountry(name);
        SaveUserData();
        if (!string.IsNullOrEmpty(gameData.PlayerCountry)) return;
        gameData.PlayerCountry = name;
        ShowCountry(name);
        SaveGameData();
    }

    /// <summary>The start-up decision: the daily tracking calls first.</summary>
    public void OnRussiaCheckCompleted(bool isInRussia)
    {
        DailtLoginAnalytics();
        CheckFirstTimeUniquePlayer();
        Decide(isInRussia);
    }

    /// <summary>The decision after regaining focus or coming back from the background.</summary>
    public void OnRussiaCheckCompletedDeactivate(bool isInRussia) => Decide(isInRussia);

    /// <summary>The decision the loading page asks for.</summary>
    public void OnRussiaCheckCompletedRefresh(bool isInRussia) => Decide(isInRussia);

    /// <summary>The decision on demand; <paramref name="callback"/> (may be null) gets it.</summary>
    public void CheckCountryAndInitialize(Action<bool>? callback)
    {
        if (!HasPlayerCountry())
        {
            CheckIfPlayerIsInRussiaAndChinaReturnOnlyRussiaStatus(inRussia =>
            {
                OnRussiaCheckCompletedRefresh(inRussia);
                callback?.Invoke(gameData.isInRussia);
            });
            return;
        }
        bool answer = IsPlayerInRussia();
        OnRussiaCheckCompletedRefresh(answer);
        callback?.Invoke(answer);
    }

    /// <summary>The Russian paths replace the primary ones for the rest of the run; the ad switches are the same for everyone.</summary>
    public void SetUpRussian()
    {
        UtilityData.LocalizationLevelFilePathPrimary = UtilityData.RULocalizationLevelFilePathPrimary;
        UtilityData.LocalizationLevelFilePathAlternative = UtilityData.RULocalizationLevelFilePathAlternative;
        UtilityData.CommonShaderAlternativePath = UtilityData.RUCommonShaderAlternativePath;
        UtilityData.CommonShaderZarvoPath = UtilityData.RUCommonShaderZarvoPath;
        UtilityData.EaredCoinsPuzzleAlternativePath = UtilityData.RUEaredCoinsPuzzleAlternativePath;
        UtilityData.EaredCoinsPuzzleShaderZarvoPath = UtilityData.RUEaredCoinsPuzzleShaderZarvoPath;
        SetUpNonRussian();
    }

    /// <summary>Sets the ad switches; the content paths are left as they are.</summary>
    public void SetUpNonRussian()
    {
        UtilityData.DisablePrimaryAds = false;
        UtilityData.DisableMediationAds = true;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) LookUpCountryAgain();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) LookUpCountryAgain();
    }

    private void LookUpCountryAgain()
    {
        if (IsTheInstance && !HasPlayerCountry()) CheckIfPlayerIsInRussiaAndChinaReturnOnlyRussiaStatus(OnRussiaCheckCompletedDeactivate);
    }

    private void Decide(bool lookupSaysRussia)
    {
        bool inRussia = lookupSaysRussia || IsPlayerInRussia();
        Debug.Log(inRussia ? "Player is in Russia." : "Player is NOT in Russia.");
        gameData.isInRussia = inRussia;
        UtilityData.isInRussia = inRussia;
        SetUpRegion();
        SaveGameData();
    }

    private void ShowCountry(string country)
    {
        if (CountryText is not null) CountryText.text = country;
    }
}
