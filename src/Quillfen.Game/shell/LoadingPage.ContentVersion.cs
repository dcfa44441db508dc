using System.Collections;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// The content-version check: the server's list of level versions names a newer version of the level to open, so
// its cached package is deleted and the load fetches it again.
public sealed partial class LoadingPage
{
    /// <summary>The levels whose versions the game data keeps (levels 1 to 50).</summary>
    private const int VersionedLevels = 50;

    /// <summary>The content-version check, then the downloaded-level load.</summary>
    public void MainLoadScene() => StartLoad(DownloadXML());

    private IEnumerator DownloadXML()
    {
        WebRequest request = WebRequest.Get(UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon);
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success)
        {
            Debug.Log("Failed to download XML file: " + request.error);
            yield break;
        }
        CheckContentVersion(request.text);
        LoadAddressableScene();
    }

    /// <summary>Deletes the current level's package when the version the list gives it differs from the one stored.</summary>
    private void CheckContentVersion(string xml)
    {
        List<XElement> levels;
        try { levels = XmlReading.Parse(xml).Descendants("Level").ToList(); }
        catch (XmlException e)
        {
            Debug.Log("Failed to read the level versions: " + e.Message);
            return;
        }
        GameData gameData = DataManager.Instance.gameData;
        int level = gameData.CurrentLevel;
        // Only levels 1 to 50 have a stored version, and a list too short has no entry for the level.
        if (level < 1 || level > VersionedLevels || level > levels.Count || level > gameData.currentint.Length) return;
        if (!int.TryParse(levels[level - 1].Value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int version)) return;
        if (version == gameData.currentint[level - 1]) return;
        gameData.currentint[level - 1] = version;
        DataManager.Instance.SaveGameData();
        Debug.Log("removefile");
        DeleteFiles(level);
    }

    /// <summary>Deletes the level's recorded cache folder; a level without a record deletes nothing.</summary>
    public void DeleteFiles(int level) => DataManager.Instance.DeleteFiles(level);
}
