using Quillfen.Engine;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Bench.Game;

/// <summary>A level's board measured headless: one room holding the board's entry, opened, then frames of play.</summary>
internal static class BoardFrames
{
    /// <summary>Times <paramref name="frames"/> frames of a level room holding <paramref name="content"/> (none: an empty level); <paramref name="start"/> opens the board and gives what each frame does.</summary>
    public static FrameStats Sample(string content, int frames, Func<HeadlessHost, Action>? start)
    {
        using var host = new HeadlessHost(frameTime: HeadlessFrames.FrameTime);
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseLevelManager).Assembly);
        GameScenes.Register();
        string room = content.Length == 0 ? "[]" : "\n          " + content;
        string scene = $"""
            objects:
              - use: LevelScene
                name: BoardBench
                rooms:
                  - use: Room
                    index: 0
                    art: room/Bench
                    content: {room}
            """;
        host.Runtime.Scenes.Register(SceneFile.FromText("BoardBench", scene, "BoardBench.scene.yaml"));
        host.LoadScene("BoardBench");
        host.RunFor(2f);
        return HeadlessFrames.Sample(host, frames, start?.Invoke(host) ?? (() => { }));
    }

    /// <summary>A frame's play of a scroll-snap lock: once a wheel rests, the next one is pushed half a symbol on and glides to the nearest.</summary>
    public static Action GlideWheels(IReadOnlyList<ScrollSnapWheel> wheels)
    {
        int next = 0;
        return () =>
        {
            ScrollSnapWheel wheel = wheels[next % wheels.Count];
            if (!wheel.IsSnapped) return;
            next++;
            wheel.contentednessRect!.anchoredPosition = new System.Numerics.Vector2(0f, wheel.contentednessRect.anchoredPosition.Y - wheel.Step * 0.6f);
            wheel.IsSnapped = false;
            wheel.SnapSpeed = 0f;
        };
    }
}
