/*
 * Gathers the scene paths and the opening call that Level 57's tests share: rooms, close-ups and
 * the opening go through SecondChapterLevel, while an inner panel's path is a fixed stem with its
 * id appended.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level57;

/// <summary>Level 57's places, for its walkthroughs.</summary>
public static class Level57Walkthrough
{
    public const int Level = 57;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public static string Panel(int id) => "/LevelCanvas/InnerPanels/InnerPanel" + id;

    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    public static LevelWalkthrough Open(HeadlessHost host) => SecondChapterLevel.Open(host, Level);
}
