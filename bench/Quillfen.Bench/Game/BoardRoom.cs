using Quillfen.Engine;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Bench.Game;

/// <summary>A one-room level holding a board's entry (none for the empty level it is timed beside), opened headless and timed.</summary>
internal static class BoardRoom
{
    /// <param name="content">The room's one entry, as a level scene writes it, or empty.</param>
    /// <param name="start">Opens the board once the level stands and gives the move made before every frame.</param>
    public static void Measure(string name, string content, int frames, Func<Action>? start)
    {
        using var host = new HeadlessHost(frameTime: HeadlessFrames.FrameTime);
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseLevelManager).Assembly);
        GameScenes.Register();
        string room = content.Length == 0 ? "[]" : "\n          " + content;
        string scene = $"""
            objects:
              - use: LevelScene
                name: BoardRoomBench
                rooms:
                  - use: Room
                    index: 0
                    art: room/Bench
                    content: {room}
            """;
        host.Runtime.Scenes.Register(SceneFile.FromText("BoardRoomBench", scene, "BoardRoomBench.scene.yaml"));
        host.LoadScene("BoardRoomBench");
        host.RunFor(2f);
        HeadlessFrames.Measure(name, host, frames, start?.Invoke() ?? (() => { }));
    }
}
