using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level33;

/// <summary>Level 33's places and the ways its walkthroughs play its boards, for its tests.</summary>
public static class Level33Walkthrough
{
    public static string Room(int index) => SecondChapterLevel.Room(index);

    public static string ZoomShots(int room) => SecondChapterLevel.ZoomShots(room);

    public const string Crates = "/LevelCanvas/SubGames/Puzzle1/Canvas/Frame/Board/Boxes/Board";
    public const string Laptop = "/LevelCanvas/InnerPanels/InnerPanel1";
    public const string CoinStand = "/LevelCanvas/InnerPanels/InnerPanel2";
    public const string Cutscene = "/LevelCanvas/SubGames/EndCutscene";
    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    public static readonly string SceneFile = SecondChapterLevel.SceneFile(33);

    /// <summary>The game's data manager with level 33 as the current level of the second chapter.</summary>
    public static GameData StartGame(HeadlessHost host) => SecondChapterLevel.StartGame(host, 33);

    /// <summary>Orders for the crates in turn: box number and arrow ("0D" box 0 down), each push waited out.</summary>
    public static void Push(HeadlessHost host, params string[] orders)
    {
        foreach (string order in orders)
        {
            string arrow = order[1] switch { 'U' => "Up", 'D' => "Down", 'L' => "Left", _ => "Right" };
            host.Tap($"{Crates}/Box{order[0]}/{arrow}");
            host.RunFor(0.5f);
        }
    }

    /// <summary>The crates onto the three marks of the bottom row.</summary>
    public static readonly string[] CratesSolution = ["1R", "1D", "1D", "2D", "2L", "0D", "0D", "0D"];
}
