/*
 * Measures pointer hit-testing alone and as part of a frame. Setup builds a layout of overlapping
 * canvases and rests the mouse among them, and the three benchmarks share that host. RaycastAll
 * asks the event system directly, while the two frame benchmarks step the host with the mouse
 * still or moved.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillfen.Engine;
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Bench.UI;

/// <summary>
/// Hit-testing a pointer against 2,000 UI elements in 20 canvases (10 panels of 10 images each, spread over the
/// screen and all raycast targets), and whole frames with that UI: idle, and with the mouse moving.
/// </summary>
[MemoryDiagnoser]
public class HitTestBench
{
    private HeadlessHost _host = null!;
    /// <summary>
    /// Reused by every raycast, so a new list is not part of the measurement.
    /// </summary>
    private readonly List<PointerHit> _hits = new();
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        // The fixed seed repeats the same layout in each run; adding or reordering draws changes
        // it.
        var rng = new System.Random(7);
        for (int c = 0; c < 20; c++)
        {
            var canvasGo = new GameObject($"Canvas {c}");
            canvasGo.AddComponent<RectTransform>();
            canvasGo.AddComponent<Canvas>().sortingOrder = c;
            for (int p = 0; p < 10; p++)
            {
                RectTransform panel = Element($"Panel {p}", canvasGo.transform, rng, 300, 500);
                for (int i = 0; i < 9; i++) Element($"Image {i}", panel, rng, 40, 200);
            }
        }
        _host.Hover(new Vector2(960, 540));
        _host.RunFrames(3);
    }

    private static RectTransform Element(string name, Transform parent, System.Random rng, int minSize, int maxSize)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.sizeDelta = new Vector2(rng.Next(minSize, maxSize), rng.Next(minSize, maxSize));
        // A panel's parent is a root canvas, so it gets the full spread; an image's offset shrinks
        // to 0.3, at most 240 by 135, keeping it near its panel.
        rt.anchoredPosition = new Vector2(rng.Next(-800, 800), rng.Next(-450, 450)) * (parent.parent is null ? 1f : 0.3f);
        go.AddComponent<Image>();
        return rt;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int RaycastAll()
    {
        EventSystem.current.RaycastAll(new Vector2(960, 540), _hits);
        return _hits.Count;
    }

    [Benchmark]
    public void IdleFrame() => _host.Step(1f / 60f);

    [Benchmark]
    public void HoverFrame()
    {
        _frame++;
        // Moves 2 units a frame from 900 to 1026, then jumps back after 64 frames, so the position
        // differs every frame.
        _host.InputState.SetMousePosition(new Vector2(900 + (_frame & 63) * 2, 540));
        _host.Step(1f / 60f);
    }
}
