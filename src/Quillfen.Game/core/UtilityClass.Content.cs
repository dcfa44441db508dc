using Quillfen.Engine.Animation;
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using Quillfen.Engine.Device;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Net;
using Zarvo_Plim;

namespace UTF;

// Names of the downloadable content, the built-in levels, the network and device questions, a few engine objects,
// and the pacing of the cross-promotion.
public static partial class UtilityClass
{
    /// <summary>The promotion picture bundle, in the data folder; while it is missing there is no promotion to pace.</summary>
    internal const string PromotionPictureFolder = "CustomSprites";
    internal const string PromotionPictureFile = "fullpromotionImages";
    private const string PromotionPictureBundle = PromotionPictureFolder + "/" + PromotionPictureFile;

    // Content keys and file names

    /// <summary>The scene of a downloaded level.</summary>
    public static string GetQFAddressableKeyForLevel(int level) => "Assets/QF/Level " + level + "/Scenes/QF_" + level + ContentCatalog.SceneSuffix;

    /// <summary>The same level under this game's own folder, used when cached content is cleared.</summary>
    public static string GetTheAddressableKeyForLevel(int level) => "Assets/BRW/Level " + level + "/Scenes/BRW_" + level + ContentCatalog.SceneSuffix;

    /// <summary>The scene of coin mini-game <paramref name="id"/>.</summary>
    public static string GetTheAddressableKeyForMiniGame(int id)
        => "Assets/QF/Earned Coins/Earned Coins P" + id + "/Scenes/QF_EarnedCoins_P" + id + ContentCatalog.SceneSuffix;

    /// <summary>The level's text sheet; the "1" after "QF" is the same for every level.</summary>
    public static string GetQFLevelTextKey(int level) => "Assets/QF/Level " + level + "/Localization/QF 1 Level " + level + ".csv";

    /// <summary>File name of the level's scene bundle.</summary>
    public static string GetQFAddressableBundleName(int level) => "qf1level" + level + "_scenes_all.bundle";

    // Built-in levels

    /// <summary>True when the game data's current level (not the argument) ships with the app.</summary>
    public static bool CheckIsCurrentIsOffline(int level) => UtilityData.offlineLevels.Contains(DataManager.Instance.gameData.CurrentLevel);

    /// <summary>True when the given level ships with the app.</summary>
    public static bool CheckIsCurrentIsOfflineSendedData(int level) => UtilityData.offlineLevels.Contains(level);

    /// <summary>Deletes the level's downloaded text bundle; a missing file is only logged.</summary>
    public static void DeleteLocalizationFiles(int level)
    {
        string relative = UtilityData.LOCALIZATION_FOLDER + "/" + UtilityData.LOCALIZATION_FILE_NAME + level;
        string path = DataFolder.PathOf(relative);
        if (DataFolder.DeleteFile(relative)) Debug.Log("File deleted successfully: " + path);
        else Debug.LogWarning("File not found: " + path);
    }

    /// <summary>Games in the promotion list of that type; 0 for any other value.</summary>
    public static int FullPromotionData(FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => 16,
        FullPromotionType.NewReleaseGame => 5,
        FullPromotionType.RecommendedGame => 23,
        FullPromotionType.TrendingGame => 28,
        _ => 0,
    };

    // Connectivity and device

    /// <summary>The device reports some network (carrier or local); no request is made.</summary>
    public static bool IsConnectedToInternet() => Network.reachability != NetworkReachability.NotReachable;

    /// <summary>
    /// Starts the connectivity check and returns it to yield or await; it never blocks the frame. Its answer is
    /// false on any failure and when no reply came within <see cref="InternetCheck.TimeoutSeconds"/>.
    /// </summary>
    public static InternetCheck IsInternetConnected() => new(UtilityData.InternetCheckLink);

    /// <summary>The app's version code.</summary>
    public static int GetBundleVersionCode() => AppInfo.versionCode;

    // Engine objects

    /// <summary>The first clip of the animator's controller with that name, or null.</summary>
    public static AnimationClip? FindAnimation(Animator animator, string name)
        => animator.controller?.animationClips.FirstOrDefault(clip => clip.name == name);

    /// <summary>A sprite covering the whole texture, pivot at its centre.</summary>
    public static Sprite TextureToSprite(Texture2D texture)
        => new(nameof(Texture2D), texture.width, texture.height) { pivot = new System.Numerics.Vector2(0.5f, 0.5f), texture = texture };

    // Promotion pacing

    /// <summary>Resets the promotion scenario for a new promotion and saves.</summary>
    public static void FullPromotionReset()
    {
        DataManager manager = DataManager.Instance;
        manager.gameData.newPromotionIndex = 0;
        manager.gameData.newPromotionScenarioCompleted = 0;
        manager.SaveGameData();
    }

    /// <summary>Counts one entry into a level for the promotion scenario (the main menu compares the count with its thresholds).</summary>
    public static void CheckPromotionForEnterLevels()
    {
        if (!DataFolder.Exists(PromotionPictureBundle)) return;
        DataManager manager = DataManager.Instance;
        GameData gd = manager.gameData;
        if (gd.promotionCondition == "110")
        {
            if (gd.promotionNormallyGoToLevel > gd.numOfTimeAppClose) return;
            gd.promotionNormallyGoToLevel++;
            manager.SaveGameData();
        }
        int threshold;
        if (gd.newPromotionIndex == 1) threshold = UtilityData.newPromotionAppClose_10;
        else if (gd.promotionCondition == "111") threshold = UtilityData.newPromotionAppClose_6;
        else return;
        if (gd.promotionNormallyGoToLevel > threshold) return;
        gd.promotionNormallyGoToLevel++;
        manager.SaveGameData();
    }
}
