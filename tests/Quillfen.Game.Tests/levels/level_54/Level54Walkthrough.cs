/*
 * Names level 54's places by scene path. Rooms and close-ups come from the helper
 * SecondChapterLevel, while the inner panels and their shared close button, which sits outside any
 * one panel, are spelled out here.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level54;

/// <summary>Level 54's places, for its walkthrough and its routing in the scene.</summary>
public static class Level54Walkthrough
{
    public const int Level = 54;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public static string Panel(int id) => "/LevelCanvas/InnerPanels/InnerPanel" + id;

    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    public static LevelWalkthrough Open(HeadlessHost host) => SecondChapterLevel.Open(host, Level);
}
