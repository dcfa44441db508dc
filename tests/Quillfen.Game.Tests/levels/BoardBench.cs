using System.Numerics;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Sensors;
using Quillfen.Engine.Testing;
using QF_Common;

namespace Quillfen.Game.Tests.Levels;

/// <summary>
/// A one-room level around a board under test: the room holds what the test writes (a sub-game frame and the board's
/// template), played through the real event system from an empty save. It shows what a player would read off the
/// level: the caption, the step tokens, the buzzes and whether the screen is blocked.
/// </summary>
public sealed class BoardBench : IDisposable
{
    public const string Room = "/LevelCanvas/Rooms/Room0";

    /// <summary>The board area of puzzle frame 1, over every room.</summary>
    public const string PuzzleBoard = "/LevelCanvas/SubGames/Puzzle1/Canvas/Frame/Board";

    public HeadlessHost Host { get; } = new();

    private readonly ManualMotionSensors _device = new();

    /// <param name="roomContent">Entries of the room, as a level scene writes them (YAML, starting at column 0).</param>
    public BoardBench(string roomContent)
    {
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseLevelManager).Assembly);
        Runtime.Current.Service<SensorService>().Device = _device;
        string content = string.Join("\n", roomContent.Split('\n').Select(line => new string(' ', 10) + line));
        string scene = $"""
            objects:
              - use: LevelScene
                name: BoardBench
                rooms:
                  - use: Room
                    index: 0
                    art: room/Bench
                    content:
            {content}
            """;
        Host.Runtime.Scenes.Register(SceneFile.FromText("BoardBench", scene, "BoardBench.scene.yaml"));
        try
        {
            Host.LoadScene("BoardBench");
            Host.RunUntil(() => EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, what: "the bench level to bind to its gatekeeper");
        }
        catch (Exception e) when (e is TimeoutException or SceneLoadException)
        {
            throw new InvalidOperationException(e.Message + "\n" + string.Join("\n", Host.Exceptions.Select(x => x.Message)), e);
        }
    }

    public BaseLevelManager Hub => EngineObject.FindObjectOfType<BaseLevelManager>()!;

    /// <summary>The step tokens saved so far, in order.</summary>
    public string Tokens => string.Join(" | ", SaveManager.LevelData.customSave);

    /// <summary>The caption's key while one shows, else empty.</summary>
    public string Caption => Hub.AlphaTextManager is { IsShowingText: true } caption ? caption.AlphaText!.localizationKey : "";

    public int Buzzes => _device.vibrations;

    public bool ScreenBlocked => Hub.FullScreenCanvasGameObject is { activeSelf: true };

    /// <summary>A path from the scene's root, or else from the room.</summary>
    private static string Full(string path) => path.StartsWith('/') ? path : Room + "/" + path;

    public T Board<T>(string path) where T : Component
        => (GameObject.Find(Full(path)) ?? throw new InvalidOperationException($"no {path} in the level")).GetComponent<T>()
           ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}");

    public bool Shows(string path) => GameObject.Find(Full(path)) is { activeInHierarchy: true };

    public void Tap(string path) => Host.Tap(Full(path));

    public Vector2 PointOf(string path) => Host.ScreenPointOf(Full(path));

    /// <summary>Presses on the object and drags the finger by <paramref name="offset"/> screen pixels.</summary>
    public void Swipe(string path, Vector2 offset, int steps = 8)
    {
        Vector2 from = PointOf(path);
        Host.Drag(from, from + offset, steps);
    }

    public void Dispose() => Host.Dispose();
}
