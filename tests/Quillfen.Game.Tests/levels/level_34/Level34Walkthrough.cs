/*
 * Holds the scene paths and the start-up calls that level 34's tests share, passing the level
 * number on to the second chapter's common helpers. A path changed here changes for the steps and
 * the tests together.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level34;

/// <summary>Level 34's places, for its walkthroughs.</summary>
public static class Level34Walkthrough
{
    public const int Level = 34;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public const string Panels = "/LevelCanvas/InnerPanels";
    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";
    public const string Phone = Panels + "/InnerPanel2/Phone";
    public const string Duct = LevelPlaces.Overlay + "/Puzzle1/Canvas/Frame/Board/Fans/Duct";

    /// <summary>
    /// Computed by a call, so it can't be a const like the paths above.
    /// </summary>
    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The game's data manager with level 34, of the second chapter, as the current level.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);

    public static LevelWalkthrough Open(HeadlessHost host)
    {
        // Comes first, so that level 34 is the current level when the walkthrough is made.
        StartGame(host);
        return new LevelWalkthrough(host, SceneFile);
    }
}
