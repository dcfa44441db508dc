using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Content;
using Quillfen.Platform.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level.HintPlayer;

/// <summary>
/// The way a player comes to a level and back to it after quitting: the game started from its title on a data
/// folder that outlives each run, the main menu, then the learning entry (level 0) or the chapter's map and the
/// level's button, and the loading page that fetches the level from the content server. The first run starts from
/// a returning player's save with the level unlocked, no adverts and coins enough for the hints and skips.
/// </summary>
public sealed class PlayerRoad : IDisposable
{
    private const string Map = "/Menu/LevelMap";
    private const string LearningPlay = "/Menu/Main/Learning/Play";

    /// <summary>The coins the player brings to the level.</summary>
    public const int StartingCoins = 5000;

    private readonly LevelContentServer _content;
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "quillfen-hint-player-" + Guid.NewGuid().ToString("N"));
    private bool _saved;

    public PlayerRoad(int level)
    {
        Level = level;
        _content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"),
            UtilityData.BuiltInLevels.Contains(level) ? [] : [level]);
    }

    public int Level { get; }

    /// <summary>The game running now (null after a quit).</summary>
    public HeadlessHost? Host { get; private set; }

    public EnumLevelCategory Chapter => Level <= 25 ? EnumLevelCategory.QF1 : EnumLevelCategory.QF2;

    /// <summary>Starts the game and goes to the level, as far as its first settled frame.</summary>
    public HeadlessHost Open()
    {
        var host = new HeadlessHost();
        Host = host;
        host.Runtime.Application.DataPath = _dataFolder;
        _content.Use();
        DataManager data = _saved
            ? ReopenedMenu(host)
            : MenuRun.Menu(host, MenuRun.Returning(g => (g.noAds, g.GoldCoinCount, g.StartingWelcomeBonusClaimed, g.RestrictOldPlayerForLearningLevels) = (true, StartingCoins, true, true)));
        _saved = true;
        if (Level == 0) OpenLearningLevel(host);
        else OpenFromMap(host, data);
        LevelWalkthrough.Settle(host);
        return host;
    }

    /// <summary>Quits the game as the system does (the pause, the quit) and ends the run; the data folder stays for the next.</summary>
    public void Quit()
    {
        if (Host is not { } host) return;
        host.Pause(true);
        host.Quit();
        host.RunFrames(1);
        Exception[] errors = host.Exceptions.ToArray();
        host.AllowExceptions = true;
        host.Dispose();
        SaveManager.ResetAllStaticData();
        Host = null;
        if (errors.Length > 0) throw new AggregateException("game callbacks threw before the quit", errors);
    }

    /// <summary>The title on what the last run saved, to the main menu.</summary>
    private static DataManager ReopenedMenu(HeadlessHost host)
    {
        DataManager data = MenuRun.Title(host);
        MenuRun.WaitForMenu(host);
        return data;
    }

    private void OpenLearningLevel(HeadlessHost host)
    {
        // The learning level counts as finished from its last stage on: once done, the menu offers it no more, and the play has ended.
        if (DataManager.Instance.gameData.IsLearningLevelCompleted) return;
        Assert.True(MenuRun.Shown(LearningPlay), "the main menu should offer the learning level");
        host.Tap(LearningPlay);
        TitleScene.RunUntilLoaded(host, () => EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, "the learning level to open");
    }

    private void OpenFromMap(HeadlessHost host, DataManager data)
    {
        int place = UtilityClass.GetCurrentLevelNumberFromCategory(Chapter, Level);
        int[] states = data.levelData.Chapter(Chapter)!.LevelState;
        if (states[place - 1] is 0 or UtilityData.LOCK_STATE) states[place - 1] = UtilityData.UNLOCK_STATE;

        host.Tap("/Menu/BottomBar/Chapters");
        MenuRun.Find(ChapterList.Card(Chapter)).GetComponent<ChapterCard>()!.Open();
        host.RunForSettled(1f);
        host.Tap("/Menu/Chapters/Story/Panel/Play");
        host.RunFrames(2);
        Assert.True(MenuRun.Shown(Map), "the chapter's level map is open");
        host.RunForSettled(1f);
        MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!.MoveScrollViewHorizontally((place - 1) / (float)(Zarvo_Plim.LevelData.GetNumTotalLevels(Chapter) - 1));
        host.RunFrames(1);
        host.Tap(Map + "/Scroll/Path/Level" + place + "/Slot");
        host.RunFrames(2);
        string scene = UtilityData.sceneName + Level;
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true },
            $"level {Level} to open from the map through the loading page", 30);
    }

    public void Dispose()
    {
        if (Host is { } host)
        {
            host.AllowExceptions = true;
            host.Dispose();
            SaveManager.ResetAllStaticData();
        }
        _content.Dispose();
        try
        {
            if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // a writer still holds a file: the temp folder is cleaned by the system
        }
    }
}
