using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

/// <summary>Starts the game as the app does: the title scene with its data manager, then its first frames.</summary>
public static class TitleScene
{
    public static DataManager Start(HeadlessHost host, int frames = 1)
    {
        Load(host);
        host.RunFrames(frames);
        return DataManager.Instance;
    }

    /// <summary>Starts the title scene and waits until its start-up requests (time, country, ad-block probe) have answered.</summary>
    public static DataManager StartAnswered(HeadlessHost host)
    {
        DataManager manager = Start(host);
        // The start-up's requests come one after another (the promotion check, then the lists it leads to), each begun
        // a frame or more after the last has ended: wait until none has been under way for a stretch of frames.
        int quietFrames = 0;
        host.RunUntilReal(() => (quietFrames = host.Runtime.Service<HttpService>().ActiveCount == 0 ? quietFrames + 1 : 0) >= 10, "the start-up requests' answers");
        return manager;
    }

    /// <summary>Loads the title scene without running a frame; the start-up requests go to local addresses only.</summary>
    public static DataManager Load(HeadlessHost host)
    {
        if (!host.Runtime.Scenes.IsRegistered(UtilityData.PlimAnimationPage)) GameScenes.Register();
        KeepLocal();
        host.LoadScene(UtilityData.PlimAnimationPage);
        DataManager manager = DataManager.Instance;
        manager.testUrl = Local(manager.testUrl);
        manager.pingAddress = Local(manager.pingAddress);
        if (EngineObject.FindObjectOfType<ScratchCardManager>() is { } promoted)
            (promoted.primaryUrl, promoted.fallbackUrl) = (Local(promoted.primaryUrl), Local(promoted.fallbackUrl));
        return manager;
    }

    /// <summary>A closed port on this machine: requests to it fail at once, as without a network.</summary>
    public const string ClosedAddress = "http://127.0.0.1:9/";

    /// <summary>Points every address the game asks at run time at a closed local port, unless the test chose a local one.</summary>
    public static void KeepLocal()
    {
        UtilityData.TimerServerLink = Local(UtilityData.TimerServerLink);
        UtilityData.apiUrl = Local(UtilityData.apiUrl);
        UtilityData.InternetCheckLink = Local(UtilityData.InternetCheckLink);
        UtilityData.customLoadMiniGameAlternative = Local(UtilityData.customLoadMiniGameAlternative);
        UtilityData.customLoadMiniGameZarvo = Local(UtilityData.customLoadMiniGameZarvo);
        UtilityData.FullPromotionBundleUrl = Local(UtilityData.FullPromotionBundleUrl);
        UtilityData.bundleURL = Local(UtilityData.bundleURL);
        UtilityData.bundleURL1 = Local(UtilityData.bundleURL1);
        UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon = Local(UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon);
        UtilityData.linkForUpdatePopUp = Local(UtilityData.linkForUpdatePopUp);
        UtilityData.AdvancedPromotionPrimary = Local(UtilityData.AdvancedPromotionPrimary);
        UtilityData.AdvancedPromotionFallback = Local(UtilityData.AdvancedPromotionFallback);
        UtilityData.DatabaseLinkRoot = Local(UtilityData.DatabaseLinkRoot);
    }

    private static string Local(string address) => address.StartsWith("http://127.0.0.1:", StringComparison.Ordinal) ? address : ClosedAddress;

    /// <summary>Runs frames until the condition holds; scene loads over several frames prepare on a worker thread, so real time passes too.</summary>
    public static void RunUntilLoaded(HeadlessHost host, Func<bool> condition, string what)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > HeadlessHost.RealTimeLimit) throw new TimeoutException(what + " did not happen");
            host.RunFrames(1);
            Thread.Sleep(1);
        }
    }

    /// <summary>Writes the records an earlier run left behind, before the title scene loads them.</summary>
    public static void Saved(GameData? gameData = null, LevelData? levelData = null)
    {
        var files = new SaveFiles();
        if (gameData is not null)
        {
            files.gameData = gameData;
            files.SaveGameData();
        }
        if (levelData is not null)
        {
            files.levelData = levelData;
            files.SaveLevelData();
        }
    }

    /// <summary>The records as the files now hold them.</summary>
    public static SaveFiles OnDisk()
    {
        var files = new SaveFiles();
        files.LoadGameData();
        files.LoadLevelData();
        return files;
    }
}
