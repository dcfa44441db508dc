using System.Diagnostics;
using System.Numerics;
using Quillfen.Bench.Desktop;
using Quillfen.Engine;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;
using QF_Common;
using CardFlip = QF_Common.Earn_Coins_P1.Manager;
using ColourFall = QF.ExtraPuzzle_2.Manager;
using BallBin = QF_Common.QF_Extra_3.QfBallBinManager;
using HardCardFlip = QF_Common.Earn_Coins_P5.Manager;
using HexMerge = QF_Common.ExtraHex.Manager;
using FlapRunner = QF_Common.Earn_Coins_P6.QfFlapManager;
using RollBall = QF_Common.Earned_Coins.P11.MainManager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Headless frames (the engine and the game, no drawing) of each built-in coin-earning mini-game as the hub opens
/// it, with its hub, its bar and its refill countdowns running, beside a scene holding only a camera. A steady frame
/// is one of a game at rest (dealt, laid out, waiting for the player): it must allocate nothing. The "in play"
/// cases move on their own (a card turned, the board turned, a tile slid and back) and show what a move costs.
/// Per case: median and 99th-percentile frame time, the bytes allocated per frame on average, and how many frames
/// allocated at all.
/// </summary>
internal static class MiniGamesHarness
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3600;
        HeadlessFrames.PrintHeader(frames, "the coin-earning mini-games");
        Measure("empty scene", 0, frames, null);
        Measure("card flip", 1, frames, null);
        Measure("colour fall", 2, frames, null);
        Measure("ball bin", 3, frames, null);
        Measure("bubble levels", 4, frames, null);
        Measure("hard card flip", 5, frames, null);
        Measure("hex merge", 8, frames, null);
        Measure("bubble endless", 9, frames, null);
        Measure("flap runner", 6, frames, null);
        Measure("hex tile puzzle", 10, frames, null);
        Measure("roll the ball", 11, frames, null);
        Measure("box blast", 12, frames, null);
        Measure("card flip, in play", 1, frames, TurnCards<CardFlip>);
        Measure("ball bin, in play", 3, frames, SwingGates);
        Measure("hard card flip, in play", 5, frames, TurnCards<HardCardFlip>);
        Measure("hex merge, in play", 8, frames, PlaceNumbers);
        Measure("flap runner, in play", 6, frames, FlyBird);
        Measure("colour fall, in play", 2, frames, TurnBoard);
        Measure("roll the ball, in play", 11, frames, SlideTile);
        return 0;
    }

    private static Action TurnCards<T>() where T : MemoryCardsGame
    {
        T game = EngineObject.FindObjectOfType<T>()!;
        int next = 0;
        return () =>
        {
            if (game.isRotating || game.isReseting) return;
            MemoryCard[] cards = game.ChangeObjs[game.stage].GetComponentsInChildren<MemoryCard>();
            if (cards.All(c => c.isOpened)) game.StageReset();
            MemoryCard card = cards[next++ % cards.Length];
            if (!card.isOpened) card.OnPointerDown(null!);
        };
    }

    /// <summary>The waiting number onto the first empty place every half second; a full board starts again.</summary>
    private static Action PlaceNumbers()
    {
        HexMerge game = EngineObject.FindObjectOfType<HexMerge>()!;
        int frame = 0;
        return () =>
        {
            if (++frame % 30 != 0 || !game.canPlay || game.SpwanedObject?.GetComponent<QF_Common.ExtraHex.Card>() is not { } card) return;
            QF_Common.ExtraHex.Point? empty = game.allPoints.FirstOrDefault(p => p.isEmpty);
            if (empty is null)
            {
                game.resetGame();
                return;
            }
            card.transform.position = empty.transform.position;
            game.DetectObject(card);
        };
    }

    /// <summary>A run, flapping every third of a second; a crash starts the next run at once.</summary>
    private static Action FlyBird()
    {
        FlapRunner game = EngineObject.FindObjectOfType<FlapRunner>()!;
        game.StartBird();
        int frame = 0;
        return () =>
        {
            if (!game.canClick)
            {
                game.resetGame();
                game.StartBird();
            }
            if (++frame % 20 == 0) game.jump = true;
        };
    }

    /// <summary>The first wheel's gates swing open in turn, left then right, every three seconds.</summary>
    private static Action SwingGates()
    {
        BallBin game = EngineObject.FindObjectOfType<BallBin>()!;
        int frame = 0;
        return () =>
        {
            if (++frame % 180 != 0) return;
            QF_Common.QF_Extra_3.Manager stage = game.stageManagers[game.stageIndex];
            stage.SelectWheel(stage.allWheels[0]);
            stage.OpenGate(frame % 360 == 0);
        };
    }

    private static Action TurnBoard()
    {
        ColourFall game = EngineObject.FindObjectOfType<ColourFall>()!;
        int turns = 0;
        return () =>
        {
            if (game.isMoving) return;
            game.CurrentMove = 99;
            game.board!.RotateByAngle(turns++ % 2 == 0 ? 90f : -90f);
        };
    }

    private static Action SlideTile()
    {
        var manager = QF_Common.Earned_Coins.P11.GameManager.instance!;
        var tile = manager.tiles.First(t => !t.GetComponent<QF_Common.Earned_Coins.P11.Tile>()!.isFixed);
        Vector3 home = tile.transform.position;
        int step = 0;
        return () =>
        {
            // Slides the tile a little way and back, as a drag does frame by frame.
            float offset = MathF.Sin(step++ * 0.2f) * 0.2f;
            tile.transform.position = home + new Vector3(offset, 0f, 0f);
        };
    }

    private static void Measure(string name, int id, int frames, Func<Action>? start)
    {
        using var host = new HeadlessHost(frameTime: HeadlessFrames.FrameTime);
        ComponentCatalog.Current.RegisterAssembly(typeof(EarnCoinManager).Assembly);
        GameScenes.Register();
        host.LoadScene(UtilityData.PlimAnimationPage);
        host.RunFrames(5);
        string sceneName;
        if (id == 0)
        {
            sceneName = "EmptyMiniGameBench";
            host.Runtime.Scenes.Register(SceneFile.FromText(sceneName, "objects:\n  - { name: Main Camera, camera: { size: 5.4 } }\n", sceneName + ".scene.yaml"));
        }
        else
        {
            sceneName = "QF_EarnedCoins_P" + id;
            host.Runtime.Scenes.Register(new SceneFile(Path.Combine(ContentFolder.Current.Root, "packages", "earned_coins_p" + id,
                "Assets", "QF", "Earned Coins", "Earned Coins P" + id, "Scenes", sceneName + ContentFolder.SceneSuffix)));
        }
        UtilityData.dailyPuzzleState = id;
        host.LoadScene(sceneName);
        host.RunFor(4f);
        HeadlessFrames.Measure(name, host, frames, start?.Invoke() ?? (() => { }));
    }
}
