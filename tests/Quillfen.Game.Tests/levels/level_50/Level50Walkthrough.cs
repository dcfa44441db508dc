using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level50;

/// <summary>Level 50's places, for its walkthroughs.</summary>
public static class Level50Walkthrough
{
    public const int Level = 50;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public const string SupplyPanel = "/LevelCanvas/InnerPanels/InnerPanel1";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The game's data manager with level 50, of the second chapter, as the current level.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);

    public static LevelWalkthrough Open(HeadlessHost host) => SecondChapterLevel.Open(host, Level);
}
