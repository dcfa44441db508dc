using System.Diagnostics;
using System.Numerics;
using Quillfen.Desktop.Rendering;
using Quillfen.Engine;
using Quillfen.Engine.UI;
using Raylib_cs;
using static Quillfen.Bench.Desktop.Timings;
using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;
using Text = Quillfen.Engine.UI.Text;

namespace Quillfen.Bench.Desktop;

/// <summary>
/// Labels whose text changes every frame, against a raw Raylib loop drawing the same strings with DrawTextEx, in one
/// run and one window (run it under Xvfb):
/// <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Quillfen.Bench -- text-time</c>.
/// 300 counters in six scripts fill the screen; every frame each gets a text it has not had for 120 frames (more texts
/// than any cache keeps). The same labels unchanged, and as a long list mostly below the screen, are timed too. The
/// warm-up runs until the text caches have turned over several times (they allocate while they fill and while their
/// kept buffers grow to the longest texts). Rounds of each alternate so all see the same machine. Reports frame
/// times, ratios to the raw loop, managed bytes allocated per game frame, and the quads the draw list holds.
/// </summary>
public static class TextFrameHarness
{
    public const int Labels = 300;
    private const int Variants = 120;
    private const int Columns = 12;
    private const int FontSize = 30;
    private const float RowPitch = 43f;
    private const int WarmUpFrames = 5 * Variants;
    private const int PerRound = 60;

    private static readonly string[] Words = ["Coins", "النقاط", "अंक", "คะแนน", "得点", "Очки"];

    private sealed class Measured(string name)
    {
        public readonly string Name = name;
        public readonly List<double> Ms = [];
        public long Allocated;
        public int Quads;
    }

    public static int Run(string[] args)
    {
        int rounds = args.Length > 0 && int.TryParse(args[0], out int r) && r > 0 ? r : 10;
        string[][] texts = [.. Enumerable.Range(0, Labels).Select(i => Enumerable.Range(0, Variants)
            .Select(v => $"{Words[i % Words.Length]} {i * 1000 + v}").ToArray())];
        var labels = new Text[Labels];
        var game = new WindowedGame("text-time", "Counters", () => Build(labels, texts));

        Font font = Raylib.GetFontDefault();
        var changing = new Measured("changing labels");
        var unchanged = new Measured("unchanged labels");
        var list = new Measured("list, 9/10 below");
        var raw = new Measured("raw DrawTextEx");

        int variant = 0;
        for (int i = 0; i < WarmUpFrames; i++) GameFrame(game, labels, texts, ref variant, changing: true, null);
        float scale = labels[0].canvas!.scaleFactor;
        for (int round = 0; round < rounds; round++)
        {
            Place(labels, asList: false);
            for (int i = 0; i < PerRound; i++) GameFrame(game, labels, texts, ref variant, changing: true, changing);
            for (int i = 0; i < PerRound; i++) GameFrame(game, labels, texts, ref variant, changing: false, unchanged);
            Place(labels, asList: true);
            game.Frame();
            for (int i = 0; i < PerRound; i++) GameFrame(game, labels, texts, ref variant, changing: false, list);
            for (int i = 0; i < PerRound; i++) RawFrame(font, texts, scale, ref variant, raw);
        }
        game.Dispose();

        double rawMedian = Median(raw.Ms);
        Console.WriteLine($"text time: {Labels} counters in {Words.Length} scripts, {FontSize * scale:F0} px, {WindowedGame.Width}x{WindowedGame.Height}, {raw.Ms.Count} frames each");
        Console.WriteLine($"  {raw.Name,-18} median {rawMedian,6:F2} ms   mean {raw.Ms.Average(),6:F2} ms");
        foreach (Measured run in new[] { changing, unchanged, list })
        {
            double ratio = Median(run.Ms) / rawMedian;
            double bytes = run.Allocated / (double)run.Ms.Count;
            string goal = run == changing ? $"{Verdict(ratio <= 2.0)} (at most 2x), {Verdict(bytes < 10_000)} (under 10 KB)"
                : run == unchanged ? $"{Verdict(bytes == 0)} (0 B)" : "";
            Console.WriteLine($"  {run.Name,-18} median {Median(run.Ms),6:F2} ms   mean {run.Ms.Average(),6:F2} ms   {ratio:F2}x raw   " +
                $"{bytes,9:F0} B/frame   {run.Quads,5} quads   {goal}");
        }
        return 0;
    }

    /// <summary>A canvas of <see cref="Labels"/> counters, each left-aligned on one line.</summary>
    private static void Build(Text[] labels, string[][] texts)
    {
        var go = new GameObject("Counters");
        go.AddComponent<RectTransform>();
        Canvas canvas = go.AddComponent<Canvas>();
        for (int i = 0; i < Labels; i++)
        {
            var rt = new GameObject("Counter " + i).AddComponent<RectTransform>();
            rt.SetParent(canvas.transform, false);
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0f, 1f);
            rt.sizeDelta = new Vector2(150f, RowPitch);
            Text label = rt.gameObject.AddComponent<Text>();
            label.text = texts[i][0];
            label.fontSize = FontSize;
            label.alignment = TextAnchor.MiddleLeft;
            label.horizontalOverflow = HorizontalWrapMode.Overflow;
            label.color = new Quillfen.Engine.Color(1f, 0.9f, 0.5f);
            label.raycastTarget = false;
            labels[i] = label;
        }
        Place(labels, asList: false);
    }

    /// <summary>A grid that fills the screen, or one column running far below it (a scrolled list).</summary>
    private static void Place(Text[] labels, bool asList)
    {
        for (int i = 0; i < Labels; i++)
            labels[i].rectTransform!.anchoredPosition = asList ? new Vector2(20f, -i * RowPitch) : Position(i);
    }

    private static Vector2 Position(int i) => new(10f + i % Columns * 159f, -10f - i / Columns * RowPitch);

    private static void GameFrame(WindowedGame game, Text[] labels, string[][] texts, ref int variant, bool changing, Measured? run)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        if (changing)
        {
            variant = (variant + 1) % Variants;
            for (int i = 0; i < labels.Length; i++) labels[i].text = texts[i][variant];
        }
        game.Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (run is null) return;
        run.Ms.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        run.Allocated += allocated;
        run.Quads = game.Renderer.Builder.List.Vertices.Length / 4;
    }

    /// <summary>The same strings at the same places, size and colour, drawn with Raylib's own text call.</summary>
    private static void RawFrame(Font font, string[][] texts, float scale, ref int variant, Measured run)
    {
        long start = Stopwatch.GetTimestamp();
        variant = (variant + 1) % Variants;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var tint = new Color(255, 230, 128, 255);
        for (int i = 0; i < Labels; i++)
        {
            Vector2 at = Position(i) * new Vector2(scale, -scale) + new Vector2(0f, (RowPitch - FontSize) * scale / 2f);
            Raylib.DrawTextEx(font, texts[i][variant], at, FontSize * scale, 1f, tint);
        }
        Raylib.EndDrawing();
        run.Ms.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
