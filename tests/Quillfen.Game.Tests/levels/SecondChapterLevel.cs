using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels;

/// <summary>A level of the second chapter opened for its tests, from its scene file in content/levels/.</summary>
public static class SecondChapterLevel
{
    public static string Room(int index) => "/LevelCanvas/Rooms/Room" + index;

    public static string ZoomShots(int room) => "/LevelCanvas/CloseUps/ZoomShots" + room;

    public static string SceneFile(int level) => Path.Combine(ContentFolder.Current.Root, "levels", "level_" + level, "Level" + level + ".scene.yaml");

    /// <summary>The game's data manager with the level as the current level.</summary>
    public static GameData StartGame(HeadlessHost host, int level)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;                       // a finished task's phone plays without an advert
        game.GoldCoinCount = 1000;
        (game.CurrentLevel, game.CurrentLevelCategory) = (level, UTF.EnumLevelCategory.QF2);
        return game;
    }

    public static LevelWalkthrough Open(HeadlessHost host, int level)
    {
        StartGame(host, level);
        return new LevelWalkthrough(host, SceneFile(level));
    }

    /// <summary>
    /// The level opened for its routing tables: hints bought without asking, past its opening, the room shown, every
    /// clue done but <paramref name="open"/>, nothing hinted yet.
    /// </summary>
    public static T RoutingFrom<T>(HeadlessHost host, int level, int room, int[] open) where T : BaseHintManager
    {
        LevelWalkthrough walk = Open(host, level);
        HintWalk.BuyWithoutAsking();
        host.RunFor(8f);
        walk.Hub.ChangeToBG(room, false);
        host.RunFor(1f);
        var hints = EngineObject.FindObjectOfType<T>()!;
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = !open.Contains(clue.UniqueID);
        hints.HintIndex = -1;
        return hints;
    }

    /// <summary>The level opened on a record a run left behind: the tokens saved, then the level reopened from its files.</summary>
    public static LevelWalkthrough OpenWith(HeadlessHost host, int level, params string[] tokens) => SavedRecord.Reload(host, Open(host, level), tokens);
}
