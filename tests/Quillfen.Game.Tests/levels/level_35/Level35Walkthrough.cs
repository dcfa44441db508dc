using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level35;

/// <summary>Level 35's places, for its walkthroughs.</summary>
public static class Level35Walkthrough
{
    public const int Level = 35;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public const string HiddenGame = "/LevelCanvas/CloseUps/HiddenGame1/Picture/Objects";

    public const string Bag = "/LevelCanvas/HUD/HiddenObjectBag";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The game's data manager with level 35 as the current level, in the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);
}
