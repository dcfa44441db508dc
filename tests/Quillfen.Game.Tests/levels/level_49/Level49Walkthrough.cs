using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>Level 49's places, for its walkthroughs.</summary>
public static class Level49Walkthrough
{
    public const int Level = 49;

    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public static string Panel(int id) => "/LevelCanvas/InnerPanels/InnerPanel" + id;

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The game's data manager with level 49, of the second chapter, as the current level.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);

    public static LevelWalkthrough Open(HeadlessHost host) => SecondChapterLevel.Open(host, Level);
}
