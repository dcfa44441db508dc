using Quillfen.Engine;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;
using Shifter = QF_Common.QF_Level_35.Puzzle_2.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 35's row-and-column shifter beside a frame of an empty level, headless (the engine and the game,
/// no drawing). The shifter slides without end (the next row or column as soon as a movement has ended, its budget
/// topped up), so every frame measured is a frame of a movement or its end steps. The symbol disks turn only as a
/// finger drags them and have no frames of their own. Per case: median and 99th-percentile frame time, the bytes
/// allocated per frame on average, and how many frames allocated at all (a frame that starts a movement starts a routine).
/// </summary>
internal static class Level35GamesHarness
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3600;
        HeadlessFrames.PrintHeader(frames, "level 35's shifter");
        Measure("empty level", "", frames, null);
        Measure("shifter", """
            - { name: Level35, QF_Common.QF_Level_35.LevelManager_35: { baseLevelManager: /BaseLevelManager } }
                      - { use: L35ShifterPuzzle, id: 1, name: Vending, pos: [0, -380], label: Vending machine, level: /LevelCanvas/Rooms/Room0/Level35 }
            """, frames, Slide);
        return 0;
    }

    private static Action Slide()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Shifter board = EngineObject.FindObjectOfType<Shifter>()!;
        Action[] presses = [board.LeftOne, board.UpTwo, board.LeftThree, board.UpFour];
        int next = 0;
        return () =>
        {
            if (board.isProcessing || board.isAnimating) return;
            board.NumberOfMoves = Shifter.StartMoves;
            presses[next++ % presses.Length]();
        };
    }

    private static void Measure(string name, string content, int frames, Func<Action>? start)
    {
        using var host = new HeadlessHost(frameTime: HeadlessFrames.FrameTime);
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseLevelManager).Assembly);
        GameScenes.Register();
        string room = content.Length == 0 ? "[]" : "\n          " + content;
        string scene = $"""
            objects:
              - use: LevelScene
                name: Level35Bench
                rooms:
                  - use: Room
                    index: 0
                    art: room/Bench
                    content: {room}
            """;
        host.Runtime.Scenes.Register(SceneFile.FromText("Level35Bench", scene, "Level35Bench.scene.yaml"));
        host.LoadScene("Level35Bench");
        host.RunFor(2f);
        HeadlessFrames.Measure(name, host, frames, start?.Invoke() ?? (() => { }));
    }
}
