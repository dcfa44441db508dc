using BenchmarkDotNet.Running;
using Quillfen.Bench.Desktop;

// dotnet run -c Release --project bench/Quillfen.Bench -- --filter '*'
// The window frame-time harness (needs a display, e.g. Xvfb): dotnet run -c Release --project bench/Quillfen.Bench -- frame-time [ROUNDS]
if (args is ["frame-time", .. var rest]) return FrameTimeHarness.Run(rest);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
