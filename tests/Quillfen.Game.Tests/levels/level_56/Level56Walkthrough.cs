/*
 * Gives the level 56 walkthrough its scene paths and its ways in; the room, close-up, start and
 * open calls pass to SecondChapterLevel, the last two with the level number fixed.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level56;

/// <summary>Level 56's places, for its walkthroughs.</summary>
public static class Level56Walkthrough
{
    public const int Level = 56;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    /// <summary>
    /// The id is simply appended, so Panel(2) is /LevelCanvas/InnerPanels/InnerPanel2.
    /// </summary>
    public static string Panel(int id) => "/LevelCanvas/InnerPanels/InnerPanel" + id;

    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);

    public static LevelWalkthrough Open(HeadlessHost host) => SecondChapterLevel.Open(host, Level);
}
