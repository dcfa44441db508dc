using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level29;

/// <summary>Level 29's places, for its walkthroughs.</summary>
public static class Level29Walkthrough
{
    public const int Level = 29;

    public const string KeyBoard = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot19/KeyBoard";

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The game's data manager with level 29, of the second chapter, as the current level.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);

    public static LevelWalkthrough Open(HeadlessHost host)
    {
        StartGame(host);
        return new LevelWalkthrough(host, SceneFile);
    }
}
