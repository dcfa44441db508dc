using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level45;

/// <summary>Level 45's places, for its walkthroughs.</summary>
public static class Level45Walkthrough
{
    public const int Level = 45;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public static string InnerPanel(int id) => "/LevelCanvas/InnerPanels/InnerPanel" + id;

    public const string Latch = LevelPlaces.Overlay + "/Puzzle1/Canvas/Frame/Board/DisksAndBars";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The game's data manager with level 45, of the second chapter, as the current level.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);

    public static LevelWalkthrough Open(HeadlessHost host)
    {
        StartGame(host);
        return new LevelWalkthrough(host, SceneFile);
    }
}
