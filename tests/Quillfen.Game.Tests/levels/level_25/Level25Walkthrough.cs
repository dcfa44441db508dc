using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level25;

/// <summary>Level 25's places, for its walkthroughs.</summary>
public static class Level25Walkthrough
{
    public static string Room(int index) => "/LevelCanvas/Rooms/Room" + index;

    public static string ZoomShots(int room) => "/LevelCanvas/CloseUps/ZoomShots" + room;

    public const string HiddenGame = "/LevelCanvas/CloseUps/HiddenGame1/Picture/Objects";

    public static readonly string SceneFile = Path.Combine(ContentFolder.Current.Root, "levels", "level_25", "Level25.scene.yaml");

    /// <summary>The game's data manager with level 25 as the current level, the last of the first chapter.</summary>
    public static GameData StartGame(HeadlessHost host)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;                       // a finished task's phone plays without an advert
        game.GoldCoinCount = 1000;               // the paid skips of the boards the level frames
        (game.CurrentLevel, game.CurrentLevelCategory) = (25, UTF.EnumLevelCategory.QF1);
        return game;
    }

}
