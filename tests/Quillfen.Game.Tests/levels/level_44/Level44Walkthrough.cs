using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level44;

/// <summary>Level 43's places, for its walkthroughs.</summary>
public static class Level44Walkthrough
{
    public const int Level = 44;

    public static string Room(int index) => "/LevelCanvas/Rooms/Room" + index;

    public static string ZoomShots(int room) => "/LevelCanvas/CloseUps/ZoomShots" + room;

    public const string Ropes = LevelPlaces.Overlay + "/Puzzle1/Canvas/Frame/Board/RopePuzzle/Play";
    public const string Cards = LevelPlaces.Overlay + "/Puzzle2/Canvas/Frame/Board/CardSwap";

    public static readonly string SceneFile = Path.Combine(ContentFolder.Current.Root, "levels", "level_44", "Level44.scene.yaml");

    /// <summary>The game's data manager with level 44, of the second chapter, as the current level.</summary>
    public static GameData StartGame(HeadlessHost host)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;                       // a finished task's phone plays without an advert
        game.GoldCoinCount = 1000;
        (game.CurrentLevel, game.CurrentLevelCategory) = (Level, UTF.EnumLevelCategory.QF2);
        return game;
    }

    public static LevelWalkthrough Open(HeadlessHost host)
    {
        StartGame(host);
        return new LevelWalkthrough(host, SceneFile);
    }
}
