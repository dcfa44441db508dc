using BenchmarkDotNet.Running;
using Quillfen.Bench.Desktop;

// dotnet run -c Release --project bench/Quillfen.Bench -- --filter '*'
// The window harnesses (need a display, e.g. Xvfb): dotnet run -c Release --project bench/Quillfen.Bench -- frame-time [ROUNDS]
// and -- startup [RUNS] [--game PATH]; "startup-bare" is the bare window the start-up benchmark starts beside the game.
return args switch
{
    ["frame-time", .. var rest] => FrameTimeHarness.Run(rest),
    ["startup", .. var rest] => StartupBench.Run(rest),
    ["startup-bare"] => StartupBench.Bare(),
    _ => RunBenchmarks(args),
};

// Apart, so the bare window never loads the benchmark library.
static int RunBenchmarks(string[] args)
{
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    return 0;
}
