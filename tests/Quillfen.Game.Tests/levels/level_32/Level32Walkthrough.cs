using System.Numerics;
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level32;

/// <summary>Level 32's places and the ways its walkthroughs play its boards, for its tests.</summary>
public static class Level32Walkthrough
{
    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public const string HiddenGame = "/LevelCanvas/CloseUps/HiddenGame1/Picture/Objects";
    public const string Maze = "/LevelCanvas/SubGames/Puzzle1/Canvas/Frame/Board/BombMaze";
    public const string Rings = "/LevelCanvas/SubGames/Puzzle2/Canvas/Frame/Board/Rings";
    public const string Tray = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot11/Cylinder/Tray";
    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(32);

    /// <summary>The game's data manager with level 32 as the current level of the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, 32);

    /// <summary>The maze's controls pressed in turn ("R", "L", "U", "D", "B" a bomb), each walk waited out.</summary>
    public static void PressMaze(HeadlessHost host, string keys)
    {
        foreach (char key in keys)
        {
            string control = key switch { 'R' => "Right", 'L' => "Left", 'U' => "Up", 'D' => "Down", _ => "Drop" };
            host.Tap($"{Maze}/Controls/{control}");
            host.RunFor(0.4f);
        }
    }

    /// <summary>Holds a piece of the cylinder lock and pulls the finger a screen offset away (y up), then waits out the step.</summary>
    public static void Pull(HeadlessHost host, string piece, float x, float y)
    {
        Vector2 from = host.ScreenPointOf($"{Tray}/{piece}");
        host.Drag(from, from + new Vector2(x, y), steps: 10);
        host.RunFor(0.8f);
    }
}
