using System.Collections;
using System.Globalization;
using System.Xml;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Compares the app's version code with the latest one published in the store-version file and remembers when a
/// newer version exists. Both the file request and the connectivity probe wait across frames and give up after a
/// time-out, so the check never holds up a frame and always ends.
/// </summary>
public sealed class StoreVersionUpdate : Behaviour
{

    /// <summary>Set in a scene to skip the check.</summary>
    public bool isDebug;

    public GameObject? popUpPage;

    /// <summary>Seconds the version file may take.</summary>
    public int requestTimeout = 10;

    /// <summary>The check has ended, with or without an answer.</summary>
    public bool CheckEnded { get; private set; }

    protected override void Start()
    {
        if (isDebug) CheckEnded = true;
        else StartCoroutine(CheckStoreVersion());
    }

    private IEnumerator CheckStoreVersion()
    {
        try
        {
            WebRequest request = WebRequest.Get(UtilityData.linkForUpdatePopUp);
            request.timeout = requestTimeout;
            yield return request.SendWebRequest(this);
            if (request.result != WebRequestResult.Success)
            {
                Debug.Log("Failed to download XML file: " + request.error);
                yield break;
            }
            InternetCheck probe = UtilityClass.IsInternetConnected();
            yield return probe;
            if (!probe.connected)
            {
                Debug.Log("No Internet Connection");
                yield break;
            }
            Compare(request.text);
        }
        finally
        {
            CheckEnded = true;
        }
    }

    private static void Compare(string xml)
    {
        string? version;
        try
        {
            version = XmlReading.FirstText(XmlReading.Parse(xml), "version");
        }
        catch (XmlException e)
        {
            Debug.LogError("[StoreVersionUpdate] The version file is not XML: " + e.Message);
            return;
        }
        if (version is null)
        {
            Debug.Log("[StoreVersionUpdate] The version file names no version.");
            return;
        }
        if (!int.TryParse(version.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            Debug.LogError("[StoreVersionUpdate] The published version is not a number: " + version);
            return;
        }
        GameData game = DataManager.Instance.gameData;
        if (CheckUpdate(version) && !game.ischeckUpdate)
        {
            game.ischeckUpdate = true;
            DataManager.Instance.SaveGameData();
        }
    }

    /// <summary>True when the app's version code is below the number in the text.</summary>
    public static bool CheckUpdate(string versionString)
        => int.TryParse(versionString.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int latest) && UtilityClass.GetBundleVersionCode() < latest;

    public void showPopUp(int panelId)
    {
        DataManager.Instance.gameData.popUpId = panelId;
        DataManager.Instance.SaveGameData();
        popUpPage.SetShown(true);
    }
}
