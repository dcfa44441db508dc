using System.Diagnostics;
using System.Numerics;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Sample;
using Quillfen.Engine.Scenes;
using Raylib_cs;
using static Quillfen.Bench.Desktop.Timings;
using Color = Raylib_cs.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace Quillfen.Bench.Desktop;

/// <summary>
/// The game's frame against a raw Raylib loop, in one run and one window (run it under Xvfb):
/// <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Quillfen.Bench -- frame-time [room] [ROUNDS]</c>.
/// The sample scene carries 1,500 sprites and 300 cards with labels; "room" is a furnished room instead, a study with
/// twelve props, as a level or the title shows one. The raw loop draws the same quads with the same textures (a
/// snapshot of the game's draw list, one DrawTexturePro each) and does nothing else; rounds of each alternate so
/// both see the same machine. Reports frame times, the engine's own share (input, step, layout, sound, draw-list
/// build) and managed bytes allocated per game frame.
/// </summary>
public static class FrameTimeHarness
{
    public const int Sprites = 1500;
    public const int Cards = 300;
    private const int Width = WindowedGame.Width, Height = WindowedGame.Height;
    private const int WarmUpFrames = 300;

    private const string RoomScene = "FurnishedRoom";

    // A study furnished as the title's and the menu's are: the room's picture, then its props in depth order.
    private const string Room = """
        objects:
          - name: Canvas
            rect: {}
            canvas: { reference: [1920, 1080], match: 0 }
            children:
              - use: Backdrop
                id: room
                art: room/study
                props:
                  - { picture: world-map, pos: [0, 330], size: 160, depth: back }
                  - { picture: mantelpiece-clock, pos: [-580, 140], size: 100 }
                  - { picture: globe-showing-europe-africa, pos: [610, 482], size: 90 }
                  - { picture: couch-and-lamp, pos: [-60, -30], size: 420 }
                  - { picture: books, pos: [-820, -300], size: 160 }
                  - { picture: crystal-ball, pos: [-520, -250], size: 150 }
                  - { picture: potted-plant, pos: [260, -200], size: 220 }
                  - { picture: scroll, pos: [400, -330], size: 120, turn: 12 }
                  - { picture: open-book, pos: [40, -330], size: 140, turn: -10, depth: front }
                  - { picture: hourglass-done, pos: [-300, -360], size: 110, depth: front }
                  - { picture: old-key, pos: [560, -380], size: 100, turn: 30, depth: front }
                  - { picture: telescope, pos: [760, -300], size: 240, depth: front }
        """;

    private readonly record struct RawQuad(Texture2D Texture, Rectangle Source, Rectangle Dest, Color Tint);

    public static int Run(string[] args)
    {
        bool room = args.Length > 0 && args[0] == "room";
        if (room) args = args[1..];
        int rounds = args.Length > 0 && int.TryParse(args[0], out int r) && r > 0 ? r : 10;
        const int PerRound = 60;

        WindowedGame game = room
            ? new WindowedGame("frame-time", RoomScene, scenes => scenes.Register(SceneFile.FromText(RoomScene, Room, "the furnished room of the frame-time bench")))
            : new WindowedGame("frame-time", SampleScene.Name, () => SampleScene.Build(new SampleLoad(Sprites, Cards)));
        FrameRenderer renderer = game.Renderer;

        for (int i = 0; i < WarmUpFrames; i++) game.Frame();
        RawQuad[] raw = Snapshot(renderer);

        var gameMs = new List<double>();
        var engineMs = new List<double>();
        var rawMs = new List<double>();
        long allocated = 0;
        GC.Collect();
        for (int round = 0; round < rounds; round++)
        {
            for (int i = 0; i < PerRound; i++)
            {
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                game.Update();
                long updated = Stopwatch.GetTimestamp();
                game.Present();
                long end = Stopwatch.GetTimestamp();
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                engineMs.Add(Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds);
                gameMs.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
            }
            for (int i = 0; i < PerRound; i++)
            {
                long start = Stopwatch.GetTimestamp();
                RawFrame(raw);
                rawMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        int quads = raw.Length;
        game.Dispose();

        double ratio = Median(gameMs) / Median(rawMs);
        double perFrame = allocated / (double)gameMs.Count;
        // A furnished room is a few large quads: next to nothing but the drawing itself may be added to it.
        double limit = room ? 1.1 : 1.3;
        string what = room ? "a furnished room (a study and 12 props)" : $"{Sprites} sprites and {Cards} cards with labels";
        Console.WriteLine($"frame time: {what} ({quads} quads), {Width}x{Height}, {gameMs.Count} frames each");
        Console.WriteLine($"  raw Raylib loop  median {Median(rawMs),6:F2} ms   mean {rawMs.Average(),6:F2} ms");
        Console.WriteLine($"  game frame       median {Median(gameMs),6:F2} ms   mean {gameMs.Average(),6:F2} ms   {ratio:F2}x the raw loop {Verdict(ratio <= limit)} (at most {limit}x)");
        Console.WriteLine($"  engine's share   median {Median(engineMs),6:F2} ms   mean {engineMs.Average(),6:F2} ms   p95 {Percentile(engineMs, 0.95):F2} ms {Verdict(engineMs.Average() < 1.0)} (under 1 ms)");
        Console.WriteLine($"  allocated        {allocated} bytes in {gameMs.Count} game frames, {perFrame:F1} per frame {Verdict(allocated == 0)} (0)");
        return 0;
    }

    /// <summary>The game's quads of this frame as plain textured rectangles.</summary>
    private static RawQuad[] Snapshot(FrameRenderer renderer)
    {
        DrawList list = renderer.Builder.List;
        ReadOnlySpan<DrawVertex> vertices = list.Vertices;
        var white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var quads = new List<RawQuad>();
        foreach (DrawBatch batch in list.Batches)
        {
            if (batch.Kind != BatchKind.Quads) continue;
            Texture2D texture = batch.Texture is null ? white : renderer.Textures.Get(batch.Texture);
            for (int i = batch.FirstVertex; i < batch.FirstVertex + batch.VertexCount; i += 4)
            {
                Vector2 min = Vector2.Min(Vector2.Min(vertices[i].Position, vertices[i + 1].Position), Vector2.Min(vertices[i + 2].Position, vertices[i + 3].Position));
                Vector2 max = Vector2.Max(Vector2.Max(vertices[i].Position, vertices[i + 1].Position), Vector2.Max(vertices[i + 2].Position, vertices[i + 3].Position));
                Vector2 uv0 = vertices[i].Uv, uv1 = vertices[i + 2].Uv;
                var source = new Rectangle(uv0.X * texture.Width, uv0.Y * texture.Height, (uv1.X - uv0.X) * texture.Width, (uv1.Y - uv0.Y) * texture.Height);
                PackedColor c = vertices[i].Color;
                var tint = c.A == 0 ? new Color(0, 0, 0, 0) : new Color(c.R * 255 / c.A, c.G * 255 / c.A, c.B * 255 / c.A, (int)c.A);
                quads.Add(new RawQuad(texture, source, new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y), tint));
            }
        }
        return [.. quads];
    }

    private static void RawFrame(RawQuad[] quads)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        foreach (ref readonly RawQuad q in quads.AsSpan()) Raylib.DrawTexturePro(q.Texture, q.Source, q.Dest, Vector2.Zero, 0f, q.Tint);
        Raylib.EndDrawing();
    }
}
