using System.Diagnostics;
using Quillfen.Bench.Desktop;
using Quillfen.Engine.Testing;

namespace Quillfen.Bench.Game;

/// <summary>Times headless frames of a scene already loaded: 600 frames to settle, then the frames measured, each after its move.</summary>
internal static class HeadlessFrames
{
    public const float FrameTime = 1f / 60f;

    public static void PrintHeader(int frames, string what)
    {
        Console.WriteLine($"{what}, {frames} frames each at 60 fps (headless engine + game frame)");
        Console.WriteLine($"{"case",-24}{"median ms",12}{"p99 ms",10}{"B/frame",10}{"frames allocating",20}");
    }

    /// <summary>Prints the median and 99th-percentile frame time, the bytes a frame allocates on average, and how many frames allocated.</summary>
    public static void Measure(string name, HeadlessHost host, int frames, Action play)
        => Console.WriteLine($"{name,-24}{Sample(host, frames, play)}");

    /// <summary>Runs 600 frames of <paramref name="play"/> to settle, then times <paramref name="frames"/> more.</summary>
    public static FrameStats Sample(HeadlessHost host, int frames, Action play)
    {
        for (int i = 0; i < 600; i++)
        {
            play();
            host.Step(FrameTime);
        }
        var times = new List<double>(frames);
        long allocated = 0;
        int allocating = 0;
        var watch = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            play();
            host.Step(FrameTime);
            watch.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(watch.Elapsed.TotalMilliseconds);
            allocated += bytes;
            if (bytes > 0) allocating++;
        }
        return new FrameStats(Timings.Median(times), Timings.Percentile(times, 0.99), (double)allocated / frames, allocating, frames);
    }
}

/// <summary>One case's frames: the median and 99th-percentile time, the bytes a frame allocates on average, and how many frames allocated.</summary>
internal readonly record struct FrameStats(double MedianMs, double P99Ms, double BytesPerFrame, int Allocating, int Frames)
{
    public override string ToString() => $"{MedianMs,12:0.000}{P99Ms,10:0.000}{BytesPerFrame,10:0.0}{Allocating,12} of {Frames}";
}
