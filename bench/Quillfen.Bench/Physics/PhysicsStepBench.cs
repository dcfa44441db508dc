using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D.Dynamics;
using Quillfen.Engine.Testing;

namespace Quillfen.Bench.Physics;

/// <summary>
/// One physics step of the peg field, through the engine (a whole engine frame with one fixed step) beside the
/// physics library stepping the same world directly. Both run in one process so the figures compare.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBench
{
    private const float Step = 1f / 60f;
    private readonly List<Body> _balls = new();
    private World _direct = null!;
    private HeadlessHost _host = null!;

    [GlobalSetup(Target = nameof(Direct))]
    public void SetupDirect()
    {
        _direct = PegField.BuildDirect(_balls);
        for (int i = 0; i < 600; i++) DirectStep();
    }

    [GlobalSetup(Target = nameof(Engine))]
    public void SetupEngine()
    {
        _host = new HeadlessHost();
        PegField.BuildEngine();
        _host.RunFrames(600);
    }

    [GlobalCleanup(Target = nameof(Engine))]
    public void CleanupEngine() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void Direct() => DirectStep();

    [Benchmark]
    public void Engine() => _host.Step(Step);

    private void DirectStep()
    {
        PegField.RecycleDirect(_balls);
        _direct.Step(Step);
    }
}
