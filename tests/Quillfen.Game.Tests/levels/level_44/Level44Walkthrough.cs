using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level44;

/// <summary>Level 44's places, for its walkthroughs.</summary>
public static class Level44Walkthrough
{
    public const int Level = 44;

    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public const string Ropes = LevelPlaces.Overlay + "/Puzzle1/Canvas/Frame/Board/RopePuzzle/Play";
    public const string Cards = LevelPlaces.Overlay + "/Puzzle2/Canvas/Frame/Board/CardSwap";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The game's data manager with level 44, of the second chapter, as the current level.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);

    public static LevelWalkthrough Open(HeadlessHost host)
    {
        StartGame(host);
        return new LevelWalkthrough(host, SceneFile);
    }
}
