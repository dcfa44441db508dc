using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

/// <summary>Starts the game as the app does: the title scene with its data manager, then its first frames.</summary>
public static class TitleScene
{
    public static DataManager Start(HeadlessHost host, int frames = 1)
    {
        if (!host.Runtime.Scenes.IsRegistered(UtilityData.PlimAnimationPage)) GameScenes.Register();
        host.LoadScene(UtilityData.PlimAnimationPage);
        host.RunFrames(frames);
        return DataManager.Instance;
    }

    /// <summary>Runs frames until the condition holds; scene loads over several frames prepare on a worker thread, so real time passes too.</summary>
    public static void RunUntilLoaded(HeadlessHost host, Func<bool> condition, string what)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(10)) throw new TimeoutException(what + " did not happen");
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
