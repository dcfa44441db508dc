/*
 * Times point lookups in a physics world that stands still. Setup builds the peg field, lets it
 * run 60 frames and prepares the points; the benchmark only queries and never steps the host, so
 * each call sees the same world.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Testing;

namespace Quillfen.Bench.Physics;

/// <summary>1,000 point queries over the peg field, half of them on a peg.</summary>
[MemoryDiagnoser]
public class PhysicsQueryBench
{
    private readonly Vector2[] _points = new Vector2[1000];
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        PegField.BuildEngine();
        _host.RunFrames(60);
        var rng = new System.Random(7);
        for (int i = 0; i < _points.Length; i++)
        {
            Vector2 peg = PegField.PegAt(rng.Next(PegField.Columns * PegField.Rows));
            // Even points lie inside the turned peg: 0.1 + 0.1 is under its half diagonal of about
            // 0.247. Odd ones fall between pegs.
            _points[i] = peg + (i % 2 == 0 ? new Vector2(0.1f, -0.1f) : new Vector2(0.5f, 0.5f));
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int OverlapPoint1000()
    {
        int found = 0;
        foreach (Vector2 p in _points)
            if (Physics2D.OverlapPoint(p) is not null) found++;
        return found;
    }
}
