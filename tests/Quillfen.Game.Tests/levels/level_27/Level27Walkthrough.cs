using Quillfen.Engine.Testing;
using Quillfen.Engine.Scenes;
using Quillfen.Game.Tests.Data;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level27;

/// <summary>Level 27's places, for its walkthroughs.</summary>
public static class Level27Walkthrough
{
    public static string Room(int index) => "/LevelCanvas/Rooms/Room" + index;

    public static string ZoomShots(int room) => "/LevelCanvas/CloseUps/ZoomShots" + room;

    public static string InnerPanel(int id) => "/LevelCanvas/InnerPanels/InnerPanel" + id;

    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    public static readonly string SceneFile = Path.Combine(ContentFolder.Current.Root, "levels", "level_27", "Level27.scene.yaml");

    /// <summary>The game's data manager with level 27 as the current level, the second of the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;                       // a finished task's phone plays without an advert
        game.GoldCoinCount = 1000;               // the puzzle's paid skip
        (game.CurrentLevel, game.CurrentLevelCategory) = (27, UTF.EnumLevelCategory.QF2);
        return game;
    }
}
