using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level37;

/// <summary>Level 36's places, for its walkthroughs.</summary>
public static class Level37Walkthrough
{
    public const int Level = 37;

    public static string Room(int index) => "/LevelCanvas/Rooms/Room" + index;

    public static string ZoomShots(int room) => "/LevelCanvas/CloseUps/ZoomShots" + room;


    public static readonly string SceneFile = Path.Combine(ContentFolder.Current.Root, "levels", "level_37", "Level37.scene.yaml");

    /// <summary>The game's data manager with level 37 as the current level, in the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;                       // a finished task's phone plays without an advert
        game.GoldCoinCount = 1000;
        (game.CurrentLevel, game.CurrentLevelCategory) = (Level, UTF.EnumLevelCategory.QF2);
        return game;
    }
}
