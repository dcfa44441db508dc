using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level38;

/// <summary>Level 38's places, for its walkthroughs.</summary>
public static class Level38Walkthrough
{
    public const int Level = 38;

    public const string Studio = "/LevelCanvas/Rooms/Room0";
    public const string Storeroom = "/LevelCanvas/Rooms/Room1";
    public const string Hall = "/LevelCanvas/Rooms/Room2";
    public const string StudioCloseUps = "/LevelCanvas/CloseUps/ZoomShots0";
    public const string StoreroomCloseUps = "/LevelCanvas/CloseUps/ZoomShots1";
    public const string HallCloseUps = "/LevelCanvas/CloseUps/ZoomShots2";
    public const string Panels = "/LevelCanvas/InnerPanels";
    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";
    public const string Cards = "/LevelCanvas/SubGames/Puzzle1/Canvas/Frame/Board/MemoryMatch";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(Level);

    /// <summary>The memory match's deal: the two cards of each pair.</summary>
    public static readonly (int, int)[] Pairs = [(1, 8), (3, 10), (5, 12), (2, 7), (4, 9), (6, 11)];

    /// <summary>The game's data manager with level 38 as the current level, in the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, Level);
}
