/*
 * Keeps the promotion feed cached, parsed and up to date. After a short delay StartUp prepares the
 * paths, the folder and the three slot records, and then CheckPromotion compares the server's
 * promotion id with the stored one. A higher id empties the cache folder, so the LoadGameLists
 * call that follows finds no feed file and downloads a new one; otherwise the cached file serves.
 * Either way the text ends in LoadFromXmlText, which replaces the lists the slots choose from.
 * Coroutines hand their results back through callbacks, and the paths must be set before the disk
 * is touched.
 */
using System.Collections;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>A promoted game of the feed: its name (its picture is the name + ".png") and its store link.</summary>
public sealed record GameEntry(string Name, string Link);

/// <summary>
/// Promotes the maker's other games: the feed of four game lists, the bundle of their pictures and three rotation
/// slots saved in the game data. A higher promotion id on the server drops every promotion cache. A game whose
/// store link is not an https address is left out of the lists, so a promotion only ever opens a store page.
/// </summary>
public sealed partial class AllPromotionManager : Behaviour
{
    public const string FolderName = "AdvancedCustomSprites";
    public const string FeedFile = "game_lists.xml";
    /// <summary>
    /// The local file name differs in letter case from the name in the download addresses, so
    /// neither can stand in for the other.
    /// </summary>
    public const string BundleFile = "fullpromotionImages";

    private static InstanceSlot<AllPromotionManager> Slot => InstanceSlot<AllPromotionManager>.Current;

    public static AllPromotionManager? Instance => Slot.Value;

    public string primaryUrl = UtilityData.AdvancedPromotionPrimary + FeedFile;
    public string fallbackUrl = UtilityData.AdvancedPromotionFallback + FeedFile;
    public string primaryUrlAnyTimeDownload = UtilityData.AdvancedPromotionPrimary + "promotion_data.xml";
    public string fallbackUrlAnyTimeDownload = UtilityData.AdvancedPromotionFallback + "promotion_data.xml";
    public string PromotionDownloadLink = UtilityData.AdvancedPromotionPrimary + "fullpromotionimages";
    public string PromotionDownloadLink1 = UtilityData.AdvancedPromotionFallback + "fullpromotionimages";

    /// <summary>
    /// Filled by SetPaths; the methods that start disk work call it first.
    /// </summary>
    public string bundleDirectory = "";
    public string localFilePath = "";
    public string localSpriteBundlePath = "";

    /// <summary>
    /// Parsing replaces these lists as a whole instead of editing them. A non-empty latestGames
    /// also serves as the sign that the feed is already in memory.
    /// </summary>
    public List<GameEntry> latestGames = new();
    public List<GameEntry> newReleaseGames = new();
    public List<GameEntry> recommendedGames = new();
    public List<GameEntry> trendingGames = new();
    /// <summary>
    /// The four lists joined without removing duplicates, used for the lookups by name and by link.
    /// </summary>
    public List<GameEntry> allGames = new();

    /// <summary>
    /// Shared by the picture requests: the opened bundle, the two flags that mark a download or an
    /// opening in progress, and the requests waiting for that opening.
    /// </summary>
    public ContentBundle? loadedBundle;
    public bool isDownloading;
    public bool isBundleLoading;
    public readonly List<Action<bool>> pendingCallbacks = new();

    // The promotion-id check waits until the start-up requests are out of the way.
    private const float StartDelaySeconds = 3f;

    private static GameData Data => DataManager.Instance.gameData;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void Start()
    {
        // An instance that is not the one held in the slot starts nothing, so a duplicate does not
        // repeat the promotion check.
        if (ReferenceEquals(Slot.Value, this)) StartCoroutine(StartUp());
    }

    /// <summary>
    /// The order matters: the folder needs its path, and UpdateNewRelease reads a record that has
    /// to exist by then. Records already in the save are kept, so the rotation continues where it
    /// was.
    /// </summary>
    private IEnumerator StartUp()
    {
        yield return new WaitForSeconds(StartDelaySeconds);
        SetPaths();
        EnsureFolder();
        GameData gd = Data;
        gd.newAdvancedGamePromotion ??= new GamePromotion();
        gd.newAdvancedGamePromotionDailyGift ??= new GamePromotion();
        gd.newAdvancedGamePromotionOnlyNewReleaseDailyGift ??= new GamePromotion();
        UpdateNewRelease();
        yield return CheckPromotion(resetLoadingPromotion: true);
    }

    /// <summary>Runs the promotion-id check again.</summary>
    public void OpenNewPromotion() => StartCoroutine(CheckPromotion(resetLoadingPromotion: false));

    /// <summary>
    /// Opens the link that the full slot published last.
    /// </summary>
    public void test()
    {
        Debug.Log("Load Link: " + UtilityData.currentNewAdvancedFullPromotionLink);
        UtilityClass.OpenWebLink(UtilityData.currentNewAdvancedFullPromotionLink);
    }

    /// <summary>The promotion-id check; only the start-up's check also drops the loading-screen promotion.</summary>
    private IEnumerator CheckPromotion(bool resetLoadingPromotion)
    {
        bool fresh = false;
        yield return DownloadPromoOnly(primaryUrlAnyTimeDownload, fallbackUrlAnyTimeDownload, result => fresh = result);
        if (fresh)
        {
            // Clearing has to come before loading: with the feed file still there, LoadGameLists
            // would take the cached copy and skip the download.
            ResetBundle();
            if (resetLoadingPromotion) Promotion.PromotionPrefabLoader.Instance?.ResetBundle();
            StartLoadOnlyImagesBundle();
        }
        else
        {
            // A failed check also ends here, so the cached lists still load when the server cannot
            // be reached.
            StartLoadOnlyImagesBundle();
            Debug.Log("No new promotion available or failed to fetch XML.");
        }
    }

    /// <summary>True when the promotion-id list names an id above the stored one (which is then stored).</summary>
    public IEnumerator DownloadPromoOnly(string primary, string fallback, Action<bool> callback)
    {
        // The callback runs once on each path through this method; CheckPromotion relies on it for
        // the result.
        string? reply = null;
        yield return FetchText(primary, fallback, text => reply = text);
        if (reply is null)
        {
            callback(false);
            yield break;
        }
        // The log gets at most the first 500 characters; Math.Min keeps the range valid for a
        // shorter reply.
        Debug.Log(reply[..Math.Min(500, reply.Length)]);
        XDocument list;
        try { list = XmlReading.Parse(reply); }
        catch (XmlException e)
        {
            Debug.Log("❌ XML deserialization failed: " + e.Message);
            callback(false);
            yield break;
        }
        if (list.Root?.Name.LocalName != "apps")
        {
            Debug.Log("❌ XML deserialization failed: the root is not apps");
            callback(false);
            yield break;
        }
        // Stops at the first id above the stored one, not at the highest. With 5 stored and 4, 7,
        // 9 listed, 4 is skipped and 7 is stored; the next check passes over 4 and 7 and stores 9.
        foreach (XElement app in list.Root.Elements("app"))
        {
            string? text = app.Element("promotiongameid")?.Value;
            if (string.IsNullOrEmpty(text)) continue;
            // Accepts digits with an optional leading sign, whatever the device's language, so
            // "1,000" is refused. A bad entry is skipped and the rest of the list still counts.
            if (!int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id))
            {
                Debug.LogWarning("❌ Failed to parse PromotionGameId: " + text);
                continue;
            }
            if (id <= Data.newAdvancedGamePromotionID) continue;
            Data.newAdvancedGamePromotionID = id;
            // Saved before the result is reported, so the same id does not count as new at the
            // next check.
            DataManager.Instance.SaveGameData();
            callback(true);
            yield break;
        }
        callback(false);
    }

    /// <summary>Deletes the promotion folder with its files and creates it again; lists and an opened bundle stay in use.</summary>
    public void ResetBundle()
    {
        // The opened bundle and the lists in memory do not depend on these files. The missing
        // files make later calls download the feed and the pictures again.
        SetPaths();
        ResetFolder(bundleDirectory);
    }

    /// <summary>A promotion cache folder deleted with its files and created again; a failure is logged and leaves it as it was.</summary>
    public static void ResetFolder(string directory)
    {
        // An exception in the delete skips the creation as well. A recursive delete can already
        // have removed some files by the time it fails.
        try
        {
            if (Directory.Exists(directory))
            {
                Directory.Delete(directory, recursive: true);
                Debug.Log("Deleted directory: " + directory);
            }
            Directory.CreateDirectory(directory);
            Debug.Log("Created directory: " + directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("Error resetting bundle: " + e.Message);
        }
    }

    /// <summary>
    /// Loads the game lists here and in the scratch card manager, not the pictures; LoadPicture
    /// fetches their bundle when a picture is first needed. The record is created here too because
    /// this public method can be called without StartUp having run.
    /// </summary>
    public void StartLoadOnlyImagesBundle()
    {
        Data.newAdvancedGamePromotion ??= new GamePromotion();
        LoadGameLists(ok => Debug.Log(ok ? "🎉 Game list loaded and processed." : "💥 Failed to load game list."));
        ScratchCardManager.Instance?.LoadGameLists(ok => Debug.Log(ok ? "🎉 Scratch Card Game list loaded and processed." : "💥 Failed to load Scratch Card game list."));
    }

    /// <summary>Makes sure the four lists are in memory: from the cached feed, else downloaded.</summary>
    public void LoadGameLists(Action<bool> callback)
    {
        SetPaths();
        EnsureFolder();
        // An existing file is used without asking the server about its age; it is the promotion id
        // check that removes an outdated one.
        if (File.Exists(localFilePath))
        {
            Debug.Log("✅ Loaded from local file.");
            LoadFromLocalFile(callback);
        }
        else
        {
            Debug.Log("🌐 Downloading from primary or fallback URL.");
            StartCoroutine(DownloadWithFallback(primaryUrl, fallbackUrl, callback));
        }
    }

    private void LoadFromLocalFile(Action<bool> callback)
    {
        if (!File.Exists(localFilePath))
        {
            Debug.LogError("❌ Local XML not found.");
            callback(false);
            return;
        }
        // Keeps the lists in memory and saves parsing them again. A feed whose latest list is
        // empty does not pass this test and is parsed at each call.
        if (latestGames.Count > 0)
        {
            Debug.Log("✅ Already loaded. Skipping reload.");
            callback(true);
            return;
        }
        LoadFromXmlText(File.ReadAllText(localFilePath), callback);
    }

    private IEnumerator DownloadWithFallback(string primary, string fallback, Action<bool> callback)
    {
        string? reply = null;
        yield return FetchText(primary, fallback, text => reply = text);
        if (reply is null)
        {
            callback(false);
            yield break;
        }
        // An XML declaration must stand at the very start of the text, so leading blanks would
        // make the parse fail.
        reply = reply.Trim();
        Debug.Log(reply[..Math.Min(500, reply.Length)]);
        // Failing to save costs just the cache: the lists are still filled from the reply, and the
        // next run downloads it again.
        try
        {
            DataFolder.WriteAtomic(localFilePath, System.Text.Encoding.UTF8.GetBytes(reply));
            Debug.Log("💾 XML saved at: " + localFilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Could not save the game list: " + e.Message);
        }
        LoadFromXmlText(reply, callback);
    }

    /// <summary>
    /// The lists are assigned after the parse and the root test have succeeded, so a bad text
    /// leaves the previous lists in use.
    /// </summary>
    public void LoadFromXmlText(string text, Action<bool> callback)
    {
        XDocument feed;
        try
        {
            feed = XmlReading.Parse(text);
            // Thrown as an XmlException so that a wrong root takes the same exit as malformed XML.
            if (feed.Root?.Name.LocalName != "GameLists") throw new XmlException("the root is not GameLists");
        }
        catch (XmlException e)
        {
            Debug.Log("❌ Failed to parse XML: " + e.Message);
            callback(false);
            return;
        }
        latestGames = Category(feed.Root, "LatestGames");
        trendingGames = Category(feed.Root, "TrendingGames");
        recommendedGames = Category(feed.Root, "RecommendedGames");
        newReleaseGames = Category(feed.Root, "NewReleaseGames");
        allGames = [.. latestGames, .. trendingGames, .. recommendedGames, .. newReleaseGames];
        Debug.Log("✅ XML loaded successfully. Latest games: " + latestGames.Count);
        callback(true);
    }

    /// <summary>
    /// Keeps the order of the feed, because the slot records store positions in these lists. A
    /// missing category gives an empty list, and a game without a name is kept with an empty one as
    /// long as its link passes.
    /// </summary>
    private static List<GameEntry> Category(XElement root, string element)
    {
        var games = new List<GameEntry>();
        foreach (XElement game in root.Element(element)?.Elements("Game") ?? [])
        {
            string name = game.Element("Name")?.Value ?? "";
            string link = game.Element("Link")?.Value ?? "";
            if (IsStorePage(link)) games.Add(new GameEntry(name, link));
            else Debug.LogWarning("A promoted game's link is not an https address, so the game is left out: " + name);
        }
        return games;
    }

    /// <summary>
    /// Tests for an absolute address with the https scheme; the host is not examined. An empty or
    /// relative link fails at TryCreate, and a plain http one at the comparison.
    /// </summary>
    private static bool IsStorePage(string link) => Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps;

    /// <summary>The primary address, then the fallback; null (logged) when both fail.</summary>
    private static IEnumerator FetchText(string primary, string fallback, Action<string?> done)
    {
        // Calls done once, with the text or with null. The fallback gets a request object of its
        // own, and is tried only after the primary has failed. Success is judged by the request's
        // result and not by its content, so checking the text is left to the callers.
        WebRequest request = WebRequest.Get(primary);
        yield return request.SendWebRequest();
        if (request.result == WebRequestResult.Success)
        {
            Debug.Log("✅ Loaded from primary URL.");
            done(request.text);
            yield break;
        }
        Debug.LogWarning("⚠️ Primary URL failed: " + request.error);
        request = WebRequest.Get(fallback);
        yield return request.SendWebRequest();
        if (request.result == WebRequestResult.Success)
        {
            Debug.Log("✅ Loaded from fallback URL.");
            done(request.text);
            yield break;
        }
        Debug.Log("❌ Fallback URL also failed: " + request.error);
        done(null);
    }

    /// <summary>
    /// Derives the three paths from the constants alone, so repeating the call is harmless.
    /// </summary>
    private void SetPaths()
    {
        bundleDirectory = DataFolder.PathOf(FolderName);
        localFilePath = Path.Combine(bundleDirectory, FeedFile);
        localSpriteBundlePath = Path.Combine(bundleDirectory, BundleFile);
    }

    /// <summary>
    /// Needs bundleDirectory to be set. CreateDirectory accepts an existing folder, so the early
    /// return mainly keeps the log from claiming a creation that did not happen.
    /// </summary>
    private void EnsureFolder()
    {
        if (Directory.Exists(bundleDirectory)) return;
        Directory.CreateDirectory(bundleDirectory);
        Debug.Log("Created directory: " + bundleDirectory);
    }
}
