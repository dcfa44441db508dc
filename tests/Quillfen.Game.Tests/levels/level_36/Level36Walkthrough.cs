using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level36;

/// <summary>Level 36's places, for its walkthroughs.</summary>
public static class Level36Walkthrough
{
    public const int Level = 36;

    public static string Room(int index) => "/LevelCanvas/Rooms/Room" + index;

    public static string ZoomShots(int room) => "/LevelCanvas/CloseUps/ZoomShots" + room;

    public const string HiddenGame = "/LevelCanvas/CloseUps/HiddenGame1";

    public static readonly string SceneFile = Path.Combine(ContentFolder.Current.Root, "levels", "level_36", "Level36.scene.yaml");

    /// <summary>The game's data manager with level 36 as the current level, in the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;                       // a finished task's phone plays without an advert
        game.GoldCoinCount = 1000;
        (game.CurrentLevel, game.CurrentLevelCategory) = (Level, UTF.EnumLevelCategory.QF2);
        return game;
    }
}
