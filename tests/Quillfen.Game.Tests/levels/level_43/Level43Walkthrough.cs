/*
 * Gives level 43's walkthroughs their scene paths and their starting point, leaving room paths,
 * the scene file and the start of the game to SecondChapterLevel, which gets the level's number
 * where it needs it.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level43;

/// <summary>Level 43's places, for its walkthroughs.</summary>
public static class Level43Walkthrough
{
    public const int Level = 43;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public const string Panels = "/LevelCanvas/InnerPanels";
    public const string Phone = Panels + "/InnerPanel1/Phone";
    public const string HiddenGame = "/LevelCanvas/CloseUps/HiddenGame1";
    /// <summary>
    /// Rooted in the overlay, not in /LevelCanvas like the paths above.
    /// </summary>
    public const string Mover = LevelPlaces.Overlay + "/Puzzle1/Canvas/Frame/Board/TimedMover";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The game's data manager with level 43, of the second chapter, as the current level.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);

    public static LevelWalkthrough Open(HeadlessHost host)
    {
        // Level 43 is made the current level before the walkthrough is built on the same host; the
        // returned data is not needed here.
        StartGame(host);
        return new LevelWalkthrough(host, SceneFile);
    }
}
