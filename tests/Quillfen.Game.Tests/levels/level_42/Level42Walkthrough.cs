/*
 * Gives level 42's walkthroughs their object paths and their way in. Room, ZoomShots, SceneFile
 * and StartGame pass on to SecondChapterLevel, while the close-up and panel paths are spelled out
 * here. Open is the usual entry: it starts the game data, then builds the walkthrough on the
 * scene.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level42;

/// <summary>Level 42's places, for its walkthroughs.</summary>
public static class Level42Walkthrough
{
    public const int Level = 42;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public const string HiddenGame = "/LevelCanvas/CloseUps/HiddenGame1";
    public const string InnerPanel = "/LevelCanvas/InnerPanels/InnerPanel0";
    public const string Drain = "/LevelCanvas/InnerPanels/InnerPanel1";
    public const string Padlock = "/LevelCanvas/InnerPanels/InnerPanel2";
    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The game's data manager with level 42, of the second chapter, as the current level.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);

    /// <summary>
    /// StartGame runs first so that level 42 is the current level when the walkthrough is made.
    /// </summary>
    public static LevelWalkthrough Open(HeadlessHost host)
    {
        StartGame(host);
        return new LevelWalkthrough(host, SceneFile);
    }
}
