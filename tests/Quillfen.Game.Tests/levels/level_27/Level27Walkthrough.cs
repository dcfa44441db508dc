using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level27;

/// <summary>Level 27's places, for its walkthroughs.</summary>
public static class Level27Walkthrough
{
    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public static string InnerPanel(int id) => "/LevelCanvas/InnerPanels/InnerPanel" + id;

    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(27);

    /// <summary>The game's data manager with level 27 as the current level, the second of the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, 27);
}
