/*
 * Times one engine step over a headless scene that Setup fills once and all measured frames share.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Quillfen.Engine;
using Quillfen.Engine.Testing;

namespace Quillfen.Bench.Core;

/// <summary>One engine frame with 10,000 updating behaviours and 1,000 routines waiting on a timer.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private HeadlessHost _host = null!;

    private sealed class Empty : Behaviour
    {
        /// <summary>
        /// The empty body leaves only the engine's cost of calling it.
        /// </summary>
        protected override void Update() { }
    }

    private sealed class Waiter : Behaviour
    {
        public static IEnumerator Wait()
        {
            // At 1/60 s a step this needs 60 billion frames, so every routine is still waiting
            // when measuring ends.
            yield return new WaitForSeconds(1e9f);
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (int i = 0; i < 10_000; i++) new GameObject("B").AddComponent<Empty>();
        Waiter w = new GameObject("W").AddComponent<Waiter>();
        for (int i = 0; i < 1_000; i++) w.StartCoroutine(Waiter.Wait());
        // Keeps one-time work of the first frames out of the timings.
        _host.RunFrames(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step(1f / 60f);
}
